namespace Hexmarch.Game.Abilities;

/// <summary>The starters of the hero classes' abilities that have no sequence yet; a tap on their cells starts nothing.</summary>
public sealed class ClassStarters
{
}
