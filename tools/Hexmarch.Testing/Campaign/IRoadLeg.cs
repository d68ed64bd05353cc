using Hexmarch.Engine.Input;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// Whoever plays one adventure, from the moment the company sets out until it is back in town with the quest end
/// over, or the campaign is lost and the menu shows.
/// </summary>
public interface IRoadLeg
{
    InputEvent[] Frame();
    bool Done { get; }
    int Battles { get; }
    string Where { get; }
}
