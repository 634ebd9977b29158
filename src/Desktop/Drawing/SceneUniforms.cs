namespace Gloamhall.Desktop.Drawing;

/// <summary>What every shader may ask about the camera, the light and the air.</summary>
internal static class SceneUniforms
{
    /// <summary>Shader time starts over now and then, before a float grows too coarse for smooth motion.</summary>
    private const double TimePeriod = 3600;

    private static readonly ShaderProperty view = "_View";
    private static readonly ShaderProperty viewProjection = "_ViewProjection";
    private static readonly ShaderProperty inverseViewProjection = "_InverseViewProjection";
    private static readonly ShaderProperty cameraPosition = "_CameraPosition";
    private static readonly ShaderProperty time = "_Time";
    private static readonly ShaderProperty ambient = "_Ambient";
    private static readonly ShaderProperty groundAmbient = "_GroundAmbient";
    private static readonly ShaderProperty keyColor = "_KeyColor";
    private static readonly ShaderProperty toKey = "_ToKey";
    private static readonly ShaderProperty hazeColor = "_HazeColor";
    private static readonly ShaderProperty hazeRange = "_HazeRange";

    public static ShaderProperty CameraDepth { get; } = "_CameraDepth";

    public static void Describe(in Viewpoint viewpoint, ShaderValues values)
    {
        Matrix4x4.Invert(viewpoint.Camera.Projection, out var unproject);
        values.SetMatrix(view, viewpoint.View);
        values.SetMatrix(viewProjection, viewpoint.ViewProjection);
        values.SetMatrix(inverseViewProjection, unproject * viewpoint.Camera.CameraToWorld);
        values.SetVector(cameraPosition, new(viewpoint.Eye, 1));
        values.SetFloat(time, (float)(Clock.Time % TimePeriod));

        var lighting = Lighting.Current;
        values.SetColor(ambient, lighting.Ambient);
        values.SetColor(groundAmbient, lighting.GroundAmbient);
        values.SetColor(keyColor, lighting.KeyColor);
        values.SetVector(toKey, new(-lighting.KeyDirection.Normalized(), 0));

        float perUnit = DistanceFog.Enabled ? 1 / Math.Max(DistanceFog.End - DistanceFog.Start, Vectors.Tiny) : 0;
        values.SetColor(hazeColor, DistanceFog.Color);
        values.SetVector(hazeRange, new(DistanceFog.Start, perUnit, 0, 0));
    }
}
