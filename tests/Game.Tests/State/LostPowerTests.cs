/*
 * Starts a separate process that saves in a loop, kills it at a random moment, and checks that the
 * save file is whole and no older than the last save reported.
 */
using System.Diagnostics;

namespace Gloamhall.Game.Tests.State;

public sealed class LostPowerTests
{
    private const int Machines = 4;
    private const int CutsEach = 50;

    private static string SaveLoop =>
        $"{Repository.Root}/artifacts/bin/SaveLoop/{new DirectoryInfo(AppContext.BaseDirectory).Name}/Gloamhall.SaveLoop.dll";

    [Fact]
    public void A_game_killed_while_saving_leaves_the_old_record_or_the_new_one() => Parallel.For(0, Machines, machine =>
    {
        using var folder = new TemporaryFolder();
        // Seeded by machine number, so each machine draws the same waits on every run.
        var dice = new Random(machine);
        for (int cut = 0; cut < CutsEach; cut++)
        {
            int lastFinished = SaveUntilKilled(folder.Path, dice);

            var record = SaveFormat.Read(File.ReadAllText(folder.File("PlayerData.json")));
            // The kill can fall between a finished save and its printed number, so one more is
            // allowed.
            Assert.InRange(record.tempLevel, lastFinished, lastFinished + 1);
            Assert.Equal(record.tempLevel, record.mmr);
        }
    });

    private static int SaveUntilKilled(string folder, Random dice)
    {
        var start = new ProcessStartInfo("dotnet", [SaveLoop, Repository.Assets, folder]) { RedirectStandardOutput = true };
        using var game = Process.Start(start)!;
        // Waits for the first reported save, so there is a record to read after the kill.
        string? firstSave = game.StandardOutput.ReadLine();
        Thread.SpinWait(dice.Next(300_000));
        game.Kill();
        game.WaitForExit();
        string saves = $"{firstSave}\n{game.StandardOutput.ReadToEnd()}";
        return int.Parse(saves.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
