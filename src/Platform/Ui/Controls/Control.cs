namespace Gloamhall.Platform.Ui;

/// <summary>A widget that the player works. It takes presses on its whole box, whatever is painted there.</summary>
public abstract class Control : Widget, IClickHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable, running, and in no fade group that forbids it.</summary>
    public bool IsUsable => Interactable && IsRunning && GroupsAllow(Owner);

    internal override bool StopsPresses => true;

    public void OnClick(Vector2 screenPoint)
    {
        if (IsUsable)
            Use(screenPoint);
    }

    protected abstract void Use(Vector2 screenPoint);

    private static bool GroupsAllow(SceneObject? node) =>
        node is null || (node.Find<FadeGroup>() is not { Enabled: true, Interactable: false } && GroupsAllow(node.Parent));
}
