/*
 * Puts a witch mother back in the pool half a second into her change of shape, then lets ten more
 * seconds pass, so that a step of the change still waiting would have time to act.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Adventure.Events;

public sealed class WitchMotherChangeTests
{
    [Fact]
    public void The_witch_mother_put_back_in_the_pool_while_she_changes_shape_ends_her_change_and_opens_no_page()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Warrior);
        var witch = game.Join(CharClass.WitchMother, Side.enemy, 360);
        var manager = game.Manager;
        var part = manager.eventPart;
        manager.Events.Outcomes.SetCameraAndEvolveWitchMother();
        game.Run(0.5f);
        // The road ends under her change (the white flag answered) and its company goes back to the pool.
        witch.Lifecycle.RecycleCharacter();
        game.Run(10f);

        // Stats still null after the wait show that the change did not fill her again.
        Assert.Null(witch.charStats);
        Assert.Equal(part, manager.eventPart);
        Assert.False(manager.Events.EventsPanel.Shown);
    }
}
