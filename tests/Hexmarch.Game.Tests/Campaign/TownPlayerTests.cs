using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using Hexmarch.Testing.Campaign;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class TownPlayerTests
{
    [Fact]
    public void A_stocked_company_revives_its_fallen_and_pays_its_parts_and_books_into_gear_before_it_sets_out()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var manager = TownStage.Square(game).Manager!;
        var purse = manager.gameInfo.Purse;
        var (parts, books) = (purse.currentWeaponParts, purse.currentBooks);
        var fallen = manager.gameInfo.deadPlayerCharacters[0];
        var hand = new Hand(game);
        var ledger = new TownLedger();
        var town = new TownPlayer(game, hand, assisted: false, ledger);
        for (var frame = 0; frame < 20_000 && !town.Done; frame++) game.Step(town.Frame());

        Assert.True(town.SetOut, town.Where);
        Assert.Contains(fallen, manager.gameInfo.playerCharacters);
        Assert.Equal(1, ledger.Revivals);
        // Every part and book that left the purse went into a hero's weapon or armour, and the ledger says so.
        Assert.True(ledger.WeaponParts > 0 && ledger.Books > 0, ledger.ToString());
        Assert.Equal(parts - purse.currentWeaponParts, ledger.WeaponParts);
        Assert.Equal(books - purse.currentBooks, ledger.Books);
    }
}
