using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// Plays one adventure by input only, from the moment the company sets out until it is back in town with the quest
/// end over, or until the lost campaign's menu shows. It reads the game to choose and acts through its hand: the
/// region's name and the fades are waited out, the road walked east with Space held, the stops used now and then,
/// every panel answered through its own buttons, the battles fought by the battle player and watched frame by frame,
/// the loot taken, the summary read and the way home walked. With <c>assisted</c> it keeps the company fit from the
/// testers' panel, opened and pressed as a tester would.
/// </summary>
public sealed class RoadPlayer(GameHarness game, IRandom random, bool assisted)
{
    /// <summary>Game seconds a panel is left to open before it is answered.</summary>
    const float Settle = 0.4f;

    /// <summary>Game seconds with nothing changing after which the player reports that it is stuck.</summary>
    public const float StandStill = 90f;

    readonly Hand hand = new(game);
    readonly Dictionary<Widget, int> seenSince = new(ReferenceEqualityComparer.Instance);
    RoadBattle? battle;
    RoadMap? map;
    GameplayScene? scene;
    string lastState = "";
    float still;
    bool seenRoad;
    int settledInTown;

    /// <summary>Back in town after the quest end, or on the main menu after a lost campaign.</summary>
    public bool Done { get; private set; }

    /// <summary>Battles fought on this adventure.</summary>
    public int Battles { get; private set; }

    /// <summary>Battles given up because hundreds of turns brought no end: worth a look, though nothing hung.</summary>
    public int StandOffs { get; private set; }

    /// <summary>What it is doing now, for reports of a stuck state.</summary>
    public string Where { get; private set; } = "setting out";

    /// <summary>The campaign was lost on this road and the main menu shows.</summary>
    public bool Lost { get; private set; }

    /// <summary>What the player did, a line per decision, for a failure's report.</summary>
    public List<string> Diary { get; } = [];

    int Travel => scene?.Manager?.currentTravel ?? -1;

    /// <summary>The battle player's last decisions while a battle runs, for a stuck state's report.</summary>
    public IEnumerable<string> BattleMoves => battle?.LastMoves ?? [];

    int FramesOf(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / game.Options.FrameSeconds));

    /// <summary>One frame's events; it decides only when its hand is empty.</summary>
    public InputEvent[] Frame()
    {
        if (Done) return [];
        Watch();
        if (chords.Count > 0) return chords.Dequeue();
        if (hand.Busy) return hand.Next();
        // A battle may open with an event's panel, or bring one up: it is answered before the fight goes on.
        if (battle is { } fight && fight.Active)
        {
            if (scene?.Manager is { } m && AnswerPanels(m)) return hand.Next();
            if (assisted && scene?.Manager is { } manager && map is { } road)
            {
                if (road.Assisting)
                {
                    road.Assist(manager, this);
                    Where = "heals a hero in battle";
                    return chords.Count > 0 ? chords.Dequeue() : hand.Next();
                }
                if (road.WantsHealInBattle(fight.Turns))
                {
                    Note($"opens the testers' panel to heal a hero in battle {Battles}");
                    Chord(Key.P, Key.O);
                    return chords.Dequeue();
                }
            }
            Where = $"fights battle {Battles} on travel point {Travel} (turn {fight.Turns})";
            return fight.Frame();
        }
        Decide();
        return chords.Count > 0 ? chords.Dequeue() : hand.Next();
    }

    /// <summary>The frame just stepped: the battle's rules, and whether anything moved.</summary>
    void Watch()
    {
        battle?.Check(game.Options.FrameSeconds * MathF.Max(1f, game.Clock.TimeScale));
        var state = State();
        if (state != lastState)
        {
            lastState = state;
            still = 0;
            return;
        }
        still += game.Options.FrameSeconds;
        if (still > StandStill && !Where.StartsWith("stuck", StringComparison.Ordinal))
            Note("stuck: nothing moved for " + StandStill + " s while " + Where + "; " + Describe());
    }

    string State()
    {
        if (game.Game.Director.Current is not GameplayScene { Manager: { } m } s) return game.SceneName ?? "";
        var heroes = s.MapGenerator.Pool.listOfCharacterGroups
            .Where(c => c.isCharacterActive && c.charStats is not null)
            .Select(c => $"{c.myPoint}{c.Stats.healthPoints}{c.isCharacterTurn}");
        return string.Join(";", heroes) + $"|{m.currentTravel}{m.isOnQuest}{m.QuestEnd.Stage}{m.BlackFader.Shown}{m.eventPart}{DialogsShown(m)}";
    }

    /// <summary>What the road shows and allows, for a stuck state's report.</summary>
    public string Describe()
    {
        if (game.Game.Director.Current is not GameplayScene { Manager: { } m } s) return "scene " + game.SceneName;
        var shown = m.DialogLayer.Children.Concat(m.WindowLayer.Children).Concat(m.EndLayer.Children).Where(c => c.Shown).Select(c => c.Name);
        var heroes = s.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null)
            .Select(c => $"{c.Stats.characterName}:{c.typeOfCharacterControl} class {c.Stats.currentClass} {c.Stats.healthPoints}/{c.Stats.GetMaxHealth()} hp {c.Stats.actionPoints} ap {c.Stats.currentSpirit} spirit@{c.myPoint}{(c.canMove ? "" : " held")}{(c.isCharacterTurn ? " on turn" : "")}");
        return $"travel {m.currentTravel}/{m.numberOfTravels}, level {m.selectedLevel}, may leave {m.canGoToNewArea}, battle {s.MapGenerator.Battle.isBattleMode}, "
            + $"banner {(m.Banner.VictoryPanel.Shown ? m.Banner.CurrentLook : "down")}, sheet {m.Sheet.CharacterStatsPanel.Shown}{(m.isEditingNAME ? " (a name typed)" : "")}, packs {m.Items.CharactersInventoryPanel.Shown}, "
            + $"event part {m.eventPart}, fader {m.BlackFader.Shown}, stage {m.QuestEnd.Stage}, shown [{string.Join(", ", shown)}], on the map [{string.Join(", ", heroes)}]"
            + $", testers' panel {m.Cheats.Panel.Shown}, options {m.OptionsPanel.IsOpen}, ability {m.currentAbilitySelected}, acting button {AutoPlayer.ActionButton(m)}"
            + (battle is { Active: true } b ? ", battle player " + b.PlayerState : "")
            + Doings(s);
    }

    /// <summary>What everyone on the map is in the middle of, and the road log's last lines.</summary>
    static string Doings(GameplayScene s)
    {
        var names = new List<string>();
        var running = new List<string>();
        foreach (var c in s.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null))
        {
            names.Clear();
            s.Sequences.NamesRunning(c.Root, names);
            if (names.Count > 0) running.Add($"{c.Stats.characterName} (class {c.Stats.currentClass}): {string.Join(", ", names)}");
        }
        var log = s.Manager!.Console.Gameplay.Text.Split('\n').TakeLast(4);
        return $", selected {s.MapGenerator.Battle.selectedChar?.Stats.characterName ?? "nobody"}, running [{string.Join("; ", running)}], log [{string.Join(" / ", log)}]";
    }

    static int DialogsShown(GameManager m) => m.DialogLayer.Children.Count(c => c.Shown) + m.WindowLayer.Children.Count(c => c.Shown);

    void Note(string where)
    {
        Where = where;
        Diary.Add($"{game.Seconds:0.0} s: {where}");
    }

    /// <summary>True once the widget has been open, and not closing, for the settle time.</summary>
    bool Ready(Widget widget, GameManager m)
    {
        if (!widget.ShownOnCanvas || m.Animation.IsClosing(widget))
        {
            seenSince.Remove(widget);
            return false;
        }
        if (!seenSince.TryGetValue(widget, out var since)) seenSince[widget] = since = game.Frames;
        return game.Frames - since >= FramesOf(Settle);
    }

    bool Chance(int outOf) => random.Range(0, outOf) == 0;

    void Decide()
    {
        if (game.Game.Director.Current is not GameplayScene { Manager: { } m } current)
        {
            if (game.SceneName == GameplayScene.MenuSceneName && seenRoad)
            {
                Lost = true;
                Done = true;
                Note("the campaign is lost; the main menu shows");
            }
            else Where = "waiting for the game scene";
            return;
        }
        if (current != scene)
        {
            scene = current;
            map = new RoadMap(current, hand, random, game.Options.FrameSeconds);
            battle = null;
        }
        if (m.isOnQuest) seenRoad = true;

        if (m.Cheats.Panel.Shown && !(assisted && map!.Assisting))
        {
            Chord(Key.P, Key.O);
            Note("closes the testers' panel");
            return;
        }
        if (assisted && map!.Assisting)
        {
            map.Assist(m, this);
            Where = "looking after the company";
            return;
        }
        if (AnswerPanels(m)) return;

        if (current.MapGenerator.Battle.isBattleMode)
        {
            if (battle is null || !battle.Active)
            {
                battle = new RoadBattle(current, random, assisted);
                Battles++;
                Note($"fights battle {Battles} on travel point {m.currentTravel}");
            }
            return;
        }
        if (battle is { StoodOff: true })
        {
            StandOffs++;
            Note($"gave battle {Battles} up after {battle.Turns} turns that went nowhere");
        }
        battle = null;

        if (!m.isOnQuest)
        {
            // Home: once the fades are over and nothing asks for an answer, the road is done.
            if (seenRoad && m.QuestEnd.IsInTown && !m.BlackFader.Shown && !m.TownStory.EventTownPanel.Shown)
            {
                if (++settledInTown >= 4)
                {
                    Done = true;
                    Note("home in town");
                    return;
                }
            }
            else settledInTown = 0;
            hand.Wait(FramesOf(0.25f));
            Where = "on the way home";
            return;
        }
        if (m.BlackFader.Shown || m.Route.Start.IsRunning || m.Route.Transition.IsRunning || m.QuestEnd.Stage != QuestEndStage.None
            || !m.canGoToNewArea && m.currentTravel == 0 && !m.TravelBar.TravelPanel.Shown)
        {
            hand.Wait(FramesOf(0.25f));
            Where = "waiting for the fade";
            return;
        }
        if (m.Banner.VictoryPanel.Shown && !m.Banner.QuestSummaryButton.Shown)
        {
            hand.Wait(FramesOf(0.25f));
            Where = "waiting for the banner";
            return;
        }
        if (assisted && map!.WantsAssist(m))
        {
            Note("opens the testers' panel to look after the company");
            Chord(Key.P, Key.O);
            return;
        }
        var what = map!.Walk(m);
        if (what != Where) Note(what);
    }

    /// <summary>Answers whatever panel the road or the town shows, in the order a player's eye would meet them.</summary>
    bool AnswerPanels(GameManager m)
    {
        // A stray click or key may open a hero's sheet or the packs over a battle, or the options anywhere; the battle
        // waits under them. Outside battle the packs are the loot's, and stay.
        if (m.OptionsPanel.IsOpen || scene?.MapGenerator.Battle.isBattleMode == true && (m.Sheet.CharacterStatsPanel.Shown || m.Items.CharactersInventoryPanel.Shown))
        {
            Note("shuts a window over the road");
            hand.Press(Key.Escape);
            hand.Wait(FramesOf(0.2f));
            return true;
        }
        // The white flag's question, raised by a stray click, stands over the event panels, the sheet and the map; only
        // the battle player giving the fight up means it.
        if (Ready(m.Surrender.SurrenderPanel, m) && battle is not { Active: true, Surrendered: true })
        {
            Note("says no to the white flag's question");
            hand.Click(m.Surrender.SurrenderPanel.No);
            hand.Wait(FramesOf(0.3f));
            return true;
        }
        // A stray click on the sheet or the packs may ask whether a hero is dismissed or an item thrown away: no. The
        // question outlives the sheet shut over a battle, and an event's panel opened since stands over it and takes
        // the clicks: that is answered first, further down.
        foreach (var (holder, question) in new[] { ((Widget)m.Sheet.CharacterDisbandPanel, m.Sheet.CharacterDisbandPanel), (m.Sheet.ThrowAwayHolder, m.Sheet.ThrowAwayQuestion) })
            if (Ready(holder, m) && question.No.ShownOnCanvas && Reaches(question.No))
            {
                Note("says no to a stray question over the road");
                hand.Click(question.No);
                hand.Wait(FramesOf(0.3f));
                return true;
            }
        // A sheet opened by a stray click covers the map and the panels under it: it is shut by its own cross, which
        // leaves the loot's packs open. Once the road has ended the sheet lies under the road's black with the map,
        // out of sight and out of reach, and the summary over the black is what there is to read.
        if (m.QuestEnd.Stage == QuestEndStage.None && Ready(m.Sheet.CharacterStatsPanel, m) && m.Sheet.View.CloseButton is { ShownOnCanvas: true } closeSheet)
        {
            Note("shuts a hero's sheet over the road");
            hand.Click(closeSheet);
            hand.Wait(FramesOf(0.2f));
            return true;
        }
        var end = m.QuestEnd;
        if (Ready(end.Defeat.ButtonDefeatContinue, m) && end.Defeat.ButtonDefeatContinue.Enabled)
        {
            Note("reads that the campaign is lost and goes on");
            hand.Click(end.Defeat.ButtonDefeatContinue);
            return true;
        }
        var summary = end.Summary;
        if (end.Stage == QuestEndStage.Summary && summary.QuestCompletedPanel.ShownOnCanvas && summary.ButtonGoBackToTown.ShownOnCanvas
            && summary.QuestCompletedPanel.Scale.X >= QuestEndSequence.SummaryScale - 1e-3f && Ready(summary.ButtonGoBackToTown, m))
        {
            // A player may reach for the packs while reading the summary.
            if (Chance(3)) hand.Press(Key.Tab);
            Note($"reads the summary (outcome {end.outcomeQuest}) and heads home");
            hand.Wait(FramesOf(0.5f));
            hand.Click(summary.ButtonGoBackToTown);
            return true;
        }
        if (m.Intro.IsNextShown)
        {
            Note("turns the story's page");
            hand.Press(Key.Space);
            hand.Wait(FramesOf(0.3f));
            return true;
        }
        foreach (var step in new Widget[] { m.Town.Tutorial.Tutorial1, m.Town.Tutorial.Tutorial2, m.Town.Tutorial.Tutorial3, m.Town.Tutorial.Tutorial4, m.Town.Tutorial.Tutorial5, m.Town.Tutorial.Tutorial6 })
            if (Ready(step, m) && Child(step, "next") is { } next)
            {
                Note("reads the tutorial's " + step.Name);
                hand.Click(next);
                return true;
            }
        if (Choose(m, m.TownStory.EventTownPanel, "the town's story")) return true;
        if (Choose(m, m.Events.EventsPanel, "the road's event")) return true;

        var roadside = m.Roadside;
        foreach (var (panel, what) in new[] { (roadside.Demand.DemandPanel, "the demanding hero"), (roadside.Houses.TraderHousePanel, "the trade house"), (roadside.Houses.ProstituteHousePanel, "the pleasure house") })
            if (Ready(panel, m))
            {
                var yes = Chance(2);
                Note((yes ? "says yes to " : "says no to ") + what);
                hand.Click(yes ? panel.Accept : panel.Reject);
                hand.Wait(FramesOf(0.3f));
                return true;
            }
        if (Ready(roadside.Shrine.ShrinePrayOnGameplayPanel, m))
        {
            var shrine = roadside.Shrine;
            if (!map!.Prayed && Chance(2) && shrine.Offers.Count > 0)
            {
                map.Prayed = true;
                Note("chooses a blessing and prays");
                hand.Click(shrine.Offers[random.Range(0, shrine.Offers.Count)]);
                hand.Wait(FramesOf(0.2f));
                hand.Click(shrine.PrayButton);
                hand.Wait(FramesOf(0.5f));
                return true;
            }
            Note("leaves the shrine");
            hand.Click(shrine.CloseButton);
            return true;
        }
        foreach (var shop in new[] { roadside.Shops.TraderOnGameplayPanel, roadside.Shops.TavernOnGameplayPanel })
            if (Ready(shop, m))
            {
                if (!map!.Shopped && Chance(2) && shop.ItemSlots.Count > 0)
                {
                    map.Shopped = true;
                    Note("buys at the " + shop.Name);
                    hand.Click(shop.ItemSlots[random.Range(0, Math.Min(4, shop.ItemSlots.Count))]);
                    hand.Wait(FramesOf(0.3f));
                    return true;
                }
                Note("leaves the " + shop.Name);
                if (Chance(2)) hand.Press(Key.Escape);
                else hand.Click(shop.Close);
                return true;
            }
        var loot = m.Loot.LootPanel;
        if (Ready(loot, m))
        {
            var items = m.gameInfo.lootInventory;
            if (!map!.Looted && items.Count > 1 && Chance(3))
            {
                // Some of it, item by item, before the rest.
                map.Looted = true;
                var slot = loot.Slots[random.Range(0, Math.Min(items.Count, loot.Slots.Count))];
                Note("takes one piece of the loot");
                hand.Click(slot);
                hand.Wait(FramesOf(0.3f));
                return true;
            }
            if (map!.TookAll)
            {
                Note("leaves the rest of the loot");
                hand.Click(loot.ButtonClose);
            }
            else
            {
                map.TookAll = true;
                Note("takes all the loot");
                hand.Click(loot.ButtonTakeAll);
            }
            hand.Wait(FramesOf(0.3f));
            return true;
        }
        map!.TookAll = map.Looted = false;
        if (Ready(m.Banner.QuestSummaryButton, m) && m.Banner.QuestSummaryButton.Enabled)
        {
            if (m.Items.CharactersInventoryPanel.Shown) hand.Press(Key.Tab);
            Note("presses the job-done banner's button");
            hand.Click(m.Banner.QuestSummaryButton);
            hand.Wait(FramesOf(0.5f));
            return true;
        }
        foreach (var hint in m.Town.Hints.All)
            if (Ready(hint.Panel, m) && Child(hint.Panel, "close") is { } close)
            {
                Note("closes a hint");
                hand.Click(close);
                return true;
            }
        return false;
    }

    /// <summary>Whether a click on the widget's middle lands on it, and not on a panel standing over it.</summary>
    bool Reaches(Widget widget)
    {
        var hit = Widget.HitNode(game.Scene.Interface, game.Game.Engine.Viewport.ScreenToInterface(game.CentreOnScreen(widget)));
        for (Hexmarch.Engine.Scenes.Node? node = hit; node is not null; node = node.Parent)
            if (node == widget) return true;
        return false;
    }

    /// <summary>One of the panel's shown and enabled choices, drawn evenly: a player tries them all over many roads.</summary>
    bool Choose(GameManager m, Hexmarch.Game.Adventure.Events.EventPanel panel, string what)
    {
        if (!Ready(panel.Dialog, m) && !Ready(panel, m)) return false;
        var open = Enumerable.Range(0, Hexmarch.Game.Adventure.Events.EventRunner.ChoiceCount)
            .Select(panel.Choice).Where(b => b.ShownOnCanvas && b.Enabled).ToList();
        if (open.Count == 0)
        {
            Where = "reading " + what + " (no choice offered yet)";
            hand.Wait(FramesOf(0.25f));
            return true;
        }
        var choice = open[random.Range(0, open.Count)];
        Note($"answers {what}: \"{choice.Caption.Text}\"");
        hand.Click(choice);
        hand.Wait(FramesOf(0.3f));
        return true;
    }

    internal static Widget? Child(Widget parent, string name) =>
        parent.Children.OfType<Widget>().FirstOrDefault(c => c.Name == name && c.Shown);

    /// <summary>Two keys going down in one frame and up in the next, as the testers' panel wants them.</summary>
    internal void Chord(Key first, Key second)
    {
        chords.Enqueue([new InputEvent(InputEventKind.KeyDown, Key: first), new InputEvent(InputEventKind.KeyDown, Key: second)]);
        chords.Enqueue([new InputEvent(InputEventKind.KeyUp, Key: first), new InputEvent(InputEventKind.KeyUp, Key: second)]);
    }

    // The hand sends one key a frame; a chord's keys share theirs.
    readonly Queue<InputEvent[]> chords = new();
}
