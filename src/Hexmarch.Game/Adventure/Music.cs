using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// Battle, peace and end-of-battle music. Each playlist plays every song once in a shuffled order, then
/// shuffles again; nothing chains songs, so the next one starts only at the next battle, win or road.
/// </summary>
public sealed class Music(GameSounds sounds, SoundFader fader, IRandom random)
{
    public const float BattleSongFadeIn = 1.5f;
    public const float SongFadeOut = 0.5f;
    public const float PeaceSongsDelay = 1.5f;

    /// <summary>Playlist position in the battle songs; not saved, so every load starts a new pass.</summary>
    public int currentBattleSongPlaying;

    public int currentPeaceMusicPlaying;

    public void PlayRandomBattleSong() =>
        currentBattleSongPlaying = PlayNext(sounds.SongsBattle, currentBattleSongPlaying, BattleSongFadeIn);

    /// <summary>Fades out the battle song, when one plays.</summary>
    public void StopBattleSong()
    {
        if (GetBattleSongCurrentPlaying() is { } song) fader.FadeOutSound(song, SongFadeOut);
    }

    public SoundSource? GetBattleSongCurrentPlaying() => FirstPlaying(sounds.SongsBattle);

    /// <summary>The next peace song, at full at once.</summary>
    public void PlayRandomPeaceMusic() =>
        currentPeaceMusicPlaying = PlayNext(sounds.peaceMusicsForGoodAreas, currentPeaceMusicPlaying, 0f);

    public SoundSource? GetPeaceSongCurrentPlaying() => FirstPlaying(sounds.peaceMusicsForGoodAreas);

    /// <summary>Fades out every peace song that plays, as an event, a battle or the town begins.</summary>
    public void StopPeaceMusic()
    {
        foreach (var song in sounds.peaceMusicsForGoodAreas)
        {
            if (song.IsPlaying) fader.FadeOutSound(song, SongFadeOut);
        }
    }

    /// <summary>One of the end-of-battle sounds, at once.</summary>
    public void PlayRandomEndBattleSong() => random.PickOrDefault(sounds.soundsEndBattle)?.Play();

    /// <summary>Started once the fade into a new adventure has finished.</summary>
    public IEnumerator<Wait> DelayStartPeaceSongs()
    {
        yield return Wait.Seconds(PeaceSongsDelay);
        PlayRandomPeaceMusic();
    }

    int PlayNext(SoundSource[] playlist, int position, float fadeTime)
    {
        if (playlist.Length == 0) return position;
        if (position == 0) random.Shuffle(playlist);
        if (position >= playlist.Length)
        {
            position = 0;
            random.Shuffle(playlist);
        }
        fader.FadeInSound(playlist[position], fadeTime);
        return position + 1;
    }

    static SoundSource? FirstPlaying(SoundSource[] sources) => Array.Find(sources, s => s.IsPlaying);
}
