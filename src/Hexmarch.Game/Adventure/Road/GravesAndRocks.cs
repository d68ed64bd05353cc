using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Interface;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The shovel and the pickaxe beside the hero's panel: a closed grave under the selected hero may be dug for what
/// was buried with the dead, and a rock beside him broken for what it hides. Both cost stamina, and neither works
/// while a battle is fought.
/// </summary>
public sealed class GravesAndRocks
{
    public const int DigStamina = 10, BreakStamina = 2;
    static readonly Vector2 ButtonSize = new(340, 64);
    static readonly TextStyle CaptionStyle = Theme.SecondaryButtonText with { Size = 20, MinSize = 15 };

    // The tool's picture at the left end and the iron cap at the right end of the wood.
    const float IconRoom = 78, CapRoom = 24;

    // One line of the caption, not two.
    const float CaptionHeight = 34;

    readonly GameManager manager;

    public GravesAndRocks(GameManager manager)
    {
        this.manager = manager;
        // Beside the hero's panel, along the screen's foot: above it they stood under the roadside shops and the
        // grave's goods on a small screen. A column that closes up behind a hidden tool, so whichever is offered
        // stands at the foot; a grave and a rock offered at once stack rather than reach under the region's name.
        var tools = manager.RoadLayer.Add(new Column { Name = "RoadTools", Spacing = 12 });
        tools.Dock(Anchors.BottomLeft, new(16 + HeroPanelView.PanelSize.X + 14, 16));
        DigGraveButton = Tool(manager, tools, "DigGraveButton", "digGraveButton", RoadArt.Shovel);
        DigGraveButton.Clicked += PressDigGrave;
        BreakRockButton = Tool(manager, tools, "BreakRockButton", "breakRockButton", RoadArt.Pickaxe);
        BreakRockButton.Clicked += PressBreakRock;
    }

    public Button DigGraveButton { get; }
    public Button BreakRockButton { get; }

    static Button Tool(GameManager manager, Column tools, string name, string key, string icon)
    {
        var button = tools.Add(new Button("", Theme.WoodButton, CaptionStyle, ButtonSize) { Name = name });
        manager.Bindings.BindText(key, button);
        // The caption stands on one line between the tool's picture and the wood's iron cap at the right end; a
        // longer one is set smaller rather than broken in two.
        button.Caption.InBox(new Vector2(ButtonSize.X - IconRoom - CapRoom, CaptionHeight));
        button.Caption.Shrink = true;
        button.Caption.Dock(Anchors.Right, new(-CapRoom, 0));
        button.Add(new Image(new Look(icon), new(60, 55), ImageMode.Simple) { Name = "icon", StateFrom = button }).Dock(Anchors.Left, new(14, 0));
        button.Hide();
        return button;
    }

    Map.Generator Map => manager.mapGenerator;

    public void PressDigGrave()
    {
        if (Map.Battle.isBattleMode || Map.Battle.selectedChar is not { charStats: { } stats } hero) return;
        if (stats.currentStamina < DigStamina)
        {
            NotEnoughStamina();
            return;
        }
        var cell = Map.Grid.Cells[hero.myPoint];
        // Only a grave that is still closed gives anything; the button may outlive it by a frame.
        if (!cell.Features.IsGraveClosed()) return;
        DigGraveButton.Hide();
        stats.TakeStamina(DigStamina);
        cell.Features.DigThisGrave(new WalkCellStage(Map));
        manager.Hud.RefreshSelectedCharacter();
        GenerateLootForGrave();
        SetTitleForGraveLoot();
        manager.Loot.OpenLootPanel();
        Map.Morale.SetPlayerCharacterActionAfterPickUpLoot();
    }

    /// <summary>What the dead were buried with in this zone; a greedy hero may pocket one piece of it.</summary>
    public void GenerateLootForGrave()
    {
        manager.gameInfo.Loot.SetLootGrave(manager.selectedAdventureArea);
        manager.Loot.LetGreedyHeroClaimLoot();
    }

    public void SetTitleForGraveLoot() => manager.Loot.SetTitle(manager.Texts.GetLocalizedValue("lootgrave"));

    public void PressBreakRock()
    {
        if (Map.Battle.isBattleMode || Map.Battle.selectedChar is not { charStats: { } stats } hero) return;
        if (stats.currentStamina < BreakStamina)
        {
            NotEnoughStamina();
            return;
        }
        if (!Map.Queries.HasBreakableRockNear(hero.myPoint, out var rock)) return;
        stats.TakeStamina(BreakStamina);
        Map.Grid.Cells[rock].Features.BreakThisRock(new WalkCellStage(Map));
        manager.Hud.RefreshSelectedCharacter();
        BreakRockButton.Shown = Map.Queries.HasBreakableRockNear(hero.myPoint);
    }

    void NotEnoughStamina()
    {
        manager.Sounds.soundActionNotAvailable.Play();
        manager.Console.SetMessageAbilityNotEnoughStaminaPoints();
    }
}
