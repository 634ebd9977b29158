/*
 * Puts a hand at a tutorial step's target and keeps it moving until the next show or hide.
 * ShowPointer starts Show, which waits, looks the targets up by name, grows the hand in and, once
 * that is done, lets StartPointerAnimation build a bounce or a looped trip. FindTargets fills the
 * target fields that the trip reads later, so the lookup has to come first. The tweens are
 * unscaled, so the hand moves even when a step has stopped the game clock.
 */
namespace Gloamhall.Game.Tutorial;

/// <summary>The tutorial's hand: it bounces on one target, or travels over two or three, on real time.</summary>
public sealed class TutorialPointer : Component
{
    private const int ShowDelayMs = 200;
    private const float RestSeconds = 0.3f;

    // All in pixels.
    private const float BelowSingleTarget = 50;
    private const float BelowWaypoint = 40;
    private const float BounceDepth = 40;

    public required SceneObject pointerObject;

    /// <summary>Seconds for one bounce, down and up.</summary>
    public float bounceSpeed = 1;

    public float showAnimationDuration = 0.3f;
    public float hideAnimationDuration = 0.01f;
    public Ease showEase = Ease.OutBack;
    public Ease hideEase = Ease.InBack;
    public SceneObject? targetTransform0;
    public SceneObject? targetTransform1;
    public SceneObject? targetTransform2;

    /// <summary>Pixels; only <see cref="UpdatePointerPosition"/> uses it.</summary>
    public Vector2 offset;

    private Sequence? pointerSequence;
    private Vector3 originalScale;

    /// <summary>Counts shows and hides, so that a show which is still waiting can tell that it has been overtaken.</summary>
    private int requests;

    public void ShowPointer(TutorialStep tutorialStep)
    {
        StopMoving();
        pointerObject.SetActive(true);
        Show(tutorialStep, ++requests);
    }

    public void HidePointer()
    {
        // Counted before the check for an active hand, so a show still in its delay is called off
        // whether or not the hand is visible.
        requests++;
        StopMoving();
        if (pointerObject.ActiveInScene)
            pointerObject.ScaleTo(0, hideAnimationDuration).Eased(hideEase).Unscaled()
                .OnComplete(() => pointerObject.SetActive(false));
    }

    public void StartPointerAnimation(TutorialStep tutorialStep)
    {
        pointerSequence?.Kill();
        pointerSequence = Tweens.Sequence();
        // Set once on the sequence, because the moves that Travel and Bounce add do not ask for
        // unscaled time themselves.
        pointerSequence.Unscaled();

        float seconds = tutorialStep.pointerAnimationDuration;
        if (tutorialStep.using3TargetObj)
        {
            // Each number is the time taken to reach that target. With a duration of 1 the legs
            // take 0, 0.5 and 1 second, and with a rest of 0.3 after each, one round lasts 2.4
            // seconds.
            Travel(pointerSequence, (targetTransform0, 0), (targetTransform1, seconds / 2), (targetTransform2, seconds));
        }
        else if (tutorialStep.using2TargetObj)
        {
            Log.Info("assign animation here!");
            Log.Info($"target 0!{targetTransform0} pos: {WaypointOf(targetTransform0)}");
            Log.Info($"target 1!{targetTransform1} pos: {WaypointOf(targetTransform1)}");
            Travel(pointerSequence, (targetTransform0, 0), (targetTransform1, seconds));
        }
        else
        {
            Bounce(pointerSequence);
        }
    }

    public void UpdatePointerPosition()
    {
        if (!targetTransform0.IsLive() || Camera.FindMain() is not { } camera)
            return;

        // The offset is in pixels, so the target is converted to screen space, shifted there and
        // converted back; the hand keeps its own Z.
        var point = camera.ScreenToWorld(camera.WorldToScreen(targetTransform0.Position) + new Vector3(offset, 0));
        pointerObject.Position = point with { Z = pointerObject.Position.Z };
    }

    /// <summary>
    /// Has to be read before the first show, which sets the scale to zero and grows the hand back
    /// to this value.
    /// </summary>
    protected override void Wake() => originalScale = pointerObject.LocalScale;

    private static SceneObject? Named(string? name)
    {
        var found = string.IsNullOrEmpty(name) ? null : SceneLoader.FindObject(name);
        if (found is null)
            Log.Warning($"The tutorial's hand finds no object named \"{name}\".");
        return found;
    }

    /// <summary>
    /// Lowers Y and also flattens Z: (200, 300, 5) lowered by 50 becomes (200, 250, 0).
    /// </summary>
    private static Vector3 Below(Vector3 point, float pixels) => new(point.X, point.Y - pixels, 0);

    private static Vector3 OnScreen(SceneObject target) => Camera.FindMain()?.WorldToScreen(target.Position) ?? target.Position;

    private async Step Show(TutorialStep step, int request)
    {
        await Delay(ShowDelayMs);
        // A show numbered 4 that finds the count at 5 has been followed by another show or a hide,
        // and leaves the hand to that one.
        if (request != requests)
            return;

        if (FindTargets(step) is not { } start)
        {
            // ShowPointer has already switched the hand on, so a missing target must switch it off
            // again.
            pointerObject.SetActive(false);
            return;
        }

        Log.Info("Running pointer");
        pointerObject.SetActive(true);
        (pointerObject.Position, pointerObject.LocalScale) = (start, Vector3.Zero);
        // Movement waits for the grow-in to complete, and StopMoving can cancel both, since they
        // run on the same object.
        pointerObject.ScaleTo(originalScale, showAnimationDuration).Eased(showEase).Unscaled()
            .OnComplete(() => StartPointerAnimation(step));
    }

    /// <returns>Where the hand appears, or nothing if a target is missing.</returns>
    private Vector3? FindTargets(TutorialStep step)
    {
        if (!step.using2TargetObj && !step.using3TargetObj)
        {
            targetTransform0 = Named(step.namaObject);
            return targetTransform0 is null ? null : Below(targetTransform0.Position, BelowSingleTarget);
        }

        (targetTransform0, targetTransform1) = (Named(step.namaObject1), Named(step.namaObject2));
        // The third name is looked up only for a three-target step, and the assignment inside the
        // test lets a miss end the show at once.
        if (step.using3TargetObj && (targetTransform2 = Named(step.namaObject3)) is null)
            return null;
        return targetTransform0 is null || targetTransform1 is null ? null : WaypointOf(targetTransform0);
    }

    /// <summary>
    /// A target under a canvas is used where it stands, while one in the scene goes through the
    /// camera to screen pixels, so that a single trip can mix both. Without a target the hand stays
    /// where it is.
    /// </summary>
    private Vector3 WaypointOf(SceneObject? target) => target is null
        ? pointerObject.Position
        : Below(target.FindInParents<Canvas>() is null ? OnScreen(target) : target.Position, BelowWaypoint);

    private void Travel(Sequence sequence, params ReadOnlySpan<(SceneObject? Target, float Seconds)> legs)
    {
        foreach (var (target, seconds) in legs)
            sequence.Then(pointerObject.MoveTo(WaypointOf(target), seconds)).ThenWait(RestSeconds);
        sequence.Looped();
    }

    private void Bounce(Sequence sequence)
    {
        // Read once, so the whole loop swings around the same height: from Y 300 with a
        // bounceSpeed of 1, the hand takes 0.5 seconds down to 260 and 0.5 back.
        float top = pointerObject.Position.Y;
        sequence.Then(pointerObject.MoveYTo(top - BounceDepth, bounceSpeed / 2))
            .Then(pointerObject.MoveYTo(top, bounceSpeed / 2).Eased(Ease.InQuad))
            .Looped(kind: LoopKind.BackAndForth);
    }

    // Also a grow-in or shrink-out, whose completion would undo what is asked for next.
    private void StopMoving() => Tweens.Kill(pointerObject);
}
