namespace Quorvane.Druvell;

/// <summary>The fourth report page: the highlights of both innings.</summary>
public sealed class HighlightsPage : PanelCopyPage
{
    public override string Title => "Highlights";

    public override void FillPage() => Copy(UiManager.GetPage<LiveGamePage>().GetHightlightObject());

    protected override void PreviousButtonOnClickHandler() => GoBackTo<ScoreCardPage>();

    protected override void NextButtonOnClickHandler() => GoOnTo<TopPerformerPage>();
}
