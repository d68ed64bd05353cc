/*
 * Runs the asset checks on the real checkout and fails with the full list of missing names, one
 * per line. Names written as literals come from SourceLiterals and go through AssetLint. Names
 * that map and figure code supplies are asked from MapSprites and CharacterSprites, then looked up
 * directly as files.
 */
namespace Hexmarch.Game.Tests.Lint;

/// <summary>Every sprite and sound that the code names exists.</summary>
public sealed class AssetLintTests
{
    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join("\n", faults));

    [Fact]
    public void Every_sprite_the_code_names_exists() =>
        AssertNone(AssetLint.MissingSprites(SourceLiterals.InGameCode(), RepositoryFiles.ArtFolder));

    [Fact]
    public void Every_picture_of_the_map_sets_is_drawn() =>
        AssertNone(Hexmarch.Game.Map.MapSprites.AllNames().Concat(Hexmarch.Game.Map.MapSprites.Pictures())
            .Where(name => !File.Exists(Path.Combine(RepositoryFiles.ArtFolder, name + ".svg")))
            .Select(name => $"map picture \"{name}\" has no assets/art/{name}.svg").ToList());

    /// <summary>
    /// The sprites are built with NoArt because only their names are needed; whether each picture
    /// exists is decided by the file check.
    /// </summary>
    [Fact]
    public void Every_piece_of_every_figure_is_drawn() =>
        AssertNone(new Hexmarch.Game.Characters.CharacterSprites(HexmarchGame.NoArt()).Names
            .Where(name => !File.Exists(Path.Combine(RepositoryFiles.ArtFolder, name + ".svg")))
            .Select(name => $"figure picture \"{name}\" has no assets/art/{name}.svg").ToList());

    [Fact]
    public void Every_sound_the_code_names_exists_or_is_still_listed_as_pending() =>
        AssertNone(AssetLint.MissingSounds(SourceLiterals.InGameCode(), RepositoryFiles.AudioFolder, AssetLint.ReadPending(RepositoryFiles.PendingSoundsFile)));
}
