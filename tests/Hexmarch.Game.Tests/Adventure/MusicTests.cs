/*
 * Checks the choice, the fades and the volumes of the game's music by stepping a started scene
 * frame by frame and reading its sound sources. The constructor hands over a campaign before
 * starting the game scene, and xUnit builds a new instance for each test, so playlists and volumes
 * do not carry over between tests. Frame counts stand for time: a frame is an eighth of a second.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class MusicTests : IDisposable
{
    readonly SceneFixture game = new();
    readonly GameManager manager;

    public MusicTests()
    {
        game.HandOverNewCampaign();
        manager = game.StartGameScene().Manager!;
    }

    public void Dispose() => game.Dispose();

    SoundSource[] Battle => manager.Sounds.SongsBattle;

    /// <summary>
    /// The song is read before the stop, because a stopped one is soon no longer reported as
    /// playing. The eight frames let its fade end, so the next call starts from silence.
    /// </summary>
    SoundSource? StartAndStopBattleSong()
    {
        manager.Music.PlayRandomBattleSong();
        var playing = manager.Music.GetBattleSongCurrentPlaying();
        manager.Music.StopBattleSong();
        game.Frames(8);
        return playing;
    }

    [Fact]
    public void Each_pass_of_the_battle_playlist_plays_every_song_once_then_shuffles_again()
    {
        var played = Enumerable.Range(0, 3).Select(_ => StartAndStopBattleSong()).ToList();

        Assert.Equal(3, played.Distinct().Count());
        Assert.All(played, song => Assert.Contains(song!, Battle));
        Assert.Equal(3, manager.Music.currentBattleSongPlaying);

        Assert.NotNull(StartAndStopBattleSong());
        // The counter reached 3 at the end of the pass; the fourth song begins a new pass, so it
        // reads 1 and not 4.
        Assert.Equal(1, manager.Music.currentBattleSongPlaying);
    }

    [Fact]
    public void A_battle_song_rises_over_a_second_and_a_half_and_stopping_it_fades_it_out()
    {
        manager.Music.PlayRandomBattleSong();
        var song = manager.Music.GetBattleSongCurrentPlaying()!;
        game.Frames(6);
        // Six frames are 0.75 s, half of the 1.5 s rise.
        Assert.InRange(song.Volume, 0.49f, 0.51f);

        manager.Music.StopBattleSong();
        game.Frames(1);
        Assert.True(song.IsPlaying);
        // The fade starts from the volume reached, not from full: 0.5 falls to 0.25 after one
        // frame and to 0 after two. The source is still playing meanwhile.
        Assert.InRange(song.Volume, 0.24f, 0.26f);
        game.Frames(1);
        Assert.Equal(0f, song.Volume);
        game.Frames(1);
        Assert.Null(manager.Music.GetBattleSongCurrentPlaying());

        // With nothing playing there is nothing to stop.
        manager.Music.StopBattleSong();
        Assert.All(Battle, s => Assert.False(manager.Fader.IsFading(s)));
    }

    [Fact]
    public void Peace_music_starts_at_full_a_second_and_a_half_after_the_road_begins_and_stops_for_a_battle()
    {
        game.Services.Audio.SetVolume(VolumeClass.Music, 0.75f);
        manager.Scene.Sequences.Start(manager.Music.DelayStartPeaceSongs());
        // Eleven frames are 1.375 s, just short of the delay; the twelfth completes 1.5 s.
        game.Frames(11);
        Assert.Null(manager.Music.GetPeaceSongCurrentPlaying());
        game.Frames(1);

        var song = manager.Music.GetPeaceSongCurrentPlaying()!;
        Assert.Equal(1f, song.Volume);
        // The source's own volume stays at 1, and the music class's 0.75 is applied on top of it.
        Assert.Equal(0.75f, game.Services.Audio.Effective(song.Kind, song.Volume));

        manager.Music.StopPeaceMusic();
        game.Frames(5);
        Assert.Null(manager.Music.GetPeaceSongCurrentPlaying());
    }

    [Fact]
    public void The_chest_lid_follows_the_effects_volume()
    {
        game.Services.Audio.SetVolume(VolumeClass.Effects, 0.3f);
        var chest = manager.Sounds.soundChestOpen;
        Assert.Equal(0.3f, game.Services.Audio.Effective(chest.Kind, chest.Volume));
    }

    [Fact]
    public void The_end_of_a_battle_sounds_at_once()
    {
        manager.Music.PlayRandomEndBattleSong();
        Assert.Single(manager.Sounds.soundsEndBattle, s => s.IsPlaying);
    }
}
