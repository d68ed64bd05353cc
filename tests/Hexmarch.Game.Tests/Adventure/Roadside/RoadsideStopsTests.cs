/*
 * Tries the stops a hero meets on the road: houses, graves, rocks, the shrine, demands, the tavern
 * and the trader. The test framework makes a new instance for each case, so each starts from a
 * fresh RoadsideStage with a selected hero, no battle, empty packs and 500 gold. A test sets the
 * purse, stamina or spirit it needs, acts through the Roadside views, runs the clock where a panel
 * or fade takes time, and compares the state. The Escape test starts a whole game of its own,
 * because it needs real key presses.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure.Road;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Roadside;

public sealed class RoadsideStopsTests : IDisposable
{
    readonly RoadsideStage road = new();

    public void Dispose() => road.Dispose();

    /// <summary>
    /// The first text is a label that the switches in the test below match word for word; the
    /// second is the key of the expected log line. A new row needs its press and, unless the shared
    /// setup is enough, its own preparation there.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "trade house, short of gold", "notEnoughGold" },
        { "trade house, packs full", "inventoryFull" },
        { "pleasure house, short of gold", "notEnoughGold" },
        { "grave, too tired", "abilityNotStamina" },
        { "rock, too tired", "abilityNotStamina" },
        { "shrine, no flower", "notEnoughFlowers" },
        { "roadside tavern, packs full", "inventoryFull" },
        { "roadside tavern, short of gold", "notEnoughGold" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_stop_says_why_and_takes_nothing(string stop, string message)
    {
        var grave = road.GraveUnderHero();
        road.RockBeside(HexDirection.West);
        // One stamina is too little for a grave, which costs 10, and for a rock, which costs 2.
        // With the grave and rock laid above, those two cases need no further setup. The other
        // stops don't ask for stamina.
        road.Stats.currentStamina = 1;
        var houses = road.Roadside.Houses;
        // The press is only chosen here and is made after the stop has been prepared. Both tavern
        // labels fall to the last arm, a click on the first slot.
        Action press = stop switch
        {
            "trade house, short of gold" => () => houses.TraderHousePanel.Accept.Press(),
            "trade house, packs full" => () => houses.TraderHousePanel.Accept.Press(),
            "pleasure house, short of gold" => () => houses.ProstituteHousePanel.Accept.Press(),
            "grave, too tired" => road.Roadside.Digging.PressDigGrave,
            "rock, too tired" => road.Roadside.Digging.PressBreakRock,
            "shrine, no flower" => road.Roadside.Shrine.PressPrayForOnShrine,
            _ => () => RoadsideStage.Click(road.Roadside.Shops.TavernOnGameplayPanel.ItemSlots[0]),
        };
        switch (stop)
        {
            case "trade house, short of gold":
                road.Info.Purse.currentGold = 0;
                road.KnockOn(HouseDeal.TradeHouse);
                break;
            case "trade house, packs full":
                // As many loaves as the packs can hold, so there is no room for the purchase while
                // the 500 gold would still pay for it.
                road.Fill(road.Info.inventorySize);
                road.KnockOn(HouseDeal.TradeHouse);
                break;
            case "pleasure house, short of gold":
                // One short of the forty the night costs.
                road.Info.Purse.currentGold = 39;
                road.KnockOn(HouseDeal.Prostitute);
                break;
            case "shrine, no flower":
                road.Roadside.GenerateBlessingsForShrineOnGamepaly();
                road.Roadside.OpenShrinePrayOnGamePlayPanel();
                // A blessing is chosen, so the missing flower is the only thing left to refuse the
                // prayer.
                road.Roadside.Shrine.SelectBlessingOnShrine(0);
                break;
            case "roadside tavern, packs full":
                road.Fill(road.Info.inventorySize);
                road.Info.Stock.GenerateTavernOnPathItems(0);
                road.Roadside.OpenTavernOnGameplay();
                break;
            case "roadside tavern, short of gold":
                road.Info.Purse.currentGold = 0;
                road.Info.Stock.GenerateTavernOnPathItems(0);
                road.Roadside.OpenTavernOnGameplay();
                break;
        }
        // Noted after the setup, which itself changes the gold and the packs, so that only the
        // refused press is measured.
        var gold = road.Info.Purse.currentGold;
        var packs = road.Info.Inventory.Count;

        press();

        // A full pack has its own sound at every counter, on the road as in town.
        if (stop != "roadside tavern, packs full") Assert.True(road.RefusalHeard);
        // The expected line is looked up by its key, so the test doesn't depend on the wording.
        Assert.Equal(road.Text(message), road.LastLine);
        // The 1 is the stamina set at the start: a refusal costs no effort either.
        Assert.Equal((gold, packs, 1), (road.Info.Purse.currentGold, road.Info.Inventory.Count, road.Stats.currentStamina));
        Assert.True(grave.Features.IsGraveClosed());
        Assert.Empty(road.Stats.blessings);
        // No night may begin at a pleasure house that was not paid.
        Assert.False(road.Manager.BlackFader.Shown);
    }

    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void Digging_a_grave_takes_ten_stamina_and_opens_what_was_buried(int stamina, bool dug, int left)
    {
        var grave = road.GraveUnderHero();
        road.Stats.currentStamina = stamina;
        // The grave is laid straight into the cell without the hero walking there, so the button
        // has to be shown by hand before its hiding can be observed.
        road.Roadside.DigGraveButton.Show();

        road.Roadside.Digging.PressDigGrave();

        Assert.Equal(dug, !grave.Features.IsGraveClosed());
        // Nine is refused and kept whole, while exactly ten is enough and leaves 0.
        Assert.Equal(left, road.Stats.currentStamina);
        Assert.Equal(!dug, road.Roadside.DigGraveButton.Shown);
        Assert.Equal(dug, road.Info.lootInventory.Count > 0);
        var window = road.Manager.Loot.LootPanel;
        Assert.Equal(dug, window.Shown);
        Assert.Equal(dug, road.Manager.Items.CharactersInventoryPanel.Shown);
        // The title is checked only after a dig, since a refused one opens no loot window.
        if (dug) Assert.Equal(road.Text("lootgrave"), window.Title.Text);
    }

    [Fact]
    public void Breaking_one_of_two_rocks_keeps_the_pickaxe_and_the_last_one_puts_it_away()
    {
        var first = road.RockBeside(HexDirection.NorthEast);
        var second = road.RockBeside(HexDirection.West);
        road.Stats.currentStamina = 10;
        var button = road.Roadside.BreakRockButton;
        button.Show();

        // One press breaks one rock, not all that lie around the hero. It costs 2 stamina, 10 - 2
        // = 8, and the button stays because the western rock can still be broken.
        road.Roadside.Digging.PressBreakRock();
        Assert.False(first.IsBreakable);
        Assert.True(second.IsBreakable);
        Assert.True(button.Shown);
        Assert.Equal(8, road.Stats.currentStamina);

        // No breakable rock is left beside the hero after this press, so the button goes too.
        road.Roadside.Digging.PressBreakRock();
        Assert.False(second.IsBreakable);
        Assert.False(button.Shown);
    }

    [Fact]
    public void The_shovel_and_pickaxe_do_nothing_in_battle()
    {
        var grave = road.GraveUnderHero();
        var rock = road.RockBeside(HexDirection.East);
        // Twenty covers both the dig at 10 and the rock at 2, so only the battle can be what stops
        // them.
        road.Stats.currentStamina = 20;
        road.Map.Battle.isBattleMode = true;

        road.Roadside.Digging.PressDigGrave();
        road.Roadside.Digging.PressBreakRock();

        Assert.True(grave.Features.IsGraveClosed());
        Assert.True(rock.IsBreakable);
        Assert.Equal(20, road.Stats.currentStamina);
    }

    [Fact]
    public void A_battle_closes_the_shrine_so_no_prayer_is_said_under_arms()
    {
        road.Roadside.GenerateBlessingsForShrineOnGamepaly();
        road.Roadside.OpenShrinePrayOnGamePlayPanel();
        // The prayer is made ready up to its last step, so the battle has to close an open shrine
        // with a blessing already chosen.
        road.Roadside.Shrine.SelectBlessingOnShrine(0);

        road.Map.Start.StartBattleResolve();

        Assert.False(road.Roadside.Shrine.ShrinePrayOnGameplayPanel.Shown);
    }

    [Fact]
    public void A_demand_paid_from_thirty_gold_empties_the_purse_and_still_cheers_the_hero()
    {
        road.Info.Purse.currentGold = 30;
        road.Stats.currentSpirit = 50;
        // The demanding hero has to be named before the panel is set; he is the one whose spirit
        // the answer changes.
        road.Map.Morale.charThatIsDemaning = road.Hero;
        road.Roadside.SetDemandPanel();
        road.Run(0.5f);

        road.Roadside.Demand.DemandPanel.Accept.Press();

        // The purse stops at zero, and the hero gains his full 8 spirit, 50 + 8 = 58.
        Assert.Equal(0, road.Info.Purse.currentGold);
        Assert.Equal(58, road.Stats.currentSpirit);
        // The panel needs time to close, so it is checked only after another half second.
        road.Run(0.5f);
        Assert.False(road.Roadside.Demand.DemandPanel.Shown);
    }

    [Fact]
    public void A_demand_left_unanswered_when_a_battle_begins_costs_five_spirit_once()
    {
        road.Stats.currentSpirit = 50;
        road.Map.Morale.charThatIsDemaning = road.Hero;
        road.Roadside.SetDemandPanel();
        road.Run(0.5f);

        road.Roadside.RejectDemandByNoAction();
        // The second call must find no demand open: 50 - 5 = 45, where a second charge would give
        // 40.
        road.Roadside.RejectDemandByNoAction();

        Assert.Equal(45, road.Stats.currentSpirit);
        Assert.Equal(500, road.Info.Purse.currentGold);
    }

    [Theory]
    [InlineData(91, 45)]
    [InlineData(90, 45)]
    [InlineData(1, 0)]
    public void A_trade_house_sells_at_half_the_price_rounded_down(int buyPrice, int price)
    {
        // The price in the initializer is set after the constructor has run, so the random source
        // has no say in it. Half of 91 is 45.5 and becomes 45; half of 1 becomes 0.
        var bread = new Item(ItemId.Bread, new SystemRandom(1)) { buyPrice = buyPrice };
        Assert.Equal(price, RoadHouses.HalfPrice(bread));
    }

    [Fact]
    public void A_trade_house_keeps_its_offer_between_knocks_and_sells_it_once()
    {
        var house = road.KnockOn(HouseDeal.TradeHouse);
        var offer = road.Roadside.Houses.itemOnTraderHouse;
        // The price is kept apart from the item, so it is checked against half the offer's own
        // price.
        var price = road.Manager.itemTraderHousePrice;
        Assert.Contains(offer!.id, RoadHouses.TradeHouseGoods);
        Assert.Equal(offer.buyPrice / 2, price);
        // Turning the offer down must leave both the deal and the item as they are.
        road.Roadside.Houses.TraderHousePanel.Reject.Press();
        road.Run(0.5f);

        // The hero hasn't moved, so this knock falls on the same cell. KnockOn writes the open
        // deal into it again, and the same item must still be on offer.
        road.KnockOn(HouseDeal.TradeHouse);
        Assert.Same(offer, road.Roadside.Houses.itemOnTraderHouse);
        road.Roadside.Houses.TraderHousePanel.Accept.Press();

        Assert.Same(offer, Assert.Single(road.Info.Inventory));
        Assert.Equal(500 - price, road.Info.Purse.currentGold);
        // The done number replaces the open deal on the cell, which is what keeps the house from
        // selling a second time.
        Assert.Equal(HouseDeal.TradeHouseDone, house.currentNumberOfObject);
    }

    [Fact]
    public void A_night_at_the_pleasure_house_with_exactly_forty_gold_leaves_none_and_mends_the_heart()
    {
        // Exactly the price: 40 is accepted and leaves 0, where 39 is refused.
        road.Info.Purse.currentGold = 40;
        road.Stats.currentSpirit = 20;
        road.Stats.currentStamina = 30;
        var house = road.KnockOn(HouseDeal.Prostitute);

        road.Roadside.Houses.ProstituteHousePanel.Accept.Press();
        Assert.Equal(0, road.Info.Purse.currentGold);
        Assert.Equal(HouseDeal.ProstituteDone, house.currentNumberOfObject);
        // The gold and the deal change at once, but the night follows over time: dark at 1.2
        // seconds, over by 3.2.
        road.Run(1.2f);
        Assert.True(road.Manager.BlackFader.Shown);

        road.Run(2f);
        Assert.False(road.Manager.BlackFader.Shown);
        // Spirit rises from 20 to 80 while the night costs 3 stamina, 30 to 27.
        Assert.Equal(80, road.Stats.currentSpirit);
        Assert.Equal(27, road.Stats.currentStamina);
        // Only the part before the slash is compared, so the hero's maximum doesn't matter. The
        // panel has to be redrawn after the night, or it would still show the old values.
        Assert.StartsWith("27/", road.Manager.Hud.CharacterPanel.Fatigue.Text);
        Assert.StartsWith("80/", road.Manager.Hud.CharacterPanel.Spirit.Text);
    }

    [Fact]
    public void The_night_fades_back_to_full_day_before_the_dark_is_put_away()
    {
        var fader = road.Manager.BlackFader;
        road.KnockOn(HouseDeal.Prostitute);
        road.Roadside.Houses.ProstituteHousePanel.Accept.Press();
        // The starting values are the failing ones, so a fader that never appears can't pass.
        float lastShown = 1f, darkest = 0f;
        // The fader isn't up at once, so the first 0.2 seconds run whether it shows or not. After
        // that the loop ends when it is put away, or after four seconds if it never is.
        for (var t = 0f; t < 4f && (t < 0.2f || fader.Shown); t += 0.05f)
        {
            // Sampled before each step, so at the end lastShown holds the alpha of the last sample
            // before the fader was hidden.
            if (fader.Shown) (lastShown, darkest) = (fader.Tint.A, Math.Max(darkest, fader.Tint.A));
            road.Run(0.05f);
        }
        Assert.False(fader.Shown);
        // The samples are 0.05 seconds apart and may miss the exact peak and end of the fade,
        // hence the small margins.
        Assert.True(darkest > 0.98f, $"the night only reached alpha {darkest}");
        Assert.True(lastShown < 0.02f, $"the dark was put away at alpha {lastShown}");
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_greedy_hero_claims_a_piece_of_a_dug_grave_only_with_company_to_hide_it_from(int heroes, bool claims)
    {
        road.Stats.negativeTraits.Add(Trait.Greedy);
        // Companion enters both heroes in the battle order. A lone hero has to be entered by hand,
        // so that the list holds him and nobody to hide from.
        if (heroes > 1) road.Companion(HexDirection.West);
        else road.Map.Turns.charactersInBattle.Add(road.Hero);
        var claimed = 0;
        // Whether a piece is claimed is left to chance, so forty digs are made and only their
        // total decides.
        for (var dig = 0; dig < 40; dig++)
        {
            // Closes the same grave again, and the stamina is refilled, so each dig is allowed.
            road.GraveUnderHero();
            road.Stats.currentStamina = 100;
            road.Roadside.Digging.PressDigGrave();
            Assert.NotEmpty(road.Info.lootInventory);
            claimed += road.Info.lootInventory.Count(i => i.WasItemTakenByGreedy());
            // At most one piece of a grave is claimed, even with company.
            Assert.InRange(road.Info.lootInventory.Count(i => i.WasItemTakenByGreedy()), 0, 1);
        }
        Assert.Equal(claims, claimed > 0);
    }

    [Fact]
    public void The_shrine_offers_three_different_blessings_and_a_prayer_spends_the_flower_it_asks()
    {
        // The offers are drawn at random, so the rules are checked on fifty draws.
        for (var i = 0; i < 50; i++)
        {
            road.Roadside.GenerateBlessingsForShrineOnGamepaly();
            Assert.Equal(3, road.Manager.blessingsOnShrine.Distinct().Count());
            Assert.All(road.Manager.blessingsOnShrine, b => Assert.InRange(b, 0, CharStats.BlessingCount - 1));
            Assert.All(road.Manager.shrineBlessingsCost, k => Assert.InRange(k, 0, 3));
        }
        var shrine = road.Roadside.Shrine;
        var kind = road.Manager.shrineBlessingsCost[1];
        // Another of the four kinds, wrapped to stay in range: kind 3 gives 0.
        var other = (kind + 1) % 4;
        // Laid in the packs first, so the prayer below fails for the kind of flower and not for
        // want of any.
        road.Fill(1, ItemId.FirstFlower + other);
        road.Roadside.OpenShrinePrayOnGamePlayPanel();
        shrine.SelectBlessingOnShrine(1);
        Assert.True(shrine.PrayButton.Shown);
        Assert.True(shrine.Offers[1].SelectionMark.Shown);

        // The wrong flower buys nothing.
        shrine.PressPrayForOnShrine();
        Assert.Empty(road.Stats.blessings);
        Assert.Single(road.Info.Inventory);

        // The packs are searched when the prayer is pressed, so a flower found after the blessing
        // was chosen still counts.
        road.Fill(1, ItemId.FirstFlower + kind);
        shrine.PressPrayForOnShrine();
        // The offer holds the blessing as a number at the same index as its cost, and the cast
        // turns it into the value the hero carries.
        var blessing = (Blessing)road.Manager.blessingsOnShrine[1];
        Assert.Equal([blessing], road.Stats.blessings);
        Assert.Equal(1, road.Stats.Marks.GetDaysLeftBlessing(blessing));
        // The wrong flower is the one that remains, so the prayer spent the kind it asked for.
        Assert.Equal(ItemId.FirstFlower + other, Assert.Single(road.Info.Inventory).id);
        // The button goes, so no second prayer follows, but the panel itself stays open.
        Assert.False(shrine.PrayButton.Shown);
        Assert.True(shrine.ShrinePrayOnGameplayPanel.Shown);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void A_map_has_at_most_one_trade_house_and_one_pleasure_house_and_the_start_job_has_none(int level)
    {
        road.Manager.selectedLevel = level;
        var deals = new List<int>();
        for (var map = 0; map < 20; map++)
        {
            // These flags carry the limit from house to house within a map, so they have to be
            // cleared before each new one.
            road.Roadside.alreadyHaveATradeHouseDeal = road.Roadside.alreadyHaveAProstituteDeal = false;
            var houses = new List<WalkableCell>();
            for (var i = 0; i < 30; i++)
            {
                // Thirty neighbouring entries of the grid, used again for each map; SetHouse deals
                // each of them anew.
                var cell = road.Map.Grid.Cells[100 + i];
                cell.Terrain.SetHouse(road.Roadside);
                houses.Add(cell);
            }
            var trade = houses.Count(h => h.currentNumberOfObject == HouseDeal.TradeHouse);
            var night = houses.Count(h => h.currentNumberOfObject == HouseDeal.Prostitute);
            // On level 0 the range shrinks to 0 alone, so a single deal fails.
            Assert.InRange(trade, 0, level == 0 ? 0 : 1);
            Assert.InRange(night, 0, level == 0 ? 0 : 1);
            deals.Add(trade + night);
        }
        // Thirty houses almost always hold both deals, where the job allows any.
        Assert.Equal(level != 0, deals.Sum() > 20);
    }

    [Fact]
    public void The_roadside_trader_shows_its_stock_in_order_and_is_redrawn_after_a_purchase()
    {
        // The live list, not a copy: it is held before the stock is generated, and the board draws
        // from it.
        var stock = road.Info.traderOnPathItemsForSale;
        road.Info.Stock.GenerateTraderOnPathItems(0);
        road.Roadside.OpenTraderOnGameplay();
        var board = road.Roadside.Shops.TraderOnGameplayPanel;
        Assert.True(board.Shown);
        for (var i = 0; i < RoadShopView.SlotCount; i++)
        {
            // Items fill the slots from the first without gaps; the slots past the end show
            // neither picture nor price.
            Assert.Equal(i < stock.Count, board.ItemSlots[i].Picture.Shown);
            Assert.Equal(i < stock.Count, board.Prices[i].Shown);
        }
        var count = stock.Count;
        // Taken straight from the list and not bought, so the board has to be told to redraw and
        // the gold stays at 500.
        stock.RemoveAt(0);
        road.Manager.Roadside.Shops.RefreshTraderOnGameplayPanel();
        // With n items the last one stood in slot n - 1; after the removal they move up and that
        // slot is empty.
        Assert.False(board.ItemSlots[count - 1].Picture.Shown);
        Assert.Equal("500", board.Gold.Amount.Text);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(12, 2)]
    public void A_roadside_board_shows_only_the_rows_its_stock_fills_and_keeps_them_while_buying(int count, int rows)
    {
        var stock = road.Info.tavernOnPathItemsForSale;
        stock.Clear();
        // Added by hand, so the exact count is known. A row holds six: 6 items fit in one row, 7
        // need a second, and an empty stock still shows one.
        for (var i = 0; i < count; i++) stock.Add(new Item(ItemId.Bread, new SystemRandom(i)));
        var board = road.Roadside.Shops.TavernOnGameplayPanel;
        road.Roadside.OpenTavernOnGameplay();
        var full = board.Size.Y;

        Assert.Equal(rows, board.ShownRows);
        // A slot is counted by whether its parent is shown, since the space around it is what
        // appears or goes with the row.
        Assert.Equal(rows * RoadShopView.Columns, board.ItemSlots.Count(s => s.Parent is Engine.Ui.Widget { Shown: true }));
        if (count == 0) return;

        RoadsideStage.Click(board.ItemSlots[0]);
        Assert.Equal(count - 1, stock.Count);
        // Seven loaves less one would fit in a single row, yet the board keeps its two rows and
        // its height, so the slots don't shift under the pointer while buying.
        Assert.Equal((rows, full), (board.ShownRows, board.Size.Y));
    }

    [Fact]
    public void An_item_s_tooltip_shows_over_a_roadside_board_and_goes_back_under_the_dialogs_when_it_closes()
    {
        road.Info.Stock.GenerateTavernOnPathItems(0);
        var tooltip = road.Manager.Items.ItemTooltip.View;
        var board = road.Roadside.Shops.TavernOnGameplayPanel;
        // Noted before the board opens, so that the return to the same place can be checked.
        var place = road.Manager.WindowLayer.IndexOf(tooltip);
        road.Roadside.OpenTavernOnGameplay();
        // The two need the same parent, because their order among its children decides which is
        // drawn on top; the later one covers the earlier.
        Assert.Same(board.Parent, tooltip.Parent);
        Assert.True(tooltip.Parent!.Children.ToList().IndexOf(tooltip) > tooltip.Parent.Children.ToList().IndexOf(board));

        road.Roadside.CloseTavernOnGameplay();
        Assert.Equal(place, road.Manager.WindowLayer.IndexOf(tooltip));
    }

    [Fact]
    public void Escape_on_the_road_closes_the_tavern_and_the_trader_before_anything_else()
    {
        // A whole game is started here, since the Escape key has to travel through the real input.
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var manager = ZoneMaps.Enter(game).Manager!;
        manager.isOnQuest = true;
        var shops = manager.Roadside.Shops;
        shops.OpenTraderOnGameplay();
        shops.OpenTavernOnGameplay();

        // One press closes both boards and is used up by that, so the options panel stays shut.
        game.Press(Key.Escape);

        Assert.False(shops.TraderOnGameplayPanel.Shown || shops.TavernOnGameplayPanel.Shown);
        Assert.False(manager.OptionsPanel.IsOpen);
    }
}
