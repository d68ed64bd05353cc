using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Events;

/// <summary>
/// What of the town's story a closed game still owes the player: the event that was being told, the gold of a
/// told event that had not reached the purse, and the won game whose panel had not opened. They go into every
/// campaign save, and a loaded campaign hands them back once the town has faded in. A slot of an older game
/// has none of these keys and owes nothing.
/// </summary>
public sealed class TownStorySave
{
    public const string UnfinishedKey = "townEventUnfinished";
    public const string GoldOwedKey = "townEventGoldOwed";
    public const string VictoryOwedKey = "townEventVictoryOwed";

    /// <summary>More than every story event pays together is no debt the story made.</summary>
    public static readonly int MostGoldOwed = TownStoryScripts.Events.Values.Sum(e => e.Gold) + TownStoryScripts.RuneHandedOverGold;

    readonly GameManager manager;

    public TownStorySave(GameManager manager)
    {
        this.manager = manager;
        manager.gameInfo.Slots.AddContributor(Save);
    }

    /// <summary>Gold of a finished story event that is on its way to the purse.</summary>
    public int goldOwed;

    /// <summary>The game is won and its panel is still to open.</summary>
    public bool victoryOwed;

    /// <summary>The story event a loaded campaign was closed in, until it is told again; 0 none.</summary>
    public int unfinishedOnLoad;

    /// <summary>The event being told, or the one a loaded campaign is still to tell again.</summary>
    public int Unfinished => manager.willDisplayEventOnTown > 0 ? manager.willDisplayEventOnTown : unfinishedOnLoad;

    public void Save(SlotWriter writer) =>
        writer.Set(UnfinishedKey, Unfinished).Set(GoldOwedKey, goldOwed).Set(VictoryOwedKey, victoryOwed);

    /// <summary>Reads what the slot says is owed; values no story event could leave behind are dropped.</summary>
    public void Load(KeyValueFile slot, ILog log)
    {
        var unfinished = slot.Get(UnfinishedKey, 0);
        unfinishedOnLoad = TownStoryScripts.Events.ContainsKey(unfinished) ? unfinished : 0;
        var gold = slot.Get(GoldOwedKey, 0);
        goldOwed = gold >= 0 && gold <= MostGoldOwed ? gold : 0;
        victoryOwed = slot.Get(VictoryOwedKey, false);
        if (unfinished != unfinishedOnLoad || gold != goldOwed)
            log.Error($"{slot.Name}: the story owes no event {unfinished} and no {gold} gold; both are dropped");
    }

    /// <summary>Adds the event's end to a write of an event that saves nothing else of the campaign.</summary>
    public KeyValueBatch WriteUnfinished(KeyValueBatch batch) => batch.Set(UnfinishedKey, Unfinished);
}
