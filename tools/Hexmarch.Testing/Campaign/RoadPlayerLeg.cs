using Hexmarch.Engine.Input;

namespace Hexmarch.Testing.Campaign;

/// <summary>The road player as one leg of a campaign.</summary>
public sealed class RoadPlayerLeg(RoadPlayer player) : IRoadLeg
{
    public InputEvent[] Frame() => player.Frame();
    public bool Done => player.Done;
    public int Battles => player.Battles;
    public string Where => player.Where;

    /// <summary>What the road shows and allows now, for a failure's report.</summary>
    public string Describe() => player.Describe();

    /// <summary>The road player's last decisions, for a failure's report.</summary>
    public IEnumerable<string> Diary => player.Diary.TakeLast(40).Concat(player.BattleMoves.Select(move => "in battle: " + move));
}
