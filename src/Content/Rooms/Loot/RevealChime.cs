namespace Gloamhall.Content.Rooms;

/// <summary>On a pickup's hidden picture, which starts when light first finds it: a chime, and the end of the glint.</summary>
internal sealed class RevealChime : Component
{
    public required SceneObject Glint { get; init; }

    protected override void Start()
    {
        Glint.SetActive(false);
        SFXManager.s.Play("Reveal");
    }
}
