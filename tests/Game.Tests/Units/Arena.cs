using Gloamhall.Content;
using Gloamhall.Content.Sound;
using Gloamhall.Content.Widgets;

namespace Gloamhall.Game.Tests.Units;

/// <summary>A bare floor with the services that a fight needs, the game's own templates, and nothing else going on.</summary>
internal sealed class Arena : HeadlessHost
{
    public Arena(bool creative = false)
    {
        new GameContent().Register();
        Add(new DATA());
        Add(new CreativeManager { activateCreative = creative });
        Add(new AnalyticsBridge());
        Add(SoundRig.Build());
        Add(new SceneObject("Camera").At(0, 45, -31).Turned(55, 0, 0).With(new Camera()));
        Add(new SceneObject("Floor").At(0, -1).OnLayer(Layers.Ground).With(new BoxCollider { Size = new(200, 2, 200) }));

        var hud = Add(new Canvas()).Owner;
        hud.With(CurrencyCounters.Build(hud.Get<Canvas>(), new(200, 1800), new(500, 1800)));
        Add(new BattleManager { deathEffect = Template.Load("Effects/Puff"), flashSlider = new(), itemPanel = hud });
        Add(Hub(hud));
        Frames();
    }

    /// <summary>Every blow that a <see cref="Dummy"/> has taken, with its game time.</summary>
    public List<(Unit Victim, int Damage, double Time)> Blows { get; } = [];

    /// <summary>The floating numbers so far, each as "kind text".</summary>
    public IEnumerable<string> Numbers => SceneLoader.FindAll<Label>()
        .Where(label => label.Owner.Root.Tag == "Number")
        .Select(label => $"{label.Owner.Root.Name} {label.Text}");

    /// <summary>A started copy of a fighter's template, which never rolls a critical hit unless told to.</summary>
    public Enemy Fighter(string name, Vector3 at = default, Action<Enemy>? edit = null)
    {
        var fighter = Template.Load($"Fighters/{name}").Part().At(at).Get<Enemy>();
        fighter.critChance = -1;
        edit?.Invoke(fighter);
        Add(fighter.Owner);
        Frames();
        return fighter;
    }

    /// <summary>A started unit that stands still and takes what it is given.</summary>
    public Unit Dummy(Vector3 at = default, Unit? unit = null)
    {
        unit ??= new Unit { maxHealth = 1000 };
        unit.OnDamageTaken += (victim, damage) => Blows.Add((victim, damage, Clock.Time));
        Add(new SceneObject("Dummy").At(at).With(
            unit,
            new CapsuleCollider { Center = new(0, 3, 0), Radius = 1, Height = 6 },
            new SceneObject("EffectHit").At(0, 3)));
        Frames();
        return unit;
    }

    /// <summary>The live objects of one name at the top of the scene.</summary>
    public List<SceneObject> All(string name) => [.. SceneLoader.ActiveScene.Roots.Where(root => root.Name == name)];

    private static CharacterManager Hub(SceneObject anywhere)
    {
        var unused = Template.Load("Effects/Puff");
        return new()
        {
            effectHit = Template.Load("Effects/Hit"),
            shakeData = new(),
            damageNumberDamage = Number("Damage"),
            damageNumberDamageCrit = Number("Critical"),
            damageNumberExp = Number("Heal"),
            heroSO = new(),
            characterGroup = anywhere,
            turnbaseTransform = anywhere,
            effect0 = unused,
            effect1 = unused,
            effect2 = unused,
            giveBuffCharacter = unused,
            orbElemental = unused,
            orbIce = unused,
            orbFire = unused,
            damageNumberBuff = unused,
            damageNumberDebuff = unused,
        };
    }

    private static Template Number(string kind) => new(Template.Load($"Numbers/{kind}").Part().Named(kind).Tagged("Number"));
}
