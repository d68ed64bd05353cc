namespace Hexmarch.Game.Records;

/// <summary>One interface text bound to a key, shown again in the new language when it changes.</summary>
public sealed class TranslateObject(LocalizationManager texts, string valueTranslation, Action<string> objectToTranslate)
{
    public string valueTranslation { get; } = valueTranslation;

    public void RefreshValue() => objectToTranslate(texts.GetLocalizedValue(valueTranslation));
}

/// <summary>
/// A scene's bound texts. Each scene starts with an empty list; a language change refreshes them
/// in the order in which they were bound.
/// </summary>
public sealed class TextBindings(LocalizationManager texts)
{
    readonly List<TranslateObject> bound = [];

    public IReadOnlyList<TranslateObject> objectsTextToTranslate => bound;

    /// <summary>Shows the key's text through <paramref name="setText"/> now and after every language change.</summary>
    public TranslateObject BindText(string key, Action<string> setText)
    {
        var binding = new TranslateObject(texts, key, setText);
        bound.Add(binding);
        binding.RefreshValue();
        return binding;
    }

    public void RefreshAll()
    {
        foreach (var binding in bound) binding.RefreshValue();
    }
}
