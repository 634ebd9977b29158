/*
 * Stages the pet room and hands out the orbs. OfferPet filters the choices, plays the blessing and
 * opens the confirmation, where AskToConfirm binds the button to Buy. Buy reaches GiveOrb through
 * Grant, once for each of the player's units. PetText and Grant both look the element up in OrbOf,
 * so the text quotes the same template that is spawned.
 */
namespace Gloamhall.Game.Mansion;

// The pet room: its blessing, its offer, and the orb that then follows the hero.
public sealed partial class DungeonSystem
{
    private IEnumerator<Wait> OfferPet(Dungeon dungeon, EventData data)
    {
        // Only choices of the room's own pet type are offered. With none, the event closes before
        // any animation starts.
        var offers = data.dataAfterIntro.FindAll(choice => choice.type == dungeon.typePet);
        if (offers.Count == 0)
        {
            CloseEvent();
            yield break;
        }

        Hud.ShowStatsEvent(false);
        WriteHeadline(Dungeon.Event.Pet, data);
        GetCurLabirin().FindInChildren<AnimationController>()?.CrossFade("GiveBuff", 0.1f);
        yield return Wait.Seconds(0.7f);

        BlessHero();
        yield return Wait.Seconds(0.5f + 0.8f);

        // ShowStatsEvent(false) above switched the intro panel back on, so it has to be hidden
        // again before the confirmation appears.
        Hud.introEventPanel.SetActive(false);
        RES.ShowHideCanvasGroup(true, Hud.contentConfirmPanel);
        yield return Wait.Frame;

        AskToConfirm(dungeon, offers);
    }

    private static void BlessHero()
    {
        var feet = BattleManager.Hero.Owner.Position + Vectors.Up * 0.3f;
        CharacterManager.inst.giveBuffCharacter.Spawn(feet).Scaled(2).Destroy(afterSeconds: 3);
        SFXManager.s.Play("GiveBuff0");
    }

    private static string PetText(EventChoice.Type element)
    {
        var pet = OrbOf(element)?.Template.Root.Get<PetUnit>();
        return pet is null ? "\n"
            : element == EventChoice.Type.Elemental ? $" <color=yellow>Heal Player</color>\n+{pet.heal} HP"
            : $" <color=yellow>Attack Enemy</color>\n+{pet.attackDamage} ATK";
    }

    /// <summary>
    /// Null tells Grant that the choice brings no orb, and PetText that there are no stats to
    /// quote.
    /// </summary>
    private static (Template Template, Unit.UnitResistance Element)? OrbOf(EventChoice.Type type) => type switch
    {
        EventChoice.Type.Fire => (CharacterManager.inst.orbFire, Unit.UnitResistance.Fire),
        EventChoice.Type.Ice => (CharacterManager.inst.orbIce, Unit.UnitResistance.Ice),
        EventChoice.Type.Elemental => (CharacterManager.inst.orbElemental, Unit.UnitResistance.Elemental),
        _ => null,
    };

    private static void GiveOrb(Unit unit, Template template, Unit.UnitResistance element)
    {
        unit.buffPlayer.Add(element);
        var points = unit.Owner.Child("GroupOrb").Children;
        // The element is added first, so the count is at least 1. With three points, the first
        // three orbs take indices 0, 1 and 2, and a fourth shares index 2. GroupOrb needs at least
        // one child, or the index would be -1.
        var point = points[Math.Min(unit.buffPlayer.Count, points.Count) - 1];
        var orb = template.Spawn(point.Position);
        orb.Get<FollowSmooth>().target = point;
        unit.petUnits.Add(orb.Get<PetUnit>());
    }

    /// <summary>Lists the offers. The button buys the last one listed.</summary>
    private void AskToConfirm(Dungeon dungeon, List<EventChoice> offers)
    {
        var panel = Hud.contentConfirmPanel;
        var listed = EventRows.Deal(panel.Owner, offers);
        foreach (var (row, choice) in listed)
        {
            EventRows.FillOffer(row, choice, PetText(choice.type), iconSO);
            row.Get<Button>().Clicked.Clear();
        }

        // Taken from the dealt rows, not from the offers, because Deal drops choices that have no
        // row, and the button must not buy something unseen.
        var bought = listed[^1].Choice;
        BindChoice(panel.Owner.ButtonAt("ConfirmBtn"), () =>
        {
            SFXManager.s.Play("Click");
            // Checked before Buy spends anything: with 100 gold and a price of 60, a later check
            // would see 40 and take the purchase for a refusal.
            bool affordable = CanAfford(bought);
            StartRoutine(Buy(dungeon, bought));

            // This panel has no other button, so a refusal has to lead out of the room.
            if (affordable)
                RES.ShowHideCanvasGroup(false, panel);
            else
                CloseEvent();
        });
        awaitingChoice = true;
    }
}
