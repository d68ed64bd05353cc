using System.Reflection;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using NVorbis;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>Every clip plays as a clip, and every source of the scenes is heard, in the class whose slider governs it.</summary>
public sealed class AudioLintTests
{
    // A sample at full scale would clip in the mix; the clips keep a decibel below it.
    static readonly float PeakLimit = MathF.Pow(10f, -1f / 20f);

    const int LongBlock = 2048;

    static IEnumerable<string> Clips() =>
        Directory.EnumerateFiles(RepositoryFiles.AudioFolder, "*.ogg", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    static string NameOf(string path) => Path.GetRelativePath(RepositoryFiles.AudioFolder, path).Replace('\\', '/')[..^".ogg".Length];

    [Fact]
    public void Every_clip_decodes_whole_to_its_stated_length_without_a_sample_at_full_scale()
    {
        var faults = new List<string>();
        var buffer = new float[8192];
        foreach (var path in Clips())
        {
            var name = NameOf(path);
            try
            {
                using var reader = new VorbisReader(path);
                if (reader.Channels is < 1 or > 2 || reader.SampleRate != 44100)
                    faults.Add($"{name}: {reader.Channels} channels at {reader.SampleRate} Hz, not mono or stereo at 44100");
                long frames = 0;
                var peak = 0f;
                int read;
                while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
                {
                    frames += read / reader.Channels;
                    for (var i = 0; i < read; i++)
                    {
                        var v = buffer[i];
                        if (float.IsNaN(v)) { faults.Add($"{name}: decodes to NaN"); break; }
                        peak = MathF.Max(peak, MathF.Abs(v));
                    }
                }
                if (frames == 0) faults.Add($"{name}: decodes to nothing");
                // The decoder may hand out the rest of the last block past the stated end; more than a block is a broken stream.
                else if (Math.Abs(frames - reader.TotalSamples) > LongBlock) faults.Add($"{name}: {frames} frames decoded, {reader.TotalSamples} stated");
                if (peak > PeakLimit) faults.Add($"{name}: peaks at {20 * MathF.Log10(peak):0.00} dBFS");
            }
            catch (Exception e) when (e is InvalidDataException or ArgumentException or IOException)
            {
                faults.Add($"{name}: does not decode ({e.Message})");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    static VolumeClass ClassOfFolder(string clip) => clip.Split('/')[0] switch
    {
        "music" => VolumeClass.Music,
        "amb" => VolumeClass.Ambience,
        _ => VolumeClass.Effects,
    };

    /// <summary>Every sound source a holder of sounds offers, by property, with arrays spread into their entries.</summary>
    static IEnumerable<(string Name, SoundSource[] Sources)> SourcesOf(object holder) =>
        holder.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Select(p => (p.Name, Value: p.GetValue(holder)))
            .Select(p => (p.Name, p.Value switch
            {
                SoundSource one => [one],
                SoundSource[] many => many,
                _ => Array.Empty<SoundSource>(),
            }))
            .Where(p => p.Item2.Length > 0);

    /// <summary>What is wrong with the sources of the holders: a source without a clip, one in another class than its clip's folder, a variant listed twice.</summary>
    static List<string> FaultsOf(params object[] holders)
    {
        var faults = new List<string>();
        foreach (var holder in holders)
        {
            foreach (var (name, sources) in SourcesOf(holder))
            {
                foreach (var source in sources)
                {
                    if (source.Clip is not { } clip) faults.Add($"{holder.GetType().Name}.{name}: silent, no clip");
                    else if (source.Kind != ClassOfFolder(clip.Name)) faults.Add($"{holder.GetType().Name}.{name}: {clip.Name} plays as {source.Kind}");
                }
                // Variants are picked at random: the same clip twice would only be a weaker pick.
                var clips = sources.Select(s => s.Clip?.Name).ToList();
                if (clips.Distinct().Count() != clips.Count) faults.Add($"{holder.GetType().Name}.{name}: a clip is listed twice among its variants");
            }
        }
        return faults;
    }

    /// <summary>The game's clips as the game loads them, with the sounds still to be made counted as made.</summary>
    static void LoadGameClips(AudioCatalog catalog)
    {
        catalog.LoadFolder(RepositoryFiles.AudioFolder);
        // A sound still on the pending list counts as made here; the asset lint keeps that list honest.
        foreach (var name in AssetLint.ReadPending(RepositoryFiles.PendingSoundsFile))
            catalog.Add(new AudioClip(name, 1f, Streamed: false));
    }

    [Fact]
    public void Every_sound_of_the_menu_and_the_game_scene_has_a_clip_and_plays_in_the_class_of_its_folder()
    {
        var catalog = new AudioCatalog();
        LoadGameClips(catalog);
        var mixer = new AudioMixer(new SilentAudioOutput(), new GameClock(), new SystemRandom(1));
        var faults = FaultsOf(new GameSounds(mixer, catalog), new MainMenuSounds(mixer, catalog));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_sound_of_a_character_and_of_the_splash_has_a_clip_and_plays_as_an_effect()
    {
        using var game = new CharacterFixture();
        LoadGameClips(game.Game.Catalog);
        var hero = game.Bare(game.Record(CharClass.Warrior));
        var faults = FaultsOf(hero.Sounds, new Loading(game.Game.Game));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
