using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Says what is wrong with a file's JSON in a designer's words, with the line where it was found: the reader's own
/// messages speak of tokens, payloads and .NET types.
/// </summary>
public static partial class JsonReasons
{
    public static string InWords(JsonException error)
    {
        string message = WithoutWhere(error.Message);
        string? key = KeyOf(error.Path);
        string reason = message switch
        {
            _ when message.Contains("does not contain any JSON tokens", StringComparison.Ordinal) => "the file is empty",
            _ when message.Contains("reached end of data", StringComparison.Ordinal)
                || message.Contains("Expected depth to be zero", StringComparison.Ordinal) =>
                "the file ends too soon: a closing bracket, brace or quote is missing",
            _ when message.Contains("trailing comma", StringComparison.Ordinal) =>
                "a comma stands before a closing bracket or brace; take it away",
            _ when message.Contains("is invalid after a value", StringComparison.Ordinal) => "a comma is missing",
            _ when message.Contains("is invalid after a property name", StringComparison.Ordinal) => "a colon is missing",
            _ when message.Contains("invalid start of a property name", StringComparison.Ordinal) =>
                "a key in double quotes was expected",
            _ when (message.Contains("is an invalid start of a value", StringComparison.Ordinal)
                || message.Contains("is an invalid JSON literal", StringComparison.Ordinal))
                && error.LineNumber is 0 or null => "it is not JSON",
            _ when message.Contains("is an invalid JSON literal", StringComparison.Ordinal)
                || message.Contains("is an invalid start of a value", StringComparison.Ordinal) =>
                "a value was expected: text needs double quotes, and true, false and null are written in small letters",
            _ when message.Contains("is invalid within a JSON string", StringComparison.Ordinal) =>
                "a quoted text runs on past the end of its line, or holds a tab",
            _ when UnknownKey().Match(message) is { Success: true } unknown =>
                $"there is no key `{unknown.Groups[1].Value}` here; it may be misspelt",
            _ when WrongType().Match(message) is { Success: true } wrong =>
                $"{Expected(wrong.Groups[1].Value)} was expected{For(key)}",
            _ when message.Contains("doesn't allow setting null values", StringComparison.Ordinal) =>
                $"a value was expected{For(key)}, not null",
            _ when MissingKeys().Match(message) is { Success: true } missing => $"it lacks {missing.Groups[1].Value}",
            _ when message.Contains("System.", StringComparison.Ordinal) => "it is not well-formed JSON",
            _ when message.EndsWith("was expected", StringComparison.Ordinal) => message + For(key),
            _ => message.TrimEnd('.'),
        };

        return error.LineNumber is { } line && !reason.StartsWith("the file", StringComparison.Ordinal)
            ? $"line {line + 1}: {reason}."
            : $"{Capitalised(reason)}.";
    }

    private static string Expected(string type) => type switch
    {
        "System.Int32" or "System.Int64" or "System.Int16" or "System.Byte" or "System.UInt32" => "a whole number",
        "System.Single" or "System.Double" or "System.Decimal" => "a number",
        "System.String" => "text in double quotes",
        "System.Boolean" => "true or false",
        _ when type.Contains("List`1", StringComparison.Ordinal) || type.EndsWith("[]", StringComparison.Ordinal) =>
            "a list in square brackets",
        _ => $"{Article(Words(type))} {Words(type)}",
    };

    /// <summary>"Gloamhall.Game.State.HeroData" is "HeroData": the designer knows the type by name, not by namespace.</summary>
    private static string Words(string type) => type[(type.LastIndexOf('.') + 1)..].TrimEnd('+');

    private static string Article(string word) => "AEIOU".Contains(char.ToUpperInvariant(word[0])) ? "an" : "a";

    private static string For(string? key) => key is null ? "" : $" for `{key}`";

    private static string Capitalised(string text) => char.ToUpperInvariant(text[0]) + text[1..];

    private static string WithoutWhere(string message) =>
        message.IndexOf(" Path: ", StringComparison.Ordinal) is >= 0 and var at ? message[..at]
        : message.IndexOf(" LineNumber: ", StringComparison.Ordinal) is >= 0 and var line ? message[..line]
        : message;

    private static string? KeyOf(string? path) =>
        path is null ? null : KeyAtEnd().Match(path) is { Success: true } found ? found.Groups[1].Value : null;

    [GeneratedRegex(@"The JSON property '([^']*)' could not be mapped")]
    private static partial Regex UnknownKey();

    [GeneratedRegex(@"could not be converted to ([^ .]+(?:\.[^ .]+)*)\.?")]
    private static partial Regex WrongType();

    [GeneratedRegex(@"missing required properties including: (.*)\.?$")]
    private static partial Regex MissingKeys();

    [GeneratedRegex(@"\.([A-Za-z_][A-Za-z0-9_]*)(?:\[\d+\])*$")]
    private static partial Regex KeyAtEnd();
}
