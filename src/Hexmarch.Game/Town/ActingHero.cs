using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// Whose inventory, item slots, item tooltip and character sheet are open. In town it is the record of the hero
/// whose sheet or card was opened, held as the record itself, so that deaths and dismissals in the meantime
/// never move it onto another hero; on an adventure it is the selected character on the map.
/// </summary>
public sealed class ActingHero(GameManager manager)
{
    /// <summary>The hero opened in town; a dead hero's record may be held to show its sheet.</summary>
    public CharStats? characterOpenStats;

    /// <summary>
    /// The selected character is served: always on the road, where a hero held from town is stale, and in town
    /// once the road's sheet or inventory was opened.
    /// </summary>
    public bool IsSelected => manager.isOnQuest || !manager.hasOpenCharStatsFromTown;

    /// <summary>The hero the open panels serve now, or null when there is none (nobody selected on the map, or the held hero left the party).</summary>
    public CharStats? Current
    {
        get
        {
            if (IsSelected) return manager.mapGenerator.Battle.selectedChar?.charStats;
            // Before any sheet is opened in town the first hero of the company is the one served.
            return characterOpenStats ??= manager.gameInfo.playerCharacters.FirstOrDefault();
        }
    }

    /// <summary>The held hero is no longer one of the living party (a dead hero's sheet): shown, never changed.</summary>
    public bool IsReadOnly =>
        !IsSelected && characterOpenStats is { } hero && !manager.gameInfo.playerCharacters.Contains(hero);

    /// <summary>The hero to change: the current one unless its sheet is read-only.</summary>
    public CharStats? Editable => IsReadOnly ? null : Current;

    /// <summary>Holds a party hero by its place in the party now; out of range holds nobody.</summary>
    public void OpenFromTown(int characterIndexOpenStats)
    {
        var party = manager.gameInfo.playerCharacters;
        characterOpenStats = (uint)characterIndexOpenStats < (uint)party.Count ? party[characterIndexOpenStats] : null;
    }
}
