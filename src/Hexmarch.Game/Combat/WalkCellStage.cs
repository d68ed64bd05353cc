using System.Numerics;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Combat;

/// <summary>What a cell that a walker sets off shows: the battle's pooled effects, raised over the cell.</summary>
public sealed class WalkCellStage(Generator generator) : ICellStage
{
    readonly Generator generator = generator;

    public void ShowEffect(CellEffect effect, WalkableCell cell, float rise)
    {
        var shown = generator.Effects.ReturnOrCreateEffect(cell.myPoint, (int)effect);
        shown.WorldPosition += new Vector2(0f, rise);
        shown.Show();
    }

    // TODO: a cell's own speech balloon and sounds come with the map actions (graves, rocks, hauntings); a walk shows none yet.
    public void ShowSpeech(WalkableCell cell, string text) { }

    // TODO: a cell's own speech balloon and sounds come with the map actions (graves, rocks, hauntings); a walk plays none yet.
    public void PlaySound(CellSound sound) { }
}
