namespace Gloamhall.Platform.Ui;

/// <summary>A widget's rectangle. Its pivot sits at the object's position, and it turns and scales with the object.</summary>
public sealed class Box(float width = 100, float height = 100) : Component
{
    public Vector2 Size
    {
        get => Filled is { } parent ? Vector2.Max(parent.Size - new Vector2(2 * Inset), Vector2.Zero) : field;
        set;
    } = new(width, height);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot
    {
        get => Filled is { } parent ? PivotWithin(parent) : field;
        set;
    } = new(0.5f);

    /// <summary>Takes the size and pivot of the parent's box, whatever they become.</summary>
    public bool FillsParent { get; set; }

    /// <summary>
    /// With <see cref="FillsParent"/>, on an object at its parent's origin: how far inside the parent's edges this box
    /// keeps, on every side. A negative inset stands out past them.
    /// </summary>
    public float Inset { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Rect
    {
        get
        {
            var (size, pivot) = (Size, Pivot);
            return new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Bottom left, top left, top right, bottom right. On a screen canvas these are pixels.</summary>
    public Vector3[] WorldCorners => [WorldPoint(0, 0), WorldPoint(0, 1), WorldPoint(1, 1), WorldPoint(1, 0)];

    public Vector2 ScreenCenter => WorldPoint(0.5f, 0.5f).AsVector2();

    private Box? Filled => FillsParent ? Owner.Parent?.Find<Box>() : null;

    /// <summary>The pivot that puts each edge <see cref="Inset"/> from the parent's.</summary>
    private Vector2 PivotWithin(Box parent)
    {
        if (Inset == 0)
            return parent.Pivot;

        var (outer, inner) = (parent.Size, Size);
        return new(Share(parent.Pivot.X, outer.X, inner.X), Share(parent.Pivot.Y, outer.Y, inner.Y));
    }

    private float Share(float pivot, float outer, float inner) => inner > 0 ? (pivot * outer - Inset) / inner : 0.5f;

    public bool Contains(Vector2 screenPoint) =>
        Owner.WorldScale is { X: not 0, Y: not 0 } && ShareAt(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>How far across and up the box a point lies: 0 to 1 inside it.</summary>
    public Vector2 ShareAt(Vector2 screenPoint) => Owner.ToLocal(new(screenPoint, Owner.Position.Z)).AsVector2() / Size + Pivot;

    private Vector3 WorldPoint(float across, float up) => Owner.ToWorld(new((new Vector2(across, up) - Pivot) * Size, 0));
}
