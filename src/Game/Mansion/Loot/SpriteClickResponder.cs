namespace Gloamhall.Game.Mansion;

/// <summary>A listener to wire to a clickable while finding out what a tap really hits.</summary>
public sealed class SpriteClickResponder : Component
{
    public void HandleSpriteClicked(SceneObject clicked) => Log.Info($"Clicked sprite obj: {clicked.Name}");
}
