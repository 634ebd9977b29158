/*
 * Turns the XML reader's exception into one sentence that Sprite.Read puts in its AssetException.
 * The exception gives only a position and a text, so the kind of error is told from the English
 * wording of the text, by fixed phrases and by patterns that also capture names and a line. The
 * first test that fits gives the reason, and InWords puts the line before it. A text that no test
 * knows still gets a general sentence, with its column.
 */
using System.Text.RegularExpressions;
using System.Xml;

namespace Gloamhall.Platform.Rendering;

/// <summary>
/// Says what is wrong with a drawing's XML in a designer's words, with the line where it was found: the reader's own
/// messages speak of root levels, entities and hexadecimal values.
/// </summary>
internal static partial class XmlReasons
{
    public static string InWords(XmlException error)
    {
        string message = error.Message;
        if (message.StartsWith("Root element is missing", StringComparison.Ordinal))
            return "The file holds no drawing: it is empty, or holds only comments.";

        // Order matters: an unfinished file's message can begin with "Unexpected end of file" and
        // then list the open elements, so NotClosed is tried first, or the tags would be lost.
        string? reason = message switch
        {
            _ when message.StartsWith("Data at the root level", StringComparison.Ordinal) =>
                error is { LineNumber: 1, LinePosition: 1 }
                    ? "it is not SVG: a drawing starts with <svg"
                    : "something follows the drawing; take it away",
            _ when message.StartsWith("Invalid character in the given encoding", StringComparison.Ordinal) =>
                "it holds bytes that are not UTF-8 text",
            _ when message.StartsWith("There are multiple root elements", StringComparison.Ordinal) =>
                "a second element follows the <svg> that holds the drawing; an SVG file has only one",
            _ when NotClosed().Match(message) is { Success: true } open => EndsTooSoon(open.Groups[1].Value.Trim()),
            _ when message.StartsWith("Unexpected end of file", StringComparison.Ordinal)
                || message.Contains("unclosed literal string", StringComparison.Ordinal) => EndsTooSoon(""),
            _ when Mismatch().Match(message) is { Success: true } wrong => $"</{wrong.Groups[3].Value}> stands where the "
                + $"<{wrong.Groups[1].Value}> of line {wrong.Groups[2].Value} should be closed",
            _ when Twice().Match(message) is { Success: true } twice =>
                $"`{twice.Groups[1].Value}` is given twice in one element",
            _ when Entity().Match(message) is { Success: true } entity =>
                $"`&{entity.Groups[1].Value};` means nothing in SVG; write the character itself",
            _ when message.Contains("is an invalid attribute character", StringComparison.Ordinal) =>
                "an attribute's value runs on: its closing quote may be missing",
            _ => null,
        };
        // Reasons are written without line or full stop, as both are added here.
        return reason is null
            ? $"line {error.LineNumber}, column {error.LinePosition}: it is not well-formed XML."
            : $"line {error.LineNumber}: {reason}.";
    }

    /// <param name="open">The elements left open, innermost first, as the reader lists them: "g, svg".</param>
    private static string EndsTooSoon(string open) => open.Length == 0
        ? "the file ends too soon"
        : $"the file ends too soon: {Tags(open)} {(open.Contains(',') ? "are" : "is")} not closed";

    /// <summary>
    /// "g, svg" becomes "&lt;g&gt; and &lt;svg&gt;".
    /// </summary>
    private static string Tags(string listed) =>
        string.Join(" and ", listed.Split(", ").Select(name => $"<{name}>"));

    [GeneratedRegex(@"The following elements are not closed: ([^.]*)\.")]
    private static partial Regex NotClosed();

    [GeneratedRegex(@"The '([^']*)' start tag on line (\d+) position \d+ does not match the end tag of '([^']*)'")]
    private static partial Regex Mismatch();

    [GeneratedRegex(@"'([^']*)' is a duplicate attribute name")]
    private static partial Regex Twice();

    /// <summary>
    /// DrawingBounds.ReaderSettings ignores DTDs, so an entity that the drawing declares itself
    /// counts as undeclared too.
    /// </summary>
    [GeneratedRegex(@"Reference to undeclared entity '([^']*)'")]
    private static partial Regex Entity();
}
