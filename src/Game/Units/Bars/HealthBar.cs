/*
 * Draws a unit's health and shield as filled images with optional numbers, and turns them with the
 * camera. Wake looks for missing images and the health label among the bar's objects; Initialize
 * and UpdateHealth then store the values and both end in UpdateVisuals, which moves the fills and
 * writes the labels. The target fractions change at once while the drawn fill may still be
 * sliding, and the health queries read the target, not the picture.
 */
namespace Gloamhall.Game.Units;

/// <summary>The bar above a unit: its health and, for a unit with a shield, the shield. It faces the camera.</summary>
public sealed partial class HealthBar : Component
{
    public Image? fillImage;
    public Image? backgroundImage;
    public Label? healthText;
    public Image? fillResistance;
    public Label? resistanceText;

    /// <summary>The shield's bar and label.</summary>
    public SceneObject? resGroup;

    public float animationDuration = 0.3f;
    public bool showHealthText = true;
    public bool showResistanceText = true;
    public bool animateChanges = true;

    private int maxHealth, currentHealth;
    private float targetFillAmount;
    private int maxResistance, currentResistance;
    private float targetFillAmountRes;
    private SceneObject camera => field ??= Camera.Main.Owner;

    public void Initialize(int maxHP, int maxRes)
    {
        maxHealth = currentHealth = maxHP;
        maxResistance = currentResistance = maxRes;
        targetFillAmount = targetFillAmountRes = 1;
        UpdateVisuals(animate: false);
    }

    public void UpdateHealth(int newCurrentHealth, int newMaxHealth, int newCurrentRes, int newMaxRes)
    {
        (maxHealth, maxResistance) = (newMaxHealth, newMaxRes);
        (currentHealth, targetFillAmount) = Gauge(newCurrentHealth, maxHealth);
        (currentResistance, targetFillAmountRes) = Gauge(newCurrentRes, maxResistance);
        UpdateVisuals(animateChanges);
    }

    public float GetHealthPercentage() => targetFillAmount;

    /// <summary>
    /// The threshold is a fraction and is itself included: at 0.25, a unit with 25 of 100 health
    /// counts as low.
    /// </summary>
    public bool IsHealthLow(float threshold) => targetFillAmount <= threshold;

    public bool IsHealthCritical(float threshold) => IsHealthLow(threshold);

    public void Hide() => Owner.SetActive(false);

    public void Show() => Owner.SetActive(true);

    protected override void Wake()
    {
        fillImage ??= FindFill();
        fillResistance ??= FindFill();
        backgroundImage ??= Owner.Find<Image>();
        healthText ??= Owner.FindInChildren<Label>();
        fillImage?.Fill = FillKind.Horizontal;
        fillResistance?.Fill = FillKind.Horizontal;
        if (!showResistanceText)
            resGroup?.SetActive(false);
    }

    protected override void Start()
    {
        Owner.FindInParents<Canvas>()?.Camera = Camera.Main;
    }

    protected override void LateUpdate()
    {
        // Takes the camera's direction instead of aiming at its position, so bars across the
        // screen stay parallel.
        Owner.Rotation = Rotations.Look(camera.Forward);
        resGroup?.Rotation = Owner.Rotation;
    }

    private static (int Shown, float Fill) Gauge(int current, int max)
    {
        // The floor at 0 is applied last, so a negative maximum shows 0 too. 130 of 100 shows 100
        // with a fill of 1, and 30 of 120 fills 0.25; a maximum below 1 gives an empty bar and
        // avoids dividing by zero.
        int shown = Math.Max(0, Math.Min(current, max));
        return (shown, max >= 1 ? (float)shown / max : 0);
    }

    /// <summary>
    /// Prefers an image already set up as a fill and otherwise takes the first one found. The
    /// search is the same for health and shield, so two unassigned fields end up on one image.
    /// </summary>
    private Image? FindFill() =>
        Owner.GetAllInChildren<Image>().Find(image => image.Fill != FillKind.None) ?? Owner.FindInChildren<Image>();

    private void UpdateVisuals(bool animate)
    {
        float seconds = animate ? animationDuration : 0;
        resGroup?.SetActive(showResistanceText);
        fillImage?.FillTo(targetFillAmount, seconds).Eased(Ease.OutQuart);

        // A bar without a shield has only one fill to find, and that one shows the health.
        if (fillResistance != fillImage)
            fillResistance?.FillTo(targetFillAmountRes, seconds).Eased(Ease.OutQuart);
        if (showHealthText)
            healthText?.Text = $"{currentHealth}";
        if (showResistanceText)
            resistanceText?.Text = $"{currentResistance}";
    }
}
