namespace Gloamhall.Content.Filming;

/// <summary>How one room of a film is built.</summary>
/// <param name="Shell">The room gets the first of its floor variants.</param>
/// <param name="IsStormy">It has the <see cref="Storm"/>'s windows, and lightning strikes as the party arrives.</param>
internal sealed record FilmSet(ShellDesign Shell, bool IsStormy = false)
{
    /// <summary>A room with the roof and the bays of <paramref name="kind"/> and a decor of its own.</summary>
    public static FilmSet Dressed(ShellDesign kind, Decor decor) => new(kind with { Decors = [[decor]] });

    /// <summary>The same room with windows on three sides. Its bays have none, since lightning would not reach them.</summary>
    public FilmSet InStorm(string banner)
    {
        var decor = Shell.Decors[0][0];
        var bay = Bays.Window(Masonry.OuterStone, Hangings.Banner(banner));
        var glazed = decor with { Furnish = decor.Furnish + Storm.Windows };
        return new(Shell with { Decors = [[glazed]], FarBay = bay, SideBay = bay }, IsStormy: true);
    }
}
