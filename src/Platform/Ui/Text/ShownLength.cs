using System.Globalization;
using System.Text;

namespace Gloamhall.Platform.Ui;

/// <summary>
/// A sentence as the screen shows it, in a notice or an error box: a name, a key or a path too long to read is cut in its middle, where an ellipsis stands
/// for what is left out, and the sentence as a whole is cut at its end. Standard error keeps it whole. It is cut by text
/// elements, so that no accent is parted from its letter and no character is halved.
/// </summary>
public static class ShownLength
{
    /// <summary>Text elements of one word that are shown: half from its start and half from its end, paths' file names.</summary>
    public const int LongestWord = 48;

    /// <summary>Text elements of the whole sentence: some six lines of the notice at its smallest lettering.</summary>
    public const int LongestSentence = 320;

    /// <summary>
    /// Characters of one text element. No letter that a script writes carries more marks, and an emoji sequence of a
    /// family fits; marks stacked past it would climb out of the notice.
    /// </summary>
    public const int LongestElement = 12;

    private const string Ellipsis = "…";

    public static string Of(string sentence)
    {
        var shown = new StringBuilder();
        int count = 0;
        foreach (string word in sentence.Split(' '))
        {
            var elements = ElementsOf(word);
            if (elements.Count > LongestWord)
                elements = [.. elements[..(LongestWord / 2)], Ellipsis, .. elements[^(LongestWord / 2)..]];
            if (shown.Length > 0)
                elements.Insert(0, " ");

            foreach (string element in elements)
            {
                if (count++ == LongestSentence)
                    return shown.Append(Ellipsis).ToString();
                shown.Append(element);
            }
        }

        return shown.ToString();
    }

    private static List<string> ElementsOf(string word)
    {
        List<string> elements = [];
        var each = StringInfo.GetTextElementEnumerator(word);
        while (each.MoveNext())
            elements.Add(Bounded(each.GetTextElement()));
        return elements;
    }

    /// <summary>The element's first characters, as many as fit, whole code points only.</summary>
    private static string Bounded(string element)
    {
        if (element.Length <= LongestElement)
            return element;

        int end = 0;
        foreach (var rune in element.EnumerateRunes())
        {
            if (end + rune.Utf16SequenceLength > LongestElement)
                break;
            end += rune.Utf16SequenceLength;
        }

        return element[..end];
    }
}
