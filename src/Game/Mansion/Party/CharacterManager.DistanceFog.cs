/*
 * Slides the distance fog from its present range to a new one, one step a frame, in a routine that
 * SetFogRange starts.
 */
namespace Gloamhall.Game.Mansion;

public sealed partial class CharacterManager
{
    private const float FogShiftSeconds = 0.2f;

    /// <summary>Moves the haze that swallows far rooms, in world units from the camera.</summary>
    public void SetFogRange(float start, float end, bool onFight)
    {
        DistanceFog.Enabled = true;
        StartRoutine(TransitionFog(DistanceFog.Start, DistanceFog.End, start, end, FogShiftSeconds));
    }

    private static IEnumerator<Wait> TransitionFog(float fromStart, float fromEnd, float toStart, float toEnd, float duration)
    {
        // Counts the current frame at once, so the first step already moves: frames of 0.08 s give
        // 40% and 80%, then the loop ends and the exact target is set.
        for (float elapsed = Clock.DeltaTime; elapsed < duration; elapsed += Clock.DeltaTime)
        {
            DistanceFog.Start = float.Lerp(fromStart, toStart, elapsed / duration);
            DistanceFog.End = float.Lerp(fromEnd, toEnd, elapsed / duration);
            yield return Wait.Frame;
        }

        (DistanceFog.Start, DistanceFog.End) = (toStart, toEnd);
    }
}
