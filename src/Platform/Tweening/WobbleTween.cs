namespace Gloamhall.Platform.Tweening;

/// <summary>The offset of one swing, from its number and from how much strength is left, 1 down to 0.</summary>
internal delegate Vector3 Swing(int number, float left);

/// <summary>
/// A shake or a punch: a run of offsets that ends at zero. It adds to the property instead of setting it,
/// so any number can overlap and the target still comes to rest where it was.
/// </summary>
internal sealed class WobbleTween : Tween
{
    private readonly Tweenable<SceneObject, Vector3> property;
    private readonly SceneObject target;
    private readonly Vector3[] offsets;
    private Vector3 applied;

    public WobbleTween(Tweenable<SceneObject, Vector3> property, SceneObject target, float seconds, int vibrato, Swing swing)
    {
        (this.property, this.target, Duration) = (property, target, seconds);
        int swings = Math.Max(2, (int)(vibrato * seconds));
        offsets = new Vector3[swings + 1];
        for (int i = 0; i < swings - 1; i++)
            offsets[i + 1] = swing(i, 1 - (float)i / swings);
    }

    internal override bool HasLostTarget => target.IsDestroyed;

    internal override bool Drives(object other) => target == other;

    internal override void Release() => Apply(Vector3.Zero);

    protected override void Show(float time)
    {
        float along = (Duration > 0 ? time / Duration : 1) * (offsets.Length - 1);
        int swing = Math.Min((int)along, offsets.Length - 2);
        Apply(Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.Apply(along - swing)));
    }

    private void Apply(Vector3 offset)
    {
        if (offset != applied)
            property.Set(target, property.Get(target) + (offset - applied));
        applied = offset;
    }
}
