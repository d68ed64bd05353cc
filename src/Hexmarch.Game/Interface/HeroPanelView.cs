using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The selected hero at the bottom left: portrait, name and class, the health bar, action points, spirit and
/// stamina, level and experience, and the row of what helps or ails the hero now.
/// </summary>
public sealed class HeroPanelView : Panel
{
    public static readonly Vector2 PanelSize = new(560, 236);
    public const int StatusSlots = 10;

    // The frame's wood is this wide on every side; the name and the figures stand on the dark it holds, in a
    // column from the portrait's right to the wood on the right.
    const float Wood = 48;
    const float ColumnLeft = 200;
    const float ColumnWidth = 560 - Wood - ColumnLeft - 4;

    static readonly TextStyle NameStyle = new(28, Theme.Bone, Bold: true, MinSize: 14);
    static readonly TextStyle Stat = new(22, Theme.Bone, MinSize: 18);

    public HeroPanelView() : base(Theme.Frame, PanelSize)
    {
        Name = "CharacterPanel";
        PortraitFrame = Add(new Image(new("ui/portrait_frame"), new(168, 168)) { Name = "portraitFrame" });
        PortraitFrame.Dock(Anchors.TopLeft, new(24, -22));
        Portrait = PortraitFrame.Add(new Image(null, new(152, 152), ImageMode.Simple) { Name = "CharacterImageDisplay" });
        Portrait.Dock(Anchors.Centre);

        var titleRow = Add(new Widget(new(ColumnWidth, 38), "title"));
        titleRow.Dock(Anchors.TopLeft, new(ColumnLeft, -(Wood + 2)));
        ClassIcon = titleRow.Add(new Image(null, new(40, 40), ImageMode.Simple) { Name = "CharClassDisplay" });
        ClassIcon.Dock(Anchors.Left);
        CharName = titleRow.Add(new Label(NameStyle, "") { Name = "CharNameDisplay", AlignY = TextAlignY.Middle });
        CharName.InBox(new(ColumnWidth - 48 - 44, 34));
        CharName.Dock(Anchors.Left, new(46, 0));
        var badge = titleRow.Add(new Image(new("ui/level_badge"), new(36, 40), ImageMode.Simple) { Name = "levelBadge" });
        badge.Dock(Anchors.Right);
        Level = badge.Add(new Label(new TextStyle(22, Theme.Ink, Bold: true, Align: TextAlign.Center, MinSize: 16), "") { Name = "level", AlignY = TextAlignY.Middle });
        Level.InBox(new(30, 28));
        Level.Dock(Anchors.Centre, new(0, 3));

        Health = Add(new Bar(new(ColumnWidth, 28), Theme.Blood) { Name = "CharHealth" });
        Health.Dock(Anchors.TopLeft, new(ColumnLeft, -(Wood + 42)));
        HealthText = Health.Add(new Label(new TextStyle(20, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 16), "") { Name = "text", AlignY = TextAlignY.Middle });
        HealthText.InBox(new(ColumnWidth - 24, 26));
        HealthText.Dock(Anchors.Centre);

        var stats = Add(new Row { Name = "stats", Spacing = 8 });
        ActionPoints = Stats(stats, "action");
        Spirit = Stats(stats, "spirit");
        Fatigue = Stats(stats, "stamina");
        stats.Dock(Anchors.TopLeft, new(ColumnLeft, -(Wood + 72)));

        Experience = Add(new Bar(new(ColumnWidth, 12), new Rgba(0.55f, 0.75f, 0.95f, 1f)) { Name = "experience" });
        Experience.Dock(Anchors.TopLeft, new(ColumnLeft, -(Wood + 104)));

        BufsPanel = Add(new Row { Name = "BufsPanel", Spacing = 4 });
        for (var i = 0; i < StatusSlots; i++) BufsPanel.Add(new StatusSlot()).Hide();
        BufsPanel.Dock(Anchors.BottomLeft, new(ColumnLeft, 14));
    }

    // From the row's left end to the panel's right rim.
    const float StatusRoom = 340f;

    /// <summary>
    /// Narrows the status row when more icons show than the panel has room for, so that a hero with many
    /// statuses keeps them inside the panel instead of under the ability bar beside it.
    /// </summary>
    public void FitStatusRow()
    {
        var shown = BufsPanel.Children.OfType<StatusSlot>().Count(slot => slot.Shown);
        var width = shown * StatusSlot.SlotSize.X + Math.Max(0, shown - 1) * BufsPanel.Spacing;
        BufsPanel.Scale = new(width > StatusRoom ? StatusRoom / width : 1f);
    }

    public Image PortraitFrame { get; }
    public Image Portrait { get; }
    public Label CharName { get; }
    public Image ClassIcon { get; }
    public Label Level { get; }
    public Bar Health { get; }
    public Label HealthText { get; }
    public Label ActionPoints { get; }
    public Label Spirit { get; }
    public Label Fatigue { get; }
    public Bar Experience { get; }
    public Row BufsPanel { get; }

    // A small picture of what is counted and its number, in a box wide enough for "10/10" in every typeface of the list.
    static Label Stats(Row row, string what)
    {
        var box = row.Add(new Widget(new((ColumnWidth - 16) / 3, 28), what));
        var icon = box.Add(new Image(new("ui/stats/" + what), new(28, 28), ImageMode.Simple) { Name = "icon" });
        icon.Dock(Anchors.Left);
        var value = box.Add(new Label(Stat, "") { AlignY = TextAlignY.Middle });
        value.InBox(new((ColumnWidth - 16) / 3 - 30, 28));
        value.Dock(Anchors.Right);
        return value;
    }
}
