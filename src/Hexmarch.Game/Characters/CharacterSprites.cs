using Hexmarch.Engine.Rendering;

namespace Hexmarch.Game.Characters;

/// <summary>The pictures of every figure kind by array and entry, from which the set-ups dress a character.</summary>
public sealed class CharacterSprites(SpriteCatalog catalog)
{
    public SpriteCatalog Catalog { get; } = catalog;
}
