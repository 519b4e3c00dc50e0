namespace Quorvane.Druvell;

/// <summary>The one column-set dropdown of the classic squad screens, shared by the squad page's table and the line-up screen's.</summary>
public sealed class SquadTableDropdown : Component
{
    public Dropdown Dropdown = null!;
    public List<TablePage.NodeType> Mapping = [];
    public SquadContent? squadContent;

    private bool listening;

    public static SquadTableDropdown? Instance { get; private set; }

    public void ShowDropdown() => Dropdown.Node.SetActive(true);

    public void HideDropdown() => Dropdown.Node.SetActive(false);

    /// <summary>The line-up screen's player table shows column set n.</summary>
    public void ChangePage(int n) => squadContent?.SquadTableContent.ChangeSubTable(n);

    /// <summary>Labels option i with the text of its column set's name in lower case.</summary>
    public void UpdateText() => Dropdown.Localize(index => Mapping.ElementAtOrDefault(index).ToString().ToLowerInvariant());

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        UpdateText();
        LocalizationManager.Instance.OnLanguageChange += UpdateText;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening)
        {
            LocalizationManager.Instance.OnLanguageChange -= UpdateText;
        }

        if (Instance == this)
        {
            Instance = null;
        }
    }
}
