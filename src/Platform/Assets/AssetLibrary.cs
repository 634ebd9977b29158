using System.Text;
using System.Text.Json;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Loads things by their path below the asset folder. A path gives the same instance for as long as the engine runs.
/// </summary>
public static class AssetLibrary
{
    /// <summary>
    /// Bytes of any file of the game's, some six minutes of music at the quality of a compact disc: its largest, a theme,
    /// is 2.5 MB.
    /// </summary>
    public const long LargestFileBytes = 64 << 20;

    private const char ByteOrderMark = '\uFEFF';

    /// <summary>A byte that is not UTF-8 would otherwise be read as a character that stands for it, and go unnoticed.</summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static readonly Dictionary<(Type Type, string Path), object?> loaded = [];
    private static readonly Dictionary<string, Template> templates = [];

    public static string Folder { get; private set; } = "";

    /// <summary>The data asset at a path, or none if there is no such file.</summary>
    /// <exception cref="AssetException">The file is malformed.</exception>
    public static T? Find<T>(string path)
        where T : DataAsset => Cached(path, Read<T>);

    /// <summary>Like <see cref="Find"/>, for an asset that has to be there.</summary>
    public static T Load<T>(string path)
        where T : DataAsset => Find<T>(path) ?? throw NoSuchFile(path + ".json");

    /// <summary>Reads a data asset from JSON text that came from <paramref name="file"/>.</summary>
    /// <exception cref="AssetException">The text is malformed.</exception>
    public static T Parse<T>(string json, string file)
        where T : DataAsset => Reading(file, () =>
    {
        if (JsonReasons.LoneSurrogateIn(json) is { } halfACharacter)
            throw new AssetException(file, halfACharacter);

        try
        {
            var asset = JsonSerializer.Deserialize<T>(json, AssetJson.Options)
                ?? throw new InvalidDataException("It holds null, not a record.");
            asset.OnValidate();
            return asset;
        }
        catch (JsonException error)
        {
            throw new AssetException(file, JsonReasons.InWords(json, error), error);
        }
        catch (InvalidDataException error)
        {
            throw new AssetException(file, error.Message, error);
        }
        // A file that this one names and that is broken is told by its own name alone; one that is missing, by this one's.
        catch (AssetException error) when (error.IsMissing)
        {
            throw new AssetException(file, $"It names {error.File}, which does not exist.", error);
        }
    });

    /// <summary>
    /// Reads what a file holds with the game's own code, which may fail on something in it, such as a character that it
    /// cannot handle, or while putting its trouble in words: the file is named all the same.
    /// </summary>
    /// <exception cref="AssetException">The file is malformed, or the reading failed.</exception>
    public static T Reading<T>(string file, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is not (AssetException or OutOfMemoryException))
        {
            throw new AssetException(file, $"the game's own code failed on what it holds: {FaultSite.Describe(error)}.", error);
        }
    }

    /// <summary>Makes a template known by the name that catalogs use for it.</summary>
    public static void AddTemplate(string name, Func<SceneObject> build) => templates[name] = new(build);

    /// <inheritdoc cref="Template(Func{IEnumerable{SceneObject}})"/>
    public static void AddTemplate(string name, Func<IEnumerable<SceneObject?>> stages) => templates[name] = new(stages);

    /// <summary>The names that templates have been made known by, in no particular order.</summary>
    public static IReadOnlyCollection<string> TemplateNames => templates.Keys;

    /// <summary>Makes a resource the first time its path is asked for, and remembers it.</summary>
    public static T Cached<T>(string path, Func<string, T> make)
        where T : class?
    {
        if (!loaded.TryGetValue((typeof(T), path), out object? asset))
            loaded[(typeof(T), path)] = asset = make(path);
        return (T)asset!;
    }

    /// <summary>Where a file that has to exist is on disk.</summary>
    public static string RequireFile(string file) =>
        Path.Combine(Folder, file) is var onDisk && File.Exists(onDisk) ? onDisk
        : Directory.Exists(onDisk) ? throw new AssetException(file, "It is a folder, not a file.")
        : throw NoSuchFile(file);

    /// <summary>Reads a file that has to exist, from its place on disk.</summary>
    /// <exception cref="AssetException">It is missing, cannot be read, or is no ordinary file.</exception>
    public static T ReadFile<T>(string file, Func<string, T> read)
    {
        string onDisk = RequireFile(file);
        try
        {
            return read(onDisk);
        }
        catch (UnfitFileException error)
        {
            throw new AssetException(file, $"It {error.Reason}.", error);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new AssetException(file, "The game is not allowed to read it.", error);
        }
        catch (IOException error)
        {
            throw new AssetException(file, "It cannot be read from the disk.", error);
        }
    }

    /// <summary>
    /// The bytes of a file that has to exist. Only an ordinary file is read: a pipe in its place would hold the game until
    /// something wrote to it, and a device such as /dev/zero would never end.
    /// </summary>
    /// <exception cref="AssetException">It is missing, cannot be read, is no ordinary file, or is larger than the limit.</exception>
    public static byte[] ReadBytes(string file, long limit = LargestFileBytes) =>
        ReadFile(file, onDisk => OrdinaryFile.ReadAll(onDisk, limit));

    /// <summary>The text of a file that has to exist, with or without a byte-order mark.</summary>
    /// <exception cref="AssetException">It is missing, cannot be read, is no ordinary file, or is not UTF-8 text.</exception>
    public static string ReadText(string file)
    {
        byte[] bytes = ReadBytes(file);
        try
        {
            return StrictUtf8.GetString(bytes).TrimStart(ByteOrderMark);
        }
        catch (DecoderFallbackException error)
        {
            throw new AssetException(file, "It holds bytes that are not UTF-8 text.", error);
        }
    }

    internal static Template TemplateNamed(string name) =>
        templates.GetValueOrDefault(name) ?? throw AssetException.Missing(name, "There is no template of that name.");

    internal static void Open(string folder)
    {
        Folder = folder;
        loaded.Clear();
        templates.Clear();
    }

    private static T? Read<T>(string path)
        where T : DataAsset
    {
        string file = path + ".json";
        // A folder in the file's place is told as such.
        if (Path.Combine(Folder, file) is var onDisk && !File.Exists(onDisk) && !Directory.Exists(onDisk))
            return null;

        var asset = Parse<T>(ReadText(file), file);
        asset.Name = path;
        return asset;
    }

    private static AssetException NoSuchFile(string file) => AssetException.Missing(file, "There is no such file.");
}
