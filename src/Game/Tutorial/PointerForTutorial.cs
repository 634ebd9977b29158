namespace Gloamhall.Game.Tutorial;

/// <summary>Makes its object a hint that stays until the tutorial has been finished.</summary>
public sealed class PointerForTutorial : Component
{
    /// <summary>Seconds of game time before the save is first looked at.</summary>
    public float timer = 0.2f;

    private float curTimer;

    protected override void Update()
    {
        curTimer += Clock.DeltaTime;
        if (curTimer >= timer)
            Owner.SetActive(!DATA.d.playerData.tutorialFinish);
    }
}
