namespace Gloamhall.Platform.Animation;

/// <summary>
/// One number of a part that a clip can move. All are relative to the part as it was built, so one clip fits puppets of any
/// build: positions and angles (degrees) are added to the rest pose, scales and colours multiply it.
/// </summary>
public enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,
    Red,
    Green,
    Blue,
    Alpha,
}
