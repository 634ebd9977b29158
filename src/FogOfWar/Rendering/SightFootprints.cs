namespace FOW;

/// <summary>An upright rectangle, on the fog plane or on the screen.</summary>
internal readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static Area Around(Vector2 center, float reach) => new(center - new Vector2(reach), center + new Vector2(reach));

    public Area Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}

/// <summary>Finds the part of a camera's picture that a revealer can light. It errs on the large side.</summary>
internal readonly struct SightFootprints(FogOfWarWorld world, Matrix4x4 viewProjection)
{
    private static readonly Area WholeScreen = new(Vector2.Zero, Vector2.One);

    /// <summary>From 0 to 1 across the picture; null when none of it is lit.</summary>
    public Area? OnScreen(in RevealerStruct circle)
    {
        if (circle.NumSegments < 2 || circle.Opacity <= 0)
            return null;

        // The whole circle first: it is quick, and rules out nearly every revealer that is out of view.
        float reach = MathF.Max(Reach(circle), CloseReach(circle)) + PixelSize;
        return Project(Area.Around(circle.CircleOrigin, reach), circle) is null ? null : Project(OnPlane(circle), circle);
    }

    private float PixelSize => world.PixelateFog ? 1 / world.PixelDensity : 0;

    private float Soft(float band) => world.UsingSoftening ? band : 0;

    private float Reach(in RevealerStruct circle) => circle.CircleRadius + Soft(circle.CircleFade);

    private float CloseReach(in RevealerStruct circle) =>
        circle.UnobscuredRadius > 0 ? circle.UnobscuredRadius + Soft(world.UnobscuredSoftenDistance) : 0;

    /// <summary>The box around the sight polygon, with its open stretches as arcs.</summary>
    private Area OnPlane(in RevealerStruct circle)
    {
        var cones = FogOfWarWorld.ConesOf(circle);
        var area = Area.Around(circle.CircleOrigin, 0);
        for (int i = 0; i < cones.Length; i++)
        {
            var cone = cones[i];
            float length = cone.cutShort == 1 ? cone.length : Reach(circle);
            area = area.Including(circle.CircleOrigin + SightGeometry.Direction(cone.angle) * length);
            if (i > 0 && IsArc(cones[i - 1], cone))
                area = IncludingArc(area, circle, cones[i - 1].angle, cone.angle);
        }

        float seepage = world.AllowBleeding ? circle.CircleFade : 0;
        float intoObstacles = world.SightExtraAmount + Soft(world.EdgeSoftenDistance) + seepage;
        var close = Area.Around(circle.CircleOrigin, CloseReach(circle));
        return area.Grown(intoObstacles).Including(close.Min).Including(close.Max).Grown(2 * PixelSize);
    }

    private static bool IsArc(ConeEdgeStruct from, ConeEdgeStruct to) =>
        from.cutShort + to.cutShort == 0 || to.angle - from.angle > 179;

    /// <summary>An arc bulges beyond its ends only where it crosses an axis.</summary>
    private Area IncludingArc(Area area, in RevealerStruct circle, float from, float to)
    {
        for (float axis = MathF.Ceiling(from / 90) * 90; axis < MathF.Min(to, from + 360); axis += 90)
            area = area.Including(circle.CircleOrigin + SightGeometry.Direction(axis) * Reach(circle));

        return area;
    }

    /// <summary>Projects the box that stands on an area and is as tall as the revealer sees.</summary>
    private Area? Project(Area area, in RevealerStruct circle)
    {
        const int BoxCorners = 8;
        float halfHeight = world.is2D ? 0 : circle.VisionHeight + Soft(circle.HeightFade);
        var seen = new Area(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        int behindCamera = 0;
        for (int corner = 0; corner < BoxCorners; corner++)
        {
            var point = new Vector2((corner & 1) == 0 ? area.Min.X : area.Max.X, (corner & 2) == 0 ? area.Min.Y : area.Max.Y);
            float height = circle.CircleHeight + ((corner & 4) == 0 ? -halfHeight : halfHeight);
            var clip = Vector4.Transform(world.Plane.Lift(point, height), viewProjection);
            if (clip.W <= Vectors.Tiny)
                behindCamera++;

            // A corner behind the camera lies infinitely far out, on the side that its clip coordinates say.
            seen = seen.Including(clip.AsVector2() / MathF.Max(clip.W, Vectors.Tiny) * 0.5f + new Vector2(0.5f));
        }

        if (behindCamera == BoxCorners || seen.Max.X < 0 || seen.Max.Y < 0 || seen.Min.X > 1 || seen.Min.Y > 1)
            return null;

        return behindCamera > 0 ? WholeScreen : new Area(Vector2.Max(seen.Min, Vector2.Zero), Vector2.Min(seen.Max, Vector2.One));
    }
}
