using System.Diagnostics;
using System.Globalization;

namespace Hexmarch.Tools;

/// <summary>The benchmark's screen: the display it finds, or a virtual one it makes and takes down after.</summary>
public sealed partial class BenchCommand
{
    /// <summary>
    /// Runs a measurement on the display, or on a virtual screen at 1920 x 1080 with a window manager made for it and
    /// taken down after. Returns why it could not, or null.
    /// </summary>
    private static string? OnScreen(Action<string> measure)
    {
        var started = new List<Process>();
        try
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY");
            if (string.IsNullOrEmpty(display))
            {
                if (!OnPath("Xvfb")) return "no display and no Xvfb to make one";
                display = FreeDisplay();
                started.Add(Process.Start(new ProcessStartInfo("Xvfb", [display, "-screen", "0", "1920x1080x24", "-nolisten", "tcp"]) { RedirectStandardError = true })!);
                Thread.Sleep(800);
                if (OnPath("openbox"))
                {
                    var wm = new ProcessStartInfo("openbox") { RedirectStandardError = true, RedirectStandardOutput = true };
                    wm.Environment["DISPLAY"] = display;
                    started.Add(Process.Start(wm)!);
                    Thread.Sleep(300);
                }
            }
            measure(display);
            return null;
        }
        finally
        {
            foreach (var p in Enumerable.Reverse(started)) Stop(p);
        }
    }

    // Asked to stop, not killed, so the virtual screen takes its lock file with it.
    private static void Stop(Process process)
    {
        if (!process.HasExited)
        {
            using var term = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]);
            term.WaitForExit();
            if (!process.WaitForExit(3000)) process.Kill();
        }
        process.Dispose();
    }

    private static string FreeDisplay()
    {
        for (var n = 90; n < 200; n++)
            if (!File.Exists($"/tmp/.X{n}-lock") && !File.Exists($"/tmp/.X11-unix/X{n}")) return ":" + n.ToString(CultureInfo.InvariantCulture);
        throw new InvalidOperationException("No free X display between :90 and :199.");
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(folder => File.Exists(Path.Combine(folder, program)));
}
