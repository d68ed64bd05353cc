using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Game.Records;
using Hexmarch.Game.Town;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// One stay in town, played as a sensible player plays it, by clicks and drags only: the story's pages and the
/// notices are answered, a wounded hero sleeps at the inn, the company grows to a fighting size when the purse
/// allows, the fallen are revived at the catacombs once the flowers and orbs allow, a hero with a condition is treated
/// at the temple when the purse and the company spare it, spare jewels are stored or sold at the trader and what the
/// gear owes is bought there, the weapon parts and books in stock are paid into the heroes' gear at the library and
/// the blacksmith, level points are spent on abilities, pairs of gems combined and gem slots cut, the company is
/// dressed from the packs on its sheets, and then the next job of the story is taken from the board with every fit hero. With assistance the
/// testers' panel tops up the purse first and makes each job's road its last map. It is done once the company has set out, when the game is won, or when
/// it has left for the menu as it was asked to.
/// </summary>
public sealed class TownPlayer(GameHarness game, Hand hand, bool assisted, TownLedger spent)
{
    readonly TownWorkshop workshop = new(hand, spent);
    readonly TownRevival revival = new(hand, spent);
    readonly TownTrading trading = new(hand, spent);
    readonly TownTemple temple = new(hand, spent);
    readonly TownOutfitting outfitting = new(hand, spent);
    readonly TownGemWork gems = new(hand, spent);
    readonly TownLevelling levelling = new(hand, spent);

    /// <summary>The company a sensible player takes on the road once gold allows.</summary>
    public const int CompanySize = 5;

    /// <summary>Clicks on the testers' gold button per stay, with assistance.</summary>
    public const int GoldClicks = 2;

    const int BoardScreen = 8;
    int goldClicked;
    bool hiringDone, restingDone, quitAsked, sleeperToWake, packsSeen;

    GameManager Manager => ((GameplayScene)game.Scene).Manager!;

    /// <summary>Set before the stay to leave for the menu instead of setting out.</summary>
    public bool LeaveForMenu { get; set; }

    public bool SetOut { get; private set; }

    public bool Won { get; private set; }

    public bool Done => SetOut || Won || (LeaveForMenu && game.SceneName != Hexmarch.Game.HexmarchGame.GameplaySceneName);

    public string Where { get; private set; } = "arriving in town";

    public InputEvent[] Frame()
    {
        if (!hand.Busy && !Done) Decide();
        return hand.Next();
    }

    void Wait(string where, int frames = 4)
    {
        Where = where;
        hand.Wait(frames);
    }

    void Click(Widget widget, string where)
    {
        Where = where;
        if (!hand.Click(widget)) hand.Wait(4);
        hand.Wait(3);
    }

    // The town's buttons stand only on a clear town view: until they show, the player waits.
    void ClickNamed(string name, string where)
    {
        if (Named(game.Scene.Interface, name) is { } widget) Click(widget, where);
        else Wait("waiting for the town view (" + name + ")", 8);
    }

    void Decide()
    {
        spent.Settle();
        if (game.SceneName != Hexmarch.Game.HexmarchGame.GameplaySceneName || ((GameplayScene)game.Scene).Manager is null)
        {
            Wait("waiting for the game scene", 8);
            return;
        }
        var manager = Manager;
        var town = manager.Town;
        if (!packsSeen)
        {
            packsSeen = true;
            spent.SeePacks(manager.gameInfo.Inventory.Count);
        }
        if (manager.isOnQuest)
        {
            SetOut = true;
            return;
        }
        if (manager.TownStory.Victory.VictoryInformationPanel.Shown)
        {
            Won = true;
            Where = "the game is won";
            return;
        }
        if (manager.BlackFader.Shown || manager.QuestEnd.Stage != QuestEndStage.None)
        {
            Wait("waiting for the screen to clear");
            return;
        }
        if (manager.TownStory.EventTownPanel.Shown)
        {
            var panel = manager.TownStory.EventTownPanel;
            for (var n = 0; n < 3; n++)
                if (panel.Choice(n) is { Shown: true, Enabled: true } choice && Settled(panel))
                {
                    Click(choice, "answering the town's story");
                    return;
                }
            Wait("reading the town's story");
            return;
        }
        if (town.EventsWithoutChoiceTownPanel.Shown)
        {
            if (Settled(town.EventsWithoutChoiceTownPanel)) Click(town.EventsWithoutChoiceTownPanel.CloseButton, "closing a notice");
            else Wait("reading a notice");
            return;
        }
        var offers = manager.Inn.Offers;
        if (offers.WatchRewardAdPanel.Shown)
        {
            var gift = offers.WatchRewardAdPanel;
            Click(gift.CollectView.Shown ? gift.Collect : gift.Decline, "answering a gift");
            return;
        }
        if (offers.WatchRewardAdForCharHirePanel.Shown)
        {
            Click(offers.WatchRewardAdForCharHirePanel.Deny, "sending the stranger away");
            return;
        }
        // The journal's windows, opened by a stray click, shut with Escape.
        if (manager.Journal.Reputations.Panel.Shown || manager.Journal.QuestAndObjectivePanel.Shown)
        {
            Press(Key.Escape, "closing the journal");
            return;
        }
        // The testers' panel and the options stand over the town's own windows, a hint's close button too.
        if (manager.Cheats.Panel.Shown)
        {
            if (assisted && goldClicked < GoldClicks && Named(manager.Cheats.Panel, "cheatGold") is { } gold)
            {
                goldClicked++;
                Click(gold, "taking gold from the testers' panel");
            }
            else if (assisted && !manager.alwaysLastPathJob && Named(manager.Cheats.Panel, "cheatAlwaysLastPath") is { } shortcut)
                Click(shortcut, "making every job's road its last map");
            else if (patient is not null && manager.Cheats.Actions.TargetHero == patient && patientClicks < HealingButtons.Length
                && Named(manager.Cheats.Panel, HealingButtons[patientClicks]) is { } heal)
                Click(heal, $"looking after {patient.characterName} from the testers' panel ({HealingButtons[patientClicks++]})");
            else PressTogether(Key.P, Key.O, "closing the testers' panel");
            return;
        }
        if (manager.OptionsPanel.IsOpen)
        {
            if (!LeaveForMenu) Press(Key.Escape, "closing the options");
            else if (manager.Exit.OptionsQuestionPanel.Shown) { if (Settled(manager.Exit.OptionsQuestionPanel)) Click(manager.Exit.OptionsQuestionPanel.Yes, "leaving for the menu"); else Wait("asked about leaving"); }
            else if (!quitAsked) { quitAsked = true; Click(manager.Exit.ButtonExitToMenu, "asking to leave for the menu"); }
            else Wait("waiting for the question");
            return;
        }
        foreach (var hint in town.Hints.All)
            if (hint.Panel.Shown)
            {
                if (Settled(hint.Panel) && Named(hint.Panel, "close") is { } close) Click(close, $"closing the hint of screen {hint.Screen} on screen {manager.currentMenuDisplay}");
                else Wait("reading a hint");
                return;
            }
        switch (manager.currentMenuDisplay)
        {
            case HeroSlots.Screen.TownView: InTheStreet(manager); break;
            case HeroSlots.Screen.Inn: AtTheInn(manager); break;
            case HeroSlots.Screen.Library: AtTheWorkshop(manager, WorkshopBuilding.Library); break;
            case HeroSlots.Screen.Blacksmith: AtTheWorkshop(manager, WorkshopBuilding.Blacksmith); break;
            case TownRevival.Screen: AtTheCatacombs(manager); break;
            case TownTrading.Screen: AtTheTrader(manager); break;
            case TownTemple.Screen: AtTheTemple(manager); break;
            case BoardScreen: AtTheBoard(manager); break;
            case HeroSlots.Screen.PartySelection: ChoosingTheCompany(manager); break;
            default: Click(town.ButtonBackToTown, "leaving a building"); break;
        }
    }

    void InTheStreet(GameManager manager)
    {
        var info = manager.gameInfo;
        if (LeaveForMenu)
        {
            quitAsked = false;
            ClickNamed("ButtonSettingsInTown", "opening the options to leave");
            return;
        }
        if (assisted && (goldClicked < GoldClicks || !manager.alwaysLastPathJob))
        {
            PressTogether(Key.P, Key.O, "opening the testers' panel");
            return;
        }
        if (assisted && LooksAfterTheHurt(manager)) return;
        if (outfitting.Busy && outfitting.Step(manager, Card, what => Where = what)) return;
        if (manager.Sheet.CharacterStatsPanel.Shown)
        {
            Press(Key.Escape, "closing a hero's sheet");
            return;
        }
        if (manager.Items.CharactersInventoryPanel.Shown)
        {
            Press(Key.Tab, "closing the packs");
            return;
        }
        if (sleeperToWake)
        {
            ClickNamed("building0", "going to wake a sleeper");
            return;
        }
        var wantsHire = !hiringDone && info.playerCharacters.Count < CompanySize && manager.Inn.Hire.Candidate is { } c && info.Purse.currentGold >= c.priceToHire;
        var wantsRest = !restingDone && Wounded(manager).Any() && info.Purse.currentGold >= info.Prices.rentBedPrice;
        if (wantsHire || wantsRest) ClickNamed("building0", "going to the inn");
        else if (revival.Wants(manager)) ClickNamed("building5", "going to the catacombs");
        else if (temple.Wants(manager)) ClickNamed("building6", "going to the temple");
        else if (trading.Wants(manager)) ClickNamed("building3", "going to the trader");
        else if (workshop.Wants(manager, WorkshopBuilding.Library) || levelling.Wants(manager) || gems.Wants(manager, WorkshopBuilding.Library))
            ClickNamed("building1", "going to the library");
        else if (workshop.Wants(manager, WorkshopBuilding.Blacksmith) || gems.Wants(manager, WorkshopBuilding.Blacksmith))
            ClickNamed("building2", "going to the blacksmith");
        else if (outfitting.Wants(manager)) outfitting.Step(manager, Card, what => Where = what);
        else ClickNamed("building7", "going to the job board");
    }

    /// <summary>What the testers' panel gives a hurt hero whose sheet is open: health, spirit and stamina.</summary>
    static readonly string[] HealingButtons = ["cheatHealth", "cheatSpirit", "cheatFullStamina"];

    CharStats? patient;
    int patientClicks;
    readonly HashSet<CharStats> tended = new(ReferenceEqualityComparer.Instance);

    // With assistance each hurt hero is tended once a stay: the sheet opened from the card, the panel's buttons
    // pressed for the hero the sheet shows. False when nobody needs it.
    bool LooksAfterTheHurt(GameManager manager)
    {
        if (patient is not null && patientClicks >= HealingButtons.Length)
        {
            tended.Add(patient);
            patient = null;
        }
        patient ??= manager.gameInfo.playerCharacters.FirstOrDefault(h => !tended.Contains(h) && h.healthPoints > 0 && h.healthPoints < h.GetMaxHealth());
        if (patient is null) return false;
        if (manager.Sheet.CharacterStatsPanel.Shown && manager.Cheats.Actions.TargetHero == patient)
        {
            PressTogether(Key.P, Key.O, "opening the testers' panel for " + patient.characterName);
            return true;
        }
        if (manager.Sheet.CharacterStatsPanel.Shown)
        {
            Press(Key.Escape, "closing a hero's sheet");
            return true;
        }
        patientClicks = 0;
        if (Card(patient) is { } card) Click(card, "opening " + patient.characterName + "'s sheet");
        else tended.Add(patient);
        return true;
    }

    static bool Fit(CharStats h) => !h.isSleepingOnInn && h.daysOnTreatment == 0 && h.healthPoints > 0;

    // The badly hurt, while a night's sleep for one of them still leaves someone fit to take the next job.
    static IEnumerable<CharStats> Wounded(GameManager manager)
    {
        var heroes = manager.gameInfo.playerCharacters;
        var hurt = heroes.Where(h => Fit(h) && h.healthPoints * 2 < h.GetMaxHealth()).ToList();
        return heroes.Count(Fit) - 1 > 0 ? hurt.Take(heroes.Count(Fit) - 1) : [];
    }

    void AtTheInn(GameManager manager)
    {
        var info = manager.gameInfo;
        var hire = manager.Inn.Hire;
        if (!Settled(manager.Inn.InnPanel))
        {
            Wait("walking into the inn");
            return;
        }
        if (sleeperToWake)
        {
            sleeperToWake = false;
            if (manager.Inn.View.Beds.FirstOrDefault(b => b.Cancel.ShownOnCanvas) is { } taken)
            {
                Click(taken.Cancel, "waking a sleeper");
                return;
            }
        }
        if (!hiringDone)
        {
            if (info.playerCharacters.Count < CompanySize && hire.Candidate is { } candidate && info.Purse.currentGold >= candidate.priceToHire)
            {
                spent.BeforeSpending(info.Purse);
                Click(hire.View.CharForHireHireButton, "hiring " + candidate.characterName);
                return;
            }
            hiringDone = true;
        }
        if (!restingDone)
        {
            var bed = manager.Inn.View.Beds.FirstOrDefault(b => !b.TakenMarker.Shown);
            var hero = Wounded(manager).FirstOrDefault();
            if (bed is not null && hero is not null && info.Purse.currentGold >= info.Prices.rentBedPrice && Card(hero) is { } card)
            {
                Where = "putting " + hero.characterName + " to bed";
                spent.BeforeSpending(info.Purse);
                hand.Drag(card, bed.Slot);
                hand.Wait(6);
                restingDone = !Wounded(manager).Skip(1).Any();
                return;
            }
            restingDone = true;
        }
        Click(manager.Town.ButtonBackToTown, "leaving the inn");
    }

    void AtTheWorkshop(GameManager manager, WorkshopBuilding building)
    {
        var panel = building == WorkshopBuilding.Library ? manager.Workshop.LibraryPanel : manager.Workshop.BlacksmithPanel;
        if (!Settled(panel))
        {
            Wait("walking into the workshop");
            return;
        }
        Action<string> where = what => Where = what;
        if (workshop.Step(manager, building, Card, where)) return;
        if (building == WorkshopBuilding.Library && levelling.Step(manager, Card, where)) return;
        if (gems.Step(manager, building, Card, where)) return;
        Click(manager.Town.ButtonBackToTown, "leaving the workshop");
    }

    void AtTheTrader(GameManager manager)
    {
        if (!Settled(manager.Trader.TraderPanel))
        {
            Wait("walking into the trader's");
            return;
        }
        if (!trading.Step(manager, what => Where = what)) Click(manager.Town.ButtonBackToTown, "leaving the trader");
    }

    void AtTheTemple(GameManager manager)
    {
        if (!Settled(manager.Temple.TemplePanel))
        {
            Wait("walking into the temple");
            return;
        }
        if (!temple.Step(manager, Card, what => Where = what)) Click(manager.Town.ButtonBackToTown, "leaving the temple");
    }

    void AtTheCatacombs(GameManager manager)
    {
        if (!Settled(manager.Catacombs.CatacombsPanel))
        {
            Wait("walking down into the catacombs");
            return;
        }
        if (!revival.Step(manager, what => Where = what)) Click(manager.Town.ButtonBackToTown, "leaving the catacombs");
    }

    void AtTheBoard(GameManager manager)
    {
        var board = manager.Board;
        if (!Settled(manager.Town.ZonesAndQuestsPanel))
        {
            Wait("walking up to the board");
            return;
        }
        // The story's jobs are Westwall's: a stray click that turned the board to another faction is turned back.
        if (manager.Jobs.factionSelectedForQuests != JobBoard.Westwall)
        {
            Click(board.View.PreviousFaction, "turning the board back to Westwall's jobs");
            return;
        }
        var (zone, slot) = NextJob(manager);
        if (board.currentAreaDisplaying != zone)
        {
            var arrow = board.currentAreaDisplaying < zone ? board.View.NextZoneLevels : board.View.PreviousZoneLevels;
            Click(arrow, "turning the board to zone " + (zone + 1));
            return;
        }
        var page = board.View.Pages[zone];
        if (manager.selectedAdventureArea != zone || manager.indexOfSelectedLevelOnTheMissionScreen != slot || !page.ButtonNext.Shown)
        {
            Click(page.Notes[slot], $"choosing job {slot + 1} of zone {zone + 1}");
            return;
        }
        Click(page.ButtonNext, "on to the company");
    }

    /// <summary>The story's next job: its story job when one is posted, else a Westwall job in the zone it asks for.</summary>
    static (int Zone, int Slot) NextJob(GameManager manager)
    {
        var jobs = manager.Jobs;
        var info = manager.gameInfo;
        var open = MainQuestChain.Links.FirstOrDefault(l => JobBoard.GetMainQuestByID(info, l.OpenQuest) is not { isCompleted: true }) ?? MainQuestChain.Links[^1];
        for (var zone = 0; zone < JobBoard.ZoneCount; zone++)
        {
            if (manager.Board.View.Pages[zone].Locked.Shown) continue;
            var levels = jobs.WestwallLevels(zone);
            var done = jobs.WestwallAccomplished(zone);
            for (var slot = 0; slot < levels.Length; slot++)
                if (!done[slot] && open.Level >= 0 && levels[slot] == open.Level) return (zone, slot);
        }
        var wanted = open.Zone >= 0 ? open.Zone : 0;
        for (var zone = wanted; zone >= 0; zone--)
        {
            if (manager.Board.View.Pages[zone].Locked.Shown) continue;
            var levels = jobs.WestwallLevels(zone);
            var done = jobs.WestwallAccomplished(zone);
            for (var slot = 0; slot < levels.Length; slot++)
                if (!done[slot] && !JobBoard.IsStoryLineQuest(levels[slot]) && !MainQuestChain.Links.Any(l => l.Level == levels[slot])) return (zone, slot);
        }
        return (0, 0);
    }

    void ChoosingTheCompany(GameManager manager)
    {
        var party = manager.Town.SelectCharForQuestPanel;
        if (!Settled(party))
        {
            Wait("looking over the company");
            return;
        }
        var heroes = manager.gameInfo.playerCharacters;
        var seated = heroes.Count(h => h.indexInTheReadyQuest >= 0);
        if (seated < PartySelection.PlaceCount)
            foreach (var hero in heroes)
                if (hero.indexInTheReadyQuest < 0 && Fit(hero) && Card(hero) is { } card)
                {
                    Click(card, "taking " + hero.characterName + " along");
                    return;
                }
        if (seated == 0)
        {
            // Nobody can go: a sleeper is woken at the inn.
            sleeperToWake = true;
            Click(manager.Town.ButtonBackToTown, "nobody is fit to go: back to wake a sleeper");
            return;
        }
        Click(party.ButtonStartQuest, "setting out");
        hand.Wait(16);
    }

    Widget? Card(CharStats hero)
    {
        var index = Manager.gameInfo.playerCharacters.IndexOf(hero);
        return index < 0 ? null : Named(Manager.Town.CharactersContentInTown, "HeroCard" + index);
    }

    void Press(Key key, string where)
    {
        Where = where;
        hand.Press(key);
        hand.Wait(3);
    }

    void PressTogether(Key one, Key two, string where)
    {
        Where = where;
        hand.KeysTogether(one, two);
        hand.Wait(3);
    }

    /// <summary>A panel that is shown whole and no longer growing.</summary>
    static bool Settled(Widget panel) => panel.ShownOnCanvas && Math.Abs(panel.Scale.X - 1f) < 1e-3f;

    static Widget? Named(Node root, string name)
    {
        foreach (var child in root.Children)
        {
            if (!child.Shown) continue;
            if (child is Widget w && child.Name == name) return w;
            if (Named(child, name) is { } hit) return hit;
        }
        return null;
    }
}
