/*
 * Health bars are tested in the three ways they come about: on a fighter's template, built by
 * CreateHealthBar, and as a bare component that finds its own parts. UpdateHealth takes health and
 * its maximum, then shield and its maximum. On a template's bar the fill moves towards the new
 * value over game time, so those tests let the clock run before they read it.
 */
namespace Gloamhall.Game.Tests.Units;

public sealed class HealthBarTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Values are held between 0 and the maximum, so -5 shows as 0 and 150 of 100 as 100. A maximum
    /// of 0 must give an empty gauge and not a division by zero.
    /// </summary>
    [Theory]
    [InlineData(30, 120, "30", 0.25f)]
    [InlineData(-5, 100, "0", 0)]
    [InlineData(150, 100, "100", 1)]
    [InlineData(5, 0, "0", 0)]
    public void Both_gauges_show_their_value_held_within_its_range(int value, int max, string text, float fill)
    {
        // The element is needed for the shield gauge to be shown at all.
        var bar = arena.Fighter("Skeleton", edit: enemy => enemy.unitResistance = Unit.UnitResistance.Ice).healthBar!;

        bar.UpdateHealth(value, max, value, max);
        arena.Seconds(bar.animationDuration);

        Assert.Equal((text, fill), (bar.healthText!.Text, bar.fillImage!.FillAmount));
        Assert.Equal((text, fill), (bar.resistanceText!.Text, bar.fillResistance!.FillAmount));
        Assert.True(bar.resGroup!.ActiveInScene);
    }

    [Fact]
    public void A_bar_drains_on_game_time_faces_the_camera_and_hides_a_shield_that_its_unit_lacks()
    {
        var enemy = arena.Fighter("Skeleton");
        var bar = enemy.healthBar!;
        arena.Seconds(1);
        // Turning the unit would turn its bar as well, unless the bar sets its own rotation to
        // match the camera.
        enemy.Owner.Turned(0, 140, 0);

        Clock.TimeScale = 0;
        bar.UpdateHealth(60, 120, 5, 5);
        arena.Seconds(1);
        // A full second of frames at time scale 0 must leave the gauge where it was.
        Assert.Equal(1, bar.fillImage!.FillAmount);
        Clock.TimeScale = 1;
        arena.Seconds(1);

        Assert.Equal(0.5f, bar.fillImage.FillAmount);
        // A shield of 5 out of 5 was passed in, yet the group stays hidden because the unit has no
        // element.
        Assert.False(bar.resGroup!.ActiveSelf);
        Assert.Equal(1, Vector3.Dot(Camera.Main.Owner.Forward, bar.Owner.Forward), 1e-4f);
    }

    /// <summary>
    /// The colour is worked out from the stored health, so UpdateHealth has to come first. No frame
    /// passes, so this kind of bar must set its fill at once.
    /// </summary>
    [Fact]
    public void A_bar_made_in_code_shows_health_in_its_one_fill_and_colours_it_by_what_is_left()
    {
        var bar = HealthBar.CreateHealthBar(arena.Add(new Canvas()).Owner, HealthBarStyle.Minimal);
        (int, Color)[] stops = [(100, Color.Green), (60, Color.Yellow), (30, Color.Red), (0, new(0.5f, 0, 0))];
        foreach (var (health, color) in stops)
        {
            bar.UpdateHealth(health, 100, 0, 0);
            bar.UpdateHealthColor();
            var fill = bar.fillImage!;
            Assert.Equal(health / 100f, fill.FillAmount);
            Assert.Equal(color.R, fill.Color.R, 1e-4f);
            Assert.Equal(color.G, fill.Color.G, 1e-4f);
        }
    }

    [Fact]
    public void A_bare_bar_finds_its_parts_and_comes_back_from_a_flash_and_a_shake()
    {
        var (fill, label, bar) = (new Image { Color = Color.Green }, new Label(), new HealthBar());
        arena.Add(new Canvas()).Owner.With(new SceneObject("Bar").At(40, 50).With(
            new Box(1, 1), new SceneObject("Fill").With(new Box(1, 1), fill, label), bar));
        bar.UpdateHealth(30, 100, 0, 0);

        bar.Flash(Color.White, 0.5f);
        bar.Shake(10, 0.5f);
        arena.Frames(3);
        // The fill starts green, so a high red value shows the flash to white, and the distance
        // from (40, 50) shows the shake.
        Assert.True(fill.Color.R > 0.5f && Strayed() > 0.1f);
        arena.Seconds(0.5f);

        // Both effects must put back exactly what they found, or repeated hits would slowly shift
        // the bar and its colour.
        Assert.Equal((0.3f, "30", Color.Green), (fill.FillAmount, label.Text, fill.Color));
        Assert.Equal(0, Strayed(), 0.001f);
        // At 30 of 100 the low limit counts as reached at exactly 0.3, while 0.29 is not yet
        // reached.
        Assert.True(bar.IsHealthLow(0.3f) && !bar.IsHealthCritical(0.29f));

        bar.Hide();
        Assert.False(fill.IsRunning);
        bar.Show();
        Assert.True(fill.IsRunning);

        float Strayed() => Vector3.Distance(new(40, 50, 0), bar.Owner.LocalPosition);
    }

    [Theory]
    [InlineData(HealthBarStyle.Player, 150, true)]
    [InlineData(HealthBarStyle.Enemy, 80, false)]
    [InlineData(HealthBarStyle.Boss, 300, true)]
    public void A_style_sizes_the_bar_with_its_fill_and_decides_about_the_number(HealthBarStyle style, float width, bool numbered)
    {
        var bar = HealthBar.CreateHealthBar(arena.Add(new Canvas()).Owner, style);
        // The label has to be in place before Initialize, which writes the number. The enemy style
        // leaves it empty; the 80 in its row is a width that happens to equal the health.
        bar.healthText = new Label();

        bar.Initialize(80, 0);

        Assert.Equal((width, numbered ? "80" : ""), (bar.fillImage!.Owner.Get<Box>().Size.X, bar.healthText.Text));
    }
}
