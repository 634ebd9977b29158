/*
 * Drives the music player against simulated time, covering its cross-fade, its queue and its life
 * as a single instance across scenes. Results are read from the speakers now playing and from the
 * host's list of heard clips. xUnit makes a new object for each test, so each one gets its own
 * host and disposes of it afterwards.
 */
using AudioSystem;

namespace Gloamhall.Game.Tests.Sound;

public sealed class MusicManagerTests : IDisposable
{
    private readonly SoundHost host = new();
    private readonly AudioClip first = SoundHost.Silence(3, "first");
    private readonly AudioClip second = SoundHost.Silence(3, "second");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Tracks_cross_fade_over_a_second_of_game_time()
    {
        // The 1.1 seconds let the first track finish its own fade-in, so the levels below come
        // from the second fade alone.
        var player = host.Add(new MusicManager { initialPlaylist = [first] });
        host.Seconds(1.1f);
        player.Play(second);
        host.Seconds(0.5f);
        // Asking again for the track already fading in must not restart the fade. With the time
        // scale at zero, the next 0.2 seconds must not advance it either.
        player.Play(second);
        Clock.TimeScale = 0;
        host.Seconds(0.2f);

        // Half-way through the second the new track is already at 0.74, so the fade is not linear,
        // yet the two levels still add up to 1.
        Assert.Equal([("first", 0.26), ("second", 0.74)], Levels());

        Clock.TimeScale = 1;
        host.Seconds(0.5f);
        Assert.Equal([("second", 1.0)], Levels());
        // The source that faded out must be gone, not merely silent.
        Assert.Single(player.Owner.GetAllInChildren<AudioSource>());
    }

    [Fact]
    public void The_queue_plays_in_order_and_takes_up_again_after_running_dry()
    {
        var player = host.Add(new MusicManager { initialPlaylist = [first, second, SoundHost.Silence(1, "cleared")] });
        Assert.InRange(host.Until("the second track starts", () => host.Heard.Count == 2), 3, 3.1f);
        // Clearing drops the third track but lets the second play to its end. Four seconds outlast
        // its three, and "cleared" must not turn up in the list below.
        player.Clear();
        host.Seconds(4);
        Assert.Empty(Speakers.Playing);

        player.AddToPlaylist(first);
        host.Frames();

        Assert.Equal(["first", "second", "first"], host.Heard);
    }

    [Fact]
    public void The_first_player_leaves_its_parent_and_persists_and_a_later_one_removes_itself()
    {
        var player = new MusicManager();
        // The player starts as a child of Holder so that its move to the root can be seen.
        host.Add(new SceneObject("Holder").With(new SceneObject("Music").With(player)));
        SceneLoader.Register("Next", () => [new SceneObject("Music").With(new MusicManager())]);
        SceneLoader.Load("Next");
        host.Frames(2);

        Assert.Null(player.Owner.Parent);
        Assert.Equal([player], SceneLoader.FindAll<MusicManager>());

        player.Owner.Destroy();
        // The order matters: reading Instance creates a player when there is none, so HasInstance
        // has to be asked first.
        Assert.False(MusicManager.HasInstance);
        Assert.Equal("MusicManager Auto-Generated", MusicManager.Instance.Owner.Name);
    }

    /// <summary>
    /// The rows fit 20 times the base-10 logarithm: 0.1 gives 20 × -1 = -20. Zero has no logarithm
    /// and is held at -80.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.1f, -20)]
    [InlineData(1, 0)]
    public void A_sliders_value_becomes_decibels(float value, float decibels) =>
        Assert.Equal(decibels, value.ToLogarithmicVolume(), 0.001f);

    private static IEnumerable<(string?, double)> Levels() =>
        Speakers.Playing.Select(source => (source.Clip?.Name, Math.Round(source.Volume, 2)));
}
