using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The item tooltip: an item's name, what it gives or does, its price at the trader, what a left click does and
/// whether a greedy hero has claimed it; beside it, what the acting hero wears in the same place, to compare.
/// It follows the pointer, to the left of it over the inventory and the shops, to the right over worn items and loot.
/// </summary>
public sealed class ItemTooltip
{
    /// <summary>How far from the pointer the tooltip's middle stays.</summary>
    public const float Distance = 500;

    const string Gold = "C8B576", Bonus = "FF8A00";

    readonly GameManager manager;
    readonly LocalizationManager texts;
    float offsetX;

    public ItemTooltip(GameManager manager)
    {
        this.manager = manager;
        texts = manager.Texts;
        View = new ItemTooltipView();
        manager.Bindings.BindText("equippedItem", text =>
        {
            View.Compare1.Header.Text = text;
            View.Compare2.Header.Text = text;
        });
    }

    /// <summary>The tooltip's panels: child 0 the item, children 1 and 2 the worn items to compare.</summary>
    public ItemTooltipView View { get; }

    /// <summary>Keeps the tooltip this far beside the pointer, left when negative.</summary>
    public void SetValues(float x, float y) => offsetX = x;

    /// <summary>Shows the tooltip at the pointer and keeps it there while it is shown.</summary>
    public void Show(Vector2 pointer)
    {
        View.Show();
        Place(pointer);
        View.Run(Follow(), "FollowMouse");
    }

    public void Hide() => View.Hide();

    /// <summary>
    /// An item shown for what it is, away from the grids: its name and what it does, with no price and no click
    /// to offer, as on the traveller's table.
    /// </summary>
    public void ShowPlain(Item item, Vector2 pointer)
    {
        SetValues(Distance, 0);
        var main = View.Main;
        RefreshCurrentItem(item, main.ItemName, main.Description, isSecondary: false, isEquipSlot: false, isLootItem: true, isBuySellItem: false, isStorageItem: false);
        main.HintLine.Hide();
        View.Fit();
        // Over the panel that asked for it.
        manager.WindowLayer.Remove(View);
        manager.WindowLayer.Add(View);
        Show(pointer);
    }

    Sequence Follow()
    {
        while (true)
        {
            yield return Wait.Frame();
            if (manager.Game.Engine.TryGet<InputRouter>(out var input)) Place(input.State.Pointer);
        }
    }

    // On its own side of the pointer; where the screen's edge would push it back over the pointer and the item
    // under it (the trader's stock stands at the left edge), on the other side.
    void Place(Vector2 pointer)
    {
        var left = offsetX < 0;
        if (!PlaceBeside(pointer, left)) PlaceBeside(pointer, !left);
    }

    bool PlaceBeside(Vector2 pointer, bool left)
    {
        View.Arrange(left);
        View.WorldPosition = pointer + new Vector2(left ? -MathF.Abs(offsetX) : MathF.Abs(offsetX), 0);
        View.Canvas?.KeepOnScreen(View);
        var from = Vector2.Transform(View.LocalMin, View.World).X;
        var to = Vector2.Transform(View.LocalMax, View.World).X;
        return pointer.X < MathF.Min(from, to) || pointer.X > MathF.Max(from, to);
    }

    /// <summary>
    /// Writes an item into a name and a description text and sets the main panel's price, hint and greedy lines.
    /// A secondary call fills a comparison panel; the flags say which kind of slot the pointer is on.
    /// </summary>
    public void RefreshCurrentItem(Item item, Label textItemName, Label textItemDesc, bool isSecondary, bool isEquipSlot, bool isLootItem, bool isBuySellItem, bool isStorageItem)
    {
        var main = View.Main;
        var primary = !isSecondary;
        var inGrid = !isEquipSlot && !isLootItem && !isBuySellItem && !isStorageItem;
        if (primary)
        {
            View.Compare1.Hide();
            View.Compare2.Hide();
        }
        textItemDesc.Hide();
        textItemName.Text = Text(item.name);
        if (primary) main.PriceLine.Hide();
        var hero = manager.Acting.Current;

        void Describe(string description)
        {
            textItemDesc.Text = description;
            textItemDesc.Show();
        }

        void Hint(string? key)
        {
            if (!primary) return;
            main.HintLine.Shown = key is not null;
            if (key is not null) main.HintText.Text = Text(key);
        }

        switch (item.typeOfItem)
        {
            case Item.ItemType.Gold or Item.ItemType.Resource or Item.ItemType.Flower:
                Describe(Text(item.desc));
                Hint(null);
                break;
            case Item.ItemType.Potion or Item.ItemType.Food:
                Describe(Text(item.desc));
                Hint("leftclickconsume");
                break;
            case Item.ItemType.Bandage or Item.ItemType.XpOrb:
                Describe(Text(item.desc));
                Hint("leftclickuse");
                break;
            case Item.ItemType.Amulet:
                Describe(Text(item.desc));
                Hint("leftclickequip");
                if (primary && inGrid && hero?.amuletEquipped is { } amulet) Compare(View.Compare1, amulet);
                break;
            case Item.ItemType.Gem:
                Describe(string.Concat(BonusList(item, gem: true)));
                Hint(null);
                break;
            case Item.ItemType.Ring:
                textItemName.Text = RingName(item);
                Describe(string.Join("\n", BonusList(item, gem: false)));
                Hint("leftclickequip");
                if (primary && inGrid && hero?.ring1Equipped is { } ring1) Compare(View.Compare1, ring1);
                if (primary && inGrid && hero?.ring2Equipped is { } ring2) Compare(View.Compare2, ring2);
                break;
        }

        if (primary)
        {
            var sheetShown = manager.Sheet.CharacterStatsPanel.Shown;
            if (inGrid && manager.currentMenuDisplay == 4 && !sheetShown)
            {
                if (manager.Trader.currentTraderOptionDisplaying == 1)
                {
                    Price("sell", item.sellPrice);
                    Hint("leftclicksell");
                }
                else if (manager.Trader.currentTraderOptionDisplaying == 2)
                {
                    Hint("leftclickstore");
                }
            }
            if (isEquipSlot) Hint("leftclickunequip");
            if (isLootItem || isStorageItem) Hint("leftclicktransfer");
            if (isBuySellItem)
            {
                Price("cost", item.buyPrice);
                Hint("leftclickbuy");
            }
            if (item.wasItemTakenByGreedy)
            {
                main.PriceLine.Hide();
                main.HintLine.Hide();
                main.GreedyLine.Text = Text("greedyClaim");
                main.GreedyLine.Show();
            }
            else
            {
                main.GreedyLine.Hide();
            }
        }
        View.Fit();
    }

    void Price(string key, int amount)
    {
        var line = View.Main.PriceLine;
        line.Caption.Text = "<color=#" + Gold + ">" + Text(key) + ":</color>";
        line.Amount.Text = amount.ToString(CultureInfo.InvariantCulture);
        line.Show();
    }

    void Compare(ComparisonPanel panel, Item worn)
    {
        panel.Show();
        RefreshCurrentItem(worn, panel.ItemName, panel.Description, isSecondary: true, isEquipSlot: true, isLootItem: false, isBuySellItem: false, isStorageItem: false);
    }

    string Text(string key) => texts.GetLocalizedValue(key);

    /// <summary>A ring's name from its words: "first-word name", "name second-word", or both around it.</summary>
    public string RingName(Item ring)
    {
        var name = Text(ring.name);
        var result = "";
        if (ring.hasProperty1Name) result = Word("itemsFirstWord", ring.propertyName1ID) + " " + name;
        if (ring.hasProperty2Name) result = (ring.hasProperty1Name ? result : name) + " " + Word("itemsSecondWord", ring.propertyName2ID);
        return result.Length > 0 ? result : name;
    }

    string Word(string key, int index)
    {
        var words = Text(key).Split(',');
        // A word list shorter than the number drawn shows no word rather than failing.
        return (uint)index < (uint)words.Length ? words[index].Trim() : "";
    }

    /// <summary>One entry per bonus above zero, in the sheet's order, each with its amount in orange.</summary>
    public IEnumerable<string> BonusList(Item item, bool gem)
    {
        string Decimal(float value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
        string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
        // A gem writes every real number with one decimal; a ring writes chances whole and the critical damage with one.
        var chance = gem ? "0.0" : "0";
        var rows = new (bool Has, string Value, string Closing, string Key)[]
        {
            (item.damage > 0, Whole(item.damage), "</color> ", gem ? "attackPower" : "damage"),
            (item.magicDamage > 0, Whole(item.magicDamage), "</color> ", "magicDamage"),
            (item.armor > 0, Whole(item.armor), "</color> ", "armor"),
            (item.magicArmor > 0, Whole(item.magicArmor), "</color> ", "magicArmor"),
            (item.hitChance > 0, Decimal(item.hitChance, chance), "%</color> ", "hitChance"),
            (item.criticalChance > 0, Decimal(item.criticalChance, chance), "%</color> ", "criticalChance"),
            (item.criticalDamage > 0, Decimal(item.criticalDamage, "0.0"), "x</color> ", "criticalDamage"),
            (item.dodgeChance > 0, Decimal(item.dodgeChance, chance), "%</color> ", "dodgeChance"),
            (item.blockChance > 0, Decimal(item.blockChance, chance), "%</color> ", "blockChance"),
            (item.blockProjectileChance > 0, Decimal(item.blockProjectileChance, chance), "%</color> ", "blockProjectileChance"),
        };
        return rows.Where(r => r.Has).Select(r => "<color=#" + Bonus + ">+" + r.Value + r.Closing + Text(r.Key));
    }
}
