using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game;
using Hexmarch.Game.Characters;
using Hexmarch.Testing;
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>
/// "bench": how long the window takes to show its first picture, what an idle frame allocates, what a frame's
/// update costs and how many frames a second the game runs headless. A measurement to read, not a test to pass.
/// </summary>
public sealed partial class BenchCommand : IDevCommand
{
    public string Name => "bench";
    public string Summary => "first frame and a full map in the window, making a map, an NPC's decision, an idle frame's allocations, a frame's update cost, headless frames a second";

    public int Run(string[] args)
    {
        FirstFrame();
        MapWindow();
        using var view = new RasterView();
        using var game = GameHarness.Start(view.Options(1920, 1080));
        Measure(view, game, "splash", () => game.RunUntilTime(2.0));
        Measure(view, game, "menu", () => game.RunUntilScene<Scene>(HexmarchGame.MainMenuSceneName));
        MapMaking(game);
        NpcDecision(game);
        Measure(view, game, "map", () => ZoneMaps.Show(game, 0));
        Measure(view, game, "map with every hero", () => CharacterLineup.Show(game, CharacterKinds.Heroes));
        return 0;
    }

    /// <summary>Generating and dressing each zone's map on the game scene's own grid, headless: a travel step's wait.</summary>
    private static void MapMaking(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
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
            Report($"map: generating and dressing the {ZoneMaps.Names[zone]} map takes {times[0]:0.0} ms at best, {times[times.Count / 2]:0.0} ms median of {times.Count} (budget 50 ms)");
        }
    }

    /// <summary>
    /// What each enemy decides on its turn in a full battle on a full forest map: the company against one of every
    /// kind that fights, its searches and draws included, without starting the action. A turn's wait, so within a frame.
    /// </summary>
    private static void NpcDecision(GameHarness game)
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
        Report($"npc: deciding a turn takes {times[times.Count / 2]:0.000} ms median, {times[times.Count * 99 / 100]:0.000} ms at the 99th percentile, "
            + $"{times[^1]:0.000} ms at worst (kind {slowest.Kind}), "
            + $"over {enemies.Count} kinds against {cast.Count - enemies.Count} heroes on a full map (budget 16 ms)");
        foreach (var character in cast) character.isCharacterActive = false;
        map.Turns.charactersInBattle.Clear();
    }

    /// <summary>A full map in the real window at 1920 x 1080, by the map-window command on a virtual screen when there is no display.</summary>
    private static void MapWindow()
    {
        var tool = Environment.ProcessPath;
        if (tool is null || !Directory.Exists(Path.Combine(MapWindowCommand.ReleaseFolder, "assets", "atlas")))
        {
            Report("map window: not measured, no Release build of the game with its atlas");
            return;
        }
        OnScreen("map window", display =>
        {
            var run = new ProcessStartInfo(tool, ["map-window", "0", "--frames", "300"]) { RedirectStandardOutput = true, RedirectStandardError = true };
            run.Environment["DISPLAY"] = display;
            run.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            using var window = Process.Start(run)!;
            var output = window.StandardOutput.ReadToEndAsync();
            var errors = window.StandardError.ReadToEndAsync();
            if (!window.WaitForExit(60_000)) window.Kill();
            var lines = output.Result.Split('\n').Where(l => l.StartsWith("map window:", StringComparison.Ordinal)).ToList();
            if (lines.Count == 0) Report($"map window: not measured, the window said: {output.Result.Trim()} {errors.Result.Trim()}");
            foreach (var line in lines)
                Report($"{line.Trim()} (in a window on {display}, budget {(line.Contains("generated", StringComparison.Ordinal) ? "50 ms" : "16 ms a frame")})");
        });
    }

    private static void Measure(RasterView view, GameHarness game, string screen, Action reach)
    {
        reach();
        game.Run(64);
        Report($"{screen}: idle frame allocates {IdleAllocation(game)} bytes (update and draw lists)");

        const int Frames = 2000;
        var watch = Stopwatch.StartNew();
        var update = 0L;
        for (var i = 0; i < Frames; i++)
        {
            var before = watch.ElapsedTicks;
            game.Step();
            update += watch.ElapsedTicks - before;
            game.Game.Host.Draw();
        }
        var total = watch.Elapsed.TotalSeconds;
        Report($"{screen}: update {update * 1e6 / Stopwatch.Frequency / Frames:0.0} us a frame; {Frames / total:0} frames a second headless (update and draw lists)");

        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080, SKColorType.Rgba8888, SKAlphaType.Premul));
        const int Rendered = 60;
        watch.Restart();
        for (var i = 0; i < Rendered; i++)
        {
            game.Step();
            view.Renderer.Render(surface.Canvas, 1920, 1080, view.Frame(game));
            surface.Flush();
        }
        Report($"{screen}: {Rendered / watch.Elapsed.TotalSeconds:0} frames a second headless with the raster renderer at 1920 x 1080");
    }

    // The quietest of a few runs, so one-off work of the runtime (a tier-up, a timer) is not counted against the game.
    private static long IdleAllocation(GameHarness game)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 64; i++)
            {
                game.Step();
                game.Game.Host.Draw();
            }
            least = Math.Min(least, (GC.GetAllocatedBytesForCurrentThread() - before) / 64);
        }
        return least;
    }

    /// <summary>Starts the built game in a real window, on a virtual screen when there is no display, and reads its own report.</summary>
    private static void FirstFrame()
    {
        var binary = Path.Combine(CheckoutPaths.Root, "src", "Hexmarch.Desktop", "bin", "Release", "net10.0", "linux-x64", "Hexmarch");
        if (!File.Exists(binary))
        {
            Report($"first frame: not measured, no Release build at {binary}");
            return;
        }
        var data = Path.Combine(Path.GetTempPath(), "hexmarch-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            OnScreen("first frame", display =>
            {
                var run = new ProcessStartInfo(binary, ["--frames", "30"]) { RedirectStandardOutput = true, RedirectStandardError = true };
                run.Environment["DISPLAY"] = display;
                run.Environment["XDG_DATA_HOME"] = data;
                run.Environment["SDL_AUDIO_DRIVER"] = "dummy";
                using var gameProcess = Process.Start(run)!;
                var output = gameProcess.StandardOutput.ReadToEndAsync();
                if (!gameProcess.WaitForExit(30_000)) gameProcess.Kill();
                var line = FirstFrameLine().Match(output.Result);
                Report(line.Success
                    ? $"first frame: presented {line.Groups[1].Value} ms after the process started, in a window on {display}"
                    : $"first frame: not measured, the game said: {output.Result.Trim()} {gameProcess.StandardError.ReadToEnd().Trim()}");
            });
        }
        finally
        {
            if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Runs a measurement on the display, or on a virtual screen with a window manager made for it and taken down after.</summary>
    private static void OnScreen(string what, Action<string> measure)
    {
        var started = new List<Process>();
        try
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            if (string.IsNullOrEmpty(display))
            {
                if (!OnPath("Xvfb"))
                {
                    Report($"{what}: not measured, no display and no Xvfb to make one");
                    return;
                }
                display = FreeDisplay();
                started.Add(Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1920x1080x24", "-nolisten", "tcp"]) { RedirectStandardError = true })!);
                Thread.Sleep(800);
                if (OnPath("openbox"))
                {
                    var wm = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
                    wm.Environment["DISPLAY"] = display;
                    started.Add(Process.Start(wm)!);
                    Thread.Sleep(300);
                }
            }
            measure(display);
        }
        finally
        {
            foreach (var p in Enumerable.Reverse(started)) Stop(p);
        }
    }

    // Asked to stop, not killed, so the virtual screen takes its lock file with it.
    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            using var term = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
            term.WaitForExit();
            if (!process.WaitForExit(3000)) process.Kill();
        }
        process.Dispose();
    }

    private static string FreeDisplay()
    {
        for (var n = 90; n < 200; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}")) return ":" + n.ToString(CultureInfo.InvariantCulture);
        throw new InvalidOperationException("No free X display between :90 and :199.");
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));

    private static void Report(string line) => Console.WriteLine(line);

    [GeneratedRegex(@"First frame presented (\d+) ms")]
    private static partial Regex FirstFrameLine();
}
