/*
 * Picks what a computer-controlled character does next by testing a fixed ladder of conditions and
 * returning at the first that holds. The two Decide methods switch on the class number and pass
 * the character to a method for that kind. Most of those ask about blindness first, then fear,
 * then a target to strike, and fall back on closing in. Nothing is remembered here between runs:
 * the loop counter, chosen ability and minion count are read from the character's Status, and
 * sameTurn tells whether it has already walked. The order of the tests is therefore the behaviour
 * itself.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Battle;

/// <summary>
/// What an enemy or an ally does on a run of its turn, by its kind. Only decides: the searches and draws are
/// made here, nothing is started. Every kind comes to an order, so every turn ends, also for a kind that has
/// no behaviour of its own and when a drawn point turns out to be missing.
/// </summary>
public sealed class NpcBehaviours(Generator generator, TargetSearch targets, IRandom random)
{
    readonly Generator generator = generator;
    readonly TargetSearch targets = targets;
    /// <summary>
    /// Draws are used up in the order the conditions are evaluated, and a test that fails early
    /// skips the draws after it. Reordering the parts of a condition therefore changes which draw
    /// later decisions receive, even where the logic looks the same.
    /// </summary>
    readonly IRandom random = random;

    /// <summary>How a kind closes in when it has nothing to strike.</summary>
    enum Approach
    {
        /// <summary>Only at the start of the turn and not from a fortified post.</summary>
        FirstRunOnly,

        /// <summary>Only at the start of the turn, fortified or not.</summary>
        FirstRunEvenEntrenched,

        /// <summary>Again after every walk, until the loop counter stops it.</summary>
        EveryRun,
    }

    /// <summary>
    /// Stays makes Afraid ignore turnsWithFear altogether. The other two flee under the same
    /// conditions and differ only in the order given.
    /// </summary>
    enum Fear { Stays, Flees, FleesCrying }

    /// <summary>A beast or brute: it strikes what stands next to it, sometimes with its special, or closes in.</summary>
    readonly record struct Brute(Fear Fear, NpcAction Strike, Approach Approach, NpcAction Special = NpcAction.Melee, int SpecialOneIn = 0);

    /// <summary>An elemental: a spell at a target in reach, or a blow next to it, or it closes in.</summary>
    readonly record struct Elemental(NpcAction? Spell);

    /// <summary>
    /// The closing 4 is SpecialOneIn: about one blow in four at a neighbour becomes
    /// WerebearSpecial, and the rest are plain Melee.
    /// </summary>
    static readonly Brute Werebear = new(Fear.Flees, NpcAction.Melee, Approach.FirstRunEvenEntrenched, NpcAction.WerebearSpecial, 4);
    /// <summary>
    /// SpecialOneIn stays 0 here, so BruteTurn makes no draw and uses Strike each time.
    /// </summary>
    static readonly Brute Scorpion = new(Fear.Flees, NpcAction.Melee, Approach.FirstRunEvenEntrenched);
    static readonly Brute BlackSkeleton = new(Fear.Flees, NpcAction.BlackSkeletonMelee, Approach.FirstRunOnly);
    static readonly Brute Abomination = new(Fear.Flees, NpcAction.AbominationMelee, Approach.FirstRunOnly);

    /// <summary>
    /// Null means the kind has no spell and fights by blows: 302 gives Fireball, 312 gives
    /// IceShard, 322 gives null. ElementalTurn takes its branch from this.
    /// </summary>
    static NpcAction? ElementalSpell(int kind) => kind switch
    {
        >= 300 and <= 304 => NpcAction.Fireball,
        >= 310 and <= 314 => NpcAction.IceShard,
        _ => null,
    };

    /// <summary>
    /// DecideEnemy asks this before its numbered arms, so a number added here takes that kind away
    /// from any later arm. The borders are tight: 245 is a fighter while 246 is a skeleton
    /// spellcaster, and 262 is a fighter while 263 goes to WickedWoman.
    /// </summary>
    static bool IsFighter(int kind) => kind is 64 or 65 or 81 or (>= 100 and <= 114) or (>= 120 and <= 126)
        or (>= 130 and <= 132) or (>= 240 and <= 245) or (>= 250 and <= 252) or (>= 260 and <= 262);

    /// <summary>
    /// Without a manager this is 0, which switches off the archer's climb in Fighter.
    /// </summary>
    int Difficulty => generator.Manager?.gameDifficulty ?? 0;

    /// <summary>The order of an enemy's run; <paramref name="sameTurn"/> after its own walk in this turn.</summary>
    public IReadOnlyList<NpcOrder> DecideEnemy(CharacterObject npc, bool sameTurn)
    {
        // Every arm wraps a single order except Witch, which builds its own list because it can
        // give two.
        var kind = npc.Stats.currentClass;
        return kind switch
        {
            _ when IsFighter(kind) => [Fighter(npc, sameTurn)],
            140 => [Werewolf(npc, sameTurn)],
            150 or 151 => [BruteTurn(npc, sameTurn, Werebear)],
            >= 160 and <= 169 => [BruteTurn(npc, sameTurn, Scorpion)],
            >= 180 and <= 182 => Witch(npc, sameTurn),
            >= 190 and <= 192 => [targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(npc, out var t) ? At(NpcAction.ShrineMagic, t) : NpcOrder.EndTurn],
            60 => [targets.HasPlayerAlliedTempPlayerCharacterInsideRangeForScorpioTower(npc, out var t) ? At(NpcAction.GuardTowerShot, t) : NpcOrder.EndTurn],
            200 or 210 => [WatchTower(npc)],
            >= 246 and <= 248 => [SkeletonSpellcaster(npc, sameTurn)],
            >= 263 and <= 265 => [WickedWoman(npc, sameTurn)],
            >= 270 and <= 272 => [EvilConjurer(npc, sameTurn)],
            >= 280 and <= 282 => [BruteTurn(npc, sameTurn, BlackSkeleton)],
            >= 290 and <= 292 => [BruteTurn(npc, sameTurn, Abomination)],
            (>= 300 and <= 304) or (>= 310 and <= 314) or (>= 320 and <= 324) => [ElementalTurn(npc, sameTurn, allied: false)],
            400 or 401 => [new(NpcAction.UpdateSpawner)],
            500 => [WitchMother(npc, sameTurn)],
            501 => [WitchMotherSecondPhase(npc)],
            // A kind with no behaviour of its own still gives the turn up.
            _ => [NpcOrder.EndTurn],
        };
    }

    /// <summary>The order of an ally's run: its searches look for the enemy side.</summary>
    public IReadOnlyList<NpcOrder> DecideAllied(CharacterObject npc, bool sameTurn)
    {
        var kind = npc.Stats.currentClass;
        return kind switch
        {
            60 => [targets.HasEnemyCharacterInsideRangeForScorpioTower(npc, out var t) ? At(NpcAction.GuardTowerShot, t) : NpcOrder.EndTurn],
            64 or 65 or 81 => [AlliedFighter(npc)],
            (>= 300 and <= 304) or (>= 310 and <= 314) or (>= 320 and <= 324) => [ElementalTurn(npc, sameTurn, allied: true)],
            _ => [NpcOrder.EndTurn],
        };
    }

    /// <summary>
    /// Call this only after a search has returned true, since a null target would throw here. The
    /// order keeps the target's hex, not the character.
    /// </summary>
    static NpcOrder At(NpcAction action, CharacterObject? target) => new(action, target!.myPoint);

    static bool Magic(CharacterObject npc) => npc.Stats.attackType == AttackType.magic;

    static bool Ranged(CharacterObject npc) => npc.Stats.attackType == AttackType.ranged;

    static bool Melee(CharacterObject npc) => npc.Stats.attackType == AttackType.melee;

    /// <summary>
    /// Null means "carry on with the next test". A blinded character that cannot move also gets
    /// null, so it goes on to its usual attacks instead of losing the run.
    /// </summary>
    static NpcOrder? Blind(CharacterObject npc) =>
        npc.Status.turnsBlinded > 0 && npc.canMove ? new NpcOrder(NpcAction.BlindMove) : null;

    /// <summary>
    /// Works like Blind: a frightened character that cannot move gets null and fights on.
    /// </summary>
    static NpcOrder? Afraid(CharacterObject npc, Fear fear) =>
        fear != Fear.Stays && npc.Status.turnsWithFear > 0 && npc.canMove
            ? new NpcOrder(fear == Fear.FleesCrying ? NpcAction.FearMoveWithCry : NpcAction.FearMove)
            : null;

    static NpcOrder Close(CharacterObject npc, bool sameTurn, Approach approach)
    {
        // The switch binds tighter than the &&, so canMove is required for every approach,
        // EveryRun included. An entrenched character on its first run stays put under FirstRunOnly
        // but sets out under FirstRunEvenEntrenched.
        var goes = npc.canMove && approach switch
        {
            Approach.FirstRunOnly => !sameTurn && !npc.isEntrenched,
            Approach.FirstRunEvenEntrenched => !sameTurn,
            _ => true,
        };
        return goes ? LoopTest(npc, NpcAction.Approach) : NpcOrder.EndTurn;
    }

    /// <summary>
    /// Counter values up to 2 let the move through, and from 3 on the turn is ended instead. For
    /// EveryRun, which ignores sameTurn, this is the only brake on repeated walks by a character
    /// that can move.
    /// </summary>
    static NpcOrder LoopTest(CharacterObject npc, NpcAction move) =>
        new(npc.Status.howTimesLoopedTryingAction >= 3 ? NpcAction.EndLoopedTurn : move);

    /// <summary>A walk to the point, or the end of the turn when the draw found no point to go to.</summary>
    static NpcOrder WalkTo(HexPoint? point) => point is { } p ? new(NpcAction.MoveTo, p) : NpcOrder.EndTurn;

    NpcOrder Fighter(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return blind;
        // The undead know no fear.
        if (Afraid(npc, npc.Stats.Kind.IsUndead() ? Fear.Stays : Fear.FleesCrying) is { } flight) return flight;
        // The climb is weighed only once a target is already in range, and its draw is made only
        // from difficulty 1 up. Any failed condition, such as being entrenched or a loop counter
        // above 0, leads to the shot below.
        if (Ranged(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRange(npc, out var mark))
        {
            // On normal and hard an archer sometimes climbs to nearby high ground before it shoots.
            if (Difficulty >= 1 && random.OneIn(3) && !generator.Grid.Cells[npc.myPoint].isElevatedTerrain()
                && targets.HasNearbyElevatedPoint(npc, 2, out var high) && !npc.isEntrenched
                && npc.Status.howTimesLoopedTryingAction <= 0)
                return new(NpcAction.MoveTo, high);
            return At(NpcAction.Shot, mark);
        }
        // Only the listed kinds have a spell. Any other magic fighter falls through, fails the
        // Melee test below as well, and ends up in Close even with a target in reach.
        if (Magic(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(npc, out var spellMark))
        {
            var kind = npc.Stats.currentClass;
            if (kind is 106 or 107 or 113) return At(NpcAction.Fireball, spellMark);
            if (kind is 108 or 109 or 114) return At(NpcAction.IceShard, spellMark);
        }
        // The neighbour search runs before the attack type is checked, so it is made for archers
        // and casters too. The earthquake needs a charge of exactly 2; any other value gives a
        // plain blow.
        if (targets.HasPlayerAlliedTempPlayerCharacterNext(npc, out var next) && Melee(npc))
            return At(npc.Stats.Kind.IsWicked() && npc.Status.wickedSwordCharge == 2 ? NpcAction.WickedEarthquake : NpcAction.Melee, next);
        return Close(npc, sameTurn, Approach.FirstRunOnly);
    }

    NpcOrder Werewolf(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return blind;
        if (Afraid(npc, Fear.Flees) is { } flight) return flight;
        if (targets.HasPlayerAlliedTempPlayerCharacterNext(npc, out var next)) return At(NpcAction.Melee, next);
        // Reached only when nobody stands next to it, so a neighbour is always struck in
        // preference to a leap. The leap does not look at sameTurn and can follow a walk.
        if (targets.HasAnyPlayerAlliedTempPlayerCharacterBetweenRange(npc, 5, 4, out var far))
        {
            var landing = targets.GetEmptyToJumpNear(npc.myPoint, far!.myPoint);
            // Getting the target's own hex back counts as having nowhere to land, so the werewolf
            // walks instead of jumping onto its target.
            return landing == far.myPoint ? Close(npc, sameTurn, Approach.FirstRunEvenEntrenched) : new(NpcAction.WerewolfJump, landing);
        }
        return Close(npc, sameTurn, Approach.FirstRunEvenEntrenched);
    }

    NpcOrder BruteTurn(CharacterObject npc, bool sameTurn, Brute brute)
    {
        if (Blind(npc) is { } blind) return blind;
        if (Afraid(npc, brute.Fear) is { } flight) return flight;
        // SpecialOneIn is compared with 0 first, so kinds without a special use up no draw.
        if (targets.HasPlayerAlliedTempPlayerCharacterNext(npc, out var next))
            return At(brute.SpecialOneIn > 0 && random.OneIn(brute.SpecialOneIn) ? brute.Special : brute.Strike, next);
        return Close(npc, sameTurn, brute.Approach);
    }

    IReadOnlyList<NpcOrder> Witch(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return [blind];
        if (Afraid(npc, Fear.Flees) is { } flight) return [flight];
        // The ability is chosen elsewhere and only read here: 0 is the poison ball, 1 the raising.
        // Any other value, or 0 with nobody in reach, goes on to Close.
        var next = npc.Status.abilityThatWillUse;
        if (next == 0 && targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(npc, out var mark))
            return [At(NpcAction.WitchPoisonBall, mark)];
        if (next == 1)
        {
            // When the guard on 180 fails, that kind drops to the default arm and raises a
            // skeleton, as 181 does. Kind 182 gives two orders, the skeleton listed first.
            return npc.Stats.currentClass switch
            {
                // The initiated sometimes slips away to an exit instead of raising the dead.
                180 when targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(npc, out _) && random.OneIn(3)
                    => [WalkTo(generator.Queries.GetRandomValidEndPoint())],
                182 => [new(NpcAction.RaiseSkeleton), new(NpcAction.RaiseRandomElemental)],
                _ => [new(NpcAction.RaiseSkeleton)],
            };
        }
        return [Close(npc, sameTurn, Approach.FirstRunEvenEntrenched)];
    }

    /// <summary>
    /// Only the one target the search returned is checked; if it is not a valid shot the tower
    /// gives up the turn without trying another.
    /// </summary>
    NpcOrder WatchTower(CharacterObject npc) =>
        Ranged(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRange(npc, out var mark)
            && targets.IsPointValidTargetEnemyRanged(npc.myPoint, mark!.myPoint)
            ? At(NpcAction.WatchTowerShot, mark)
            : NpcOrder.EndTurn;

    NpcOrder SkeletonSpellcaster(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return blind;
        // Tested before the target search, so it may raise an elemental even with someone in
        // reach. A count of 10 still allows it, while 11 stops it and skips the draw.
        if (npc.Status.currentMinionsSpawned <= 10 && random.OneIn(4)) return new(NpcAction.RaiseFireElemental);
        if (Magic(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(npc, out var mark))
            return At(NpcAction.SkeletonFirespray, mark);
        return Close(npc, sameTurn, Approach.FirstRunOnly);
    }

    NpcOrder WickedWoman(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return blind;
        if (Afraid(npc, Fear.FleesCrying) is { } flight) return flight;
        // She throws from wherever she stands, even next to her target, and never strikes in melee.
        if (Ranged(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRange(npc, 0, out var mark))
            return At(NpcAction.SpearThrow, mark);
        return Close(npc, sameTurn, Approach.FirstRunOnly);
    }

    NpcOrder EvilConjurer(CharacterObject npc, bool sameTurn)
    {
        if (Blind(npc) is { } blind) return blind;
        if (Afraid(npc, Fear.Flees) is { } flight) return flight;
        var status = npc.Status;
        // Both counters are checked before the draw, so the coin is tossed only when a raising is
        // allowed.
        if (status.currentCounterTempVar >= 2 && status.currentMinionsSpawned <= 10 && random.OneIn(2))
            return new(NpcAction.RaiseRandomElemental);
        if (Magic(npc))
        {
            var sword = npc.Stats.isSwordOrBow;
            var strikes = targets.HasPlayerAlliedTempPlayerCharacterNext(npc, out var next) && sword;
            // The spell search is made in any case, so the draws come as they always have.
            var aims = targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(npc, out var mark);
            // The weapon flag splits the two attacks: with it set only a neighbour is struck,
            // without it only the shot is used. A sword bearer with a target merely in spell range
            // closes in.
            if (strikes) return At(NpcAction.ConjurerMelee, next);
            if (aims && !sword) return At(NpcAction.ConjurerShot, mark);
        }
        return Close(npc, sameTurn, Approach.FirstRunOnly);
    }

    NpcOrder ElementalTurn(CharacterObject npc, bool sameTurn, bool allied)
    {
        if (Blind(npc) is { } blind) return blind;
        var spell = ElementalSpell(npc.Stats.currentClass);
        // A kind with a spell never falls back on a blow: with no target in reach it goes straight
        // to closing in, even beside a foe.
        if (spell is { } cast)
        {
            // Set to null first because the search is skipped when the attack type is not magic,
            // and the compiler needs the variable assigned.
            CharacterObject? mark = null;
            if (Magic(npc) && (allied
                    ? targets.HasEnemyCharacterInRangeForMagicAttack(npc, out mark)
                    : targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttack(npc, out mark)))
                return At(cast, mark);
        }
        else
        {
            CharacterObject? next = null;
            if (allied ? targets.HasEnemyCharacterNext(npc, out next) : targets.HasPlayerAlliedTempPlayerCharacterNext(npc, out next))
                return At(NpcAction.Melee, next);
        }
        return allied ? AlliedClose(npc) : Close(npc, sameTurn, Approach.EveryRun);
    }

    NpcOrder WitchMother(CharacterObject npc, bool sameTurn)
    {
        // A target nearer than 3 rules out the teleport, and the attack below is then tried with a
        // fresh search.
        if (random.OneIn(3) && targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(npc, out var far)
            && Distances.RealDistanceFromPoints(npc.myPoint, far!.myPoint) >= 3)
        {
            // The landing is drawn around the target, not around her. If none is found the turn
            // ends; she does not cast instead.
            return generator.Distances.GetRandomPointFrom(far.myPoint, 2) is { } landing
                ? new(NpcAction.FlashTeleport, landing)
                : NpcOrder.EndTurn;
        }
        // At distance 3 she throws the fireballs, at 2 she uses the circle.
        if (Magic(npc) && targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictions(npc, out var mark))
            return Distances.RealDistanceFromPoints(npc.myPoint, mark!.myPoint) >= 3
                ? At(NpcAction.BloodFireballOfThree, mark)
                : new(NpcAction.CircleOfEarthquake);
        return Close(npc, sameTurn, Approach.EveryRun);
    }

    NpcOrder WitchMotherSecondPhase(CharacterObject npc)
    {
        if (!targets.HasPlayerAlliedOrTempPlayerCharacterInRangeForMagicAttackNoRestrictionsUnlimitedRange(npc, out var mark))
            return NpcOrder.EndTurn;
        // The circle reaches one step further than in WitchMother: distance 3 gives the circle
        // here, and 4 the fireballs. There is no closing in, so this phase attacks or ends the
        // turn.
        return Distances.RealDistanceFromPoints(npc.myPoint, mark!.myPoint) <= 3
            ? new(NpcAction.CircleOfEarthquake)
            : At(NpcAction.BloodFireballOfFour, mark);
    }

    NpcOrder AlliedFighter(CharacterObject npc)
    {
        if (Blind(npc) is { } blind) return blind;
        if (Afraid(npc, Fear.FleesCrying) is { } flight) return flight;
        // The farmer's first turn goes to getting out of harm's way.
        if (npc.Stats.currentClass == 81 && npc.Status.turnsOnBattle <= 1)
            return WalkTo(random.PickOrNone(generator.Grid.retreatPoints));
        // A target in range that is not a valid shot does not end the run; the ally goes on to
        // look for a neighbour.
        if (Ranged(npc) && targets.HasEnemyCharacterInRange(npc, out var mark) && targets.IsPointValidTargetEnemyRanged(npc.myPoint, mark!.myPoint))
            return At(NpcAction.Shot, mark);
        // The attack type is not asked, so an archer without a shot also strikes whoever stands
        // next to it.
        if (targets.HasEnemyCharacterNext(npc, out var next)) return At(NpcAction.Melee, next);
        return AlliedClose(npc);
    }

    /// <summary>
    /// Neither entrenchment nor an earlier walk holds an ally back; only canMove and the loop
    /// counter do.
    /// </summary>
    static NpcOrder AlliedClose(CharacterObject npc) => npc.canMove ? LoopTest(npc, NpcAction.AlliedApproach) : NpcOrder.EndTurn;
}
