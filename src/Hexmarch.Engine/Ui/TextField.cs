using System.Globalization;
using System.Text;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// A line of typed text: a hero's name, a slot's label. A click gives it the keyboard; it takes the platform's
/// text input, so accented letters and dead keys arrive as typed, and edits by whole letters: a letter with a
/// separate accent mark is one letter to the caret, to backspace and to <see cref="MaxLength"/>. <see cref="MaxLength"/> counts letters; <see cref="Accepts"/> refuses characters (a name must
/// not hold the save file's separator). The text is always shown as typed, never as markup.
/// Setting <see cref="Text"/> from code fires nothing; the player's edits fire <see cref="Changed"/>.
/// </summary>
public sealed class TextField : Image, IKeyboardTarget
{
    private string _text = "";
    private int _caret;

    public TextField(string text = "", int maxLength = 0, Vector2 size = default)
        : base(Theme.TextField, size == default ? Theme.FieldSize : size)
    {
        RaycastTarget = true;
        MaxLength = maxLength;
        Display = Add(new Label(Theme.Field) { Plain = true, AlignY = TextAlignY.Middle });
        Display.InBox(Size, shrink: false);
        Display.Fill(Theme.Spacing);
        Text = text;
    }

    /// <summary>The label that shows the text.</summary>
    public Label Display { get; }

    /// <summary>The most letters the field takes; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Which characters may be typed; null takes every printable one.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The caret, as a character index at a letter boundary.</summary>
    public int Caret => _caret;

    public string Text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? "");
            _text = v;
            _caret = v.Length;
            Display.Text = v;
        }
    }

    public int Length => new StringInfo(_text).LengthInTextElements;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in the field.</summary>
    public event Action<string>? Submitted;

    public override string? SpriteName =>
        IsFocused && Enabled && Look?.Focused is { } focused ? focused : base.SpriteName;

    public void OnFocusChanged(bool focused) => IsFocused = focused;

    public void OnText(string text)
    {
        if (!Enabled) return;
        var added = new StringBuilder();
        var length = Length;
        var e = StringInfo.GetTextElementEnumerator(text);
        while (e.MoveNext())
        {
            var letter = e.GetTextElement();
            if (!Allowed(letter)) continue;
            if (MaxLength > 0 && length >= MaxLength) break;
            added.Append(letter);
            length++;
        }
        if (added.Length == 0) return;
        Edit(_text.Insert(_caret, added.ToString()), _caret + added.Length);
    }

    public void OnKey(Key key, bool repeat)
    {
        if (!Enabled) return;
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                var start = PreviousBoundary(_caret);
                Edit(_text.Remove(start, _caret - start), start);
                break;
            case Key.Delete when _caret < _text.Length:
                var len = StringInfo.GetNextTextElementLength(_text, _caret);
                Edit(_text.Remove(_caret, len), _caret);
                break;
            case Key.Left when _caret > 0:
                _caret = PreviousBoundary(_caret);
                break;
            case Key.Right when _caret < _text.Length:
                _caret += StringInfo.GetNextTextElementLength(_text, _caret);
                break;
            case Key.Home:
                _caret = 0;
                break;
            case Key.End:
                _caret = _text.Length;
                break;
            case Key.Enter when !repeat:
                Submitted?.Invoke(_text);
                break;
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        base.Draw(list, transform, alpha);
        if (!IsFocused || Canvas?.Text is not { } measurer) return;
        var label = Display;
        var style = label.Style;
        var x = label.Position.X + label.LocalMin.X + measurer.Width(_text.AsSpan(0, _caret), label.FontSize, style.Bold);
        var h = measurer.LineHeight(label.FontSize);
        ref var caret = ref AddBox(list, DrawKind.Rect, transform, new Vector2(x, -h / 2), new Vector2(2, h));
        caret.Color = style.Color.WithAlpha(style.Color.A * alpha);
    }

    protected override void OnPointer(in PointerEvent e)
    {
        // A click places the caret at the end; the field is typed into from there.
        if (e.Kind == PointerEventKind.Press && e.Button == PointerButton.Left) _caret = _text.Length;
    }

    private void Edit(string next, int caret)
    {
        _text = next;
        _caret = Math.Clamp(caret, 0, next.Length);
        Display.Text = next;
        Changed?.Invoke(next);
    }

    private bool Allowed(string letter)
    {
        foreach (var ch in letter)
        {
            if (char.IsControl(ch)) return false;
            if (Accepts is { } accepts && !char.IsSurrogate(ch) && !accepts(ch)) return false;
        }
        return true;
    }

    private string Limit(string s)
    {
        var clean = new StringBuilder();
        var count = 0;
        var e = StringInfo.GetTextElementEnumerator(s);
        while (e.MoveNext())
        {
            if (MaxLength > 0 && count >= MaxLength) break;
            clean.Append(e.GetTextElement());
            count++;
        }
        return clean.ToString();
    }

    private int PreviousBoundary(int index)
    {
        var i = 0;
        while (i < _text.Length)
        {
            var next = i + StringInfo.GetNextTextElementLength(_text, i);
            if (next >= index) return i;
            i = next;
        }
        return i;
    }
}
