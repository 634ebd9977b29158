namespace Gloamhall.Game.Hud;

/// <summary>The rules fill panels, rows and cards through the names of their children.</summary>
public static class NamedWidgets
{
    public static void SetText(this SceneObject panel, string path, string text) => panel.Child(path).Get<Label>().Text = text;

    public static void SetSprite(this SceneObject panel, string path, Sprite? sprite) =>
        panel.Child(path).Get<Image>().Sprite = sprite;

    public static Button ButtonAt(this SceneObject panel, string path) => panel.Child(path).Get<Button>();
}
