namespace Gloamhall.Platform.Tweening;

/// <summary>Tweens of a scene object's pose. Moves and turns are in world space unless they say local.</summary>
public static class PoseTweens
{
    private const string Place = "position";
    private const string Turn = "rotation";
    private const int UsualVibrato = 10;

    /// <summary>Degrees by which a shake's swing may stray from going straight back.</summary>
    private const float Stray = 90;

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

    /// <summary>A move that averages <paramref name="speed"/> units a second.</summary>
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

    /// <summary>
    /// Swings out and back <paramref name="vibrato"/> times a second. At an <paramref name="elasticity"/> of 0 the swings
    /// stop at the start; at 1 or more they go as far past it as they went out.
    /// </summary>
    public static Tween PunchPosition(
        this SceneObject o, Vector3 punch, float seconds, int vibrato = UsualVibrato, float elasticity = 1) =>
        Tweens.Play(new WobbleTween(LocalPosition, o, seconds, vibrato, Punch(punch, elasticity)));

    public static Tween PunchScale(this SceneObject o, Vector3 punch, float seconds) =>
        Tweens.Play(new WobbleTween(Scale, o, seconds, UsualVibrato, Punch(punch, elasticity: 1)));

    /// <summary>Swings <paramref name="vibrato"/> times a second, in ever new directions and ever less far.</summary>
    public static Tween ShakePosition(this SceneObject o, float seconds, float strength, int vibrato = UsualVibrato) =>
        Tweens.Play(new WobbleTween(LocalPosition, o, seconds, vibrato, Shake(strength, fadeOut: true)));

    public static Tween ShakeScale(this SceneObject o, float seconds, float strength, bool fadeOut) =>
        Tweens.Play(new WobbleTween(Scale, o, seconds, UsualVibrato, Shake(strength, fadeOut)));

    private static Swing Punch(Vector3 punch, float elasticity)
    {
        float rebound = -Math.Clamp(elasticity, 0, 1);
        return (number, left) => punch * left * (number % 2 == 0 ? 1 : rebound);
    }

    private static Swing Shake(float strength, bool fadeOut)
    {
        float heading = Rng.Looks.Range(0, 360);
        return (_, left) =>
        {
            heading += 180 + Rng.Looks.Range(-Stray, Stray);
            var direction = Rotations.Euler(0, Rng.Looks.Range(-Stray, Stray), heading).Turn(Vectors.Right);
            return direction * strength * (fadeOut ? left : 1);
        };
    }
}
