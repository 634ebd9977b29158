namespace Gloamhall.Game.Units;

public enum HealthBarStyle
{
    Player,
    Enemy,
    Boss,
    Minimal,
}

// Ready-made styles, and ways to draw attention to a bar.
public sealed partial class HealthBar
{
    /// <summary>The bar that <see cref="CreateHealthBar"/> copies, as the scenes' templates hold it.</summary>
    public const string TemplatePath = "Widgets/HealthBar";

    private static readonly Color PlainBackground = new(0.2f, 0.2f, 0.2f, 0.8f);
    private static readonly Color DarkRed = new(0.5f, 0, 0);

    /// <summary>A bar like those over the units, under <paramref name="parent"/>, with the size and colours of a style.</summary>
    public static HealthBar CreateHealthBar(SceneObject parent, HealthBarStyle style)
    {
        var bar = Template.Load(TemplatePath).Spawn(parent).Get<HealthBar>();
        bar.SetHealthBarStyle(style);
        return bar;
    }

    public void SetHealthBarStyle(HealthBarStyle style)
    {
        switch (style)
        {
            case HealthBarStyle.Player:
                SetPlayerStyle();
                break;
            case HealthBarStyle.Enemy:
                SetEnemyStyle();
                break;
            case HealthBarStyle.Boss:
                SetBossStyle();
                break;
            case HealthBarStyle.Minimal:
                SetMinimalStyle();
                break;
        }
    }

    /// <summary>Colours the fill by how full it is: dark red, red, yellow, green.</summary>
    public void UpdateHealthColor() => fillImage?.Color = targetFillAmount switch
    {
        > 0.6f => Color.Lerp(Color.Yellow, Color.Green, (targetFillAmount - 0.6f) / 0.4f),
        > 0.3f => Color.Lerp(Color.Red, Color.Yellow, (targetFillAmount - 0.3f) / 0.3f),
        _ => Color.Lerp(DarkRed, Color.Red, targetFillAmount / 0.3f),
    };

    public void Flash(Color color, float duration)
    {
        if (fillImage is null)
            return;

        var before = fillImage.Color;
        fillImage.Color = color;
        fillImage.ColorTo(before, duration).Eased(Ease.OutQuart);
    }

    public void Shake(float intensity, float duration) => Owner.ShakePosition(duration, intensity);

    private void SetPlayerStyle() => SetStyle(text: true, animated: true, PlainBackground, new(150, 20));

    private void SetEnemyStyle() => SetStyle(text: false, animated: true, new(0.3f, 0.1f, 0.1f, 0.7f), new(80, 12));

    private void SetBossStyle() => SetStyle(text: true, animated: true, new(0.1f, 0.1f, 0.3f, 0.8f), new(300, 30));

    private void SetMinimalStyle() => SetStyle(text: false, animated: false, new(0, 0, 0, 0.5f), new(50, 8));

    private void SetStyle(bool text, bool animated, Color background, Vector2 size)
    {
        (showHealthText, animateChanges) = (text, animated);
        backgroundImage?.Color = background;
        Owner.Find<Box>()?.Size = size;
    }
}
