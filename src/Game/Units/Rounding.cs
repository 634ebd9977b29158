namespace Gloamhall.Game.Units;

public static class Rounding
{
    /// <summary>How every multiplied stat becomes a whole number again: halves go to the even neighbour.</summary>
    public static int ToNearest(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
