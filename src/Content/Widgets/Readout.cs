namespace Gloamhall.Content.Widgets;

/// <summary>Keeps the label on its object showing a number, and makes it jump when the number changes.</summary>
public sealed class Readout(Func<int> read) : Component
{
    private const float JumpSize = 0.3f;
    private const float SettleRate = 4;

    private int? shown;
    private float jump;

    protected override void LateUpdate()
    {
        int value = read();
        if (value != shown)
        {
            jump = shown is null ? 0 : 1;
            shown = value;
            Owner.Get<Label>().Text = value.ToString();
        }

        jump = Math.Max(jump - SettleRate * Clock.RealDeltaTime, 0);
        Owner.LocalScale = new(1 + JumpSize * jump * jump);
    }
}
