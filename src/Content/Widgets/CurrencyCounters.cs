/*
 * Builds the two counters, the layer that rewards are drawn on and the target object, then hands
 * them to UICurrencyManager, which comes last because it reads the out variables filled before it.
 * Emitters and attractors are passed as templates made from builder functions.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>The gold and gem counters, with the rewards that fly to them.</summary>
public static class CurrencyCounters
{
    private const float Width = 250;
    private const float Height = 76;

    /// <summary>To be a direct child of <paramref name="canvas"/>. The places are screen pixels.</summary>
    public static SceneObject Build(Canvas canvas, Vector2 goldAt, Vector2 gemAt) => new SceneObject("Currencies").With(
        Counter("Gold").At(goldAt.X, goldAt.Y).As(out var gold),
        Counter("Gem").At(gemAt.X, gemAt.Y).As(out var gem),
        new SceneObject("Rewards").With(new Canvas { Order = Theme.Order.Rewards }).As(out var rewards),
        new SceneObject("Target").As(out var target),
        new UICurrencyManager
        {
            canvas = canvas,
            gold = gold,
            gem = gem,
            emitterTemplate = new(() => Widget("Burst", 0, 0).With(new RewardEmitter())),
            target = target,
            rewardEmitterTemplate = new(SoundingEmitter),
            targetCurrency = new(() => new SceneObject("Attractor")),
            rewardEmitterRoot = rewards,
        });

    /// <summary>
    /// The icon overhangs the pill's left end: its middle is at -125 + 26 = -99, so it spans -145
    /// to -53. The number's box starts at 26 - 75 = -49, just clear of it.
    /// </summary>
    private static SceneObject Counter(string currency) => Pill(currency, Width, Height).With(
        Text("txtValue", "0", Theme.Number, Width - 100, Height - 16).At(26, 0).With(new JumpOnChange()),
        Icon("Image", currency, 92).At(-Width / 2 + 26, 2));

    private static SceneObject SoundingEmitter()
    {
        var reward = Widget("Reward", 0, 0).With(
            new RewardEmitter().As(out var emitter),
            new ParticleSoundEffect().As(out var sound));
        // Tied to a particle's arrival, so the sound goes with the reward landing and not with its
        // launch.
        emitter.ParticleArrived.Wire(sound.PlaySound);
        return reward;
    }
}
