using Hexmarch.Engine.Input;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Testing.Campaign;

/// <summary>How a campaign ended, or that it has not yet.</summary>
public enum CampaignOutcome { Playing, Won, Lost }

/// <summary>
/// A whole campaign by input alone: the menu's new campaign, the story's pages, the start quest and every later
/// road through its road player, each stay in town through the town player, and once, after the given number of
/// roads, a quit to the menu and a load of the slot, whose campaign must come back as it was saved.
/// </summary>
public sealed class CampaignPlayer
{
    readonly GameHarness game;
    readonly Hand hand;
    readonly MenuPlan plan;
    readonly bool assisted;
    readonly int quitAfterRoads;
    readonly Func<IRoadLeg> newRoad;
    MenuPlayer? menu;
    TownPlayer? town;
    IRoadLeg? road;
    CampaignState? saved;
    GameManager? leaving;
    GameManager? staying;
    bool loaded;

    public CampaignPlayer(GameHarness game, MenuPlan plan, bool assisted, int quitAfterRoads, Func<IRoadLeg> newRoad)
    {
        this.game = game;
        this.plan = plan;
        this.assisted = assisted;
        this.quitAfterRoads = quitAfterRoads;
        this.newRoad = newRoad;
        hand = new Hand(game);
        menu = new MenuPlayer(game, hand, plan);
    }

    public CampaignOutcome Outcome { get; private set; }

    public int Roads { get; private set; }

    public int Battles { get; private set; }

    /// <summary>What the stays in town spent, all of them together.</summary>
    public TownLedger Spent { get; } = new();

    /// <summary>Whether the quit and the load have been played and the loaded campaign checked.</summary>
    public bool Reloaded => loaded;

    public string Where => road is not null ? "on the road: " + road.Where
        : town is not null ? "in town: " + town.Where
        : menu is not null ? "at the menu: " + menu.Where
        : "between scenes";

    GameManager? Manager => (game.SceneName == HexmarchGame.GameplaySceneName ? game.Scene as GameplayScene : null)?.Manager;

    public InputEvent[] Frame()
    {
        if (Outcome != CampaignOutcome.Playing) return [];
        if (road is not null) return OnTheRoad();
        if (town is not null) return InTown();
        if (menu is not null)
        {
            var events = menu.Frame();
            if (menu.Done) menu = null;
            return events;
        }
        return Next();
    }

    InputEvent[] OnTheRoad()
    {
        var events = road!.Frame();
        if (!road.Done) return events;
        Roads++;
        Battles += road.Battles;
        road = null;
        // A lost campaign ends on the menu.
        if (game.SceneName == HexmarchGame.MainMenuSceneName) Outcome = CampaignOutcome.Lost;
        return events;
    }

    InputEvent[] InTown()
    {
        var events = town!.Frame();
        if (town.Won) Outcome = CampaignOutcome.Won;
        else if (town.SetOut) road = newRoad();
        else if (town.LeaveForMenu && town.Done)
        {
            saved = CampaignState.Of(leaving!);
            menu = new MenuPlayer(game, hand, plan with { LoadSlot = true });
        }
        else if (game.SceneName == HexmarchGame.MainMenuSceneName)
        {
            // A company that lost its last hero in town ends there; anything else that leads to the menu is a fault.
            if (staying!.gameInfo.playerCharacters.Count > 0)
                throw new CampaignRuleBroken($"the game went back to the menu from town with {staying.gameInfo.playerCharacters.Count} heroes in the company");
            Outcome = CampaignOutcome.Lost;
        }
        else return events;
        town = null;
        return events;
    }

    InputEvent[] Next()
    {
        if (Manager is not { } manager)
        {
            hand.Wait(4);
            return hand.Next();
        }
        if (!hand.Busy)
        {
            var pages = manager.Intro.Pages;
            if (manager.isOnQuest && !pages.ButtonIntroCinematicSkipIntro.Shown)
            {
                road = newRoad();
                return [];
            }
            if (pages.ButtonIntroCinematicSkipIntro.Shown) hand.Click(pages.ButtonIntroCinematicSkipIntro);
            else if (manager.QuestEnd.IsInTown && !manager.BlackFader.Shown && !manager.Intro.IsRunning(nameof(Hexmarch.Game.Adventure.Intro.IntroSequences.CinematicIntro1)))
            {
                if (saved is not null && !loaded) CheckLoaded(manager);
                town = new TownPlayer(game, hand, assisted, Spent) { LeaveForMenu = !loaded && saved is null && Roads >= quitAfterRoads };
                staying = manager;
                if (town.LeaveForMenu) leaving = manager;
                return [];
            }
            hand.Wait(4);
        }
        return hand.Next();
    }

    void CheckLoaded(GameManager manager)
    {
        loaded = true;
        if (saved!.Difference(CampaignState.Of(manager)) is { } difference)
            throw new CampaignRuleBroken("the loaded slot is not the campaign that was saved: " + difference);
    }
}
