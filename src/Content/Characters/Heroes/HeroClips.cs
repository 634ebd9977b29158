/*
 * Builds the heroes' animation clips and joins them into state graphs, one for show and a larger
 * one for play. HeroPuppets.Build calls OnShow or InPlay with the hero's art and hands the result
 * to the puppet's AnimationController. Tracks find their parts by name, so "LampArm" or "Figure"
 * here must match the names given in HeroPuppets. Key times are fractions of the clip's length, so
 * changing the seconds stretches a whole motion evenly.
 */
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Characters;

/// <summary>How the heroes move. All three share these motions; only their faces differ.</summary>
internal static class HeroClips
{
    /// <summary>Set while the rules slide the hero across a room without asking for a walk.</summary>
    public const string Sliding = "Sliding";

    /// <summary>
    /// A state, not a parameter like Sliding: no transition in InPlay leads to it, so it has to be
    /// started by name.
    /// </summary>
    public const string Teleporting = "Teleporting";

    /// <summary>
    /// HeroLooks starts "Die0" by name, so this must stay at least 1.
    /// </summary>
    private const int DeathVariants = 3;

    /// <summary>
    /// Neither home clip calls AnimBridge, which suits HeroPuppets.Model, as it puts none on the
    /// puppet.
    /// </summary>
    public static AnimationGraph OnShow(Cutouts art) => WithHomeStates(new AnimationGraph(), art);

    public static AnimationGraph InPlay(Cutouts art)
    {
        // Walk takes its pace from "MoveSpeed"; Stroll is the same motion at its own rate, for
        // slides where HeroLooks sets only the Sliding flag.
        var graph = new AnimationGraph()
            .State("Idle", Idle(art))
            .State("Walk", Walk(), pace: "MoveSpeed")
            .State("Stroll", Walk())
            .State("Aim", Aim(art))
            .State("Fly", Hop(art), then: "Idle")
            .State(Teleporting, Whirl(art), then: "Idle")
            .State("Hit0", Flinch(art), then: "Idle")
            .State("Attack", Swing(art), then: "Idle")
            .State("CastingSpell", Cheer(art), then: "Idle");

        // The rules pick a numbered death at random; one good fall serves for all.
        var fall = Fall(art);
        // These states name no successor, so the hero stays down, and the "Die" prefix keeps
        // HeroLooks from starting the fall again.
        for (int i = 0; i < DeathVariants; i++)
            graph.State($"Die{i}", fall);

        // Walk and Aim are not joined directly: a walking hero must pass through Idle to aim, and
        // an aiming one through Idle to walk. Only Sliding breaks straight out of Aim.
        return WithHomeStates(graph, art)
            .OnTrigger("Attack", to: "Attack")
            .When("Move", true, from: "Idle", to: "Walk")
            .When("Move", true, from: "Fly", to: "Walk")
            .When("Move", false, from: "Walk", to: "Idle")
            .When(Sliding, true, from: "Idle", to: "Stroll")
            .When(Sliding, true, from: "Aim", to: "Stroll")
            .When(Sliding, false, from: "Stroll", to: "Idle")
            .When("FlashOn", true, from: "Idle", to: "Aim")
            .When("FlashOn", false, from: "Aim", to: "Idle");
    }

    /// <summary>
    /// UnlockAnim ends in HomeIdle because the show graph has no Idle; CastingSpell uses the same
    /// cheer but returns to Idle.
    /// </summary>
    private static AnimationGraph WithHomeStates(AnimationGraph graph, Cutouts art) =>
        graph.State("HomeIdle", HomeIdle(art)).State("UnlockAnim", Cheer(art), then: "HomeIdle");

    /// <summary>
    /// Whole numbers of breaths let the loop close without a jump. Idle's 2 in 3.6 seconds gives
    /// 1.8 seconds each, with the glow flickering five times a breath between 0.68 and 0.92.
    /// </summary>
    private static AnimationClip Breathing(float seconds, int breaths) => AnimationClip.Loop(seconds)
        .Sway("Body", ScaleY, 0.022f, breaths)
        .Sway("Body", ScaleX, -0.012f, breaths)
        .Sway("Head", Y, 0.04f, breaths, lag: 0.12f)
        .Sway("Back", Roll, 3, breaths, lag: 0.3f)
        .Sway("FreeArm", Roll, -3, breaths, lag: 0.15f)
        .Sway("LampGlow", Alpha, 0.12f, breaths * 5, around: 0.8f);

    /// <summary>
    /// The blink lasts 0.035 of 3.6 seconds, about an eighth of a second; HomeIdle's shorter
    /// fractions give the same over 8 seconds.
    /// </summary>
    private static AnimationClip Idle(Cutouts art) => Breathing(3.6f, breaths: 2)
        .Sway("Head", Roll, 2)
        .Sway("LampArm", Roll, 4, cycles: 2, lag: 0.2f)
        .Show("Face", (0.7f, art.Picture("FaceBlink")), (0.735f, art.Picture("Face")));

    /// <summary>Breathes and blinks, and once in a while holds the lamp up and beams at the player.</summary>
    private static AnimationClip HomeIdle(Cutouts art) => Breathing(8, breaths: 4)
        .Keys("Head", Roll, (0, 0), (0.2f, -2.5f), (0.5f, 1), (0.62f, 6), (0.76f, 5), (0.88f, -1), (1, 0))
        .Keys("LampArm", Roll, (0, 0), (0.25f, 5), (0.54f, -3), (0.61f, 42), (0.77f, 37), (0.86f, 0))
        .Keys("LampForearm", Roll, (0.54f, 0), (0.62f, -30), (0.77f, -24), (0.87f, 0))
        .Scale("Flame", (0.56f, 1), (0.63f, 1.45f), (0.76f, 1.35f), (0.86f, 1))
        .Show("Face",
            (0.14f, art.Picture("FaceBlink")), (0.156f, art.Picture("Face")),
            (0.42f, art.Picture("FaceBlink")), (0.436f, art.Picture("Face")),
            (0.6f, art.Picture("FaceHappy")), (0.78f, art.Picture("Face")));

    /// <summary>
    /// One loop is two steps, so the legs swing once, in opposition, while the body bobs twice. The
    /// bob's centre equals its size, keeping the figure between 0 and 0.32, never under the floor.
    /// Each step sounds once, at 0.1 and 0.3 seconds.
    /// </summary>
    private static AnimationClip Walk() => AnimationClip.Loop(0.4f)
        .Sway("Figure", Y, 0.16f, cycles: 2, lag: 0.25f, around: 0.16f)
        .Sway("NearLeg", Roll, 32)
        .Sway("FarLeg", Roll, -32)
        .Sway("Body", Roll, 2, around: -6)
        .Sway("Head", Roll, 2.5f, cycles: 2, lag: 0.4f, around: 3)
        .Sway("Back", Roll, 6, cycles: 2, lag: 0.5f, around: -9)
        .Sway("FreeArm", Roll, -30)
        .Sway("LampArm", Roll, 10, around: 16)
        .Call<AnimBridge>(0.25f, bridge => bridge.StepSound())
        .Call<AnimBridge>(0.75f, bridge => bridge.StepSound());

    /// <summary>Braced behind the lamp. The lamp arm belongs to the limb solver meanwhile.</summary>
    private static AnimationClip Aim(Cutouts art) => AnimationClip.Loop(0.7f)
        .Sway("Body", Roll, 0.8f, around: -6)
        .Hold("Figure", Y, -0.06f)
        .Hold("NearLeg", Roll, -17)
        .Hold("FarLeg", Roll, 12)
        .Sway("Head", Roll, 0.8f, lag: 0.2f, around: 4)
        .Sway("Back", Roll, 4, cycles: 3, around: -8)
        .Hold("FreeArm", Roll, -28)
        .Hold("FreeForearm", Roll, 45)
        .Show("Face", (0, art.Picture("FaceKeen")));

    private static AnimationClip Hop(Cutouts art) => Jump(art, seconds: 0.55f, height: 0.7f);

    /// <summary>
    /// Jump leaves FreeArm and Flame alone, so these tracks add to it without competing.
    /// </summary>
    private static AnimationClip Cheer(Cutouts art) => Jump(art, seconds: 0.95f, height: 1.3f)
        .Keys("FreeArm", Roll, (0.15f, 10), (0.4f, -75), (0.8f, -65), (1, 0))
        .Scale("Flame", (0.2f, 1), (0.45f, 2.2f), (1, 1));

    /// <summary>
    /// The crouch at 0.16 comes just before take-off at 0.18, and the landing squash at 0.78 just
    /// after touchdown at 0.72; move these pairs together.
    /// </summary>
    private static AnimationClip Jump(Cutouts art, float seconds, float height) => AnimationClip.Once(seconds)
        .Keys("Figure", Y, (0.18f, 0), (0.45f, height), (0.72f, 0))
        .Squash("Figure", (0, 1), (0.16f, 0.9f), (0.32f, 1.07f), (0.62f, 1), (0.78f, 0.92f), (1, 1))
        .Keys("NearLeg", Roll, (0.2f, 0), (0.45f, -24), (0.7f, 0))
        .Keys("FarLeg", Roll, (0.2f, 0), (0.45f, 16), (0.7f, 0))
        .Keys("LampArm", Roll, (0.15f, -6), (0.45f, 45), (1, 0))
        .Keys("LampForearm", Roll, (0.15f, 0), (0.45f, -32), (1, 0))
        .Keys("Back", Roll, (0.2f, 0), (0.4f, 6), (0.7f, -10), (1, 0))
        .Show("Face", (0.12f, art.Picture("FaceHappy")));

    /// <summary>In step with the portal's two flares: gone at the height of the first, and back at that of the second.</summary>
    private static AnimationClip Whirl(Cutouts art) => AnimationClip.Once(3.4f)
        .Keys("Figure", Y, (0.08f, 0), (0.3f, 2.4f), (0.42f, 3.5f), (0.78f, 3.5f), (0.88f, 2), (0.95f, 0))
        .Keys("Figure", Yaw, (0.12f, 0), (0.6f, 2160), (0.95f, 3600))
        .Scale("Figure", (0.32f, 1), (0.43f, 0), (0.76f, 0), (0.88f, 1))
        .Keys("FreeArm", Roll, (0.08f, 0), (0.2f, -70), (0.9f, -70), (1, 0))
        .Keys("LampArm", Roll, (0.08f, 0), (0.2f, 50), (0.9f, 50), (1, 0))
        .Show("Face", (0.1f, art.Picture("FaceHappy")));

    /// <summary>
    /// The blow lands at half time, 0.3 seconds in, as the lamp arm comes down from 95 to 0
    /// degrees. Shift those keys and the Attack call must shift too.
    /// </summary>
    private static AnimationClip Swing(Cutouts art) => AnimationClip.Once(0.6f)
        .Keys("Body", Roll, (0, 0), (0.3f, 10), (0.5f, -14), (1, 0))
        .Keys("LampArm", Roll, (0, 0), (0.3f, 95), (0.5f, 0), (1, 0))
        .Show("Face", (0, art.Picture("FaceKeen")))
        .Call<AnimBridge>(0.5f, bridge => bridge.Attack())
        .Call<AnimBridge>(1, bridge => bridge.DoneAttack());

    /// <summary>
    /// Every movement track ends at its rest value, so the return to Idle does not jump.
    /// </summary>
    private static AnimationClip Flinch(Cutouts art) => AnimationClip.Once(0.38f)
        .Keys("Figure", Roll, (0, 0), (0.15f, 11), (0.6f, -3), (1, 0))
        .Squash("Figure", (0, 1), (0.15f, 0.86f), (0.5f, 1.05f), (1, 1))
        .Keys("Head", Roll, (0, 0), (0.25f, 10), (0.7f, -4), (1, 0))
        .Keys("FreeArm", Roll, (0, 0), (0.2f, -55), (1, 0))
        .Show("Face", (0, art.Picture("FaceHurt")));

    /// <summary>
    /// Unlike the other one-shots, this ends away from rest, because its last pose is the one that
    /// stays. The figure turns about its feet, so Y finishes at 1 to keep the lying body off the
    /// floor; the roll of 84, 74, then 80 degrees is the bounce.
    /// </summary>
    private static AnimationClip Fall(Cutouts art) => AnimationClip.Once(0.9f)
        .Keys("Figure", Roll, (0, 0), (0.2f, -8), (0.6f, 84), (0.75f, 74), (0.9f, 80))
        .Keys("Figure", X, (0.2f, 0), (0.6f, 2.4f))
        .Keys("Figure", Y, (0.1f, 0), (0.35f, 1.8f), (0.6f, 0.9f), (0.75f, 1.25f), (0.9f, 1))
        .Keys("NearLeg", Roll, (0.3f, 0), (0.65f, 45), (1, 4))
        .Keys("FarLeg", Roll, (0.3f, 0), (0.7f, 60), (1, 20))
        .Keys("LampArm", Roll, (0, 0), (0.4f, 60), (1, -25))
        .Keys("LampForearm", Roll, (0.4f, 0), (1, -50))
        .Keys("LampGlow", Alpha, (0.4f, 1), (1, 0))
        .Show("Face", (0, art.Picture("FaceHurt")), (0.6f, art.Picture("FaceOut")));
}
