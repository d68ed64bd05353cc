using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Testing;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Tests.Lint;
using Hexmarch.Game.Tests.Records;

namespace Hexmarch.Game.Tests.Frontend;

/// <summary>
/// The whole game, headless, played from its first frame through the loading scene to the menu, in a data
/// folder of its own. Clicks and keys go through the real input routing at the named widget's centre, and
/// a click on a control that is hidden or covered fails, as it would do nothing for a player.
/// </summary>
sealed class MainMenuFixture : IDisposable
{
    public const float ThemeLength = 120f;

    public MainMenuFixture(string systemLanguage = "en", string? folder = null, int seed = 7, int width = 1920, int height = 1080)
    {
        Harness = GameHarness.Start(new HarnessOptions { Language = systemLanguage, DataFolder = folder, Seed = seed, Width = width, Height = height });
        Game.Services.Sounds.Add(new AudioClip("music/main_theme", ThemeLength, Streamed: true));
        Game.Services.Sounds.Add(new AudioClip("sfx/ui_click", 0.1f, Streamed: false));
    }

    public GameHarness Harness { get; }
    public HexmarchGame Game => Harness.Game;
    public string Folder => Harness.DataFolder;
    public HeadlessPlatform Platform => Harness.Platform;

    public MainMenuScene Scene => (MainMenuScene)Game.Director.Current!;
    public MainMenu Menu => Scene.Menu;

    /// <summary>The files as they are on disk now, as a later launch would read them.</summary>
    public SettingsFile Settings() => SettingsFile.Open(new KeyValueStorage(Folder, new ListLog()));

    public KeyValueFile Slot(int slot) => new KeyValueStorage(Folder, new ListLog()).Open(SettingsTables.SaveSlotFiles[slot]);

    /// <summary>The game's own settings file, for what a test sets up before the menu reads it.</summary>
    public SettingsFile Stored => Game.Services.Settings;

    /// <summary>A slot file as the game scene saves it.</summary>
    public void SaveSlot(int slot, int difficulty, int day)
    {
        var file = Game.Services.Storage.Open(SettingsTables.SaveSlotFiles[slot]);
        file.Set("gameDifficulty", difficulty);
        file.Set("currentDay", day);
    }

    /// <summary>Plays through the splash until the menu's first frame.</summary>
    public MainMenu OpenMenu()
    {
        Harness.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        Harness.Step();
        return Menu;
    }

    /// <summary>Opens the menu and waits out the fader, passing the welcome of a first run.</summary>
    public MainMenu OpenMenuAndWait()
    {
        OpenMenu();
        Seconds(2.5f);
        if (Menu.Welcome.Shown) Click("ButtonContinueIntro");
        return Menu;
    }

    public void Step(params InputEvent[] events) => Harness.Step(events);

    public void Seconds(float seconds) => Harness.Run((int)MathF.Ceiling(seconds / Harness.Options.FrameSeconds));

    public Widget Find(string name) => Harness.Find(name);

    /// <summary>Clicks the widget as a player would, once the panels have finished growing.</summary>
    public void Click(string name) => Click(Find(name));

    public void Click(Widget widget)
    {
        Seconds(0.3f);
        Assert.True(widget.ShownOnCanvas, $"{widget.Name} is not on screen");
        var centre = Vector2.Transform((widget.LocalMin + widget.LocalMax) / 2, widget.World);
        var hit = Widget.HitNode(Scene.Interface, centre);
        Assert.True(IsBelow(hit, widget), $"{widget.Name} is covered by {hit?.Name}");
        Harness.ClickAt(Harness.CentreOnScreen(widget));
    }

    public void Press(Key key) => Harness.Press(key);

    public void Type(string text) => Harness.Type(text);

    static bool IsBelow(Widget? hit, Widget widget)
    {
        for (Node? n = hit; n is not null; n = n.Parent)
            if (n == widget) return true;
        return false;
    }

    public void Dispose() => Harness.Dispose();
}
