using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Finds what a drawing's attributes and styles refer to, and refuses whatever is not one of its own elements. A style is
/// read as CSS reads it, with its comments left out and its escapes undone, so that neither hides a reference.
/// </summary>
internal static partial class StyleReferences
{
    /// <summary>A reference that is shown longer is cut short: one written as data may be megabytes long.</summary>
    private const int LongestShown = 80;

    /// <summary>The id of the element that a reference such as "#glow" names.</summary>
    /// <exception cref="InvalidDataException">It names anything else.</exception>
    public static string OwnElement(string reference, int line)
    {
        string trimmed = reference.Trim();
        return OwnId().IsMatch(trimmed) ? trimmed[1..] : throw DrawingBounds.Wrong(line, Outside(reference));
    }

    /// <summary>Adds the elements that a value or a style sheet refers to.</summary>
    /// <exception cref="InvalidDataException">It refers to anything else, or imports a style sheet or a font.</exception>
    public static void Check(string css, int line, bool styleSheet, List<string> references)
    {
        if (css.AsSpan().IndexOfAny('(', '@') < 0)
            return;
        string plain = Plain(css);
        if (styleSheet && AtRule().Match(plain) is { Success: true } rule)
            throw DrawingBounds.Wrong(line, $"its style takes {rule.Value.ToLowerInvariant()}, which fetches a file");
        foreach (Match function in Fetching().Matches(plain))
        {
            string argument = ArgumentAt(plain, function.Index + function.Length);
            references.Add(OwnElement(argument.Trim().Trim('"', '\''), line));
        }
    }

    public static string Outside(string reference)
    {
        string shown = reference.Length > LongestShown ? reference[..LongestShown] + "…" : reference;
        return $"it refers to \"{shown}\", outside itself; a drawing may refer only to its own elements, by \"#id\"";
    }

    /// <summary>Where an &lt;?xml-stylesheet?&gt; instruction takes its style sheet from.</summary>
    public static string SheetOf(string instruction) =>
        SheetHref().Match(instruction) is { Success: true } href ? href.Groups[2].Value : instruction;

    /// <summary>Up to the bracket that closes the function, or to the end.</summary>
    private static string ArgumentAt(string css, int start)
    {
        int end = css.IndexOf(')', start);
        return end < 0 ? css[start..] : css[start..end];
    }

    /// <summary>The CSS without its comments, and with its escapes written as the characters they stand for.</summary>
    private static string Plain(string css)
    {
        var plain = new StringBuilder(css.Length);
        for (int i = 0; i < css.Length; i++)
        {
            if (css[i] == '/' && i + 1 < css.Length && css[i + 1] == '*')
            {
                int end = css.IndexOf("*/", i + 2, StringComparison.Ordinal);
                i = end < 0 ? css.Length : end + 1;
            }
            else if (css[i] == '\\' && i + 1 < css.Length)
            {
                i = Unescape(css, i + 1, plain);
            }
            else
            {
                plain.Append(css[i]);
            }
        }

        return plain.ToString();
    }

    /// <returns>The last character of the escape, which starts after its backslash.</returns>
    private static int Unescape(string css, int start, StringBuilder plain)
    {
        int end = start;
        while (end < css.Length && end - start < 6 && char.IsAsciiHexDigit(css[end]))
            end++;
        if (end == start)
        {
            if (css[start] is not ('\n' or '\r' or '\f'))
                plain.Append(css[start]);
            return start;
        }

        int code = int.Parse(css.AsSpan(start, end - start), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        plain.Append(code is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF) ? char.ConvertFromUtf32(code) : "\uFFFD");
        return end < css.Length && char.IsWhiteSpace(css[end]) ? end : end - 1;
    }

    [GeneratedRegex(@"href\s*=\s*(['""])(.*?)\1")]
    private static partial Regex SheetHref();

    [GeneratedRegex(@"^#[\w.:-]+$")]
    private static partial Regex OwnId();

    /// <summary>The at-rules that take in another file: a style sheet or a font.</summary>
    [GeneratedRegex(@"@(import|font-face)\b", RegexOptions.IgnoreCase)]
    private static partial Regex AtRule();

    /// <summary>The functions whose argument names an image, a resource or an element.</summary>
    [GeneratedRegex(@"(?<![\w-])(url|src|image|image-set|-webkit-image-set|cross-fade|element)\s*\(", RegexOptions.IgnoreCase)]
    private static partial Regex Fetching();
}
