using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Adventure;

// The catacombs' and the temple's own sounds: a fallen hero rising, and a blessing given.
public sealed partial class GameSounds
{
    public SoundSource ressurectSound => field ??= Effect("sfx/town/ressurect");
    public SoundSource blessingSound => field ??= Effect("sfx/town/blessing");
}
