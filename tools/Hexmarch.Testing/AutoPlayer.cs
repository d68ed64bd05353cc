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

    readonly Queue<InputEvent[]> queued = new();
    readonly HashSet<HexPoint> refused = [];
    CharacterObject? waitingOn;
    CharacterObject? lastHolder;
    (CharacterObject?, int, HexPoint, bool) before;
    HexPoint? lastTapped;
    int waited;
    int tries;
    int aiming;
    int confirming;
    bool holdingSpace;

    public AutoPlan Plan => plan;

    /// <summary>Everything the player did, a line per decision, for a failure's report.</summary>
    public List<string> Diary { get; } = [];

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
            tries = 0;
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
            if (Fingerprint(holder) != before || holder != waitingOn) waitingOn = null;
            else if (++waited < Patience) return [];
            else
            {
                Ignored++;
                Note(holder, "saw nothing happen");
                if (lastTapped is { } cell) refused.Add(cell);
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
            // The basic attack is selected: its marks show what it reaches.
            if (--aiming == 0) Aim(holder);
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
        if (tries >= 3 || hero.Stats.actionPoints <= 0 || plan == AutoPlan.Hold)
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
        else if (Enemies().Any(e => HexPoint.Distance(e.myPoint, hero.myPoint) <= 9) && tries == 0)
        {
            // Select the basic attack (Q) and look at its marks a few frames later.
            Press(Key.Q);
            aiming = 4;
            return;
        }
        else Walk(hero, Enemies().Select(e => e.myPoint).ToList(), "walks toward");
        Expect(hero);
    }

    void Aim(CharacterObject hero)
    {
        var marked = Map.Queries.pointsOfPossibleMove;
        var aim = Enemies().Select(e => e.myPoint).Where(p => marked.Contains(p) && !refused.Contains(p) && OnScreen(p) is not null).ToList();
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
            Walk(hero, Enemies().Select(e => e.myPoint).ToList(), "walks toward");
        }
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

    void TapCell(HexPoint point)
    {
        if (OnScreen(point) is not { } pixel) return;
        lastTapped = point;
        Tap(pixel);
    }

    void Tap(Vector2 pixel)
    {
        queued.Enqueue([new InputEvent(InputEventKind.PointerMove, pixel)]);
        queued.Enqueue([new InputEvent(InputEventKind.PointerDown, pixel)]);
        queued.Enqueue([new InputEvent(InputEventKind.PointerUp, pixel)]);
    }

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
