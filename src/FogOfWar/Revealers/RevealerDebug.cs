namespace FOW;

/// <summary>Marks a revealer for debugging. It has no behaviour.</summary>
public sealed class RevealerDebug : Component;
