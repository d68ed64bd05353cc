namespace Hexmarch.Engine.Storage;

/// <summary>Where a user's settings and saves belong on this system.</summary>
public static class UserDataFolder
{
    /// <summary>
    /// On Linux <c>$XDG_DATA_HOME/appName</c>, falling back to <c>~/.local/share/appName</c> when the
    /// variable is unset, empty or not an absolute path; elsewhere the local application data folder.
    /// </summary>
    public static string Locate(string appName, Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), appName);
        var dataHome = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
        {
            var home = environment("HOME");
            if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            dataHome = Path.Combine(home, ".local", "share");
        }
        return Path.Combine(dataHome, appName);
    }

    public static string Locate(string appName) => Locate(appName, Environment.GetEnvironmentVariable);
}
