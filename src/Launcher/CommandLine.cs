using System.CommandLine;
using System.Globalization;
using System.Text;
using Gloamhall.Content;

namespace Gloamhall.Launcher;

/// <summary>What the player asked for. Anything left out is null.</summary>
internal sealed record LaunchOptions(GameMode Mode, string? SaveFolder, int? Seed, string? RecordingFile, bool Log);

/// <summary>The launcher's options, their help and their errors.</summary>
internal static class CommandLine
{
    private static readonly Dictionary<string, GameMode> Modes = new()
    {
        ["normal"] = GameMode.Normal,
        ["demo"] = GameMode.Demo,
        ["creative"] = GameMode.Creative,
        ["creative1"] = GameMode.Creative1,
        ["creative2"] = GameMode.Creative2,
        ["fog-demo"] = GameMode.FogDemo,
    };

    private static readonly Option<string> Mode = new Option<string>("--mode")
    {
        Description = "What to start: the game, one of its showcase variants, or the fog's demonstration.",
        HelpName = string.Join('|', Modes.Keys),
        DefaultValueFactory = _ => "normal",
    }.AcceptOnlyFromAmong([.. Modes.Keys]);

    private static readonly Option<string> SaveDirectory =
        PathOption("--save-dir", "DIR", "Where the save is kept. Default: this user's application data folder.");

    private static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seeds the random generator, so that a run can be repeated.",
        HelpName = "N",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = given =>
        {
            if (given.Tokens is [{ Value: var text }]
                && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                return seed;
            given.AddError($"Option '--seed' needs a whole number from {int.MinValue} to {int.MaxValue}.");
            return null;
        },
    };

    private static readonly Option<string> Recording =
        PathOption("--recording", "FILE", "The file that a mouse recording is saved to and played from.");

    private static readonly Option<bool> KeepLog = new("--log")
    {
        Description = "Keeps the log on, on standard error.",
        Arity = ArgumentArity.Zero,
    };

    /// <summary>
    /// Plays with the options given and returns the exit code; or explains the options, if asked to or if they are wrong.
    /// </summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var command = new RootCommand("Gloamhall: take your lamp through a haunted mansion.")
        {
            Mode, SaveDirectory, Seed, Recording, KeepLog,
        };
        command.Directives.Clear();
        command.SetAction(given => play(new(
            Modes[given.GetRequiredValue(Mode)],
            given.GetValue(SaveDirectory),
            given.GetValue(Seed),
            given.GetValue(Recording),
            given.GetValue(KeepLog))));

        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        return parsed.Invoke(new() { Output = parsed.Errors.Count > 0 ? Console.Error : Console.Out });
    }

    /// <summary>
    /// Whether a path reached the game as it was written. The runtime reads the command line as UTF-8 and puts U+FFFD in
    /// place of bytes that are not, so a path with that character may name another file than the one meant; on Linux the
    /// command line as the system holds it tells the two apart.
    /// </summary>
    private static bool CameAsText(string path)
    {
        const char Replaced = '\uFFFD';
        if (!path.Contains(Replaced))
            return true;
        if (!OperatingSystem.IsLinux())
            return false;

        try
        {
            byte[] line = File.ReadAllBytes("/proc/self/cmdline");
            var strict = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
            foreach (var argument in line.AsSpan().Split((byte)0))
            {
                var bytes = line.AsSpan(argument);
                try
                {
                    strict.GetString(bytes);
                }
                catch (DecoderFallbackException)
                {
                    if (path.EndsWith(Encoding.UTF8.GetString(bytes), StringComparison.Ordinal))
                        return false;
                }
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static Option<string> PathOption(string name, string placeholder, string description) => new(name)
    {
        Description = description,
        HelpName = placeholder,
        CustomParser = given =>
        {
            if (given.Tokens is [{ Value: var path }] && !string.IsNullOrWhiteSpace(path) && !path.StartsWith('-'))
            {
                if (!CameAsText(path))
                {
                    given.AddError($"Option '{name}' needs a path whose name is text, and the one given holds bytes that are "
                        + "not UTF-8, which would be read as another path.");
                    return null;
                }

                return Path.GetFullPath(path);
            }

            given.AddError($"Option '{name}' needs a path.");
            return null;
        },
    };
}
