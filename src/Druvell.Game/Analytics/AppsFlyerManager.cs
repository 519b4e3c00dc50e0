/*
 * Starts the attribution service, forwards events to it and receives its callbacks. Init registers
 * this component as Instance and as the service's listener, so conversion and deep link results
 * come back to the On... methods. When the game pauses, ReportQuit turns a snapshot of the
 * player's whereabouts into quit events. Those go out through AnalyticsManager, whose Init must
 * therefore have run, and which calls SetActivity here as one of its sinks.
 */
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Connects the game to the attribution service, and tells it what the player was doing when they left.</summary>
public sealed partial class AppsFlyerManager : Component, IAnalytic, IConversionListener
{
    /// <summary>The settings key that marks a linked Facebook account.</summary>
    public const string FacebookLinkKey = "FACEBOOK_LINK_KEY";

    private static AppsFlyerManager? _instance;

    public string AppsFlyerDevKey = "";
    public string AppsFlyerAppId = "";

    public static AppsFlyerManager? Instance => _instance.IfAlive();

    private static IAttribution Service => Phone.Current.Attribution;

    public void Init()
    {
        // Registered before the service gets its listener, so a callback that arrives during
        // start-up already finds Instance set.
        _instance = this;
        Service.DebugLog = true;
        Service.Init(AppsFlyerDevKey, AppsFlyerAppId, this);
        Service.Start();
    }

    public void SetActivity(string eventName, Dictionary<string, string> eventValues) => Service.SendEvent(eventName, eventValues);

    public void SetCustomerUserId(string customerUserId) => Service.SetCustomerUserId(customerUserId);

    public void TutorialQuitActivity(TutorialType tutorialType, int tutorialStepIndex)
    {
        // The step name serves as both key and value: leaving Cup at step 2 sends
        // "af_tut_Cup_2_leave" under itself.
        var step = AppsFlyerConstants.TutorialTypeQuit(tutorialType, tutorialStepIndex);
        Report(AppsFlyerConstants.TUTORIAL_QUIT, step, step);
    }

    public void OnConversionDataSuccess(string conversionData) => LogCallback(nameof(OnConversionDataSuccess), conversionData);

    public void OnConversionDataFail(string error) => LogCallback(nameof(OnConversionDataFail), error);

    public void OnAppOpenAttributionFailure(string error) => LogCallback(nameof(OnAppOpenAttributionFailure), error);

    /// <summary>
    /// One pause can send several events, because tutorial, match, page and training are checked
    /// independently. League and cup are the one pair that exclude each other.
    /// </summary>
    internal void ReportQuit(PlayerWhereabouts player)
    {
        // An advert takes the screen from the game as leaving does, but the player has not left.
        if (player.IsWatchingAdvert)
        {
            return;
        }

        // A player who leaves the game has done nothing wrong, so the line is no error.
        Log.Info("CHECK");
        if (player.Tutorial != TutorialType.None)
        {
            TutorialQuitActivity(player.Tutorial, player.TutorialStep);
        }

        // A live match that is not a league match is reported as a cup match, and without a match
        // name neither event is sent.
        if (player is { LiveMatchName: { } leagueMatch, IsLeagueMatch: true })
        {
            Report(AppsFlyerConstants.LEAQUE_QUIT, AppsFlyerConstants.LEAGUE_QUIT_NAME, leagueMatch);
        }
        else if (player.LiveMatchName is { } cupMatch)
        {
            Report(AppsFlyerConstants.CUP_QUIT, AppsFlyerConstants.CUP_QUIT_CUPNAME, cupMatch);
        }

        // Takes the first title with text in it. If all are null or empty, no page event is sent.
        if (player.PageTitles.FirstOrDefault(title => !string.IsNullOrEmpty(title)) is { } page)
        {
            Report(AppsFlyerConstants.GAME_QUIT, AppsFlyerConstants.GAME_QUIT_PAGE, page);
        }

        if (player.TrainingKind is { } training)
        {
            Report(AppsFlyerConstants.TRAINING_QUIT, AppsFlyerConstants.TRAINING_QUIT_NAME, training);
        }
    }

    protected override void OnStart() => Phone.Current.PushMessaging.RequestToken(token =>
    {
        // The token comes through a callback, which may run after this component is gone or bring
        // no token at all.
        if (token is not null && !IsGone)
        {
            Service.SetUninstallToken(token);
        }
    });

    protected override void OnPause() => ReportQuit(PlayerWhereabouts.Now());

    /// <summary>
    /// Cleared on each resume, so the mark of an advert does not outlast the pause and hide a later
    /// real quit.
    /// </summary>
    protected override void OnResume() => AdsManager.Instance.IsAdsShowNow = false;

    /// <summary>
    /// Goes through AnalyticsManager and not straight to Service, so the other sinks receive the
    /// quit events too.
    /// </summary>
    private static void Report(string eventName, string key, string value) =>
        AnalyticsManager.Instance.SetActivity(eventName, new() { [key] = value });

    private static void LogCallback(string callback, string data) => Log.Info($"AppsFlyerManager: {callback}: {data}");
}
