using System.Diagnostics;

namespace Gloamhall.Desktop.Graphics;

// A software driver builds a program's machine code for each state it is drawn with, the first time it is drawn so. Every
// state the game will use is drawn once ahead of need, into a tiny target of its own, a few each frame. The driver may
// also drop the code of a state that has gone unused for a while, even one rehearsed moments before, so once every state
// has been drawn the list goes round again, one state a frame, and a dropped state is rebuilt long before it is needed.
internal sealed partial class GlDevice
{
    private const uint StandInSide = 4;

    private readonly Queue<Rehearsal> rehearsals = [];
    private readonly List<Rehearsal> planned = [];
    private int nextToKeep;
    private readonly Dictionary<TextureForm, GlTexture> standIns = [];
    private readonly Dictionary<(TextureForm, TextureForm?), (GlTexture Color, GlTexture? Depth)> standInTargets = [];
    private readonly Dictionary<string, GlGeometry> standInGeometry = [];
    private readonly List<uint> standInBuffers = [];
    private readonly List<TextureForm> boundForms = [];
    private (TextureForm Color, TextureForm? Depth) currentTarget;

    /// <summary>When set, every state drawn with is added, so that the list of states to rehearse can be checked.</summary>
    public HashSet<DrawState>? DrawnStates { get; set; }

    public int RehearsalsLeft => rehearsals.Count;

    public bool IsRehearsing => RehearsalsLeft > 0;

    /// <summary>Queues the states of the list that ships with the game. A missing or broken list only costs time.</summary>
    public void PlanRehearsals()
    {
        string file = Path.Combine(AssetLibrary.Folder, DrawState.ListFile);
        if (!File.Exists(file))
            return;
        foreach (string line in File.ReadLines(file))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            try
            {
                var state = DrawState.Parse(line);
                planned.Add(new(state, [.. state.TextureForms]));
            }
            catch (FormatException error)
            {
                Log.Error(error.Message);
            }
        }

        foreach (var rehearsal in planned)
            rehearsals.Enqueue(rehearsal);
    }

    /// <summary>
    /// Rehearses queued states until <paramref name="budget"/> is spent, one at least while any are left; then one state of
    /// the list a call, in turn.
    /// </summary>
    public void Rehearse(TimeSpan budget)
    {
        if (planned.Count == 0)
            return;

        long start = Stopwatch.GetTimestamp();
        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, viewport);
        Gl.GetInteger(GetPName.DrawFramebufferBinding, out int drawFramebuffer);
        Gl.GetInteger(GetPName.ReadFramebufferBinding, out int readFramebuffer);
        if (rehearsals.Count == 0)
        {
            Rehearse(planned[nextToKeep]);
            nextToKeep = (nextToKeep + 1) % planned.Count;
        }

        while (rehearsals.Count > 0)
        {
            Rehearse(rehearsals.Dequeue());
            if (Stopwatch.GetElapsedTime(start) >= budget)
                break;
        }

        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawFramebuffer);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)readFramebuffer);
        Gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
    }

    private void Rehearse(Rehearsal rehearsal)
    {
        var state = rehearsal.State;
        var key = (Shader.Find(state.Shader), state.Variant, state.TextureSwitch);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(key.Item1, $"{state.Variant} {state.TextureSwitch}");
        if (program is null)
            return;

        var (color, depth) = StandInTarget(state.Target, state.TargetDepth);
        color.BindAsFramebuffer(FramebufferTarget.DrawFramebuffer, depth);
        Gl.Viewport(0, 0, StandInSide, StandInSide);
        Gl.UseProgram(program.Handle);
        int bound = 0;
        foreach (var uniform in program.Uniforms)
        {
            if (uniform.Unit is { } unit && bound < rehearsal.TextureForms.Length)
                StandIn(rehearsal.TextureForms[bound++]).Bind(unit);
        }

        SetBlend(state.Blend);
        SetDepth(state.Depth);
        SetCulling(state.Hidden);
        StandInGeometry(state.Layout).Draw(0, 3);
        if (state.Target.Samples > 1)
            RehearseResolving(state.Target, state.TargetDepth);
    }

    /// <summary>
    /// What is drawn with several samples a pixel is resolved as <see cref="Copy"/> does it, with programs of the driver's
    /// own that it builds the same way.
    /// </summary>
    private void RehearseResolving(TextureForm color, TextureForm? depth)
    {
        static TextureForm Plain(TextureForm form) => form with { Kind = TextureTarget.Texture2D, Samples = 0 };

        var (from, fromDepth) = StandInTarget(color, depth);
        var (to, toDepth) = StandInTarget(Plain(color), depth is { } form ? Plain(form) : null);
        from.BindAsFramebuffer(FramebufferTarget.ReadFramebuffer, fromDepth);
        to.BindAsFramebuffer(FramebufferTarget.DrawFramebuffer, toDepth);
        SetDepth(DepthUse.TestAndWrite);
        var planes = ClearBufferMask.ColorBufferBit | (toDepth is null ? 0 : ClearBufferMask.DepthBufferBit);
        var (width, height) = ((int, int))Side(color);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, planes, BlitFramebufferFilter.Nearest);
    }

    /// <summary>A driver treats a texture whose sides are powers of two apart from one whose sides are not.</summary>
    private static (uint Width, uint Height) Side(TextureForm form) =>
        (form.WideIsPow2 ? StandInSide : StandInSide - 1, form.HighIsPow2 ? StandInSide : StandInSide - 1);

    /// <summary>Notes the state of a draw that <see cref="Use"/> has just set up.</summary>
    private void NoteState(Material material, string? textureSwitch, DepthUse depth, TriangleFace? hidden, string layout)
    {
        DrawnStates!.Add(new(
            material.ShaderName, material.Variant, textureSwitch, material.Blend, depth, hidden, layout, currentTarget.Color,
            currentTarget.Depth, string.Join(';', boundForms)));
        boundForms.Clear();
    }

    private GlTexture StandIn(TextureForm form)
    {
        if (!standIns.TryGetValue(form, out var texture))
            standIns[form] = texture = MakeStandIn(form);
        return texture;
    }

    private (GlTexture, GlTexture?) StandInTarget(TextureForm color, TextureForm? depth)
    {
        if (!standInTargets.TryGetValue((color, depth), out var target))
            standInTargets[(color, depth)] = target = (MakeStandIn(color), depth is { } form ? MakeStandIn(form) : null);
        return target;
    }

    private unsafe GlTexture MakeStandIn(TextureForm form)
    {
        var texture = new GlTexture(Gl, form.Kind);
        texture.BindForEditing();
        var (width, height) = Side(form);
        switch (form.Kind)
        {
            case TextureTarget.TextureBuffer:
                uint buffer = Gl.GenBuffer();
                standInBuffers.Add(buffer);
                Gl.BindBuffer(BufferTargetARB.TextureBuffer, buffer);
                Gl.BufferData(BufferTargetARB.TextureBuffer, 16, null, BufferUsageARB.StaticDraw);
                Gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.R32i, buffer);
                break;
            case TextureTarget.Texture2DMultisample:
                Gl.TexImage2DMultisample(form.Kind, (uint)form.Samples, form.Storage, width, height, true);
                break;
            default:
                var (channels, type) = form.Storage switch
                {
                    InternalFormat.DepthComponent32f => (PixelFormat.DepthComponent, PixelType.Float),
                    InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
                    _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
                };
                Gl.TexImage2D(form.Kind, 0, form.Storage, width, height, 0, channels, type, null);
                texture.SetSampling(form.Shrinking, form.Growing, form.Repeats);
                if (form.Anisotropy > 1)
                    Gl.TexParameter(form.Kind, TextureParameterName.TextureMaxAnisotropy, form.Anisotropy);
                if (form.Bias != 0)
                    Gl.TexParameter(form.Kind, TextureParameterName.TextureLodBias, form.Bias);
                if (form.HasMipmaps)
                    Gl.GenerateMipmap(form.Kind);
                break;
        }

        return texture;
    }

    private GlGeometry StandInGeometry(string layout)
    {
        if (standInGeometry.TryGetValue(layout, out var geometry))
            return geometry;

        int[] attributes = [.. layout.Split(' ').Select(int.Parse)];
        standInGeometry[layout] = geometry = new GlGeometry(Gl, attributes);
        geometry.SetVertices<float>(new float[attributes.Sum() * 3], BufferUsageARB.StaticDraw);
        geometry.SetIndices([0, 1, 2]);
        return geometry;
    }

    private void ForgetStandIns()
    {
        foreach (var texture in standIns.Values)
            texture.Dispose();
        foreach (var (color, depth) in standInTargets.Values)
        {
            color.Dispose();
            depth?.Dispose();
        }

        foreach (var geometry in standInGeometry.Values)
            geometry.Dispose();
        foreach (uint buffer in standInBuffers)
            Gl.DeleteBuffer(buffer);
        standIns.Clear();
        standInTargets.Clear();
        standInGeometry.Clear();
        standInBuffers.Clear();
    }

    /// <summary>A state to draw, with the forms of its textures read once.</summary>
    private sealed record Rehearsal(DrawState State, TextureForm[] TextureForms);
}
