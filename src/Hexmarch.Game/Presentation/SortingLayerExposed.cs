using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Presentation;

/// <summary>Puts a drawn element on a sorting layer and order of the scene's choosing.</summary>
public sealed class SortingLayerExposed(Node MyRenderer, SortingLayer MySortingLayer, int MySortingOrderInLayer)
{
    public void SetLayer()
    {
        MyRenderer.Layer = MySortingLayer;
        MyRenderer.Order = MySortingOrderInLayer;
    }
}
