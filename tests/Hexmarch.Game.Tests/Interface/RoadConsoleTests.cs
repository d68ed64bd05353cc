/*
 * Drives the road log through a CharacterFixture game and checks when its panel is up, how it
 * folds, and that scrolling leaves no half-cut line of text. The drawing test needs no screen:
 * DrawTree records the panel's nodes into a DrawList, and the test then replays the recorded clip
 * and text commands in order, using Band to turn each into a vertical span it can compare.
 */
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Interface;

public sealed class RoadConsoleTests
{
    [Fact]
    public void The_road_log_is_up_during_an_adventure_shows_the_lines_and_folds_to_its_last_ones()
    {
        using var game = new CharacterFixture();
        var log = game.Manager.RoadConsole;
        game.Run(0.1f);
        Assert.False(log.Panel.Shown);

        game.Manager.isOnQuest = true;
        game.Manager.Console.SetMessageInventoryIsFull();
        game.Run(0.1f);
        Assert.True(log.Panel.Shown);
        Assert.Contains("The inventory is full.", log.GameplayConsoleText.Lines.Text);

        log.PressShowHideConsoleOnGameplay();
        Assert.False(game.Manager.isConsoleGameplayOpen);
        Assert.Equal(RoadConsole.FoldedSize, log.Panel.Size);
        // The chevron turns right round, to point the way the log opens again.
        Assert.Equal(180f, log.Arrow.Rotation);
        log.PressShowHideConsoleOnGameplay();
        Assert.True(game.Manager.isConsoleGameplayOpen);
        Assert.Equal(RoadConsole.OpenSize, log.Panel.Size);
        Assert.Equal(0f, log.Arrow.Rotation);
    }

    /// <summary>
    /// Parents are recorded before their children, and DrawAfterChildren comes once they are done,
    /// so a clip opened by a parent can enclose them in the list. A hidden node returns at once and
    /// takes its whole subtree with it.
    /// </summary>
    static void DrawTree(Node node, DrawList list)
    {
        if (!node.Shown) return;
        node.Draw(list, node.World, 1f);
        foreach (var child in node.Children) DrawTree(child, list);
        node.DrawAfterChildren(list, node.World, 1f);
    }

    /// <summary>
    /// Sorting the two transformed corners keeps Bottom at or below Top even when the transform
    /// flips the y axis.
    /// </summary>
    static (float Bottom, float Top) Band(in DrawCommand c)
    {
        var a = Vector2.Transform(Vector2.Zero, c.Transform).Y;
        var b = Vector2.Transform(c.Size, c.Transform).Y;
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    // Open, folded, and scrolled by the wheel to where the view's edges fall mid-line.
    [Theory]
    [InlineData(true, -1f)]
    [InlineData(false, -1f)]
    [InlineData(true, 37f)]
    [InlineData(true, 100f)]
    [InlineData(false, 13f)]
    public void The_road_log_draws_only_whole_lines_inside_its_frame_however_far_it_is_scrolled(bool open, float scrolled)
    {
        using var game = new CharacterFixture();
        var log = game.Manager.RoadConsole;
        game.Manager.isOnQuest = true;
        game.Run(0.1f);
        if (!open) log.PressShowHideConsoleOnGameplay();
        var view = log.GameplayConsoleText;
        view.ShowText(string.Join("\n", Enumerable.Range(1, 14).Select(n => $"The {n}th blow lands on the bandit's shield.")));
        view.ScrollToBottom();
        // A negative case keeps the position ScrollToBottom gave.
        if (scrolled >= 0) view.Scroll.ScrollOffset = scrolled;

        var list = new DrawList();
        DrawTree(log.Panel, list);
        var clips = new Stack<(float Bottom, float Top)>();
        var whole = 0;
        foreach (var c in list.Items)
        {
            switch (c.Kind)
            {
                case DrawKind.PushClip:
                    var band = Band(c);
                    // A nested clip is narrowed to its overlap with the one around it: 0 to 100
                    // inside 20 to 80 leaves 20 to 80.
                    clips.Push(clips.Count == 0 ? band : (MathF.Max(band.Bottom, clips.Peek().Bottom), MathF.Min(band.Top, clips.Peek().Top)));
                    break;
                case DrawKind.PopClip:
                    clips.Pop();
                    break;
                case DrawKind.Text:
                    var line = Band(c);
                    var clip = clips.Count == 0 ? (Bottom: float.MinValue, Top: float.MaxValue) : clips.Peek();
                    // The height left visible, held at zero for text outside the clip. A line from
                    // 10 to 30 in a clip from 20 to 80 shows 10 of its 20 and fails the next
                    // check, which forgives half a unit at either end.
                    var seen = MathF.Max(0, MathF.Min(line.Top, clip.Top) - MathF.Max(line.Bottom, clip.Bottom));
                    Assert.True(seen < 0.5f || seen > line.Top - line.Bottom - 0.5f, $"\"{c.Text}\" {line} is cut part-way by the log's edge {clip}");
                    if (seen > 0.5f) whole++;
                    break;
            }
        }
        // Folded, the log keeps its last two lines in view.
        Assert.True(whole >= (open ? 5 : scrolled < 0 ? 2 : 1), $"only {whole} whole lines are seen");
    }
}
