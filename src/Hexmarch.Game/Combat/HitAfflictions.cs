using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Combat.CharacterHits;

namespace Hexmarch.Game.Combat;

/// <summary>
/// What a landed blow may leave on the one it struck (bleeding, poison, stun, frost, fear, broken bones, black
/// flesh) and what it gives back to the one who struck it (the kill, the leech, the vampire's feeding, a second
/// wind). An attacker brought down by a retaliation earlier in the same blow is healed by nothing.
/// </summary>
sealed class HitAfflictions(CharacterObject character, IRandom random)
{
    readonly CharacterObject character = character;
    readonly IRandom random = random;

    CharStats Me => character.Stats;
    BattleStatus MyStatus => character.Status;
    bool Alive => Me.healthPoints > 0;
    bool ImmuneKind => Me.Kind.IsATower() || Me.Kind.IsSpawner() || Me.Kind.IsAnElemental() || Me.Kind.IsUndead();
    bool Structure => Me.Kind.IsATower() || Me.Kind.IsSpawner();
    GameConsole Log => character.manager.Console;

    static bool IsPlayer(CharacterObject who) => Blow.IsPlayer(who);

    internal void Bleed(CharacterObject attacker, float wait, bool npcLine)
    {
        character.Visuals.SetBleedingEffect();
        character.Texts.SetBleedingText(wait);
        MyStatus.isBleeding = true;
        if (npcLine) Log.SetMessageNPCSetBleedingOn(attacker.Stats, Me);
        else if (!attacker.IsFriendly && IsPlayer(character)) Log.SetMessagePlayerSetBleedingOn(attacker.Stats, Me);
    }

    internal float ConditionalBleeding(CharacterObject attacker, float w)
    {
        if (MyStatus.isBleeding || ImmuneKind || !Alive) return w;
        Bleed(attacker, w, npcLine: true);
        return w + TextStep;
    }

    internal float Poison(float w, int turns, bool allowed, bool playerLine = false)
    {
        if (!allowed || !Alive || Structure) return w;
        if (turns == 4 && Me.HasThisAmulet(Amulet.PoisonWard)) return w;
        character.Visuals.SetPoison(turns);
        character.Texts.SetPoisonText(w);
        if (playerLine) { if (IsPlayer(character)) Log.SetMessagePlayerGetPoisoned(Me, turns); }
        else Log.SetMessageNPCSetPoisoned(Me, turns);
        return w + TextStep;
    }

    /// <summary>The wicked woman's javelin carries what she charged it with: a cut, a stun or poison.</summary>
    internal float WickedJavelin(CharacterObject attacker, float w)
    {
        switch (attacker.Status.wickedJavelinPower)
        {
            case 0 when !Me.HasThisAmulet(Amulet.BloodWard):
                Bleed(attacker, w, npcLine: false);
                return w + TextStep;
            case 1 when Me.HasTrait(Trait.Sturdy):
                ShowTrait(character, Trait.Sturdy);
                return w;
            case 1:
                character.Moves.SetStunned(2);
                character.Texts.SetStunnedText();
                if (IsPlayer(character)) Log.SetMessagePlayerStunned(Me, Me, 2);
                return w;
            case 2 when !Me.HasThisAmulet(Amulet.PoisonWard):
                character.Visuals.SetPoison(4);
                character.Texts.SetPoisonText(w);
                if (IsPlayer(character)) Log.SetMessagePlayerGetPoisoned(Me, 4);
                return w + TextStep;
            default:
                return w;
        }
    }

    /// <summary>A witch's touch may rot a body's flesh black; a sickly one is caught sooner, the health amulet wards it.</summary>
    internal void BlackFlesh()
    {
        var sickly = Me.HasTrait(Trait.Sickly);
        var n = Me.HasThisAmulet(Amulet.Health) ? (sickly ? 65 : 80) : (sickly ? 25 : 40);
        if (!random.OneIn(n) || Me.HasCondition(Condition.BlackFlesh)) return;
        Me.Marks.AddCondition(Condition.BlackFlesh);
        character.Texts.SetConditionText((int)Condition.BlackFlesh, FirstTextDelay);
        Log.SetMessageCharHasCondition(Me, (int)Condition.BlackFlesh);
    }

    internal void Stun(CharacterObject attacker)
    {
        character.Moves.SetStunned(2);
        character.Texts.SetStunnedText();
        Log.SetMessageNPCStunned(attacker.Stats, Me, 2);
    }

    /// <summary>A hero badly hurt in close combat may have a bone fractured, and a fracture of some days may break.</summary>
    internal void BoneFracture(float wait)
    {
        var sickly = Me.HasTrait(Trait.Sickly);
        var n = Me.HasThisAmulet(Amulet.Health) ? (sickly ? 25 : 30) : (sickly ? 15 : 20);
        if (Me.healthPoints < Me.GetMaxHealth() / 3 && random.OneIn(n) && !Me.HasCondition(Condition.BoneFracture))
        {
            Me.Marks.AddCondition(Condition.BoneFracture);
            character.Texts.SetConditionText((int)Condition.BoneFracture, wait);
            Log.SetMessageCharHasCondition(Me, (int)Condition.BoneFracture);
        }
        if (Me.HasCondition(Condition.BoneFracture) && Me.daysWithBoneFracture > 1 && random.OneIn(n / 2)
            && !Me.HasCondition(Condition.BoneBreak))
        {
            Me.Marks.AddCondition(Condition.BoneBreak);
            Me.Marks.RemoveCondition(Condition.BoneFracture);
            character.Texts.SetConditionText((int)Condition.BoneBreak, wait);
            Log.SetMessageCharHasCondition(Me, (int)Condition.BoneBreak);
        }
    }

    internal void Freeze(CharacterObject attacker, int turns)
    {
        character.Texts.SetFrozenText();
        character.Visuals.SetFrozen(turns);
        Log.SetMessageNPCFrozen(attacker.Stats, Me, turns);
    }

    internal void Frighten(CharacterObject attacker)
    {
        ShowTrait(attacker, Trait.Fearsome);
        character.Visuals.SetWithFear(2);
        Log.SetMessageNPCWithFear(attacker.Stats, Me, 1);
    }

    internal static void ShowTrait(CharacterObject who, Trait trait)
    {
        who.Traits.currentTraitToDisplay = (int)trait;
        who.Traits.SetTraitsConditionAnimation();
    }

    /// <summary>Experience and a kill go to the one whose blow brought this character down, once.</summary>
    internal bool KillCredit(CharacterObject attacker, bool wasAlive)
    {
        if (!wasAlive || Alive) return false;
        attacker.Experience.SetAddExperienceFromKill(Me.GetMaxHealth());
        attacker.Status.numberOfKills++;
        if (attacker.Stats.HasThisAmulet(Amulet.Bloodthirst) && random.OneIn(5) && AttackerStanding(attacker))
        {
            attacker.Stats.Restores.RestoreHealth(5);
            attacker.Pops.GiveHealthEffectAnimation(5, 0.01f);
            attacker.Root.Run(attacker.Items.SimpleHealthEffect(0.35f), nameof(ItemUse.SimpleHealthEffect));
            attacker.State.RefreshCharacterState();
            attacker.Bars.UpdateCharHealthBar();
        }
        return true;
    }

    /// <summary>The leech amulet, a vampire's feeding and a second wind: only one still standing is healed.</summary>
    internal void AttackerBonuses(CharacterObject attacker, bool vampire)
    {
        var a = attacker.Stats;
        if (a.HasThisAmulet(Amulet.Leech) && AttackerStanding(attacker) && random.OneIn(5))
        {
            a.Restores.RestoreHealthByAmuletLeech(3);
            HealAttacker(attacker, 3, 0.01f, 0.35f, clearNearDeath: true, restored: true);
            Log.SetMessagePlayerAbsorvedHealth(a, Me, 3);
        }
        if (vampire && a.Kind.IsVampire() && character.Moves.GetIsHuman() && AttackerStanding(attacker))
            HealAttacker(attacker, a.magicPower + 2, 0.01f, 0.35f, clearNearDeath: false);
        if (a.HasTrait(Trait.SecondWind) && AttackerStanding(attacker) && random.OneIn(20))
        {
            ShowTrait(attacker, Trait.SecondWind);
            HealAttacker(attacker, 2, 0.3f, 0.3f, clearNearDeath: true);
            Log.SetMessagePlayerAbsorvedHealth(a, Me, 2);
        }
    }

    internal static void HealAttacker(CharacterObject attacker, int amount, float delay, float glow, bool clearNearDeath, bool restored = false)
    {
        if (!restored) attacker.Stats.Restores.RestoreHealth(amount);
        attacker.Pops.GiveHealthEffectAnimation(amount, delay);
        if (clearNearDeath) attacker.Status.isNearDeath = false;
        attacker.Root.Run(attacker.Items.SimpleHealthEffect(glow), nameof(ItemUse.SimpleHealthEffect));
        attacker.State.RefreshCharacterState();
        attacker.Bars.UpdateCharHealthBar();
    }

    // One struck down by a retaliation earlier in this blow is out of the battle: nothing heals it back.
    internal static bool AttackerStanding(CharacterObject attacker) => attacker.isCharacterActive && attacker.Stats.healthPoints > 0;
}
