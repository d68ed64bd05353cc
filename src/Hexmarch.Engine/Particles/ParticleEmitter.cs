using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Particles;

/// <summary>
/// A particle effect as a node: bursts and a steady rate of pooled particles that move, fall, change
/// colour and size over their life. An effect starts again each time it becomes visible; a one-shot hides itself
/// when its last particle dies; a looping one runs until stopped or switched to a single cycle
/// (<see cref="Looping"/> false: it ends its current cycle and its particles live out their time).
/// </summary>
public class ParticleEmitter : Node
{
    private Particle[] _particles = [];
    private int _live;
    private float _time;
    private float _emitDebt;
    private bool _burstDone;
    private Vector2 _lastWorld;

    public ParticleEmitter(string name = "") : base(name) { }

    public SpriteFrame? Frame { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>Seconds of emission; a looping effect starts again after it.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; }

    /// <summary>Starts again from the beginning whenever it becomes visible (shown itself, or a parent shown).</summary>
    public bool PlayWhenShown { get; set; } = true;

    /// <summary>Hides itself when it has stopped emitting and its last particle died; pooled effects are one-shots.</summary>
    public bool OneShot { get; set; }

    /// <summary>Particles released at once when emission starts (and at each loop).</summary>
    public int Burst { get; set; }

    /// <summary>Particles released per second while emitting.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 64;

    public float LifetimeMin { get; set; } = 1f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; }
    public float SpeedMax { get; set; }

    /// <summary>Direction of release in degrees (0 is +x, 90 is up), spread either side by <see cref="Spread"/>.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 180f;

    /// <summary>Half extents of the box particles are born in, around the emitter.</summary>
    public Vector2 SpawnArea { get; set; }

    /// <summary>Acceleration in units per second squared; negative y falls.</summary>
    public Vector2 Gravity { get; set; }

    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White;
    public float StartScale { get; set; } = 1f;
    public float EndScale { get; set; } = 1f;

    /// <summary>Turns per second in degrees, chosen between the negative and positive value.</summary>
    public float Spin { get; set; }

    /// <summary>Particles stay where they were born when the emitter moves (a trail); otherwise they move with it.</summary>
    public bool WorldSpace { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>True while emitting or while particles are still alive.</summary>
    public bool IsAlive => IsPlaying || _live > 0;

    public int LiveCount => _live;

    /// <summary>Starts emitting from the beginning, keeping particles already alive.</summary>
    public void Play()
    {
        IsPlaying = true;
        _time = 0f;
        _emitDebt = 0f;
        _burstDone = false;
        _lastWorld = WorldPosition;
        Scene?.Particles.Register(this);
    }

    /// <summary>Stops emitting; particles alive fade out their life.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        IsPlaying = false;
        _live = 0;
    }

    public void Restart()
    {
        Clear();
        Play();
    }

    protected override void OnVisibleChanged()
    {
        if (PlayWhenShown && Visible) Restart();
    }

    protected override void OnAttached(Scene? scene)
    {
        if (scene is not null && IsAlive) scene.Particles.Register(this);
    }

    /// <summary>Advances the effect; false once nothing is left to do.</summary>
    internal bool Simulate(float dt, IRandom random)
    {
        if (WorldSpace)
        {
            var world = WorldPosition;
            var moved = world - _lastWorld;
            _lastWorld = world;
            if (moved != Vector2.Zero)
                for (var i = 0; i < _live; i++) _particles[i].Position -= moved;
        }

        for (var i = 0; i < _live;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_live];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }

        if (IsPlaying)
        {
            if (!_burstDone)
            {
                _burstDone = true;
                for (var i = 0; i < Burst; i++) Emit(random);
            }
            var step = MathF.Min(dt, MathF.Max(0f, Duration - _time));
            _emitDebt += Rate * step;
            while (_emitDebt >= 1f)
            {
                _emitDebt -= 1f;
                Emit(random);
            }
            _time += dt;
            if (_time >= Duration)
            {
                if (Looping) { _time = 0f; _burstDone = false; }
                else IsPlaying = false;
            }
        }

        if (IsAlive) return true;
        if (OneShot) Hide();
        return false;
    }

    private void Emit(IRandom random)
    {
        if (_live >= MaxParticles) return;
        if (_particles.Length < MaxParticles) Array.Resize(ref _particles, MaxParticles);
        var angle = (Direction + random.Range(-Spread, Spread)) * (MathF.PI / 180f);
        var speed = random.Range(SpeedMin, SpeedMax);
        _particles[_live++] = new Particle
        {
            Position = new Vector2(random.Range(-SpawnArea.X, SpawnArea.X), random.Range(-SpawnArea.Y, SpawnArea.Y)),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = MathF.Max(0.0001f, random.Range(LifetimeMin, LifetimeMax)),
            Spin = random.Range(-Spin, Spin),
        };
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        if (Frame is not { } frame || _live == 0) return;
        var centre = Matrix3x2.CreateTranslation(-frame.Size / 2f);
        for (var i = 0; i < _live; i++)
        {
            ref var p = ref _particles[i];
            var life = p.Age / p.Lifetime;
            var colour = Rgba.Lerp(StartColor, EndColor, life) * Tint;
            colour = colour.WithAlpha(colour.A * alpha);
            if (colour.A <= 0f) continue;
            var scale = StartScale + (EndScale - StartScale) * life;
            var local = centre * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(p.Rotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(p.Position);
            list.AddSprite(frame, local * transform, colour, Blend);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
