namespace Gloamhall.Game.State;

/// <summary>
/// One row of an event: a gain and a cost, each flat or a fraction (0.1 is 10 %) of what the hero has.
/// An intro choice that neither leaves nor opens another panel is bought at once.
/// </summary>
public sealed class EventChoice
{
    public string nama = "";
    public bool leaveEvent;
    public bool goToContentEvent;
    public bool isWheelSpin;
    public bool noCost;
    public Sprite? icon;

    public bool isPercentage;
    public Type type;
    public float value;

    /// <summary>The gain is a loss.</summary>
    public bool isMinus;

    public bool isPercentageCost;
    public Type typeCost;
    public float valueCost;

    public enum Type
    {
        Hp,
        Atk,
        Def,
        Gold,
        Gem,
        Fire,
        Ice,
        Elemental,
        MaxHp,
        AddSkill,
    }
}
