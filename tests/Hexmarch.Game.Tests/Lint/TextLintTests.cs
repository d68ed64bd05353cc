using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Lint;

/// <summary>Every text the game shows can be found, in every language, and the tables are sound.</summary>
public sealed class TextLintTests
{
    static readonly TextTables Tables = TextTables.Read(RepositoryFiles.TextFolder);

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join("\n", faults));

    [Fact]
    public void Every_text_key_the_code_uses_has_a_text_in_all_three_languages() =>
        AssertNone(TextLint.MissingTexts(TextLint.KeysUsedBy(SourceLiterals.InGameCode(), typeof(LocalizationManager).Assembly), Tables));

    [Fact]
    public void The_text_tables_are_well_formed_without_duplicates_and_the_languages_hold_the_same_keys() =>
        AssertNone(TextLint.TableFaults(Tables));
}
