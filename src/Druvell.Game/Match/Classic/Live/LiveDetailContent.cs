/*
 * Drives which tab body is visible from the on/off state of the tab toggles, and keeps the screen
 * title and the tab labels' colours in step with it. A change arrives through OnTabChanged, which
 * is not told what changed: it reads every toggle again through the Tabs table. OnStart applies
 * the same state once, and ResetTab forces it back to the match tab. Exclusive selection is set up
 * only in ResetTab; the other methods show whatever the toggles say.
 */
namespace Quorvane.Druvell;

/// <summary>The four tabs of the classic live screen's detail panel: match, scorecard, highlights and stadium.</summary>
public sealed class LiveDetailContent : Component
{
    public Toggle matchTab = null!;
    public Toggle scorecardTab = null!;
    public Toggle highlightTab = null!;
    public Toggle stadiumTab = null!;
    public Node matchContent = null!;
    public Node scorecardContent = null!;
    public Node highlightContent = null!;
    public Node stadiumContent = null!;
    public Color enableFontColor = Color.White;
    public Color disableFontColor = Color.Grey;

    private readonly string matchKeyText = "match_cap";
    private readonly string scorecardKeyText = "scorecard";
    private readonly string highlightKeyText = "highlights";
    private readonly string stadiumKeyText = "stadium";
    private MatchHighlightsContent? highlightContentComponent;
    private ScorecardContentUI? scorecardContentUIComponent;
    /// <summary>
    /// Starts as the match key, so Title has a usable value before any toggle has been read.
    /// </summary>
    private string title = "match_cap";

    /// <summary>
    /// Looked up on first use and then kept. A lookup that finds nothing is not remembered, so the
    /// next read tries again.
    /// </summary>
    public MatchHighlightsContent? HighlightContent => highlightContentComponent ??= highlightContent.Get<MatchHighlightsContent>();

    public ScorecardContentUI? ScorecardContentUI => scorecardContentUIComponent ??= scorecardContent.GetInChildren<ScorecardContentUI>(true);

    /// <summary>The text key of the title in use.</summary>
    public string Title => title;

    /// <summary>
    /// Built anew at each read from the fields. The order counts when more than one toggle is on,
    /// because the last of them in this list supplies the title.
    /// </summary>
    private (Toggle Tab, Node Body, string Key)[] Tabs =>
    [
        (matchTab, matchContent, matchKeyText),
        (scorecardTab, scorecardContent, scorecardKeyText),
        (highlightTab, highlightContent, highlightKeyText),
        (stadiumTab, stadiumContent, stadiumKeyText),
    ];

    /// <summary>Writes a text into the first label below a node.</summary>
    public static void RefreshDisplayedTextInChild(Node node, string keyText)
    {
        if (node.GetInChildren<Label>(true) is { } label)
        {
            label.Text = Texts.Get(keyText);
        }
    }

    public void SetSwitchContent()
    {
        foreach (var (tab, body, key) in Tabs)
        {
            body.SetActive(tab.IsOn);
            if (tab.IsOn)
            {
                // With no toggle on, every body is hidden and the title keeps its previous key.
                title = key;
            }
        }

        TopMenu.instance?.SetTitleText(Texts.Get(title));
    }

    public void SetTabContentStatus()
    {
        foreach (var (tab, _, _) in Tabs)
        {
            SetToggleState(tab);
        }
    }

    public void SetToggleState(Toggle toggle)
    {
        foreach (var label in toggle.Node.GetAllInChildren<Label>(true))
        {
            label.Color = toggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    public void RefreshLocalizationDisplayedTexts() => RefreshDisplayedTextInChild(matchTab.Node, matchKeyText);

    /// <summary>
    /// Only the tab's own node changes here; its IsOn value and its body stay as they are.
    /// </summary>
    public void ShowStadiumTab(bool show) => stadiumTab.Node.SetActive(show);

    public void ShowScorecardTab(bool show) => scorecardTab.Node.SetActive(show);

    public void ResetTab()
    {
        // The match tab goes on before the others go off, so there is no moment with every toggle
        // off. The two calls at the end then apply the final state, whether or not setting IsOn
        // has already raised a change.
        matchTab.IsOn = true;
        scorecardTab.IsOn = highlightTab.IsOn = stadiumTab.IsOn = false;
        SetTabContentStatus();
        SetSwitchContent();
    }

    /// <summary>Wired to each tab's change.</summary>
    public void OnTabChanged()
    {
        SetSwitchContent();
        SetTabContentStatus();
    }

    protected override void OnStart()
    {
        SetSwitchContent();
        SetTabContentStatus();
        RefreshLocalizationDisplayedTexts();
    }

    /// <summary>
    /// Repeated each frame, so a page amount set elsewhere does not last while this panel is
    /// running.
    /// </summary>
    protected override void OnFrame() => PaginationPanel.inst?.SetPaginationPageAmount(0);
}
