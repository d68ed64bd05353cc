using Hexmarch.Engine.Hex;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Npc;

/// <summary>
/// The open patch of the combat arena with nobody else on the map, and target searches and behaviours that draw
/// from a scripted source.
/// </summary>
sealed class NpcArena : IDisposable
{
    public NpcArena(int difficulty = 1)
    {
        Arena = new Arena(difficulty);
        // The company of the new campaign stays out of the searches.
        foreach (var character in Arena.Map.Pool.listOfCharacterGroups) character.isCharacterActive = false;
        Script(new Draws());
    }

    public Arena Arena { get; }
    public HexPoint Centre => Arena.Centre;
    public Draws Random { get; private set; } = new();
    public TargetSearch Targets { get; private set; } = null!;
    public NpcBehaviours Behaviours { get; private set; } = null!;

    /// <summary>The draws the searches and behaviours make from now on.</summary>
    public void Script(Draws draws)
    {
        Random = draws;
        Targets = new TargetSearch(Arena.Map, draws);
        Behaviours = new NpcBehaviours(Arena.Map, Targets, draws);
    }

    public HexPoint At(HexDirection direction, int steps = 1, HexPoint? from = null) => Arena.At(direction, steps, from);

    public CharacterObject Put(TypeOfCharacterObject side, HexPoint point, int kind = (int)CharClass.BanditMelee1,
        CharStats.AttackType attack = CharStats.AttackType.melee)
    {
        var character = Arena.Put(side, point, (CharClass)kind);
        character.Stats.attackType = attack;
        character.canMove = true;
        return character;
    }

    public CharacterObject Hero(HexPoint point) => Put(TypeOfCharacterObject.player, point, (int)CharClass.Warrior);

    public NpcOrder Enemy(CharacterObject npc, bool sameTurn = false) => Assert.Single(Behaviours.DecideEnemy(npc, sameTurn));

    public NpcOrder Allied(CharacterObject npc, bool sameTurn = false) => Assert.Single(Behaviours.DecideAllied(npc, sameTurn));

    public void Dispose() => Arena.Dispose();
}
