using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

public sealed class MenuExitTests
{
    // Where the company stands when the player leaves for the menu, and whether that saves.
    // A campaign's first road comes before its first night in town (day 0): leaving it loses the campaign.
    [Theory]
    [InlineData("town", 7, true, "exitToMainQuestion")]
    [InlineData("road", 7, false, "exitToMainQuestionWait")]
    [InlineData("summary", 7, false, "exitToMainQuestionWait")]
    [InlineData("road", 0, false, "exitToMainQuestionFirstRoad")]
    public void Leaving_for_the_menu_saves_only_in_town_and_the_question_says_what_is_lost(string where, int day, bool saves, string question)
    {
        using var game = new QuestEndFixture();
        if (where != "town") game.TakeJob(zone: 0, slot: 0);
        if (where == "summary") game.EndRoad(QuestEndOwner.Complete);
        game.Info.currentDay = day;

        game.Manager.Exit.PressExitToMainMenu();
        Assert.Equal(game.Manager.Texts.GetLocalizedValue(question), game.Manager.Exit.OptionsQuestionPanel.Question.Text);
        game.Manager.Exit.PressAcceptExitToMenu();
        game.Run(2f);

        Assert.Equal(saves ? day : -1, game.SlotOnDisk().Get("currentDay", -1));
    }
}
