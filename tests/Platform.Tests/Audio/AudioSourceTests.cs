/*
 * Checks when a source is heard and how damaged WAV files are refused, the first on a silent clip
 * made in memory and the second on a real file with one byte changed.
 */
namespace Gloamhall.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// 2000 samples over 2 channels at 1000 a second last one second.
    /// </summary>
    private static readonly AudioClip OneSecond = new("second", new short[2000], rate: 1000, channels: 2);

    [Fact]
    public void A_source_sounds_only_while_its_object_is_active()
    {
        using var host = new HeadlessHost();
        var source = host.Add(new AudioSource { Clip = OneSecond, PlayOnWake = true });
        Assert.True(source.IsPlaying);

        source.Owner.SetActive(false);
        source.Play();
        Assert.Empty(Speakers.Playing);

        // Waking plays the clip again from its start, so a whole second must pass.
        source.Owner.SetActive(true);
        Assert.InRange(host.Until("the clip ends", () => !source.IsPlaying), 0.99f, 1.02f);
    }

    /// <summary>
    /// The offsets fall in a 44-byte WAV header: the RIFF mark at 0, the format chunk at 12, the
    /// bit depth at 34, the data chunk at 36 and its little-endian length at 40 to 43. 0xFF in the
    /// top byte makes that length negative if read as signed.
    /// </summary>
    [Theory]
    [InlineData(0, 'X', "not a WAV file")]
    [InlineData(12, 'x', "no format chunk")]
    [InlineData(34, 8, "not 16-bit")]
    [InlineData(36, 'x', "no samples")]
    [InlineData(42, 0x7F, "cut short")]
    [InlineData(43, 0xFF, "cut short")]
    public void A_damaged_file_is_refused_with_its_name_and_the_reason(int offset, int value, string reason)
    {
        using var assets = new TemporaryFolder();
        byte[] bytes = File.ReadAllBytes(Path.Combine(Repository.Assets, "SFX/Error.wav"));
        bytes[offset] = (byte)value;
        File.WriteAllBytes(assets.File("Damaged.wav"), bytes);
        using var host = new HeadlessHost(assetFolder: assets.Path);

        var error = Assert.Throws<AssetException>(() => AudioClip.Load("Damaged"));

        Assert.StartsWith("Damaged.wav", error.Message);
        Assert.Contains(reason, error.Message);
    }
}
