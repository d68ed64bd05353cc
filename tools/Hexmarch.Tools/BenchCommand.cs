using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game;
using Hexmarch.Game.Characters;
using Hexmarch.Testing;
using static Hexmarch.Tools.BenchTable;

namespace Hexmarch.Tools;

/// <summary>
/// "bench": one table of the game's speed and memory against its goals. The real game binary is started for its
/// first frame and its memory at the menu; the window's own run (started as "bench --window") times the switch to
/// the game scene, the busiest battle in rain in the real window and 200 maps; the rest is measured headless.
/// A measurement to read, not a test to pass.
/// </summary>
public sealed partial class BenchCommand : IDevCommand
{
    private const string WindowFlag = "--window";

    public string Name => "bench";
    public string Summary => "speed and memory against their goals, in the real window and headless, as one table";

    public int Run(string[] args)
    {
        if (args.Contains(WindowFlag)) return BenchWindow.Run();

        var binary = FirstFrame();
        var window = Window();
        var headless = Headless();
        var play = HeadlessPlay();
        BenchTable.Print([.. Rows(binary, window, headless, play)], Console.Out);
        return 0;
    }

    /// <summary>The figures of one run, by the names the runs print them under.</summary>
    private sealed class Figures(Dictionary<string, string>? values, string? why)
    {
        public string Why => why ?? "no figure";

        public double? this[string key] =>
            values is not null && values.TryGetValue(key, out var v) && double.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : null;

        public string? Text(string key) => values is not null && values.TryGetValue(key, out var v) ? v : null;
    }

    private static IEnumerable<BenchRow> Rows(Figures binary, Figures window, Figures headless, Figures play)
    {
        const string Start = "Process start to first frame";
        yield return binary["first-frame"] is { } first
            ? new(Start, "1 s", $"{first / 1000:0.00} s, the game binary in a window", first <= 1000)
            : BenchRow.Missing(Start, "1 s", binary.Why);

        const string Switch = "Menu to game scene, fades aside";
        yield return window["menu-to-game"] is { } load
            ? new(Switch, "0.5 s", $"{load / 1000:0.00} s from the load to the game scene's first picture: {Ms(window["menu-to-game-update"] ?? 0)} making and starting the scene, "
                + $"{Ms(window["menu-to-game-drawing"] ?? 0)} drawing, waits for its first pictures included; the same again {Ms(window["menu-to-game-again"] ?? 0)} "
                + $"({Ms(window["menu-to-game-again-update"] ?? 0)} and {Ms(window["menu-to-game-again-drawing"] ?? 0)}), its code compiled by then", load <= 500)
            : BenchRow.Missing(Switch, "0.5 s", window.Why);

        const string Update = "Update and batching of a frame, busiest battle in rain";
        const string UpdateGoal = "2 ms; nothing allocated when idle";
        yield return window["work"] is { } work && window["alloc-quietest"] is { } quiet && window["alloc-mean"] is { } mean
            ? new(Update, UpdateGoal,
                $"{Ms(work)} median, {Ms(window["work-p95"] ?? 0)} p95, of which the game's update and draw lists {Ms(window["work-update"] ?? 0)} ({window["figures"]} figures, {window["quads"]} quads); "
                + $"{mean:0} B a frame mean, {quiet:0} B in the quietest 64 frames, {window["alloc-frames"]} of 600 frames allocate",
                work <= 2 && quiet == 0)
            : BenchRow.Missing(Update, UpdateGoal, window.Why);

        const string Whole = "That whole frame under software GL";
        const string WholeGoal = "16 ms, within 1.5 x one bare batch";
        yield return window["frame"] is { } frame && window["bare"] is { } bare
            ? new(Whole, WholeGoal,
                $"{Ms(frame)} median, {Ms(window["frame-p95"] ?? 0)} p95, in {window["calls"]} calls; the same {window["bare-quads"]} quads as one bare batch {Ms(bare)}: {frame / bare:0.00} x ({window.Text("gl")})",
                frame <= 16 && frame <= 1.5 * bare)
            : BenchRow.Missing(Whole, WholeGoal, window.Why);

        const string Work = "Generating a map; an NPC's decision; a save";
        const string WorkGoal = "50 ms; 16 ms; 20 ms";
        if (headless["map-worst-median"] is { } map && headless["npc-worst"] is { } npc && headless["save-worst"] is { } save)
        {
            var inWindow = window["map-median"] is { } m ? $", {Ms(m)} median and {Ms(window["map-worst"] ?? 0)} worst of 200 in the window" : "";
            yield return new(Work, WorkGoal,
                $"map {Ms(map)} median of the slowest zone ({headless.Text("map-worst-zone")}){inWindow}; "
                + $"npc {Ms(headless["npc-median"] ?? 0)} median, {Ms(headless["npc-p99"] ?? 0)} p99, {Ms(npc)} worst; "
                + $"save {Ms(headless["save-median"] ?? 0)} median, {Ms(save)} worst",
                map <= 50 && (window["map-worst"] ?? 0) <= 50 && npc <= 16 && save <= 20);
        }
        else yield return BenchRow.Missing(Work, WorkGoal, headless.Why);

        const string Memory = "Resident memory, menu and battle";
        const string MemoryGoal = "250 MB and 400 MB, no growth over 200 maps";
        if (window["rss-battle"] is { } battle && window["rss-map-20"] is { } early && window["rss-map-200"] is { } late)
        {
            var menu = binary["rss-menu"] ?? window["rss-menu"] ?? 0;
            var heapEarly = window["heap-map-20"] ?? 0;
            var heapLate = window["heap-map-200"] ?? 0;
            // Past the first maps every pool and cache is full; what still grows after them is kept by mistake.
            const double Noise = 16;
            var growth = late - early;
            string Held(string when) => $"{window[$"atlas-" + when] ?? 0:0} MB atlas pages, {window[$"large-" + when] ?? 0:0} MB large pictures, "
                + $"{window[$"managed-" + when] ?? 0:0} MB managed, of {window[$"rssanon-" + when] ?? 0:0} MB own and {window[$"rssfile-" + when] ?? 0:0} MB mapped files";
            yield return new(Memory, MemoryGoal,
                $"menu {Mb(menu)} (game binary), battle {Mb(battle)}; over maps 20 to 200 {Mb(early)} to {Mb(late)} resident, "
                + $"{heapEarly:0.0} to {heapLate:0.0} MB managed; held at the menu {Held("menu")}, in battle {Held("battle")}",
                menu <= 250 && battle <= 400 && growth <= Noise && heapLate - heapEarly <= Noise / 4);
        }
        else yield return BenchRow.Missing(Memory, MemoryGoal, window.Why);

        const string Play = "Headless play";
        yield return play["speed"] is { } speed
            ? new(Play, "200 x real time", $"{speed:0} x over {play["battles"]} autoplayed battles ({play["seconds"]:0} s of play, start-up and test checks aside)", speed >= 200)
            : BenchRow.Missing(Play, "200 x real time", play.Why);
    }

    /// <summary>
    /// Starts the built game in a real window and reads its own report of the first frame, with its resident memory
    /// once the menu has settled.
    /// </summary>
    private static Figures FirstFrame()
    {
        var binary = Path.Combine(MapWindowCommand.ReleaseFolder, "Hexmarch");
        if (!File.Exists(binary)) return new(null, "no Release build of the game");
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-bench-" + Guid.NewGuid().ToString("N"));
        var values = new Dictionary<string, string>();
        try
        {
            var why = OnScreen(display =>
            {
                // About twenty seconds at the default rate: the loading scene is over and the menu has settled.
                var run = new ProcessStartInfo(binary, ["--frames", "1200"]) { RedirectStandardOutput = true, RedirectStandardError = true };
                run.Environment["DISPLAY"] = display;
                run.Environment["XDG_DATA_HOME"] = data;
                run.Environment["SDL_AUDIO_DRIVER"] = "dummy";
                using var game = Process.Start(run)!;
                var output = game.StandardOutput.ReadToEndAsync();
                var errors = game.StandardError.ReadToEndAsync();
                var resident = 0.0;
                var watch = Stopwatch.StartNew();
                while (!game.WaitForExit(250) && watch.Elapsed.TotalSeconds < 60)
                    // The menu is the last and the fullest of what this run shows, so its memory is the most seen.
                    resident = Math.Max(resident, Resident(game.Id) ?? 0);
                if (!game.HasExited) game.Kill();
                var line = FirstFrameLine().Match(output.Result);
                if (line.Success) values["first-frame"] = line.Groups[1].Value;
                else values["why"] = $"the game said: {output.Result.Trim()} {errors.Result.Trim()}".Trim();
                if (resident > 0) values["rss-menu"] = resident.ToString("0.0", CultureInfo.InvariantCulture);
            });
            return new(values, why ?? values.GetValueOrDefault("why"));
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>The window's own run, in a process of its own so that its memory is the game's alone.</summary>
    private static Figures Window()
    {
        if (Environment.ProcessPath is not { } tool || !Directory.Exists(Path.Combine(MapWindowCommand.ReleaseFolder, "assets", "atlas")))
            return new(null, "no Release build of the game with its atlas");
        var values = new Dictionary<string, string>();
        string? said = null;
        var why = OnScreen(display =>
        {
            var run = new ProcessStartInfo(tool, ["bench", WindowFlag]) { RedirectStandardOutput = true, RedirectStandardError = true };
            run.Environment["DISPLAY"] = display;
            run.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var window = Process.Start(run)!;
            var output = window.StandardOutput.ReadToEndAsync();
            var errors = window.StandardError.ReadToEndAsync();
            if (!window.WaitForExit(600_000)) window.Kill();
            foreach (var line in output.Result.Split('\n'))
                if (line.Split(' ', 3) is ["bench", var key, var value]) values[key] = value.Trim();
            values["gl"] = GlRenderer(display);
            if (!values.ContainsKey("work")) said = $"the window said: {errors.Result.Trim()}";
        });
        return new(values, why ?? said);
    }

    /// <summary>Making maps, an NPC's decision and a save, headless on the game scene of a new campaign.</summary>
    private static Figures Headless()
    {
        var values = new Dictionary<string, string>();
        using var game = GameHarness.Start(new HarnessOptions());
        game.RunUntilScene<Scene>(HexmarchGame.MainMenuSceneName);
        var (zone, map) = MapMaking(game);
        values["map-worst-zone"] = zone;
        values["map-worst-median"] = Text(map);
        var npc = NpcDecision(game);
        values["npc-median"] = Text(npc.Median);
        values["npc-p99"] = Text(npc.P99);
        values["npc-worst"] = Text(npc.Worst);
        var (median, worst) = Saving(game);
        values["save-median"] = Text(median);
        values["save-worst"] = Text(worst);
        return new(values, null);
    }

    /// <summary>Generating and dressing each zone's map on the game scene's own grid: a travel step's wait. The slowest zone's median.</summary>
    private static (string Zone, double Median) MapMaking(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        var slowest = ("", 0.0);
        for (var zone = 0; zone < ZoneMaps.Names.Length; zone++)
        {
            var times = new List<double>();
            for (var run = 0; run < 10; run++)
            {
                var watch = Stopwatch.StartNew();
                ZoneMaps.Generate(scene, zone);
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
            times.Sort();
            if (times[times.Count / 2] > slowest.Item2) slowest = (ZoneMaps.Names[zone], times[times.Count / 2]);
        }
        return slowest;
    }

    /// <summary>A whole campaign save of the new company, written to the slot file on disk as the game writes it.</summary>
    private static (double Median, double Worst) Saving(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        var slots = scene.Manager!.gameInfo.Slots;
        var times = new List<double>();
        for (var run = 0; run < 21; run++)
        {
            var watch = Stopwatch.StartNew();
            if (!slots.SaveCurrentGameState()) throw new InvalidOperationException("The save failed.");
            // The first save warms the code up.
            if (run > 0) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return (times[times.Count / 2], times[^1]);
    }

    /// <summary>
    /// Seeded battles played headless by the autoplayer, through input only, from their first turn to their end: game
    /// seconds against wall seconds. The game's start and the per-frame rule checks of the tests are left out.
    /// </summary>
    private static Figures HeadlessPlay()
    {
        const int Battles = 4;
        var played = 0.0;
        var wall = 0.0;
        for (var seed = 1; seed <= Battles; seed++)
        {
            using var game = GameHarness.Start(new HarnessOptions { Seed = seed, FrameSeconds = 1f / 32f, Sprites = HexmarchGame.NoArt(_ => { }) });
            var scene = ZoneMaps.Enter(game);
            SeededBattle.Begin(scene, SeededBattle.Draw(seed));
            var player = new AutoPlayer(scene, AutoPlan.Fight, new SystemRandom(seed + 17));
            var start = game.Seconds;
            var watch = Stopwatch.StartNew();
            while (game.Seconds - start < AutoBattle.Limit)
            {
                game.Step(player.Frame());
                if (!scene.MapGenerator.Battle.isBattleMode && game.Seconds - start > 1) break;
            }
            wall += watch.Elapsed.TotalSeconds;
            played += game.Seconds - start;
        }
        return new(new Dictionary<string, string>
        {
            ["speed"] = Text(played / wall),
            ["battles"] = Battles.ToString(CultureInfo.InvariantCulture),
            ["seconds"] = Text(played),
        }, null);
    }

    /// <summary>
    /// What each enemy decides on its turn in a full battle on a full forest map: the company against one of every
    /// kind that fights, its searches and draws included, without starting the action. A turn's wait, so within a frame.
    /// </summary>
    private static (double Median, double P99, double Worst, int Kind) NpcDecision(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        ZoneMaps.Generate(scene, 0);
        ZoneMaps.LookFromStart(scene);
        // The view holds only so many figures: the kinds whose searches reach furthest come first.
        var fighters = CharacterKinds.Others.Where(k => k.Id != 80).DistinctBy(k => k.Id).OrderByDescending(k => k.Id).ToList();
        var cast = CharacterLineup.Stand(scene, [.. CharacterKinds.Heroes.Where(k => k.Skin == 0).Take(6), .. fighters], 0);
        var map = scene.MapGenerator;
        map.Turns.charactersInBattle.Clear();
        foreach (var character in cast)
        {
            character.typeOfCharacterControl = character.Stats.currentClass < 12 ? CharacterObject.TypeOfCharacterObject.player : CharacterObject.TypeOfCharacterObject.enemy;
            character.isCharacterActive = true;
            character.canMove = true;
            map.Grid.Cells[character.myPoint].IsOcupied = true;
            map.Pool.listOfCharacterGroups.Add(character);
            map.Turns.charactersInBattle.Add(character);
        }

        var enemies = cast.Where(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy).ToList();
        var times = new List<double>();
        var slowest = (Kind: 0, Ms: 0.0);
        for (var run = 0; run < 50; run++)
            foreach (var npc in enemies)
            {
                var watch = Stopwatch.StartNew();
                map.Npc.Behaviours.DecideEnemy(npc, false);
                var ms = watch.Elapsed.TotalMilliseconds;
                // The first round warms the code up.
                if (run == 0) continue;
                times.Add(ms);
                if (ms > slowest.Ms) slowest = (npc.Stats.currentClass, ms);
            }
        times.Sort();
        foreach (var character in cast) character.isCharacterActive = false;
        map.Turns.charactersInBattle.Clear();
        return (times[times.Count / 2], times[times.Count * 99 / 100], times[^1], slowest.Kind);
    }

    private static double? Resident(int pid)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{pid}/status"))
                if (line.StartsWith("VmRSS:", StringComparison.Ordinal))
                    return double.Parse(line[6..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException)
        {
            // The process ended between two looks.
        }
        return null;
    }

    // The OpenGL the display gives, so the table says whether the frames were drawn in software.
    private static string GlRenderer(string display)
    {
        if (!OnPath("glxinfo")) return "OpenGL renderer unknown";
        var ask = new ProcessStartInfo("glxinfo", ["-B"]) { RedirectStandardOutput = true, RedirectStandardError = true };
        ask.Environment["DISPLAY"] = display;
        using var glxinfo = Process.Start(ask)!;
        var text = glxinfo.StandardOutput.ReadToEnd();
        glxinfo.WaitForExit(5000);
        var line = text.Split('\n').FirstOrDefault(l => l.Contains("OpenGL renderer string", StringComparison.Ordinal));
        return line is null ? "OpenGL renderer unknown" : line.Split(':', 2)[1].Trim();
    }

    private static string Text(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);

    private static void Report(string line) => Console.WriteLine(line);

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
