/*
 * Pins down when a hider counts as seen and what it announces about it. A test puts walls,
 * revealers and hiders on a fresh FogStage, lets frames run, and reads NumObservers, HidersSeen or
 * the recorded OnActiveChanged values, where true means revealed. A list handed to stage.Hider
 * also records the false of registration; a handler added afterwards misses it, which is why some
 * expected lists begin with false and others do not.
 */
namespace FOW.Tests;

public sealed class HiderTests
{
    /// <summary>A cone of 90 degrees and radius 15 looks along +v; a wall stands from u 2 to 6 at v 8.</summary>
    [Theory]
    [InlineData("in the cone", 0, 10, 0, 1, true, true)]
    [InlineData("in the near half of the fade band", 0, 16, 0, 1, true, true)]
    [InlineData("in the far half of the fade band", 0, 17, 0, 1, false, false)]
    [InlineData("beside the cone", 6, 5, 0, 1, false, false)]
    [InlineData("behind the wall", 5, 10, 0, 1, false, false)]
    [InlineData("a little above the eye", 0, 10, 2, 1, true, true)]
    [InlineData("far above the eye", 0, 10, 4, 1, false, true)]
    [InlineData("close behind the eye", 0, -0.5f, 0, 1, true, true)]
    [InlineData("behind the wall but within the unobscured radius", 5, 10, 0, 12, true, false)]
    [InlineData("in the blind zone", 0, 1.5f, 0, -2, false, false)]
    [InlineData("just past the blind zone", 0, 2.5f, 0, -2, true, true)]
    public void A_revealer_sees_a_hider(string where, float u, float v, float height, float unobscured, bool in3D, bool in2D)
    {
        // Rows run in both kinds of world because two of them differ: a flat world ignores the
        // height of 4, and it lets the wall block a hider 11.2 away although the unobscured radius
        // is 12. A negative radius makes a blind zone of that size, so with -2 a hider at 1.5 is
        // missed and one at 2.5 is seen.
        foreach (bool flat in (bool[])[false, true])
        {
            using var stage = FogStage.WithWorld(new FogOfWarWorld { is2D = flat });
            stage.Wall(4, 8, 4, 1);
            FogOfWarRevealer revealer = flat ? new FogOfWarRevealer2D() : new FogOfWarRevealer3D();
            (revealer.ViewAngle, revealer.UnobscuredRadius) = (90, unobscured);
            stage.Place(revealer);
            var hider = stage.Hider(u, v, height);
            stage.Frames();

            // Reads from left to right: whether there is exactly one observer is compared with
            // what the row expects.
            Assert.True(hider.NumObservers == 1 == (flat ? in2D : in3D), $"{where}, flat: {flat}");
        }
    }

    /// <summary>The wall's top is 2 high, the eye 1 and the hider, 10 away, 3.5.</summary>
    [Theory]
    [InlineData(true, false, 8, 0)]
    [InlineData(false, false, 8, 1)]
    [InlineData(false, false, 2, 0)]
    [InlineData(false, true, 2, 1)]
    public void The_heights_of_a_hiders_ray_decide_whether_it_clears_a_low_wall(
        bool endsAtEye, bool startsAtHider, float wall, int seen)
    {
        using var stage = FogStage.WithWorld();
        // With both flags off the ray climbs from 1 at the eye to 3.5 at the hider. It is 3 high
        // at a wall 8 away and clears the top, but 1.5 at a wall 2 away and is stopped. The other
        // rows fit a level ray: at 1 it hits even the far wall, at 3.5 it passes over the near
        // one.
        stage.Wall(0, wall, 4, 1);
        stage.Place(new FogOfWarRevealer3D
        {
            EyeOffset = 1,
            SampleHidersAtRevealerHeight = endsAtEye,
            CalculateHidersAtHiderHeight = startsAtHider,
        });
        var hider = stage.Hider(0, 10, 3.5f);
        stage.Frames();

        Assert.Equal(seen, hider.NumObservers);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_free_point_needs_a_clear_ray_even_when_close(bool flat)
    {
        using var stage = FogStage.WithWorld(new FogOfWarWorld { is2D = flat });
        stage.Wall(0, -2, 4, 1);
        FogOfWarRevealer revealer = flat ? new FogOfWarRevealer2D() : new FogOfWarRevealer3D();
        (revealer.ViewAngle, revealer.UnobscuredRadius) = (90, 5);
        stage.Place(revealer);

        // In turn: inside the cone, with its height of 9 ignored; outside the cone but within the
        // unobscured 5; outside both; and within 5 but behind the wall at -2. The last differs
        // from a hider in 3D, which the unobscured radius reveals through a wall.
        Vector3[] points = [FogStage.At(0, 10, height: 9), FogStage.At(3, 0), FogStage.At(8, 0), FogStage.At(0, -4)];

        Assert.Equal([true, true, false, false], points.Select(FogOfWarWorld.TestPointVisibility));
    }

    [Fact]
    public void Only_the_first_observer_and_the_last_are_announced_and_a_stranger_is_ignored()
    {
        using var stage = FogStage.WithWorld();
        List<bool> events = [];
        var hider = stage.Hider(0, 5, events: events);
        // The first two stand at the origin and see the hider; the third is 100 away and does not,
        // so removing it must neither announce anything nor upset the count.
        var (first, second, stranger) = (stage.Revealer(), stage.Revealer(), stage.Revealer(100));
        hider.RemoveObserver(stranger);
        stage.Frames();

        first.Enabled = false;
        hider.RemoveObserver(stranger);
        // The false is from registration and the true from the first observer. The second
        // observer's arrival and the first one's leaving add nothing, since one still remains.
        Assert.Equal([false, true], events);

        second.Owner.Position = FogStage.At(50, 0);
        stage.Frames();
        hider.Enabled = false;
        // Losing the last observer adds false, and switching the hider off adds true: a hider that
        // no longer takes part is left visible.
        Assert.Equal([false, true, false, true], events);
    }

    [Fact]
    public void A_permanent_reveal_switches_the_hider_off_and_works_again_when_it_is_switched_on()
    {
        using var stage = FogStage.WithWorld();
        List<bool> events = [];
        var hider = stage.Hider(0, 5, events: events);
        hider.PermanentlyReveal = true;
        var revealer = stage.Revealer();
        stage.Frames();
        // Being seen once has switched the hider off, which takes it out of the world's list.
        Assert.Empty(FogOfWarWorld.HidersList);

        hider.Enabled = true;
        stage.Frames();
        // Switching on announced false and the next frames revealed it again, for good. With the
        // hider out of the list once more, losing the light adds no further false.
        revealer.Enabled = false;

        Assert.Equal([false, true, false, true], events);
    }

    [Fact]
    public void What_is_revealed_for_good_stays_so_when_that_puts_the_light_out()
    {
        using var stage = FogStage.WithWorld();
        List<bool> events = [];
        var (hider, revealer) = (stage.Hider(0, 5, events: events), stage.Revealer());
        hider.PermanentlyReveal = true;
        // Puts out the light from inside the announcement, while the reveal is still under way. No
        // false may follow the true.
        hider.OnActiveChanged += _ => revealer.Enabled = false;

        stage.Frames();

        Assert.Equal([false, true], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_a_subscriber_undoes_a_change_the_later_ones_end_up_knowing_so(bool undone)
    {
        using var stage = FogStage.WithWorld();
        var (hider, revealer) = (stage.Hider(0, 5), stage.Revealer());
        bool? revealed = null;
        hider.OnActiveChanged += Undo;
        // Subscribed after Undo, so it stands behind it when a change is announced. The last value
        // it hears must be the state that holds in the end, not the one that was undone.
        hider.OnActiveChanged += isActive => revealed = isActive;

        stage.Frames();
        // With undone true the revealer is already off here and nothing happens. With undone false
        // this causes the hiding that Undo then reverses.
        revealer.Enabled = false;

        Assert.Equal((!undone, !undone), (revealed, revealer.HidersSeen.Contains(hider)));

        void Undo(bool isActive)
        {
            if (isActive != undone)
                return;

            // Unsubscribing comes first, because the two lines below change the hider again and
            // would otherwise call back into this method.
            hider.OnActiveChanged -= Undo;
            revealer.Enabled = !undone;
            revealer.RevealHiders();
        }
    }

    [Fact]
    public void A_subscriber_that_fails_holds_up_nobody()
    {
        using var stage = FogStage.WithWorld();
        List<bool> events = [];
        var (faulty, bystander, revealer) = (stage.Hider(0, 5), stage.Hider(0, 6), stage.Revealer());
        faulty.OnActiveChanged += _ => throw new InvalidOperationException();
        faulty.OnActiveChanged += events.Add;

        // One failure is reported per change, and neither the second subscriber of the same hider
        // nor the bystander may miss out because of it.
        Assert.Single(stage.ErrorsOf(() => stage.Frames()));
        Assert.Single(stage.ErrorsOf(() => revealer.Enabled = false));

        Assert.Equal([true, false], events);
        Assert.Equal((0, 0), (bystander.NumObservers, revealer.HidersSeen.Count));
        // Destroying the hider's object makes one more announcement, so the faulty subscriber
        // fails once more.
        Assert.Single(stage.ErrorsOf(faulty.Owner.Destroy));
    }

    [Fact]
    public void Any_sample_point_that_still_exists_will_do()
    {
        using var stage = FogStage.WithWorld();
        SceneObject gone = new("Gone"), far = new SceneObject("Far").At(0, 0, 1), near = new SceneObject("Near").At(0, 0, -5);
        var hider = new FogOfWarHider { SamplePoints = [null, gone, far, near] };
        // The points are children of an object 20 away, which puts far at 21 and near at 15. Near
        // alone is within sight, and that is enough for the hider to be seen.
        stage.Add(new SceneObject("Hider").At(0, 0, 20).With(hider, gone, far, near));
        gone.Destroy();
        stage.Revealer();
        stage.Frames();

        // The distance of 6 runs from 1 to -5, so the empty entry and the destroyed point are left
        // out of it.
        Assert.Equal((6, 1), (hider.MaxDistBetweenSamplePoints, hider.NumObservers));
    }

    [Fact]
    public void More_hiders_than_the_cap_take_turns()
    {
        using var stage = FogStage.WithWorld();
        var revealer = stage.Revealer();
        for (int i = 0; i < 120; i++)
            stage.Hider(0, 5);

        // A call adds at most 50 new hiders, and the next must go on with those still waiting
        // instead of starting over: 50, 100, then the remaining 20.
        foreach (int seen in (int[])[50, 100, 120])
        {
            stage.Frames();
            Assert.Equal(seen, revealer.HidersSeen.Count);
        }
    }

    [Fact]
    public void Subscribers_may_change_anything_in_the_middle_of_a_frame()
    {
        using var stage = FogStage.WithWorld();
        // Revealers stand 40 apart, so number 9 is at 360 and number 10 at 400, each facing the
        // hiders placed there.
        var revealers = Enumerable.Range(0, 12).Select(i => stage.Revealer(40 * i)).ToList();
        var (trigger, bystander) = (stage.Hider(400, 5), stage.Hider(400, 6));
        // Removes a hider, a revealer and the very revealer that is seeing the trigger, all while
        // the frame is still going through them.
        trigger.OnActiveChanged += _ =>
        {
            bystander.Owner.Destroy();
            revealers[0].Owner.Destroy();
            revealers[10].Enabled = false;
        };
        // Adds instead: a wall in front of revealer 1 and one more revealer.
        stage.Hider(360, 5).OnActiveChanged += _ =>
        {
            stage.Wall(40, 5, 4, 1);
            stage.Revealer(-40);
        };

        stage.Frames(2);

        // Twelve, less the destroyed and the disabled one, plus the one added.
        Assert.Equal(11, FogOfWarWorld.Registered.Length);
        Assert.Empty(trigger.Observers);
        // A cut corner shows that revealer 1 has taken in the wall put up in mid-frame.
        Assert.Contains(FogStage.Uploaded(revealers[1]), corner => corner.cutShort == 1);
    }

    [Fact]
    public void Reactions_start_hidden_and_follow_the_hider_in_a_copy_of_a_live_object()
    {
        using var stage = FogStage.WithWorld();
        // The ghost carries its own revealer, which sees the hider on the same object. Switching
        // that off later hides one ghost without touching the other.
        var original = stage.Add(new SceneObject("Ghost").With(
            new FogOfWarRevealer3D { ViewRadius = 1 },
            new FogOfWarHider(),
            new SceneObject("Model").With(new MeshRenderer().As(out var renderer)).As(out var model),
            new SceneObject("Shape").Off().As(out var shape),
            new SceneObject("Glow").As(out var glow),
            new HiderToggleObjects { RevealedObjects = [model], HiddenObjects = [shape] },
            new HiderDisableObjects { ObjectsToHide = [glow] },
            new HiderDisableRenderers { ObjectsToHide = [renderer] }));
        Assert.Equal("Shape", Shown(original));
        stage.Frames();

        // Copied while the original is revealed, yet the copy must start hidden, and its reactions
        // must act on its own children, not the original's.
        var copy = original.Copy(FogStage.At(50, 0), Quaternion.Identity);
        Assert.Equal("Shape", Shown(copy));
        stage.Frames();
        original.Get<FogOfWarRevealer>().Enabled = false;

        Assert.Equal(("Shape", "Model Glow"), (Shown(original), Shown(copy)));
        Assert.Equal((false, true), (renderer.Enabled, copy.GetInChildren<MeshRenderer>().Enabled));

        // Changed while hidden, the new lists apply at once: Glow is let go and shows again, Shape
        // goes dark, and the renderer dropped from its list is switched back on. Model stays off
        // through HiderToggleObjects.
        original.Get<HiderDisableObjects>().ModifyHiddenObjects([shape]);
        original.Get<HiderDisableRenderers>().ModifyHiddenRenderers([]);
        Assert.Equal(("Glow", true), (Shown(original), renderer.Enabled));

        static string Shown(SceneObject ghost) => string.Join(' ', ghost.Children.Where(c => c.ActiveSelf).Select(c => c.Name));
    }
}
