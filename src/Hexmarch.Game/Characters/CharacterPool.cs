using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>Every character object of the scene, reused once put away.</summary>
public sealed class CharacterPool(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>Every character object made in this scene, in creation order; it only grows.</summary>
    public readonly List<CharacterObject> listOfCharacterGroups = [];
}
