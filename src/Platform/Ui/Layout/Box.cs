namespace Gloamhall.Platform.Ui;

/// <summary>A widget's rectangle. Its pivot sits at the object's position, and it turns and scales with the object.</summary>
public sealed class Box(float width = 100, float height = 100) : Component
{
    public Vector2 Size
    {
        get => Filled?.Size ?? field;
        set;
    } = new(width, height);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot
    {
        get => Filled?.Pivot ?? field;
        set;
    } = new(0.5f);

    /// <summary>Takes the size and pivot of the parent's box, whatever they become.</summary>
    public bool FillsParent { get; set; }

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

    public bool Contains(Vector2 screenPoint) =>
        Owner.WorldScale is { X: not 0, Y: not 0 } && ShareAt(screenPoint) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };

    /// <summary>How far across and up the box a point lies: 0 to 1 inside it.</summary>
    public Vector2 ShareAt(Vector2 screenPoint) => Owner.ToLocal(new(screenPoint, Owner.Position.Z)).AsVector2() / Size + Pivot;

    private Vector3 WorldPoint(float across, float up) => Owner.ToWorld(new((new Vector2(across, up) - Pivot) * Size, 0));
}
