/*
 * Settles one blow against one character and everything that follows from it. GetHitBy and
 * GetHitByMagic are the main paths: roll the critical, work out the damage, let ShieldOrHealth
 * settle it and, unless the magic shield took it, roll side effects, credit the kill and pay the
 * attacker's bonuses. Hazards and the glacial shield write abilityUsed on the character they
 * strike for, then enter one of these paths, so that field must be set before the call. Splash,
 * barricade and ownerless hazards use shorter sequences over the same helpers. Callers refresh the
 * struck character's state afterwards.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// What a blow that landed does to this character: the shield or health takes it, the log and the body show it,
/// and the attacker's class, traits and amulet roll their side effects in a fixed order. The hazards of the ground
/// strike through the blow of whoever laid them while that one is still on the map. A character dies once: a
/// blow on one already down credits no kill, and an attacker brought down by a retaliation is healed by nothing.
/// </summary>
public sealed class CharacterHits(CharacterObject character, IRandom random)
{
    readonly CharacterObject character = character;
    readonly IRandom random = random;
    readonly CombatRules rules = new(character, random);
    readonly HitAfflictions afflictions = new(character, random);

    /// <summary>
    /// Floating texts of one blow are spaced by a running delay w: the first starts at 0.75 and
    /// each further one adds TextStep, giving 0.75, 1.5, 2.25. Helpers that may show a text take w
    /// and return the next delay, so their result has to be assigned back.
    /// </summary>
    internal const float FirstTextDelay = 0.75f;
    internal const float TextStep = 0.75f;

    CharStats Me => character.Stats;
    BattleStatus MyStatus => character.Status;
    /// <summary>
    /// Read afresh at each use, so a test made after ShieldOrHealth sees the health the blow has
    /// left.
    /// </summary>
    bool Alive => Me.healthPoints > 0;
    /// <summary>
    /// The wider exemption: these kinds do not bleed and show no blood. Structure below is narrower
    /// and guards stun and stagger, so undead and elementals can still be stunned.
    /// </summary>
    bool ImmuneKind => Me.Kind.IsATower() || Me.Kind.IsSpawner() || Me.Kind.IsAnElemental() || Me.Kind.IsUndead();
    bool Structure => Me.Kind.IsATower() || Me.Kind.IsSpawner();
    GameManager Manager => character.manager;
    GameConsole Log => character.manager.Console;

    static bool IsPlayer(CharacterObject who) => Blow.IsPlayer(who);

    // The physical blow.

    public int GetHitBy(CharacterObject attacker)
    {
        var a = attacker.Stats;
        // Has to be taken before ShieldOrHealth: KillCredit receives it to tell a death caused by
        // this blow from a body that was already down.
        var wasAlive = Alive;
        var bonus = 0;
        // The ability bonuses exclude each other, since an attacker has one class, while the
        // rogue's mark and the amulet are added on top. A warrior on ability 2 with KeenEdge gets
        // the earthquake bonus plus 10.
        if (a.currentClass == (int)CharClass.Warrior && attacker.abilityUsed == 2) bonus = a.Tuning.GetEarthquakeCriticalBonus();
        else if (a.currentClass == (int)CharClass.Archer && attacker.abilityUsed == 2) bonus = a.Tuning.GetCriticalBonusArcherUnstoppableShot();
        if (MyStatus.turnsMarkedFromRogue > 0 && a.currentClass == (int)CharClass.Rogue) bonus += a.Tuning.GetRogueMarkedCriticalBonus();
        if (a.HasThisAmulet(Amulet.KeenEdge)) bonus += 10;

        var critical = rules.AttackWillBeCriticalHit(a, Me, bonus);
        // The stamina penalty is taken off before the shield is asked, so the shield, the log and
        // the returned value all work with the reduced number.
        var damage = LackOfStamina(attacker, rules.GetAttackValue(critical, attacker, character));

        // A blow the shield takes ends here: no wound, spirit loss, retaliation, kill credit or
        // attacker bonus. The damage is still returned, so a caller cannot tell from the result
        // that the shield held.
        if (ShieldOrHealth(damage, critical)) { ConsoleLine(attacker, damage, critical); return damage; }
        ConsoleLine(attacker, damage, critical);

        character.Rig.CharacterMeleeHitAnimation();
        Blood();

        var w = FirstTextDelay;
        if (a.currentClass is >= (int)CharClass.Thug1 and <= (int)CharClass.Thug3 or (int)CharClass.Rogue or (int)CharClass.Druid
            || a.Kind.IsVampire() || a.Kind.IsBlackSkeleton())
        {
            // All four rolls are made whoever strikes; each class reads its own.
            if (random.OneIn(5) && (a.currentClass is >= (int)CharClass.Thug1 and <= (int)CharClass.Thug3 || a.Kind.IsVampire())
                && !MyStatus.isBleeding && !Me.HasThisAmulet(Amulet.BloodWard) && !ImmuneKind && Alive)
            {
                afflictions.Bleed(attacker, FirstTextDelay, npcLine: false);
                w = FirstTextDelay + TextStep;
            }
            if (random.OneIn(4) && !MyStatus.isBleeding && a.Kind.IsBlackSkeleton() && !ImmuneKind && Alive)
            {
                afflictions.Bleed(attacker, w, npcLine: false);
                w += TextStep;
            }
            // Draws run from 0 to 99, so d < chance succeeds for exactly that many values out of
            // 100: a chance of 25 passes on 0 to 24. The druid gets a fresh draw below instead of
            // sharing the rogue's.
            var d = random.Range(0, 100);
            if (d < a.Tuning.GetRogueBleedingChance() && a.currentClass == (int)CharClass.Rogue) w = afflictions.ConditionalBleeding(attacker, w);
            d = random.Range(0, 100);
            if (d < a.Tuning.GetDruidBleedingChance() && a.currentClass == (int)CharClass.Druid) w = afflictions.ConditionalBleeding(attacker, w);
        }

        // A javelin that killed leaves the corpse alone: no bleeding, stun or poison, and no line for them.
        if (a.currentClass is >= 263 and <= 265 && Alive) w = afflictions.WickedJavelin(attacker, w);

        // Ability 1 is also what GetHitByTrap sets on the archer, so this is where a sprung trap
        // gets its chance to cause bleeding. From here on the draw stands after the class test and
        // is made only when that holds; swapping the operands would shift every later roll taken
        // from the same random source.
        if (a.currentClass == (int)CharClass.Archer && attacker.abilityUsed == 1 && Draw() < a.Tuning.GetTrapDamageChanceOfBleeding())
            w = afflictions.ConditionalBleeding(attacker, w);
        if (a.currentClass == (int)CharClass.HalfVampire && Draw() < a.Tuning.GetHalfVampBleedingChance())
            w = afflictions.ConditionalBleeding(attacker, w);
        // The amulet does nothing to a target that is stunned, afraid or frozen.
        if (a.HasThisAmulet(Amulet.Laceration) && random.OneIn(5) && MyStatus.turnsStunned <= 0 && MyStatus.turnsWithFear <= 0
            && MyStatus.turnsFrozen <= 0)
            w = afflictions.ConditionalBleeding(attacker, w);
        if (a.currentClass == (int)CharClass.WarEngineer && attacker.abilityUsed == 1 && !ImmuneKind && Alive
            && Draw() < a.Tuning.GetWarEngineerSetBleedingLevel())
            w = afflictions.ConditionalBleeding(attacker, w);
        if (a.currentClass == (int)CharClass.Druid && Draw() < a.Tuning.GetDruidPoisonChance()) w = afflictions.Poison(w, 3, !MyStatus.isBleeding);
        if (a.HasThisAmulet(Amulet.Venom) && random.OneIn(4)) w = afflictions.Poison(w, 3, !MyStatus.isBleeding);
        // Unlike the druid's and the Venom amulet's poison above, the scorpion's skips a target
        // already poisoned, a structure or a wearer of PoisonWard, and asks for 4 instead of 3.
        if (a.Kind.IsScorpion() && random.OneIn(4) && MyStatus.turnsPoisoned <= 0 && !Structure && !Me.HasThisAmulet(Amulet.PoisonWard))
            w = afflictions.Poison(w, 4, true, playerLine: true);

        // Judged on the health left after the blow. The result is kept because a spirit number
        // takes up one more step of the text delay, which the bone fracture below must wait out.
        var tookSpirit = CheckForTakeSpiritAfterHit(attacker, character, w, damage);

        if (a.currentClass == (int)CharClass.Warrior && attacker.abilityUsed == 0 && Draw() < a.Tuning.GetWarriorStunLevel()
            && !Structure && Alive)
            afflictions.Stun(attacker);
        // Only the basic shot, ability 0, staggers here. A trap strikes with ability 1 and takes
        // its action points in GetHitByTrap instead, so the two losses do not add up.
        if (a.currentClass == (int)CharClass.Archer && attacker.abilityUsed == 0 && Draw() < a.Tuning.GetArcherStaggeringLevel()
            && !Structure && Alive)
        {
            SetStaggered(attacker);
            character.Texts.SetStaggeredText();
            Log.SetMessageNPCStaggered(a, Me, a.Tuning.GetArcherStaggeringActionPoints());
        }

        if (a.currentClass == (int)CharClass.WarEngineer && attacker.abilityUsed == 1 && !Structure && Alive
            && Draw() < a.Tuning.GetWarEngineerStunLevel())
            afflictions.Stun(attacker);
        // The draw stands between the two structure tests: none is made against a tower, one is
        // made against a spawner, and neither can be stunned.
        if (a.currentClass == (int)CharClass.Paladin && attacker.abilityUsed == 3 && !Me.Kind.IsATower()
            && Draw() < a.Tuning.GetPaladinStunChanceHolyCharge() && !Me.Kind.IsSpawner() && Alive)
            afflictions.Stun(attacker);

        var melee = a.attackType == CharStats.AttackType.melee;
        // The roles turn round: the blow runs on the attacker's own Hits with this character as
        // the striker. It goes through GetHitByMagic, which has no shield or barricade check, so a
        // retaliation does not set off another one.
        if (MyStatus.glacialShieldCounter > 0 && melee && !Structure)
        {
            attacker.Hits.GetHitByGlacialShield(character);
            attacker.State.RefreshCharacterState();
        }
        // Distance matters only for the barricade and the bone fracture; the glacial shield above
        // asks only for a melee attack type.
        var nextToMe = attacker.mapGenerator.Queries.IsThisPointNextToMe(character.myPoint, attacker.myPoint);
        if (new Blow(attacker, character).BarricadeLevel is not null && nextToMe && melee)
        {
            attacker.Hits.GetHitByBarricade(character);
            attacker.State.RefreshCharacterState();
        }
        if (a.HasThisAmulet(Amulet.Frost) && random.OneIn(5) && MyStatus.turnsStunned <= 0 && MyStatus.turnsWithFear <= 0
            && MyStatus.turnsFrozen <= 0 && Alive)
            afflictions.Freeze(attacker, 2);

        // Only heroes break bones, and only from an adjacent melee blow. With no other text shown
        // w is 0.75, so the fracture appears at 1.5, or at 2.25 when a spirit number comes
        // between.
        if (melee && nextToMe && IsPlayer(character)) afflictions.BoneFracture(w + (tookSpirit ? TextStep : 0f) + TextStep);

        afflictions.KillCredit(attacker, wasAlive);
        if (IsPlayer(attacker) && critical) character.mapGenerator.Morale.SetSetEnvyPlayerCharacterEnvy(attacker);

        if (a.HasTrait(Trait.Fearsome) && random.OneIn(5) && MyStatus.turnsFrozen <= 0 && MyStatus.turnsStunned <= 0 && !Me.Kind.IsUndead())
            afflictions.Frighten(attacker);
        if (IsPlayer(attacker) && a.HasTrait(Trait.Underdog) && character.mapGenerator.Surroundings.PlayerInInferiorNumber())
            HitAfflictions.ShowTrait(attacker, Trait.Underdog);
        // Comes after both retaliations, so the attacker's bonuses are worked out on the health
        // those have left it. The flag is true for physical blows and false for spells.
        afflictions.AttackerBonuses(attacker, vampire: true);
        return damage;
    }

    // The spell.

    public void GetHitByMagic(CharacterObject attacker, bool shieldBite = false)
    {
        var a = attacker.Stats;
        var wasAlive = Alive;
        // Spells take only the amulet's 10; the class and rogue's mark bonuses of GetHitBy play no
        // part here.
        var critical = rules.AttackWillBeCriticalHit(a, Me, a.HasThisAmulet(Amulet.KeenEdge) ? 10 : 0);
        var damage = rules.GetMagicAttackValue(critical, attacker, character, shieldBite);

        // The ground under the target, not under the caster: a dark mage gains from the ritual
        // area when the victim stands in it.
        var ground = Ground;
        if (a.currentClass == (int)CharClass.DarkMage && ground.TurnsLeft(GroundEffect.RitualArea) > 0)
        {
            if (attacker.abilityUsed == 0) damage += a.Tuning.GetRitualAreaDamageBonus(ground.Power(GroundEffect.RitualArea));
            else if (attacker.abilityUsed == 3) damage += a.Tuning.GetSkullsDarkMageExtraDMG();
        }
        // A one-shot mark left by GetHitByMagicCircleOfDeath. It is cleared before use so the next
        // spell strikes in full. The cut includes any ritual bonus added above and is truncated
        // with a floor of 1: at a factor of 0.25, damage 9 becomes 2 and damage 3 becomes 1.
        if (character.isPercentageOfAttack)
        {
            character.isPercentageOfAttack = false;
            damage = Math.Max(1, (int)(damage * a.Tuning.GetPercentageOfCircleOfDeath()));
        }
        damage = LackOfStamina(attacker, damage);

        // The log line is written whether or not the shield held, and therefore stands before the
        // early return.
        var absorbed = ShieldOrHealth(damage, critical);
        ConsoleLine(attacker, damage, critical);
        if (absorbed) return;

        character.Rig.CharacterMeleeHitAnimation();
        // Undead are tested first because ImmuneKind covers them too. Among other targets, only
        // the conjurer and classes 270 to 272 draw blood with a spell.
        if (Me.Kind.IsUndead()) character.Visuals.SetHitWithoutBlood();
        else if (!ImmuneKind && (a.currentClass == (int)CharClass.Conjurer || a.currentClass is >= 270 and <= 272))
            character.Visuals.SetBloodMeleeHit();

        var w = FirstTextDelay;
        if (a.HasThisAmulet(Amulet.Laceration) && random.OneIn(5) && MyStatus.turnsStunned <= 0 && MyStatus.turnsWithFear <= 0
            && MyStatus.turnsFrozen <= 0 && !MyStatus.isBleeding && !ImmuneKind && Alive)
        {
            afflictions.Bleed(attacker, FirstTextDelay, npcLine: true);
            w = FirstTextDelay + TextStep;
        }
        if (a.currentClass == (int)CharClass.Witch1 && random.OneIn(4) && !Me.HasThisAmulet(Amulet.PoisonWard))
        {
            character.Visuals.SetPoison(3);
            character.Texts.SetPoisonText(w);
            w += TextStep;
            if (IsPlayer(character)) Log.SetMessagePlayerGetPoisoned(Me, 3);
        }
        // A witch mother's spell applies this with no further test; another witch's needs a living
        // target that is no structure and is not yet poisoned.
        if (a.Kind.IsWitchMother() || (a.Kind.IsWitch() && !Structure && MyStatus.turnsPoisoned <= 0 && Alive)) afflictions.BlackFlesh();
        if (a.HasThisAmulet(Amulet.Venom) && random.OneIn(4)) w = afflictions.Poison(w, 3, !Structure && !MyStatus.isBleeding);
        CheckForTakeSpiritAfterHit(attacker, character, w, damage);

        // Each staff's chance rolls its own draw once the class and the basic attack hold.
        if (a.currentClass == (int)CharClass.IceWizard && attacker.abilityUsed == 0 && a.Abilities.GetAbilityLevel(0) > 1
            && a.Tuning.GetIceShardChanceOfFreeze() >= Draw() && Alive)
        {
            character.Texts.SetFrozenText();
            character.Visuals.SetFrozen(1);
            Log.SetMessageNPCFrozen(a, Me, 1);
        }
        // Stamina is restored before the state and the bar are refreshed, so both show the new
        // amount.
        if (a.currentClass == (int)CharClass.Conjurer && attacker.abilityUsed == 0 && a.Tuning.GetConjurerChanceOfStealStamina() >= Draw()
            && HitAfflictions.AttackerStanding(attacker))
        {
            a.Restores.RestoreStaminaByConjurerWeaponHit();
            attacker.Pops.GiveStaminaEffectAnimation(a.Tuning.GetConjurerStaminaRestoreValue(), 0.35f);
            attacker.State.RefreshCharacterState();
            attacker.Bars.UpdateCharHealthBar();
            Log.SetMessagePlayerAbsorvedStamina(a, Me, a.Tuning.GetConjurerStaminaRestoreValue());
        }
        if (a.currentClass == (int)CharClass.Healer && attacker.abilityUsed == 0 && a.Tuning.GetLightBeamBlindChance() >= Draw())
        {
            // The turns are assigned, not added: a second blinding replaces what was left of the
            // first.
            MyStatus.turnsBlinded = a.Tuning.GetHealerBlindingLightBeamTurns();
            character.Texts.SetBlindedText(1f);
        }
        if (a.HasThisAmulet(Amulet.Frost) && random.OneIn(5) && Alive) afflictions.Freeze(attacker, 2);

        // KillCredit must stay the first operand. It has to run for every spell, and behind the
        // class test it would be skipped for all attackers but the dark mage. Its result then
        // limits the ritual reward to a kill made on ritual ground.
        if (afflictions.KillCredit(attacker, wasAlive) && a.currentClass == (int)CharClass.DarkMage && ground.TurnsLeft(GroundEffect.RitualArea) > 0)
        {
            attacker.Attacks.DarkMage.FlareRitualGroundAt(character.myPoint);
            var level = ground.Power(GroundEffect.RitualArea);
            a.Restores.RestoreHealth(a.Tuning.GetRitualAreaRestoreHealthAfterDeath(level));
            attacker.Pops.GiveHealthEffectAnimation(a.Tuning.GetRitualAreaRestoreHealthAfterDeath(level), 0.01f);
            a.Restores.RestoreStamina(a.Tuning.GetRitualAreaRestoreStaminaAfterDeath(level));
            attacker.Pops.GiveStaminaEffectAnimation(a.Tuning.GetRitualAreaRestoreStaminaAfterDeath(level), 0.9f);
            attacker.Root.Run(attacker.Items.SimpleHealthEffect(0.35f), nameof(ItemUse.SimpleHealthEffect));
            attacker.State.RefreshCharacterState();
            attacker.Bars.UpdateCharHealthBar();
        }
        if (IsPlayer(attacker) && critical) character.mapGenerator.Morale.SetSetEnvyPlayerCharacterEnvy(attacker);
        if (a.HasTrait(Trait.Fearsome) && random.OneIn(5) && !Me.Kind.IsUndead()) afflictions.Frighten(attacker);
        if (IsPlayer(attacker) && a.HasTrait(Trait.Underdog) && character.mapGenerator.Surroundings.PlayerInInferiorNumber())
            HitAfflictions.ShowTrait(attacker, Trait.Underdog);
        afflictions.AttackerBonuses(attacker, vampire: false);
    }

    /// <summary>The corrupted shrine's bolt: the blow and the spirit it costs, nothing more.</summary>
    public void GetHitFromThunderbolt(CharacterObject attacker)
    {
        var wasAlive = Alive;
        // The critical bonus is 0 even for a wearer of KeenEdge, and the stamina penalty is not
        // asked for either.
        var critical = rules.AttackWillBeCriticalHit(attacker.Stats, Me, 0);
        var damage = rules.GetMagicAttackValue(critical, attacker, character);
        var absorbed = ShieldOrHealth(damage, critical);
        ConsoleLine(attacker, damage, critical);
        if (absorbed) return;
        character.Rig.CharacterMeleeHitAnimation();
        CheckForTakeSpiritAfterHit(attacker, character, FirstTextDelay, damage);
        afflictions.KillCredit(attacker, wasAlive);
        if (IsPlayer(attacker) && critical) character.mapGenerator.Morale.SetSetEnvyPlayerCharacterEnvy(attacker);
    }

    // The explosive round.

    /// <summary>
    /// Called on the war engineer: the round's blast reaches every enemy around the target, and the heroes there
    /// too when friendly fire is on or the shot was a paranoid one.
    /// </summary>
    public void SetExplosiveRoundSplashDamage(HexPoint targetPoint, CharacterObject attacker, int hitValueOnMainTarget)
    {
        var generator = character.mapGenerator;
        var queries = generator.Queries;
        var hitsFriends = Manager.friendlyFire || attacker.Traits.wasParanoidAction;
        foreach (var point in generator.Grid.Cells.Layout.NeighboursOf(targetPoint))
        {
            CharacterObject? splashed = null;
            // A cell gives at most one victim: a hero is looked for only when no hostile stands
            // there and friends may be hit.
            if (queries.HasHostileNPCIn(point, out var enemy)) splashed = enemy;
            else if (hitsFriends && queries.HasPlayerCharacterIn(point, out var hero)) splashed = hero;
            if (splashed is null) continue;
            splashed.Hits.GetHitBySplashFromExplosiveRound(attacker, hitValueOnMainTarget);
            // The splash method does not refresh its character, so whoever calls it must.
            splashed.State.RefreshCharacterState();
        }
    }

    public void GetHitBySplashFromExplosiveRound(CharacterObject attacker, int hitMainValue)
    {
        var wasAlive = Alive;
        // The share of the main hit is truncated and then raised to at least 1: at a factor of 0.5
        // a main hit of 7 splashes for 3, and one of 1 still splashes for 1.
        var damage = Math.Max(1, (int)(attacker.Stats.Tuning.GetSplashDamageFactor() * hitMainValue));
        var absorbed = ShieldOrHealth(damage, false);
        if (IsPlayer(character)) Log.SetMessagePlayerHitBySplashExplosion(attacker.Stats, Me, damage);
        else Log.SetMessageNPCHitBySplashExplosion(attacker.Stats, Me, damage);
        if (absorbed) return;
        character.Rig.CharacterMeleeHitAnimation();
        Blood();
        CheckForTakeSpiritAfterHit(attacker, character, FirstTextDelay, damage);
        afflictions.KillCredit(attacker, wasAlive);
    }

    // Hazards of the ground. While the one who laid it stands on the map the hazard strikes with its ability.

    public void GetHitByTrap(CharStats whoPutTheTrap)
    {
        CharacterSounds.PlayOne(character.Sounds.soundTrapTriggered, random);
        // Taken before the branch and before the shield is asked, so the victim loses these points
        // whoever strikes and even when the shield takes the damage.
        Me.SetActionPoints(Me.actionPoints - whoPutTheTrap.Tuning.GetTrapStaggeringPoints());
        // With the archer on the map the trap becomes a full physical blow. Ability 1 selects the
        // trap's bleeding chance and, not being 0, keeps the basic shot's stagger and the stamina
        // penalty out of it.
        if (Placer(whoPutTheTrap) is { } archer)
        {
            archer.abilityUsed = 1;
            GetHitBy(archer);
            return;
        }
        // With nobody to strike, the damage comes straight from the trap setter's record: no
        // critical, no retaliation and no kill credit.
        var damage = whoPutTheTrap.Tuning.GetTrapDamage();
        var absorbed = ShieldOrHealth(damage, false);
        if (IsPlayer(character)) Log.SetMessagePlayerHitByTrap(whoPutTheTrap, Me, damage);
        else Log.SetMessageNPCHitByTrap(whoPutTheTrap, Me, damage);
        if (absorbed) return;
        character.Rig.CharacterMeleeHitAnimation();
        Blood();
        CheckForTakeSpiritAfterHit(null, character, FirstTextDelay, damage);
        character.Texts.SetStaggeredText();
        Log.SetMessageNPCStaggered(whoPutTheTrap, Me, whoPutTheTrap.Tuning.GetTrapStaggeringPoints());
    }

    public void GetHitByMagicFlameGround()
    {
        // The owner is looked up on the cell this character stands on. Ability 2 keeps the basic
        // attack's effects and the stamina penalty out; without an owner the flames deal a plain
        // 1.
        if (Placer(Ground.Owner(GroundEffect.Flames)) is { } wizard)
        {
            wizard.abilityUsed = 2;
            GetHitByMagic(wizard);
            return;
        }
        if (!ShieldOrHealth(1, false)) character.Rig.CharacterMeleeHitAnimation();
    }

    public void GetHitByIceSpike()
    {
        character.Sounds.soundGlacialShardExplode.Play();
        CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, random);
        // The same scheme as the flames, with ability 3. Without an owner the spike deals 1 and
        // may still cost a hero spirit.
        if (Placer(Ground.Owner(GroundEffect.IceSpikes)) is { } wizard)
        {
            wizard.abilityUsed = 3;
            GetHitByMagic(wizard);
            character.Visuals.IceHitOnCharacter();
            return;
        }
        if (ShieldOrHealth(1, false)) return;
        character.Visuals.IceHitOnCharacter();
        character.Rig.CharacterMeleeHitAnimation();
        CheckForTakeSpiritAfterHit(null, character, FirstTextDelay, 1);
    }

    public void GetHitByMagicCircleOfDeath(bool willBePercentageOfAttack, HexPoint mainPointExplosion)
    {
        // A circle lies on a cell of the map; a burst centred anywhere else has no circle to strike with.
        var cells = character.mapGenerator.Grid.Cells;
        if (!cells.Contains(mainPointExplosion)) return;
        // The owner is read from the centre of the burst, which may be another cell than the
        // victim's own.
        var centre = cells[mainPointExplosion].Effects;
        if (Placer(centre.Owner(GroundEffect.CircleOfDeath)) is { } mage)
        {
            mage.abilityUsed = 2;
            // Set right before the one call that reads and clears it. Set on the ownerless path,
            // it would linger and weaken some later spell.
            character.isPercentageOfAttack = willBePercentageOfAttack;
            GetHitByMagic(mage);
            return;
        }
        // Without the mage the burst deals 3 to 8, as the upper bound is exclusive.
        if (!ShieldOrHealth(random.Range(3, 9), false)) character.Rig.CharacterMeleeHitAnimation();
    }

    /// <summary>
    /// Called on the one who stepped into a circle of death, after its own share: every enemy around it is struck by
    /// a part of the circle's blow, whoever laid the circle and whoever stepped in. The caller takes the circle away.
    /// </summary>
    public void GetHitByNearbyOfCircleOfDeath(HexPoint mainPointExplosion)
    {
        var generator = character.mapGenerator;
        if (!generator.Grid.Cells.Contains(mainPointExplosion)) return;
        // The victims are the neighbours of the one who stepped in, while mainPointExplosion only
        // serves to find the circle's owner. Each enemy's blow looks that owner up again, so the
        // circle must stay on its cell until the loop is over.
        foreach (var point in generator.Grid.Cells.Layout.NeighboursOf(character.myPoint))
        {
            if (!generator.Targets.HasEnemyCharacterIn(point, out var enemy) || enemy is null) continue;
            enemy.Hits.GetHitByMagicCircleOfDeath(true, mainPointExplosion);
            enemy.Rig.CharacterMeleeHitAnimation();
            enemy.Visuals.SetPoisonBallExplosionHit();
            enemy.State.RefreshCharacterState();
            enemy.Sounds.soundPoisonBallExplosion.Play();
        }
    }

    /// <summary>A spiked trap in the ground: the step that found it is the last of the turn.</summary>
    public void GetHitByGroundTrap()
    {
        const int Damage = 5;
        CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, random);
        // Below the 1 point a move needs in battle, and set before the shield is asked, so an
        // absorbed trap stops the walker too.
        Me.SetActionPoints(-1);
        var absorbed = ShieldOrHealth(Damage, false);
        if (IsPlayer(character)) Log.SetMessagePlayerTriggeredTrap(Me, Damage);
        if (absorbed) return;
        character.Rig.CharacterMeleeHitAnimation();
        Blood();
        CheckForTakeSpiritAfterHit(null, character, FirstTextDelay, Damage);
        // Outside battle a move does not ask for action points, so the stagger is announced only
        // in battle.
        if (character.mapGenerator.Battle.isBattleMode)
        {
            character.Texts.SetStaggeredText();
            Log.SetMessagePlayerStaggered(Me);
        }
    }

    public void GetHitFromThunderFromSky()
    {
        const int Damage = 8;
        // The sky has no attacker: the bolt rolls no critical, writes no log line and credits no
        // kill.
        if (ShieldOrHealth(Damage, false)) return;
        character.Rig.CharacterMeleeHitAnimation();
        CheckForTakeSpiritAfterHit(null, character, FirstTextDelay, Damage);
    }

    // Retaliations, taken by the melee attacker.

    /// <summary>The ice wizard's glacial shield bites back with its fixed on-hit damage.</summary>
    public void GetHitByGlacialShield(CharacterObject holder)
    {
        // Written before the call because GetHitByMagic reads it: with 2 the holder's bite is not
        // treated as a basic attack, so it brings no stamina penalty and no freezing, stamina or
        // blinding roll.
        holder.abilityUsed = 2;
        GetHitByMagic(holder, shieldBite: true);
        character.Visuals.IceHitOnCharacter();
    }

    public void GetHitByBarricade(CharacterObject wasAttackingThisCharOnBarricade)
    {
        // This runs on the one who attacked; despite its name, the parameter receives the defender
        // behind the barricade, as passed by GetHitBy.
        CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, random);
        var damage = Me.Tuning.GetBarricadeDamage(0);
        if (ShieldOrHealth(damage, false)) return;
        character.Rig.CharacterMeleeHitAnimation();
        Blood();
        CheckForTakeSpiritAfterHit(wasAttackingThisCharOnBarricade, character, 0.1f, damage);
    }

    // Spirit and stagger.

    /// <summary>A hero at half health or less loses heart with each blow; the two characters are not consulted.</summary>
    public bool CheckForTakeSpiritAfterHit(CharacterObject? attacker, CharacterObject defender, float waitTime, int damageDone)
    {
        var stats = defender.Stats;
        // At a maximum of 20, health of 10 or less costs spirit and 11 does not. Works on the
        // defender passed in, and answers true only when spirit was taken.
        if (!IsPlayer(defender) || stats.healthPoints > stats.GetMaxHealth() / 2) return false;
        // Half the damage, at least 1. Fainthearted adds its point before Steadfast halves: 9
        // damage gives 4, or 5 with the first trait, or 2 with both. Halving 1 would give 0, so
        // the last test brings it back to 1.
        var loss = damageDone < 2 ? 1 : damageDone / 2;
        if (stats.HasTrait(Trait.Fainthearted)) loss++;
        if (stats.HasTrait(Trait.Steadfast)) loss /= 2;
        if (loss < 2) loss = 1;
        stats.TakeSpirit(loss);
        SpiritNumber(defender).Text = "-" + loss.ToString(System.Globalization.CultureInfo.InvariantCulture);
        defender.Pops.SetImageAnimationFromChar(waitTime);
        return true;
    }

    public void SetStaggered(CharacterObject whoAttackStaggered)
    {
        // The points are both remembered in the status and taken off at once; no lower bound is
        // applied here.
        MyStatus.staggeringPoints = whoAttackStaggered.Stats.Tuning.GetArcherStaggeringActionPoints();
        Me.SetActionPoints(Me.actionPoints - MyStatus.staggeringPoints);
    }

    // The common steps.

    /// <summary>The magic shield takes a blow whole, what it cannot hold is lost; true when it did.</summary>
    bool ShieldOrHealth(int damage, bool critical)
    {
        // Both powers must be at least 1 for the shield to count as up, which is why all three
        // fields are cleared together when it breaks.
        if (MyStatus.currentMagicShieldPower >= 1 && MyStatus.magicShieldPower >= 1)
        {
            // With 5 left, a blow of 4 leaves 1 and the shield stands; a blow of 5 or 12 breaks
            // it, and the 7 left over from the 12 do not reach health.
            MyStatus.currentMagicShieldPower -= damage;
            if (MyStatus.currentMagicShieldPower < 1)
            {
                MyStatus.turnsWithMagicShield = MyStatus.magicShieldPower = MyStatus.currentMagicShieldPower = 0;
                character.Parts.shieldBar.Hide();
                character.Parts.shieldBarBackground.Hide();
                character.Parts.magicShield.Hide();
            }
            character.Texts.SetHitNumberOnMagicShield(damage, critical);
            return true;
        }
        character.Texts.SetHitNumber(damage, critical);
        return false;
    }

    void ConsoleLine(CharacterObject attacker, int damage, bool critical)
    {
        var (a, d) = (attacker.Stats, Me);
        // The attacker is asked first, so a hero who strikes another hero is logged as a player's
        // hit.
        if (IsPlayer(attacker))
        {
            if (critical) Log.SetMessagePlayerCritHitOn(a, d, damage); else Log.SetMessagePlayerHitOn(a, d, damage);
        }
        else if (IsPlayer(character))
        {
            if (critical) Log.SetMessageNPCCritHitOnPlayer(a, d, damage); else Log.SetMessageNPCHitOnPlayer(a, d, damage);
        }
        else if (critical) Log.SetMessageNPCCritHitOnNPC(a, d, damage);
        else Log.SetMessageNPCHitOnNPC(a, d, damage);
    }

    /// <summary>A player's basic blow struck without stamina loses part of its weight, more on the easier difficulties.</summary>
    int LackOfStamina(CharacterObject attacker, int damage)
    {
        // Any ability other than 0, or any stamina left, spares the blow. The share lost grows
        // with the difficulty number: 9 damage becomes 4 at 0, 3 at 1 and 2 at 2, and other values
        // take nothing off. The loss is truncated, so a positive blow keeps at least 1.
        if (!IsPlayer(attacker) || attacker.abilityUsed != 0 || attacker.Stats.currentStamina != 0) return damage;
        float? share = Manager.gameDifficulty switch { 0 => 0.6f, 1 => 0.7f, 2 => 0.8f, _ => null };
        if (share is { } f) damage -= (int)(damage * f);
        Log.SetMessageLackOfStaminaPenaltyApplied();
        return damage;
    }

    void Blood()
    {
        // Undead have to be tested before ImmuneKind, which includes them, or they would show no
        // hit at all. Towers, spawners and elementals show neither effect.
        if (Me.Kind.IsUndead()) character.Visuals.SetHitWithoutBlood();
        else if (!ImmuneKind) character.Visuals.SetBloodMeleeHit();
    }

    int Draw() => random.Range(0, 100);

    GroundEffects Ground => character.mapGenerator.Grid.Cells[character.myPoint].Effects;

    /// <summary>
    /// Null when the hazard has no record or no character on the map matches it; each hazard then
    /// falls back to its own plain damage.
    /// </summary>
    CharacterObject? Placer(CharStats? record) =>
        record is null ? null : character.mapGenerator.Distances.GetCharacterWithThisCharStat(record);

    /// <summary>
    /// The number is the first child of the spirit effect; the cast throws if another kind of node
    /// is put there.
    /// </summary>
    static Hexmarch.Engine.Ui.Label SpiritNumber(CharacterObject who) => (Hexmarch.Engine.Ui.Label)who.Effects.spiritEffect.Child(0);
}
