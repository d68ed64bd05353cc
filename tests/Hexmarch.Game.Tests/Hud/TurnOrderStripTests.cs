/*
 * Checks the row of cards that shows the order of battle, and the ring that marks on the map the
 * character whose card is pointed at. A test hands a list of fighters to
 * RefreshBattleCharacerOrder and reads the cards by position, card i standing for the i-th
 * character of the list. Cards are kept and used again from one refresh to the next, so a refresh
 * has to hide the spare ones without losing the marks of those who died or fled.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Hexmarch.Game.Tests.Lint;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Hud;

public sealed class TurnOrderStripTests
{
    /// <summary>
    /// Even places become warriors of the player and odd ones enemy bandits, each with a number of
    /// its own from 340 up. Three fighters are thus warrior, bandit, warrior at 340, 341 and 342.
    /// </summary>
    static List<CharacterObject> Fighters(CharacterFixture game, int count) =>
        [.. Enumerable.Range(0, count).Select(i => game.Join(i % 2 == 0 ? CharClass.Warrior : CharClass.BanditMelee1, i % 2 == 0 ? Side.player : Side.enemy, 340 + i))];

    static TurnCard Card(BattleHud hud, int i) => (TurnCard)hud.Strip.BattleCharacterOrderPanel.Child(i);

    [Fact]
    public void Cards_are_made_only_when_a_battle_is_bigger_than_any_before_and_spare_ones_hide_with_their_markers()
    {
        using var game = new CharacterFixture();
        var hud = game.Manager.Hud;
        var all = Fighters(game, 9);
        // Everyone gets the turn flag so that the markers of all cards are lit first; only then
        // does it mean something that the spare cards put theirs out.
        foreach (var c in all) c.isCharacterTurn = true;

        hud.Strip.RefreshBattleCharacerOrder(all[..7]);
        Assert.Equal(7, hud.Strip.battleCardCreated);
        var firstCards = Enumerable.Range(0, 7).Select(i => Card(hud, i)).ToList();

        hud.Strip.RefreshBattleCharacerOrder(all[..5]);
        Assert.Equal(7, hud.Strip.battleCardCreated);
        // The cards are the same ones as before, in the same places; five fighters neither remove
        // nor rebuild any of the seven.
        Assert.Equal(firstCards, Enumerable.Range(0, 7).Select(i => Card(hud, i)));
        Assert.All(firstCards[..5], card => Assert.True(card.Shown));
        // The three flags are joined by or, so this demands that the card and both its markers are
        // hidden.
        Assert.All(firstCards[5..], card => Assert.False(card.Shown || card.TurnMarkerLeft.Shown || card.TurnMarkerRight.Shown));

        hud.Strip.RefreshBattleCharacerOrder(all);
        Assert.Equal(9, hud.Strip.battleCardCreated);
        // Going from seven to nine adds two cards at the end, and the indexes run from 0 to 8
        // without a gap.
        Assert.Equal([.. Enumerable.Range(0, 9)], Enumerable.Range(0, 9).Select(i => Card(hud, i).indexOfCharacter));
    }

    [Fact]
    public void Only_the_card_of_the_character_whose_turn_it_is_shows_its_markers_in_the_colour_of_its_ring()
    {
        using var game = new CharacterFixture();
        var hud = game.Manager.Hud;
        var all = Fighters(game, 3);
        all[1].isCharacterTurn = true;
        // The ring is coloured before the refresh, because the refresh is what carries its tint
        // over to the markers.
        all[1].Parts.charSelection.Tint = new Rgba(0.9f, 0.2f, 0.15f, 1f);

        hud.Strip.RefreshBattleCharacerOrder(all);

        Assert.Equal([false, true, false], Enumerable.Range(0, 3).Select(i => Card(hud, i).TurnMarkerLeft.Shown && Card(hud, i).TurnMarkerRight.Shown));
        Assert.Equal(new Rgba(0.9f, 0.2f, 0.15f, 1f), Card(hud, 1).TurnMarkerRight.Tint);
        // The side colours the card: the heroes' gold, the enemies' red.
        Assert.Equal(new Rgba(1f, 0.8627451f, 0.50980395f, 1f), Card(hud, 0).Background.Tint);
        Assert.Equal(new Rgba(0.5f, 0f, 0f, 1f), Card(hud, 1).Frame.Tint);
    }

    [Fact]
    public void A_fallen_characters_card_keeps_its_mark_on_every_later_refresh_and_one_who_fled_shows_the_other_picture()
    {
        using var game = new CharacterFixture();
        var hud = game.Manager.Hud;
        var all = Fighters(game, 3);
        hud.Strip.RefreshBattleCharacerOrder(all);

        all[0].Stats.healthPoints = 0;
        hud.Strip.SetCharacterDeath(all[0]);
        all[2].hasLeftBattle = true;
        hud.Strip.SetCharacterLeftBattle(all[2]);
        // Time passes before the check on alpha, so the mark is judged at its full strength of 1.
        // The refresh comes after that, to show that it does not wipe the mark away.
        game.Run(0.6f);
        hud.Strip.RefreshBattleCharacerOrder(all);

        var dead = Card(hud, 0).StateOverlay;
        Assert.True(dead.Shown);
        Assert.Equal("ui/card_dead", dead.Look!.Normal);
        Assert.Equal(1f, dead.Tint.A, 3);
        Assert.False(Card(hud, 1).StateOverlay.Shown);
        Assert.Equal("ui/card_left", Card(hud, 2).StateOverlay.Look!.Normal);
        Assert.True(Card(hud, 2).StateOverlay.Shown);
    }

    [Fact]
    public void A_character_outside_the_battle_marks_no_card()
    {
        using var game = new CharacterFixture();
        var hud = game.Manager.Hud;
        var all = Fighters(game, 2);
        hud.Strip.RefreshBattleCharacerOrder(all);
        // This bandit is not in the list given to the strip, so looking for its card finds none;
        // the call must then end quietly and not fall back on some other card.
        var stranger = game.Bare(game.Record(CharClass.BanditMelee1), 300);

        hud.Strip.SetCharacterDeath(stranger);

        Assert.All(new[] { Card(hud, 0), Card(hud, 1) }, card => Assert.False(card.StateOverlay.Shown));
    }

    [Fact]
    public void Pointing_at_a_civilians_card_moves_the_ring_under_it_and_keeps_the_colour_it_last_had()
    {
        using var game = new CharacterFixture();
        var hud = game.Manager.Hud;
        // The order of joining decides the order of the cards: the warrior has card 0 and the
        // farmer card 1.
        game.Join(CharClass.Warrior, Side.player, 340);
        var farmer = game.Join(CharClass.Farmer, Side.civilian, 345);
        hud.Strip.RefreshBattleCharacerOrder(game.Map.Turns.charactersInBattle);
        var ring = hud.Strip.selectedCharacterHelperForBattleOrder;

        // The hero is pointed at first to give the ring a known colour. A civilian brings none, so
        // the ring moves to the farmer but stays gold.
        hud.Strip.ShowBattleOrderHighlight(0);
        var heroGold = ring.Tint;
        hud.Strip.ShowBattleOrderHighlight(1);

        Assert.True(ring.Shown);
        Assert.Equal(heroGold, ring.Tint);
        Assert.Equal(farmer.Parts.basePiece.WorldPosition, ring.Position);
        hud.Strip.HideBattleOrderHighlight();
        Assert.False(ring.Shown);
    }

    /// <summary>
    /// A torso or tower keeps its number in the portrait's name, while the scorpion's body_1 leads
    /// to portrait 0. A part that is no body, such as an arm, gets the unknown portrait.
    /// </summary>
    [Theory]
    [InlineData("figures/bandit/torso_3", "portraits/bandit_3")]
    [InlineData("figures/townsperson/torso_17", "portraits/townsperson_17")]
    [InlineData("figures/towers/watch_tower_2", "portraits/watch_tower_2")]
    [InlineData("figures/scorpion/body_1", "portraits/scorpion_0")]
    [InlineData("figures/bandit/left_arm_0", "portraits/unknown")]
    public void A_cards_portrait_is_the_one_of_the_figure_the_character_wears(string figure, string portrait) =>
        Assert.Equal(portrait, HudArt.PortraitOfFigure(figure));

    [Fact]
    public void Every_body_a_figure_can_wear_has_its_portrait()
    {
        // Three kinds of name count as a body here: torsos, towers and the scorpion's body_1.
        var bodies = new CharacterSprites(HexmarchGame.NoArt()).Names
            .Where(name => name.Contains("/torso_", StringComparison.Ordinal) || name.StartsWith("figures/towers/", StringComparison.Ordinal) || name == "figures/scorpion/body_1");
        // The last portrait is added by hand, so its file is looked for even if no name in the
        // list leads to it.
        var missing = bodies.Select(HudArt.PortraitOfFigure).Append("portraits/blackgem_tower")
            .Where(name => !File.Exists(Path.Combine(RepositoryFiles.ArtFolder, name + ".svg")));
        // The names left over are those without a picture, so a failure lists the missing files.
        Assert.Empty(missing);
    }
}
