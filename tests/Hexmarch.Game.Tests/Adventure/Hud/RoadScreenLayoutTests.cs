/*
 * Lays out the road's interface at several window sizes and checks that its widgets stay inside
 * the window and clear of one another. Each test starts a harness with a fixed seed and no art,
 * enters a zone, brings up the widgets it needs and runs at least one frame before measuring. On
 * turns a widget into a pixel Box, and AssertApartAndOnScreen holds each box against the window
 * and against the rest of the list. A widget added to a list must therefore keep clear of all the
 * others in it.
 */
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Hud;

public sealed class RoadScreenLayoutTests
{
    // A widget's rectangle on the window, in pixels, y down.
    readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that only touch do not meet: a right edge at 100
        /// and a left edge at 100 are apart, while a left edge at 99 overlaps if the heights do
        /// too.
        /// </summary>
        public bool Meets(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
        public override string ToString() => $"({Left:0},{Top:0})-({Right:0},{Bottom:0})";
    }

    /// <summary>
    /// Takes the widget's two local corners through its world transform and then from interface
    /// units to window pixels, so the result includes its scale and place at the current window
    /// size. The smaller and larger values are sorted out again at the end because a flip of the y
    /// axis turns the local minimum into the bottom edge.
    /// </summary>
    static Box On(GameHarness game, Widget widget)
    {
        var viewport = game.Game.Engine.Viewport;
        var a = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMin, widget.World));
        var b = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMax, widget.World));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Everything a player reads or presses on the road during a battle.</summary>
    static Widget[] BattleScreen(GameManager manager)
    {
        var bar = manager.TravelBar;
        return
        [
            manager.RoadConsole.Panel, manager.Hud.Strip.BattleCharacterOrderPanel, bar.TravelPanel, bar.ObjectiveQuestPanel,
            bar.TravelConditions, manager.Surrender.ButtonSurrender, bar.ButtonOptions, manager.Hud.CharacterPanel,
            manager.Hud.CharAbilitiesPanel, manager.Hud.Buttons.Content,
        ];
    }

    /// <summary>
    /// Measures rectangles only and does not ask whether a widget is shown, so callers show the
    /// widgets first or leave hidden ones out. A list must not hold a widget together with one
    /// lying inside it, since those two would meet.
    /// </summary>
    static void AssertApartAndOnScreen(GameHarness game, Widget[] widgets)
    {
        var viewport = game.Game.Engine.Viewport;
        var screen = new Box(0, 0, viewport.PixelWidth, viewport.PixelHeight);
        for (var i = 0; i < widgets.Length; i++)
        {
            var box = On(game, widgets[i]);
            Assert.True(box.Left >= screen.Left && box.Top >= screen.Top && box.Right <= screen.Right && box.Bottom <= screen.Bottom,
                $"{widgets[i].Name} {box} leaves the screen {screen}");
            // Starting at i + 1 tests each pair once and keeps a widget from being compared with
            // itself: ten widgets make 45 pairs.
            for (var j = i + 1; j < widgets.Length; j++)
                Assert.False(box.Meets(On(game, widgets[j])), $"{widgets[i].Name} {box} meets {widgets[j].Name} {On(game, widgets[j])}");
        }
    }

    [Theory]
    [InlineData(1920, 1080, 6)]
    [InlineData(1920, 1080, 8)]
    [InlineData(1920, 1080, 12)]
    [InlineData(1024, 768, 8)]
    [InlineData(1024, 768, 12)]
    [InlineData(1024, 768, 20)]
    [InlineData(1920, 1080, 20)]
    [InlineData(3440, 1440, 20)]
    public void In_a_crowded_battle_the_turn_order_the_open_or_folded_log_and_the_roads_bar_stay_apart(int width, int height, int fighters)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var manager = scene.Manager!;
        var inBattle = scene.MapGenerator.Turns.charactersInBattle;
        var crowd = new List<CharacterObject>();
        // The index wraps round, so a small battle can fill a long strip: with 5 characters and 12
        // fighters the order is 0 to 4, 0 to 4, 0, 1. The same character may hold several cards.
        // An empty battle would fail here with a division by zero.
        for (var i = 0; i < fighters; i++) crowd.Add(inBattle[i % inBattle.Count]);
        manager.Hud.Strip.RefreshBattleCharacerOrder(crowd);
        // A conjurer's bar holds the weapon swap as a fifth button.
        scene.MapGenerator.Battle.selectedChar!.charStats!.currentClass = (int)CharClass.Conjurer;
        // Called after the class is changed, so that the bar is filled for the new class and has
        // its fifth button when it is measured.
        manager.Hud.ShowCharacterAbilitiesPanel(true);

        var screen = BattleScreen(manager);
        foreach (var widget in screen) widget.Show();
        // The most conditions a road has at once: the supplies' burden, rain and the zone's own ground.
        foreach (var i in (int[])[0, 2, 5]) manager.TravelBar.TravelConditions.Child(i).Show();
        game.Run(1);
        Assert.True(manager.isConsoleGameplayOpen);
        AssertApartAndOnScreen(game, screen);

        // The same button folds the log that was open a moment ago. The panel list stays as it is,
        // so the second check measures the same widgets with the log in its other size.
        game.Click("ButtonExtendConsoleGameplay");
        game.Run(1);
        Assert.False(manager.isConsoleGameplayOpen);
        AssertApartAndOnScreen(game, screen);

        // However crowded, the cards stay readable, the turn's holder among them, and the ones out of view are counted.
        var strip = manager.Hud.Strip;
        // The small tolerance absorbs float rounding when the strip has shrunk exactly to its
        // least scale.
        Assert.True(strip.BattleCharacterOrderPanel.Scale.X >= TurnOrderStrip.LeastCardScale - 1e-4f, $"cards at {strip.BattleCharacterOrderPanel.Scale.X}");
        // Relies on the strip keeping its cards as its first children, at least one for each
        // fighter; any other widget among them would fail the cast.
        var cards = Enumerable.Range(0, fighters).Select(i => (TurnCard)strip.BattleCharacterOrderPanel.Child(i)).ToList();
        var holder = cards.FindIndex(c => c.TurnMarkerLeft.Shown);
        // FindIndex gives -1 when no card carries the marker, and that passes; only a marked card
        // that is hidden fails.
        Assert.True(holder < 0 || cards[holder].Shown, "the card of the turn's holder is out of view");
        var hidden = cards.Count(c => !c.Shown);
        // The range drops the one character before the number, and a counter that is not shown
        // adds 0. With 20 fighters and 13 cards in view, counts of 3 earlier and 4 later give the
        // 7 that are hidden.
        var counted = (strip.EarlierCount.Shown ? int.Parse(strip.EarlierCount.Count.Text[1..]) : 0)
            + (strip.LaterCount.Shown ? int.Parse(strip.LaterCount.Count.Text[1..]) : 0);
        Assert.Equal(hidden, counted);
        // The counters join the list only when shown, because the check would measure a hidden one
        // as well.
        AssertApartAndOnScreen(game, [.. screen, .. ((Widget[])[strip.EarlierCount, strip.LaterCount]).Where(w => w.Shown)]);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void A_press_held_on_a_foe_shows_its_panels_on_screen_and_clear_of_the_hero_panel_the_ability_bar_and_the_battle_buttons(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var manager = scene.Manager!;
        manager.Hud.ShowSelectedCharacterInfo();
        manager.Hud.ShowCharacterAbilitiesPanel(true);
        // First throws when no enemy is found, so the seeded draw has to contain one.
        var foe = scene.MapGenerator.Turns.charactersInBattle.First(c => c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.enemy);
        // myPoint is the index of the cell the foe stands on. The press goes to that cell's
        // pointer and is not released, so it is still held during the frame that follows.
        scene.MapGenerator.Grid.Cells[foe.myPoint].Pointer!.Press();
        game.Run(1);
        var info = manager.CellInfo;
        // Checked before the boxes, since a panel that never opened could pass the layout check
        // unseen.
        Assert.True(info.TilesInfoPanel.Shown && info.CharactersInfoPanel.Shown);
        AssertApartAndOnScreen(game, [info.TilesInfoPanel, info.CharactersInfoPanel, manager.Hud.CharacterPanel, manager.Hud.CharAbilitiesPanel, manager.Hud.Buttons.Content]);
    }

    [Fact]
    public void A_turn_order_laid_out_before_the_log_came_up_moves_off_it_once_the_log_shows()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = 1024, Height = 768 });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var manager = scene.Manager!;
        var inBattle = scene.MapGenerator.Turns.charactersInBattle;
        // The order of these calls is the point of the test: the strip is laid out while the log
        // is hidden, and the log is then shown without another refresh. Only the frame run
        // afterwards can move the strip off it.
        manager.RoadConsole.Panel.Hide();
        manager.Hud.Strip.RefreshBattleCharacerOrder([.. Enumerable.Range(0, 8).Select(i => inBattle[i % inBattle.Count])]);
        manager.Hud.Strip.BattleCharacterOrderPanel.Show();
        manager.RoadConsole.Panel.Show();
        game.Run(1);
        AssertApartAndOnScreen(game, [manager.RoadConsole.Panel, manager.Hud.Strip.BattleCharacterOrderPanel]);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void On_the_walk_the_key_hints_the_tools_and_the_regions_name_keep_clear_of_the_log_and_the_bar(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var scene = ZoneMaps.Enter(game);
        game.Run(1);
        var manager = scene.Manager!;
        var bar = manager.TravelBar;
        var digging = manager.Roadside.Digging;
        // The tools are measured through the parent of the dig button, as one box for the whole
        // column and not button by button.
        Widget[] screen =
        [
            manager.RoadConsole.Panel, bar.TravelPanel, bar.ObjectiveQuestPanel, bar.TravelConditions,
            manager.Surrender.ButtonSurrender, bar.ButtonOptions, bar.Hints.HintTooltipsPanel, bar.Region.RegionIntroPanel,
            manager.Hud.CharacterPanel, (Widget)digging.DigGraveButton.Parent!, manager.Hud.Buttons.Content,
        ];
        foreach (var widget in screen) widget.Show();
        // A grave and a rock side by side, and both held buttons.
        digging.DigGraveButton.Show();
        digging.BreakRockButton.Show();
        manager.Hud.ShowRoadButtons(true, true);
        foreach (var i in (int[])[0, 2, 5]) bar.TravelConditions.Child(i).Show();
        game.Run(1);
        AssertApartAndOnScreen(game, screen);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(3440, 1440)]
    public void Every_roadside_stop_and_a_graves_goods_leave_the_tools_and_the_hero_panel_uncovered(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var scene = ZoneMaps.Enter(game);
        game.Run(1);
        // Prepares the scene for the tour and has to come before the first Step.
        RoadsideTour.SetUp(scene);
        var manager = scene.Manager!;
        var roadside = manager.Roadside;
        var shops = roadside.Shops;
        var loot = manager.Loot.LootPanel;
        var tools = (Widget)roadside.Digging.DigGraveButton.Parent!;
        var houses = roadside.Houses;
        var shrine = roadside.Shrine.ShrinePrayOnGameplayPanel;
        // Pairs each tour step with the panel it must open. Steps 3 and 4 both expect the shrine's
        // panel, and step 7 expects the loot.
        foreach (var (step, panel) in ((int, Widget)[])
        [
            (0, roadside.Demand.DemandPanel), (1, houses.TraderHousePanel), (2, houses.ProstituteHousePanel), (3, shrine), (4, shrine),
            (5, shops.TraderOnGameplayPanel), (6, shops.TavernOnGameplayPanel), (7, loot),
        ])
        {
            // One scene serves all the steps, so loot left open by an earlier one is closed first.
            // At step 7 the step itself has to open it again, or the Shown check fails.
            loot.Hide();
            RoadsideTour.Step(scene, step);
            // Both tools at once, the tallest the column stands, even where digging has just put the shovel away.
            roadside.Digging.DigGraveButton.Show();
            roadside.Digging.BreakRockButton.Show();
            game.Run(1);
            Assert.True(panel.Shown, $"step {step} left {panel.Name} closed");
            AssertApartAndOnScreen(game, [panel, tools, manager.Hud.CharacterPanel, manager.Hud.Buttons.Content]);
        }
    }
}
