namespace Gloamhall.Game.State;

public sealed partial class DATA
{
    private readonly Signal OnLevelUp = new();
    private LevelConfSO confSO { get => field ??= AssetLibrary.Load<LevelConfSO>(LevelCurve); set; }

    public int NextEXP => CalculateNextExp();

    /// <summary>The EXP needed to leave the current level. Past the end of the curve its last entry holds.</summary>
    public int CalculateNextExp() => confSO.expCap[Math.Clamp(playerData.currentLevel, 0, confSO.expCap.Count - 1)];

    public void AddExp(int exp)
    {
        playerData.exp += exp;
        CheckEXP();
    }

    /// <summary>Raises one level at most; EXP beyond the cap is lost.</summary>
    public void CheckEXP()
    {
        if (playerData.exp >= NextEXP)
            LevelUp();
    }

    public void LevelUp()
    {
        playerData.exp = 0;
        playerData.currentLevel++;
        OnLevelUp.Raise();
    }

    public void SetOnLevelUp(Action callback) => OnLevelUp.Add(callback);

    public void RemoveListenerLevelUp(Action callback) => OnLevelUp.Remove(callback);
}
