using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// A demanding hero asks for a hundred gold at the start of a map. Paid, even from a thinner purse, it lifts his
/// heart; refused, or left unanswered when a battle or an event comes first, it sours it.
/// </summary>
public sealed class RoadDemand
{
    public const int Price = 100, SpiritWhenPaid = 8, SpiritWhenRefused = 5;
    const float PopDelay = 0.1f;

    readonly GameManager manager;

    public RoadDemand(GameManager manager)
    {
        this.manager = manager;
        DemandPanel = manager.DialogLayer.Add(new StopDialogView(manager, "DemandPanel", "demandTitle", RoadArt.DemandEmblem, "demandAccept", "demandReject", withItem: false));
        DemandPanel.Dock(Engine.Ui.Anchors.Centre);
        DemandPanel.Accept.Clicked += PressDemandAccept;
        DemandPanel.Reject.Clicked += PressDemandReject;
        DemandPanel.Hide();
    }

    public StopDialogView DemandPanel { get; }

    CharacterObject? Asker => manager.mapGenerator.Morale.charThatIsDemaning;

    bool IsAsking => DemandPanel.Shown && Asker is not null && !manager.Animation.IsClosing(DemandPanel);

    public void SetDemandPanel()
    {
        if (Asker is not { } hero) return;
        manager.Sounds.soundEventAppear.Play();
        manager.Animation.OpenPanelWithAnimationScale(DemandPanel);
        DemandPanel.PortraitFrame.Tint = manager.UI_playerColor;
        DemandPanel.Portrait.Look = new(HudArt.PortraitOf(hero));
        DemandPanel.Speech.Text = manager.Texts.GetLocalizedVariant("demandingTraitSpeech", manager.Scene.Services.Random);
        DemandPanel.ShowGold(manager.gameInfo.Purse.currentGold);
    }

    public void PressDemandAccept()
    {
        manager.PlayClickSound();
        if (!IsAsking || Asker is not { } hero) return;
        manager.Animation.ClosePanelWithAnimationScale(DemandPanel);
        Say(hero, "demandingTraitAccepted");
        HeroMood.GiveSpirit(hero, SpiritWhenPaid, PopDelay);
        // The purse stops at nothing: a thinner purse is emptied and the demand still counts as paid.
        manager.gameInfo.Purse.TakeGold(Price);
        manager.Sounds.soundGold.Play();
        RefreshInventory();
    }

    public void PressDemandReject()
    {
        manager.PlayClickSound();
        if (!IsAsking || Asker is not { } hero) return;
        manager.Animation.ClosePanelWithAnimationScale(DemandPanel);
        Say(hero, "demandingTraitReject");
        HeroMood.TakeSpirit(hero, SpiritWhenRefused, PopDelay);
    }

    /// <summary>A battle or an event came before an answer: the hero takes the silence as a no.</summary>
    public void RejectDemandByNoAction()
    {
        if (!IsAsking || Asker is not { } hero) return;
        manager.Animation.ClosePanelWithAnimationScale(DemandPanel);
        HeroMood.TakeSpirit(hero, SpiritWhenRefused, PopDelay);
    }

    void Say(CharacterObject hero, string key) => hero.Speech.SetSpeech(manager.Texts.GetLocalizedVariant(key, manager.Scene.Services.Random));

    void RefreshInventory()
    {
        if (manager.Items.CharactersInventoryPanel.Shown) manager.Items.RefreshInventoryPanel();
    }
}
