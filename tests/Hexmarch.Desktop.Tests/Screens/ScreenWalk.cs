using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Testing;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>
/// Plays the game headless through every screen that shows text, along the tour the pictures of the screens take,
/// in one language and with the window's own fonts, and checks the text of each as it stands.
/// </summary>
public static class ScreenWalk
{
    // Texts without a number in their keys that take turns in one box.
    private static readonly string[][] SharedBoxes =
    [
        // The result banner's title.
        ["battle", "ambush", "defeat", "victory", "questComplete"],
    ];

    // Every line a character says goes in the same balloon over its head.
    private static string[] TalkKeys()
    {
        using var table = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(CheckoutPaths.Assets, "text", "localizedCharTalk_en.json")));
        return [.. table.RootElement.GetProperty("items").EnumerateArray().Select(item => item.GetProperty("key").GetString()!)];
    }

    // The shown widgets of the kinds, in the order they are drawn; a few of each kind tell enough.
    private static List<Widget> Shown(Node root, Type[] kinds)
    {
        var found = new List<Widget>();
        void Walk(Node node)
        {
            foreach (var child in node.Children)
            {
                if (!child.Shown) continue;
                if (child is Widget w && kinds.Contains(child.GetType()) && found.Count(f => f.GetType() == w.GetType()) < 8) found.Add(w);
                Walk(child);
            }
        }
        Walk(root);
        return found;
    }

    /// <summary>Every text fault on every screen, in the language, at the window size.</summary>
    public static List<TextFault> Faults(string language, int width = 1920, int height = 1080)
    {
        using var fonts = new FontBook();
        using var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height, Language = language, Text = fonts });
        var faults = new List<TextFault>();
        var probe = new Canvas(new SpriteLookup(_ => null), fonts, new Vector2(width, height));
        KeyFamilies? families = null;
        void Read(string name)
        {
            // The tables are in the player's language once the loading scene has read them.
            families ??= new KeyFamilies(game.Game.Services.Texts.localizedText, [.. SharedBoxes, TalkKeys()]);
            faults.AddRange(TextFit.Check(game.Scene.Interface, name, language).Select(f => f with { Key = families.KeysOf(f.Text) }));
            foreach (var label in TextFit.SetWidths(game.Scene.Interface))
                faults.AddRange(families.Check(probe, label, name, language));
            faults.AddRange(TextFit.CheckPictures(game.Scene.Map, name, language).Select(f => f with { Key = families.KeysOf(f.Text) }));
            foreach (var label in TextFit.OnPictures(game.Scene.Map))
                faults.AddRange(families.CheckOnPicture(probe, label, name, language));
        }
        foreach (var stop in ScreenTour.For(Seen.Read))
        {
            stop.Reach(game);
            Read(stop.Name);
            foreach (var widget in Shown(game.Scene.Interface, stop.Hovered))
            {
                game.Step(new InputEvent(InputEventKind.PointerMove, game.CentreOnScreen(widget)));
                game.Run(4);
                Read($"{stop.Name}, pointer on {TextFit.PathOf(widget)}");
            }
            game.Step(new InputEvent(InputEventKind.PointerMove, new Vector2(1, 1)));
            stop.Leave?.Invoke(game);
        }
        // A fault seen on a screen is seen again under every tooltip opened over it; once is enough.
        return [.. faults.DistinctBy(f => (f.Widget, f.Text, f.Fault, f.Key))];
    }
}
