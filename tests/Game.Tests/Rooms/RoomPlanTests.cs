/*
 * Checks the room layouts as built, covering the furniture of the shells and the fights, and where
 * ghosts start. The first test gathers scenery from both sources into one list of names and roots,
 * puts a copy of each into the physics world in turn and casts rays from the centre towards each
 * side. The second works on coordinates alone and needs no host. Both put the layout's name in the
 * failure message, since one test runs through them all.
 */
using Gloamhall.Content;
using Gloamhall.Content.Rooms;

namespace Gloamhall.Game.Tests.Rooms;

/// <summary>Every room that can come up, whichever the dice choose.</summary>
public sealed class RoomPlanTests
{
    /// <summary>Half the width of the lanes that the hero walks along and the arrows lie in.</summary>
    private const float Lane = 3.5f;

    [Fact]
    public void No_furniture_stands_between_the_centre_and_a_door()
    {
        using var host = new HeadlessHost();
        new GameContent().Register();
        string[] shells = ["Normal", "Shop", "Chest", "Boss", "Stair", "Portal"];
        // Each interior offers its own decor plus the decor of every setting it can take. Inactive
        // ones count too, because a shell may hold variants that are switched off until chosen.
        var interiors = shells.SelectMany(shell => Template.Load("Shells/" + shell).Root
            .GetAllInChildren<Interior>(includeInactive: true)
            .SelectMany(interior => interior.Decors.Concat(interior.Settings.Select(setting => setting.Decor))
                .Select(decor => (Name: $"{shell} {interior.Owner.Parent}", decor.Root))));
        var fights = FightLayouts.All.Select(fight => (fight.Name, Root: fight.Build().Child("Furniture/Pieces")));

        foreach (var (name, scenery) in interiors.Concat(fights))
        {
            // The copy has to be synced before the rays see it and destroyed before the next one
            // is placed, or one layout's furniture would be reported under another's name.
            var placed = scenery.Copy();
            PhysicsWorld.Main.Sync();
            foreach (var side in Enum.GetValues<Side>())
            {
                foreach (float offset in (float[])[-Lane, 0, Lane])
                {
                    // The enum's own value serves as the yaw. Origin and direction are turned
                    // together, so the three rays of a side stay parallel, 3.5 apart at height 2.
                    var turn = Rotations.Yaw((float)side);
                    var walk = new Ray(turn.Turn(new(offset, 2, 0)), turn.Turn(Vectors.Forward));
                    bool blocked = PhysicsWorld.Main.Raycast(walk, RoomSize.Pitch, LayerMask.Of(Layers.Obstacle), out var hit);
                    Assert.False(blocked, $"{name}: the way {side} is blocked at {hit.Point}");
                }
            }

            placed.Destroy();
        }
    }

    [Fact]
    public void Ghosts_start_well_away_from_the_hero_and_clear_of_the_doorways()
    {
        foreach (var fight in FightLayouts.All)
        {
            Assert.NotEmpty(fight.Ghosts);
            foreach (var ghost in fight.Ghosts)
            {
                // Taking absolute values folds the four quarters of the room into one, so a single
                // set of bounds serves all sides. A ghost at (-8, 6) becomes (8, 6), whose length
                // of 10 just passes.
                var place = Vector2.Abs(new(ghost.X, ghost.Z));
                Assert.True(place.Length() >= 10, $"{fight.Name}: {ghost} is too near the centre");
                // The smaller coordinate is the distance from the nearer door axis, so it must
                // exceed half a door's width; the larger one is the distance towards the wall.
                Assert.True(Math.Min(place.X, place.Y) > RoomSize.DoorWidth / 2, $"{fight.Name}: {ghost} is before a door");
                Assert.True(Math.Max(place.X, place.Y) < RoomSize.Inner, $"{fight.Name}: {ghost} is in the wall");
            }
        }
    }
}
