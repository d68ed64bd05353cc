using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// Two chances a visit to town may bring, each at most once per stay: a traveller by the square who leaves the
/// company a small gift, and a stranger at the bar who asks to join the heroes for hire.
/// </summary>
public sealed class InnOffers
{
    /// <summary>How many townsfolk faces the traveller may wear (the townspeople's portraits).</summary>
    public const int CivilianFaces = 18;

    /// <summary>The gifts the traveller may leave, one drawn evenly; gold comes as a handful of 80 to 119 pieces.</summary>
    public static readonly int[] GiftIds =
    [
        ItemId.Gold, ItemId.Bandage, ItemId.WeaponParts, ItemId.Books, ItemId.SmallHealthPotion, ItemId.SmallStaminaPotion,
        ItemId.Wine, ItemId.Beer, ItemId.Meal, ItemId.Vegetables, ItemId.Cheese, ItemId.Bread,
    ];

    public const int GiftGoldMin = 80, GiftGoldMax = 119;

    readonly GameManager manager;

    public InnOffers(GameManager manager)
    {
        this.manager = manager;
        // In the square, just under the buildings' screens, so that it shows only while the town view does. It is
        // no screen itself: a town view with the traveller waiting is the plain town view.
        var town = manager.Town.Root;
        WatchRewardAdCharacterButton = town.Add(new TravellerButton());
        town.SetChildIndex(WatchRewardAdCharacterButton, town.IndexOf(manager.Town.Screens));
        WatchRewardAdCharacterButton.Dock(Anchors.Right, new(-40, 120));
        WatchRewardAdCharacterButton.Clicked += PressWatchRewardAdPanelOpen;

        WatchRewardAdPanel = manager.Town.Root.Add(new GiftOfferView(manager));
        WatchRewardAdPanel.Dock(Anchors.Centre);
        WatchRewardAdPanel.Hide();
        WatchRewardAdPanel.Accept.Clicked += WatchRewardAd;
        WatchRewardAdPanel.Decline.Clicked += DeclineWatchRewardedAd;
        WatchRewardAdPanel.Collect.Clicked += CollectRewardedAdItem;
        // The gift says what it is when the pointer rests on it, before the company accepts it.
        foreach (var cell in new[] { WatchRewardAdPanel.OfferedItem, WatchRewardAdPanel.CollectedItem })
        {
            cell.RaycastTarget = true;
            cell.Pointer += e =>
            {
                if (e.Kind == PointerEventKind.Enter && rewardAdItem is { } gift) manager.Items.ItemTooltip.ShowPlain(gift, e.Position);
                else if (e.Kind == PointerEventKind.Exit) manager.Items.ItemTooltip.Hide();
            };
        }

        WatchRewardAdAddCharForHireButton = new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(360, 64)) { Name = "WatchRewardAdAddCharForHireButton" };
        manager.Bindings.BindText("innStrangerButton", WatchRewardAdAddCharForHireButton);
        WatchRewardAdAddCharForHireButton.Clicked += PressWatchRewardAdForCharHire;

        WatchRewardAdForCharHirePanel = manager.Town.Root.Add(new StrangerOfferView(manager));
        WatchRewardAdForCharHirePanel.Dock(Anchors.Centre);
        WatchRewardAdForCharHirePanel.Hide();
        WatchRewardAdForCharHirePanel.Accept.Clicked += AcceptWatchAdForCharForHireReward;
        WatchRewardAdForCharHirePanel.Deny.Clicked += DenyWatchAdForCharForHireReward;
        // The first face stands until the town asks for another, so that loading the scene draws no dice.
        WatchRewardAdCharacterButton.Face.Look = new Look(CivilianFace(traderCivilianNumber));
    }

    /// <summary>The stranger's button sits on the hire card, above the arrows.</summary>
    public void PlaceStrangerButton(Widget hireCard)
    {
        hireCard.Add(WatchRewardAdAddCharForHireButton);
        WatchRewardAdAddCharForHireButton.Dock(Anchors.BottomLeft, new(40, 100));
    }

    public TravellerButton WatchRewardAdCharacterButton { get; }
    public GiftOfferView WatchRewardAdPanel { get; }
    public Button WatchRewardAdAddCharForHireButton { get; }
    public StrangerOfferView WatchRewardAdForCharHirePanel { get; }

    /// <summary>The gift on offer, or null before one is drawn and after it has been taken.</summary>
    public Item? rewardAdItem;

    /// <summary>Which offer was taken last: true the stranger's, false the traveller's.</summary>
    public bool wasCharForHireReward;

    /// <summary>The townsfolk face the traveller wears; the roadside trade house draws its trader's face into it too.</summary>
    public int traderCivilianNumber;

    public bool GetWasCharForHireReward() => wasCharForHireReward;

    /// <summary>A new face for the traveller, drawn evenly from the townsfolk.</summary>
    public void RefreshButtonOfWatchRewardAd()
    {
        traderCivilianNumber = manager.Scene.Services.Random.Range(0, CivilianFaces);
        WatchRewardAdCharacterButton.Face.Look = new Look(CivilianFace(traderCivilianNumber));
    }

    // The townsfolk faces are numbered from townsperson_0.
    public static string CivilianFace(int index) => "portraits/" + "townsperson_" + RecordText.Int(index);

    public void PressWatchRewardAdPanelOpen()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdCharacterButton.Hide();
        var random = manager.Scene.Services.Random;
        var id = GiftIds[random.Range(0, GiftIds.Length)];
        rewardAdItem = id == ItemId.Gold ? new Item(id, random.Range(GiftGoldMin, GiftGoldMax + 1), random) : new Item(id, random);
        WatchRewardAdPanel.ShowOffer(true, traderCivilianNumber);
        WatchRewardAdPanel.Show();
        manager.Items.SetCorrectItemImageAccordingToItem(WatchRewardAdPanel.OfferedItem, rewardAdItem);
    }

    /// <summary>
    /// Escape answers an open offer with no: the traveller's gift is declined, the stranger sent off. A gift
    /// already on the table waits to be taken, since nothing would bring its panel back. True when it answered.
    /// </summary>
    public bool DeclineOpenOfferOnEscape()
    {
        if (WatchRewardAdForCharHirePanel.Shown)
        {
            DenyWatchAdForCharForHireReward();
            return true;
        }
        if (!WatchRewardAdPanel.Shown) return false;
        if (WatchRewardAdPanel.OfferView.Shown)
        {
            manager.Items.ItemTooltip.Hide();
            DeclineWatchRewardedAd();
        }
        return true;
    }

    public void DeclineWatchRewardedAd()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdPanel.Hide();
    }

    /// <summary>The gift is accepted: the traveller puts it on the table to be taken.</summary>
    public void WatchRewardAd()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdPanel.Hide();
        wasCharForHireReward = false;
        SetRewardedAdToCollectItemPanel();
    }

    public void SetRewardedAdToCollectItemPanel()
    {
        WatchRewardAdCharacterButton.Hide();
        WatchRewardAdPanel.ShowOffer(false, traderCivilianNumber);
        WatchRewardAdPanel.Show();
        if (rewardAdItem is null) WatchRewardAdPanel.Hide();
        else manager.Items.SetCorrectItemImageAccordingToItem(WatchRewardAdPanel.CollectedItem, rewardAdItem);
    }

    /// <summary>Takes the gift: gold into the purse, a gem into the sack, anything else into the inventory.</summary>
    public void CollectRewardedAdItem()
    {
        if (rewardAdItem is not { } item) return;
        var info = manager.gameInfo;
        if (item.id == ItemId.Gold) info.Purse.AddGold(item.quantity);
        else
        {
            var gem = item.typeOfItem == Item.ItemType.Gem;
            if (gem ? info.Items.IsGemSackFull() : info.Items.IsInventoryFull())
            {
                // The gift waits on the table until there is room for it.
                manager.Sounds.soundActionNotAvailable.Play();
                manager.Console.SetMessageInventoryIsFullOnTown();
                manager.Town.RefreshGoldAndOther();
                return;
            }
            (gem ? info.GemSack : info.Inventory).Add(item);
        }
        rewardAdItem = null;
        WatchRewardAdPanel.Hide();
        manager.Sounds.soundBuyItem.Play();
        manager.Town.RefreshGoldAndOther();
        manager.Items.RefreshInventoryPanel();
    }

    public void PressWatchRewardAdForCharHire()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdAddCharForHireButton.Hide();
        WatchRewardAdForCharHirePanel.Show();
    }

    public void AcceptWatchAdForCharForHireReward()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdForCharHirePanel.Hide();
        wasCharForHireReward = true;
        AddRandomCharForHireReward();
    }

    public void DenyWatchAdForCharForHireReward()
    {
        manager.Sounds.soundClickUI.Play();
        WatchRewardAdForCharHirePanel.Hide();
    }

    /// <summary>The stranger joins the heroes for hire, of a class not yet on offer when one is left, and shows on the card.</summary>
    public void AddRandomCharForHireReward()
    {
        var info = manager.gameInfo;
        var random = manager.Scene.Services.Random;
        var free = Enumerable.Range(0, Recruitment.HeroClassCount).Where(c => !info.Recruitment.ThereAlreadyThatCharForHire(c)).ToList();
        var heroClass = free.Count > 0 ? free[random.Range(0, free.Count)] : random.Range(0, Recruitment.HeroClassCount);
        var skin = random.Range(0, 2);
        var hero = new CharStats((CharClass)heroClass, skin, random);
        hero.SetName(skin == 0 ? HeroNames.RandomMale(random) : HeroNames.RandomFemale(random));
        hero.GeneratePriceToHire(random);
        info.charactersForHire.Add(hero);
        manager.Inn.Hire.currentCharForHireIndex = info.charactersForHire.Count - 1;
        manager.Sounds.soundEventOnTown.Play();
        manager.Inn.RefreshInnPanel();
    }

    /// <summary>The stranger's button goes while nobody is for hire, together with an open offer.</summary>
    public void HideExtraHireOffer()
    {
        WatchRewardAdForCharHirePanel.Hide();
        WatchRewardAdAddCharForHireButton.Hide();
    }
}
