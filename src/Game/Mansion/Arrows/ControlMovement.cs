using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>
/// The door arrows of the current room. It lives in a scene of its own, which is loaded between rooms and
/// unloaded by the tap that starts a move, so moves cannot overlap.
/// </summary>
public sealed partial class ControlMovement : Component
{
    [AllowNull] public static ControlMovement inst;

    /// <summary>A move has started from here; the scene is on its way out.</summary>
    public bool isOnMoving;

    public FadeGroup? movementPanel;
    public float currentRotationAngle, originalRotationAngle;
    public string currentDirection = "";
    public MapSO? mapSO;

    private static DungeonSystem Floor => DungeonSystem.inst;

    public static Vector2 GetTargetPosition(Vector2 currentPos, string direction) =>
        currentPos + (Direction.Named(direction)?.Step ?? Vector2.Zero);

    public static float GetAngleFromDirection(string direction) => Direction.Named(direction)?.Angle ?? 0;

    /// <summary>The direction nearest to an angle; of two equally near, the earlier clockwise from up.</summary>
    public static string GetDirectionFromRotation(float rotationAngle) =>
        Direction.All.OrderBy(way => MathF.Abs(MathF.IEEERemainder(rotationAngle - way.Angle, 360))).First().Name;

    public static void DeactiveParticleAndActivated(List<ParticleEmitter> particleSystems, SceneObject tf, float euler)
    {
        tf.LocalRotation = Rotations.Yaw(euler);
        tf.Child(DungeonSystem.Shell).LocalRotation = Quaternion.Identity;
    }

    public void SetupArrow()
    {
        var fittings = DungeonSystem.FittingsOf(Floor.GetCurLabirin());
        foreach (var way in Floor.ExitsOf(Floor.curPosition))
        {
            var holder = fittings.Child(way.ArrowHolder);
            holder.SetActive(true);
            var arrow = holder.GetInChildren<ClickableSprite>();
            arrow.eventID = way.Name;
            arrow.onSpriteClick.Rebind(GoTo);
        }
    }

    public void GoTo(string directionStr)
    {
        if (isOnMoving || !CanMoveInDirection(directionStr))
            return;

        isOnMoving = true;
        SFXManager.s.Play("Click");
        Floor.curArah = directionStr;
        TryMoveInDirection(directionStr);
    }

    public void TryMoveInDirection(string direction)
    {
        if (!CanMoveInDirection(direction))
            return;

        SetupArrow();
        Floor.curArah = direction;
        SFXManager.s.Play("Click");
        Floor.lastPositionPlayer = BattleManager.Hero.Owner.Position;
        Floor.Move();
        SceneLoader.Unload(SceneNames.Arrows);
    }

    public bool CanMoveInDirection(string direction) => IsValidPosition(GetTargetPosition(Floor.curPosition, direction));

    public bool IsValidPosition(Vector2 position) => Floor.Floor.HasRoomAt(position);

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        inst = this;
        mapSO = RES.MapSO();
    }

    protected override void OnEnabled()
    {
        currentDirection = Floor.curArah;
        currentRotationAngle = originalRotationAngle = GetAngleFromDirection(currentDirection);
        SetupArrow();
        circleRect.Owner.SetActive(false);
        Floor.LightCurrentRoom();
    }
}
