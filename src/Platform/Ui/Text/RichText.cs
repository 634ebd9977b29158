using System.Buffers;

namespace Gloamhall.Platform.Ui;

/// <summary>
/// The markup of labels: <c>&lt;color=red&gt;</c> or <c>&lt;color=#rrggbb&gt;</c>, up to <c>&lt;/color&gt;</c>.
/// </summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdefABCDEF");
    private static readonly Stack<Color?> enclosing = new();

    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["cyan"] = Color.Cyan,
        ["yellow"] = Color.Yellow,
    };

    /// <summary>Adds a name, or gives a standard one a shade that reads on the game's panels.</summary>
    public static void NameColor(string name, Color color) => named[name] = color;

    /// <summary>Splits markup into the characters to show and the colour of each; none means the label's own.</summary>
    internal static void Parse(ReadOnlySpan<char> markup, List<char> characters, List<Color?> colors)
    {
        enclosing.Clear();
        Color? current = null;
        while (!markup.IsEmpty && !IsUnfinishedTag(markup))
        {
            int length = 1;
            if (markup.StartsWith(Closing))
            {
                enclosing.TryPop(out current);
                length = Closing.Length;
            }
            else if (markup.StartsWith(Opening))
            {
                enclosing.Push(current);
                length = markup.IndexOf('>') + 1;
                current = ColorOf(markup[Opening.Length..(length - 1)].Trim('"')) ?? current;
            }
            else
            {
                characters.Add(markup[0]);
                colors.Add(current);
            }

            markup = markup[length..];
        }
    }

    // Text that is being typed out ends in half a tag now and then.
    private static bool IsUnfinishedTag(ReadOnlySpan<char> rest) =>
        rest[0] == '<' && !rest.Contains('>')
        && (rest.StartsWith(Opening) || Opening.StartsWith(rest) || Closing.StartsWith(rest));

    private static Color? ColorOf(ReadOnlySpan<char> name)
    {
        if (name is ['#', .. var digits])
            return digits.Length is 6 or 8 && !digits.ContainsAnyExcept(HexDigits) ? Color.Hex(digits) : null;
        return named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var color) ? color : null;
    }
}
