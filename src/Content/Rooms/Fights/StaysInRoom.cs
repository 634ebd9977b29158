namespace Gloamhall.Content.Rooms;

/// <summary>
/// Hands a fight's furniture over to the room's shell. Left among the contents, it would be greyed after the first move and
/// would vanish with the last ghost.
/// </summary>
public sealed class StaysInRoom : Component
{
    protected override void Start()
    {
        var cell = Owner.Parent;
        while (cell is not null && cell.Find(DungeonSystem.Shell) is null)
            cell = cell.Parent;

        if (cell is not null)
            Owner.SetParent(cell.Child(DungeonSystem.Shell));
    }
}
