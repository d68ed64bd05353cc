namespace Hexmarch.Game.Characters;

/// <summary>Experience from abilities and kills, and the level-up check.</summary>
public sealed class CharacterExperience(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetAddExperience(int valueToAdd) { } // TODO: being written in this step.

    public void AddExperienceToTheCharacter(int experienceToAdd) { } // TODO: being written in this step.

    public void SetAddExperienceFromKill(int valueToAdd) { } // TODO: being written in this step.

    public void RefreshAfterGainingExperience() { } // TODO: being written in this step.

    public int GetAttackFromModifierMin() => 0; // TODO: being written in this step.

    public int GetAttackFromModifierMax() => 0; // TODO: being written in this step.

    public int GetAttackFromSkillsMin() => 0; // TODO: being written in this step.

    public int GetAttackFromSkillsMax() => 0; // TODO: being written in this step.
}
