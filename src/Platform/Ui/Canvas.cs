namespace Gloamhall.Platform.Ui;

public enum CanvasSpace
{
    /// <summary>World positions are pixels of the virtual screen.</summary>
    Screen,

    /// <summary>The widgets stand in the scene, at whatever scale their object has, and take no presses.</summary>
    World,
}

/// <summary>
/// Shows the widgets on and below its object, parents first and later children on top. A canvas inside another is a
/// layer of its own.
/// </summary>
public sealed class Canvas : Component, IScreenLayer
{
    private static readonly List<Canvas> onScreen = [];

    public CanvasSpace Space { get; init; }

    /// <summary>Among screen canvases, the higher is drawn later and pressed first.</summary>
    public int Order { get; set; }

    /// <summary>The one camera that shows a world canvas; with none, every camera does.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float ScaleFactor => Owner.WorldScale.X;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Owner.ToLocal(new(screenPoint, 0)).AsVector2();

    public void Paint(IPainter painter) => WidgetTree.Paint(Owner, painter);

    /// <summary>The topmost object on any screen canvas that takes a press at this point.</summary>
    internal static SceneObject? TopmostAt(Vector2 screenPoint)
    {
        SceneObject? topmost = null;
        int order = int.MinValue;
        foreach (var canvas in onScreen)
        {
            if (canvas.Order >= order && WidgetTree.HitAt(canvas.Owner, screenPoint) is { } hit)
                (topmost, order) = (hit, canvas.Order);
        }

        return topmost;
    }

    protected override void Wake()
    {
        if (Space == CanvasSpace.World && Owner.Find<WorldSurface>() is null)
            Owner.Add(new WorldSurface(this));
    }

    protected override void OnEnabled()
    {
        if (Space == CanvasSpace.World)
            return;

        onScreen.Add(this);
        ScreenLayers.Add(this);
    }

    protected override void OnDisabled()
    {
        onScreen.Remove(this);
        ScreenLayers.Remove(this);
    }

    private sealed class WorldSurface(Canvas canvas) : PaintedRenderer
    {
        public override DrawStage Stage => DrawStage.Overlay;

        public override float Reach =>
            canvas.Owner.Find<Box>() is { } box ? box.Size.Length() * Math.Abs(canvas.ScaleFactor) : base.Reach;

        public override void Paint(IPainter painter, Camera camera)
        {
            if (canvas.IsRunning && (!canvas.Camera.IsLive() || canvas.Camera == camera))
                canvas.Paint(painter);
        }
    }
}
