using FOW;

namespace Gloamhall.Content.Filming;

/// <summary>On a flash of lightning: the fight's ghosts show their faces while it lasts. Only the lamp burns them.</summary>
internal sealed class GhostsInFlash : Component
{
    protected override void OnEnabled() => Show(flash: true);

    protected override void OnDisabled() => Show(flash: false);

    private static void Show(bool flash)
    {
        foreach (var ghost in BattleManager.inst.enemies)
        {
            if (!ghost.IsLive())
                continue;

            var forms = ghost.Get<HiderAlphaDisablerFOW>();
            forms.ShowModels(flash || forms.IsEnabled);
        }
    }
}
