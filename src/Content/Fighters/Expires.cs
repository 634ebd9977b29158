namespace Gloamhall.Content.Fighters;

/// <summary>Removes its object after a while, so that a shot that hits nothing does not fall for ever.</summary>
internal sealed class Expires : Component
{
    /// <summary>Game time.</summary>
    public required float Seconds { get; init; }

    protected override void Wake() => Owner.Destroy(Seconds);
}
