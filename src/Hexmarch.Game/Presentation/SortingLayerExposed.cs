using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// Puts a drawn element on a sorting layer and order of the scene's choosing: at once when the scene builds it,
/// and again whenever <see cref="SetLayer"/> is called.
/// </summary>
public sealed class SortingLayerExposed
{
    readonly Node MyRenderer;
    readonly SortingLayer MySortingLayer;
    readonly int MySortingOrderInLayer;

    public SortingLayerExposed(Node MyRenderer, SortingLayer MySortingLayer, int MySortingOrderInLayer)
    {
        this.MyRenderer = MyRenderer;
        this.MySortingLayer = MySortingLayer;
        this.MySortingOrderInLayer = MySortingOrderInLayer;
        SetLayer();
    }

    public void SetLayer()
    {
        MyRenderer.Layer = MySortingLayer;
        MyRenderer.Order = MySortingOrderInLayer;
    }
}
