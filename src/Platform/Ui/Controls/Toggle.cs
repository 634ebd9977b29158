namespace Gloamhall.Platform.Ui;

/// <summary>A switch that each click flips.</summary>
public sealed class Toggle : Control
{
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            Changed.Raise(value);
        }
    }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark { get; set; }

    public Signal<bool> Changed { get; } = new();

    protected override void Use(Vector2 screenPoint) => IsOn = !IsOn;

    protected override void OnEnabled() => Mark?.SetActive(IsOn);
}
