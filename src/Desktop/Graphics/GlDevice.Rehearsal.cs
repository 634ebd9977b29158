namespace Gloamhall.Desktop.Graphics;

// A software driver builds a program's machine code for each state it is drawn with, the first time it is drawn so. Every
// state the game will use is drawn once ahead of need, into a tiny target of its own, a few each frame, and then the
// rehearsal is over. The driver keeps only so much of that code, and lets go first of what has not been drawn for longest:
// a new scene's first draws, a floor's rooms among them, would push out the code of states that it draws a little later,
// such as the fog's, which then takes some 80 ms to build again in the middle of the opening. So the list is drawn once
// more as each scene begins, behind its curtain, where states still held cost a few microseconds each.
internal sealed partial class GlDevice
{
    private readonly Queue<Rehearsal> rehearsals = [];
    private readonly List<Rehearsal> listed = [];
    private readonly List<TextureForm> boundForms = [];
    private (TextureForm Color, TextureForm? Depth) currentTarget;

    /// <summary>When set, every state drawn with is added, so that the list of states to rehearse can be checked.</summary>
    public HashSet<DrawState>? DrawnStates { get; set; }

    public int RehearsalsLeft => rehearsals.Count;

    /// <summary>How many states have been drawn ahead of need.</summary>
    public int StatesRehearsed { get; private set; }

    public bool IsRehearsing => RehearsalsLeft > 0;

    private Func<bool> RehearsingTheNext => field ??= RehearseTheNext;

    /// <summary>
    /// Queues the states of the list that ships with the game. A missing or broken list only costs time, the first time that
    /// each state it lacks is drawn, so it is said in one warning and play goes on.
    /// </summary>
    public void PlanRehearsals()
    {
        if (RehearsalList.Read(Path.Combine(AssetLibrary.Folder, DrawState.ListFile), out string? fault) is var states
            && fault is not null)
            Log.AlertWarning($"{DrawState.ListFile}{fault}; the game may stutter the first time it draws what the list lacks.");

        foreach (var state in states)
            listed.Add(new(state, [.. state.TextureForms]));
        RehearseListAgain();
    }

    /// <summary>
    /// Queues the whole list once more, for a scene that is beginning; nothing if it has not been read yet. What was left of
    /// the last scene's pass is in it, once.
    /// </summary>
    public void RehearseListAgain()
    {
        rehearsals.Clear();
        foreach (var rehearsal in listed)
            rehearsals.Enqueue(rehearsal);
    }

    /// <summary>
    /// Rehearses queued states in the share of the frame that work ahead of need has, as the frame ends; one at least while
    /// any are left (<see cref="AheadOfNeed.AfterFrame"/>). Once none are left, it does nothing at all.
    /// </summary>
    public void Rehearse()
    {
        if (rehearsals.Count == 0)
            return;

        Span<int> viewport = stackalloc int[4];
        Gl.GetInteger(GetPName.Viewport, viewport);
        Gl.GetInteger(GetPName.DrawFramebufferBinding, out int drawFramebuffer);
        Gl.GetInteger(GetPName.ReadFramebufferBinding, out int readFramebuffer);
        AheadOfNeed.AfterFrame(RehearsingTheNext);

        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, (uint)drawFramebuffer);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (uint)readFramebuffer);
        Gl.Viewport(viewport[0], viewport[1], (uint)viewport[2], (uint)viewport[3]);
        if (rehearsals.Count == 0)
            standIns.Clear();
    }

    /// <summary>Rehearses the next state; false once none are left.</summary>
    private bool RehearseTheNext()
    {
        if (!rehearsals.TryDequeue(out var next))
            return false;
        Rehearse(next);
        return rehearsals.Count > 0;
    }

    /// <summary>A state whose textures or layout cannot be made is left out, with one line in the log.</summary>
    private void Rehearse(Rehearsal rehearsal)
    {
        StatesRehearsed++;
        var state = rehearsal.State;
        var key = (Shader.Find(state.Shader), state.Variant, state.TextureSwitch);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(key.Item1, $"{state.Variant} {state.TextureSwitch}");
        if (program is null)
            return;

        try
        {
            var (color, depth) = standIns.Target(state.Target, state.TargetDepth);
            color.BindAsFramebuffer(FramebufferTarget.DrawFramebuffer, depth);
            var (width, height) = StandIns.SidesOf(state.Target);
            Gl.Viewport(0, 0, (uint)width, (uint)height);
            Gl.UseProgram(program.Handle);
            int bound = 0;
            foreach (var uniform in program.Uniforms)
            {
                if (uniform.Unit is { } unit && bound < rehearsal.TextureForms.Length)
                    standIns.Texture(rehearsal.TextureForms[bound++]).Bind(unit);
            }

            SetBlend(state.Blend);
            SetDepth(state.Depth);
            SetCulling(state.Hidden);
            standIns.Triangle(state.Layout).Draw(0, 3);
            if (state.Target.Samples > 1)
                RehearseResolving(state.Target, state.TargetDepth);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            Log.Error($"A draw state cannot be rehearsed: {error.Message}");
        }
    }

    /// <summary>
    /// What is drawn with several samples a pixel is resolved as <see cref="Copy"/> does it, with programs of the driver's
    /// own that it builds the same way.
    /// </summary>
    private void RehearseResolving(TextureForm color, TextureForm? depth)
    {
        static TextureForm Plain(TextureForm form) => form with { Kind = TextureTarget.Texture2D, Samples = 0 };

        var (from, fromDepth) = standIns.Target(color, depth);
        var (to, toDepth) = standIns.Target(Plain(color), depth is { } form ? Plain(form) : null);
        from.BindAsFramebuffer(FramebufferTarget.ReadFramebuffer, fromDepth);
        to.BindAsFramebuffer(FramebufferTarget.DrawFramebuffer, toDepth);
        SetDepth(DepthUse.TestAndWrite);
        var planes = ClearBufferMask.ColorBufferBit | (toDepth is null ? 0 : ClearBufferMask.DepthBufferBit);
        var (width, height) = StandIns.SidesOf(color);
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, planes, BlitFramebufferFilter.Nearest);
    }

    /// <summary>Notes the state of a draw that <see cref="Use"/> has just set up.</summary>
    private void NoteState(Material material, string? textureSwitch, DepthUse depth, TriangleFace? hidden, string layout)
    {
        DrawnStates!.Add(new(
            material.ShaderName, material.Variant, textureSwitch, material.Blend, depth, hidden, layout, currentTarget.Color,
            currentTarget.Depth, string.Join(';', boundForms)));
        boundForms.Clear();
    }

    /// <summary>A state to draw, with the forms of its textures read once.</summary>
    private sealed record Rehearsal(DrawState State, TextureForm[] TextureForms);
}
