using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>Experience from abilities and kills, and the level-up check: at most one level per gain.</summary>
public sealed class CharacterExperience(CharacterObject character)
{
    /// <summary>Colour of the level-up word over the hero.</summary>
    public static readonly Rgba LevelUpGrey = new(0.85f, 0.85f, 0.85f, 1f);

    readonly CharacterObject character = character;

    /// <summary>Experience earned on this adventure and towards the next level, then the level-up check.</summary>
    public void SetAddExperience(int valueToAdd)
    {
        character.Stats.AddExperienceGained(valueToAdd);
        character.Stats.AddXP(valueToAdd);
        RefreshAfterGainingExperience();
    }

    /// <summary>Towards the next level only; whoever calls it runs the level-up check.</summary>
    public void AddExperienceToTheCharacter(int experienceToAdd) => character.Stats.AddXP(experienceToAdd);

    /// <summary>Half the kill's worth, six more with the amulet of learning; the kill counts for the company's tally.</summary>
    public void SetAddExperienceFromKill(int valueToAdd)
    {
        var award = valueToAdd / 2;
        if (character.Stats.HasThisAmulet(Amulet.Learning)) award += 6;
        SetAddExperience(award);
        character.Status.consecutiveKills++;
        if (character.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player) character.manager.IncreaseTotalKills();
    }

    /// <summary>The experience a hero of that level needs for the next one.</summary>
    public static int Threshold(int currentLevel) => 5 * currentLevel + 145;

    /// <summary>
    /// One level when the experience reaches the threshold of the current level; what is left over waits for the
    /// next gain. Easy and normal give back part of health and stamina; hard gives nothing.
    /// </summary>
    public void RefreshAfterGainingExperience()
    {
        var stats = character.Stats;
        var threshold = Threshold(stats.currentLevel);
        if (stats.currentXP < threshold) return;
        stats.unspent_XP_points++;
        stats.IncreaseLevel(1);
        stats.currentXP -= threshold;

        var share = character.manager.gameDifficulty switch { 0 => 2, 1 => 4, _ => 0 };
        if (share > 0)
        {
            var health = stats.GetMaxHealth() / share;
            var stamina = stats.GetMaxStamina() / share;
            stats.Restores.RestoreHealth(health);
            stats.Restores.RestoreStamina(stamina);
            character.Pops.GiveHealthEffectAnimation(health, 0.45f);
            character.Pops.GiveStaminaEffectAnimation(stamina, 1.2f);
        }

        character.State.RefreshCharacterState();
        character.Bars.UpdateCharHealthBar();
        character.manager.Hud.RefreshSelectedCharacter();
        character.Effects.LevelUpEffect.Show();
        character.Texts.SetCharTextAnimationWaiter(0f, character.manager.Texts.GetLocalizedValue("levelUp"), LevelUpGrey, 25);
        character.manager.Console.SetMessageCharacterhasLevelUp(stats);
        character.Random.PickOrDefault(character.manager.Sounds.levelUpSound)?.Play();
    }
}
