using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

public sealed class MenuExitTests
{
    // Where the company stands when the player leaves for the menu, and whether that saves.
    [Theory]
    [InlineData("town", true)]
    [InlineData("road", false)]
    [InlineData("summary", false)]
    public void Leaving_for_the_menu_saves_only_in_town(string where, bool saves)
    {
        using var game = new QuestEndFixture();
        if (where != "town") game.TakeJob(zone: 0, slot: 0);
        if (where == "summary") game.EndRoad(QuestEndOwner.Complete);
        game.Info.currentDay = 7;

        game.Manager.Exit.PressExitToMainMenu();
        Assert.Equal(saves ? "exitToMainQuestion" : "exitToMainQuestionWait", Key(game, game.Manager.Exit.OptionsQuestionPanel.Question.Text));
        game.Manager.Exit.PressAcceptExitToMenu();
        game.Run(2f);

        Assert.Equal(saves ? 7 : -1, game.SlotOnDisk().Get("currentDay", -1));
    }

    static string Key(QuestEndFixture game, string text) =>
        text == game.Manager.Texts.GetLocalizedValue("exitToMainQuestion") ? "exitToMainQuestion" : "exitToMainQuestionWait";
}
