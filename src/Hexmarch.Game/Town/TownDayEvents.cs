using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Town;

/// <summary>The two fixed events of the town: new companions at the gate on the second and on the third day.</summary>
public sealed class TownDayEvents(GameManager manager, TownEventPanel panel)
{
    /// <summary>The event pictures: a brawl, a night's scandal, a hero asleep over supper, newcomers at the gate.</summary>
    public static readonly string[] eventsBackgroundSprites =
        ["scenes/town/event_0", "scenes/town/event_1", "scenes/town/event_2", "scenes/town/event_3"];

    const int NewcomersPicture = 3;

    public void SetDay2FirstNoChoiceEventTown() => ShowNewcomers("NewCompanionsAvailable1", "secondDayEventTown");

    public void SetDay3FirstNoChoiceEventTown() => ShowNewcomers("NewCompanionsAvailable2", "thirdDayEventTown");

    void ShowNewcomers(string title, string body)
    {
        manager.Sounds.soundEventOnTown.Play();
        panel.Title.Text = manager.Texts.GetLocalizedValue(title);
        panel.Body.Text = manager.Texts.GetLocalizedValue(body);
        panel.Show();
        panel.Picture.Look = new Look(eventsBackgroundSprites[NewcomersPicture]);
        manager.Town.RefreshCharacterOnTown();
    }
}
