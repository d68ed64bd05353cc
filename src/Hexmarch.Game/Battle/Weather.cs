using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Battle;

/// <summary>
/// The sky over the battle map: the rain with its sound, its streaks on the screen and, at its heaviest, mud; and
/// the storm whose lightning may strike near a character as its turn begins.
/// </summary>
public sealed class Weather(Generator generator, IRandom random)
{
    /// <summary>0 dry, 1 light, 2 medium, 3 heavy rain. Only medium rain spoils the aim.</summary>
    public int rainIntensityValue;

    public bool isThunderStorm;

    /// <summary>How one intensity sounds and looks: which rain loops rise and fall, and how hard it streaks the screen.</summary>
    sealed record RainLook(int Intensity, Func<GameSounds, SoundSource>[] FadeIn, Func<GameSounds, SoundSource>[] FadeOut, float Streaks, bool Mud = false);

    // Each step only hands over from its neighbour below, so a jump from light to heavy leaves the light rain on,
    // and only a dry sky silences all three.
    static readonly RainLook[] RainLooks =
    [
        new(0, [], [s => s.lightRainSound, s => s.mediumRainSound, s => s.heavyRainSound], 0f),
        new(1, [s => s.lightRainSound], [s => s.mediumRainSound], 0.15f),
        new(2, [s => s.mediumRainSound], [s => s.lightRainSound], 0.35f),
        new(3, [s => s.heavyRainSound], [s => s.mediumRainSound], 1f, Mud: true),
    ];

    const float FadeSeconds = 1f;

    // A hero is struck one turn in three, anyone else one in seven.
    const int PlayerSideStrikeOdds = 3;
    const int OtherStrikeOdds = 7;
    const int StrikeRadius = 3;

    // Where the bolt comes down and where its blast flares, from the struck cell.
    static readonly Vector2 BoltOffset = new(10f, 20f);
    static readonly Vector2 BlastOffset = new(0f, -45f);

    public void SetRainIntensity(int rainIntensity)
    {
        rainIntensityValue = rainIntensity;
        if (Array.Find(RainLooks, look => look.Intensity == rainIntensity) is not { } look) return;
        if (generator.Manager is { } manager)
        {
            foreach (var sound in look.FadeOut) manager.Fader.FadeOutSound(sound(manager.Sounds), FadeSeconds);
            foreach (var sound in look.FadeIn) manager.Fader.FadeInSound(sound(manager.Sounds), FadeSeconds);
            manager.Scene.Screen.Rain = look.Streaks;
        }
        if (look.Mud) SetRandomMuddyTerrains();
    }

    public void SetThunderStorm(bool setOrNot)
    {
        isThunderStorm = setOrNot;
        if (generator.Manager is not { } manager) return;
        var storm = manager.Sounds.rainWithThunderSound;
        if (setOrNot) manager.Fader.FadeInSound(storm, FadeSeconds);
        else manager.Fader.FadeOutSound(storm, FadeSeconds);
    }

    /// <summary>Heavy rain turns about every other cell of the map to mud, each time it is set.</summary>
    public void SetRandomMuddyTerrains()
    {
        var cells = generator.Grid.Cells;
        foreach (var point in generator.Grid.mapLegalPoints)
            if (random.OneIn(2)) cells[point].Terrain.SetMuddyTerrain();
    }

    /// <summary>
    /// In a storm, lightning may come down as the character's turn begins: on a cell near it or on its own, hurting
    /// whoever stands there and scorching the ground. A character it kills is taken out of the battle at once, so
    /// no one is left standing at no health. True when it killed the character whose turn this is: that turn is
    /// over before it began, and the caller hands it on.
    /// </summary>
    public bool SetRandomThunderStrike(CharacterObject thisCharacterObj)
    {
        var odds = thisCharacterObj.typeOfCharacterControl is TypeOfCharacterObject.player or TypeOfCharacterObject.playerTempControl
            ? PlayerSideStrikeOdds
            : OtherStrikeOdds;
        if (random.Range(0, odds) != 0 || !isThunderStorm || thisCharacterObj.Stats.HasThisAmulet(Amulet.RainWard)) return false;

        var target = thisCharacterObj.myPoint;
        if (random.Range(0, 4) != 0)
        {
            var near = generator.Grid.Cells.Reach.PointsInRange(target, StrikeRadius);
            target = near[random.Range(0, near.Count)];
        }

        var effects = generator.Effects;
        var bolt = effects.ReturnOrCreateEffect(target, EffectKind.blackThunderboltFromSky);
        bolt.Position += BoltOffset;
        bolt.Show();
        var blast = effects.ReturnOrCreateEffect(target, EffectKind.blackThunderboltExplosionFromSky);
        blast.Position += BlastOffset;
        blast.Show();
        if (generator.Manager is { } manager) CharacterSounds.PlayOne(manager.Sounds.thunderSound, random);

        var killedThisCharacter = false;
        if (generator.Queries.ReturnCharacterIn(target) is { } struck)
        {
            struck.Hits.GetHitFromThunderFromSky();
            if (struck.Stats.healthPoints <= 0)
            {
                // The refresh of a living one waits for its own turn, but a death cannot wait: a dead bystander
                // left active would hold up the end of the battle.
                struck.State.RefreshCharacterState();
                killedThisCharacter = struck == thisCharacterObj;
            }
        }
        generator.Grid.Cells[target].SetScorged();
        return killedThisCharacter;
    }
}
