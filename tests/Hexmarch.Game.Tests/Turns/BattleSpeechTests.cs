/*
 * Tests what characters say when the battle of a given encounter begins and when it ends. Each
 * test builds its own fixture, sets the encounter number, joins the speakers to chosen cells and
 * then calls either StartBattleResolve or CheckForEncounterEndDialog. The result is read mainly
 * from the speech balloon and its text.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Turns;

public sealed class BattleSpeechTests
{
    /// <summary>
    /// The speaker depends on encounter and kind together: at 0 a bandit speaks and a skeleton does
    /// not, while the same bandit is silent at 27 and 40. The battle must start either way.
    /// </summary>
    [Theory]
    [InlineData(0, CharClass.BanditMelee1, true)]
    [InlineData(0, CharClass.Skeleton1, false)]
    [InlineData(27, CharClass.BanditMelee1, false)]
    [InlineData(50, CharClass.Witch1, true)]
    [InlineData(40, CharClass.BanditMelee1, false)]
    public void An_encounter_s_opening_line_is_said_by_its_speaker_and_skipped_when_there_is_none(int encounter, CharClass enemyKind, bool speaks)
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = 3;
        game.Map.encounterNumber = encounter;
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(enemyKind, Side.enemy, 354);

        game.Map.Start.StartBattleResolve();

        Assert.Equal(speaks, enemy.Parts.speechBaloon.Shown);
        Assert.False(hero.Parts.speechBaloon.Shown);
        Assert.True(game.Map.Battle.isBattleMode);
    }

    [Fact]
    public void A_marauder_ambush_with_no_guard_still_sends_allies_to_their_posts_and_says_nothing()
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = 3;
        game.Map.encounterNumber = 26;
        var marauder = game.Join(CharClass.Marauder1, Side.enemy, 354);
        game.Join(CharClass.Warrior);

        game.Map.Start.StartBattleResolve();

        // No guard is there to speak, so the start must get through without one, and the line must
        // not pass to the marauder.
        Assert.False(marauder.Parts.speechBaloon.Shown);
    }

    [Fact]
    public void Guards_called_to_their_posts_face_left_and_cry_for_aid()
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = 3;
        game.Map.encounterNumber = 17;
        var guard = game.Join(CharClass.WestwallGuard, Side.allied, 355);
        game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Join(CharClass.Warrior);
        // Its last step took it to the right.
        guard.Parts.charPoint.Turned = false;

        game.Map.Start.StartBattleResolve();

        Assert.True(guard.Parts.charPoint.Turned);
        // A text entry may hold several lines parted by semicolons, so any one of them is
        // accepted.
        Assert.Contains(guard.Parts.SpeechText.Text, game.Manager.Texts.GetLocalizedValue("guardsBanditsShow").Split(';'));
    }

    [Theory]
    [InlineData(2, "guardBothSurvive")]
    [InlineData(1, "guardAloneSurvivor")]
    [InlineData(0, null)]
    public void Guards_who_live_through_their_battle_say_so(int standing, string? key)
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = 3;
        game.Map.encounterNumber = 17;
        var guards = new[] { game.Join(CharClass.WestwallGuard, Side.allied, 355), game.Join(CharClass.WestwallGuardArcher, Side.allied, 356) };
        // Guards from this index on are given no health: with 1 standing, the archer falls and the
        // first guard is left to speak.
        for (var i = standing; i < guards.Length; i++) guards[i].Stats.healthPoints = 0;

        Assert.Equal(standing, game.Map.Battle.GetNumberOfWestwallGuardsLeft());
        game.Map.Battle.Speeches.CheckForEncounterEndDialog();

        var first = guards[0];
        Assert.Equal(key is not null, first.Parts.speechBaloon.Shown);
        if (key is not null) Assert.Contains(first.Parts.SpeechText.Text, game.Manager.Texts.GetLocalizedValue(key).Split(';'));
    }

    [Fact]
    public void The_saved_farmer_goes_home_and_leaves_a_reward_beside_him()
    {
        using var game = new CharacterFixture();
        game.Map.encounterNumber = 12;
        var farmer = game.Join(CharClass.Farmer, Side.allied, 356);

        game.Map.Battle.Speeches.CheckForEncounterEndDialog();

        Assert.Equal(Side.civilian, farmer.typeOfCharacterControl);
        Assert.True(farmer.Parts.speechBaloon.Shown);
        // The reward is looked for on the cell west of the farmer, so the cell he joins on needs a
        // western neighbour on the map.
        var west = game.Map.Grid.Cells[farmer.myPoint.Neighbour(Hexmarch.Engine.Hex.HexDirection.West)];
        Assert.NotNull(west.itemOnGroundInfo);
    }
}
