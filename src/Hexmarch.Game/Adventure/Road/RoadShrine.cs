/*
 * Runs the shrine's prayer panel, from drawing the offers to paying for a blessing. The rolled
 * blessings and their flower kinds are held by the manager, in two collections matched by index,
 * while this class holds only the widgets and the number of the chosen offer. Rolling must come
 * before opening, since opening only draws what was rolled. A click on a card reaches
 * SelectBlessingOnShrine, which brings up the pray button, and that button leads to
 * PressPrayForOnShrine, where the flower is checked and spent.
 */
using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// A working wayside shrine offers three different blessings, each for one flower of its own kind. A prayer gives
/// the selected hero the chosen blessing for a day; the offer stays, so another flower buys another prayer.
/// </summary>
public sealed class RoadShrine
{
    /// <summary>
    /// FlowerKinds has to agree with the four pictures in ShrineOfferView and the four counts
    /// passed to RemoveFlowers.
    /// </summary>
    public const int OfferCount = 3, FlowerKinds = 4;

    readonly GameManager manager;
    readonly ShrineOfferView[] offers = new ShrineOfferView[OfferCount];

    public RoadShrine(GameManager manager)
    {
        this.manager = manager;
        var panel = ShrinePrayOnGameplayPanel = manager.DialogLayer.Add(new Panel(Theme.Frame, new(1100, 640)) { Name = "ShrinePrayOnGameplayPanel", RaycastTarget = true });
        // Raised off the middle, so that its foot stays clear of the hero's panel even on a small screen.
        panel.Dock(Anchors.Centre, new(0, 60));
        panel.Add(new Image(new Look(RoadArt.ShrineEmblem), new(88, 88), ImageMode.Simple) { Name = "emblem" }).Dock(Anchors.TopLeft, new(60, -52));
        var title = panel.Add(new Label(Theme.Heading, "", 700) { Name = "title" });
        manager.Bindings.BindText("shrineTitle", title);
        title.Dock(Anchors.TopLeft, new(170, -50));
        var hint = panel.Add(new Label(Theme.BodyOnWood, "", 800) { Name = "hint" });
        manager.Bindings.BindText("shrineHint", hint);
        hint.Dock(Anchors.TopLeft, new(170, -96));
        for (var k = 0; k < OfferCount; k++)
        {
            // Each card hands its own k back on a left click, so card order is also the index into
            // Blessings and Costs.
            offers[k] = panel.Add(new ShrineOfferView(manager, k, SelectBlessingOnShrine));
            // With cards 300 wide and a gap of 40, the three stand at -340, 0 and 340 from the
            // middle.
            offers[k].Dock(Anchors.Top, new((k - 1) * (ShrineOfferView.CardSize.X + 40), -166));
        }
        PrayButton = panel.Add(new Button("", Theme.Button, size: new(280, 64)) { Name = "PrayButton" });
        manager.Bindings.BindText("shrinePray", PrayButton);
        PrayButton.Dock(Anchors.Bottom, new(-160, 44));
        PrayButton.Clicked += PressPrayForOnShrine;
        CloseButton = panel.Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(240, 64)) { Name = "CloseShrine" });
        manager.Bindings.BindText("roadsideLeave", CloseButton);
        CloseButton.Dock(Anchors.Bottom, new(180, 44));
        CloseButton.Clicked += CloseShrineBlessingsOnGameplay;
        panel.Hide();
    }

    public Panel ShrinePrayOnGameplayPanel { get; }
    public Button PrayButton { get; }
    public Button CloseButton { get; }
    public IReadOnlyList<ShrineOfferView> Offers => offers;

    /// <summary>The offer chosen on the panel, 0 to 2.</summary>
    public int selectedBlessingOnShrine;

    List<int> Blessings => manager.blessingsOnShrine;
    int[] Costs => manager.shrineBlessingsCost;

    /// <summary>Three different blessings, each with the flower kind it asks for.</summary>
    public void GenerateBlessingsForShrineOnGamepaly()
    {
        var random = manager.Scene.Services.Random;
        Blessings.Clear();
        // Duplicates are rolled again, so the loop ends only if BlessingCount is at least
        // OfferCount.
        while (Blessings.Count < OfferCount)
        {
            var blessing = random.Range(0, CharStats.BlessingCount);
            if (!Blessings.Contains(blessing)) Blessings.Add(blessing);
        }
        // Flower kinds are drawn independently, so two offers may ask for the same flower.
        for (var k = 0; k < OfferCount; k++) Costs[k] = random.Range(0, FlowerKinds);
    }

    public void OpenShrinePrayOnGamePlayPanel()
    {
        manager.Sounds.soundSelectMission.Play();
        // The refresh below clears the marks but leaves the pray button alone, so a choice from an
        // earlier visit is put away here.
        HideChoice();
        ShrinePrayOnGameplayPanel.Show();
        RefreshShrineOnGameplayPanel();
    }

    public void RefreshShrineOnGameplayPanel()
    {
        for (var k = 0; k < OfferCount; k++)
        {
            var offer = offers[k];
            foreach (var flower in offer.Flowers) flower.Hide();
            offer.SelectionMark.Hide();
            // Before a roll the list is empty: the card then shows no flower and keeps its earlier
            // texts.
            if (k >= Blessings.Count) continue;
            offer.NameText.Text = manager.Texts.GetLocalizedValue(NameKey(Blessings[k]));
            offer.DescText.Text = manager.Texts.GetLocalizedValue(DescKey(Blessings[k]));
            offer.Flowers[Math.Clamp(Costs[k], 0, FlowerKinds - 1)].Show();
        }
    }

    /// <summary>
    /// Text keys count from one while blessings count from zero: blessing 0 reads "blessing1Name".
    /// </summary>
    static string NameKey(int blessing) => "blessing" + (blessing + 1).ToString(CultureInfo.InvariantCulture) + "Name";

    static string DescKey(int blessing) => "blessing" + (blessing + 1).ToString(CultureInfo.InvariantCulture) + "Desc";

    [TextKeyFamily]
    static IEnumerable<string> BlessingKeys => Enumerable.Range(0, CharStats.BlessingCount).SelectMany(b => new[] { NameKey(b), DescKey(b) });

    public void SelectBlessingOnShrine(int selectionNumber)
    {
        manager.PlayClickSound();
        selectedBlessingOnShrine = selectionNumber;
        if (selectionNumber is >= 0 and < OfferCount)
            for (var k = 0; k < OfferCount; k++) offers[k].SelectionMark.Shown = k == selectionNumber;
        PrayButton.Show();
    }

    public void PressPrayForOnShrine()
    {
        var k = selectedBlessingOnShrine;
        // Without a rolled offer at this number or a selected hero the press does nothing, not
        // even a sound.
        if (k < 0 || k >= Blessings.Count || manager.mapGenerator.Battle.selectedChar?.charStats is not { } hero) return;
        var info = manager.gameInfo;
        // Flower ids run on from FirstFlower in the order of the kinds, as the card pictures do.
        var flower = ItemId.FirstFlower + Costs[k];
        // This check comes before any change, so a refused prayer costs nothing and the choice
        // stays on the panel.
        if (info.Items.GetNumberOfFlowers(flower) < 1)
        {
            manager.Sounds.soundActionNotAvailable.Play();
            manager.Console.SetMessageNotEnoughtFlowersOnShrine();
            return;
        }
        manager.Sounds.blessingSound.Play();
        // One count per flower kind, with a single flower taken: a cost of 2 passes 0, 0, 1, 0.
        info.Items.RemoveFlowers(Costs[k] == 0 ? 1 : 0, Costs[k] == 1 ? 1 : 0, Costs[k] == 2 ? 1 : 0, Costs[k] == 3 ? 1 : 0);
        hero.Marks.AddBlessingFromShrine((Blessing)Blessings[k]);
        // The offer stays but the choice is cleared, so a second prayer needs a new click on a
        // card.
        HideChoice();
        manager.Console.SetMessagePlayerGotBlessing(hero, Blessings[k]);
        manager.Hud.RefreshSelectedCharacter();
        if (manager.Items.CharactersInventoryPanel.Shown) manager.Items.RefreshInventoryPanel();
    }

    public void CloseShrineBlessingsOnGameplay()
    {
        manager.PlayCloseSound();
        ShrinePrayOnGameplayPanel.Hide();
    }

    /// <summary>
    /// The chosen number itself is kept; hiding the button is what stops it being used again.
    /// </summary>
    void HideChoice()
    {
        PrayButton.Hide();
        foreach (var offer in offers) offer.SelectionMark.Hide();
    }
}
