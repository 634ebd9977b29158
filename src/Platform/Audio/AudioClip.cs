namespace Gloamhall.Platform.Audio;

/// <summary>A recorded sound. The clip at path P is the file P.wav.</summary>
public sealed class AudioClip(string name, short[] samples, int rate, int channels) : IShared, IAssetFile<AudioClip>
{
    public string Name { get; } = name;

    /// <summary>With the channels interleaved. They never change, so the audio thread may read them.</summary>
    public ReadOnlySpan<short> Samples => samples;

    /// <summary>Samples per second in each channel.</summary>
    public int Rate { get; } = rate;

    public int Channels { get; } = channels;

    public float Seconds => (float)samples.Length / Channels / Rate;

    public static AudioClip Load(string path) => AssetLibrary.Cached(path, Read);

    public override string ToString() => Name;

    private static AudioClip Read(string path)
    {
        string file = path + ".wav";
        return AssetLibrary.Reading(file, () =>
        {
            try
            {
                return WavReader.Read(path, AssetLibrary.ReadBytes(file));
            }
            catch (InvalidDataException error)
            {
                throw new AssetException(file, error.Message, error);
            }
        });
    }
}
