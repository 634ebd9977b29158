/*
 * Records the hooks that components receive, in order, as name.hook entries in a journal that
 * probes can share. Taking the entries empties the journal, so each reading covers only what came
 * since the last.
 */
namespace Gloamhall.Platform.Tests.Scenes;

/// <summary>Writes its hooks into a shared journal.</summary>
internal sealed class Probe(string name, Probe.Journal journal) : Component
{
    public Action<Probe>? WhenWaking { get; init; }

    protected override void Wake()
    {
        // Noted before the callback, so whatever the callback sets off is journalled after this
        // wake.
        Note("wake");
        WhenWaking?.Invoke(this);
    }

    protected override void OnEnabled() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string hook) => journal.Add($"{name}.{hook}");

    internal sealed class Journal : List<string>, IShared
    {
        public string Take()
        {
            string entries = string.Join(' ', this);
            Clear();
            return entries;
        }
    }
}
