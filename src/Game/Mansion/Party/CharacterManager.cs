using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>Brings the hero onto the floor, and keeps the effects and templates that fights and events share.</summary>
public sealed partial class CharacterManager : Component
{
    private const float EffectLifeSeconds = 5;
    private const float SecondStageScale = 1.25f;

    [AllowNull] public static CharacterManager inst;

    public required HeroSO heroSO;
    public bool isTopDown;
    public bool isGameOver;

    /// <summary>The hero's parent. Its first child anchors the spawn effects.</summary>
    public required SceneObject characterGroup;

    public required ShakeSettings shakeData;
    public Color revealColorFOW, disableColorFOW;

    /// <summary>Where the hero appears.</summary>
    public required SceneObject turnbaseTransform;

    /// <summary>The three stages of the spawn effect.</summary>
    public required Template effect0, effect1, effect2;

    public Template? catchGhost, evilDeath, puffChest;
    public required Template giveBuffCharacter;
    public Template? excaliburTakenEffect;
    public required Template orbElemental, orbIce, orbFire;
    public required Template effectHit;

    /// <summary>Numbers in the world: healing, a hit, a critical hit.</summary>
    public required Template damageNumberExp, damageNumberDamage, damageNumberDamageCrit;

    /// <summary>Numbers on the HUD: a stat raised, a stat lowered.</summary>
    public required Template damageNumberBuff, damageNumberDebuff;

    public float timer;
    public float timerMax = 0.1f;
    public List<Vector3> posScale = [];

    /// <summary>How the hero's root stands in a room. Its art turns to the camera by itself.</summary>
    public static Quaternion HeroTilt { get; } = Rotations.Euler(-25, 90, 25);

    public IEnumerator<Wait> SpawnUnitTurnbase()
    {
        var hero = CreateEquippedHero().Owner;
        hero.Rotation = HeroTilt;
        var size = DungeonSystem.inst.posScaleCharacter = hero.LocalScale;
        hero.LocalScale = Vector3.Zero;
        SpawnEffect(effect0, 0, 1);
        yield return Wait.Seconds(0.1f);

        SpawnEffect(effect1, 0, SecondStageScale);
        yield return Wait.Seconds(0.2f);

        SFXManager.s.Play("Spawn");
        hero.ScaleTo(size, 0.15f).Eased(Ease.OutBack).Unscaled();
        yield return Wait.Seconds(0.15f);

        SpawnEffect(effect2, 0, 1);
    }

    public void GenerateEffectSpawn(SceneObject tf) => StartRoutine(GenerateEffectSpawn1(tf));

    public IEnumerator<Wait> GenerateEffectSpawn1(SceneObject tf)
    {
        tf.Rotation = HeroTilt;
        SpawnEffect(effect0, 0, 1);
        yield return Wait.Seconds(0.1f);

        SpawnEffect(effect1, 0, SecondStageScale);
        yield return Wait.Seconds(0.25f + 0.1f);

        SFXManager.s.Play("Spawn");
        SpawnEffect(effect2, 0, 1);
    }

    public void SpawnEffect(Template ef, int index, float scale) =>
        ef.Spawn(characterGroup.Children[index]).At(Vector3.Zero).Scaled(scale).Destroy(EffectLifeSeconds);

    protected override void Wake() => inst = this;

    protected override void Start()
    {
        if (CreativeManager.inst.activateCreative)
            SFXManager.s.StopMusic();
        else
            SFXManager.s.PlayMusic("SFX/Gameplay/MainGameTheme");
    }

    private Unit CreateEquippedHero()
    {
        var entry = heroSO.GetHeroByName(DATA.d.GetMyHero?.ID ?? "")
            ?? throw new InvalidOperationException("No hero is equipped.");
        Log.Info(entry.heroName);
        var model = entry.prefabHero.Root.GetInChildren<Unit>().Owner;
        var hero = model.Copy(turnbaseTransform.Position, turnbaseTransform.Rotation, characterGroup).Get<Unit>();
        BattleManager.inst.player.Add(hero);
        return hero;
    }
}
