using Gloamhall.Synth;
using Gloamhall.Synth.Effects;
using Gloamhall.Synth.Music;

// Renders every sound of the game. From the repository's root: dotnet run --project tools/Synth
string assets = args is [var given] ? given : "assets";
if (args.Length > 1 || !Directory.Exists(assets))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/Synth [-- ASSETS_FOLDER]");
    return 2;
}

Cue[] cues =
[
    .. MenuSounds.All, .. RewardSounds.All, .. EventSounds.All, .. FightSounds.All, .. HouseSounds.All,
    HomeWaltz.Track, MansionPulse.Track,
];

foreach (var cue in cues)
    cue.WriteTo(assets);

Console.WriteLine($"Rendered {cues.Length} sounds into {Path.Combine(assets, Cue.Folder)}.");
return 0;
