using System.Text.Json;

namespace Gloamhall.Game.State;

public sealed partial class DATA
{
    /// <summary>The file holds something that could be neither read nor kept aside, so nothing may replace it.</summary>
    private bool mustNotOverwrite;

    public static string SavePath => SaveFolder.Path + "/PlayerData.json";

    /// <summary>Never throws: when the file cannot be written, the old one stays and play goes on.</summary>
    public void SaveData()
    {
        if (mustNotOverwrite)
            return;

        try
        {
            SafeFile.Write(SavePath, SaveFormat.Write(playerData));
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            Log.Alert($"The game could not be saved to {SavePath}: {error.Message}");
        }
    }

    public void LoadData()
    {
        mustNotOverwrite = false;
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
        try
        {
            // Only a missing file means that there is no save; an empty one is a save that was lost.
            return File.Exists(SavePath) ? SaveFormat.Read(SafeFile.ReadText(SavePath)) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            KeepSaveAside("The save could not be read");
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            LeaveSaveAlone(error);
        }

        return null;
    }

    /// <param name="why">Begins the line that says where the old file went.</param>
    /// <param name="onPurpose">The player asked for it, so the line is a warning and not an error.</param>
    private void KeepSaveAside(string why, bool onPurpose = false)
    {
        try
        {
            if (!File.Exists(SavePath))
                return;

            string kept = $"{why}; it is kept as {SafeFile.KeepAside(SavePath)}";
            if (onPurpose)
                Log.AlertWarning(kept);
            else
                Log.Alert(kept);
        }
        catch (Exception error) when (SafeFile.IsStorageFailure(error))
        {
            LeaveSaveAlone(error);
        }
    }

    private void LeaveSaveAlone(Exception error)
    {
        mustNotOverwrite = true;
        Log.Alert($"{SavePath} is left as it is, and this game will not be saved: {error.Message}");
    }
}
