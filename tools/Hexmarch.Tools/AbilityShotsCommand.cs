using System.Globalization;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Tools;

/// <summary>
/// "ability-shots DIR [--class N] [--level L]": every hero ability cast on a small stage and caught three times in
/// its play (0.4 s, 1.0 s and 1.8 s after the cast), one PNG each, named class-slot-moment.
/// </summary>
public sealed class AbilityShotsCommand : IDevCommand
{
    static readonly float[] Moments = [0.4f, 1.0f, 1.8f];

    static readonly Spawn[] Foes = [Spawn.BanditMeleeOrRanged, Spawn.Thug, Spawn.MarauderMelee];

    public string Name => "ability-shots";
    public string Summary => "DIR [--class N] [--level L]: each hero ability caught mid-play, three PNGs each";

    public int Run(string[] args)
    {
        if (args.Length == 0 || args[0].StartsWith("--", StringComparison.Ordinal))
        {
            Console.Error.WriteLine("usage: scripts/dev ability-shots DIR [--class N] [--level L]");
            return 2;
        }
        var folder = args[0];
        int? only = Option(args, "--class");
        var level = Option(args, "--level") ?? 4;
        Directory.CreateDirectory(folder);
        using var view = new RasterView();
        var failed = 0;
        for (var cls = 0; cls < 12; cls++)
        {
            if (only is { } c && c != cls) continue;
            for (var slot = 0; slot < 4; slot++)
            {
                // A stage of its own for each cast, so that nothing of the last one is left on it.
                using var game = GameHarness.Start(view.Options(1920, 1080));
                var hero = AbilityStage.Begin(game, (CharClass)cls, level, Foes, seed: 5 + cls);
                if (hero is null)
                {
                    Console.WriteLine($"class {cls} slot {slot}: the hero's turn never came");
                    failed++;
                    continue;
                }
                if (cls == (int)CharClass.WarEngineer && slot is 0 or 3)
                {
                    // The scorpio's shots need it mounted first: mounting ends the turn, so the next one is waited for.
                    AbilityStage.Cast(game, hero, 1);
                    for (var i = 0; i < 32 * 60 && !(hero.isCharacterTurn && hero.canMove && hero.Status.hasMountedScorpio); i++) game.Step([]);
                }
                var aim = AbilityStage.Cast(game, hero, slot);
                var start = game.Seconds;
                foreach (var moment in Moments)
                {
                    game.RunUntilTime(start + moment);
                    var path = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"class{cls:00}-slot{slot}-{moment:0.0}s.png"));
                    view.Save(game, path);
                }
                Console.WriteLine($"class {cls} slot {slot} level {level}: {(aim is null ? "nothing to aim at" : "cast " + aim)}");
                if (aim is null) failed++;
            }
        }
        return failed == 0 ? 0 : 1;
    }

    static int? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : null;
    }
}
