namespace Hexmarch.Game.Adventure.Ending;

/// <summary>Where an adventure's end has got to.</summary>
public enum QuestEndStage
{
    /// <summary>On the road, or in town between adventures.</summary>
    None,

    /// <summary>The road is going dark or the summary is up.</summary>
    Summary,

    /// <summary>The summary's button was pressed; the company is on its way home.</summary>
    Returning,
}
