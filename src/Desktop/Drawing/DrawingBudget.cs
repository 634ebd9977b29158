namespace Gloamhall.Desktop.Drawing;

/// <summary>Gives up multisampling while a GPU emulated in software cannot keep the frame rate with it.</summary>
internal sealed class DrawingBudget
{
    /// <summary>By this many frames the evidence has to lean one way, so that a hitch changes nothing.</summary>
    private const int Conviction = 90;

    private static readonly TimeSpan TooSlow = TimeSpan.FromMilliseconds(16.3);

    /// <summary>Multisampling adds about half to a frame, so from here it fits again.</summary>
    private static readonly TimeSpan Ample = TimeSpan.FromMilliseconds(10);

    private bool affordable = true;
    private int evidence;

    public bool AffordsSmoothEdgesAfter(TimeSpan drawing)
    {
        bool speaksForChange = affordable ? drawing > TooSlow : drawing < Ample;
        evidence = Math.Max(0, evidence + (speaksForChange ? 1 : -1));
        if (evidence >= Conviction)
            (affordable, evidence) = (!affordable, 0);
        return affordable;
    }
}
