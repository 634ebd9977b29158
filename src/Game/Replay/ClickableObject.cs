namespace Gloamhall.Game.Replay;

/// <summary>Logs the replayed clicks on its object: a way to see what a recording really hits.</summary>
public sealed class ClickableObject : Component, IMouseClickable
{
    public void OnMouseClick(int button, Vector3 worldPosition) =>
        Log.Info($"Object {Owner.Name} was clicked with button {button} at {worldPosition}");
}
