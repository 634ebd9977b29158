namespace FOW;

// The fog plane, the world's bounds on it and its pixel grid.
public sealed partial class FogOfWarWorld
{
    /// <summary>The normal of the current world's fog plane.</summary>
    public static Vector3 UpVector => (instance?.Plane ?? GamePlane.XZ).Up();

    /// <summary>The plane in use: a 2D world always lies on XY.</summary>
    public GamePlane Plane => is2D ? GamePlane.XY : gamePlane;

    public Vector2 GetFowPositionFromWorldPosition(Vector3 WorldPosition) => Plane.Project(WorldPosition);

    /// <summary>Size and centre along the plane's first axis, then along its second.</summary>
    public Vector4 GetBoundsVectorForShader()
    {
        Vector2 size = Plane.Project(WorldBounds.Extents * 2), center = Plane.Project(WorldBounds.Center);
        return new Vector4(size.X, center.X, size.Y, center.Y);
    }

    public void UpdateWorldBounds(Vector3 center, Vector3 extent) => UpdateWorldBounds(new FogBounds(center, extent));

    public void UpdateWorldBounds(FogBounds newBounds)
    {
        WorldBounds = newBounds;
        SetAllMaterialBounds();
    }

    public void SetAllMaterialBounds()
    {
        foreach (var material in AllMaterials())
            SetMaterialBounds(material);
    }

    public void SetMaterialBounds(Material? mat) => mat?.SetVector("_worldBounds", GetBoundsVectorForShader());

    /// <summary>
    /// Rounds an eye to the fog's pixels, if the world asks for that. Halves go to the even pixel, and
    /// <see cref="PixelGridOffset"/> shifts the grid along the axes of <paramref name="offsetPlane"/>.
    /// </summary>
    internal Vector3 SnapToPixelGrid(Vector3 eye, GamePlane offsetPlane)
    {
        if (!PixelateFog || !RoundRevealerPosition)
            return eye;

        var offset = offsetPlane.Lift(PixelGridOffset, 0);
        return (Vector3.Round(eye * PixelDensity - offset) + offset) / PixelDensity;
    }
}
