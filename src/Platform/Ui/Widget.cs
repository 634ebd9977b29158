namespace Gloamhall.Platform.Ui;

/// <summary>Something on a canvas that fills the <see cref="Ui.Box"/> of its object.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= Owner.Get<Box>();

    /// <summary>Whether a press inside the box ends here, and so reaches nothing behind it.</summary>
    internal abstract bool StopsPresses { get; }
}
