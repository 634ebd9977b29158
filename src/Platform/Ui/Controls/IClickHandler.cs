namespace Gloamhall.Platform.Ui;

/// <summary>A component that hears of a press and release on its object, or on a child that has no handler of its own.</summary>
public interface IClickHandler
{
    void OnClick(Vector2 screenPoint);
}
