using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>A hero's card as it looks while locked. The roster fills in name and portrait when it lifts the lock.</summary>
internal static class HeroCard
{
    public const float Height = 330;

    private const float Width = 310;

    public static SceneObject Build() => Card("HeroCard", Width, Height).With(
        new Button(),
        Picture("Socket", "Art/Ui/Socket", 232, 232).At(0, 36),
        Picture("Icon", "Art/Home/Stranger", 204, 204).At(0, 42),
        Well("txt", 260, 66).At(0, -106).With(Text("txtName", "???", Theme.Number, 236, 56)),
        Picture("Lock", "Art/Ui/Rounded", Width - 16, Height - 20, Palette.Night.WithAlpha(0.45f)).At(0, 3).With(
            Icon("Padlock", "Lock", 104).At(76, -16).Turned(0, 0, -8)),
        Highlight("Selected", Width + 20, Height + 16).At(0, 2).Off(),
        Icon("Tick", "Check", 84).At(124, 134).Off().As(out var tick),
        new EquippedTick { Tick = tick });
}
