/*
 * Supplies the looks and text styles that the seats, gear boxes, pay rows and ability cards are
 * built from, each created once and shared, so a change here shows in both buildings.
 */
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Town;

/// <summary>The workshops' own interface pictures and text styles.</summary>
public static class WorkshopArt
{
    /// <summary>
    /// A compile-time constant, so the looks below can use it in whatever order they stand; "box"
    /// gives "ui/town/workshop/box".
    /// </summary>
    const string Folder = "ui/town/workshop/";

    public static readonly Look Seat = new(Folder + "seat");
    public static readonly Look SeatSelected = new(Folder + "seat.selected");
    public static readonly Look Box = new(Folder + "box");
    public static readonly Look Pay = Look.States(Folder + "pay", "hover", "pressed", "disabled");
    /// <summary>
    /// Marks a single paid row, whereas Mastered marks a whole gear box at the highest value.
    /// </summary>
    public static readonly Look Done = new(Folder + "done");
    public static readonly Look Mastered = new(Folder + "mastered");
    public static readonly Look Card = new(Folder + "card");
    public static readonly Look Stack = new(Folder + "stack");
    /// <summary>
    /// One picture serves both directions: the Previous button mirrors it with a horizontal scale
    /// of -1.
    /// </summary>
    public static readonly Look Arrow = Look.States(Folder + "arrow", "hover", "pressed");
    public static readonly Look Connector = new(Folder + "connector");
    public static readonly Look Socket = new(Folder + "socket");
    public static readonly Look SocketCut = new(Folder + "socket.cut");
    public static readonly Look WeaponPlaceholder = new(Folder + "placeholder_weapon");
    public static readonly Look ArmourPlaceholder = new(Folder + "placeholder_armour");

    /// <summary>
    /// Kept as a path outside Folder because PayRow takes a string and builds the Look itself.
    /// </summary>
    public const string WeaponPartsPicture = "items/103_0";
    public const string BooksPicture = "items/104_0";
    public const string GoldPicture = "items/100";

    public static readonly TextStyle InkHeading = new(30, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 20);
    public static readonly TextStyle InkBody = new(22, Theme.Ink, Align: TextAlign.Center, MinSize: 16);
    public static readonly TextStyle BoneCentred = new(22, Theme.Bone, Align: TextAlign.Center, MinSize: 16);
    /// <summary>
    /// Sets no alignment; the seat's experience label centres it through With.
    /// </summary>
    public static readonly TextStyle Count = new(30, Theme.Bone, Bold: true, MinSize: 18);
    public static readonly TextStyle Value = new(56, Theme.Brass, Bold: true, Align: TextAlign.Center, MinSize: 28);
    public static readonly TextStyle Numeral = new(30, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 18);
}
