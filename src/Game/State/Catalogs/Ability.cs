namespace Gloamhall.Game.State;

/// <summary>
/// A spell: a number of effects that reach the target, each followed by an after-effect that hurts. Times are in seconds.
/// </summary>
public sealed class Ability
{
    public string name = "";

    /// <summary>Each effect travels to the target instead of appearing on it.</summary>
    public bool isMoveToTarget;

    public bool isSummonPortal;
    public Template? portal;
    public Vector3 scalePortal;
    public int damage;
    public float delayForAfterEffect;
    public float delayBetweenCount;
    public float delayForNextTurn;
    public int countEffect;
    public Template? effect;
    public Vector3 scaleEffect;
    public Template? afterEffect;
    public Vector3 scaleAfterEffect;
    public SoundEffect? soundEffect;
    public SoundEffect? soundAfterEffect;

    /// <summary>How long the ability takes to charge.</summary>
    public float castingTimer;

    /// <summary>How long it has been charging.</summary>
    public float curT;

    public bool readyToCast;
    public bool areaDamage;
}
