using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The enhancement page of both workshops: the stack of the hero's four ability cards with the chosen one in
/// front, the arrows that choose another and slide the stack round, the card of the next level, and the button
/// that spends unspent experience on it.
/// </summary>
public sealed class AbilityEnhancement(GameManager manager, Workshop workshop)
{
    /// <summary>Stored levels run 0 to 4, shown I to V.</summary>
    public const int MaxLevel = 4;

    /// <summary>How far each card lies behind the one before it, in design units down and to the left.</summary>
    public const float CardStep = 10f;

    static readonly Rgba Front = new(1f, 1f, 1f, 1f);
    static readonly Rgba Behind = new(0.25f, 0.25f, 0.25f, 1f);

    /// <summary>Raising a level L ability costs L + 1 unspent points: 10 in all from the first level to the fifth.</summary>
    public static int Cost(int level) => level + 1;

    /// <summary>A card's place under the chosen ability's card, 0 in front to 3 at the back.</summary>
    public static int Depth(int ability, int chosen) => ((ability - chosen) % 4 + 4) % 4;

    /// <summary>Stored levels 0 to 4 as I to V; anything else reads as the first.</summary>
    public static string GetAbilityCurrentLevelFormatedInRoman(int abilityLevel) => abilityLevel switch
    {
        1 => "II",
        2 => "III",
        3 => "IV",
        4 => "V",
        _ => "I",
    };

    /// <summary>
    /// Spends the points and raises the chosen ability one level. Too few points, nobody in the seat, or an
    /// ability already at its highest level: nothing happens.
    /// </summary>
    public static bool Enhance(CharStats? hero, int ability)
    {
        if (hero is null) return false;
        var level = hero.Abilities.GetAbilityLevel(ability);
        // The button is hidden at the highest level; the rule holds the line too, as the level tables end there.
        if (level >= MaxLevel || hero.unspent_XP_points < Cost(level)) return false;
        hero.unspent_XP_points -= Cost(level);
        hero.Abilities.IncreaseAbilityLevel(ability);
        return true;
    }

    public void PressEnchanceAbility(WorkshopView view)
    {
        manager.PlayClickSound();
        if (!Enhance(workshop.EnhancedHeroAt(view.Site.Building), workshop.currentAbilityToEnhanceSelected)) return;
        manager.Sounds.soundEnhanceAbility.Play();
        workshop.Refresh(view.Site.Building);
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>Next (+1) or previous (-1) ability, round from the fourth to the first; the stack slides while the page follows at once.</summary>
    public void PressChooseAbility(WorkshopView view, int step)
    {
        manager.PlayClickSound();
        var chosen = ((workshop.currentAbilityToEnhanceSelected + step) % 4 + 4) % 4;
        workshop.currentAbilityToEnhanceSelected = chosen;
        view.Panel.Run(SetOnChanceAbility(chosen, view.Cards));
        workshop.Refresh(view.Site.Building);
    }

    /// <summary>Lays a stack out for the chosen ability at once; a choice outside 0 to 3 changes nothing.</summary>
    public static void ApplyLayout(WorkshopView view, int chosen)
    {
        if ((uint)chosen >= 4u) return;
        foreach (var (card, ability) in view.Cards.Select((c, i) => (c, i)))
        {
            var depth = Depth(ability, chosen);
            card.Dock(Anchors.Centre, Place(depth));
            card.Icon.Tint = depth == 0 ? Front : Behind;
            card.Tooltip.enabled = depth == 0;
        }
        Order(view, chosen);
    }

    static System.Numerics.Vector2 Place(int depth) => new(-CardStep * depth, -CardStep * depth);

    // The chosen card is drawn last, on top: each card goes to the place 3 - depth among the four.
    static void Order(WorkshopView view, int chosen)
    {
        for (var ability = 0; ability < 4; ability++)
        {
            var card = view.Cards[ability];
            view.CardStack.SetChildIndex(card, 3 - Depth(ability, chosen));
        }
    }

    /// <summary>
    /// The stack slides to the chosen card: colours at once and every card on its way, the drawing order and the
    /// front card's tooltip when they have mostly arrived, and last both workshops laid out from whatever is chosen
    /// by then, so quick presses always settle on the last choice.
    /// </summary>
    public Sequence SetOnChanceAbility(int abilityNumber, AbilityCard[] cards)
    {
        var tweens = manager.Scene.Tweens;
        for (var ability = 0; ability < cards.Length; ability++)
        {
            var depth = Depth(ability, abilityNumber);
            cards[ability].Icon.Tint = depth == 0 ? Front : Behind;
            var parent = cards[ability].Parent as Widget;
            // The card's place in its stack, where its anchor puts it plus the step back for its depth.
            var home = parent is null ? Place(depth) : parent.LocalMin + parent.Size / 2 + Place(depth);
            tweens.Move(cards[ability], home, 0.4f);
        }
        yield return Wait.Seconds(0.25f);

        for (var ability = 0; ability < cards.Length; ability++)
        {
            var depth = Depth(ability, abilityNumber);
            cards[ability].Tooltip.enabled = depth == 0;
            if (cards[ability].Parent is Widget stack) stack.SetChildIndex(cards[ability], 3 - depth);
        }
        yield return Wait.Seconds(0.2f);

        workshop.RefreshLibraryAbilityEnchance();
        workshop.RefreshBlacksmithAbilityEnchance();
    }

    /// <summary>The enhancement page for the hero in the seat.</summary>
    public void Fill(WorkshopView view, CharStats hero)
    {
        var chosen = workshop.currentAbilityToEnhanceSelected;
        var level = hero.Abilities.GetAbilityLevel(chosen);
        var texts = manager.Texts;
        view.EnhanceSeat.SetOccupied(hero);
        if (view.EnhanceSeat.Experience is { } experience)
        {
            experience.Text = hero.unspent_XP_points.ToString(CultureInfo.InvariantCulture) + " " + texts.GetLocalizedValue("xppoints");
            experience.Show();
        }
        view.EnhanceBackground.Show();
        view.EnhanceTitle.Text = ClassTexts.GetAbilityName(texts, hero.currentClass, chosen);
        view.EnhanceTitle.Show();
        view.EnhanceScroll.Show();
        for (var ability = 0; ability < 4; ability++)
        {
            var card = view.Cards[ability];
            card.Icon.Look = new Look(HudArt.GetAbilityImageAccordintTo(ability, hero.currentClass));
            card.Level.Text = GetAbilityCurrentLevelFormatedInRoman(hero.Abilities.GetAbilityLevel(ability));
        }
        var next = view.NextLevelCard;
        next.Icon.Look = new Look(HudArt.GetAbilityImageAccordintTo(chosen, hero.currentClass));
        next.Level.Text = GetAbilityCurrentLevelFormatedInRoman(level + 1);
        next.Tooltip.abilityNumber = chosen;
        view.EnhanceButton.Caption.Text = Cost(level).ToString(CultureInfo.InvariantCulture) + " XP";
        view.Previous.Show();
        view.Next.Show();
        var canRise = level < MaxLevel;
        view.Connector.Shown = canRise;
        next.Shown = canRise;
        view.CostTitle.Shown = canRise;
        view.EnhanceButton.Shown = canRise;
    }

    /// <summary>Everything of the enhancement page but the seat, hidden while the seat is empty.</summary>
    public static void HidePage(WorkshopView view)
    {
        view.EnhanceSeat.SetEmpty();
        view.EnhanceBackground.Hide();
    }
}
