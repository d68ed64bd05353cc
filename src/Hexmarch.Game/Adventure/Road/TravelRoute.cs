using Hexmarch.Engine.Audio;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The road of an adventure: how many maps it has and which of them carry a roadside stop, the fade from town
/// onto the first map, the map of each travel point built for the zone, the fade to the next one and the
/// weather carried from map to map. It is also what the zone's map builder asks about the step it dresses.
/// </summary>
public sealed class TravelRoute : ITravelStep
{
    /// <summary>How long the zone's ambience takes to rise as the road is laid out or a map is restored.</summary>
    public const float ZoneAmbienceFadeIn = 0.5f;

    readonly GameManager manager;

    public TravelRoute(GameManager manager)
    {
        this.manager = manager;
        Start = new AdventureStart(manager, this);
        Transition = new TravelTransition(manager, this);
    }

    /// <summary>The fade from town onto the first map.</summary>
    public AdventureStart Start { get; }

    /// <summary>The fade from one travel point to the next.</summary>
    public TravelTransition Transition { get; }

    /// <summary>The travel point whose map carries the shrine, the tavern or the trader; -1 for none.</summary>
    public int travelNumberOfShrine = RouteLayout.NoStop, travelNumberOfTavern = RouteLayout.NoStop, travelNumberOfTrader = RouteLayout.NoStop;

    /// <summary>A house on this map already offers a trade; the next map may offer another. The houses keep it.</summary>
    public bool alreadyHaveATradeHouseDeal
    {
        get => manager.Roadside.alreadyHaveATradeHouseDeal;
        set => manager.Roadside.alreadyHaveATradeHouseDeal = value;
    }

    /// <summary>A house on this map already offers a night; the next map may offer another. The houses keep it.</summary>
    public bool alreadyHaveAProstituteDeal
    {
        get => manager.Roadside.alreadyHaveAProstituteDeal;
        set => manager.Roadside.alreadyHaveAProstituteDeal = value;
    }

    Generator Map => manager.mapGenerator;

    /// <summary>The job is chosen and the party is ready: the company leaves town for the first map of the road.</summary>
    public void StartAdventure()
    {
        manager.Sounds.soundQuest.Play();
        manager.Fader.FadeOutSound(manager.Sounds.ambient_town, manager.soundAmbientOnCityFadeFactor);
        manager.isOnQuest = true;
        travelNumberOfShrine = travelNumberOfTavern = travelNumberOfTrader = RouteLayout.NoStop;
        manager.currentTravel = 0;
        ForgetTheLastMapsDeals();
        Start.Begin();
    }

    /// <summary>
    /// Every map may offer a trade house and a night of its own, and its trade house a new item. A road's first map
    /// would otherwise inherit what the last map of the previous road had done.
    /// </summary>
    public void ForgetTheLastMapsDeals()
    {
        manager.canSetNewItem = true;
        alreadyHaveATradeHouseDeal = false;
        alreadyHaveAProstituteDeal = false;
    }

    /// <summary>The party stands on the east edge of a map that is not the last: on to the next travel point.</summary>
    public void NewArea() => Transition.Begin();

    /// <summary>Lays the road for the zone: its length and its stops. A zone outside 0 to 4 lays nothing.</summary>
    public void LayOutRoute()
    {
        var zone = manager.selectedAdventureArea;
        if (ZoneAmbience(zone) is { } ambience) manager.Fader.FadeInSound(ambience, ZoneAmbienceFadeIn);
        if (RouteLayout.Lay(zone, manager.gameInfo.currentDay, manager.Scene.Services.Random) is not { } route) return;
        manager.numberOfTravels = route.NumberOfTravels;
        travelNumberOfShrine = route.Shrine;
        travelNumberOfTavern = route.Tavern;
        travelNumberOfTrader = route.Trader;
    }

    /// <summary>Builds the map of the current travel point for the adventure's zone; the last point carries the job.</summary>
    public void SetAreaAccordingToLevel() =>
        Map.Recipes.Generate(manager.selectedAdventureArea, manager.IsLastTravelPoint(), manager.selectedLevel, this);

    /// <summary>The next travel point: counted first, so that its map knows whether it is the last, then built and walked onto.</summary>
    public void SetNewAreaFunction()
    {
        manager.currentTravel++;
        SetAreaAccordingToLevel();
        Map.Formation.RelocatePlayerToStart();
        var bar = manager.TravelBar;
        bar.UpdateTravelPanelAndObjectiveQuest();
        bar.UpdateTravelPointer();
        bar.UpdateTravelConditions();
    }

    /// <summary>One step of the sky, rolled as the forest, the ruins and Witchaven build a map.</summary>
    public void GenerateWeather()
    {
        var weather = Map.Weather;
        var step = WeatherChain.Next(weather.rainIntensityValue, manager.selectedAdventureArea, manager.Scene.Services.Random);
        if (step.Rain is { } rain) weather.SetRainIntensity(rain);
        // Once it has started the storm lasts the road; the way home calms it.
        if (step.StormStarts) weather.SetThunderStorm(true);
        manager.TravelBar.UpdateTravelConditions();
    }

    /// <summary>A stored map rebuilt from the slot, under its zone's ambience. Nothing saves on the road, so nothing calls it yet.</summary>
    public void SetAreaAccordingToLoadValues()
    {
        var zone = manager.selectedAdventureArea;
        if (ZoneAmbience(zone) is { } ambience) manager.Fader.FadeInSound(ambience, ZoneAmbienceFadeIn);
        Map.Grid.GenerateLoadGameMap(zone, manager.gameInfo.Slots.File, this);
    }

    /// <summary>The zone's picture shown while the company sets out; any zone but 1 to 4 shows the forest.</summary>
    public string GetCorrectAreaOfLevelsSprite() => "scenes/adventure/" + (manager.selectedAdventureArea switch
    {
        1 => "zone_badlands",
        2 => "zone_haunted_forest",
        3 => "zone_desecrated_ruins",
        4 => "zone_witchaven",
        _ => "zone_forest",
    });

    /// <summary>The ambience of a zone's maps; none for a zone outside 0 to 4.</summary>
    public SoundSource? ZoneAmbience(int zone)
    {
        var sounds = manager.Sounds;
        return zone switch
        {
            0 => sounds.soundAmbientForest,
            1 => sounds.soundWindBadlands,
            2 => sounds.soundHauntedForest,
            3 => sounds.soundDessacratedRuins,
            4 => sounds.soundWitchaven,
            _ => null,
        };
    }

    /// <summary>Waits a moment after the road opens, then puts a peace song under it.</summary>
    public void DelayStartPeaceSongs() => manager.Canvas.Run(manager.Music.DelayStartPeaceSongs(), nameof(DelayStartPeaceSongs));

    // What the zone's map builder asks of the road.

    public int selectedLevel => manager.selectedLevel;
    public int GetCurrentTravel() => manager.currentTravel;
    public void SetCurrentTravel(int travel) => manager.currentTravel = travel;
    public int GetTotalTravelsNumber() => manager.numberOfTravels;
    public bool GetAlwaysLastPathJob() => manager.alwaysLastPathJob;
    public int GetTravelNumberOfShrine() => travelNumberOfShrine;
    public int GetTravelNumberOfTavern() => travelNumberOfTavern;
    public int GetTravelNumberOfTrader() => travelNumberOfTrader;

    /// <summary>A new map has no encounter yet, no event on it and no event done.</summary>
    public void ClearTravelEncounter()
    {
        Map.encounterNumber = -1;
        Map.hasEncounterEvent = false;
        Map.alreadyShownEvent = false;
        Map.Battle.hasCompletedTheEventQuestOfTravel = false;
    }

    public void SetJobQuest(int questNumber) => Map.Jobs.SetJobQuest(questNumber, this);

    public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected) =>
        Map.Encounters.GenerateCommonRoadedTerrainFoes(hasDedicatedTypeToSpawn, dedicatedTypeOfEnemy, areaOfAdventureSelected);

    public void GenerateASingleBanditForTutorialPurpose() => Map.Ambushes.GenerateASingleBanditForTutorialPurpose();
    public void GenerateRandomHeroAttackedByBandits() => Map.Ambushes.GenerateRandomHeroAttackedByBandits();
    public void GenerateTavernOnPathItems(int zone) => manager.gameInfo.Stock.GenerateTavernOnPathItems(zone);
    public void GenerateTraderOnPathItems(int zone) => manager.gameInfo.Stock.GenerateTraderOnPathItems(zone);
    public void GenerateBlessingsForShrineOnGamepaly() => manager.Roadside.GenerateBlessingsForShrineOnGamepaly();
}
