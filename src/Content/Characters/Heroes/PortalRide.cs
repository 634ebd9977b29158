namespace Gloamhall.Content.Characters;

/// <summary>Whirls the hero away when she walks into a portal room. One clip spans the whole journey.</summary>
internal sealed class PortalRide : Component
{
    private bool wasOnTheWay;

    public required AnimationController Puppet { get; init; }

    // The jump itself moves the party and its room at once, so it does not count as an arrival; nor does the end of a
    // walk that a restart cuts short.
    protected override void LateUpdate()
    {
        var (floor, onTheWay) = (DungeonSystem.inst, Party.IsOnTheWay);
        if (wasOnTheWay && !onTheWay && !SceneLoader.IsReplacing
            && floor.Floor[floor.curPosition].dungeonType == Dungeon.DungeonType.Portal)
        {
            Puppet.CrossFade(HeroClips.Teleporting, 0.1f);
            SFXManager.s.Play("Portal");
        }

        wasOnTheWay = onTheWay;
    }
}
