/*
 * Moves a target along one spline and hands over to Arrive when the walk completes. Move puts the
 * lamp out, waits briefly, then either places the target at the end or calls Walk, whose tween
 * drives currentT and, with it, the position. The tween lasts estimatedTime, which Wake and the
 * setters of Speed, StartT and FinishT work out beforehand.
 */
namespace Gloamhall.Game.Creative;

/// <summary>One scripted walk of the party along a spline.</summary>
public sealed partial class SplineMover : Component
{
    private const int LampOffMilliseconds = 50;
    private const float WalkingCameraDistance = 55.1f;

    private static readonly Tweenable<SplineMover, float> Travel = new(
        nameof(currentT), mover => mover.currentT, (mover, t) => mover.SetPositionAtT(mover.currentT = t), float.Lerp);

    private static readonly Tweenable<Framing, float> CameraDistance = new(
        nameof(Framing.Distance), framing => framing.Distance, (framing, distance) => framing.Distance = distance, float.Lerp);

    public required SceneObject targetMoved;
    public bool setZoomOut;

    /// <summary>Switched on as the walk begins.</summary>
    public List<SceneObject> activatedObjectWhenMove = [];

    public SplineContainer? splineContainer;
    public int splineIndex;

    /// <summary>World units per second.</summary>
    public float speed = 5;

    /// <summary>Where the walk begins and ends, as shares of the spline.</summary>
    public float startT, finishT = 1;

    public bool clampDirection = true;
    public Ease ease = Ease.Linear;
    public bool looping;
    public int loopCount = Tween.Endless;
    public LoopKind loopType;

    /// <summary>
    /// Derived from speed, startT, finishT and the spline's length. Code that writes those fields
    /// directly leaves it stale until one of their property setters or OnValidate runs.
    /// </summary>
    [ReadOnly]
    private float estimatedTime;

    private float currentT;
    private Tween? moveTweener;

    public float Speed { get => speed; set => Retime(ref speed, Math.Max(value, 0)); }

    public float StartT { get => startT; set => Retime(ref startT, Share(value)); }

    public float FinishT { get => finishT; set => Retime(ref finishT, Share(value)); }

    public Ease MovementEase { get => ease; set => ease = value; }

    public bool Looping { get => looping; set => looping = value; }

    public int LoopCount { get => loopCount; set => loopCount = value; }

    public LoopKind LoopTypeOption { get => loopType; set => loopType = value; }

    /// <summary>Seconds that the walk takes.</summary>
    public float EstimatedTime { get => estimatedTime; set => estimatedTime = value; }

    /// <summary>Starts the walk, from its beginning if it was already under way.</summary>
    public async Step Move()
    {
        lampLighter.ins.anim?.SetBool("FlashOn", false);
        lampLighter.ins.UsingLamp = false;
        await Delay(LampOffMilliseconds);
        if (splineContainer is null)
        {
            Log.Warning($"{Owner.Name}: its spline container is not assigned.");
            return;
        }

        CameraDistance.To(Creative1Manager.inst.defaultCam, WalkingCameraDistance, 0.4f).Eased(Ease.InOutSine);
        // Two tweens would otherwise both write currentT.
        moveTweener?.Kill();
        var (from, to) = (Share(startT), Share(finishT));
        // Without speed or distance there is no tween, and Arrive is not called. The tolerance
        // scales with the larger share, and equality counts, so that a walk from 0 to 0 is caught
        // too.
        if (speed <= 0 || MathF.Abs(to - from) <= 1e-6f * Math.Max(from, to))
            SetPositionAtT(currentT = to);
        else
            Walk(from, to);
    }

    public void SetPositionAtT(float t) =>
        targetMoved.Position = splineContainer?.PositionAt(splineIndex, t) ?? targetMoved.Position;

    /// <summary>
    /// A spline 20 units long, walked from 0.25 to 0.75 at speed 5, takes 20 * 0.5 / 5 = 2 seconds.
    /// The absolute value allows for a walk from a higher share to a lower one.
    /// </summary>
    public void RecalculateEstimatedTime() => estimatedTime = splineContainer is null || speed <= 0
        ? 0
        : splineContainer.Length(splineIndex) * MathF.Abs(finishT - startT) / speed;

    /// <summary>Brings the settings into their ranges and works out the walk's time.</summary>
    public void OnValidate() => (StartT, FinishT, Speed) = (startT, finishT, speed);

    protected override void Wake() => OnValidate();

    private static float Share(float t) => Math.Clamp(t, 0, 1);

    /// <summary>
    /// Takes the field by reference, so that the new value is stored before the time is worked out
    /// from it.
    /// </summary>
    private void Retime(ref float setting, float value)
    {
        setting = value;
        RecalculateEstimatedTime();
    }

    private void Walk(float from, float to)
    {
        // The tween is given only its end, so currentT has to hold the start first.
        currentT = from;
        BattleManager.Hero.unitAnimator?.SetBool("Move", true);
        foreach (var scenery in activatedObjectWhenMove)
            scenery.SetActive(true);

        moveTweener = Travel.To(this, to, estimatedTime).Eased(ease).OnComplete(Arrive);
        if (looping)
            moveTweener.Looped(loopCount, loopType);
    }
}
