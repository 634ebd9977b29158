namespace Gloamhall.Game.Mansion;

/// <summary>Marks a spot for a standing lamp. Nothing places one yet.</summary>
public sealed class LampPlacer : Component
{
    public Template? lampPrefab;
}
