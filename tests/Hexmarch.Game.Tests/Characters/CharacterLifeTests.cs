using System.Globalization;
using System.Numerics;
using System.Reflection;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using Hexmarch.Testing;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

/// <summary>
/// Every kind of character through a whole life on the map, one after another on the same pooled object: set up
/// and placed, shown, posed, kept up at its turn start, killed, faded, put away and handed to the next kind.
/// </summary>
public sealed class CharacterLifeTests
{
    static IEnumerable<CharacterKinds.Kind> AllKinds => CharacterKinds.Heroes.Concat(CharacterKinds.Others);

    /// <summary>The body root a kind stands on; the figure root for everyone but the scorpion and the structures.</summary>
    static Node BodyRootOf(int id, CharacterParts parts) => id switch
    {
        160 => parts.charScorpionPoint,
        60 or 200 or 210 or 400 or 401 => parts.charGuardTowerPoint,
        190 => parts.charBlackgemTower,
        _ => parts.charPoint,
    };

    /// <summary>A pose, and what brings the figure out of it when something other than the stance does.</summary>
    sealed record Pose(Action<CharacterObject> Play, Action<CharacterObject>? Back = null);

    static Pose P(Action<BodyRig> play) => new(c => play(c.Rig));

    static readonly Pose[] BasicPoses =
    [
        P(r => r.CharacterNormalStance()),
        P(r => r.CharacterPrepareAttackAnimation()),
        P(r => r.CharacterAttackAnimation()),
        P(r => r.CharacterReleaseArrowAttackAnimation()),
        P(r => r.CharacterMeleeHitAnimation()),
        P(r => r.CharacterMeleeDodgeAnimation()),
        P(r => r.CharacterBlockAnimation()),
    ];

    /// <summary>
    /// The poses of a class's own abilities; for heroes and the town guards the pose out of a battle; for heroes
    /// eating and drinking on the map.
    /// </summary>
    static Pose[] ClassPoses(int id, IRandom random)
    {
        Pose[] rest = id is < 12 or 64 or 65 ? [P(r => r.CharacterOutOfBattleAnimation())] : [];
        Pose[] own = id switch
        {
            0 => [P(r => r.CharacterWarriorRallyCallAnimation()), P(r => r.CharacterWarriorEnragedAnimation()), P(r => r.CharacterPrepareAttackEarthquakeAnimation()), P(r => r.CharacterAttackEarthquakeAnimation())],
            1 => [P(r => r.CharacterPreparePiercingRainAnimation())],
            2 => [P(r => r.CharacterSetFireAuraAnimation()), P(r => r.CharacterSetBombardmentPrepareAnimation())],
            3 => [P(r => r.CharacterSetGlacialGroundPrepareAnimation())],
            4 => [P(r => r.CharacterSetupScorpioAnimation()), P(r => r.CharacterBuildBarricadeAnimation())],
            5 => [P(r => r.CharacterSetInvisibleAnimation()), P(r => r.CharacterRogueMarkedAnimation()), P(r => r.CharacterRoguePrepareBlindAttackAnimation()), P(r => r.CharacterRogueBlindAttackAnimation())],
            6 => [P(r => r.CharacterHalfVampDrainLifeAnimation()), P(r => r.CharacterHalfVampConcentrationAnimation())],
            7 => [P(r => r.CharacterLightCallAnimation()), P(r => r.CharacterPrepareShieldHolyChargeAnimation()), P(r => r.CharacterShieldHolyChargeAnimation())],
            8 => [P(r => r.CharacterConjureElementalAnimation())],
            10 => [P(r => r.CharacterPrepareDruidJump()), P(r => r.CharacterDruidLand()), P(r => r.CharacterDruidCallAnimation())],
            140 => [P(r => r.CharacterPrepareWerewolfSpecialAttack()), P(r => r.CharacterWerewolfSpecialAttack())],
            150 or 151 => [P(r => r.CharacterPrepareWerebearSpecialAttack()), P(r => r.CharacterWerebearSpecialAttack())],
            _ => [],
        };
        own = [.. rest, .. own];
        if (id >= 12) return own;
        // In a battle the item's use ends in the stance put on at once.
        var potion = new Item(ItemId.HealthPotion, random);
        var bread = new Item(ItemId.Bread, random);
        return [.. own, new(c => c.Rig.CharacterDrinkStuffAnimation(potion), c => c.Poses.SetStartCharacterNormalStance()),
            new(c => c.Rig.CharacterEatStuffAnimation(bread), c => c.Poses.SetStartCharacterNormalStance())];
    }

    [Fact]
    public void Every_kind_in_turn_stands_on_its_cell_goes_through_its_poses_keeps_its_upkeep_dies_and_leaves_a_clean_object()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Pool;
        var battle = game.Map.Turns.charactersInBattle;
        // Someone to hand the turn to, standing through every life.
        var witness = game.Join(CharClass.BanditMelee1, Side.enemy, 100);
        var faults = new List<string>();
        CharacterObject? previous = null;
        var cellIndex = 200;

        foreach (var kind in AllKinds)
        {
            var label = kind.Label;
            void Check(bool holds, string what)
            {
                if (!holds) faults.Add(label + ": " + what);
            }

            var record = game.Record((CharClass)kind.Id, kind.Skin);
            record.positiveTraits.Clear();
            record.negativeTraits.Clear();
            record.conditions.Clear();
            record.amuletEquipped = null;

            game.Map.Battle.isBattleMode = false;

            // The same kind dressed on an object nobody used before: what a clean object looks like.
            var fresh = new CharacterObject(game.Manager, game.Map, game.Scene.Map) { charStats = record };
            fresh.myPoint = game.Point(cellIndex);
            kind.SetUp(fresh.Setup);
            var cleanLook = Look(fresh);
            foreach (var node in fresh.Parts.AllNodes().Prepend(fresh.Root)) game.Scene.Tweens.Cancel(node);
            game.Scene.Map.Remove(fresh.Root);

            // Taken from the pool, set up and placed as a spawn in plain view does it, before the battle starts.
            var character = pool.CreateCharacterGroupOrReUseAndReturn();
            if (previous is not null) Check(ReferenceEquals(previous, character), "the pool made a new object while the last one was free");
            character.charStats = record;
            var point = game.Point(cellIndex);
            var cell = game.Map.Grid.Cells[point];
            character.myPoint = point;
            kind.SetUp(character.Setup);
            foreach (var difference in Differences(cleanLook, Look(character))) Check(false, "carried over " + difference);

            var dressed = Dress(character);
            character.Sorting.SetSortingLayer(cell);
            character.Lifecycle.SetVisible();
            // The other kinds have their weapon dressed again as they come into view.
            if (kind.Id < Recruitment.HeroClassCount)
                foreach (var difference in Differences(dressed, Dress(character))) Check(false, "coming into view changed its dress: " + difference);
            game.Map.Summons.SetCharacterRightPositionAccordingToElevation(character, point);
            cell.IsOcupied = true;
            battle.Add(character);
            game.Map.Battle.isBattleMode = true;
            game.Run(0.75f);

            var parts = character.Parts;
            var bodyRoot = BodyRootOf(kind.Id, parts);
            foreach (var root in new Node[] { parts.charPoint, parts.charScorpionPoint, parts.charGuardTowerPoint, parts.charBlackgemTower })
                Check(root.Shown == (root == bodyRoot), root.Name + (root.Shown ? " is shown" : " is hidden"));
            var pictures = Pictures(bodyRoot).ToList();
            Check(pictures.Count > 0, "shows no picture");
            foreach (var picture in pictures)
            {
                // The glows are lights laid over the figure, not its pictures; the shrine's body is a picture the
                // object is built with, which this catalog of named figures leaves out.
                if (picture.Blend == BlendMode.Additive || picture == parts.blackgemTowerBody) continue;
                Check(picture.Frame != parts.Catalog.Missing, picture.Name + " shows the placeholder");
                Check(picture.Tint.A > 0.99f && picture.InheritedAlpha > 0.99f, picture.Name + " is not opaque");
            }
            Check(parts.torso.Order == cell.myLayerOrder + 7 + (cell.terrainElevationValue == 2 ? 10 : 0), "the torso is not sorted by its cell");
            Check(Vector2.Distance(character.Root.WorldPosition, cell.View.WorldPosition) < 40f, "does not stand on its cell");
            Check(cell.IsOcupied && character.isCharacterActive, "does not hold its cell");

            // Every pose, then back in the stance it started from.
            character.Rig.CharacterNormalStance();
            game.Run(1.5f);
            var stance = Stance(character);
            foreach (var pose in BasicPoses.Concat(ClassPoses(kind.Id, game.Random)))
            {
                pose.Play(character);
                game.Run(0.375f);
                if (pose.Back is { } back)
                {
                    game.Run(1f);
                    back(character);
                }
            }
            character.Rig.CharacterNormalStance();
            game.Run(3f);
            // The engineer's crossbow takes its string from the stance the item use puts on at once, and keeps it.
            if (kind.Id == (int)CharClass.WarEngineer) stance.Remove(parts.bowString.Name);
            foreach (var difference in Differences(stance, Stance(character))) Check(false, "left its stance: " + difference);

            // A turn start with bleeding, poison and a stun: two points lost, one poisoned turn left, the turn passed on.
            battle.ForEach(c => c.isCharacterTurn = false);
            character.Turn.AllowCharacterTurn();
            var health = Math.Min(10, character.Stats.GetMaxHealth());
            character.Stats.healthPoints = health;
            character.Status.isBleeding = true;
            character.Visuals.SetPoison(2);
            character.Status.turnsStunned = 1;
            character.Effects.StunEffect.Show();
            var lost = character.Upkeep.RefreshAfterTurn();
            Check(lost && !character.isCharacterTurn && witness.isCharacterTurn, "kept a stunned turn");
            Check(character.Stats.healthPoints == health - 2, "has " + character.Stats.healthPoints + " health after bleeding and poison");
            Check(character.Status.turnsPoisoned == 1 && character.Status.turnsStunned == 0, "counted its turns wrong");
            Check(!character.Effects.StunEffect.Shown, "still looks stunned");
            game.Run(0.5f);

            // Death.
            character.Stats.healthPoints = 0;
            character.State.RefreshCharacterState();
            if (kind.Id == (int)CharClass.WitchMother)
            {
                // Her first form does not fall: the event in which she rises again takes her off the map.
                Check(!character.isCharacterActive && !character.Lifecycle.isFadingOut && game.Manager.eventPart == 5, "the witch mother fell in her first form");
                character.Lifecycle.FadeOutCharacter(false);
                cell.IsOcupied = false;
            }
            // A fallen structure leaves its ruin standing on the cell.
            var structure = kind.Id is 60 or 190 or 200 or 210 or 400 or 401;
            Check(!character.isCharacterActive && (structure || !cell.IsOcupied), "the dead still holds its cell");
            Check(character.Lifecycle.isFadingOut, "does not fade");
            game.Run(0.5f);
            Check(pool.ReturnNoActivatedCharacterGroups() is null, "the pool handed out an object still fading");
            var delay = kind.Id == (int)CharClass.WitchMotherRisen ? CharacterLifecycle.WitchMotherFadeDelay : CharacterLifecycle.FadeDelay;
            game.Run(delay + CharacterLifecycle.FadeToRecycle);
            Check(!battle.Contains(character), "is still in the turn order");
            Check(character.charStats is null && !character.Root.Shown && !character.Lifecycle.isFadingOut, "was not put away");
            Check(structure || !cell.IsOcupied, "left its cell taken");
            if (kind.Id < Recruitment.HeroClassCount) Check(game.Manager.gameInfo.deadPlayerCharacters.Contains(record), "the fallen hero is not among the dead");

            previous = character;
            cellIndex++;
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(2, pool.listOfCharacterGroups.Count);
    }

    [Fact]
    public void Two_hundred_spawns_and_deaths_never_grow_the_pool_beyond_those_alive_at_once()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Pool;
        var summons = game.Map.Summons;
        HexPoint[] cells = [game.Point(300), game.Point(302), game.Point(304)];
        Func<HexPoint, CharacterObject>[] spawns =
        [
            summons.SpawnSkeletonMeleeOrArcher,
            summons.SpawnAbomination,
            p => Spawned(game, p, () => summons.SpawnConjuredFireElementalEnemy(p, 0)),
            p => Spawned(game, p, () => summons.SpawnVampire(p, 0)),
            p => Spawned(game, p, () => summons.SpawnConjuredSkeletonArcher(p, 0)),
        ];
        var alive = new Queue<CharacterObject>();
        var mostAlive = 0;

        for (var i = 0; i < 200; i++)
        {
            var free = cells.First(p => !game.Map.Grid.Cells[p].IsOcupied);
            var spawned = spawns[i % spawns.Length](free);
            Assert.True(spawned.isCharacterActive);
            alive.Enqueue(spawned);
            mostAlive = Math.Max(mostAlive, alive.Count);
            // Between one and three stand at once, in a pattern that does not repeat with the spawns.
            if (alive.Count < 1 + (i % 7 % 3)) continue;
            while (alive.Count > i % 2)
            {
                var dying = alive.Dequeue();
                dying.Stats.healthPoints = 0;
                dying.State.RefreshCharacterState();
            }
            game.Run(CharacterLifecycle.FadeDelay + CharacterLifecycle.FadeToRecycle + 0.25f);
        }

        Assert.Equal(3, mostAlive);
        Assert.InRange(pool.listOfCharacterGroups.Count, 1, mostAlive);
    }

    static CharacterObject Spawned(CharacterFixture game, HexPoint point, Action spawn)
    {
        spawn();
        return game.Map.Pool.listOfCharacterGroups.Single(c => c.isCharacterActive && c.myPoint == point);
    }

    /// <summary>The visible pictures under a body root.</summary>
    static IEnumerable<Sprite> Pictures(Node root)
    {
        foreach (var child in root.Children)
        {
            if (child is Sprite { Visible: true, Frame: not null } sprite) yield return sprite;
            foreach (var below in Pictures(child)) yield return below;
        }
    }

    /// <summary>What the figure holds and carries: the weapon and its bow parts, and the shield in hand or on the back.</summary>
    static Dictionary<string, string> Dress(CharacterObject character)
    {
        var parts = character.Parts;
        return new Sprite[] { parts.weapon, parts.bowString, parts.bowArrow, parts.shield, parts.shieldOnBackTorso }
            .ToDictionary(part => part.Name, part => part.Shown ? "shown " + part.Frame?.Name : "hidden");
    }

    /// <summary>Where each moving part of the figure stands and what it shows.</summary>
    static Dictionary<string, string> Stance(CharacterObject character)
    {
        var parts = character.Parts;
        var look = new Dictionary<string, string>();
        foreach (var part in parts.movingParts.Concat([parts.bodyMain, parts.bodyPart2, parts.bodyPart3, parts.bodyPart4, parts.bodyPart5, parts.bodyPart6, parts.bodyPart7]))
            // A joint without a picture of its own (a paw's wrist) shows nothing to be out of place.
            look[part.Name] = part.Visible && part.Frame is not null
                ? string.Create(CultureInfo.InvariantCulture,
                    $"at ({part.Position.X:F1}, {part.Position.Y:F1}) turned {Degrees(part.Rotation):F1} scaled ({part.Scale.X:F2}, {part.Scale.Y:F2}) showing {part.Frame?.Name}")
                : "hidden";
        return look;
    }

    // The same turn read the same way, however many times round.
    static float Degrees(float angle)
    {
        var degrees = angle % 360f;
        if (degrees < 0f) degrees += 360f;
        return degrees >= 359.95f ? 0f : degrees;
    }

    /// <summary>
    /// Everything a character could carry from one user to the next: each part's show flag, fade, tint, scale,
    /// running tweens and visible picture, the object's flags, every battle counter and list, and the trait counters.
    /// Places are left out: the pose slots a kind does not set keep their values on purpose.
    /// </summary>
    static Dictionary<string, string> Look(CharacterObject character)
    {
        var look = new Dictionary<string, string>();
        var index = 0;
        var drawsJavelin = character.Stats.currentClass is >= 263 and <= 265;
        foreach (var node in character.Parts.AllNodes())
        {
            var key = index++ + " " + node.Name;
            if (Drawn.Contains(node.Name)) continue;
            look[key] = "shown " + node.Shown;
            // How a part looks matters only while it can be seen; a hidden one is dressed again when it is shown.
            if (node.Visible && !(drawsJavelin && node == character.Parts.weapon))
                look[key + " look"] = string.Create(CultureInfo.InvariantCulture,
                    $"alpha {node.Alpha:F2} tint {node.Tint} scale ({node.Scale.X:F2}, {node.Scale.Y:F2}) tweening {node.IsTweening} showing {(node as Sprite)?.Frame?.Name}");
        }
        Fields(look, "", character, typeof(CharacterObject));
        Fields(look, "status.", character.Status, typeof(BattleStatus));
        Fields(look, "traits.", character.Traits, typeof(TraitReactions));
        look["fading"] = character.Lifecycle.isFadingOut.ToString();
        return look;
    }

    /// <summary>
    /// What a reused object may hold differently from a new one: witches draw which ability they open with, and
    /// show its staff, and a wicked woman draws her javelin; a new
    /// object may move at once where a reused one waits for its turn to allow it; the wicked's weapon counters and
    /// the evil conjurer's counter are written by the set-ups of the only kinds that read them.
    /// </summary>
    static readonly HashSet<string> Drawn =
        ["status.abilityThatWillUse", "canMove", "status.wickedSwordCharge", "status.wickedJavelinPower", "status.currentCounterTempVar",
        "witchVenomStaffEffect", "witchNecroStaffEffect"];

    static void Fields(Dictionary<string, string> look, string prefix, object owner, Type type)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var members = type.GetFields(flags).Select(f => (f.Name, f.FieldType, Value: (Func<object?>)(() => f.GetValue(owner))))
            .Concat(type.GetProperties(flags).Where(p => p.GetIndexParameters().Length == 0)
                .Select(p => (p.Name, FieldType: p.PropertyType, Value: (Func<object?>)(() => p.GetValue(owner)))));
        foreach (var (name, fieldType, value) in members)
        {
            if (Drawn.Contains(prefix + name)) continue;
            if (fieldType == typeof(bool) || fieldType == typeof(int) || fieldType.IsEnum)
                look[prefix + name] = Convert.ToString(value(), CultureInfo.InvariantCulture) ?? "";
            else if (value() is System.Collections.ICollection list)
                look[prefix + name] = "count " + list.Count;
        }
    }

    static IEnumerable<string> Differences(Dictionary<string, string> expected, Dictionary<string, string> actual) =>
        expected.Where(e => actual.GetValueOrDefault(e.Key) != e.Value).Select(e => $"{e.Key}: {actual.GetValueOrDefault(e.Key)} (clean: {e.Value})");
}
