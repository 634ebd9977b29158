namespace Gloamhall.Harness;

/// <summary>What has to hold of a game at any moment, whatever has been done to it.</summary>
public static class GameHealth
{
    public static IEnumerable<SceneObject> AllObjects =>
        SceneLoader.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree());

    public static bool IsInView(ClickableSprite thing) =>
        HeadlessGame.OnScreen(thing) is { X: > 0 and < Screen.Width, Y: > 0 and < Screen.Height } point
        && EventSystem.Current?.HitAt(point) is null;

    /// <summary>Throws if a pose is not a number, the save does not parse, or the player is left with no way on.</summary>
    public static void Check(HeadlessGame game)
    {
        var lost = AllObjects.FirstOrDefault(
            found => !float.IsFinite(found.LocalToWorld.GetDeterminant() + found.Position.Length()));
        if (lost is not null)
            throw new InvalidOperationException($"The pose of {lost.Name} is not a number.");
        if (File.Exists(DATA.SavePath))
            _ = game.SavedOnDisk;
        if (!DATA.d.IsLive())
            return;

        game.Release();
        game.Until($"there is a way on in {SceneLoader.ActiveScene.Name}", () => HasAWayOn(game));
    }

    // The pause button does not count: giving up is not a way on.
    private static bool HasAWayOn(HeadlessGame game) =>
        SceneLoader.FindAll<Button>().Exists(button => button != game.Hud?.pauseButton && HeadlessGame.CanClick(button))
        || (Clock.TimeScale > 0 && BattleManager.inst.IsLive() && (IsFighting(game) || HasSomethingToTap(game)));

    private static bool IsFighting(HeadlessGame game) => game.Ghosts.Exists(ghost => ghost.IsRunning) && game.Hero.isAlive;

    private static bool HasSomethingToTap(HeadlessGame game) => SceneLoader.FindAll<ClickableSprite>().Exists(thing =>
        IsInView(thing)
        && (thing.itsKey
            || thing.Owner.Find<ItemFinish>() is not null
            || (game.ArrowsShown && thing.Owner.Find<ItemBase>() is null)));
}
