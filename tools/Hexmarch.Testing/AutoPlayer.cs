using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Testing;

/// <summary>What the autoplayer tries to make of a battle.</summary>
public enum AutoPlan
{
    /// <summary>Walks at the enemy and strikes whatever its heroes can reach.</summary>
    Fight,

    /// <summary>Skips every turn, so the enemy has its way.</summary>
    Hold,

    /// <summary>Fights with heroes of broken spirit, whose fear takes them off the field when their turn comes.</summary>
    Flee,

    /// <summary>Gives the battle up from the surrender button on the first hero turn.</summary>
    Surrender,

    /// <summary>
    /// Fights with every ability it has: each turn it picks the slot its class has used least, aims it at an enemy
    /// among the marks where one is, else at any marked cell, and falls back to walking when nothing can be cast.
    /// </summary>
    Abilities,
}

/// <summary>
/// Plays a battle the way a player does: it only moves the pointer, presses its buttons and taps keys. It reads
/// the game to choose, but acts on nothing but input, so whatever it does goes through the same handlers as a
/// player's hand. One call a frame gives that frame's events; the same player drives the headless harness and the
/// real window.
/// </summary>
public sealed class AutoPlayer(GameplayScene scene, AutoPlan plan, IRandom random)
{
    /// <summary>Frames an input is given to take effect before the player tries something else.</summary>
    const int Patience = 96;

    /// <summary>
    /// Inputs that may come to nothing in one turn before the hero ends it: a caster hemmed in can have every slot
    /// refused, and trying each again at other marks would hold the battle still for longer than the watch allows.
    /// </summary>
    const int RefusalsPerTurn = 4;

    readonly Queue<InputEvent[]> queued = new();
    readonly HashSet<HexPoint> refused = [];
    CharacterObject? waitingOn;
    CharacterObject? lastHolder;
    (CharacterObject?, int, HexPoint, bool) before;
    HexPoint? lastTapped;
    int waited;
    int tries;
    int refusals;
    int aiming;
    int confirming;
    bool holdingSpace;
    int slotTried = -1;
    readonly HashSet<int> slotsRefused = [];
    // Slots whose cast at a foe did nothing (a conjuring wants a free cell): they are aimed at empty marks after.
    readonly HashSet<int> refusedAtFoes = [];
    bool tappedFoe;
    readonly Dictionary<(int Class, int Slot, int Level), int> used = [];

    /// <summary>The abilities the heroes have cast, by class, slot and the slot's level, and how often.</summary>
    public IReadOnlyDictionary<(int Class, int Slot, int Level), int> AbilitiesUsed => used;

    public AutoPlan Plan => plan;

    /// <summary>Space is down for the others' turns: a player taking over from this one must let it go first.</summary>
    public bool HoldsSpace => holdingSpace;

    /// <summary>Everything the player did, a line per decision, for a failure's report.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>What the player is in the middle of, for a stuck battle's report.</summary>
    public string State => $"waiting on {waitingOn?.Stats.characterName ?? "nobody"} for {waited} frames, aiming {aiming}, confirming {confirming}, {queued.Count} queued, tries {tries}, refusals {refusals}, Space {(holdingSpace ? "held" : "up")}";

    /// <summary>Inputs that did nothing within the player's patience.</summary>
    public int Ignored { get; private set; }

    Game.Map.Generator Map => scene.MapGenerator;

    /// <summary>The events of this frame.</summary>
    public InputEvent[] Frame()
    {
        if (queued.Count > 0) return queued.Dequeue();
        var holder = TurnHolder();
        if (holder != lastHolder)
        {
            lastHolder = holder;
            refused.Clear();
            slotsRefused.Clear();
            tries = 0;
            refusals = 0;
        }
        var mine = Map.Battle.isBattleMode && holder is { typeOfCharacterControl: TypeOfCharacterObject.player, isCharacterActive: true };

        // The others' turns pass quicker with Space held, as a player impatient with the animations does.
        if (!mine && Map.Battle.isBattleMode != holdingSpace)
        {
            holdingSpace = !holdingSpace;
            return [new InputEvent(holdingSpace ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: Key.Space)];
        }
        if (mine && holdingSpace)
        {
            holdingSpace = false;
            return [new InputEvent(InputEventKind.KeyUp, Key: Key.Space)];
        }
        if (!mine || holder is null) return [];

        if (waitingOn is not null)
        {
            if (Fingerprint(holder) != before || holder != waitingOn)
            {
                if (slotTried >= 0) Cast(waitingOn, slotTried);
                waitingOn = null;
                slotTried = -1;
            }
            else if (++waited < Patience) return [];
            else
            {
                Ignored++;
                refusals++;
                Note(holder, "saw nothing happen");
                if (lastTapped is { } cell) refused.Add(cell);
                if (slotTried >= 0 && tappedFoe && refusedAtFoes.Add(slotTried)) tries--;
                else if (slotTried >= 0) slotsRefused.Add(slotTried);
                slotTried = -1;
                waitingOn = null;
                tries++;
            }
        }
        if (!holder.canMove) return [];
        if (confirming > 0)
        {
            // The question grows open; its yes is pressed once it has settled.
            if (--confirming == 0 && Centre(scene.Manager!.Surrender.SurrenderPanel.Yes) is { } yes)
            {
                Note(holder, "confirms the surrender");
                Tap(yes);
                Expect(holder);
            }
            return queued.Count > 0 ? queued.Dequeue() : [];
        }
        if (aiming > 0)
        {
            // The attack is selected: its marks show what it reaches.
            if (--aiming == 0)
            {
                if (plan == AutoPlan.Abilities) AimAbility(holder);
                else Aim(holder);
            }
            return queued.Count > 0 ? queued.Dequeue() : [];
        }
        Decide(holder);
        return queued.Count > 0 ? queued.Dequeue() : [];
    }

    CharacterObject? TurnHolder() => Map.Turns.charactersInBattle.Find(c => c.isCharacterTurn);

    (CharacterObject?, int, HexPoint, bool) Fingerprint(CharacterObject holder) =>
        (TurnHolder(), holder.Stats.actionPoints, holder.myPoint, holder.canMove);

    void Decide(CharacterObject hero)
    {
        lastTapped = null;
        if (tries >= 3 || refusals >= RefusalsPerTurn || hero.Stats.actionPoints <= 0 || plan == AutoPlan.Hold)
        {
            Note(hero, plan == AutoPlan.Hold ? "holds" : "skips its turn");
            Press(Key.S);
        }
        else if (plan == AutoPlan.Surrender && SurrenderButton() is { } surrender)
        {
            Note(hero, "raises the white flag");
            Tap(surrender);
            confirming = 24;
            return;
        }
        else if (plan == AutoPlan.Abilities && tries < 3 && ChooseSlot(hero) is { } slot)
        {
            slotTried = slot;
            Note(hero, "chooses ability " + slot);
            // A slot still chosen from a refused tap keeps its marks; pressing its key again would put it down.
            if (scene.Manager!.currentAbilitySelected != slot) Press(SlotKeys[slot]);
            // A cast that needs no aim starts with the key: what it changes shows it was cast.
            if (Hexmarch.Game.Abilities.AbilityBook.For(hero, slot).Selection == Hexmarch.Game.Abilities.SelectionKind.AtOnce) Expect(hero);
            else aiming = 4;
            return;
        }
        else if (plan != AutoPlan.Abilities && hero.Stats.currentClass == (int)Hexmarch.Game.Records.CharClass.WarEngineer && !hero.Status.hasMountedScorpio
            && tries == 0 && !foldedToWalk.Remove(hero) && Enemies().Any(e => HexPoint.Distance(e.myPoint, hero.myPoint) <= 9))
        {
            // A war engineer shoots only from the set-up scorpio: without it his attack marks nothing at all.
            Note(hero, "sets up the scorpio");
            Press(SlotKeys[1]);
            Expect(hero);
            return;
        }
        else if (Enemies().Any(e => HexPoint.Distance(e.myPoint, hero.myPoint) <= 9) && tries == 0)
        {
            // Select the basic attack (Q) and look at its marks a few frames later.
            Press(Key.Q);
            aiming = 4;
            return;
        }
        else Walk(hero, First(Enemies()), "walks toward");
        Expect(hero);
    }

    void Aim(CharacterObject hero)
    {
        var marked = Map.Queries.pointsOfPossibleMove;
        var aim = First(Enemies().Where(e => marked.Contains(e.myPoint) && !refused.Contains(e.myPoint) && OnScreen(e.myPoint) is not null));
        if (aim.Count > 0)
        {
            var target = aim[random.Range(0, aim.Count)];
            Note(hero, "strikes at " + target);
            TapCell(target);
        }
        else
        {
            // Nothing in reach: put the attack down again and walk.
            Press(Key.Q);
            if (hero.Status.hasMountedScorpio)
            {
                // A set-up scorpio stands fast: it is folded, and the next turn walked.
                Note(hero, "folds the scorpio to walk");
                foldedToWalk.Add(hero);
                Press(SlotKeys[1]);
                Expect(hero);
                return;
            }
            Walk(hero, First(Enemies()), "walks toward");
        }
        Expect(hero);
    }

    static readonly Key[] SlotKeys = [Key.Q, Key.W, Key.E, Key.R];

    /// <summary>War engineers who folded their scorpio to walk: their next turn is walked, not spent setting it up again.</summary>
    readonly HashSet<CharacterObject> foldedToWalk = new(ReferenceEqualityComparer.Instance);

    static int LevelOf(CharacterObject hero, int slot) => slot switch
    {
        0 => hero.Stats.ability1Level,
        1 => hero.Stats.ability2Level,
        2 => hero.Stats.ability3Level,
        _ => hero.Stats.ability4Level,
    };

    void Cast(CharacterObject hero, int slot)
    {
        var key = (hero.Stats.currentClass, slot, LevelOf(hero, slot));
        used[key] = used.GetValueOrDefault(key) + 1;
    }

    /// <summary>
    /// The slot this hero can pay for now that its class has cast least, among those not refused this turn; none
    /// when no enemy is within a long shot, so that heroes far from the fight walk first.
    /// </summary>
    int? ChooseSlot(CharacterObject hero)
    {
        if (!Enemies().Any(e => HexPoint.Distance(e.myPoint, hero.myPoint) <= 12)) return null;
        var open = Enumerable.Range(0, 4).Where(slot => !slotsRefused.Contains(slot)
            && Hexmarch.Game.Abilities.AbilityBook.For(hero, slot).Selection != Hexmarch.Game.Abilities.SelectionKind.Nothing
            && !hero.IsAbilityOnCooldown(slot) && hero.HasEnoughActionPoints(slot) && (slot == 0 || hero.HasEnoughtEnergy(slot))
            // In bat form a half-vampire has only the change back.
            && (!hero.Status.isBatForm || slot == 2)).ToList();
        if (open.Count == 0) return null;
        return open.MinBy(slot => used.GetValueOrDefault((hero.Stats.currentClass, slot, LevelOf(hero, slot))) * 8 + random.Range(0, 4));
    }

    /// <summary>With a slot chosen and its cells marked, one of them is tapped: an enemy's where there is one.</summary>
    void AimAbility(CharacterObject hero)
    {
        var slot = slotTried;
        var marked = Map.Queries.pointsOfPossibleMove.Where(p => !refused.Contains(p) && OnScreen(p) is not null).ToList();
        var atEnemies = refusedAtFoes.Contains(slot) ? [] : First(Enemies().Where(e => marked.Contains(e.myPoint)));
        var empty = marked.Where(p => p != hero.myPoint && !Map.Queries.HasCharacterIn(p)).ToList();
        var choice = atEnemies.Count > 0 ? atEnemies : empty.Count > 0 ? empty : marked.Where(p => p != hero.myPoint || marked.Count == 1).ToList();
        tappedFoe = atEnemies.Count > 0;
        if (choice.Count == 0)
        {
            // Nothing to aim at: put the ability down again and try another.
            Note(hero, "finds no mark for ability " + slot);
            slotsRefused.Add(slot);
            slotTried = -1;
            // The basic attack chosen when no slot could be paid for has no slot of its own to put down.
            if (slot >= 0 && scene.Manager!.currentAbilitySelected == slot) Press(SlotKeys[slot]);
            return;
        }
        var target = choice[random.Range(0, choice.Count)];
        Note(hero, $"casts ability {slot} at {target}");
        TapCell(target);
        Expect(hero);
    }

    void Walk(CharacterObject hero, List<HexPoint> goals, string what)
    {
        var marks = Map.Queries.pointsOfPossibleMove.Where(p => p != hero.myPoint && !refused.Contains(p) && OnScreen(p) is not null).ToList();
        if (marks.Count == 0 || goals.Count == 0)
        {
            Note(hero, "finds nowhere to go and skips");
            Press(Key.S);
            return;
        }
        int Gap(HexPoint p) => goals.Min(g => HexPoint.Distance(p, g));
        var best = marks.MinBy(p => Gap(p) * 16 + random.Range(0, 8));
        if (Gap(best) >= Gap(hero.myPoint))
        {
            Note(hero, "is as close as it gets and skips");
            Press(Key.S);
            return;
        }
        Note(hero, what + " " + best);
        TapCell(best);
    }

    /// <summary>
    /// The foes' cells worth going for first: those of witches, shrines and pits while one stands, since they raise
    /// or call up more foes, and striking only what they bring can go on for ever; otherwise every foe's.
    /// </summary>
    static List<HexPoint> First(IEnumerable<CharacterObject> foes)
    {
        var all = foes.ToList();
        var raisers = all.Where(e => e.Stats.Kind.IsWitch() || e.Stats.Kind.IsCorruptedShrine() || e.Stats.Kind.IsSpawner()).ToList();
        return (raisers.Count > 0 ? raisers : all).Select(e => e.myPoint).ToList();
    }

    IEnumerable<CharacterObject> Enemies() => Map.Turns.charactersInBattle.Where(c =>
        c.isCharacterActive && c.typeOfCharacterControl == TypeOfCharacterObject.enemy && c.Stats.healthPoints > 0);

    void Expect(CharacterObject hero)
    {
        waitingOn = hero;
        waited = 0;
        before = Fingerprint(hero);
    }

    void Note(CharacterObject hero, string what) => Diary.Add($"{hero.Stats.characterName} ({hero.myPoint}, {hero.Stats.actionPoints} AP) {what}");

    void Press(Key key)
    {
        queued.Enqueue([new InputEvent(InputEventKind.KeyDown, Key: key)]);
        queued.Enqueue([new InputEvent(InputEventKind.KeyUp, Key: key)]);
    }

    /// <summary>
    /// A tap on a cell with the button that acts there: the left one, or the right one once the options swapped the
    /// roles. The other button would only put the chosen attack down and walk the hero to the cell.
    /// </summary>
    void TapCell(HexPoint point)
    {
        if (OnScreen(point) is not { } pixel) return;
        lastTapped = point;
        Tap(pixel, ActionButton(scene.Manager));
    }

    void Tap(Vector2 pixel, PointerButton button = PointerButton.Left)
    {
        queued.Enqueue([new InputEvent(InputEventKind.PointerMove, pixel)]);
        queued.Enqueue([new InputEvent(InputEventKind.PointerDown, pixel, button)]);
        queued.Enqueue([new InputEvent(InputEventKind.PointerUp, pixel, button)]);
    }

    /// <summary>
    /// The mouse button that acts on a cell: the left one, or the right one once the button roles are swapped in the
    /// options, as a stray click there may leave them. The other button drops the chosen attack and walks instead, so
    /// a player tapping with it would never strike a blow.
    /// </summary>
    public static PointerButton ActionButton(GameManager? manager) =>
        manager is { Options.mouseMainActions: false } ? PointerButton.Right : PointerButton.Left;

    /// <summary>The cell's middle on the window, when it is well inside the part of the screen the map owns.</summary>
    Vector2? OnScreen(HexPoint point)
    {
        var pixel = scene.Camera.WorldToScreen(Map.Grid.Cells[point].View.WorldPosition);
        var size = new Vector2(scene.Camera.Viewport.PixelWidth, scene.Camera.Viewport.PixelHeight);
        return pixel.X > 80 && pixel.X < size.X - 80 && pixel.Y > 160 && pixel.Y < size.Y - 260 ? pixel : null;
    }

    Vector2? SurrenderButton() => Centre(scene.Manager!.Surrender.ButtonSurrender);

    Vector2? Centre(Hexmarch.Engine.Ui.Widget widget) => widget.Visible
        ? scene.Camera.Viewport.InterfaceToScreen(Vector2.Transform((widget.LocalMin + widget.LocalMax) / 2, widget.World))
        : null;
}
