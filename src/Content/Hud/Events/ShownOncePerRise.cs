namespace Gloamhall.Content.Hud;

/// <summary>
/// Hides the intro sheet while it is parked below the screen. The rules switch it back on as its lift starts down, so a
/// sheet that has already given way to the offers stays hidden until then, instead of flashing by.
/// </summary>
internal sealed class ShownOncePerRise : Component
{
    private float parkedHeight;
    private bool gaveWay;

    private FadeGroup Group => Owner.Get<FadeGroup>();

    protected override void Wake() => parkedHeight = Owner.Position.Y;

    protected override void OnDisabled() => gaveWay = true;

    protected override void LateUpdate()
    {
        bool parked = Owner.Position.Y < parkedHeight + 1;
        gaveWay &= !parked;
        Group.BlocksPresses = !parked && !gaveWay;
        Group.Alpha = Group.BlocksPresses ? 1 : 0;
    }
}
