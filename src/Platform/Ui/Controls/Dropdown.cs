/*
 * Builds the list afresh on each click, as a child object with its own canvas: a backdrop whose
 * button only closes it, and one row per option. A picked row and outside code both go through
 * Value, which refreshes the caption, then raises Changed. Disabling the control destroys the
 * list.
 */
namespace Gloamhall.Platform.Ui;

/// <summary>
/// One choice among several. A click lists them underneath, over everything else; a click anywhere closes the list.
/// </summary>
public sealed class Dropdown : Control
{
    private const int ListOrder = 30_000;

    private SceneObject? list;

    /// <summary>
    /// Replacing it does not refresh the caption, which waits for a new Value or the next enabling.
    /// </summary>
    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored first, since ShowChoice reads Value back.
            field = value;
            ShowChoice();
            Changed.Raise(value);
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    public Color RowColor { get; set; } = new(0.15f, 0.15f, 0.2f);

    public Signal<int> Changed { get; } = new();

    public bool IsOpen => list.IsLive();

    public void Close() => list?.Destroy();

    protected override void Use(Vector2 screenPoint)
    {
        Close();
        list = new SceneObject("List").With(new Canvas { Order = ListOrder }, Backdrop()).With(Options.Select(Row));
        Owner.With(list);
    }

    protected override void OnEnabled() => ShowChoice();

    protected override void OnDisabled() => Close();

    private SceneObject Backdrop() =>
        new SceneObject("Backdrop").With(new Box(4 * Screen.Width, 4 * Screen.Height), ButtonFor(Close));

    /// <summary>
    /// At height 40, option 0 sits at -40 and option 1 at -80, flush because the pivot is shared.
    /// </summary>
    private SceneObject Row(string option, int index) => new SceneObject(option).At(0, -Box.Size.Y * (index + 1)).With(
        new Box(Box.Size.X, Box.Size.Y) { Pivot = Box.Pivot },
        new Image { Color = RowColor },
        new Label { Text = option, Size = Box.Size.Y / 2, MinSize = 1 },
        ButtonFor(() => Choose(index)));

    private static Button ButtonFor(Action click)
    {
        var button = new Button();
        button.Clicked.Add(click);
        return button;
    }

    /// <summary>
    /// Picking the current option closes the list but raises nothing.
    /// </summary>
    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    /// <summary>
    /// An index outside Options gives an empty caption.
    /// </summary>
    private void ShowChoice() => Caption?.Text = Options.ElementAtOrDefault(Value) ?? "";
}
