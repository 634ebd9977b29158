/*
 * Plain data holders without methods: ProgressionPlayer groups ProgressionStatus entries, and the
 * other records stand alone. Fresh ones start with zeros, false flags and empty, non-null strings
 * and lists.
 */
namespace Gloamhall.Game.State;

// Records of long-term progress. None of them is part of the save yet.

public sealed class LifetimeStats
{
    /// <summary>
    /// Should PlayerData ever hold these records, SaveFormat would write public fields under their
    /// own names, so a later rename would drop the saved value.
    /// </summary>
    public int gatherWoodCount, gatherStoneCount, gatherCopperCount, gatherIronCount, gatherGoldCount;
    public int gatherTitaniumCount, gatherDiamondCount, gatherCoralCount, gatherObsidianCount;
    public int completeRequestCount, killEnemiesCount;
    public int produceStoneCount, produceCopperCount, produceIronCount, produceGoldCount;
    public int produceTitaniumCount, produceDiamondCount, produceCoralCount, produceObsidianCount;
    public bool buildWoodWorker, buildMiningWorker;
}

public sealed class MyRelic
{
    public string ID = "";
    public bool isUnlock;
    public bool isEquip;
}

public sealed class WorkerData
{
    public string workerName = "";
    public bool unlockWorker;
    public int coinPayedWorker;
}

public sealed class ProgressionPlayer
{
    public List<ProgressionStatus> list = [];
}

public sealed class ProgressionStatus
{
    public int nomerUrut;
    public string ID = "";
    public int value, target, target1;
    public bool isStarting, isActive, isClaim;
}
