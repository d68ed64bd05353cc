/*
 * Writes through DebugLog to a real file and to a device that refuses writes, checking that lines
 * are stored with their level and that a failed write is itself logged instead of thrown.
 */
using Hexmarch.Engine.Diagnostics;

namespace Hexmarch.Engine.Tests.Diagnostics;

public sealed class DebugLogTests
{
    [Fact]
    public void Lines_reach_the_log_file_with_their_level()
    {
        var folder = Directory.CreateTempSubdirectory("hexmarch-log-");
        try
        {
            var path = Path.Combine(folder.FullName, "log.txt");
            var log = new DebugLog();
            log.OpenFile(path);
            log.Info("started");
            log.Error("no save");
            // Closed before reading, so that the lines are on disk and the file is free.
            log.CloseFile();
            Assert.Equal(["started", "error: no save"], File.ReadAllLines(path));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_full_disk_stops_the_log_file_but_not_the_game()
    {
        // The device that is always full: every write to it fails as on a full disk.
        if (!File.Exists("/dev/full")) return;
        // Systems without this device have returned above, so there the test passes unchecked.
        var log = new DebugLog();
        log.OpenFile("/dev/full");
        log.Error("Could not write settings");
        log.Error("Could not write slot 1");
        // The second message must still be kept in memory after the file has failed.
        Assert.True(log.Contains("slot 1"));
        Assert.True(log.Contains("The log file stopped", LogLevel.Error));
    }
}
