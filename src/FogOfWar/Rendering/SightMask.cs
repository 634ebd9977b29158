namespace FOW;

/// <summary>
/// The light of all revealers at each point of a camera's picture. Each revealer is drawn alone, over no more of the screen
/// than it can reach, so that those out of view cost nothing.
/// </summary>
internal sealed class SightMask : IDisposable
{
    private static readonly ShaderProperty EyePlace = "_eyePlace";
    private static readonly ShaderProperty EyeCorners = "_eyeCorners";
    private static readonly ShaderProperty EyeRange = "_eyeRange";
    private static readonly ShaderProperty EyeUnobscuredRadius = "_eyeUnobscuredRadius";

    private readonly ScratchTextures textures = new();
    private readonly List<RevealerStruct> drawn = [];

    public RenderTexture Draw(IGpu gpu, FogOfWarWorld world, in CameraImage image)
    {
        // Soft light loses nothing at half size; hard edges would turn into stairs.
        int shrink = world.UsingSoftening && !world.PixelateFog ? 2 : 1;
        var texture = textures.OfSize(image.Output.Width / shrink, image.Output.Height / shrink);
        gpu.Clear(texture, Color.Clear);

        bool keepsBrightest = world.BlendType == FogOfWarBlendMode.Max;
        world.SightMaskMaterial.Blend = keepsBrightest ? Blend.Maximum : Blend.Additive;

        var footprints = new SightFootprints(world, image.Camera.ViewProjection);
        drawn.Clear();
        foreach (var revealer in FogOfWarWorld.Registered)
        {
            var circle = FogOfWarWorld.CircleIn(revealer.FogOfWarID);
            if (footprints.OnScreen(circle) is not { } area || (keepsBrightest && HasTwinBeenDrawn(circle)))
                continue;

            DrawRevealer(gpu, texture, world.SightMaskMaterial, circle, area);
            drawn.Add(circle);
        }

        return texture;
    }

    public void Dispose() => textures.Dispose();

    private static void DrawRevealer(IGpu gpu, RenderTexture texture, Material material, in RevealerStruct circle, Area area)
    {
        var cones = FogOfWarWorld.ConesOf(circle);
        float firstAngle = cones[0].angle, span = cones[^1].angle - firstAngle;
        material.SetVector(EyePlace, new Vector4(circle.CircleOrigin, circle.CircleHeight, circle.Opacity));
        material.SetVector(EyeCorners, new Vector4(circle.StartIndex, circle.StartIndex + cones.Length - 1, firstAngle, span));
        material.SetVector(EyeRange, new Vector4(circle.CircleRadius, circle.CircleFade, circle.VisionHeight, circle.HeightFade));
        material.SetFloat(EyeUnobscuredRadius, circle.UnobscuredRadius);

        var (min, max) = area;
        gpu.DrawQuads(texture, material, [At(min.X, min.Y), At(min.X, max.Y), At(max.X, max.Y), At(max.X, min.Y)]);
    }

    private static QuadCorner At(float x, float y) => new(new Vector3(x, y, 0), new Vector2(x, y), Color.White);

    /// <summary>A room that is entered again and again gathers revealers that are all alike.</summary>
    private bool HasTwinBeenDrawn(in RevealerStruct circle)
    {
        foreach (var other in drawn)
        {
            bool alike = other with { StartIndex = circle.StartIndex } == circle;
            if (alike && FogOfWarWorld.ConesOf(other).SequenceEqual(FogOfWarWorld.ConesOf(circle)))
                return true;
        }

        return false;
    }
}
