namespace Gloamhall.Content.Rooms;

/// <summary>
/// Builds the mansion's templates while the splash and Home are on screen, so that a press on Play finds them built: a
/// room with its furniture takes far longer to build than a frame lasts. Once Home is up, the floor's catalogs are read
/// first, since they depend on the save. It takes the share of each frame that work ahead of need has, building a template
/// that takes longer than that in stages, and leaves when it is done.
/// </summary>
internal sealed class TemplateWarmUp : Component
{
    /// <summary>The kinds of template that a floor builds copies of, by the prefixes of their names.</summary>
    private static readonly string[] Kinds =
    [
        RoomTemplates.ShellPrefix, RoomTemplates.ContentPrefix, RoomTemplates.FightPrefix, LootTemplates.Prefix,
        CharacterTemplates.HeroPrefix, EffectTemplates.Prefix,
    ];

    private readonly Queue<Template> waiting = new();
    private Queue<Action>? catalogs;

    /// <summary>The entry of the scene that the game boots in, which the warm-up wakes in.</summary>
    private SceneEntry? boot;

    private Func<bool> TakingAPiece => field ??= TakeAPiece;

    protected override void Wake()
    {
        boot = SceneLoader.ActiveScene.Entry;
        Owner.KeepAcrossScenes();
    }

    protected override void Start()
    {
        foreach (string name in AssetLibrary.TemplateNames.Order())
        {
            if (Array.Exists(Kinds, name.StartsWith))
                waiting.Enqueue(Template.Load(name));
        }
    }

    protected override void Update()
    {
        // The window shows its first frame before anything is built.
        if (boot is not { IsFirstFrameOver: true })
            return;

        if (catalogs is null && boot.IsLeft)
            catalogs = new(DungeonSystem.ReadAhead());

        // Done once the catalogs have been read too.
        if (!AheadOfNeed.InFrame(TakingAPiece) && catalogs is not null)
            Owner.Destroy();
    }

    /// <summary>Reads a catalog, or builds a stage of a template. False when nothing is left to do for now.</summary>
    private bool TakeAPiece()
    {
        if (catalogs?.TryDequeue(out var read) == true)
        {
            Read(read);
            return true;
        }

        if (!waiting.TryPeek(out var next))
            return false;
        if (!BuildStageOf(next))
            return true;

        waiting.Dequeue();

        // A floor variant is done up only when a room shows it, from templates of its own.
        foreach (var interior in next.Root.GetAllInChildren<Interior>(includeInactive: true))
        {
            foreach (var decor in interior.Decors.Concat(interior.Settings.Select(setting => setting.Decor)))
                waiting.Enqueue(decor);
        }

        return true;
    }

    /// <summary>
    /// A template that cannot be built is left for whoever needs it, to meet the same trouble then. A file that it lacks,
    /// such as a ghost's art, is named now: Home does without it, and a floor that needs it gives up on it as it opens.
    /// </summary>
    /// <returns>Whether the template is built; false while stages are left, or once it has failed.</returns>
    private bool BuildStageOf(Template template)
    {
        try
        {
            return template.BuildStage();
        }
        catch (AssetException error)
        {
            waiting.Dequeue();
            BrokenAssets.GoOnWithout(error);
            return false;
        }
        catch
        {
            // Reported by the runner, which goes on with the next.
            waiting.Dequeue();
            throw;
        }
    }

    private static void Read(Action read)
    {
        try
        {
            read();
        }
        catch (AssetException)
        {
            // The floor reads it again as it opens, and gives up then.
        }
    }
}
