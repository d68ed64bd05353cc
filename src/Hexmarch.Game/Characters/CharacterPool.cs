using System.Numerics;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>
/// Every character object of the scene, in the order they were made. Objects are never destroyed while the
/// scene lives: one that is put away is handed out again to the next character, and a new one is made only
/// when none is free. An object is free when nobody uses it, it is not in the turn order and it is not fading
/// out: a dying character keeps its object until its fade has ended and put it away.
/// </summary>
public sealed class CharacterPool(Generator generator)
{
    /// <summary>Where a new object waits, far off the map, until its spawn moves it onto a cell.</summary>
    public static readonly Vector2 NewObjectPosition = new(-2000f, 0f);

    readonly Generator generator = generator;

    /// <summary>Every character object made in this scene, in creation order; it only grows.</summary>
    public readonly List<CharacterObject> listOfCharacterGroups = [];

    bool IsFree(CharacterObject character) =>
        !character.isCharacterActive && !character.Lifecycle.isFadingOut && !generator.Turns.charactersInBattle.Contains(character);

    CharacterObject? FirstFree()
    {
        foreach (var character in listOfCharacterGroups)
            if (IsFree(character)) return character;
        return null;
    }

    public bool NoActivatedCharacterGroups() => FirstFree() is not null;

    /// <summary>The first free object, shown and reset for its next character; none when every object is taken.</summary>
    public CharacterObject? ReturnNoActivatedCharacterGroups()
    {
        if (FirstFree() is not { } character) return null;
        character.Root.Show();
        character.Lifecycle.ResetCharacterSpritesAndValues();
        return character;
    }

    /// <summary>The same, with every body picture transparent at once, for a character placed unseen.</summary>
    public CharacterObject? ReturnNoActivatedCharacterGroupsButInvisible()
    {
        var character = ReturnNoActivatedCharacterGroups();
        character?.Lifecycle.SetAllInvisibleForSpawnPurpose();
        return character;
    }

    /// <summary>A free object, or a new one when none is free. A new object starts as it was made, not reset.</summary>
    public CharacterObject CreateCharacterGroupOrReUseAndReturn() => ReturnNoActivatedCharacterGroups() ?? Create();

    public CharacterObject CreateCharacterGroupOrReUseAndReturnButInvisible()
    {
        if (ReturnNoActivatedCharacterGroupsButInvisible() is { } reused) return reused;
        var character = Create();
        character.Lifecycle.SetAllInvisibleForSpawnPurpose();
        return character;
    }

    CharacterObject Create()
    {
        var manager = generator.Manager ?? throw new InvalidOperationException("Characters need the game scene's controller.");
        // Characters stand beside the cells, not among them: cell n stays child n of the map's root.
        var layer = generator.Root.Parent ?? generator.Root;
        var character = new CharacterObject(manager, generator, layer);
        character.Root.Position = NewObjectPosition;
        listOfCharacterGroups.Add(character);
        return character;
    }

    /// <summary>A character other than <paramref name="character"/> standing on its point, which then still holds the cell.</summary>
    public bool HasOtherCharacterOn(CharacterObject character)
    {
        foreach (var other in listOfCharacterGroups)
            if (other != character && other.isCharacterActive && other.myPoint == character.myPoint) return true;
        return false;
    }
}
