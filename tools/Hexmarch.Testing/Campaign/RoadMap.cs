using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// The road player's eye on the map between battles: the walk east with Space held, the stops it knocks at, the
/// graves it digs and the rocks it breaks now and then, the job's spot on the last map when walking no longer
/// brings anything, and the testers' panel when it is allowed to look after the company.
/// </summary>
public sealed class RoadMap(GameplayScene scene, Hand hand, IRandom random, float frameSeconds)
{
    /// <summary>Game seconds Space is held in one stretch of walking.</summary>
    const float Stretch = 1f;

    /// <summary>Walks in a row that move nobody before the road counts as stuck.</summary>
    const int StuckWalks = 60;

    /// <summary>Taps given to one spot before it is left alone.</summary>
    const int TriesPerSpot = 6;

    readonly HashSet<(int Travel, HexPoint Cell)> decided = [];
    readonly HashSet<(int Travel, HexPoint Cell)> rocks = [];
    readonly Dictionary<HexPoint, int> tries = [];
    readonly Dictionary<HexPoint, int> lastGap = [];
    int travel = -1;
    int idleWalks;
    int walksHere;
    bool seeking;
    string before = "";
    int assistedTravel = -1;
    bool closeAssist;

    Generator Map => scene.MapGenerator;

    /// <summary>Whether a blessing was bought, something bought at a stall, the loot taken piece by piece, or all of it, here.</summary>
    public bool Prayed, Shopped, Looted, TookAll;

    /// <summary>The testers' panel is open for the player, which presses its buttons and then closes it.</summary>
    public bool Assisting { get; private set; }

    /// <summary>What to do on the map now that no panel waits: one stretch of walking, a stop, a grave or the job's spot.</summary>
    public string Walk(GameManager m)
    {
        if (m.currentTravel != travel)
        {
            travel = m.currentTravel;
            idleWalks = 0;
            walksHere = 0;
            tries.Clear();
            lastGap.Clear();
            seeking = false;
            Prayed = Shopped = false;
        }
        // The loot's window, still opening, brings the packs with it and is answered once it has settled: Tab pressed
        // for its packs meanwhile would race the answer, and open the packs and the sheet again once it took them away.
        if (m.Loot.LootPanel.ShownOnCanvas)
        {
            hand.Wait(Frames(0.2f));
            return "waits for the loot";
        }
        // The packs, left open by the loot, cover the map: taps on it would walk nobody.
        if (m.Items.CharactersInventoryPanel.Shown)
        {
            hand.Press(Key.Tab);
            hand.Wait(Frames(0.3f));
            return "puts the packs away to walk on";
        }
        var roadside = m.Roadside;
        var hero = Map.Battle.selectedChar;
        if (hero is not null && roadside.DigGraveButton.ShownOnCanvas && Decide(hero.myPoint, 2))
        {
            hand.Click(roadside.DigGraveButton);
            hand.Wait(Frames(0.4f));
            return "digs a grave with the spade";
        }
        if (hero is not null && roadside.BreakRockButton.ShownOnCanvas && rocks.Add((travel, hero.myPoint)) && random.Range(0, 3) == 0)
        {
            hand.Click(roadside.BreakRockButton);
            hand.Wait(Frames(0.4f));
            return "breaks a rock with the pickaxe";
        }
        foreach (var cell in OnScreenCells())
        {
            var stop = cell.IsShrine() || cell.IsTrader() || cell.IsTavern() || cell.IsHouse();
            if (stop && Decide(cell.myPoint, 2))
            {
                Tap(cell.myPoint);
                hand.Wait(Frames(0.5f));
                return "knocks at the " + cell.typeOfTile;
            }
            if (cell.Features.IsGraveClosed() && !Map.Queries.HasCharacterIn(cell.myPoint) && Decide(cell.myPoint, 3))
            {
                Tap(cell.myPoint);
                hand.Wait(Frames(2f));
                return "walks onto a grave";
            }
        }

        var now = Fingerprint();
        idleWalks = now == before ? idleWalks + 1 : 0;
        before = now;
        // Stray clicks and keys keep the road's look changing, so the road player's own watch may never see it stand
        // still: a walk that brings nobody anywhere for long is reported as stuck here.
        if (idleWalks >= StuckWalks || ++walksHere >= StuckWalks * 5)
            return $"stuck: the company walks on travel point {m.currentTravel} {walksHere} times, the last {idleWalks} moving nobody";
        // On the last map the walk east ends at the job; from then on the company looks for it, back west if need be.
        if (idleWalks >= 2 && m.IsLastTravelPoint()) seeking = true;
        if (seeking && SeekTheJob(m) is { } seen) return seen;
        if (idleWalks >= 2 && !m.IsLastTravelPoint() && Detour() is { } detour) return detour;
        hand.KeyDown(Key.Space);
        hand.Wait(Frames(Stretch));
        hand.KeyUp(Key.Space);
        return idleWalks >= 2 ? $"walks east on travel point {m.currentTravel}, though nothing moves" : $"walks east on travel point {m.currentTravel}";
    }

    int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / frameSeconds));

    // Each stop, grave or rock is decided once a road: some are used, as a player would, and not always.
    bool Decide(HexPoint cell, int oneIn) => decided.Add((travel, cell)) && random.Range(0, oneIn) == 0;

    string Fingerprint() => string.Join(";", Heroes().Select(h => h.myPoint.ToString()));

    IEnumerable<CharacterObject> Heroes() => Map.Pool.listOfCharacterGroups.Where(c =>
        c.isCharacterActive && c.charStats is not null && c.typeOfCharacterControl == TypeOfCharacterObject.player && c.Stats.healthPoints > 0);

    /// <summary>
    /// On the last map, with the walk done: the spots a job is played on outside battle, the people of its
    /// encounter to talk with, and its foes to walk at; the nearest on screen is tapped, else the company walks
    /// toward it.
    /// </summary>
    string? SeekTheJob(GameManager m)
    {
        // After a battle nobody may be selected, and a tap on the map then moves nobody.
        if (Map.Battle.selectedChar is not { } hero)
        {
            hand.Press(Key.X);
            return "selects a hero to look for the job";
        }
        var spots = Spots(m, hero);
        // Every spot given up: stray clicks may have led the walks astray (the camera panned, another hero picked), and
        // walking east on the last map leads nowhere, so they are all tried again.
        if (spots.Count == 0 && tries.Count > 0)
        {
            tries.Clear();
            lastGap.Clear();
            spots = Spots(m, hero);
        }
        if (spots.Count == 0) return null;
        var spot = spots[0];
        var gap = HexPoint.Distance(spot, hero.myPoint);
        // A walk that brings the company closer costs the spot no try: a spot far west takes many walks to reach.
        var closer = gap < lastGap.GetValueOrDefault(spot, int.MaxValue);
        lastGap[spot] = gap;
        var tried = closer && OnScreen(spot, wide: true) is null ? tries.GetValueOrDefault(spot) : tries[spot] = tries.GetValueOrDefault(spot) + 1;
        if (tried % 2 == 1 && OnScreen(spot, wide: true) is { } pixel)
        {
            hand.ClickAt(pixel, AutoPlayer.ActionButton(scene.Manager));
            hand.Wait(Frames(1f));
            return $"taps the job's spot {spot} on the last map";
        }
        // Closer first: the free cell on screen nearest the spot, within a short walk, as a far tap may lead nowhere.
        var near = OnScreenCells().Where(c => Map.Queries.IsCellAccessible(c.myPoint) && !Map.Queries.HasCharacterIn(c.myPoint) && c.myPoint != hero.myPoint
                && HexPoint.Distance(c.myPoint, hero.myPoint) <= 4 && CanReach(hero, c.myPoint))
            .MinBy(c => HexPoint.Distance(c.myPoint, spot) * 16 + random.Range(0, 8));
        if (near is null)
        {
            // At the map's end the hero in front may be hemmed in by the others and the rocks, and the game rightly
            // refuses its every walk: the next one goes first, and the camera with it.
            hand.Press(Key.X);
            hand.Wait(Frames(0.3f));
            return "passes the selection on to look for the job";
        }
        Tap(near.myPoint);
        hand.Wait(Frames(2.5f));
        return $"walks toward {spot} (seen at {scene.Camera.WorldToScreen(Map.Grid.Cells[spot].View.WorldPosition)}) on the last map";
    }

    // A walk the game would take: a way over free ground from where the hero stands.
    bool CanReach(CharacterObject hero, HexPoint cell) => Map.Grid.Cells.Paths.FindPath(hero.myPoint, cell, Map.Queries.IsCellAccessible, null, null) is not null;

    // The job's spots of the last map not yet given up, nearest the hero first. A creature conjured in the last battle
    // stays on its cell, hidden, once it has vanished: nobody sees it to walk at.
    List<HexPoint> Spots(GameManager m, CharacterObject hero) =>
        Map.Grid.Cells.Cells.ToArray().Where(c => !c.isOutOfMap && (c.isQuestTile || c.IsCarriageWagon() || c.IsRareherb() || c.IsOldRuinOfBooks()
                || c.IsRockBlackGem() || c.IsAncientBurialSite() || (c.IsChest() && c.hasEventOnTrigger) || (c.IsShrine() && m.selectedLevel == 24)))
            .Select(c => c.myPoint)
            .Concat(Map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.Root.Shown && c.charStats is not null && c.Stats.healthPoints > 0
                && c.typeOfCharacterControl is TypeOfCharacterObject.civilian or TypeOfCharacterObject.allied or TypeOfCharacterObject.enemy).Select(c => c.myPoint))
            .Where(p => tries.GetValueOrDefault(p) < TriesPerSpot)
            .OrderBy(p => HexPoint.Distance(p, hero.myPoint))
            .ToList();

    /// <summary>
    /// Space walks each hero one cell east; one whose way east is blocked stands still. The player then taps a free
    /// cell further east for the selected hero, as a player walks round a rock.
    /// </summary>
    string? Detour()
    {
        if (Map.Battle.selectedChar is not { } hero)
        {
            hand.Press(Key.X);
            return "selects a hero to find a way east";
        }
        var x = Map.Grid.Cells[hero.myPoint].View.WorldPosition.X;
        var ahead = OnScreenCells().Where(c => Map.Queries.IsCellAccessible(c.myPoint) && !Map.Queries.HasCharacterIn(c.myPoint)
                && c.View.WorldPosition.X > x && HexPoint.Distance(c.myPoint, hero.myPoint) <= 4)
            .MinBy(c => random.Range(0, 8) - c.View.WorldPosition.X);
        if (ahead is null)
        {
            // The selected hero may be the one who is free: the next one gets a turn at it.
            hand.Press(Key.X);
            return "passes the selection on to find a way east";
        }
        Tap(ahead.myPoint);
        hand.Wait(Frames(2f));
        hand.Press(Key.X);
        return $"walks {hero.Stats.characterName} round what blocks the way east";
    }

    IEnumerable<WalkableCell> OnScreenCells() => Map.Grid.Cells.Cells.ToArray().Where(c => !c.isOutOfMap && OnScreen(c.myPoint) is not null);

    void Tap(HexPoint point)
    {
        // With the button that acts on a cell, whichever the options make it.
        if (OnScreen(point) is { } pixel) hand.ClickAt(pixel, AutoPlayer.ActionButton(scene.Manager));
    }

    /// <summary>
    /// The cell's middle on the window, when it is inside the part of the screen the map owns: clear of the log and
    /// the hero's panel, and, unless <paramref name="wide"/>, of the travel bar and the key hints on the right.
    /// </summary>
    Vector2? OnScreen(HexPoint point, bool wide = false)
    {
        var pixel = scene.Camera.WorldToScreen(Map.Grid.Cells[point].View.WorldPosition);
        var size = new Vector2(scene.Camera.Viewport.PixelWidth, scene.Camera.Viewport.PixelHeight);
        var right = wide ? 80 : 460;
        return pixel.X > 120 && pixel.X < size.X - right && pixel.Y > (wide ? 200 : 320) && pixel.Y < size.Y - 300 ? pixel : null;
    }

    /// <summary>
    /// Once a travel point the testers' panel is worth opening: to heal and cheer whoever is hurt, and to keep the
    /// company ahead of the roads to come.
    /// </summary>
    public bool WantsAssist(GameManager m)
    {
        if (assistedTravel == m.currentTravel || Map.Battle.selectedChar is null) return false;
        assistedTravel = m.currentTravel;
        Begin(healOneOnly: false);
        return true;
    }

    /// <summary>
    /// In battle, a hero whose turn has just begun is seen to from the panel once that turn: healed when badly hurt,
    /// and made stronger when the fight drags on. The panel works on the selected hero, and in battle that is the
    /// one whose turn it is.
    /// </summary>
    public bool WantsHealInBattle(int turn)
    {
        if (Map.Battle.selectedChar is not { isCharacterTurn: true, canMove: true, charStats: { } stats } hero
            || hero.typeOfCharacterControl != TypeOfCharacterObject.player || healedOnTurn == turn) return false;
        if (stats.actionPoints < stats.GetMaxActionPoints()) return false;
        var hurt = stats.healthPoints * 2 < stats.maxHealthPoints;
        var dragging = turn >= LongFight && turn % 4 == 0;
        if (!hurt && !dragging) return false;
        healedOnTurn = turn;
        Begin(healOneOnly: true);
        return true;
    }

    /// <summary>Turns after which a fight is helped along from the panel, the heroes' blows made harder.</summary>
    const int LongFight = 24;

    /// <summary>The panel's steps a hero's stats are raised to, one step a visit: well past what the roads ask.</summary>
    const int StrengthCap = 20;

    /// <summary>Buttons pressed for every hero seen to: health twice (it heals by halves), stamina and spirit.</summary>
    static readonly string[] Restore = ["cheatHealth", "cheatHealth", "cheatFullStamina", "cheatSpirit"];

    /// <summary>Every ability slot at its highest level.</summary>
    static readonly string[] AbilitiesAtTop = [.. Enumerable.Range(0, 4).Select(slot => "cheat" + (CheatActions.FirstAbilityLevel + 5 * slot + 4))];

    int healedOnTurn = -1;
    bool healOneOnly;
    int heroesSeen;

    void Begin(bool healOneOnly)
    {
        Assisting = true;
        closeAssist = false;
        this.healOneOnly = healOneOnly;
        heroesSeen = 0;
    }

    /// <summary>
    /// With the panel open, each hero in turn is selected, healed, rested and cheered, given experience, raised a
    /// step in arms and armour and taught every ability to the top; in battle only the hero whose turn it is, and
    /// the step comes with each visit there. Then the panel is closed.
    /// </summary>
    public void Assist(GameManager m, RoadPlayer player)
    {
        var panel = m.Cheats.Panel;
        if (closeAssist)
        {
            Assisting = false;
            if (panel.Shown) player.Chord(Key.P, Key.O);
            return;
        }
        if (!panel.ShownOnCanvas)
        {
            hand.Wait(2);
            return;
        }
        if (Map.Battle.selectedChar?.charStats is not { } stats)
        {
            closeAssist = true;
            return;
        }
        foreach (var name in Restore) Press(panel, name);
        var steps = new List<string>();
        if (stats.attackPower < StrengthCap) steps.Add("cheatAttackPower");
        if (stats.magicPower < StrengthCap) steps.Add("cheatMagicPower");
        if (stats.defenseRating < StrengthCap) steps.Add("cheatArmor");
        if (stats.magicDefenseRating < StrengthCap) steps.Add("cheatMagicArmor");
        foreach (var name in steps) Press(panel, name);
        if (healOneOnly)
        {
            closeAssist = true;
            return;
        }
        Press(panel, "cheatExperience");
        foreach (var name in AbilitiesAtTop) Press(panel, name);
        hand.Press(Key.X);
        hand.Wait(2);
        if (++heroesSeen >= Heroes().Count()) closeAssist = true;
    }

    void Press(Widget panel, string name)
    {
        if (Find(panel, name) is { } button) hand.Click(button);
    }

    static Widget? Find(Widget root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child is not Widget w || !w.Shown) continue;
            if (w.Name == name) return w;
            if (Find(w, name) is { } hit) return hit;
        }
        return null;
    }
}
