/*
 * Writes one row of the classic cup table, either for a club or for a paid place still open.
 * SetData and SetBlankData both go through ShowPlace for the place, prize and name, then fill the
 * emblem and the statistics themselves. Each sets the emblem's visibility, so a row can change
 * from one kind to the other.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>One row of the classic cup table.</summary>
public sealed class CupLeaderBoardNode : Component
{
    private const string dashStr = "-";
    private const string tripleDashStr = "---";

    public Label rankingText = null!;
    public Picture rewardIcon = null!;
    public Label rewardText = null!;
    public Label clubNameText = null!;
    public SetEmblemTemplate emblem = null!;
    public Picture friendIcon = null!;
    public Color friendClubNameColor = new(0.22f, 0.537f, 0.95f, 1);
    public Color normalClubNameColor = Color.White;
    public Label matchPlayedText = null!;
    public Label winText = null!;
    public Label loseText = null!;
    public Label nrrText = null!;
    public Label scoreText = null!;

    /// <summary>The plate behind the place, coloured for the first places as the cup page's table is.</summary>
    public Picture? rankingPlate;
    /// <summary>
    /// Entry 0 colours place 1, entry 1 place 2 and so on; places past the end use otherPlaceColor.
    /// </summary>
    public Color[] placeColors = [];
    public Color otherPlaceColor = Color.White;

    /// <summary>
    /// Division drops the remainder instead of rounding: 9999 stays 9999, 12999 becomes 12K,
    /// 9999999 becomes 9999K and 10000000 becomes 10M. Negative numbers are printed in full.
    /// </summary>
    public static string FormatRunNumberDisplay(int run) => run switch
    {
        <= 9999 => $"{run}",
        > 9_999_999 => $"{run / 1_000_000}M",
        _ => $"{run / 1000}K",
    };

    /// <summary>A plus before every rate but a negative one, which has its own sign.</summary>
    public static string FormatNetRunRate(float nrr) =>
        (nrr >= 0 ? "+" : "") + Math.Round((decimal)nrr, 3).ToString("F3", CultureInfo.InvariantCulture);

    public void SetData(
        int ranking, int? reward, ClubEmblemData? clubEmblem, string clubName, bool isFriend,
        int matchPlayed, int win, float nrr, int lose, int score)
    {
        ShowPlace(ranking, reward, clubName, isFriend);
        emblem.Node.SetActive(true);
        emblem.SetEmblemPattern(clubEmblem);
        matchPlayedText.Text = $"{matchPlayed}";
        winText.Text = $"{win}";
        loseText.Text = $"{lose}";
        // A rate of 0.5 shows as +0.500 and -1.25 as -1.250. The rate is converted to decimal, so
        // it must be finite and within decimal's range.
        nrrText.Text = FormatNetRunRate(nrr);
        scoreText.Text = $"{score}";
    }

    /// <summary>Shows a paid place that no club holds yet.</summary>
    public void SetBlankData(int ranking, int reward)
    {
        ShowPlace(ranking, reward, tripleDashStr, isFriend: false);
        emblem.Node.SetActive(false);
        matchPlayedText.Text = winText.Text = loseText.Text = nrrText.Text = scoreText.Text = dashStr;
    }

    private void ShowPlace(int ranking, int? reward, string clubName, bool isFriend)
    {
        rankingText.Text = $"{ranking}";
        // The lower bound keeps a place of 0 or less from indexing before the array.
        rankingPlate?.Color = ranking >= 1 && ranking <= placeColors.Length ? placeColors[ranking - 1] : otherPlaceColor;
        // A null reward hides the icon and turns into empty text on the next line, while a reward
        // of 0 is still shown.
        rewardIcon.Node.SetActive(reward is not null);
        rewardText.Text = $"{reward}";
        clubNameText.ShowLiteral(clubName);
        clubNameText.Color = isFriend ? friendClubNameColor : normalClubNameColor;
        friendIcon.Node.SetActive(isFriend);
    }
}
