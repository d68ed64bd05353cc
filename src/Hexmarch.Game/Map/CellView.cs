using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Game.Map;

/// <summary>
/// Draws one cell's state as a stack of pieces. A piece is made the first time the cell needs it, so a map of
/// plain ground holds little more than its grounds. Every piece is placed and layered by the cell's elevation
/// from <see cref="CellViewLayout"/>; the cell tells the view what to show and the view decides nothing.
/// </summary>
public sealed class CellView : Node, IPointerTarget
{
    readonly WalkableCell cell;
    readonly MapSprites sprites;
    readonly IRandom random;
    readonly Sprite?[] pieces = new Sprite?[CellViewLayout.Pieces.Length];
    readonly EffectLook?[] effects = new EffectLook?[GroundEffectRule.Count];
    EffectLook? lightCallArea;
    int elevation;
    bool greyed;
    Rgba raisedTint = CellViewLayout.PlainRaised;

    public CellView(WalkableCell cell, MapSprites sprites, IRandom random) : base(cell.myIndex.ToString(System.Globalization.CultureInfo.InvariantCulture))
    {
        this.cell = cell;
        this.sprites = sprites;
        this.random = random;
        Objects = new CellViewObjects(this, cell, sprites, random);
        Piece(CellPiece.Ground);
    }

    /// <summary>Trees, buildings, rocks, traps and the item on the ground, placed and lifted by the ground.</summary>
    public CellViewObjects Objects { get; }

    /// <summary>The ground's own drawing order: grounds of one row overlap by the parity of their index.</summary>
    public int GroundOrder { get; private set; }

    /// <summary>The piece, made now if the cell never needed it before.</summary>
    public Sprite Piece(CellPiece piece)
    {
        if (pieces[(int)piece] is { } made) return made;
        var rule = CellViewLayout.Of(piece);
        var sprite = new Sprite(name: rule.Piece.ToString()) { Upright = rule.Upright, Shown = false };
        if (piece == CellPiece.Elevated) sprite.Tint = raisedTint;
        if (rule.Greys && greyed) sprite.Tint = CellViewLayout.OutOfMapGrey;
        pieces[(int)piece] = sprite;
        (rule.Under is { } under ? Piece(under) : (Node)this).Add(sprite);
        Place(sprite, rule.PlaceAt(elevation), deep: false);
        return sprite;
    }

    /// <summary>The piece if it was ever made; null while the cell has never needed it.</summary>
    public Sprite? Existing(CellPiece piece) => pieces[(int)piece];

    public bool IsShowing(CellPiece piece) => pieces[(int)piece] is { Shown: true };

    public void ShowPiece(CellPiece piece, SpriteFrame frame, bool flip = false)
    {
        var sprite = Piece(piece);
        sprite.Frame = frame;
        sprite.FlipX = flip;
        sprite.Show();
    }

    public void HidePiece(CellPiece piece)
    {
        if (pieces[(int)piece] is { } sprite) sprite.Hide();
    }

    /// <summary>The map builder sets the ground's order once; the lowered ground and the spiked trap follow it.</summary>
    public void SetGroundOrder(int order)
    {
        GroundOrder = order;
        Relay(everyPiece: true);
    }

    /// <summary>
    /// Moves and layers the pieces that lie elsewhere on another elevation: -1 and 0 lie flat, 1 is raised, 2 is
    /// high. The rest keep what the setters gave them, such as a field's ground drawn above its own place.
    /// </summary>
    public void Lay(int cellElevation)
    {
        elevation = cellElevation;
        Relay(everyPiece: false);
    }

    void Relay(bool everyPiece)
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var rule = CellViewLayout.Pieces[i];
            if (pieces[i] is { } sprite && (everyPiece || rule.MovesWithElevation)) Place(sprite, rule.PlaceAt(elevation), deep: false);
        }
        for (var i = 0; i < effects.Length; i++)
            if (effects[i] is { } look) Place(look.Root, CellViewLayout.EffectPlaces[i].PlaceAt(elevation), deep: true);
        if (lightCallArea is { } area) Place(area.Root, CellViewLayout.LightCallAreaPlace.PlaceAt(elevation), deep: true);
    }

    void Place(Node node, in CellPlace place, bool deep)
    {
        node.Layer = place.Layer;
        node.Order = place.From switch
        {
            OrderFrom.Row => cell.myLayerOrder + place.Order,
            OrderFrom.Ground => GroundOrder + place.Order,
            _ => place.Order,
        };
        if (place.At is { } at) node.Position = at;
        if (!deep) return;
        foreach (var child in node) Place(child, place with { At = null }, deep);
    }

    /// <summary>The look of plain ground after a reset, before the zone's ground is chosen.</summary>
    public void ResetLook()
    {
        foreach (var rule in CellViewLayout.Pieces)
            if (rule.HiddenByReset) HidePiece(rule.Piece);
        var ground = Piece(CellPiece.Ground);
        ground.Show();
        SetGroundTints(CellViewLayout.PlainGround, CellViewLayout.PlainRaised);
        if (Existing(CellPiece.Building) is { } building) building.FlipX = false;
        if (Existing(CellPiece.Tree) is { } tree) tree.Tint = Rgba.White;
        Objects.ResetLook();
        // A new map puts every piece back in its flat place and order, whatever the last map's setters did.
        elevation = 0;
        Relay(everyPiece: true);
    }

    public void SetGround(SpriteFrame frame) => Piece(CellPiece.Ground).Frame = frame;

    public void FlipGround(bool flip) => Piece(CellPiece.Ground).FlipX = flip;

    public void SetGroundTints(Rgba ground, Rgba raised)
    {
        Piece(CellPiece.Ground).Tint = ground;
        // The raised ground takes its colour when it is first made, so only a made one is coloured now.
        raisedTint = raised;
        if (Existing(CellPiece.Elevated) is { } elevated) elevated.Tint = raised;
    }

    /// <summary>The colour the raised ground is given when a setter raises the cell.</summary>
    public Rgba RaisedTint => raisedTint;

    /// <summary>Scorch marks lie flat on the ground, lifted with raised ground.</summary>
    public void PlaceScorch(int cellElevation) =>
        Piece(CellPiece.Vegetation).Position = CellViewLayout.Lift(cellElevation).Above(Vector2.Zero);

    /// <summary>The grey of the border outside the playable area; pieces made later start grey too.</summary>
    public void Grey()
    {
        greyed = true;
        foreach (var rule in CellViewLayout.Pieces)
            if (rule.Greys && Existing(rule.Piece) is { } sprite) sprite.Tint = CellViewLayout.OutOfMapGrey;
    }

    public void ShowGridOutline(bool shown) => ShowMark(CellPiece.GridOutline, CellViewLayout.GridLook, shown);

    public void HideBarricades()
    {
        for (var side = 0; side < WalkableCell.Sides; side++) HidePiece(CellPiece.Barricade0 + side);
    }

    /// <summary>The mark of a cell that the selected hero can move to or act on.</summary>
    public void ShowMoveMark(bool shown) => ShowMark(CellPiece.MoveMark, CellViewLayout.MoveLook, shown);

    public void ShowTargetMark(bool shown) => ShowMark(CellPiece.TargetMark, CellViewLayout.TargetLook, shown);

    /// <summary>The frame round the cell the pointer is pressed on.</summary>
    public void ShowHover(bool shown) => ShowMark(CellPiece.Selection, CellViewLayout.SelectionLook, shown);

    // A mark is one piece with one picture of its own, shown or hidden whole.
    void ShowMark(CellPiece piece, string look, bool shown)
    {
        if (shown) ShowPiece(piece, sprites.Named(look));
        else HidePiece(piece);
    }

    /// <summary>The ground bursting under an earthquake: dust and grit thrown up once, then settling.</summary>
    public ParticleEmitter EarthquakeEffect => earthquakeEffect ??= MakeBurst(GroundBurst.Earthquake);

    ParticleEmitter? earthquakeEffect;

    /// <summary>The blinding powder a rigged chest throws in the faces of those who open it.</summary>
    public ParticleEmitter trappedChestWithBlindPowerEffect => blindPowder ??= MakeBurst(GroundBurst.BlindPowder);

    ParticleEmitter? blindPowder;

    // Thrown up in front of whoever stands on the cell, under the rows before it, from the height of the ground
    // the cell has when it first bursts.
    ParticleEmitter MakeBurst(GroundBurst burst) => Add(new ParticleEmitter(burst.Name)
    {
        Layer = SortingLayer.UpTerrainLevel,
        Order = cell.myLayerOrder + burst.OrderAboveRow,
        Frame = sprites.Named(GroundEffectRule.MoteLook),
        OneShot = true,
        Shown = false,
        Upright = true,
        Position = new Vector2(0f, burst.Height + CellViewLayout.Lift(elevation).Y),
        Burst = burst.Count,
        MaxParticles = burst.MaxParticles,
        Duration = 0.05f,
        LifetimeMin = burst.LifetimeMin,
        LifetimeMax = burst.LifetimeMax,
        SpeedMin = burst.SpeedMin,
        SpeedMax = burst.SpeedMax,
        Direction = 90f,
        Spread = burst.Spread,
        Gravity = new Vector2(0f, burst.Gravity),
        SpawnArea = burst.SpawnArea,
        StartColor = burst.Colour,
        EndColor = burst.Colour.WithAlpha(0f),
        StartScale = burst.StartScale,
        EndScale = burst.EndScale,
    });

    /// <summary>The look of a ground effect if it was ever laid here.</summary>
    public EffectLook? Effect(GroundEffect effect) => effects[(int)effect];

    public EffectLook? LightCallArea => lightCallArea;

    /// <summary>Shows the light cast around a paladin's call; it dies away with the holy light.</summary>
    public void ShowLightCallArea() => Show(lightCallArea ??= MakeLook(null));

    public void ShowEffect(GroundEffectRule rule)
    {
        var look = effects[(int)rule.Effect] ??= MakeLook(rule);
        if (rule.Spikes > 0) LaySpikes(look);
        Show(look);
    }

    static void Show(EffectLook look)
    {
        foreach (var emitter in look.Emitters)
        {
            emitter.Looping = true;
            if (look.Root.Shown && !emitter.IsPlaying) emitter.Play();
        }
        look.Root.Show();
    }

    /// <summary>Each spike stands somewhere along its row, a random shard of ice, and grows out of the ground.</summary>
    void LaySpikes(EffectLook look)
    {
        var shards = sprites[MapSpriteSet.iceSpikeSprites];
        for (var k = 0; k < look.Spikes.Length; k++)
        {
            var (fromX, toX, y) = GroundEffectRule.SpikePlaces[k];
            var spike = look.Spikes[k];
            spike.Position = new Vector2(random.Range(fromX, toX), y);
            spike.Frame = shards[random.Range(0, shards.Count)];
            spike.Tint = spike.Tint.WithAlpha(0f);
            FadeOwn(spike, 1f, 1f);
        }
    }

    public void StopEmitting(GroundEffectRule rule, int emitter)
    {
        if (effects[(int)rule.Effect] is { } look && emitter < look.Emitters.Length) look.Emitters[emitter].Looping = false;
        if (rule.EndsLightCallArea && emitter == 0 && lightCallArea is { } area)
            foreach (var e in area.Emitters) e.Looping = false;
    }

    public void MeltSpikes(float seconds)
    {
        if (effects[(int)GroundEffect.IceSpikes] is not { } look) return;
        // Spikes still growing melt too: the newer fade takes over from the one that raised them.
        foreach (var spike in look.Spikes) FadeOwn(spike, 0f, seconds);
    }

    /// <summary>Hides an effect's look, ready to loop again when it is next laid.</summary>
    public void HideEffect(GroundEffectRule rule)
    {
        if (effects[(int)rule.Effect] is { } look) Hide(look);
        if (rule.EndsLightCallArea && lightCallArea is { } area) Hide(area);
    }

    /// <summary>A new map: every effect is gone at once.</summary>
    public void HideEffects()
    {
        foreach (var look in effects)
            if (look is not null) Hide(look);
        if (lightCallArea is { } area) Hide(area);
    }

    static void Hide(EffectLook look)
    {
        look.Root.Hide();
        foreach (var emitter in look.Emitters) emitter.Looping = true;
    }

    /// <summary>Runs a timed sequence of the cell; with no scene to give it time it runs through at once.</summary>
    public void Play(Sequence sequence)
    {
        if (Scene is not null)
        {
            Run(sequence);
            return;
        }
        while (sequence.MoveNext()) { }
    }

    void FadeOwn(Sprite sprite, float to, float seconds)
    {
        if (Scene is { } scene) scene.Tweens.Fade(sprite, to, seconds, AlphaScope.OwnPicture);
        else sprite.Tint = sprite.Tint.WithAlpha(to);
    }

    EffectLook MakeLook(GroundEffectRule? rule)
    {
        var root = new Node(rule?.Effect.ToString() ?? "LightCallArea") { Shown = false };
        var glow = rule?.Glow ?? new Rgba(1f, 0.9f, 0.55f);
        var look = root.Add(new Sprite(sprites.Named(rule?.Look ?? GroundEffectRule.LightCallAreaLook), "look") { Blend = BlendMode.Additive });
        var spikes = new Sprite[rule?.Spikes ?? 0];
        var emitterCount = rule?.Emitters ?? 1;
        var emitters = new ParticleEmitter[emitterCount];
        for (var i = 0; i < spikes.Length; i++) spikes[i] = root.Add(new Sprite(name: "spike" + i) { Upright = true });
        for (var i = 0; i < emitters.Length; i++)
        {
            var emitter = MakeEmitter(glow, i);
            // Each spike carries its own glitter; other effects stack their emitters on the look.
            emitters[i] = (i < spikes.Length ? spikes[i] : root).Add(emitter);
        }
        Add(root);
        Place(root, (rule is null ? CellViewLayout.LightCallAreaPlace : CellViewLayout.EffectPlaces[(int)rule.Effect]).PlaceAt(elevation), deep: true);
        return new EffectLook(root, look, emitters, spikes);
    }

    ParticleEmitter MakeEmitter(Rgba glow, int index) => new("emitter" + index)
    {
        Frame = sprites.Named(GroundEffectRule.MoteLook),
        Blend = BlendMode.Additive,
        Looping = true,
        Duration = 1f,
        Rate = 10f / (index + 1),
        MaxParticles = 24,
        LifetimeMin = 0.8f,
        LifetimeMax = 1.4f,
        SpeedMin = 10f,
        SpeedMax = 30f,
        Direction = 90f,
        Spread = 25f,
        SpawnArea = new Vector2(36f, 14f),
        StartColor = glow,
        EndColor = glow.WithAlpha(0f),
        StartScale = 1f,
        EndScale = 0.4f,
    };

    /// <summary>The cell's pointer handler takes presses, releases and taps.</summary>
    public void OnPointer(in PointerEvent e) => cell.Pointer?.OnPointer(e);
}

/// <summary>The nodes of one ground effect's look: its picture, its particles and, for ice, the six spikes.</summary>
public sealed record EffectLook(Node Root, Sprite Look, ParticleEmitter[] Emitters, Sprite[] Spikes);
