using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Desktop;

/// <summary>
/// With "--report-pointer", the game says in its log what the mouse is on and when a click reached it, so a script
/// that plays the window by real input clicks a button only once it is there to take the click, however slowly the
/// machine draws. A line is written when the scene changes, when what lies under the mouse changes or starts or
/// stops moving, and on every left click:
/// <code>
/// pointer scene MainMenu
/// pointer over ButtonNewGame still
/// pointer clicked ButtonNewGame
/// </code>
/// "still" means that neither the widget nor anything it sits in is being tweened (a panel growing or sliding in)
/// and that it is enabled; otherwise the line ends in "moving" or "disabled". Off the interface it is "over none".
/// </summary>
public sealed class PointerReport(Action<string> log)
{
    private Scene? _scene;
    private IPointerTarget? _over;
    private string _state = "";

    /// <summary>What a script names a widget by: its name, or its kind when it has none; one word either way.</summary>
    public static string NameOf(IPointerTarget? target) => target switch
    {
        null => "none",
        Node n when !string.IsNullOrWhiteSpace(n.Name) => string.Join('_', n.Name.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries)),
        _ => target.GetType().Name,
    };

    /// <summary>Still, moving or disabled: whether a click on the target now is taken as the player means it.</summary>
    public static string StateOf(IPointerTarget? target)
    {
        if (target is Widget { Enabled: false }) return "disabled";
        for (var n = target as Node; n is not null; n = n.Parent)
            if (n.IsTweening) return "moving";
        return "still";
    }

    /// <summary>Before the frame's step: a left click among the frame's events goes to what the mouse rested on.</summary>
    public void Before(ReadOnlySpan<InputEvent> events)
    {
        foreach (ref readonly var e in events)
            if (e is { Kind: InputEventKind.PointerUp, Button: PointerButton.Left }) log($"pointer clicked {NameOf(_over)}");
    }

    /// <summary>After the frame's step: the scene and what the mouse is on now.</summary>
    public void After(Scene? scene, InputRouter input)
    {
        if (scene != _scene)
        {
            _scene = scene;
            log($"pointer scene {scene?.GetType().Name ?? "none"}");
        }
        var over = input.Pointer.Hovered;
        var state = StateOf(over);
        if (over == _over && state == _state) return;
        _over = over;
        _state = state;
        log($"pointer over {NameOf(over)} {state}");
    }
}
