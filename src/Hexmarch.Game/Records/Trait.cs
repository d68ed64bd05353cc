namespace Hexmarch.Game.Records;

/// <summary>
/// Character features drawn when a hero is made: positive 1 to 30, negative 101 to 130.
/// Saves store the number. Four of them (9, 17, 115, 130) do nothing in play.
/// </summary>
public enum Trait
{
    /// <summary>Shares what it eats or drinks with the heroes next to it.</summary>
    Caring = 1,
    /// <summary>A blow may frighten the target.</summary>
    Fearsome = 2,
    /// <summary>Hits harder when the party is outnumbered.</summary>
    Underdog = 3,
    /// <summary>Loses half the spirit when hurt.</summary>
    Steadfast = 4,
    /// <summary>A blow may heal it a little.</summary>
    SecondWind = 5,
    /// <summary>Is not stunned by a push or a javelin.</summary>
    Sturdy = 6,
    /// <summary>Its food and drink also tend every other hero.</summary>
    Kind = 7,
    /// <summary>Blocks blows and missiles more often.</summary>
    ShieldBearer = 8,
    /// <summary>Flavour only: no rule reads it.</summary>
    Curious = 9,
    /// <summary>May spot an ambush.</summary>
    Attentive = 10,
    /// <summary>May lift the others' spirit at the start of its turn.</summary>
    Motivator = 11,
    /// <summary>May pay half for a meal, a drink or a service in town.</summary>
    Haggler = 12,
    /// <summary>Needs fewer weapon parts for an upgrade.</summary>
    Handy = 13,
    /// <summary>Needs fewer books for an upgrade.</summary>
    Scholar = 14,
    /// <summary>May turn vicious and hit harder for a turn.</summary>
    Vicious = 15,
    /// <summary>May avoid an attack outright.</summary>
    Lucky = 16,
    /// <summary>Flavour only: no rule reads it.</summary>
    PlainSpoken = 17,
    /// <summary>Hits harder when surrounded.</summary>
    Berserker = 18,
    /// <summary>Better hit chance.</summary>
    Marksman = 19,
    /// <summary>Better dodge.</summary>
    Nimble = 20,
    /// <summary>Hits harder beside another hero.</summary>
    Comrade = 21,
    /// <summary>Temple blessings last a day longer.</summary>
    Pious = 22,
    /// <summary>Often escapes traps and hazards.</summary>
    Careful = 23,
    /// <summary>A step may cost nothing.</summary>
    Fleetfooted = 24,
    /// <summary>Better critical chance.</summary>
    Precise = 25,
    /// <summary>Abilities cost one stamina less.</summary>
    Tireless = 26,
    /// <summary>Picking up loot lifts its spirit.</summary>
    TreasureHunter = 27,
    /// <summary>Keeps fighting when its spirit breaks.</summary>
    Fearless = 28,
    /// <summary>Acts first.</summary>
    Quick = 29,
    /// <summary>An ability may cost no cooldown.</summary>
    Blessed = 30,

    /// <summary>Flees when its spirit runs low.</summary>
    Coward = 101,
    /// <summary>May grab loot for itself.</summary>
    Greedy = 102,
    /// <summary>Loses spirit at another hero's critical hit.</summary>
    Envious = 103,
    /// <summary>Low in spirit and short of stamina, may lash out at whatever stands beside it.</summary>
    Paranoid = 104,
    /// <summary>Abilities cost one stamina more.</summary>
    Unfit = 105,
    /// <summary>Others cannot lift its spirit.</summary>
    Cynical = 106,
    /// <summary>Worse dodge.</summary>
    Clumsy = 107,
    /// <summary>Catches illnesses more easily.</summary>
    Sickly = 108,
    /// <summary>Afraid of spiders.</summary>
    FearsSpiders = 109,
    /// <summary>Afraid of the undead.</summary>
    FearsTheDead = 110,
    /// <summary>Afraid of beasts.</summary>
    FearsBeasts = 111,
    /// <summary>Loses more spirit when hurt.</summary>
    Fainthearted = 112,
    /// <summary>May start trouble at the tavern.</summary>
    Troublemaker = 113,
    /// <summary>May flee when the party is outnumbered.</summary>
    Deserter = 114,
    /// <summary>Flavour only: no rule reads it.</summary>
    Snorer = 115,
    /// <summary>May lose focus for a turn.</summary>
    Inattentive = 116,
    /// <summary>Temple blessings last a day less.</summary>
    Faithless = 117,
    /// <summary>Acts up at the start of an adventure.</summary>
    Immature = 118,
    /// <summary>Takes more damage when surrounded.</summary>
    Claustrophobic = 119,
    /// <summary>Hits softer beside another hero.</summary>
    Loner = 120,
    /// <summary>Worse hit chance.</summary>
    ShakyHands = 121,
    /// <summary>May lower everyone's spirit.</summary>
    Pessimistic = 122,
    /// <summary>Acts last.</summary>
    Slow = 123,
    /// <summary>May spend the night at the inn badly.</summary>
    Lecherous = 124,
    /// <summary>Asks for more when the purse is full.</summary>
    Demanding = 125,
    /// <summary>May turn reckless for a turn.</summary>
    Reckless = 126,
    /// <summary>May overeat and turn sluggish.</summary>
    Glutton = 127,
    /// <summary>Gets one less from every value that food or drink restores.</summary>
    PoorAppetite = 128,
    /// <summary>Loses spirit at the start of each stretch of road.</summary>
    Gloomy = 129,
    /// <summary>Flavour only: no rule reads it.</summary>
    Incurious = 130,
}
