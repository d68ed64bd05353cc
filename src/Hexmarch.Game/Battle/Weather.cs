namespace Hexmarch.Game.Battle;

/// <summary>The sky over the battle map.</summary>
public sealed class Weather
{
    /// <summary>0 dry, 1 light, 2 medium, 3 heavy rain. Only medium rain spoils the aim.</summary>
    // TODO: the route's weather, the mud of heavy rain and the thunder set it; until they come the sky stays dry.
    public int rainIntensityValue;
}
