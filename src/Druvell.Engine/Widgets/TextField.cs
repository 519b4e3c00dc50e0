using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvane.Druvell.Engine;

/// <summary>A line of text that the player edits, with a caret, a selection and the clipboard.</summary>
public partial class TextField : Control, ISelectHandler
{
    private string _text = "";
    private int _caret;
    private int _anchor;

    /// <summary>Setting null empties the field.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set => Change(Admit(value ?? "", IsCreated ? Room(0) : int.MaxValue), caret: null, notify: true);
    }

    /// <summary>The most characters that the field takes; 0 for no limit.</summary>
    public int Limit { get; set; }

    /// <summary>Shows the text; by default the label named "Text". It slides inside its parent, which should be a mask.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty; by default the label named "Placeholder".</summary>
    public Label? Placeholder { get; set; }

    /// <summary>Shown while the field is being edited.</summary>
    public Node? FocusMark { get; set; }

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<string> OnChanged { get; } = new();

    /// <summary>Raised when editing ends, by a key or by a press elsewhere.</summary>
    public Signal<string> OnEndEdit { get; } = new();

    /// <summary>Raised when editing was ended by the enter key, after <see cref="OnEndEdit"/>.</summary>
    public Signal<string> OnSubmit { get; } = new();

    public bool IsFocused { get; private set; }

    public string SelectedText => _text[SelectionStart..SelectionEnd];

    private int SelectionStart => Math.Min(_caret, _anchor);

    private int SelectionEnd => Math.Max(_caret, _anchor);

    public void SetSilently(string text) => Change(Admit(text, Room(0)), caret: null, notify: false);

    void ISelectHandler.OnSelect()
    {
        if (IsUsable && !IsFocused)
        {
            SetFocus(true);
        }
    }

    void ISelectHandler.OnDeselect() => EndEdit();

    protected override void OnCreate()
    {
        Label ??= LabelNamed("Text") ?? throw new InvalidOperationException($"{Node.Path} has no label \"Text\".");
        Placeholder ??= LabelNamed("Placeholder");
        (Label.Rich, Label.Wrap, Label.Ellipsis, Label.MinSize) = (false, false, false, 0);
        Label.Node.Parent!.GetOrAdd<Mask>();
        _text = Admit(_text, Room(0));
        Present();
    }

    protected override void OnDisable()
    {
        EndEdit();
        base.OnDisable();
    }

    /// <summary>Drops line breaks and the like, and cuts between whole characters.</summary>
    private static string Admit(string text, int room)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        return text.Length <= room ? text : text[..StringInfo.ParseCombiningCharacters(text).Last(start => start <= room)];
    }

    private int Room(int taken) => Limit > 0 ? Math.Max(0, Limit - taken) : int.MaxValue;

    private Label? LabelNamed(string name) =>
        Array.Find(Node.GetAllInChildren<Label>(includeInactive: true), label => label.Node.Name == name);

    private void Change(string text, int? caret, bool notify)
    {
        var changed = text != _text;
        if (changed || caret is not null)
        {
            // A listener that cleans what was just typed must not throw the caret about, so it keeps its distance from the end.
            _caret = _anchor = Math.Clamp(caret ?? _caret + text.Length - _text.Length, 0, text.Length);
        }

        _text = text;
        if (IsCreated)
        {
            Present();
            if (changed && notify)
            {
                OnChanged.Invoke(text);
            }
        }
    }

    private void SetFocus(bool focused)
    {
        IsFocused = Stage.Shared<InputSystem>().WantsText = focused;
        _caret = _anchor = _text.Length;
        Present();
    }

    private void EndEdit()
    {
        if (IsFocused)
        {
            SetFocus(false);
            OnEndEdit.Invoke(_text);
        }
    }
}
