using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// One page of the story: a stack of full-screen pictures, in the order they are drawn. The stack is laid out at
/// the design's 1920 x 1080 and grows to cover any window, so a wide one crops sky and ground and a narrow one the
/// sides; every page keeps what it tells inside the middle 1440 x 820.
/// </summary>
public sealed class IntroPage : Widget
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    public IntroPage(string name) : base(name: name) => Fill();

    /// <summary>The layers and any extra element, at the design's size; scaled as one to cover the window.</summary>
    public Widget Stage { get; private set; } = null!;

    /// <summary>Adds a full-screen picture of the page, or a larger one that a zoom may shrink to the design's size.</summary>
    public Image AddLayer(string sprite, Vector2? size = null)
    {
        EnsureStage();
        var layer = Stage.Add(new Image(new Look(sprite), size ?? DesignSize, ImageMode.Simple) { Name = sprite });
        layer.Dock(Anchors.Centre);
        return layer;
    }

    /// <summary>Child <paramref name="index"/> of the stack: the page's layers in the order the sequences count them.</summary>
    public Image LayerAt(int index) => (Image)Stage.Children[index];

    public int LayerCount => Stage.Children.Count;

    /// <summary>Adds a picture that is no layer: it lies over the layers and is placed by the page's sequence.</summary>
    public Image AddElement(string sprite, Vector2 size, Vector2 offset)
    {
        EnsureStage();
        var element = Stage.Add(new Image(new Look(sprite), size, ImageMode.Simple) { Name = sprite });
        element.Dock(Anchors.Centre, offset);
        return element;
    }

    void EnsureStage()
    {
        if (Stage is not null) return;
        Stage = Add(new Widget(DesignSize, name: Name + "Stage"));
        Stage.Dock(Anchors.Centre);
        OnSizeChanged();
    }

    protected override void OnSizeChanged()
    {
        if (Stage is null || Width <= 0f || Height <= 0f) return;
        Stage.Scale = new Vector2(MathF.Max(Width / DesignSize.X, Height / DesignSize.Y));
    }
}
