namespace Gloamhall.Game.Units;

/// <summary>Gives all the sprites of a character one pivot, from which their shader works out one depth for them all.</summary>
public sealed class HeroDepthController : Component
{
    /// <summary>An offset that means "in front of the scenery".</summary>
    private const float InFront = -185;

    private const string DepthShader = "Custom/SpriteUnifiedDepth";

    public static HeroDepthController? inst;

    private static readonly ShaderProperty PivotWorldPosProperty = "_PivotWorldPos";

    public SceneObject? root;

    /// <summary>World units along the world's forward axis.</summary>
    public float depthOffset = 0.1f;

    private List<SpriteRenderer> spriteRenderers = [];
    private PropertyBlock propertyBlock => field ??= new();

    public static void BringToFront() => inst?.SetDepth(InFront);

    public void SetDepth(float depth) => depthOffset = depth;

    protected override void Start()
    {
        inst = this;
        root ??= Owner;
        spriteRenderers = root.GetAllInChildren<SpriteRenderer>();
        if (spriteRenderers.Count == 0)
        {
            Log.Warning($"{root.Name} holds no sprite.");
            return;
        }

        foreach (var sprite in spriteRenderers.Where(sprite => sprite.Material.ShaderName != DepthShader))
            Log.Warning($"{sprite.Owner.Name} lacks the shader {DepthShader}.");
        depthOffset = SceneLoader.ActiveScene.Name == SceneNames.Home ? 0 : InFront;
    }

    protected override void Update()
    {
        var pivot = new Vector4(Owner.Position + Vectors.Forward * depthOffset, 0);
        foreach (var sprite in spriteRenderers)
        {
            if (!sprite.IsLive())
                continue;

            sprite.GetPropertyBlock(propertyBlock);
            propertyBlock.SetVector(PivotWorldPosProperty, pivot);
            sprite.SetPropertyBlock(propertyBlock);
        }
    }
}
