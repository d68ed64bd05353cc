namespace Hexmarch.Engine.Ui;

/// <summary>A framed bar filled from the left by <see cref="Value"/>, 0 to 1: health, experience, a loading bar.</summary>
public sealed class Bar : Widget
{
    public Bar(Vector2 size, Rgba? color = null) : base(size)
    {
        // The frame's dark inside is the empty part; the fill lies on it.
        Frame = Add(new Image(Theme.BarFrame));
        Frame.Fill();
        FillImage = Add(new Image(Theme.BarFill, mode: ImageMode.Filled) { FillMethod = FillMethod.Horizontal, Tint = color ?? Rgba.White });
        FillImage.Fill(4);
    }

    public Image Frame { get; }

    public Image FillImage { get; }

    public float Value
    {
        get => FillImage.FillAmount;
        set => FillImage.FillAmount = value;
    }
}

/// <summary>
/// A short text on the tooltip ground, shown beside a point and moved to stay whole on screen.
/// It never takes the pointer, so it cannot flicker by covering what it explains.
/// </summary>
public sealed class Tooltip : Image
{
    private const float Gap = 16;

    public Tooltip(float width = 360) : base(Theme.TooltipGround)
    {
        Text = Add(new Label(Theme.Tooltip, "", width - 2 * Theme.Spacing));
        Text.Dock(Anchors.TopLeft, new Vector2(Theme.Spacing, -Theme.Spacing));
        Width = width;
        Pivot = Anchors.TopLeft;
        Hide();
    }

    public Label Text { get; }

    /// <summary>Shows the text with its top-left corner just below and right of the interface point.</summary>
    public void ShowAt(string text, Vector2 point)
    {
        Text.Text = text;
        Height = Text.Height + 2 * Theme.Spacing;
        Show();
        WorldPosition = point + new Vector2(Gap, -Gap);
        Canvas?.KeepOnScreen(this);
    }

    protected override void OnChildChanged(Widget child)
    {
        if (child == Text) Height = Text.Height + 2 * Theme.Spacing;
    }
}
