/*
 * Exercises the front end through which the game asks for sounds, by key, by track path or with a
 * loaded asset. Most tests start a SoundHost and compare its list of heard clips with what was
 * asked. Two build their setting differently: one needs a front end that has not started yet, the
 * other an asset folder with faults in it. Music requests are given a few frames before their
 * effect is read.
 */
using Gloamhall.Content.Sound;

namespace Gloamhall.Game.Tests.Sound;

public sealed class SFXManagerTests
{
    private const string Waltz = "SFX/Gameplay/MainMenuTheme";
    private const string Pulse = "SFX/Gameplay/MainGameTheme";

    [Fact]
    public void A_key_plays_its_variants_at_the_assets_volume_and_a_slightly_varied_pitch()
    {
        using var host = new SoundHost();
        // Sixty plays make the random checks dependable. If variants are drawn evenly, a given one
        // of three is missed with a chance of (2/3)^60, about 3 in 100 billion.
        for (int i = 0; i < 60; i++)
            SFXManager.s.Play("Click");

        Assert.Equal(["SFX/Click1", "SFX/Click2", "SFX/Click3"], host.Heard.Distinct().Order());
        Assert.All(Speakers.Playing, source => Assert.Equal(AssetLibrary.Load<SoundEffect>("SFX/Click").volume, source.Volume));
        // The outer bounds cap the variation and the inner ones prove that it is used. With an
        // even spread over 0.95 to 1.05, all 60 draws miss the lowest fifth about 1.5 times in a
        // million.
        Assert.InRange(Speakers.Playing.Min(source => source.Pitch), 0.95f, 0.97f);
        Assert.InRange(Speakers.Playing.Max(source => source.Pitch), 1.03f, 1.05f);
    }

    [Fact]
    public void A_randomised_pitch_strays_up_to_a_tenth_either_way()
    {
        using var host = new SoundHost();
        var source = host.Front.musicPlayer.Get<AudioSource>();

        // The same source is varied 200 times and still stays within 0.9 to 1.1, so the changes do
        // not build on one another.
        float[] pitches = [.. Enumerable.Range(0, 200).Select(_ => { host.Front.RandomizePitch(source); return source.Pitch; })];

        Assert.InRange(pitches.Min(), 0.9f, 0.92f);
        Assert.InRange(pitches.Max(), 1.08f, 1.1f);
    }

    [Fact]
    public void A_key_played_before_the_emitters_have_started_is_heard()
    {
        // A plain host is used because SoundHost runs a frame after adding the rig, and by then
        // the emitters would have started.
        using var host = new HeadlessHost();
        List<string> heard = [];
        Speakers.Played += clip => heard.Add(clip.Name);
        var front = host.Add(SoundRig.Build()).Get<SFXManager>();

        front.Play("Click");
        host.Frames();

        Assert.StartsWith("SFX/Click", Assert.Single(heard));
    }

    [Fact]
    public void Muting_silences_keys_and_music_but_not_assets_handed_over()
    {
        using var host = new SoundHost();
        // Both switches act on what is asked by name. PlaySFX with an asset in hand takes no
        // notice of them, so only the error sound is heard.
        host.Front.muteSound = host.Front.muteMusic = true;

        host.Front.Play("Click");
        host.Front.PlayMusic(Waltz);
        host.Front.PlaySFX(host.Front.LoadSoundEffect("SFX/Error"));
        host.Frames(3);

        Assert.Equal(["SFX/Error"], host.Heard);
    }

    [Fact]
    public void A_missing_or_broken_asset_is_told_once_and_the_caller_goes_on()
    {
        // Declared before the host and so disposed after it: the folder outlasts the engine that
        // reads from it.
        using var assets = new TemporaryFolder();
        Directory.CreateDirectory(assets.File("SFX"));
        File.WriteAllText(assets.File("SFX/Broken.json"), """{ "clips": ["SFX/Broken"] }""");
        File.WriteAllText(assets.File("SFX/Broken.wav"), "no sound");
        using var host = new SoundHost(assets.Path);

        host.Front.Play("Nothing");
        host.Front.PlayMusic("SFX/NoTune");
        // These frames let the music request fail before Broken is played, which fixes the order
        // of the messages below.
        host.Frames(2);
        host.Front.Play("Broken");
        host.Front.Play("Nothing");
        host.Front.Play("Broken");

        // Comparing the whole log proves that the repeated requests for Nothing and Broken add no
        // second message.
        Assert.Equal(
            [
                "error: SFX/Nothing.json: There is no such file.",
                "error: SFX/NoTune.json: There is no such file.",
                "error: SFX/Broken.wav: It is not a WAV file.",
            ],
            host.Alerts.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n'));
        // A null asset is logged as one error and not thrown.
        Assert.Single(host.ErrorsOf(() => host.Front.PlaySFX(null)));
        Assert.Empty(host.Heard);
    }

    [Fact]
    public void A_track_loops_until_it_is_stopped_or_replaced()
    {
        using var host = new SoundHost();

        Ask(Waltz);
        host.Seconds(50);
        Ask(Waltz);
        // Neither the passing of 50 seconds nor a second request for the same track counts as a
        // new start. After StopMusic the same request does start it again.
        Assert.Equal([Waltz], host.Heard);

        host.Front.StopMusic();
        Assert.Empty(Speakers.Playing);

        Ask(Waltz);
        Ask(Pulse);
        Assert.Equal([Waltz, Waltz, Pulse], host.Heard);
        // Only the replacing track may still be sounding, and at its own asset's volume.
        Assert.Equal(AssetLibrary.Load<SoundEffect>(Pulse).volume, Assert.Single(Speakers.Playing).Volume);

        void Ask(string track)
        {
            host.Front.PlayMusic(track);
            host.Frames(2);
        }
    }

    [Fact]
    public void Sounds_outlive_a_scene_change_and_a_second_front_end_removes_itself()
    {
        using var host = new SoundHost();
        SceneLoader.Register("Again", () => [SoundRig.Build()]);
        host.Front.Play("Trumpet");

        SceneLoader.Load("Again");
        host.Frames(2);

        // The loaded scene brings a second rig, whose front end must give way to the first, while
        // the trumpet plays on.
        Assert.Equal([host.Front], SceneLoader.FindAll<SFXManager>());
        Assert.Same(host.Front, SFXManager.s);
        Assert.Single(Speakers.Playing);
        // The sound began before the scene change, yet its emitter must still find its way back to
        // the pool it came from.
        host.Until("the emitter is back in the first pool", () => host.Emitters.soundEmitterPool.IdleCount == 1);
    }
}
