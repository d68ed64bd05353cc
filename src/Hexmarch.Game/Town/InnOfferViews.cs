/*
 * Builds the widgets for the inn's two offers, while InnOffers creates them, hides both panels at
 * first, handles their clicks and holds the gift itself. Pressing the traveller's button draws a
 * gift and opens GiftOfferView at its offer step; accepting reopens it at the collect step, and
 * collecting closes it once the item has found room. StrangerOfferView has a single step, opened
 * from a button on the hire card, and accepting there adds a hero to those for hire.
 */
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Town;

/// <summary>The traveller waiting in the square: a townsperson's face in a brass ring, with a speech mark.</summary>
public sealed class TravellerButton : Button
{
    /// <summary>
    /// The face has no picture yet; InnOffers sets it at the end of its own constructor and again
    /// whenever a new face is drawn.
    /// </summary>
    public TravellerButton() : base("", Look.States("ui/town/inn/traveller_ring", "hover", "pressed"), size: new(120, 120))
    {
        Name = "WatchRewardAdCharacterButton";
        Face = Add(new Image(null, new(92, 92), ImageMode.Simple) { Name = "face" });
        Face.Dock(Anchors.Centre);
        // Added after the face, and pushed 10 units out past the ring's top right corner so that
        // it covers little of the portrait.
        Add(new Image(new Look("ui/town/inn/speech_mark"), new(44, 40), ImageMode.Simple) { Name = "speech" }).Dock(Anchors.TopRight, new(10, 10));
    }

    public Image Face { get; }
}

/// <summary>
/// The traveller's gift: first the offer (the face, a few words, the item, accept or decline), then the item on
/// the table to be taken.
/// </summary>
public sealed class GiftOfferView : Panel
{
    /// <summary>
    /// The title and the face belong to the panel itself and stay through both steps; only the
    /// texts, item cells and buttons are split between OfferView and CollectView.
    /// </summary>
    public GiftOfferView(GameManager manager) : base(Theme.Frame, new(720, 540))
    {
        Name = "WatchRewardAdPanel";
        RaycastTarget = true;
        var title = Add(new Label(Theme.Heading.With(TextAlign.Center), "", 620));
        manager.Bindings.BindText("innGiftTitle", title);
        title.Dock(Anchors.Top, new(0, -56));
        Face = Add(new Image(null, new(120, 120), ImageMode.Simple) { Name = "face" });
        Face.Dock(Anchors.TopLeft, new(70, -126));

        // Both step views fill the same area and neither is hidden here, so ShowOffer has to run
        // before the panel is shown, or the two would overlap.
        OfferView = Add(new Widget(new(720, 540), "offer"));
        OfferView.Fill();
        manager.Bindings.BindText("innGiftBody", OfferView.Add(new Label(Theme.BodyOnWood, "", 420))).Dock(Anchors.TopLeft, new(220, -132));
        OfferedItem = OfferView.Add(new ItemCell(name: "offeredItem"));
        OfferedItem.Dock(Anchors.Top, new(0, -290));
        Accept = OfferView.Add(new Button("", Theme.Button, size: new(240, 60)) { Name = "accept" });
        manager.Bindings.BindText("innGiftAccept", Accept);
        // The two 240-unit buttons are centred 140 either side of the middle, which leaves a gap
        // of 40 between them.
        Accept.Dock(Anchors.Bottom, new(-140, 50));
        Decline = OfferView.Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(240, 60)) { Name = "decline" });
        manager.Bindings.BindText("innGiftDecline", Decline);
        Decline.Dock(Anchors.Bottom, new(140, 50));

        CollectView = Add(new Widget(new(720, 540), "collect"));
        CollectView.Fill();
        manager.Bindings.BindText("innGiftCollectBody", CollectView.Add(new Label(Theme.BodyOnWood, "", 420))).Dock(Anchors.TopLeft, new(220, -132));
        CollectedItem = CollectView.Add(new ItemCell(name: "collectedItem"));
        // The same place as OfferedItem, so the gift doesn't jump when the step changes. It is a
        // separate cell, though, and InnOffers must set its picture again.
        CollectedItem.Dock(Anchors.Top, new(0, -290));
        Collect = CollectView.Add(new Button("", Theme.Button, size: new(280, 60)) { Name = "collect" });
        manager.Bindings.BindText("innGiftCollect", Collect);
        Collect.Dock(Anchors.Bottom, new(0, 50));
    }

    public Image Face { get; }
    /// <summary>
    /// Its Shown flag also tells InnOffers which step is open: Escape declines while it is shown,
    /// but leaves a gift that is waiting to be collected.
    /// </summary>
    public Widget OfferView { get; }
    public ItemCell OfferedItem { get; }
    public Button Accept { get; }
    public Button Decline { get; }
    public Widget CollectView { get; }
    public ItemCell CollectedItem { get; }
    public Button Collect { get; }

    /// <summary>Shows the offer (true) or the item waiting to be taken (false), with the traveller's face.</summary>
    public void ShowOffer(bool offer, int face)
    {
        // The index runs from 0 to InnOffers.CivilianFaces - 1, and 0 gives
        // portraits/townsperson_0. Callers pass the number behind the button's face, so both show
        // the same person.
        Face.Look = new Look(InnOffers.CivilianFace(face));
        OfferView.Shown = offer;
        // Always the opposite of OfferView, so one step is visible at a time. The panel's own
        // visibility is left to the caller.
        CollectView.Shown = !offer;
    }
}

/// <summary>The stranger at the bar who asks to be among the heroes for hire.</summary>
public sealed class StrangerOfferView : Panel
{
    public StrangerOfferView(GameManager manager) : base(Theme.Frame, new(720, 420))
    {
        Name = "WatchRewardAdForCharHirePanel";
        RaycastTarget = true;
        var title = Add(new Label(Theme.Heading.With(TextAlign.Center), "", 620));
        manager.Bindings.BindText("innStrangerTitle", title);
        title.Dock(Anchors.Top, new(0, -56));
        // A fixed picture, because no hero exists yet: class, looks and name are drawn only after
        // the offer is accepted.
        Add(new Image(new Look("portraits/unknown"), new(120, 120), ImageMode.Simple) { Name = "stranger" }).Dock(Anchors.TopLeft, new(70, -126));
        manager.Bindings.BindText("innStrangerBody", Add(new Label(Theme.BodyOnWood, "", 420))).Dock(Anchors.TopLeft, new(220, -132));
        Accept = Add(new Button("", Theme.Button, size: new(240, 60)) { Name = "accept" });
        manager.Bindings.BindText("innStrangerAccept", Accept);
        Accept.Dock(Anchors.Bottom, new(-140, 50));
        Deny = Add(new Button("", Theme.WoodButton, Theme.SecondaryButtonText, new(240, 60)) { Name = "deny" });
        manager.Bindings.BindText("innStrangerDeny", Deny);
        Deny.Dock(Anchors.Bottom, new(140, 50));
    }

    public Button Accept { get; }
    /// <summary>
    /// Closes the panel without adding anyone; Escape takes the same path.
    /// </summary>
    public Button Deny { get; }
}
