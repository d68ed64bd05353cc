using System.Numerics;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>
/// What a map object the heroes use shows over its cell: the pooled effects, and a line said through a door in the
/// pool's speech balloon, raised above the building's roof.
/// </summary>
public sealed class MapObjectStage(Generator generator) : ICellStage
{
    /// <summary>A balloon hangs this far above the cell's centre, over the roof of what stands there.</summary>
    public const float BalloonRise = 300f;

    readonly Generator generator = generator;

    public void ShowEffect(CellEffect effect, WalkableCell cell, float rise)
    {
        var shown = generator.Effects.ReturnOrCreateEffect(cell.myPoint, (int)effect);
        shown.WorldPosition += new Vector2(0f, rise);
        shown.Show();
    }

    public void ShowSpeech(WalkableCell cell, string text)
    {
        var balloon = (EffectShot)generator.Effects.ReturnOrCreateEffect(cell.myPoint, EffectKind.Speechs);
        if (balloon.Text is { } line) line.Text = text;
        balloon.WorldPosition += new Vector2(0f, BalloonRise + CellViewLayout.EffectRise(cell.terrainElevationValue));
        balloon.Show();
    }

    // The buildings the heroes use make no sound of their own here; the knock on a door is the tap's.
    public void PlaySound(CellSound sound) { }
}
