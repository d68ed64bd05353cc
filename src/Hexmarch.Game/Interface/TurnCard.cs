using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// One card of the turn-order strip: a coloured ground with the portrait and the dead or fled overlay, two turn
/// markers beside it and the frame on top. Pointing at it lights the ring under its character on the map.
/// </summary>
public sealed class TurnCard : Widget
{
    public static readonly Vector2 CardSize = new(76, 96);

    public TurnCard(TurnOrderStrip strip) : base(CardSize, "BattleCard")
    {
        this.strip = strip;
        RaycastTarget = true;
        // The children keep the order in which the strip's code and its callers know them.
        Content = Add(new Widget(CardSize, "content"));
        Background = Content.Add(new Image(new("ui/turn_card_ground")) { Name = "background" });
        Background.Fill();
        Portrait = Content.Add(new Image(null, mode: ImageMode.Simple) { Name = "portrait" });
        Portrait.Fill(6);
        StateOverlay = Content.Add(new Image(null, mode: ImageMode.Simple) { Name = "state" });
        StateOverlay.Fill(10);
        StateOverlay.Hide();
        TurnMarkerLeft = Add(new Image(new("ui/turn_marker"), new(18, 30), ImageMode.Simple) { Name = "turnMarker.left" });
        TurnMarkerLeft.Dock(new(0f, 0.5f), new(-14, 0));
        TurnMarkerRight = Add(new Image(new("ui/turn_marker"), new(18, 30), ImageMode.Simple) { Name = "turnMarker.right", Scale = new(-1, 1) });
        TurnMarkerRight.Dock(new(1f, 0.5f), new(14, 0));
        Frame = Add(new Image(new("ui/turn_card_frame")) { Name = "frame" });
        Frame.Fill();
    }

    readonly TurnOrderStrip strip;

    public Widget Content { get; }
    public Image Background { get; }
    public Image Portrait { get; }
    public Image StateOverlay { get; }
    public Image TurnMarkerLeft { get; }
    public Image TurnMarkerRight { get; }
    public Image Frame { get; }

    /// <summary>The card's index into the battle's characters, the same as its place in the strip.</summary>
    public int indexOfCharacter;

    public void SetIndexOfBattleChar(int value) => indexOfCharacter = value;

    protected override void OnPointer(in PointerEvent e)
    {
        if (e.Kind == PointerEventKind.Enter) strip.ShowBattleOrderHighlight(indexOfCharacter);
        else if (e.Kind == PointerEventKind.Exit) strip.HideBattleOrderHighlight();
    }
}
