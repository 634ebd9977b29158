/*
 * Merges the collected parts into one mesh, with a submesh and a material for each finish, and
 * bakes light into the vertices on the way. BuildStages is an iterator that yields null after each
 * finish and the object last, so a caller can spread the work out, while Build runs it through at
 * once. LightOn is handed to the mesh builder as its shade, and adds the model's lights to the
 * tinted ambience.
 */
namespace Gloamhall.Content.Rooms;

// Merging the parts and working out their light.
public sealed partial class Model
{
    private const float Brightest = 1.45f;
    private const int BehindFigures = -1;

    private static readonly Vector3 ToKeyLight = Vector3.Normalize(new Vector3(-0.3f, 0.8f, -0.52f));
    private static readonly Vector3 KeyTint = new(1.06f, 1.02f, 0.98f);
    private static readonly Vector3 ShadeTint = new(0.46f, 0.43f, 0.66f);

    public SceneObject Build(string name) => BuildStages(name).Last()!;

    /// <summary>The build a finish at a stage, each lit as it is merged; the last stage yields the object.</summary>
    public IEnumerable<SceneObject?> BuildStages(string name)
    {
        var merged = new MeshBuilder();
        var materials = new List<Material>();
        // The sort is stable: finishes with the same coat keep the order in which they were first
        // drawn.
        foreach (var coat in parts.GroupBy(part => part.Finish, part => part.Mesh).OrderBy(group => group.Key.Coat))
        {
            // Taken before the material is added, so that submesh and material share an index.
            merged.SubMesh = materials.Count;
            merged.Shade = coat.Key.TakesLight ? LightOn : null;
            materials.Add(coat.Key.ToMaterial());
            foreach (var mesh in coat)
                merged.Append(mesh);
            yield return null;
        }

        var built = new SceneObject(name).With(new MeshRenderer { Mesh = merged.Build(), Materials = [.. materials] });
        if (flames.Count > 0)
            built.With(new Flames { Burning = [.. flames], Order = BehindFigures });
        yield return built.With(attachments);
    }

    private Color LightOn(Vector3 point, Vector3 normal)
    {
        var ambience = Channels(Ambience(point));
        // A face square to the key light gets 1, one edge-on 0.4, and one turned well away 0.
        float facing = Math.Clamp(Vector3.Dot(normal, ToKeyLight) * 0.7f + 0.4f, 0, 1);
        var total = Vector3.Lerp(ShadeTint, KeyTint, facing) * ambience;
        foreach (var light in lights)
            total += Channels(light.Color) * light.StrengthOn(point, normal);

        // Lights cannot push a channel past 1.45, but a brighter ambience raises the cap: 1.9
        // stays 1.9.
        total = Vector3.Min(total, Vector3.Max(ambience, new Vector3(Brightest)));
        return new Color(total.X, total.Y, total.Z, 1);
    }

    private static Vector3 Channels(Color color) => new Vector3(color.R, color.G, color.B) * color.A;

    /// <summary>The colour's alpha is the light's strength.</summary>
    private readonly record struct BakedLight(Vector3 Position, Color Color, float Range)
    {
        /// <summary>
        /// Halfway through the range, a face square to the light gets 0.5 * 0.5 * 1 = 0.25 and one
        /// edge-on 0.175. From Range outwards it is 0.
        /// </summary>
        public float StrengthOn(Vector3 point, Vector3 normal)
        {
            var toLight = Position - point;
            float distance = Math.Max(toLight.Length(), 0.01f);
            float nearness = Math.Max(0, 1 - distance / Range);

            // Wrapped round, so that a sconce lights the wall it hangs on.
            return nearness * nearness * Math.Clamp(Vector3.Dot(normal, toLight) / distance * 0.6f + 0.7f, 0, 1);
        }
    }
}
