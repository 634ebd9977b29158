namespace Gloamhall.Content.Effects;

/// <summary>Who is drawn over whom in a room. Loot, props and candle flames share order 0 and sort by distance.</summary>
internal static class StageOrder
{
    public const int Underfoot = -1;

    public const int Ghosts = 1;

    public const int OverGhosts = 2;

    /// <summary>Nothing that fights her may hide her.</summary>
    public const int Hero = 3;

    public const int Orbs = 4;

    public const int InFront = 5;
}
