namespace Gloamhall.Content.Home;

/// <summary>Keeps the label below it at one hero's level.</summary>
internal sealed class HeroLevelTag : Component
{
    private MyHero? record;
    private int? shownLevel;

    public required string HeroName { get; init; }

    /// <summary>Played when the level rises.</summary>
    public RewardEmitter? Cheer { get; init; }

    protected override void LateUpdate()
    {
        record ??= DATA.d.FindMyHero(HeroName);
        if (record is null || record.level == shownLevel)
            return;

        if (record.level > shownLevel)
            Cheer?.Play();
        shownLevel = record.level;
        Owner.GetInChildren<Label>().Text = $"Lv {record.level}";
    }
}
