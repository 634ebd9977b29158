/*
 * Casts the four screen corners onto the map every frame, turns the hits into shares of the
 * world's bounds and draws the outline between them as four bands. Start makes the material, the
 * texture and the fallback plane. Update then fills the shared arrays, bounds and centre in that
 * order, and draws last, because the bands lean towards the finished centre. Without a world the
 * texture keeps its last outline.
 */
namespace FOW;

/// <summary>Outlines the ground that the main camera sees, in a texture to be laid over the minimap.</summary>
public sealed class MiniMapFrustum : Component
{
    private const int Corners = 4;
    private const int DepthTestAlways = 8;

    /// <summary>The ground that the screen's corners are cast onto.</summary>
    public required Collider MapCollider;

    public float RayDistance = 100;
    /// <summary>
    /// Both sizes are read once, in Start; a later change does not resize the texture.
    /// </summary>
    public int ResolutionX = 256;
    public int ResolutionY = 256;
    public RawImage? RawImageComponent;
    public Color LineColor = Color.White;

    /// <summary>Each band's width, as a share of the way from the outline's corners to its centre.</summary>
    public float LineWidth = 0.05f;

    private readonly Vector2[] screenPositions = new Vector2[Corners];
    private readonly Vector3[] points = new Vector3[Corners];

    /// <summary>Stands in for the ground where a corner looks past it.</summary>
    private Plane fallbackPlane;

    /// <summary>Made at start.</summary>
    [field: NotCopied]
    private Material blitMaterial { get => field ??= InvertingMaterial(); set; }
    [NotCopied] private RenderTexture? Frustum_RT;
    /// <summary>
    /// X and Z hold the size along the two ground axes, Y and W the centre.
    /// </summary>
    private Vector4 _worldBounds;
    [NotCopied] private RayHit rayHit;

    /// <summary>The ground under the screen's corners, from 0 to 1 across the world's bounds.</summary>
    public Vector2[] UVs { get; } = new Vector2[Corners];

    public Vector2 frustumCenterUV { get; private set; }

    public RenderTexture? GetFrustumRT() => Frustum_RT;

    /// <summary>
    /// Tries the collider within RayDistance, then the fallback plane; with no main camera the
    /// answer is the world's origin.
    /// </summary>
    public Vector3 GetWorldSpaceFrustomCorner(Vector2 ScreenPosition)
    {
        if (Camera.FindMain() is not { } camera)
            return Vector3.Zero;

        var ray = camera.ScreenPointToRay(ScreenPosition);
        if (MapCollider.Raycast(ray, RayDistance, out rayHit))
            return rayHit.Point;

        float approach = Plane.DotNormal(fallbackPlane, ray.Direction);
        // Height over the plane divided by the rate of approach: 10 above it with a direction of
        // -0.5 along the normal gives 20 along the ray. A nearly parallel ray would divide by
        // almost 0, so it yields its origin.
        return MathF.Abs(approach) < 1e-6f ? ray.Origin : ray.At(-Plane.DotCoordinate(fallbackPlane, ray.Origin) / approach);
    }

    public Vector2 GetUV(Vector3 WorldPosition)
    {
        var onPlane = FogOfWarWorld.instance?.GetFowPositionFromWorldPosition(WorldPosition) ?? default;
        Vector2 size = new(_worldBounds.X, _worldBounds.Z), center = new(_worldBounds.Y, _worldBounds.W);
        // Uses the bounds from the latest Update. With size 200 and centre 0, position 50 gives
        // 0.75; values beyond 0 to 1 lie outside the world and are not clamped.
        return (onPlane - center) / size + new Vector2(0.5f);
    }

    protected override void Start()
    {
        blitMaterial = InvertingMaterial();
        InitFrustumRT();

        var up = FogOfWarWorld.UpVector;
        // The offset is the negated dot product, which puts the collider's position on the plane.
        fallbackPlane = new Plane(up, -Vector3.Dot(up, MapCollider.Owner.Position));
    }

    protected override void Update()
    {
        if (FogOfWarWorld.instance is not { } world || Frustum_RT is null)
            return;

        SetScreenPositions();
        _worldBounds = world.GetBoundsVectorForShader();
        frustumCenterUV = Vector2.Zero;
        for (int i = 0; i < Corners; i++)
        {
            points[i] = GetWorldSpaceFrustomCorner(screenPositions[i]);
            UVs[i] = GetUV(points[i]);
            frustumCenterUV += UVs[i] / Corners;
        }

        DrawMiniMapFrustum(Frustum_RT);
    }

    protected override void OnDestroyed() => Frustum_RT?.Dispose();

    private static Material InvertingMaterial()
    {
        var material = new Material("Hidden/Internal-Colored");
        // The result is the line's colour times one minus what is there, so a cleared texture
        // takes the colour in full.
        material.SetInt("_SrcBlend", (int)BlendFactor.OneMinusDestinationColor);
        material.SetInt("_DstBlend", (int)BlendFactor.Zero);
        material.SetInt("_Cull", 0);
        material.SetInt("_ZWrite", 0);
        material.SetInt("_ZTest", DepthTestAlways);
        return material;
    }

    private void InitFrustumRT()
    {
        Frustum_RT = new RenderTexture(ResolutionX, ResolutionY, TextureFormat.RgbaHalf) { IsPremultiplied = true };
        RawImageComponent?.Texture = Frustum_RT;
    }

    private void SetScreenPositions()
    {
        // The corners go round the screen's edge, so neighbours in the array share a side of the
        // outline.
        screenPositions[0] = Vector2.Zero;
        screenPositions[1] = new(0, Screen.Height);
        screenPositions[2] = Screen.Size;
        screenPositions[3] = new(Screen.Width, 0);
    }

    private void DrawMiniMapFrustum(RenderTexture target)
    {
        Gpu.Queue.Clear(target, Color.Clear);
        for (int i = 0; i < Corners; i++)
        {
            // The remainder joins corner 3 back to corner 0 and closes the outline.
            Vector2 from = UVs[i], to = UVs[(i + 1) % Corners];
            Gpu.Queue.DrawQuads(target, blitMaterial, [At(from), At(to), At(Inwards(to)), At(Inwards(from))]);
        }
    }

    private Vector2 Inwards(Vector2 corner) => Vector2.Lerp(corner, frustumCenterUV, LineWidth);

    private QuadCorner At(Vector2 uv) => new(new Vector3(uv, 0), uv, LineColor);
}
