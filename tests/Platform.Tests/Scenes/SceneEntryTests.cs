/*
 * Checks when a scene's entry reports its first frames as over and its scene as left. Each test
 * drives a headless host frame by frame and reads the active scene's entry. A requested load takes
 * effect only once a frame has run, so the host must advance after each load.
 */
namespace Gloamhall.Platform.Tests.Scenes;

public sealed class SceneEntryTests
{
    [Fact]
    public void A_scene_counts_its_first_frames_from_its_load_and_is_left_when_the_next_replaces_it()
    {
        using var host = new HeadlessHost();
        SceneLoader.Register("Boot", () => []);
        SceneLoader.Register("Home", () => []);
        SceneLoader.Load("Boot");
        host.Frames();
        var boot = SceneLoader.ActiveScene.Entry;
        Assert.False(boot.IsFirstFrameOver);

        host.Frames();
        Assert.True(boot.IsFirstFrameOver);
        Assert.False(boot.AreFirstFramesOver);
        // The frame above already counts as one, so these bring the total since the loading frame
        // to FirstFrames.
        host.Frames(SceneEntry.FirstFrames - 1);
        Assert.True(boot.AreFirstFramesOver);

        SceneLoader.Load("Home");
        Assert.False(boot.IsLeft);
        host.Frames();
        Assert.True(boot.IsLeft);
        Assert.False(SceneLoader.ActiveScene.Entry.IsLeft);
    }

    [Fact]
    public void The_scene_before_the_first_load_has_no_first_frames_to_wait_for_after_an_engine_before_it()
    {
        // The last engine's clock ran far ahead of the next one's, which starts again from naught.
        using (var earlier = new HeadlessHost())
            earlier.Frames(50);

        using var host = new HeadlessHost();
        host.Frames();
        Assert.True(SceneLoader.ActiveScene.Entry.AreFirstFramesOver);
        Assert.Equal(EntryPhase.Over, SceneLoader.ActiveScene.Entry.Phase);
    }
}
