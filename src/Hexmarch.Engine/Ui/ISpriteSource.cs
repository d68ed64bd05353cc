using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>Where widgets look their pictures up by name; the baked sprite catalog in play, a table in tests.</summary>
public interface ISpriteSource
{
    SpriteFrame? Find(string name);
}

/// <summary>Adapts any lookup (the sprite catalog's <c>Find</c>, a dictionary) to a sprite source.</summary>
public sealed class SpriteLookup(Func<string, SpriteFrame?> find) : ISpriteSource
{
    public SpriteFrame? Find(string name) => find(name);
}
