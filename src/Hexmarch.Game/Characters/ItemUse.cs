namespace Hexmarch.Game.Characters;

/// <summary>A consumable used on the character on the map, and the small effects of eating, drinking and healing.</summary>
public sealed class ItemUse(CharacterObject character)
{
    readonly CharacterObject character = character;
}
