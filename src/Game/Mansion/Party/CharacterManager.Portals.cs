namespace Gloamhall.Game.Mansion;

public sealed partial class CharacterManager
{
    /// <summary>
    /// Takes the party from the portal it has entered to the floor's last other portal. A lone portal leads back to itself.
    /// </summary>
    public IEnumerator<Wait> Teleport(Dungeon dungeon)
    {
        var floor = DungeonSystem.inst;
        characterGroup.GetInChildren<Unit>().Owner.MoveTo(floor.target.Position, 0.2f);
        yield return Wait.Seconds(0.2f);

        foreach (var wait in PortalFlare())
            yield return wait;
        yield return Wait.Seconds(1);

        floor.curPosition = floor.Floor.PositionsOf(Dungeon.DungeonType.Portal)
            .LastOrDefault(position => floor.Floor[position] != dungeon, floor.curPosition);
        floor.target = floor.GetCurLabirin();
        floor.PlacePartyAt(floor.target);

        foreach (var wait in PortalFlare())
            yield return wait;
        floor.CloseRoom();
    }

    private IEnumerable<Wait> PortalFlare()
    {
        SpawnEffect(effect0, 0, 1);
        yield return Wait.Seconds(0.35f);

        SpawnEffect(effect1, 0, SecondStageScale);
        yield return Wait.Seconds(0.5f);

        SFXManager.s.Play("Spawn");
        yield return Wait.Seconds(0.25f);

        SpawnEffect(effect2, 0, 1);
    }
}
