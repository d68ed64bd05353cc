using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>What an action leaves on its user: the amulet's reward, the old witch's next spell, the conjurer's weapon, the wicked's charge.</summary>
public sealed class ActionUpkeep(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The upkeep after every action; the first step of the closing.</summary>
    public void RefreshAfterAction()
    {
        var stats = character.Stats;
        var status = character.Status;
        // A character that fell in its own action gains nothing from it.
        if (stats.healthPoints > 0 && character.Abilities.AllDifferentConsecutiveAbilities() && stats.HasThisAmulet(Amulet.Versatility))
        {
            status.consecutiveAbilities.Clear();
            stats.Restores.RestoreHealthByAmuletConsecutiveAction(VersatilityHealth);
            character.Pops.GiveHealthEffectAnimation(VersatilityHealth, 0.01f);
            character.Root.Run(character.Items.SimpleHealthEffect(0.1f), nameof(ItemUse.SimpleHealthEffect));
            status.isNearDeath = false;
            character.State.RefreshCharacterState();
            character.Bars.UpdateCharHealthBar();
        }

        var kind = (CharClass)stats.currentClass;
        if (kind is CharClass.Witch1 or CharClass.Witch2 or CharClass.Witch3)
        {
            // The draw is made even when the coven is full, so that the rolls that follow stay the same.
            var roll = character.Random.Range(0, 3);
            var full = character.mapGenerator.Morale.AreThereMostThanSkeletonsInBattle(UndeadCrowd)
                || status.currentMinionsSpawned >= status.maxSpawnLimit;
            status.abilityThatWillUse = !full && roll == 2 ? 1 : 0;
            character.Weapons.SetWeapon();
        }
        else if (kind is CharClass.EvilConjurer1 or CharClass.EvilConjurer2 or CharClass.EvilConjurer3)
        {
            if (character.mapGenerator.Targets.HasPlayerAlliedTempPlayerCharacterNext(character, out _)) character.Sorting.ConjurerSwapToSword();
            else character.Sorting.ConjurerSwapToBow();
        }
    }

    /// <summary>A wicked's sword charges with every blow that lands, up to its last picture.</summary>
    public void RefreshAfterHit(AttackOutcome resolveType)
    {
        if (resolveType != AttackOutcome.hit) return;
        if ((CharClass)character.Stats.currentClass is not (CharClass.Wicked1 or CharClass.Wicked2 or CharClass.Wicked3)) return;
        var status = character.Status;
        status.wickedSwordCharge = Math.Min(status.wickedSwordCharge + 1, MaxSwordCharge);
        character.Parts.weapon.Frame = character.mapGenerator.Figures.bersekerLongSwordSprites[status.wickedSwordCharge];
    }

    const int VersatilityHealth = 5;

    /// <summary>With this many undead standing an old witch raises no more.</summary>
    const int UndeadCrowd = 8;

    public const int MaxSwordCharge = 2;
}
