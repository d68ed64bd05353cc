/*
 * Checks that a save slot survives the death of the process writing it. The parent runs many kills
 * in parallel, and for each it starts this same program again as a child, which prints a state's
 * fingerprint before saving it and a confirmation afterwards. Once the child is dead, the parent
 * reads those lines to learn which state was last confirmed and which was under way, loads the
 * slot in a fresh game and compares fingerprints. The verdict rests on the child's order:
 * announce, save, confirm.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "save-crash [COUNT] [--from SEED]": COUNT times, a child process plays a stocked campaign and saves it over
/// and over, each save a different state, until it is killed outright at a random moment. A fresh game then
/// loads the slot, which must hold exactly the last state saved or the one whose save was cut short.
/// </summary>
public sealed class SaveCrashCommand : IDevCommand
{
    const string ChildFlag = "--child";

    public string Name => "save-crash";
    public string Summary => "[COUNT] [--from SEED]: kill a saving game at random moments, then load the slot";

    public int Run(string[] args)
    {
        // The child's entry, with exactly the arguments RunChildUntilKilled passes. It is tested
        // first, so a child never starts kills of its own.
        if (args.Length == 3 && args[0] == ChildFlag) return SaveForever(args[1], int.Parse(args[2], CultureInfo.InvariantCulture));
        // The count is read from the first place only: "--from 50" alone means 200 kills from seed
        // 50. A sign is refused, so "-5" also gives 200.
        var count = args.Length > 0 && int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 200;
        var from = Number(args, "--from", 1);
        var outcomes = new ConcurrentBag<KillOutcome>();
        var watch = Stopwatch.StartNew();
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            // Seeds run upwards from the start, so "save-crash 1 --from 42" repeats the delay and
            // the sequence of changes of seed 42, though the exact instant of the kill still
            // varies.
            var outcome = KillAndLoad(from + i);
            outcomes.Add(outcome);
            if (!outcome.Passed) Console.WriteLine(outcome);
        });
        Report(outcomes, count, watch.Elapsed);
        return outcomes.All(o => o.Passed) ? 0 : 1;
    }

    static void Report(ConcurrentBag<KillOutcome> outcomes, int count, TimeSpan elapsed)
    {
        var all = outcomes.ToList();
        var delays = all.Select(o => o.DelayMs).Order().ToList();
        // Taking a FormattableString leaves the text unformatted until the invariant culture is
        // applied, so decimals keep their point on any machine.
        string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
        Console.WriteLine(Line($"save crash: {count} kills in {elapsed.TotalSeconds:0.0} s, after {delays.FirstOrDefault()} to {delays.LastOrDefault()} ms of saving (median {delays.ElementAtOrDefault(delays.Count / 2)} ms)"));
        // Failed kills carry zero saves and are filtered out before the division; with none left,
        // the average is 0.
        Console.WriteLine(Line($"  saves completed before the kill: {all.Sum(o => o.SavesDone)} (a save took {all.Where(o => o.SavesDone > 0).Select(o => o.DelayMs / (double)o.SavesDone).DefaultIfEmpty().Average():0.00} ms on average)"));
        Console.WriteLine(Line($"  killed while saving: {all.Count(o => o.MidSave)}, with the new file half there: {all.Count(o => o.TemporaryLeft)}"));
        Console.WriteLine(Line($"  loaded as the state before the cut save: {all.Count(o => o.Loaded == LoadedAs.Before)}, as the state after it: {all.Count(o => o.Loaded == LoadedAs.After)}"));
        Console.WriteLine(Line($"  failed: {all.Count(o => !o.Passed)}"));
    }

    // One kill: a child saves until it is killed, then the slot is loaded in a fresh game.
    static KillOutcome KillAndLoad(int seed)
    {
        // A folder of its own for each kill keeps parallel runs out of each other's slot.
        var folder = Path.Combine(Path.GetTempPath(), "hexmarch-crash-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var random = new Random(seed);
            // Most kills come within the first saves, some much later, so that both short and long runs are cut.
            var delayMs = random.Next(4) == 0 ? random.Next(200, 1500) : random.Next(0, 120);
            var (lines, error) = RunChildUntilKilled(folder, seed, delayMs);
            if (error is not null) return KillOutcome.Failed(seed, delayMs, error);
            var prints = new Dictionary<int, string>();
            var done = -1;
            foreach (var line in lines)
            {
                // A fingerprint must hold no spaces, or its line would not split into exactly
                // three parts. "ready" fits neither pattern and is skipped.
                var parts = line.Split(' ');
                if (parts is ["state", var k, var print]) prints[int.Parse(k, CultureInfo.InvariantCulture)] = print;
                else if (parts is ["saved", var s]) done = int.Parse(s, CultureInfo.InvariantCulture);
            }
            // The highest state announced, against the last one confirmed. With "state 7" but no
            // "saved 7", cut is 7 and done is 6, so the kill fell in a save; with both lines they
            // are equal.
            var cut = prints.Keys.DefaultIfEmpty(-1).Max();
            var midSave = cut > done;
            var temporaryLeft = Directory.GetFiles(folder, "*.tmp").Length > 0;
            var loaded = LoadPrint(folder, seed);
            // States count from 0, so a last line of "saved 4" means five saves. A leftover
            // temporary file is only reported and does not decide the verdict.
            var outcome = new KillOutcome(seed, delayMs, done + 1, midSave, temporaryLeft, LoadedAs.Neither, null);
            // In a cut save, the confirmed state means the old file survived. The cut state is
            // just as good: the save had taken effect, but its confirmation never came out.
            // Between saves only the confirmed state will do.
            if (loaded == prints.GetValueOrDefault(done)) outcome = outcome with { Loaded = midSave ? LoadedAs.Before : LoadedAs.After };
            else if (midSave && loaded == prints[cut]) outcome = outcome with { Loaded = LoadedAs.After };
            else outcome = outcome with { Error = $"loaded {loaded}, saved {done} was {prints.GetValueOrDefault(done)}, cut {cut} was {prints.GetValueOrDefault(cut)}" };
            return outcome;
        }
        catch (Exception e)
        {
            // An exception becomes one failed outcome instead of ending the whole parallel loop;
            // its delay is shown as 0.
            return KillOutcome.Failed(seed, 0, e.ToString());
        }
        finally
        {
            // A folder that cannot be deleted for an IOException is left behind, so that it does
            // not replace the outcome already reached.
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }

    /// <summary>
    /// Error is null only if the child was still running when the delay ended and was then killed
    /// here. Any earlier end is reported with the child's error output.
    /// </summary>
    static (List<string> Lines, string? Error) RunChildUntilKilled(string folder, int seed, int delayMs)
    {
        var start = new ProcessStartInfo { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        var self = Environment.ProcessPath ?? "dotnet";
        // Run through the host, the tool's own library is the first argument.
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") start.ArgumentList.Add(typeof(SaveCrashCommand).Assembly.Location);
        start.FileName = self;
        foreach (var arg in new[] { "save-crash", ChildFlag, folder, seed.ToString(CultureInfo.InvariantCulture) }) start.ArgumentList.Add(arg);
        using var child = Process.Start(start) ?? throw new InvalidOperationException("the child did not start");
        var lines = new List<string>();
        var ready = new ManualResetEventSlim();
        var errors = new System.Text.StringBuilder();
        child.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null) return;
            // The handlers run on other threads than the waiting one, hence the locks around the
            // list and the error text.
            lock (lines) lines.Add(e.Data);
            if (e.Data == "ready") ready.Set();
        };
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null) lock (errors) errors.AppendLine(e.Data);
        };
        // Both streams are drained in the background, as a full pipe would block the child in the
        // middle of a write.
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        // Start-up and the first save get up to 60 seconds and are not part of the random delay,
        // which begins at "ready".
        if (!ready.Wait(TimeSpan.FromSeconds(60)) || child.HasExited)
        {
            if (!child.HasExited) child.Kill();
            child.WaitForExit();
            return (lines, "the child never got to saving: " + errors);
        }
        Thread.Sleep(delayMs);
        // The child's loop has no normal end, so an exit here means a save returned false or the
        // child crashed.
        if (child.HasExited) return (lines, "the child stopped by itself: " + errors);
        // SIGKILL: no finaliser, no flush, no clean-up of any kind runs in the child.
        child.Kill();
        // Without a timeout this also waits for the redirected output to reach its end, so the
        // last "saved" line is not missed.
        child.WaitForExit();
        lock (lines) return ([.. lines], null);
    }

    // The child: a stocked campaign, saved first whole, then changed and saved again and again.
    static int SaveForever(string folder, int seed)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = seed, DataFolder = folder });
        var manager = ZoneMaps.Enter(game).Manager!;
        var info = manager.gameInfo;
        TownStock.Fill(info);
        var random = new Random(seed);
        var output = Console.Out;
        var state = 0;
        // The fingerprint goes out before the save starts; otherwise a kill during the save would
        // leave the parent nothing to compare the new file with.
        Announce(output, state, manager);
        if (!info.Slots.SaveCurrentGameState()) return 1;
        output.WriteLine("saved 0");
        // Sent only after the first save has succeeded, so the slot holds a complete state before
        // any kill can come.
        output.WriteLine("ready");
        output.Flush();
        while (true)
        {
            Change(manager, random, ++state);
            Announce(output, state, manager);
            if (!info.Slots.SaveCurrentGameState()) return 1;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"saved {state}"));
            output.Flush();
        }
    }

    static void Announce(TextWriter output, int state, GameManager manager)
    {
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"state {state} {CampaignPrint.Of(manager)}"));
        output.Flush();
    }

    // Each state differs from the last in its values and in the length of its families, so the file grows and shrinks.
    static void Change(GameManager manager, Random random, int state)
    {
        var info = manager.gameInfo;
        // The state number goes into the day, and below into the first hero's name, so successive
        // states differ even if the random draws repeat.
        info.currentDay = state;
        info.Purse.currentGold = random.Next(0, 100_000);
        info.Purse.currentBooks = random.Next(0, 500);
        info.Factions.faction2Reputation = random.NextSingle() * 100f;
        manager.Jobs.SuccessfulJobs[random.Next(JobBoard.ZoneCount)][0] = state;
        // An empty inventory falls through to the second branch and gains an item; at 25 items it
        // can only shrink or stay.
        if (info.Inventory.Count > 0 && random.Next(2) == 0) info.Inventory.RemoveAt(random.Next(info.Inventory.Count));
        else if (info.Inventory.Count < 25) info.Inventory.Add(new Item(ItemId.SmallHealthPotion, info.Random));
        if (info.storageInventory.Count < 50 && random.Next(2) == 0) info.storageInventory.Add(new Item(600 + random.Next(3), info.Random));
        else if (info.storageInventory.Count > 0) info.storageInventory.RemoveAt(0);
        var heroes = info.playerCharacters;
        // Heroes only move between the living and the dead, last in, first out. The last living
        // hero is never moved, which keeps heroes[0] valid for the renaming below.
        if (heroes.Count > 1 && random.Next(3) == 0)
        {
            info.deadPlayerCharacters.Add(heroes[^1]);
            heroes.RemoveAt(heroes.Count - 1);
        }
        else if (heroes.Count < 16 && info.deadPlayerCharacters.Count > 0)
        {
            heroes.Add(info.deadPlayerCharacters[^1]);
            info.deadPlayerCharacters.RemoveAt(info.deadPlayerCharacters.Count - 1);
        }
        heroes[0].SetName("Wren" + state.ToString(CultureInfo.InvariantCulture));
        // Quest numbers run from 0 to 10. Nothing here removes a quest, so this list only grows.
        if (random.Next(4) == 0) info.mainQuestsList.Add(new QuestObject(state % 11, isMainQuest: true));
    }

    // A fresh game loads the slot as the menu's load panel hands it over.
    static string LoadPrint(string folder, int seed)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = seed + 1, DataFolder = folder });
        game.Settings.Save(SettingsKeys.IsLoadGame, true);
        game.Settings.Save(SettingsKeys.SaveSlotSelected, 0);
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64);
        // The fallback text contains a space, which no recorded fingerprint can, so a scene
        // without a manager counts as a failure.
        return scene.Manager is { } manager ? CampaignPrint.Of(manager) : "no campaign";
    }

    /// <summary>
    /// The fallback covers a missing flag, a flag without a value and a value that is not plain
    /// digits: "--from -7" gives 1.
    /// </summary>
    static int Number(string[] args, string flag, int fallback)
    {
        var at = Array.IndexOf(args, flag);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : fallback;
    }

    /// <summary>
    /// Before and After are relative to the save that was cut; a kill between saves that loads the
    /// last confirmed state counts as After.
    /// </summary>
    enum LoadedAs { Neither, Before, After }

    sealed record KillOutcome(int Seed, int DelayMs, int SavesDone, bool MidSave, bool TemporaryLeft, LoadedAs Loaded, string? Error)
    {
        public bool Passed => Error is null && Loaded != LoadedAs.Neither;

        public static KillOutcome Failed(int seed, int delayMs, string error) => new(seed, delayMs, 0, false, false, LoadedAs.Neither, error);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"seed {Seed}: killed after {DelayMs} ms, {SavesDone} saves done, {(MidSave ? "mid-save" : "between saves")}: {Error ?? Loaded.ToString()}");
    }
}
