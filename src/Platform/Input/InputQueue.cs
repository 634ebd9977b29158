namespace Gloamhall.Platform.Input;

/// <summary>
/// Where a host reports input as it happens. A frame shows at most one change of any button or key, so a click
/// quicker than a frame is still seen as a press, where it was made, and then as a release.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<Report> reports = new();

    private enum Kind
    {
        Place,
        Motion,
        Scroll,
        Button,
        Key,
    }

    /// <param name="position">In pixels of the virtual <see cref="Screen"/>.</param>
    public void PointerAt(Vector2 position) => reports.Enqueue(new(Kind.Place, position));

    public void MouseMovedBy(Vector2 motion) => reports.Enqueue(new(Kind.Motion, motion));

    public void Scrolled(Vector2 amount) => reports.Enqueue(new(Kind.Scroll, amount));

    /// <param name="inARow">For a press, how many presses in a row the system counts it as: 2 for a double click's second.</param>
    public void Button(int button, bool down, int inARow = 1) =>
        reports.Enqueue(new(Kind.Button, default, button, down, inARow));

    public void Key(Key key, bool down) => reports.Enqueue(new(Kind.Key, default, (int)key, down));

    /// <summary>Lets go of everything: the real releases will go to another window.</summary>
    public void FocusLost()
    {
        for (int button = 0; button < Pointer.ButtonCount; button++)
            Button(button, down: false);
        foreach (var key in Enum.GetValues<Key>())
            Key(key, down: false);
    }

    internal void Deliver()
    {
        Pointer.Buttons.BeginFrame();
        Keyboard.Keys.BeginFrame();
        Pointer.Motion = Pointer.Scroll = Vector2.Zero;
        while (reports.TryPeek(out var report) && !BelongsToNextFrame(report))
            Apply(reports.Dequeue());
    }

    private static bool BelongsToNextFrame(Report report) => report.Kind switch
    {
        Kind.Place => Pointer.Buttons.AnyChanged,
        Kind.Button => Pointer.Buttons.HasChanged(report.Index),
        Kind.Key => Keyboard.Keys.HasChanged(report.Index),
        _ => false,
    };

    private static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Place:
                Pointer.Position = report.Value;
                break;
            case Kind.Motion:
                Pointer.Motion += report.Value;
                break;
            case Kind.Scroll:
                Pointer.Scroll += report.Value;
                break;
            case Kind.Button:
                Pointer.Buttons.Set(report.Index, report.Down);
                if (report.Index == 0 && report.Down)
                    Pointer.PressesInARow = report.InARow;
                break;
            case Kind.Key:
                Keyboard.Keys.Set(report.Index, report.Down);
                break;
        }
    }

    private readonly record struct Report(Kind Kind, Vector2 Value, int Index = 0, bool Down = false, int InARow = 1);
}
