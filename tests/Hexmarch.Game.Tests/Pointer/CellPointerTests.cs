/*
 * Drives a map cell's pointer handling with hand-made events or direct calls to Press, then reads
 * what came of it: the hover piece, the info panels, the pointer picture, the platform cursor and
 * the calls noted by RecordingTaps. Tap tests go through Scene, which hangs the recorder on the
 * map's pointer before an event is sent, and TapOn, which plays a whole tap through the cell's
 * view. Aim tests use ReadyHero to put the fixture into a battle state where the pressed cell
 * counts as marked. Each test builds its own CharacterFixture and disposes it, so no state passes
 * between tests.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Pointer;

/// <summary>Writes down what the taps hand on, in order.</summary>
sealed class RecordingTaps : ICellTaps
{
    /// <summary>
    /// The list keeps the order of calls, and the tests join it with commas, so "act,select" and
    /// "select,act" are different results.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// The point is dropped here and in the selection call, so a test on this list proves which
    /// calls came and in what order, not which cell they named.
    /// </summary>
    public void DoPlayerActions(HexPoint thisPoint) => Calls.Add("act");

    public void DoPlayerSelectionChar(HexPoint thisPoint) => Calls.Add("select");

    public void DeselectAnyAbilitySelected() => Calls.Add("deselect");
}

/// <summary>
/// The cells are driven without a running frame loop: an event or a Press takes effect within the
/// call, so the asserts follow directly with no time advanced.
/// </summary>
public sealed class CellPointerTests
{
    /// <summary>
    /// Index of a cell inside the map that stays empty until a test puts someone on it. Tests also
    /// use the next two indices as other cells and index 353 for the hero, so a new value must keep
    /// clear of those.
    /// </summary>
    const int PlainCell = 400;

    /// <summary>
    /// The three defaulted arguments play no part in these tests. The other target is the view the
    /// pointer is over at a release; TapOn passes the pressed cell's own view, and the clearing
    /// test passes a neighbour's.
    /// </summary>
    static PointerEvent Event(PointerEventKind kind, PointerButton button = PointerButton.Left, IPointerTarget? other = null) =>
        new(kind, button, default, default, default, Other: other);

    /// <summary>A press and a release over the same cell, as the router sends them: press, release, click.</summary>
    static void TapOn(WalkableCell cell, PointerButton button)
    {
        var view = (IPointerTarget)cell.View;
        view.OnPointer(Event(PointerEventKind.Press, button));
        // Naming the cell's own view as the other target is what makes this release land where the
        // press began.
        view.OnPointer(Event(PointerEventKind.Release, button, cell.View));
        view.OnPointer(Event(PointerEventKind.Click, button));
    }

    /// <summary>
    /// The fixture is handed back undisposed, so the caller has to take it over with a using. The
    /// recorder has to be in place before the first event, since it sees just the calls made after
    /// it is set.
    /// </summary>
    static (CharacterFixture Game, RecordingTaps Taps, WalkableCell Cell) Scene()
    {
        var game = new CharacterFixture();
        var taps = new RecordingTaps();
        game.Map.Pointer.Taps = taps;
        return (game, taps, game.Map.Grid.Cells[PlainCell]);
    }

    /// <summary>
    /// The last "act" of a row is the extra dispatch for a hero who has not started anything. In
    /// the first row the left button uses the ability, then selects, then that dispatch follows:
    /// "act,select,act". With ability -1 there is nothing in hand to drop, so the right button's
    /// "deselect" is missing and "act" alone remains.
    /// </summary>
    [Theory]
    // With the usual roles the left button acts and selects; the right one drops the ability and then walks.
    [InlineData(true, PointerButton.Left, 1, "act,select,act")]
    [InlineData(true, PointerButton.Right, 1, "deselect,act")]
    [InlineData(true, PointerButton.Right, -1, "act")]
    // Swapped roles: the left button drops the ability (and still selects), the right one uses it.
    [InlineData(false, PointerButton.Left, 1, "deselect,select,act")]
    [InlineData(false, PointerButton.Right, 1, "act,act")]
    // The middle button belongs to the march forward, not to the cell.
    [InlineData(true, PointerButton.Middle, 1, "")]
    public void A_tap_acts_by_the_players_button_roles(bool mouseMainActions, PointerButton button, int ability, string expected)
    {
        var (game, taps, cell) = Scene();
        // A deconstruction cannot carry a using, so this second name exists to dispose the fixture
        // when the test ends.
        using var _ = game;
        game.Manager.Options.mouseMainActions = mouseMainActions;
        game.Map.Battle.isBattleMode = true;
        game.Manager.currentAbilitySelected = ability;
        // The selected hero has not started anything, so the tap dispatches once more.
        game.Map.Battle.selectedChar = game.Join(CharClass.Warrior, cellIndex: 353);

        TapOn(cell, button);

        Assert.Equal(expected, string.Join(",", taps.Calls));
    }

    /// <summary>
    /// Same tap as the first row of the theory above, but canMove is false, which is how a started
    /// action shows. The trailing "act" goes and "act,select" is left.
    /// </summary>
    [Fact]
    public void A_hero_that_has_started_an_action_is_not_dispatched_twice()
    {
        var (game, taps, cell) = Scene();
        using var _ = game;
        var hero = game.Join(CharClass.Warrior, cellIndex: 353);
        hero.canMove = false;
        game.Map.Battle.selectedChar = hero;

        TapOn(cell, PointerButton.Left);

        Assert.Equal("act,select", string.Join(",", taps.Calls));
    }

    /// <summary>
    /// Each name picks a case of the switch in the test below. That switch has no default, so a new
    /// name without its own case would run the tap with nothing blocking it.
    /// </summary>
    public static TheoryData<string> Blockers => ["interface", "fade", "swipe"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_release_over_the_interface_during_a_fade_or_after_a_swipe_does_nothing_but_clear(string blocker)
    {
        var (game, taps, cell) = Scene();
        using var _ = game;
        switch (blocker)
        {
            case "interface":
                var input = new InputRouter();
                // A selected control in the router's focus is enough to count as being over the
                // interface; no pointer position is involved.
                input.Focus.Selected = new Button("ok");
                game.Map.Pointer.Input = input;
                break;
            // No time passes after Show, so the tap falls at the very start of the fade.
            case "fade": game.Manager.BlackFader.Show(); break;
            case "swipe": game.Scene.CameraControl.isSwipping = true; break;
        }

        TapOn(cell, PointerButton.Left);

        // The press may show its hover and panel, so these checks come after the whole tap: the
        // blocked release must still tidy up and leave the cursor visible, though it hands on no
        // action.
        Assert.Empty(taps.Calls);
        Assert.False(cell.View.IsShowing(CellPiece.Selection));
        Assert.False(game.Manager.CellInfo.TilesInfoPanel.Shown);
        Assert.True(game.Game.Platform.CursorVisible);
    }

    [Fact]
    public void A_press_shows_the_hover_and_the_ground_and_any_release_clears_them()
    {
        var (game, _, cell) = Scene();
        using var __ = game;
        var view = (IPointerTarget)cell.View;

        view.OnPointer(Event(PointerEventKind.Press));
        Assert.Same(cell, game.Map.Battle.selectedTile);
        Assert.True(cell.View.IsShowing(CellPiece.Selection));
        // A piece can be shown without having a picture, so the frame is checked apart from
        // IsShowing.
        Assert.NotNull(cell.View.Existing(CellPiece.Selection)!.Frame);
        Assert.True(game.Manager.CellInfo.TilesInfoPanel.Shown);

        // Released over another cell: no tap, but the press is over.
        view.OnPointer(Event(PointerEventKind.Release, other: game.Map.Grid.Cells[PlainCell + 1].View));
        Assert.False(cell.View.IsShowing(CellPiece.Selection));
        Assert.False(game.Manager.CellInfo.TilesInfoPanel.Shown);
    }

    [Fact]
    public void A_cell_outside_the_map_shows_no_hover_or_panels()
    {
        using var game = new CharacterFixture();
        var border = game.Map.Grid.Cells[0];
        // Guards the setup: if cell 0 were inside the map, the checks below would be testing an
        // ordinary cell.
        Assert.True(border.isOutOfMap);

        ((IPointerTarget)border.View).OnPointer(Event(PointerEventKind.Press));

        Assert.False(border.View.IsShowing(CellPiece.Selection));
        Assert.False(game.Manager.CellInfo.TilesInfoPanel.Shown);
        Assert.False(game.Manager.CellInfo.CharactersInfoPanel.Shown);
    }

    /// <summary>
    /// Hero and bandit share one cell. The hero alone leaves the panel hidden; once he is inactive
    /// the lookup passes him over and finds the bandit, whose health and enemy colour fill the
    /// panel.
    /// </summary>
    [Fact]
    public void The_character_panel_shows_who_stands_on_the_cell_unless_it_is_a_hero()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[PlainCell];
        var panel = game.Manager.CellInfo.CharactersInfoPanel;
        var hero = game.Join(CharClass.Warrior, cellIndex: PlainCell);

        cell.Pointer!.RefreshCharacterInfoStuff();
        Assert.False(panel.Shown);

        hero.isCharacterActive = false;
        var bandit = game.Join(CharClass.BanditMelee1, Side.enemy, cellIndex: PlainCell);
        // Health is set by hand after joining, so the text "3/" plus the maximum has to come from
        // the bandit's present stats.
        bandit.Stats.healthPoints = 3;
        cell.Pointer.RefreshCharacterInfoStuff();
        Assert.True(panel.Shown);
        Assert.Equal("3/" + bandit.Stats.maxHealthPoints, panel.HealthText.Text);
        Assert.Equal(global::Hexmarch.Game.Interface.CellInfo.CharacterInfoPanel.EnemyInner, panel.InnerFrame.Tint);
    }

    /// <summary>A hero whose turn it is, ready to act, with the slot selected and the cell marked for it.</summary>
    static CharacterObject ReadyHero(CharacterFixture game, CharClass id, int slot, WalkableCell cell)
    {
        // The hero stands on 353, away from the cell to be pressed. Joining comes first because
        // the turn, movement and action points are then set on the object it returns.
        var hero = game.Join(id, cellIndex: 353);
        hero.isCharacterTurn = true;
        hero.canMove = true;
        hero.Stats.SetActionPoints(4);
        game.Map.Battle.isBattleMode = true;
        game.Map.Battle.selectedChar = hero;
        game.Manager.currentAbilitySelected = slot;
        // The cell is marked by hand and no reach is worked out, so it counts as a possible move
        // however far it lies from the hero.
        game.Map.Queries.pointsOfPossibleMove.Add(cell.myPoint);
        return hero;
    }

    [Fact]
    public void A_press_on_an_unmarked_cell_shows_the_normal_pointer_and_clears_an_old_aim()
    {
        using var game = new CharacterFixture();
        var marked = game.Map.Grid.Cells[PlainCell];
        ReadyHero(game, CharClass.Warrior, 0, marked);
        // A picture is put up beforehand so that the null checked at the end shows it was taken
        // down, not merely that none appeared.
        game.Manager.CellInfo.ShowPicture(PointerPicture.MeleeAttack);
        var aimed = game.Map.Grid.Cells[PlainCell + 2];
        // An aim lives in two places, the list of possible targets and the mark on the view. Both
        // are set, as an earlier aim would have left them.
        game.Map.Queries.pointsOfPossibleTargets.Add(aimed.myPoint);
        aimed.View.ShowTargetMark(true);

        // This neighbour is neither the marked cell nor the aimed one, so the press has to clear a
        // mark that stands on a different cell.
        game.Map.Grid.Cells[PlainCell + 1].Pointer!.Press();

        Assert.Null(game.Manager.CellInfo.ShownPicture);
        Assert.False(aimed.View.IsShowing(CellPiece.TargetMark));
    }

    /// <summary>
    /// The rows show that class, slot and attack type decide together. A melee Warrior gets
    /// MeleeAttack from slot 0 but nothing from slot 1, while the Paladin's slot 3 still aims as
    /// melee and the FireWizard's slot 1 as an ability.
    /// </summary>
    [Theory]
    [InlineData(CharClass.Warrior, 0, PointerPicture.MeleeAttack)]
    [InlineData(CharClass.Archer, 0, PointerPicture.RangedAttack)]
    [InlineData(CharClass.FireWizard, 1, PointerPicture.Ability)]
    [InlineData(CharClass.Paladin, 3, PointerPicture.MeleeAttack)]
    // A slot that is used at once aims at nothing.
    [InlineData(CharClass.Warrior, 1, null)]
    // With no ability in hand the marks are the walk's: every class walks there under the plain pointer.
    [InlineData(CharClass.FireWizard, -1, null)]
    [InlineData(CharClass.Healer, -1, null)]
    [InlineData(CharClass.DarkMage, -1, null)]
    public void A_press_on_a_marked_cell_shows_what_the_selected_slot_would_do_there(CharClass kind, int slot, PointerPicture? expected)
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[PlainCell];
        var hero = ReadyHero(game, kind, slot, cell);
        // Set by hand so that the expected pictures do not depend on the attack type the fixture
        // gives a joined character.
        hero.Stats.attackType = kind switch
        {
            CharClass.Archer => CharStats.AttackType.ranged,
            CharClass.Warrior or CharClass.Paladin => CharStats.AttackType.melee,
            _ => CharStats.AttackType.magic,
        };

        cell.Pointer!.Press();

        Assert.Equal(expected, game.Manager.CellInfo.ShownPicture);
        // The picture stands in for the system cursor, so exactly one of the two may be visible.
        Assert.Equal(expected is null, game.Game.Platform.CursorVisible);
    }

    /// <summary>
    /// Two conditions are broken one at a time. First there are no points while canMove is true;
    /// then the points are back at 4 and canMove is false, so the second null can be laid to
    /// canMove alone.
    /// </summary>
    [Fact]
    public void A_hero_out_of_action_points_or_waiting_for_the_camera_aims_with_the_plain_pointer()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[PlainCell];
        var hero = ReadyHero(game, CharClass.Warrior, 0, cell);
        hero.Stats.attackType = CharStats.AttackType.melee;

        hero.Stats.SetActionPoints(0);
        cell.Pointer!.Press();
        Assert.Null(game.Manager.CellInfo.ShownPicture);

        hero.Stats.SetActionPoints(4);
        hero.canMove = false;
        cell.Pointer.Press();
        Assert.Null(game.Manager.CellInfo.ShownPicture);
    }

    [Fact]
    public void The_pointer_picture_is_drawn_above_panels_opened_after_it()
    {
        using var game = new CharacterFixture();
        var panels = game.Manager.CellInfo;
        var canvas = (Canvas)panels.mouseCursorAux.Parent!;
        // Added after the cursor picture, this panel would cover it, because later children of a
        // canvas are drawn on top.
        var later = canvas.Add(new Panel(Theme.Frame, new System.Numerics.Vector2(200, 200)));

        panels.ShowPicture(PointerPicture.Pray);

        Assert.True(canvas.IndexOf(panels.mouseCursorAux) > canvas.IndexOf(later));
        // Stronger than the check before it: the picture has to be the last child, above whatever
        // else the canvas holds.
        Assert.Same(panels.mouseCursorAux, canvas.Children[^1]);
    }

    [Fact]
    public void Outside_battle_a_bandit_of_the_parley_waits_for_a_word()
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[PlainCell];
        game.Join(CharClass.BanditMelee1, Side.enemy, cellIndex: PlainCell);
        // The number by itself changes nothing, as the first press shows. The same press gives
        // TalkOrEnter once hasEncounterEvent is true as well.
        game.Map.encounterNumber = 13;

        cell.Pointer!.Press();
        Assert.Null(game.Manager.CellInfo.ShownPicture);

        game.Map.hasEncounterEvent = true;
        cell.Pointer.Press();
        Assert.Equal(PointerPicture.TalkOrEnter, game.Manager.CellInfo.ShownPicture);
    }

    /// <summary>
    /// The two rows over the interface differ only in the tile: House still gives TalkOrEnter,
    /// while Trader, which has a picture in the first row, gives none.
    /// </summary>
    [Theory]
    [InlineData(WalkableCell.TileType.Trader, false, PointerPicture.Trader)]
    [InlineData(WalkableCell.TileType.Tavern, false, PointerPicture.Tavern)]
    [InlineData(WalkableCell.TileType.Shrine, false, PointerPicture.Pray)]
    [InlineData(WalkableCell.TileType.Rareherb, false, PointerPicture.TakeOrOpen)]
    [InlineData(WalkableCell.TileType.Plain, false, null)]
    // A house is offered even through the interface; a shop is not.
    [InlineData(WalkableCell.TileType.House, true, PointerPicture.TalkOrEnter)]
    [InlineData(WalkableCell.TileType.Trader, true, null)]
    public void Outside_battle_the_pointer_says_what_a_site_offers(WalkableCell.TileType tile, bool overInterface, PointerPicture? expected)
    {
        using var game = new CharacterFixture();
        var cell = game.Map.Grid.Cells[PlainCell];
        cell.typeOfTile = tile;
        if (overInterface)
        {
            var input = new InputRouter();
            input.Focus.Selected = new Button("ok");
            game.Map.Pointer.Input = input;
        }

        cell.Pointer!.Press();

        Assert.Equal(expected, game.Manager.CellInfo.ShownPicture);
    }
}
