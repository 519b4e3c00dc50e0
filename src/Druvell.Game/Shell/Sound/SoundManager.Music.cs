/*
 * Chooses background music by page type. PlayBGSound passes the page to ChangeMusic, which looks
 * it up in the table that Init built with PageMusic, stops the old music and plays the new through
 * the ordinary Play path. A track that fades out can therefore overlap the next one's start.
 */
namespace Quorvane.Druvell;

// The music of each page.
public sealed partial class SoundManager
{
    private Dictionary<Type, string> _bgSound = [];

    /// <summary>Changes to the music of a page; one that has none, or has what is playing, changes nothing.</summary>
    public static void PlayBGSound(Type type) => Instance?.ChangeMusic(type);

    /// <summary>
    /// Ambience stops too, because isBGM holds for everything but SFX. Stop ignores sounds without
    /// an entry in sourcesLookup.
    /// </summary>
    public void StopBGSounds() => sounds.FindAll(sound => sound.isBGM).ForEach(sound => Stop(sound.name));

    private void ChangeMusic(Type type)
    {
        // Music that is fading out would end in silence, so it is started again.
        if (!_bgSound.TryGetValue(type, out var music) || (sourcesLookup.ContainsKey(music) && soundsLookup[music].fadeSpeed >= 0))
        {
            return;
        }

        StopBGSounds();

        // The result has a fanfare of its own.
        if (type != typeof(MatchResultPage))
        {
            // Going from LiveGamePage to MatchResultPage stops match_background_loop and starts
            // nothing. The result page still needs its row in the table, or the early return would
            // leave the match loop playing.
            Play(music);
        }
    }

    /// <summary>
    /// A page may stand in one row only, since ToDictionary throws on a duplicate key and Init
    /// would fail with it.
    /// </summary>
    private static Dictionary<Type, string> PageMusic()
    {
        (string Music, Type[] Pages)[] table =
        [
            ("arena", [typeof(ArenaPage)]),
            ("loading", [typeof(LoadingPage)]),
            ("Training", [typeof(TrainingInProgressPage)]),
            ("casino_spin", [typeof(DailySpinPage)]),
            ("match_background_loop", [typeof(LiveGamePage), typeof(LiveMatchScoreCardPage)]),
            ("match_report",
            [
                typeof(OverviewPage), typeof(HighlightsPage), typeof(TopPerformerPage), typeof(PerformancePage),
                typeof(ScoreCardPage), typeof(PlayerDetailsPage), typeof(TeamLineUpPage), typeof(TeamBattingOrdersPage),
                typeof(TeamPlayersPage), typeof(TeamTacticsPage),
            ]),
            ("bgm",
            [
                typeof(HomePage), typeof(QuestsPage), typeof(CupPage), typeof(EconomyPage), typeof(SettingsPage),
                typeof(TransferPage), typeof(TrainingOverviewPage), typeof(AdvanceTrainingPage),
                typeof(TrainingPhysicalTherapyPage), typeof(TrainingReportPage), typeof(TrainingSelectDrillsPage),
                typeof(TrainingSelectPlayersPage), typeof(LeaderboardPage), typeof(DailyRewardPage), typeof(ClubPage),
                typeof(LeagueSchedulesPage), typeof(PlayerTransferDetailsPage), typeof(CupLeaderBoardPage),
                typeof(MatchResultPage), typeof(PlayCupMatchPage), typeof(StoreResourcesPage),
                typeof(StoreEmblemAndJerseyPage), typeof(PreparationLevelPage), typeof(LeagueTablePage),
                typeof(RedeemCodePopup), typeof(RenameClubPopup), typeof(AwayTeamLeaguePage),
            ]),
        ];
        // Turns each row into one pair per page: the match_background_loop row gives two entries,
        // LiveGamePage and LiveMatchScoreCardPage, with the same music.
        return table.SelectMany(row => row.Pages.Select(page => (page, row.Music))).ToDictionary();
    }
}
