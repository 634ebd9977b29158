namespace Gloamhall.Platform.Animation;

/// <summary>The parts of one object tree that a graph's clips move, looked up once.</summary>
internal sealed class Puppet(SceneObject root, AnimationGraph graph)
{
    private readonly PosedPart?[] parts = [.. graph.Parts.Select(name => Bind(root, name))];

    public void BeginFade()
    {
        foreach (var part in parts)
            part?.BeginFade();
    }

    /// <summary>Shows a moment of a state. What its clip leaves alone returns to rest.</summary>
    public void Pose(AnimationState state, float progress, float faded)
    {
        foreach (var part in parts)
            part?.Relax();

        var curves = state.Clip.Curves;
        for (int i = 0; i < curves.Count; i++)
            parts[state.CurveParts[i]]?.Set(curves[i].Channel, curves[i].Curve.At(progress));

        var sprites = state.Clip.Sprites;
        for (int i = 0; i < sprites.Count; i++)
            parts[state.SpriteParts[i]]?.Show(sprites[i].At(progress));

        foreach (var part in parts)
            part?.Apply(faded);
    }

    private static PosedPart? Bind(SceneObject root, string name) =>
        (name.Length == 0 ? root : root.Tree().FirstOrDefault(part => part.Name == name)) is { } found ? new(found) : null;
}
