namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// Where the travel bar puts its marks and the company's pointer: n + 1 marks spread over the bar's 620 units, and
/// the pointer across the current point's segment as the selected hero walks east over the map.
/// </summary>
public static class TravelBarLayout
{
    /// <summary>From the first mark to the last.</summary>
    public const float Span = 620f;

    /// <summary>The pointer rides a little below the marks' line.</summary>
    public const float PointerY = -7.7f;

    /// <summary>The most marks a road needs: one more than the longest road.</summary>
    public const int MostMarks = 11;

    public static float MarkX(int mark, int numberOfTravels) => Span / numberOfTravels * mark - Span / 2f;

    /// <summary>The pointer on travel point <paramref name="currentTravel"/> with the hero at world x <paramref name="heroX"/> on a map <paramref name="mapWidth"/> wide.</summary>
    public static float PointerX(int currentTravel, int numberOfTravels, float mapWidth, float heroX)
    {
        var segment = Span / numberOfTravels;
        return segment * currentTravel - Span / 2f + segment * (mapWidth / 2f + heroX) / mapWidth;
    }
}
