using System.Globalization;
using System.Numerics;
using Hexmarch.Desktop;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Town;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "window-plan DIR [--width W --height H]": what the real-window check needs to know before it clicks. Plays the
/// check's road headless with the window's own fonts and art at the window's size, and writes to DIR/plan.txt the
/// window pixel of every widget the check presses, one "step x y" a line, in the order pressed. Leaves in
/// DIR/town a data folder with a campaign saved in town in the first slot, as a returning player has it.
/// </summary>
public sealed class WindowPlanCommand : IDevCommand
{
    public string Name => "window-plan";
    public string Summary => "DIR [--width W --height H]: the window check's click points, and a campaign saved in town";

    public int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith('-'))
        {
            Console.Error.WriteLine("usage: scripts/dev window-plan DIR [--width W --height H]");
            return 2;
        }
        var folder = Path.GetFullPath(args[0]);
        var size = (W: GameWindow.Number(args, "--width", 1920), H: GameWindow.Number(args, "--height", 1080));
        Directory.CreateDirectory(folder);
        using var fonts = new FontBook();
        var plan = new List<string>();
        HarnessOptions Options(string? data) =>
            new() { Width = size.W, Height = size.H, Text = fonts, FrameSeconds = 1f / 32f, DataFolder = data };

        using (var first = GameHarness.Start(Options(null))) new Walk(first, plan).NewCampaign();

        // The real game's data folder is "Hexmarch" under the data home the check hands it.
        var town = Path.Combine(folder, "town");
        if (Directory.Exists(town)) Directory.Delete(town, recursive: true);
        var data = Path.Combine(town, "Hexmarch");
        using (var saver = GameHarness.Start(Options(data) with { BeforeStart = s => s.Save(SettingsKeys.FirstTime, false) }))
        {
            var manager = ZoneMaps.Enter(saver).Manager!;
            saver.Run(8);
            manager.gameInfo.Slots.SaveCurrentGameState();
        }

        // The returning player's road runs on a copy, so the saved town stays as it was for the window.
        var copy = Path.Combine(Path.GetTempPath(), "hexmarch-plan-" + Guid.NewGuid().ToString("N"));
        CopyFolder(data, copy);
        try
        {
            using var returning = GameHarness.Start(Options(copy));
            new Walk(returning, plan).TownAndJob();
        }
        finally { Directory.Delete(copy, recursive: true); }

        File.WriteAllLines(Path.Combine(folder, "plan.txt"), plan);
        Console.WriteLine($"window-plan: {plan.Count} points in {Path.Combine(folder, "plan.txt")}, a campaign in town in {town}");
        return 0;
    }

    static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var sub in Directory.GetDirectories(from)) CopyFolder(sub, Path.Combine(to, Path.GetFileName(sub)));
    }

    /// <summary>One headless road through the game: each press waits for its widget, is written down, then made.</summary>
    sealed class Walk(GameHarness game, List<string> plan)
    {
        public void NewCampaign()
        {
            var menu = game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName).Menu;
            Press("welcome", () => game.Find("ButtonContinueIntro"));
            Press("options", () => game.Find("ButtonOptions"));
            Press("grids", () => game.Find("ButtonShowGrids"));
            Press("options-close", () => game.Find("ButtonCloseSettings"));
            Press("new", () => game.Find("ButtonNewGame"));
            Press("name", () => game.Find("characterNameInput"));
            Press("next", () => game.Find("ButtonNextCharSelect"));
            Press("skip-tutorial", () => menu.NewHero.View.SkipTutorialPanel.Yes);
            Press("normal", () => game.Find("ButtonNormal"));
            Press("slot1", () => game.Find("SaveSlot1"));
            Press("begin", () => game.Find("ButtonBegginJourney"));
            var manager = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName).Manager!;
            Press("skip-intro", () => manager.Intro.Pages.ButtonIntroCinematicSkipIntro);
            game.RunUntil(() => manager.canGoToNewArea && !manager.BlackFader.Shown, "the start quest's map");
            Note("walk", manager.Hud.ButtonMoveAllFoward);
        }

        public void TownAndJob()
        {
            var menu = game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName).Menu;
            // The menu takes no click until its black has lifted.
            game.RunUntil(() => !menu.BlackFader.Shown, "the menu after the black");
            Press("load", () => game.Find("ButtonLoadGame"));
            Press("load-slot1", () => game.Find("LoadSlot1"));
            Press("load-begin", () => game.Find("ButtonBegginLoadJourney"));
            var manager = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName).Manager!;
            var town = manager.Town;
            game.RunUntil(() => !manager.BlackFader.Shown, "the town after the black", 64 * 10);
            Seconds(0.5f);
            if (town.EventsWithoutChoiceTownPanel.Shown) Press("notice", () => town.EventsWithoutChoiceTownPanel.CloseButton);

            Visit("inn", 0, "InnHintsPanel");
            Visit("trader", 3, hint: null);

            Open("board", 7);
            Press("job", () => game.Find("QuestZone1Quest1"));
            Press("party", () => game.Find("ButtonGoToParty1"));
            Seconds(1.2f);
            if (FindShown(game.Scene.Interface, "SelectCharForQuestHintsPanel") is { } hint) Press("party-hint", () => FindShown(hint, "close")!);
            Press("hero", () => game.Find("HeroCard0"));
            Press("start", () => town.SelectCharForQuestPanel.ButtonStartQuest);
            game.RunUntil(() => manager.isOnQuest && !manager.Route.Start.IsRunning && !manager.BlackFader.Shown, "the road's first map", 64 * 20);
            Seconds(0.5f);
            Press("flag", () => manager.Surrender.ButtonSurrender);
            Press("flag-yes", () => manager.Surrender.SurrenderPanel.Yes);
            game.RunUntil(() => manager.QuestEnd.Stage != Hexmarch.Game.Adventure.Ending.QuestEndStage.None, "the quest's end after the white flag", 64 * 10);
        }

        /// <summary>Opens a building, closes its hint if it shows one, and goes back to the square by Escape.</summary>
        void Visit(string step, int building, string? hint)
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            Open(step, building);
            if (hint is not null)
            {
                Widget? panel = null;
                game.RunUntil(() => (panel = FindShown(game.Scene.Interface, hint)) is not null, $"the {step}'s hint", 64 * 4);
                Press(step + "-hint", () => FindShown(panel!, "close"));
            }
            else Seconds(1.5f);
            game.Press(Key.Escape);
            game.RunUntil(() => manager.currentMenuDisplay == 0, $"the square after {step}", 64 * 5);
            Seconds(1f);
        }

        /// <summary>
        /// Presses a building's button. A headless click on a building does not always reach it, while the real
        /// mouse's does; the headless walk then opens the building by the call its button makes, as only the
        /// point matters here and the window check sees the screen open for itself.
        /// </summary>
        void Open(string step, int building)
        {
            var manager = ((GameplayScene)game.Scene).Manager!;
            Press(step, () => manager.Town.View.ButtonOf(building));
            if (manager.currentMenuDisplay != TownNavigation.ScreenOf(building)) manager.Town.Navigation.PressBuilding(building);
            game.RunUntil(() => manager.currentMenuDisplay == TownNavigation.ScreenOf(building), $"the {step}'s screen", 64 * 3);
        }

        /// <summary>
        /// Waits until the widget shows and its panel has grown, rests the mouse on its middle until what lies there
        /// stands still, writes down the point and the name of what the mouse is on, and clicks. The window check
        /// waits for the game to report the same name standing still under its mouse before it clicks there.
        /// </summary>
        void Press(string step, Func<Widget?> widget)
        {
            Widget? shown = null;
            game.RunUntil(() => (shown = Try(widget)) is { Visible: true } && Settled(shown), $"\"{step}\" to be pressable", 64 * 30);
            var centre = game.CentreOnScreen(shown!);
            game.Step(new InputEvent(InputEventKind.PointerMove, centre));
            game.RunUntil(() => PointerReport.StateOf(game.Game.Input.Pointer.Hovered) == "still", $"\"{step}\" to stand still under the mouse", 64 * 10);
            Seconds(0.15f);
            var over = game.Game.Input.Pointer.Hovered;
            if (!Within(over as Node, shown!)) Console.WriteLine($"window-plan: \"{step}\" is under {PointerReport.NameOf(over)}, not its widget {PointerReport.NameOf(shown)}");
            Note(step, centre, over);
            game.ClickAt(centre);
            Seconds(0.6f);
        }

        /// <summary>A point the check only moves to (a hold button), under the name of the widget it lies on.</summary>
        void Note(string step, Widget widget)
        {
            var centre = game.CentreOnScreen(widget);
            game.Step(new InputEvent(InputEventKind.PointerMove, centre));
            Seconds(0.15f);
            Note(step, centre, game.Game.Input.Pointer.Hovered);
        }

        void Note(string step, Vector2 centre, IPointerTarget? over) =>
            plan.Add(string.Create(CultureInfo.InvariantCulture, $"{step} {(int)MathF.Round(centre.X)} {(int)MathF.Round(centre.Y)} {PointerReport.NameOf(over)}"));

        static bool Within(Node? node, Node widget)
        {
            for (; node is not null; node = node.Parent)
                if (node == widget) return true;
            return false;
        }

        void Seconds(float seconds) => game.RunUntilTime(game.Seconds + seconds);

        static Widget? Try(Func<Widget?> widget)
        {
            try { return widget(); }
            catch (InvalidOperationException) { return null; }
        }

        // A panel that grows or slides in is pressed only once it stands still, where the window check presses it too.
        static bool Settled(Node node)
        {
            for (Node? n = node; n is not null; n = n.Parent)
                if (n.IsTweening) return false;
            return true;
        }

        static Widget? FindShown(Node node, string name)
        {
            foreach (var child in node.Children)
            {
                if (!child.Shown) continue;
                if (child is Widget w && child.Name == name) return w;
                if (FindShown(child, name) is { } hit) return hit;
            }
            return null;
        }
    }
}
