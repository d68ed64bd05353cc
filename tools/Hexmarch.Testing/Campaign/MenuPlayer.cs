using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Testing.Campaign;

/// <summary>What the player does at the menu: begin a new campaign, or load the campaign of a slot.</summary>
public sealed record MenuPlan(int HeroClass, int Difficulty, int Slot, bool LoadSlot = false);

/// <summary>
/// Plays the menu by its buttons, from wherever the game is (the loading scene, the welcome, the main buttons) until
/// the game scene starts: a new hero of the planned class on the planned difficulty and slot, keeping the tutorial,
/// or the planned slot loaded.
/// </summary>
public sealed class MenuPlayer(GameHarness game, Hand hand, MenuPlan plan)
{
    public bool Done => game.SceneName == HexmarchGame.GameplaySceneName;

    public string Where { get; private set; } = "starting";

    MainMenu Menu => ((MainMenuScene)game.Scene).Menu;

    public InputEvent[] Frame()
    {
        if (!hand.Busy && !Done) Decide();
        return hand.Next();
    }

    void Decide()
    {
        if (game.SceneName != HexmarchGame.MainMenuSceneName)
        {
            Where = "waiting for the menu";
            hand.Wait(8);
            return;
        }
        var menu = Menu;
        var newHero = menu.NewHero.View;
        var difficulty = menu.Slots.Difficulty;
        var load = menu.Slots.Load;
        // Panels grow in and fade out; a player clicks what stands still.
        if (menu.BlackFader.Shown || Moving(newHero) || Moving(difficulty) || Moving(load) || menu.Slots.GameplayLoad is not null)
        {
            Where = "waiting for the menu to settle";
            hand.Wait(4);
            return;
        }
        if (menu.Welcome.Shown) Click("ButtonContinueIntro", "closing the welcome");
        else if (plan.LoadSlot) DecideLoad(menu);
        else if (difficulty.Shown) DecideSlot(difficulty);
        else if (newHero.Shown) DecideHero(newHero);
        else if (menu.Buttons.Shown) Click("ButtonNewGame", "opening a new hero");
        else hand.Wait(4);
        hand.Wait(3);
    }

    void DecideHero(MainMenuNewHeroView view)
    {
        if (view.SkipTutorialPanel.Shown)
        {
            // The tutorial is part of the game under test: keep it.
            Where = "keeping the tutorial";
            hand.Click(view.SkipTutorialPanel.No);
            return;
        }
        if (Menu.NewHero.currentClassSelected != plan.HeroClass)
        {
            Where = "choosing the class";
            if (view.charClassesContent.Children[plan.HeroClass] is Widget entry) hand.Click(entry);
            return;
        }
        Click("ButtonNextCharSelect", "on to the difficulty");
    }

    void DecideSlot(MainMenuDifficultyView panel)
    {
        if (panel.OverwriteSlotPanel.Shown)
        {
            Where = "overwriting the slot";
            hand.Click(panel.OverwriteSlotPanel.Yes);
            return;
        }
        if (Menu.Slots.gameDifficulty != plan.Difficulty)
        {
            Click(plan.Difficulty switch { 0 => "ButtonEasy", 1 => "ButtonNormal", _ => "ButtonHard" }, "choosing the difficulty");
            return;
        }
        if (!panel.ButtonBegginJourney.Shown)
        {
            Click("SaveSlot" + (plan.Slot + 1), "choosing the slot");
            return;
        }
        Click("ButtonBegginJourney", "beginning the journey");
    }

    void DecideLoad(MainMenu menu)
    {
        var load = menu.Slots.Load;
        if (!load.Shown)
        {
            if (menu.Buttons.Shown) Click("ButtonLoadGame", "opening the saved games");
            else hand.Wait(4);
            return;
        }
        if (!load.ButtonBegginLoadJourney.Shown || Menu.Slots.loadSlotSelected != plan.Slot)
        {
            Click("LoadSlot" + (plan.Slot + 1), "choosing the saved game");
            return;
        }
        Click("ButtonBegginLoadJourney", "loading the saved game");
    }

    void Click(string name, string what)
    {
        Where = what;
        hand.Click(game.Find(name));
    }

    static bool Moving(Widget panel) => panel.Shown && Math.Abs(panel.Scale.X - 1f) > 1e-3f;
}
