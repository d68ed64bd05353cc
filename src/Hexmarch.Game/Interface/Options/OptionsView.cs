using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Options;

/// <summary>
/// The options dialog: three tabs (general, video, sound) on parchment inside the frame, a close button,
/// and an empty footer where a scene adds its own buttons. It shows values; the panel decides them.
/// </summary>
public sealed class OptionsView : Panel
{
    public static readonly Vector2 DialogSize = new(1240, 780);
    const float FrameInset = 46;
    const float LabelWidth = 380;
    static readonly Vector2 TabSize = new(260, 64);
    static readonly Vector2 ChoiceSize = new(200, 56);

    public OptionsView(TextBindings texts) : base(Theme.Frame, DialogSize)
    {
        Name = "SettingsPanel";
        var tabs = new Row { ButtonGeneral, ButtonVideo, ButtonAudio };
        texts.BindText("optionsGeneral", ButtonGeneral);
        texts.BindText("optionsVideo", ButtonVideo);
        texts.BindText("optionsAudio", ButtonAudio);
        Add(tabs).Dock(Anchors.TopLeft, new Vector2(FrameInset, -FrameInset));
        Add(CloseButton).Dock(Anchors.TopRight, new Vector2(-FrameInset, -FrameInset));

        var page = Add(new Panel(Theme.Parchment) { RaycastTarget = false });
        page.AnchorMin = Anchors.BottomLeft;
        page.AnchorMax = Anchors.TopRight;
        page.Pivot = Anchors.Centre;
        page.Offset = new Vector2(0, -TabSize.Y / 2 + 6);
        page.Inset = new Vector2(FrameInset, FrameInset + TabSize.Y / 2 + 20);

        // General.
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optShowHealthBars", Caption()), ButtonShowHealthBars));
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optShowGrids", Caption()), ButtonShowGrids));
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optMouseMainActions", Caption()), ButtonMouseMainActions));
        var speeds = new Row { Spacing = Theme.Spacing };
        foreach (var factor in new[] { "×2", "×3", "×4" }) speeds.Add(Choice(factor));
        ButtonFastenAnimations = speeds;
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optAnimationSpeed", Caption()), speeds));
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optGrayscale", Caption()), GrayscaleSlider));
        var languages = new Row { Spacing = Theme.Spacing };
        // Each language is named in itself, whatever the language of the rest.
        languages.Add(Choice(""));
        languages.Add(Choice(""));
        languages.Add(Choice(""));
        texts.BindText("langEnglish", (Button)languages.Child(0));
        texts.BindText("langSpanish", (Button)languages.Child(1));
        texts.BindText("langPortuguese", (Button)languages.Child(2));
        ButtonLanguages = languages;
        SettingsGeneralPanel.Add(OptionRow(texts.BindText("optLanguage", Caption()), languages));

        // Video.
        SettingsVideoPanel.Add(OptionRow(texts.BindText("optVSync", Caption()), ButtonVSync));
        SettingsVideoPanel.Add(OptionRow(texts.BindText("optFullScreen", Caption()), ButtonFullScreen));
        SettingsVideoPanel.Add(OptionRow(texts.BindText("optUIScale", Caption()), ButtonUIScaler));
        SettingsVideoPanel.Add(OptionRow(texts.BindText("optFrameRate", Caption()), ButtonFrameRateDropdown));
        // Four entries high: the game scene's way out and difficulty stand in the footer just below.
        ResolutionsList = new ScrollView(new Vector2(440, 216));
        // Clear of the scroll bar on the right.
        ResolutionsList.Content.Inset = new Vector2(20, 0);
        foreach (var (width, height) in SettingsTables.Resolutions)
        {
            var entry = Choice(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{width} × {height}"), new Vector2(400, 48));
            ResolutionsList.Content.Add(entry);
        }
        ResolutionsContent = ResolutionsList.Content;
        SettingsVideoPanel.Add(OptionRow(texts.BindText("optResolution", Caption()), ResolutionsList));

        // Sound.
        SettingsAudioPanel.Add(OptionRow(texts.BindText("optSoundFx", Caption()), SliderSoundFx));
        SettingsAudioPanel.Add(OptionRow(texts.BindText("optAmbientFx", Caption()), SliderAmbientFx));
        SettingsAudioPanel.Add(OptionRow(texts.BindText("optMusic", Caption()), SliderMusic));

        foreach (var tab in new[] { SettingsGeneralPanel, SettingsVideoPanel, SettingsAudioPanel })
        {
            page.Add(tab);
            tab.Dock(Anchors.TopLeft, new Vector2(Theme.Padding + 8, -Theme.Padding - 8));
        }
        page.Add(Footer).Dock(Anchors.Bottom, new Vector2(0, Theme.Padding));
    }

    public Button ButtonGeneral { get; } = Tab("ButtonGeneral");
    public Button ButtonVideo { get; } = Tab("ButtonVideo");
    public Button ButtonAudio { get; } = Tab("ButtonAudio");
    public Button CloseButton { get; } = new("", Theme.Close, size: new Vector2(56)) { Name = "ButtonCloseSettings" };

    public Column SettingsGeneralPanel { get; } = Page("SettingsGeneralPanel");
    public Column SettingsVideoPanel { get; } = Page("SettingsVideoPanel");
    public Column SettingsAudioPanel { get; } = Page("SettingsAudioPanel");

    public Toggle ButtonShowHealthBars { get; } = new() { Name = "ButtonShowHealthBars" };
    public Toggle ButtonShowGrids { get; } = new() { Name = "ButtonShowGrids" };
    public Toggle ButtonMouseMainActions { get; } = new() { Name = "ButtonMouseMainActions" };
    public Toggle ButtonVSync { get; } = new() { Name = "ButtonVSync" };
    public Toggle ButtonFullScreen { get; } = new() { Name = "ButtonFullScreen" };

    /// <summary>The three speeds, ×2, ×3 and ×4, each a button with its mark.</summary>
    public Row ButtonFastenAnimations { get; }

    /// <summary>English, Spanish and Portuguese, each named in itself.</summary>
    public Row ButtonLanguages { get; }

    public Slider GrayscaleSlider { get; } = new(0f, 1f) { Name = "GrayscaleSlider" };

    /// <summary>The interface scale, pixels per unit, over the range the settings accept.</summary>
    public Slider ButtonUIScaler { get; } = new(0.5f, 2f) { Name = "ButtonUIScaler" };

    public Dropdown ButtonFrameRateDropdown { get; } = new(SettingsTables.FrameRates.Select(f => f.ToString(System.Globalization.CultureInfo.InvariantCulture)), size: new Vector2(200, 56))
    {
        Name = "ButtonFrameRateDropdown",
    };

    public ScrollView ResolutionsList { get; }

    /// <summary>One entry per resolution, in the table's order, each with its tick.</summary>
    public Widget ResolutionsContent { get; }

    public VolumeRow SliderSoundFx { get; } = new("SliderSoundFx");
    public VolumeRow SliderAmbientFx { get; } = new("SliderAmbientFx");
    public VolumeRow SliderMusic { get; } = new("SliderMusic");

    /// <summary>Where a scene puts buttons of its own below the tabs (the game scene's way back to the menu).</summary>
    public Row Footer { get; } = new() { Name = "SettingsFooter", Spacing = Theme.Spacing };

    public IReadOnlyList<Button> Tabs => [ButtonGeneral, ButtonVideo, ButtonAudio];

    public IReadOnlyList<Column> Pages => [SettingsGeneralPanel, SettingsVideoPanel, SettingsAudioPanel];

    /// <summary>The mark of a choice (a speed, a language or a resolution).</summary>
    public static Image MarkOf(Node choice) => (Image)choice.Child(1);

    static Button Tab(string name) => new("", Theme.Tab, size: TabSize) { Name = name };

    static Column Page(string name) => new() { Name = name, Spacing = 22 };

    /// <summary>Ink on the chosen tab's parchment, bone on the others' wood.</summary>
    public static void ShowTab(Button tab, bool chosen)
    {
        tab.Selected = chosen;
        tab.Caption.Style = chosen ? Theme.ButtonText : Theme.SecondaryButtonText with { Bold = true };
    }

    static Label Caption() => new(Theme.Body, "", LabelWidth);

    static Row OptionRow(Label caption, Widget control)
    {
        var row = new Row { Align = CrossAlign.Centre };
        row.Add(caption);
        row.Add(control);
        return row;
    }

    // A quiet button with a mark at its left end that shows the current choice.
    static Button Choice(string caption, Vector2? size = null)
    {
        var button = new Button(caption, Theme.WoodButton, size: size ?? ChoiceSize);
        // The caption keeps clear of the mark on either side, so it stays centred.
        button.Caption.Inset = new Vector2(44, Theme.Spacing);
        var mark = new Image(Theme.Mark, new Vector2(24), ImageMode.Simple) { Name = "mark" };
        button.Add(mark);
        mark.Dock(Anchors.Left, new Vector2(16, 0));
        mark.Hide();
        return button;
    }
}

/// <summary>A volume: its slider and, beside it, the volume in per cent.</summary>
public sealed class VolumeRow : Widget
{
    public VolumeRow(string name) : base(new Vector2(Theme.SliderSize.X + Theme.Padding + 80, 40), name)
    {
        Add(Slider).Dock(Anchors.Left);
        Add(Percent).Dock(Anchors.Right);
    }

    public Slider Slider { get; } = new(0f, 1f);

    public Label Percent { get; } = new(Theme.Body, "100", 80);
}

/// <summary>Binds a label's or a button's text to a key, for the scene's language changes.</summary>
public static class BindingExtensions
{
    public static T BindText<T>(this TextBindings bindings, string key, T label) where T : Label
    {
        bindings.BindText(key, text => label.Text = text);
        return label;
    }

    public static Button BindText(this TextBindings bindings, string key, Button button)
    {
        bindings.BindText(key, text => button.Caption.Text = text);
        return button;
    }
}
