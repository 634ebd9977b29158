using System.Diagnostics.CodeAnalysis;
using FOW;

namespace Gloamhall.Game.Mansion;

/// <summary>
/// The hero's lamp, and the only weapon in the mansion. Holding the pointer aims a cone of light that burns the ghosts
/// it reveals and drains the battery; letting go recharges it; a short tap picks up loot.
/// </summary>
public sealed partial class lampLighter : Component
{
    /// <summary>A press is a tap up to this long, and a hold after it.</summary>
    private const float TapSeconds = 0.1f;

    private const float PointerRange = 100;

    [AllowNull] public static lampLighter ins;

    public Camera? cam;

    /// <summary>Aim at the pointer, rather than steer the marker by the pointer's motion.</summary>
    public bool followCursor = true;

    public required FogOfWarRevealer3D revealer;

    /// <summary>The ground that the pointer aims at.</summary>
    public LayerMask mask;

    /// <summary>What a tap picks up.</summary>
    public LayerMask clickableLayer;

    /// <summary>Holds the lamp's arm out towards the marker while aiming.</summary>
    public required LimbSolver armSolver;

    public float handOffset = 10;

    /// <summary>A pickup is under way; the lamp does not aim until it is over.</summary>
    public bool touchingLoot;

    public SceneObject? effector;
    public AnimationController? anim;

    private SceneObject? characterFlip;
    private bool usinglamp;

    /// <summary>Game time that the current press has lasted.</summary>
    private float mouseHoldTime;

    /// <summary>Off until the first fight of a floor. Taps work either way.</summary>
    public bool UsingLamp
    {
        get => usinglamp;
        set => revealer.Enabled = usinglamp = value;
    }

    /// <summary>Ends a pickup's hold on the lamp, if there is a lamp.</summary>
    public static void ReleaseLoot() => ins?.touchingLoot = false;

    protected override void Wake()
    {
        if (SceneLoader.ActiveScene.Name == SceneNames.Home)
            Enabled = false;

        ins = this;
        touchingLoot = false;
        anim = Owner.GetInParents<Unit>().unitAnimator;
    }

    protected override void Start()
    {
        cam = Camera.FindMain();
        characterFlip = Owner.Parent?.Find("Char")?.Children[0];
        (revealer.ViewAngle, revealer.ViewRadius) = (minViewAngle, minRadius);
        UsingLamp = CreativeManager.inst.activateCreative;
        batteryLife = maxBatteryLife;
        InitSlider();
    }

    protected override void LateUpdate()
    {
        if (!cam.IsLive())
            return;

        if (!Pointer.IsHeld())
        {
            Rest();
            return;
        }

        mouseHoldTime = (Pointer.WentDown() ? 0 : mouseHoldTime) + Clock.DeltaTime;
        var ray = cam.ScreenPointToRay(Pointer.Position);

        // A press that has only just begun is a tap, however fast the game is running.
        if (mouseHoldTime > TapSeconds && !Pointer.WentDown())
            Hold(ray);
        else
            Tap(ray);
    }

    private void Tap(Ray ray)
    {
        armSolver.Weight = 0;
        if (!Pointer.WentDown() || ClickableSprite.PointerIsOverUi)
            return;

        if (PhysicsWorld.Main.Raycast(ray, PointerRange, clickableLayer, out var hit)
            && hit.Collider.Owner.Find<ClickableSprite>() is { } loot)
        {
            touchingLoot = true;
            loot.TriggerClick();
        }
    }

    private void Hold(Ray ray)
    {
        revealer.Owner.Position = lightPlacement.Position;
        if (touchingLoot || !UsingLamp)
            return;

        ChargeAnRechargeSlider(charge: false);
        isTouch = true;
        if (PhysicsWorld.Main.Raycast(ray, PointerRange, mask, out var ground))
            AimAt(ground.Point.AtHeight(Owner.Position.Y));
    }

    private void Rest()
    {
        armSolver.Weight = 0;
        revealer.ViewRadius = revealer.ViewAngle = 0;
        revealer.Enabled = false;
        anim?.SetBool("FlashOn", false);
        if (isTouch)
            EndAim();
        ChargeAnRechargeSlider(charge: true);
    }
}
