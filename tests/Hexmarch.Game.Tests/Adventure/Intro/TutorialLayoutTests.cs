using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Intro;

public sealed class TutorialLayoutTests
{
    static (Vector2 Min, Vector2 Max) Box(Widget widget) => (widget.Position + widget.LocalMin, widget.Position + widget.LocalMax);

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
    }

    // The full-HD screen is the one the steps were placed on, and keeps them where they were placed.
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(3440, 1440)]
    public void Away_from_full_HD_no_tutorial_step_on_the_first_road_opens_over_the_founding_hero(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var manager = ZoneMaps.Enter(game).Manager!;
        var tutorial = manager.Town.Tutorial;
        manager.willDisplayTutorial = true;
        manager.Canvas.Run(manager.Intro.QuestStart.StartIntroQuest());
        game.RunUntil(() => tutorial.Tutorial1.Shown, "the first step", frameBudget: 4000);
        game.Run(30);
        AssertClearOfHeroAndOnScreen(manager, tutorial.Tutorial1);

        tutorial.PressNextOnTutorial(1);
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
}
