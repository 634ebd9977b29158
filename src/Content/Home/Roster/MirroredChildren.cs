namespace Gloamhall.Content.Home;

/// <summary>Switches each of its children on and off with the child in the same place under another object.</summary>
internal sealed class MirroredChildren : Component
{
    public required SceneObject Original { get; init; }

    protected override void LateUpdate()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].SetActive(Original.Children[i].ActiveSelf);
    }
}
