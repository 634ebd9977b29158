namespace Gloamhall.Platform.Scenes;

/// <summary>Run-time state that a copy starts without: this field, or every field of this type, is left at its default.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
