namespace Gloamhall.Platform.Ui;

public enum StackAxis
{
    /// <summary>Left to right.</summary>
    Row,

    /// <summary>Top to bottom.</summary>
    Column,
}

public enum StackAlign
{
    Start,
    Center,
    End,
}

/// <summary>
/// Lines up the active children that have a <see cref="Box"/>, and closes the gap when one is switched off. Across the
/// axis they stay where they are.
/// </summary>
public sealed class Stack : Component
{
    public StackAxis Axis { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line sits in this object's box; without a box, which part of it is at the object's position.</summary>
    public StackAlign Align { get; set; } = StackAlign.Center;

    /// <summary>Room left before the first child and after the last. Below 0, the child sticks out.</summary>
    public (float Before, float After) Margins { get; set; }

    /// <summary>Makes this object's box exactly as long as the line.</summary>
    public bool Hugs { get; set; }

    private float Length
    {
        get
        {
            float length = 0;
            for (int i = 0; i < Owner.Children.Count; i++)
            {
                if (BoxOf(i) is { } box)
                    length += SpanOf(box).Length + Spacing;
            }

            return Margins.Before + Math.Max(length - Spacing, 0) + Margins.After;
        }
    }

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Last;

    private float SlackBefore => Align switch { StackAlign.Start => 0, StackAlign.End => 1, _ => 0.5f };

    public void Arrange()
    {
        Hug();
        var room = Owner.Find<Box>() is { } own ? SpanOf(own) : default;
        float next = room.Start + (room.Length - Length) * SlackBefore + Margins.Before;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (BoxOf(i) is not { } box)
                continue;

            var span = SpanOf(box);
            Place(box.Owner, next - span.Start);
            next += span.Length + Spacing;
        }
    }

    protected override void OnEnabled() => Arrange();

    protected override void LateUpdate() => Arrange();

    // Innermost first, so that nested stacks settle within the frame.
    private void Hug()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Find<Stack>()?.Hug();

        if (Hugs && Owner.Find<Box>() is { } box)
            box.Size = Axis == StackAxis.Row ? box.Size with { X = Length } : box.Size with { Y = Length };
    }

    private Box? BoxOf(int child) => Owner.Children[child].ActiveSelf ? Owner.Children[child].Find<Box>() : null;

    // Distances run the way the line does, so downwards in a column.
    private (float Start, float Length) SpanOf(Box box) =>
        Axis == StackAxis.Row ? (box.Rect.X, box.Size.X) : (-box.Rect.Top, box.Size.Y);

    private void Place(SceneObject child, float distance) =>
        child.LocalPosition = Axis == StackAxis.Row
            ? child.LocalPosition with { X = distance }
            : child.LocalPosition with { Y = -distance };
}
