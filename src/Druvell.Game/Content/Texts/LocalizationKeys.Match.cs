/*
 * Names the localization keys for matches, match reports, the live feed and the league table. Most
 * constants repeat their string, but some differ in case, number or first character, so the string
 * on the right is what a language file must contain. The classes share one key space with the rest
 * of LocalizationKeys, which is why a string here can also be reached from another class.
 */
namespace Quorvane.Druvell;

public static partial class LocalizationKeys
{
    /// <summary>The keys of matches.</summary>
    public static class Match
    {
        public const string match_rescheduled = "match_rescheduled";
        public const string live_starting = "live_starting";
        public const string match_game_progress = "match_game_progress";
        /// <summary>
        /// A C# identifier cannot begin with a digit, so the name spells out what the key writes as
        /// 2nd.
        /// </summary>
        public const string second_inning_begun = "2nd_inning_begun";
        public const string powerplay_overs_ended = "powerplay_overs_ended";
        public const string won_by_runs = "won_by_runs";
        public const string won_by_wickets = "won_by_wickets";
        public const string balls_left = "balls_left";
        public const string won_the_toss = "won_the_toss";
        public const string team_won = "team_won";
        public const string team_tied = "team_tied";
        public const string team_lost = "team_lost";
        /// <summary>
        /// Not the key for the toss option: the tactic table in Sqaud maps "Bat" to bat_toss and
        /// "Bowl" to bowl_toss, so these two texts can be worded independently of those.
        /// </summary>
        public const string bat = "bat";
        public const string bowl = "bowl";
        public const string winner = "winner";
        public const string runs_to_win = "runs_to_win";
        public const string started = "started";
        /// <summary>
        /// From here some names are in camel case while their strings keep underscores.
        /// nameof(nextMatch) would give nextMatch, which is not the key next_match, so pass the
        /// constant's value.
        /// </summary>
        public const string nextMatch = "next_match";
        public const string veryPoor = "very_poor";
        public const string poor = "poor";
        /// <summary>
        /// The tactic table in Sqaud maps "Normal" to this same string. Both uses read one entry,
        /// so rewording it for one changes the other, and renaming the key means editing both
        /// places.
        /// </summary>
        public const string normal = "normal";
        public const string good = "good";
        public const string excellent = "excellent";
        public const string prepareFull = "prepare_full";
        public const string prepareBetter = "prepare_better";
        public const string liveTitle = "live_title";
        public const string overs = "overs";
        public const string statistics_unavailable = "statistics_unavailable";
        public const string runs = "runs";
        /// <summary>
        /// The digit is part of the key, so boundary4 and boundary6 are two entries and not one
        /// text with a number filled in.
        /// </summary>
        public const string boundary4 = "boundary4";
        public const string boundary6 = "boundary6";
        public const string avg_strike_rate = "avg_strike_rate";
        public const string avg_econ_rate = "avg_econ_rate";
        public const string wickets_taken = "wickets_taken";
        public const string extras = "extras";
        public const string thirties = "thirties";
        public const string centuries = "centuries";
        public const string run_rate = "run_rate";
        public const string venue = "venue";
        public const string attendance = "attendance";
        /// <summary>
        /// A whole key of its own beside attendance; the suffix selects another entry and does not
        /// modify the first.
        /// </summary>
        public const string attendance_low = "attendance_low";
        public const string match_ended = "match_ended";
        public const string rewards = "rewards";
        public const string ratings = "ratings";
        public const string comp_income = "comp_income";
        /// <summary>
        /// Differs from Ground.health_pack in both the plural and the suffix, so the two have
        /// separate texts. The same holds for rest_packs_reward and Ground.rest_pack.
        /// </summary>
        public const string health_packs_reward = "health_packs_reward";
        public const string rest_packs_reward = "rest_packs_reward";
        public const string team_won_reward = "team_won_reward";
        public const string token_reward = "token_reward";
        public const string home_reward = "home_reward";
        public const string formation = "formation";
        public const string powerplay = "powerplay";
        public const string regular_play = "regular_play";
        public const string home_team = "home_team";
        public const string away_team = "away_team";
        public const string both = "both";
        public const string live_prepare = "live_prepare";
        public const string parking_cap = "parking_cap";
        public const string countdown_to_live_match = "countdown_to_live_match";
        /// <summary>
        /// The four skip_live_match keys share a stem but are written out in full, so a new stem
        /// has to be changed in four strings here and in the language files.
        /// </summary>
        public const string skip_live_match_title = "skip_live_match_title";
        public const string skip_live_match_message = "skip_live_match_message";
        public const string skip_live_match_ok = "skip_live_match_ok";
        public const string skip_live_match_cancel = "skip_live_match_cancel";
        public const string scoreboard_not_bat = "scoreboard_not_bat";
        public const string scoreboard_not_out = "scoreboard_not_out";
        public const string scoreboard_yet_to_bat = "scoreboard_yet_to_bat";
    }

    /// <summary>The keys of the match report.</summary>
    public static class MatchReport
    {
        /// <summary>
        /// The name is plural but the key is singular, steal_wicket, whereas assists_wickets below
        /// is plural in both.
        /// </summary>
        public const string steal_wickets = "steal_wicket";
        public const string better_economy_rate = "better_economy_rate";
        public const string score_century = "score_century";
        public const string survives_full_inning = "survives_full_inning";
        public const string better_strike_rate = "better_strike_rate";
        public const string assists_wickets = "assists_wickets";
        /// <summary>
        /// A different entry from better_economy_rate above, although both speak of the same rate;
        /// the strike rate has the same pair. Choose by the wording wanted, since neither stands in
        /// for the other.
        /// </summary>
        public const string lower_economy_rate = "lower_economy_rate";
        public const string lower_strike_rate = "lower_strike_rate";
        public const string players_injured = "players_injured";
        public const string didnt_batt = "didnt_batt";
        public const string mom = "mom";
        public const string overview = "overview";
        public const string scorecard = "scorecard";
        public const string performance = "performance";
        public const string highlights = "highlights";
        public const string stadium = "stadium";
        /// <summary>
        /// Another camel-case name: the key is top_performer.
        /// </summary>
        public const string topPerformer = "top_performer";
        public const string most_runs = "most_runs";
        public const string most_wickets = "most_wickets";
        public const string most_sixes = "most_sixes";
        public const string most_fours = "most_fours";
        public const string best_strike_rates = "best_strike_rates";
        public const string best_economies = "best_economies";
    }

    /// <summary>The keys of the live feed.</summary>
    public static class Feed
    {
        public const string cup_no_live_feed = "cup_no_live_feed";
    }

    /// <summary>The keys of the league table.</summary>
    public static class LeagueTable
    {
        /// <summary>
        /// The strings repeat the league_table_ prefix because the class name is no part of the
        /// key. Shortened to "loading", the last one would share an entry with any other use of
        /// that plain word.
        /// </summary>
        public const string league_table_no_match = "league_table_no_match";
        public const string league_table_before_live_match = "league_table_before_live_match";
        public const string league_table_loading = "league_table_loading";
    }
}
