using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Town;

/// <summary>
/// What a hero's bad habit makes of a meal, a drink or a night at the inn, told on the town's no-choice event
/// panel: the hero's name and the trait, what happened and its picture. The gold paid stays paid.
/// </summary>
public sealed class TavernIncidents
{
    /// <summary>The tavern's places among the town's event pictures: a brawl, a scandal in the corridor, a hero asleep over supper.</summary>
    public const int BrawlPicture = 0, ScandalPicture = 1, AsleepPicture = 2;

    readonly GameManager manager;

    public TavernIncidents(GameManager manager)
    {
        this.manager = manager;
        // The panel and its caption are the town's; the inn only answers its button.
        Panel.CloseButton.Clicked += CloseEventsWithoutChoiceTownPanel;
    }

    TownEventPanel Panel => manager.Town.EventsWithoutChoiceTownPanel;

    /// <summary>A troublemaker's meal (1) or drink (2) ended in a fight; any other kind only shows the panel as it was.</summary>
    public void SetTroublemakerTavern(CharStats thisChar, int typeOfFood)
    {
        var body = typeOfFood switch { 1 => "tavernTrouble1", 2 => "tavernTrouble2", _ => null };
        Show(body is null ? null : (thisChar, Trait.Troublemaker, body), BrawlPicture);
    }

    /// <summary>A sluggish hero slept through the meal and is slower until the next night.</summary>
    public void SetSlugishTavern(CharStats thisChar)
    {
        Show((thisChar, Trait.Glutton, "tavernSlugish1"), AsleepPicture);
        thisChar.SetSlugish(true);
        manager.Town.RefreshCharacterOnTown();
    }

    /// <summary>A lecherous hero's night at the inn went wrong instead of resting.</summary>
    public void SetPervertedTavern(CharStats thisChar) => Show((thisChar, Trait.Lecherous, "tavernPerv1"), ScandalPicture);

    public void CloseEventsWithoutChoiceTownPanel()
    {
        manager.Sounds.soundClickUI.Play();
        Panel.Hide();
    }

    // A second incident while the panel is open takes it over: its texts and picture are the ones left.
    void Show((CharStats Hero, Trait Trait, string Body)? texts, int picture)
    {
        manager.Sounds.soundEventOnTown.Play();
        if (texts is { } t)
        {
            Panel.Title.Text = t.Hero.characterName + " - " + Text(MarkTextKeys.TraitName(t.Trait));
            Panel.Body.Text = Text(t.Body);
        }
        Panel.Picture.Look = new Look(TownDayEvents.eventsBackgroundSprites[picture]);
        Panel.Show();
    }

    string Text(string key) => manager.Texts.GetLocalizedValue(key);
}
