using System.Text.Json.Serialization;

namespace Gloamhall.Game.Replay;

/// <summary>One recording of the mouse: what the recorder writes and the player replays.</summary>
public sealed class MouseInputData : DataAsset
{
    public string? scenarioName;

    /// <summary>Seconds of game time.</summary>
    public float recordingDuration;

    public int totalFrames;
    public Vector2 recordingResolution;
    public List<MouseInputFrame> inputFrames = [];

    /// <summary>A replay scales positions from <see cref="recordingResolution"/> to the screen.</summary>
    public bool normalizeToCurrentResolution = true;

    /// <summary>The player logs what each click does.</summary>
    public bool debugPlayback;

    /// <summary>As of the last validation, like <see cref="hasData"/>.</summary>
    [JsonInclude]
    internal int frameCount;

    [JsonInclude]
    internal bool hasData;

    public override void OnValidate() => (frameCount, hasData) = (inputFrames.Count, inputFrames.Count > 0);

    public void ClearData()
    {
        inputFrames.Clear();
        (recordingDuration, totalFrames) = (0, 0);
        OnValidate();
    }

    public void SetRecordingInfo(string name, Vector2 resolution)
    {
        (scenarioName, recordingResolution) = (name, resolution);
        OnValidate();
    }

    /// <summary>Where a recorded position is replayed. Along a side that was recorded as zero it is left as it is.</summary>
    public Vector2 ToScreen(Vector2 recorded)
    {
        static float Scaled(float position, float from, float to) => from > Vectors.Tiny ? position / from * to : position;

        var size = normalizeToCurrentResolution ? recordingResolution : Vector2.Zero;
        return new(Scaled(recorded.X, size.X, Screen.Width), Scaled(recorded.Y, size.Y, Screen.Height));
    }
}
