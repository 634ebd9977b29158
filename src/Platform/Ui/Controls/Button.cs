namespace Gloamhall.Platform.Ui;

/// <summary>Swells under the pointer, dips when pressed and dims when it cannot be used, together with its children.</summary>
public sealed class Button : Control
{
    /// <summary>In pixels at each side, so that a wide row moves no more than a small round button.</summary>
    private const float HoverGrowth = 4;
    private const float PressGrowth = -7;

    /// <summary>Per second of real time: buttons answer in a pause too.</summary>
    private const float Responsiveness = 30;

    private static readonly Color PressedShade = new(0.84f, 0.82f, 0.88f);
    private static readonly Color DisabledShade = new(0.55f, 0.53f, 0.62f);

    private float growth;

    public Signal Clicked { get; } = new();

    internal Color Shade { get; private set; } = Color.White;

    internal float Swell => growth == 0 ? 1 : 1 + 2 * growth / Math.Max(Math.Max(Box.Size.X, Box.Size.Y), 100);

    private Color RestingShade => Interactable ? Color.White : DisabledShade;

    protected override void Use(Vector2 screenPoint) => Clicked.Raise();

    protected override void OnEnabled() => (growth, Shade) = (0, RestingShade);

    protected override void Update()
    {
        var events = EventSystem.Current;
        bool hovered = events?.Hovered == this && IsUsable;
        bool pressed = hovered && events?.Pressed == this;

        // A press shows in full at once, or the quickest taps would not show at all.
        float blend = pressed ? 1 : Easing.Approach(Responsiveness, Clock.RealDeltaTime);
        growth = float.Lerp(growth, pressed ? PressGrowth : hovered ? HoverGrowth : 0, blend);
        Shade = Color.Lerp(Shade, pressed ? PressedShade : RestingShade, blend);
    }
}
