namespace FOW;

/// <summary>Keeps its first child, which carries the revealer, on for the first half of every cycle.</summary>
public sealed class BlinkingRevealer : Component
{
    /// <summary>Seconds.</summary>
    public float BlinkCycleTime = 5;

    /// <summary>Lengthens the cycle by up to a half, so that several of these fall out of step.</summary>
    public bool RandomOffset = true;

    private bool warnedOfNoChild;

    protected override void Wake()
    {
        if (RandomOffset)
            BlinkCycleTime += Rng.Looks.Range(0, BlinkCycleTime / 2);
    }

    protected override void Update()
    {
        if (Owner.Children.Count == 0)
        {
            WarnOfNoChild();
            return;
        }

        Owner.Children[0].SetActive(Clock.Time % BlinkCycleTime < BlinkCycleTime / 2);
    }

    private void WarnOfNoChild()
    {
        if (warnedOfNoChild)
            return;

        warnedOfNoChild = true;
        Log.Warning($"\"{Owner.Name}\" blinks a revealer on its first child, and has no child.");
    }
}
