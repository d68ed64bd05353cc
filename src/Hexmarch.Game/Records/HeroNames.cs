/*
 * Holds two fixed name lists and draws one entry from either through the random source the caller
 * passes in. Nothing here remembers which names were handed out, so two heroes can end up with the
 * same one.
 */
using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>First names for the heroes the inn offers. Names are shown as they are in every language.</summary>
public static class HeroNames
{
    /// <summary>
    /// Plain display text rather than localisation keys, so an entry added here needs no row in the
    /// text tables.
    /// </summary>
    public static IReadOnlyList<string> Male { get; } =
    [
        "Aldric", "Anselm", "Arn", "Baldwin", "Bertram", "Bram", "Cedric", "Conrad", "Corvin", "Dagan",
        "Dunstan", "Edric", "Emmerich", "Falk", "Gareth", "Gerold", "Godwin", "Gunther", "Hadrian", "Harald",
        "Hector", "Ivo", "Jarek", "Jory", "Kaspar", "Lambert", "Leofric", "Lothar", "Lucan", "Magnus",
        "Matthias", "Merek", "Nolan", "Odo", "Osric", "Otto", "Piers", "Quentin", "Randall", "Reinhold",
        "Roderic", "Rowan", "Sigmund", "Silas", "Stellan", "Tancred", "Theobald", "Thorne", "Ulric", "Uther",
        "Valen", "Walden", "Warrick", "Wendel", "Wulfric", "Yorick", "Zoran", "Alaric", "Brandt", "Edmund",
    ];

    public static IReadOnlyList<string> Female { get; } =
    [
        "Adela", "Agnes", "Alys", "Anwen", "Astrid", "Beatrix", "Brenna", "Brunhild", "Cecily", "Clara",
        "Dagny", "Edda", "Elsbeth", "Elowen", "Emma", "Freya", "Gisela", "Greta", "Gudrun", "Gwen",
        "Hedda", "Helga", "Hilde", "Ida", "Ilse", "Ingrid", "Isolde", "Jocelyn", "Katrin", "Liesel",
        "Linnea", "Mabel", "Magda", "Maren", "Matilda", "Mira", "Nessa", "Odile", "Orla", "Petra",
        "Rosalind", "Rowena", "Runa", "Sabine", "Selma", "Sigrid", "Solveig", "Tamsin", "Thea", "Tilde",
        "Ulla", "Una", "Vera", "Wilma", "Winifred", "Ysolde", "Yvaine", "Zelda", "Berit", "Hanne",
    ];

    /// <summary>
    /// The fallback turns a null pick into an empty string, so the result is never null.
    /// </summary>
    public static string RandomMale(IRandom random) => random.PickOrDefault(Male) ?? "";

    /// <summary>
    /// Draws from the female list only; the method sees no hero, so the caller has to pick the one
    /// that matches the hero's skin.
    /// </summary>
    public static string RandomFemale(IRandom random) => random.PickOrDefault(Female) ?? "";
}
