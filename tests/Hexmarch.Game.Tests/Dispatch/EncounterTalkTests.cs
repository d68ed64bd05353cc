using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Dispatch;

public sealed class EncounterTalkTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    // The bandits' parley: only their man answers, and only while the area still has its talk.
    [InlineData(13, true, CharClass.BanditMelee1, true)]
    [InlineData(13, true, CharClass.Warrior, false)]
    [InlineData(19, false, CharClass.BanditMelee1, false)]
    // The guards of the wall: the pair while the talk lasts, the lone one away from the journey's end.
    [InlineData(14, true, CharClass.WestwallGuard, true)]
    [InlineData(14, false, CharClass.WestwallGuardArcher, false)]
    [InlineData(16, false, CharClass.WestwallGuardArcher, true)]
    [InlineData(15, true, CharClass.WestwallGuard, false)]
    [InlineData(2, true, CharClass.BanditMelee1, false)]
    public void A_tap_on_a_character_is_a_talk_only_with_the_one_the_areas_encounter_names(
        int encounter, bool hasEvent, CharClass kind, bool talks)
    {
        var standing = arena.Put(TypeOfCharacterObject.allied, arena.Centre, kind);
        arena.Map.encounterNumber = encounter;
        arena.Map.hasEncounterEvent = hasEvent;
        var cell = arena.Cell(standing.myPoint);

        Assert.Equal(talks, arena.Map.Dispatch.CheckForDialogWithEncounters(cell));

        // Nobody stops for a talk while a battle is fought.
        arena.Map.Battle.isBattleMode = true;
        Assert.False(arena.Map.Dispatch.CheckForDialogWithEncounters(cell));
    }

    [Fact]
    public void A_guard_thanks_the_heroes_who_came_to_the_wall_once_the_fight_is_over()
    {
        var guard = arena.Put(TypeOfCharacterObject.allied, arena.Centre, CharClass.WestwallGuard);
        arena.Map.encounterNumber = 14;
        arena.Map.hasEncounterEvent = true;
        arena.Game.Manager.eventPart = 2;

        arena.Map.Dispatch.DoPlayerActions(guard.myPoint);

        var lines = arena.Game.Manager.Texts.GetLocalizedValue("guardAppreciates").Split(';');
        Assert.Contains(guard.Parts.SpeechText.Text, lines);
    }
}
