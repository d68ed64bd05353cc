/*
 * Checks that ButtonEchoes drops a click the window system repeats and lets real clicks through.
 * Each row of Clicks is a timed list of presses and releases, fed in order to a fresh
 * ButtonEchoes, with the number of events that should pass.
 */
using Hexmarch.Desktop.Windowing;
using Hexmarch.Engine.Input;

namespace Hexmarch.Desktop.Tests;

public sealed class ButtonEchoTests
{
    /// <summary>
    /// Times are in nanoseconds, so a bare 86_000 is 0.086 ms.
    /// </summary>
    const ulong Ms = 1_000_000;
    static readonly Vector2 Spot = new(959, 832);

    static InputEvent Down(Vector2 at, PointerButton button = PointerButton.Left) => new(InputEventKind.PointerDown, at, button);

    static InputEvent Up(Vector2 at, PointerButton button = PointerButton.Left) => new(InputEventKind.PointerUp, at, button);

    /// <summary>
    /// Copies pressed 0.238 ms and 26 ms after the release are dropped, while a press 80 ms after
    /// it is a real double click. Place and button count too: one pixel away, or with the other
    /// button, a press passes even 1 ns after the release.
    /// </summary>
    public static TheoryData<string, (InputEvent Event, ulong At)[], int> Clicks => new()
    {
        // What the window system sent for one click under a focusing window manager.
        { "a click reported twice", [(Down(Spot), 0), (Up(Spot), 86_000), (Down(Spot), 324_000), (Up(Spot), 365_000)], 2 },
        // The same on a busy machine, the copy read a time slice or two after the release.
        { "a click reported twice, the copy late", [(Down(Spot), 0), (Up(Spot), 4 * Ms), (Down(Spot), 30 * Ms), (Up(Spot), 30 * Ms + 40_000)], 2 },
        { "a quick double click", [(Down(Spot), 0), (Up(Spot), 60 * Ms), (Down(Spot), 140 * Ms), (Up(Spot), 200 * Ms)], 4 },
        { "a second press elsewhere", [(Down(Spot), 0), (Up(Spot), 1 * Ms), (Down(Spot + Vector2.UnitX), 1 * Ms + 1), (Up(Spot + Vector2.UnitX), 2 * Ms)], 4 },
        { "the other button at once", [(Down(Spot), 0), (Up(Spot), 1 * Ms), (Down(Spot, PointerButton.Right), 1 * Ms + 1), (Up(Spot, PointerButton.Right), 2 * Ms)], 4 },
        { "two clicks each reported twice", [
            (Down(Spot), 0), (Up(Spot), 100_000), (Down(Spot), 300_000), (Up(Spot), 400_000),
            (Down(Spot), 200 * Ms), (Up(Spot), 200 * Ms + 100_000), (Down(Spot), 200 * Ms + 300_000), (Up(Spot), 200 * Ms + 400_000)], 4 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_the_window_system_sent_twice_reaches_the_game_once_and_real_clicks_all_do(string what, (InputEvent Event, ulong At)[] events, int heard)
    {
        var echoes = new ButtonEchoes();
        // Pass remembers earlier events, so each event must go through it once and in order;
        // ToList runs the lazy query a single time.
        var passed = events.Where(e => echoes.Pass(e.Event, e.At)).Select(e => e.Event.Kind).ToList();
        Assert.True(heard == passed.Count, $"{what}: {passed.Count} of {events.Length} events passed, not {heard}");
        // Whatever is dropped, presses and releases still alternate.
        for (var i = 0; i < passed.Count; i++)
            Assert.Equal(i % 2 == 0 ? InputEventKind.PointerDown : InputEventKind.PointerUp, passed[i]);
    }
}
