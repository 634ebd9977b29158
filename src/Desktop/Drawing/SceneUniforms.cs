/*
 * Gathers the per-frame values that shaders read under fixed names and writes them into a
 * ShaderValues. Describe takes the camera's matrices and position from a Viewpoint, and the time,
 * lighting and distance fog from static state, so it reflects whatever those hold at the moment of
 * the call.
 */
namespace Gloamhall.Desktop.Drawing;

/// <summary>What every shader may ask about the camera, the light and the air.</summary>
internal static class SceneUniforms
{
    /// <summary>Shader time starts over now and then, before a float grows too coarse for smooth motion.</summary>
    private const double TimePeriod = 3600;

    private static readonly ShaderProperty View = "_View";
    private static readonly ShaderProperty ViewProjection = "_ViewProjection";
    private static readonly ShaderProperty InverseViewProjection = "_InverseViewProjection";
    private static readonly ShaderProperty CameraPosition = "_CameraPosition";
    private static readonly ShaderProperty Time = "_Time";
    private static readonly ShaderProperty Ambient = "_Ambient";
    private static readonly ShaderProperty GroundAmbient = "_GroundAmbient";
    private static readonly ShaderProperty KeyColor = "_KeyColor";
    private static readonly ShaderProperty ToKey = "_ToKey";
    private static readonly ShaderProperty HazeColor = "_HazeColor";
    private static readonly ShaderProperty HazeRange = "_HazeRange";

    /// <summary>
    /// Only named here: Describe gives it no value.
    /// </summary>
    public static ShaderProperty CameraDepth { get; } = "_CameraDepth";

    public static void Describe(in Viewpoint viewpoint, ShaderValues values)
    {
        Matrix4x4.Invert(viewpoint.Camera.Projection, out var unproject);
        values.SetMatrix(View, viewpoint.View);
        values.SetMatrix(ViewProjection, viewpoint.ViewProjection);
        // Inverts a product by multiplying the inverses in reverse order: ViewProjection is view
        // times projection, so unprojecting comes first, then camera to world.
        values.SetMatrix(InverseViewProjection, unproject * viewpoint.Camera.CameraToWorld);
        values.SetVector(CameraPosition, new(viewpoint.Eye, 1));
        // The remainder is taken as a double and only then narrowed, so no precision is lost
        // first; 7230 seconds gives 30.
        values.SetFloat(Time, (float)(Clock.Time % TimePeriod));

        var lighting = Lighting.Current;
        values.SetColor(Ambient, lighting.Ambient);
        values.SetColor(GroundAmbient, lighting.GroundAmbient);
        values.SetColor(KeyColor, lighting.KeyColor);
        values.SetVector(ToKey, new(-lighting.KeyDirection.Normalized(), 0));

        // Fog from 10 to 60 gives 1 / 50 = 0.02 per unit. The floor keeps equal ends from dividing
        // by zero, and disabled fog gives a rate of 0.
        float perUnit = DistanceFog.Enabled ? 1 / Math.Max(DistanceFog.End - DistanceFog.Start, Vectors.Tiny) : 0;
        values.SetColor(HazeColor, DistanceFog.Color);
        values.SetVector(HazeRange, new(DistanceFog.Start, perUnit, 0, 0));
    }
}
