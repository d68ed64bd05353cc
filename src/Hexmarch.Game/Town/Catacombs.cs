using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>The catacombs: the fallen heroes, and bringing one back for flowers and experience orbs.</summary>
public sealed class Catacombs
{
    readonly GameManager manager;

    public Catacombs(GameManager manager)
    {
        this.manager = manager;
        View = new CatacombsView(manager, this);
        CatacombsPanel = manager.Town.Screens.Add(View);
        CatacombsPanel.Hide();
    }

    public Widget CatacombsPanel { get; }

    /// <summary>The screen's widgets.</summary>
    public CatacombsView View { get; }

    /// <summary>
    /// The fallen hero chosen on the list, held as the record so that a revival always raises the hero whose card
    /// was picked, whatever happened to the list in between.
    /// </summary>
    public CharStats? selectedDeadChar;

    /// <summary>What a revival takes from the inventory: two of each flower, four experience orbs.</summary>
    public const int FlowersPerKind = 2;
    public const int XpOrbs = 4;

    /// <summary>The company never grows past this many heroes.</summary>
    public const int MaxPartySize = 16;

    GameInfo Info => manager.gameInfo;

    /// <summary>The number of dead-hero cards made so far; they are reused and never destroyed.</summary>
    public int deadCharacersCreated => View.CardCount;

    public void RefreshCatambosPanel()
    {
        DeselectAnySelectedDeadCharacterOnCatacombPanel();
        View.HideRevival();
        View.ShowDeadHeroes(Info.deadPlayerCharacters);
    }

    public void DeselectAnySelectedDeadCharacterOnCatacombPanel()
    {
        View.HideSelectionMarks();
        selectedDeadChar = null;
    }

    /// <summary>A card was picked: its hero is the one the cost and the revival are about.</summary>
    public void PressSelect(DeadCharCard card)
    {
        if (card.Hero is not { } hero) return;
        View.HideSelectionMarks();
        selectedDeadChar = hero;
        card.SelectionMark.Show();
        RefreshItemsNeededToRessurect();
    }

    public void PressOpenDeadCharInfo(DeadCharCard card)
    {
        var index = card.Hero is { } hero ? Info.deadPlayerCharacters.IndexOf(hero) : -1;
        if (index >= 0) manager.Sheet.OpenCharStatsFromCatacombs(index);
    }

    /// <summary>Which of the five costs the inventory meets: the four flowers, then the orbs.</summary>
    public bool[] RevivalCostsMet()
    {
        var items = Info.Items;
        var met = new bool[5];
        for (var k = 0; k < 4; k++) met[k] = items.GetNumberOfFlowers(ItemId.FirstFlower + k) >= FlowersPerKind;
        met[4] = items.GetNumberOfThisItem(ItemId.XpOrb) >= XpOrbs;
        return met;
    }

    public void RefreshItemsNeededToRessurect() => View.ShowCosts(RevivalCostsMet());

    public void PressRessurect()
    {
        manager.Sounds.soundClickUI.Play();
        manager.Animation.OpenPanelWithAnimationScale(View.Question);
    }

    public void PressNoRessurect()
    {
        manager.Sounds.soundClickUI.Play();
        manager.Animation.ClosePanelWithAnimationScale(View.Question);
    }

    public void PressYesRessurect()
    {
        var party = Info.playerCharacters;
        // The question may have stayed open while the list, the party or the inventory changed: everything is
        // checked again now, and a revival that can no longer be paid for or has nobody to raise is refused.
        if (selectedDeadChar is not { } hero || !Info.deadPlayerCharacters.Contains(hero))
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Animation.ClosePanelWithAnimationScale(View.Question);
            RefreshCatambosPanel();
            return;
        }
        if (party.Count >= MaxPartySize)
        {
            manager.Sounds.ressurectSound.Play();
            manager.Console.SetMessageMaxCharLimitReach();
            return;
        }
        if (RevivalCostsMet().Contains(false))
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageRevivalCostNotMet();
            manager.Animation.ClosePanelWithAnimationScale(View.Question);
            RefreshItemsNeededToRessurect();
            return;
        }
        manager.Sounds.ressurectSound.Play();
        hero.Restores.RestoreHealth(100);
        hero.Restores.RestoreStamina(100);
        hero.Restores.RestoreSpirit(100);
        hero.ResetActionPoints();
        party.Add(hero);
        Info.deadPlayerCharacters.Remove(hero);
        manager.Town.RefreshCharacterOnTown();
        RefreshCatambosPanel();
        Info.Items.RemoveFlowers(FlowersPerKind, FlowersPerKind, FlowersPerKind, FlowersPerKind);
        Info.Items.RemoveXPOrbs(XpOrbs);
        manager.Console.SetMessageCharacterHasBeenRevived(party[^1]);
        manager.Town.SetSpeechOnCharOnTown(RevivalSpeech, party.Count - 1);
        manager.Animation.ClosePanelWithAnimationScale(View.Question);
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>The balloon a hero says on coming back from the dead.</summary>
    public const int RevivalSpeech = 2;

    static readonly string[] ZoneNames = ["zone1Name", "zone2Name", "zone3Name", "zone4Name", "zone5Name"];

    /// <summary>A zone's name by its number, 0 to 4; any other number names the first zone.</summary>
    public string GetAreaNameAccordingTo(int selectedAreaToCheck) =>
        manager.Texts.GetLocalizedValue(ZoneNames[(uint)selectedAreaToCheck < (uint)ZoneNames.Length ? selectedAreaToCheck : 0]);
}
