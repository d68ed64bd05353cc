using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Characters.Looks;
using Hexmarch.Game.Presentation;
using static Hexmarch.Game.Characters.CharacterEffectLooks;
using static Hexmarch.Game.Characters.Looks.RogueVampireLooks;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The effect objects that sit on a character: glows, marks, status icons and the small one-shot effects
/// of its hits and abilities. Each is a child of the character, hidden when not in use. Glows of a staff or a
/// hand hang on that part of the figure, so they follow its poses and its facing.
/// </summary>
public sealed class CharacterEffects
{
    /// <summary>The space the spirit, stamina and health icons rise in: its origin is the figure's middle.</summary>
    static readonly Vector2 PopAnchor = new(0f, 60f);

    static readonly Rgba HealingGold = new(1f, 0.9f, 0.55f);
    static readonly Rgba DarkViolet = new(0.55f, 0.3f, 0.85f);
    static readonly Rgba ConjuringViolet = new(0.7f, 0.5f, 1f);

    readonly CharacterParts parts;

    // The effects with a look, by the part of the figure whose drawing order they follow.
    readonly List<Node> overFigure = [];
    readonly List<Node> overBars = [];
    readonly List<Node> onStaff = [];
    readonly List<Node> onNearHand = [];
    readonly List<Node> onFarHand = [];

    /// <summary>
    /// Draws each effect just over the part it belongs to, as the figure's parts are sorted on its cell now: what
    /// covers the body over the whole figure, a staff's glow over the staff, a hand's glow over that hand.
    /// </summary>
    public void SortWithFigure()
    {
        // As high as the blood of a blow: over every part of the figure.
        var over = parts.torso.Order + 8;
        foreach (var effect in overFigure) Sort(effect, over);
        // The rising icons pass the bars on their way up, over them.
        foreach (var effect in overBars) Sort(effect, over + 36);
        foreach (var effect in onStaff) Sort(effect, parts.weapon.Order + 1);
        foreach (var effect in onNearHand) Sort(effect, parts.leftElbow.Order + 1);
        foreach (var effect in onFarHand) Sort(effect, parts.hand.Order + 1);
    }

    static void Sort(Node effect, int order)
    {
        effect.Order = order;
        // A text's dark edge goes just under the text it rims.
        foreach (var child in effect.Children) Sort(child, child is TextEdge ? order - 1 : order);
    }

    // Everything of a figure stands on the raised layer with it.
    static T Standing<T>(T effect) where T : Node
    {
        effect.Layer = SortingLayer.UpTerrainLevel;
        foreach (var child in effect.Children) Standing(child);
        return effect;
    }

    public CharacterEffects(CharacterObject character)
    {
        var parts = this.parts = character.Parts;
        var catalog = parts.Catalog;
        bloodMeleeHit = Look(new Sprite(null, "bloodMeleeHit") { Position = new(8f, 75f) });
        deathEffect = Look(new Sprite(catalog.Get("figures/effects/death"), "deathEffect") { Position = new(0f, 70f) });
        bleedingEffect = Look(new Sprite(catalog.Get("figures/effects/bleeding"), "bleedingEffect") { Position = new(16f, 78f) });
        bowArrowUnsotableEffect = OnArrow(RangedLooks.ArrowStreak(catalog));
        fireballPrepareEffect = AtStaffHead(WizardLooks.Gathering(catalog, "fireballPrepareEffect", WizardLooks.FireCore, WizardLooks.FireEdge), 88f);
        iceshardPrepareEffect = AtStaffHead(WizardLooks.Gathering(catalog, "iceshardPrepareEffect", WizardLooks.FrostCore, WizardLooks.FrostEdge), 92f);
        iceshardProjectile = Look(WizardLooks.IceShard(catalog));
        healerPrepareEffect = Look(CastingGlow(catalog, "healerPrepareEffect", HealingGold));
        // The shield hangs on the body, so it turns with the figure; it is drawn over the whole of it.
        HolyLooks.DressMagicShield(catalog, parts.magicShield);
        overFigure.Add(Standing(parts.magicShield));
        darkMagePrepareEffect = Look(CastingGlow(catalog, "darkMagePrepareEffect", DarkViolet));
        witchPoisonPrepareEffect = Look(WitchLooks.GatheringVenom(catalog));
        witchNecroPrepareEffect = Look(WitchLooks.GatheringGraveLight(catalog));
        witchPoisonProjectile = Look(WitchLooks.PoisonBall(catalog));
        fireStaffEffect = OnStaff(catalog, "fire_staff", "fireStaffEffect", 88f);
        iceStaffEffect = OnStaff(catalog, "ice_staff", "iceStaffEffect", 92f);
        witchVenomStaffEffect = OnStaff(catalog, "witch_venom_staff", "witchVenomStaffEffect", 92f);
        witchNecroStaffEffect = OnStaff(catalog, "witch_necro_staff", "witchNecroStaffEffect", 92f);
        // The numbers are texts, which set themselves out only under a canvas: the holder of the pops is one.
        var pops = parts.Effects.Add(character.manager.Game.NewCanvas());
        pops.Name = "statPops";
        pops.Position = PopAnchor;
        spiritEffect = OnPops(pops, StatIcon(catalog, "spirit_icon", "spiritEffect"));
        staminaEffect = OnPops(pops, StatIcon(catalog, "stamina_icon", "staminaEffect"));
        healthEffect = OnPops(pops, StatIcon(catalog, "health_icon", "healthEffect"));
        warriorRallyEffect = Look(WarriorLooks.Rally(catalog));
        fireAuraEffect = Look(WizardLooks.FireAura(catalog));
        glacialShieldEffect = Look(WizardLooks.GlacialShield(catalog));
        bandageEffect = Look(Rising(catalog, "bandage", "bandageEffect"));
        healthEffectDrink = Look(Drink(catalog));
        VampDrainEffect = Look(DrainStream(catalog));
        eatEffect = Look(Crumbs(catalog));
        xpOrbEffect = Look(Rising(catalog, "xp_orb", "xpOrbEffect", Sparks(catalog, new Rgba(0.8f, 0.65f, 1f))));
        StunEffect = Look(new Sprite(catalog.Get("figures/effects/stun"), "StunEffect") { Position = new(0f, 125f) });
        FrozenEffect = Look(Frozen(catalog));
        poisonEffect = Look(PoisonCloud(catalog));
        LevelUpEffect = Look(LevelUp(catalog));
        warriorPrepareEarthquakeEffect = Look(WarriorLooks.GatheringQuake(catalog));
        warriorEnragedEffect = Look(WarriorLooks.RageFlare(catalog));
        warriorEnragedAfterEffect = Look(WarriorLooks.RageSparks(catalog));
        warriorEnragedPostEffect = Look(WarriorLooks.RageEmbers(catalog));
        archerPrepareUnstoppableShotEffect = Look(RangedLooks.FocusedAim(catalog));
        archerPiercingRainPrepareEffect = Look(RangedLooks.VolleyUp(catalog));
        rogueInvisibleEffect = Look(VanishingPuff(catalog));
        markedEffect = Look(MarkFlare(catalog));
        blindingBallExplosionEffect = Look(PowderBurst(catalog));
        blindedEffectPost = Look(BlindedHaze(catalog));
        vampSmokeEffect = Look(ChangeSmoke(catalog));
        vampBatFormEffect = Look(BatSwarm(catalog));
        vampStrengthOfBloodEffect = Look(BloodGathering(catalog));
        vampStrengthOfBloodPostEffect = Look(BloodGlow(catalog));
        conjurerHandsEffect1 = OnNearHand(HandBurst(catalog, "conjurerHandsEffect1", ConjuringViolet));
        conjurerHandsEffect2 = OnFarHand(HandBurst(catalog, "conjurerHandsEffect2", ConjuringViolet));
        fireHandsEffect1 = OnNearHand(HandGlow(catalog, "fire_hands", "fireHandsEffect1"));
        fireHandsEffect2 = OnFarHand(HandGlow(catalog, "fire_hands", "fireHandsEffect2"));
        iceHandsEffect1 = OnNearHand(HandGlow(catalog, "ice_hands", "iceHandsEffect1"));
        iceHandsEffect2 = OnFarHand(HandGlow(catalog, "ice_hands", "iceHandsEffect2"));
        fearEffect = Anchored(new Vector2(70f, 190f), new Sprite(catalog.Get("figures/effects/fear"), "fearEffect"));
        werebearSpecialAttackEffect = Look(BeastDruidLooks.WerebearFury(catalog));
        WitchPrepareHandEffect1 = OnNearHand(WitchLooks.HandVenom(catalog, "WitchPrepareHandEffect1"));
        WitchPrepareHandEffect2 = OnFarHand(WitchLooks.HandVenom(catalog, "WitchPrepareHandEffect2"));
        SkeletonSpellcasterStaffEffect = OnStaff(catalog, "fire_staff", "SkeletonSpellcasterStaffEffect", 86f);
        WitchMotherStaffEffect = OnStaff(catalog, "witch_mother_staff", "WitchMotherStaffEffect", 104f);
        WitchMotherStaffprepareEffect = AtStaffHead(Looks.MonsterLooks.StaffGathering(catalog), 104f);
        // The character's own sorting places these two with its cell.
        overFigure.Remove(bloodMeleeHit);
        overFigure.Remove(deathEffect);
    }

    public Sprite bloodMeleeHit { get; }
    public Sprite deathEffect { get; }
    public Sprite bleedingEffect { get; }
    public Node bowArrowUnsotableEffect { get; }
    public Node fireballPrepareEffect { get; }
    public Node iceshardPrepareEffect { get; }
    public Sprite iceshardProjectile { get; }
    public Sprite healerPrepareEffect { get; }
    public Sprite darkMagePrepareEffect { get; }
    public Node witchPoisonPrepareEffect { get; }
    public Node witchNecroPrepareEffect { get; }
    public Node witchPoisonProjectile { get; }
    public Sprite fireStaffEffect { get; }
    public Sprite iceStaffEffect { get; }
    public Sprite witchVenomStaffEffect { get; }
    public Sprite witchNecroStaffEffect { get; }
    public Sprite spiritEffect { get; }
    public Sprite staminaEffect { get; }
    public Sprite healthEffect { get; }
    public Node warriorRallyEffect { get; }
    public Node fireAuraEffect { get; }
    public Node glacialShieldEffect { get; }
    public ParticleEmitter bandageEffect { get; }
    public ParticleEmitter healthEffectDrink { get; }
    public Node VampDrainEffect { get; }
    public ParticleEmitter eatEffect { get; }
    public ParticleEmitter xpOrbEffect { get; }
    public Sprite StunEffect { get; }
    public ParticleEmitter FrozenEffect { get; }
    public ParticleEmitter poisonEffect { get; }
    public ParticleEmitter LevelUpEffect { get; }
    public Node warriorPrepareEarthquakeEffect { get; }
    public Node warriorEnragedEffect { get; }
    public Node warriorEnragedAfterEffect { get; }
    public Node warriorEnragedPostEffect { get; }
    public Node archerPrepareUnstoppableShotEffect { get; }
    public Node archerPiercingRainPrepareEffect { get; }
    public Node rogueInvisibleEffect { get; }
    public Node markedEffect { get; }
    public Node blindingBallExplosionEffect { get; }
    public Node blindedEffectPost { get; }
    public Node vampSmokeEffect { get; }
    public Node vampBatFormEffect { get; }
    public Node vampStrengthOfBloodEffect { get; }
    public Node vampStrengthOfBloodPostEffect { get; }
    public ParticleEmitter conjurerHandsEffect1 { get; }
    public ParticleEmitter conjurerHandsEffect2 { get; }
    public Sprite fireHandsEffect1 { get; }
    public Sprite fireHandsEffect2 { get; }
    public Sprite iceHandsEffect1 { get; }
    public Sprite iceHandsEffect2 { get; }
    public Sprite fearEffect { get; }
    public Node werebearSpecialAttackEffect { get; }
    public ParticleEmitter WitchPrepareHandEffect1 { get; }
    public ParticleEmitter WitchPrepareHandEffect2 { get; }
    public Sprite SkeletonSpellcasterStaffEffect { get; }
    public Sprite WitchMotherStaffEffect { get; }
    public ParticleEmitter WitchMotherStaffprepareEffect { get; }

    T Look<T>(T effect) where T : Node
    {
        effect.Shown = false;
        overFigure.Add(effect);
        return parts.Effects.Add(Standing(effect));
    }

    // The streak rides on the arrow, in flight as on the string.
    T OnArrow<T>(T effect) where T : Node
    {
        effect.Shown = false;
        overFigure.Add(effect);
        return parts.bowArrow.Add(Standing(effect));
    }

    // The pop code places the effect in its holder's space: a holder puts that space where the effect belongs.
    T Anchored<T>(Vector2 anchor, T effect) where T : Node
    {
        var holder = parts.Effects.Add(new Node(effect.Name + ".anchor") { Position = anchor });
        effect.Shown = false;
        overBars.Add(effect);
        return holder.Add(Standing(effect));
    }

    Sprite OnPops(Canvas pops, Sprite icon)
    {
        icon.Shown = false;
        overBars.Add(icon);
        return pops.Add(Standing(icon));
    }

    Sprite OnStaff(SpriteCatalog catalog, string picture, string name, float head)
    {
        var glow = Glow(catalog.Get("figures/effects/" + picture), name);
        glow.Position = new Vector2(0f, head);
        onStaff.Add(glow);
        return parts.weapon.Add(Standing(glow));
    }

    // A wizard gathers a spell at the head of the staff, and the spell leaves from there.
    T AtStaffHead<T>(T effect, float head) where T : Node
    {
        effect.Position = new Vector2(0f, head);
        onStaff.Add(effect);
        return parts.weapon.Add(Standing(effect));
    }

    // The near forearm ends forward and down from the elbow; the far hand's glow sits on the wrist.
    T OnNearHand<T>(T glow) where T : Node
    {
        glow.Position = new Vector2(22f, -24f);
        onNearHand.Add(glow);
        return parts.leftElbow.Add(Standing(glow));
    }

    T OnFarHand<T>(T glow) where T : Node
    {
        glow.Position = new Vector2(6f, 0f);
        onFarHand.Add(glow);
        return parts.hand.Add(Standing(glow));
    }
}
