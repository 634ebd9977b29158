namespace Gloamhall.Platform.Rendering;

/// <summary>A shader with the values, keywords and blending to draw it with.</summary>
public sealed class Material(Shader shader) : ShaderValues, IShared
{
    private static readonly ShaderProperty SourceBlend = "_SrcBlend";
    private static readonly ShaderProperty DestinationBlend = "_DstBlend";

    private readonly HashSet<string> keywords = [];
    private Blend? blend;
    private DrawStage? stage;
    private string? variant;

    public Material(string shaderName) : this(Shader.Find(shaderName))
    {
    }

    /// <summary>What sprites, lines and particles are drawn with unless told otherwise. Shared: do not change it.</summary>
    public static Material Sprite => field ??= new("Quads/Sprite");

    /// <summary>For sprites that give off light. Shared: do not change it.</summary>
    public static Material SpriteAdditive => field ??= new("Quads/Sprite") { Blend = Blend.Additive };

    public Shader Shader { get; set; } = shader;
    public string ShaderName => Shader.Name;

    /// <summary>Whether a mesh's back faces are drawn too. Quads always are.</summary>
    public bool TwoSided { get; set; }

    /// <summary>The shader's blending, unless set here or through "_SrcBlend" and "_DstBlend".</summary>
    public Blend Blend
    {
        get => blend ?? (Has(SourceBlend) ? BlendFromProperties : Shader.Blend);
        set => blend = value;
    }

    /// <summary>The shader's stage, unless set here.</summary>
    public DrawStage Stage
    {
        get => stage ?? Shader.Stage;
        set => stage = value;
    }

    /// <summary>The keywords that are on, sorted and separated by spaces: the name of the shader's variant.</summary>
    public string Variant => variant ??= string.Join(' ', keywords.Order(StringComparer.Ordinal));

    protected override ShaderValues Fallback => Shader.Defaults;

    private Blend BlendFromProperties => new((BlendFactor)GetInt(SourceBlend), (BlendFactor)GetInt(DestinationBlend));

    /// <summary>For solid meshes that take the scene's light.</summary>
    public static Material Lit(Color? color = null, Texture? texture = null) => ForMeshes("Meshes/Lit", color, texture);

    /// <summary>For solid meshes that show their own colours whatever the light.</summary>
    public static Material Unlit(Color? color = null, Texture? texture = null) => ForMeshes("Meshes/Unlit", color, texture);

    /// <summary>For unlit meshes that can be seen through.</summary>
    public static Material Transparent(Color? color = null, Texture? texture = null) =>
        ForMeshes("Meshes/Transparent", color, texture);

    /// <summary>For meshes that are light themselves: beams and glows.</summary>
    public static Material Additive(Color? color = null, Texture? texture = null)
    {
        var material = Transparent(color, texture);
        material.Blend = Blend.Additive;
        material.TwoSided = true;
        return material;
    }

    /// <summary>A keyword that is on is a <c>#define</c> in the shader.</summary>
    public void SetKeyword(string keyword, bool on)
    {
        if (on ? keywords.Add(keyword) : keywords.Remove(keyword))
            variant = null;
    }

    public bool HasKeyword(string keyword) => keywords.Contains(keyword);

    public Material Clone()
    {
        var clone = new Material(Shader) { blend = blend, stage = stage, variant = variant, TwoSided = TwoSided };
        clone.keywords.UnionWith(keywords);
        clone.CopyFrom(this);
        return clone;
    }

    private static Material ForMeshes(string shaderName, Color? color, Texture? texture)
    {
        var material = new Material(shaderName);
        material.SetColor(ShaderProperty.BaseColor, color ?? Color.White);
        material.SetTexture(ShaderProperty.MainTexture, texture);
        (texture as Sprite)?.TakenForMeshes();
        return material;
    }
}
