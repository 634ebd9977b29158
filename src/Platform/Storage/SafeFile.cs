using System.Text;

namespace Gloamhall.Platform.Storage;

/// <summary>File operations for things a player would hate to lose.</summary>
public static class SafeFile
{
    // Read as it stands: decoding with replacement characters would change the file as soon as it was written back.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>Whether an error is the storage's doing: full, read-only, gone or forbidden.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file's text. Whenever the power goes, the file holds all of the old text or all of the new.</summary>
    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = path + ".tmp";
        WriteToDisk(draft, FileMode.Create, Encoding.UTF8.GetBytes(text));
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A file's text, with or without a byte-order mark.</summary>
    /// <exception cref="InvalidDataException">The file is not UTF-8 text.</exception>
    public static string ReadText(string path)
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            return StrictUtf8.GetString(bytes.AsSpan().StartsWith(Bom) ? bytes.AsSpan(Bom.Length) : bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"{path} is not UTF-8 text.");
        }
    }

    /// <summary>Copies "Name.ext" to the first free "Name.kept-N.ext" beside it, and returns that path.</summary>
    public static string KeepAside(string path)
    {
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"kept-{number}{Path.GetExtension(path)}"))
            .First(candidate => !Path.Exists(candidate));
        // The original is about to be replaced, so its copy may not be left waiting in a cache.
        WriteToDisk(copy, FileMode.CreateNew, File.ReadAllBytes(path));
        return copy;
    }

    /// <summary>Writes a whole file, or leaves none: a half-written file would pass for a save or a kept copy.</summary>
    private static void WriteToDisk(string path, FileMode mode, byte[] bytes)
    {
        var stream = new FileStream(path, mode, FileAccess.Write);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            File.Delete(path);
            throw;
        }
    }
}
