using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Testing;

/// <summary>What a run of random input in town did, and the first rule it broke, if any.</summary>
public sealed record TownMonkeyReport(int Seed, int Actions, int Clicks, int Drags, int Keys, int Recoveries, int Frames, string? Broken)
{
    public bool Passed => Broken is null;

    public override string ToString() => Broken is null
        ? $"seed {Seed}: {Actions} actions ({Clicks} clicks, {Drags} drags, {Keys} keys), {Recoveries} returns to the town view, {Frames} frames: every rule kept"
        : $"seed {Seed}: broken after {Actions} actions: {Broken}";
}

/// <summary>
/// A player who presses anything: on a stocked town it clicks, right-clicks and drags what is on screen (mostly
/// widgets that take the pointer, sometimes any pixel) and presses the keys the town knows, with the frames a hand
/// leaves between them. After every action it checks that no hero and no item was duplicated or lost in two
/// places at once, and that the purse and the lists keep their limits; every so often it must find its way back to
/// the town view by Escape and the screens' own close and back buttons, or the player would be trapped.
/// Leaving for the menu is the one thing it does not press.
/// </summary>
public sealed class TownMonkey
{
    static readonly Key[] TownKeys = [Key.Tab, Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Q, Key.W, Key.E, Key.R, Key.A, Key.D, Key.Backspace];


    readonly GameHarness game;
    readonly GameplayScene scene;
    readonly GameManager manager;
    readonly Random random;
    readonly int seed;
    readonly Widget leaving;
    int clicks, drags, keys, recoveries;

    public TownMonkey(GameHarness game, int seed)
    {
        this.game = game;
        this.seed = seed;
        random = new Random(seed);
        scene = ZoneMaps.Enter(game);
        manager = scene.Manager ?? throw new InvalidOperationException("The game scene has no controller.");
        // The answer that ends the visit of the scene rather than acting in it.
        leaving = manager.Exit.OptionsQuestionPanel.Yes;
        TownStock.Fill(manager.gameInfo);
        manager.RefreshAfterJobComplete();
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        game.Run(4);
    }

    /// <summary>Plays the actions and checks the rules after each; stops at the first broken rule.</summary>
    public TownMonkeyReport Play(int actions, int recoverEvery = 200)
    {
        var startFrames = game.Frames;
        for (var done = 1; done <= actions; done++)
        {
            try
            {
                Act();
                if (Broken() is { } broken) return Report(done, startFrames, broken);
                if (done % recoverEvery == 0 && !ReturnToTownView()) return Report(done, startFrames, "trapped: " + Describe());
            }
            catch (Exception e) when (e is not HarnessTimeoutException)
            {
                return Report(done, startFrames, $"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
            }
        }
        return Report(actions, startFrames, ReturnToTownView() ? null : "trapped at the end: " + Describe());
    }

    TownMonkeyReport Report(int actions, int startFrames, string? broken) =>
        new(seed, actions, clicks, drags, keys, recoveries, game.Frames - startFrames, broken);

    void Act()
    {
        var roll = random.Next(100);
        if (roll < 62) Click(random.Next(100) < 85 ? PointerButton.Left : PointerButton.Right);
        else if (roll < 80) Drag();
        else if (roll < 95) PressKey(TownKeys[random.Next(TownKeys.Length)]);
        else Wait();
        // A hand never acts in consecutive frames; sometimes it waits long enough for a bar or a balloon.
        game.Run(random.Next(100) < 90 ? random.Next(1, 4) : random.Next(10, 90));
    }

    void Click(PointerButton button)
    {
        clicks++;
        var at = random.Next(100) < 80 && PickTarget(draggable: false) is { } widget ? Near(widget) : AnyPixel();
        if (Leaves(at)) return;
        game.ClickAt(at, button);
    }

    void Drag()
    {
        drags++;
        var from = PickTarget(draggable: true) is { } source ? Near(source) : AnyPixel();
        var to = PickTarget(draggable: false) is { } target ? Near(target) : AnyPixel();
        if (Leaves(from) || Leaves(to)) return;
        game.Step(new InputEvent(InputEventKind.PointerMove, from), new InputEvent(InputEventKind.PointerDown, from, PointerButton.Left));
        var steps = random.Next(2, 8);
        for (var i = 1; i <= steps; i++)
            game.Step(new InputEvent(InputEventKind.PointerMove, Vector2.Lerp(from, to, i / (float)steps)));
        game.Step(new InputEvent(InputEventKind.PointerUp, to, PointerButton.Left));
    }

    void PressKey(Key key)
    {
        keys++;
        // P and O together bring up the testers' panel.
        if (key == Key.Space && random.Next(10) == 0)
        {
            PressTogether(Key.P, Key.O);
            return;
        }
        game.Press(key);
    }

    void PressTogether(Key one, Key two)
    {
        game.Step(new InputEvent(InputEventKind.KeyDown, Key: one), new InputEvent(InputEventKind.KeyDown, Key: two));
        game.Step(new InputEvent(InputEventKind.KeyUp, Key: one), new InputEvent(InputEventKind.KeyUp, Key: two));
    }

    void Wait() => game.Run(random.Next(30, 200));

    // Whether a press or release at this pixel would land on the way out to the menu.
    bool Leaves(Vector2 pixel)
    {
        var hit = Widget.HitNode(scene.Interface, game.Game.Engine.Viewport.ScreenToInterface(pixel));
        for (Node? node = hit; node is not null; node = node.Parent)
            if (node == leaving) return true;
        return false;
    }

    Vector2 AnyPixel() => new(random.Next(game.Options.Width), random.Next(game.Options.Height));

    Vector2 Near(Widget widget)
    {
        var centre = game.CentreOnScreen(widget);
        return centre + new Vector2(random.Next(-6, 7), random.Next(-6, 7));
    }

    // A shown widget that takes the pointer (and can be dragged, when asked), anywhere in the interface.
    Widget? PickTarget(bool draggable)
    {
        var found = new List<Widget>();
        Collect(scene.Interface, draggable, found);
        found.Remove(leaving);
        return found.Count == 0 ? null : found[random.Next(found.Count)];
    }

    static void Collect(Node node, bool draggable, List<Widget> found)
    {
        foreach (var child in node.Children)
        {
            if (!child.Shown) continue;
            if (child is Widget widget)
            {
                if (widget.RaycastTarget && widget.Enabled && (!draggable || widget.Draggable) && widget.Alpha > 0.05f) found.Add(widget);
            }
            Collect(child, draggable, found);
        }
    }

    /// <summary>Escape, and the close and back buttons on screen, until the town view stands clear; false when they cannot.</summary>
    public bool ReturnToTownView()
    {
        recoveries++;
        for (var attempt = 0; attempt < 16; attempt++)
        {
            game.Run(30);
            if (IsTownViewClear()) return true;
            // As a player would: the options shut by Escape, anything else by its own button, or by Escape when it has none.
            if (manager.Cheats.Panel.Shown) PressTogether(Key.P, Key.O);
            else if (manager.Inn.Offers.WatchRewardAdPanel.Shown && manager.gameInfo.Items.IsInventoryFull()) MakeRoom();
            else if (manager.OptionsPanel.IsOpen) game.Press(Key.Escape);
            else if (PickLeaveButton() is { } button && attempt % 3 != 2) game.ClickAt(game.CentreOnScreen(button));
            else game.Press(Key.Escape);
        }
        game.Run(30);
        return IsTownViewClear();
    }

    // A gift waits for room in a full pack: as a player would, throw the first thing in the pack away.
    void MakeRoom()
    {
        if (!manager.Items.CharactersInventoryPanel.Shown) game.Press(Key.Tab);
        game.Run(20);
        var found = new List<Widget>();
        Collect(scene.Interface, draggable: false, found);
        if (found.OfType<Hexmarch.Game.Town.ItemSlot>().FirstOrDefault(slot => slot.Kind == Hexmarch.Game.Town.ItemSlotKind.Inventory && slot.indexInTheList == 0) is not { } first) return;
        game.ClickAt(game.CentreOnScreen(first), PointerButton.Right);
        game.Run(20);
        if (manager.Sheet.ThrowAwayQuestion.Yes.ShownOnCanvas) game.ClickAt(game.CentreOnScreen(manager.Sheet.ThrowAwayQuestion.Yes));
        game.Run(20);
    }

    Widget? PickLeaveButton()
    {
        var found = new List<Widget>();
        Collect(scene.Interface, draggable: false, found);
        found.Remove(leaving);
        var leaves = found.Where(w => w is Button && LeaveWords.Any(word => Has(w.Name, word))).ToList();
        return leaves.Count == 0 ? null : leaves[random.Next(leaves.Count)];
    }

    // What the buttons that close a window, a question or an offer are called.
    static readonly string[] LeaveWords = ["close", "back", "cancel", "ok", "decline", "deny", "no", "collect", "understood"];

    static bool Has(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);

    /// <summary>The town view with no screen, window, dialog or fader over it.</summary>
    public bool IsTownViewClear() =>
        manager.currentMenuDisplay == 0
        && !manager.BlackFader.Shown
        && !manager.OptionsPanel.IsOpen
        && !manager.Sheet.CharacterStatsPanel.Shown
        && !manager.Town.EventsWithoutChoiceTownPanel.Shown
        && !manager.Cheats.Panel.Shown
        && !manager.Inn.Offers.WatchRewardAdPanel.Shown
        && !manager.Inn.Offers.WatchRewardAdForCharHirePanel.Shown
        && !BuildingScreens.Any(panel => panel.Shown);

    IEnumerable<Node> BuildingScreens =>
    [
        manager.Inn.InnPanel, manager.Workshop.LibraryPanel, manager.Workshop.BlacksmithPanel, manager.Trader.TraderPanel,
        manager.Catacombs.CatacombsPanel, manager.Temple.TemplePanel,
    ];

    string Describe() =>
        $"screen {manager.currentMenuDisplay}, options {(manager.OptionsPanel.IsOpen ? "open" : "closed")}, sheet {(manager.Sheet.CharacterStatsPanel.Shown ? "open" : "closed")}, " +
        $"event {(manager.Town.EventsWithoutChoiceTownPanel.Shown ? "shown" : "hidden")}, cheats {(manager.Cheats.Panel.Shown ? "shown" : "hidden")}, fader {(manager.BlackFader.Shown ? "shown" : "hidden")}, " +
        $"gift {(manager.Inn.Offers.WatchRewardAdPanel.Shown ? (manager.Inn.Offers.WatchRewardAdPanel.CollectView.Shown ? "waiting to be collected" : "offered") : "closed")}, " +
        $"stranger {(manager.Inn.Offers.WatchRewardAdForCharHirePanel.Shown ? "asking" : "gone")}, packs {manager.gameInfo.Inventory.Count}/{manager.gameInfo.GemSack.Count}, inventory {(manager.Items.CharactersInventoryPanel.Shown ? "open" : "closed")}, " +
        $"over the gift's decline: {Widget.HitNode(scene.Interface, game.Game.Engine.Viewport.ScreenToInterface(game.CentreOnScreen(manager.Inn.Offers.WatchRewardAdPanel.Decline)))?.Name ?? "nothing"} (its parent {Widget.HitNode(scene.Interface, game.Game.Engine.Viewport.ScreenToInterface(game.CentreOnScreen(manager.Inn.Offers.WatchRewardAdPanel.Decline)))?.Parent?.Name}), " +
        $"screens shown: {string.Join(", ", BuildingScreens.Where(p => p.Shown).Select(p => p.Name))}";

    /// <summary>The first rule the campaign's records break now, or null.</summary>
    public string? Broken()
    {
        var info = manager.gameInfo;
        var party = info.playerCharacters;
        if (party.Count == 0) return "the company has nobody left";
        if (party.Count > 16) return $"the company holds {party.Count} heroes, more than 16";
        var heroes = new HashSet<CharStats>(ReferenceEqualityComparer.Instance);
        foreach (var hero in party.Concat(info.deadPlayerCharacters).Concat(info.charactersForHire))
            if (!heroes.Add(hero)) return $"{hero.characterName} stands twice among the living, the dead and those for hire";
        var purse = info.Purse;
        if (purse.currentGold < 0 || purse.currentWeaponParts < 0 || purse.currentBooks < 0)
            return $"the purse went below nothing: {purse.currentGold} gold, {purse.currentWeaponParts} parts, {purse.currentBooks} books";
        if (info.Inventory.Count > info.inventorySize) return $"the inventory holds {info.Inventory.Count} items";
        if (info.GemSack.Count > info.inventorySize) return $"the gem sack holds {info.GemSack.Count} gems";
        if (info.storageInventory.Count > info.traderRentedSpaceInventorySize) return $"the storage holds {info.storageInventory.Count} items";
        var items = new Dictionary<Item, string>(ReferenceEqualityComparer.Instance);
        foreach (var (place, list) in Lists(info))
            foreach (var item in list)
                if (Place(items, item, place) is { } twice) return twice;
        foreach (var hero in party.Concat(info.deadPlayerCharacters))
            foreach (var worn in (Item?[])[hero.amuletEquipped, hero.ring1Equipped, hero.ring2Equipped, hero.weaponGem1Equipped,
                         hero.armorGem1Equipped, hero.armorGem2Equipped, hero.armorGem3Equipped])
                if (worn is not null && Place(items, worn, hero.characterName + "'s equipment") is { } twice) return twice;
        return null;
    }

    static string? Place(Dictionary<Item, string> items, Item item, string place)
    {
        if (items.TryAdd(item, place)) return null;
        return $"one item (id {item.id}) is in {items[item]} and in {place} at once";
    }

    static IEnumerable<(string, List<Item>)> Lists(GameInfo info) =>
    [
        ("the inventory", info.Inventory), ("the gem sack", info.GemSack), ("the storage", info.storageInventory),
        ("the loot", info.lootInventory), ("the amulets for sale", info.amuletsForSale), ("the rings for sale", info.ringsForSale),
        ("the gems for sale", info.gemsForSale), ("the potions for sale", info.potionsForSale),
        ("the goods for sale", info.miscellaneousForSale),
    ];
}
