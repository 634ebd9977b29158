namespace Gloamhall.Game.Replay;

/// <summary>A component of a scene object that takes replayed clicks.</summary>
public interface IMouseClickable
{
    /// <param name="button">0 is the left, 1 the right and 2 the middle one.</param>
    /// <param name="worldPosition">Where the click hit the object's collider.</param>
    void OnMouseClick(int button, Vector3 worldPosition);
}
