using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A battle met on the road: fought by the battle player, which acts by input alone, with every frame checked by the
/// battle watch. The company gives up only when the fight is hopeless: one hero left standing, badly hurt, against
/// three foes or more; a company looked after from the testers' panel is healed instead, and never gives up so. Once the battle is over the player is given a few frames to let go of Space.
/// </summary>
public sealed class RoadBattle
{
    const int WindDown = 12;

    /// <summary>Turns after which a battle fought with every ability goes on with plain attacks and walking.</summary>
    const int AbilityTurns = 80;

    /// <summary>Turns after which a battle that goes nowhere is given up.</summary>
    const int GiveUpTurns = 400;

    readonly GameplayScene scene;
    readonly IRandom random;
    readonly BattleWatch watch;
    readonly bool assisted;
    AutoPlayer player;
    int after;

    public RoadBattle(GameplayScene scene, IRandom random, bool assisted)
    {
        this.scene = scene;
        this.random = random;
        this.assisted = assisted;
        watch = new BattleWatch(scene);
        player = new AutoPlayer(scene, random.Range(0, 2) == 0 ? AutoPlan.Fight : AutoPlan.Abilities, random);
    }

    /// <summary>The battle runs, or the player is still letting go of its keys.</summary>
    public bool Active => scene.MapGenerator.Battle.isBattleMode || after < WindDown;

    public bool Surrendered => player.Plan == AutoPlan.Surrender;

    /// <summary>The battle went on so long without an end that the company gave it up.</summary>
    public bool StoodOff { get; private set; }

    /// <summary>Turns given so far in this battle.</summary>
    public int Turns => watch.Turns;

    /// <summary>What the battle player is in the middle of, for a report.</summary>
    public string PlayerState => $"{player.Plan}: {player.State}";

    /// <summary>The battle player's last decisions, for a report.</summary>
    public IEnumerable<string> LastMoves => player.Diary.TakeLast(16);

    public InputEvent[] Frame()
    {
        if (!scene.MapGenerator.Battle.isBattleMode) after++;
        else if (!Surrendered && !assisted && Hopeless()) return TakeOver(AutoPlan.Surrender);
        // Casting at empty marks while the foe keeps out of reach goes nowhere: the heroes walk at it instead.
        else if (player.Plan == AutoPlan.Abilities && watch.Turns > AbilityTurns) return TakeOver(AutoPlan.Fight);
        else if (!Surrendered && watch.Turns > GiveUpTurns)
        {
            StoodOff = true;
            return TakeOver(AutoPlan.Surrender);
        }
        return player.Frame();
    }

    /// <summary>
    /// Another plan takes the battle over. Space held down for the others' turns is let go first: the new player
    /// starts with it up, and a Space left down would quicken every later turn and the heroes' own.
    /// </summary>
    InputEvent[] TakeOver(AutoPlan plan)
    {
        var held = player.HoldsSpace;
        player = new AutoPlayer(scene, plan, random);
        return held ? [new InputEvent(InputEventKind.KeyUp, Key: Key.Space)] : player.Frame();
    }

    /// <summary>The frame just stepped, against the rules every battle keeps.</summary>
    public void Check(float seconds)
    {
        if (scene.MapGenerator.Battle.isBattleMode) watch.Check(seconds);
    }

    bool Hopeless()
    {
        var fighting = scene.MapGenerator.Turns.charactersInBattle.Where(c => c.isCharacterActive && c.charStats is not null && c.Stats.healthPoints > 0).ToList();
        var heroes = fighting.Where(c => c.typeOfCharacterControl == TypeOfCharacterObject.player).ToList();
        var foes = fighting.Count(c => c.typeOfCharacterControl == TypeOfCharacterObject.enemy);
        return heroes.Count == 1 && heroes[0].Stats.healthPoints * 4 < heroes[0].Stats.maxHealthPoints && foes >= 3;
    }
}
