/*
 * Checks which sound a character picks for hits, cries, steps and blocks, and when the delayed
 * ones start. The picking tests set up a battle, call one picker and hand its result to
 * AssertPicked, which looks up the expected sound by property name through Field. The timing tests
 * start from Audible instead, because a source can be seen playing only if it has a clip, and then
 * step the game clock around the expected moment. Expected and picked sounds are compared by
 * reference, so both must come from the same CharacterSounds object.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class CharacterSoundsTests
{
    /// <summary>
    /// Names are looked up by reflection so that they can stand in attribute rows, which cannot
    /// hold sound objects. A null name means silence is expected; a name with no matching public
    /// property throws here, so renaming a property means changing the rows too.
    /// </summary>
    static object? Field(CharacterSounds sounds, string? name) => name is null ? null : typeof(CharacterSounds).GetProperty(name)!.GetValue(sounds);

    /// <summary>
    /// The property's type decides the check: a single source must come back as a list holding just
    /// that source, while a set must come back as the very same collection, not an equal copy.
    /// </summary>
    static void AssertPicked(CharacterSounds sounds, string? expected, IReadOnlyList<SoundSource>? picked)
    {
        switch (Field(sounds, expected))
        {
            case null: Assert.Null(picked); break;
            case SoundSource one: Assert.Same(one, Assert.Single(picked!)); break;
            case var many: Assert.Same(many, picked); break;
        }
    }

    /// <summary>
    /// Rows pin the order of precedence. An archer's basic shot at a bandit gives the arrow sound,
    /// but at a skeleton the bone sound wins, and at a tower the ranged wood sound. Slot and weapon
    /// mode matter as well: the conjurer in slot 0 sounds like a sword in sword mode and like an
    /// arrow out of it. A null row means the pair has no hit sound.
    /// </summary>
    [Theory]
    [InlineData(CharClass.Warrior, 0, true, CharClass.BanditMelee1, "swordHitSounds")]
    [InlineData(CharClass.Warrior, 1, true, CharClass.BanditMelee1, null)]
    [InlineData(CharClass.Warrior, 2, true, CharClass.BanditMelee1, "swordHitSounds")]
    [InlineData(CharClass.Warrior, 0, true, CharClass.Skeleton1, "soundSkeletonHit")]
    [InlineData(CharClass.Warrior, 0, true, CharClass.BanditTower1, "soundWoodTowerHit")]
    [InlineData(CharClass.Archer, 0, true, CharClass.BanditTower1, "soundWoodTowerHitRange")]
    [InlineData(CharClass.FireWizard, 0, true, CharClass.BanditTower1, null)]
    [InlineData(CharClass.Archer, 0, true, CharClass.Skeleton1, "soundSkeletonHit")]
    [InlineData(CharClass.Archer, 0, true, CharClass.BanditMelee1, "soundsArrowHitFlesh")]
    [InlineData(CharClass.Archer, 2, true, CharClass.BanditMelee1, "soundsGenericHit")]
    [InlineData(CharClass.Archer, 1, true, CharClass.BanditMelee1, null)]
    [InlineData(CharClass.WarEngineer, 0, true, CharClass.BanditMelee1, "soundScorpioHit")]
    [InlineData(CharClass.Paladin, 0, true, CharClass.BanditMelee1, "swordHitSounds")]
    [InlineData(CharClass.Conjurer, 0, true, CharClass.BanditMelee1, "swordHitSounds")]
    [InlineData(CharClass.Conjurer, 0, false, CharClass.BanditMelee1, "soundsArrowHitFlesh")]
    [InlineData(CharClass.Healer, 0, true, CharClass.BanditMelee1, null)]
    [InlineData(CharClass.WestwallGuard, 0, true, CharClass.BanditMelee1, "swordHitSounds")]
    [InlineData(CharClass.WestwallGuardArcher, 0, true, CharClass.BanditMelee1, "soundsArrowHitFlesh")]
    [InlineData(CharClass.Marauder1, 0, true, CharClass.BanditMelee1, "axeHitSounds")]
    [InlineData(CharClass.Witch1, 0, true, CharClass.BanditMelee1, null)]
    [InlineData(CharClass.Werewolf1, 0, true, CharClass.Warrior, "soundsGenericHit")]
    [InlineData(CharClass.RockElemental1, 0, true, CharClass.Warrior, "soundsGenericHit")]
    [InlineData(CharClass.Skeleton1, 0, true, CharClass.Warrior, "swordHitSounds")]
    [InlineData(CharClass.SkeletonArcher1, 0, true, CharClass.Warrior, "soundsArrowHitFlesh")]
    [InlineData(CharClass.EvilConjurer1, 2, false, CharClass.Warrior, "soundsArrowHitFlesh")]
    [InlineData(CharClass.Warrior, 0, true, CharClass.CorruptedShrine1, "soundCorruptedShrineHit")]
    [InlineData(CharClass.Warrior, 0, true, CharClass.CorruptedShrine3, "swordHitSounds")]
    [InlineData(CharClass.Archer, 0, true, CharClass.AbominationSpawner, "soundSpawnerHit")]
    public void A_hit_sounds_of_what_is_struck_first_and_then_of_the_attacker_s_weapon(CharClass attackerId, int slot, bool swordMode, CharClass victimId, string? expected)
    {
        using var game = new CharacterFixture();
        var attacker = game.Join(attackerId);
        attacker.abilityUsed = slot;
        attacker.Stats.isSwordOrBow = swordMode;
        var victim = game.Join(victimId, Side.enemy, 354);

        // The victim's component does the picking and takes the attacker as argument, so the
        // expected property is read from the victim's sounds too.
        AssertPicked(victim.Sounds, expected, victim.Sounds.HitSoundFrom(attacker));
    }

    [Fact]
    public void A_druid_s_staff_lands_like_one_of_the_last_six_blades()
    {
        using var game = new CharacterFixture();
        var druid = game.Join(CharClass.Druid);
        var blades = druid.Sounds.swordHitSounds;
        Assert.Equal(10, blades.Length);
        // IndexOf gives -1 for a sound outside the blades, which would also fail the comparison
        // below. With 300 draws over six sounds, missing one by chance is negligible if the draws
        // are even.
        var heard = Enumerable.Range(0, 300).Select(_ => Array.IndexOf(blades, druid.Sounds.GetDruidAttackSound())).ToHashSet();
        Assert.Equal([4, 5, 6, 7, 8, 9], heard.Order());
    }

    /// <summary>
    /// Skin numbers choose between the two human voices, and a skin without a voice, such as 7 on
    /// the bandit, stays silent. Beasts have a cry of their own whatever the row's skin, and the
    /// rock elemental has none.
    /// </summary>
    [Theory]
    [InlineData(CharClass.BanditMelee2, 4, "femaleAttackSounds")]
    [InlineData(CharClass.BanditMelee2, 2, "maleAttackSounds")]
    [InlineData(CharClass.BanditMelee2, 7, null)]
    [InlineData(CharClass.Warrior, 1, "femaleAttackSounds")]
    [InlineData(CharClass.Warrior, 0, "maleAttackSounds")]
    [InlineData(CharClass.Rogus1, 0, "soundWerebearAttack")]
    [InlineData(CharClass.Scorpion1, 0, "soundScorpionAttack")]
    [InlineData(CharClass.RockElemental1, 0, null)]
    public void A_melee_attacker_cries_out_in_the_voice_of_its_kind(CharClass id, int skin, string? expected)
    {
        using var game = new CharacterFixture();
        var attacker = game.Join(id);
        // The skin is set after joining, so the voice has to follow the current skin and not one
        // remembered from the join.
        attacker.Stats.currentSkin = skin;
        AssertPicked(attacker.Sounds, expected, attacker.Sounds.MeleeAttackVoice());
    }

    /// <summary>
    /// A scene whose every character sound has a long clip, so what plays can be heard on the clock: the clips
    /// already made and those still pending.
    /// </summary>
    static CharacterFixture Audible()
    {
        var game = new CharacterFixture();
        // File names are turned into the same sfx/char/ form that the pending list already uses,
        // so both sources can be joined into one list of catalogue names.
        var made = Directory.EnumerateFiles(Path.Combine(Lint.RepositoryFiles.AudioFolder, "sfx", "char"), "*.ogg")
            .Select(path => "sfx/char/" + Path.GetFileNameWithoutExtension(path));
        var pending = File.ReadLines(Lint.RepositoryFiles.PendingSoundsFile).Where(l => l.StartsWith("sfx/char/", StringComparison.Ordinal));
        // Thirty seconds outlasts the longest wait in these tests, a little over four, so a sound
        // that has started is still playing when it is checked.
        foreach (var name in made.Concat(pending))
            game.Game.Catalog.Add(new AudioClip(name, 30f, Streamed: false));
        return game;
    }

    static bool Playing(IEnumerable<SoundSource> sounds) => sounds.Any(s => s.IsPlaying);

    [Theory]
    [InlineData(CharClass.Archer, true, false)]
    [InlineData(CharClass.Conjurer, false, false)]
    [InlineData(CharClass.Conjurer, true, true)]
    [InlineData(CharClass.Warrior, true, true)]
    public void A_bow_sounds_four_tenths_of_a_second_after_the_attack_starts_and_a_voice_a_quarter(CharClass id, bool swordMode, bool voice)
    {
        using var game = Audible();
        var attacker = game.Join(id, skin: 1);
        // The conjurer casts as a mage; only its own weapon mode gives it a voice or a bow.
        attacker.Stats.isSwordOrBow = swordMode;
        var sounds = attacker.Sounds;

        // The checks fall at 0.125, 0.375 and 0.5 seconds. A voice due at 0.25 is silent at the
        // first and heard at the second; a bow due at 0.4 is silent at the second and heard at the
        // third.
        sounds.SetAttackSound();
        game.Run(0.125f);
        Assert.False(Playing(sounds.femaleAttackSounds) || sounds.soundBowShoot.IsPlaying);
        game.Run(0.25f);
        // The attacker joined with skin 1, so a cry has to come from the female set and the male
        // set must stay silent.
        Assert.Equal(voice, Playing(sounds.femaleAttackSounds));
        Assert.False(Playing(sounds.maleAttackSounds) || sounds.soundBowShoot.IsPlaying);
        game.Run(0.125f);
        // The two sounds exclude each other in these rows: an attacker that cried out has no bow
        // shot, and one that stayed silent has.
        Assert.Equal(!voice, sounds.soundBowShoot.IsPlaying);
    }

    /// <summary>
    /// The road wins over the zone: zone 3 gives dirt on it and desert off it. Off the road, a zone
    /// without a ground sound, here 7, gives null.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "soundWalkOnDirt")]
    [InlineData(true, 1, "soundWalkOnDirt")]
    [InlineData(false, 3, "soundWalkOnDesert")]
    [InlineData(false, 2, "soundWalkOnGrass")]
    [InlineData(false, 7, null)]
    public void Steps_sound_of_dirt_on_the_road_and_of_the_zone_s_ground_off_it(bool road, int zone, string? expected)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        // The flag goes on the cell the hero stands on, since that is where the steps are taken
        // from.
        game.Map.Grid.Cells[hero.myPoint].isRoad = road;
        game.Manager.selectedAdventureArea = zone;
        AssertPicked(hero.Sounds, expected, hero.Sounds.FootstepSounds());
    }

    [Theory]
    [InlineData(CharClass.FireWizard, "blockArrowWithOthers")]
    [InlineData(CharClass.Archer, "blockArrowWithOthers")]
    [InlineData(CharClass.Warrior, "blockArrowWithSword")]
    public void A_block_rings_of_steel_only_for_those_who_fight_in_melee(CharClass id, string expected)
    {
        using var game = new CharacterFixture();
        var blocker = game.Join(id);
        Assert.Same(Field(blocker.Sounds, expected), blocker.Sounds.BlockSoundFor());
    }

    [Fact]
    public void The_witch_mother_bursts_at_once_and_her_last_blast_follows_four_seconds_later()
    {
        using var game = Audible();
        var blast = game.Manager.Sounds.witchMotherExplosionSound;
        // This sound belongs to the manager and its name lies outside sfx/char/, so Audible has
        // not covered it and the clip is assigned by hand.
        blast.Clip = new AudioClip("sfx/witch_mother_explosion", 30f, Streamed: false);
        var mother = game.Join(CharClass.Warrior, Side.enemy);

        // The routine runs up to its first wait as soon as it is started, which is why the
        // fireball is already playing before the clock moves. The blast is then bracketed: silent
        // at 3.875 seconds, playing at 4.125.
        mother.Root.Run(mother.Sounds.DelayWIthMotherDeathSound());
        Assert.True(Playing(mother.Sounds.soundFireballExplosion));
        game.Run(3.875f);
        Assert.False(blast.IsPlaying);
        game.Run(0.25f);
        Assert.True(blast.IsPlaying);
    }
}
