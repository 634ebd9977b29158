namespace Gloamhall.Game.Mansion;

/// <summary>What waits in the stair room. Taking it wins the floor.</summary>
public sealed class ItemFinish : ItemBase
{
    public override void Apply()
    {
        base.Apply();
        UIManager.inst.GameOver(true);
    }
}
