using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// A road won at once: the company is put on the job's last map, the quest-complete banner is raised, and the way
/// home is clicked through the banner's button and the summary's. For the town's and the story's checks, where the
/// fights in between are not what is under test.
/// </summary>
public sealed class RoadShortcut(GameHarness game, Hand hand) : IRoadLeg
{
    bool raised;
    int settle;

    GameManager Manager => ((GameplayScene)game.Scene).Manager!;

    public bool Done { get; private set; }

    public int Battles => 0;

    public string Where { get; private set; } = "setting out";

    public InputEvent[] Frame()
    {
        if (!hand.Busy && !Done) Decide();
        return hand.Next();
    }

    void Decide()
    {
        var manager = Manager;
        var end = manager.QuestEnd;
        var tutorial = manager.Town.Tutorial;
        if (!raised)
            foreach (var step in new[] { tutorial.Tutorial1, tutorial.Tutorial2, tutorial.Tutorial3, tutorial.Tutorial4, tutorial.Tutorial5, tutorial.Tutorial6 })
                if (step.ShownOnCanvas && Math.Abs(step.Scale.X - 1f) < 1e-3f && step.Children.FirstOrDefault(c => c.Name == "next") is Hexmarch.Engine.Ui.Widget next)
                {
                    Where = "reading the tutorial";
                    hand.Click(next);
                    hand.Wait(8);
                    return;
                }
        if (!raised)
        {
            Where = "walking to the first map";
            if (!manager.canGoToNewArea || manager.BlackFader.Shown || manager.Route.Start.IsRunning)
            {
                hand.Wait(4);
                return;
            }
            // The tutorial opens a moment after the first map does.
            if (settle++ < 64)
            {
                hand.Wait(1);
                return;
            }
            manager.currentTravel = manager.numberOfTravels - 1;
            if (end.IsSpecialEndingConditions())
            {
                // The start quest's last end point queues the first town event as it raises its banner.
                manager.willDisplayEventOnTown = 1;
                end.PressDisplayQuestCompletePanel();
            }
            else manager.Banner.SetQuestCompletedPanel();
            raised = true;
            hand.Wait(4);
            return;
        }
        var banner = manager.Banner.QuestSummaryButton;
        var summary = end.Summary;
        if (end.Stage == QuestEndStage.Summary && summary.QuestCompletedPanel.Shown && summary.QuestCompletedPanel.Scale.X >= QuestEndSequence.SummaryScale)
        {
            Where = "leaving the summary";
            hand.Click(summary.ButtonGoBackToTown);
            hand.Wait(4);
        }
        else if (end.Stage == QuestEndStage.None && banner.Shown && banner.Enabled && manager.isOnQuest)
        {
            Where = "pressing the banner";
            hand.Wait(16);
            hand.Click(banner);
            hand.Wait(4);
        }
        else if (!manager.isOnQuest && end.Stage == QuestEndStage.None && !manager.BlackFader.Shown)
        {
            Where = "back in town";
            Done = true;
        }
        else hand.Wait(4);
    }
}
