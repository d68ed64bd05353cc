using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The new-hero panel: the twelve classes, the two portraits of the chosen one, its name, description
/// and four abilities, the hero's name, and the ways back and on. The tutorial question and the help
/// sit over it.
/// </summary>
public sealed class MainMenuNewHeroView : Panel
{
    public static readonly Vector2 DialogSize = new(1440, 920);
    const float FrameInset = 46;
    static readonly Vector2 EntrySize = new(128, 128);
    public static readonly Vector2 PortraitSize = new(380, 380);
    const float RightWidth = 404;

    public MainMenuNewHeroView(TextBindings texts) : base(Theme.Frame, DialogSize)
    {
        Name = "SelectCharPanel";
        SkipTutorialPanel = new MainMenuQuestion("SkipTutorialPanel", texts, "skipTutorialQuestion", "skipTutorialYes", "skipTutorialNo", noIsTheSaferChoice: true);
        infoSelectCharPanel = new MainMenuHelp("infoSelectCharPanel", texts, "helpNewHeroTitle", "helpNewHero", new Vector2(RightWidth, 290));
        foreach (var slot in Skills)
        {
            var icon = new Image(null, new Vector2(72), ImageMode.Simple) { Name = "icon" };
            slot.Add(icon);
            icon.Dock(Anchors.Centre);
        }
        texts.BindText("newHeroTitle", Title);
        Add(Title).Dock(Anchors.Top, new Vector2(0, -FrameInset - 4));

        foreach (var c in ClassTexts.Heroes)
        {
            var entry = new Button("", Theme.WoodButton, size: EntrySize) { Name = "class_" + c.Slug };
            var icon = new Image(new Look(c.IconSprite), new Vector2(100), ImageMode.Simple) { Name = "icon" };
            entry.Add(icon);
            icon.Dock(Anchors.Centre);
            var frame = new Image(Theme.Mark, new Vector2(32), ImageMode.Simple) { Name = "selected" };
            entry.Add(frame);
            frame.Dock(Anchors.TopRight, new Vector2(-6, -6));
            frame.Hide();
            charClassesContent.Add(entry);
        }
        Add(charClassesContent).Dock(Anchors.TopLeft, new Vector2(FrameInset + 10, -FrameInset - 80));

        // The chosen gender's portrait stands at the stage's centre; the other one overlaps it only while they swap.
        Stage.Add(classCharFemale);
        Stage.Add(classCharMale);
        Portraits.Add(Stage);
        Stage.Dock(Anchors.Centre);
        var nameRow = new Row { Align = CrossAlign.Centre };
        nameRow.Add(texts.BindText("heroNameLabel", new Label(Theme.BodyOnWood, "")));
        nameRow.Add(characterNameInput);
        texts.BindText("randomName", ButtonRandomName);
        texts.BindText("changeGender", ButtonChangeGender);
        var centre = new Column { Align = CrossAlign.Centre, Spacing = 18 };
        centre.Add(Portraits);
        centre.Add(classNameChar);
        centre.Add(nameRow);
        centre.Add(new Row { ButtonRandomName, ButtonChangeGender });
        Add(centre).Dock(Anchors.Top, new Vector2(4, -FrameInset - 80));

        var right = new Column { Name = "InfoOnCharacterPanel", Spacing = Theme.Padding };
        var page = new Panel(Theme.Parchment, new Vector2(RightWidth, 210)) { RaycastTarget = false };
        page.Add(classDesc).Dock(Anchors.TopLeft, new Vector2(Theme.Padding, -Theme.Padding));
        right.Add(page);
        var skills = new Row { Spacing = 14 };
        foreach (var slot in Skills) skills.Add(slot);
        right.Add(skills);
        InfoOnCharacterPanel = right;
        Add(right).Dock(Anchors.TopRight, new Vector2(-FrameInset - 10, -FrameInset - 80));
        Add(infoSelectCharPanel).Dock(Anchors.TopRight, new Vector2(-FrameInset - 10, -FrameInset - 80 - 210 - 96 - 2 * Theme.Padding));

        texts.BindText("menuBack", ButtonBack);
        texts.BindText("menuNext", ButtonNextCharSelect);
        Add(ButtonBack).Dock(Anchors.BottomLeft, new Vector2(FrameInset + 10, FrameInset));
        Add(ButtonNextCharSelect).Dock(Anchors.BottomRight, new Vector2(-FrameInset - 10, FrameInset));
        Add(SkipTutorialPanel).Dock(Anchors.Centre);
        Hide();
    }

    public Label Title { get; } = new(Theme.Title, "");

    /// <summary>The class list: entry i is class i, with its selection mark.</summary>
    public Grid charClassesContent { get; } = new(3, EntrySize) { Name = "charClassesContent", Spacing = new Vector2(14) };

    public Widget Portraits { get; } = new(PortraitSize + new Vector2(160, 30), "portraits");

    /// <summary>The point the portraits are placed around: the front one at its centre.</summary>
    public Widget Stage { get; } = new(default, "stage");

    public MainMenuPortrait classCharMale { get; } = new("classCharMale");

    public MainMenuPortrait classCharFemale { get; } = new("classCharFemale");

    public Label classNameChar { get; } = new(Theme.Heading with { Size = 40, Align = Engine.Rendering.TextAlign.Center }, "");

    // Wrapped inside its page, and shrunk in a language whose description runs long.
    public Label classDesc { get; } = new Label(Theme.Body with { MinSize = 18 }).InBox(new Vector2(RightWidth, 210) - new Vector2(2 * Theme.Padding));

    public Widget InfoOnCharacterPanel { get; }

    /// <summary>The four abilities of the class shown; the pointer on one shows its tooltip.</summary>
    public IReadOnlyList<Image> Skills { get; } =
        [.. Enumerable.Range(1, ClassTexts.SkillCount).Select(n => new Image(Theme.Frame, new Vector2(88)) { Name = "Skill" + n, RaycastTarget = true })];

    public Tooltip abilitiesTooltip { get; } = new(420) { Name = "abilitiesTooltip" };

    public TextField characterNameInput { get; } = new(maxLength: 20) { Name = "characterNameInput" };

    public Button ButtonRandomName { get; } = new("", Theme.WoodButton, size: new Vector2(250, 60)) { Name = "ButtonRandomName" };

    public Button ButtonChangeGender { get; } = new("", Theme.WoodButton, size: new Vector2(250, 60)) { Name = "ButtonChangeGender" };

    public Button ButtonBack { get; } = new("", Theme.WoodButton) { Name = "ButtonBack" };

    public Button ButtonNextCharSelect { get; } = new() { Name = "ButtonNextCharSelect" };

    public MainMenuQuestion SkipTutorialPanel { get; }

    public MainMenuHelp infoSelectCharPanel { get; }

    /// <summary>The icon of ability slot n, drawn inside its frame.</summary>
    public static Image SkillIcon(Image slot) => (Image)slot.Child(0);
}

/// <summary>A portrait with its dark veil, which lies over the one further back.</summary>
public sealed class MainMenuPortrait : Widget
{
    public MainMenuPortrait(string name) : base(MainMenuNewHeroView.PortraitSize, name)
    {
        Add(Picture);
        Picture.Fill();
        Add(Veil);
        Veil.Fill();
    }

    public Image Picture { get; } = new(null, default, ImageMode.Simple) { Name = "picture" };

    public Image Veil { get; } = new(null) { Name = "veil", Tint = Rgba.Clear };
}
