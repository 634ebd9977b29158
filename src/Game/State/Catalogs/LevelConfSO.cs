namespace Gloamhall.Game.State;

/// <summary>The curve of account levels.</summary>
public sealed class LevelConfSO : DataAsset
{
    /// <summary>Entry n is the EXP needed to leave account level n.</summary>
    public List<int> expCap = [];

    public override void OnValidate()
    {
        if (expCap.Count == 0)
            throw new InvalidDataException("The curve needs an entry for level 0.");
        int flat = expCap.FindIndex(exp => exp <= 0);
        if (flat >= 0)
            throw new InvalidDataException($"Level {flat} needs {expCap[flat]} EXP to leave; every level needs at least 1.");
    }
}
