namespace FOW;

/// <summary>Turns meshes inside out, for obstacles that are met from within. Nothing reads the three settings yet.</summary>
public sealed class GenerateInvertedCollider : Component
{
    public bool IncludeChildren = true;
    public bool DisableOldColliders;
    public LayerMask LayersToFlip;

    /// <summary>The same vertices with the index list reversed, so that every face points the other way.</summary>
    public static Mesh GetFlippedMesh(Mesh mesh)
    {
        int[] indices = [.. mesh.Indices];
        Array.Reverse(indices);
        return new Mesh([.. mesh.Vertices], indices, [new SubMesh(0, indices.Length)]);
    }
}
