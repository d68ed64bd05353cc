using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// The health and magic-shield bars over the character. Whether a bar is up at all is the character's state;
/// the "show health bars" option, and a road event's panel while it is open, only make the bars clear or solid,
/// so neither ever brings back a bar that a death or a hidden spawn took away.
/// </summary>
public sealed class CharacterBars
{
    /// <summary>A full bar's width; an empty one is 0 wide.</summary>
    public const float FullWidth = 120f;
    public const float Height = 12f;

    public static readonly Rgba HealthRed = new(0.72f, 0.1f, 0.08f);

    readonly CharacterObject character;

    public CharacterBars(CharacterObject character)
    {
        this.character = character;
        var parts = character.Parts;
        bars = [parts.healthBar, parts.healthBarBackground, parts.shieldBar, parts.shieldBarBackground];
        // The fills are drawn light so that they take a colour: blood for health, the shield's gold for the shield.
        parts.healthBar.Tint = HealthRed;
        parts.shieldBar.Tint = FloatingTexts.ShieldGold;
        ShowBarsAsOptionSays();
        character.manager.OptionsPanel.Changed += setting =>
        {
            if (setting == SettingsKeys.IsShowHealthBars) ShowBarsAsOptionSays();
        };
        character.manager.Events.EventsPanel.ShownChanged += _ => ShowBarsAsOptionSays();
    }

    readonly Node[] bars;

    void ShowBarsAsOptionSays()
    {
        // While a road event's panel stands over the map, no bar of a figure behind it peeks past its edges.
        var alpha = character.manager.Options.isShowHealthBars && !character.manager.Events.EventsPanel.Shown ? 1f : 0f;
        foreach (var bar in bars) bar.Alpha = alpha;
    }

    /// <summary>Cuts health to the maximum, then draws the bar as the share of the maximum that is left.</summary>
    public void UpdateCharHealthBar()
    {
        var stats = character.Stats;
        var maximum = stats.GetMaxHealth();
        if (stats.healthPoints > maximum) stats.healthPoints = maximum;
        character.Parts.healthBar.Scale = new Vector2(Share(stats.healthPoints, maximum), Height);
    }

    /// <summary>Cuts the shield to its strength, then draws its bar while the bar is up.</summary>
    public void UpdateCharMagicShieldBar()
    {
        var status = character.Status;
        if (status.currentMagicShieldPower > status.magicShieldPower) status.currentMagicShieldPower = status.magicShieldPower;
        var bar = character.Parts.shieldBar;
        // Only the length follows the shield: the bar keeps its own height, which fits its narrower frame.
        if (bar.Shown) bar.Scale = new Vector2(Share(status.currentMagicShieldPower, status.magicShieldPower), bar.Scale.Y);
    }

    // A maximum of nothing draws an empty bar rather than an endless one.
    static float Share(int value, int maximum) => maximum > 0 ? FullWidth * value / (float)maximum : 0f;
}
