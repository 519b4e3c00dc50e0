/*
 * Names the localization keys for club, ground, friend, notification and time texts, so that
 * callers use a constant in place of a literal. A constant holds a key and not the text, which
 * comes from a lookup such as Texts.Get. The nested classes only group names: BuiltInLanguages
 * merges a language's files into one table, so the class is no part of a key and equal strings in
 * two classes mean one entry. A const is compiled into the assemblies that use it, so they must be
 * rebuilt after a change.
 */
namespace Quorvane.Druvell;

public static partial class LocalizationKeys
{
    /// <summary>The keys of the club page.</summary>
    public static class Club
    {
        public const string fame_gift_claimed = "fame_gift_claimed";
        public const string sponsor_unavailable = "sponsor_unavailable";
        /// <summary>
        /// This and signed are two whole keys, so each form has its own entry and neither is
        /// derived from the other.
        /// </summary>
        public const string sign = "sign";
        public const string signed = "signed";
        public const string gamble_unavailable = "gamble_unavailable";
        public const string change_managername_success = "change_managername_success";
        public const string back_to_club_inventory = "back_to_club_inventory";
        public const string back_to_club_alliance = "back_to_club_alliance";
    }

    /// <summary>The keys of the home ground.</summary>
    public static class Ground
    {
        /// <summary>
        /// The name and the string differ here and in the next two constants: upgrade_begun stands
        /// for the key build_begun. A language file has to use the build form, since an entry
        /// called upgrade_begun is not what this constant names.
        /// </summary>
        public const string upgrade_require_level = "build_one";
        public const string upgrade_begun = "build_begun";
        public const string upgrade_finished = "build_finished";
        /// <summary>
        /// Unlike upgrade_finished, whose string is build_finished, this one keeps upgrade in its
        /// string, so the two cannot be renamed by one search for a common stem.
        /// </summary>
        public const string friend_upgrade_finished = "friend_upgrade_finished";
        public const string upgrade_confirm_title = "upgrade_confirm_title";
        public const string upgrade_confirm_content = "upgrade_confirm_content";
        public const string health_pack = "health_pack";
        public const string rest_pack = "rest_pack";
    }

    /// <summary>The keys of friends and referrals.</summary>
    public static class Friend
    {
        public const string search_friend = "search_friend";
        public const string friendly_match = "friendly_match";
        public const string add_friend = "add_friend";
        public const string cancel_request = "cancel_request";
        public const string not_now = "not_now";
        public const string remove_friend_title = "remove_friend_title";
        public const string remove_friend_message = "remove_friend_message";
        /// <summary>
        /// The str_ prefix belongs to the C# name only; the key is time_left_to_complete.
        /// </summary>
        public const string str_time_left_to_complete = "time_left_to_complete";
        public const string manager_lv_not_enough = "manager_lv_not_enough";
        public const string request_no_longer_available = "request_no_longer_available";
        public const string friend_successfully_accepted = "friend_successfully_accepted";
        public const string friend_successfully_removed = "friend_successfully_removed";
        public const string invite_trainee = "invite_trainee";
        public const string trainee = "trainee";
        public const string mentor = "mentor";
        public const string graduation = "graduation";
        public const string have_trainee = "have_trainee";
        public const string trainee_reaches_manager_level = "trainee_reaches_manager_level";
        public const string trainee_graduates = "trainee_graduates";
        public const string trainee_purchases_tokens = "trainee_purchases_tokens";
        public const string have_a_mentor = "have_a_mentor";
        /// <summary>
        /// Separate from trainee_reaches_manager_level above: the two strings differ in verb form
        /// as well as in prefix, so a change to one entry leaves the other alone.
        /// </summary>
        public const string reach_manager_level = "reach_manager_level";
        public const string mentor_emblem = "mentor_emblem";
        public const string mentor_jersey = "mentor_jersey";
        public const string trainee_rewards = "trainee_rewards";
        public const string dont_have_trainee = "dont_have_trainee";
        public const string use_construction_plan_title = "use_construction_plan_title";
        public const string use_construction_plan_message = "use_construction_plan_message";
    }

    /// <summary>The keys of the notifications that call the player back.</summary>
    public static class Notification
    {
        public const string next_match_title = "next_match_title";
        public const string next_match_message = "next_match_message";
        public const string renovation_done_title = "renovation_done_title";
        public const string renovation_done_message = "renovation_done_message";
        public const string league_ended_title = "league_ended_title";
        public const string league_ended_message = "league_ended_message";
        public const string player_contract_expire_title = "player_contract_expire_title";
        public const string player_contract_expire_message = "player_contract_expire_message";
        public const string tutorial_inactive_10m = "tutorial_inactive_10m";
        public const string tutorial_inactive_24h = "tutorial_inactive_24h";
        /// <summary>
        /// The suffix is part of the key. next_match_title_15m, next_match_title_1h and the plain
        /// next_match_title are three entries, and each needs its own text in a language file; the
        /// messages follow the same pattern.
        /// </summary>
        public const string next_match_title_15m = "next_match_title_15m";
        public const string next_match_title_1h = "next_match_title_1h";
        public const string next_match_message_15m = "next_match_message_15m";
        public const string next_match_message_1h = "next_match_message_1h";
        public const string daily_reward_title = "daily_reward_title";
        public const string daily_reward_message = "daily_reward_message";
        public const string training_reward_title = "training_reward_title";
        public const string training_reward_message = "training_reward_message";
        public const string cup_quit_before_play_title = "cup_quit_before_play_title";
        public const string cup_quit_before_play_message = "cup_quit_before_play_message";
        public const string alliance_league_open_slot = "alliance_league_open_slot";
        public const string alliance_league_draft_squad = "alliance_league_draft_squad";
        public const string alliance_league_alert_semifinal = "alliance_league_alert_semifinal";
        public const string alliance_league_alert_final = "alliance_league_alert_final";
        public const string ads_not_available = "ads_not_available";
    }

    /// <summary>The keys of dates and durations.</summary>
    public static class Time
    {
        public const string week = "week";
        public const string day = "day";
        public const string today = "today";
        /// <summary>
        /// The direction is in the key itself: mins_ago and mins_left are two entries, so a caller
        /// picks the constant by whether the moment is past or still to come.
        /// </summary>
        public const string mins_ago = "mins_ago";
        public const string mins_left = "mins_left";
        public const string season_day = "season_day";
        public const string off_season = "off_season";
        /// <summary>
        /// A separate key from day and week, so editing the text of day does not alter this one.
        /// </summary>
        public const string days_count = "days_count";
    }
}
