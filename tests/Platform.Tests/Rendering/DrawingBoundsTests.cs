/*
 * Checks that loading an SVG refuses references outside the drawing and drawings that are too
 * large, too deep or too repetitive. Each test but the last writes a Bat.svg into a temporary
 * asset folder, points a headless host at it and loads the sprite by name. Refusals are compared
 * by their full message, so wording and line numbers are part of what is tested. The last test
 * loads the game's own art under the same limits.
 */
namespace Gloamhall.Platform.Tests.Rendering;

/// <summary>A drawing reads only itself, and only so much of itself.</summary>
public sealed class DrawingBoundsTests
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="8" height="8">""";

    /// <summary>
    /// Opens with the quotation mark that closes the reference quoted before it.
    /// </summary>
    private const string Outside = "\", outside itself; a drawing may refer only to its own elements, by \"#id\".";

    /// <summary>What stands inside the drawing's root, and the sentence for it after the file's name.</summary>
    public static TheoryData<string, string> Reaching => new()
    {
        { """<image href="file:///tmp/ghost.png"/>""", "line 2: it refers to \"file:///tmp/ghost.png" + Outside },
        { """<image xlink:href="/tmp/ghost.png"/>""", "line 2: it refers to \"/tmp/ghost.png" + Outside },
        { """<image href="../../secret.svg"/>""", "line 2: it refers to \"../../secret.svg" + Outside },
        { """<image href="http://127.0.0.1:8765/img.png"/>""", "line 2: it refers to \"http://127.0.0.1:8765/img.png" + Outside },
        { """<image href="file:///dev/zero"/>""", "line 2: it refers to \"file:///dev/zero" + Outside },
        { """<image href="data:image/png;base64,iVBORw0KGgo="/>""", "line 2: it refers to \"data:image/png;base64,iVBORw0KGgo=" + Outside },
        { """<use href="/tmp/ghost.svg#x"/>""", "line 2: it refers to \"/tmp/ghost.svg#x" + Outside },
        { """<use href=""/>""", "line 2: it refers to \"" + Outside },
        { "<style>@import url(\"file:///tmp/a.css\");</style>", "line 2: its style takes @import, which fetches a file." },
        { "<style><![CDATA[@font-face { src: url(x.ttf) }]]></style>", "line 2: its style takes @font-face, which fetches a file." },
        { "<style>rect { fill: url('http://x/p.svg#p') }</style>", "line 2: it refers to \"http://x/p.svg#p" + Outside },
        { """<rect style="fill: u\72l(/tmp/p.svg#p)"/>""", "line 2: it refers to \"/tmp/p.svg#p" + Outside },
        { """<rect style="fill: url(/**/x.svg#p)"/>""", "line 2: it refers to \"x.svg#p" + Outside },
        { """<rect filter="url(#blur) url(filters.svg#f)"/>""", "line 2: it refers to \"filters.svg#f" + Outside },
        { """<rect mask="URL( 'm.svg' )"/>""", "line 2: it refers to \"m.svg" + Outside },
        { """<image><set attributeName="xlink:href" to="file:///etc/passwd"/></image>""", "line 2: it refers to \"file:///etc/passwd" + Outside },
        { """<xi:include xmlns:xi="http://www.w3.org/2001/XInclude" href="/etc/passwd"/>""", "line 2: it refers to \"/etc/passwd" + Outside },
        { """<g id="a"><use href="#a"/></g>""", "line 2: \"#a\" refers back to an element that holds it." },
        { """<linearGradient id="a" href="#b"/><linearGradient id="b" href="#a"/>""", "line 2: \"#a\" refers back to an element that holds it." },
        { Doubling(20), "line 14: with what its references repeat, it draws more than 10000 elements." },
        { Chain(70), "line 34: with what its references repeat, it nests elements more than 64 deep." },
        { Nested(100_000), "line 2: it nests elements more than 64 deep." },
        { string.Concat(Enumerable.Repeat("<path/>\n", 4_001)), "line 4001: it holds more than 4000 elements." },
        { $"<desc>{new string('x', 4 << 20)}</desc>", "It is larger than 4 MB, the most that a drawing may be." },
    };

    /// <summary>
    /// Style text is read as CSS before it is judged: the escape in u\72l stands for r, comments
    /// are dropped, and case, quotes and spaces around a url do not matter. A local reference does
    /// not excuse an outside one later in the same attribute. In a ring of references, the one that
    /// closes it is reported.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reaching))]
    public void A_drawing_that_reaches_outside_itself_or_its_bounds_is_refused_with_what_it_reaches_for(
        string inside, string sentence)
    {
        using var assets = new TemporaryFolder();
        using var host = new HeadlessHost(assetFolder: assets.Path);
        File.WriteAllText(assets.File("Bat.svg"), $"{Svg}\n{inside}\n</svg>");

        Assert.Equal($"Bat.svg: {sentence}", Assert.Throws<AssetException>(() => Sprite.Load("Bat")).Message);
    }

    [Fact]
    public void A_style_sheet_before_the_drawing_is_refused_too()
    {
        using var assets = new TemporaryFolder();
        using var host = new HeadlessHost(assetFolder: assets.Path);
        // The instruction stands before the root, so a check that looked only inside the svg
        // element would miss it.
        File.WriteAllText(assets.File("Bat.svg"), $"<?xml-stylesheet href=\"file:///tmp/a.css\"?>\n{Svg}</svg>");

        Assert.Equal($"Bat.svg: line 1: it refers to \"file:///tmp/a.css{Outside}",
            Assert.Throws<AssetException>(() => Sprite.Load("Bat")).Message);
    }

    [Fact]
    public void A_drawing_that_refers_to_its_own_elements_is_read()
    {
        using var assets = new TemporaryFolder();
        using var host = new HeadlessHost(assetFolder: assets.Path);
        // References to ids that do not exist are let through, and spaces around a reference are
        // ignored. Doubling(10) repeats its path 1024 times at the top level, which stays within
        // the limit. The quoted braces are needed because a bare brace would open an
        // interpolation.
        File.WriteAllText(assets.File("Bat.svg"), $"""
            {Svg}
            <defs><linearGradient id="glow"><stop offset="0"/></linearGradient><path id="wing" d="M0 0L4 4"/></defs>
            <style>path {'{'} fill: url(#glow) {'}'}</style>
            <use href="#wing"/><use xlink:href=" #wing "/><use href="#gone"/>
            <rect style="fill: url('#glow')" clip-path="url(#nowhere)" width="2" height="2"/>
            {Doubling(10)}
            </svg>
            """);

        Assert.Equal(new(8, 8), Sprite.Load("Bat").Size);
    }

    [Fact]
    public void Every_drawing_of_the_game_is_within_bounds()
    {
        using var host = new HeadlessHost(assetFolder: Repository.Assets);
        var art = Directory.EnumerateFiles(Repository.Assets, "*.svg", SearchOption.AllDirectories).ToList();

        // An empty list would let the loop pass without checking a thing.
        Assert.NotEmpty(art);
        // A refused drawing throws and so fails the test. Sprites are loaded by their path below
        // the asset folder, without the extension.
        foreach (string file in art)
            Sprite.Load(Path.ChangeExtension(Path.GetRelativePath(Repository.Assets, file), null));
    }

    /// <summary>Each group draws the one before it twice: a few lines that would draw 2^levels elements.</summary>
    private static string Doubling(int levels) => "<path id=\"d0\"/>\n" + string.Concat(Enumerable.Range(1, levels)
        .Select(level => $"<g id=\"d{level}\"><use href=\"#d{level - 1}\"/><use href=\"#d{level - 1}\"/></g>\n"));

    /// <summary>Each group holds the one before it, through a &lt;use&gt;: shallow as written, deep as drawn.</summary>
    private static string Chain(int links) => "<path id=\"c0\"/>\n" + string.Concat(Enumerable.Range(1, links)
        .Select(link => $"<g id=\"c{link}\"><use href=\"#c{link - 1}\"/></g>\n"));

    /// <summary>
    /// Everything stands on one line. At 100,000 levels, code that recursed once per element before
    /// checking the depth would risk exhausting the stack, which .NET cannot catch.
    /// </summary>
    private static string Nested(int depth) => string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat("</g>", depth));
}
