using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>A question with two answers on a small frame: quit, overwrite a slot, skip the tutorial.</summary>
public sealed class MainMenuQuestion : Panel
{
    public static readonly Vector2 DialogSize = new(800, 330);

    /// <param name="noIsTheSaferChoice">
    /// The gold button is the one a player in doubt should press; for a question whose Yes gives something up (the
    /// tutorial), that is No.
    /// </param>
    public MainMenuQuestion(string name, TextBindings texts, string questionKey, string yesKey, string noKey, bool noIsTheSaferChoice = false)
        : base(Theme.Frame, DialogSize)
    {
        Name = name;
        Yes = noIsTheSaferChoice ? new Button("", Theme.WoodButton) { Name = "Yes" } : new Button { Name = "Yes" };
        No = noIsTheSaferChoice ? new Button { Name = "No" } : new Button("", Theme.WoodButton) { Name = "No" };
        texts.BindText(questionKey, Question);
        texts.BindText(yesKey, Yes);
        texts.BindText(noKey, No);
        Add(Question).Dock(Anchors.Top, new Vector2(0, -70));
        Add(new Row { No, Yes }).Dock(Anchors.Bottom, new Vector2(0, 64));
        Hide();
    }

    public Label Question { get; } = new(Theme.BodyOnWood with { Size = 26, Align = Engine.Rendering.TextAlign.Center }, "", 660);

    public Button Yes { get; }

    public Button No { get; }
}

/// <summary>A help text on parchment with its title, shown beside a panel until it is closed.</summary>
public sealed class MainMenuHelp : Panel
{
    public MainMenuHelp(string name, TextBindings texts, string titleKey, string textKey, Vector2 size) : base(Theme.Parchment, size)
    {
        Name = name;
        texts.BindText(titleKey, Title);
        texts.BindText(textKey, Text);
        Title.Width = size.X - 2 * Theme.Padding - 48;
        Text.Width = size.X - 2 * Theme.Padding;
        Add(new Column { Title, Text }).Dock(Anchors.TopLeft, new Vector2(Theme.Padding, -Theme.Padding));
        Add(Close).Dock(Anchors.TopRight, new Vector2(-14, -14));
    }

    public Label Title { get; } = new(Theme.Heading with { Color = Theme.Ink }, "", 1);

    public Label Text { get; } = new(Theme.Body with { Size = 20 }, "", 1);

    public Button Close { get; } = new("", Theme.Close, size: new Vector2(44)) { Name = "Close" };
}

/// <summary>The welcome of the first run: what the game is, and the way on to the menu.</summary>
public sealed class MainMenuWelcome : Panel
{
    public MainMenuWelcome(TextBindings texts) : base(Theme.Frame, new Vector2(1000, 540))
    {
        Name = "IntroPanel";
        texts.BindText("welcomeTitle", Title);
        texts.BindText("welcomeText", Text);
        texts.BindText("menuNext", Continue);
        Add(Title).Dock(Anchors.Top, new Vector2(0, -70));
        var page = Add(new Panel(Theme.Parchment, new Vector2(860, 220)) { RaycastTarget = false });
        page.Dock(Anchors.Centre, new Vector2(0, 10));
        page.Add(Text).Dock(Anchors.TopLeft, new Vector2(Theme.Padding, -Theme.Padding));
        Add(Continue).Dock(Anchors.Bottom, new Vector2(0, 64));
        Hide();
    }

    public Label Title { get; } = new(Theme.Title, "");

    public Label Text { get; } = new(Theme.Body with { Size = 24 }, "", 860 - 2 * Theme.Padding);

    public Button Continue { get; } = new() { Name = "ButtonContinueIntro" };
}

/// <summary>The menu's own buttons, under the game's title.</summary>
public sealed class MainMenuButtons : Widget
{
    public MainMenuButtons(TextBindings texts) : base(new Vector2(ButtonSize.X, 4 * ButtonSize.Y + 3 * 18), "mainMenuHolder")
    {
        var column = new Column { Spacing = 18, Align = CrossAlign.Centre };
        foreach (var button in new[] { ButtonNewGame, ButtonLoadGame, ButtonOptions, ButtonExit }) column.Add(button);
        Add(column).Dock(Anchors.Centre);
        texts.BindText("menuNewGame", ButtonNewGame);
        texts.BindText("menuLoadGame", ButtonLoadGame);
        texts.BindText("menuOptions", ButtonOptions);
        texts.BindText("menuQuit", ButtonExit);
    }

    static readonly Vector2 ButtonSize = new(340, 72);

    public Button ButtonNewGame { get; } = new("", size: ButtonSize) { Name = "ButtonNewGame" };
    public Button ButtonLoadGame { get; } = new("", size: ButtonSize) { Name = "ButtonLoadGame" };
    public Button ButtonOptions { get; } = new("", Theme.WoodButton, size: ButtonSize) { Name = "ButtonOptions" };
    public Button ButtonExit { get; } = new("", Theme.WoodButton, size: ButtonSize) { Name = "ButtonExit" };
}
