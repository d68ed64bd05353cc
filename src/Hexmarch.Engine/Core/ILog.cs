namespace Hexmarch.Engine.Core;

/// <summary>
/// Where the game writes what went wrong or what it did. Nothing here reaches the player;
/// the host decides whether it goes to the console, a file or a test's list.
/// </summary>
public interface ILog
{
    void Info(string message);
    void Error(string message);
}

/// <summary>A log that drops everything, for code that runs before the host has one.</summary>
public sealed class NullLog : ILog
{
    public static readonly NullLog Instance = new();

    public void Info(string message) { }
    public void Error(string message) { }
}
