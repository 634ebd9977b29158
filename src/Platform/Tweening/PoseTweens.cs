namespace Gloamhall.Platform.Tweening;

/// <summary>Tweens of a scene object's pose. Moves and turns are in world space unless they say local.</summary>
public static class PoseTweens
{
    private const string Place = "position";
    private const string Turn = "rotation";

    private static readonly Tweenable<SceneObject, Vector3> Position =
        new(Place, o => o.Position, (o, value) => o.Position = value, Vector3.Lerp);

    private static readonly Tweenable<SceneObject, Vector3> LocalPosition =
        new(Place, o => o.LocalPosition, (o, value) => o.LocalPosition = value, Vector3.Lerp);

    private static readonly Tweenable<SceneObject, float> Height =
        new(Place, o => o.Position.Y, (o, y) => o.Position = o.Position.AtHeight(y), float.Lerp);

    private static readonly Tweenable<SceneObject, float> LocalHeight =
        new(Place, o => o.LocalPosition.Y, (o, y) => o.LocalPosition = o.LocalPosition.AtHeight(y), float.Lerp);

    private static readonly Tweenable<SceneObject, Quaternion> Rotation =
        new(Turn, o => o.Rotation, (o, value) => o.Rotation = value, Quaternion.Slerp);

    private static readonly Tweenable<SceneObject, Quaternion> LocalRotation =
        new(Turn, o => o.LocalRotation, (o, value) => o.LocalRotation = value, Quaternion.Slerp);

    private static readonly Tweenable<SceneObject, Vector3> Scale =
        new("scale", o => o.LocalScale, (o, value) => o.LocalScale = value, Vector3.Lerp);

    public static Tween MoveTo(this SceneObject o, Vector3 end, float seconds) => Position.To(o, end, seconds);

    public static Tween MoveLocalTo(this SceneObject o, Vector3 end, float seconds) => LocalPosition.To(o, end, seconds);

    public static Tween MoveYTo(this SceneObject o, float y, float seconds) => Height.To(o, y, seconds);

    public static Tween MoveLocalYTo(this SceneObject o, float y, float seconds) => LocalHeight.To(o, y, seconds);

    /// <param name="speed">Units per second, on average.</param>
    public static Tween MoveAtSpeedTo(this SceneObject o, Vector3 end, float speed) =>
        o.MoveTo(end, speed > 0 ? Vector3.Distance(o.Position, end) / speed : 0);

    /// <summary>One hop that peaks <paramref name="power"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject o, Vector3 end, float power, float seconds) =>
        (Position with { Blend = (from, to, t) => Vector3.Lerp(from, to, t) + Vectors.Up * (4 * power * t * (1 - t)) })
        .To(o, end, seconds);

    public static Tween RotateTo(this SceneObject o, Quaternion end, float seconds) => Rotation.To(o, end, seconds);

    public static Tween RotateLocalTo(this SceneObject o, Quaternion end, float seconds) => LocalRotation.To(o, end, seconds);

    public static Tween ScaleTo(this SceneObject o, Vector3 end, float seconds) => Scale.To(o, end, seconds);

    public static Tween ScaleTo(this SceneObject o, float end, float seconds) => Scale.To(o, new(end), seconds);

    /// <param name="elasticity">How far the swings go back past the start: 0 not at all, 1 or more as far as they went out.</param>
    public static Tween PunchPosition(this SceneObject o, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(LocalPosition, o, punch, seconds, vibrato, elasticity);

    /// <inheritdoc cref="PunchPosition"/>
    public static Tween PunchScale(this SceneObject o, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Punch(Scale, o, punch, seconds, vibrato, elasticity);

    /// <param name="randomness">Degrees by which a swing may stray from going straight back.</param>
    public static Tween ShakePosition(
        this SceneObject o, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Shake(LocalPosition, o, seconds, strength, vibrato, randomness, fadeOut);

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeScale(
        this SceneObject o, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Shake(Scale, o, seconds, strength, vibrato, randomness, fadeOut);

    private static WobbleTween Punch(
        Tweenable<SceneObject, Vector3> property, SceneObject o, Vector3 punch, float seconds, int vibrato, float elasticity)
    {
        float rebound = -Math.Clamp(elasticity, 0, 1);
        return Tweens.Play(new WobbleTween(property, o, seconds, vibrato, (swing, left) => punch * left * (swing % 2 == 0 ? 1 : rebound)));
    }

    private static WobbleTween Shake(
        Tweenable<SceneObject, Vector3> property, SceneObject o, float seconds, float strength, int vibrato, float randomness, bool fadeOut)
    {
        float heading = Rng.Looks.Range(0, 360);
        return Tweens.Play(new WobbleTween(property, o, seconds, vibrato, (_, left) =>
        {
            heading += 180 + Rng.Looks.Range(-randomness, randomness);
            var direction = Rotations.Euler(0, Rng.Looks.Range(-randomness, randomness), heading).Turn(Vectors.Right);
            return direction * strength * (fadeOut ? left : 1);
        }));
    }
}
