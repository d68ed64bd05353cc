using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure.Intro;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The story's four opening pages of a new campaign, each a stack of pictures that fade in over a song of its own,
/// then the chapter card and the first road of the start quest. Next or Space turns the page once its buttons are
/// offered; Skip goes straight to the road. Neither stops the page on show: its last fades run on under the next.
/// </summary>
public sealed class IntroCinematics
{
    /// <summary>How long a song takes to give way to the next page's.</summary>
    public const float SongFadeSeconds = 1.5f;

    readonly GameManager manager;

    public IntroCinematics(GameManager manager)
    {
        this.manager = manager;
        Display = new FaderDisplay(manager);
        Pages = new IntroPages(manager);
        Pages.ButtonIntroCinematicNext.Clicked += PressNextCinematic;
        Pages.ButtonIntroCinematicSkipIntro.Clicked += PressSkipCinematics;
        Sequences = new IntroSequences(manager, this);
        QuestStart = new IntroQuestStart(manager, this);
    }

    /// <summary>The page on show, 0 to 3; 4 once the start quest begins.</summary>
    public int currentCinematic;

    /// <summary>The opening display, the chapter card and the backdrop, on the black fader.</summary>
    public FaderDisplay Display { get; }

    /// <summary>The pages, the story's words and the two buttons, over the fader.</summary>
    public IntroPages Pages { get; }

    public IntroSequences Sequences { get; }

    /// <summary>The chapter card and the first map of the start quest.</summary>
    public IntroQuestStart QuestStart { get; }

    public bool IsNextShown => Pages.ButtonIntroCinematicNext.Shown;

    /// <summary>A new campaign's first page, over the first story song that the start-up fades in.</summary>
    public void StartIntro() => Start(Sequences.CinematicIntro1(), nameof(IntroSequences.CinematicIntro1));

    // What Next does on each page: the song that ends, the page that follows and the song that begins.
    readonly record struct PageTurn(Func<GameSounds, SoundSource> SongOut, Func<IntroSequences, Sequence> Next, string Name, Func<GameSounds, SoundSource>? SongIn);

    static readonly PageTurn[] Turns =
    [
        new(s => s.introStoryLineSong1, q => q.CinematicIntro2(), nameof(IntroSequences.CinematicIntro2), s => s.introStoryLineSong2),
        new(s => s.introStoryLineSong2, q => q.CinematicIntro3(), nameof(IntroSequences.CinematicIntro3), s => s.introStoryLineSong3),
        new(s => s.introStoryLineSong3, q => q.CinematicIntro4(), nameof(IntroSequences.CinematicIntro4), s => s.introStoryLineSong4),
        new(s => s.introStoryLineSong4, q => q.IntroToGameplay(), nameof(IntroSequences.IntroToGameplay), null),
    ];

    /// <summary>The Next button and the Space key: the next page, or the road after the last.</summary>
    public void PressNextCinematic()
    {
        var sounds = manager.Sounds;
        sounds.soundClickUI.Play();
        Pages.ShowButtons(false);
        if ((uint)currentCinematic >= (uint)Turns.Length) return;
        var turn = Turns[currentCinematic];
        manager.Fader.FadeOutSound(turn.SongOut(sounds), SongFadeSeconds);
        Start(turn.Next(Sequences), turn.Name);
        if (turn.SongIn is { } songIn) manager.Fader.FadeInSound(songIn(sounds), SongFadeSeconds);
    }

    /// <summary>The Skip button: every song fades and the start quest begins from whatever page is up.</summary>
    public void PressSkipCinematics()
    {
        var sounds = manager.Sounds;
        sounds.soundClickUI.Play();
        foreach (var song in (SoundSource[])[sounds.introStoryLineSong1, sounds.introStoryLineSong2, sounds.introStoryLineSong3, sounds.introStoryLineSong4])
            manager.Fader.FadeOutSound(song, SongFadeSeconds);
        Pages.ShowButtons(false);
        Start(Sequences.IntroOnTutorialGameplay(), nameof(IntroSequences.IntroOnTutorialGameplay));
    }

    readonly Dictionary<string, SequenceHandle> running = [];

    // Owned by no node: the pages and the fader come and go under them, and hiding the interface must not
    // leave the black over the road.
    void Start(Sequence sequence, string name) => running[name] = manager.Scene.Sequences.Start(sequence, name: name);

    /// <summary>Whether a sequence of the intro runs, by name.</summary>
    public bool IsRunning(string name) => running.TryGetValue(name, out var handle) && handle.IsRunning;

    /// <summary>Stops a sequence of the intro where it is, by name.</summary>
    public void Stop(string name)
    {
        if (running.TryGetValue(name, out var handle)) handle.Stop();
    }
}
