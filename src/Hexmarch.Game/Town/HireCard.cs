using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The inn's hire card: one hero for hire at a time, with name, class, portrait, the four abilities, what the
/// class is good at, the traits, the place among the candidates and the price; the arrows go round the list.
/// </summary>
public sealed class HireCard
{
    /// <summary>How a class fights, 0 to 5 on each row of the card: melee, ranged, magic, support.</summary>
    public static readonly (int Melee, int Ranged, int Magic, int Support)[] PowerByClass =
    [
        (5, 0, 0, 1), // warrior
        (1, 5, 0, 1), // archer
        (0, 1, 5, 0), // fire wizard
        (0, 1, 4, 2), // ice wizard
        (2, 4, 0, 2), // war engineer
        (4, 2, 0, 1), // rogue
        (4, 0, 2, 1), // half-vampire
        (4, 0, 1, 4), // paladin
        (1, 1, 4, 2), // conjurer
        (1, 0, 2, 5), // healer
        (2, 1, 3, 4), // druid
        (0, 1, 5, 1), // dark mage
    ];

    public const int PipCount = 5;

    /// <summary>How far left of an icon the ability tooltip starts, and the gap below the row of abilities.</summary>
    static readonly Vector2 TooltipOffset = new(-80f, -8f);

    /// <summary>More entries than a hero can hold traits of one kind.</summary>
    public const int TraitEntries = 6;

    readonly GameManager manager;

    public HireCard(GameManager manager, Widget screen)
    {
        this.manager = manager;
        View = screen.Add(new HireCardView(manager));
        // Above the row of hero cards.
        View.Dock(Anchors.TopRight, new(-30, -110));
        for (var n = 0; n < View.Skills.Count; n++)
        {
            var skill = n;
            View.Skills[n].Pointer += e =>
            {
                if (e.Kind == PointerEventKind.Enter) OnMouseOverSkill(skill);
                else if (e.Kind == PointerEventKind.Exit) OnMouseStopOverAbilityHire();
            };
        }
        foreach (var entry in View.PositiveTraits.Concat(View.NegativeTraits))
            entry.Pointer += e =>
            {
                if (e.Kind == PointerEventKind.Enter && entry.traitToDisplay != 0) ShowTraitTooltip(entry);
                else if (e.Kind == PointerEventKind.Exit) OnMouseStopOver();
            };
        View.Previous.Clicked += PressPreviousCharOnHire;
        View.Next.Clicked += PressNextCharOnInHire;
        View.CharForHireHireButton.Clicked += PressHireCharacter;
        AbilityTooltip = screen.Add(new AbilityTooltipView { Name = "CharAbilityTooltip" });
        AbilityTooltip.Hide();
        oneLineTooltip = screen.Add(new Tooltip(420) { Name = "oneLineTooltip" });
    }

    public HireCardView View { get; }

    /// <summary>The abilities' tooltip of the card, above the inn's room.</summary>
    public AbilityTooltipView AbilityTooltip { get; }

    /// <summary>The traits' tooltip of the card.</summary>
    public Tooltip oneLineTooltip { get; }

    /// <summary>The place in the candidates of the hero on the card; kept while the inn is closed, reset after a hire.</summary>
    public int currentCharForHireIndex;

    List<CharStats> Candidates => manager.gameInfo.charactersForHire;

    /// <summary>The hero on the card, or null when nobody is for hire.</summary>
    public CharStats? Candidate => (uint)currentCharForHireIndex < (uint)Candidates.Count ? Candidates[currentCharForHireIndex] : null;

    /// <summary>Draws the card for the candidate at its place, or the notice that nobody is for hire.</summary>
    public void Refresh()
    {
        if (Candidate is not { } c)
        {
            View.CharForHireHolder.Hide();
            View.CharForHireInfoText.Show();
            manager.Inn.Offers.HideExtraHireOffer();
            return;
        }
        View.CharForHireHolder.Show();
        View.CharForHireInfoText.Hide();
        View.CharForHireName.Text = c.characterName;
        View.ClassIcon.Look = new Look(HudArt.ClassIcon(c.currentClass));
        View.ClassName.Text = GetClassName(c.currentClass);
        View.Portrait.Look = new Look(HudArt.GetDisplayCharImage(c));
        SetStatsPowerAndSkills(c.currentClass);
        if ((uint)c.currentClass < (uint)PowerByClass.Length)
        {
            var p = PowerByClass[c.currentClass];
            SetPowersInHireAccordingToClass(p.Melee, p.Ranged, p.Magic, p.Support);
        }
        SetTraits(View.PositiveTraits, c.positiveTraits);
        SetTraits(View.NegativeTraits, c.negativeTraits);
        View.CharForHireCurrentCharNumber.Text = N(currentCharForHireIndex + 1) + "/" + N(Candidates.Count);
        View.Price.Text.Text = N(c.priceToHire);
        View.CharForHireHireButton.Show();
    }

    /// <summary>The class's four ability icons; a class without its own icons keeps what the card shows.</summary>
    public void SetStatsPowerAndSkills(int selectedClass)
    {
        if ((uint)selectedClass >= (uint)HudArt.HeroClassCount) return;
        for (var n = 0; n < View.Skills.Count; n++)
            View.Skills[n].Icon.Look = new Look(HudArt.GetAbilityImageAccordintTo(n, selectedClass));
    }

    /// <summary>Each row shows its value as that many filled pips from the left; a value outside 0 to 5 leaves the row as it is.</summary>
    public void SetPowersInHireAccordingToClass(int meleePower, int rangedPower, int magicPower, int supportPower)
    {
        int[] values = [meleePower, rangedPower, magicPower, supportPower];
        for (var row = 0; row < values.Length; row++)
        {
            if (values[row] is < 0 or > PipCount) continue;
            var pips = View.PowerRows[row].Pips;
            for (var pip = 0; pip < pips.Count; pip++) pips[pip].Filled.Shown = pip < values[row];
        }
    }

    // Entries keep the list's places, so a trait slot emptied by a cure leaves a gap rather than moving the rest.
    void SetTraits(IReadOnlyList<TraitEntry> entries, List<Trait> traits)
    {
        foreach (var entry in entries)
        {
            entry.Hide();
            entry.traitToDisplay = 0;
        }
        for (var k = 0; k < traits.Count && k < entries.Count; k++)
        {
            if (traits[k] == 0) continue;
            entries[k].Show();
            entries[k].Text.Text = Text(MarkTextKeys.TraitName(traits[k]));
            entries[k].traitToDisplay = traits[k];
        }
    }

    public void PressNextCharOnInHire()
    {
        manager.Sounds.soundClickUI.Play();
        currentCharForHireIndex++;
        if (currentCharForHireIndex >= Candidates.Count) currentCharForHireIndex = 0;
        manager.Inn.RefreshInnPanel();
    }

    public void PressPreviousCharOnHire()
    {
        manager.Sounds.soundClickUI.Play();
        currentCharForHireIndex--;
        if (currentCharForHireIndex < 0) currentCharForHireIndex = Candidates.Count - 1;
        manager.Inn.RefreshInnPanel();
    }

    /// <summary>Hires the hero on the card for its price: refused with too little gold or a full company, each with its line.</summary>
    public void PressHireCharacter()
    {
        manager.Sounds.soundClickUI.Play();
        if (Candidate is not { } c) return;
        var info = manager.gameInfo;
        var shortOfGold = info.Purse.currentGold < c.priceToHire;
        var companyFull = info.playerCharacters.Count >= Inn.MaxCompany;
        if (shortOfGold || companyFull)
        {
            if (shortOfGold)
            {
                manager.Sounds.soundActionNotAvailable.Play();
                manager.Console.SetMessageNotEnoughGold();
            }
            if (companyFull) manager.Console.SetMessageMaxCharLimitReach();
        }
        else
        {
            info.Purse.TakeGold(c.priceToHire);
            info.playerCharacters.Add(c);
            Candidates.Remove(c);
            currentCharForHireIndex = 0;
            manager.Inn.RefreshInnPanel();
            manager.Sounds.hireCompanionSound.Play();
            manager.Sounds.soundGold.Play();
            manager.Town.PunchGold();
        }
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
    }

    /// <summary>The name and short description of ability 0 to 3 of the hero on the card, above the icon.</summary>
    public void OnMouseOverSkill(int skillNumber)
    {
        if (Candidate is not { } c) return;
        AbilityTooltip.Set(new AbilityTooltipContent(GetAbilityName(c, skillNumber), GetAbilityDesc(c, skillNumber)));
        AbilityTooltip.Show();
        var icon = View.Skills[skillNumber];
        // Under the icons, over the power rows, so that it stays on the card whatever hangs above it.
        AbilityTooltip.WorldPosition = icon.WorldPosition + icon.LocalMin + TooltipOffset - new Vector2(0, AbilityTooltip.Size.Y);
        AbilityTooltip.Canvas?.KeepOnScreen(AbilityTooltip);
    }

    public void OnMouseStopOverAbilityHire() => AbilityTooltip.Hide();

    public void OnMouseStopOver() => oneLineTooltip.Hide();

    void ShowTraitTooltip(TraitEntry entry)
    {
        var name = Text(MarkTextKeys.TraitName(entry.traitToDisplay));
        oneLineTooltip.ShowAt(name + "\n" + Text(MarkTextKeys.TraitDescription(entry.traitToDisplay)), entry.WorldPosition);
    }

    // Classes 12 to 14 are named in the tables though nobody can be one yet.
    static readonly string[] ReservedClassNames = ["inquisitor", "bard", "herbalist"];

    /// <summary>The class's name; the warrior's for an id the game does not name.</summary>
    public string GetClassName(int classIndex) => Text(
        ClassTexts.Of(classIndex)?.NameKey
        ?? ((uint)(classIndex - HudArt.HeroClassCount) < (uint)ReservedClassNames.Length ? ReservedClassNames[classIndex - HudArt.HeroClassCount] : ClassTexts.Heroes[0].NameKey));

    public string GetAbilityName(CharStats thisChar, int abilityNumber) => ClassTexts.GetAbilityName(manager.Texts, thisChar.currentClass, abilityNumber);

    /// <summary>The short description the card shows.</summary>
    public string GetAbilityDesc(CharStats thisChar, int abilityNumber) => ClassTexts.GetAbilityDesc(manager.Texts, thisChar.currentClass, abilityNumber);

    string Text(string key) => manager.Texts.GetLocalizedValue(key);

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
