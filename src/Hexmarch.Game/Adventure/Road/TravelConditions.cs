namespace Hexmarch.Game.Adventure.Road;

/// <summary>The road's conditions that the bar shows as icons, in their order on it.</summary>
public enum TravelCondition
{
    SuppliesBurden,
    LightRain,
    MediumRain,
    HeavyRain,
    DryGround,
    HauntedGround,
    Lightning,
}

/// <summary>Which conditions weigh on the road now, and what each icon is called and says.</summary>
public static class TravelConditionRules
{
    public const int BadlandsZone = 1, HauntedForestZone = 2, RuinsZone = 3;

    /// <summary>The picture and the keys of the name and description of each condition, by its number.</summary>
    public static readonly (string Picture, string Name, string Description)[] Texts =
    [
        ("ui/adventure/condition_supplies", "suppliesBurdenName", "suppliesBurdenDesc"),
        ("ui/adventure/condition_rain_light", "lightRainName", "lightRainDesc"),
        ("ui/adventure/condition_rain_medium", "mediumRainName", "mediumRainDesc"),
        ("ui/adventure/condition_rain_heavy", "heavyRainName", "heavyRainDesc"),
        ("ui/adventure/condition_dry", "dryEffectName", "dryEffectDesc"),
        ("ui/adventure/condition_haunted", "hauntedEffectName", "hauntedEffectDesc"),
        ("ui/adventure/condition_lightning", "lightningEffectName", "lightningEffectDesc"),
    ];

    [Records.TextKeyFamily]
    static IEnumerable<string> Keys => Texts.SelectMany(t => new[] { t.Name, t.Description });

    /// <summary>Whether the condition is on: a load to carry, the rain as it falls, the zone's own ground, the ruins' storm.</summary>
    public static bool IsOn(TravelCondition condition, bool carriesLoad, int rain, int zone, bool thunderStorm) => condition switch
    {
        TravelCondition.SuppliesBurden => carriesLoad,
        TravelCondition.LightRain => rain == 1,
        TravelCondition.MediumRain => rain == 2,
        TravelCondition.HeavyRain => rain == 3,
        TravelCondition.DryGround => zone == BadlandsZone,
        TravelCondition.HauntedGround => zone == HauntedForestZone,
        TravelCondition.Lightning => zone == RuinsZone && thunderStorm,
        _ => false,
    };
}
