/*
 * Compares the quick length that OggLength reads with the one the decoder gives, over the game's
 * own sound files, and checks that unreadable input yields null instead of a wrong number. The bad
 * inputs are written to temporary files, which are deleted even when an assertion fails.
 */
using Hexmarch.Engine.Audio;

namespace Hexmarch.Engine.Tests.Audio;

public class OggLengthTests
{
    private static string RepoRoot()
    {
        // Climbs from the test's output folder until a folder holds the solution file; Parent is
        // null above the root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Hexmarch.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Hexmarch.slnx not found above the test folder.");
    }

    [Fact]
    public void Every_sound_of_the_game_is_as_long_read_from_its_pages_as_the_decoder_says()
    {
        var files = Directory.GetFiles(Path.Combine(RepoRoot(), "assets", "audio"), "*.ogg", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var quick = OggLength.Read(file);
            // Passing the path as the message names the sound that failed.
            Assert.True(quick is not null, file);
            Assert.Equal(AudioCatalog.ReadLengthByDecoder(file), quick!.Value, 0.001f);
        }
    }

    [Theory]
    [InlineData("not a sound at all")]
    [InlineData("")]
    public void A_file_that_is_not_vorbis_has_no_quick_length(string content)
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllText(path, content);
            Assert.Null(OggLength.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void A_clip_cut_short_gets_no_quick_length_so_the_decoder_is_asked()
    {
        var tick = Path.Combine(AppContext.BaseDirectory, "Audio", "Clips", "tick.ogg");
        if (!File.Exists(tick)) tick = Path.Combine(RepoRoot(), "tests", "Hexmarch.Engine.Tests", "Audio", "Clips", "tick.ogg");
        var bytes = File.ReadAllBytes(tick);
        var path = Path.GetTempFileName();
        try
        {
            // Dropping the last 7 bytes leaves the start of the clip intact and damages only its
            // end.
            File.WriteAllBytes(path, bytes[..^7]);
            Assert.Null(OggLength.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
