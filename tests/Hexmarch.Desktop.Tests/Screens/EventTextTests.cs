/*
 * Sets event pages and the opening story on their panels in a game run by the test harness, and
 * has TextFit check the laid-out text. The first test fills the panels directly, without playing
 * up to each event; the second plays the intro and clicks through it. Both measure with a real
 * FontBook and gather the faults in a list, asserting only at the end, so one run reports them
 * all.
 */
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Core;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Testing;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>
/// Every page of every event, on the road and in town, in every language, fits the panel it is told on: its words
/// on the parchment and each choice on its button, as the story's words fit under its pages. The walk through the
/// screens sees only a few first pages, and none of the story.
/// </summary>
public sealed class EventTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void Every_page_of_every_event_fits_its_panel(string language)
    {
        using var fonts = new FontBook();
        using var game = GameHarness.Start(new HarnessOptions { Language = language, Text = fonts });
        var manager = ZoneMaps.Enter(game).Manager!;
        var faults = new List<TextFault>();
        void Read(string name)
        {
            // Lets the game run on a little, so the new page is laid out before it is read.
            game.Run(2);
            faults.AddRange(TextFit.Check(game.Scene.Interface, name, language));
        }

        var road = manager.Events;
        foreach (var (kind, scripts) in (ReadOnlySpan<(string, IReadOnlyDictionary<int, RoadEvent>)>)[("job", road.Scripts.Quests), ("encounter", road.Scripts.Encounters)])
            foreach (var (number, script) in scripts)
                foreach (var (part, page) in script.Pages)
                {
                    road.Runner.Fill(new EventSpeaker(Rgba.White, null), page);
                    Read($"{kind} {number} event, page {part}");
                }
        // The check reads whatever the interface shows, so a road panel left open would be read
        // along with the town story.
        road.EventsPanel.Hide();

        var story = manager.TownStory;
        foreach (var (number, script) in TownStoryScripts.Events)
            for (var part = 1; part <= script.Pages.Count; part++)
            {
                // SetEventOnTown takes no arguments, so the event's number and the part, counted
                // from 1, must be set before the call.
                story.willDisplayEventOnTown = number;
                manager.eventPart = part;
                story.SetEventOnTown();
                Read($"town story {number}, page {part}");
            }

        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit:\n" + string.Join('\n', faults));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void The_story_of_a_new_campaign_fits_its_pages_and_its_chapter_card(string language)
    {
        using var fonts = new FontBook();
        using var game = GameHarness.Start(new HarnessOptions { Language = language, Text = fonts });
        // The settings must be handed over before the scene loads, as the intro is then waited for
        // in that scene.
        ZoneMaps.HandOverNewCampaign(game.Settings);
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var intro = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64).Manager!.Intro;
        var faults = new List<TextFault>();
        void Read(string name) => faults.AddRange(TextFit.Check(game.Scene.Interface, name, language));

        game.Run(24);
        Read("the opening crest");
        for (var page = 1; page <= 4; page++)
        {
            game.RunUntil(() => intro.IsNextShown, $"page {page}'s buttons");
            // RunUntilTime takes a point in game time, not a span. TextFit leaves out labels that
            // are still transparent, so reading too early could pass without checking the words.
            game.RunUntilTime(game.Seconds + 1.2);
            Read($"story page {page}");
            game.Click("ButtonIntroCinematicNext");
        }
        // The click on the fourth page leads here, so no button is waited for.
        game.RunUntil(() => intro.Display.ChapterText.Shown, "the chapter card");
        game.RunUntilTime(game.Seconds + 2.2);
        Read("the chapter card");

        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit:\n" + string.Join('\n', faults));
    }
}
