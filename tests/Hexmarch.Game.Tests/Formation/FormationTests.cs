/*
 * Checks where heroes stand on the hex map: by quest slot when a quest starts, and by a saved
 * formation later. The formation tests share one path: SavedFormation places three heroes and
 * saves them, MoveTo walks them elsewhere, and LoadFormationFromSelectedCharacter has to restore
 * the shape around the selected hero's new position. The load needs that earlier save, and the
 * occupied cells are counted before it and compared after, so an unchanged count means it freed as
 * many cells as it took.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Formation;

public sealed class FormationTests
{
    /// <summary>The company of the fixture's campaign replaced by heroes in the given quest slots, in list order.</summary>
    static List<CharStats> Party(CharacterFixture game, params int[] slots)
    {
        // The campaign's own list is emptied and refilled in place, so the game code sees these
        // heroes and the caller gets that same list.
        var party = game.Manager.gameInfo.playerCharacters;
        party.Clear();
        foreach (var slot in slots)
        {
            var record = game.Record(CharClass.Warrior);
            record.indexInTheReadyQuest = slot;
            party.Add(record);
        }
        return party;
    }

    /// <summary>
    /// Goes from the record to its character, then to the cell at that character's point. Single
    /// throws when the record has no character or has two, so a wrong placement fails here as well.
    /// </summary>
    static int CellIndexOf(CharacterFixture game, CharStats record) =>
        game.Map.Grid.Cells[game.Map.Pool.listOfCharacterGroups.Single(c => c.charStats == record).myPoint].myIndex;

    /// <summary>
    /// The cell follows the slot and not the place in the list: slot 2 means cell 397 both for the
    /// third hero of the first row and for the second hero of the second. An expected cell of -1
    /// marks a hero that must not be placed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4 }, new[] { 354, 310, 397, 353, 352 })]
    [InlineData(new[] { 0, 2, 4 }, new[] { 354, 397, 352 })]
    // A hero in no slot stays in town; the first hero on the quest is selected whatever its slot.
    [InlineData(new[] { -1, 3, 0 }, new[] { -1, 353, 354 })]
    public void Heroes_start_on_the_cells_of_their_quest_slots(int[] slots, int[] cells)
    {
        using var game = new CharacterFixture();
        var party = Party(game, slots);

        game.Map.Formation.SetPlayerCharsAvailableForTheQuest();

        for (var i = 0; i < party.Count; i++)
        {
            var hero = game.Map.Pool.listOfCharacterGroups.SingleOrDefault(c => c.charStats == party[i]);
            if (cells[i] < 0)
            {
                Assert.Null(hero);
                continue;
            }
            Assert.Equal(cells[i], CellIndexOf(game, party[i]));
            Assert.Equal(cells[i], hero!.savedStartingPoint);
            Assert.True(game.Map.Grid.Cells[cells[i]].IsOcupied);
        }
        // In the third row this is the hero in slot 3, second in the list, although a later hero
        // holds slot 0.
        Assert.Same(party.First(r => r.indexInTheReadyQuest >= 0), game.Map.Battle.selectedChar!.charStats);
    }

    [Fact]
    public void The_intro_puts_everyone_on_the_leaders_cell_and_the_last_one_cannot_move_in_the_tutorial()
    {
        using var game = new CharacterFixture();
        var party = Party(game, 0, 1);
        game.Manager.willDisplayTutorial = true;

        game.Map.Formation.SetPlayerCharIntroQuest();

        Assert.All(party, r => Assert.Equal(Battle.Formation.IntroStartCell, CellIndexOf(game, r)));
        var selected = game.Map.Battle.selectedChar!;
        Assert.Same(party[^1], selected.charStats);
        Assert.False(selected.canMove);
    }

    [Fact]
    public void The_centre_is_found_straight_above_or_below_on_the_middle_row()
    {
        using var game = new CharacterFixture();
        var formation = game.Map.Formation;
        var line = formation.CentreLine;
        var onLine = line[line.Count / 2];
        Assert.Equal(onLine, formation.GetCenterPointOfMapFrom(onLine));

        // Three rows up ends half a cell to the left of the start, while two rows down ends
        // straight below it, so both an odd and an even row distance are tried.
        var above = onLine.Neighbour(HexDirection.NorthWest).Neighbour(HexDirection.NorthEast).Neighbour(HexDirection.NorthWest);
        var below = onLine.Neighbour(HexDirection.SouthWest).Neighbour(HexDirection.SouthEast);
        // The zigzag leads straight back down (or up) the screen to the cell it started from.
        Assert.Equal(onLine, formation.GetCenterPointOfMapFrom(above));
        Assert.Equal(onLine, formation.GetCenterPointOfMapFrom(below));
    }

    [Fact]
    public void The_save_preview_marks_the_area_around_the_centre_in_green_and_hiding_it_keeps_the_list()
    {
        using var game = new CharacterFixture();
        var formation = game.Map.Formation;
        var centre = formation.CentreLine[20];
        // The hero stands one row below the centre line, so an area built around its own cell
        // would fail the check of area[0].
        game.Map.Battle.selectedChar = Stand(game, centre.Neighbour(HexDirection.SouthWest));

        formation.SetTempSaveFormationAreaFrom();

        var area = formation.tempPointsOfFormation;
        Assert.Equal(centre, area[0]);
        // Every cell within four steps: 1 + 6 + 12 + 18 + 24.
        Assert.Equal(61, area.Count);
        Assert.All(area, p => Assert.True(HexPoint.Distance(centre, p) <= Battle.Formation.FormationRange));
        Assert.All(area, p =>
        {
            var view = game.Map.Grid.Cells[p].View;
            Assert.True(view.IsShowing(CellPiece.MoveMark));
            Assert.Equal(Battle.Formation.PreviewColour, view.Piece(CellPiece.MoveMark).Tint);
        });

        formation.HidePointsOfFormation();

        // The count is checked before the marks because Assert.All passes on an empty list, which
        // would hide a cleared one.
        Assert.Equal(61, area.Count);
        Assert.All(area, p => Assert.False(game.Map.Grid.Cells[p].View.IsShowing(CellPiece.MoveMark)));
    }

    /// <summary>Three heroes standing around the middle of the map, the first selected, with the formation saved there.</summary>
    static List<CharacterObject> SavedFormation(CharacterFixture game, int fromIndex)
    {
        var centre = game.Map.Formation.CentreLine[fromIndex];
        var heroes = new List<CharacterObject>
        {
            Stand(game, centre),
            Stand(game, centre.Neighbour(HexDirection.NorthWest)),
            Stand(game, centre.Neighbour(HexDirection.West)),
        };
        // Selecting comes before saving, because SaveCharsOnFormationRange is given no hero to
        // work from.
        game.Map.Battle.selectedChar = heroes[0];
        game.Map.Formation.SaveCharsOnFormationRange();
        return heroes;
    }

    /// <summary>
    /// Leaves the hero on the map but out of the list of characters in battle. The cell is flagged
    /// by hand, so that OccupiedCells counts it and MoveTo has a flag to clear.
    /// </summary>
    static CharacterObject Stand(CharacterFixture game, HexPoint point)
    {
        var hero = game.Join(CharClass.Warrior, cellIndex: game.Map.Grid.Cells[point].myIndex);
        game.Map.Turns.charactersInBattle.Remove(hero);
        game.Map.Grid.Cells[point].IsOcupied = true;
        return hero;
    }

    /// <summary>
    /// The old cell is freed before myPoint is overwritten, as that point is the way to find it.
    /// The target must not be a cell where a hero that moves later still stands, or that later move
    /// would clear the flag under the newcomer.
    /// </summary>
    static void MoveTo(CharacterFixture game, CharacterObject hero, HexPoint point)
    {
        game.Map.Grid.Cells[hero.myPoint].IsOcupied = false;
        hero.myPoint = point;
        game.Map.Grid.Cells[point].IsOcupied = true;
    }

    static int OccupiedCells(CharacterFixture game) => game.Map.Grid.Cells.Cells.ToArray().Count(c => c.IsOcupied);

    [Theory]
    [InlineData(3)]
    [InlineData(-4)]
    public void Loading_after_the_party_moved_k_cells_moves_each_saved_cell_k_cells_along(int k)
    {
        using var game = new CharacterFixture();
        var heroes = SavedFormation(game, fromIndex: 20);
        // ToList copies the points now; a lazy query would read myPoint after the moves.
        var saved = heroes.Select(h => h.myPoint).ToList();
        var occupied = OccupiedCells(game);
        // The party has walked along the middle row in a column, out of its formation.
        var line = game.Map.Formation.CentreLine;
        // For k = 3 the heroes go to line[23], line[24] and line[25], for k = -4 to line[16],
        // line[15] and line[14]. The selected hero is thus exactly k cells from where it was
        // saved, and that offset alone should decide the result.
        for (var i = 0; i < heroes.Count; i++) MoveTo(game, heroes[i], line[20 + k + (k > 0 ? i : -i)]);

        game.Map.Formation.LoadFormationFromSelectedCharacter(heroes[0], isInstantMove: true);

        var step = HexPoint.Step(k > 0 ? HexDirection.East : HexDirection.West);
        for (var i = 0; i < heroes.Count; i++)
            Assert.Equal(saved[i] + new HexPoint(step.X * Math.Abs(k), step.Y * Math.Abs(k)), heroes[i].myPoint);
        Assert.Equal(occupied, OccupiedCells(game));
    }

    [Fact]
    public void A_formation_cell_that_is_taken_gives_the_nearest_free_cell_and_frees_the_old_one()
    {
        using var game = new CharacterFixture();
        var heroes = SavedFormation(game, fromIndex: 20);
        var line = game.Map.Formation.CentreLine;
        for (var i = 0; i < heroes.Count; i++) MoveTo(game, heroes[i], line[25 + i]);
        // A chest now stands where the second hero belongs, five cells east of where it was saved.
        var blocked = heroes[1].currentFormationSavedPoint + new HexPoint(5, 0);
        game.Map.Grid.Cells[blocked].IsOcupied = true;
        // Counted after the chest is placed, so its cell must still be flagged in the end.
        var occupied = OccupiedCells(game);

        game.Map.Formation.LoadFormationFromSelectedCharacter(heroes[0], isInstantMove: true);

        Assert.NotEqual(blocked, heroes[1].myPoint);
        // Two of the six cells next to the blocked one, line[25] and line[24], are where the other
        // two heroes belong, so the replacement must not collide with them.
        Assert.Equal(1, HexPoint.Distance(blocked, heroes[1].myPoint));
        Assert.Equal(heroes.Count, heroes.Select(h => h.myPoint).Distinct().Count());
        Assert.All(heroes, h => Assert.True(game.Map.Grid.Cells[h.myPoint].IsOcupied));
        Assert.Equal(occupied, OccupiedCells(game));
    }

    [Fact]
    public void Heroes_left_off_the_map_move_the_party_east_without_leaking_cells()
    {
        using var game = new CharacterFixture();
        var heroes = SavedFormation(game, fromIndex: 8);
        var line = game.Map.Formation.CentreLine;
        // Back at the west edge: every saved cell now lies on the grey border.
        for (var i = 0; i < heroes.Count; i++) MoveTo(game, heroes[i], line[2 + i]);
        var occupied = OccupiedCells(game);

        game.Map.Formation.LoadFormationFromSelectedCharacter(heroes[0], isInstantMove: true);

        // The selected hero went from line[8] to line[2], so the plain shift would be six cells
        // west; passing here means the load did not apply it as it stands.
        Assert.All(heroes, h => Assert.False(game.Map.Grid.Cells[h.myPoint].isOutOfMap));
        Assert.Equal(heroes.Count, heroes.Select(h => h.myPoint).Distinct().Count());
        Assert.All(heroes, h => Assert.True(game.Map.Grid.Cells[h.myPoint].IsOcupied));
        Assert.Equal(occupied, OccupiedCells(game));
    }

    [Fact]
    public void A_hero_that_was_not_in_the_formation_area_stays_where_it_is()
    {
        using var game = new CharacterFixture();
        var heroes = SavedFormation(game, fromIndex: 20);
        var far = Stand(game, game.Map.Formation.CentreLine[35]);
        // SavedFormation saved before this hero existed, so the save is repeated with it on the
        // map. It stands 15 cells from the centre, outside the formation range.
        game.Map.Formation.SaveCharsOnFormationRange();
        Assert.False(far.wasSavedInFormation);
        var line = game.Map.Formation.CentreLine;
        for (var i = 0; i < heroes.Count; i++) MoveTo(game, heroes[i], line[24 + i]);

        game.Map.Formation.LoadFormationFromSelectedCharacter(heroes[0], isInstantMove: true);

        Assert.Equal(line[35], far.myPoint);
        Assert.True(game.Manager.hasFormationSaved);
    }

    [Fact]
    public void The_next_hero_follows_the_pool_order_and_wraps_round()
    {
        using var game = new CharacterFixture();
        var a = game.Bare(game.Record(CharClass.Warrior));
        var b = game.Bare(game.Record(CharClass.Archer));
        var c = game.Bare(game.Record(CharClass.Healer));
        CharacterObject[] heroes = [a, b, c];

        Assert.Same(b, Battle.Formation.NextHero(heroes, a));
        Assert.Same(a, Battle.Formation.NextHero(heroes, c));
        // With no current hero the search goes on as if the first were current. In a list of one
        // that wraps back to the same hero, and an empty list gives null.
        Assert.Same(b, Battle.Formation.NextHero(heroes, null));
        Assert.Same(a, Battle.Formation.NextHero([a], null));
        Assert.Null(Battle.Formation.NextHero([], a));
    }
}
