using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Testing;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>
/// Every page of every event, on the road and in town, in every language, fits the panel it is told on: its words
/// on the parchment and each choice on its button. The walk through the screens sees only a few first pages.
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
        road.EventsPanel.Hide();

        var story = manager.TownStory;
        foreach (var (number, script) in TownStoryScripts.Events)
            for (var part = 1; part <= script.Pages.Count; part++)
            {
                story.willDisplayEventOnTown = number;
                manager.eventPart = part;
                story.SetEventOnTown();
                Read($"town story {number}, page {part}");
            }

        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit:\n" + string.Join('\n', faults));
    }
}
