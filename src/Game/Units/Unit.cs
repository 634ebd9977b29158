namespace Gloamhall.Game.Units;

/// <summary>A fighter, hero or enemy. This file holds what a template sets; each of the others holds one job.</summary>
public partial class Unit : Component
{
    /// <summary>The art faces the other way than usual.</summary>
    public bool inverseFlip;

    public bool isMeele;
    public bool isPlayer;
    public SceneObject? excaliburPlayer;
    public List<PetUnit> petUnits = [];
    public bool lookToCamera;

    /// <summary>A boss pays no gold.</summary>
    public bool isBoss;

    public bool isMiniBoss;
    public bool isAlive = true;

    /// <summary>The element of the unit's shield.</summary>
    public UnitResistance unitResistance;

    public int maxResistance;

    /// <summary>The elements that the unit's hits carry.</summary>
    public List<UnitResistance> buffPlayer = [];

    public string unitName = "Unit";
    public bool usingDieAnimation;
    public UnitType unitType;
    public int maxHealth = 100;
    public int currentHealth;
    public int currentResistance;
    public int attackDamage = 20;

    /// <summary>Attacks per second.</summary>
    public float attackSpeed = 1;

    /// <summary>World units per second.</summary>
    public float moveSpeed = 3;

    public PerkSO.CompabilityType compabilityType;
    public List<Ability> abilities = [];
    public List<Ability> abilitiesForCreative = [];
    public Color gotHitColor = Color.Red;
    public HealthBar? healthBar;
    public AnimationController? unitAnimator;
    public SoundEffect? hitSoundEffect;
    public int level = 1;
    public float attackRange = 2;
    public float abilityRange = 3;

    /// <summary>Seconds between instant abilities.</summary>
    public float abilityCooldown = 5;

    /// <summary>The unit leaps at its target to attack.</summary>
    public bool jumping;

    /// <summary>The projectile of each level. A ranged unit without the first fires a beam.</summary>
    public Template? projectile1, projectile2, projectile3;

    /// <summary>Where projectiles leave. Its first child is the beam.</summary>
    public SceneObject? firePoint;

    public int projectileCount = 1;

    /// <summary>A hit lands on the hero's whole side.</summary>
    public bool areaDamage;

    public SceneObject? slashEffect;

    /// <summary>The slash takes this object's rotation.</summary>
    public SceneObject? handref;

    public Ability? curAbility;
    public Unit? curTarget;
    public SceneObject? flasheffect;
    public float critChance = 0.25f;
    public bool hasRage;
    public List<SceneObject> critEffects = [], rageEffects = [], afterEffects = [];
    public bool DashMelee = true;

    /// <summary>Game time of the next attack that a chase may make.</summary>
    public float nextAttackTime;

    public bool isCombatActive;
    public Vector3 localPosOrigin;
    public bool isMeeleTurnbase;
    public bool turnAttack;

    /// <summary>The attack under way is critical.</summary>
    public bool hasCrit;

    /// <summary>The attack under way is a rage attack.</summary>
    public bool rageDamage;

    /// <summary>The attack under way shows no slash.</summary>
    public bool isAlternateAttack;

    public event Action<Unit>? OnUnitDeath;

    public event Action<Unit, int>? OnDamageTaken;

    public enum UnitResistance
    {
        None,
        Elemental,
        Fire,
        Ice,
    }

    public bool IsAlive => isAlive;

    /// <summary>Which side the instant abilities take the unit to be on.</summary>
    public bool IsPlayerUnit { get; set; }
}
