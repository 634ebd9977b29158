using FOW;
using static Gloamhall.Content.Effects.EffectParts;

namespace Gloamhall.Content.Characters;

/// <summary>
/// A hero, wired for the rules. They tilt the root as they please, so every child sits on its origin and turns itself, to the
/// camera or level with the floor, and only their children stand off from it.
/// </summary>
internal static class HeroTemplate
{
    private const float HealthBarHeight = 8.5f;

    /// <summary>Sight rays run level at this height.</summary>
    private const float LightHeight = 2;

    /// <summary>Beside and above the hero as the player sees her, in the order that orbs take them.</summary>
    private static readonly Vector2[] OrbPoints =
        [new(-3.4f, 6.4f), new(3.5f, 6.6f), new(-5, 8.4f), new(5.1f, 8.6f), new(0, 10.6f)];

    public static SceneObject Build(HeroKind kind)
    {
        var puppet = HeroPuppets.Build(kind.Name, Skin(), HeroClips.InPlay);
        var lamp = Lamp(kind, LampArm(puppet)).Having(out lampLighter lighter);
        var (controller, glow) = (puppet.Get<AnimationController>(), PartOf(puppet, "LampGlow"));

        return new SceneObject(kind.Name).Tagged("Player").With(
            new SceneObject("Char").As(out var figure).With(
                new LookAtCamera(),
                new SpriteGroup { Order = StageOrder.Hero },
                puppet.With(new AnimBridge()),
                Beam(lighter, glow)),
            lamp,
            FacingCamera("CanvasPlayer", HealthBars.Hero().As(out var bar).At(0, HealthBarHeight)),
            FacingCamera("GroupOrb", [.. OrbPoints.Select(point => new SceneObject("Point").At(point.X, point.Y))]),
            FacingCamera("Slash", Slash().As(out var slash)),
            FacingCamera("EffectHit", EffectTemplates.Ouch().As(out var ouch).At(0, 4)),
            new SphereCollider { Radius = 1.5f, IsTrigger = true },
            new HeroDepthController { root = figure },
            Stats(kind, controller, bar.GetInChildren<HealthBar>(), slash),
            new HeroLooks { Ouch = ouch.Get<ParticleEmitter>() },
            new ThroughDoorways(),
            new PortalRide { Puppet = controller },
            new LampLooks { Lamp = lighter, Glow = glow, Marker = lamp.Child("Indicator/AimMarker") });
    }

    private static Material Skin()
    {
        var skin = new Material("Custom/SpriteUnifiedDepth");
        skin.SetKeyword("SCORCH", true);
        return skin;
    }

    private static Unit Stats(HeroKind kind, AnimationController puppet, HealthBar bar, SceneObject slash) => new()
    {
        unitName = kind.Name,
        isPlayer = true,
        isMeele = true,
        maxHealth = kind.Health,
        attackDamage = kind.Burn,
        healthBar = bar,
        unitAnimator = puppet,
        slashEffect = slash,
    };

    private static LimbSolver LampArm(SceneObject puppet)
    {
        var body = PartOf(puppet, "Body").With(new SceneObject("ArmTarget").As(out var target));
        return body.Add(new LimbSolver
        {
            Upper = PartOf(body, "LampArm"),
            Lower = PartOf(body, "LampForearm"),
            Tip = PartOf(body, "Hand"),
            Target = target,
            BlendSeconds = 0.1f,
        });
    }

    /// <summary>Ghosts chase this object, so it stays at the feet. The lamp takes its second child for the aim marker.</summary>
    private static SceneObject Lamp(HeroKind kind, LimbSolver arm) => new SceneObject("Lamp").With(
        new StaysLevel(),
        new SceneObject("Light").At(0, LightHeight).With(Cone().As(out var revealer)),
        new SceneObject("Indicator").With(Cutouts.OnFloor("AimMarker", 0, 0, StageOrder.OverGhosts)),
        new SceneObject("Anchor").As(out var anchor),
        new SceneObject("Centre").As(out var center),
        new SceneObject("Mouth").As(out var mouth).At(0, LightHeight),
        Cutouts.OnFloor("Shadow", 5.2f, 3.4f),
        new lampLighter
        {
            revealer = revealer,
            armSolver = arm,
            targetRot = anchor,
            center = center,
            lightPlacement = mouth,
            mask = LayerMask.Of(Layers.Ground),
            clickableLayer = LayerMask.Of(Layers.Clickable),
            maxRadius = kind.Reach,
            maxViewAngle = kind.Cone,
            attack = kind.Burn,
            delCharge = kind.Drain,
            addCharge = kind.Recharge,
            sensitivity = 2,
        });

    private static FogOfWarRevealer3D Cone()
    {
        // Off until the lamp wants it: on Home the lamp never runs to switch it off.
        var revealer = MansionFog.Lamp();
        revealer.Enabled = false;

        // The reach ends four units short of the marker; this lights what the marker is on all the same.
        revealer.RevealHiderInFadeOutZonePercentage = 0.85f;
        return revealer;
    }

    /// <summary>Drawn behind ghosts and loot, whose outlines its light would bleach away.</summary>
    private static SceneObject Beam(lampLighter lamp, SceneObject glow) => new SceneObject("Beam").With(
        new SpriteGroup { Order = StageOrder.Underfoot },
        new SpriteRenderer { Sprite = EffectArt("Beam"), Material = glow.Get<SpriteRenderer>().Material }
            .As(out var picture),
        new LampBeam { Lamp = lamp, Flame = glow, Picture = picture });

    private static SceneObject Slash() => new SceneObject("Arc").Off().At(2.6f, 3).With(new ParticleEmitter
    {
        Sprite = EffectArt("Slash"),
        Additive = true,
        Order = StageOrder.InFront,
        Burst = 1,
        Life = 0.25f,
        Speed = 0,
        Size = 5,
        Angle = 40,
        Spin = -320,
    });

    private static SceneObject FacingCamera(string name, params SceneObject[] children) =>
        new SceneObject(name).With(new LookAtCamera()).With(children);

    private static SceneObject PartOf(SceneObject puppet, string name) => puppet.Tree().First(part => part.Name == name);
}
