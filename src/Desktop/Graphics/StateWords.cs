using System.Globalization;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// The words of a line of the list of states to rehearse. Each refuses, with a <see cref="FormatException"/>, anything that
/// the game itself would not write, since a state that the driver cannot make would only be an error in the middle of a frame.
/// </summary>
internal static class StateWords
{
    public static T Named<T>(string text)
        where T : struct, Enum =>
        Enum.TryParse(text, out T value) && Enum.IsDefined(value) && !int.TryParse(text, out _)
            ? value
            : throw new FormatException($"\"{text}\" is no {typeof(T).Name}");

    public static T OneOf<T>(string text, params T[] allowed)
        where T : struct, Enum =>
        Named<T>(text) is var value && Array.IndexOf(allowed, value) >= 0
            ? value
            : throw new FormatException($"\"{text}\" is not a {typeof(T).Name} that the game draws with");

    public static bool Flag(string text) =>
        bool.TryParse(text, out bool value) ? value : throw new FormatException($"\"{text}\" is neither True nor False");

    public static int Whole(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{text}\" is not a whole number from {least} to {most}");

    public static float Number(string text, float least, float most) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {least} to {most}");
}
