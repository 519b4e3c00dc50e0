/*
 * Supplies two lookup tables that the tutorial's steps draw on: fillers for placeholders in the
 * guide's words, and special functions run by key. MainProcessing shows a step's text,
 * FillInjections then calls the filler of a placeholder found in it, and Replacer writes the value
 * into _currentMainText and the panel, at once or when cached data arrives. _countingText keeps a
 * copy with the time placeholders unfilled, from which TickCountdowns renews the words on Update.
 * ChooseText swaps in another text and must reset that copy first.
 */
namespace Quorvane.Druvell;

// The steps' special functions, and the placeholders that a guide text may carry.
public sealed partial class TutorialController
{
    private const int NameLength = 18;

    private static HomePage Home => UIManager.Instance.GetPage<HomePage>();

    /// <summary>
    /// The placeholders that stand for a time still to run, and what each reads now; its units are held together by
    /// no-break spaces, so that a guide text never wraps "44m" and "49s" onto two lines.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> Countdowns = new()
    {
        ["home_next_match_time"] = () => KeptTogether(Home.LiveMatchTime),
        ["next_league_time"] = () => KeptTogether(NextLeagueTime(LeagueTimeLeft)),
    };

    private static string KeptTogether(string time) => time.Replace(' ', '\u00A0');

    /// <summary>The home page's own count stands still while the page is away, so it is worked out afresh from its match.</summary>
    private static TimeSpan LeagueTimeLeft =>
        Home.LiveMatchDate == default ? Home.RemainingTime : Home.LiveMatchDate - DataManager.Instance.ServerTime.ToUniversalTime();

    private static string NameOf(PlayerData player) => PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);

    /// <summary>
    /// Calls use only when the club has a league and its own row is in the standings; otherwise
    /// nothing happens and a placeholder stays as it is. The answer comes through a callback, so
    /// use must cope with the tutorial having moved on.
    /// </summary>
    private static void WithOwnStanding(Action<LeagueStandingContent.LeagueStadingEntry> use)
    {
        if (UserManager.Instance.clubData.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
        {
            CacheManager.Instance.GetCachedLeagueStandingData(leagueId, table =>
            {
                if (table.Find(entry => entry.ClubID == UserManager.Instance.clubData.ID) is { } own)
                {
                    use(own);
                }
            });
        }
    }

    /// <summary>
    /// The order of the arms matters: a negative span would also match the one for under an hour.
    /// 26 h 10 min gives "1d 2h", 5 h 12 min "5h 12m", and 44 min 49 s "44m 49s".
    /// </summary>
    internal static string NextLeagueTime(TimeSpan left) => left switch
    {
        { TotalSeconds: <= 0 } => "",
        { TotalDays: >= 1 } => $"{left.Days}d {left.Hours}h",
        { TotalHours: < 1 } => $"{left.Minutes}m {left.Seconds}s",
        _ => $"{left.Hours}h {left.Minutes}m",
    };

    private Dictionary<string, Action> BuildInjections()
    {
        var table = new Dictionary<string, Func<Action<string>, bool>>
        {
            ["transfers_player_name"] = fill =>
            {
                CacheManager.Instance.GetCachedTransfer((transfers, _) =>
                {
                    if (transfers.RegularPlayers.FirstOrDefault() is { } first)
                    {
                        fill(NameOf(first));
                    }
                });
                return true;
            },
            ["home_next_match_time"] = fill => Fill(fill, Countdowns["home_next_match_time"]()),
            ["current_league_day"] = fill => Fill(fill, CurrentLeagueDay().ToString()),
            ["currently_league_ranked"] = fill =>
            {
                WithOwnStanding(own => fill(own.CurrentPosition.ToString()));
                return true;
            },
            ["next_league_day"] = fill =>
                Fill(fill, Clock.UtcNow.Day == Home.LiveMatchDate.Day ? "today" : "tomorrow"),
            ["next_league_time"] = fill => Fill(fill, Countdowns["next_league_time"]()),
            ["team_sub_player_name"] = fill => FillPlayer(fill, SquadData.IsSubstitute),
            ["team_line_up_player_name"] = fill =>
            {
                var squad = UserManager.Instance.SquadData;
                var unit = squad.LineUp.Find(unit => !string.IsNullOrEmpty(unit.RegularLineUp)
                    && unit.RegularLineUp is not ("Bowler A-Left" or "Wicket Keeper"));
                if (unit is not null && squad.GetPlayerFromLineUp(unit) is { } player)
                {
                    // The page is given the same player whose name goes into the text, so the two
                    // agree.
                    UIManager.Instance.GetPage<TeamLineUpPage>().LineUpPlayer = player;
                    fill(NameOf(player));
                }

                return true;
            },
        };
        // Replacer is called when a filler runs, not when the table is built, so it notes the step
        // of that moment. The bool results are dropped here.
        return table.ToDictionary(entry => entry.Key, entry => (Action)(() => entry.Value(Replacer(entry.Key))));

        static bool Fill(Action<string> fill, string value)
        {
            fill(value);
            return true;
        }

        static bool FillPlayer(Action<string> fill, Func<SquadRole, bool> role)
        {
            // The first in the squad's order, as the team page lists its bench.
            var squad = UserManager.Instance.SquadData;
            if (squad.Players.Find(player => squad.GetLineUp(player.ID) is { } unit && role(unit.Role)) is { } player)
            {
                fill(NameOf(player));
            }

            return true;
        }
    }

    /// <summary>Replaces a placeholder in the text of the step on screen, and shows the result, even if the data came late.</summary>
    private Action<string> Replacer(string placeholder)
    {
        // Fillers run before MainProcessing raises the index: at step 2 this holds 2, and the
        // index reads 3 while that step is shown. A late value is dropped once the index reaches 4
        // or the tutorial has changed.
        var (type, step) = (TutorialType, TutorialProgressIndex);
        return value =>
        {
            if (_currentMainText is null || TutorialType != type || TutorialProgressIndex > step + 1)
            {
                return;
            }

            if (Countdowns.ContainsKey(placeholder))
            {
                // Copies the words before the replacement below removes the time placeholder; ??=
                // keeps that copy when a second countdown follows.
                _countingText ??= _currentMainText;
            }
            else
            {
                // Ordinary values go into the copy as well, or the next tick would bring their
                // placeholder back on screen.
                _countingText = _countingText?.Replace(placeholder, value);
            }

            _currentMainText = _currentMainText.Replace(placeholder, value);
            Page.SetPanelText(_currentMainText);
        };
    }

    /// <summary>Keeps the times in the guide's words running with the clocks they were read from.</summary>
    private void TickCountdowns()
    {
        if (_countingText is null || TutorialType == TutorialType.None)
        {
            return;
        }

        var text = Countdowns.Aggregate(_countingText, (words, countdown) => words.Replace(countdown.Key, countdown.Value()));
        // Compared first, so the panel is set again only when the words have changed.
        if (text != _currentMainText)
        {
            _currentMainText = text;
            Page.SetPanelText(text);
        }
    }

    private void FillInjections()
    {
        if (_currentMainText is null)
        {
            return;
        }

        foreach (var (placeholder, fill) in _injectionDataKeys)
        {
            // Tested against the live text, since a filler that answers at once has already
            // changed it.
            if (_currentMainText?.Contains(placeholder) == true)
            {
                fill();
            }
        }
    }

    /// <summary>
    /// Counts from 1: 2.5 days after the start gives floor 2, so day 3.
    /// </summary>
    private static int CurrentLeagueDay() =>
        (int)Math.Floor((DataManager.Instance.ServerTime.ToUniversalTime() - UserManager.Instance.userData.LeagueStartTimeStamp).TotalDays) + 1;

    /// <summary>
    /// MainProcessing runs the chosen function after it has lowered the previous objects and before
    /// it raises the index. Run earlier, the league row lifted here would be lowered again at once.
    /// </summary>
    private Dictionary<UniqueTutorialFuncType, Action> BuildUniqueFuncs() => new()
    {
        [UniqueTutorialFuncType.FinishAndContinueTutorial] = () => TutorialFinishedEvent?.Invoke(TutorialType),
        [UniqueTutorialFuncType.HomeNextMatchPanel] = () =>
        {
            if (Home.IsMatchesPresent && Scenes.Find("Panel_NextMatchInfo") is { } panel)
            {
                Page.SetHighlightWithAnimation(panel, false, 2);
            }

            ChooseText("Home-3-1", "Home-3-2");
        },
        [UniqueTutorialFuncType.LeagueDay] = () => ChooseText("League-2-1", "League-2-2"),
        [UniqueTutorialFuncType.LeaguePosition] = () => WithOwnStanding(own =>
        {
            // The table fills from the same copy of the standings; a row it does not show yet is not lifted.
            var table = UIManager.Instance.GetPage<LeagueTablePage>();
            // The standings may arrive after the tutorial has ended or changed, hence the look at
            // the type.
            if (TutorialType == TutorialType.League && own.CurrentPosition <= table.ShownPlaces)
            {
                var row = table.GetOwnClubItem(own.CurrentPosition);
                HighlightObject(true, row, false, RaisedSortingOrder);
                // Recorded so that LowerHighlightedObjects puts the row back at the next step or
                // on a skip.
                _lastHighlightedObjects.Add(row);
            }
        }),
        [UniqueTutorialFuncType.LeagueNextSeason] = () => ChooseText("League-8-1", "League-8-2"),
        [UniqueTutorialFuncType.TransferPlayer] = () =>
        {
            if (Scenes.Find("TransferPage/FrameContainer/Content/PlayersPanel/ContentRowList/Values") is { ChildCount: > 0 })
            {
                // Stays off until a step runs TurnOnTransferScroll.
                UIManager.Instance.GetPage<TransferPage>().SetContentScrollEnable(false);
                // Passes a lookup in place of a node, so the first row is found when the page asks
                // for it, or null if the list is empty by then.
                Page.SetHighlightWithAnimation(
                    () => Scenes.Find("TransferPage/FrameContainer/Content/PlayersPanel/ContentRowList/Values") is { ChildCount: > 0 } rows
                        ? rows.Child(0) : null,
                    true, 1);
            }
        },
        [UniqueTutorialFuncType.TurnOnTransferScroll] = () => UIManager.Instance.GetPage<TransferPage>().SetContentScrollEnable(true),
        [UniqueTutorialFuncType.TeamSubPlayer] = () =>
        {
            Page.SetHighlightWithAnimation(
                () => Scenes.Find("Subs/Subs/Container/ContentColList/Value") is { ChildCount: > 0 } subs ? subs.Child(0) : null, true, 1);
        },
        [UniqueTutorialFuncType.FirstCup] = () => UIManager.Instance.GetPage<CupPage>().HighlightBronzeCup(true),
    };

    /// <summary>The first text, filled, when the home page knows its next league match; else the second as it stands.</summary>
    private void ChooseText(string withMatch, string withoutMatch)
    {
        // Left in place, the old copy would survive ??= in Replacer, and TickCountdowns would put
        // the earlier words back on screen.
        _countingText = null;
        if (Home.IsMatchesPresent)
        {
            _currentMainText = GetText(withMatch);
            Page.SetPanelText(_currentMainText ?? "");
            FillInjections();
        }
        else
        {
            _currentMainText = GetText(withoutMatch);
            Page.SetPanelText(_currentMainText ?? "");
        }
    }
}
