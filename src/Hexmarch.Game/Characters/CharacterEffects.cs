using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Characters;

/// <summary>
/// The effect objects that sit on a character: glows, marks, status icons and the small one-shot effects
/// of its hits and abilities. Each is a child of the character, hidden when not in use. Glows of a staff or a
/// hand hang on that part of the figure, so they follow its poses and its facing.
/// </summary>
// TODO: the looks of the abilities' own effects (the bare nodes below) come with the abilities of each class; the warrior's have theirs.
public sealed class CharacterEffects
{
    const string Particle = "figures/effects/particle";

    /// <summary>The space the spirit, stamina and health icons rise in: its origin is the figure's middle.</summary>
    static readonly Vector2 PopAnchor = new(0f, 60f);

    static readonly Rgba HealingGold = new(1f, 0.9f, 0.55f);
    static readonly Rgba DarkViolet = new(0.55f, 0.3f, 0.85f);
    static readonly Rgba ConjuringViolet = new(0.7f, 0.5f, 1f);
    static readonly Rgba WitchGreen = new(0.55f, 0.9f, 0.3f);
    static readonly TextStyle PopNumber = new(22f, Rgba.White, Bold: true);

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
        bowArrowUnsotableEffect = parts.Effect("bowArrowUnsotableEffect");
        fireballPrepareEffect = parts.Effect("fireballPrepareEffect");
        iceshardPrepareEffect = parts.Effect("iceshardPrepareEffect");
        iceshardProjectile = parts.Effect("iceshardProjectile");
        healerPrepareEffect = Look(CastingGlow(catalog, "healerPrepareEffect", HealingGold));
        darkMagePrepareEffect = Look(CastingGlow(catalog, "darkMagePrepareEffect", DarkViolet));
        witchPoisonPrepareEffect = parts.Effect("witchPoisonPrepareEffect");
        witchNecroPrepareEffect = parts.Effect("witchNecroPrepareEffect");
        witchPoisonProjectile = parts.Effect("witchPoisonProjectile");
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
        warriorRallyEffect = Look(Rally(catalog));
        fireAuraEffect = parts.Effect("fireAuraEffect");
        glacialShieldEffect = parts.Effect("glacialShieldEffect");
        bandageEffect = Look(Rising(catalog, "bandage", "bandageEffect"));
        healthEffectDrink = Look(Drink(catalog));
        VampDrainEffect = parts.Effect("VampDrainEffect");
        eatEffect = Look(Crumbs(catalog));
        xpOrbEffect = Look(Rising(catalog, "xp_orb", "xpOrbEffect", Sparks(catalog, new Rgba(0.8f, 0.65f, 1f))));
        StunEffect = Look(new Sprite(catalog.Get("figures/effects/stun"), "StunEffect") { Position = new(0f, 125f) });
        FrozenEffect = Look(Frozen(catalog));
        poisonEffect = Look(PoisonCloud(catalog));
        LevelUpEffect = Look(LevelUp(catalog));
        warriorPrepareEarthquakeEffect = Look(GatheringQuake(catalog));
        warriorEnragedEffect = Look(RageFlare(catalog));
        warriorEnragedAfterEffect = Look(RageSparks(catalog));
        warriorEnragedPostEffect = Look(RageEmbers(catalog));
        archerPrepareUnstoppableShotEffect = parts.Effect("archerPrepareUnstoppableShotEffect");
        archerPiercingRainPrepareEffect = parts.Effect("archerPiercingRainPrepareEffect");
        rogueInvisibleEffect = parts.Effect("rogueInvisibleEffect");
        markedEffect = parts.Effect("markedEffect");
        blindingBallExplosionEffect = parts.Effect("blindingBallExplosionEffect");
        blindedEffectPost = parts.Effect("blindedEffectPost");
        vampSmokeEffect = parts.Effect("vampSmokeEffect");
        vampBatFormEffect = parts.Effect("vampBatFormEffect");
        vampStrengthOfBloodEffect = parts.Effect("vampStrengthOfBloodEffect");
        vampStrengthOfBloodPostEffect = parts.Effect("vampStrengthOfBloodPostEffect");
        conjurerHandsEffect1 = OnNearHand(HandBurst(catalog, "conjurerHandsEffect1", ConjuringViolet));
        conjurerHandsEffect2 = OnFarHand(HandBurst(catalog, "conjurerHandsEffect2", ConjuringViolet));
        fireHandsEffect1 = OnNearHand(HandGlow(catalog, "fire_hands", "fireHandsEffect1"));
        fireHandsEffect2 = OnFarHand(HandGlow(catalog, "fire_hands", "fireHandsEffect2"));
        iceHandsEffect1 = OnNearHand(HandGlow(catalog, "ice_hands", "iceHandsEffect1"));
        iceHandsEffect2 = OnFarHand(HandGlow(catalog, "ice_hands", "iceHandsEffect2"));
        fearEffect = Anchored(new Vector2(70f, 190f), new Sprite(catalog.Get("figures/effects/fear"), "fearEffect"));
        werebearSpecialAttackEffect = parts.Effect("werebearSpecialAttackEffect");
        WitchPrepareHandEffect1 = OnNearHand(Glow(catalog, "WitchPrepareHandEffect1", WitchGreen, 2.5f));
        WitchPrepareHandEffect2 = OnFarHand(Glow(catalog, "WitchPrepareHandEffect2", WitchGreen, 2.5f));
        SkeletonSpellcasterStaffEffect = OnStaff(catalog, "fire_staff", "SkeletonSpellcasterStaffEffect", 86f);
        WitchMotherStaffEffect = OnStaff(catalog, "witch_mother_staff", "WitchMotherStaffEffect", 104f);
        WitchMotherStaffprepareEffect = parts.Effect("WitchMotherStaffprepareEffect");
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
    public Node iceshardProjectile { get; }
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
    public Sprite WitchPrepareHandEffect1 { get; }
    public Sprite WitchPrepareHandEffect2 { get; }
    public Sprite SkeletonSpellcasterStaffEffect { get; }
    public Sprite WitchMotherStaffEffect { get; }
    public Node WitchMotherStaffprepareEffect { get; }

    T Look<T>(T effect) where T : Node
    {
        effect.Shown = false;
        overFigure.Add(effect);
        return parts.Effects.Add(Standing(effect));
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

    static Sprite Glow(SpriteFrame frame, string name) => new(frame, name) { Blend = BlendMode.Additive, Shown = false };

    static Sprite HandGlow(SpriteCatalog catalog, string picture, string name) => Glow(catalog.Get("figures/effects/" + picture), name);

    /// <summary>A flare of motes round a hand as something is conjured into it; it plays once and puts itself away.</summary>
    static ParticleEmitter HandBurst(SpriteCatalog catalog, string name, Rgba colour) => new(name)
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Shown = false,
        Burst = 14,
        MaxParticles = 16,
        Duration = 0.05f,
        LifetimeMin = 0.45f,
        LifetimeMax = 0.8f,
        SpeedMin = 10f,
        SpeedMax = 28f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(6f, 6f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.5f,
        EndScale = 0.1f,
    };

    /// <summary>A soft light of a colour, for the glows that have no picture of their own.</summary>
    static Sprite Glow(SpriteCatalog catalog, string name, Rgba colour, float size) =>
        new(catalog.Get(Particle), name) { Blend = BlendMode.Additive, Tint = colour, Scale = new Vector2(size), Shown = false };

    /// <summary>A light round the caster, with motes rising through it (its first child).</summary>
    static Sprite CastingGlow(SpriteCatalog catalog, string name, Rgba colour)
    {
        var glow = Glow(catalog, name, colour, 7f);
        glow.Position = new Vector2(0f, 62f);
        glow.Add(new ParticleEmitter(name + ".motes")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Looping = true,
            Duration = 1f,
            Rate = 14f,
            // The motes live in the glow's space, which is scaled up; these sizes are of that space.
            LifetimeMin = 0.6f,
            LifetimeMax = 1.1f,
            SpeedMin = 4f,
            SpeedMax = 8f,
            Direction = 90f,
            Spread = 25f,
            SpawnArea = new Vector2(4f, 2f),
            StartColor = colour,
            EndColor = colour.WithAlpha(0f),
            StartScale = 0.08f,
            EndScale = 0.03f,
        });
        return glow;
    }

    /// <summary>An icon with its number as child 0, which the callers write before the pop.</summary>
    static Sprite StatIcon(SpriteCatalog catalog, string picture, string name)
    {
        var icon = new Sprite(catalog.Get("figures/effects/" + picture), name);
        var number = icon.Add(new Label(PopNumber) { Name = name + ".number", Pivot = new Vector2(0f, 0.5f), Position = new Vector2(14f, 0f) });
        number.Add(new TextEdge());
        return icon;
    }

    /// <summary>Ice motes drifting about the figure (they loop while it is frozen) round the crust, its child 0.</summary>
    static ParticleEmitter Frozen(SpriteCatalog catalog)
    {
        var frost = new ParticleEmitter("FrozenEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            Duration = 1f,
            Rate = 8f,
            MaxParticles = 24,
            LifetimeMin = 0.8f,
            LifetimeMax = 1.6f,
            SpeedMin = 4f,
            SpeedMax = 14f,
            Direction = 90f,
            Spread = 60f,
            SpawnArea = new Vector2(32f, 55f),
            StartColor = new Rgba(0.85f, 0.97f, 1f, 0.9f),
            EndColor = new Rgba(0.5f, 0.8f, 1f, 0f),
            StartScale = 0.9f,
            EndScale = 0.3f,
            Position = new Vector2(0f, 62f),
        };
        frost.Add(new Sprite(catalog.Get("figures/effects/frozen"), "FrozenEffect.crust"));
        return frost;
    }

    /// <summary>Green puffs that hang about the figure, with bright motes (child 0) rising out of them.</summary>
    static ParticleEmitter PoisonCloud(SpriteCatalog catalog)
    {
        var cloud = new ParticleEmitter("poisonEffect")
        {
            Frame = catalog.Get("figures/effects/poison_cloud"),
            Duration = 1.5f,
            Rate = 2.5f,
            MaxParticles = 8,
            LifetimeMin = 1.8f,
            LifetimeMax = 2.6f,
            SpeedMin = 3f,
            SpeedMax = 9f,
            Direction = 90f,
            Spread = 50f,
            SpawnArea = new Vector2(22f, 30f),
            StartColor = new Rgba(1f, 1f, 1f, 0.75f),
            EndColor = new Rgba(1f, 1f, 1f, 0f),
            StartScale = 0.5f,
            EndScale = 1.1f,
            Spin = 15f,
            Position = new Vector2(0f, 55f),
        };
        cloud.Add(Sparks(catalog, new Rgba(0.7f, 1f, 0.35f)));
        return cloud;
    }

    static ParticleEmitter Sparks(SpriteCatalog catalog, Rgba colour) => new("sparks")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Duration = 1f,
        Rate = 6f,
        MaxParticles = 16,
        LifetimeMin = 0.6f,
        LifetimeMax = 1.2f,
        SpeedMin = 10f,
        SpeedMax = 30f,
        Direction = 90f,
        Spread = 35f,
        SpawnArea = new Vector2(18f, 20f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.8f,
        EndScale = 0.2f,
    };

    // The warrior's abilities.

    static readonly Rgba RallyGold = new(1f, 0.78f, 0.32f, 0.95f);
    static readonly Rgba QuakeEarth = new(0.86f, 0.66f, 0.42f, 1f);
    static readonly Rgba RageRed = new(1f, 0.28f, 0.12f, 0.95f);

    /// <summary>A wave that runs out along the ground from the base and fades as it widens; its first child.</summary>
    static ParticleEmitter GroundWave(SpriteCatalog catalog, Rgba colour, float lifetime) => new("wave")
    {
        Frame = catalog.Get("figures/marks/ring"),
        Blend = BlendMode.Additive,
        Burst = 1,
        MaxParticles = 1,
        Duration = 0.05f,
        LifetimeMin = lifetime,
        LifetimeMax = lifetime,
        Position = new Vector2(0f, -55f),
        StartColor = colour,
        EndColor = colour.WithAlpha(0f),
        StartScale = 0.5f,
        EndScale = 2.2f,
    };

    /// <summary>The horn's call: gold motes thrown up and out round the warrior over a wave along the ground; it plays once.</summary>
    static ParticleEmitter Rally(SpriteCatalog catalog)
    {
        var call = new ParticleEmitter("warriorRallyEffect")
        {
            Frame = catalog.Get(Particle),
            Blend = BlendMode.Additive,
            OneShot = true,
            Burst = 40,
            MaxParticles = 56,
            Duration = 0.3f,
            Rate = 30f,
            LifetimeMin = 0.9f,
            LifetimeMax = 1.5f,
            SpeedMin = 30f,
            SpeedMax = 95f,
            Direction = 90f,
            Spread = 75f,
            Gravity = new Vector2(0f, -25f),
            SpawnArea = new Vector2(30f, 40f),
            StartColor = RallyGold,
            EndColor = RallyGold.WithAlpha(0f),
            StartScale = 2.6f,
            EndScale = 0.6f,
            Position = new Vector2(0f, 65f),
        };
        var wave = GroundWave(catalog, RallyGold, 1f);
        wave.OneShot = true;
        call.Add(wave);
        return call;
    }

    /// <summary>Grit lifting off the ground round the warrior's feet as the blow is gathered; it plays once.</summary>
    static ParticleEmitter GatheringQuake(SpriteCatalog catalog)
    {
        var grit = new ParticleEmitter("warriorPrepareEarthquakeEffect")
        {
            Frame = catalog.Get(Particle),
            OneShot = true,
            Duration = 1.3f,
            Rate = 40f,
            MaxParticles = 64,
            LifetimeMin = 0.5f,
            LifetimeMax = 0.9f,
            SpeedMin = 12f,
            SpeedMax = 50f,
            Direction = 90f,
            Spread = 30f,
            SpawnArea = new Vector2(60f, 8f),
            StartColor = QuakeEarth,
            EndColor = QuakeEarth.WithAlpha(0f),
            StartScale = 3f,
            EndScale = 1.2f,
            Position = new Vector2(0f, 8f),
        };
        var wave = GroundWave(catalog, QuakeEarth, 1.3f);
        wave.OneShot = true;
        grit.Add(wave);
        return grit;
    }

    /// <summary>A red flare bursting round the figure as the rage takes it; it plays once.</summary>
    static ParticleEmitter RageFlare(SpriteCatalog catalog) => new("warriorEnragedEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 44,
        Duration = 1.4f,
        Rate = 30f,
        MaxParticles = 72,
        LifetimeMin = 0.4f,
        LifetimeMax = 0.8f,
        SpeedMin = 15f,
        SpeedMax = 45f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(34f, 50f),
        StartColor = RageRed,
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 4f,
        EndScale = 1f,
        Position = new Vector2(0f, 65f),
    };

    /// <summary>Sparks flung off the figure as the rage settles in; it plays once.</summary>
    static ParticleEmitter RageSparks(SpriteCatalog catalog) => new("warriorEnragedAfterEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        OneShot = true,
        Burst = 34,
        MaxParticles = 34,
        Duration = 0.05f,
        LifetimeMin = 0.35f,
        LifetimeMax = 0.6f,
        SpeedMin = 60f,
        SpeedMax = 120f,
        Direction = 90f,
        Spread = 180f,
        SpawnArea = new Vector2(20f, 30f),
        StartColor = new Rgba(1f, 0.6f, 0.25f, 1f),
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 1.8f,
        EndScale = 0.3f,
        Position = new Vector2(0f, 65f),
    };

    /// <summary>Embers that rise off the warrior for as long as the rage lasts.</summary>
    static ParticleEmitter RageEmbers(SpriteCatalog catalog) => new("warriorEnragedPostEffect")
    {
        Frame = catalog.Get(Particle),
        Blend = BlendMode.Additive,
        Looping = true,
        Duration = 1f,
        Rate = 16f,
        MaxParticles = 40,
        LifetimeMin = 0.8f,
        LifetimeMax = 1.4f,
        SpeedMin = 12f,
        SpeedMax = 26f,
        Direction = 90f,
        Spread = 20f,
        SpawnArea = new Vector2(30f, 45f),
        StartColor = RageRed.WithAlpha(0.95f),
        EndColor = RageRed.WithAlpha(0f),
        StartScale = 2.2f,
        EndScale = 0.6f,
        Position = new Vector2(0f, 60f),
    };

    /// <summary>A column of golden light rising from the base; it plays once and puts itself away.</summary>
    static ParticleEmitter LevelUp(SpriteCatalog catalog)
    {
        var column = new ParticleEmitter("LevelUpEffect")
        {
            Frame = catalog.Get("figures/effects/level_up"),
            Blend = BlendMode.Additive,
            OneShot = true,
            Burst = 1,
            MaxParticles = 1,
            Duration = 0.05f,
            LifetimeMin = 1.6f,
            LifetimeMax = 1.6f,
            StartColor = Rgba.White,
            EndColor = Rgba.White.WithAlpha(0f),
            StartScale = 0.9f,
            EndScale = 1.15f,
            Position = new Vector2(0f, 70f),
        };
        var motes = Sparks(catalog, new Rgba(1f, 0.9f, 0.55f));
        motes.Burst = 10;
        motes.Duration = 0.8f;
        column.Add(motes);
        return column;
    }

    /// <summary>A picture that floats up from the figure and fades: the bandage wound on, the orb taken in.</summary>
    static ParticleEmitter Rising(SpriteCatalog catalog, string picture, string name, ParticleEmitter? sparks = null)
    {
        var rising = new ParticleEmitter(name)
        {
            Frame = catalog.Get("figures/effects/" + picture),
            OneShot = true,
            Burst = 1,
            MaxParticles = 1,
            Duration = 0.05f,
            LifetimeMin = 1.2f,
            LifetimeMax = 1.2f,
            SpeedMin = 30f,
            SpeedMax = 30f,
            Direction = 90f,
            Spread = 0f,
            StartColor = Rgba.White,
            EndColor = Rgba.White.WithAlpha(0f),
            StartScale = 1.2f,
            EndScale = 1f,
            Position = new Vector2(0f, 70f),
        };
        if (sparks is not null)
        {
            sparks.Duration = 0.6f;
            rising.Add(sparks);
        }
        return rising;
    }

    /// <summary>Crumbs falling from the mouth.</summary>
    static ParticleEmitter Crumbs(SpriteCatalog catalog) => new("eatEffect")
    {
        Frame = catalog.Get("figures/effects/eat"),
        OneShot = true,
        Burst = 3,
        Rate = 4f,
        MaxParticles = 6,
        Duration = 0.6f,
        LifetimeMin = 0.5f,
        LifetimeMax = 0.8f,
        SpeedMin = 15f,
        SpeedMax = 35f,
        Direction = 20f,
        Spread = 40f,
        Gravity = new Vector2(0f, -120f),
        StartColor = Rgba.White,
        EndColor = Rgba.White.WithAlpha(0f),
        StartScale = 0.8f,
        EndScale = 0.5f,
        Position = new Vector2(18f, 98f),
    };

    /// <summary>Drops sprayed up as the drink goes down, with a glint (child 0) among them.</summary>
    static ParticleEmitter Drink(SpriteCatalog catalog)
    {
        var drops = new ParticleEmitter("healthEffectDrink")
        {
            Frame = catalog.Get("figures/effects/drink"),
            OneShot = true,
            Burst = 8,
            MaxParticles = 8,
            Duration = 0.05f,
            LifetimeMin = 0.6f,
            LifetimeMax = 1f,
            SpeedMin = 40f,
            SpeedMax = 80f,
            Direction = 90f,
            Spread = 45f,
            Gravity = new Vector2(0f, -160f),
            StartColor = new Rgba(1f, 0.55f, 0.5f),
            EndColor = new Rgba(1f, 0.55f, 0.5f, 0f),
            StartScale = 1f,
            EndScale = 0.6f,
            Position = new Vector2(14f, 95f),
        };
        var glint = Sparks(catalog, new Rgba(1f, 0.95f, 0.85f));
        glint.Duration = 0.4f;
        drops.Add(glint);
        return drops;
    }
}
