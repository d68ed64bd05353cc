using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Testing;


namespace Hexmarch.Tools;

/// <summary>
/// "quest-end-window [--defeat | --surrender] [--fallen | --nobody] [--story] [--go summary|town] [--width W --height H]": the real window
/// on a stocked company standing on the last map of a forest job, with the job's end announced: the quest-complete
/// banner (its button leads to the summary), the defeat banner, or the white flag's question answered. With --fallen
/// one hero died on the road, with --nobody the whole company is gone; with --story a story event waits in town; --go presses on by itself to the summary, or on to the town. Stays open until closed.
/// </summary>
public sealed class QuestEndWindowCommand : IDevCommand
{
    /// <summary>The most heroes a job takes.</summary>
    const int Company = 5;

    public string Name => "quest-end-window";
    public string Summary => "[--defeat|--surrender] [--fallen|--nobody] [--story] [--go summary|town] [--width W --height H]: a job's end and the way home";

    public int Run(string[] args)
    {
        var outcome = args.Contains("--defeat") ? 2 : args.Contains("--surrender") ? 1 : 0;
        var fallen = args.Contains("--nobody") ? Company : args.Contains("--fallen") ? 1 : 0;
        return GameWindow.Open(Name, () => new QuestEndWindow(outcome, fallen, args.Contains("--story"), GameWindow.Value(args, "--go"),
            GameWindow.Number(args, "--width", 1920), GameWindow.Number(args, "--height", 1080)));
    }

    private sealed class QuestEndWindow(int outcome, int fallen, bool story, string? go, int width, int height) : GameWindow(width, height)
    {
        const float SummaryAfter = 2f, TownAfter = 6f;

        private GameManager? _manager;
        private float _since;
        private int _pressed;

        protected override void OnScene(GameplayScene scene, GameManager manager, float realSeconds)
        {
            if (_manager is null) OnTheLastMap(scene, manager);
            else PressOn(manager, realSeconds);
        }

        void OnTheLastMap(GameplayScene scene, GameManager manager)
        {
            _manager = manager;
            var info = manager.gameInfo;
            TownStock.Fill(info);
            manager.Fader.FadeOutSound(manager.Sounds.introStoryLineSong1, 0.5f);
            // A full company takes the forest's second job, so that the summary shows all its rows; it is their last map.
            manager.selectedAdventureArea = 0;
            manager.indexOfSelectedLevelOnTheMissionScreen = 1;
            manager.selectedLevel = manager.Jobs.WestwallLevels(0)[1];
            manager.numberOfTravels = 3;
            manager.currentTravel = 2;
            for (var i = 0; i < Company; i++)
            {
                info.playerCharacters[i].SetIndexInTheReadyQuest(i);
                info.playerCharacters[i].isCharacterOnAdventure = true;
                info.playerCharacters[i].experienceGained = 20 + 15 * i;
            }
            info.Purse.currentGoldCollected = 137;
            info.Inventory.Add(new Item(ItemId.WeaponParts, info.Random));
            info.Inventory.Add(new Item(ItemId.Books, info.Random));
            ZoneMaps.Generate(scene, 0);
            manager.mapGenerator.Formation.SetPlayerCharsAvailableForTheQuest();
            ZoneMaps.LookFromStart(scene);
            manager.isOnQuest = true;
            // The story's next event waits for the company in town, behind the letterbox bars.
            if (story) manager.willDisplayEventOnTown = 2;
            for (var i = 0; i < fallen; i++)
            {
                var hero = info.playerCharacters[Company - 1 - i];
                info.playerCharacters.Remove(hero);
                info.deadPlayerCharacters.Add(hero);
            }
            // With the whole company fallen, those who stayed in town are gone too: nobody is left.
            if (fallen == Company) info.playerCharacters.Clear();
            switch (outcome)
            {
                case 2: manager.Banner.SetVictoryPanelOnLose(); break;
                case 1: manager.Surrender.ConfirmSurrender(); break;
                default: manager.Banner.SetQuestCompletedPanel(); break;
            }
        }

        // The presses a player would make, on a clock of their own.
        void PressOn(GameManager manager, float realSeconds)
        {
            if (go is null) return;
            _since += realSeconds;
            if (_pressed == 0 && _since > SummaryAfter && outcome == 0)
            {
                manager.Banner.PressDisplayQuestCompletePanel();
                _pressed = 1;
            }
            if (go == "town" && _pressed < 2 && _since > TownAfter)
            {
                manager.QuestEnd.PressGoBackToTownAfterQuestComplete();
                _pressed = 2;
            }
        }
    }
}
