namespace Gloamhall.Content.Characters;

/// <summary>Strings a hero's drawn parts together. The puppet is 7 units tall, stands on its origin and looks along +x.</summary>
internal static class HeroPuppets
{
    /// <summary>From shoulder to elbow, and from elbow to hand.</summary>
    public const float UpperArm = 0.72f, Forearm = 0.76f;

    private static readonly Dictionary<string, Joints> Builds = new()
    {
        ["Wren"] = new(Hip: new(0.38f, 1.32f), Shoulder: new(0.72f, 2.84f), Neck: 3.36f, Back: new(-0.48f, 3.12f)),
        ["Barnaby"] = new(Hip: new(0.6f, 1.08f), Shoulder: new(1.32f, 2.92f), Neck: 3.4f, Back: new(-0.8f, 3.56f)),
        ["Isolde"] = new(Hip: new(0.3f, 1.28f), Shoulder: new(0.54f, 2.8f), Neck: 3.2f, Back: new(0, 4.8f)),
    };

    /// <summary>The heroes that have been drawn, in the order of their joints.</summary>
    public static IEnumerable<string> Drawn => Builds.Keys;

    /// <summary>A hero for show: no rules on it, and it does not turn to the camera.</summary>
    public static SceneObject Model(string name) =>
        new SceneObject(name).With(new SpriteGroup(), Build(name, Material.Sprite, HeroClips.OnShow));

    public static SceneObject Build(string name, Material material, Func<Cutouts, AnimationGraph> graph)
    {
        var art = new Cutouts($"Art/Heroes/{name}", material);
        var (hip, shoulder, neck, back) = Builds[name];
        var figure = new SceneObject("Figure");

        return new SceneObject("Puppet").With(
            new AnimationController { Graph = graph(art) },
            figure.With(
                art.Part("FarLeg", 1, "Leg").At(hip.X, hip.Y),
                art.Part("NearLeg", 2, "Leg").At(-hip.X, hip.Y),
                art.Part("Body", 3).At(0, hip.Y).With(
                    art.Part("Back", 0).At(back.X, back.Y - hip.Y),
                    art.Part("FreeArm", 4, "UpperArm").At(-shoulder.X, shoulder.Y - hip.Y).Turned(0, 0, -118).With(
                        art.Part("FreeForearm", 5, "Forearm").At(UpperArm, 0).Turned(0, 0, 22)),
                    art.Part("LampArm", 4, "UpperArm").At(shoulder.X, shoulder.Y - hip.Y).Turned(0, 0, -48).With(
                        art.Part("LampForearm", 10, "Forearm").At(UpperArm, 0).Turned(0, 0, 62).With(
                            new SceneObject("Hand").At(Forearm, 0).With(Lantern(art, figure)))),
                    art.Part("Head", 6).At(0, neck - hip.Y).With(art.Part("Face", 7)))));
    }

    private static SceneObject Lantern(Cutouts art, SceneObject figure)
    {
        var light = art.Material.Clone();
        light.Blend = Blend.Additive;

        return art.Part("Lantern", 9, "Lamp").With(
            new Dangle { Upright = figure },
            new SceneObject("Flame").At(0, -1.15f).With(new Cutouts("Art/Effects", light).Part("LampGlow", 8).Scaled(3.6f)));
    }

    /// <summary>In units from the point between the feet. Hip and shoulder are mirrored for the other side.</summary>
    private readonly record struct Joints(Vector2 Hip, Vector2 Shoulder, float Neck, Vector2 Back);
}
