/*
 * Turns the chosen game mode into a CreativeManager with its flags set. Each flag is worked out
 * from the mode alone, so a mode that no test names leaves them all off.
 */
namespace Gloamhall.Content.Scenes;

/// <summary>The creative flags that each way of starting the game stands for.</summary>
public static class Switchboard
{
    public static CreativeManager For(GameMode mode)
    {
        // Plain Creative counts as a video mode and shows the cursor, but sets neither film's flag
        // and uses no key.
        bool forVideo = mode is GameMode.Creative or GameMode.Creative1 or GameMode.Creative2;
        return new()
        {
            activateCreative = forVideo,
            activatedCreative1 = mode is GameMode.Creative1,
            activatedCreative2 = mode is GameMode.Creative2,
            activatedDemo = mode is GameMode.Demo,
            RandomMap = mode is GameMode.Normal,
            usingKey = mode is GameMode.Creative1 or GameMode.Creative2,
            shrinkEnemy = mode is GameMode.Creative1,
            isCursorActive = forVideo,
            idlePointer = Sprite.Load("Art/Ui/Hand"),
            touchPointer = Sprite.Load("Art/Ui/HandPressed"),
        };
    }
}
