using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.Item;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// Dressing the company in the street as a player does it: a hero's sheet opened from its card, the packs opened
/// beside it with Tab, an amulet or a ring in the packs clicked onto a free place, the best gem of the sack dragged
/// into an empty socket the blacksmith has cut; then the packs and the sheet are shut again. Each put-on is checked:
/// the item is worn and has left the packs. Bounded: the work stops after a set number of steps.
/// </summary>
public sealed class TownOutfitting(Hand hand, TownLedger ledger)
{
    const int StepsPerStay = 60;
    bool done, started;
    int steps;
    (CharStats Hero, TownGear.Place Place, Item Item)? putting;

    /// <summary>Started and not yet over: the street is the player's only while the sheet is in use.</summary>
    public bool Busy => started && !done;

    /// <summary>Whether a hero has a free place that something in the packs or the sack would fill.</summary>
    public bool Wants(GameManager manager) => !done && Next(manager.gameInfo) is not null;

    static (CharStats Hero, TownGear.Place Place, Item Item)? Next(GameInfo info)
    {
        foreach (var type in (ItemType[])[ItemType.Amulet, ItemType.Ring])
            if (info.Inventory.FirstOrDefault(i => i.typeOfItem == type) is { } jewel && TownGear.FirstFree(info, type) is { } free)
                return (free.Hero, free.Place, jewel);
        if (info.GemSack.Where(g => g.typeOfItem == ItemType.Gem && !g.wasItemTakenByGreedy).OrderByDescending(TownGear.GemLevel).FirstOrDefault() is { } gem
            && TownGear.FirstFree(info, ItemType.Gem) is { } socket)
            return (socket.Hero, socket.Place, gem);
        return null;
    }

    /// <summary>Queues the next step; false once the company is dressed and the sheet and packs are shut.</summary>
    public bool Step(GameManager manager, Func<CharStats, Widget?> card, Action<string> where)
    {
        started = true;
        var info = manager.gameInfo;
        var sheet = manager.Sheet;
        var packs = manager.Items;
        Confirm(info);
        var next = done || ++steps > StepsPerStay ? null : Next(info);
        if (next is not { } job)
        {
            done = true;
            if (packs.CharactersInventoryPanel.Shown) return Press(Key.Tab, "shutting the packs", where);
            if (sheet.CharacterStatsPanel.Shown) return Press(Key.Escape, "shutting the sheet", where);
            return false;
        }
        if (!sheet.CharacterStatsPanel.Shown || manager.Acting.characterOpenStats != job.Hero)
        {
            if (sheet.CharacterStatsPanel.Shown) return Press(Key.Escape, "shutting another hero's sheet", where);
            if (card(job.Hero) is not { } heroCard)
            {
                done = true;
                return true;
            }
            where("opening " + job.Hero.characterName + "'s sheet to dress");
            hand.Click(heroCard);
            hand.Wait(6);
            return true;
        }
        if (!packs.CharactersInventoryPanel.Shown) return Press(Key.Tab, "opening the packs beside the sheet", where);
        var gem = job.Place.Type == ItemType.Gem;
        var panel = packs.CharactersInventoryPanel;
        if (packs.currentInventoryOpen != (gem ? 1 : 0))
        {
            where(gem ? "turning to the gem sack" : "turning to the packs");
            hand.Click(gem ? panel.InventoryPanelButtonGemSack : panel.InventoryPanelButtonInventory);
            hand.Wait(4);
            return true;
        }
        var index = packs.OpenList.IndexOf(job.Item);
        if ((uint)index >= (uint)panel.Slots.Count)
        {
            done = true;
            return true;
        }
        putting = job;
        if (gem)
        {
            var socket = sheet.View.EquipmentSlots.First(s => s.indexInTheList == job.Place.Position);
            where($"setting a gem into {job.Hero.characterName}'s socket {job.Place.Position}");
            hand.Drag(panel.Slots[index], socket);
        }
        else
        {
            where($"putting on {job.Hero.characterName}'s {job.Item.typeOfItem.ToString().ToLowerInvariant()}");
            hand.Click(panel.Slots[index]);
        }
        return true;
    }

    // The last put-on took: the item is worn where it was meant to go and is in no list any more.
    void Confirm(GameInfo info)
    {
        if (putting is not { } p) return;
        putting = null;
        var worn = p.Place.Type == ItemType.Ring ? p.Hero.ring1Equipped == p.Item || p.Hero.ring2Equipped == p.Item : p.Place.Worn(p.Hero) == p.Item;
        if (!worn) return;
        if (info.Inventory.Contains(p.Item) || info.GemSack.Contains(p.Item))
            throw new CampaignRuleBroken($"{p.Hero.characterName} wears a {p.Item.typeOfItem} that is still in the packs: it was doubled");
        if (p.Place.Type == ItemType.Gem) ledger.GemsSet++;
        else ledger.Worn++;
    }

    bool Press(Key key, string what, Action<string> where)
    {
        where(what);
        hand.Press(key);
        hand.Wait(4);
        return true;
    }
}
