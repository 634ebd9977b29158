using static Gloamhall.Content.Effects.EffectParts;
using static Gloamhall.Platform.Animation.Channel;

namespace Gloamhall.Content.Characters;

/// <summary>How the ghosts move. A shape in the dark plays the same clips with the few parts it has.</summary>
internal static class GhostClips
{
    /// <summary>The whole bite, with its recovery. The teeth close three quarters in, when the rules deal the damage.</summary>
    public const float BiteSeconds = 1.2f;

    public static AnimationGraph Graph(Cutouts art) => new AnimationGraph()
        .State("Idle", Hover(seconds: 1.9f, lean: 0))
        .State("Chase", Hover(seconds: 1.1f, lean: -7))
        .State("Appear", Appear(art), then: "Idle")
        .State("Burn", Burn(art), then: "Idle")
        .State("Attack", Bite(art), then: "Idle")
        .State("Die", Die(art))
        .When("Move", true, from: "Idle", to: "Chase")
        .When("Move", false, from: "Chase", to: "Idle");

    private static AnimationClip Hover(float seconds, float lean) => AnimationClip.Loop(seconds)
        .Sway("Figure", Y, 0.28f)
        .Sway("Figure", Roll, 3, lag: 0.25f, around: lean)
        .Sway("Figure", ScaleY, 0.035f, lag: -0.2f)
        .Sway("Figure", ScaleX, -0.03f, lag: -0.2f)
        .Sway("Face", Y, 0.05f, lag: 0.15f)
        .Sway("NearArm", Roll, 13, lag: 0.3f)
        .Sway("FarArm", Roll, 9, lag: 0.4f)
        .Sway("Prop", Roll, -9, lag: 0.45f)
        .Sway("Trim", Roll, 5, cycles: 2);

    private static AnimationClip Appear(Cutouts art) => AnimationClip.Once(0.26f)
        .Keys("Figure", ScaleX, (0, 0.7f), (0.45f, 1.2f), (1, 1))
        .Keys("Figure", ScaleY, (0, 0.8f), (0.3f, 1.25f), (0.7f, 0.94f), (1, 1))
        .Keys("NearArm", Roll, (0, 0), (0.4f, 60), (1, 35))
        .Keys("FarArm", Roll, (0, 0), (0.4f, 50), (1, 25))
        .Show("Face", (0, art.Picture("FaceBite")));

    /// <summary>A little longer than the time between two burns, so a ghost held in the light never recovers.</summary>
    private static AnimationClip Burn(Cutouts art) => AnimationClip.Once(0.3f)
        .Keys("Figure", X, (0, -0.1f), (0.15f, -0.45f), (0.35f, -0.05f), (0.55f, -0.3f), (1, 0))
        .Keys("Figure", Roll, (0, 5), (0.2f, 11), (1, 3))
        .Squash("Figure", (0, 1), (0.18f, 0.9f), (0.5f, 1.06f), (1, 1))
        .Sway("NearArm", Roll, 18, cycles: 2, around: 45)
        .Sway("FarArm", Roll, 14, cycles: 2, lag: 0.5f, around: 32)
        .Sway("Trim", Roll, 9, cycles: 2)
        .Show("Face", (0, art.Picture("FaceHurt")));

    private static AnimationClip Bite(Cutouts art) => AnimationClip.Once(BiteSeconds)
        .Keys("Figure", X, (0, 0), (0.55f, -1.1f), (0.66f, -1.2f), (0.75f, 2.2f), (0.82f, 2), (1, 0))
        .Keys("Figure", Y, (0, 0), (0.6f, 0.9f), (0.75f, -0.2f), (1, 0))
        .Keys("Figure", Roll, (0, 0), (0.5f, 14), (0.56f, 10), (0.61f, 16), (0.66f, 13), (0.75f, -22), (1, 0))
        .Keys("Figure", ScaleX, (0, 1), (0.66f, 1.1f), (0.75f, 1.25f), (1, 1))
        .Keys("Figure", ScaleY, (0, 1), (0.66f, 1.2f), (0.77f, 0.86f), (1, 1))
        .Keys("NearArm", Roll, (0, 0), (0.6f, 80), (0.76f, -20), (1, 0))
        .Keys("FarArm", Roll, (0, 0), (0.6f, 70), (0.76f, -10), (1, 0))
        .Keys("Prop", Roll, (0, 0), (0.6f, -60), (0.76f, 0))
        .Keys("Eyes", Green, (0, 1), (0.2f, 0), (0.8f, 0), (1, 1))
        .Scale("Alert", (0, 0), (0.12f, 1.25f), (0.22f, 1), (0.64f, 1.15f), (0.74f, 0))
        .Hold("Alert", Alpha, 1) // Holding its colour keeps the warning legible through the red blink of a burn.
        .Show("Alert", (0, EffectArt("Alert")))
        .Show("Face", (0, art.Picture("FaceBite")), (0.78f, art.Picture("Face")));

    private static AnimationClip Die(Cutouts art) => AnimationClip.Once(0.1f)
        .Scale("Figure", (0, 1.1f), (1, 1.4f))
        .Show("Face", (0, art.Picture("FaceHurt")));
}
