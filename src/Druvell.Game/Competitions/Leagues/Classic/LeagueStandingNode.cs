/*
 * Fills one row of the standings table. LeagueStandingContent spawns it and calls SetTeamData,
 * SetStatData and SetMatchHistory in turn, each writing its own part of the row. Whether the
 * template has a spacial_pos picture decides the look: with it the first three places get a medal,
 * without it the place backgrounds are coloured and the user's row is framed.
 */
using System.Globalization;

namespace Quorvane.Druvell;

/// <summary>One club's row of the classic standings: place, movement, emblem, name, figures and form.</summary>
public sealed class LeagueStandingNode : Component
{
    private const int ColouredPlaces = 8;

    public Label posNumberText = null!, teamNameText = null!, matchPlayedText = null!, winText = null!, tiedText = null!;
    public Label loseText = null!, netRunRateText = null!, pointText = null!;
    public Picture? posBackground;
    public Picture nodeBackground = null!;
    public Picture statusIcon = null!;
    public Picture friendIcon = null!;

    /// <summary>A medal for the first three places; a template without one colours the place numbers instead.</summary>
    public Picture? spacial_pos;
    public SetEmblemTemplate? badgeIcon;
    public Button leagueStandingButton = null!;
    public Node formGroup = null!;

    /// <summary>The mark texts of a win, a draw, a loss and an empty mark.</summary>
    public List<string> formString = [];
    public Color nameNormalColor = Color.White, nameOurColor = Color.White, nameFriendColor = Color.White, grayOutColor = Color.Grey;
    public Sprite? statusIconUp, statusIconDown, statusIconStable, sp_pos_st, sp_pos_nd, sp_pos_rd;

    /// <summary>The frame that sets the user's row apart.</summary>
    public Color hilightMaterial = Color.Clear;
    public float hilightWidth = 3;

    public void SetTeamData(int position, int statusChange, ClubEmblemData? emblemData, string teamName, CompetitiveType type, bool isOurTeam, bool isFriend)
    {
        posNumberText.Text = $"{position}";
        // Without a medal picture, places 1 to 8 take the competition's colour. From place 9 on
        // the background is grayOutColor in both looks. With a medal picture, places up to 8 stay
        // white.
        posBackground?.Color = spacial_pos is null && position <= ColouredPlaces ? ColorUtil.GetCompetitiveColor(type)
            : position > ColouredPlaces ? grayOutColor
            : Color.White;
        badgeIcon?.SetEmblemPattern(emblemData);
        teamNameText.ShowLiteral(teamName);
        // A negative change gets the up icon, as a smaller place number is a better place: -2
        // shows up, 2 shows down and 0 shows stable.
        statusIcon.Sprite = statusChange < 0 ? statusIconUp : statusChange > 0 ? statusIconDown : statusIconStable;
        // The user's own club is tested first, so its colour wins over the friend colour.
        teamNameText.Color = isOurTeam ? nameOurColor : isFriend ? nameFriendColor : nameNormalColor;
        if (spacial_pos is null)
        {
            // The width is set to 0 for the other clubs, so the border colour given to all rows
            // shows only on the user's.
            nodeBackground.Border = isOurTeam ? hilightWidth : 0;
            nodeBackground.BorderColor = hilightMaterial;
            return;
        }

        // Places past the third get no sprite, and the node is switched off as well.
        spacial_pos.Sprite = position switch { 1 => sp_pos_st, 2 => sp_pos_nd, 3 => sp_pos_rd, _ => null };
        spacial_pos.Node.SetActive(position is >= 1 and <= 3);
    }

    public void SetStatData(int matchPlayed, int winCount, int tiedCount, int loseCount, float nrr, int point)
    {
        matchPlayedText.Text = $"{matchPlayed}";
        winText.Text = $"{winCount}";
        loseText.Text = $"{loseCount}";
        tiedText.Text = $"{tiedCount}";
        pointText.Text = $"{point}";
        netRunRateText.Text = FormatNetRunRate(nrr);
    }

    /// <summary>The newest results at the right end of the strip; the marks before them are left empty.</summary>
    public void SetMatchHistory(IReadOnlyList<MatchResult> history)
    {
        // The number of marks comes from the template. With 5 marks and 3 results, history[2] goes
        // to child 4, history[1] to child 3 and history[0] to child 2, while children 0 and 1 are
        // emptied. With 7 results only history[2] to history[6] are shown.
        var marks = formGroup.ChildCount;
        var shown = Math.Min(history.Count, marks);
        for (var i = 0; i < shown; i++)
        {
            var kind = history[history.Count - 1 - i] switch
            {
                MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => 0,
                MatchResult.Draw => 1,
                MatchResult.Lose => 2,
                _ => -1,
            };
            // A result outside the listed kinds leaves its mark untouched.
            if (kind >= 0)
            {
                SetMark(formGroup.Child(marks - 1 - i), kind);
            }
        }

        for (var i = 0; i < marks - shown; i++)
        {
            SetMark(formGroup.Child(i), 3);
        }
    }

    /// <summary>Two decimals, with "+" above zero and "±" at exactly zero.</summary>
    public static string FormatNetRunRate(float nrr)
    {
        // A negative zero equals 0 but can print as "-0.00", so it is replaced by plain zero
        // first. 1.234 gives "+1.23", -0.5 gives "-0.50" and 0 gives "±0.00". The sign follows the
        // unrounded value, so 0.001 gives "+0.00".
        var text = (nrr == 0 ? 0f : nrr).ToString("F2", CultureInfo.InvariantCulture);
        return nrr > 0 ? $"+{text}" : nrr == 0 ? $"±{text}" : text;
    }

    protected override void OnStart() => friendIcon.Node.SetActive(false);

    /// <summary>
    /// The kind indexes both lists: 0 win, 1 draw, 2 loss, 3 empty. ColorPalette.form must hold all
    /// four, while a missing text in formString just leaves the label empty.
    /// </summary>
    private void SetMark(Node mark, int kind)
    {
        mark.Get<Picture>()?.Color = ColorPalette.form[kind];
        mark.GetInChildren<Label>(includeInactive: true)?.Text = formString.ElementAtOrDefault(kind) ?? "";
    }
}
