using System.Globalization;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// Houses whose owners open the door to a deal: one trade house a map, selling a meal, a drink or a potion at half
/// its price, and one pleasure house, where a night costs forty gold and a little stamina and mends the heart.
/// </summary>
public sealed class RoadHouses
{
    public const int NightPrice = 40, NightStamina = 3, NightSpirit = 60;

    /// <summary>What a trade house may sell: the foods and drinks, and the small and middling potions.</summary>
    public static readonly int[] TradeHouseGoods =
    [
        ItemId.Wine, ItemId.Beer, ItemId.Meal, ItemId.Vegetables, ItemId.Cheese, ItemId.Bread,
        ItemId.SmallHealthPotion, ItemId.HealthPotion, ItemId.SmallStaminaPotion, ItemId.StaminaPotion,
    ];

    const float FadeSeconds = 1f;

    readonly GameManager manager;
    readonly CivilianFaces faces;

    public RoadHouses(GameManager manager, CivilianFaces faces)
    {
        this.manager = manager;
        this.faces = faces;
        TraderHousePanel = manager.DialogLayer.Add(new StopDialogView(manager, "TraderHousePanel", "tradeHouseTitle", RoadArt.TradeHouseEmblem, "", "tradeHouseReject", withItem: true));
        TraderHousePanel.Dock(Anchors.Centre);
        TraderHousePanel.Accept.Clicked += PressAcceptTraderHouseDeal;
        TraderHousePanel.Reject.Clicked += PressRejectTraderHouseDeal;
        TraderHousePanel.Hide();
        manager.Bindings.BindText("tradeHouseAccept", t => { buyCaption = t; ShowPrice(); });
        manager.Bindings.BindText("roadsideGold", t => { goldWord = t; ShowPrice(); });

        ProstituteHousePanel = manager.DialogLayer.Add(new StopDialogView(manager, "ProstituteHousePanel", "pleasureHouseTitle", RoadArt.PleasureHouseEmblem, "pleasureHouseAccept", "pleasureHouseReject", withItem: false));
        ProstituteHousePanel.Dock(Anchors.Centre);
        ProstituteHousePanel.Accept.Clicked += PressAcceptProstituteDeal;
        ProstituteHousePanel.Reject.Clicked += PressRejectProstituteDeal;
        ProstituteHousePanel.Hide();
    }

    public StopDialogView TraderHousePanel { get; }
    public StopDialogView ProstituteHousePanel { get; }

    /// <summary>A trade house or a pleasure house already stands on this map; each is offered once a map.</summary>
    public bool alreadyHaveATradeHouseDeal, alreadyHaveAProstituteDeal;

    /// <summary>The trade house's offer, drawn at the first knock after a new map.</summary>
    public Item? itemOnTraderHouse;

    /// <summary>The face the trade house's owner wears.</summary>
    public int traderCivilianNumber;

    string buyCaption = "", goldWord = "";

    public void SetNumberOfTileTraderHouse(int index) => manager.numberOfTileTouchedHouse = index;

    GameInfo Info => manager.gameInfo;
    IRandom Random => manager.Scene.Services.Random;

    /// <summary>The trade's price: half what the item costs at a counter, rounded down.</summary>
    public static int HalfPrice(Item item) => item.buyPrice / 2;

    public void SetTradeHousePanel()
    {
        manager.Animation.OpenPanelWithAnimationScale(TraderHousePanel);
        TraderHousePanel.PortraitFrame.Tint = manager.UI_civilianColor;
        TraderHousePanel.Speech.Text = manager.Texts.GetLocalizedVariant("houseDialogTrade", Random);
        if (manager.canSetNewItem || itemOnTraderHouse is null)
        {
            traderCivilianNumber = Random.Range(0, faces.CivilianIconSprites.Count);
            itemOnTraderHouse = new Item(TradeHouseGoods[Random.Range(0, TradeHouseGoods.Length)], Random);
            manager.canSetNewItem = false;
        }
        TraderHousePanel.Portrait.Look = new(faces.CivilianIconSprites[traderCivilianNumber]);
        manager.Items.SetCorrectItemImageAccordingToItem(TraderHousePanel.Item!, itemOnTraderHouse);
        manager.itemTraderHousePrice = HalfPrice(itemOnTraderHouse);
        ShowPrice();
        TraderHousePanel.ShowGold(Info.Purse.currentGold);
    }

    void ShowPrice()
    {
        var price = manager.itemTraderHousePrice.ToString(CultureInfo.InvariantCulture);
        TraderHousePanel.Accept.Caption.Text = buyCaption + " " + price + " " + goldWord;
        if (TraderHousePanel.Price is { } label) label.Text = itemOnTraderHouse is { } item ? manager.Texts.GetLocalizedValue(item.name) : "";
    }

    public void PressAcceptTraderHouseDeal()
    {
        if (!TraderHousePanel.Shown || itemOnTraderHouse is not { } item) return;
        var price = manager.itemTraderHousePrice;
        if (Info.Purse.currentGold < price) Refuse(manager.Console.SetMessageNotEnoughGoldOnGameplay);
        else if (Info.Items.IsInventoryFull()) Refuse(manager.Console.SetMessageInventoryIsFull);
        else
        {
            Info.Inventory.Add(item);
            itemOnTraderHouse = null;
            manager.Sounds.soundGold.Play();
            Info.Purse.TakeGold(price);
            manager.Animation.ClosePanelWithAnimationScale(TraderHousePanel);
            MarkHouse(HouseDeal.TradeHouseDone);
        }
        RefreshGold(TraderHousePanel);
    }

    public void PressRejectTraderHouseDeal()
    {
        manager.PlayClickSound();
        manager.Animation.ClosePanelWithAnimationScale(TraderHousePanel);
    }

    public void SetProstituteHousePanel()
    {
        manager.Animation.OpenPanelWithAnimationScale(ProstituteHousePanel);
        ProstituteHousePanel.PortraitFrame.Tint = manager.UI_civilianColor;
        var man = manager.mapGenerator.Battle.selectedChar?.charStats?.Kind.IsMaleOrNot() ?? true;
        var face = man ? Random.Range(CivilianFaces.FirstWoman, CivilianFaces.Count) : Random.Range(0, CivilianFaces.FirstWoman);
        ProstituteHousePanel.Portrait.Look = new(faces.CivilianIconSprites[face]);
        ProstituteHousePanel.Speech.Text = manager.Texts.GetLocalizedVariant("houseDialogProstitute", Random);
        ProstituteHousePanel.ShowGold(Info.Purse.currentGold);
    }

    public void PressAcceptProstituteDeal()
    {
        if (!ProstituteHousePanel.Shown) return;
        if (Info.Purse.currentGold < NightPrice) Refuse(manager.Console.SetMessageNotEnoughGoldOnGameplay);
        else
        {
            manager.Sounds.soundGold.Play();
            Info.Purse.TakeGold(NightPrice);
            manager.Canvas.Run(FadeInOutProstitute());
            manager.Animation.ClosePanelWithAnimationScale(ProstituteHousePanel);
            MarkHouse(HouseDeal.ProstituteDone);
        }
        RefreshGold(ProstituteHousePanel);
    }

    public void PressRejectProstituteDeal()
    {
        manager.PlayClickSound();
        manager.Animation.ClosePanelWithAnimationScale(ProstituteHousePanel);
    }

    /// <summary>The night: the screen goes dark and comes back, and the hero who went in is tired and glad.</summary>
    public Sequence FadeInOutProstitute()
    {
        var fader = manager.BlackFader;
        var hero = manager.mapGenerator.Battle.selectedChar;
        fader.Tint = GameManager.FaderColour.WithAlpha(0f);
        fader.Show();
        var tweens = manager.Scene.Tweens;
        tweens.Fade(fader, 1f, FadeSeconds, Engine.Tweens.AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);
        // Morning comes back in full before the dark is put away: hidden halfway, the night would end with a snap.
        tweens.Fade(fader, 0f, FadeSeconds, Engine.Tweens.AlphaScope.OwnPicture);
        yield return Wait.UntilNotTweening(fader);
        yield return Wait.Seconds(0.5f);
        fader.Hide();
        if (hero?.charStats is null) yield break;
        HeroMood.TakeStamina(hero, NightStamina, 0.1f);
        HeroMood.GiveSpirit(hero, NightSpirit, 0.7f);
        // The hero's panel shows the morning's stamina and spirit, not last night's.
        if (hero == manager.mapGenerator.Battle.selectedChar) manager.Hud.RefreshSelectedCharacter();
    }

    void Refuse(Action message)
    {
        manager.Sounds.soundActionNotAvailable.Play();
        message();
    }

    void MarkHouse(int state)
    {
        var cells = manager.mapGenerator.Grid.Cells;
        var index = manager.numberOfTileTouchedHouse;
        if (index >= 0 && index < cells.Count) cells[index].currentNumberOfObject = state;
    }

    void RefreshGold(StopDialogView panel)
    {
        panel.ShowGold(Info.Purse.currentGold);
        manager.Town.RefreshGoldAndOther();
        if (manager.Items.CharactersInventoryPanel.Shown) manager.Items.RefreshInventoryPanel();
    }
}
