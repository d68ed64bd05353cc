using System.Numerics;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A body root of a figure. Its own scale and rotation are the root's; the parts hang below <see cref="Body"/>,
/// which mirrors them when the figure is turned about its vertical axis to face the other way from a hero.
/// </summary>
public sealed class FigureRoot : Node
{
    public FigureRoot(string name) : base(name) => Body = Add(new Node(name + ".body"));

    /// <summary>Parent of the figure's parts.</summary>
    public Node Body { get; }

    /// <summary>Turned by 180 degrees about the vertical axis: the figure faces -x.</summary>
    public bool Turned
    {
        get => Body.Scale.X < 0f;
        set => Body.Scale = new Vector2(value ? -1f : 1f, 1f);
    }
}
