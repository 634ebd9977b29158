using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Creative;

/// <summary>Directs the scripted scene: picks its environment, wires what can be tapped, and starts the first walk.</summary>
public sealed class Creative1Manager : Component
{
    /// <summary>The index of the arrow that can ask for a key.</summary>
    public const int LockedArrow = 1;

    private const string KeyHint = "Find A <color=yellow>Key</color>!";
    private const int OpeningMilliseconds = 2200;

    [AllowNull] public static Creative1Manager inst;

    /// <summary>Seconds of dark before each flash, and of the flash itself.</summary>
    private static readonly (float Dark, float Flash)[] Lightning =
        [(0, 0.2f), (0.05f, 0.1f), (0.05f, 0.1f), (0.1f, 0.2f), (0.1f, 0.1f), (0.1f, 0.1f), (0.2f, 0.1f)];

    public required SceneObject creative1Envi, creative2Envi;

    /// <summary>Holds the fog world and nothing else: lightning switches it off.</summary>
    public required SceneObject fow;

    public required SplineMover initiateMove;
    public Color fowColorFogOnThunder = Color.White;
    public Color fowColorFogOnNormal = Color.Black;
    public required Framing defaultCam;
    public required SceneObject playerTr;

    /// <summary>The floating text of the ambush and of the key hint.</summary>
    public required Template dmgAmbush;

    public required SceneObject posDmgAmbush, posKey;
    public required SceneObject parentGroupAmbushCreative1, parentGroupAmbushCreative2;
    public List<SceneObject> arrow = [];

    /// <summary>The painting makes its key from the first of these.</summary>
    public List<SceneObject> key = [];

    public List<SceneObject> chest = [];
    public List<SceneObject> windowLight = [];

    /// <summary>The locked arrow may be taken.</summary>
    public bool isKeyUsed;

    public bool isChestUnlocked;

    public void Setup()
    {
        foreach (var (index, holder) in arrow.Index())
        {
            var clickable = holder.GetInChildren<ClickableSprite>();
            clickable.eventID = $"{index}";
            clickable.onSpriteClick.Rebind(index == LockedArrow && CreativeManager.inst.usingKey ? NeedKey : RunMove);
        }

        key.ForEach(item => BindPickup(item, ClickKey));
        chest.ForEach(item => BindPickup(item, OpenChest));
    }

    /// <param name="i">The arrow's index.</param>
    public void RunMove(string i)
    {
        SFXManager.s.Play("Click");
        if (lampLighter.ins.IsLive())
            lampLighter.ins.UsingLamp = false;
        UnitsMovementManager.inst.MoveByArrow(int.Parse(i));
    }

    public void NeedKey(string i)
    {
        if (isKeyUsed)
        {
            RunMove(i);
            return;
        }

        SFXManager.s.Play("Click");
        AskForKey(posKey.Position);
    }

    public void ClickKey(SceneObject key)
    {
        SFXManager.s.Play("Click");
        Collect(key);
    }

    public void OpenChest(SceneObject chest)
    {
        if (isChestUnlocked)
            StartRoutine(EmptyChest(chest));
        else
            AskForKey(chest.Position + Vectors.Up * 0.4f);
    }

    public void SetupLightning() => StartRoutine(Flicker());

    public void CallOut(string text, Vector3 position) => dmgAmbush.Root.Get<FloatingText>().SpawnAt(position, text);

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        inst = this;
        var flags = CreativeManager.inst;
        creative1Envi.SetActive(flags.activatedCreative1);
        creative2Envi.SetActive(!flags.activatedCreative1 && flags.activatedCreative2);
    }

    protected override void Start() => OpenScene();

    private static void BindPickup(SceneObject item, Action<SceneObject> pickUp)
    {
        var clickable = item.GetInChildren<ClickableSprite>();
        clickable.curObject = item;
        clickable.onSpriteClickObject.Rebind(pickUp);
    }

    private async Step OpenScene()
    {
        SFXManager.s.StopMusic();
        Setup();
        var hud = SceneLoader.LoadAdditive(SceneNames.Hud);
        while (!hud.IsDone)
            await NextFrame();
        await Delay(OpeningMilliseconds);
        initiateMove.Move();
    }

    private void AskForKey(Vector3 position)
    {
        CallOut(KeyHint, position);

        // Nothing is being picked up, and the lamp is needed to find the key.
        lampLighter.ReleaseLoot();
    }

    private IEnumerator<Wait> EmptyChest(SceneObject chest)
    {
        // A second tap would open the lid all over again.
        chest.GetInChildren<ClickableSprite>().curObject = null;
        SFXManager.s.Play("Click");
        var lid = chest.GetInChildren<AnimationController>();
        lid.Play("OpenChest");
        yield return Wait.Until(() => lid is { CurrentState: "OpenChest", NormalizedTime: >= 1 });

        SFXManager.s.Play("OpenChest");
        yield return Wait.Seconds(0.5f);

        Collect(chest);
    }

    private void Collect(SceneObject item) => LootFlight.ToHero(item, () =>
    {
        SFXManager.s.Play("GrabItem");
        isKeyUsed = true;
    });

    private IEnumerator<Wait> Flicker()
    {
        SFXManager.s.Play("Lightning");
        foreach (var (dark, flash) in Lightning)
        {
            yield return Wait.Seconds(dark);
            LightWindows(true);
            yield return Wait.Seconds(flash);
            LightWindows(false);
        }
    }

    private void LightWindows(bool lit)
    {
        fow.SetActive(!lit);
        foreach (var light in windowLight)
            light.SetActive(lit);
    }
}
