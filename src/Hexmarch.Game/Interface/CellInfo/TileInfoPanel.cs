using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.CellInfo;

/// <summary>
/// The pressed cell's ground: a title, what the ground does to those who stand on it, and the pictures of the
/// ground, its hills and what grows or stands there. It shows what it is given and decides nothing.
/// </summary>
public sealed class TileInfoPanel : Panel
{
    public static readonly Vector2 PanelSize = new(560, 220);
    static readonly Vector2 PictureSize = new(128, 96);
    const float Margin = 24;

    public TileInfoPanel() : base(Theme.Parchment, PanelSize)
    {
        Name = "TilesInfoPanel";
        RaycastTarget = false;
        var pictures = Add(new Widget(PictureSize, "pictures"));
        pictures.Dock(Anchors.Left, new Vector2(Margin, 0));
        foreach (var picture in new[] { Grass, HighGround, HigherGround, Tree, House, SpikeTrap, Satchel, SpecialTree })
        {
            pictures.Add(picture);
            picture.Fill();
        }
        var words = Add(new Column { Spacing = 8, Name = "words" });
        words.Add(Title);
        words.Add(Description);
        words.Dock(Anchors.TopLeft, new Vector2(Margin * 2 + PictureSize.X, -Margin));
    }

    public Label Title { get; } = new(Theme.Heading.With(Theme.Ink), width: PanelSize.X - PictureSize.X - Margin * 3) { Name = "title" };
    public Label Description { get; } = new(Theme.Body, width: PanelSize.X - PictureSize.X - Margin * 3) { Name = "description" };

    public Image Grass { get; } = Picture("grass", ImageMode.Simple);
    public Image HighGround { get; } = Picture("highGround", ImageMode.Simple, "map/upTerrainSprites/0");
    public Image HigherGround { get; } = Picture("higherGround", ImageMode.Simple, "map/upTerrainSprites/1");
    public Image Tree { get; } = Picture("tree", ImageMode.Simple, "map/treeSprites/0");
    // The first building pictures are the shrine and the outposts; a house is one of those after them.
    public Image House { get; } = Picture("house", ImageMode.Simple, "map/buildingSprites/4");
    public Image SpikeTrap { get; } = Picture("spikeTrap", ImageMode.Simple, "map/objects/spikedTrap");
    public Image Satchel { get; } = Picture("satchel", ImageMode.Simple);
    public Image SpecialTree { get; } = Picture("specialTree", ImageMode.Simple);

    static Image Picture(string name, ImageMode mode, string? look = null) =>
        new(look is null ? null : new Look(look), mode: mode) { Name = name, Shown = false, RaycastTarget = false };

    /// <summary>The four ground pictures by their flags, with the object pictures hidden.</summary>
    public void SetDisplayTerrainImages(bool grassShow, bool highGroundShow, bool higherGroundShow, bool treeShow, SpriteFrame? ground)
    {
        foreach (var picture in new[] { House, SpikeTrap, Satchel, SpecialTree }) picture.Hide();
        if (ground is not null) Grass.Look = new Look(ground.Name);
        Grass.Shown = grassShow && ground is not null;
        HighGround.Shown = highGroundShow;
        HigherGround.Shown = higherGroundShow;
        Tree.Shown = treeShow;
    }

    public void ShowTerrain(TerrainInfo info, WalkableCell cell, LocalizationManager texts)
    {
        var pictures = info.Row.Pictures;
        SetDisplayTerrainImages(pictures.HasFlag(TerrainPictures.Grass), pictures.HasFlag(TerrainPictures.HighGround),
            pictures.HasFlag(TerrainPictures.HigherGround), pictures.HasFlag(TerrainPictures.Tree), TerrainInfo.GroundPicture(cell));
        // The hill and the tree as the cell's own zone draws them, and the house that stands there.
        Follow(HighGround, cell.View.Existing(CellPiece.Elevated)?.Frame);
        Follow(HigherGround, cell.View.Existing(CellPiece.Elevated)?.Frame);
        Follow(Tree, cell.View.Existing(CellPiece.Tree)?.Frame);
        House.Shown = pictures.HasFlag(TerrainPictures.House);
        if (House.Shown && cell.View.Existing(CellPiece.Building)?.Frame is { } house) House.Look = new Look(house.Name);
        SpikeTrap.Shown = pictures.HasFlag(TerrainPictures.SpikeTrap);
        ShowObject(Satchel, pictures.HasFlag(TerrainPictures.Satchel), cell.View.Existing(CellPiece.Building)?.Frame);
        ShowObject(SpecialTree, pictures.HasFlag(TerrainPictures.SpecialTree), cell.View.Existing(CellPiece.Tree)?.Frame);
        Title.Text = info.TitleText(texts.GetLocalizedValue);
        Description.Text = info.DescriptionText(texts.GetLocalizedValue);
        Show();
    }

    static void Follow(Image picture, SpriteFrame? frame)
    {
        if (picture.Shown && frame is not null) picture.Look = new Look(frame.Name);
    }

    static void ShowObject(Image picture, bool shown, SpriteFrame? frame)
    {
        if (frame is not null) picture.Look = new Look(frame.Name);
        picture.Shown = shown && frame is not null;
    }
}
