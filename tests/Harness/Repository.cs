/*
 * Finds the checkout once, by climbing from the program's own folder to the nearest one that holds
 * Gloamhall.slnx.
 */
namespace Gloamhall.Harness;

/// <summary>Where the checkout that built this program keeps its files.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>
    /// At the top of the drive Parent is null, which ends the recursion with the exception.
    /// </summary>
    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Gloamhall.slnx"))
            ? folder.FullName
            : FindRoot(folder.Parent ?? throw new DirectoryNotFoundException("This program is not inside a checkout."));
}
