/*
 * Gives the game one spelling for attribution events, for the keys of their values and for names
 * put together at run time. The constants are used as they stand, and the methods at the end
 * insert a tutorial, a step or a result into a fixed pattern. AppsFlyerManager takes its quit
 * events from here, pairing an event constant with the constant that serves as key for its one
 * value. It is all stateless, so no order of calls matters.
 */
namespace Quorvane.Druvell;

/// <summary>The names of attribution events and of their values. Reports are keyed by them, so their spelling stays.</summary>
public static class AppsFlyerConstants
{
    public const string ACHIEVEMENT_UNLOCKED = "af_achievement_unlocked";
    public const string ADD_PAYMENT_INFO = "af_add_payment_info";
    public const string ADD_TO_CART = "af_add_to_cart";
    public const string ADD_TO_WISH_LIST = "af_add_to_wishlist";
    public const string AD_CLICK = "af_ad_click";
    /// <summary>
    /// This name and those for the network, placement and ad type begin with "af_adrev_", while
    /// AD_REVENUE is "af_ad_revenue", so a search for one prefix misses the other.
    /// </summary>
    public const string AD_MEDIATED_NETWORK_NAME = "af_adrev_mediated_network_name";
    public const string AD_NETWORK_NAME = "af_adrev_network_name";
    public const string AD_PLACEMENT_ID = "af_adrev_placement_id";
    public const string AD_REVENUE = "af_ad_revenue";
    public const string AD_TYPE = "af_adrev_ad_type";
    public const string AD_VIEW = "af_ad_view";
    public const string ARENA_BUILDING_UPGRADE_NAME = "af_upgrade_building_name";
    public const string ARENA_UPGRADE_BUILDING = "af_upgrade_building";
    public const string CLASS = "af_class";
    public const string COMPLETE_REGISTRATION = "af_complete_registration";
    public const string CONTENT_ID = "af_content_id";
    public const string CONTENT_LIST = "af_content_list";
    public const string CONTENT_TYPE = "af_content_type";
    public const string CONTENT_VIEW = "af_content_view";
    public const string CUP_PLAYED = "af_cup_played";
    public const string CUP_QUIT = "af_quit_cup";
    /// <summary>
    /// The key inside a CUP_QUIT event, under which ReportQuit puts the name of the live match.
    /// </summary>
    public const string CUP_QUIT_CUPNAME = "af_quit_cup_cupname";
    public const string CURRENCY = "af_currency";
    public const string CUSTOMER_USER_ID = "af_customer_user_id";
    public const string DATE_A = "af_date_a";
    public const string DATE_B = "af_date_b";
    public const string DESCRIPTION = "af_description";
    public const string DESTINATION_A = "af_destination_a";
    public const string DESTINATION_B = "af_destination_b";
    public const string EVENT_END = "af_event_end";
    public const string EVENT_START = "af_event_start";
    public const string FACEBOOK_LOGOUT = "af_facebook_logout";
    public const string FIRST_LOGIN = "af_first_login";
    public const string FIRST_LOGIN_COUNTRY = "af_first_login_country";
    public const string FIRST_LOGIN_METHOD = "af_first_login_method";
    /// <summary>
    /// Constant and value are worded differently here, so look for "af_rewards_claimed" when
    /// tracing this event in reports.
    /// </summary>
    public const string FREE_REWARDS = "af_rewards_claimed";
    public const string FREE_REWARDS_TYPE = "af_rewards_type";
    public const string GAME_QUIT = "af_quit_game";
    /// <summary>
    /// The key inside a GAME_QUIT event; its value is the first page title that is not empty.
    /// </summary>
    public const string GAME_QUIT_PAGE = "af_quit_game_page";
    public const string GUEST_TO_FACEBOOK = "af_guest_to_facebook";
    public const string IAP_TAP_INAPPITEM = "af_tap_inappitems";
    public const string IAP_TAP_INAPPITEM_CONTENTVIEW = "af_inappitems_contentview";
    public const string INITIATED_CHECKOUT = "af_initiated_checkout";
    public const string INVITE = "af_invite";
    public const string LATITUDE = "af_lat";
    public const string LEAGUE_PLAYED = "af_league_played";
    /// <summary>
    /// The key inside a LEAQUE_QUIT event, holding the name of the league match that was left.
    /// </summary>
    public const string LEAGUE_QUIT_NAME = "af_league_quit_name";
    public const string LEAQUE_QUIT = "af_quit_league";
    public const string LEVEL = "af_level";
    public const string LEVEL_ACHIEVED = "af_level_achieved";
    public const string LOCATION_CHANGED = "af_location_changed";
    public const string LOCATION_COORDINATES = "af_location_coordinates";
    public const string LOGIN = "af_login";
    public const string LONGTITUDE = "af_long";
    /// <summary>
    /// Has no "af_" prefix because LeaguePlayedResult and CupPlayedResult append it to a name that
    /// already has one.
    /// </summary>
    public const string LOSE = "LOSE";
    public const string MAX_RATING_VALUE = "af_max_rating_value";
    public const string OPENED_FROM_PUSH_NOTIFICATION = "af_opened_from_push_notification";
    public const string ORDER_ID = "af_order_id";
    public const string PARAM_1 = "af_param_1";
    public const string PARAM_2 = "af_param_2";
    public const string PARAM_3 = "af_param_3";
    public const string PARAM_4 = "af_param_4";
    public const string PARAM_5 = "af_param_5";
    public const string PARAM_6 = "af_param_6";
    public const string PARAM_7 = "af_param_7";
    public const string PARAM_8 = "af_param_8";
    public const string PARAM_9 = "af_param_9";
    public const string PARAM_10 = "af_param_10";
    public const string PAYMENT_INFO_AVAILIBLE = "af_payment_info_available";
    public const string PRICE = "af_price";
    public const string PURCHASE = "af_purchase";
    public const string QUANTITY = "af_quantity";
    public const string RATE = "af_rate";
    public const string RATING_VALUE = "af_rating_value";
    public const string RECEIPT_ID = "af_receipt_id";
    public const string REGSITRATION_METHOD = "af_registration_method";
    public const string REVENUE = "af_revenue";
    public const string RE_ENGAGE = "af_re_engage";
    public const string SCORE = "af_score";
    public const string SEARCH = "af_search";
    public const string SEARCH_STRING = "af_search_string";
    public const string SHARE = "af_share";
    public const string SPENT_CREDIT = "af_spent_credits";
    public const string SUCCESS = "af_success";
    public const string TRAINING_COMPLETE = "af_complete_training";
    public const string TRAINING_COMPLETE_NAME = "af_complete_training_name";
    public const string TRAINING_QUIT = "af_quit_training";
    /// <summary>
    /// The key inside a TRAINING_QUIT event, holding the kind of training that was under way.
    /// </summary>
    public const string TRAINING_QUIT_NAME = "af_quit_training_name";
    public const string TRAINING_START = "af_start_training";
    public const string TRAINING_START_NAME = "af_start_training_name";
    public const string TRANSFERS = "af_transfers";
    public const string TRANSFERS_MVP_AMOUNT = "af_transfers_MVP_amount";
    /// <summary>
    /// The value is spelled differently from the constant, and the value is what reports are
    /// matched by.
    /// </summary>
    public const string TRANSFERS_PLAYERS_AMOUNT = "af_trasfers_players_amount";
    public const string TRANSFERS_REFRESH = "af_transfers_refresh";
    public const string TRANSFERS_REFRESH_FREE = "af_transfers_refresh_free";
    public const string TRAVEL_BOOKING = "af_travel_booking";
    /// <summary>
    /// A different string from TUTORIAL_COMPLETION, so events sent under the two names are counted
    /// apart.
    /// </summary>
    public const string TUTORIAL_COMPLETE = "af_complete_tutorial";
    public const string TUTORIAL_COMPLETE_STEP = "af_complete_tutorial_step";
    public const string TUTORIAL_COMPLETION = "af_tutorial_completion";
    /// <summary>
    /// TutorialQuitActivity sends this event with a name from TutorialTypeQuit as both key and
    /// value.
    /// </summary>
    public const string TUTORIAL_QUIT = "af_quit_tutorial";
    public const string TUTORIAL_START = "af_start_tutorial";
    public const string UPDATE = "af_update";
    public const string VALIDATED = "af_validated";
    public const string WIN = "WIN";

    /// <summary>
    /// These texts become part of event names, so editing one renames the events built from it.
    /// They need not match the enum member: Home becomes "Start screen", which puts a space in the
    /// name, and Transfers becomes "Transfer".
    /// </summary>
    private static readonly Dictionary<TutorialType, string> TutorialNames = new()
    {
        [TutorialType.Home] = "Start screen",
        [TutorialType.Cup] = "Cup",
        [TutorialType.Transfers] = "Transfer",
        [TutorialType.Team] = "Team",
        [TutorialType.Training] = "Training",
        [TutorialType.League] = "League",
    };

    /// <summary>
    /// Gives null for a type without an entry, such as None. The methods below turn that null into
    /// empty text instead of failing, so None gives "af_tut__start".
    /// </summary>
    public static string? GetTutorialName(TutorialType type) => TutorialNames.GetValueOrDefault(type);

    /// <summary>
    /// Cup gives "af_tut_Cup_start".
    /// </summary>
    public static string TutorialTypeStart(TutorialType type) => $"af_tut_{GetTutorialName(type)}_start";

    /// <summary>
    /// The tutorial's name comes last here, unlike in the other tutorial patterns: Cup gives
    /// "af_tut_complete_Cup".
    /// </summary>
    public static string TutorialTypeComplete(TutorialType type) => "af_tut_complete_" + GetTutorialName(type);

    /// <summary>
    /// Training with step 3 gives "af_tut_Training_3_step_complete". The step is inserted without a
    /// range check, so the numbering is the caller's, and each step makes an event name of its own.
    /// </summary>
    public static string TutorialTypeCompleteStep(TutorialType type, int step) => $"af_tut_{GetTutorialName(type)}_{step}_step_complete";

    /// <summary>
    /// Cup with step 2 gives "af_tut_Cup_2_leave".
    /// </summary>
    public static string TutorialTypeQuit(TutorialType type, int step) => $"af_tut_{GetTutorialName(type)}_{step}_leave";

    /// <summary>
    /// A win gives "af_league_played_name_WIN". There are just two outcomes, so a caller with a
    /// drawn match has to decide which one it counts as.
    /// </summary>
    public static string LeaguePlayedResult(bool isWin) => "af_league_played_name_" + (isWin ? WIN : LOSE);

    /// <summary>
    /// Works as LeaguePlayedResult does, with its own prefix: a loss gives
    /// "af_cup_played_cupname_LOSE".
    /// </summary>
    public static string CupPlayedResult(bool isWin) => "af_cup_played_cupname_" + (isWin ? WIN : LOSE);
}
