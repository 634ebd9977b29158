namespace Gloamhall.Content.Tutorial;

/// <summary>The lessons in the order they are given; each is the index of its step.</summary>
public enum Lesson
{
    Walk,
    Aim,
    Burn,
    Recharge,
    Loot,
    Stair,
}
