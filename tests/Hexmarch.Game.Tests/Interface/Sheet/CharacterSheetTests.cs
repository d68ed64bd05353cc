/*
 * Checks the character sheet with its tooltips, renaming, dismissal and item disposal, all inside
 * a CharacterFixture game. Most tests fill the company or place a hero on the map, open the sheet,
 * act through its parts and read back the view and the manager's lists. In town and in the
 * catacombs the hero is picked by an index into the living or the dead; on the road it is
 * Battle.selectedChar, with isOnQuest set. Several tests change the lists between opening and
 * confirming, to show that the sheet holds on to the hero or item itself.
 */
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Interface.Sheet;

public sealed class CharacterSheetTests
{
    // A town with a company of the named heroes, in that order.
    static List<CharStats> Company(CharacterFixture game, params string[] names)
    {
        var party = game.Manager.gameInfo.playerCharacters;
        // Emptying the manager's own list first makes index 0 the first name given.
        party.Clear();
        foreach (var name in names)
        {
            var hero = game.Record(CharClass.Warrior);
            hero.characterName = name;
            party.Add(hero);
        }
        game.Manager.isOnQuest = false;
        // The copy lets a test still reach a hero after the game has removed it from the party.
        return [.. party];
    }

    [Fact]
    public void The_town_sheet_shows_only_what_always_applies_and_the_road_sheet_adds_the_selected_heroes_rage_in_orange()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        game.Map.Battle.selectedChar = hero;
        hero.Status.battleRageCounter = 2;
        // Index 0 is now the same hero that is selected on the map, so both openings below show
        // one record. The rage is already running when the town sheet opens, and must not count
        // there.
        game.Manager.gameInfo.playerCharacters.Insert(0, hero.Stats);
        var sheet = game.Manager.Sheet;
        var armour = sheet.View.Rows[(int)SheetRow.Armor];
        var total = hero.Stats.Totals.GetTotalArmor();

        sheet.OpenCharStatsFromTown(0);
        Assert.Equal(total.ToString(System.Globalization.CultureInfo.InvariantCulture), armour.Number.Text);
        Assert.Equal(SheetValueRow.Normal, armour.Number.Style.Color);

        game.Manager.isOnQuest = true;
        sheet.OpenForSelectedHero();
        // GetTotalArmor matched the town figure, so it leaves the rage out and the defence value
        // is added here by hand.
        var raged = total + hero.Stats.Tuning.GetBattleRageDefenseValue();
        Assert.Equal(raged.ToString(System.Globalization.CultureInfo.InvariantCulture), armour.Number.Text);
        Assert.Equal(SheetValueRow.Boosted, armour.Number.Style.Color);
    }

    [Fact]
    public void A_hero_without_marks_is_fine_and_one_condition_shows_only_its_icon()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada");
        var sheet = game.Manager.Sheet;
        heroes[0].currentXP = 75;
        heroes[0].currentLevel = 1;

        sheet.OpenCharStatsFromTown(0);
        Assert.DoesNotContain(sheet.View.ConditionIcons, icon => icon.Shown);
        Assert.True(sheet.View.CharacterConditionText.Shown);
        // 75 points at level 1 must read as half a bar, compared to three decimals.
        Assert.Equal(0.5f, sheet.View.CharacterStatsXP.Value, 3);

        heroes[0].conditions.Add(Condition.BoneBreak);
        heroes[0].blessings.Add(Blessing.Quiet);
        // The marks went straight into the record while the sheet was open, so it is refreshed
        // before the icons are read.
        sheet.RefreshCharacterStatsPanel(heroes[0]);
        // Conditions and blessings share one run of icon numbers: bone break is 1, and Quiet lies
        // 11 past FirstBlessing. Comparing the whole sequence also proves that no other icon is
        // up.
        Assert.Equal([1, StatusTooltips.FirstBlessing + 11], sheet.View.ConditionIcons.Where(i => i.Shown).Select(i => i.conditionNumber));
        Assert.False(sheet.View.CharacterConditionText.Shown);
    }

    [Fact]
    public void Dismissal_removes_the_held_hero_even_after_the_company_changed_and_never_the_last_one()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada", "Bran", "Cole");
        var manager = game.Manager;
        var sheet = manager.Sheet;

        sheet.OpenCharStatsFromTown(2);
        // Ada falls while Cole's sheet is open: Cole's place in the company is now 1.
        manager.gameInfo.playerCharacters.Remove(heroes[0]);
        // Index 2 from the opening is now past the end of the two who remain. Cole still goes and
        // Bran alone is left, so the dismissal follows the hero and not the number.
        sheet.Dismissal.PressYesDisband();
        Assert.Equal([heroes[1]], manager.gameInfo.playerCharacters);

        sheet.OpenCharStatsFromTown(0);
        sheet.Dismissal.DisbandCharacter();
        Assert.False(sheet.CharacterDisbandPanel.Shown);
        // Bran is the last one, so the question was not even shown. Confirming anyway must also
        // leave him in place, which means the rule is kept at both steps.
        sheet.Dismissal.PressYesDisband();
        Assert.Equal([heroes[1]], manager.gameInfo.playerCharacters);
        Assert.Contains(manager.Texts.GetLocalizedValue("cantDismissLastHero"), manager.Console.Town.Text);
    }

    [Fact]
    public void A_dead_heroes_sheet_is_read_only()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada", "Bran");
        var manager = game.Manager;
        var dead = game.Record(CharClass.Rogue);
        dead.characterName = "Wren";
        manager.gameInfo.deadPlayerCharacters.Add(dead);
        var sheet = manager.Sheet;

        // The index counts the dead here: 0 is Wren, although Ada stands at 0 among the living.
        sheet.OpenCharStatsFromCatacombs(0);

        Assert.Equal("Wren", sheet.View.CharacterStatsName.Text);
        Assert.True(manager.Acting.IsReadOnly);
        Assert.False(sheet.View.CharacterStatsName.Enabled);
        Assert.False(sheet.View.ButtonDisband.Shown);
        Assert.All(sheet.View.EquipmentSlots, slot => Assert.False(slot.Enabled));
        // Calling the handlers directly goes past the disabled field and the hidden button, so the
        // refusal has to come from the naming and dismissal code. The living company must stay
        // untouched too.
        sheet.Naming.OnEditingCharacterNameOnCharacterEditor("Rat");
        Assert.Equal("Wren", dead.characterName);
        sheet.Dismissal.PressYesDisband();
        Assert.Equal(heroes, manager.gameInfo.playerCharacters);
    }

    [Fact]
    public void Renaming_refuses_the_save_files_separators_and_holds_the_shortcuts_while_typing()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada");
        var manager = game.Manager;
        var sheet = manager.Sheet;
        sheet.OpenCharStatsFromTown(0);

        // The string is walked character by character, so the semicolon, carriage return and line
        // feed are each refused on their own.
        Assert.All(";\r\n", c => Assert.False(HeroNaming.IsAllowed(c)));
        Assert.True(HeroNaming.IsAllowed('é'));
        // Refused characters are dropped with nothing put in their place, which is why "a" and
        // "of" run together in the result.
        sheet.Naming.OnEditingCharacterNameOnCharacterEditor("Ad;a\nof the Marsh");
        Assert.Equal("Adaof the Marsh", heroes[0].characterName);
        Assert.True(manager.isEditingNAME);

        // The editing flag stays up after a change of text and comes down only when the edit is
        // finished.
        sheet.Naming.FinishedEditingNameChar();
        Assert.False(manager.isEditingNAME);
    }

    [Fact]
    public void Throwing_away_takes_the_asked_item_wherever_it_moved_and_nothing_once_it_is_gone()
    {
        using var game = new CharacterFixture();
        Company(game, "Ada");
        var manager = game.Manager;
        var inventory = manager.gameInfo.Inventory;
        inventory.Clear();
        Item[] items = [new(ItemId.Bandage, game.Random), new(ItemId.XpOrb, game.Random), new(ItemId.Bread, game.Random)];
        inventory.AddRange(items);
        manager.Items.currentInventoryOpen = 0;
        var sheet = manager.Sheet;

        // The question is about the XpOrb at 1. Removing the Bandage moves it to 0 and the Bread
        // to 1, so a removal by index would take the Bread; only the Bread being left shows that
        // the asked item went.
        sheet.SetThrowAwayItemPanel(1);
        inventory.RemoveAt(0);
        sheet.PressYesThrowAway();
        Assert.Equal([items[2]], inventory);

        // Now the Bread is asked about at 0, then the list is refilled with the Bandage in that
        // place. The Bread is gone, so confirming must remove nothing.
        sheet.SetThrowAwayItemPanel(0);
        inventory.Clear();
        inventory.Add(items[0]);
        sheet.PressYesThrowAway();
        Assert.Equal([items[0]], inventory);
    }

    /// <summary>
    /// A null for turns means that no countdown is expected. Nothing is set on the hero for 23 and
    /// 24, yet both must still be described.
    /// </summary>
    [Theory]
    [InlineData(1, "warriorSkillName4", "buffDebuffBattleRage2", 3)]
    [InlineData(2, "bleeding", "buffDebuffBleeding", null)]
    [InlineData(16, "poisoned", "buffDebuffPoisoned", 4)]
    [InlineData(23, "bonebreak", "bonebreakDesc", null)]
    [InlineData(24, "witchcraftPoison", "poisonedDesc", null)]
    public void A_status_tells_its_own_texts_and_counts_down_only_what_runs_out(int status, string title, string description, int? turns)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        game.Map.Battle.selectedChar = hero;
        // This level supplies the 2 at the end of buffDebuffBattleRage2, while the 3 turns come
        // from battleRageCounter.
        hero.Stats.ability4Level = 2;
        hero.Status.battleRageCounter = 3;
        hero.Status.isBleeding = true;
        hero.Status.turnsPoisoned = 4;

        // Describe can return null, in which case reading Value throws and fails the test.
        var shown = StatusTable.Describe(status, hero, game.Map)!.Value;
        Assert.Equal((title, description, turns), (shown.Title, shown.Description, shown.Turns));
    }

    [Fact]
    public void Aura_and_ground_tooltips_tell_the_level_in_force_not_the_standing_heroes_own()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        game.Map.Battle.selectedChar = hero;
        // With the hero's own levels at zero, the 3 and 4 in the expected keys can come only from
        // fireAuraPower and from the power laid on the cell.
        hero.Stats.ability2Level = hero.Stats.ability3Level = 0;
        hero.Status.fireAuraCounter = 2;
        hero.Status.fireAuraPower = 3;
        var cell = game.Map.Grid.Cells[hero.myPoint];
        cell.Effects.Lay(GroundEffect.HolyLight, turns: 2, power: 4);

        Assert.Equal("buffDebuffFireAura3", StatusTable.Describe(3, hero, game.Map)!.Value.Description);
        Assert.Equal("holyLightGroundsLevel4", StatusTable.Describe(15, hero, game.Map)!.Value.Description);

        var slot = new StatusSlot { buffDebuffNumber = 3 };
        // The tooltip is handed just the slot, so it has to find the hero for itself. The 2 in the
        // count is fireAuraCounter.
        game.Manager.Sheet.Tooltips.ShowStatus(slot);
        var view = game.Manager.Sheet.Tooltips.View;
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("buffDebuffFireAura3"), view.Body.Text);
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("turnsRemaining") + " 2", view.Count.Text);
    }

    [Fact]
    public void On_the_road_the_sheet_serves_the_selected_hero_even_with_a_dead_heroes_sheet_last_opened_in_town()
    {
        using var game = new CharacterFixture();
        var manager = game.Manager;
        var dead = game.Record(CharClass.Rogue);
        dead.characterName = "Wren";
        manager.gameInfo.deadPlayerCharacters.Add(dead);
        manager.isOnQuest = false;
        // Leaves the dead hero as the one being acted on, read-only, which is the state that must
        // not carry over to the road.
        manager.Sheet.OpenCharStatsFromCatacombs(0);

        // The company sets out without the road's sheet being opened: the extension and the tooltips come first.
        var hero = game.Join(CharClass.Warrior);
        hero.Stats.characterName = "Ada";
        hero.Stats.attackPower = 4;
        manager.gameInfo.playerCharacters.Insert(0, hero.Stats);
        game.Map.Battle.selectedChar = hero;
        hero.Status.battleRageCounter = 2;
        manager.isOnQuest = true;
        var sheet = manager.Sheet;
        // No sheet is opened after isOnQuest is set, so by the end of this refresh the acting
        // hero, the sheet's rows and the extension must all have moved to Ada.
        manager.Hud.RefreshSelectedCharacter(hero);

        Assert.Same(hero.Stats, manager.Acting.Current);
        Assert.False(manager.Acting.IsReadOnly);
        Assert.True(sheet.View.CharacterStatsName.Enabled);
        var armour = sheet.View.Rows[(int)SheetRow.Armor];
        var raged = hero.Stats.Totals.GetTotalArmor() + hero.Stats.Tuning.GetBattleRageDefenseValue();
        Assert.Equal(raged.ToString(System.Globalization.CultureInfo.InvariantCulture), armour.Number.Text);
        Assert.Equal(SheetValueRow.Boosted, armour.Number.Style.Color);
        Assert.Equal(armour.Number.Text, sheet.Extension!.Rows[(int)SheetRow.Armor].Number.Text);
        // Base attack 4 plus the least the status modifiers add, then the dash before the upper
        // end. Only the start of the text is compared, so the maximum is left open.
        Assert.StartsWith(manager.Texts.GetLocalizedValue("baseAttack") + " " + (4 + hero.Status.GetAttackFromModifierMin()).ToString(System.Globalization.CultureInfo.InvariantCulture) + "-",
            sheet.Tooltips.StatText(SheetRow.Damage, hero.Stats));
        // A rename must land in Ada's record and leave the dead hero's name alone.
        sheet.Naming.OnEditingCharacterNameOnCharacterEditor("Ada the Bold");
        Assert.Equal("Ada the Bold", hero.Stats.characterName);
        Assert.Equal("Wren", dead.characterName);
    }

    [Fact]
    public void Every_value_row_explains_itself_and_the_damage_row_in_town_lists_base_and_items_only()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada");
        var manager = game.Manager;
        var tooltips = manager.Sheet.Tooltips;
        manager.Sheet.OpenCharStatsFromTown(0);

        // Damage is left out because its text is built from the hero's numbers and is checked on
        // its own below.
        foreach (var row in Enum.GetValues<SheetRow>().Where(r => r != SheetRow.Damage))
            Assert.Equal(manager.Texts.GetLocalizedValue(SheetTexts.RowDescription(row)), tooltips.StatText(row, heroes[0]));
        heroes[0].attackPower = 3;
        heroes[0].ring1Equipped = new Item(ItemId.PlainRing, game.Random) { damage = 2 };
        // The 3 and the 2 stand on separate lines and are not summed. The whole text is compared,
        // so a further line for modifiers would fail.
        Assert.Equal(manager.Texts.GetLocalizedValue("baseAttack") + " 3\n" + manager.Texts.GetLocalizedValue("fromItems") + " +2",
            tooltips.StatText(SheetRow.Damage, heroes[0]));
    }

    [Fact]
    public void On_the_road_dismissal_waits_for_the_battle_to_end_then_the_selected_hero_leaves_and_frees_its_cell()
    {
        using var game = new CharacterFixture();
        var manager = game.Manager;
        // The archer gets a cell of its own, because the last assertion needs the warrior's cell
        // to have no other occupant.
        var stays = game.Join(CharClass.Archer, cellIndex: 360);
        var leaves = game.Join(CharClass.Warrior);
        manager.gameInfo.playerCharacters.Clear();
        // Two heroes, so that dismissing one is not stopped by the rule about the last hero.
        manager.gameInfo.playerCharacters.AddRange([stays.Stats, leaves.Stats]);
        game.Map.Battle.selectedChar = leaves;
        manager.isOnQuest = true;
        manager.hasOpenCharStatsFromTown = false;
        game.Map.Battle.isBattleMode = true;

        manager.Sheet.Dismissal.DisbandCharacter();
        Assert.False(manager.Sheet.CharacterDisbandPanel.Shown);
        Assert.Contains(manager.Texts.GetLocalizedValue("cantActionOnBattle"), manager.Console.Gameplay.Text);

        game.Map.Battle.isBattleMode = false;
        // The confirmation works without the question being asked again, and takes the selected
        // hero. Leaving touches three things: the company list, the character's active flag and
        // the cell, which is still found through myPoint afterwards.
        manager.Sheet.Dismissal.PressYesDisband();
        Assert.Equal([stays.Stats], manager.gameInfo.playerCharacters);
        Assert.False(leaves.isCharacterActive);
        Assert.False(game.Map.Grid.Cells[leaves.myPoint].IsOcupied);
    }

    [Fact]
    public void A_blessing_icon_tells_its_days_left_and_a_condition_icon_its_ailment()
    {
        using var game = new CharacterFixture();
        var heroes = Company(game, "Ada");
        var manager = game.Manager;
        // Added through Marks, which is also asked below for the days left, so the expected count
        // is not written out here.
        heroes[0].Marks.AddBlessing(Blessing.Quiet);
        heroes[0].conditions.Add(Condition.BoneBreak);
        manager.Sheet.OpenCharStatsFromTown(0);
        var tooltips = manager.Sheet.Tooltips;
        var icons = manager.Sheet.View.ConditionIcons;

        // Text keys count blessings from one, so the number 11 past FirstBlessing reads
        // blessing12Name.
        tooltips.ShowCondition(StatusTooltips.FirstBlessing + 11, icons[^1]);
        Assert.Equal(manager.Texts.GetLocalizedValue("blessing12Name"), tooltips.View.Title.Text);
        Assert.Equal(manager.Texts.GetLocalizedValue("daysRemaining") + " " + heroes[0].Marks.GetDaysLeftBlessing(Blessing.Quiet), tooltips.View.Count.Text);

        tooltips.ShowCondition((int)Condition.BoneBreak, icons[1]);
        Assert.Equal(manager.Texts.GetLocalizedValue("bonebreak"), tooltips.View.Title.Text);
        Assert.Equal(manager.Texts.GetLocalizedValue("bonebreakDesc"), tooltips.View.Body.Text);
        // The same view has just shown a count for the blessing, so it must be hidden again for a
        // condition, which has no days to tell.
        Assert.False(tooltips.View.Count.Shown);
    }

    /// <summary>
    /// 33 and 34 sit side by side with opposite frames, and 35 is the first number after them,
    /// which gets neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(2, false, true)]
    [InlineData(33, true, false)]
    [InlineData(34, false, true)]
    [InlineData(35, false, false)]
    public void A_status_icon_is_ringed_as_help_or_harm_and_an_unknown_number_as_neither(int status, bool buff, bool debuff)
    {
        var slot = new StatusSlot { buffDebuffNumber = status };
        // The frames are chosen from buffDebuffNumber in this call, so the number has to be set
        // first.
        slot.SetInfoText();
        Assert.Equal((buff, debuff), (slot.BuffFrame.Shown, slot.DebuffFrame.Shown));
    }
}
