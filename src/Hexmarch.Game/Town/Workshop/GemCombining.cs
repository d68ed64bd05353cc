using Hexmarch.Game.Interface.Options;
using Hexmarch.Engine.Rendering;
using System.Globalization;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The library's gem page: browse the gem sack one gem at a time, see what two of the shown gem would make, and
/// combine them. The sack can change under the open page (a gem set in a hero's gear, sold, thrown away), so
/// every use looks at the sack again before it trusts the shown position.
/// </summary>
public sealed class GemCombining
{
    readonly GameManager manager;

    public GemCombining(GameManager manager, WorkshopView library)
    {
        this.manager = manager;
        var bindings = manager.Bindings;
        var page = library.Pages[2];
        var shown = WorkshopView.Place(page.Add(new Panel(Theme.Parchment, new(540, 500)) { Name = "shownGem" }), 20, 10);
        Background = WorkshopView.Place(page.Add(new Panel(Theme.Parchment, new(540, 500)) { Name = "CombineGemsBackground" }), 588, 10);

        SelectedGemTitle = WorkshopView.Place(shown.Add(new Label(WorkshopArt.InkHeading) { Name = "CombineGemsSelectedGemTitle" }), 50, 40);
        SelectedGemTitle.InBox(new(440, 44));
        SelectedGem = WorkshopView.Place(shown.Add(new ItemCell(new(140, 140), name: "CombineGemsSelectedGem") { RaycastTarget = true }), 200, 110);
        SelectedGem.Pointer += e => OnGemPointer(e, upgrade: false);
        SelectedGem.SetPictureSide(GemSide);
        SelectedGemNumber = WorkshopView.Place(shown.Add(new Label(WorkshopArt.InkHeading) { Name = "CombineGemsSelectedGemNumber" }), 350, 150);
        SelectedGemNumber.InBox(new(100, 44));
        PreviousGem = WorkshopView.Place(shown.Add(new Button("", WorkshopArt.Arrow, size: new(72, 72)) { Name = "CombineGemsPreviousGem" }), 110, 300);
        PreviousGem.Scale = new(-1, 1);
        PreviousGem.Clicked += SetPreviousGem;
        GemCounterOnSack = WorkshopView.Place(shown.Add(new Label(WorkshopArt.InkHeading) { Name = "CombineGemCounterOnSack", AlignY = TextAlignY.Middle }), 200, 314);
        GemCounterOnSack.InBox(new(140, 44));
        NextGem = WorkshopView.Place(shown.Add(new Button("", WorkshopArt.Arrow, size: new(72, 72)) { Name = "CombineGemsNextGem" }), 360, 300);
        NextGem.Clicked += SetNextGem;

        Connector = WorkshopView.Place(page.Add(new Image(WorkshopArt.Connector, new(96, 56), ImageMode.Simple) { Name = "connector" }), 526, 200);
        UpgradeGemTitle = WorkshopView.Place(Background.Add(new Label(WorkshopArt.InkHeading) { Name = "CombineGemsUpgradeGemTitle" }), 50, 40);
        UpgradeGemTitle.InBox(new(440, 44));
        UpgradeGemSlot = WorkshopView.Place(Background.Add(new ItemCell(new(140, 140), name: "CombineGemsUpgradeGemSlot") { RaycastTarget = true }), 200, 110);
        UpgradeGemSlot.Pointer += e => OnGemPointer(e, upgrade: true);
        UpgradeGemSlot.SetPictureSide(GemSide);
        UpgradeNeededNumber = WorkshopView.Place(Background.Add(new Label(WorkshopArt.InkHeading) { Name = "CombineGemsUpgradeNeededNumber" }), 170, 270);
        UpgradeNeededNumber.InBox(new(200, 44));
        CombineButton = WorkshopView.Place(Background.Add(bindings.BindText("workshopCombine", new Button("", Theme.Button, size: new(240, 64)) { Name = "CombineGemsUpgradeGemCombineButton" })), 150, 340);
        CombineButton.Clicked += CombineGems;
    }

    /// <summary>The gems are the page's subject: drawn large in their cells.</summary>
    public const float GemSide = 112;

    /// <summary>The position in the gem sack of the gem on show; kept between visits and corrected when the sack shrank.</summary>
    public int currentSelectedGemInTheSack;

    // The kind of gem the page last drew, so that a press acts on the gems the player sees.
    int? drawnGemId;

    public Panel Background { get; }
    public Label SelectedGemTitle { get; }
    public ItemCell SelectedGem { get; }
    public Label SelectedGemNumber { get; }
    public Label GemCounterOnSack { get; }
    public Button PreviousGem { get; }
    public Button NextGem { get; }
    public Image Connector { get; }
    public Label UpgradeGemTitle { get; }
    public ItemCell UpgradeGemSlot { get; }
    public Label UpgradeNeededNumber { get; }
    public Button CombineButton { get; }

    List<Item> Sack => manager.gameInfo.GemSack;
    InventoryOperations Items => manager.gameInfo.Items;

    /// <summary>The shown position brought back inside the sack: the last gem when it ran past the end, 0 when the sack is empty.</summary>
    public int CorrectSelection()
    {
        var count = Sack.Count;
        if (currentSelectedGemInTheSack >= count) currentSelectedGemInTheSack = Math.Max(0, count - 1);
        if (currentSelectedGemInTheSack < 0) currentSelectedGemInTheSack = 0;
        return currentSelectedGemInTheSack;
    }

    /// <summary>The gem on show, looked up afresh; null when the sack is empty.</summary>
    public Item? ShownGem()
    {
        var at = CorrectSelection();
        return at < Sack.Count ? Sack[at] : null;
    }

    /// <summary>Two of the shown gem are there and it is below the highest level.</summary>
    public bool CanCombine() =>
        ShownGem() is { } gem && ItemId.IsGem(gem.id) && !gem.IsMaxOutGem() && Items.GetNumberOfGemsAccordingToIndex(currentSelectedGemInTheSack) > 1;

    public void SetNextGem() => Browse(+1);

    public void SetPreviousGem() => Browse(-1);

    void Browse(int step)
    {
        manager.PlayClickSound();
        var count = Sack.Count;
        if (count > 0) currentSelectedGemInTheSack = ((CorrectSelection() + step) % count + count) % count;
        manager.Workshop.RefreshLibraryPanel();
    }

    /// <summary>
    /// Two gems of the shown kind and level become one of the next level at the front of the sack; the page then
    /// shows whatever now stands at the same position. A gem at the highest level never combines.
    /// </summary>
    public void CombineGems()
    {
        manager.PlayClickSound();
        // The sack changed under the page (a gem set in gear or moved out): show what is there now and let the
        // player decide again, rather than combine gems other than the ones on show.
        if (ShownGem()?.id != drawnGemId)
        {
            manager.Workshop.RefreshLibraryPanel();
            return;
        }
        if (!CanCombine()) return;
        Items.UpgradeGem(currentSelectedGemInTheSack);
        manager.Sounds.soundGemCombine.Play();
        manager.Workshop.RefreshLibraryPanel();
    }

    /// <summary>The gem page, drawn from the sack as it is now.</summary>
    public void Fill()
    {
        var texts = manager.Texts;
        Background.Show();
        var gem = ShownGem();
        drawnGemId = gem?.id;
        if (gem is null)
        {
            PreviousGem.Hide();
            NextGem.Hide();
            GemCounterOnSack.Hide();
            SelectedGemTitle.Text = texts.GetLocalizedValue("NoGemFound");
            SelectedGem.Hide();
            SelectedGemNumber.Hide();
            HideUpgrade();
            return;
        }
        var at = currentSelectedGemInTheSack;
        var count = Items.GetNumberOfGemsAccordingToIndex(at);
        PreviousGem.Show();
        NextGem.Show();
        SelectedGemTitle.Text = texts.GetLocalizedValue(gem.name);
        SelectedGem.Show();
        manager.Items.SetCorrectItemImageAccordingToItem(SelectedGem, gem);
        SelectedGemNumber.Text = "\u00d7" + N(count);
        SelectedGemNumber.Show();
        GemCounterOnSack.Text = N(at + 1) + "/" + N(Sack.Count);
        GemCounterOnSack.Show();
        if (gem.IsMaxOutGem() || !ItemId.IsGem(gem.id))
        {
            HideUpgrade();
            return;
        }
        var upgrade = Items.ReturnGemUpgrade(at);
        UpgradeGemTitle.Text = texts.GetLocalizedValue(upgrade.name);
        manager.Items.SetCorrectItemImageAccordingToItem(UpgradeGemSlot, upgrade);
        UpgradeNeededNumber.Text = count >= 2 ? N(count) + " / 2" : "<color=#FF0000>" + N(count) + "</color> / 2";
        foreach (var part in (Widget[])[UpgradeGemTitle, UpgradeGemSlot, UpgradeNeededNumber, CombineButton, Connector]) part.Show();
    }

    // With nothing to combine, the upgrade's half of the page goes: the shown gem stands alone.
    void HideUpgrade()
    {
        Background.Hide();
        foreach (var part in (Widget[])[UpgradeGemTitle, UpgradeGemSlot, UpgradeNeededNumber, CombineButton, Connector]) part.Hide();
    }

    void OnGemPointer(Engine.Input.PointerEvent e, bool upgrade)
    {
        switch (e.Kind)
        {
            case Engine.Input.PointerEventKind.Enter:
                OnMouseEnterGem(upgrade, e.Position);
                break;
            case Engine.Input.PointerEventKind.Exit:
                OnMouseExitGemsLibrary();
                break;
        }
    }

    public void OnMouseEnterGemOnLibrary() => OnMouseEnterGem(upgrade: false, SelectedGem.WorldPosition);

    public void OnMouseEnterGemOnLibraryUpgrade() => OnMouseEnterGem(upgrade: true, UpgradeGemSlot.WorldPosition);

    /// <summary>How far left of the pointer the library keeps the gem's tooltip, clear of the gem.</summary>
    public const float TooltipOffset = -250f;

    void OnMouseEnterGem(bool upgrade, System.Numerics.Vector2 pointer)
    {
        var tooltip = manager.Items.ItemTooltip;
        tooltip.Hide();
        if (ShownGem() is not { } gem) return;
        // The upgrade preview exists only below the highest level; a gem at the top has no next gem to describe.
        if (upgrade && (gem.IsMaxOutGem() || !ItemId.IsGem(gem.id))) return;
        var item = upgrade ? Items.ReturnGemUpgrade(currentSelectedGemInTheSack) : gem;
        // The tooltip's texts take their hero from the party, not from the map.
        manager.hasOpenCharStatsFromTown = true;
        tooltip.SetValues(TooltipOffset, 0);
        var main = tooltip.View.Main;
        tooltip.RefreshCurrentItem(item, main.ItemName, main.Description, isSecondary: false,
            isEquipSlot: false, isLootItem: false, isBuySellItem: false, isStorageItem: false);
        // Drawn last in its layer, over the inventory and the sheet if they are open.
        manager.WindowLayer.Remove(tooltip.View);
        manager.WindowLayer.Add(tooltip.View);
        tooltip.Show(pointer);
    }

    public void OnMouseExitGemsLibrary() => manager.Items.ItemTooltip.Hide();

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);
}
