using System.Text.Json;

namespace Gloamhall.Game.Replay;

/// <summary>Keeps a recording from one run to the next. Trouble with the file is reported, and never stops the game.</summary>
public sealed class RecordingFile(string path)
{
    /// <summary>
    /// About five hours of frames as the recorder writes them. Reading takes several times a file's size in memory, so a
    /// larger file is refused rather than risk running out.
    /// </summary>
    public const long LargestBytes = 256 << 20;

    /// <summary>How the names of the save folder's own files begin.</summary>
    private const string SaveNames = "PlayerData.";

    /// <summary>The file could not be read. It may be something else, named by mistake, so it is never replaced.</summary>
    private bool mustNotOverwrite;

    /// <summary>Null if there is no such file yet, or if it is of no use.</summary>
    public MouseInputData? Read()
    {
        if (IsInTheSaveFolder())
        {
            LeaveAlone($"{path} is a file of the game's save, not a mouse recording");
            return null;
        }

        if (!Path.Exists(path))
            return null;

        try
        {
            var recording = AssetLibrary.Parse<MouseInputData>(SafeFile.ReadText(path, LargestBytes), path);
            recording.Name = path;
            return recording;
        }
        catch (UnfitFileException error) when (error.Kind == UnfitFile.TooLarge)
        {
            LeaveAlone($"{path} is too large to be a mouse recording ({error.Size >> 20} MB, where {LargestBytes >> 20} MB "
                + "hold about five hours)");
        }
        catch (UnfitFileException error)
        {
            LeaveAlone(error.Kind == UnfitFile.Growing ? error.Message : $"{error.Message}, not a mouse recording");
        }
        catch (AssetException error)
        {
            LeaveAlone($"{path} is not a mouse recording ({JsonReasons.AsClause(error.Reason)})");
        }
        catch (InvalidDataException)
        {
            LeaveAlone($"{path} is not a mouse recording (it is not UTF-8 text)");
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            LeaveAlone($"The recording {path} cannot be read ({StorageTrouble.Describe(error)})");
        }

        return null;
    }

    public void Write(MouseInputData recording)
    {
        if (mustNotOverwrite)
            return;

        try
        {
            SafeFile.Write(path, JsonSerializer.Serialize(recording, AssetJson.Options));
            recording.Name = path;
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            Tell($"The recording could not be saved to {path}, because {StorageTrouble.Describe(error)}.");
        }
    }

    /// <summary>
    /// Whether the path names the save, its lock or a copy of it kept aside, by any link: a recording written there would
    /// take the place of the player's progress.
    /// </summary>
    private bool IsInTheSaveFolder()
    {
        if (SaveFolder.Path.Length == 0)
            return false;

        try
        {
            string file = Path.GetFullPath(SafeFile.FinalTarget(path)), folder = Path.GetDirectoryName(file) ?? "";
            return Path.GetFileName(file).StartsWith(SaveNames, StringComparison.Ordinal)
                && SafeFile.FinalTarget(folder) == SafeFile.FinalTarget(Path.GetFullPath(SaveFolder.Path));
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            return false;
        }
    }

    private void LeaveAlone(string trouble)
    {
        mustNotOverwrite = true;
        Tell($"{trouble}, so it is left as it is and new recordings are not saved.");
    }

    /// <summary>On standard error, and in the notice, since F3 or F2 alone would seem to do nothing.</summary>
    private static void Tell(string sentence)
    {
        Log.Alert(sentence);
        BrokenAssets.Tell(sentence);
    }
}
