namespace Quorvane.Druvell;

/// <summary>The row under the batters: extras, overs and the total.</summary>
public sealed class ScoreboardSummaryNode(Node parent) : ScoreboardNode("ScoreboardSummaryNode", parent)
{
    /// <summary>The overs bowled by the end of a ball, as in "3.4" or "4"; a seventh ball that an umpire miscounted ends its over too.</summary>
    public static string GetOversText(int over, int ball) => ball switch
    {
        >= MatchTimeLine.BallsPerOver => $"{over + 1}",
        > 0 => $"{over}.{ball}",
        _ => $"{over}",
    };

    public void SetData(int extras, int over, int ball, int score, int wickets)
    {
        scoreType = SCORETYPE.SUMMARY;
        SetExtraText(extras);
        SetOverText(over, ball);
        SetScore(score, wickets);
    }

    public void SetExtraText(int extras) => LabelAt("Contents/ExtraText").Text = $"extras {extras}";

    public void SetOverText(int over, int ball) => LabelAt("Contents/OverText").Text = "Overs " + GetOversText(over, ball);

    public void SetScore(int score, int wickets) => LabelAt("Contents/ScoreText").Text = $"{score} - {wickets}";

    public void SetTextColor(Color color) => Array.ForEach(rowObject.GetAllInChildren<Label>(true), label => label.Color = color);
}
