namespace Gloamhall.Harness;

/// <summary>
/// Presses anything at any moment: stray taps, double clicks, holds, every button and every development key.
/// Now and then it stops to check that the game is still whole. The same seed gives the same run.
/// </summary>
public sealed class CarelessPlayer(HeadlessGame game, int seed)
{
    private const int ActionsBetweenChecks = 25;

    private readonly Random whims = new(seed);

    private Vector2 Anywhere => new(whims.Range(-50, Screen.Width + 50), whims.Range(-50, Screen.Height + 50));

    public void Play(float realSeconds)
    {
        // The replay key's proper answer while there is no recording.
        game.ToleratedErrors.Add("No recorded frames to play back!");

        double end = Clock.RealTime + realSeconds;
        for (int actions = 1; Clock.RealTime < end; actions++)
        {
            Act();
            game.Frames(whims.Next(4) == 0 ? whims.Next(60) : whims.Next(4));
            if (actions % ActionsBetweenChecks == 0)
                GameHealth.Check(game);
        }
    }

    // Mostly it does something that leads on, or it would never get deep into a floor.
    private void Act()
    {
        Action action = whims.Next(1000) switch
        {
            < 100 => () => game.Tap(Anywhere),
            < 140 => () => DoubleClick(Anywhere),
            < 190 => () => game.Hold(Anywhere),
            < 450 => TapSomethingInTheRoom,
            < 720 => ClickSomeButton,
            < 970 => BurnAGhost,
            < 974 => game.Engine.Input.FocusLost,
            < 990 => () => game.Type(Any([Key.N, Key.N, Key.Digit8, Key.Digit4, Key.Digit1])),
            < 992 => FreezeForAWhile,
            _ => () => game.Type(Any([Key.Space, Key.O, Key.X, Key.Z, Key.F1, Key.F2, Key.F3, Key.F4, Key.R, Key.Escape, Key.W])),
        };
        action();
    }

    // Only the key 1 undoes the key 0, so no check may come between the two.
    private void FreezeForAWhile()
    {
        game.Type(Key.Digit0);
        for (int actions = whims.Next(6); actions > 0; actions--)
            Act();
        game.Seconds(whims.Next(3));
        game.Type(Key.Digit1);
    }

    private void TapSomethingInTheRoom()
    {
        if (Camera.FindMain() is not null
            && SceneLoader.FindAll<ClickableSprite>().FindAll(GameHealth.IsInView) is { Count: > 0 } things)
            Press(HeadlessGame.OnScreen(Any(things)));
    }

    private void ClickSomeButton()
    {
        // Fading and sliding buttons count too. The pause button is always there, and would crowd the rest out.
        var buttons = SceneLoader.FindAll<Button>().FindAll(button =>
            HeadlessGame.IsUncovered(button) && (button != game.Hud?.pauseButton || whims.Next(30) == 0));
        if (buttons.Count > 0)
            Press(Any(buttons).Owner.Get<Box>().ScreenCenter);
    }

    private void BurnAGhost()
    {
        if (!BattleManager.inst.IsLive() || BattleManager.inst.player.Count == 0 || game.Ghosts.Count == 0)
            return;

        game.HoldLampOn(Any(game.Ghosts));
        game.Frames(whims.Next(90));
    }

    private void Press(Vector2 point)
    {
        if (Pointer.IsHeld())
            game.Release();
        if (whims.Next(4) == 0)
            DoubleClick(point);
        else
            game.Tap(point);
    }

    private void DoubleClick(Vector2 point)
    {
        game.Tap(point);
        game.Frames(whims.Next(8));
        game.Tap(point);
    }

    private T Any<T>(List<T> choices) => choices[whims.Next(choices.Count)];
}
