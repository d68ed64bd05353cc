namespace Hexmarch.Game.Adventure;

/// <summary>The quest's moments that the end of a battle leads into, and the sounds that go with them.</summary>
public sealed class QuestFlow(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The witch mother's theme rises over a second as she stands again.</summary>
    public void FadeInWitchMotherIntro() => manager.Fader.FadeInSound(manager.Sounds.soundWitchMotherIntro, 1f);

    public void PlayTransitionEffectSound() => manager.Sounds.transitionEffectSound.Play();

    public void PlayEndBattleFailSound()
    {
        var stings = manager.Sounds.soundsEndBattleFail;
        stings[manager.Scene.Services.Random.Range(0, stings.Length)].Play();
    }
}
