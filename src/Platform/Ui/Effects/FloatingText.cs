namespace Gloamhall.Platform.Ui;

/// <summary>
/// A word or number that pops up, drifts off and fades. It goes on the root of a template, beside a <see cref="Canvas"/>
/// and a <see cref="Label"/>, and the template's own component does the spawning.
/// </summary>
public sealed class FloatingText : Component
{
    private const float PopSeconds = 0.18f;
    private const float FadeShare = 0.3f;

    private Vector3? worldPoint;
    private Vector2 screenPoint;
    private float sway;
    private float age;

    /// <summary>Seconds of real time.</summary>
    public float Lifetime { get; set; } = 0.9f;

    /// <summary>Screen pixels travelled in its life.</summary>
    public Vector2 Drift { get; set; } = new(0, 120);

    /// <summary>The most, in pixels, that it strays to either side, so that a burst of numbers fans out.</summary>
    public float Scatter { get; set; }

    /// <summary>Spawns a copy that stays over a point of the world as the camera moves.</summary>
    public FloatingText SpawnAt(Vector3 point, string text) => Spawn(null, point, text);

    /// <summary>Spawns a copy inside a widget, at its origin.</summary>
    public FloatingText SpawnIn(Box box, string text) => Spawn(box.Owner, null, text);

    protected internal override UpdateOrder UpdateOrder => UpdateOrder.Last;

    protected override void LateUpdate()
    {
        age += Clock.RealDeltaTime;
        if (age < Lifetime)
            Show();
        else
            Owner.Destroy();
    }

    private FloatingText Spawn(SceneObject? parent, Vector3? point, string text)
    {
        var copy = Owner.Copy(parent).Get<FloatingText>();
        copy.Owner.Get<Label>().Text = text;
        (copy.worldPoint, copy.sway) = (point, Rng.Looks.Range(-Scatter, Scatter));
        copy.Show();
        return copy;
    }

    private void Show()
    {
        if (worldPoint is { } point && Camera.FindMain() is { } camera)
            screenPoint = camera.WorldToScreen(point).AsVector2();

        float life = age / Lifetime;
        Owner.LocalPosition = new(screenPoint + (Drift + new Vector2(sway, 0)) * Ease.OutQuad.Apply(life), 0);
        Owner.LocalScale = new(Ease.OutBack.Apply(age / PopSeconds));

        var label = Owner.Get<Label>();
        label.Color = label.Color.WithAlpha(Math.Min((1 - life) / FadeShare, 1));
    }
}
