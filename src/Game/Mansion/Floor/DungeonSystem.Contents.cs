namespace Gloamhall.Game.Mansion;

// Filling a room: its door arrows, its ghosts or prop, and its loot.
public sealed partial class DungeonSystem
{
    private const int ShellWaitMilliseconds = 250;
    private const int HealthPerDifficulty = 4;
    private const float TintSeconds = 0.2f;

    private static readonly Vector3 BossOffset = new(2.5f, 0, -2.5f);

    /// <summary>Rooms are furnished only once the whole grid stands, and only so many in a frame.</summary>
    private readonly Pacer furnishing = new(perFrame: 12, isOpen: false);

    /// <summary>Set-ups that have begun and not ended. They all begin while the grid is built.</summary>
    private int roomsBeingSetUp;

    /// <summary>
    /// Whether some room still lacks its arrows or contents. How long that lasts is a number of frames, so however slow the
    /// machine, nothing that needs the rooms may go on before this is over.
    /// </summary>
    private bool IsFurnishing => IsBuilding || roomsBeingSetUp > 0;

    /// <param name="dungeonType">The cell's record.</param>
    /// <param name="tf">The cell's object. Its shell is placed while this step waits.</param>
    /// <param name="position">The cell's row and column.</param>
    public async Step SetupPrefab3D(Dungeon dungeonType, SceneObject tf, Vector2 position)
    {
        roomsBeingSetUp++;
        try
        {
            await Delay(ShellWaitMilliseconds);
            await furnishing.Take(Owner.Scene, goesAhead: IsShownFirst(position));
            SetUpRoom(dungeonType, tf, position);
        }
        finally
        {
            roomsBeingSetUp--;
        }
    }

    /// <summary>The rooms that the opening shows: the beat is on the stair's, and the pan ends on the start.</summary>
    private bool IsShownFirst(Vector2 position) => position == posStair || position == curPosition;

    /// <summary>The arrows toward its neighbours, and what the room holds.</summary>
    private void SetUpRoom(Dungeon dungeonType, SceneObject tf, Vector2 position)
    {
        if (tf.Find(Shell) is not { Children: [var fittings, ..] })
            return;

        foreach (var way in ExitsOf(position))
        {
            var arrow = isiDungeonSO.arrowDoorClickable?.Spawn(fittings.Child(way.ArrowHolder));
            arrow?.At(Vector3.Zero).LocalRotation = way.ArrowRotation;
        }

        if (dungeonType.dungeonType == Dungeon.DungeonType.Nothing)
            tf.SetActive(false);
        else if (dungeonType.dungeonType != Dungeon.DungeonType.Portal)
            Furnish(dungeonType, tf.Child(Contents), position);
    }

    /// <summary>Tapped loot flies to the hero.</summary>
    public void EventOnClick(SceneObject obj)
    {
        SFXManager.s.Play("Click");
        LootFlight.ToHero(obj);
    }

    public void ChangeMaterialSpriteColor(SceneObject tf, Color color)
    {
        if (!tf.ActiveInScene)
            return;

        foreach (var renderer in tf.GetAllInChildren<Renderer>())
        {
            if (renderer is SpriteRenderer { Owner.Name: not "Circle" } sprite)
                sprite.ColorTo(color, TintSeconds);
            else if (renderer is ModelRenderer { Materials.Count: 1 or 2 })
                TintMaterials(renderer, color);
        }
    }

    private static void TintMaterials(Renderer model, Color color)
    {
        foreach (var material in model.OwnMaterials())
            material.ColorTo("_BaseColor", color, TintSeconds);
    }

    private static SceneObject? SpawnContent(Dungeon cell, SceneObject holder, Vector2 position)
    {
        SceneObject? content = null;
        if (IsCreative)
        {
            foreach (var placement in (RES.GetEnemyCreative() ?? []).Where(entry => (entry.position - position).IsNearlyZero()))
                content = placement.enemyPrefab.Spawn(holder.Position, holder);
        }

        return content ?? RES.GetIsiDungeon(cell)?.Spawn(holder.Position, holder);
    }

    private void Furnish(Dungeon cell, SceneObject holder, Vector2 position)
    {
        if (SpawnContent(cell, holder, position) is not { } content)
            return;

        content.Name = cell.combatWithChest ? "EnemiesWithChest" : cell.dungeonType.ToString();
        if (cell is { dungeonType: Dungeon.DungeonType.TurnBaseCombat, isBoss: true })
            content.Position = holder.Position + BossOffset;

        foreach (var enemy in content.GetAllInChildren<Enemy>())
            ScaleToFloor(enemy, cell);
        foreach (var loot in content.GetAllInChildren<ClickableSprite>())
        {
            loot.curObject = loot.Owner;
            loot.onSpriteClickObject.Rebind(EventOnClick);
        }
    }

    private void ScaleToFloor(Enemy enemy, Dungeon cell)
    {
        if (IsCreative)
            (enemy.maxHealth, enemy.attackDamage) = enemy.isBoss ? (2000, 100) : (130, cell.combatWithChest ? 500 : 100);
        else
            enemy.maxHealth += Floor.scalingHp + DATA.d.playerData.difficulty * HealthPerDifficulty;

        enemy.ApplyUnitTypeModifiers();
        enemy.isBoss |= cell.isBoss;
    }
}
