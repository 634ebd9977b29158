/*
 * Shows a blow and then settles whether it was fatal. TakeDamage calls ShowBlow for the shake and
 * the number, then starts DamageFlash, which reddens the model, restores it and calls Die if no
 * health is left. RememberLooks has to run before the first blow, since it finds the renderers and
 * stores the colours that the flash puts back.
 */
namespace Gloamhall.Game.Units;

// What a blow looks like.
public partial class Unit
{
    private const float FlashSeconds = 0.1f;
    private const int HitAnimationCount = 5;
    private const string BaseColor = "_BaseColor";
    private const string EmissionColor = "_EmissionColor";

    private SkinnedMeshRenderer? unitRenderer;
    private MeshRenderer? unitMeshRenderer;
    private Color colorOriginal;
    private Color emissionOriginal;

    /// <summary>
    /// Only the first material of each model is touched, and a renderer that was not found drops
    /// out.
    /// </summary>
    private IEnumerable<Material> ModelMaterials =>
        new Renderer?[] { unitRenderer, unitMeshRenderer }.OfType<Renderer>().Select(model => model.OwnMaterials()[0]);

    private void RememberLooks()
    {
        unitRenderer = Owner.FindInChildren<SkinnedMeshRenderer>();
        unitMeshRenderer = Owner.FindInChildren<MeshRenderer>();
        foreach (var material in ModelMaterials)
        {
            colorOriginal = material.GetColor(BaseColor);
            if (material.Has(EmissionColor))
                emissionOriginal = material.GetColor(EmissionColor);
        }
    }

    /// <summary>
    /// The number is empty while a shield holds.
    /// </summary>
    private void ShowBlow(string number, bool critical)
    {
        var hub = CharacterManager.inst;
        Owner.ShakePosition(0.2f, strength: 0.2f, vibrato: 50);
        RES.SpawnWorldDamageNumber(critical ? hub.damageNumberDamageCrit : hub.damageNumberDamage, Owner, number);
        CameraShake.Play(hub.shakeData);
    }

    private IEnumerator<Wait> DamageFlash(int damage)
    {
        PaintModel(Color.Red, Color.Red);
        SpawnHitEffect();
        var sprites = Owner.GetAllInChildren<SpriteRenderer>();
        Material[] materials = [.. sprites.Select(sprite => sprite.Material)];
        Owner.PunchPosition(Vectors.Forward * (isPlayer ? -1 : 1), 0.15f, vibrato: 0, elasticity: 90).Unscaled();
        animator?.CrossFade(isPlayer ? "Hit0" : $"Hit{Rng.Looks.Next(HitAnimationCount)}", 0);
        yield return Wait.Seconds(FlashSeconds);

        // These are the stored colours, not ones read when the flash began, because a second blow
        // within 0.1 seconds would find the model already red.
        PaintModel(colorOriginal, emissionOriginal);
        for (int i = 0; i < sprites.Count; i++)
            sprites[i].Material = materials[i];
        // Health is read after the pause, and the unit counts as alive until then. A heal in
        // between can save it: at -5, a heal of 10 leaves 5 and Die is not called.
        if (currentHealth <= 0)
            Die();
    }

    private void PaintModel(Color surface, Color emission)
    {
        foreach (var material in ModelMaterials)
        {
            material.SetColor(BaseColor, surface);
            material.SetColor(EmissionColor, emission);
        }
    }

    private void SpawnHitEffect()
    {
        var effect = CharacterManager.inst.effectHit.Spawn(Owner.Child("EffectHit").Position, Owner).Scaled(1);
        effect.FindInChildren<ParticleEmitter>()?.Play();
        effect.Destroy(afterSeconds: 1);
    }
}
