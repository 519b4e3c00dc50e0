namespace Quorvane.Druvell;

// The music of each page.
public sealed partial class SoundManager
{
    private Dictionary<string, string> _bgSound = [];

    /// <summary>Changes to the music of a page; one that has none, or has what is playing, changes nothing.</summary>
    public void PlayBGSound(Type type)
    {
        // Music that is fading out would end in silence, so it is started again.
        if (!_bgSound.TryGetValue(type.Name, out var music) || (sourcesLookup.ContainsKey(music) && soundsLookup[music].fadeSpeed >= 0))
        {
            return;
        }

        StopBGSounds();

        // The result has a fanfare of its own.
        if (type.Name != "MatchResultPage")
        {
            Play(music);
        }
    }

    public void StopBGSounds() => sounds.FindAll(sound => sound.isBGM).ForEach(sound => Stop(sound.name));

    private static Dictionary<string, string> PageMusic()
    {
        (string Music, string[] Pages)[] table =
        [
            ("arena", ["ArenaPage"]),
            ("loading", ["LoadingPage"]),
            ("Training", ["TrainingInProgressPage"]),
            ("casino_spin", ["DailySpinPage"]),
            ("match_background_loop", ["LiveGamePage", "LiveMatchScoreCardPage"]),
            ("match_report",
            [
                "OverviewPage", "HighlightsPage", "TopPerformerPage", "PerformancePage",
                "ScoreCardPage", "PlayerDetailsPage", "TeamLineUpPage", "TeamBattingOrdersPage",
                "TeamPlayersPage", "TeamTacticsPage",
            ]),
            ("bgm",
            [
                "HomePage", "QuestsPage", "CupPage", "EconomyPage", "SettingsPage",
                "TransferPage", "TrainingOverviewPage", "AdvanceTrainingPage",
                "TrainingPhysicalTherapyPage", "TrainingReportPage", "TrainingSelectDrillsPage",
                "TrainingSelectPlayersPage", "LeaderboardPage", "DailyRewardPage", "ClubPage",
                "LeagueSchedulesPage", "PlayerTransferDetailsPage", "CupLeaderBoardPage",
                "MatchResultPage", "PlayCupMatchPage", "StoreResourcesPage",
                "StoreEmblemAndJerseyPage", "PreparationLevelPage", "LeagueTablePage",
                "RedeemCodePopup", "RenameClubPopup", "AwayTeamLeaguePage",
            ]),
        ];
        return table.SelectMany(row => row.Pages.Select(page => (page, row.Music))).ToDictionary();
    }
}
