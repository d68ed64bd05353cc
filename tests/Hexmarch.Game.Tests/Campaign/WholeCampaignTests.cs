using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using Hexmarch.Testing.Campaign;
using Xunit.Abstractions;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class WholeCampaignTests(ITestOutputHelper output)
{
    CampaignReport Play(CampaignOptions options)
    {
        var report = CampaignRun.Play(options);
        output.WriteLine(report.ToString());
        Assert.True(report.Passed, report.ToString());
        return report;
    }

    [Fact]
    public void The_story_is_followed_by_clicks_alone_from_the_menu_to_the_won_game_and_a_quit_and_load_on_the_way_bring_the_campaign_back()
    {
        // Roads won at once: what is under test is the menu, the town and the story between the roads, every text
        // looked up strictly and every frame's records checked.
        var report = Play(new CampaignOptions { Seed = 3, Difficulty = 1, HeroClass = 7, Assisted = true, ShortRoads = true, Art = false });
        Assert.Equal(CampaignOutcome.Won, report.Outcome);
        Assert.True(report.Reloaded);
        // The start quest, which counts as the forest's first job, four more there, four in each later zone and the
        // five story jobs: a sensible player takes no job the story does not ask for.
        Assert.Equal(1 + 4 + 4 * 4 + 5, report.Roads);
    }

    [Fact]
    public void An_assisted_company_walks_and_fights_every_road_of_the_story_to_the_won_game()
    {
        // Real roads, walked and fought by input alone, the company kept strong from the testers' panel.
        var report = Play(new CampaignOptions { Seed = 1000, Difficulty = 0, HeroClass = 4, Assisted = true, Art = false });
        Assert.Equal(CampaignOutcome.Won, report.Outcome);
        Assert.True(report.Reloaded);
        Assert.True(report.Roads >= 1 + 4 + 4 * 4 + 5, report.ToString());
        Assert.True(report.Battles > report.Roads / 2, report.ToString());
    }
}
