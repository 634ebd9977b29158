namespace Gloamhall.Game.Hud;

/// <summary>The chink of one flying reward icon. The emitter's template wires <see cref="PlaySound"/> to each arrival.</summary>
public sealed class ParticleSoundEffect : Component
{
    public SoundEffect? soundEffect;

    public void PlaySound()
    {
        if (soundEffect is not null)
            SFXManager.s.PlaySFX(soundEffect);
    }
}
