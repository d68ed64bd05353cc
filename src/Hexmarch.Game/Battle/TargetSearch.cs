using Hexmarch.Engine.Core;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>Who an NPC can strike from where it stands.</summary>
public sealed class TargetSearch(Generator generator, IRandom random)
{
    readonly Generator generator = generator;
    readonly IRandom random = random;

    /// <summary>
    /// A visible hero, ally or temporarily controlled character on a cell next to the character, picked at random
    /// among them; on each neighbouring cell only the first active friendly character of the pool counts.
    /// </summary>
    public bool HasPlayerAlliedTempPlayerCharacterNext(CharacterObject thisCharacter, out CharacterObject? characterToAttack)
    {
        var found = new List<CharacterObject>();
        foreach (var point in generator.Grid.Cells.Layout.NeighboursOf(thisCharacter.myPoint))
        {
            // An enemy sharing the cell does not hide the hero who stands there with it.
            var standing = generator.Pool.listOfCharacterGroups.FirstOrDefault(c => c.isCharacterActive && c.IsFriendly && c.myPoint == point);
            if (standing is not null && standing.Status.turnsInvisible == 0) found.Add(standing);
        }
        characterToAttack = found.Count > 0 ? found[random.Range(0, found.Count)] : null;
        return characterToAttack is not null;
    }
}
