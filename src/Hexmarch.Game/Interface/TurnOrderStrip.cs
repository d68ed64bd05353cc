using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The turn-order strip along the top of a battle: a card for each character in the order they act, marked when
/// one dies or leaves, and the ring a card lights under its character while the pointer rests on it.
/// </summary>
public sealed class TurnOrderStrip
{
    readonly GameManager manager;
    readonly Generator map;

    public TurnOrderStrip(GameManager manager, Widget root)
    {
        this.manager = manager;
        map = manager.mapGenerator;
        BattleCharacterOrderPanel = root.Add(new Row { Name = "BattleCharacterOrderPanel", Spacing = 30, Align = CrossAlign.Centre });
        BattleCharacterOrderPanel.Dock(Anchors.Top, new(0, -16));
        BattleCharacterOrderPanel.Hide();
        // Beside the strip's ends, how many cards a crowded battle keeps out of view there.
        EarlierCount = root.Add(new CountPlate("BattleOrderEarlier"));
        LaterCount = root.Add(new CountPlate("BattleOrderLater"));

        // The ring that a card lights under its character; it stands beside the map, never among its cells.
        selectedCharacterHelperForBattleOrder = manager.Scene.Map.Add(new Sprite(map.Figures.Catalog.Get("ui/battle_order_highlight"), "selectedCharacterHelperForBattleOrder"));
        selectedCharacterHelperForBattleOrder.Hide();
    }

    /// <summary>The turn-order cards, card i at child i; surplus cards are hidden, never removed.</summary>
    public Row BattleCharacterOrderPanel { get; }

    /// <summary>How many cards of a crowded battle are out of view before the strip's first shown card.</summary>
    public CountPlate EarlierCount { get; }

    /// <summary>How many are out of view after its last.</summary>
    public CountPlate LaterCount { get; }

    /// <summary>How many cards this scene has made; it only grows.</summary>
    public int battleCardCreated { get; private set; }

    public Sprite selectedCharacterHelperForBattleOrder { get; }

    // Card frame and ground by side; sides missing here keep what the card had.
    static readonly Dictionary<Side, (Rgba Frame, Rgba Ground)> CardColours = new()
    {
        [Side.player] = (new(0.7f, 0.65f, 0.45f, 1f), new(1f, 0.8627451f, 0.50980395f, 1f)),
        [Side.enemy] = (new(0.5f, 0f, 0f, 1f), new(0.8627451f, 0f, 0f, 1f)),
        [Side.civilian] = (new(0.6f, 0.6f, 0.6f, 1f), new(0.78431374f, 0.78431374f, 0.78431374f, 1f)),
        [Side.allied] = (new(0.47058824f, 0.6509804f, 0.78431374f, 1f), new(0.47058824f, 0.6509804f, 0.78431374f, 1f)),
    };

    static readonly Dictionary<Side, Rgba> HighlightColours = new()
    {
        [Side.player] = new(0.8509804f, 0.6901961f, 0.20392157f, 1f),
        [Side.allied] = new(0f, 0.4745098f, 1f, 1f),
        [Side.enemy] = new(0.7490196f, 0.019607844f, 0f, 1f),
    };

    static readonly Look DeadLook = new("ui/card_dead");
    static readonly Look LeftLook = new("ui/card_left");

    // The turn-order strip.

    public void RefreshBattleCharacerOrder(IReadOnlyList<CharacterObject> charactersForBattle)
    {
        var panel = BattleCharacterOrderPanel;
        for (var i = 0; i < charactersForBattle.Count; i++)
        {
            TurnCard card;
            if (i < battleCardCreated) card = (TurnCard)panel.Child(i);
            else
            {
                card = panel.Add(new TurnCard(this));
                card.SetIndexOfBattleChar(battleCardCreated);
                battleCardCreated++;
            }
            SetInfoOnBattleCard(card, charactersForBattle[i]);
        }
        for (var i = charactersForBattle.Count; i < panel.Children.Count; i++)
        {
            var card = (TurnCard)panel.Child(i);
            card.Hide();
            card.TurnMarkerLeft.Hide();
            card.TurnMarkerRight.Hide();
        }
        cardsInOrder = charactersForBattle.Count;
        FitBattleCharacterOrder();
    }

    /// <summary>How far the strip keeps from the log and the white flag; the turn markers stand out this far beside the end cards.</summary>
    public const float StripClearance = 28f;

    /// <summary>
    /// The least a card is shrunk to. Below it a portrait no longer tells one bandit from another, so a battle
    /// too crowded for the room shows only the cards around the turn's holder, and counts the others.
    /// </summary>
    public const float LeastCardScale = 0.75f;

    /// <summary>The room a count beside the strip takes, its gap included.</summary>
    public const float CountRoom = CountPlate.PlateWidth + 8f;

    // The cards of the order the strip was last built with; those after it are spare.
    int cardsInOrder;

    // What the strip was last fitted to: the log on screen or not, and the window's size.
    bool fittedWithLog;
    System.Numerics.Vector2 fittedTo;

    /// <summary>Fits the strip again when the log came or went, or the window changed size, since its last fitting.</summary>
    public void KeepFitted()
    {
        if (!BattleCharacterOrderPanel.Shown)
        {
            EarlierCount.Hide();
            LaterCount.Hide();
            return;
        }
        if (fittedWithLog == manager.RoadConsole.Panel.Shown && fittedTo == manager.Canvas.Size) return;
        FitBattleCharacterOrder();
    }

    // The strip stays in the top's middle while it fits; a crowded battle slides it right, off the open log's
    // corner and its fold button, and narrows it to the room left of the white flag rather than losing cards,
    // down to the least readable size; past that, it shows the cards from the turn's holder on.
    void FitBattleCharacterOrder()
    {
        var panel = BattleCharacterOrderPanel;
        fittedWithLog = manager.RoadConsole.Panel.Shown;
        fittedTo = manager.Canvas.Size;
        var half = manager.Canvas.Size.X / 2f;
        var left = fittedWithLog ? -half + 16f + RoadConsole.OpenSize.X + StripClearance : -half + StripClearance;
        var right = half - 16f - BattleButtons.ButtonSize.X - StripClearance;
        var room = right - left;

        var cards = cardsInOrder;
        var holder = 0;
        for (var i = 0; i < cards; i++)
            if (((TurnCard)panel.Child(i)).TurnMarkerLeft.Shown) { holder = i; break; }
        var step = TurnCard.CardSize.X + panel.Spacing;
        var fullWidth = cards * step - panel.Spacing;
        var (first, shown) = (0, cards);
        if (cards > 1 && fullWidth * LeastCardScale > room)
        {
            // As many cards as fit beside the counts they leave, each count taking its room from the strip's.
            for (shown = cards - 1; shown > 1; shown--)
            {
                first = Math.Clamp(holder, 0, cards - shown);
                var counts = (first > 0 ? CountRoom : 0f) + (first + shown < cards ? CountRoom : 0f);
                if ((shown * step - panel.Spacing) * LeastCardScale + counts <= room) break;
            }
            first = Math.Clamp(holder, 0, cards - shown);
        }
        for (var i = 0; i < cards; i++)
        {
            var card = (TurnCard)panel.Child(i);
            card.Shown = i >= first && i < first + shown;
        }

        var width = panel.Width;
        var scale = shown < cards ? LeastCardScale : width > room && room > 0 ? room / width : 1f;
        panel.Scale = new(scale);
        width *= scale;
        var x = Math.Clamp(0f, left + width / 2f, MathF.Max(left + width / 2f, right - width / 2f));
        if (shown < cards) x = left + (first > 0 ? CountRoom : 0f) + width / 2f;
        panel.Dock(Anchors.Top, new(x, -16));
        EarlierCount.Place(first, new(x - width / 2f - CountRoom / 2f, -16 - TurnCard.CardSize.Y * scale / 2f));
        LaterCount.Place(cards - first - shown, new(x + width / 2f + CountRoom / 2f, -16 - TurnCard.CardSize.Y * scale / 2f));
    }

    public void SetInfoOnBattleCard(TurnCard battleCard, CharacterObject characterObj)
    {
        battleCard.Show();
        if (CardColours.TryGetValue(characterObj.typeOfCharacterControl, out var colours))
        {
            battleCard.Frame.Tint = colours.Frame;
            battleCard.Background.Tint = colours.Ground;
        }
        battleCard.Portrait.Look = new Look(HudArt.PortraitOf(characterObj));
        var ring = characterObj.Parts.charSelection.Tint;
        foreach (var marker in (Image[])[battleCard.TurnMarkerLeft, battleCard.TurnMarkerRight])
        {
            marker.Shown = characterObj.isCharacterTurn;
            marker.Tint = ring;
        }
        // The overlay keeps the picture and colour of its last mark; a refresh only shows or hides it.
        if (battleCard.StateOverlay.Look is null) battleCard.StateOverlay.Look = DeadLook;
        battleCard.StateOverlay.Shown = characterObj.charStats is { healthPoints: <= 0 } || characterObj.hasLeftBattle;
    }

    public void SetCharacterDeath(CharacterObject thisCharacter) => MarkCard(thisCharacter, new Rgba(0.225f, 0f, 0f, 0f), DeadLook);

    public void SetCharacterLeftBattle(CharacterObject thisCharacter) => MarkCard(thisCharacter, new Rgba(1f, 1f, 1f, 0f), LeftLook);

    void MarkCard(CharacterObject thisCharacter, Rgba clear, Look look)
    {
        var index = -1;
        var characters = map.Turns.charactersInBattle;
        for (var i = 0; i < characters.Count; i++)
            if (ReferenceEquals(characters[i], thisCharacter)) { index = i; break; }
        // A card exists for every character the strip was last built with; one joined since has none yet.
        if (index < 0 || index >= BattleCharacterOrderPanel.Children.Count) return;
        var overlay = ((TurnCard)BattleCharacterOrderPanel.Child(index)).StateOverlay;
        overlay.Tint = clear;
        overlay.Look = look;
        overlay.Show();
        manager.Scene.Tweens.Tint(overlay, clear.WithAlpha(1f), 0.5f);
    }

    public void ShowBattleOrderHighlight(int indexOfCharacter)
    {
        var characters = map.Turns.charactersInBattle;
        if (indexOfCharacter < 0 || indexOfCharacter >= characters.Count) return;
        var character = characters[indexOfCharacter];
        var highlight = selectedCharacterHelperForBattleOrder;
        if (HighlightColours.TryGetValue(character.typeOfCharacterControl, out var colour)) highlight.Tint = colour;
        highlight.Position = character.Parts.basePiece.WorldPosition;
        // It lies with the character's own ring, under the figure and over the ground of its row.
        highlight.Layer = character.Parts.charSelection.Layer;
        highlight.Order = character.Parts.charSelection.Order;
        highlight.Show();
    }

    public void HideBattleOrderHighlight() => selectedCharacterHelperForBattleOrder.Hide();
}
