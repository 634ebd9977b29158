using System.Text.Json;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// What the JSON reader stumbled on, said as someone who edits the file by hand would say it. The reader's own message
/// only tells which of its faults it met; the words come from here and from the character that it stopped at.
/// </summary>
internal static class JsonFaults
{
    private const string NotAValue =
        "a value was expected: text needs double quotes, and true, false and null are written in small letters";

    private const string NoComments = "JSON has no comments; take the comment away";

    private const string BadNumber =
        "a number is written wrongly: JSON writes numbers in decimal, with no leading zero, and with digits after a point";

    /// <summary>The reader's faults, known by a phrase of its message, with the words for each.</summary>
    private static readonly (string Phrase, Func<char, string> Words)[] Known =
    [
        ("after a single JSON value", _ => "something follows the end of the record; take it away"),
        ("invalid after a value", stoppedAt => stoppedAt == '/' ? NoComments : "a comma is missing"),
        ("invalid after a property name", _ => "a colon is missing"),
        ("trailing comma", _ => "a comma stands before a closing bracket or brace; take it away"),
        ("without a matching open", Unmatched),
        ("start of a property name", NotAKey),
        ("start of a value", NotAStart),
        ("JSON literal", _ => NotAValue),
        ("escapable character", _ => Escape),
        ("hex digit", _ => Escape),
        ("within a JSON string", InText),
        ("number", _ => BadNumber),
        ("leading zero", _ => BadNumber),
        ("comment", _ => NoComments),
    ];

    private const string Escape =
        "a backslash in a quoted text starts no escape that JSON knows; a backslash itself is written \\\\";

    /// <param name="atTheStart">No token had been read: nothing of the file was meant as JSON.</param>
    public static JsonSyntax.Fault Of(byte[] json, JsonException error, bool atTheStart)
    {
        long offset = OffsetOf(json, error);
        char stoppedAt = offset < json.Length ? (char)json[offset] : '\0';
        var known = Array.Find(Known, known => error.Message.Contains(known.Phrase, StringComparison.Ordinal));
        string reason = known.Words?.Invoke(stoppedAt) ?? "the text here is not JSON";

        if (reason == NotAValue && atTheStart)
            reason = "it is not JSON";
        return JsonSyntax.At(json, offset, reason);
    }

    private static string NotAStart(char stoppedAt) => stoppedAt switch
    {
        ',' or ':' or ']' or '}' => "a value is missing",
        '\'' => "text needs double quotes, not single ones",
        '/' => NoComments,
        '+' or '.' or (>= '0' and <= '9') => BadNumber,
        _ => NotAValue,
    };

    private static string NotAKey(char stoppedAt) => stoppedAt switch
    {
        ']' => Unmatched(stoppedAt),
        '\'' => "a key needs double quotes, not single ones",
        '/' => NoComments,
        ',' => "a comma stands where a key was expected; take it away",
        _ => "a key in double quotes was expected",
    };

    private static string Unmatched(char stoppedAt) => stoppedAt == ']'
        ? "a closing bracket ] stands where a record is open; close the record with }"
        : "a closing brace } stands where a list is open; close the list with ]";

    private static string InText(char stoppedAt) => stoppedAt is '\n' or '\r'
        ? "a quoted text runs on past the end of its line"
        : "a quoted text holds a tab or another control character; a tab is written \\t";

    /// <summary>The reader counts lines from 0 and their bytes from 0.</summary>
    private static long OffsetOf(byte[] json, JsonException error)
    {
        long line = error.LineNumber ?? 0, offset = 0;
        for (; line > 0 && offset < json.Length; offset++)
        {
            if (json[offset] == '\n')
                line--;
        }

        return Math.Min(offset + (error.BytePositionInLine ?? 0), json.Length);
    }
}
