using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Road;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Adventure.Roadside;

/// <summary>
/// The road outside battle: a selected hero on the open patch of the map, the company's purse and packs to hand,
/// and a house, a grave and rocks that a test lays beside him.
/// </summary>
sealed class RoadsideStage : IDisposable
{
    readonly Arena arena = new();

    public RoadsideStage()
    {
        Manager.isOnQuest = true;
        Hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        Map.Battle.selectedChar = Hero;
        Map.Battle.isBattleMode = false;
        Info.Inventory.Clear();
        Info.Purse.currentGold = 500;
    }

    public GameManager Manager => arena.Game.Manager;
    public Generator Map => arena.Map;
    public GameInfo Info => Manager.gameInfo;
    public RoadsideStops Roadside => Manager.Roadside;
    public CharacterObject Hero { get; }
    public CharStats Stats => Hero.Stats;

    /// <summary>The last line of the gameplay log.</summary>
    public string LastLine => Manager.Console.Gameplay.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";

    public bool RefusalHeard => Manager.Sounds.soundActionNotAvailable.IsPlaying;

    public string Text(string key) => Manager.Texts.GetLocalizedValue(key);

    public WalkableCell Cell(HexPoint point) => arena.Cell(point);

    public HexPoint Beside(HexDirection side) => arena.At(side);

    /// <summary>A closed grave under the hero.</summary>
    public WalkableCell GraveUnderHero()
    {
        var cell = Cell(Hero.myPoint);
        cell.typeOfTile = WalkableCell.TileType.Grave;
        cell.currentNumberOfObject = 0;
        cell.currentBoolValue = false;
        return cell;
    }

    public WalkableCell RockBeside(HexDirection side)
    {
        var cell = Cell(Beside(side));
        cell.typeOfTile = WalkableCell.TileType.RockFormation;
        cell.IsBreakable = true;
        cell.IsOcupied = true;
        return cell;
    }

    /// <summary>A house of the deal beside the hero, knocked on: its panel opens as the tap opens it.</summary>
    public WalkableCell KnockOn(int deal)
    {
        var cell = Cell(Beside(HexDirection.East));
        cell.typeOfTile = WalkableCell.TileType.House;
        cell.currentNumberOfObject = deal;
        Map.Dispatch.DoPlayerActions(cell.myPoint);
        Run(0.5f);
        return cell;
    }

    public void Fill(int count, int id = ItemId.Bread)
    {
        for (var i = 0; i < count; i++) Info.Inventory.Add(new Item(id, arena.Game.Random));
    }

    /// <summary>A left click on a slot of a board, as the pointer gives it.</summary>
    public static void Click(Game.Town.ItemSlot slot)
    {
        foreach (var kind in new[] { PointerEventKind.Press, PointerEventKind.Release, PointerEventKind.Click })
            ((IPointerTarget)slot).OnPointer(new PointerEvent(kind, PointerButton.Left, Vector2.Zero, Vector2.Zero, Vector2.Zero));
    }

    /// <summary>Another hero of the company beside the selected one, in the order of the last battle.</summary>
    public CharacterObject Companion(HexDirection side)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, Beside(side));
        foreach (var h in new[] { Hero, hero }) if (!Map.Turns.charactersInBattle.Contains(h)) Map.Turns.charactersInBattle.Add(h);
        return hero;
    }

    public void Run(float seconds) => arena.Game.Run(seconds);

    public void Dispose() => arena.Dispose();
}
