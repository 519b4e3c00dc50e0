namespace Quorvane.Druvell;

/// <summary>One of the six pages that the player walks through after a match, with the bottom bar's previous and next tabs.</summary>
/// <remarks>A step forward hands on the report; a step back has no message, and the page shows again what it held.</remarks>
public abstract class ReportChainPage : SlidingPage
{
    protected const string ListPath = "FrameContainer/Content/ContentRowList";

    protected ReportChainPage()
    {
        SelfPage.Name = GetType().Name;
        Toggles = new() { ["previous"] = PreviousButtonOnClickHandler, ["next"] = NextButtonOnClickHandler };
    }

    protected Dictionary<string, Action> Toggles { get; }

    protected bool IsLeagueMatch { get; set; }

    /// <summary>Null until the page is first shown with a message.</summary>
    protected MatchReportData Report { get; set; } = null!;

    public override void Show(bool isSwipeLeft, object data)
    {
        Receive((object[])data);
        Show(isSwipeLeft);
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        ShowTabs();
        UiManager.ShowPage(SelfPage, isSwipeLeft, () => TutorialManager.Instance.TargetClicked(TutorialType.Cup));
    }

    /// <summary>Takes in [is league match, report].</summary>
    protected virtual void Receive(object[] message) => (IsLeagueMatch, Report) = ((bool)message[0], (MatchReportData)message[1]);

    protected virtual void ShowTabs() => UiManager.BottomMenuController.SetTogglesWithoutAnim(Toggles, ToggleParent.Match);

    protected virtual void PreviousButtonOnClickHandler() { }

    protected abstract void NextButtonOnClickHandler();

    protected void GoOnTo<T>() where T : ReportChainPage => UiManager.SwipePage<T>(true, new object[] { IsLeagueMatch, Report });

    protected void GoBackTo<T>() where T : ReportChainPage => SetPage<T>(false);

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        if (IsLeagueMatch)
        {
            SetPage<HomePage>(false);
        }
        else
        {
            SetPage<CupPage>(false);
        }
    }
}
