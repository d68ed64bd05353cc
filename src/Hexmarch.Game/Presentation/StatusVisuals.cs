using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>Hit effects and status visuals on the character: blood, explosions, ice, marks, fear, poison, casting glows.</summary>
public sealed class StatusVisuals(CharacterObject character)
{
    readonly CharacterObject character = character;
}
