/*
 * Runs a country picker that builds its rows once and afterwards only switches them on and off.
 * BuildRows lays out and wires the rows, scrolling leads to UpdateRows, which activates those near
 * the visible window, and a toggle switched on leads to OnItemValueChanged, which stores the
 * choice and notifies listeners. Rows have fixed positions computed from the template's height, so
 * all of them must be equally tall. A separate component at the end marks one row of an engine
 * drop-down by watching its child count.
 */
namespace Quorvane.Druvell;

public enum CountryDropDownStatus
{
    Opened = 0,
    ClosedWithoutSelecting = 1,
    CloseWithSelecting = 2,
}

/// <summary>
/// A long list of countries, flag and name per row, that keeps only the rows near the visible window active while it
/// scrolls, and says how it was closed.
/// </summary>
public sealed class CountryDropdown : Component
{
    public const int ADD_NUM_ITEM_IN_VIEW = 2;
    public const string ITEM_CHECKMARK_NAME = "Item Checkmark";
    public const string ITEM_FLAG_NAME = "Item Flag";
    public const string ITEM_LABEL_NAME = "Item Label";

    public Node dropdownList = null!;
    public Node viewport = null!;
    public Node content = null!;
    public Node itemTemplate = null!;
    public Picture flag = null!;
    public Label captionText = null!;
    public Button blocker = null!;
    public Scrollbar scrollbar = null!;
    private readonly Signal<string> _onValueChanged = new();
    private List<DropdownOption> _options = [];
    /// <summary>
    /// Name of the chosen country; null means that nothing is chosen, which is what
    /// GetIsSelectCountry tests.
    /// </summary>
    private string? _value;
    /// <summary>
    /// Null until BuildRows has run, which is also how that method knows to do its work only once.
    /// </summary>
    private List<Toggle>? items;
    private string select_text = "";
    public bool allowOnScrollValueChanged = true;
    private Action<CountryDropDownStatus>? onDropDownStatusChanged;

    /// <summary>Raised with the chosen country's name.</summary>
    public Signal<string> onValueChanged => _onValueChanged;

    public List<DropdownOption> options
    {
        get => _options;
        set => _options = value;
    }

    public string? value => _value;

    public Action<CountryDropDownStatus>? OnDropDownStatusChanged
    {
        get => onDropDownStatusChanged;
        set => onDropDownStatusChanged = value;
    }

    private ScrollView? Scroll => viewport.Get<ScrollView>() ?? dropdownList.Get<ScrollView>();

    /// <summary>The rows' toggles in order, once the list is built.</summary>
    public IReadOnlyList<Toggle> Items => items ?? [];

    public bool GetIsSelectCountry() => _value is not null;

    public void ResetToInitValue()
    {
        SetActivatedFlag(false);
        captionText.Text = select_text;
        _value = null;
    }

    public void SetActivatedFlag(bool shown) => flag.Node.SetActive(shown);

    public void SetStartedText(string text) => select_text = text;

    public void ResetScrollbar()
    {
        // Position 1 is the top of the list. The explicit call below brings the active rows in
        // line with it.
        scrollbar.Value = 1;
        if (Scroll is { } scroll)
        {
            scroll.VerticalPosition = 1;
        }

        OnScrollValueChanged(1);
    }

    /// <summary>
    /// Selects the row whose country name maps to the given code. When no row matches, every toggle
    /// goes off while the caption, flag and value keep what they had.
    /// </summary>
    public void SetCurrentCountry(string isoCode)
    {
        // The toggles are needed here, and this call may come before OnStart has built them.
        BuildRows();
        foreach (var toggle in items!)
        {
            var name = GetItemCountryName(toggle.Node);
            var matches = name is not null && NationUtil.Instance!.FindISOCode(name) == isoCode;
            if (matches)
            {
                captionText.Text = name;
                flag.Sprite = FlagManager.GetFlag(isoCode);
                _value = name;
            }

            toggle.IsOn = matches;
        }
    }

    public static Sprite? GetItemFlagSprite(Node row) => row.Find(ITEM_FLAG_NAME)?.Get<Picture>()?.Sprite;

    /// <summary>The text of the row's label, or none for a row without one.</summary>
    public static string? GetItemCountryName(Node row) => row.Find(ITEM_LABEL_NAME)?.Get<Label>()?.Text;

    public static Picture? GetItemCheckmark(Node row) => row.Find(ITEM_CHECKMARK_NAME)?.Get<Picture>();

    /// <summary>
    /// Rows needed to fill the window, rounded up, plus a margin. A viewport of 500 with rows of 80
    /// gives 6.25, so 7, and 9 with the margin.
    /// </summary>
    public int GetNumItemInView() => (int)MathF.Ceiling(viewport.Box.Height / itemTemplate.Box.Height) + ADD_NUM_ITEM_IN_VIEW;

    /// <summary>Flips the list open or shut.</summary>
    public void OnClicked()
    {
        var open = !dropdownList.ActiveSelf;
        dropdownList.SetActive(open);
        blocker.Node.SetActive(open);
        onDropDownStatusChanged?.Invoke(CountryDropDownStatus.Opened);
    }

    public void OnBlockerClicked()
    {
        blocker.Node.SetActive(false);
        dropdownList.SetActive(false);
        onDropDownStatusChanged?.Invoke(CountryDropDownStatus.ClosedWithoutSelecting);
    }

    protected override void OnStart()
    {
        _value = null;
        blocker.OnClick.AddListener(OnBlockerClicked);
        Require<Button>().OnClick.AddListener(OnClicked);
        scrollbar.OnChanged.AddListener(OnScrollValueChanged);
        Scroll?.OnChanged.AddListener(_ => OnScrollValueChanged(scrollbar.Value));
        BuildRows();
    }

    /// <summary>
    /// Lays the rows out one under another, each at its own place, so that rows switched off leave the others where
    /// they are. A content holding only the pattern row gets one row per country.
    /// </summary>
    private void PlaceRows()
    {
        // The template itself becomes the first country's row and the rest are clones of it, so no
        // blank pattern row is left over. Content that already holds other rows keeps them and is
        // only positioned.
        if (content.ChildCount == 1 && content.Child(0) == itemTemplate)
        {
            var countries = NationalitiesManager.Instance?.GetCountryOptions() ?? [];
            foreach (var (index, country) in countries.Index())
            {
                var row = index == 0 ? itemTemplate : itemTemplate.Clone(content);
                row.Name = $"Item {index}: {country.Text}";
                row.Find(ITEM_LABEL_NAME)?.Get<Label>()?.Text = country.Text;
                row.Find(ITEM_FLAG_NAME)?.Get<Picture>()?.Sprite = country.Sprite;
            }
        }

        var height = itemTemplate.Box.Height;
        foreach (var (index, row) in content.Children.Index())
        {
            row.Box.Pivot = new Vector2(0.5f, 1);
            row.Box.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
            row.Box.SizeDelta = new Vector2(0, height);
            // The rows hang from the top edge and stretch across the width. With a height of 80,
            // row 3 sits at -240.
            row.Box.AnchoredPosition = new Vector2(0, -index * height);
        }

        // Counts inactive rows too, so the scroll range stays the same whichever rows are switched
        // on.
        content.Box.Height = content.ChildCount * height;
    }

    private void BuildRows()
    {
        if (items is not null)
        {
            return;
        }

        PlaceRows();
        items = [];
        var inView = GetNumItemInView();
        foreach (var (index, row) in content.Children.ToList().Index())
        {
            var toggle = row.Require<Toggle>();
            row.SetActive(false);
            toggle.OnChanged.AddListener(isOn => OnItemValueChanged(toggle, isOn));
            toggle.Tints = false;
            row.SetActive(index < inView);
            items.Add(toggle);
        }
    }

    /// <summary>
    /// Closes the list on any toggle change, but only a toggle that went on counts as a choice.
    /// </summary>
    private void OnItemValueChanged(Toggle toggle, bool isOn)
    {
        dropdownList.SetActive(false);
        blocker.Node.SetActive(false);
        if (!isOn)
        {
            return;
        }

        foreach (var other in items!.Where(other => other != toggle))
        {
            // A change event raised by this comes back into the same method with isOn false and
            // ends at the check above, so it does not start another selection.
            other.IsOn = false;
        }

        var name = GetItemCountryName(toggle.Node);
        flag.Sprite = GetItemFlagSprite(toggle.Node);
        SetActivatedFlag(true);
        captionText.Text = name;
        // Set before the signal is raised, so that listeners reading value see the new country;
        // the closing status follows last.
        _value = name;
        _onValueChanged.Invoke(name!);
        onDropDownStatusChanged?.Invoke(CountryDropDownStatus.CloseWithSelecting);
    }

    private void OnScrollValueChanged(float value)
    {
        // An active node updates its rows one frame later, using the scroll value captured now; an
        // inactive one updates at once.
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(Later());
        }
        else
        {
            UpdateRows(value);
        }

        IEnumerator Later()
        {
            yield return null;
            UpdateRows(value);
        }
    }

    private void UpdateRows(float value)
    {
        if (items is null)
        {
            return;
        }

        var inView = GetNumItemInView();
        // Index of the row at the window's top edge, found from the distance scrolled. With 100
        // rows of 80, a viewport of 500 and value 0.5, 3750 / 80 gives 46, and the loop below
        // keeps rows 46 to 56 active. At value 1 it is row 0.
        var first = (int)MathF.Floor((1 - value) * (content.Box.Height - viewport.Box.Height) / itemTemplate.Box.Height);
        foreach (var (index, toggle) in items.Index())
        {
            toggle.Node.SetActive(index >= first && index <= first + inView + 1);
        }
    }
}

/// <summary>Puts a separator behind one row of an engine drop-down list each time that list opens.</summary>
public sealed class InsertLineDropDown : Component
{
    public Dropdown dropdown = null!;
    public Sprite? lineSprite;
    public int insertLineNum;
    private bool isSet;
    /// <summary>
    /// Child count taken at start with the list closed. An open list adds one child, which is how
    /// OnFrame recognises it.
    /// </summary>
    private int currentchild;

    /// <summary>
    /// Returns false when the list content is missing or the index is out of range. A row without a
    /// background picture still gives true.
    /// </summary>
    public bool InsertLine(int i)
    {
        var content = dropdown.Node.Find("Dropdown List/Viewport/Content");
        if (content is null || i >= content.ChildCount || i < 0)
        {
            return false;
        }

        content.Child(i).Find("Item Background")?.Get<Picture>()?.Sprite = lineSprite;
        return true;
    }

    protected override void OnStart() => currentchild = dropdown.Node.ChildCount;

    protected override void OnFrame()
    {
        if (dropdown.Node.ChildCount != currentchild + 1)
        {
            // Any other count means that the list is not open, so the line must be drawn again at
            // the next opening.
            isSet = false;
        }
        else if (!isSet)
        {
            // A failed insert leaves isSet false, and the next frame tries again.
            isSet = InsertLine(insertLineNum);
        }
    }
}
