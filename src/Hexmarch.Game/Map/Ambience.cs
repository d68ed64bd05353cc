using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Map;

/// <summary>The zone ambiences that lie over the whole map.</summary>
public enum AmbientEffect { HauntedFog, VampiricDenseFog, WitchavenFog, WeedTumble }

/// <summary>
/// Which ambience effects show over the map. The recipes and encounters switch them; the view follows
/// <see cref="Changed"/> and decides nothing. An effect stays as it was set until something switches it again:
/// tumbleweed and Witchaven's fog last until the quest is done.
/// </summary>
public sealed class Ambience(IRandom random)
{
    readonly bool[] shown = new bool[4];

    /// <summary>An effect was switched on or off.</summary>
    public event Action<AmbientEffect, bool>? Changed;

    public bool IsShown(AmbientEffect effect) => shown[(int)effect];

    /// <summary>Whether the haunted fog hangs over the map; the broken forest's queries ask it.</summary>
    public bool HauntedFogEffect => IsShown(AmbientEffect.HauntedFog);

    public void Set(AmbientEffect effect, bool show)
    {
        if (shown[(int)effect] == show) return;
        shown[(int)effect] = show;
        Changed?.Invoke(effect, show);
    }

    /// <summary>1 shows the vampires' dense fog; any other value hides it.</summary>
    public void SetVampiricDenseFogAmbientEffect(int value) => Set(AmbientEffect.VampiricDenseFog, value == 1);

    /// <summary>1 brings the haunted fog two times in three, and clears it otherwise; any other value clears it.</summary>
    public void SetHauntedAmbientEffect(int value) => Set(AmbientEffect.HauntedFog, value == 1 && random.Range(0, 3) != 0);

    /// <summary>The quest is done: every ambience lifts.</summary>
    public void ClearAll()
    {
        SetHauntedAmbientEffect(0);
        SetVampiricDenseFogAmbientEffect(0);
        Set(AmbientEffect.WitchavenFog, false);
        Set(AmbientEffect.WeedTumble, false);
    }
}
