namespace Quorvane.Druvell;

/// <summary>The third report page: the finished scorecard.</summary>
public sealed class ScoreCardPage : PanelCopyPage
{
    private ScorecardPanel? liveMatchScorecard;

    /// <summary>The copy has not yet been shown with its report.</summary>
    private bool isFreshCopy;

    public override string Title => "Scorecard";

    public override void FillPage()
    {
        liveMatchScorecard = new ScorecardPanel(Copy(UiManager.GetPage<LiveGamePage>().GetScorecardObject()), SwitchScoreTitle);
        isFreshCopy = true;
    }

    protected override void Receive(object[] message)
    {
        base.Receive(message);

        // The copy was taken before this page knew the report, with whichever inning the live title showed. Later visits
        // find it as it was left.
        if (isFreshCopy)
        {
            isFreshCopy = false;
            liveMatchScorecard?.ShowFirstInning();
        }
    }

    protected override void PreviousButtonOnClickHandler() => GoBackTo<OverviewPage>();

    protected override void NextButtonOnClickHandler() => GoOnTo<HighlightsPage>();

    private void SwitchScoreTitle(int inning)
    {
        var club = Report.GetBattingTeam(inning).Club;
        liveMatchScorecard!.Emblem.SetEmblemPattern(club.GetActiveEmblemData());
        liveMatchScorecard.ClubNameText.ShowLiteral(club.Name);
        liveMatchScorecard.InningText.Text = ScoreboardInningNode.GetInningText(inning);
    }
}
