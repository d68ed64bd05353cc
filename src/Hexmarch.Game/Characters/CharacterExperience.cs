namespace Hexmarch.Game.Characters;

/// <summary>Experience from abilities and kills, and the level-up check.</summary>
public sealed class CharacterExperience(CharacterObject character)
{
    readonly CharacterObject character = character;
}
