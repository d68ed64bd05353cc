/*
 * Holds the hit chance shown on the character sheet to the one used for blows: as rain rises from
 * 0 to 3, both must drop equally for melee, ranged and magic, with and without the rain ward.
 * SheetValues and ChanceTables are asked separately, so a rain rule changed in one alone fails
 * here.
 */
using Hexmarch.Game.Combat;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Interface.Sheet;

public sealed class SheetRainTests
{
    [Fact]
    public void The_sheets_hit_chance_loses_to_the_rain_what_the_heroes_blows_lose()
    {
        using var arena = new Arena();
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(Engine.Hex.HexDirection.East, 3));
        foreach (var (type, kind) in new[] { (CharStats.AttackType.melee, AttackKind.Melee), (CharStats.AttackType.ranged, AttackKind.Ranged), (CharStats.AttackType.magic, AttackKind.Magic) })
        {
            foreach (var ward in new[] { false, true })
            {
                hero.Stats.attackType = type;
                // Null takes off the ward left on by the previous attack type.
                hero.Stats.amuletEquipped = ward ? new Item((int)Amulet.RainWard, arena.Game.Random) : null;
                arena.Map.Weather.rainIntensityValue = 0;
                // Losses are compared, not chances, because only the blow knows a foe: 80 to 75
                // agrees with 70 to 65.
                var dryBlow = ChanceTables.HitChance(new Blow(hero, foe), kind);
                var drySheet = SheetValues.Of(SheetRow.Hit, hero.Stats, SheetSituation.Of(hero)).Value;
                for (var rain = 1; rain <= 3; rain++)
                {
                    arena.Map.Weather.rainIntensityValue = rain;
                    var blowLoss = dryBlow - ChanceTables.HitChance(new Blow(hero, foe), kind);
                    var sheetLoss = drySheet - SheetValues.Of(SheetRow.Hit, hero.Stats, SheetSituation.Of(hero)).Value;
                    Assert.True(blowLoss == sheetLoss, $"{type}, ward {ward}, rain {rain}: blows lose {blowLoss}, the sheet {sheetLoss}");
                }
            }
        }
    }
}
