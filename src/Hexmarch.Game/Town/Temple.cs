using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>The temple: three treatment slots that cure a condition for gold over days, and three praying slots that give a blessing for flowers.</summary>
public sealed class Temple
{
    readonly GameManager manager;

    public Temple(GameManager manager)
    {
        this.manager = manager;
        View = new TempleView(manager, this);
        TemplePanel = manager.Town.Screens.Add(View);
        TemplePanel.Hide();
    }

    public Widget TemplePanel { get; }

    /// <summary>The screen's widgets.</summary>
    public TempleView View { get; }

    public Widget TempleTreatmentQuestionCancel => View.TempleTreatmentQuestionCancel;

    /// <summary>Treatment slots 0 to 2.</summary>
    public IReadOnlyList<DropCharZone> TreatmentSlots => View.TreatmentSlots;

    /// <summary>Praying slots 0 to 2.</summary>
    public IReadOnlyList<DropCharZone> PrayingSlots => View.PrayingSlots;

    /// <summary>The treatment slot filled last, whose hero is shown; -1 none.</summary>
    public int currentSlotTreatmentSelected = -1;

    /// <summary>The praying slot filled last, whose hero is shown; -1 none.</summary>
    public int currentSlotBlessingSelected = -1;

    /// <summary>The condition 0 to 10 chosen for treatment; -1 none.</summary>
    public int currentConditionSelected = -1;

    /// <summary>The blessing 0 to 11 chosen; -1 none.</summary>
    public int currentBlessingSelected = -1;

    /// <summary>0 the care of the temple, 1 the page that explains it.</summary>
    public int currentTempleTabOpen;

    /// <summary>The treatment slot whose running treatment the player asked to end.</summary>
    public int tempSlotNumber = -1;

    GameInfo Info => manager.gameInfo;
    List<CharStats> Party => Info.playerCharacters;

    /// <summary>A hero placed in treatment slot n, or whose running treatment is there (it outlives a reload).</summary>
    public static bool IsInTreatmentSlot(CharStats hero, int n) =>
        (hero.isOnTempleTreatConditionSlot && hero.tempPositionOnTreatment == n) || (hero.daysOnTreatment > 0 && hero.positionOnTreatment == n);

    public static bool IsInPrayingSlot(CharStats hero, int n) => hero.isOnTempleBlessingSlot && hero.tempPositionOnBlessing == n;

    public CharStats? GetCharInTreatmentSlot(int n) => Party.Find(h => IsInTreatmentSlot(h, n));

    public CharStats? GetCharInPrayingSlot(int n) => Party.Find(h => IsInPrayingSlot(h, n));

    public CharStats? GetCharSelectedAtTempleTreatment() => currentSlotTreatmentSelected < 0 ? null : GetCharInTreatmentSlot(currentSlotTreatmentSelected);

    public CharStats? GetCharSelectedAtTempleBlessing() => currentSlotBlessingSelected < 0 ? null : GetCharInPrayingSlot(currentSlotBlessingSelected);

    /// <summary>
    /// Heroes who were only put into a slot leave it: those placed for treatment without starting one, and every
    /// praying hero. Run on entering the temple and on leaving it, so that nobody stays held by a seat the
    /// player walked away from (a held hero is refused the inn's beds and meals).
    /// </summary>
    public void ClearAnyCharOnTemple()
    {
        foreach (var hero in Party)
        {
            if (hero.isOnTempleTreatConditionSlot && hero.daysOnTreatment <= 0)
            {
                hero.isOnTempleTreatConditionSlot = false;
                hero.tempPositionOnTreatment = -1;
                hero.positionOnTreatment = -1;
            }
            if (hero.isOnTempleBlessingSlot)
            {
                hero.isOnTempleBlessingSlot = false;
                hero.tempPositionOnBlessing = -1;
            }
        }
        currentSlotTreatmentSelected = -1;
        currentConditionSelected = -1;
        currentSlotBlessingSelected = -1;
    }

    /// <summary>The temple's screen was closed.</summary>
    public void LeaveTemple()
    {
        ClearAnyCharOnTemple();
        TempleTreatmentQuestionCancel.Hide();
        manager.Town.RefreshCharacterOnTown();
    }

    public void RefreshTemplePanel() => View.Refresh();

    public void PressTempleTab(int value)
    {
        manager.Sounds.soundClickUI.Play();
        currentTempleTabOpen = value;
        RefreshTemplePanel();
    }

    public void SelectedCharOnTempleTreatment(int slotNumber)
    {
        manager.Sounds.soundClickUI.Play();
        currentSlotTreatmentSelected = slotNumber;
        RefreshTemplePanel();
    }

    public void PressTempleTreatmentCondition(int conditionNumber)
    {
        manager.Sounds.soundCloseUI.Play();
        currentConditionSelected = conditionNumber;
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
    }

    public void PressTempleTreatmentStartTreatment()
    {
        manager.Sounds.soundClickUI.Play();
        var c = currentConditionSelected;
        if (GetCharSelectedAtTempleTreatment() is not { } hero || c is < 0 or >= TreatmentConditions) return;
        var cost = Info.Prices.templeTreatmentCost[c];
        if (Info.Purse.currentGold < cost)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageNotEnoughGold();
        }
        else if (hero.isSleepingOnInn)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageCharacterIsSleeping(hero);
        }
        else
        {
            hero.currentConditionUnderTreatment = c;
            hero.positionOnTreatment = hero.tempPositionOnTreatment;
            hero.Marks.SetDaysOnTreatmentAccordingToCondition(c);
            Info.Purse.TakeGold(cost);
            manager.Sounds.soundGold.Play();
            manager.Town.PunchGold();
        }
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
    }

    /// <summary>Conditions the temple treats: 0 to 10.</summary>
    public const int TreatmentConditions = 11;

    public void PressCancelTempleTreatment(int slotNumber)
    {
        manager.Sounds.soundCloseUI.Play();
        tempSlotNumber = slotNumber;
        foreach (var hero in Party.Where(h => IsInTreatmentSlot(h, slotNumber)).ToList())
        {
            if (hero.daysOnTreatment <= 0)
            {
                EndTreatment(hero, slotNumber);
            }
            else
            {
                manager.Animation.OpenPanelWithAnimationScale(TempleTreatmentQuestionCancel);
            }
        }
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
    }

    public void PressTempleQuestionCancelTreatmentYes()
    {
        manager.Sounds.soundClickUI.Play();
        // What was paid stays paid, and the condition stays with the hero.
        foreach (var hero in Party.Where(h => IsInTreatmentSlot(h, tempSlotNumber)).ToList()) EndTreatment(hero, tempSlotNumber);
        manager.Animation.ClosePanelWithAnimationScale(TempleTreatmentQuestionCancel);
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
    }

    public void PressTempleQuestionCancelTreatmentNo()
    {
        manager.Sounds.soundClickUI.Play();
        manager.Animation.ClosePanelWithAnimationScale(TempleTreatmentQuestionCancel);
    }

    void EndTreatment(CharStats hero, int slotNumber)
    {
        hero.isOnTempleTreatConditionSlot = false;
        hero.tempPositionOnTreatment = -1;
        hero.positionOnTreatment = -1;
        hero.daysOnTreatment = 0;
        hero.currentConditionUnderTreatment = -1;
        if (currentSlotTreatmentSelected != slotNumber) return;
        currentSlotTreatmentSelected = -1;
        currentConditionSelected = -1;
    }

    public void SelectCharOnTempleBlessing(int slotNumber)
    {
        manager.Sounds.soundClickUI.Play();
        currentSlotBlessingSelected = slotNumber;
        currentBlessingSelected = -1;
        RefreshTemplePanel();
    }

    public void SelectBlessingOnTemple(int blessingSelected)
    {
        manager.Sounds.soundClickUI.Play();
        currentBlessingSelected = blessingSelected;
        RefreshTemplePanel();
    }

    public void PressCancelTempleBlessing(int slotNumber)
    {
        manager.Sounds.soundCloseUI.Play();
        foreach (var hero in Party.Where(h => IsInPrayingSlot(h, slotNumber)))
        {
            hero.isOnTempleBlessingSlot = false;
            hero.tempPositionOnBlessing = -1;
        }
        if (currentSlotBlessingSelected == slotNumber)
        {
            currentSlotBlessingSelected = -1;
            currentBlessingSelected = -1;
        }
        manager.Animation.ClosePanelWithAnimationScale(TempleTreatmentQuestionCancel);
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>The flowers of each kind (ids 110 to 113) blessing b costs.</summary>
    public int[] BlessingCost(int b)
    {
        var costs = Info.Prices.blessingsCost;
        return [costs[b, 0], costs[b, 1], costs[b, 2], costs[b, 3]];
    }

    public void PressUseBlessing()
    {
        var b = currentBlessingSelected;
        if (GetCharSelectedAtTempleBlessing() is not { } hero || b < 0 || b >= CharStats.BlessingCount) return;
        var cost = BlessingCost(b);
        var met = true;
        for (var k = 0; k < cost.Length; k++)
            if (cost[k] > 0 && Info.Items.GetNumberOfFlowers(ItemId.FirstFlower + k) < cost[k]) met = false;
        if (!met)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            Info.Log.Info("Not enough flowers for the blessing.");
            manager.Console.SetMessageNotEnoughtFlowers();
            return;
        }
        Info.Items.RemoveFlowers(cost[0], cost[1], cost[2], cost[3]);
        hero.Marks.AddBlessing((Blessing)b);
        currentBlessingSelected = -1;
        RefreshTemplePanel();
        manager.Town.RefreshCharacterOnTown();
        manager.Sounds.blessingSound.Play();
    }
}
