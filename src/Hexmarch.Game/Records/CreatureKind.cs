namespace Hexmarch.Game.Records;

/// <summary>
/// What the record's class or kind id says about the creature: its family, its gender and
/// the reach of its attacks. Families overlap: a corrupted shrine is also a tower, a black
/// skeleton is also undead.
/// </summary>
public sealed class CreatureKind(CharStats stats)
{
    int Id => stats.currentClass;

    public bool IsBeast() => Id is >= 140 and <= 159;
    public bool IsScorpion() => Id is >= 160 and <= 169;
    public bool IsSpider() => Id is >= 170 and <= 179;
    public bool IsWitch() => Id is >= 180 and <= 183;
    public bool IsCorruptedShrine() => Id is >= 190 and <= 192;
    public bool IsATower() => Id is 60 or 200 or 210 || IsCorruptedShrine();
    public bool IsUndead() => Id is (>= 240 and <= 249) or (>= 280 and <= 289);
    public bool IsVampire() => Id is >= 250 and <= 259;
    public bool IsWicked() => Id is >= 260 and <= 269;
    public bool IsBlackSkeleton() => Id is >= 280 and <= 289;
    public bool IsAbomination() => Id is >= 290 and <= 299;
    public bool IsAnElemental() => Id is (>= 300 and <= 304) or (>= 310 and <= 314) or (>= 320 and <= 324);
    public bool IsSpawner() => Id is 400 or 401;
    public bool IsWitchMother() => Id is 500 or 501;

    /// <summary>Whether the figure is a man, which the death cries and the brothel scene follow.</summary>
    public bool IsMaleOrNot()
    {
        var skin = stats.currentSkin;
        return Id switch
        {
            >= 0 and <= 15 => skin == 0,
            80 => skin is < 9 or > 17,
            >= 100 and <= 105 => skin is not (3 or 4 or 5),
            81 or (>= 106 and <= 114) or (>= 120 and <= 125) or (>= 130 and <= 132)
                or (>= 250 and <= 252) or (>= 260 and <= 265) => skin != 1,
            _ => true,
        };
    }

    // Reach and specials of the NPC kinds.

    public int GetRangedMaxRange() => Id is >= 263 and <= 265 ? 6 : 8;

    public int GetMageAttackMaxRange() => Id switch
    {
        108 or 109 or 181 or 270 or (>= 300 and <= 304) or (>= 310 and <= 314) => 5,
        182 or 246 or 247 or 271 => 6,
        248 or 272 => 7,
        190 or 191 or (>= 280 and <= 282) => 8,
        500 or 501 => 10,
        _ => 4,
    };

    public int GetSkeletonSpawnLevelAccordingToWitch() => Id switch { 181 => 1, 182 => 2, _ => 0 };

    public int GetFiresprayFromSkeletonSpellCasterDuration() => Id == 248 ? 3 : 2;
}
