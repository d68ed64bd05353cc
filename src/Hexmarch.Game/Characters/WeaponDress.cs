using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The weapon of each kind by its class id: the picture in the hand, the slash trail, the bow and its arrow, the
/// shield, the glowing staffs; and the enemy colours of a character that turns hostile.
/// </summary>
public sealed class WeaponDress(CharacterObject character)
{
    readonly CharacterObject character = character;

    CharacterSprites Figures => character.mapGenerator.Figures;

    /// <summary>
    /// One row of the weapon table. A null picture leaves that part as it is; <see cref="NoWeapon"/> takes the
    /// picture away. A bow shows the string and the arrow with its picture.
    /// </summary>
    sealed record Arms(
        Func<CharacterSprites, SpriteFrame?>? Weapon = null,
        Func<CharacterSprites, SpriteFrame?>? Slash = null,
        Func<CharacterSprites, SpriteFrame?>? Arrow = null,
        Func<CharacterSprites, SpriteFrame?>? Shield = null,
        bool NoWeapon = false,
        bool MeleeOnly = false,
        Action<WeaponDress>? Then = null);

    static Func<CharacterSprites, SpriteFrame?> Slash(int i) => f => f.slashingSprites[i];
    static readonly Func<CharacterSprites, SpriteFrame?> Arrow0 = f => f.projectileSprites[0];

    static Arms Blade(Func<CharacterSprites, SpriteFrame?> weapon, Func<CharacterSprites, SpriteFrame?>? shield = null, bool meleeOnly = false) =>
        new(weapon, Slash(0), Shield: shield, MeleeOnly: meleeOnly);

    static Arms Bow(int bow, Func<CharacterSprites, SpriteFrame?>? shield = null) => new(f => f.bowSprites[bow], Arrow: Arrow0, Shield: shield);

    static Arms Staff(int staff, Action<WeaponDress>? glow = null) => new(f => f.magicStaffsSprites[staff], Slash(0), Then: glow);

    static readonly Arms Unarmed = new(Slash: Slash(1), NoWeapon: true);
    static readonly Arms Bare = new(NoWeapon: true);
    static readonly Arms Nothing = new();

    static Arms ArmsOf(int id) => id switch
    {
        64 => Blade(f => f.swordSprites[2], f => f.shieldSprites[0]),
        65 => Bow(0),
        80 or 140 or 150 or 151 => Unarmed,
        81 => new(f => f.toolSprites[1], Slash(1), MeleeOnly: true),
        100 => Blade(f => f.warAxeSprites[0]),
        102 => Blade(f => f.warAxeSprites[2]),
        104 => Blade(f => f.warAxeSprites[1]),
        101 or 103 or 243 => Bow(0),
        105 or 121 or 123 or 125 or 244 => Bow(2),
        126 => Bow(1),
        245 => Bow(3, f => f.shieldSprites[2]),
        106 or 107 or 113 => Staff(0, w => w.character.Effects.fireStaffEffect.Show()),
        108 or 109 or 114 => Staff(1, w => w.character.Effects.iceStaffEffect.Show()),
        >= 110 and <= 112 => Blade(f => f.daggerSprites[0], meleeOnly: true),
        120 or 122 or 124 => Blade(f => f.swordSprites[4]),
        >= 130 and <= 132 => Blade(f => f.battleAxeSprites[0], meleeOnly: true),
        180 or 181 => Staff(2, w => w.ShowWitchStaff()),
        182 or >= 300 and <= 304 or >= 310 and <= 314 or >= 320 and <= 324 => Bare,
        240 => Blade(f => f.swordSprites[0]),
        241 => Blade(f => f.swordSprites[5]),
        242 => Blade(f => f.swordSprites[6], f => f.shieldSprites[2]),
        >= 246 and <= 248 => Staff(5),
        >= 250 and <= 252 => Blade(f => f.swordSprites[7]),
        >= 260 and <= 262 => new(Slash: Slash(0), Then: w => w.TakeBerserkerSword()),
        >= 263 and <= 265 => new(Slash: Slash(0), Shield: f => f.shieldSprites[3], Then: w => w.TakeJavelin()),
        >= 270 and <= 272 => new(Slash: Slash(0), Then: w => w.ConjureWeapon()),
        >= 280 and <= 282 => Blade(f => f.battleAxeSprites[1]),
        >= 290 and <= 292 => Blade(f => f.longSwordSprites[2]),
        500 or 501 => Staff(6, w => w.character.Effects.WitchMotherStaffEffect.Show()),
        _ => Nothing,
    };

    /// <summary>Dresses the weapon of the character's class id; whether the weapon shows is the stance's business.</summary>
    public void SetWeapon()
    {
        var parts = character.Parts;
        var stats = character.Stats;
        parts.shieldOnBackTorso.Hide();
        parts.shield.Hide();
        parts.bowString.Hide();
        parts.bowArrow.Hide();

        var arms = ArmsOf(stats.currentClass);
        // A farmer, thug or bandit leader who does not fight in melee keeps what it holds.
        if (arms.MeleeOnly && stats.attackType != CharStats.AttackType.melee) return;
        if (arms.NoWeapon) parts.weapon.Frame = null;
        else if (arms.Weapon is { } weapon) parts.weapon.Frame = weapon(Figures);
        if (arms.Slash is { } slash) parts.weaponSlashing.Frame = slash(Figures);
        if (arms.Arrow is { } arrow)
        {
            parts.bowArrow.Frame = arrow(Figures);
            parts.bowString.Show();
            parts.bowArrow.Show();
        }
        if (arms.Shield is { } shield)
        {
            parts.shield.Frame = shield(Figures);
            parts.shield.Show();
        }
        arms.Then?.Invoke(this);
    }

    /// <summary>The venom staff for her first special, the necromancy staff for the others.</summary>
    void ShowWitchStaff()
    {
        var effects = character.Effects;
        var venom = character.Status.abilityThatWillUse == 0;
        effects.witchVenomStaffEffect.Shown = venom;
        effects.witchNecroStaffEffect.Shown = !venom;
    }

    void TakeBerserkerSword()
    {
        character.Status.wickedSwordCharge = 0;
        character.Parts.weapon.Frame = Figures.bersekerLongSwordSprites[character.Status.wickedSwordCharge];
    }

    void TakeJavelin()
    {
        character.Status.wickedJavelinPower = character.Random.Range(0, 4);
        character.Parts.weapon.Frame = Figures.javelinsSprites[character.Status.wickedJavelinPower];
    }

    /// <summary>The evil conjurer takes the sword with a foe at arm's length and the bow otherwise.</summary>
    void ConjureWeapon()
    {
        var parts = character.Parts;
        parts.weapon.Hide();
        // The arrow is ready for the bow, but string and arrow stay hidden until the stance shows them.
        parts.bowArrow.Frame = Figures.projectileSprites[4];
        if (character.mapGenerator.Targets.HasPlayerAlliedTempPlayerCharacterNext(character, out _)) character.Sorting.ConjurerSwapToSword();
        else character.Sorting.ConjurerSwapToBow();
    }

    /// <summary>The enemy colours on the marks; the side itself and the ring's visibility are the caller's.</summary>
    public void SetEnemyVisually() => SideColors.Paint(character, CharacterObject.TypeOfCharacterObject.enemy);
}
