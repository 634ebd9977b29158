namespace Gloamhall.Content.Tutorial;

/// <summary>The lessons in the order they are given; each is the index of its step.</summary>
public enum Lesson
{
    Walk,
    Aim,

    /// <summary>Only for a player who tapped on from <see cref="Aim"/> and has yet to try the lamp.</summary>
    Try,
    Burn,
    Recharge,
    Loot,
    Stair,
}
