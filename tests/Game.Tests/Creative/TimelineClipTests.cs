/*
 * Builds a track's mixer and plays its runtimes with no game started, so OnPlay must cope with
 * that; the inputs keep their clips' order and amounts.
 */
namespace Gloamhall.Game.Tests.Creative;

public sealed class TimelineClipTests
{
    [Fact]
    public void A_tracks_mixer_has_an_input_for_each_clip_and_playing_them_needs_no_game()
    {
        var mixer = new SpawnTrack { Clips = { new() { amount = 3 }, new() { amount = 1 } } }.CreateMixer();

        foreach (var runtime in mixer.Inputs.Append(new FinishClip().CreateRuntime()))
            runtime.OnPlay();

        Assert.Equal([3, 1], mixer.Inputs.Cast<SpawnClipRuntime>().Select(input => input.amount));
    }
}
