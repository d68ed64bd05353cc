using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Interface.Options;

/// <summary>
/// What the options panel needs of the scene that shows it: the scene's copy of the options, its
/// language and the two interface sounds. The menu and the game scene's manager each implement it.
/// </summary>
public interface IOptionsOwner
{
    SettingsOptions Options { get; }

    int GetLanguage();

    /// <summary>Takes the new language: the scene's field, its texts reloaded and every label of the scene shown again.</summary>
    void ChangeLanguage(int languageValue);

    void PlayClickSound();

    void PlayCloseSound();
}
