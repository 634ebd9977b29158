/*
 * Covers what becomes of an object's state when it is copied, directly or through a template:
 * lists, references, value fields, listeners and pose. Most tests set up an original that carries
 * the nested Bell or Belfry, make a copy, and compare the two. The rest cover templates built in
 * stages, how a signal is raised, and the conventions for rotations.
 */
namespace Gloamhall.Platform.Tests.Scenes;

public sealed class TemplateTests
{
    [Fact]
    public void A_copy_owns_its_lists_and_points_into_itself_but_shares_what_lies_outside()
    {
        using var host = new HeadlessHost();
        var outsider = host.Add(new SceneObject("Outsider"));
        var template = new Template(new SceneObject("Bell").With(
            new SceneObject("Clapper").As(out var clapper), new Bell().As(out var bell)));
        bell.Parts.AddRange(clapper, outsider);
        bell.Weights[clapper] = 3;
        bell.Oiled.Add(clapper);

        var copy = template.Spawn().Get<Bell>();
        copy.Parts.Add(outsider);

        // The copy's own clapper takes the first place, the outsider stays the same object, and
        // the second outsider is the one added to the copy alone. The original's list must still
        // hold two.
        Assert.Equal([copy.Owner.Child("Clapper"), outsider, outsider], copy.Parts);
        Assert.Equal(3, copy.Weights[copy.Owner.Child("Clapper")]);
        Assert.Contains(copy.Owner.Child("Clapper"), copy.Oiled);
        Assert.Equal(2, bell.Parts.Count);
        // Building the template and spawning from it leave the original itself asleep.
        Assert.Null(bell.WokeAt);
    }

    [Fact]
    public void A_copy_redirects_references_held_in_values_and_in_fixed_fields_and_forgets_run_time_state()
    {
        using var host = new HeadlessHost();
        var tower = new SceneObject("Tower").With(new SceneObject("Rope").As(out var rope), new Belfry(rope).As(out var belfry));
        (belfry.Reach, belfry.Swings, belfry.Tolled) = ((rope, 2), new Vector3(1, 2, 3), (rope, 7));

        var copy = new Template(tower).Spawn().Get<Belfry>();
        var copiedRope = copy.Owner.Child("Rope");

        // The field is readonly and set by the constructor, yet it must point to the copy's own
        // rope.
        Assert.Same(copiedRope, copy.Rope);
        Assert.Same(copiedRope, copy.Reach.Pull);
        Assert.Equal((2, new Vector3(1, 2, 3)), (copy.Reach.Length, copy.Swings));
        // Tolled is marked NotCopied, so the copy has the default value instead of (rope, 7).
        Assert.Equal((null, 0), copy.Tolled);
        Assert.Same(rope, belfry.Reach.Pull);
    }

    [Fact]
    public void A_template_built_in_stages_is_done_by_its_last_stage_or_at_once_when_it_is_needed()
    {
        using var host = new HeadlessHost();
        var stagesRun = new List<string>();
        // An iterator runs nothing until it is advanced, so stagesRun shows how far the building
        // has come.
        IEnumerable<SceneObject?> Stages()
        {
            stagesRun.Add("walls");
            yield return null;
            stagesRun.Add("roof");
            yield return new SceneObject("House");
        }

        var (byStages, atOnce) = (new Template(Stages), new Template(Stages));
        // The first call runs up to the null, which means that no object is ready yet. The second
        // reaches the house and finishes the template.
        Assert.Equal((false, false), (byStages.BuildStage(), byStages.IsBuilt));
        Assert.Equal((true, true), (byStages.BuildStage(), byStages.IsBuilt));
        Assert.True(byStages.BuildStage(), "A built template starts its stages again.");
        Assert.Equal(["walls", "roof"], stagesRun);

        stagesRun.Clear();
        // One stage is run by hand and Spawn must run the rest. Walls is noted once, so the
        // building goes on from where it stood.
        atOnce.BuildStage();
        Assert.Equal("House", atOnce.Spawn().Name);
        Assert.Equal(["walls", "roof"], stagesRun);
    }

    [Fact]
    public void A_stage_that_fails_fails_again_when_the_template_is_next_asked_for()
    {
        using var host = new HeadlessHost();
        IEnumerable<SceneObject?> Stages()
        {
            yield return null;
            throw new InvalidDataException("The roof is missing.");
        }

        var template = new Template(Stages);
        template.BuildStage();

        Assert.Throws<InvalidDataException>(() => template.BuildStage());
        // A C# iterator that has thrown only reports its end when it is advanced again, so a
        // second exception shows that the failure is not taken for a finished build.
        Assert.Throws<InvalidDataException>(() => template.Root);
    }

    [Fact]
    public void Wired_listeners_follow_a_copy_and_added_ones_do_not()
    {
        using var host = new HeadlessHost();
        host.Add(new SceneObject("Bell").With(new Bell().As(out var bell)));
        // Both wired listeners act on the bell, one as its method and one through a captured
        // variable. In the copy they must act on the copy, which gives 1 + 10 = 11, while the
        // added listener's 100 is left behind.
        bell.Pulled.Wire(bell.Ring);
        bell.Pulled.Wire(() => bell.Rings += 10);
        bell.Pulled.Add(() => bell.Rings += 100);

        var copy = bell.Owner.Copy().Get<Bell>();
        copy.Pulled.Raise();

        Assert.Equal((0, 11), (bell.Rings, copy.Rings));
    }

    [Fact]
    public void An_event_is_raised_over_a_snapshot_and_clearing_spares_wired_listeners()
    {
        var heard = new List<string>();
        var signal = new Signal();
        signal.Wire(() => heard.Add("wired"));
        // Rebind drops the added listeners in the middle of the first raise, which still reaches
        // "added" because it goes over a snapshot. The second raise finds the wired listener and
        // the rebound one.
        signal.Add(() => signal.Rebind(() => heard.Add("rebound")));
        signal.Add(() => heard.Add("added"));

        signal.Raise();
        signal.Raise();

        Assert.Equal(["wired", "added", "wired", "rebound"], heard);
    }

    [Fact]
    public void A_copy_has_its_parent_and_pose_before_it_wakes()
    {
        using var host = new HeadlessHost();
        var tower = host.Add(new SceneObject("Tower").At(5, 0, 0).Turned(0, 90, 0).Scaled(2));

        var bell = new Template(new SceneObject("Bell").With(new Bell())).Spawn(new Vector3(7, 1, 0), tower).Get<Bell>();

        AssertNear(new(7, 1, 0), bell.WokeAt!.Value, 1e-4f);
        // The bell lies (2, 1, 0) from the tower. Undoing the quarter turn gives (0, 1, 2), and
        // halving that for the scale gives (0, 0.5, 1).
        AssertNear(new(0, 0.5f, 1), bell.Owner.LocalPosition, 1e-4f);
    }

    [Fact]
    public void Space_is_left_handed_and_degenerate_poses_give_no_NaN()
    {
        AssertNear(Vectors.Right, Rotations.Yaw(90).Turn(Vectors.Forward), 1e-5f);
        // The pitch of -25 comes back as 335, the same angle a full turn on.
        AssertNear(new(335, 90, 25), Rotations.Euler(-25, 90, 25).ToEuler(), 1e-3f);
        // The roll takes right to up, then the pitch takes up to forward. Pitching first would end
        // at up instead.
        AssertNear(Vectors.Forward, Rotations.Euler(90, 0, 90).Turn(Vectors.Right), 1e-5f);
        Assert.Equal(Quaternion.Identity, Rotations.Look(Vector3.Zero));

        new SceneObject("Vanished").Scaled(0).With(new SceneObject("Child").As(out var child));
        // A parent scale of zero cannot be divided out, so the child stays at its parent's place.
        child.Position = Vector3.One;
        Assert.Equal(Vector3.Zero, child.Position);
    }

    private sealed class Bell : Component
    {
        public List<SceneObject> Parts { get; } = [];

        public Dictionary<SceneObject, int> Weights { get; } = [];

        public HashSet<SceneObject> Oiled { get; } = [];

        public Signal Pulled { get; } = new();

        public int Rings { get; set; }

        /// <summary>
        /// Null until Wake has run, and then the world position that Wake saw, so a pose applied
        /// too late would show.
        /// </summary>
        public Vector3? WokeAt { get; private set; }

        public void Ring() => Rings++;

        protected override void Wake() => WokeAt = Owner.Position;
    }

    /// <summary>
    /// Holds a reference in a readonly field, in a tuple and in a field kept out of copying, so
    /// that each case can be checked apart.
    /// </summary>
    private sealed class Belfry(SceneObject rope) : Component
    {
        public readonly SceneObject Rope = rope;

        public (SceneObject Pull, int Length) Reach;

        public Vector3? Swings;

        [NotCopied] public (SceneObject? By, int Times) Tolled;
    }
}
