/*
 * Checks which hero receives an item that is clicked or dragged from the inventory. In town it is
 * the hero whose sheet was opened, held as a record and not as a place in the party; on the road
 * it is the character selected in battle. Both tests set up a second hero who would get the items
 * if the wrong source were read, and then check that this hero got nothing.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;
using Hexmarch.Testing;
using static Hexmarch.Game.Town.ItemSlotKind;

namespace Hexmarch.Game.Tests.Town.Items;

/// <summary>Who puts on, takes off and eats what the slots hand over: the hero held in town, or on the road the selected character.</summary>
public sealed class ItemWearerTests
{
    [Fact]
    public void In_town_the_items_go_to_the_hero_whose_sheet_was_opened_even_after_the_party_moved_under_it()
    {
        using var stage = new ItemsStage();
        var party = stage.Info.playerCharacters;
        while (party.Count < 3) stage.Info.Recruitment.InsertPlayableCharacter(party.Count, 0, "Tam");
        // The party is filled first, so that index 1 exists. This replaces the first hero, whom
        // the stage had opened.
        stage.Manager.Acting.OpenFromTown(1);
        // Taken before the party changes, since afterwards index 1 belongs to another hero.
        var held = party[1];
        // The first hero is dismissed: the held hero now sits where the first one sat, and another takes its place.
        party.RemoveAt(0);
        // With no stamina at the start, any gain from the meal can be seen.
        held.currentStamina = 0;
        stage.Add(stage.Info.Inventory, ItemId.PlainRing, ItemId.FirstAmulet, ItemId.Meal);

        // Index 0 three times: the ring leaves and the amulet moves up, the amulet leaves and the
        // meal moves up. Two clicks and one drag take the three ways an item can reach the hero:
        // worn by click, worn by drag, eaten.
        stage.Click(Inventory, 0);
        stage.Drag(Inventory, 0, Equip, 0);
        stage.Click(Inventory, 0);

        Assert.Equal((ItemId.PlainRing, ItemId.FirstAmulet), (held.ring1Equipped?.id, held.amuletEquipped?.id));
        Assert.True(held.currentStamina > 0);
        Assert.Empty(stage.Info.Inventory);
        // The rest of the party is checked as well, above all the hero who now sits at index 1,
        // who would be served if the place were remembered instead of the record.
        Assert.All(party.Where(h => h != held), h => Assert.Equal((null, null), (h.ring1Equipped, h.amuletEquipped)));
    }

    [Fact]
    public void On_the_road_the_items_go_to_the_selected_character_and_never_to_the_hero_last_opened_in_town()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var manager = scene.Manager!;
        var selected = scene.MapGenerator.Battle.selectedChar!.Stats;
        var info = manager.gameInfo;
        var townHero = info.playerCharacters.First(h => h != selected);
        // Leaves another hero as the one last opened in town. He is the wrong answer that the
        // clicks below must not give.
        manager.Acting.characterOpenStats = townHero;
        // The inventory opened on the road.
        manager.isOnQuest = true;
        // Together with isOnQuest this says the sheet was not opened from town, so the selected
        // character counts and characterOpenStats does not.
        manager.hasOpenCharStatsFromTown = false;
        info.Inventory.Clear();
        info.Inventory.Add(new Item(ItemId.PlainRing, scene.Services.Random));
        info.Inventory.Add(new Item(ItemId.FirstAmulet, scene.Services.Random));
        // Both heroes start with nothing worn, so ring1Equipped is free for the ring and a null at
        // the end proves that nothing was put on.
        foreach (var hero in (CharStats[])[selected, townHero]) (hero.ring1Equipped, hero.ring2Equipped, hero.amuletEquipped) = (null, null, null);

        Click(new ItemSlot(manager, Inventory, 0));
        // Index 0 again, because the ring has left the list and the amulet has taken its place.
        Click(new ItemSlot(manager, Inventory, 0));

        Assert.Equal((ItemId.PlainRing, ItemId.FirstAmulet), (selected.ring1Equipped?.id, selected.amuletEquipped?.id));
        Assert.Equal((null, null), (townHero.ring1Equipped, townHero.amuletEquipped));
        Assert.Empty(info.Inventory);
    }

    /// <summary>
    /// This test runs on a battle scene and not on ItemsStage, so it sends the three events of a
    /// left click itself, in the order a pointer gives them.
    /// </summary>
    static void Click(ItemSlot slot)
    {
        foreach (var kind in (PointerEventKind[])[PointerEventKind.Press, PointerEventKind.Release, PointerEventKind.Click])
            ((IPointerTarget)slot).OnPointer(new PointerEvent(kind, PointerButton.Left, Vector2.Zero, Vector2.Zero, Vector2.Zero));
    }
}
