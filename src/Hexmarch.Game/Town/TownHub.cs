using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// The town's main view and the way between its screens: the picture with a button per building, the row of hero
/// cards, the three counters and the town's log; opening a building and coming back, with doors and ambience;
/// the hints, the cards' pulses and balloons, levelling up in town, the inventory and the sheet opened from town,
/// the tutorial's step panels and the fixed events of days 2 and 3.
/// </summary>
public sealed class TownHub
{
    readonly GameManager manager;

    public TownHub(GameManager manager)
    {
        this.manager = manager;
        // TODO: being written in this step: the town's view.
        Root = new Widget(name: "Town");
        manager.TownLayer.Add(Root);
        Root.Fill();
        Screens = Root.Add(new Widget(name: "TownScreens"));
        Screens.Fill();
        CharactersContentInTown = Root.Add(new Widget(name: "CharactersContentInTown"));
        EventsWithoutChoiceTownPanel = Root.Add(new TownEventPanel());
        EventsWithoutChoiceTownPanel.Hide();
    }

    /// <summary>The whole town: hidden on an adventure.</summary>
    public Widget Root { get; }

    /// <summary>Where the buildings' screens hang, above the town picture and below the hero cards.</summary>
    public Widget Screens { get; }

    /// <summary>Card i is party hero i; cards beyond the party are hidden.</summary>
    public Widget CharactersContentInTown { get; }

    public IReadOnlyList<HeroCard> Cards => cards;
    readonly List<HeroCard> cards = [];

    /// <summary>The no-choice event panel of the town, shared with the inn's tavern incidents.</summary>
    public TownEventPanel EventsWithoutChoiceTownPanel { get; }

    // TODO: being written in this step.
    public void RefreshCharacterOnTown() { }
    // TODO: being written in this step.
    public void RefreshGoldAndOther() { }
    // TODO: being written in this step.
    public void PunchGold() { }
    // TODO: being written in this step.
    public void PunchWeaponParts() { }
    // TODO: being written in this step.
    public void PunchBooks() { }
    // TODO: being written in this step.
    public void AnimatedHealthToReceive(CharStats thisChar) { }
    // TODO: being written in this step.
    public void AnimatedStaminaToReceive(CharStats thisChar) { }
    // TODO: being written in this step.
    public void AnimatedSpiritToReceive(CharStats thisChar) { }
    // TODO: being written in this step.
    public void RefreshAfterGainingExperience(CharStats thisChar) { }
    // TODO: being written in this step.
    public void SetSpeechOnCharOnTown(int speechType, int charIndex) { }
    // TODO: being written in this step.
    public void SetMessageInventoryIsFullOnTown() { }
    // TODO: being written in this step.
    public void OpenInventoryFromTown() { }
    // TODO: being written in this step.
    public void OpenInventory() { }
    // TODO: being written in this step.
    public void OpenCharStats() { }
    // TODO: being written in this step.
    public void CloseInventory() { }
    // TODO: being written in this step.
    public void CloseCharStats() { }
    // TODO: being written in this step.
    public void PressBackToTown() { }
    // TODO: being written in this step.
    public void DelaySoundTrader() { }
    // TODO: being written in this step.
    public void ForceCanvasUpdateNextFrame() { }

    /// <summary>The record's place in the party, by identity, or -1.</summary>
    public int GetCharIndexAccordingTo(CharStats thisChar) => manager.gameInfo.playerCharacters.IndexOf(thisChar);
}

/// <summary>The town's no-choice event: a picture, a title, a text and the button that closes it.</summary>
public sealed class TownEventPanel : Widget
{
    // TODO: being written in this step: the panel's layout and art.
    public TownEventPanel() : base(new(1100, 760), "EventsWithoutChoiceTownPanel")
    {
        RaycastTarget = true;
        Picture = Add(new Image(null, new(1000, 420), ImageMode.Simple) { Name = "picture" });
        Title = Add(new Label(Theme.Heading) { Name = "title" });
        Body = Add(new Label(Theme.Body) { Name = "body" });
        CloseButton = Add(new Button("", Theme.WoodButton, size: new(240, 56)) { Name = "close" });
    }

    public Image Picture { get; }
    public Label Title { get; }
    public Label Body { get; }
    public Button CloseButton { get; }
}
