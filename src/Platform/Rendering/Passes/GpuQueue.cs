using System.Runtime.InteropServices;

namespace Gloamhall.Platform.Rendering;

/// <summary>Remembers drawing calls so that they can be made later.</summary>
internal sealed class GpuQueue : IGpu
{
    private readonly List<Command> commands = [];
    private readonly List<QuadCorner> corners = [];

    private enum Kind
    {
        Clear,
        Blit,
        Quads,
    }

    public void Clear(RenderTexture target, Color color) => commands.Add(new Command(Kind.Clear, target, Color: color));

    public void Blit(Texture? source, RenderTexture target, Material? material = null) =>
        commands.Add(new Command(Kind.Blit, target, material, source));

    public void DrawQuads(RenderTexture target, Material material, ReadOnlySpan<QuadCorner> quads)
    {
        commands.Add(new Command(Kind.Quads, target, material, Corners: corners.Count..(corners.Count + quads.Length)));
        corners.AddRange(quads);
    }

    /// <summary>Makes the calls, if there is a GPU to make them on, and forgets them.</summary>
    public void RunOn(IGpu? gpu)
    {
        try
        {
            for (int i = 0; gpu is not null && i < commands.Count; i++)
                Run(commands[i], gpu);
        }
        finally
        {
            commands.Clear();
            corners.Clear();
        }
    }

    private void Run(in Command command, IGpu gpu)
    {
        switch (command)
        {
            case { Target.IsDisposed: true }:
                break;
            case { Kind: Kind.Clear }:
                gpu.Clear(command.Target, command.Color);
                break;
            case { Kind: Kind.Blit }:
                gpu.Blit(command.Source, command.Target, command.Material);
                break;
            case { Kind: Kind.Quads, Material: { } material }:
                gpu.DrawQuads(command.Target, material, CollectionsMarshal.AsSpan(corners)[command.Corners]);
                break;
        }
    }

    private readonly record struct Command(
        Kind Kind,
        RenderTexture Target,
        Material? Material = null,
        Texture? Source = null,
        Color Color = default,
        Range Corners = default);
}
