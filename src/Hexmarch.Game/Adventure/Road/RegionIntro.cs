using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Road;

/// <summary>
/// The region's name across a dark band as the company reaches its first map; it stays a few seconds, then fades.
/// It runs beside the start and outlasts it, and touches nothing but its own band.
/// </summary>
public sealed class RegionIntro
{
    public const string SequenceName = "SetRegionNameIntro";
    public const float HoldSeconds = 3f;
    public const float FadeSeconds = 0.5f;

    public static readonly Rgba BandColour = new(0f, 0f, 0f, 0.5f);
    public static readonly Rgba TextColour = new(1f, 1f, 1f, 1f);

    /// <summary>The band's height over the screen's centre: below the road's middle rows, where the party sets out.</summary>
    public const float RegionBandY = -200f;

    static readonly TextStyle NameStyle = new(56, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 32);

    readonly GameManager manager;

    public RegionIntro(GameManager manager)
    {
        this.manager = manager;
        RegionIntroPanel = manager.RoadLayer.Add(new Image(new Look("ui/adventure/region_name"), new Vector2(700, 120), ImageMode.Simple) { Name = "RegionIntroPanel" });
        // Under the party's feet and above the hero's panel, so that it hides neither the heroes nor their health;
        // narrow enough to clear the hero's panel, the digging tools and the buttons on a small screen.
        RegionIntroPanel.Dock(Anchors.Centre, new Vector2(0, RegionBandY));
        RegionName = RegionIntroPanel.Add(new Label(NameStyle, "", 640) { Name = "regionName", Shrink = true });
        RegionName.Dock(Anchors.Centre, new Vector2(0, 2));
        RegionIntroPanel.Hide();
    }

    public Image RegionIntroPanel { get; }

    /// <summary>Child 0: the region's name.</summary>
    public Label RegionName { get; }

    public void SetRegionNameIntro()
    {
        manager.Scene.Sequences.Stop(manager.Canvas, SequenceName);
        manager.Canvas.Run(ShowRegionName(), SequenceName);
    }

    /// <summary>The name in the language now chosen, while it is shown.</summary>
    public void RefreshText()
    {
        if (RegionIntroPanel.Shown) RegionName.Text = manager.Catacombs.GetAreaNameAccordingTo(manager.selectedAdventureArea);
    }

    IEnumerator<Wait> ShowRegionName()
    {
        RegionIntroPanel.Tint = BandColour;
        RegionName.Tint = TextColour;
        RegionName.Text = manager.Catacombs.GetAreaNameAccordingTo(manager.selectedAdventureArea);
        RegionIntroPanel.Show();
        yield return Wait.Seconds(HoldSeconds);
        manager.Scene.Tweens.Fade(RegionIntroPanel, 0f, FadeSeconds, AlphaScope.OwnPicture);
        manager.Scene.Tweens.Fade(RegionName, 0f, FadeSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FadeSeconds);
        RegionIntroPanel.Hide();
    }
}
