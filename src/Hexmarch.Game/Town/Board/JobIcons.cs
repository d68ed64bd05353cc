namespace Hexmarch.Game.Town.Board;

/// <summary>What a job is called and which of the board's pictures it is pinned up with.</summary>
public static class JobIcons
{
    /// <summary>The job pictures in the order the icon numbers run; the first is for any job without one of its own.</summary>
    public static readonly string[] Pictures =
    [
        "ui/adventure/job_bandits", "ui/adventure/job_strongbox", "ui/adventure/job_hunt", "ui/adventure/job_investigate",
        "ui/adventure/job_road", "ui/adventure/job_rescue", "ui/adventure/job_search", "ui/adventure/job_farmers",
        "ui/adventure/job_supplies", "ui/adventure/job_beast", "ui/adventure/job_wagon", "ui/adventure/job_tower",
        "ui/adventure/job_sellswords", "ui/adventure/job_stronghold", "ui/adventure/job_witch", "ui/adventure/job_black_gems",
        "ui/adventure/job_witch_mother",
    ];

    // The quest levels of each icon from the first on; a level not listed takes icon 0.
    static readonly int[][] LevelsOfIcon =
    [
        [],
        [1],
        [2, 17, 18, 20, 50, 51, 52],
        [3, 15, 27, 202],
        [4, 14, 100],
        [5, 77],
        [6, 7, 8, 25, 26, 55, 75],
        [9, 16],
        [10, 24, 57, 79, 80],
        [11, 19],
        [12],
        [13, 56],
        [54, 81, 82],
        [21, 22, 23, 53, 76, 83],
        [78, 200],
        [201],
        [203, 204],
    ];

    /// <summary>The icon number of a quest level, 0 to 16.</summary>
    public static int IconOf(int questLevel)
    {
        for (var icon = 1; icon < LevelsOfIcon.Length; icon++)
            if (Array.IndexOf(LevelsOfIcon[icon], questLevel) >= 0) return icon;
        return 0;
    }

    /// <summary>The picture of a job on a zone's page; a zone off the board has none.</summary>
    public static string? SetQuestIconAccordingToQuest(int zoneLevelsSelected, int currentLevelSelectedPointed) =>
        zoneLevelsSelected is < 0 or >= Adventure.JobBoard.ZoneCount ? null : Pictures[IconOf(currentLevelSelectedPointed)];

    /// <summary>The three search jobs of the woods share one title and one description.</summary>
    public static int TextNumberOf(int questLevel) => questLevel is 7 or 8 ? 6 : questLevel;

    public static string TitleKey(int questLevel) => "commonQuest" + Records.RecordText.Int(TextNumberOf(questLevel)) + "Title";

    public static string DescriptionKey(int questLevel) => "commonQuest" + Records.RecordText.Int(TextNumberOf(questLevel));
}
