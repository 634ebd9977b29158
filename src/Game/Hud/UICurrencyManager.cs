/*
 * Writes the saved gold and gem amounts into the HUD counters and sprays reward icons towards a
 * point on the screen. The Fly methods go through CurrencyUIAnimation, which spawns a separate
 * attractor for each flight, while the AnimCurrency methods go through Spray, which can fall back
 * on the shared target. Both routes end in Play, which starts the emitter and schedules its
 * destruction. Neither route touches the amounts, so a caller changes the player data and then
 * calls SetupCurrency. Instance is set in Wake and must not be used before it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Hud;

/// <summary>
/// The gold and gem counters, and the sprays of icons that fly to them. The counters change only when refreshed.
/// </summary>
public sealed class UICurrencyManager : Component
{
    private const float FlightLifeSeconds = 3;

    [AllowNull] public static UICurrencyManager Instance;

    private static readonly Vector3 IconSize = new(60);

    public Canvas? canvas;

    /// <summary>A counter: its "txtValue" shows the amount, and rewards fly to its "Image".</summary>
    public SceneObject? gold, gem;

    public Template? emitterTemplate;
    public SceneObject? target;

    /// <summary>A <see cref="RewardEmitter"/> with a <see cref="ParticleSoundEffect"/>.</summary>
    public required Template rewardEmitterTemplate;

    /// <summary>What the icons fly to.</summary>
    public required Template targetCurrency;

    public required SceneObject rewardEmitterRoot;

    public enum CurrencyType
    {
        Gold,
        Gem,
        Exp,
    }

    public Vector3 goldPosition => IconPosition(gold, "Gold");

    public Vector3 gemPosition => IconPosition(gem, "Gem");

    public SceneObject? goldTransform => gold;

    public SceneObject? gemTransform => gem;

    public void SetupCurrency()
    {
        var currency = DATA.d.playerData.currency;
        gold?.SetText("txtValue", $"{currency.gold}");
        gem?.SetText("txtValue", $"{currency.gem}");
        if (HomeManager.Inst.IsLive())
            HomeManager.Inst.RefreshLevelSlider();
    }

    public void RefreshCurrency() => SetupCurrency();

    public void FlyGold(SceneObject from) => Fly(from, RES.GetIconItemSO().gold, goldPosition, Color.Yellow, "SFX/DropCoin");

    public void FlyGems(SceneObject from) => Fly(from, RES.GetIconItemSO().gem, gemPosition, Color.Blue, "SFX/DropGem");

    public void FlyExp(SceneObject from, Vector3 to) => Fly(from, RES.GetIconItemSO().exp, to, Color.Blue, "SFX/DropExp");

    /// <summary>
    /// Sprays icons from a widget or a world object to a screen point. Crediting the reward is the caller's job.
    /// </summary>
    public void CurrencyUIAnimation(
        SceneObject pos, Sprite? icon, Vector3 targetAnim, Vector3 size, Color color, SoundEffect? soundEffect)
    {
        // A widget under a canvas already has a screen position; anything else is a world object
        // and has to be projected first.
        var start = pos.FindInParents<Canvas>() is null ? OnScreen(pos.Position) : pos.Position;
        var attractor = targetCurrency.Spawn(targetAnim, rewardEmitterRoot);
        var emitter = rewardEmitterTemplate.Spawn(start, rewardEmitterRoot).Get<RewardEmitter>();
        emitter.Owner.Get<ParticleSoundEffect>().soundEffect = soundEffect;
        emitter.Attractor = attractor;
        emitter.StartSize = size;
        emitter.TrailColor = color;
        Play(emitter, icon, FlightLifeSeconds);
        // The attractor gets the same lifetime as the emitter, so the icons have something to fly
        // to until they vanish.
        attractor.Destroy(FlightLifeSeconds);
    }

    public void AnimCurrency(Vector3 pos, Sprite icon) => Spray(OnScreen(pos), icon);

    public void AnimCurrencyCanvas(Vector3 pos, Sprite icon, Vector3 targetAnim)
    {
        // The target stays where this call puts it, so a later AnimCurrency spray that uses it is
        // drawn to the same point.
        target?.Position = targetAnim;
        Spray(pos, icon);
    }

    protected override void Wake() => Instance = this;

    protected override void Start() => SetupCurrency();

    /// <summary>
    /// The projection leaves a depth in Z, which a flat screen position has no use for: (400, 300,
    /// 12) becomes (400, 300, 0).
    /// </summary>
    private static Vector3 OnScreen(Vector3 worldPoint) => Camera.Main.WorldToScreen(worldPoint) with { Z = 0 };

    private static Vector3 IconPosition(SceneObject? counter, string name)
    {
        // A missing counter is logged but does not stop the flight, which then heads for (0, 0,
        // 0).
        if (counter is null)
            Log.Error($"{name} transform is not assigned in UICurrencyManager.");
        return counter?.Child("Image").Position ?? Vector3.Zero;
    }

    private static void Play(RewardEmitter emitter, Sprite? icon, float lifeSeconds)
    {
        emitter.Sprite = icon;
        emitter.Play();
        emitter.Owner.Destroy(lifeSeconds);
    }

    private void Fly(SceneObject from, Sprite? icon, Vector3 to, Color trail, string soundPath) =>
        CurrencyUIAnimation(from, icon, to, IconSize, trail, SoundEffect.Named(soundPath));

    private void Spray(Vector3 screenPoint, Sprite icon)
    {
        // Without an emitter template the spray is skipped silently.
        if (emitterTemplate?.Spawn(screenPoint, rewardEmitterRoot).Get<RewardEmitter>() is not { } emitter)
            return;

        // An attractor set in the template wins; the shared target only fills the gap.
        emitter.Attractor ??= target;
        Play(emitter, icon, emitter.Duration);
    }
}
