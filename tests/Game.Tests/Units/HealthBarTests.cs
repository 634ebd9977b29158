namespace Gloamhall.Game.Tests.Units;

public sealed class HealthBarTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(30, 120, "30", 0.25f)]
    [InlineData(-5, 100, "0", 0f)]
    [InlineData(150, 100, "100", 1f)]
    [InlineData(5, 0, "0", 0f)]
    public void BothGaugesShowTheirValueHeldWithinItsRange(int value, int max, string text, float fill)
    {
        var bar = arena.Fighter("Skeleton", edit: enemy => enemy.unitResistance = Unit.UnitResistance.Ice).healthBar!;

        bar.UpdateHealth(value, max, value, max);
        arena.Seconds(bar.animationDuration);

        Assert.Equal((text, fill), (bar.healthText!.Text, bar.fillImage!.FillAmount));
        Assert.Equal((text, fill), (bar.resistanceText!.Text, bar.fillResistance!.FillAmount));
        Assert.True(bar.resGroup!.ActiveInScene);
    }

    [Fact]
    public void ABarDrainsOnGameTimeFacesTheCameraAndHidesAShieldThatItsUnitLacks()
    {
        var enemy = arena.Fighter("Skeleton");
        var bar = enemy.healthBar!;
        arena.Seconds(1);
        enemy.Owner.Turned(0, 140, 0);

        Clock.TimeScale = 0;
        bar.UpdateHealth(60, 120, 5, 5);
        arena.Seconds(1);
        Assert.Equal(1, bar.fillImage!.FillAmount);
        Clock.TimeScale = 1;
        arena.Seconds(1);

        Assert.Equal(0.5f, bar.fillImage.FillAmount);
        Assert.False(bar.resGroup!.ActiveSelf);
        Assert.Equal(1, Vector3.Dot(Camera.Main.Owner.Forward, bar.Owner.Forward), 1e-4f);
    }

    [Fact]
    public void ABarMadeInCodeShowsHealthInItsOneFillAndColoursItByWhatIsLeft()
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
}
