using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;

namespace Hexmarch.Testing;

/// <summary>
/// The battle map's pooled effects and its weather put on show for screenshots: every kind at once on a grid of
/// cells, each caught in the middle of its play; and the rain and a lightning strike over a standing party.
/// </summary>
public static class EffectStage
{
    const int Columns = 8;

    /// <summary>All forty kinds in kind order, row by row from the top left, each at 40 % of its length.</summary>
    public static GameplayScene ShowAll(GameHarness game)
    {
        var scene = ZoneMaps.Enter(game);
        ZoneMaps.Generate(scene, 0);
        ZoneMaps.LookFromStart(scene);
        // The effects alone, with no line-up from an earlier shot in front of them.
        foreach (var old in scene.Map.Children.Where(n => n.Name == "character").ToList())
        {
            old.Hide();
            scene.Map.Remove(old);
        }
        game.Run(8);
        var map = scene.MapGenerator;
        var view = scene.Camera.VisibleWorld;
        var rows = (EffectKind.Count + Columns - 1) / Columns;
        var cells = map.Grid.Cells.Cells.ToArray().Where(c => !c.isOutOfMap).ToList();
        var pool = map.Effects;
        var effects = new List<(double Start, int Kind, Engine.Hex.HexPoint Point)>();
        for (var kind = 0; kind < EffectKind.Count; kind++)
        {
            var spot = new Vector2(
                view.Min.X + (view.Max.X - view.Min.X) * (kind % Columns + 0.5f) / Columns,
                view.Min.Y + (view.Max.Y - view.Min.Y) * (1f - (kind / Columns + 0.35f) / rows));
            var cell = cells.MinBy(c => Vector2.DistanceSquared(c.View.WorldPosition, spot))!;
            var length = ((EffectShot)pool.ReturnOrCreateEffect(cell.myPoint, kind)).Length;
            effects.Add((length * 0.4, kind, cell.myPoint));
        }
        var moment = effects.Max(e => e.Start) + game.Seconds;
        foreach (var (start, kind, point) in effects.OrderByDescending(e => e.Start))
        {
            game.RunUntilTime(moment - start);
            var effect = (EffectShot)pool.ReturnOrCreateEffect(point, kind);
            if (effect.Text is { } line) line.Text = game.Game.Services.Texts.GetLocalizedVariant("heroMotivatorTalk", game.Game.Engine.Random);
            effect.Show();
        }
        game.RunUntilTime(moment);
        return scene;
    }

    /// <summary>A party in the rain of the intensity, with a storm's bolt coming down on the first hero's cell.</summary>
    public static void Storm(GameHarness game, int rain, bool thunder)
    {
        var heroes = CharacterLineup.Show(game, [.. CharacterKinds.Heroes.Where(k => k.Skin == 0).Take(6)]);
        var scene = (GameplayScene)game.Scene;
        // The sky alone: no banner or effect left over from an earlier shot.
        scene.Manager!.Banner.Hide();
        foreach (var effect in scene.MapGenerator.Effects.Root.Children.OfType<EffectShot>()) effect.Hide();
        // The party stands in the forest, and the road's bar says so.
        scene.Manager.selectedAdventureArea = 0;
        scene.Manager.TravelBar.RefreshTexts();
        // The map's own sky lays its mud by chance; a sky of least draws makes sure the lightning comes.
        scene.MapGenerator.Weather.SetRainIntensity(rain);
        if (thunder)
        {
            var weather = new Weather(scene.MapGenerator, new Lowest());
            weather.SetThunderStorm(true);
            game.Run(64);
            heroes[2].typeOfCharacterControl = CharacterObject.TypeOfCharacterObject.player;
            weather.SetRandomThunderStrike(heroes[2]);
            game.Run(6);
        }
        else game.Run(64);
    }

    // Every draw at its least: the strike always comes, on the character's own cell.
    sealed class Lowest : IRandom
    {
        public int Range(int minInclusive, int maxExclusive) => minInclusive;

        public float Range(float minInclusive, float maxInclusive) => minInclusive;

        public float Value => 0f;
    }
}
