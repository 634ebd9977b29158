namespace Gloamhall.Game.Mansion;

public sealed partial class lampLighter
{
    private const int Flickers = 3;
    private const float FlickerSeconds = 0.2f;

    public float maxBatteryLife = 100;
    public float batteryLife;

    /// <summary>Battery units regained per second of rest.</summary>
    public float addCharge = 5;

    /// <summary>Battery units drained per second of aiming.</summary>
    public float delCharge = 3;

    /// <summary>The flicker has played since the battery last had charge put in.</summary>
    private bool donePlayCritical;

    private Routine? flicker;

    private static Slider Gauge => BattleManager.inst.flashSlider;

    public void InitSlider()
    {
        Gauge.Min = 0;
        Gauge.Max = batteryLife;
        Gauge.Value = batteryLife;
    }

    /// <summary>A larger battery, with no more charge in it than before.</summary>
    public void IncreateMaxBattery(float value)
    {
        maxBatteryLife += value;
        Gauge.Max = maxBatteryLife;
    }

    /// <summary>One frame of recharging or of draining.</summary>
    public void ChargeAnRechargeSlider(bool charge)
    {
        if (charge)
            Recharge();
        else
            Drain();

        if (BattleManager.inst.IsLive())
            Gauge.Value = batteryLife;
    }

    /// <summary>The light gutters and goes out, once each time the battery runs dry.</summary>
    public IEnumerator<Wait> PlayCritical()
    {
        if (donePlayCritical)
            yield break;

        donePlayCritical = true;
        revealer.Opacity = 0;
        for (int i = 0; i < Flickers; i++)
        {
            yield return Wait.Seconds(FlickerSeconds);
            revealer.Opacity = Rng.Looks.NextSingle();
            yield return Wait.Seconds(FlickerSeconds);
            revealer.Opacity = 0;
        }
    }

    private void Recharge()
    {
        // Left to run, the flicker would end in the next hold and leave a charged lamp dark.
        flicker?.Stop();
        revealer.Opacity = 1;
        donePlayCritical = false;
        batteryLife = Math.Min(batteryLife + addCharge * Clock.DeltaTime, maxBatteryLife);
    }

    private void Drain()
    {
        batteryLife -= delCharge * Clock.DeltaTime;
        if (batteryLife >= 0)
            return;

        batteryLife = 0;
        if (!donePlayCritical)
            flicker = StartRoutine(PlayCritical());
    }
}
