using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Testing;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Adventure.Events;

/// <summary>How a road event's choice ended, as the map and the banner show it.</summary>
public enum Ending { Fight, StepAside, EnemiesLeave, QuestDone, QuestDoneWithGold, Victory }

/// <summary>
/// A headless game on a job's last map or an encounter's map, with the party placed and the event started as the
/// walk starts it; choices are pressed with the pointer on the panel's buttons.
/// </summary>
sealed class EventFixture : IDisposable
{
    public EventFixture(int seed = 5, int width = 1920, int height = 1080) =>
        Game = GameHarness.Start(new HarnessOptions { Seed = seed, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });

    public GameHarness Game { get; }
    public GameplayScene Scene { get; private set; } = null!;
    public GameManager Manager => Scene.Manager!;
    public Generator Map => Scene.MapGenerator;
    public EventPanel Panel => Manager.Events.EventsPanel;
    public EventPanel TownPanel => Manager.TownStory.EventTownPanel;

    public int Gold
    {
        get => Manager.gameInfo.Purse.currentGold;
        set => Manager.gameInfo.Purse.currentGold = value;
    }

    public EventFixture Road(int zone, int level, int gold = 1000, Action<EventFixture>? before = null)
    {
        Scene = ZoneMaps.Enter(Game);
        Gold = gold;
        before?.Invoke(this);
        EventStage.RoadEvent(Game, zone, level);
        return this;
    }

    public EventFixture Encounter(int zone, int encounter, Action<EventFixture>? before = null)
    {
        Scene = ZoneMaps.Enter(Game);
        before?.Invoke(this);
        EventStage.EncounterEvent(Game, zone, encounter);
        return this;
    }

    public EventFixture Town(int townEvent)
    {
        Scene = ZoneMaps.Enter(Game);
        EventStage.TownEvent(Game, townEvent);
        return this;
    }

    /// <summary>Presses choice 1, 2 or 3 as the player does, and lets a frame pass.</summary>
    public void Choose(int choice)
    {
        Game.Click(Panel.Shown ? "EventChoice" + choice : "EventTownChoice" + choice);
        Game.Run(1);
    }

    /// <summary>Goes back to a page of the open event, as a reopened event does, and shows it.</summary>
    public void At(int part)
    {
        Manager.eventPart = part;
        if (Map.hasEncounterEvent) Manager.Events.SetEncounterEvent();
        else Manager.Events.SetEventPanel();
    }

    public void Seconds(float seconds) => Game.Run((int)MathF.Ceiling(seconds * 64));

    public string Label(int choice) => Panel.Choice(choice - 1).Caption.Text;

    public bool Pressable(int choice) => Panel.Choice(choice - 1).Shown && Panel.Choice(choice - 1).Enabled;

    public Rgba LabelColour(int choice) => Panel.Choice(choice - 1).Caption.Style.Color;

    public IEnumerable<CharacterObject> Active(TypeOfCharacterObject side) =>
        Map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null && c.typeOfCharacterControl == side);

    public bool SomeoneHasTheTurn => Map.Turns.charactersInBattle.Any(c => c.isCharacterTurn);

    /// <summary>Checks how the event ended, some seconds after the choice.</summary>
    public void AssertEnding(Ending ending)
    {
        Assert.False(Panel.Shown);
        // Long enough for the slowest ending, the freed hostage's thanks.
        Seconds(4f);
        var banner = Manager.Banner;
        switch (ending)
        {
            case Ending.Fight:
                Assert.True(Map.Battle.isBattleMode);
                Assert.True(SomeoneHasTheTurn);
                break;
            case Ending.StepAside:
                Assert.False(Map.Battle.isBattleMode);
                Assert.False(banner.VictoryPanel.Shown);
                break;
            case Ending.EnemiesLeave:
                Assert.False(Map.Battle.isBattleMode);
                Assert.Empty(Active(TypeOfCharacterObject.enemy));
                Assert.True(banner.VictoryPanel.Shown);
                break;
            case Ending.QuestDone:
            case Ending.QuestDoneWithGold:
                Assert.False(Map.Battle.isBattleMode);
                Assert.True(banner.VictoryPanel.Shown);
                Assert.Equal(Manager.Texts.GetLocalizedValue("questComplete"), banner.VictoryPanelTitle.Text);
                break;
            case Ending.Victory:
                Assert.False(Map.Battle.isBattleMode);
                Assert.True(banner.VictoryPanel.Shown);
                break;
        }
    }

    public void Dispose() => Game.Dispose();
}
