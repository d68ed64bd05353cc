/*
 * Checks the text form of a quest, `id;main;completed`, by writing it and reading it back, and by
 * feeding the constructor damaged or short text.
 */
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Records;

public class QuestObjectTests
{
    [Fact]
    public void A_quest_saves_its_id_and_flags_and_reads_them_back()
    {
        var quest = new QuestObject(3, isMainQuest: true);
        Assert.Equal("3;True;False", quest.GetQuestInSaveFormat());
        quest.SetIsCompleted(true);
        var back = new QuestObject(quest.GetQuestInSaveFormat().Split(';'));
        Assert.Equal((3, true, true), (back.GetQuestID(), back.GetIsMainQuest(), back.GetIsCompleted()));
    }

    /// <summary>
    /// Flags compare by exact spelling, so `true` in lower case reads as false. An id that is no
    /// number becomes 0, and splitting an empty string still yields one empty part.
    /// </summary>
    [Theory]
    [InlineData("4;true;True", 4, false, true)]
    [InlineData("x;True;False", 0, true, false)]
    [InlineData("7", 7, false, false)]
    [InlineData("", 0, false, false)]
    public void Only_an_exact_True_sets_a_flag_and_missing_parts_keep_their_defaults(string saved, int id, bool main, bool done)
    {
        var quest = new QuestObject(saved.Split(';'));
        Assert.Equal((id, main, done), (quest.questID, quest.isMainQuest, quest.isCompleted));
    }
}
