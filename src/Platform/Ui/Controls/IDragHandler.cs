namespace Gloamhall.Platform.Ui;

/// <summary>A component that follows the pointer from a press on its object until the release, wherever it goes.</summary>
public interface IDragHandler
{
    void OnDragBegin(Vector2 screenPoint) { }

    /// <param name="screenPoint">Where the pointer is now.</param>
    /// <param name="delta">How far it has moved since the last call.</param>
    void OnDrag(Vector2 screenPoint, Vector2 delta);

    void OnDragEnd(Vector2 screenPoint) { }
}
