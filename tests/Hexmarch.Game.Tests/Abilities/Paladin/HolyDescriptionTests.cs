/*
 * Compares the localized ability descriptions with the values that the tuning code returns. Rows
 * ties a text key's prefix to a class, a slot and a function listing the numbers its description
 * must state. The theory takes one prefix, builds stats for five levels through At, and searches
 * the text of that level in every language for those numbers. Gaps are collected and asserted
 * together at the end.
 */
using System.Text.RegularExpressions;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Lint;

namespace Hexmarch.Game.Tests.Abilities.Paladin;

/// <summary>
/// The ability descriptions of the paladin and the healer, in every language, against the numbers the abilities
/// really play with at each level.
/// </summary>
public sealed class HolyDescriptionTests
{
    /// <summary>
    /// Read once and shared by all cases, which only look texts up in it.
    /// </summary>
    static readonly TextTables Tables = TextTables.Read(RepositoryFiles.TextFolder);

    /// <summary>
    /// Builds new stats on every call, so a level set for one lookup can't leak into another. The
    /// random source has a fixed seed, which keeps runs alike.
    /// </summary>
    static CharStats At(CharClass kind, int slot, int level)
    {
        var stats = new CharStats(kind, 0, new SystemRandom(new Random(1)));
        stats.Abilities.SetAbilityLevel(slot, level);
        return stats;
    }

    static string Pct(int value) => value + "%";

    // What each description must state at its level. The holy charge's stun follows the shield stance's level,
    // whatever the charge's own, so its descriptions give the whole span.
    static readonly Dictionary<string, (CharClass Kind, int Slot, Func<CharStats, IEnumerable<string>> Numbers)> Rows = new()
    {
        ["paladinSkill1"] = (CharClass.Paladin, 0, s => [Pct(s.Tuning.GetPaladinPlungeAttackOppurtunityChance())]),
        ["paladinSkill2"] = (CharClass.Paladin, 1, s =>
        [
            "+" + s.Tuning.GetPaladinShieldFormArmorBonus(), "+" + s.Tuning.GetPaladinShieldFormMagicArmorBonus(),
            "+" + Pct(s.Tuning.GetPaladinShieldFormBlockBonus()), Pct(s.Tuning.GetPaladinShieldFormDodgePenalty()),
        ]),
        ["paladinSkill3"] = (CharClass.Paladin, 2, s =>
        [
            s.Tuning.GetPaladinLightCallRange().ToString(), s.Tuning.GetPaladinHolyLightTimer().ToString(),
            "+" + Pct(s.Tuning.GetPaladinHolyLightHitChanceBonus(s.ability3Level)),
            Pct((int)MathF.Round(100 * s.Tuning.GetPaladinHolyLightDMGBonus(s.ability3Level))),
        ]),
        ["paladinSkill4"] = (CharClass.Paladin, 3, _ =>
        [
            Pct(At(CharClass.Paladin, 1, 0).Tuning.GetPaladinStunChanceHolyCharge()),
            Pct(At(CharClass.Paladin, 1, 4).Tuning.GetPaladinStunChanceHolyCharge()),
        ]),
        ["healerSkill1"] = (CharClass.Healer, 0, s =>
        [
            s.Tuning.GetRangeForLightBeam().ToString(), Pct(s.Tuning.GetLightBeamBlindChance()),
            s.Tuning.GetHealerBlindingLightBeamTurns().ToString(),
        ]),
        ["healerSkill2"] = (CharClass.Healer, 1, s =>
            [s.Tuning.GetHealerRestoringBeamHealth().ToString(), s.Tuning.GetHealerRestoringBeamStamina().ToString()]),
        ["healerSkill3"] = (CharClass.Healer, 2, s =>
        [
            s.Tuning.GetHealerEnglightAreaRange().ToString(), s.Tuning.GetEnlightnedAreaTimer().ToString(),
            "+" + Pct(s.Tuning.GeEnlightAreaDodgeChanceBonus(s.ability3Level)),
            "+" + Pct(s.Tuning.GeEnlightAreaBlockChanceBonus(s.ability3Level)),
        ]),
        ["healerSkill4"] = (CharClass.Healer, 3, s =>
        [
            s.Tuning.GetMagicShieldRange().ToString(), s.Tuning.GetMagicShieldPower().ToString(),
            s.Tuning.GetMagicShieldTime().ToString(),
        ]),
    };

    /// <summary>
    /// A prefix must also be a key in Rows, or the lookup throws; a new row is tested only once its
    /// prefix is listed here.
    /// </summary>
    [Theory]
    [InlineData("paladinSkill1")]
    [InlineData("paladinSkill2")]
    [InlineData("paladinSkill3")]
    [InlineData("paladinSkill4")]
    [InlineData("healerSkill1")]
    [InlineData("healerSkill2")]
    [InlineData("healerSkill3")]
    [InlineData("healerSkill4")]
    public void Every_level_of_the_description_gives_the_numbers_the_ability_plays_with(string prefix)
    {
        var (kind, slot, numbers) = Rows[prefix];
        var missing = new List<string>();
        for (var level = 0; level < 5; level++)
        {
            // Levels count from 0 in the stats and from 1 in the text keys, so level 0 of
            // healerSkill2 is read from healerSkill2DescLevel1.
            var key = prefix + "DescLevel" + (level + 1);
            // Signs count as part of a number in the search below. A plain 20 is not found in
            // "+20" or "20%", and "20%" is not found in "+20%", so a text must give a bonus with
            // its plus and a chance with its percent sign.
            foreach (var language in TextTables.Languages)
            {
                if (!Tables.Texts[language].TryGetValue(key, out var text))
                {
                    // A missing text is noted and the loop goes on, so one run reports all gaps of
                    // the prefix.
                    missing.Add($"{language} {key}: no text");
                    continue;
                }
                // A number counts only whole: the 3 of a range is not found inside a 30.
                foreach (var number in numbers(At(kind, slot, level)))
                    if (!Regex.IsMatch(text, @"(?<![\d+])" + Regex.Escape(number) + @"(?![\d%])"))
                        missing.Add($"{language} {key}: {number}");
            }
        }
        Assert.Empty(missing);
    }
}
