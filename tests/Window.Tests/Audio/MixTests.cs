/*
 * Checks the game's sound by its samples: DiskSpeakers hands back what was mixed, each Listen
 * covers the given number of seconds, and the tests measure that stretch by its peak, its zero
 * crossings and its steps. Sounds are started and stopped between two calls of Listen, so the
 * order of the calls decides which stretch holds them. The last test opens the output itself, with
 * a driver that does not exist.
 */
using Gloamhall.Content.Sound;
using Gloamhall.Desktop.Audio;
using static SDL.SDL3;

namespace Gloamhall.Window.Tests.Audio;

public sealed class MixTests
{
    [Fact]
    public void The_mix_holds_clicks_and_music_and_a_crowd_of_burns_does_not_clip()
    {
        using var speakers = new DiskSpeakers();
        SceneLoader.ActiveScene.Add(SoundRig.Build());
        Assert.Equal(0, Peak(speakers.Listen(0.1f)));

        SFXManager.s.Play("Click");
        Assert.InRange(Peak(speakers.Listen(0.4f)), 0.3f, 0.6f);

        SFXManager.s.PlayMusic("SFX/Gameplay/MainMenuTheme");
        Assert.InRange(Peak(speakers.Listen(0.6f)), 0.05f, 0.3f);

        for (int tick = 0; tick < 3; tick++)
        {
            for (int ghost = 0; ghost < 60; ghost++)
                SFXManager.s.Play("Hit/HitFlashlight");
            Assert.InRange(Peak(speakers.Listen(0.4f)), 0.8f, 0.9f);
        }

        // Of the 180 hits started above, no more than two ticks' worth and one stream may remain,
        // so streams must not pile up with every sound played.
        Assert.InRange(speakers.Output.StreamCount, 61, 121);
    }

    [Fact]
    public void A_loop_sounds_at_its_pitch_and_volume_with_no_click_at_its_seams_or_its_stop()
    {
        using var speakers = new DiskSpeakers();
        var source = new AudioSource { Clip = Hum(hertz: 200), Pitch = 1.5f, Volume = 0.5f, Loop = true };
        SceneLoader.ActiveScene.Add(new SceneObject("Hum").With(source));

        source.Play();
        speakers.Listen(0.3f);
        float[] second = speakers.Listen(1);
        // Half height at volume 0.5 peaks at 0.25, and 200 Hz at pitch 1.5 is 300 Hz, which rises
        // through zero 300 times a second, give or take one at the ends.
        Assert.Equal(0.25f, Peak(second), 0.01f);
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 299, 301);

        source.Stop();
        float[] ending = speakers.Listen(0.4f);
        Assert.Equal(0, ending[^1]);

        // A sine's steepest step between samples is its height times 2π times its frequency over
        // the rate; a click would be steeper.
        float steepestOfTheTone = 0.25f * MathF.Tau * 300 / DiskSpeakers.Rate;
        Assert.InRange(Math.Max(LargestStep(second), LargestStep(ending)), 0, steepestOfTheTone * 1.1f);
    }

    [Fact]
    public void A_machine_without_sound_gives_no_output_and_no_error()
    {
        DiskSpeakers.Hint(SDL_HINT_AUDIO_DRIVER, "none-such");
        using var output = SdlAudioOutput.Open();
        SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);

        Assert.Null(output);
    }

    private static float Peak(float[] wave) => wave.Max(Math.Abs);

    private static float LargestStep(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => Math.Abs(b - a)).Max();

    /// <summary>A tenth of a second at half height, which starts and ends on a crest so that any gap shows.</summary>
    private static AudioClip Hum(int hertz)
    {
        const int rate = 32_000;
        // 3,200 samples at 200 Hz hold exactly 20 periods, so the end runs on into the start; a
        // pitch without whole periods would click at the seam by itself.
        var samples = Enumerable.Range(0, rate / 10)
            .Select(i => (short)(short.MaxValue / 2 * Math.Cos(Math.Tau * hertz * i / rate)));
        return new AudioClip("Hum", [.. samples], rate, channels: 1);
    }
}
