namespace Gloamhall.Desktop.Graphics;

/// <summary>The list of states to rehearse, as the game ships it: one state a line, and comments after "#".</summary>
internal static class RehearsalList
{
    /// <summary>The states of the list that can be drawn. A line that cannot is left out.</summary>
    /// <param name="fault">What is wrong with the list, first fault first, as the end of a sentence that names the file.</param>
    public static List<DrawState> Read(string file, out string? fault)
    {
        List<DrawState> states = [];
        (fault, int faults, int lineNumber) = (null, 0, 0);
        foreach (string line in Lines(file, ref fault))
        {
            lineNumber++;
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            try
            {
                var state = DrawState.Parse(line);
                if (!IsProgram(state.Shader))
                    throw new FormatException($"there is no program \"{state.Shader}\"");
                states.Add(state);
            }
            catch (FormatException error)
            {
                fault ??= $", line {lineNumber}: {error.Message}";
                faults++;
            }
        }

        if (faults > 1)
            fault += $", and {faults - 1} more of its lines cannot be read either";
        else if (fault is null && states.Count == 0)
            fault = " holds no states to rehearse";
        return states;
    }

    // Read as every asset is, so that a pipe or a device in its place is refused rather than waited for.
    private static IEnumerable<string> Lines(string file, ref string? fault)
    {
        try
        {
            return AssetLibrary.ReadText(Path.GetRelativePath(AssetLibrary.Folder, file)).ReplaceLineEndings("\n").Split('\n');
        }
        catch (AssetException error)
        {
            fault = error.IsMissing ? " is missing" : " cannot be read";
            return [];
        }
    }

    private static bool IsProgram(string shader)
    {
        try
        {
            Shader.Find(shader);
            return true;
        }
        catch (AssetException)
        {
            return false;
        }
    }
}
