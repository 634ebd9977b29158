/*
 * Measures the shipped sound files themselves, reading their samples as fractions of full scale.
 * Effects are checked for length, loudness and quiet ends, while music loops are checked at the
 * seam where the end meets the beginning. Both need the host, which is made anew for each test.
 */
namespace Gloamhall.Game.Tests.Sound;

public sealed class SoundAssetTests : IDisposable
{
    /// <summary>
    /// Keys are written as callers pass them, without the SFX/ prefix. A key is checked only if it
    /// is listed here.
    /// </summary>
    private static readonly string[] Keys =
    [
        "Click", "Error", "Upgrade", "UnlockHero", "Spawn", "Trumpet", "Failed", "EventShop", "EventRest", "EventDebuff",
        "EventBuff", "EventPet", "EventChest", "GiveBuff0", "PerkPlain", "ChoosePerk", "Healing", "Shoot", "OpenDoor",
        "Hit/HitFlashlight", "Hit/HitGhost", "Puff", "Step", "ShortPowerUp", "RagePowerUp", "Lose", "GrabItem", "OpenChest",
        "Lightning", "DropCoin", "DropGem", "DropExp", "Splash", "LowBattery", "Reveal", "Win",
    ];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_key_has_short_audible_clips_that_start_and_end_in_silence() => Assert.All(Keys, key =>
    {
        var effect = AssetLibrary.Load<SoundEffect>("SFX/" + key);
        Assert.NotEmpty(effect.clips);
        Assert.InRange(effect.volume, 0.2f, 1);
        foreach (var clip in effect.clips)
        {
            float[] wave = WaveOf(clip);
            Assert.InRange(clip.Seconds, 0.05f, 4);
            Assert.InRange(wave.Max(Math.Abs), 0.15f, 0.9f);
            // Starting or stopping away from zero would be heard as a click. One 16-bit step is
            // 1/32768, so 0.001 allows about 32 steps for both ends together.
            Assert.InRange(Math.Abs(wave[0]) + Math.Abs(wave[^1]), 0, 0.001f);
        }
    });

    [Theory]
    [InlineData("SFX/Gameplay/MainMenuTheme")]
    [InlineData("SFX/Gameplay/MainGameTheme")]
    public void A_music_loop_joins_without_a_click_or_a_gap(string path)
    {
        float[] wave = WaveOf(Assert.Single(AssetLibrary.Load<SoundEffect>(path).clips));
        float[] leadIn = wave[^2000..];
        // The last two and first two samples in playing order give two bends, one on each side of
        // the seam. Samples of 0, 0.1, 0.5, 0.6 would bend by 0.3, while an even slope gives 0.
        float[] join = [.. wave[^2..], .. wave[..2]];

        Assert.True(leadIn.Max(Math.Abs) > 0.01f, "The music falls silent before it repeats.");
        // The limit is taken from the music's own last 2000 samples, so a bright track may bend
        // more at the seam than a soft one.
        Assert.InRange(SharpestBend(join), 0, 2 * SharpestBend(leadIn));
    }

    /// <summary>
    /// Dividing by 32768 maps 16-bit samples to the range from -1 to just under 1.
    /// </summary>
    private static float[] WaveOf(AudioClip clip) => [.. clip.Samples.ToArray().Select(sample => sample / 32768f)];

    /// <summary>A click is a kink in the wave: a sample far from the line through its neighbours.</summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));
}
