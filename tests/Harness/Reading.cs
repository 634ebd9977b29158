namespace Gloamhall.Harness;

/// <summary>What a player would read on a panel.</summary>
public static class Reading
{
    public static string TextAt(this SceneObject panel, string path) => panel.Child(path).Get<Label>().Text;
}
