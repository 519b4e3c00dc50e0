/*
 * Heads the live statistics with each club's emblem, name, percentage and stars, and switches
 * between the statistics and a notice that they are unavailable. SetHomeTeamDetail and
 * SetAwayTeamDetail fill the two headers through the shared SetTeamData. SetMatchTime hands the
 * time to the base class, rewrites the over text and picks from the innings number which of the
 * two groups shows. OnStart writes the captions that do not change during play.
 */
namespace Quorvane.Druvell;

/// <summary>The statistics of the classic live screen: both clubs and their ten bars, which show once the chase has begun.</summary>
public sealed class LiveStatisticsContent : BaseMatchStatisticContent
{
    public Node statContent = null!;
    public Node unavailableContent = null!;
    public Label overStatus = null!;
    public Node awayTeamDetailGroup = null!;
    public Node homeTeamDetailGroup = null!;
    public SetEmblemTemplate awayTeamEmblem = null!;
    public SetEmblemTemplate homeTeamEmblem = null!;
    public Button? awayTeamEmblemButton;
    public Label unavailableContentText = null!;
    public Label runsTitle = null!;
    public Label boundary4Title = null!;
    public Label boundary6Title = null!;
    public Label avgBatStrikeRateStatTitle = null!;
    public Label avgEconomyRateTitle = null!;
    public Label wicketsTakenStatTitle = null!;
    public Label extrasStatTitle = null!;
    public Label ThirtiesStatTitle = null!;
    public Label centuriesStatTitle = null!;
    public Label runRateStatTitle = null!;

    /// <param name="percent">Out of 100.</param>
    public static void SetTeamData(Node group, string clubName, float percent, int star)
    {
        // The name goes into the ClubNameText child, so the ClubName child is hidden to keep the
        // two from showing together.
        group.At("ClubName").SetActive(false);
        group.Require<Label>("ClubNameText").ShowLiteral(clubName);
        group.Require<Label>("Percent").Text = percent.FormatRoundedPercent();
        group.Require<QualityStarGroup>("Quality").SetQualityStar(star);
    }

    public void SetHomeTeamDetail(ClubEmblemData? emblem, string clubName, float percent, int star)
    {
        homeTeamEmblem.SetEmblemPattern(emblem);
        // The percentage arrives on a scale of 100 and is handed on as a fraction: 65 reaches
        // SetTeamData as 0.65.
        SetTeamData(homeTeamDetailGroup, clubName, percent / 100, star);
    }

    public void SetAwayTeamDetail(ClubEmblemData? emblem, string clubName, float percent, int star)
    {
        awayTeamEmblem.SetEmblemPattern(emblem);
        SetTeamData(awayTeamDetailGroup, clubName, percent / 100, star);
    }

    public override void SetMatchTime(MatchTimeLine timeLine)
    {
        base.SetMatchTime(timeLine);
        SetOverStatusText(timeLine.Over, timeLine.Ball);
        SetEnableUnavailable(timeLine.Inning == 1);
    }

    /// <summary>A live ball that ends its over reads as the overs complete, as the board and the match panel read it.</summary>
    public void SetMatchTime(MatchTimeLine timeLine, bool endsOver)
    {
        // This must run first, because it writes the over.ball form that the branch below
        // replaces. With Over 4 and Ball 6 the label gets 4.6 and then 5; in the reverse order 4.6
        // would stay.
        SetMatchTime(timeLine);
        if (endsOver)
        {
            overStatus.Text = Texts.Get("overs", $"{timeLine.Over + 1}").ToUpper();
        }
    }

    public void SetOverStatusText(int over, int ball) => overStatus.Text = Texts.Get("overs", $"{over}.{ball}").ToUpper();

    public void SetEnableUnavailable(bool isUnavailable)
    {
        statContent.SetActive(!isUnavailable);
        unavailableContent.SetActive(isUnavailable);
    }

    protected override void OnStart()
    {
        (Label Label, string Key)[] captions =
        [
            (unavailableContentText, "statistics_unavailable"), (runsTitle, "runs"), (boundary4Title, "boundary4"),
            (boundary6Title, "boundary6"), (avgBatStrikeRateStatTitle, "avg_strike_rate"), (avgEconomyRateTitle, "avg_econ_rate"),
            (wicketsTakenStatTitle, "wickets_taken"), (extrasStatTitle, "extras"), (ThirtiesStatTitle, "thirties"),
            (centuriesStatTitle, "centuries"), (runRateStatTitle, "run_rate"),
        ];
        // Each label in the list must be assigned: a null one throws here and leaves the captions
        // after it unwritten. overStatus is absent because SetOverStatusText fills it.
        foreach (var (label, key) in captions)
        {
            label.Text = Texts.Get(key);
        }
    }
}
