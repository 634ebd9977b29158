/*
 * Runs a room event as a chain of routines. IntroEventPeristiwa lists the first choices, and
 * TakeIntroChoice then leaves, buys at once, or starts EventPeristiwa, which picks the routine for
 * the kind of event. Answers are bound through BindChoice and count only while awaitingChoice is
 * set, so each routine sets it last, when its panel is ready. Buy sets it again if the panel stays
 * open, after a refusal or a shop purchase. CloseEvent puts the panels away and closes the room.
 */
namespace Gloamhall.Game.Mansion;

// A room event's panels: the intro, and then the content, the pet's confirmation or the cave.
public sealed partial class DungeonSystem
{
    /// <summary>A panel is waiting for its answer. Cleared by the click that gives it, so a second click does nothing.</summary>
    private bool awaitingChoice;

    private static UIManager Hud => UIManager.inst;

    private static FadeGroup WheelPanel => Hud.spinEventPanel.Get<FadeGroup>();

    /// <summary>The intro's successor fades in under the pointer, where a double click would take a choice unseen.</summary>
    private static Wait SecondClickIsOver => Wait.RealSeconds(RES.PanelFadeSeconds - Clock.RealDeltaTime);

    public IEnumerator<Wait> IntroEventPeristiwa(Dungeon dungeon)
    {
        // The pattern fails both for missing data and for an empty intro list; either way the
        // event closes without showing a panel.
        if (RES.GetEventData(dungeon.eventLabirin) is not { dataIntro.Count: > 0 } data)
        {
            // The arrival has yet to mark the room as visited.
            yield return Wait.Frame;
            CloseEvent();
            yield break;
        }

        Hud.introEventPanel.SetActive(true);
        HideEventPanels();
        // The slide up is relative to the panel's current height, so a second show without a hide
        // in between would push it higher still.
        Hud.ShowStatsEvent(true);
        if (IntroSound(dungeon.eventLabirin) is { } sound)
            SFXManager.s.Play(sound);
        Hud.introEventPanel.SetText("Desc/txtDesc", data.desc);
        yield return Wait.Frame;

        foreach (var (row, choice) in EventRows.Deal(Hud.introEventPanel, data.dataIntro))
        {
            EventRows.FillIntro(row, choice);
            BindChoice(row.Get<Button>(), () => TakeIntroChoice(dungeon, choice));
        }

        awaitingChoice = true;
    }

    public IEnumerator<Wait> EventPeristiwa(Dungeon dungeon)
    {
        // This method has no yield of its own, so the intro disappears as soon as it is called,
        // before the returned routine takes its first step.
        var data = RES.GetEventData(dungeon.eventLabirin) ?? new();
        Hud.introEventPanel.SetActive(false);
        return dungeon.eventLabirin switch
        {
            Dungeon.Event.Pet => OfferPet(dungeon, data),
            Dungeon.Event.Cave => ShowWheel(dungeon, data),
            _ => OfferContent(dungeon, data),
        };
    }

    /// <summary>
    /// Null means silence. Kinds without a line of their own, such as Cave and DevilOffer, share
    /// the chest sound.
    /// </summary>
    private static string? IntroSound(Dungeon.Event kind) => kind switch
    {
        Dungeon.Event.Nothing => null,
        Dungeon.Event.Shop => "EventShop",
        Dungeon.Event.Rest => "EventRest",
        Dungeon.Event.Debuff => "EventDebuff",
        Dungeon.Event.Buff => "EventBuff",
        Dungeon.Event.Pet => "EventPet",
        _ => "EventChest",
    };

    private static void HideEventPanels()
    {
        RES.ShowHideCanvasGroup(false, Hud.contentEventPanel);
        RES.ShowHideCanvasGroup(false, WheelPanel);
        RES.ShowHideCanvasGroup(false, Hud.contentConfirmPanel);
    }

    private void BindChoice(Button button, Action answer) => button.Clicked.Rebind(() =>
    {
        if (!awaitingChoice)
            return;

        // The flag is cleared before the answer runs, because the answer may set it again, as a
        // refused Buy does. Clearing it afterwards could leave the panel deaf to clicks.
        awaitingChoice = false;
        answer();
    });

    /// <summary>
    /// Leaving takes precedence over the other flags. A choice that neither leaves nor leads on is
    /// bought straight from the intro, which stays open if the hero cannot pay.
    /// </summary>
    private void TakeIntroChoice(Dungeon dungeon, EventChoice choice)
    {
        SFXManager.s.Play("Click");
        if (choice.leaveEvent)
            CloseEvent();
        else
            StartRoutine(choice.goToContentEvent || choice.isWheelSpin ? EventPeristiwa(dungeon) : Buy(dungeon, choice));
    }

    private IEnumerator<Wait> OfferContent(Dungeon dungeon, EventData data)
    {
        if (data.dataAfterIntro.Count == 0)
        {
            CloseEvent();
            yield break;
        }

        var close = Hud.contentEventPanel.Owner.ButtonAt("CloseBtn");
        // A purchase from data marked isShop leaves the panel open, so this button is then the way
        // out.
        close.Owner.SetActive(dungeon.eventLabirin == Dungeon.Event.Shop || data.isShop);
        BindChoice(close, LeaveEvent);
        WriteHeadline(dungeon.eventLabirin, data);
        RES.ShowHideCanvasGroup(true, Hud.contentEventPanel);
        yield return Wait.Frame;

        FillContentRows(dungeon, data);
        // The frame waited above already counts towards the fade: with a fade of 0.3 seconds and a
        // frame of 0.02, this waits 0.28. Clicks in that time are dropped.
        yield return SecondClickIsOver;

        awaitingChoice = true;
    }

    private IEnumerator<Wait> ShowWheel(Dungeon dungeon, EventData data)
    {
        BindChoice(Hud.spinEventPanel.GetInChildren<Button>(), LeaveEvent);
        RES.ShowHideCanvasGroup(true, WheelPanel);
        RES.ShowHideCanvasGroup(false, Hud.contentEventPanel);
        yield return Wait.Frame;

        FillContentRows(dungeon, data);
        yield return SecondClickIsOver;

        awaitingChoice = true;
    }

    /// <summary>
    /// The rows belong to contentEventPanel, whether the content routine or the cave calls this.
    /// </summary>
    private void FillContentRows(Dungeon dungeon, EventData data)
    {
        foreach (var (row, choice) in EventRows.Deal(Hud.contentEventPanel.Owner, data.dataAfterIntro))
        {
            EventRows.FillOffer(row, choice, EventRows.GainText(choice), iconSO);
            BindChoice(row.Get<Button>(), () => StartRoutine(Buy(dungeon, choice)));
        }
    }

    private void WriteHeadline(Dungeon.Event kind, EventData data)
    {
        var panel = Hud.contentEventPanel.Owner;
        panel.SetText("Headline/txtEventName", data.eventName);
        panel.SetSprite("Headline", kind switch
        {
            Dungeon.Event.Shop => iconSO.blueRibbon,
            Dungeon.Event.Rest => iconSO.greenRibbon,
            Dungeon.Event.Debuff or Dungeon.Event.DevilOffer => iconSO.redRibbon,
            Dungeon.Event.Buff => iconSO.whiteRibbon,
            _ => iconSO.yellowRibbon,
        });
    }

    private void LeaveEvent()
    {
        SFXManager.s.Play("Click");
        CloseEvent();
    }

    private void CloseEvent()
    {
        PutEventAway();
        CloseRoom();
    }

    private void PutEventAway()
    {
        // Clearing the flag first makes clicks on panels that are still fading out do nothing.
        awaitingChoice = false;
        HideEventPanels();
        // This moves the stats panel to its stored rest position, so repeating it, as happens
        // after OfferPet, does no harm. It also switches the intro panel back on.
        Hud.ShowStatsEvent(false);
    }
}
