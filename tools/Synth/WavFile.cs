/*
 * Saves a wave in one forward pass, with both size fields worked out from the sample count
 * beforehand.
 */
namespace Gloamhall.Synth;

/// <summary>Writes mono 16-bit PCM.</summary>
internal static class WavFile
{
    /// <summary>
    /// The declared type sets the field's width: a short writes two bytes, an int four.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;
    private const int FormatSize = 16;
    /// <summary>
    /// Bytes between the RIFF size field and the samples: 4 + 24 + 8.
    /// </summary>
    private const int HeaderSize = 36;

    public static void Write(string path, Wave wave)
    {
        int dataSize = wave.Samples.Length * BytesPerSample;
        using var file = new BinaryWriter(File.Create(path));

        file.Write("RIFF"u8);
        file.Write(HeaderSize + dataSize);
        file.Write("WAVE"u8);

        file.Write("fmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Wave.Rate);
        file.Write(Wave.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));

        file.Write("data"u8);
        file.Write(dataSize);
        // Expects samples from -1 to 1, which become -32767 to 32767; louder ones don't fit a
        // short.
        foreach (double sample in wave.Samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }
}
