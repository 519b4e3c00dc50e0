/*
 * Turns keys, typed text and pointer events into changes of the caret, the selection and the text.
 * The selection runs between _anchor, which stays put while it is extended, and _caret, which
 * moves; when they are equal nothing is selected. Movement goes through MoveCaret, which clamps
 * the index and calls Present, and edits go through Insert, which replaces the selection and
 * passes the result to Change. Apart from the time of the last click, these events leave an
 * unfocused field alone.
 */
using System.Globalization;

namespace Quorvane.Druvell.Engine;

// What the keyboard and the pointer do to the text.
public partial class TextField : IKeyHandler, IClickHandler, IDragHandler
{
    private const float DoubleClickTime = 0.35f;

    /// <summary>
    /// Infinitely long ago, so the first click cannot pass for the second of a pair.
    /// </summary>
    private float _lastClick = float.NegativeInfinity;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (IsFocused)
        {
            MoveCaret(IndexAt(pointer), extend: false);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsFocused)
        {
            MoveCaret(IndexAt(pointer), extend: true);
        }
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsFocused && Clock.RealTime - _lastClick < DoubleClickTime)
        {
            SelectAll();
        }

        // Noted even without focus, so an earlier click on an unfocused field can begin a double
        // click.
        _lastClick = Clock.RealTime;
    }

    public void SelectAll()
    {
        // Set first, because extending leaves the anchor where it is.
        _anchor = 0;
        MoveCaret(_text.Length, extend: true);
    }

    void IKeyHandler.OnText(string text)
    {
        if (IsFocused)
        {
            Insert(text);
        }
    }

    bool IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        if (!IsFocused)
        {
            return false;
        }

        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        var selects = _caret != _anchor;
        switch (key)
        {
            case Key.Left:
                // Without shift, a selection collapses to its near end: from 2 to 5, left goes to
                // 2 and right to 5.
                MoveCaret(selects && !shift ? SelectionStart : StopBefore(control), shift);
                break;
            case Key.Right:
                MoveCaret(selects && !shift ? SelectionEnd : StopAfter(control), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : _text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the anchor moves to the neighbouring stop, so the empty
                // insert removes what lies between. In "ab" with the caret at 2, backspace selects
                // 1 to 2 and leaves "a".
                _anchor = selects ? _anchor : key == Key.Backspace ? StopBefore(control) : StopAfter(control);
                Insert("");
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C when control && selects:
                Input.Clipboard.Text = SelectedText;
                break;
            case Key.X when control && selects:
                Input.Clipboard.Text = SelectedText;
                Insert("");
                break;
            case Key.V when control:
                Insert(Input.Clipboard.Text);
                break;
            case Key.Tab:
                Input.Selected = Neighbour(shift ? -1 : 1);
                break;
            case Key.Escape:
                Input.Selected = null;
                break;
            case Key.Enter:
                Input.Selected = null;
                OnSubmit.Invoke(_text);
                break;
        }

        // Keys without a case above return true as well while the field is focused.
        return true;
    }

    private int IndexAt(PointerEvent pointer) => Label.IndexAt(Label.Node.ToLocal(pointer.Position));

    private void MoveCaret(int index, bool extend)
    {
        _caret = Math.Clamp(index, 0, _text.Length);
        _anchor = extend ? _anchor : _caret;
        Present();
    }

    private void Insert(string text)
    {
        var (before, after) = (_text[..SelectionStart], _text[SelectionEnd..]);
        // The selected text does not count against the limit, since it is replaced: a full field
        // of 10 with 3 selected has room for 3.
        before += Admit(text, Room(before.Length + after.Length));
        Change(before + after, before.Length, notify: true);
    }

    /// <summary>
    /// For "ab cd" the word stops are 0 and 3, so from 5 the caret goes to 3, then to 0.
    /// </summary>
    private int StopBefore(bool byWord) => Stops(byWord).LastOrDefault(stop => stop < _caret, 0);

    private int StopAfter(bool byWord) => Stops(byWord).FirstOrDefault(stop => stop > _caret, _text.Length);

    /// <summary>Where each whole character, or each word, begins.</summary>
    private IEnumerable<int> Stops(bool byWord) => StringInfo.ParseCombiningCharacters(_text)
        .Where(start => !byWord || start == 0 || (_text[start - 1] == ' ' && _text[start] != ' '));

    /// <summary>The next field that the player could click on, so that one behind a popup is passed over.</summary>
    private Node Neighbour(int step)
    {
        // This field is let through untested, so that IndexOf below can find it.
        var fields = Array.FindAll(Node.Root.GetAllInChildren<TextField>(), other =>
            other == this || (other.IsUsable && HitTest.At(other.Box.WorldRect.Centre)?.IsWithin(other.Node) == true));
        // Adding the length keeps the index from going negative: of 3 fields, a step back from 0
        // gives 2.
        return fields[(Array.IndexOf(fields, this) + step + fields.Length) % fields.Length].Node;
    }
}
