/*
 * Readies OpenGL for one draw with a material. Use settles the main texture first, because its
 * alpha form helps to choose the program, then fetches or compiles that program, fills its
 * uniforms and applies blending, depth and culling. Programs are cached by shader, variant and
 * texture switch, in a dictionary that the rehearsal fills too. The last blending, depth and
 * culling are remembered, so that unchanged state costs no OpenGL calls. While DrawnStates is set,
 * each draw is also recorded there.
 */
namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// DrawState writes these by name in its line of text, so renaming one makes lines already written
/// unreadable.
/// </summary>
internal enum DepthUse
{
    /// <summary>
    /// With the depth test off, OpenGL writes no depth either.
    /// </summary>
    None,
    Test,
    TestAndWrite,
}

// Readying the GPU to draw with a material.
internal sealed partial class GlDevice
{
    /// <summary>Null for a variant that does not compile, so that it is reported once.</summary>
    private readonly Dictionary<(Shader Shader, string Keywords, string? TextureSwitch), GlProgram?> programs = [];

    /// <summary>
    /// Null until first set, so the first call always reaches OpenGL. Changing this state other
    /// than through the Set methods would leave these fields out of date, and a needed switch would
    /// be skipped.
    /// </summary>
    private Blend? currentBlend;
    private DepthUse? currentDepth;
    /// <summary>
    /// Null means that no face is hidden, which is also how an OpenGL context starts out, so a
    /// first call with null rightly changes nothing.
    /// </summary>
    private TriangleFace? currentlyHidden;

    /// <summary>How many draws have been set up since the device was made.</summary>
    public int DrawsSetUp { get; private set; }

    /// <summary>What the renderer itself tells shaders: the camera, the light, the object being drawn.</summary>
    public ShaderValues SceneValues { get; } = new();

    /// <summary>
    /// Sets up the next draw, with <paramref name="mainTexture"/> in place of the material's own "_MainTex". Returns false when
    /// the material's shader is broken and nothing should be drawn.
    /// </summary>
    public bool Use(
        Material material, PropertyBlock? block, Texture? mainTexture, DepthUse depth, TriangleFace? hidden, string layout)
    {
        // Must come before the program is chosen, since a premultiplied and a straight texture
        // need different programs. A resource that is not a Texture counts as none.
        mainTexture ??= Find(ShaderProperty.MainTexture, material, block).Resource as Texture;
        if (ProgramFor(material, mainTexture) is not { } program)
            return false;

        Gl.UseProgram(program.Handle);
        foreach (var uniform in program.Uniforms)
        {
            // The main texture is set from the value settled above, not looked up again, so that
            // what is bound matches the program compiled for it.
            bool isMain = uniform.Property == ShaderProperty.MainTexture;
            Set(uniform, isMain ? new ShaderValue(default, mainTexture) : Find(uniform.Property, material, block));
        }

        SetBlend(material.Blend);
        SetDepth(depth);
        SetCulling(hidden);
        // Needs the texture forms that Set gathered in the loop above; NoteState empties that list
        // for the next draw.
        if (DrawnStates is not null)
            NoteState(material, TextureSwitch(mainTexture), depth, hidden, layout);
        DrawsSetUp++;
        return true;
    }

    private GlProgram? ProgramFor(Material material, Texture? mainTexture)
    {
        string? textureSwitch = TextureSwitch(mainTexture);
        // The rehearsal builds its key and its defines in the same way. If the two came to differ,
        // rehearsed programs would not be found here and would be compiled again at the first
        // draw.
        var key = (material.Shader, material.Variant, textureSwitch);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(material.Shader, $"{material.Variant} {textureSwitch}");
        return program;
    }

    /// <summary>
    /// The result is a define for the shader, part of the program's key and part of a recorded
    /// state, so all three change with these strings.
    /// </summary>
    private static string? TextureSwitch(Texture? mainTexture) => mainTexture switch
    {
        null => null,
        { IsPremultiplied: true } => "MAIN_TEX_PREMULTIPLIED",
        _ => "MAIN_TEX_STRAIGHT",
    };

    private GlProgram? Compile(Shader shader, string defines)
    {
        try
        {
            // Without a texture switch the text ends in a space, and a variant may be empty;
            // dropping empty entries keeps either from becoming a blank define.
            return new GlProgram(Gl, shader, defines.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
        catch (InvalidDataException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    /// <summary>
    /// The first source that has the property wins: the block, the material, the globals, the
    /// scene's values, then the shader's defaults. A property found nowhere reads as the default
    /// value.
    /// </summary>
    private ShaderValue Find(ShaderProperty property, Material material, PropertyBlock? block)
    {
        if (block is not null && block.TryGet(property, out var value))
            return value;
        bool found = material.TryGet(property, out value)
            || Shader.Globals.TryGet(property, out value)
            || SceneValues.TryGet(property, out value)
            || material.Shader.Defaults.TryGet(property, out value);
        return found ? value : default;
    }

    /// <summary>
    /// A uniform with a unit gets a texture, the others numbers. A texel size is worked out from
    /// the texture: 256 by 128 gives 1/256, 1/128, 256, 128.
    /// </summary>
    private void Set(Uniform uniform, in ShaderValue value)
    {
        if (uniform.Unit is { } unit)
        {
            var texture = Textures.For(value.Resource);
            texture.Bind(unit);
            if (DrawnStates is not null)
                boundForms.Add(texture.Form);
        }
        else if (uniform.IsTexelSize && value.Resource is Texture picture)
            uniform.Set(new Matrix4x4 { X = new(1f / picture.Width, 1f / picture.Height, picture.Width, picture.Height) });
        else
            uniform.Set(value.Numbers);
    }

    private void SetBlend(Blend blend)
    {
        if (currentBlend == blend)
            return;
        currentBlend = blend;
        Switch(EnableCap.Blend, blend != Blend.Replace);
        // With Max, OpenGL ignores the factors set on the next line.
        Gl.BlendEquation(blend.KeepsGreater ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(Factor(blend.Source), Factor(blend.Destination));
    }

    private void SetDepth(DepthUse depth)
    {
        if (currentDepth == depth)
            return;
        currentDepth = depth;
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        // The mask also governs clearing, so depth cannot be cleared after a draw that only tests
        // it until writing is switched on again.
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
    }

    private void SetCulling(TriangleFace? hidden)
    {
        if (currentlyHidden == hidden)
            return;
        currentlyHidden = hidden;
        Switch(EnableCap.CullFace, hidden is not null);
        // With null, culling has just been switched off, so the face passed here has no effect.
        Gl.CullFace(hidden ?? TriangleFace.Back);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>
    /// A factor without an arm of its own comes out as One, without any error, so a new one needs
    /// an arm here.
    /// </summary>
    private static BlendingFactor Factor(BlendFactor factor) => factor switch
    {
        BlendFactor.Zero => BlendingFactor.Zero,
        BlendFactor.DestinationColor => BlendingFactor.DstColor,
        BlendFactor.SourceColor => BlendingFactor.SrcColor,
        BlendFactor.OneMinusDestinationColor => BlendingFactor.OneMinusDstColor,
        BlendFactor.SourceAlpha => BlendingFactor.SrcAlpha,
        BlendFactor.OneMinusSourceColor => BlendingFactor.OneMinusSrcColor,
        BlendFactor.OneMinusSourceAlpha => BlendingFactor.OneMinusSrcAlpha,
        _ => BlendingFactor.One,
    };
}
