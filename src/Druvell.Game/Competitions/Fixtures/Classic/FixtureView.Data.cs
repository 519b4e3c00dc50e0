/*
 * Turns MatchList into rows and week headers, then rests the list on the next match. UpdateData
 * does it in one go; UpdateDataRoutine takes the same steps spread over frames. Both sort first,
 * make missing rows and headers, fill them, and flush the layout before measuring positions. Row i
 * stands for match i of the sorted list, and mapRow, written by FillData, is what the live check,
 * the presses and the scrolling read.
 */
namespace Quorvane.Druvell;

// Filling a list: rows and week headers are made as needed, kept, and filled again by position.
public sealed partial class FixtureView
{
    public void UpdateData()
    {
        PrepareFill();
        PopulateMatchRow();
        PopulateWeekRow();
        FillData();
        // Positions can only be measured once the new rows are laid out, so the flush comes before
        // the target is sought.
        Layout.Flush();
        UpdateTargetMatchPosition();
        ScrollTo(_targetMatchPosition);
        // Hidden after the scroll, because a scroll change runs RelocateCheck, which may show the
        // button.
        RelocateBtn.Node.SetActive(false);
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref scrollRectOptimizer, Scroll, Content, isForceRebuildLayout: false);
    }

    public IEnumerator UpdateDataRoutine()
    {
        PrepareFill();
        yield return PopulateMatchRowRoutine();
        PopulateWeekRow();
        FillData();
        yield return null;
        Layout.Flush();
        UpdateTargetMatchPosition();
        yield return null;
        ScrollTo(_targetMatchPosition);
        yield return null;
        RelocateBtn.Node.SetActive(false);
        ScrollRectOptimizer.InitializeScrollRectOptimizer(ref scrollRectOptimizer, Scroll, Content, isForceRebuildLayout: false);
    }

    /// <summary>
    /// Rows are only added, never dropped: with 10 rows and 7 matches none is made and the last 3
    /// are hidden.
    /// </summary>
    public void PopulateMatchRow()
    {
        while (matchRows.Count < MatchList.Count)
        {
            AddRow();
        }

        HideSurplusRows();
    }

    /// <summary>Makes the missing rows one a frame.</summary>
    public IEnumerator PopulateMatchRowRoutine()
    {
        yield return null;
        while (matchRows.Count < MatchList.Count)
        {
            if (MatchList[matchRows.Count].LeagueType == CompetitiveType.AllianceLeague)
            {
                Log.Info("Found alliance league");
            }

            AddRow();
            yield return null;
        }

        HideSurplusRows();
    }

    /// <summary>A header opens each whole week after the first match, as long as no week was skipped.</summary>
    public void PopulateWeekRow()
    {
        var week = 0;
        if (MatchList.Count > 0)
        {
            var first = Clock.ToLocal(MatchList[0].Time).Date;
            for (var j = 0; j < MatchList.Count; j++)
            {
                var days = (Clock.ToLocal(MatchList[j].Time).Date - first).Days;
                // Matches 0, 2, 7, 9 and 14 days after the first open weeks at days 0, 7 and 14. A
                // second match on day 7 fails the second test, as week is already 2. With days 0,
                // 7 and 21, 21 / 7 is 3 while week is 2, so no third header comes.
                if (days % 7 != 0 || days / 7 != week)
                {
                    continue;
                }

                if (weekRows.Count <= week)
                {
                    var header = Fixtures.Instance!.WeekRowPrefab.Spawn(Content);
                    var label = header.GetInChildren<Label>(includeInactive: true)!;
                    label.Text = Texts.Get("week", week + 1);
                    weekRows.Add(label);
                }

                // Before this header stand the earlier headers (week) and the earlier rows (j):
                // the second header, opening at match 2, goes to index 3.
                HeaderOf(weekRows[week]).SiblingIndex = week + j;
                week++;
            }
        }

        _totalWeek = week;
    }

    public void FillData()
    {
        var founded = UserManager.Instance.ClubData.FoundedDate.ToUniversalTime();
        for (var i = 0; i < MatchList.Count; i++)
        {
            var (match, row) = (MatchList[i], matchRows[i]);
            // A match from before the club was founded is passed over: it is neither mapped to its
            // row nor switched on here. Both times are in UTC, so the comparison does not depend
            // on the local zone.
            if (match.Time.ToUniversalTime() < founded)
            {
                continue;
            }

            mapRow[row] = match;
            row.SetDataMatchRow(match.HomeClub.EmblemData, match.AwayClub.EmblemData, match.HomeClub.Name, match.AwayClub.Name, match.LeagueType);
            row.SetDateTimeText(Clock.ToLocal(match.Time));
            if (match.LeagueType == CompetitiveType.AllianceLeague)
            {
                row.SetAllianceBadge(match.HomeClub.AllianceAvatar, match.AwayClub.AllianceAvatar);
            }

            switch (Type)
            {
                case FixtureType.NowPlaying:
                    NowPlayingSetup(match, row);
                    break;
                case FixtureType.FriendFixture:
                    FriendFixtureSetup(match, row);
                    break;
                default:
                    MyFixtureSetup(match, row, isTimeEditAllowed);
                    break;
            }

            // NowPlayingSetup has already marked the row as live; the other lists derive the state
            // from the match.
            if (Type != FixtureType.NowPlaying)
            {
                TakeStateFromMatch(match, row);
            }

            row.Node.SetActive(true);
        }

        for (var i = 0; i < weekRows.Count; i++)
        {
            // Headers left from a longer list are hidden and kept for the next fill.
            HeaderOf(weekRows[i]).SetActive(i < _totalWeek);
        }
    }

    private static void TakeStateFromMatch(MatchData match, MatchRow row)
    {
        if (match.IsLive)
        {
            row.SetNowPlaying();
            // A live match found in this list is also reported to the fixtures page, if there is
            // one.
            Fixtures.Instance?.AddNowPlaying(match);
        }
        else if (match.MatchEnded)
        {
            row.SetPassed(match);
            var winner = Texts.Get("winner");
            if (match.IsHomeWon)
            {
                row.SetHomeTeamWinStatus(winner);
            }
            else
            {
                row.SetAwayTeamWinStatus(winner);
            }
        }
        else
        {
            row.SetNormal();
        }
    }

    private void PrepareFill()
    {
        // Read only for its effect: the lazy property finds and stores the scroll view.
        _ = Scroll;
        // The notice depends on whether the season has started, not on how many matches the list
        // holds.
        ShowNoMatch(SeasonStarted());
        // Sorts the caller's list in place. Week headers and the latest start of a moved match
        // both rely on ascending time.
        MatchList.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    private void AddRow()
    {
        var row = Fixtures.Instance!.MatchRowPrefab.Spawn(Content).Require<MatchRow>();
        row.Node.SetActive(false);
        // Taken before the row is added, so it equals the row's place in matchRows; the callbacks
        // keep it for the row's whole life.
        var index = matchRows.Count;
        matchRows.Add(row);
        row.SetOnRowPressCallback(() => OnRowPress(row, index));
        row.SetOnTimeEditCallback(() => OnTimeEdit(row, index));
    }

    private void HideSurplusRows()
    {
        for (var i = MatchList.Count; i < matchRows.Count; i++)
        {
            matchRows[i].Node.SetActive(false);
        }
    }

    /// <summary>
    /// The label may sit deep inside its header, so this climbs to the ancestor directly under
    /// Content, the one whose order and visibility count. Outside Content it stops at the topmost
    /// node.
    /// </summary>
    private Node HeaderOf(Label label)
    {
        var node = label.Node;
        while (node.Parent is { } parent && parent != Content)
        {
            node = parent;
        }

        return node;
    }
}
