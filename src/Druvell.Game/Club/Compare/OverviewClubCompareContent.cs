/*
 * Fills two columns, one for each club, from two comparison records. SetData runs SetSide once for
 * the home column and once for the away column, and the isAway flag changes the stadium and fan
 * club texts and the direction of the form strip. Results become a look number, 0 for a win, 1 for
 * a draw, 2 for a loss and 3 for blank, which picks the letter and the colour of a mark. The child
 * paths in the code, such as "Manager/Name", must exist under both columns.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>Two clubs side by side, fact by fact.</summary>
public sealed class OverviewClubCompareContent : Component
{
    /// <summary>
    /// Also an index into historyText and historyColor, so both lists need at least four entries.
    /// </summary>
    private const int BlankMark = 3;
    private const int LongestNation = 29;

    /// <summary>The looks of a form mark for a win, a draw, a loss and no match; of the colours only the last is read.</summary>
    public List<Color> historyColor = [];
    public List<string> historyText = [];

    private Node _home = null!;
    private Node _away = null!;
    private Label _formTitle = null!;
    private Button _friendlyMatchButton = null!;
    private Sprite? _defaultProfilePicture = null;
    private ScrollView _scrollView = null!;

    /// <summary>
    /// Any position below 1 counts as having no place. It reads "N/A" here and gets an empty
    /// ordinal below, so the two labels together never show "N/Ath".
    /// </summary>
    public static string GetPlacementText(int position) => position < 1 ? "N/A" : $"{position}";

    /// <summary>
    /// The last two digits are tested before the last one, because the teens break the rule: 111
    /// gives 11 and so "th", while 101 gives 1 and so "st", and 22 gives "nd".
    /// </summary>
    public static string setOrdinalNumberText(int position) => (position, position % 100, position % 10) switch
    {
        ( < 1, _, _) => "",
        (_, 11 or 12 or 13, _) => "th",
        (_, _, 1) => "st",
        (_, _, 2) => "nd",
        (_, _, 3) => "rd",
        _ => "th",
    };

    public void SetData(Guid homeClubID, ClubCompareData homeClub, Guid awayClubID, ClubCompareData awayClub)
    {
        SetSide(_home, homeClubID, homeClub, isAway: false);
        SetSide(_away, awayClubID, awayClub, isAway: true);
        _friendlyMatchButton.Node.SetActive(false);
    }

    /// <summary>Draws results, given oldest first, with the newest on the first mark or, if inverse, on the last.</summary>
    public void setMatchHistory(IReadOnlyList<MatchResult> history, Node historyGroup, bool inverse)
    {
        // Counts by age, where 0 is the newest result, and not by place. With five marks and three
        // results, ages 0 to 2 read history[^1] to history[^3] and ages 3 and 4 are blank; inverse
        // puts age 0 on child 4 and age 4 on child 0.
        for (var age = 0; age < historyGroup.ChildCount; age++)
        {
            var mark = historyGroup.Child(inverse ? historyGroup.ChildCount - 1 - age : age);
            mark.SetActive(true);
            // LookOf gives null for a result that is neither a win, a draw nor a loss. The mark is
            // then visible but keeps the letter and colour it had before.
            if ((age < history.Count ? LookOf(history[^(age + 1)]) : BlankMark) is { } look)
            {
                mark.GetLabel("Text").Text = historyText[look];
                mark.Require<Picture>().Color = look == BlankMark ? historyColor[look] : ColorPalette.form[look];
            }
        }
    }

    protected override void OnStart()
    {
        // Needs a text of at least one character, since the first letter is cut off to be
        // capitalised: "FORM" becomes "Form".
        var form = Texts.Get("form");
        _formTitle.Text = form[..1].ToUpper() + form[1..].ToLower();
    }

    /// <summary>
    /// Resets the scroll position on hiding, so that the next showing does not begin where the last
    /// one was left.
    /// </summary>
    protected override void OnDisable() => _scrollView.VerticalPosition = 1;

    private static int? LookOf(MatchResult result) => result switch
    {
        MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => 0,
        MatchResult.Draw => 1,
        MatchResult.Lose => 2,
        _ => null,
    };

    /// <summary>The server knows a match's result before it has been shown, and the form would give it away.</summary>
    private static List<MatchResult> FormWithoutMatchInProgress(Guid clubId, ClubCompareData club)
    {
        // The match counts as running from its lock time up to, but not including, its start plus
        // the configured duration. With a lock at 17:55, a start at 18:00 and 90 minutes, that is
        // 17:55 to just before 19:30. An empty match ID means that there is no match to hide.
        var (match, data) = (MatchDataManager.Instance.NextMatch, DataManager.Instance);
        var isPlaying = match.ID != Guid.Empty
            && (clubId == match.HomeClub.ID || clubId == match.AwayClub.ID)
            && data.ServerTime >= match.LockedTime
            && data.ServerTime < match.Time.AddMinutes(data.LiveMatchSettings.MatchDurationInMinute);
        // The form is oldest first, so the last entry is the one to hold back. SkipLast fills a
        // new list and leaves the club's own form whole; an empty form stays empty.
        return isPlaying ? [.. club.Form.SkipLast(1)] : club.Form;
    }

    private static void SetNation(Node cell, string? code)
    {
        // Without a code neither manager is asked: the flag gets no sprite and the name is blank.
        cell.GetPicture("Flag").ShowIcon(string.IsNullOrEmpty(code) ? null : FlagManager.GetFlag(code));
        var name = string.IsNullOrEmpty(code) ? "" : NationalitiesManager.Instance.FindNation(code);
        // A name of 29 characters is shown whole; one of 30 is cut to its first 28 plus two dots.
        cell.GetLabel("Name").Text = name.Length > LongestNation ? name[..(LongestNation - 1)] + ".." : name;
    }

    private static void SetPosition(Node cell, int position)
    {
        // Both nodes are set on each call, so the cell does not depend on its earlier state.
        // Position 1 is written as "1" and "st" like any other place.
        cell.GetChildGameObject("Champion").SetActive(false);
        cell.GetChildGameObject("Placement").SetActive(true);
        cell.GetLabel("Placement/Number").Text = GetPlacementText(position);
        cell.GetLabel("Placement/Ordinal").Text = setOrdinalNumberText(position);
    }

    private void SetSide(Node side, Guid clubId, ClubCompareData club, bool isAway)
    {
        // Decides the channel as well: a club without an alliance name shows a dash there,
        // whatever its channel holds.
        var hasAlliance = !string.IsNullOrEmpty(club.AllianceName);
        (string Path, string Text)[] facts =
        [
            ("Manager/Name", club.ManagerName),
            ("ClubLevel", $"{club.LeagueLevel}"),
            ("ManagerLevel", $"{club.ManagerLevel}"),
            ("Location", club.Location),
            ("Quality/Value", $"{QualityUtil.GetQualityPercent(club.CAScore).FormatPercent1Point()} ({club.CAScore:#,##0.#})"),
            ("Alliance", hasAlliance ? club.AllianceName : "-"),
            ("Channel", hasAlliance ? club.Channel : "-"),
            ("Age", $"{club.AverageAge}"),
            ("Founded", DateTimeHelper.ConvertToString(club.FoundedDate + Clock.LocalZone.BaseUtcOffset)),
            ("Budget", club.Cash.FormatNumberToMillions()),
            ("Stadium", isAway ? club.ClubName + "'s Stadium" : club.Stadium),
            ("Seats", $"{club.StadiumCapacity:#,##0}"),
            ("FanClub", isAway ? club.ManagerName + " Fanclub" : club.FanClub),
            ("TeamValue", club.TeamValue.FormatNumberToMillions()),
        ];
        Array.ForEach(facts, fact => side.GetLabel(fact.Path).ShowLiteral(fact.Text));

        side.Require<ShelfClubCompareContent>().SetShelfData(club);
        side.GetPicture("Manager/Picture").Sprite = _defaultProfilePicture;
        side.GetComponentByType<QualityStarGroup>("Quality/Stars").SetQuality(club.CAScore);
        SetNation(side.GetChildGameObject("Nation"), club.Nationality);
        // The home strip starts with the newest result and the away strip ends with it, so the two
        // mirror each other.
        setMatchHistory(FormWithoutMatchInProgress(clubId, club), side.GetChildGameObject("Form"), inverse: isAway);
        SetPosition(side.GetChildGameObject("CurrentPosition"), club.CurrentPosition);
        SetPosition(side.GetChildGameObject("LastPosition"), club.LastPosition);
    }
}
