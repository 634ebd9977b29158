namespace Gloamhall.Game.Creative;

/// <summary>Marks a field that is worked out from the others, and is not for a scene to set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
