/*
 * Builds the animation graph that fighters share and lets its clips drive the rules. Graph takes
 * one attack clip, such as Slash, Volley or Channelling, and sets it among the common states;
 * events in the clips call AnimBridge to strike, check for rage and release the unit. Key and
 * event times are fractions of a clip's length, and parts are found by name, so a puppet needs
 * "Rig", "Body", "Head", "Arm" and the two legs. Only Idle, Walk and Attack are reached by
 * transitions in the graph; the other states must be started by name.
 */
namespace Gloamhall.Content.Fighters;

/// <summary>The motion that all fighters share, and the events in it that drive their attacks.</summary>
internal static class FighterClips
{
    /// <summary>
    /// Asked for from 0.1 before the hit to 0.04 after it. In Slash that is 0.14 of 0.9 s, or 0.126
    /// s, which a quarter speed would stretch to about half a second.
    /// </summary>
    private const float CriticalTimeScale = 0.25f;
    /// <summary>
    /// Passed to the bridge by the Spell state, 0.36 s into the clip, as the arm reaches its
    /// height.
    /// </summary>
    private const float SpellDelay = 0.2f;

    /// <summary>A wind-up and a downward cut.</summary>
    public static AnimationClip Slash() => AnimationClip.Once(0.9f)
        .Keys("Arm", Channel.Roll, (0, 0), (0.32f, 65), (0.45f, -85), (0.7f, -70), (1, 0))
        .Keys("Body", Channel.Roll, (0, 0), (0.32f, 12), (0.45f, -16), (1, 0))
        .Keys("Rig", Channel.X, (0, 0), (0.32f, -0.4f), (0.45f, 0.9f), (1, 0))
        .Attacking(hitAt: 0.42f);

    /// <summary>A flick of the wrist for each shot of a volley of three.</summary>
    public static AnimationClip Volley() => AnimationClip.Once(1.6f)
        .Keys("Arm", Channel.Roll, (0, 0), (0.18f, 45), (0.25f, -25), (0.34f, 15), (0.41f, -25), (0.5f, 15), (0.57f, -25), (1, 0))
        .Keys("Body", Channel.Roll, (0, 0), (0.18f, 10), (0.25f, -8), (0.6f, -8), (1, 0))
        .Attacking(hitAt: 0.25f);

    /// <summary>Levels the staff and leans into the recoil.</summary>
    public static AnimationClip Channelling() => AnimationClip.Once(1.3f)
        .Keys("Arm", Channel.Roll, (0, 0), (0.22f, 25), (0.32f, -35), (0.9f, -35), (1, 0))
        .Squash("Rig", (0, 1), (0.22f, 0.85f), (0.32f, 1.08f), (0.9f, 1.04f), (1, 1))
        .Keys("Head", Channel.Roll, (0, 0), (0.32f, 8), (0.9f, 8), (1, 0))
        .Attacking(hitAt: 0.32f);

    /// <summary>
    /// The attack clip must carry the events that end in DoneAttack, or the unit is never released.
    /// The trigger has transitions from Idle and Walk only, so it cannot restart an attack that is
    /// under way.
    /// </summary>
    public static AnimationGraph Graph(AnimationClip attack)
    {
        // Rage has no following state, because its own last event moves the fighter on.
        // CastingSpell and Spell share one motion, but only Spell calls the bridge.
        var graph = new AnimationGraph()
            .State("Idle", Idle())
            .State("Walk", Walk(), pace: "MoveSpeed")
            .State("Attack", attack, then: "Idle")
            .State("Rage", Rage())
            .State("CastingSpell", Conjuring(), then: "Idle")
            .State("Spell", Conjuring().Call<AnimBridge>(0.3f, bridge => bridge.CastingSpell(SpellDelay)), then: "Idle")
            .OnTrigger("Attack", from: "Idle", to: "Attack")
            .OnTrigger("Attack", from: "Walk", to: "Attack")
            .When("Move", true, from: "Idle", to: "Walk")
            .When("Move", false, from: "Walk", to: "Idle");
        // Hit0 to Hit4 lean by 8, 12, 16, 20 and 24 degrees. Code that picks a flinch by number
        // depends on this count.
        for (int i = 0; i < 5; i++)
            graph.State($"Hit{i}", Flinch(lean: 8 + 4 * i), then: "Idle");
        // Die0 topples by -85 degrees, Die1 sinks on the spot and Die2 topples by 85. With no
        // following state, the graph does not stand the fighter up again.
        for (int i = 0; i < 3; i++)
            graph.State($"Die{i}", Collapse(topple: 85 * (i - 1)));
        return graph;
    }

    /// <summary>The hit must be over, with its slash or its volley, before the rage and the target are checked.</summary>
    private static AnimationClip Attacking(this AnimationClip clip, float hitAt) => clip
        .Call<AnimBridge>(hitAt - 0.1f, bridge => bridge.SlowTime(CriticalTimeScale))
        .Call<AnimBridge>(hitAt - 0.1f, bridge => bridge.ShowFlash())
        .Call<AnimBridge>(hitAt, bridge => bridge.Attack())
        .Call<AnimBridge>(hitAt + 0.04f, bridge => bridge.ResetTime())
        .Call<AnimBridge>(0.82f, bridge => bridge.CheckRage("Attack"))
        .Call<AnimBridge>(0.86f, bridge => bridge.CheckTarget())
        .Call<AnimBridge>(0.95f, bridge => bridge.DoneAttack());

    /// <summary>
    /// For a clip that may cut into an attack: it ends that attack, which would otherwise never release the unit.
    /// </summary>
    private static AnimationClip Interrupting(this AnimationClip clip) => clip
        .Call<AnimBridge>(0, bridge => bridge.ResetTime())
        .Call<AnimBridge>(0, bridge => bridge.DoneAttack());

    /// <summary>
    /// The growing lags make the head, then the arm, trail behind the breathing of the body.
    /// </summary>
    private static AnimationClip Idle() => AnimationClip.Loop(1.8f)
        .Sway("Rig", Channel.ScaleY, 0.025f)
        .Sway("Head", Channel.Roll, 3, lag: 0.15f)
        .Sway("Arm", Channel.Roll, 5, lag: 0.25f);

    /// <summary>Enemies play it at half speed.</summary>
    private static AnimationClip Walk() => AnimationClip.Loop(0.35f)
        .Sway("NearLeg", Channel.Roll, 28)
        .Sway("FarLeg", Channel.Roll, -28)
        .Sway("Rig", Channel.Y, 0.12f, cycles: 2, around: 0.12f)
        .Sway("Body", Channel.Roll, 3, around: -5)
        .Sway("Arm", Channel.Roll, 10, lag: 0.2f)
        .Call<AnimBridge>(0.25f, bridge => bridge.StepSound())
        .Call<AnimBridge>(0.75f, bridge => bridge.StepSound());

    /// <summary>
    /// The effect starts at the bottom of the crouch, just before the fighter swells up.
    /// NextAfterRage is the way out of this state, so it must stay inside the clip.
    /// </summary>
    private static AnimationClip Rage() => AnimationClip.Once(0.9f)
        .Squash("Rig", (0, 1), (0.2f, 0.8f), (0.4f, 1.2f), (0.85f, 1.15f), (1, 1))
        .Keys("Arm", Channel.Roll, (0, 0), (0.4f, 70), (0.85f, 70), (1, 0))
        .Sway("Head", Channel.Roll, 7, cycles: 8)
        .Call<AnimBridge>(0.2f, bridge => bridge.ShowRageEffect())
        .Call<AnimBridge>(0.98f, bridge => bridge.NextAfterRage());

    /// <summary>
    /// Each call makes a new clip, so the event that Graph adds for Spell does not reach
    /// CastingSpell.
    /// </summary>
    private static AnimationClip Conjuring() => AnimationClip.Once(1.2f)
        .Keys("Arm", Channel.Roll, (0, 0), (0.3f, 50), (0.8f, 45), (1, 0))
        .Keys("Head", Channel.Roll, (0, 0), (0.3f, 12), (0.8f, 12), (1, 0))
        .Squash("Rig", (0, 1), (0.15f, 0.88f), (0.35f, 1.1f), (1, 1));

    /// <summary>
    /// The body peaks at 0.25 and the head at 0.4, so the head whips after it. A flinch may land
    /// between an attack's slowdown and its reset; Interrupting then restores the time that the
    /// attack no longer can.
    /// </summary>
    private static AnimationClip Flinch(float lean) => AnimationClip.Once(0.3f)
        .Keys("Body", Channel.Roll, (0, 0), (0.25f, lean), (1, 0))
        .Keys("Head", Channel.Roll, (0, 0), (0.4f, lean), (1, 0))
        .Squash("Rig", (0, 1), (0.25f, 0.88f), (1, 1))
        .Interrupting();

    /// <param name="topple">Degrees; at 0 the fighter sinks where it stands.</param>
    private static AnimationClip Collapse(float topple) => AnimationClip.Once(0.9f)
        .Keys("Rig", Channel.Roll, (0, 0), (0.5f, topple), (0.6f, topple * 0.9f), (0.7f, topple))
        .Keys("Head", Channel.Roll, (0, 0), (0.6f, 30))
        .Scale("Rig", (0, 1), (0.15f, 1.1f), (0.7f, 0.9f), (1, 0.01f))
        .Interrupting();
}
