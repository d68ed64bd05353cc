using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Interface;

/// <summary>What shows a log: its whole text, and a scroll view that can be sent to the bottom.</summary>
public interface IConsoleView
{
    void ShowText(string text);

    void ScrollToBottom();
}

/// <summary>
/// One scrolling log of the game scene, nothing but its text: lines joined by line feeds, about the last
/// fifty kept. It lives as long as the scene; nothing clears it and it is never saved.
/// </summary>
public sealed class ConsoleLog(SequenceRunner sequences)
{
    /// <summary>More pieces than this and the two oldest go.</summary>
    public const int MaxPieces = 50;

    IConsoleView? view;

    public string Text { get; private set; } = "";

    public void Bind(IConsoleView consoleView)
    {
        view = consoleView;
        view.ShowText(Text);
        view.ScrollToBottom();
    }

    /// <summary>
    /// Adds one line and scrolls to the bottom, then once more a frame later, when the text has grown.
    /// The separator comes first, so an empty log starts with an empty line.
    /// </summary>
    public void Append(string line)
    {
        var text = Text + "\n" + line;
        var pieces = text.Split('\n');
        // Exactly the two oldest go, so a full log swings between 49 and 50 lines.
        if (pieces.Length > MaxPieces) text = string.Join('\n', pieces, 2, pieces.Length - 2);
        Text = text;
        view?.ShowText(Text);
        view?.ScrollToBottom();
        sequences.Start(ScrollAgainNextFrame(), name: "ConsoleScroll");
    }

    IEnumerator<Wait> ScrollAgainNextFrame()
    {
        yield return Wait.Frame();
        view?.ScrollToBottom();
    }
}
