namespace Gloamhall.Content.Widgets;

/// <summary>Keeps the label on its object showing a number.</summary>
internal sealed class Readout(Func<int> read) : Component
{
    private int? shown;

    protected override void Start() => Update();

    protected override void Update()
    {
        if (read() != shown)
            Owner.Get<Label>().Text = $"{shown = read()}";
    }
}
