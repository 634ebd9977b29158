namespace Gloamhall.Platform.Ui;

/// <summary>Brings the pointer's primary button to the widgets. Of several, only the first to be enabled acts.</summary>
public sealed class EventSystem : Component
{
    /// <summary>
    /// Real seconds and pixels of the virtual screen within which a second press makes a double click with the click before
    /// it, where the system does not count presses in a row itself: a later press has seen the screen settle, since panels
    /// fade and slide in for 0.2 s.
    /// </summary>
    private const double DoubleClickSeconds = 0.15;

    private const float DoubleClickReach = 48;

    private static readonly List<EventSystem> running = [];

    private (IClickHandler Clicked, Vector2 Point, double Time)? lastClick;

    private IDragHandler? dragged;
    private Vector2 lastPoint;

    public static EventSystem? Current => running.Count > 0 ? running[0] : null;

    public bool IsPointerOverUi => HitAt(Pointer.Position) is not null;

    /// <summary>What a press would go to now.</summary>
    internal IClickHandler? Hovered { get; private set; }

    /// <summary>What the press that is under way began on.</summary>
    internal IClickHandler? Pressed { get; private set; }

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Early;

    /// <summary>
    /// The topmost object that takes presses at a point. The letterbox counts as the screen's edge: a backdrop covers it,
    /// and a panel parked out there cannot be reached.
    /// </summary>
    public SceneObject? HitAt(Vector2 screenPoint) =>
        Canvas.TopmostAt(Vector2.Clamp(screenPoint, Vector2.One, Screen.Size - Vector2.One));

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled() => running.Remove(this);

    protected override void Update()
    {
        if (Current != this)
            return;

        var point = Pointer.Position;
        var hit = HitAt(point);
        Hovered = hit?.FindInParents<IClickHandler>();
        DropWhatHasGone();

        if (Pointer.WentDown())
            Press(hit, point);
        else if (point != lastPoint)
            dragged?.OnDrag(point, point - lastPoint);

        lastPoint = point;
        if (!Pointer.IsHeld())
            Release(point);
    }

    // A widget that comes back while the same press is still held must not take its release for a click.
    private void DropWhatHasGone()
    {
        if (Pressed is Component { IsRunning: false })
            Pressed = null;
        if (dragged is Component { IsRunning: false })
            dragged = null;
    }

    private void Press(SceneObject? hit, Vector2 point)
    {
        // A click that closed a panel or changed the screen uncovers something else under the pointer: the second press of
        // a double click was meant for what the first one pressed, and goes nowhere.
        if (IsSecondPressElsewhere(point))
            return;

        lastClick = null;
        Pressed = Hovered;
        dragged = hit?.FindInParents<IDragHandler>();
        dragged?.OnDragBegin(point);
    }

    private void Release(Vector2 point)
    {
        var (clicked, dropped) = (Pressed == Hovered ? Pressed : null, dragged);
        (Pressed, dragged) = (null, null);
        dropped?.OnDragEnd(point);
        if (clicked is null)
            return;

        lastClick = (clicked, point, Clock.RealTime);
        clicked.OnClick(point);
    }

    // The system's own time and reach for a double click come first, as the player has set them.
    private bool IsSecondPressElsewhere(Vector2 point) =>
        lastClick is { } click && Hovered != click.Clicked
        && (Pointer.PressesInARow >= 2
            || (Clock.RealTime - click.Time < DoubleClickSeconds && Vector2.Distance(point, click.Point) < DoubleClickReach));
}
