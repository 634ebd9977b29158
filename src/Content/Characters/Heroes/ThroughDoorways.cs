namespace Gloamhall.Content.Characters;

/// <summary>
/// The hero is drawn in front of all scenery. Between rooms that would carry her over the top of the wall, so on the way she
/// takes her true depth, and goes under the lintel.
/// </summary>
internal sealed class ThroughDoorways : Component
{
    private static readonly ShaderProperty TrueDepth = "_HeroHasTrueDepth";

    protected override void LateUpdate() => Shader.Globals.SetFloat(TrueDepth, Party.IsOnTheWay ? 1 : 0);
}
