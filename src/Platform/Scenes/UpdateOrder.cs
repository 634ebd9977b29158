namespace Gloamhall.Platform.Scenes;

/// <summary>Within one rank, components run in the order they started.</summary>
public enum UpdateOrder
{
    /// <summary>Writes what others read in the same pass, as replayed input and cameras do.</summary>
    Early,
    Normal,

    /// <summary>Reads what others wrote in the same pass, as the fog does.</summary>
    Last,
}
