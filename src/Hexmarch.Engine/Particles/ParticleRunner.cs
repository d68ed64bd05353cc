using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Particles;

/// <summary>Advances a scene's particle effects; only effects that emit or still have particles are visited.</summary>
public sealed class ParticleRunner(GameClock clock, IRandom random)
{
    private readonly List<ParticleEmitter> _active = [];

    public int ActiveCount => _active.Count;

    internal void Register(ParticleEmitter emitter)
    {
        if (!_active.Contains(emitter)) _active.Add(emitter);
    }

    public void Update()
    {
        var dt = clock.Delta;
        for (var i = 0; i < _active.Count;)
        {
            if (_active[i].Simulate(dt, random)) i++;
            else _active.RemoveAt(i);
        }
    }

    public void StopAll()
    {
        foreach (var e in _active) e.Clear();
        _active.Clear();
    }
}
