/*
 * Checks the tutorial's steps in a new campaign's game scene: which panel follows a press, how the
 * mouse picture and text follow the options, and where pages and frame sit on screen. Tests enter
 * at the step they need by calling the handler with its number instead of walking through the
 * earlier ones. The last test leaves the tutorial and loads a saved campaign in the same fixture.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Tests.Adventure;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownTutorialTests : IDisposable
{
    readonly SceneFixture game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hands the campaign over before starting the scene, and returns that scene's manager.
    /// </summary>
    GameManager NewCampaign()
    {
        game.HandOverNewCampaign();
        return game.StartGameScene().Manager!;
    }

    /// <summary>
    /// With the main actions on the left the picture keeps its horizontal scale of 1; on the right
    /// it is mirrored to -1 and the line takes the other text key.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, "tut3part2Left")]
    [InlineData(false, -1f, "tut3part2Right")]
    public void The_third_step_points_the_mouse_at_the_button_of_the_main_actions(bool mainOnLeft, float facing, string key)
    {
        var manager = NewCampaign();
        manager.Options.mouseMainActions = mainOnLeft;
        var tutorial = manager.Town.Tutorial;
        // Opened by hand so that step 2 is on screen, and the press has a panel to put away.
        manager.Animation.OpenPanelWithAnimationScale(tutorial.Tutorial2);

        tutorial.PressNextOnTutorial(2);
        game.Frames(3);

        Assert.False(tutorial.Tutorial2.Shown);
        Assert.True(tutorial.Tutorial3.Shown);
        Assert.Equal(facing, tutorial.Tutorial3.Mouse!.Scale.X);
        Assert.Equal(manager.Texts.GetLocalizedValue(key), tutorial.Tutorial3.ButtonLine.Text);
    }

    [Fact]
    public void No_line_of_a_step_runs_under_its_mouse_or_its_first_turn_card()
    {
        var manager = NewCampaign();
        var tutorial = manager.Town.Tutorial;
        game.Frames(2);
        foreach (var step in new[] { tutorial.Tutorial3, tutorial.Tutorial4, tutorial.Tutorial5 })
        {
            // First throws when no widget has the name, so renaming one of these parts fails the
            // test instead of skipping its check.
            var page = step.Children.OfType<Engine.Ui.Widget>().First(w => w.Name == "page");
            var picture = page.Children.OfType<Engine.Ui.Widget>().First(w => w.Name is "mouse" or "firstCard");
            var lines = page.Children.OfType<Engine.Ui.Widget>().First(w => w.Name == "lines");
            // Corners are local to each widget, so both sides go through their World matrix before
            // they are compared. With the picture's left edge at 400, a line ending at 400 passes
            // and one ending at 401 fails.
            var pictureLeft = System.Numerics.Vector2.Transform(picture.LocalMin, picture.World).X;
            foreach (var line in lines.Children.OfType<Engine.Ui.Label>())
                Assert.True(System.Numerics.Vector2.Transform(line.LocalMax, line.World).X <= pictureLeft, $"{step.Name}: {line.Name} runs under the {picture.Name}");
        }
    }

    // As the fifth step opens, the frame hugs the bar: round every slot and no further, off the battle's buttons.
    [Fact]
    public void The_ability_steps_frame_goes_round_the_ability_bar()
    {
        var manager = NewCampaign();
        game.Frames(2);
        manager.Town.Tutorial.PressNextOnTutorial(4);
        game.Frames(2);
        var frame = manager.Town.Tutorial.TutCharAbilitiesSelection;
        var bar = manager.Hud.CharAbilitiesPanel;
        Assert.True(frame.Shown && bar.Shown);
        var (frameMin, frameMax) = (System.Numerics.Vector2.Transform(frame.LocalMin, frame.World), System.Numerics.Vector2.Transform(frame.LocalMax, frame.World));
        var buttons = bar.Children.OfType<Engine.Ui.Widget>().Where(w => w.Shown).ToList();
        // Without a visible slot the loop below would check nothing and leave the right edge at
        // its starting minimum.
        Assert.NotEmpty(buttons);
        var right = float.MinValue;
        foreach (var button in buttons)
        {
            var (min, max) = (System.Numerics.Vector2.Transform(button.LocalMin, button.World), System.Numerics.Vector2.Transform(button.LocalMax, button.World));
            Assert.InRange(min.X, frameMin.X, frameMax.X);
            Assert.InRange(max.X, frameMin.X, frameMax.X);
            right = MathF.Max(right, max.X);
        }
        // The frame may reach at most 24 past the rightmost visible slot: if that slot ends at
        // 500, a frame ending at 524 passes.
        Assert.True(frameMax.X - right <= 24, $"the frame runs {frameMax.X - right} past the bar's last slot");
        var battleButtons = manager.Hud.Buttons;
        Assert.True(frameMax.X <= System.Numerics.Vector2.Transform(battleButtons.LocalMin, battleButtons.World).X, "the frame runs over the battle's buttons");
    }

    [Fact]
    public void A_step_outside_the_six_only_clicks()
    {
        var manager = NewCampaign();
        var tutorial = manager.Town.Tutorial;
        // The click sound shows that the press was handled, so the hidden panels are not just the
        // result of nothing having run.
        tutorial.PressNextOnTutorial(7);
        Assert.True(manager.Sounds.soundClickUI.IsPlaying);
        Assert.All(new[] { tutorial.Tutorial1, tutorial.Tutorial2, tutorial.Tutorial3, tutorial.Tutorial4, tutorial.Tutorial5, tutorial.Tutorial6 },
            step => Assert.False(step.Shown));
    }

    [Fact]
    public void A_saved_campaign_opens_on_its_town_from_under_the_black()
    {
        game.HandOverNewCampaign();
        var first = game.StartGameScene().Manager!;
        // A recognisable amount, so that the text read after loading can be traced to this save.
        first.gameInfo.Purse.currentGold = 777;
        Assert.True(first.gameInfo.Slots.SaveCurrentGameState());

        game.HandOverLoadCampaign();
        var manager = game.StartGameScene().Manager!;
        // After one frame the gold and first card must already be in place while the black still
        // covers them; twenty more must be enough for it to go.
        game.Frames(1);
        Assert.True(manager.BlackFader.Shown);
        Assert.Equal("777", manager.Town.GoldDisplayOnTown.Text);
        Assert.True(manager.Town.Cards[0].Shown);

        game.Frames(20);
        Assert.False(manager.BlackFader.Shown);
    }
}
