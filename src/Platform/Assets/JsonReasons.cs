using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Says in one sentence, with its line, what is wrong with a file that a JSON reader refused: a floor, a catalog, a save
/// or a recording alike, so that the same fault reads the same in each. The readers' own messages speak of tokens,
/// payloads and .NET types, and none of their words reach the sentence.
/// </summary>
public static partial class JsonReasons
{
    /// <param name="text">The file's text, which <paramref name="error"/> was met in.</param>
    public static string InWords(string text, JsonException error)
    {
        byte[] json = Encoding.UTF8.GetBytes(text);
        var (broken, twice) = JsonSyntax.Read(json);

        // A reader of records gives the path of what it could not read; a reader of plain JSON met a fault of form.
        bool ofARecord = error.Path is not null;
        if (broken is { } fault && (!ofARecord || !CameBefore(json, error, fault)))
            return fault.Words;
        if (twice is { } named && (!ofARecord || TwiceNamed().IsMatch(error.Message)))
            return named.Words;
        return AsRecord(json, error);
    }

    /// <summary>
    /// The sentence for a text that holds half of a character, which every reader of records would throw on in its own
    /// words as it made a string of it; null if there is none. Readers ask this before they read.
    /// </summary>
    public static string? LoneSurrogateIn(string text) => JsonSyntax.FirstLoneSurrogate(Encoding.UTF8.GetBytes(text))?.Words;

    /// <summary>
    /// A reason made a clause that stands in brackets within the sentence of the file that it is about: the first letter
    /// small, and no full stop. Every reason begins with a word of the game's, never with a name.
    /// </summary>
    public static string AsClause(string reason) =>
        reason.Length == 0 ? reason : char.ToLowerInvariant(reason[0]) + reason[1..].TrimEnd('.');

    /// <summary>Whether the record's own trouble stands before the fault of form, and so was what stopped the reading.</summary>
    private static bool CameBefore(byte[] json, JsonException error, JsonSyntax.Fault fault) =>
        error.LineNumber is { } line && line + 1 < JsonPlace.LineAt(json, fault.Offset);

    /// <summary>What keeps well-formed JSON from being the record that was asked for.</summary>
    private static string AsRecord(byte[] json, JsonException error)
    {
        string message = WithoutWhere(error.Message);
        string? key = KeyOf(error.Path);
        string reason = message switch
        {
            _ when TwiceNamed().Match(message) is { Success: true } twice =>
                $"`{twice.Groups[1].Value}` is named twice in one record, and only one of them can count",
            _ when UnknownKey().Match(message) is { Success: true } unknown =>
                $"there is no key `{unknown.Groups[1].Value}` here; it may be misspelt",
            _ when WrongType().Match(message) is { Success: true } wrong => NotOfType(json, error, wrong.Groups[1].Value, key),
            _ when message.Contains("doesn't allow setting null values", StringComparison.Ordinal) =>
                $"a value was expected{For(key)}, not null",
            _ when MissingKeys().Match(message) is { Success: true } missing => $"it lacks {Keys(missing.Groups[1].Value)}",

            // The game's own readers of paths and vectors say what they expected in these words.
            _ when message.EndsWith("was expected", StringComparison.Ordinal) && !message.Contains('\'') => message + For(key),
            _ => $"what stands here cannot be read{For(key)}",
        };

        return error.LineNumber is { } line ? $"line {line + 1}: {reason}." : $"{Capitalised(reason)}.";
    }

    /// <summary>A value of the wrong type; a number is a whole number too large, or one with a fraction.</summary>
    private static string NotOfType(byte[] json, JsonException error, string type, string? key)
    {
        string expected = Expected(type);
        if (expected == AWholeNumber && error.Path is { } path
            && JsonPlace.Find(json, path) is { Token: JsonTokenType.Number, Value: { } number })
        {
            return WholeNumber.Of(number) switch
            {
                null => $"{Subject(path)} is {number}, not a whole number",
                >= int.MinValue and <= int.MaxValue and var whole when type == "System.Int32" =>
                    $"{Subject(path)} is {number}; write it {whole}, with no point or exponent",
                var whole =>
                    $"{Subject(path)} is {number}, {(whole < 0 ? "below" : "beyond")} the whole numbers that it can hold",
            };
        }

        return $"{expected} was expected{For(key)}";
    }

    private const string AWholeNumber = "a whole number";

    private static string Expected(string type) => type switch
    {
        "System.Int32" or "System.Int64" or "System.Int16" or "System.Byte" or "System.UInt32" => AWholeNumber,
        "System.Single" or "System.Double" or "System.Decimal" => "a number",
        "System.String" => "text in double quotes",
        "System.Boolean" => "true or false",
        _ when type.Contains("List`1", StringComparison.Ordinal) || type.EndsWith("[]", StringComparison.Ordinal) =>
            "a list in square brackets",
        _ when TypeNamed(type) is { IsEnum: true } choice => $"one of {string.Join(", ", Enum.GetNames(choice))}",
        _ => "a record in curly braces",
    };

    /// <summary>The type that the reader named, so that a designer is told what to write instead of its name.</summary>
    private static Type? TypeNamed(string name) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Select(assembly => TypeIn(assembly, name))
            .FirstOrDefault(type => type is not null);

    private static Type? TypeIn(System.Reflection.Assembly assembly, string name)
    {
        try
        {
            return assembly.GetType(name);
        }
        catch (Exception error) when (error is ArgumentException or IOException or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>`cost`, or entry 2 of `expCap`, for the value at a path.</summary>
    private static string Subject(string path) => EntryAtEnd().Match(path) is { Success: true } entry
        ? $"entry {entry.Groups[2].Value} of `{entry.Groups[1].Value}`"
        : $"`{KeyOf(path)}`";

    private static string For(string? key) => key is null ? "" : $" for `{key}`";

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static string WithoutWhere(string message) =>
        message.IndexOf(" Path: ", StringComparison.Ordinal) is >= 0 and var at ? message[..at]
        : message.IndexOf(" LineNumber: ", StringComparison.Ordinal) is >= 0 and var line ? message[..line]
        : message;

    private static string? KeyOf(string? path) =>
        path is null ? null : KeyAtEnd().Match(path) is { Success: true } found ? found.Groups[1].Value : null;

    /// <summary>The reader lists missing keys as 'a', 'b'; a designer reads them as the keys in the file look.</summary>
    private static string Keys(string listed) => listed.TrimEnd('.').Replace('\'', '`');

    [GeneratedRegex(@"Duplicate property '([^']*)'")]
    private static partial Regex TwiceNamed();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex UnknownKey();

    [GeneratedRegex(@"could not be converted to ([^ .]+(?:\.[^ .]+)*)\.?")]
    private static partial Regex WrongType();

    [GeneratedRegex(@"missing required properties including: (.*)$")]
    private static partial Regex MissingKeys();

    [GeneratedRegex(@"\.([A-Za-z_][A-Za-z0-9_]*)(?:\[\d+\])*$")]
    private static partial Regex KeyAtEnd();

    [GeneratedRegex(@"\.([A-Za-z_][A-Za-z0-9_]*)\[(\d+)\]$")]
    private static partial Regex EntryAtEnd();
}
