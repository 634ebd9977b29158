/*
 * Turns a pointer drag into a move between rooms. HandleInput is polled: a press opens the drag,
 * holding updates it, and the release picks a direction and passes its name to GoTo, which decides
 * whether the move is possible. isDragging and firstTouchPos carry the drag from one call to the
 * next. The line, the arrow and the circle are only feedback and do not influence the move.
 */
namespace Gloamhall.Game.Mansion;

// Moving by a swipe instead of an arrow. It is not in use: calling HandleInput every frame would switch it on.
public sealed partial class ControlMovement
{
    private const float TrailDepth = 10;

    /// <summary>Pixels of drag below which its direction is mostly noise.</summary>
    private const float SteadyDrag = 10;

    public Canvas? canvas;
    public LineRenderer? lineRenderer;
    public SceneObject? arrowImage;

    /// <summary>Shows how far a swipe has to go.</summary>
    public required Box circleRect;

    /// <summary>In pixels.</summary>
    public float minSwipeDistance = 530;

#pragma warning disable CS0169, CS0414 // Part of the swipe's state, though nothing reads these yet.
    private Vector2 initialTouchPosition, currentTouchPosition;
    private bool isDragging;
    private string lastSnappedDirection = "";
    private bool isWithinTolerance;
#pragma warning restore CS0169, CS0414
    private Vector2 firstTouchPos;

    public void HandleInput()
    {
        if (Pointer.WentDown())
            StartSwipe(Pointer.Position);
        else if (isDragging && Pointer.IsHeld())
            UpdateSwipe(Pointer.Position);
        else if (isDragging)
            EndSwipe(Pointer.Position);
    }

    private static Vector3 TrailPoint(Vector2 screenPoint) => Camera.Main.ScreenToWorld(screenPoint.X, screenPoint.Y, TrailDepth);

    private void StartSwipe(Vector2 position)
    {
        (isDragging, firstTouchPos) = (true, position);
        // Point 0 stays at the start and point 1 follows the pointer. UpdateSwipe writes to index
        // 1, so both must exist from the first frame.
        lineRenderer?.Points.AddRange(TrailPoint(position), TrailPoint(position));
        arrowImage?.SetActive(true);
        UpdateArrowPosition(position);
        SetupCircleIndicator(position);
    }

    private void UpdateSwipe(Vector2 position)
    {
        var drag = position - firstTouchPos;
        lineRenderer?.Points[1] = TrailPoint(position);
        UpdateArrowPosition(position);
        if (drag.Length() > SteadyDrag)
            UpdateArrowRotation(drag);
        // The circle stays hidden if the pointer then comes back, but the release measures the
        // final distance, so the swipe can still fail.
        if (drag.Length() >= minSwipeDistance)
            circleRect.Owner.SetActive(false);
    }

    private void EndSwipe(Vector2 position)
    {
        isDragging = false;
        var drag = position - firstTouchPos;
        // The longer axis decides, and a tie goes to the vertical. A drag of (300, -500) is Down,
        // and its length of about 583 passes the default minimum of 530.
        var way = MathF.Abs(drag.Y) >= MathF.Abs(drag.X)
            ? drag.Y > 0 ? Direction.Up : Direction.Down
            : drag.X > 0 ? Direction.Right : Direction.Left;
        if (drag.Length() >= minSwipeDistance)
            GoTo(way.Name);
        ClearVisuals();
    }

    private void UpdateArrowPosition(Vector2 position) => arrowImage?.Position = new(position, 0);

    private void SetupCircleIndicator(Vector2 position)
    {
        circleRect.Owner.SetActive(true);
        circleRect.Owner.Position = new(position, 0);
        // The diameter is twice the swipe distance, converted from pixels to canvas units: 530
        // pixels at a scale factor of 2 give a size of 530.
        circleRect.Size = new(2 * minSwipeDistance / (canvas?.ScaleFactor ?? 1));
    }

    private void UpdateArrowRotation(Vector2 drag)
    {
        // Zero degrees means up, hence the 90 taken off. Adding 360 keeps the remainder from going
        // negative: a drag to the right gives 0 - 90 + 360 = 270.
        float degrees = (float.RadiansToDegrees(MathF.Atan2(drag.Y, drag.X)) - 90 + 360) % 360;
        arrowImage?.Rotation = Rotations.Euler(0, 0, degrees);
    }

    private void ClearVisuals()
    {
        lineRenderer?.Points.Clear();
        circleRect.Owner.SetActive(false);
        ClearArrow();
    }

    private void ClearArrow() => arrowImage?.SetActive(false);
}
