using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The battle's panels: the turn-order strip along the top (its own <see cref="TurnOrderStrip"/>), the selected hero's panel at the bottom left and its
/// ability bar beside it, with the battle's buttons at the bottom right. The battle, the abilities and the rules
/// call these when what they show has changed; nothing here changes a rule.
/// </summary>
public sealed class BattleHud
{
    readonly GameManager manager;
    readonly Generator map;

    /// <summary>Where the ability bar stands from the lower left: beside the hero's panel.</summary>
    public static System.Numerics.Vector2 AbilitiesOffset => new(AbilitiesLeft, 24);

    public BattleHud(GameManager manager)
    {
        this.manager = manager;
        map = manager.mapGenerator;
        Root = new Widget(name: "BattleHud");
        manager.Canvas.Add(Root);
        Root.Fill();
        // Under every panel and fader of the scene: the options and the result banners cover the battle.
        manager.Canvas.SetChildIndex(Root, 0);

        Strip = new TurnOrderStrip(manager, Root);

        CharacterPanel = Root.Add(new HeroPanelView());
        CharacterPanel.Dock(Anchors.BottomLeft, new(16, 16));
        CharacterPanel.Hide();

        CharAbilitiesPanel = Root.Add(new Row { Name = "CharAbilitiesPanel", Spacing = 14, Align = CrossAlign.Centre });
        string[] letters = ["Q", "W", "E", "R"];
        for (var slot = 0; slot < abilityButtons.Length; slot++)
        {
            var button = abilityButtons[slot] = CharAbilitiesPanel.Add(new AbilityButton(slot, letters[slot]));
            var pressed = slot;
            button.Clicked += () => manager.Keys.PressAbilitySkill(pressed);
            abilityHovers[slot] = new MouseOverAbility(manager, button, slot);
        }
        CharAbility1Swap = CharAbilitiesPanel.Add(new Button("", new Look("ui/swap_weapon", Hover: "ui/swap_weapon.hover", Pressed: "ui/swap_weapon.pressed"), size: new(56, 56)) { Name = "CharAbility1Swap" });
        CharAbility1Swap.Clicked += PressSwapAbility1;
        CharAbility1Swap.Hide();
        // Beside the hero's panel rather than centred, so that the smallest window still keeps the two apart.
        CharAbilitiesPanel.Dock(Anchors.BottomLeft, AbilitiesOffset);
        CharAbilitiesPanel.Hide();

        var held = manager.Keys;
        ButtonFasterAnimations = new HoldButton(BattleButtons.Round, held.SetIsPressingFasterAnimations) { Name = "ButtonFasterAnimations" };
        ButtonMoveAllFoward = new HoldButton(BattleButtons.Round, held.SetIsPressingMoveAllFoward) { Name = "ButtonMoveAllFoward" };
        Buttons = Root.Add(new BattleButtons(manager, ButtonFasterAnimations, ButtonMoveAllFoward));
        Buttons.Dock(Anchors.BottomRight, new(-16, 16));
        SkipTurnHover = new MouseOverAbility(manager, Buttons.ButtonSkipTurn, AbilityTooltip.SkipTurn);

        // Over the bar and the buttons it explains.
        AbilityTooltip = new AbilityTooltip(manager);
        CharAbilityTooltip = Root.Add(new AbilityTooltipView());

    }

    /// <summary>Everything of the battle interface, beneath the scene's other panels.</summary>
    public Widget Root { get; }

    /// <summary>The turn-order cards along the top.</summary>
    public TurnOrderStrip Strip { get; }

    public HeroPanelView CharacterPanel { get; }
    public Row CharAbilitiesPanel { get; }
    readonly AbilityButton[] abilityButtons = new AbilityButton[4];
    public IReadOnlyList<AbilityButton> AbilityButtons => abilityButtons;
    public Button CharAbility1Swap { get; }

    /// <summary>What the pointer resting on an ability button or the skip button shows, and its panel.</summary>
    public AbilityTooltip AbilityTooltip { get; }
    public AbilityTooltipView CharAbilityTooltip { get; }
    readonly MouseOverAbility[] abilityHovers = new MouseOverAbility[4];
    public IReadOnlyList<MouseOverAbility> AbilityHovers => abilityHovers;
    public MouseOverAbility SkipTurnHover { get; }
    public BattleButtons Buttons { get; }

    /// <summary>Held, it runs the battle faster.</summary>
    public HoldButton ButtonFasterAnimations { get; }

    /// <summary>Held outside battle, it walks the party east; it is hidden while a battle is on.</summary>
    public HoldButton ButtonMoveAllFoward { get; }

    // The selection frame and its inner line, by class id.
    static readonly (Rgba Frame, Rgba Inner)[] SelectorColours =
    [
        (new(0.75f, 0f, 0f, 1f), new(1f, 0f, 0f, 1f)),
        (new(1f, 0.8f, 0f, 1f), new(1f, 0.35f, 0f, 1f)),
        (new(1f, 0.35f, 0f, 1f), new(1f, 0f, 0f, 1f)),
        (new(0.125f, 1f, 1f, 1f), new(0f, 1f, 1f, 1f)),
        (new(1f, 0.5803922f, 0.4117647f, 1f), new(0.7176471f, 0.20784314f, 0f, 1f)),
        (new(0.7137255f, 0.4117647f, 1f, 1f), new(0.7137255f, 0.4117647f, 1f, 1f)),
        (new(0.7f, 0f, 0.2f, 1f), new(0.6f, 0f, 0f, 1f)),
        (new(0f, 0.5f, 0.7f, 1f), new(0f, 0.8f, 1f, 1f)),
        (new(0.3f, 0.18f, 0.6f, 1f), new(0.43f, 0f, 1f, 1f)),
        (new(1f, 0.6745098f, 0f, 1f), new(1f, 0.6745098f, 0f, 1f)),
        (new(0.6078432f, 0.9058824f, 0.1098039f, 1f), new(0.6078432f, 0.9058824f, 0.1098039f, 1f)),
        (new(0.2117647f, 0.6431373f, 0.5333334f, 1f), new(0.2117647f, 0.6431373f, 0.5333334f, 1f)),
    ];

    /// <summary>Where the ability bar starts, right of the hero panel.</summary>
    public static readonly float AbilitiesLeft = 16 + HeroPanelView.PanelSize.X + 28;

    // The ability bar.

    public void RefreshAbilitiesPanel()
    {
        if (map.Battle.selectedChar is not { charStats: { } record } hero) return;
        var heroClass = record.currentClass;
        if (heroClass is >= 0 and < HudArt.HeroClassCount)
            for (var slot = 0; slot < abilityButtons.Length; slot++)
            {
                var icon = slot == 0 && heroClass == (int)CharClass.Conjurer && !record.isSwordOrBow ? HudArt.ConjurerBowSlot : slot;
                abilityButtons[slot].Icon.Look = new Look(HudArt.GetAbilityImageAccordintTo(icon, heroClass));
            }
        int[] turnsLeft = [hero.Status.ability1Cooldown, hero.Status.ability2Cooldown, hero.Status.ability3Cooldown, hero.Status.ability4Cooldown];
        for (var slot = 0; slot < abilityButtons.Length; slot++)
        {
            var button = abilityButtons[slot];
            var left = turnsLeft[slot];
            if (left < 1)
            {
                button.Cooldown.FillAmount = 0f;
                button.TurnsLeft.Hide();
                continue;
            }
            var total = record.Abilities.GetAbilityCooldownTotal(slot);
            button.Cooldown.FillAmount = total == 0 ? 1f : MathF.Min(1f, (float)left / total);
            button.TurnsLeft.Text = left.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.TurnsLeft.Show();
        }
    }

    public void SetSelectedAbility(int abilityNumber)
    {
        if (abilityNumber is < 0 or > 3) return;
        for (var slot = 0; slot < abilityButtons.Length; slot++) abilityButtons[slot].Selector.Shown = slot == abilityNumber;
        SetSelectorAbilityColorAccordingToTheSelectedChar(abilityButtons[abilityNumber].Selector);
    }

    public void DeselectAnyAbility()
    {
        map.Targeting.HideAllBowTargets();
        if (map.Battle.selectedChar is { } hero) map.Targeting.SetPossibleMovePointsFrom(hero);
        manager.currentAbilitySelected = -1;
        foreach (var button in abilityButtons) button.Selector.Hide();
    }

    public bool AlreadyHasAnAbilitySelected() => abilityButtons.Any(b => b.Selector.Shown) || manager.currentAbilitySelected != -1;

    public void SetSelectorAbilityColorAccordingToTheSelectedChar(Image thisSelector)
    {
        if (map.Battle.selectedChar?.charStats is not { currentClass: >= 0 and < HudArt.HeroClassCount } record) return;
        var (frame, inner) = SelectorColours[record.currentClass];
        thisSelector.Tint = frame;
        if (thisSelector.Children.Count > 0 && thisSelector.Child(0) is Image innerImage) innerImage.Tint = inner;
    }

    public void ShowCharacterAbilitiesPanel(bool isToSetDefault)
    {
        RefreshAbilitiesPanel();
        CharAbilitiesPanel.Show();
        CharAbility1Swap.Shown = map.Battle.selectedChar?.charStats?.currentClass == (int)CharClass.Conjurer;
        ButtonMoveAllFoward.Hide();
        FitAbilities();
    }

    /// <summary>The gap kept between the ability bar and the battle's buttons.</summary>
    public const float AbilitiesClearance = 12f;

    // On a narrow screen a conjurer's swap button would push the bar under the formation buttons: the bar narrows
    // to the room left of the buttons instead.
    void FitAbilities()
    {
        var bar = CharAbilitiesPanel;
        var row = Buttons.Content;
        var buttonsLeft = manager.Canvas.Size.X / 2f - 16f - Buttons.Size.X + (Buttons.Size.X - row.Width) / 2f;
        var room = buttonsLeft - AbilitiesClearance - (-manager.Canvas.Size.X / 2f + AbilitiesLeft);
        bar.Scale = new(bar.Width > room && room > 0 ? room / bar.Width : 1f);
    }

    public void HideCharacterAbilitiesPanel()
    {
        CharAbilitiesPanel.Hide();
        CharAbilityTooltip.Hide();
        if (!map.Battle.isBattleMode) ButtonMoveAllFoward.Show();
    }

    public void PressSwapAbility1()
    {
        if (!manager.isOnQuest || manager.isEditingNAME || !map.Battle.isBattleMode) return;
        if (map.Battle.selectedChar is not { charStats.currentClass: (int)CharClass.Conjurer, isCharacterTurn: true } conjurer) return;
        if (manager.currentAbilitySelected is not (-1 or 0)) return;
        manager.Sounds.conjuringSwapWeaponSound.Play();
        conjurer.Abilities.SwapConjuredWeapon();
    }

    // The selected-hero panel.

    public void RefreshSelectedCharacter(CharacterObject? thisCharacter)
    {
        if (thisCharacter?.charStats is { } s)
        {
            var panel = CharacterPanel;
            panel.Portrait.Look = new Look(HudArt.GetDisplayCharImage(s));
            panel.CharName.Text = s.characterName;
            panel.ClassIcon.Look = new Look(HudArt.ClassIcon(s.currentClass));
            var maxHealth = s.GetMaxHealth();
            panel.Health.Value = maxHealth == 0 ? 0f : (float)s.healthPoints / maxHealth;
            panel.HealthText.Text = Fraction(s.healthPoints, maxHealth);
            panel.ActionPoints.Text = Fraction(s.actionPoints, s.GetMaxActionPoints());
            panel.Spirit.Text = Fraction(s.currentSpirit, s.GetMaxSpirit());
            panel.Experience.Value = (float)s.currentXP / (5 * s.currentLevel + 145);
            panel.Level.Text = s.currentLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (s.currentStamina > s.GetMaxStamina()) s.SetStamina(s.GetMaxStamina());
            panel.Fatigue.Text = Fraction(s.currentStamina, s.GetMaxStamina());
            manager.Sheet.RefreshWithSelectedHero(panel, s);
            foreach (var slot in panel.BufsPanel.Children) slot.Hide();
            panel.FitStatusRow();
            foreach (var status in StatusTable.ShownOn(thisCharacter, map)) SetBuff(status);
        }
        manager.isEditingNAME = false;
    }

    public void RefreshSelectedCharacter() => RefreshSelectedCharacter(map.Battle.selectedChar);

    public void ShowSelectedCharacterInfo()
    {
        RefreshSelectedCharacter();
        CharacterPanel.Show();
    }

    public void HideSelectedCharacterInfo() => CharacterPanel.Hide();

    public void SetBuff(int buffNumber)
    {
        if (CharacterPanel.BufsPanel.Children.OfType<StatusSlot>().FirstOrDefault(slot => !slot.Shown) is not { } free) return;
        free.Show();
        free.Icon.Look = new Look(HudArt.StatusIcon(buffNumber));
        free.buffDebuffNumber = buffNumber;
        free.SetInfoText();
        CharacterPanel.FitStatusRow();
    }

    /// <summary>The held walk-on and fast-animation buttons, each shown or hidden.</summary>
    public void ShowRoadButtons(bool moveAllForward, bool fasterAnimations)
    {
        ButtonMoveAllFoward.Shown = moveAllForward;
        ButtonFasterAnimations.Shown = fasterAnimations;
    }

    /// <summary>
    /// The portrait of whoever holds the record: a hero's by class and skin, anyone else's by the figure its
    /// character wears on the map, or by its kind when no character on the map holds the record.
    /// </summary>
    public string? GetDisplayCharImage(CharStats stats)
    {
        if (stats.currentClass is >= 0 and < HudArt.HeroClassCount) return HudArt.GetDisplayCharImage(stats);
        var holder = map.Pool.listOfCharacterGroups.FirstOrDefault(c => ReferenceEquals(c.charStats, stats));
        return holder is null ? HudArt.PortraitOfKind(stats.currentClass, stats.currentSkin) : HudArt.PortraitOf(holder);
    }

    // The formation preview of the formation buttons.

    public void EnterSaveFormation() => map.Formation.SetTempSaveFormationAreaFrom();

    public void ExitSaveFormation() => map.Formation.HidePointsOfFormation();

    static string Fraction(int value, int max) =>
        value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + max.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
