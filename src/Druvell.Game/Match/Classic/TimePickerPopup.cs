/*
 * Works as one shared popup driven through static methods. Spawn opens or reuses it at a fixture's
 * row with the loader showing, then asks the server which times are taken; the reply goes through
 * Bounds and UpdateTimePicker, which fill the wheels and reveal them. Wheel moves update
 * currentSelectedTime, and the confirm button calls onTimeEdit, which is ChangeTime unless a
 * caller replaces it. A reply can arrive after the popup has gone, so the constraint callback
 * looks the instance up again before using it.
 */
namespace Quorvane.Druvell;

/// <summary>
/// Moves a home league fixture to a later free time, for gold bars. Two snapping wheels offer the hours and minutes,
/// labelled in the device's time; the time sent is the one shown, converted to UTC.
/// </summary>
public sealed partial class TimePickerPopup : BasePopup
{
    public const string PopupName = "TimePickerPopup";

    private static readonly TimeSpan Lead = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan GapBeforeNext = TimeSpan.FromHours(3);

    public Button confirmButton = null!;
    public Button cancelButton = null!;
    public Button yesButton = null!;
    public Button noButton = null!;
    public Button editButton = null!;
    public Label dateText = null!;
    public Template scrollContent = null!;
    public Node dateGroup = null!;
    public Node loaderGroup = null!;
    public Node cancelGroup = null!;
    public Node hourArea = null!;
    public Node minuteArea = null!;
    public ScrollViewNested hourScroll = null!;
    public ScrollViewNested minuteScroll = null!;

    private static TimePickerPopup? instance;

    private Node thisT = null!;
    private List<DateTime> reservedTime = [];
    private DateTime first;
    private DateTime last;
    private DateTime currentSelectedTime;
    private MatchData matchData;
    private ScrollRectSnap minuteSnap = null!;
    private ScrollRectSnap hourSnap = null!;
    /// <summary>
    /// Index of the last hour row, written when the hour wheel is filled and read when the minutes
    /// are.
    /// </summary>
    private int lastIndex;
    /// <summary>
    /// On while page events count as the player's choices; off while code moves the wheels and
    /// after Deactivate.
    /// </summary>
    private bool isPicking;

    // The pages last acted on: a pager repeats its page when it lays itself out again, which moves nothing.
    private int hourPage;
    private int minutePage;
    private Action? onTimeEdit;

    /// <summary>
    /// Static, so a subscription outlives the popup it was made for; a subscriber has to remove
    /// itself or it goes on being called.
    /// </summary>
    private static event Action? onDespawn;

    public static bool IsActive => instance.IfAlive() is { popupActive: true };

    public static TimePickerPopup? Instance => instance.IfAlive();

    public static event Action? OnDespawn
    {
        add => onDespawn += value;
        remove => onDespawn -= value;
    }

    public static int GetTokenCost => DataManager.Instance.GameSettings.TokenCostForChangeMatchTime;

    public DateTime CurrentSelectedTime => currentSelectedTime;

    public (DateTime First, DateTime Last) Window => (first, last);

    public int HourPage => hourSnap.CurrentPage;

    public int MinutePage => minuteSnap.CurrentPage;

    /// <summary>Opens the picker at a fixture's row; <paramref name="limit"/> is the latest start the caller allows.</summary>
    public static void Spawn(MatchData matchData, Node? matchRow, DateTime limit)
    {
        SpawnAndSetPosition(matchData, matchRow);
        ShowTimePickerGroup(matchData, limit);
    }

    public static void SpawnCancelGroup(MatchData matchData, Node? matchRow)
    {
        SpawnAndSetPosition(matchData, matchRow);
        // The positioning step has just switched the loader on, so the cancel view has to be
        // chosen after it.
        instance.IfAlive()?.CancelGroup();
    }

    public static void SpawnAndSetPosition(MatchData matchData, Node? matchRow)
    {
        if (instance.IfAlive() is { popupActive: true } open)
        {
            open.Activate();
        }
        else
        {
            Classic.UIManager.inst?.SpawnPopup(PopupName);
        }

        // Looked up again because OnCreate of a newly spawned popup is what sets the instance. If
        // none came up, there is nothing to place.
        if (instance.IfAlive() is not { } popup)
        {
            return;
        }

        popup.SetState(false);
        popup.matchData = matchData;
        if (matchRow is not null)
        {
            // The popup goes under the parent of the row's DateGroup, or of the row itself when it
            // has no such child; a row without a parent becomes the host.
            var host = (matchRow.Find("DateGroup") ?? matchRow).Parent ?? matchRow;
            popup.thisT.SetParent(host, keepWorldPose: false);
        }
    }

    public static void ShowTimePickerGroup(MatchData matchData, DateTime limit) =>
        NetworkController.Instance.GetMatchContraint(matchData.ID, (success, reply) =>
        {
            Log.Debug($"GetMatchConstraint: {reply}");
            if (instance.IfAlive() is not { } popup)
            {
                return;
            }

            // A failed or refused request closes the popup, which would otherwise stay on its
            // loader.
            if (!success || !NetworkResponseHelper.GetData<bool>(BaseRequestObject.IS_SUCCESS_FIELD, reply))
            {
                Despawn();
                return;
            }

            // A reply without the list counts as no times taken, which leaves limit as the bound.
            var reserved = NetworkResponseHelper.GetData<List<DateTime>>("ReservedTime", reply) ?? [];
            popup.reservedTime = [.. reserved.Select(ToUtc).Order()];
            popup.reservedTime.ForEach(time => Log.Info($"Reserved time: {time}"));
            popup.UpdateTimePicker(matchData, limit);
        });

    public static void Despawn()
    {
        if (IsActive)
        {
            Classic.UIManager.inst?.DespawnPopup(PopupName);
        }
    }

    public static void DespawnImmidiately()
    {
        if (instance.IfAlive() is { popupActive: true } popup)
        {
            // Cleared before the event, so handlers already see IsActive as false. The event is
            // raised here because this path does not go through Deactivate.
            popup.popupActive = false;
            popup.Node.SetActive(false);
            onDespawn?.Invoke();
        }
    }

    /// <summary>The earliest and latest start offered for a match, from the times taken by the club's other matches.</summary>
    public static (DateTime First, DateTime Last) Bounds(DateTime matchTime, IEnumerable<DateTime> reserved, DateTime limit)
    {
        // Times at or before matchTime are left out, the fixture's own slot among them. The cast
        // to DateTime? makes an empty result null instead of the year 1, so that limit can take
        // over. For a match at 18:00 with others at 15:00 and 23:00, the bound is 20:00.
        var bound = reserved.Where(time => time > matchTime).Order().Select(time => (DateTime?)(time - GapBeforeNext)).FirstOrDefault() ?? limit;
        var latest = limit < bound ? limit : bound;
        // With that bound and a limit of 22:00, the window is 18:03 to 20:00. Were the next match
        // at 20:00, the bound would be 17:00, before the match itself, and 21:00 on the match's
        // date would be used as the end.
        return (matchTime + Lead, latest < matchTime ? matchTime.Date.AddHours(21) : latest);
    }

    public void SetState(bool isFinished)
    {
        dateGroup.SetActive(isFinished);
        loaderGroup.SetActive(!isFinished);
        cancelGroup.SetActive(false);
    }

    public void CancelGroup()
    {
        dateGroup.SetActive(false);
        loaderGroup.SetActive(false);
        cancelGroup.SetActive(true);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        isPicking = false;
        onDespawn?.Invoke();
    }

    /// <summary>
    /// Replaces the current action and does not add to it, so a caller's method takes the place of
    /// ChangeTime.
    /// </summary>
    public void SetOnTimeEditCallback(Action methodFunc) => onTimeEdit = methodFunc;

    public void UpdateTimePicker(MatchData matchData, DateTime limit)
    {
        Log.Info("Current Match Time : " + matchData.Time);
        Log.Info("Current Match Time + 3Min : " + (matchData.Time + Lead));
        this.matchData = matchData;
        (first, last) = Bounds(matchData.Time, reservedTime, limit);
        currentSelectedTime = matchData.Time;
        Log.Info($"Current selected time: {currentSelectedTime}");
        SetDateText(currentSelectedTime);

        UpdateContent(isHour: true, 0);
        UpdateContent(isHour: false, 0);
        // Picking stays off until the wheels and their remembered pages agree, so events raised
        // during the setup are ignored.
        isPicking = false;
        UpdateRectSnap();
        hourSnap.SetPage(0);
        minuteSnap.SetPage(0);
        (hourPage, minutePage) = (0, 0);
        isPicking = true;
        SetState(true);
    }

    public void SetDateText(DateTime time) => dateText.Text = Clock.ToLocal(time).FormatToDateLocale();

    public void SetConfirmButton(bool enable)
    {
        confirmButton.Interactable = enable;
        foreach (var label in confirmButton.Node.GetAllInChildren<Label>(includeInactive: true))
        {
            label.Color = enable ? Color.White : Color.White with { A = 0.8f };
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        thisT = Node;
        // The field is read at each click, so a callback set later still takes effect.
        confirmButton.OnClick.AddListener(() => onTimeEdit?.Invoke());
        foreach (var button in new[] { editButton, cancelButton, noButton, yesButton })
        {
            button.OnClick.AddListener(Despawn);
        }

        SetOnTimeEditCallback(ChangeTime);
        minuteSnap = minuteScroll.Require<ScrollRectSnap>();
        hourSnap = hourScroll.Require<ScrollRectSnap>();
        minuteSnap.OnPage += page => UpdateData(isHour: false, page);
        hourSnap.OnPage += page => UpdateData(isHour: true, page);

        Log.Info("Crash Event Tracking: AddComponent at TimePickerPopup point 1");
        Forward(hourArea.Add<ScrollArea>(), hourScroll, hourSnap);
        Log.Info("Crash Event Tracking: AddComponent at TimePickerPopup point 2");
        Forward(minuteArea.Add<ScrollArea>(), minuteScroll, minuteSnap);
    }

    /// <summary>
    /// A time with no kind is taken as UTC already: 15:00 stays 15:00 and just gains the label.
    /// ToUniversalTime would treat it as local and shift it by the device's offset.
    /// </summary>
    private static DateTime ToUtc(DateTime time) => time.Kind switch
    {
        DateTimeKind.Local => time.ToUniversalTime(),
        _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
    };

    private void ChangeTime()
    {
        Log.Error("TimePickerPopup: WE DO NOT ALLOW MATCH SCHEDULE TO BE CHANGED ANYMORE!!");
        // With too little gold nothing is sent, and the picker stays open behind the warning.
        if (UserManager.Instance.UserData.goldCoin < GetTokenCost)
        {
            Classic.UIManager.inst?.SpawnPopup<TokenPackPopup>()?.ShowGenericGoldbarWarningMessage();
            return;
        }

        LoaderPopup.Show();
        // Copied before the request, because the fields may hold another fixture or time when the
        // reply arrives.
        var (moved, time) = (matchData, currentSelectedTime);
        var league = UserManager.Instance.clubData.Competitives.GetValueOrDefault(CompetitiveType.League);
        NetworkController.Instance.ChangeMatchTime(moved.ID, time, league, (success, reply) =>
        {
            Log.Debug($"ChangeMatchTime: {reply}");
            var changed = success && NetworkResponseHelper.GetData<bool>(BaseRequestObject.IS_SUCCESS_FIELD, reply);
            if (changed)
            {
                UserManager.Instance.UpdateInAppItemsAmount(reply, updateToMenuDisplay: true);
                // After a confirmed change the new time is written to the match, the cached
                // fixture and the fixture view, so they agree without being fetched again.
                moved.Time = time;
                matchData = moved;

                CacheManager.Instance.MoveCachedFixture(moved.ID, time);
                Fixtures.Instance?.MyFixtureView.UpdateMatch(moved);
            }

            // The picker and the loader close whether or not the change went through; the message
            // below is for success alone.
            Despawn();
            LoaderPopup.Hide();
            if (changed && MainMenu.HasInstance)
            {
                MainMenu.Instance.SetBackDropPopupText(Texts.Get("match_rescheduled"));
                MainMenu.Instance.PlayShowBackDropPopup();
            }
        });
    }
}
