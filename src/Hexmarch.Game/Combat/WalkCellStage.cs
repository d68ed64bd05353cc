using System.Numerics;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>
/// What a cell that a walker or a hero's tool sets off shows and sounds: the battle's pooled effects raised over
/// the cell, the cell's own speech balloon, and the spade, the pickaxe and the shiver of haunted ground.
/// </summary>
public sealed class WalkCellStage(Generator generator) : ICellStage
{
    readonly Generator generator = generator;

    public void ShowEffect(CellEffect effect, WalkableCell cell, float rise)
    {
        var shown = generator.Effects.ReturnOrCreateEffect(cell.myPoint, (int)effect);
        shown.WorldPosition += new Vector2(0f, rise);
        shown.Show();
    }

    /// <summary>A cell's balloon clears the head of whoever stands on the cell.</summary>
    public const float BalloonRise = 180f;

    public void ShowSpeech(WalkableCell cell, string text)
    {
        var balloon = (EffectShot)generator.Effects.ReturnOrCreateEffect(cell.myPoint, EffectKind.Speechs);
        if (balloon.Text is { } line) line.Text = text;
        balloon.WorldPosition += new Vector2(0f, BalloonRise + CellViewLayout.EffectRise(cell.terrainElevationValue));
        balloon.Show();
    }

    public void PlaySound(CellSound sound)
    {
        if (generator.Manager?.Sounds is not { } sounds) return;
        (sound switch
        {
            CellSound.DigGrave => sounds.digGraveSound,
            CellSound.PickaxeBreakRock => sounds.pickaxeBreakRockSound,
            _ => sounds.spookedSound,
        }).Play();
    }
}
