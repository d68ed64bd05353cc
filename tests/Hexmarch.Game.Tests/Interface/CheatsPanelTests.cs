/*
 * Plays a seeded battle in the whole game, opens the testers' panel with P and O, and checks that
 * its buttons change the selected hero's record.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Interface;

public sealed class CheatsPanelTests
{
    [Fact]
    public void P_and_O_together_bring_up_the_testers_panel_whose_buttons_change_the_selected_hero()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var cheats = scene.Manager!.Cheats;

        // P alone is pressed and released first, to show that one key of the pair is not enough.
        game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.P));
        game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.P));
        Assert.False(cheats.Panel.Shown);

        game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.P), new InputEvent(InputEventKind.KeyDown, Key: Key.O));
        // Both keys are let go here so that the last press counts as a new one and closes the
        // panel.
        game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.P), new InputEvent(InputEventKind.KeyUp, Key: Key.O));
        Assert.True(cheats.Panel.Shown);

        var hero = scene.MapGenerator.Battle.selectedChar!.Stats;
        game.Click("cheatAddCondition");
        game.Click("cheatClearNegativeTraits");
        Assert.Empty(hero.negativeTraits);
        // The button may add any condition numbered 0 to 10, so the test asks for one of them and
        // names none.
        Assert.Contains(Enumerable.Range(0, 11), c => hero.HasCondition((Condition)c));

        game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.P), new InputEvent(InputEventKind.KeyDown, Key: Key.O));
        Assert.False(cheats.Panel.Shown);
    }
}
