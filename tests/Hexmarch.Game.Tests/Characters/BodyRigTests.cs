/*
 * Checks how a rig turns rows of the pose tables into slot values, and how its animations carry
 * those poses onto the parts of a figure. The Set...Values methods fill the slots at once, so
 * their tests read the rig without advancing the clock, while the animation tests step the scene
 * with game.Run and read the parts. A few tests ask PoseTables for rows directly and need no
 * scene. Slots keep their contents from one pose to the next, which is why the order of calls
 * inside a test matters and why some slots are seeded first. Figures come undressed from Bare, so
 * a test sets the health or attack type that its pose depends on before playing it.
 */
using System.Numerics;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class BodyRigTests
{
    /// <summary>
    /// Compares by distance, so the error of both coordinates together must stay under 0.01; the
    /// message prints both points because Assert.True alone would show neither.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Compares plain numbers and does not wrap angles: 359.999 and 0 count as different although
    /// they are the same turn.
    /// </summary>
    static void Near(float expected, float actual) => Assert.True(MathF.Abs(expected - actual) < 0.01f, $"expected {expected}, got {actual}");

    /// <summary>
    /// The expected numbers are literals rather than lookups in PoseTables, so a changed table row
    /// fails here instead of agreeing with itself.
    /// </summary>
    [Fact]
    public void The_measured_rows_land_in_the_slots_as_given()
    {
        using var game = new CharacterFixture();

        var warrior = game.Bare(game.Record(CharClass.Warrior)).Rig;
        warrior.SetCharacterPrepareAttackValues();
        Near(new Vector2(-2.9f, 19f), warrior.torsoValue);
        Near(4f, warrior.torsoAngle);
        Near(168.4f, warrior.rightArmAngle);
        Near(new Vector2(26.3f, -13.2f), warrior.handValue);
        Near(-47.3f, warrior.handAngle);
        // The same rig takes a second pose here; the block row writes over the wind-up, so the
        // values read next belong to the block alone.
        warrior.SetCharacterBlockValues();
        Near(new Vector2(-15.6f, -30.8f), warrior.leftForeArmValue);
        Near(102.47f, warrior.leftForeArmAngle);

        var archer = game.Bare(game.Record(CharClass.Archer)).Rig;
        archer.SetOutOfCombatStanceValues();
        Near(new Vector2(-41.5f, 38.4f), archer.weaponValue);
        Near(-28.52f, archer.weaponAngle);
        archer.SetCharacterPrepareAttackValues();
        Near(new Vector2(-53.2f, -3.8f), archer.bowStringValue);
        Near(new Vector2(-54.2f, 0.1f), archer.arrowValue);
        Near(3.64f, archer.arrowAngle);

        // Skin 1 is asked for explicitly because Record defaults to skin 0, and the rows depend on
        // the skin.
        var female = game.Bare(game.Record(CharClass.Warrior, skin: 1)).Rig;
        female.SetWarriorRallyCallValues();
        Near(new Vector2(-17f, 16f), female.leftArmValue);
        Near(103.72f, female.leftArmAngle);
        Near(new Vector2(46.3f, -29.9f), female.objectInLeftHandValue);

        var scorpion = game.Bare(game.Record(CharClass.Scorpion1)).Rig;
        // Seeds the slot with a value no fresh rig holds; a slot left at zero could not be told
        // from one the pose had set to zero.
        scorpion.torsoAngle2 = 77f;
        scorpion.SetCharacterAttackValues();
        Near(new Vector2(16f, 16.7f), scorpion.torsoValue);
        Near(-33.2f, scorpion.torsoAngle);
        Near(new Vector2(-30.3f, 11.9f), scorpion.torsoValue2);
        Near(52.85f, scorpion.torsoAngle5);
        // No pose turns the first tail segment; it keeps whatever it held.
        Near(77f, scorpion.torsoAngle2);
    }

    [Fact]
    public void A_row_stands_for_its_band_of_skins_and_a_skin_outside_every_band_sets_nothing()
    {
        using var game = new CharacterFixture();

        // Bandits share one row for skins 0 to 2 and one for 3 to 5; the bands hold the same stance.
        var low = game.Bare(game.Record(CharClass.BanditMelee1, skin: 2)).Rig;
        // Skins 2 and 4 fall in different bands, so the two rigs read two separate rows that must
        // agree.
        var high = game.Bare(game.Record(CharClass.BanditMelee1, skin: 4)).Rig;
        low.SetCharacterNormalStanceValues();
        high.SetCharacterNormalStanceValues();
        // Guards the equality that follows: if neither skin found a row, both angles would still
        // be zero and would match for the wrong reason.
        Assert.NotEqual(0f, high.leftArmAngle);
        Assert.Equal(low.leftArmAngle, high.leftArmAngle);

        // Each pair names a skin just outside or beyond the bands of its class, such as 6 for the
        // bandits, whose last band ends at 5.
        foreach (var (kind, skin) in new[] { (CharClass.Civilian, 18), (CharClass.BanditMelee1, 6), (CharClass.Warrior, 2) })
        {
            var rig = game.Bare(game.Record(kind, skin)).Rig;
            rig.SetCharacterNormalStanceValues();
            // A new rig starts with its slots at zero, so zero after the call shows that the
            // missing row wrote nothing and did not throw.
            Assert.Equal(Vector2.Zero, rig.torsoValue);
            Assert.Equal(0f, rig.leftArmAngle);
        }
    }

    /// <summary>
    /// Looks rows up by class id, skin, mounted and sword, and compares their slot lists item by
    /// item. The null-forgiving marks assume the row exists; a missing one would stop the test with
    /// an exception.
    /// </summary>
    [Fact]
    public void The_conjurer_rests_and_strikes_alike_with_bow_or_sword_and_the_engineer_aims_alike_seated_or_standing()
    {
        // The evil conjurer has no out-of-combat row at all.
        foreach (var (table, id) in new[] { (PoseTables.OutOfCombat, 8), (PoseTables.Attack, 8), (PoseTables.Attack, 270) })
            Assert.Equal(table.Row(id, 0, mounted: false, sword: true)!.Slots, table.Row(id, 0, mounted: false, sword: false)!.Slots);
        Assert.Null(PoseTables.OutOfCombat.Row(270, 0, mounted: false, sword: true));
        Assert.Equal(PoseTables.PrepareAttack.Row(4, 1, mounted: true, sword: true)!.Slots, PoseTables.PrepareAttack.Row(4, 1, mounted: false, sword: true)!.Slots);
        // The counterpart of the equalities above: in a battle stance the sword flag does choose
        // another row for class 8, so the lookup is not simply ignoring it.
        Assert.NotEqual(PoseTables.NormalStance.Row(8, 0, false, true)!.Slots, PoseTables.NormalStance.Row(8, 0, false, false)!.Slots);
    }

    [Fact]
    public void Skin_independent_side_effects_still_happen_without_a_row()
    {
        using var game = new CharacterFixture();
        var rogue = game.Bare(game.Record(CharClass.Rogue, skin: 3));
        // Hidden beforehand so that finding it shown can only be the work of the dodge pose.
        rogue.Parts.objectInLeftHand.Hide();
        rogue.Rig.SetCharacterMeleeDodgeValues();
        Assert.True(rogue.Parts.objectInLeftHand.Shown);
        // The arm is still at zero, which confirms that skin 3 has no dodge row and that showing
        // the object does not depend on finding one.
        Assert.Equal(0f, rogue.Rig.leftArmAngle);

        var warrior = game.Bare(game.Record(CharClass.Warrior, skin: 2));
        // Both parts are put in the opposite of the state the stance should leave, so each of the
        // two checks needs a real change.
        warrior.Parts.weapon.Hide();
        warrior.Parts.objectInLeftHand.Show();
        warrior.Rig.SetCharacterNormalStanceValues();
        Assert.True(warrior.Parts.weapon.Shown);
        Assert.False(warrior.Parts.objectInLeftHand.Shown);
    }

    [Fact]
    public void A_pose_without_a_row_for_a_slot_leaves_that_slot_as_the_pose_before_left_it()
    {
        using var game = new CharacterFixture();
        var archer = game.Bare(game.Record(CharClass.Archer)).Rig;
        archer.SetCharacterPrepareAttackValues();
        // The tuple holds copies of the floats and vectors, so later poses on the same rig cannot
        // alter what is compared against.
        var drawn = (archer.torsoValue, archer.leftArmAngle, archer.bowStringValue, archer.arrowAngle);

        // The archer has no attack row: the figure holds its wind-up.
        archer.SetCharacterAttackValues();
        Assert.Equal(drawn, (archer.torsoValue, archer.leftArmAngle, archer.bowStringValue, archer.arrowAngle));

        // The hit row sets the body and hand but no bow part.
        archer.SetCharacterMeleeHitValues();
        // Shows that the hit row was found and applied; without this, the unchanged bow string
        // would prove nothing.
        Assert.NotEqual(drawn.leftArmAngle, archer.leftArmAngle);
        Assert.Equal(drawn.bowStringValue, archer.bowStringValue);

        // The beasts' stance writes the weapon's angle and nothing of its place.
        var werewolf = game.Bare(game.Record(CharClass.Werewolf1)).Rig;
        // Both values differ from zero, so an untouched place stays at (5, 6) while a written
        // angle is seen to drop from 40 to 0.
        werewolf.weaponValue = new Vector2(5f, 6f);
        werewolf.weaponAngle = 40f;
        werewolf.SetCharacterNormalStanceValues();
        Assert.Equal(new Vector2(5f, 6f), werewolf.weaponValue);
        Assert.Equal(0f, werewolf.weaponAngle);
    }

    [Theory]
    [InlineData("hit")]
    [InlineData("dodge")]
    [InlineData("block")]
    public void Hit_dodge_and_block_return_to_the_stance_a_second_later(string pose)
    {
        using var game = new CharacterFixture();
        var warrior = game.Bare(game.Record(CharClass.Warrior));
        // Health must be above zero, since a figure without any stays in its recoil and would
        // never come back to the stance.
        warrior.Stats.healthPoints = 10;
        var rig = warrior.Rig;
        rig.CharacterNormalStance();
        // Lets the blend into the stance finish before the arm is read as the reference.
        game.Run(0.5f);
        var stanceArm = warrior.Parts.leftArm.Rotation;

        Action play = pose switch { "hit" => rig.CharacterMeleeHitAnimation, "dodge" => rig.CharacterMeleeDodgeAnimation, _ => rig.CharacterBlockAnimation };
        play();
        game.Run(0.5f);
        // The last argument is the number of decimals compared, so the arm must differ from the
        // stance by more than rounding at a tenth of a degree.
        Assert.NotEqual(stanceArm, warrior.Parts.leftArm.Rotation, 1);

        // Brings the time since the pose began to 1.375 seconds: one second until the return
        // starts and the rest for the arm to travel back.
        game.Run(0.875f);
        Assert.Equal(stanceArm, warrior.Parts.leftArm.Rotation, 1);
    }

    [Fact]
    public void Only_the_war_engineer_moves_his_grip_when_hit_or_dodging_while_every_block_raises_the_forearms()
    {
        using var game = new CharacterFixture();
        var wizard = game.Bare(game.Record(CharClass.FireWizard));
        var engineer = game.Bare(game.Record(CharClass.WarEngineer));
        foreach (var figure in new[] { wizard, engineer }) figure.Stats.healthPoints = 10;

        (float Fore, float Hand) Grip(CharacterObject c) => (c.Parts.rightElbow.Rotation, c.Parts.hand.Rotation);
        // The flag says whether the wizard's grip moves as well; the engineer's must move in all
        // three poses.
        foreach (var (pose, everyoneMoves) in new (Action<BodyRig>, bool)[]
        {
            (r => r.CharacterMeleeHitAnimation(), false), (r => r.CharacterMeleeDodgeAnimation(), false), (r => r.CharacterBlockAnimation(), true),
        })
        {
            // Puts both figures in the stance at once, without a blend, so the grips read next are
            // a still starting point.
            foreach (var figure in new[] { wizard, engineer }) figure.Poses.SetStartCharacterNormalStance();
            var (wizardGrip, engineerGrip) = (Grip(wizard), Grip(engineer));
            pose(wizard.Rig);
            pose(engineer.Rig);
            game.Run(0.1f);
            Assert.NotEqual(engineerGrip, Grip(engineer));
            // The wizard's hit and dodge rows turn the hand, but only a block plays it.
            Assert.Equal(everyoneMoves, wizardGrip != Grip(wizard));
            // Waits out the delayed return to the stance; otherwise it could start during the next
            // pose and move a grip that the pose itself leaves alone.
            game.Run(1.5f);
        }
    }

    [Fact]
    public void The_melee_guard_turns_his_shield_out_to_swing_and_dodge_and_the_conjurer_nocks_an_arrow_only_on_the_bow()
    {
        using var game = new CharacterFixture();
        var guard = game.Bare(game.Record(CharClass.WestwallGuard));
        var rig = guard.Rig;
        // The order carries weight: each pose expected to leave the shield unflipped follows one
        // that flips it, so it passes only by turning the shield back itself.
        foreach (var (fill, flipped) in new (Action, bool)[]
        {
            (rig.SetOutOfCombatStanceValues, true), (rig.SetCharacterNormalStanceValues, false), (rig.SetCharacterPrepareAttackValues, true),
            (rig.SetCharacterAttackValues, true), (rig.SetCharacterMeleeHitValues, false), (rig.SetCharacterMeleeDodgeValues, true),
            (rig.SetCharacterBlockValues, false),
        })
        {
            fill();
            Assert.Equal(flipped, guard.Parts.shield.FlipX);
        }

        var conjurer = game.Bare(game.Record(CharClass.Conjurer));
        // Goes from bow to sword and back to bow, so the picture and the arrow are checked for
        // changing in both directions and not just for their first state.
        foreach (var sword in new[] { false, true, false })
        {
            conjurer.Stats.isSwordOrBow = sword;
            conjurer.Rig.CharacterNormalStance();
            // True means the sword, picture 0, and false the bow, picture 1; the nocked arrow is
            // shown exactly when the flag is false.
            Assert.Same(game.Map.Figures.conjurerWeaponSprites[sword ? 0 : 1], conjurer.Parts.weapon.Frame);
            Assert.Equal(!sword, conjurer.Parts.bowArrow.Shown);
        }
        conjurer.Rig.CharacterOutOfBattleAnimation();
        Assert.False(conjurer.Parts.weapon.Shown);
    }

    [Fact]
    public void A_character_struck_down_stays_in_its_recoil()
    {
        using var game = new CharacterFixture();
        var warrior = game.Bare(game.Record(CharClass.Warrior));
        // Zero health is what keeps the return from happening; compare the test above, where ten
        // points let the figure recover.
        warrior.Stats.healthPoints = 0;
        warrior.Rig.CharacterMeleeHitAnimation();
        // Two seconds is well past the moment a living figure would be back in its stance, so the
        // arm must still be at the angle of the hit.
        game.Run(2f);
        Assert.Equal(70.33f, warrior.Parts.leftArm.Rotation, 1);
    }

    [Fact]
    public void Only_a_melee_strike_that_is_not_an_elementals_flares_the_trail_and_it_is_gone_at_a_quarter_second()
    {
        using var game = new CharacterFixture();
        var warrior = game.Bare(game.Record(CharClass.Warrior));
        warrior.Stats.attackType = CharStats.AttackType.melee;
        warrior.Rig.CharacterAttackAnimation();
        var trail = warrior.Parts.weaponSlashing;
        Assert.True(trail.Shown);
        // The trail starts shown but fully transparent and then brightens, so visibility and alpha
        // have to be checked separately.
        Assert.Equal(0f, trail.Tint.A);
        game.Run(0.125f);
        Assert.True(trail.Shown);
        Assert.InRange(trail.Tint.A, 0.3f, 0.45f);
        // The two eighths add up to the quarter second at which the trail must be hidden again.
        game.Run(0.125f);
        Assert.False(trail.Shown);

        // The elemental is given a melee attack so that only its kind can hold the trail back; the
        // archer and the wizard are held back by their attack type.
        foreach (var (kind, attack) in new[] { (CharClass.FireElemental1, CharStats.AttackType.melee), (CharClass.Archer, CharStats.AttackType.ranged), (CharClass.FireWizard, CharStats.AttackType.magic) })
        {
            var other = game.Bare(game.Record(kind));
            other.Stats.attackType = attack;
            other.Rig.CharacterAttackAnimation();
            Assert.False(other.Parts.weaponSlashing.Shown);
        }
    }

    [Theory]
    [InlineData(CharClass.Werewolf1)]
    [InlineData(CharClass.Rogus1)]
    [InlineData(CharClass.Druid)]
    [InlineData(CharClass.Thug1)]
    public void A_claw_fist_or_dagger_streak_sweeps_in_front_of_the_striking_hand_not_over_the_head(CharClass kind)
    {
        using var game = new CharacterFixture();
        var figure = game.Bare(game.Record(kind));
        figure.Stats.attackType = CharStats.AttackType.melee;
        // Sets the parts in the stance straight away, so the blow starts from a known pose and no
        // earlier blend shifts the hand.
        figure.Poses.SetStartCharacterNormalStance();
        figure.Rig.CharacterAttackAnimation();
        // Stops inside the quarter second for which the streak is shown.
        game.Run(0.1f);

        // In the figure's own space, facing +x: the streak hangs ahead of the chest and comes down to the hand.
        Matrix3x2.Invert(figure.Parts.charPoint.Body.World, out var toFigure);
        // Vectors multiply from the left here, so the streak's own origin goes first to the world
        // and then into the figure's space; swapping the factors would give a meaningless point.
        var streak = Vector2.Transform(Vector2.Zero, figure.Parts.weaponSlashing.World * toFigure);
        // Takes the hand as a fixed offset from the right elbow, the same one the warrior's
        // wind-up row gives, and carries it into the same space as the streak.
        var hand = Vector2.Transform(new Vector2(26.3f, -13.2f), figure.Parts.rightElbow.World * toFigure);
        Assert.True(streak.X > 60f, $"the streak hangs at {streak}");
        // Bounded on both sides: the streak must be near the hand, yet not lie on top of it.
        Assert.InRange(Vector2.Distance(streak, hand), 25f, 100f);
    }

    [Fact]
    public void Loosing_an_arrow_snaps_the_string_to_rest_without_touching_its_slot()
    {
        using var game = new CharacterFixture();
        var archer = game.Bare(game.Record(CharClass.Archer));
        archer.Rig.CharacterNormalStance();
        archer.Rig.CharacterPrepareAttackAnimation();
        // Gives the draw time to finish, so the string is at its full stretch of 1.2 when it is
        // released.
        game.Run(0.25f);
        var bowString = archer.Parts.bowString;
        Assert.Equal(1.2f, bowString.Scale.X, 3);

        archer.Rig.CharacterReleaseArrowAttackAnimation();
        // The clock has not moved since the release, so these values show that the string is set
        // directly and not blended back.
        Assert.Equal(new Vector2(-21.4f, -5.1f), bowString.Position);
        Assert.Equal(0f, bowString.Rotation);
        Assert.Equal(Vector2.One, bowString.Scale);
        // The slot still holds the wind-up value although the part itself has moved; slot and part
        // are separate states.
        Near(new Vector2(-53.2f, -3.8f), archer.Rig.bowStringValue);
    }

    [Fact]
    public void The_hammering_swings_the_tool_twice_and_ends_where_it_started()
    {
        using var game = new CharacterFixture();
        var engineer = game.Bare(game.Record(CharClass.WarEngineer));
        engineer.Rig.CharacterBuildBarricadeAnimation();
        // Read before any frame has run: the start pose is put on the parts at once.
        Assert.Equal(75.8f, engineer.Parts.leftArm.Rotation, 2);
        Assert.True(engineer.Parts.objectInLeftHand.Shown);
        game.Run(0.375f);
        Assert.NotEqual(75.8f, engineer.Parts.leftArm.Rotation, 1);
        // At 0.875 seconds in all, both swings are over and the arm is back at its starting angle.
        game.Run(0.5f);
        Assert.Equal(75.8f, engineer.Parts.leftArm.Rotation, 1);
        // The start pose goes on the parts; the tool's slot is left alone.
        Assert.Equal(Vector2.Zero, engineer.Rig.objectInLeftHandValue);
    }

    [Theory]
    [InlineData("invisible", 1f)]
    [InlineData("mark", 2f)]
    [InlineData("drain", 2.5f)]
    public void Some_ability_poses_return_to_the_stance_on_their_own(string pose, float after)
    {
        using var game = new CharacterFixture();
        // The pose decides the class, because the drain belongs to the half-vampire and the other
        // two to the rogue.
        var hero = game.Bare(game.Record(pose == "drain" ? CharClass.HalfVampire : CharClass.Rogue));
        var rig = hero.Rig;
        rig.CharacterNormalStance();
        game.Run(0.5f);
        var stance = hero.Parts.leftArm.Rotation;

        Action play = pose switch { "invisible" => rig.CharacterSetInvisibleAnimation, "mark" => rig.CharacterRogueMarkedAnimation, _ => rig.CharacterHalfVampDrainLifeAnimation };
        play();
        // Looks a quarter second before the return is due and again 0.375 seconds after it. For
        // the mark, due at 2, that is at 1.75 and 2.375 seconds, the latter leaving time for the
        // blend.
        game.Run(after - 0.25f);
        Assert.NotEqual(stance, hero.Parts.leftArm.Rotation, 1);
        game.Run(0.625f);
        Assert.Equal(stance, hero.Parts.leftArm.Rotation, 1);
    }

    [Fact]
    public void A_skin_without_ability_rows_keeps_its_slots_but_still_takes_up_the_horn_or_the_dagger()
    {
        using var game = new CharacterFixture();
        var warrior = game.Bare(game.Record(CharClass.Warrior, skin: 2));
        warrior.Rig.CharacterWarriorRallyCallAnimation();
        // Still zero, so skin 2 has no row for this ability; the weapon and horn change hands
        // regardless.
        Assert.Equal(0f, warrior.Rig.leftArmAngle);
        Assert.False(warrior.Parts.weapon.Shown);
        Assert.True(warrior.Parts.objectInLeftHand.Shown);

        var rogue = game.Bare(game.Record(CharClass.Rogue, skin: 2));
        rogue.Rig.CharacterRogueMarkedAnimation();
        Assert.Equal(Vector2.Zero, rogue.Rig.objectInLeftHandValue);
        Assert.True(rogue.Parts.objectInLeftHand.Shown);
        // Compares the frame by reference with the map's own dagger pictures, so the dagger must
        // be dressed by the pose even though its slot stays at zero.
        Assert.Same(game.Map.Figures.daggerSprites[1], rogue.Parts.objectInLeftHand.Frame);
    }

    [Fact]
    public void Eating_moves_the_far_forearm_and_hand_only_for_the_first_classes_and_never_the_far_upper_arm()
    {
        foreach (var heroClass in Enumerable.Range(0, 12))
            foreach (var skin in new[] { 0, 1 })
            {
                var slots = PoseTables.EatStuff.Row(heroClass, skin, mounted: false, sword: true)!.Slots;
                // True if the row writes anything to the slot, whether place, angle or both.
                bool Sets(RigSlot slot) => slots.Any(s => s.Slot == slot);
                Assert.False(Sets(RigSlot.RightArm));
                Assert.Equal(heroClass <= 8, Sets(RigSlot.RightForeArm));
                Assert.Equal(heroClass <= 6, Sets(RigSlot.Hand));
                // Classes 0 to 5 hold the food at the angle the pose before left it.
                var food = slots.Single(s => s.Slot == RigSlot.LeftHandObject);
                // Single also requires exactly one entry for the food in each row. The write flags
                // tell which parts of the slot are set, so a row can place the food without
                // turning it.
                Assert.Equal(heroClass >= 6, food.Write.HasFlag(SlotWrite.Angle));
                Assert.True(Sets(RigSlot.LeftArm) && Sets(RigSlot.LeftForeArm));
            }
        // Past the last hero class, or with a skin beyond 0 and 1, the lookup returns null instead
        // of falling back to another row.
        Assert.Null(PoseTables.EatStuff.Row(12, 0, false, true));
        Assert.Null(PoseTables.DrinkStuff.Row(5, 2, false, true));
    }

    // A hero holds up the same picture that the item shows lying on the ground.
    [Theory]
    [InlineData(203, 0, "potionsInGame/3")]
    [InlineData(200, 0, "potionsInGame/0")]
    [InlineData(999, 0, "potionsInGame/0")]
    [InlineData(302, 2, "foodsInGame/4")]
    [InlineData(303, 2, "foodsInGame/9")]
    [InlineData(300, 0, "foodsInGame/0")]
    [InlineData(305, 0, "foodsInGame/13")]
    public void What_is_eaten_or_drunk_is_held_with_its_own_picture(int id, int picture, string expected)
    {
        using var game = new CharacterFixture();
        var hero = game.Bare(game.Record(CharClass.Healer));
        // Built as bread and then overwritten, so only the id and picture index of the case can
        // decide the result. Ids 302 and 303 share index 2 yet give foods 4 and 9, and the unknown
        // id 999 gives the same potion as 200.
        var item = new Item(ItemId.Bread, game.Random) { id = id, indexImage = picture };
        Assert.Equal("map/" + expected, hero.Rig.GetItemSpriteToConsumeWithID(item)?.Name);
    }
}
