using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// A button of the ability bar: its hot-key letter, the slot's icon, the cooldown shade that drains as the turns
/// pass with the number of turns left, and the selection frame in the hero's class colours.
/// </summary>
public sealed class AbilityButton : Button
{
    public static readonly Vector2 ButtonSize = new(104, 104);

    public AbilityButton(int slot, string key) : base("", new Look("ui/ability_slot", Hover: "ui/ability_slot.hover", Pressed: "ui/ability_slot.pressed"), size: ButtonSize)
    {
        Name = "CharAbility" + (slot + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Caption.Hide();
        Key = Add(new Label(new TextStyle(20, Theme.Bone, Bold: true, Align: TextAlign.Center), key) { Name = "key", AlignY = TextAlignY.Middle });
        Key.InBox(new(24, 24));
        Key.Dock(Anchors.TopLeft, new(6, -4));
        Icon = Add(new Image(null, new(84, 84), ImageMode.Simple) { Name = "icon" });
        Icon.Dock(Anchors.Centre);
        Cooldown = Add(new Image(new("ui/ability_cooldown"), new(84, 84), ImageMode.Filled) { Name = "cooldown", FillMethod = FillMethod.Radial, Tint = new Rgba(0.05f, 0.03f, 0.02f, 0.72f), FillAmount = 0 });
        Cooldown.Dock(Anchors.Centre);
        TurnsLeft = Add(new Label(new TextStyle(40, Theme.Bone, Bold: true, Align: TextAlign.Center, MinSize: 28), "") { Name = "turnsLeft", AlignY = TextAlignY.Middle });
        TurnsLeft.InBox(new(84, 60));
        TurnsLeft.Dock(Anchors.Centre);
        TurnsLeft.Hide();
        Selector = Add(new Image(new("ui/ability_selector"), ButtonSize + new Vector2(16, 16)) { Name = "selector" });
        Selector.Dock(Anchors.Centre);
        SelectorInner = Selector.Add(new Image(new("ui/ability_selector_inner"), ButtonSize) { Name = "selector.inner" });
        SelectorInner.Dock(Anchors.Centre);
        Selector.Hide();
    }

    public Label Key { get; }
    public Image Icon { get; }

    /// <summary>Filled by the share of the cooldown still to run.</summary>
    public Image Cooldown { get; }

    public Label TurnsLeft { get; }

    /// <summary>Shown while the slot is the one selected.</summary>
    public Image Selector { get; }

    public Image SelectorInner { get; }
}
