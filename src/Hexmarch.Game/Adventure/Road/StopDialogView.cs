using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Town;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// A roadside conversation: who speaks, in a frame tinted for their side, what they say, the emblem of what is on
/// offer, the company's gold, and the answer as two buttons. The trade house shows its item and price too.
/// </summary>
public sealed class StopDialogView : Panel
{
    public static readonly Vector2 PanelSize = new(820, 460);
    static readonly TextStyle SpeechStyle = Theme.BodyOnWood with { Size = 26, MinSize = 20 };
    static readonly TextStyle PriceStyle = new(24, Theme.Brass, Bold: true, MinSize: 18);

    public StopDialogView(GameManager manager, string name, string titleKey, string emblem, string acceptKey, string rejectKey, bool withItem)
        : base(Theme.Frame, PanelSize)
    {
        Name = name;
        RaycastTarget = true;
        Emblem = Add(new Image(new Look(emblem), new(88, 88), ImageMode.Simple) { Name = "emblem" });
        Emblem.Dock(Anchors.TopLeft, new(60, -52));
        Title = Add(new Label(Theme.Heading, "", 520) { Name = "title" });
        manager.Bindings.BindText(titleKey, Title);
        Title.Dock(Anchors.TopLeft, new(170, -62));

        PortraitFrame = Add(new Image(new Look(RoadArt.PortraitFrame), new(196, 196), ImageMode.Simple) { Name = "portraitFrame" });
        PortraitFrame.Dock(Anchors.TopLeft, new(56, -150));
        Portrait = PortraitFrame.Add(new Image(null, new(164, 164), ImageMode.Simple) { Name = "portrait" });
        Portrait.Dock(Anchors.Centre);

        Speech = Add(new Label(SpeechStyle, "", 470) { Name = "speech" });
        Speech.InBox(new(470, withItem ? 100 : 170));
        Speech.Dock(Anchors.TopLeft, new(280, -150));

        if (withItem)
        {
            Item = Add(new ItemCell(name: "offeredItem"));
            Item.Dock(Anchors.TopLeft, new(280, -262));
            Price = Add(new Label(PriceStyle, "", 380) { Name = "itemName", AlignY = TextAlignY.Middle });
            Price.InBox(new(380, 84));
            Price.Dock(Anchors.TopLeft, new(380, -262));
        }

        Gold = Add(new GoldDisplay { Name = "gold" });
        Gold.Width = 180;
        Gold.Dock(Anchors.TopRight, new(-26, -52));

        Accept = Add(new Button("", Theme.Button, size: new(320, 64)) { Name = "accept" });
        // A panel whose answer carries a price writes its own caption: it has no key of its own.
        if (acceptKey.Length > 0) manager.Bindings.BindText(acceptKey, Accept);
        Accept.Dock(Anchors.Bottom, new(-180, 48));
        Reject = Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(260, 64)) { Name = "reject" });
        manager.Bindings.BindText(rejectKey, Reject);
        Reject.Dock(Anchors.Bottom, new(190, 48));
        FitCaption(Accept, Theme.ButtonText);
        FitCaption(Reject, Theme.SecondaryButtonText);
    }

    // An answer with its price is long in some languages: it shrinks to stay clear of the button's rivets.
    static void FitCaption(Button button, TextStyle style)
    {
        button.Caption.Style = style with { MinSize = 17 };
        button.Caption.InBox(button.Size - new Vector2(56, 8));
        button.Caption.Shrink = true;
        button.Caption.Dock(Anchors.Centre);
    }

    public Image Emblem { get; }
    public Label Title { get; }

    /// <summary>The frame round the speaker's face, tinted for the speaker's side.</summary>
    public Image PortraitFrame { get; }

    public Image Portrait { get; }
    public Label Speech { get; }

    /// <summary>The trade house's item; null on the other panels.</summary>
    public ItemCell? Item { get; }

    /// <summary>The trade house's item by name; the price is on the button.</summary>
    public Label? Price { get; }
    public GoldDisplay Gold { get; }
    public Button Accept { get; }
    public Button Reject { get; }

    public void ShowGold(int gold) => Gold.Amount.Text = gold.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
