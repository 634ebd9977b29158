/*
 * Checks the order in which components wake, enable, start, disable and are destroyed as scenes
 * and objects change. Object makes a scene object with a Probe that writes its hooks to the shared
 * journal, and the tests compare the journal as one string. Take also empties it, so each
 * comparison covers only what happened since the last. Loads are queued and carried out when a
 * frame runs.
 */
namespace Gloamhall.Platform.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly Probe.Journal journal = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_scene_wakes_and_enables_everything_active_before_anything_starts()
    {
        string? sceneWhileWaking = null;
        SceneLoader.Register("Hall", () =>
        [
            Object("a", _ => sceneWhileWaking = SceneLoader.ActiveScene.Name),
            Object("shy", probe => probe.Enabled = false),
            new SceneObject("Cupboard").Off().With(Object("hidden")),
            Object("b"),
        ]);

        SceneLoader.Load("Hall");
        Assert.Empty(journal);
        host.Frames();

        // The disabled shy wakes but is neither enabled nor started, while hidden, under an
        // inactive parent, does not even wake.
        Assert.Equal("a.wake shy.wake b.wake a.enable b.enable a.start b.start", journal.Take());
        Assert.Equal("Hall", sceneWhileWaking);
    }

    [Fact]
    public void The_three_switches_are_independent_and_repeating_one_fires_nothing()
    {
        var parent = host.Add(new SceneObject("Parent").With(Object("a").As(out var child)));
        host.Frames();
        // Drops the hooks of the set-up, so that only the switches are compared.
        journal.Clear();

        child.SetActive(true);
        child.Get<Probe>().Enabled = true;
        Assert.Empty(journal);

        parent.SetActive(false);
        Assert.True(child is { ActiveSelf: true, ActiveInScene: false } && child.Get<Probe>().Enabled);
        parent.SetActive(true);
        host.Frames();
        // Coming back does not wake or start the object a second time.
        Assert.Equal("a.disable a.enable", journal.Take());
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_released_at_the_end_of_the_frame()
    {
        var parent = host.Add(new SceneObject("Parent").With(Object("a").As(out var doomed), new SceneObject("b").Off()));
        var probe = doomed.Get<Probe>();
        journal.Clear();

        doomed.Destroy();
        Assert.False(doomed.IsLive() || probe.IsLive());
        Assert.Same(parent.Find("b"), Assert.Single(parent.Children));
        Assert.Equal("a.disable", journal.Take());

        host.Frames();
        // No frame ran between adding and destroying, so a never starts.
        Assert.Equal("a.destroy", journal.Take());
    }

    [Fact]
    public void A_single_load_tears_down_first_keeps_persistent_objects_and_cancels_additive_loads()
    {
        SceneLoader.Register("Old", () => [Object("old"), Object("kept", probe => probe.Owner.KeepAcrossScenes())]);
        SceneLoader.Register("New", () => [Object("new")]);
        SceneLoader.Register("Extra", () => [Object("extra")]);
        SceneLoader.Load("Old");
        host.Frames();
        journal.Clear();

        SceneLoader.LoadAdditive("Extra");
        // Both loads wait for the same frame; the single one drops the additive one queued before
        // it, so extra never wakes.
        SceneLoader.Load("New");
        host.Frames(2);

        Assert.Equal("old.disable old.destroy new.wake new.enable new.start", journal.Take());
        Assert.NotNull(SceneLoader.FindObject("kept"));
    }

    [Fact]
    public void An_additive_scene_loads_once_and_never_takes_in_parentless_copies()
    {
        SceneLoader.Register("Extra", () => [Object("extra")]);
        SceneLoader.LoadAdditive("Extra");
        SceneLoader.LoadAdditive("Extra");
        host.Frames();
        // Two requests gave one probe. Its copy has no parent and does not join Extra, so it
        // outlives the unload.
        var copy = Assert.Single(SceneLoader.FindAll<Probe>()).Owner.Copy();

        SceneLoader.Unload("Extra");
        host.Frames();

        Assert.Same(copy, Assert.Single(SceneLoader.FindAll<Probe>()).Owner);
    }

    [Fact]
    public void Nothing_more_of_an_abandoned_scene_runs_and_an_error_ends_only_its_own_hook()
    {
        SceneLoader.Register("Hall", () =>
        [
            Object("broken", _ => throw new InvalidOperationException("boom")),
            Object("guard", probe => probe.Owner.Scene!.Abandon()),
            Object("late"),
        ]);
        SceneLoader.Load("Hall");

        // The load runs inside ErrorsOf, which gathers the one exception while the frames go on.
        Assert.Contains("boom", Assert.Single(host.ErrorsOf(() => host.Frames(2))));
        // A probe writes its entry before it runs WhenWaking, so broken is listed although it
        // throws. Once guard abandons the scene, late does not wake and nothing is enabled.
        Assert.Equal("broken.wake guard.wake", journal.Take());
    }

    private SceneObject Object(string name, Action<Probe>? whenWaking = null) =>
        new SceneObject(name).With(new Probe(name, journal) { WhenWaking = whenWaking });
}
