namespace Gloamhall.Platform.Ui;

/// <summary>A component that writes straight onto the screen each time it is drawn, above every canvas.</summary>
public abstract class ScreenOverlay : Component, IScreenLayer
{
    private readonly OverlayPen pen = new();

    int IScreenLayer.Order => int.MaxValue;

    public void Paint(IPainter painter) => Draw(pen.Begin(painter));

    protected abstract void Draw(OverlayPen pen);

    protected override void OnEnabled() => ScreenLayers.Add(this);

    protected override void OnDisabled() => ScreenLayers.Remove(this);
}
