namespace Hexmarch.Game.Map;

/// <summary>
/// What the adventure tells a cell while the map is dressed: the job, the house deals already found on this
/// area (each is offered once an area), and the shrine that a working shrine asks to fill with blessings.
/// </summary>
public interface IRoadside
{
    /// <summary>The job on the board; 0 is the tutorial job, whose houses never offer a deal.</summary>
    int selectedLevel { get; }

    bool alreadyHaveATradeHouseDeal { get; set; }

    bool alreadyHaveAProstituteDeal { get; set; }

    void GenerateBlessingsForShrineOnGamepaly();
}

/// <summary>What a house offers, kept in the cell's object number.</summary>
public static class HouseDeal
{
    public const int None = 0;
    public const int TradeHouse = 1;
    public const int Prostitute = 2;
    public const int TradeHouseDone = 3;
    public const int ProstituteDone = 4;
}
