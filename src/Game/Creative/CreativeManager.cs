using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Creative;

/// <summary>
/// The switchboard of the creative mode, in which the game is staged for filming. Its flags are set in the boot scene,
/// never change, and are read all over the game.
/// </summary>
public sealed partial class CreativeManager : Component
{
    [AllowNull] public static CreativeManager inst;

    /// <summary>The master switch: the creative map, no HUD, no music, no intro, and the lamp on from the start.</summary>
    public bool activateCreative;

    /// <summary>Which of the scripted scene's two environments the battle button leads to.</summary>
    public bool activatedCreative1, activatedCreative2;

    public bool activatedCreative3;

    /// <summary>Ghosts shrink under the light instead of going up in a puff.</summary>
    public bool shrinkEnemy;

    /// <summary>The scripted scene's second arrow needs the key.</summary>
    public bool usingKey;

    /// <summary>Plays the demo map, whatever else is set.</summary>
    public bool activatedDemo;

    public int changeAttackSequence;

    /// <summary>Plays the ten-floor map, and picks the next floor at random after a win.</summary>
    public bool RandomMap = true;

    /// <summary>A hand follows the pointer, so that viewers see the taps.</summary>
    public bool isCursorActive;

    public bool PlaysScriptedScene => activatedCreative1 || activatedCreative2;

    public void RunCreative1() { }

    protected override void Wake() => SoleInstance.Claim(this, ref inst);
}
