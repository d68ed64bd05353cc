using Hexmarch.Engine.Audio;

namespace Hexmarch.Game.Frontend;

/// <summary>The menu's music and its three interface sounds. A clip not made yet leaves its source silent.</summary>
public sealed class MainMenuSounds
{
    public MainMenuSounds(AudioMixer mixer, AudioCatalog catalog)
    {
        mainTheme = new SoundSource(mixer, VolumeClass.Music) { Clip = catalog.Find("music/main_theme"), Loop = true };
        soundClickUI = new SoundSource(mixer) { Clip = catalog.Find("sfx/ui_click") };
        soundCloseUI = new SoundSource(mixer) { Clip = catalog.Find("sfx/ui_close") };
        soundStartGame = new SoundSource(mixer) { Clip = catalog.Find("sfx/start_game") };
    }

    public SoundSource mainTheme { get; }
    public SoundSource soundClickUI { get; }
    public SoundSource soundCloseUI { get; }
    public SoundSource soundStartGame { get; }
}
