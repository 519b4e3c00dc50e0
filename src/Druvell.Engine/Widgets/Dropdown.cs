namespace Quorvane.Druvell.Engine;

/// <summary>
/// A choice from a list that opens on a click. The hidden child "Template" holds one row, a toggle; the open list is its
/// copy "Dropdown List", with a row named "Item 0: text" and so on for each option.
/// </summary>
public class Dropdown : Control, IClickHandler, IKeyHandler
{
    private const int ListSortOrder = 30000;

    private int _value;
    private Node? _list;
    private Node? _blocker;

    /// <summary>Call <see cref="Refresh"/> after changing the list or an entry in place.</summary>
    public List<DropdownOption> Options { get; set; } = [];

    /// <summary>The chosen option's index, or -1 for none.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (IsCreated && _value != before)
            {
                OnChanged.Invoke(_value);
            }
        }
    }

    /// <summary>Raised on every change, by the player or by code.</summary>
    public Signal<int> OnChanged { get; } = new();

    /// <summary>Shows the chosen text; by default the child "Label".</summary>
    public Label? Caption { get; set; }

    public Picture? CaptionPicture { get; set; }

    /// <summary>The pattern of the open list; by default the child "Template".</summary>
    public Node ListTemplate { get; set; } = null!;

    /// <summary>The label in the pattern's row; by default the first one there.</summary>
    public Label? ItemLabel { get; set; }

    public Picture? ItemPicture { get; set; }

    public bool IsOpen => _list.IsAlive();

    public void SetSilently(int value)
    {
        _value = IsCreated ? Math.Clamp(value, -1, Math.Max(0, Options.Count - 1)) : value;
        Refresh();
    }

    public void ClearOptions()
    {
        Options.Clear();
        SetSilently(0);
    }

    public void AddOptions(IEnumerable<string> texts) => AddOptions(texts.Select(DropdownOption.Parse));

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        Refresh();
    }

    /// <summary>Writes the chosen option into the caption.</summary>
    public void Refresh()
    {
        if (IsCreated)
        {
            Present(Options.ElementAtOrDefault(_value), Caption, CaptionPicture);
        }
    }

    public void Show()
    {
        if (IsOpen || !IsUsable || Options.Count == 0)
        {
            return;
        }

        _blocker = new Node("Blocker", Outermost);
        _blocker.Box.Fill();
        _blocker.Add(new Canvas { OverrideSorting = true, SortOrder = ListSortOrder - 1 });
        _blocker.Add<Button>().OnClick.AddListener(Hide);
        _list = ListTemplate.Clone(Node);
        _list.Name = "Dropdown List";
        _list.Add(new Canvas { OverrideSorting = true, SortOrder = ListSortOrder });
        var rows = AddRows(_list.GetInChildren<Toggle>()!.Node);
        _list.SetActive(true);
        Place(_list, rows);
        Select();
    }

    public void Hide()
    {
        _list?.Destroy();
        _blocker?.Destroy();
        _list = _blocker = null;
    }

    public virtual void OnPointerClick(PointerEvent pointer) => Show();

    bool IKeyHandler.OnKey(Key key, KeyModifiers modifiers)
    {
        var closes = IsOpen && key == Key.Escape;
        if (closes)
        {
            Hide();
        }

        return closes;
    }

    void IKeyHandler.OnText(string text) { }

    protected override void OnCreate()
    {
        // Entries are rewritten in place, so a copy must not share them with its original.
        Options = Options.ConvertAll(option => new DropdownOption(option.Text, option.Sprite));
        Caption ??= Node.Find("Label")?.Get<Label>();
        ListTemplate ??= Node.At("Template");
        ListTemplate.SetActive(false);
        ItemLabel ??= ListTemplate.GetInChildren<Toggle>()?.Node.GetInChildren<Label>();
        if (Options.Count > 0)
        {
            SetSilently(_value);
        }
    }

    protected override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    private Node Outermost
    {
        get
        {
            var top = Node;
            while (top.Parent?.GetInParents<Canvas>() is { } canvas)
            {
                top = canvas.Node;
            }

            return top;
        }
    }

    private static void Present(DropdownOption? option, Label? label, Picture? picture)
    {
        label?.Text = option?.Text;
        picture?.Sprite = option?.Sprite;
        picture?.Enabled = option?.Sprite is not null;
    }

    private static Node Twin(Node part, Node original, Node copy) =>
        part == original ? copy : Twin(part.Parent!, original, copy).Child(part.SiblingIndex);

    private Node[] AddRows(Node pattern)
    {
        var original = ListTemplate.GetInChildren<Toggle>()!.Node;
        var content = pattern.Parent!;
        if (content.Get<LayoutGroup>() is null)
        {
            content.Add<Column>();
        }

        content.GetOrAdd<FitContent>().Height = true;
        var rows = new Node[Options.Count];
        foreach (var (index, option) in Options.Index())
        {
            var row = rows[index] = pattern.Clone(content);
            row.Name = $"Item {index}: {option.Text}";
            Present(option, InRow(ItemLabel), InRow(ItemPicture));
            var toggle = row.Require<Toggle>();
            toggle.SetSilently(index == _value);
            toggle.OnChanged.AddListener(_ => Choose(index));

            T? InRow<T>(T? part) where T : Component => part is null ? null : Twin(part.Node, original, row).Get<T>();
        }

        pattern.DestroyNow();
        return rows;
    }

    private void Choose(int index)
    {
        Hide();
        Value = index;
    }

    /// <summary>Shortens the list to its rows, keeps it on the screen and brings the chosen row into view.</summary>
    private void Place(Node list, Node[] rows)
    {
        Layout.Flush();
        var content = rows[0].Parent!;
        var top = list.Box.WorldRect.Top;
        list.Box.Height -= Math.Max(0, content.Parent!.Box.Height - content.Box.Height);
        MoveUp(top - list.Box.WorldRect.Top);
        if (list.Box.WorldRect.Bottom < 0)
        {
            var mirrored = 2 * (Box.WorldRect.Centre.Y - list.Box.WorldRect.Centre.Y);
            MoveUp(list.Box.WorldRect.Top + mirrored <= Screen.Height ? mirrored : -list.Box.WorldRect.Bottom);
        }

        list.GetInChildren<ScrollView>()?.ScrollTo(rows[Math.Clamp(_value, 0, rows.Length - 1)]);

        void MoveUp(float distance) => list.Position += new Vector3(0, distance, 0);
    }
}
