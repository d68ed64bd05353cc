using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Intro;

namespace Hexmarch.Testing;

/// <summary>
/// A new campaign opens on the story's pages, which run on into the start quest. A test or a dev window that begins
/// a new campaign only to stand in town or on a map of its own puts the story away first, as if it had never
/// begun: its sequence stopped, its song gone, the pages, the fader and its display hidden, the town on screen.
/// </summary>
public static class StoryPages
{
    public static void StandDown(GameManager manager)
    {
        var intro = manager.Intro;
        if (intro.currentCinematic != 0 || !intro.IsRunning(nameof(IntroSequences.CinematicIntro1))) return;
        intro.Stop(nameof(IntroSequences.CinematicIntro1));
        manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.1f);
        foreach (var page in intro.Pages.All) page.Hide();
        intro.Pages.TextIntroCinematic.Hide();
        intro.Pages.ShowButtons(false);
        intro.Display.HideAll();
        manager.BlackFader.Tint = IntroSequences.Clear;
        manager.BlackFader.Hide();
        manager.Town.ShowTown(!manager.isOnQuest);
    }
}
