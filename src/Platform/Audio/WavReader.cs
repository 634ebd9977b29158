using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Gloamhall.Platform.Audio;

/// <summary>Reads 16-bit PCM WAV files. It needs no device, because a headless run has to know a clip's length too.</summary>
internal static class WavReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Pcm = 1;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        bool isWav = file.Length >= FileHeaderSize && file.StartsWith("RIFF"u8) && file[8..].StartsWith("WAVE"u8);
        Require(isWav, "It is not a WAV file.");

        var format = Chunk(file, "fmt "u8);
        Require(format.Length >= FormatSize, "It has no format chunk.");
        int encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        int channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        Require(encoding == Pcm && bits == 16 && channels is 1 or 2 && rate > 0, "It is not 16-bit mono or stereo PCM.");

        var samples = MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8));
        Require(samples.Length >= channels, "It has no samples.");
        return new AudioClip(name, samples[..(samples.Length / channels * channels)].ToArray(), rate, channels);
    }

    /// <summary>The body of the first chunk with this id; empty when there is none.</summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            var body = rest[ChunkHeaderSize..];
            Require(size >= 0 && size <= body.Length, "It is cut short.");
            if (rest.StartsWith(id))
                return body[..size];

            // Chunks are padded to an even size.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        return [];
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }
}
