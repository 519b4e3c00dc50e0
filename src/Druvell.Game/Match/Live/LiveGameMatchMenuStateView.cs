/*
 * Starts the replay of a newly loaded match, or goes straight to its result, and books that
 * result. When the page raises LiveMatchDataLoadedEvent, ProcessEvents stops the former replay and
 * then either calls SkipMatch for a report or begins the score panel and runs Watch. SkipMatch
 * records the win or loss through RecordResult, which updates the cup leaderboard or the league
 * standing, and then opens the result page. The match, report and cup are read from the page,
 * which must set them before it raises the event.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class LiveGamePage
{
    /// <summary>The Match tab: it drives the replay, feeds the other tabs, and ends the match.</summary>
    public sealed partial class LiveGameMatchMenuStateView : MenuStateView
    {
        private const string AnimatedPlayerPath = "StartedResources/Prefabs/UI/Items/TeamPageRe/TeamLineUpPage/AnimatedPlayer";

        private readonly LiveScorePanel _scorePanel;
        private readonly FieldAreaSprite _fieldAreaSprite;
        private readonly AnimatedPlayer2D[] _animatedPlayers;
        private bool _skipLiveMatch;

        public LiveGameMatchMenuStateView(State state, Node panel, LiveGamePage page, Node basePage)
            : base(state, panel, page, basePage)
        {
            _scorePanel = new LiveScorePanel(panel.At("BottomContainer"), basePage.GetLabel("Header/Text_Situation"));
            _fieldAreaSprite = basePage.GetComponentByType<FieldAreaSprite>("Panel_Field/FieldArea2D");

            var playersGroup = _fieldAreaSprite.Node.Require<Animator>("Field/PlayersContainersGroup");
            playersGroup.Node.SetActive(false);
            playersGroup.Enabled = false;
            var figure = Template.Load(AnimatedPlayerPath);
            _animatedPlayers = [.. playersGroup.Node.Children.Select(container => new AnimatedPlayer2D(figure, container))];

            page.LiveMatchDataLoadedEvent += ProcessEvents;
            // Within one Show of the page this comes after ProcessEvents, so the panel is hidden
            // even when a replay has just been begun.
            page.ShowEvent += () => _scorePanel.SetScorePanelActive(false);
        }

        /// <summary>
        /// Read through the page at each use, because the page builds a new LiveMatchData for every
        /// match and a kept reference would go stale.
        /// </summary>
        private LiveMatchData Match => _page._liveMatchData;

        private LiveMatch2DController Cursor => _page._liveMatch2DController;

        /// <summary>Ends the match and opens its result.</summary>
        public void SkipMatch()
        {
            _skipLiveMatch = true;
            _page._matchReportData.TryGetIsUserWon(out bool won);
            // A watched match is counted, and so is a cup result opened without a replay. A report
            // with true as its third item is not, so opening it changes no standings.
            if (!_page._isMatchReport || _page.IsCupMatchLiveResult)
            {
                RecordResult(won);
            }

            if (_page._isMatchReport)
            {
                _page.HighlightsSetAllHighlights();
                _page.ScoreboardSetAllBallData();
            }

            _page.IsLive = false;
            _page.UiManager.SwipePage<MatchResultPage>(true, new object?[] { _page.IsLeagueMatch, _page._cupData, _page._matchReportData });
        }

        private static void UpdateCupLeaderboard(CupLobbyProcessedData cupData, bool isWin) =>
            CacheManager.Instance.GetCupLeaderboard(cupData.cupId, (leaderboard, isFresh) =>
            {
                if (leaderboard.Participants.Find(club => club.ClubId == UserManager.Instance.ClubData.ID)?.ClubPoints is not { } points)
                {
                    return;
                }

                // A leaderboard that the server has just sent holds this match already.
                if (!isFresh)
                {
                    // The cached row is brought up to date by hand: from 4 points a win gives 6
                    // and a loss 3.
                    points.MP++;
                    points.W += isWin ? 1 : 0;
                    points.L += isWin ? 0 : 1;
                    points.P += isWin ? 2 : -1;
                    CacheManager.Instance.SetCachedCupLeaderboard(cupData.cupId, leaderboard);
                }

                // Tested for a fresh row as well as for one just counted here: MP going from 0 to
                // 1 reports the activity, from 1 to 2 does not.
                if (points.MP == 1)
                {
                    ActivityManager.Instance.SetActivity(ActivityTypeEnum.CompleteCup, 1);
                }
            });

        private void ProcessEvents()
        {
            StopReplay();
            var animated = AnimatedBalls.GetSelectedAnimationTimeLines(Match);
            // Cleared before the branch, since SkipMatch sets it again.
            _skipLiveMatch = false;
            if (_page._isMatchReport)
            {
                SkipMatch();
            }
            else
            {
                _scorePanel.Begin(Match);
                Run(Watch(Cursor.startInning1, animated));
            }
        }

        private void RecordResult(bool won)
        {
            SoundManager.Play(won ? "match_win" : "match_loose");
            // The league flag is tested too, because _cupData can still hold the cup of an earlier
            // match.
            if (_page is { IsLeagueMatch: false, _cupData: { } cup })
            {
                UpdateCupLeaderboard(cup, won);
                Report(AppsFlyerConstants.CUP_PLAYED, AppsFlyerConstants.CupPlayedResult(won));
                return;
            }

            Report(AppsFlyerConstants.LEAGUE_PLAYED, AppsFlyerConstants.LeaguePlayedResult(won));
            if (UserManager.Instance.ClubData.Competitives.TryGetValue(CompetitiveType.League, out var leagueId))
            {
                CacheManager.Instance.GetCachedLeagueStandingData(leagueId, null, forceUpdate: true);
            }

            void Report(string eventName, string key) =>
                AnalyticsManager.Instance.SetActivity(eventName, new Dictionary<string, string> { [key] = _page.GetMatchName() });
        }

        private void SetAnimatedPlayers()
        {
            int players = UserManager.Instance.SquadManager.ManipulateSquadData.Players.Count;
            // Stops at the shorter of the two: with 15 players and 11 figures slots 0 to 10 are
            // set, with 8 players the last 3 figures stay as they were.
            for (int slot = 0; slot < Math.Min(players, _animatedPlayers.Length); slot++)
            {
                _animatedPlayers[slot].SetPlayer(slot);
            }
        }
    }
}
