/*
 * Looks up a room's event by its kind or draws one at random, from a list whose null entries,
 * nested choices included, are refused by OnValidate.
 */
namespace Gloamhall.Game.State;

/// <summary>The room events.</summary>
public sealed class KumpulanEventSO : DataAsset
{
    public List<EventData> events = [];

    public EventData? GetTypeEvent(Dungeon.Event eventLabirin)
    {
        // Find takes the first match in list order, so a second entry of the same kind is reached
        // only by the random draw.
        var data = events.Find(candidate => candidate.eventLabirin == eventLabirin);
        if (data is null)
            Log.Info($"Event not found: {eventLabirin}");
        return data;
    }

    public override void OnValidate()
    {
        RefuseNulls(events, "`events`");
        // The index is zero-based: a null choice in the first event is reported under event 0.
        foreach (var (index, data) in events.Index())
        {
            RefuseNulls(data.dataIntro, $"`dataIntro` of event {index}");
            RefuseNulls(data.dataAfterIntro, $"`dataAfterIntro` of event {index}");
        }
    }

    public EventData? GetRandomEvent() => events.Count > 0 ? Rng.Pick(events) : null;
}

public sealed class EventData
{
    public Dungeon.Event eventLabirin;
    public string eventName = "";
    public string desc = "";
    public bool justIntroEvent;

    /// <summary>The event stays open after a purchase.</summary>
    public bool isShop;

    public List<EventChoice> dataIntro = [];
    public List<EventChoice> dataAfterIntro = [];
}
