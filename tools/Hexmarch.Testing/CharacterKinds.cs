/*
 * Holds two fixed tables of characters, built once when the class is first used, from which test
 * stages pick the figures to stand on a map. Each entry is only a recipe: no character exists
 * until a caller such as CharacterLineup.Stand makes one from the id and skin and then runs the
 * entry's set-up on it. List order matters, because Stand pairs entries with map cells by position
 * and stops at the shorter list, so late entries are dropped when cells run out. Heroes come class
 * by class, skin 0 before skin 1, and EffectStage.Storm relies on that when its skin 0 filter and
 * Take(6) yield classes 0 to 5.
 */
using Hexmarch.Game.Characters;

namespace Hexmarch.Testing;

/// <summary>Every kind of character with the skins its records come in and the set-up that dresses it.</summary>
public static class CharacterKinds
{
    /// <summary>
    /// Id is cast to CharClass and goes with Skin into the character's CharStats. SetUp receives
    /// neither number, so Stand assigns charStats and the cell's point before it invokes the
    /// delegate; keep that order in any new caller. Label is no key, since both farmer entries
    /// share one, as do the five skins of each bandit id.
    /// </summary>
    public sealed record Kind(int Id, int Skin, string Label, Action<KindSetup> SetUp);

    /// <summary>The twelve hero classes in both skins.</summary>
    public static IReadOnlyList<Kind> Heroes { get; } =
    [
        .. Enumerable.Range(0, 12).SelectMany(id => new[] { 0, 1 }.Select(skin =>
            new Kind(id, skin, "class " + id + " skin " + skin, s => s.SetPlayerCharacter()))),
    ];

    /// <summary>Every other kind, one entry per kind and skin that the rosters make.</summary>
    public static IReadOnlyList<Kind> Others { get; } =
    [
        K(60, 0, "guard tower", s => s.SetWestwallGuardTower()),
        K(64, 0, "guard", s => s.SetWestwallGuard()),
        K(65, 0, "guard archer", s => s.SetWestwallGuard()),
        .. Enumerable.Range(0, 18).Select(skin => K(80, skin, "townsperson " + skin, s => s.SetTownCivilian())),
        K(81, 0, "farmer", s => s.SetAngryFarmer()), K(81, 1, "farmer", s => s.SetAngryFarmer()),
        .. new[] { 100, 102, 104 }.SelectMany(id => Enumerable.Range(0, 5).Select(skin => K(id, skin, "bandit " + id, s => s.SetBanditInfo()))),
        .. new[] { 101, 103, 105 }.Select(id => K(id, id - 101, "bandit archer " + id, s => s.SetBanditInfo())),
        K(106, 0, "bandit fire wizard", s => s.SetBanditWizardInfo()), K(108, 1, "bandit ice wizard", s => s.SetBanditWizardInfo()),
        K(110, 0, "thug", s => s.SetThugInfo()), K(111, 1, "thug", s => s.SetThugInfo()),
        K(120, 0, "marauder", s => s.SetMarauderInfo()), K(121, 1, "marauder archer", s => s.SetMarauderInfo()),
        K(126, 0, "marauder boss", s => s.SetMarauderBossInfo()),
        K(130, 0, "bandit leader", s => s.SetBanditLeader()), K(131, 1, "bandit leader", s => s.SetBanditLeader()),
        K(140, 0, "werewolf", s => s.SetWerewolfInfo()),
        K(150, 0, "werebear", s => s.SetWerebearInfo()),
        K(151, 0, "Rogus", s => s.SetRogusInfo()),
        K(160, 0, "sand scorpion", s => s.SetSandScorpionInfo()),
        K(180, 0, "initiated witch", s => s.SetInitiatedWitchInfo()), K(180, 1, "initiated witch", s => s.SetInitiatedWitchInfo()),
        K(180, 2, "initiated witch", s => s.SetInitiatedWitchInfo()),
        K(181, 3, "wretched witch", s => s.SetWretchedWitchInfo()),
        K(182, 3, "old witch", s => s.SetOldWitchInfo()),
        K(190, 0, "corrupted shrine", s => s.SetCorruptedShrine()),
        K(200, 0, "bandit tower", s => s.SetBanditWatchTower()),
        K(210, 0, "marauder tower", s => s.SetMarauderWatchTower()),
        K(240, 0, "skeleton", s => s.SetSkeletonMeleeInfo()), K(241, 1, "skeleton", s => s.SetSkeletonMeleeInfo()),
        K(242, 2, "skeleton", s => s.SetSkeletonMeleeInfo()),
        K(243, 0, "skeleton archer", s => s.SetSkeletonArcherInfo()), K(244, 1, "skeleton archer", s => s.SetSkeletonArcherInfo()),
        K(245, 2, "skeleton archer", s => s.SetSkeletonArcherInfo()),
        K(246, 0, "skeleton caster", s => s.SetSkeletonSpellcasterInfo()),
        K(250, 0, "vampire", s => s.SetVampireInfo()), K(251, 1, "vampire", s => s.SetVampireInfo()),
        K(260, 0, "wicked man", s => s.SetWickedManInfo()),
        K(263, 1, "wicked woman", s => s.SetWickedWomanInfo()),
        K(270, 0, "evil conjurer", s => s.SetEvilConjurerInfo()),
        K(280, 0, "black skeleton", s => s.SetBlackSkeletonInfo()),
        K(290, 0, "abomination", s => s.SetAbominationInfo()),
        K(300, 0, "fire elemental", s => s.SetFireElementalInfoEnemy()),
        K(310, 0, "ice elemental", s => s.SetIceElementalInfoEnemy()),
        K(320, 0, "rock elemental", s => s.SetRockElementalInfoEnemy()),
        K(400, 0, "abomination pit", s => s.SetAbominationSpawner()),
        K(401, 0, "skeleton pit", s => s.SetSkeletonSpawner()),
        K(500, 0, "witch mother", s => s.SetWitchMotherPhase1Info()),
        K(501, 0, "witch mother, second form", s => s.SetWitchMotherPhase2Info()),
    ];

    /// <summary>
    /// Keeps the table rows short and checks nothing: an id, skin and set-up that don't belong
    /// together still compile, so compare all three when adding a row. Skin need not start at 0 for
    /// an id; the bandit archers 101, 103 and 105 get skins 0, 2 and 4 from id - 101.
    /// </summary>
    static Kind K(int id, int skin, string label, Action<KindSetup> setUp) => new(id, skin, label, setUp);
}
