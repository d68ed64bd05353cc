/*
 * Plays the opening story from its first page to the start of the first quest and checks page
 * turns, songs, the black cover and the hand-over to the tutorial. The test framework makes a new
 * instance for each test, so each has its own fixture and its own clock. A test calls NewGame to
 * start the scene, then lets time pass with Seconds or Until, both of which add to elapsed. It
 * leaves a page by Next, Skip or the space key and reads the outcome from the manager's widgets,
 * sounds and running sequences.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Intro;

namespace Hexmarch.Game.Tests.Adventure.Intro;

public sealed class IntroTests : IDisposable
{
    const float Frame = 1f / 60f;

    readonly SceneFixture game = new();

    public IntroTests()
    {
        // Added before any test starts the scene, so that the songs of the later pages and the
        // forest sound have clips by the time the tests ask what is playing.
        foreach (var name in (string[])["music/story_2", "music/story_3", "music/story_4", "amb/zone_forest"])
            game.Catalog.Add(new AudioClip(name, SceneFixture.ClipLength, Streamed: false));
    }

    public void Dispose() => game.Dispose();

    GameManager NewGame(bool tutorial = true)
    {
        // The campaign is handed over before the scene starts, because the scene takes its
        // tutorial choice from it.
        game.HandOverNewCampaign(tutorial: tutorial);
        return game.StartGameScene().Manager!;
    }

    IntroCinematics Intro(GameManager manager) => manager.Intro;

    /// <summary>
    /// Game time in seconds, counted only for frames run through Seconds; Until measures its waits
    /// as differences of it.
    /// </summary>
    float elapsed;

    void Seconds(float seconds)
    {
        // Rounds up to whole frames, and elapsed grows by what was really run: 0.02 s becomes 2
        // frames, or about 0.033 s.
        var frames = (int)MathF.Ceiling(seconds / Frame);
        game.Host.Run(frames, Frame);
        elapsed += frames * Frame;
    }

    /// <summary>Runs until the condition holds and says how long that took.</summary>
    float Until(Func<bool> condition, float atMost = 30f)
    {
        var start = elapsed;
        // A condition that already holds returns 0 without running a frame. Otherwise the answer
        // is good to one frame, and the limit counts game time, not real time.
        while (!condition())
        {
            Assert.True(elapsed - start < atMost, "the intro stood still");
            Seconds(Frame);
        }
        return elapsed - start;
    }

    static void PressSpace(GameManager manager)
    {
        // A fresh state holding only the space key goes straight to the manager's key handling, so
        // the press takes effect without a frame or any game time passing.
        var keys = new InputState();
        keys.Apply(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
        manager.Keys.Step(keys);
    }

    [Fact]
    public void Next_and_Skip_are_offered_about_ten_seconds_into_the_first_page()
    {
        var manager = NewGame();
        var pages = Intro(manager).Pages;

        Assert.False(manager.Town.Root.Shown);
        var offered = Until(() => Intro(manager).IsNextShown);

        Assert.InRange(offered, 10.2f, 10.5f);
        Assert.True(pages.ButtonIntroCinematicSkipIntro.Shown);
        Assert.True(manager.BlackFader.Shown);
        Assert.True(Intro(manager).Display.Backdrop.Shown);
        Assert.Equal(manager.Texts.GetLocalizedValue("introCinematic1"), pages.TextIntroCinematic.Text);
    }

    /// <summary>
    /// At 5 s Next is not yet offered, so the page stays. At 11 s it is offered, but a battle
    /// blocks the key; only the last case turns to page 1.
    /// </summary>
    [Theory]
    [InlineData(5f, false, 0)]
    [InlineData(11f, true, 0)]
    [InlineData(11f, false, 1)]
    public void Space_turns_the_page_only_while_Next_is_offered_and_never_in_battle(float secondsIn, bool inBattle, int page)
    {
        var manager = NewGame();
        Seconds(secondsIn);
        manager.mapGenerator.Battle.isBattleMode = inBattle;

        PressSpace(manager);

        Assert.Equal(page, Intro(manager).currentCinematic);
        // Next stays up only where it was offered and not used: true at 11 s in battle, false at 5
        // s, and false after the turn, which takes it away.
        Assert.Equal(page == 0 && secondsIn > 10.5f, Intro(manager).IsNextShown);
    }

    /// <summary>
    /// Each row holds the page being left, its song, the sequence Next must start and the song that
    /// must follow. The last row has no following song because it leads out of the story into play.
    /// </summary>
    public static TheoryData<int, string, string, string?> PageTurns => new()
    {
        { 0, "music/story_1", nameof(IntroSequences.CinematicIntro2), "music/story_2" },
        { 1, "music/story_2", nameof(IntroSequences.CinematicIntro3), "music/story_3" },
        { 2, "music/story_3", nameof(IntroSequences.CinematicIntro4), "music/story_4" },
        { 3, "music/story_4", nameof(IntroSequences.IntroToGameplay), null },
    };

    [Theory]
    [MemberData(nameof(PageTurns))]
    public void Next_fades_the_pages_song_out_starts_the_next_page_and_fades_its_song_in(int page, string songOut, string sequence, string? songIn)
    {
        var manager = NewGame();
        var intro = Intro(manager);
        var songs = Songs(manager);
        Seconds(11f);
        // Jumps to the wanted page instead of playing up to it. The first sequence and all songs
        // are stopped so that they cannot disturb the result, then the page's own song is brought
        // up alone, with 0.5 s to cover its 0.1 s fade. currentCinematic is set last, just before
        // the press that depends on it.
        intro.Stop(nameof(IntroSequences.CinematicIntro1));
        foreach (var song in songs) song.Stop();
        var ending = songs.Single(s => s.Clip?.Name == songOut);
        manager.Fader.FadeInSound(ending, 0.1f);
        Seconds(0.5f);
        intro.currentCinematic = page;

        intro.PressNextCinematic();

        Assert.True(intro.IsRunning(sequence));
        Assert.False(intro.IsNextShown);
        // The extra quarter second runs past the end of the fade, where the old song must have
        // stopped and not merely gone quiet.
        Seconds(IntroCinematics.SongFadeSeconds + 0.25f);
        Assert.False(ending.IsPlaying);
        Assert.Equal(songIn is null ? [] : [songIn], songs.Where(s => s.IsPlaying).Select(s => s.Clip!.Name));
    }

    [Fact]
    public void Next_past_the_last_page_does_nothing_but_click()
    {
        var manager = NewGame();
        var intro = Intro(manager);
        // Four is the value left once the last page has been turned, so no sequence remains for
        // Next to start.
        intro.currentCinematic = 4;

        intro.PressNextCinematic();

        foreach (var name in (string[])[nameof(IntroSequences.CinematicIntro2), nameof(IntroSequences.IntroToGameplay), nameof(IntroSequences.IntroOnTutorialGameplay)])
            Assert.False(intro.IsRunning(name));
        Assert.Equal(4, intro.currentCinematic);
    }

    static SoundSource[] Songs(GameManager manager)
    {
        var s = manager.Sounds;
        return [s.introStoryLineSong1, s.introStoryLineSong2, s.introStoryLineSong3, s.introStoryLineSong4];
    }

    [Fact]
    public void The_pages_follow_one_another_and_leaving_page_3_freezes_its_zoom_where_it_is()
    {
        var manager = NewGame();
        var intro = Intro(manager);
        var pages = intro.Pages;
        Until(() => intro.IsNextShown);

        intro.PressNextCinematic();
        Until(() => intro.IsNextShown);
        Assert.False(pages.Cinematic1.Shown);
        Assert.True(pages.Cinematic2.Shown);
        Assert.Equal(0.8113208f, pages.Cinematic2.LayerAt(3).Tint.R, 5);

        intro.PressNextCinematic();
        Until(() => intro.IsNextShown);
        Assert.True(pages.Cinematic3.Shown && pages.Crows.Shown);
        var picture = pages.Cinematic3.LayerAt(0);
        Seconds(2f);
        var zoom = picture.Scale.X;
        // The zoom has to be caught midway, above its start and short of 1. Otherwise an unchanged
        // scale one second after leaving the page would not show that it froze.
        Assert.InRange(zoom, IntroPages.ZoomStart + 0.01f, 0.99f);

        intro.PressNextCinematic();
        Seconds(1f);
        Assert.Equal(zoom, picture.Scale.X, 3);
        Assert.False(pages.Crows.Shown);
        Until(() => intro.IsNextShown);
        Assert.Equal(3, intro.currentCinematic);
        Assert.False(pages.Cinematic3.Shown);
        Assert.True(pages.Cinematic4.Shown);
    }

    /// <summary>Turns the pages to the last, stopping as soon as its buttons are offered.</summary>
    void ToLastPage(GameManager manager)
    {
        var intro = Intro(manager);
        // A press raises currentCinematic at once, so from page 0 the loop turns three pages. The
        // wait after it is for the buttons of the fourth.
        while (intro.currentCinematic < 3)
        {
            Until(() => intro.IsNextShown);
            intro.PressNextCinematic();
        }
        Until(() => intro.IsNextShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_quest_takes_three_travel_points_in_the_forest_with_no_stop_and_the_black_lifts_clear(bool skip)
    {
        var manager = NewGame();
        var intro = Intro(manager);
        ToLastPage(manager);
        // The last page's own fades run on after its buttons are offered; leaving cuts them short either way.
        Assert.True(intro.IsRunning(nameof(IntroSequences.CinematicIntro4)));

        if (skip) intro.PressSkipCinematics();
        else intro.PressNextCinematic();
        Seconds(0.25f);
        // Next and Skip must both arrive at 4, which lets the two cases share every check below.
        Assert.Equal(4, intro.currentCinematic);
        Until(() => intro.Display.ChapterText.Shown);
        Assert.Equal(manager.Texts.GetLocalizedValue("introCinematic5"), intro.Display.ChapterText.Text);
        Assert.All(intro.Pages.All, page => Assert.False(page.Shown));
        Assert.False(intro.Display.Backdrop.Shown);

        Until(() => !manager.BlackFader.Shown);

        var route = manager.Route;
        Assert.Equal((0, 3, 0, 0), (manager.selectedLevel, manager.numberOfTravels, manager.currentTravel, manager.selectedAdventureArea));
        // currentTravel starts at 0, so a stop numbered -1 falls on none of the three travels.
        Assert.Equal((-1, -1, -1), (route.travelNumberOfShrine, route.travelNumberOfTavern, route.travelNumberOfTrader));
        Assert.True(manager.isOnQuest && manager.canGoToNewArea);
        Assert.Equal(IntroSequences.Clear, manager.BlackFader.Tint);
        Assert.False(intro.Display.ChapterText.Shown || intro.Pages.TextIntroCinematic.Shown || manager.Town.Root.Shown);
        Assert.Same(manager.gameInfo.playerCharacters[0], manager.mapGenerator.Battle.selectedChar?.charStats);
        Assert.True(manager.Sounds.soundAmbientForest.IsPlaying);
        Assert.DoesNotContain(Songs(manager), s => s.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_tutorial_the_travel_bar_is_up_before_the_black_lifts_and_with_it_the_first_panel_opens_after(bool tutorial)
    {
        var manager = NewGame(tutorial);
        var intro = Intro(manager);
        Until(() => intro.IsNextShown);
        intro.PressSkipCinematics();
        Until(() => intro.Display.ChapterText.Shown);

        // The black is still up one second after the chapter text appears, so whatever is shown
        // now was set up behind it: the bars only without the tutorial, the hero panel in both
        // cases.
        Seconds(1f);
        Assert.True(manager.BlackFader.Shown);
        Assert.Equal(!tutorial, manager.TravelBar.TravelPanel.Shown);
        Assert.Equal(!tutorial, manager.TravelBar.ObjectiveQuestPanel.Shown);
        Assert.Equal(!tutorial, manager.TravelBar.ButtonOptions.Shown);
        Assert.Equal(!tutorial, manager.RoadConsole.ButtonExtendConsoleGameplay.Shown);
        Assert.True(manager.Hud.CharacterPanel.Shown);

        Until(() => !manager.BlackFader.Shown);
        var hero = manager.mapGenerator.Battle.selectedChar!;
        Assert.Equal(!tutorial, hero.canMove);
        // Looked at on both sides of the delay: the panel is still closed when the black has just
        // gone, and half a second past TutorialDelaySeconds it is open only if the campaign has
        // the tutorial.
        Assert.False(manager.Town.Tutorial.Tutorial1.Shown);
        Seconds(IntroQuestStart.TutorialDelaySeconds + 0.5f);
        Assert.Equal(tutorial, manager.Town.Tutorial.Tutorial1.Shown);
        Assert.Equal(tutorial, manager.Town.Tutorial.TutCharStatsSelection.Shown);
        if (!tutorial) return;

        // The first panel passed brings up the road's bars and the log's fold button; only the second lets the hero walk.
        manager.Town.Tutorial.PressNextOnTutorial(1);
        Assert.True(manager.TravelBar.TravelPanel.Shown && manager.TravelBar.ObjectiveQuestPanel.Shown && manager.TravelBar.ButtonOptions.Shown);
        Assert.True(manager.RoadConsole.ButtonExtendConsoleGameplay.Shown);
        Assert.False(hero.canMove);
        manager.Town.Tutorial.PressNextOnTutorial(2);
        Assert.True(hero.canMove);
    }
}
