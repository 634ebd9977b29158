/*
 * Lists the objects of the boot scene: camera, splash, sound, save data, replay tools and the
 * template warm-up. Build creates them and wires the splash's parts into VantorKits, which gets
 * them through out variables.
 */
using Gloamhall.Content.Rooms;
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Scenes;

/// <summary>"_First": the splash, and everything that lives as long as the game does.</summary>
internal static class BootScene
{
    /// <summary>
    /// Handed to VantorKits as its waktuLoad.
    /// </summary>
    private const float SplashLength = 1.6f;

    /// <summary>
    /// The order matters: the elements are evaluated from top to bottom, so the logo, tagline,
    /// sound and fader must be made before the VantorKits that takes them.
    /// </summary>
    public static IEnumerable<SceneObject> Build(GameMode mode, string? recordingPath) =>
    [
        new SceneObject("Camera").With(new Camera { Background = Palette.Night }),
        SplashScreen.Build(out var logo, out var tagline),
        SoundRig.Splash().As(out var sound),
        new SceneObject("DATA").With(new DATA()),
        new SceneObject("VantorKits").With(
            new Canvas { Order = Theme.Order.Fader },
            Page("Fader").Hidden(out var fader).With(new Image { Color = Palette.Night }),
            new VantorKits { logo = logo, text = tagline, sound = sound, waktuLoad = SplashLength, fader = fader }),
        new SceneObject("CreativeManager").With(Switchboard.For(mode)),
        SoundRig.Build(),
        new SceneObject("TriggerSample").With(new TriggerSample()),
        new SceneObject("TemplateWarmUp").With(new TemplateWarmUp()),
        .. ReplayTools(recordingPath is null ? null : new(recordingPath)),
    ];

    /// <summary>The recorder and the player share one recording, so F3 replays what F1 and F2 have just taken.</summary>
    private static SceneObject[] ReplayTools(RecordingFile? file)
    {
        // Without a path there is no file, so both tools share a new recording held in memory and
        // the recorder's file is null.
        var recording = file?.Read() ?? new() { Name = nameof(MouseInputData) };
        return
        [
            new SceneObject("MouseInputPlayer").With(new MouseInputPlayer { mouseData = recording }),
            new SceneObject("MouseInputRecorder").With(new MouseInputRecorder { mouseData = recording, file = file }),
        ];
    }
}
