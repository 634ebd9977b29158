/*
 * Gathers the options of one sound, then borrows an emitter from the manager's pool and starts it.
 * The emitter returns itself when the sound ends.
 */
namespace AudioSystem;

/// <summary>Sets up one play: <c>manager.CreateSoundBuilder().WithRandomPitch().Play(data)</c>.</summary>
public sealed class SoundBuilder(SoundManager soundManager)
{
    /// <summary>Just under a semitone either way: enough that a repeated sound does not drone.</summary>
    private const float PitchVariation = 0.05f;

    private Vector3 position;
    private bool randomPitch;

    public SoundBuilder WithPosition(Vector3 position)
    {
        this.position = position;
        return this;
    }

    public SoundBuilder WithRandomPitch()
    {
        randomPitch = true;
        return this;
    }

    public void Play(SoundData? soundData)
    {
        if (soundData is null)
        {
            Log.Error("SoundData is null");
            return;
        }

        // Asked before an emitter is taken, since at the cap this stops the oldest frequent sound,
        // whose emitter goes back to the pool.
        if (!soundManager.CanPlaySound(soundData))
            return;

        var emitter = soundManager.Get();
        // Overwrites the pitch, so the random offset must come after it: a pitch of 1 ends between
        // 0.95 and 1.05.
        emitter.Initialize(soundData);
        emitter.Owner.Position = position;
        emitter.Owner.SetParent(soundManager.Owner);

        if (randomPitch)
            emitter.WithRandomPitch(-PitchVariation, PitchVariation);

        // The emitter keeps its node so that its return to the pool can unlink it.
        if (soundData.frequentSound)
            emitter.Node = soundManager.FrequentSoundEmitters.AddLast(emitter);

        emitter.Play();
    }
}
