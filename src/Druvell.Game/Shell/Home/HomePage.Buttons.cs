/*
 * Connects the home page's buttons to the pages they open and manages their notification badges.
 * BindButtons attaches the click handlers, most of them through Link, whose listener calls Open:
 * that plays the click, swipes to the page and, where a tutorial type was given, tells the
 * tutorial manager. RegisterBadges fills _badges, which SetNotification reads, and hands the
 * notification manager an AnimatedObject for each of these buttons.
 */
namespace Quorvane.Druvell;

// Where the buttons lead, and the badges they wear.
public sealed partial class HomePage
{
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;
    private readonly INotificationManager _notificationManager = NotificationManager.Instance;
    private readonly Dictionary<HomeNotifications, NotificationObject> _badges = [];
    private readonly Button _nextMatchButton;
    private readonly Button _nextOpponentButton;
    private readonly Button _trainingButton;
    private readonly Button _topListButton;
    private readonly Button _cupButton;
    private readonly Button _shopButton;
    private readonly Button _dailySpinButton;
    private readonly Button _preparationButton;

    /// <summary>The buttons that can wear a badge.</summary>
    public enum HomeNotifications
    {
        /// <summary>
        /// RegisterBadges casts these members to NotificationType by number, from Quest as 0 to
        /// Club as 4. Adding or reordering members here therefore has to be matched there.
        /// </summary>
        Quest,
        Store,
        DailySpin,
        Cup,
        Club,
    }

    public void SetNotification(HomeNotifications type, bool acive, int notificationAmount = 0)
    {
        // A type without a registered badge is ignored, which covers calls made before
        // RegisterBadges has run.
        if (_badges.TryGetValue(type, out var badge))
        {
            badge.SelfObject.SetActive(acive);
            badge.NotificationAmount.Text = $"{notificationAmount}";
        }
    }

    /// <summary>
    /// AddListener adds to what is there, so this should run once for a set of buttons; a second
    /// run would make one click open its page twice.
    /// </summary>
    private void BindButtons()
    {
        _nextMatchButton.OnClick.AddListener(OpenNextOpponent);
        _nextOpponentButton.OnClick.AddListener(OpenNextOpponent);
        _hourlyInadRewardButton.OnClick.AddListener(OfferHourlyReward);
        _homeButtons.LeagueButton.OnClick.AddListener(OpenLeague);
        Link<TrainingOverviewPage>(_trainingButton, TutorialType.Training);
        Link<LeaderboardPage>(_topListButton);
        Link<CupPage>(_cupButton, TutorialType.Cup);
        Link<QuestsPage>(_homeButtons.QuestButton, TutorialType.Home);
        Link<ArenaPage>(_homeButtons.ArenaButton);
        Link<TeamLineUpPage>(_homeButtons.TeamButton, TutorialType.Team);
        Link<ClubPage>(_homeButtons.ClubButton);
        Link<TransferPage>(_homeButtons.TransferButton, TutorialType.Transfers);
        Link<StoreResourcesPage>(_shopButton);
        Link<DailySpinPage>(_dailySpinButton);
        Link<PreparationLevelPage>(_preparationButton, TutorialType.Home);
    }

    /// <summary>
    /// The tutorial type is captured here and used at each click. Without one, the click only
    /// changes the page.
    /// </summary>
    private void Link<TPage>(Button button, TutorialType? advances = null)
        where TPage : IUIElement => button.OnClick.AddListener(() => Open<TPage>(advances));

    /// <summary>Goes to a page with the click of the main menu: the way of every button of the home page.</summary>
    public void SwipePage<TPage>()
        where TPage : IUIElement => SwipePage<TPage>(null);

    private void SwipePage<TPage>(object? message)
        where TPage : IUIElement
    {
        SoundManager.Play("click_mainmenu");
        UiManager.SwipePage<TPage>(true, message);
    }

    /// <summary>
    /// The swipe is requested before the tutorial manager hears of the click, so its reaction comes
    /// when the change of page is already under way.
    /// </summary>
    private void Open<TPage>(TutorialType? advances = null, object? message = null)
        where TPage : IUIElement
    {
        SwipePage<TPage>(message);
        if (advances is { } tutorial)
        {
            _tutorialManager.TargetClicked(tutorial);
        }
    }

    /// <summary>
    /// Serves both the next match and the next opponent button; the message tells the shared page
    /// which of its views to show.
    /// </summary>
    private void OpenNextOpponent() => Open<AwayTeamLeaguePage>(message: AwayTeamLeaguePage.PageType.MatchAwayTeem);

    private void OpenLeague()
    {
        // During the league tutorial the button leads to the schedules, at other times to the
        // table. Both ways report the League type.
        if (_tutorialManager.CurrentTutorialType == TutorialType.League)
        {
            Open<LeagueSchedulesPage>(TutorialType.League);
        }
        else
        {
            Open<LeagueTablePage>(TutorialType.League);
        }
    }

    private void RegisterBadges()
    {
        Register(HomeNotifications.Quest, _homeButtons.QuestButton.Node, "Start_shine", "AlarmAnim");
        Register(HomeNotifications.Store, _shopButton.Node);
        Register(HomeNotifications.DailySpin, _dailySpinButton.Node);
        Register(HomeNotifications.Cup, _cupButton.Node, "Start_Shine", "CupAnim", "Cup_Image");
        Register(HomeNotifications.Club, _homeButtons.ClubButton.Node, "Start_shine", "AlarmAnim");

        // Without a trigger, as for Store and DailySpin, the button only gets the scaling pulse.
        // With a trigger, a shine name must be given too, because it is looked up under the
        // button. The image is optional: Cup names one to be hidden while the shine is on, whereas
        // Quest and Club show the shine alone.
        void Register(HomeNotifications slot, Node button, string? trigger = null, string? shine = null, string? image = null)
        {
            _badges[slot] = new NotificationObject(button);
            var type = (NotificationType)slot;
            var mainImage = image is null ? null : button.At(image);
            _notificationManager.objectsToAnimate.Add(trigger is null
                ? new AnimatedObject(type, button)
                : new AnimatedObject(type, button, button.Get<Animator>(), trigger, button.At(shine!), mainImage));
        }
    }

    /// <summary>The red counter on a button's corner.</summary>
    private sealed class NotificationObject(Node button)
    {
        /// <summary>
        /// Each button registered above needs a child of this name, with the number label inside
        /// it.
        /// </summary>
        public Node SelfObject { get; } = button.At("Notification");

        public Label NotificationAmount { get; } = button.Require<Label>("Notification/Number_Text");
    }
}
