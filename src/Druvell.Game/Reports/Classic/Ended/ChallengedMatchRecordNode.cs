/*
 * Fills a row of a challenge list through separate setters for the time, the user's club, the
 * challenger and the result. The three that show a club pass their own emblem, name and text
 * labels to Set, so a change there reaches all of them. ChallengedMatchRecordPopup spawns a row
 * and calls each setter once.
 */
namespace Quorvane.Druvell;

/// <summary>One challenged match: its time, both clubs with their scores, and how the challenge ended.</summary>
public sealed class ChallengedMatchRecordNode : Component
{
    public Label timeText = null!;
    public SetEmblemTemplate userClub_emblem = null!;
    public Label userClub_nameText = null!;
    public Label userClub_scoreText = null!;
    public SetEmblemTemplate challengerClub_emblem = null!;
    public Label challengerClub_nameText = null!;
    public Label challengerClub_scoreText = null!;
    public SetEmblemTemplate msg_result_emblem = null!;
    public Label msg_result_clubName = null!;
    public Label msg_result_text = null!;
    public Picture result_bg = null!;
    public Color result_won_bg_color = new(0, 209 / 255f, 60 / 255f, 1);
    public Color result_lost_bg_color = new(220 / 255f, 72 / 255f, 60 / 255f, 1);

    public void SetTime(string time) => timeText.Text = time;

    public void userClubInfo(ClubEmblemData? emblem, string clubName, string score) =>
        Set((userClub_emblem, userClub_nameText, userClub_scoreText), emblem, clubName, score);

    public void SetChallengerClubInfo(ClubEmblemData? emblem, string clubName, string score) =>
        Set((challengerClub_emblem, challengerClub_nameText, challengerClub_scoreText), emblem, clubName, score);

    public void SetResult(ClubEmblemData? emblem, string clubName, string result) =>
        Set((msg_result_emblem, msg_result_clubName, msg_result_text), emblem, clubName, result);

    /// <summary>
    /// isWon is meant from the user's club's side, though the popup's result line names the
    /// challenger: a challenger who "lost the challenge by 13 runs" comes with true, and so with
    /// result_won_bg_color.
    /// </summary>
    public void SetResultBg(bool isWon) => result_bg.Color = isWon ? result_won_bg_color : result_lost_bg_color;

    /// <summary>The emblem is drawn only when there is one.</summary>
    private static void Set((SetEmblemTemplate Emblem, Label Name, Label Text) parts, ClubEmblemData? emblem, string clubName, string text)
    {
        // Without an emblem the template keeps whatever it showed before, while name and text are
        // still replaced.
        if (emblem is not null)
        {
            parts.Emblem.SetEmblemPattern(emblem);
        }

        parts.Name.ShowLiteral(clubName);
        parts.Text.Text = text;
    }
}
