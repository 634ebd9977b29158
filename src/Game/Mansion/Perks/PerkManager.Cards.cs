/*
 * Builds the hand of perk cards and plays it in and out. SetupPerkUI draws the perks, makes the
 * cards in realContent, then sends them one at a time to the resting places under content. A click
 * passes the card to LevelUp, which calls ShowChosen to clear the rest and light the earned star.
 * Tweens here are unscaled because the overlay pauses the game.
 */
namespace Gloamhall.Game.Mansion;

public sealed partial class PerkManager
{
    private const int CardsPerDeal = 2;
    private const int EntranceMilliseconds = 250;
    private const float FanOut = 20;
    private const int ChosenSlot = 1;

    /// <summary>Deals a new hand, card by card. With nothing left to offer, the overlay closes.</summary>
    public async Step SetupPerkUI(bool keepCameraView)
    {
        realContent.DestroyChildren();
        currentPerk = GetRandomUniqueItems(perks.perks, CardsPerDeal);
        if (currentPerk.Count == 0)
        {
            LevelUpPanelToggle(isShow: false, keepCameraView: false);
            return;
        }

        btnReroll.Clicked.Rebind(Reroll);
        btnReroll.Owner.SetText("txtCost", CanPayForReroll ? $"{RerollPrice}" : $"<color=red>{RerollPrice}</color>");
        var cards = currentPerk.Select((perk, index) => MakeCard(perk, index, keepCameraView)).ToList();

        // A reroll or a choice may clear the cards away while they are still coming in.
        for (int slot = 0; slot < cards.Count && cards[slot].IsLive(); slot++)
        {
            Enter(cards[slot], content.Children[slot]);
            await Delay(EntranceMilliseconds);
        }
    }

    private static void Enter(SceneObject card, SceneObject slot)
    {
        const float Seconds = EntranceMilliseconds / 1000f;
        // MakeCard leaves the button off, so a card cannot be chosen before its own entrance
        // begins.
        card.Get<Button>().Interactable = true;
        card.ScaleTo(1, Seconds).Unscaled();
        card.MoveTo(slot.Position, Seconds).Unscaled().OnComplete(() => SFXManager.s.Play("PerkPlain"));
    }

    private static Image? StarOf(SceneObject card, int index) =>
        card.Child("Stars").Children.ElementAtOrDefault(index)?.Get<Image>();

    /// <summary>Lights a star for every level held, and sets the next one blinking.</summary>
    private static void ShowLevel(SceneObject card, int level)
    {
        foreach (var (index, star) in card.Child("Stars").Children.Index())
            star.Get<Image>().Color = index < level ? Color.White : Color.Black;
        // At level 2, stars 0 and 1 are white and star 2 blinks. With no star at that index,
        // nothing blinks.
        StarOf(card, level)?.ColorTo(Color.White, 0.5f).Looped(Tween.Endless, LoopKind.BackAndForth).Unscaled();
    }

    private SceneObject MakeCard(MiniPerk perk, int index, bool keepCameraView)
    {
        // Read before the choice raises it, so the count of levels held is also the index of the
        // star to be earned.
        int level = RecordOf(perk).level;
        // Card 0 starts 20 units to the right of introPosition, card 1 exactly on it.
        var card = prefabPerkUI.Spawn(introPosition.Position + Vectors.Right * FanOut * (1 - index), realContent).Scaled(0.2f);
        card.SetText("Name", perk.perkName);
        card.Child("Desc").Children[0].Get<Label>().Text =
            perk.isAbility ? perk.description : $"+{perk.value:G7} {perk.perkName}";
        card.SetSprite("Icon", perk.icon);
        ShowLevel(card, level);

        var button = card.Get<Button>();
        button.Interactable = false;
        button.Clicked.Rebind(() =>
        {
            if (!keepCameraView)
                RES.SetActiveCam(DungeonSystem.inst.defaultCam);
            LevelUp(perk, card, level, withSound: true);
        });
        return card;
    }

    private void ShowChosen(SceneObject card, int earnedStar)
    {
        // Copied to a list first, so that destroying cards cannot disturb the enumeration.
        foreach (var other in realContent.Children.Where(other => other != card).ToList())
            other.Destroy();
        card.MoveTo(content.Children[ChosenSlot].Position, 0.2f).Unscaled();
        if (StarOf(card, earnedStar) is { } star)
        {
            // The blink is endless and would keep overwriting the colour, so it must end before
            // the star is set white.
            Tweens.Kill(star);
            star.Color = Color.White;
        }
    }
}
