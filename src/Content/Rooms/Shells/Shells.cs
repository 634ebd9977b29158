using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>Assembles a room shell with every child that the rules look up by name.</summary>
public static class Shells
{
    private const float ArrowReach = 11;

    /// <summary>How far short of the centre the hero stops. Ghosts start well beyond it on every side.</summary>
    private const float StandBack = 1.5f;

    /// <summary>How far the south door stands up when it is in the near wall: no higher than its posts.</summary>
    private const float NearDoorRise = 0.34f;

    private static readonly (Side Side, string Direction)[] Ways =
        [(Side.North, "Up"), (Side.East, "Right"), (Side.South, "Down"), (Side.West, "Left")];

    public static IReadOnlyList<string> FloorVariants { get; } = ["Boards", "Tiles", "Carpet"];

    public static SceneObject Build(ShellDesign design) => Stages(design).Last()!;

    /// <summary>The build a side at a stage, for a template that is built ahead of need.</summary>
    public static IEnumerable<SceneObject?> Stages(ShellDesign design)
    {
        var room = new SceneObject("NewDungeon");
        foreach (var (side, direction) in Ways)
        {
            room.With(
                ArrowHolder(side, $"Arrow_{direction}").Off(),
                new SceneObject($"PlayerPos_{direction}").At(design.WaitingPlace ?? Towards(side) * StandBack),
                DeadEnd(side, design),
                Door(side));
            yield return null;
        }

        var settings = design.Settings.Select(setting => (setting.Key, new Template(setting.Value.Stages))).ToArray();
        foreach (var (variant, decors) in FloorVariants.Zip(design.Decors))
            room.With(Interior.Variant($"Mansion_Floor_{variant}", decors, settings).Off());
        if (design.IsLit)
            room.With(RoomLight.Build());
        yield return new SceneObject("Shell").With(room.With(Roofs.Roof(design.Slate), RoomLight.Edges()));
    }

    private static Vector3 Towards(Side side) => Rotations.Yaw((float)side).Turn(Vectors.Forward);

    /// <summary>The far arrow floats up before its door, clear of the hero's head and health bar.</summary>
    private static SceneObject ArrowHolder(Side side, string name) => side == Side.North
        ? new SceneObject(name).At(0, 4.2f, ArrowReach + 1.2f).Turned(-32, 0, 0)
        : new SceneObject(name).At(Towards(side) * ArrowReach);

    /// <summary>All that a side has only when no room lies beyond it.</summary>
    private static SceneObject DeadEnd(Side side, ShellDesign design)
    {
        var bay = Masonry.Indoors();
        bay.Against(side, side switch { Side.North => design.FarBay, Side.South => Bays.Parapet, _ => design.SideBay });

        var foundation = new Model();
        foundation.Against(side, Roofs.Foundation);
        return PopUp.Around($"{side}Wall", bay.Build("Bay")).With(foundation.Build("Foundation"));
    }

    /// <summary>
    /// Two rooms share one door, which is the western or the northern room's; the other sides need only the name.
    /// </summary>
    private static SceneObject Door(Side side)
    {
        if (side is Side.North or Side.West)
            return new SceneObject($"{side}Door").Off();

        var toDoor = Towards(side) * HalfPitch;
        var door = DoubleDoor.Build($"{side}Door").At(toDoor).Turned(0, (float)side, 0).Off();
        PopUpRoom own = new(-toDoor, side == Side.South ? NearDoorRise : 1);
        return door.With(new PopUp { Parts = DoubleDoor.Panels(door), Rooms = [own, new(toDoor)] });
    }
}
