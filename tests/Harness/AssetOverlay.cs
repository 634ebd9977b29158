namespace Gloamhall.Harness;

/// <summary>
/// The game's assets with a few files replaced or taken away, for a test that shows what a broken file does. The folder
/// links to the shipped files, so that setting one up copies nothing, and goes away on disposal.
/// </summary>
public sealed class AssetOverlay : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public AssetOverlay()
    {
        foreach (string shipped in Directory.EnumerateFiles(Repository.Assets, "*", SearchOption.AllDirectories))
        {
            string link = Path.Combine(folder.Path, Path.GetRelativePath(Repository.Assets, shipped));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, shipped);
        }
    }

    public string Folder => folder.Path;

    /// <summary>Puts <paramref name="text"/> in place of a file, such as "Hero/HeroSO.json"; or adds it.</summary>
    public AssetOverlay With(string file, string text) => With(file, System.Text.Encoding.UTF8.GetBytes(text));

    public AssetOverlay With(string file, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder.File(file))!);
        Without(file);
        File.WriteAllBytes(folder.File(file), bytes);
        return this;
    }

    /// <summary>Takes a file away.</summary>
    public AssetOverlay Without(string file)
    {
        File.Delete(folder.File(file));
        return this;
    }

    /// <summary>Puts an empty folder in place of a file.</summary>
    public AssetOverlay WithFolder(string file)
    {
        Without(file);
        Directory.CreateDirectory(folder.File(file));
        return this;
    }

    /// <summary>Puts a named pipe in place of a file, which nothing will ever write to.</summary>
    public AssetOverlay WithPipe(string file)
    {
        Without(file);
        return MakePipe(folder.File(file), Mode) == 0 ? this
            : throw new IOException($"No pipe could be made in place of {file}.");
    }

    /// <summary>Puts a link to <paramref name="target"/>, such as a device, in place of a file.</summary>
    public AssetOverlay WithLink(string file, string target)
    {
        Without(file);
        File.CreateSymbolicLink(folder.File(file), target);
        return this;
    }

    /// <summary>The shipped text of a file.</summary>
    public static string Shipped(string file) => File.ReadAllText(Path.Combine(Repository.Assets, file));

    public void Dispose() => folder.Dispose();

    // Read and written by its owner only.
    private const uint Mode = 0x180;

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe([System.Runtime.InteropServices.MarshalAs(
        System.Runtime.InteropServices.UnmanagedType.LPUTF8Str)] string path, uint mode);
}
