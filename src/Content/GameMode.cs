namespace Gloamhall.Content;

/// <summary>What the game is started as. All but the last choose the flags of the creative switchboard.</summary>
public enum GameMode
{
    Normal,
    Demo,
    Creative,
    Creative1,
    Creative2,
    FogDemo,
}
