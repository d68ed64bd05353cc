using static Hexmarch.Game.Records.RecordText;

namespace Hexmarch.Game.Records;

/// <summary>One quest of the campaign: which it is, whether it belongs to the main story, and whether it is done.</summary>
public sealed class QuestObject
{
    /// <summary>Slot-file families of the two quest lists, one key per quest from index 0.</summary>
    public const string MainQuestsKey = "mainQuests";
    public const string SideQuestsKey = "sideQuests";

    public int questID;
    public bool isMainQuest;
    public bool isCompleted;

    public QuestObject(int questID, bool isMainQuest)
    {
        this.questID = questID;
        this.isMainQuest = isMainQuest;
    }

    /// <summary>A quest read back from the ";"-split parts of its save string; missing or unreadable parts keep their defaults.</summary>
    public QuestObject(string[] parts)
    {
        Read(parts, 0, ref questID);
        Read(parts, 1, ref isMainQuest);
        Read(parts, 2, ref isCompleted);
    }

    public string GetQuestInSaveFormat() => $"{Int(questID)};{Bool(isMainQuest)};{Bool(isCompleted)}";

    public int GetQuestID() => questID;
    public bool GetIsMainQuest() => isMainQuest;
    public bool GetIsCompleted() => isCompleted;
    public void SetIsCompleted(bool flag) => isCompleted = flag;
}
