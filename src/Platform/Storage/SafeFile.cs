using System.Text;

namespace Gloamhall.Platform.Storage;

/// <summary>File operations for things a player would hate to lose.</summary>
public static class SafeFile
{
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

    private static void WriteToDisk(string path, FileMode mode, byte[] bytes)
    {
        using var stream = new FileStream(path, mode, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
