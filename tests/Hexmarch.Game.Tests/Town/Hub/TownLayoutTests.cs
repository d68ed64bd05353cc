using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownLayoutTests
{
    // A widget's rectangle on the window, in pixels, y down.
    readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        public bool Meets(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
        public override string ToString() => $"({Left:0},{Top:0})-({Right:0},{Bottom:0})";
    }

    static Box On(GameHarness game, Widget widget)
    {
        var a = game.Game.Engine.Viewport.InterfaceToScreen(Vector2.Transform(widget.LocalMin, widget.World));
        var b = game.Game.Engine.Viewport.InterfaceToScreen(Vector2.Transform(widget.LocalMax, widget.World));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    static void Apart(GameHarness game, Widget one, Widget other) =>
        Assert.False(On(game, one).Meets(On(game, other)), $"{one.Name} {On(game, one)} meets {other.Name} {On(game, other)}");

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_town_windows_and_buildings_keep_clear_of_the_counters_the_back_button_and_the_hero_cards(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var cards = town.CharactersContentInTown;

        // Every door but the job board's, which stands on the square left of the cards.
        foreach (var building in new[] { 0, 1, 2, 3, 4, 5, 6 })
            Apart(game, town.View.ButtonOf(building), cards);

        foreach (var building in new[] { 3, 5, 6 })
        {
            town.Navigation.PressBuilding(building);
            game.RunUntilTime(game.Seconds + 1.2);
            var window = WindowOf(manager, building);
            Apart(game, window, town.TopPanelInfoActions);
            Apart(game, window, town.ButtonBackToTown);
            Apart(game, window, cards);
            town.Navigation.PressBackToTown();
            game.RunUntilTime(game.Seconds + 0.6);
        }

        town.OpenInventoryFromTown();
        manager.Sheet.OpenCharStatsFromTown(0);
        game.RunUntilTime(game.Seconds + 0.6);
        foreach (var panel in new Widget[] { manager.Items.CharactersInventoryPanel, manager.Sheet.View })
        {
            Apart(game, panel, town.TopPanelInfoActions);
            Apart(game, panel, cards);
        }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void A_heroes_balloon_stays_on_the_screen_even_over_the_last_card_at_the_right_edge(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var town = TownStage.Square(game).Manager!.Town;
        var last = town.Cards.Count - 1;

        town.SetSpeechOnCharOnTown(0, last);
        game.Step();

        var balloon = On(game, town.Cards[last].Balloon);
        Assert.True(balloon.Left >= 0 && balloon.Right <= width && balloon.Top >= 0, $"the balloon {balloon} leaves the {width}x{height} window");
    }

    // The wooden window of the trader's, the catacombs' or the temple's screen.
    static Widget WindowOf(Hexmarch.Game.Adventure.GameManager manager, int building) => ((Hexmarch.Game.Town.BuildingScreen)(building switch
    {
        3 => manager.Trader.TraderPanel,
        5 => manager.Catacombs.CatacombsPanel,
        _ => manager.Temple.TemplePanel,
    })).Window;
}
