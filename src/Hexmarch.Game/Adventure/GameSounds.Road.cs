using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Adventure;

// The adventure's own sounds: taking a job and setting out, what happens on the road and on the map, and how
// a campaign ends. All of them are effects.
public sealed partial class GameSounds
{
    /// <summary>A job, a roadside shrine, trader or tavern chosen: a notice taken in hand.</summary>
    public SoundSource soundSelectMission => field ??= Effect("sfx/road/select_mission");

    /// <summary>The company sets out on a job.</summary>
    public SoundSource soundQuest => field ??= Effect("sfx/road/quest_start");
    public SoundSource soundStartJob => field ??= Effect("sfx/road/start_job");

    /// <summary>The zone's picture fading as the first map comes up.</summary>
    public SoundSource introRegionSound => field ??= Effect("sfx/road/intro_region");

    /// <summary>The new game's chapter card gone, the story begins.</summary>
    public SoundSource introGameSound => field ??= Effect("sfx/road/intro_game");

    /// <summary>An event or a hero's demand comes up on the road.</summary>
    public SoundSource soundEventAppear => field ??= Effect("sfx/road/event_appear");

    /// <summary>The bandits show themselves: their war cries, the same throats as a bandit's own.</summary>
    public SoundSource[] soundBanditShow => field ??=
        [Effect("sfx/char/bandit_show_1_1"), Effect("sfx/char/bandit_show_1_2"), Effect("sfx/char/bandit_show_1_3")];

    public SoundSource digGraveSound => field ??= Effect("sfx/road/dig_grave");
    public SoundSource pickaxeBreakRockSound => field ??= Effect("sfx/road/pickaxe_break_rock");

    /// <summary>The ghost of a haunted broken forest.</summary>
    public SoundSource spookedSound => field ??= Effect("sfx/road/spooked");

    /// <summary>The archer's bow drawn full for the rain of arrows.</summary>
    public SoundSource bowStringgRainOfArrowSound => field ??= Effect("sfx/road/bow_string_rain");

    /// <summary>The witch mother taking her second form.</summary>
    public SoundSource witchMotherEvolveSound => field ??= Effect("sfx/road/witch_mother_evolve");

    /// <summary>A job's news reaching town when it is done.</summary>
    public SoundSource questOnTownComplteSound => field ??= Effect("sfx/road/quest_on_town_complete");

    /// <summary>The campaign is lost: no hero is left.</summary>
    public SoundSource gameLostSound => field ??= Effect("sfx/road/game_lost");
}
