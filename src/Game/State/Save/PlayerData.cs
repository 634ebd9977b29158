namespace Gloamhall.Game.State;

/// <summary>
/// The save record. Field names are the file's keys and field order is the file's order, so neither may change.
/// </summary>
public sealed class PlayerData
{
    public string ID = "1";
    public int playerSeed;
    public string dataVersion = "0.1";
    public string username = "";

    /// <summary>Account EXP within the current level.</summary>
    public int exp;

    /// <summary>The account level, an index into the level curve. Heroes unlock by it.</summary>
    public int currentLevel;

    public int playerFloor;
    public int playerMap;
    public int difficulty;
    public int mmr;

    /// <summary>Home owes the win reward.</summary>
    public bool isWin;

    public bool unlockedNewMap;
    public bool unlockedNewDifficulty;
    public string currentScene = "";

    /// <summary>The level number that analytics is told: one more for every floor won.</summary>
    public int tempLevel;

    public string hasilGame = "";
    public int gemDiscover;
    public bool tutorialFinish;

    /// <summary>The next tutorial step to show.</summary>
    public int tutorialStage;

    public Currency currency = new();
    public List<MyHero> myHero = [];
    public List<MyMap> myMap = [];
    public List<MyPerk> myPerks = [];
    public BuffStats buffStats = new();

    public void ModifyGold(int sum) => currency.ModGold(sum);

    public void ModifyGem(int sum) => currency.ModGem(sum);

    public void ModifyOil(int sum) => currency.ModOil(sum);

    public void ModifyHeart(int sum) => currency.ModHeart(sum);
}
