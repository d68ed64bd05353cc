using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Intro;

public sealed class TutorialLayoutTests
{
    static (Vector2 Min, Vector2 Max) Box(Widget widget) => (widget.Position + widget.LocalMin, widget.Position + widget.LocalMax);

    // A new campaign's first road with its tutorial, up to the first step.
    static (GameManager Manager, Hexmarch.Game.Town.TownTutorial Tutorial) FirstStepOfTheFirstRoad(GameHarness game)
    {
        var manager = ZoneMaps.Enter(game).Manager!;
        var tutorial = manager.Town.Tutorial;
        manager.willDisplayTutorial = true;
        manager.Canvas.Run(manager.Intro.QuestStart.StartIntroQuest());
        game.RunUntil(() => tutorial.Tutorial1.Shown, "the first step", frameBudget: 4000);
        return (manager, tutorial);
    }

    static void AssertClearOfHeroAndOnScreen(GameManager manager, Hexmarch.Game.Town.TutorialStep step)
    {
        Assert.True(step.Shown, $"{step.Name} is not open");
        var hero = manager.Town.Tutorial.HeroOnScreen();
        Assert.NotNull(hero);
        var (min, max) = Box(step);
        var half = manager.Canvas.Size / 2;
        Assert.True(min.X >= -half.X && min.Y >= -half.Y && max.X <= half.X && max.Y <= half.Y, $"{step.Name} {min}-{max} leaves the screen {half}");
        var covers = min.X < hero.Value.Max.X && hero.Value.Min.X < max.X && min.Y < hero.Value.Max.Y && hero.Value.Min.Y < max.Y;
        Assert.False(covers, $"{step.Name} {min}-{max} covers the hero {hero.Value.Min}-{hero.Value.Max}");
        // Nor the travel bar and the objective, the hero's panel or the ability bar it talks about, once they are up.
        var travel = manager.TravelBar;
        var hud = manager.Hud;
        foreach (var panel in new Widget[] { travel.TravelPanel, travel.ZoneName, travel.ObjectiveQuestPanel, hud.CharacterPanel, hud.CharAbilitiesPanel }.Where(p => p.Visible))
            Assert.False(Meet((min, max), OnCanvas(panel)), $"{step.Name} {min}-{max} covers {panel.Name} {OnCanvas(panel)}");
    }

    // The full-HD screen the steps were placed on is held to it as every other: the first step stood over the hero there.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void No_tutorial_step_on_the_first_road_opens_over_the_founding_hero(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var (manager, tutorial) = FirstStepOfTheFirstRoad(game);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial1);

        tutorial.PressNextOnTutorial(1);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial2);
        tutorial.PressNextOnTutorial(2);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial3);

        // The battle's two steps, with the hero where the road left it.
        tutorial.PressNextOnTutorial(3);
        manager.Animation.OpenPanelWithAnimationScale(tutorial.Tutorial4);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial4);
        tutorial.PressNextOnTutorial(4);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial5);
    }

    // In the canvas's units, through every scale above the widget (the steps open with a scale animation).
    static (Vector2 Min, Vector2 Max) OnCanvas(Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World);
        var b = Vector2.Transform(widget.LocalMax, widget.World);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    static bool Meet((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X - 0.5f && b.Min.X < a.Max.X - 0.5f && a.Min.Y < b.Max.Y - 0.5f && b.Min.Y < a.Max.Y - 0.5f;

    // The longer Spanish and Portuguese texts on the narrowest screen, where the step wraps the most.
    [Theory]
    [InlineData(1024, 768, "en")]
    [InlineData(1024, 768, "es")]
    [InlineData(1024, 768, "pt")]
    [InlineData(1280, 1024, "en")]
    [InlineData(1920, 1080, "en")]
    [InlineData(3440, 1440, "en")]
    public void The_loot_step_of_the_first_battle_stands_clear_of_the_loot_the_packs_the_log_and_the_hero_panel_its_text_whole(int width, int height, string language)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height, Language = language });
        var manager = ZoneMaps.Enter(game).Manager!;
        manager.willDisplayTutorial = true;
        manager.currentTravel = 0;
        manager.Banner.SetVictoryPanel();
        game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 1);

        var step = manager.Town.Tutorial.Tutorial6;
        Assert.True(step.Shown && manager.Loot.LootPanel.Shown);
        var box = OnCanvas(step);
        var half = manager.Canvas.Size / 2;
        Assert.True(box.Min.X >= -half.X && box.Min.Y >= -half.Y && box.Max.X <= half.X && box.Max.Y <= half.Y, $"the step {box} leaves the screen {half}");
        foreach (var window in new Widget[] { manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel, manager.RoadConsole.Panel, manager.Hud.CharacterPanel })
            Assert.False(Meet(box, OnCanvas(window)), $"the step {box} covers {window.Name} {OnCanvas(window)}");

        // Every line is set at its style's own size and lies whole on the page, above Next.
        var page = OnCanvas((Widget)step.Find("page")!);
        var next = OnCanvas((Widget)step.Find("next")!);
        foreach (var line in step.Find("lines")!.Children.OfType<Label>())
        {
            var text = OnCanvas(line);
            Assert.Equal(line.Style.Size, line.FontSize);
            Assert.True(text.Min.X >= page.Min.X && text.Max.X <= page.Max.X && text.Min.Y >= page.Min.Y && text.Max.Y <= page.Max.Y && text.Min.Y > next.Max.Y,
                $"{line.Name} {text} spills off the page {page} or onto Next {next}");
            Assert.True(line.Layout.Width <= line.Width + 0.5f, $"{line.Name} runs {line.Layout.Width} past its width {line.Width}");
        }

        // The full-HD screen keeps the step as it was placed there.
        if (manager.Canvas.Size == Hexmarch.Engine.Rendering.Viewport.DesignSize)
            Assert.Equal(Hexmarch.Game.Town.TownTutorial.PanelSize, step.Size);
    }
    // On the first road the hero may stand where the won fight's step opens, beside the loot: the step gives way
    // to the hero, but never onto the loot or the packs it asks the player to look at.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void The_loot_step_giving_way_to_the_hero_does_not_move_onto_the_loot(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var (manager, tutorial) = FirstStepOfTheFirstRoad(game);
        tutorial.PressNextOnTutorial(1);
        tutorial.PressNextOnTutorial(2);
        tutorial.PressNextOnTutorial(3);
        manager.currentTravel = 0;
        manager.Banner.SetVictoryPanel();
        game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 1);
        var step = tutorial.Tutorial6;
        Assert.True(step.Shown && manager.Loot.LootPanel.Shown);

        // The camera brings the hero's feet to the middle of the step where it stands by design, as on the road:
        // with the log above and the hero's panel below, the only room left is beside the hero.
        step.Dock(step.HomeDock, step.HomeOffset);
        var home = OnCanvas(step);
        var viewport = manager.Scene.Services.Viewport;
        var camera = manager.Scene.Camera;
        var feet = manager.mapGenerator.Battle.selectedChar!.Root.WorldPosition;
        var target = viewport.InterfaceToScreen((home.Min + home.Max) / 2);
        camera.Position += feet - camera.ScreenToWorld(target);
        var hero = tutorial.HeroOnScreen()!.Value;
        Assert.True(Meet(home, (hero.Min, hero.Max)), $"the hero {hero} is not under the step {home}");

        tutorial.KeepClearOfHero(step);
        var box = OnCanvas(step);
        foreach (var window in new Widget[] { manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel })
            Assert.False(Meet(box, OnCanvas(window)), $"the step {box} covers {window.Name} {OnCanvas(window)}");
    }
}
