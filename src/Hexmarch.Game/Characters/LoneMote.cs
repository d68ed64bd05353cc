using Hexmarch.Engine.Particles;

namespace Hexmarch.Game.Characters;

/// <summary>
/// A single particle thrown the moment the effect shows, that swells or shrinks and fades where it was born over
/// <c>seconds</c>: a flash of light, a wave along the ground, a picture floating up.
/// </summary>
sealed class LoneMote : ParticleEmitter
{
    public LoneMote(string name, float seconds) : base(name)
    {
        Burst = 1;
        MaxParticles = 1;
        Duration = 0.05f;
        LifetimeMin = seconds;
        LifetimeMax = seconds;
    }
}
