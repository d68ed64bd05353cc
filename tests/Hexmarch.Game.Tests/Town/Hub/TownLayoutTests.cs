using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;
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

    static void Apart(GameHarness game, Widget one, Widget other, float margin = 0f)
    {
        var a = On(game, one);
        var grown = new Box(a.Left - margin, a.Top - margin, a.Right + margin, a.Bottom + margin);
        Assert.False(grown.Meets(On(game, other)), $"{one.Name} {a} comes within {margin} of {other.Name} {On(game, other)}");
    }

    // The smallest window, a tall one, the window the interface is drawn for and a wide one.
    public static readonly TheoryData<int, int> Sizes = new() { { 1024, 768 }, { 1280, 1024 }, { 1920, 1080 }, { 3440, 1440 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_town_windows_and_buildings_keep_clear_of_the_counters_the_back_button_and_the_hero_cards(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var cards = town.CharactersContentInTown;

        // Every door but the job board's, which stands on the square left of the cards; and every building is
        // seen whole, its roof under the screen's top edge even when a wide window crops the picture.
        foreach (var building in new[] { 0, 1, 2, 3, 4, 5, 6 })
        {
            Apart(game, town.View.ButtonOf(building), cards);
            OnScreen(game, town.View.ButtonOf(building));
        }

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
            OnScreen(game, panel);
        }
        // Items are dragged from the packs onto the sheet: neither may hide the other.
        Apart(game, manager.Sheet.View, manager.Items.CharactersInventoryPanel);
        // Alone, the packs have the width to themselves and their full size.
        town.CloseCharStats();
        Assert.Equal(Vector2.One, manager.Items.CharactersInventoryPanel.Scale);
    }

    // The packs and the sheet at every size and interface scale.
    [Theory]
    [MemberData(nameof(InterfaceSizes.SizesAndScales), MemberType = typeof(InterfaceSizes))]
    public void The_packs_and_the_sheet_keep_clear_of_the_hero_cards_and_the_round_buttons_at_any_interface_size(int width, int height, float interfaceScale)
    {
        using var game = InterfaceSizes.Start(width, height, interfaceScale);
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var packs = manager.Items.CharactersInventoryPanel;
        town.OpenInventoryFromTown();
        game.RunUntilTime(game.Seconds + 0.6);
        Widget[] buttons = [manager.Journal.ButtonQuestsMissions, manager.Journal.ButtonRepsAndFactions, manager.Journal.ButtonOptionsOnTown];
        foreach (var open in new[] { 1, 2 })
        {
            if (open == 2) manager.Sheet.OpenCharStatsFromTown(0);
            game.RunUntilTime(game.Seconds + 0.6);
            foreach (var panel in open == 1 ? [packs] : new Widget[] { packs, manager.Sheet.View })
            {
                Apart(game, panel, town.TopPanelInfoActions);
                Apart(game, panel, town.CharactersContentInTown);
                OnScreen(game, panel);
            }
            // The frame's corner may pass under the rim of the round buttons above it, never over what takes the click.
            foreach (var button in buttons) Assert.True(Under(game, button, button), $"{button.Name} is covered with {open} window(s) open");
        }
        Apart(game, manager.Sheet.View, packs);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_buildings_room_covers_the_window_in_its_own_shape(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        foreach (var building in new[] { 0, 1, 2, 3, 5, 6 })
        {
            TownStage.Building(game, building);
            var room = Shown<RoomPicture>(game.Scene.Interface).Single();
            var box = On(game, room.Picture);
            Assert.True(box.Left <= 0.5f && box.Top <= 0.5f && box.Right >= width - 0.5f && box.Bottom >= height - 0.5f,
                $"building {building}'s room {box} leaves part of the {width}x{height} window bare");
            Assert.Equal(RoomPicture.PictureSize.X / RoomPicture.PictureSize.Y, (box.Right - box.Left) / (box.Bottom - box.Top), 2);
            manager.Town.Navigation.PressBackToTown();
            game.RunUntilTime(game.Seconds + 0.6);
        }
    }

    static IEnumerable<T> Shown<T>(Hexmarch.Engine.Scenes.Node node) where T : Widget
    {
        foreach (var child in node.Children)
        {
            if (!child.Shown) continue;
            if (child is T found) yield return found;
            foreach (var inner in Shown<T>(child)) yield return inner;
        }
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void A_town_notice_takes_every_click_until_it_is_closed_and_then_none(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var panel = town.EventsWithoutChoiceTownPanel;
        town.DayEvents.SetDay2FirstNoChoiceEventTown();
        game.Run(2);
        OnScreen(game, panel);

        // The board, a card and a building door all lie under the notice's shade; its own button answers.
        foreach (var covered in new Widget[] { town.View.ButtonOf(7), town.View.ButtonOf(0), town.Cards[0] })
            Assert.False(Under(game, covered, covered), $"{covered.Name} still takes clicks under the notice");
        Assert.True(Under(game, panel.CloseButton, panel.CloseButton));

        game.ClickAt(game.CentreOnScreen(panel.CloseButton));
        game.Run(2);
        Assert.False(panel.Shown);
        Assert.True(Under(game, town.View.ButtonOf(7), town.View.ButtonOf(7)));

        // Past the notice, the board opens as it should.
        town.Navigation.PressBuilding(7);
        game.RunUntilTime(game.Seconds + 0.6);
        Assert.True(town.ZonesAndQuestsPanel.Shown);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_party_hint_keeps_clear_of_the_places_and_the_hero_cards(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        BoardStage.Party(game, closeHint: false);
        var town = ((Hexmarch.Game.Adventure.GameplayScene)game.Scene).Manager!.Town;
        var hint = town.Hints.SelectCharForQuestHintsPanel;
        Assert.True(hint.Shown);
        OnScreen(game, hint);
        Apart(game, hint, town.CharactersContentInTown, margin: 24);
        Apart(game, hint, town.SelectCharForQuestPanel.Children.OfType<Widget>().First());
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void An_item_tooltip_never_stands_over_the_pointer_that_opened_it(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        manager.Town.Navigation.PressBuilding(3);
        game.RunUntilTime(game.Seconds + 1.2);
        manager.Trader.PressTraderBuySellButton();
        game.RunUntilTime(game.Seconds + 0.6);

        // The first piece of the trader's stock, at the left edge, and the first of the packs, at the right.
        var stock = manager.Trader.View.TraderBuySellInventoryContent.Children.OfType<Widget>().First(w => w.Shown);
        var packed = manager.Items.CharactersInventoryPanel.InventoryUIContent.Children.OfType<Widget>().First(w => w.Shown);
        foreach (var slot in new[] { stock, packed })
        {
            var pointer = game.CentreOnScreen(slot);
            game.Step(new InputEvent(InputEventKind.PointerMove, pointer + new Vector2(0, 1)));
            game.Step(new InputEvent(InputEventKind.PointerMove, pointer));
            game.Run(2);
            var tooltip = manager.Items.ItemTooltip.View;
            Assert.True(tooltip.Shown, $"no tooltip over {slot.Name}");
            OnScreen(game, tooltip);
            var box = On(game, tooltip);
            Assert.False(pointer.X > box.Left && pointer.X < box.Right, $"the tooltip {box} of {slot.Name} stands over the pointer {pointer}");
        }
    }

    // Whether a click at the middle of <paramref name="widget"/> reaches <paramref name="owner"/> or one of its children.
    static bool Under(GameHarness game, Widget widget, Widget owner)
    {
        var centre = Vector2.Transform((widget.LocalMin + widget.LocalMax) / 2, widget.World);
        for (Hexmarch.Engine.Scenes.Node? n = Widget.HitNode(game.Scene.Interface, centre); n is not null; n = n.Parent)
            if (n == owner) return true;
        return false;
    }

    static void OnScreen(GameHarness game, Widget widget)
    {
        var box = On(game, widget);
        var viewport = game.Game.Engine.Viewport;
        Assert.True(box.Left >= -0.5f && box.Top >= -0.5f && box.Right <= viewport.PixelWidth + 0.5f && box.Bottom <= viewport.PixelHeight + 0.5f,
            $"{widget.Name} {box} leaves the {viewport.PixelWidth} x {viewport.PixelHeight} window");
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

    // The wood of a building window's frame, in interface units from each edge.
    const float FrameWood = 50;

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_building_windows_titles_tabs_and_lists_keep_clear_of_their_frames_wood(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        foreach (var building in new[] { 3, 5, 6 })
        {
            TownStage.Building(game, building);
            var window = (BuildingScreen)WindowOf(manager, building).Parent!;
            var frame = On(game, window.Window);
            var scale = (frame.Right - frame.Left) / window.Window.Width;
            var inner = new Box(frame.Left + FrameWood * scale, frame.Top + FrameWood * scale, frame.Right - FrameWood * scale, frame.Bottom - FrameWood * scale);
            var margin = 2 * scale;
            Widget[] parts = building switch
            {
                3 => [Titled(window, "traderTitle"), manager.Trader.View.TraderButton1, manager.Trader.View.TraderButton2],
                5 => [Titled(window, "catacombsTitle"), (Widget)manager.Catacombs.View.CatacombsContentDeadCharacters.Parent!, manager.Catacombs.View.CostPanel, manager.Catacombs.View.ReviveButton],
                _ => [Titled(window, "templeTitle"), manager.Temple.View.TempleButton1, manager.Temple.View.TempleButton2],
            };
            // The trade's own tabs, across the counter, keep inside the wood too.
            if (building is 3)
            {
                manager.Trader.PressTraderBuySellButton();
                game.Step();
                parts = [.. parts, .. manager.Trader.View.CategoryButtons];
            }
            foreach (var widget in parts)
            {
                var box = On(game, widget);
                Assert.True(box.Left >= inner.Left + margin && box.Top >= inner.Top + margin && box.Right <= inner.Right - margin && box.Bottom <= inner.Bottom,
                    $"{widget.Name} {box} is not {margin:0} inside the frame's wood {inner} at {width}x{height}");
            }
            // The pages under the tabs stand below them, not over them.
            if (building is 3) Apart(game, manager.Trader.View.TraderButton1, manager.Trader.View.TraderTab1);
            if (building is 6) Apart(game, manager.Temple.View.TempleButton1, manager.Temple.View.TempleTab1);
            manager.Town.Navigation.PressBackToTown();
            game.RunUntilTime(game.Seconds + 0.6);
        }

        static Label Titled(BuildingScreen screen, string key) => screen.Window.Children.OfType<Label>().Single(l => l.Name == key);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_traders_and_the_storerooms_lists_show_whole_rows_at_the_top_and_the_bottom(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        var manager = TownStage.Square(game).Manager!;
        TownStage.Building(game, 3);
        var shop = manager.Trader;
        var view = shop.View;
        for (var i = 0; i < 40; i++) manager.gameInfo.amuletsForSale.Add(new Item(ItemId.XpOrb, manager.gameInfo.Random));
        manager.gameInfo.currentDaysRented = 3;

        shop.PressTraderBuySellButton();
        shop.PressBuySellTypeItems(0);
        game.Step();
        WholeRows(view.TraderBuySellInventoryContent);

        shop.PressTraderAccessStorageButton();
        game.Step();
        WholeRows(view.TraderStorageInventoryContent);
        // The days left stand below the storeroom's list, not over its last row.
        Apart(game, view.TraderStorageInventoryContent.Parent as Widget ?? throw new InvalidOperationException(), view.TraderStorageRentTime);
    }

    // The list's window is a whole number of rows high, and so is the way down it: at the top and scrolled to the
    // end no row is cut, and a notch of the wheel moves one row.
    static void WholeRows(Widget content)
    {
        var grid = Assert.IsType<Grid>(content);
        var list = Assert.IsType<ScrollView>(content.Parent);
        var pitch = grid.Cell.Y + grid.Spacing.Y;
        Assert.True(list.MaxOffset > 0, $"{grid.Name} holds too few rows to scroll");
        Assert.Equal(0, (list.Height + grid.Spacing.Y) % pitch, 3);
        Assert.Equal(0, list.MaxOffset % pitch, 3);
        Assert.Equal(pitch, list.WheelStep, 3);
    }

    // The wooden window of the trader's, the catacombs' or the temple's screen.
    static Widget WindowOf(Hexmarch.Game.Adventure.GameManager manager, int building) => ((Hexmarch.Game.Town.BuildingScreen)(building switch
    {
        3 => manager.Trader.TraderPanel,
        5 => manager.Catacombs.CatacombsPanel,
        _ => manager.Temple.TemplePanel,
    })).Window;
}
