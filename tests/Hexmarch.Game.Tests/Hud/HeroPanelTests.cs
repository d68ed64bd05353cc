/*
 * Fills the hero panel and its row of status icons from a hero's record and checks what they show.
 * Selected puts a paladin into Battle.selectedChar, whose record the HUD displays; a test then
 * changes that record, calls a refresh and reads the icons through ShownStatuses or the panel's
 * own fields.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Hud;

public sealed class HeroPanelTests
{
    static CharacterObject Selected(CharacterFixture game)
    {
        var hero = game.Join(CharClass.Paladin);
        // A spirit of 50 keeps the hero well above 10, where the despair icon begins, so a test
        // starts without it.
        hero.Stats.currentSpirit = 50;
        game.Map.Battle.selectedChar = hero;
        return hero;
    }

    /// <summary>
    /// The numbers come back in the order of the row's children and hidden slots are skipped, so
    /// comparing lists checks order as well as presence.
    /// </summary>
    static List<int> ShownStatuses(BattleHud hud) =>
        [.. hud.CharacterPanel.BufsPanel.Children.OfType<StatusSlot>().Where(s => s.Shown).Select(s => s.buffDebuffNumber)];

    [Fact]
    public void Shield_form_shows_two_icons_and_spirit_of_ten_or_less_shows_despair()
    {
        using var game = new CharacterFixture();
        var hero = Selected(game);
        var hud = game.Manager.Hud;
        hero.Status.hasShieldForm = true;
        hero.Stats.currentSpirit = 11;

        hud.RefreshSelectedCharacter();
        Assert.Equal([13, 14], ShownStatuses(hud).Where(s => s is 13 or 14 or 20));

        hero.Stats.currentSpirit = 10;
        hud.RefreshSelectedCharacter();
        Assert.Contains(20, ShownStatuses(hud));
        Assert.Equal("status/13", hud.CharacterPanel.BufsPanel.Children.OfType<StatusSlot>().First(s => s.buffDebuffNumber == 13).Icon.Look!.Normal);
    }

    [Fact]
    public void Statuses_show_in_the_tables_order_and_those_beyond_the_last_slot_are_left_out_with_the_row_inside_the_panel()
    {
        using var game = new CharacterFixture();
        var hero = Selected(game);
        var hud = game.Manager.Hud;
        // All conditions together ask for more icons than the row holds. The expected list is 0
        // and then StatusSlots - 1 numbers from 22 upwards, which fills the row exactly; what
        // comes later in the table is dropped.
        hero.Stats.conditions.AddRange(Enum.GetValues<Condition>());
        hero.Status.battleRoarCounter = 1;

        hud.RefreshSelectedCharacter();

        Assert.Equal([0, .. Enumerable.Range(22, HeroPanelView.StatusSlots - 1)], ShownStatuses(hud));
        // A full row narrows to stay clear of the ability bar beside the panel; a short one keeps its size.
        var row = hud.CharacterPanel.BufsPanel;
        Assert.InRange(row.Width * row.Scale.X, 1f, HeroPanelView.PanelSize.X - 204f);

        hero.Stats.conditions.Clear();
        hud.RefreshSelectedCharacter();
        // The scale has to be worked out anew on each refresh, or a short row would stay as narrow
        // as the full one before it.
        Assert.Equal(1f, row.Scale.X);
    }

    [Fact]
    public void The_panel_reads_the_heroes_record_and_lowers_stamina_above_its_maximum()
    {
        using var game = new CharacterFixture();
        var hero = Selected(game);
        var s = hero.Stats;
        s.characterName = "Oswin";
        s.healthPoints = s.GetMaxHealth() / 2;
        // Five points too many must be taken out of the record itself, not only out of the text,
        // as the check on currentStamina shows.
        s.currentStamina = s.GetMaxStamina() + 5;
        s.currentXP = 75;
        game.Manager.isEditingNAME = true;

        game.Manager.Hud.ShowSelectedCharacterInfo();

        var panel = game.Manager.Hud.CharacterPanel;
        Assert.True(panel.Shown);
        Assert.Equal(s.GetMaxStamina(), s.currentStamina);
        Assert.Equal($"{s.GetMaxStamina()}/{s.GetMaxStamina()}", panel.Fatigue.Text);
        Assert.Equal("Oswin", panel.CharName.Text);
        // The halving is done in whole numbers, as in the set-up above; a maximum of 45 would give
        // 22/45, or 0.4889, and not 0.5.
        Assert.Equal((float)(s.GetMaxHealth() / 2) / s.GetMaxHealth(), panel.Health.Value, 4);
        Assert.Equal(0.5f, panel.Experience.Value, 4);
        Assert.Equal("portraits/paladin_0", panel.Portrait.Look!.Normal);
        Assert.False(game.Manager.isEditingNAME);
    }
}
