using System.Text;

namespace Gloamhall.Game.State;

public sealed partial class DATA
{
    /// <summary>Far beyond any save that the game writes, and still little enough to read whole.</summary>
    public const long LargestSaveBytes = 64 << 20;

    /// <summary>The file holds something that could be neither read nor kept aside, so nothing may replace it.</summary>
    private bool mustNotOverwrite;

    /// <summary>The last save failed and the player has been told; until one works, the record lives only in memory.</summary>
    private bool savingFails;

    /// <summary>What the save held when this game last read or wrote it; null while the game has known of none.</summary>
    private Fingerprint? lastSeen;

    public static string SavePath => SaveFolder.Path + "/PlayerData.json";

    /// <summary>
    /// Never throws: when the file cannot be written, the old one stays, play goes on, and the whole record is written by the
    /// next save that can be.
    /// </summary>
    public void SaveData()
    {
        if (mustNotOverwrite)
            return;

        try
        {
            SaveFolder.Hold();
            KeepAsideAnotherSave();
            byte[] bytes = Encoding.UTF8.GetBytes(SaveFormat.Write(playerData));
            SafeFile.Write(SavePath, bytes);
            lastSeen = Fingerprint.Of(bytes);
            SafeFile.RemoveDrafts(SavePath);
            savingFails = false;
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            TellSaveFailed(error);
        }
    }

    public void LoadData()
    {
        (mustNotOverwrite, lastSeen) = (false, null);
        if (SaveFolder.LockTrouble is { } trouble)
            Tell(trouble);
        if (ReadSaveFile() is { } saved)
        {
            playerData = saved;
            Log.Info($"Load success from {SavePath}");
        }
        else
        {
            Log.Info("Load failed!");
            CreateData();
        }

        isAlreadyLoad = true;
    }

    public void CreateData() => playerData = new() { ID = "", dataVersion = "" };

    public void HapusData()
    {
        if (!File.Exists(SavePath))
        {
            Log.Warning("File not found. Nothing to remove.");
            return;
        }

        File.Delete(SavePath);
        Log.Info("File removed successfully.");
    }

    private PlayerData? ReadSaveFile()
    {
        byte[] bytes;
        try
        {
            bytes = SafeFile.ReadBytes(SavePath, LargestSaveBytes);
        }
        catch (Exception error) when (IsMissing(error))
        {
            // Only a missing file means that there is no save; an empty one is a save that was lost, and one that cannot
            // be read may be the player's whole progress.
            return null;
        }
        catch (UnfitFileException error) when (error.Kind == UnfitFile.TooLarge)
        {
            lastSeen = Fingerprint.OfSize(error.Size);
            KeepSaveAside($"The save {SavePath} could not be read, because it {error.Reason}");
            return null;
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            LeaveSaveAlone(error);
            return null;
        }

        lastSeen = Fingerprint.Of(bytes);
        try
        {
            return SaveFormat.Read(SafeFile.AsText(bytes));
        }
        catch (InvalidDataException error)
        {
            KeepSaveAside($"The save {SavePath} could not be read ({JsonReasons.AsClause(error.Message)})");
            return null;
        }
    }

    /// <summary>
    /// A save that this game neither read nor wrote is somebody's progress: another program's copy, the save of a drive
    /// mounted since the game started, or of a folder made anew. It is kept before this game's record takes its place.
    /// </summary>
    private void KeepAsideAnotherSave()
    {
        Fingerprint found;
        try
        {
            found = Fingerprint.Of(SafeFile.ReadBytes(SavePath, LargestSaveBytes));
        }
        catch (Exception error) when (IsMissing(error))
        {
            return;
        }
        catch (UnfitFileException error) when (error.Kind == UnfitFile.TooLarge)
        {
            found = Fingerprint.OfSize(error.Size);
        }

        if (found == lastSeen)
            return;

        string kept = SafeFile.KeepAside(SavePath);
        lastSeen = found;
        Tell($"{SavePath} was changed by something other than this game since it was read; what it held is kept as {kept}, "
            + "and this game is saved in its place.");
    }

    /// <summary>No such file, nor a folder for it: a file stands where the save's folder belongs, on Linux and macOS.</summary>
    private static bool IsMissing(Exception error) =>
        error is FileNotFoundException or DirectoryNotFoundException or IOException { HResult: NotAFolder };

    private const int NotAFolder = 20;

    /// <param name="why">Begins the line that says where the old file went.</param>
    /// <param name="onPurpose">The player asked for it, so the line is a warning and not an error, and not shown in play.</param>
    private void KeepSaveAside(string why, bool onPurpose = false)
    {
        try
        {
            if (!File.Exists(SavePath))
                return;

            string kept = $"{why}; it is kept as {SafeFile.KeepAside(SavePath)}.";
            if (onPurpose)
                Log.AlertWarning(kept);
            else
                Tell(kept);
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            LeaveSaveAlone(error);
        }
    }

    private void LeaveSaveAlone(Exception error)
    {
        mustNotOverwrite = true;
        Tell(error is UnfitFileException unfit
            ? $"{unfit.Message}{(unfit.Kind == UnfitFile.Growing ? "" : ", not a save")}, so it is left as it is and this "
                + "game will not be saved."
            : $"{SavePath} cannot be read, because {StorageTrouble.Describe(error)}, so it is left as it is and this game "
                + "will not be saved.");
    }

    private void TellSaveFailed(Exception error)
    {
        string reason = StorageTrouble.Describe(error, error is SaveFolderInUseException ? null : WrittenTo());
        if (savingFails)
        {
            Log.Warning($"The game could still not be saved, because {reason}.");
            return;
        }

        savingFails = true;

        // Only the player can make a folder of a file, and the game cannot tell when that is done.
        Tell(error is UnfitFileException { Kind: UnfitFile.NoFolder }
            ? $"The game could not be saved, because {reason}; until there is a folder in its place, the game is kept only "
                + "while it runs."
            : $"The game could not be saved, because {reason}. It is saved as soon as it can be; until then, it is kept "
                + "only while the game runs.");
    }

    /// <summary>The file that the save is written to: the save itself, or the file that its link leads to.</summary>
    private static string WrittenTo()
    {
        try
        {
            return SafeFile.FinalTarget(SavePath);
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            return SavePath;
        }
    }

    /// <summary>On standard error, and in the notice, since play goes on as if nothing had happened.</summary>
    private static void Tell(string sentence)
    {
        Log.Alert(sentence);
        BrokenAssets.Tell(sentence);
    }
}
