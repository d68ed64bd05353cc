using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Adventure;

// The inn's own sound: a new companion shaking hands with the company.
public sealed partial class GameSounds
{
    public SoundSource hireCompanionSound => field ??= Effect("sfx/town/hire_companion");
}
