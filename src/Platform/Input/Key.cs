namespace Gloamhall.Platform.Input;

/// <summary>The keys that something listens for. The digits are those of the top row.</summary>
public enum Key
{
    A,
    D,
    N,
    O,
    R,
    S,
    W,
    X,
    Z,
    Digit0,
    Digit1,
    Digit4,
    Digit8,
    F1,
    F2,
    F3,
    F4,
    Space,
    Escape,
    LeftShift,
}
