using Hexmarch.Engine.Core;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Characters;

/// <summary>The colours of a side on a character's ground ring, selection ring and its sparkle.</summary>
static class SideColors
{
    sealed record Colors(Rgba Ring, Func<Battle.BattleState, Rgba> Selection, Rgba Inner, Rgba Sparkle);

    static readonly Rgba PaleSparkle = new(0.94509804f, 0.9019608f, 0.73333335f, 0.039215688f);

    static readonly Colors Enemy = new(new(0.8f, 0f, 0f, 0.3f), b => b.enemySelectorColor, new(0.45f, 0f, 0f, 1f), new(1f, 0f, 0f, 0.039215688f));
    static readonly Colors Civilian = new(new(0f, 0.75f, 1f, 0.3f), b => b.neutralSelectorColor, new(0.125f, 0.45f, 0.45f, 1f), PaleSparkle);
    static readonly Colors Allied = new(new(0f, 0.75f, 1f, 0.3f), b => b.alliedSelectorColor, new(0.125f, 0.45f, 0.45f, 1f), PaleSparkle);

    /// <summary>Gives the marks the colours of the side; sides without colours of their own keep what they have.</summary>
    public static void Paint(CharacterObject character, Side side)
    {
        var colors = side switch
        {
            Side.enemy => Enemy,
            Side.civilian => Civilian,
            Side.allied => Allied,
            _ => null,
        };
        if (colors is null) return;
        var parts = character.Parts;
        parts.colorSelector.Tint = colors.Ring;
        parts.charSelection.Tint = colors.Selection(character.mapGenerator.Battle);
        parts.SelectionInner.Tint = colors.Inner;
        parts.SelectionGlow.StartColor = colors.Sparkle;
    }
}
