using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Says what is wrong with a file's JSON in a designer's words, with the line where it was found: the reader's own
/// messages speak of tokens, payloads and .NET types.
/// </summary>
public static partial class JsonReasons
{
    private const string TooSoon = "the file ends too soon: a closing bracket, brace or quote is missing";

    private const string NotAValue =
        "a value was expected: text needs double quotes, and true, false and null are written in small letters";

    /// <summary>The reader's phrases that say all there is to say, and how a designer would put them.</summary>
    private static readonly (string Phrase, string Words)[] Plain =
    [
        ("does not contain any JSON tokens", "the file is empty"),
        ("reached end of data", TooSoon),
        ("Expected depth to be zero", TooSoon),
        ("trailing comma", "a comma stands before a closing bracket or brace; take it away"),
        ("is invalid after a value", "a comma is missing"),
        ("is invalid after a single JSON value", "something follows the end of the record; take it away"),
        ("is invalid after a property name", "a colon is missing"),
        ("invalid start of a property name", "a key in double quotes was expected"),
        ("is an invalid start of a value", NotAValue),
        ("is an invalid JSON literal", NotAValue),
        ("is invalid within a JSON string", "a quoted text runs on past the end of its line, or holds a tab"),
    ];

    public static string InWords(JsonException error)
    {
        string reason = Reason(WithoutWhere(error.Message), KeyOf(error.Path));
        if (reason == NotAValue && error.LineNumber is 0 or null)
            reason = "it is not JSON";

        return error.LineNumber is { } line && !reason.StartsWith("the file", StringComparison.Ordinal)
            ? $"line {line + 1}: {reason}."
            : $"{Capitalised(reason)}.";
    }

    private static string Reason(string message, string? key)
    {
        foreach (var (phrase, words) in Plain)
        {
            if (message.Contains(phrase, StringComparison.Ordinal))
                return words;
        }

        return message switch
        {
            _ when TwiceNamed().Match(message) is { Success: true } twice =>
                $"`{twice.Groups[1].Value}` is named twice in one record, and only one of them can count",
            _ when UnknownKey().Match(message) is { Success: true } unknown =>
                $"there is no key `{unknown.Groups[1].Value}` here; it may be misspelt",
            _ when WrongType().Match(message) is { Success: true } wrong =>
                $"{Expected(wrong.Groups[1].Value)} was expected{For(key)}",
            _ when message.Contains("doesn't allow setting null values", StringComparison.Ordinal) =>
                $"a value was expected{For(key)}, not null",
            _ when MissingKeys().Match(message) is { Success: true } missing => $"it lacks {Keys(missing.Groups[1].Value)}",
            _ when message.Contains("System.", StringComparison.Ordinal) => "it is not well-formed JSON",
            _ when message.EndsWith("was expected", StringComparison.Ordinal) => message + For(key),
            _ => message.TrimEnd('.'),
        };
    }

    private static string Expected(string type) => type switch
    {
        "System.Int32" or "System.Int64" or "System.Int16" or "System.Byte" or "System.UInt32" => "a whole number",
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
            .Select(assembly => assembly.GetType(name))
            .FirstOrDefault(type => type is not null);

    private static string For(string? key) => key is null ? "" : $" for `{key}`";

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static string WithoutWhere(string message) =>
        message.IndexOf(" Path: ", StringComparison.Ordinal) is >= 0 and var at ? message[..at]
        : message.IndexOf(" LineNumber: ", StringComparison.Ordinal) is >= 0 and var line ? message[..line]
        : message;

    private static string? KeyOf(string? path) =>
        path is null ? null : KeyAtEnd().Match(path) is { Success: true } found ? found.Groups[1].Value : null;

    [GeneratedRegex(@"Duplicate property '([^']*)'")]
    private static partial Regex TwiceNamed();

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex UnknownKey();

    [GeneratedRegex(@"could not be converted to ([^ .]+(?:\.[^ .]+)*)\.?")]
    private static partial Regex WrongType();

    /// <summary>The reader lists missing keys as 'a', 'b'; a designer reads them as the keys in the file look.</summary>
    private static string Keys(string listed) => listed.TrimEnd('.').Replace('\'', '`');

    [GeneratedRegex(@"missing required properties including: (.*)$")]
    private static partial Regex MissingKeys();

    [GeneratedRegex(@"\.([A-Za-z_][A-Za-z0-9_]*)(?:\[\d+\])*$")]
    private static partial Regex KeyAtEnd();
}
