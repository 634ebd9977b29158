using System.Globalization;
using System.Text;

namespace Gloamhall.Platform.Storage;

/// <summary>File operations for things a player would hate to lose.</summary>
public static class SafeFile
{
    private const string DraftEnding = ".tmp";

    // Read as it stands: decoding with replacement characters would change the file as soon as it was written back.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly byte[] Bom = [0xEF, 0xBB, 0xBF];

    /// <summary>Whether an error is the storage's doing: full, read-only, gone, forbidden or no ordinary file.</summary>
    public static bool IsStorageFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces a file's text. Whenever the power goes, the file holds all of the old text or all of the new. A symbolic
    /// link stays, and the file that it leads to is replaced in the same way.
    /// </summary>
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string path, byte[] bytes)
    {
        // The folder of a link's file is never made: it may be a drive that is not there yet, which would hide the file.
        string target = FinalTarget(path);
        if (target == path)
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        path = target;

        // A draft of each process's own, so that two games writing the same file never write into one draft.
        string draft = $"{path}.{Environment.ProcessId}{DraftEnding}";
        WriteToDisk(draft, FileMode.Create, stream => stream.Write(bytes));
        try
        {
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Removes the drafts of <paramref name="path"/> that writes cut short left behind. Only for a file that no other game is
    /// writing: theirs would go too.
    /// </summary>
    public static void RemoveDrafts(string path)
    {
        try
        {
            path = FinalTarget(path);
            string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            string name = Path.GetFileName(path);
            foreach (string draft in Directory.EnumerateFiles(folder, $"{name}.*"))
            {
                if (IsDraftName(Path.GetFileName(draft), name))
                    File.Delete(draft);
            }
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            // They take a little room, and the next save tries again.
        }
    }

    /// <summary>A file's text, with or without a byte-order mark.</summary>
    /// <param name="limit">In bytes.</param>
    /// <exception cref="UnfitFileException">A folder, no ordinary file, or a larger one than <paramref name="limit"/>.</exception>
    /// <exception cref="InvalidDataException">The file is not UTF-8 text.</exception>
    public static string ReadText(string path, long limit) => AsText(ReadBytes(path, limit));

    /// <summary>A file's bytes, read whole.</summary>
    /// <param name="limit">In bytes.</param>
    /// <exception cref="UnfitFileException">A folder, no ordinary file, or larger than <paramref name="limit"/>.</exception>
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    public static byte[] ReadBytes(string path, long limit) => OrdinaryFile.ReadAll(path, limit);

    /// <summary>The text of a file's bytes, with or without a byte-order mark.</summary>
    /// <exception cref="InvalidDataException">The bytes are not UTF-8 text.</exception>
    public static string AsText(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes.AsSpan().StartsWith(Bom) ? bytes.AsSpan(Bom.Length) : bytes);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("It is not UTF-8 text.");
        }
    }

    /// <summary>Copies "Name.ext" to the first free "Name.kept-N.ext" beside it, byte for byte, and returns that path.</summary>
    /// <exception cref="UnfitFileException">A folder, or no ordinary file, which cannot be copied.</exception>
    public static string KeepAside(string path)
    {
        using var original = OrdinaryFile.OpenToRead(path);
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"kept-{number}{Path.GetExtension(path)}"))
            .First(candidate => !Path.Exists(candidate));

        // The original is about to be replaced, so its copy may not be left waiting in a cache.
        WriteToDisk(copy, FileMode.CreateNew, original.CopyTo);
        return copy;
    }

    /// <summary>The file that a path names once every symbolic link on the way is followed; itself if it is none.</summary>
    public static string FinalTarget(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>Whether a path is a symbolic link that, once every link on the way is followed, leads to nothing.</summary>
    public static bool LeadsNowhere(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null && !Path.Exists(FinalTarget(path));
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            return false;
        }
    }

    // The older games' one draft, "Name.tmp", or a process's own, "Name.123.tmp".
    private static bool IsDraftName(string candidate, string name)
    {
        if (!candidate.EndsWith(DraftEnding, StringComparison.Ordinal) || candidate.Length < name.Length + DraftEnding.Length)
            return false;

        var middle = candidate.AsSpan()[name.Length..^DraftEnding.Length];
        return middle.IsEmpty
            || (middle[0] == '.' && uint.TryParse(middle[1..], NumberStyles.None, CultureInfo.InvariantCulture, out _));
    }

    /// <summary>Writes a whole file, or leaves none: a half-written file would pass for a save or a kept copy.</summary>
    private static void WriteToDisk(string path, FileMode mode, Action<Stream> write)
    {
        var stream = OpenToWrite(path, mode);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception error) when (IsStorageFailure(error))
        {
            File.Delete(path);
            throw;
        }
    }

    // The system would call a folder in the way a permission denied.
    private static FileStream OpenToWrite(string path, FileMode mode)
    {
        try
        {
            return new FileStream(path, mode, FileAccess.Write);
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            throw new UnfitFileException(path, UnfitFile.Folder);
        }
    }
}
