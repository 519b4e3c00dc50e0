/*
 * Lets the player type a new name for the club or its manager and carries the change through.
 * Show(object) stores the target, success action and cost, and the parameterless Show resets the
 * popup from them. Confirming checks the gold balance, then AskToChange checks the text and opens
 * a question whose answer reaches one of the two callbacks. Both go through Send, which makes one
 * request at a time and runs the success step only if it succeeds. That step updates the club held
 * in memory, and Complete then settles the quest, the caller's action and the gold.
 */
using Newtonsoft.Json.Linq;
using Quorvane.Druvell.Extensions;
using Quorvane.Druvell.Services;

namespace Quorvane.Druvell;

/// <summary>Whose name is being changed.</summary>
public enum RenameState
{
    Club,
    Manager,
}

/// <summary>
/// Renames the club or its manager. Its message is [title, placeholder, <see cref="RenameState"/>, Action&lt;string&gt; to run on
/// success], with the cost in gold bars as an optional fifth.
/// </summary>
public sealed class RenameClubPopup : CustomPopup
{
    public const int MaxClubNameLength = 25;
    public const int MaxManagerNameLength = 50;

    private const int MinNameLength = 3;

    private readonly Label _infoText;
    private readonly Label _confirmText;
    private readonly TextField _inputField;
    private readonly Button _confirmButton;
    private RenameState _renameState;
    private Action<string>? _renameAction;
    private int _renameCost;
    private int _maxValidLength;
    /// <summary>
    /// True from the sending of a request until its reply; AskToChange and Send both turn away new
    /// attempts meanwhile.
    /// </summary>
    private bool _changing;

    public RenameClubPopup()
    {
        _infoText = Self.GetLabel("Content/MainPanel/TextValue/Text");
        _confirmText = Self.GetLabel("Content/BottomPanel/Button_Confirm/OkContainer/Text_Confirm");
        _inputField = Self.GetComponentByType<TextField>("Content/MainPanel/InputPanel/InputField");
        _inputField.OnChanged.AddListener(ValidationClubName);
        _confirmButton = Self.GetButton("Content/BottomPanel/Button_Confirm", OnConfirmButtonClicked);
        CloseButton = Self.GetButton("Content/Button_Close", OnCloseButtonClicked);
    }

    protected override string PrefabName => "RenameClubPopup";

    private static ClubData Club => UserManager.Instance.clubData;

    private static UserData User => UserManager.Instance.userData;

    /// <summary>The name as typed: it is checked and sent with any spaces it has.</summary>
    private string NewName => _inputField.Text;

    public override void Show(object data)
    {
        // The items are cast by position, so callers must keep the order. All fields are filled
        // before Show() runs, because it derives the length limit and the cost display from them.
        var items = (object[])data;
        Self.GetLabel("Content/Title").Text = (string)items[0];
        Self.GetLabel("Content/MainPanel/InputPanel/InputField/TextArea/Placeholder").Text = (string)items[1];
        _renameState = (RenameState)items[2];
        _renameAction = (Action<string>)items[3];
        _renameCost = items.Length > 4 ? (int)items[4] : 0;
        Show();
    }

    public override void Show()
    {
        _maxValidLength = _renameState == RenameState.Manager ? MaxManagerNameLength : MaxClubNameLength;
        Open(_inputField.Select);
        _changing = false;
        _infoText.Text = "";
        _confirmText.Text = "Change";
        _inputField.Text = "";
        ShowCost();
    }

    public override void Dispose() => Self.Destroy();

    public void OnCloseButtonClicked()
    {
        SoundManager.Play("click_mainmenu");
        Hide();
    }

    public void OnConfirmButtonClicked()
    {
        SoundManager.Play("click_mainmenu");
        // The balance is checked before the name: with a cost of 100, a balance of 99 leads to the
        // store and closes the popup, while 100 goes on to the question.
        if (User.goldCoin < _renameCost)
        {
            UiManager.SwipePage<StoreResourcesPage>(true, StoreType.GoldBars);
            Hide();
        }
        else if (_renameState == RenameState.Manager)
        {
            AskToChange("Change manager name?", Club.ManagerName, ChangeManagerNameCallBack);
        }
        else
        {
            AskToChange("Change club name?", Club.Name, ChangeClubNameCallBack);
        }
    }

    /// <summary>Completes the one-off quest task for a rename in the cached quests, as the server has in its own.</summary>
    private static void SetReceivedTask(ActivityTypeEnum activity) => CacheManager.Instance.GetCachedManagerQuests(quests =>
    {
        // A missing tutorial or task gives null, which fails the pattern, and so does a reward
        // that is already unlocked. The cache and the quest notification are therefore touched
        // only when something changes.
        if (quests.Tutorial?.Tasks.Find(task => task.ActivityType.Id == (int)activity) is { Reward.IsUnlocked: false } done)
        {
            done.Reward.IsUnlocked = true;
            done.CompletedQuantity = done.TargetQuantity;
            CacheManager.Instance.SetCachedManagerQuests(quests);
            UIManager.Instance.GetPage<QuestsPage>().UpdateQuestNotification();
        }
    });

    /// <summary>
    /// Runs on changes to the input and hides the confirm button while the text is too long: a club
    /// name of 25 characters fits, one of 26 does not. The minimum is left to AskToChange, so a
    /// short name can still be submitted and gets its message there.
    /// </summary>
    private void ValidationClubName(string newName)
    {
        var fits = newName.Length <= _maxValidLength;
        _confirmButton.Node.SetActive(fits);
        _infoText.Text = fits ? "" : $"Maximum length is {_maxValidLength} characters.";
    }

    private void ShowCost()
    {
        _confirmButton.GetChildGameObject("Image").SetActive(_renameCost > 0);
        _confirmButton.Node.GetLabel("Image/Text_Value").Text = _renameCost.ToString();
    }

    private void AskToChange(string title, string? currentName, Action<bool> changeNameCallBack)
    {
        if (_changing)
        {
            return;
        }

        var isBlank = string.IsNullOrWhiteSpace(NewName);
        // Length counts spaces, so "ab" is refused but "a b" passes; a name of spaces alone is
        // caught as blank first. Only the wording depends on which test failed.
        if (isBlank || NewName.Length < MinNameLength)
        {
            _infoText.Text = isBlank ? $"{_renameState} name is empty!" : $"{_renameState} name is less than 3 symbols!";
            _confirmText.Text = "try again";
            return;
        }

        // Both names are escaped for the label here; the request sends the text unescaped.
        var question = $"Confirm {_renameState} name change from {Label.Escape(currentName)} to {Label.Escape(NewName)}?";
        UiManager.DrawPopup<QuestionPopup>(new object[] { title, question, changeNameCallBack });
    }

    private void ChangeClubNameCallBack(bool status) => Send(status, "club", NetworkController.Instance.ChangeClubName, (name, reply) =>
    {
        CacheManager.Instance.ChangeClubName(name);
        Club.Name = name;
        TakeDesignNames(reply);
        Complete(name, ActivityTypeEnum.RenameClub);
        Club.clubNameChanged = true;
        if (_renameCost > 0)
        {
            ReportCost("Change_Club_Name");
        }
    });

    private void ChangeManagerNameCallBack(bool status) => Send(status, "manager", NetworkController.Instance.ChangeManagerName, (name, _) =>
    {
        Club.ManagerName = name;
        Complete(name, ActivityTypeEnum.RenameManager);
        Club.managerNameChanged = true;
        ReportCost("Change_Manager_Name");
    });

    /// <summary>
    /// The designs that bear the club's name take the new one, as the reply names them; each keeps its record, which the
    /// club page and the shop may be holding.
    /// </summary>
    private static void TakeDesignNames(JObject reply)
    {
        // Without club data in the reply the designs keep their names, but the club's own rename
        // stands, as the caller has already set it.
        if (!NetworkResponseHelper.TryGetData<ClubData>(NetworkKeys.clubData, reply, out var renamed))
        {
            return;
        }

        foreach (var (id, emblem) in renamed.Emblems)
        {
            // A design in the reply that the club in memory does not hold is skipped, not added.
            Club.FindEmblem(id)?.Name = emblem.Name;
        }

        foreach (var (id, jersey) in renamed.Jerseys)
        {
            Club.FindJersey(id)?.Name = jersey.Name;
        }
    }

    /// <summary>
    /// Shared path of both renames: a declined question or a request still under way ends it here.
    /// On success the renamed action gets the name and the reply; on failure only the warning is
    /// shown, so no gold is taken.
    /// </summary>
    private void Send(bool isConfirmed, string place, Action<string, ResultCallback> request, Action<string, JObject> renamed)
    {
        if (!isConfirmed || _changing)
        {
            return;
        }

        // Copied once so that the success step applies exactly the name that was sent, whatever
        // the input field holds when the reply comes.
        var name = NewName;
        SetChanging(true);
        request(name, (success, reply) =>
        {
            // Released before the outcome is handled, so the buttons work again after success and
            // failure alike.
            SetChanging(false);
            if (success)
            {
                renamed(name, reply);
            }
            else
            {
                ShowWarningPopup(place);
            }

            _inputField.Text = "";
        });
    }

    private void SetChanging(bool changing)
    {
        _changing = changing;
        _confirmButton.Enabled = CloseButton.Enabled = !changing;
    }

    /// <summary>
    /// Runs only after a successful reply. The caller's action comes before the deduction, so it
    /// still sees the old balance. The new balance is worked out here, for example 500 - 100 = 400,
    /// and then shown in the top menu.
    /// </summary>
    private void Complete(string name, ActivityTypeEnum activity)
    {
        SetReceivedTask(activity);
        _renameAction?.Invoke(name);
        User.goldCoin -= _renameCost;
        UiManager.TopMenuController.SetTokenData(User.goldCoin);
    }

    private void ReportCost(string itemId) =>
        GameAnalyticManager.Instance.NewGoldBarEvent(ResourceFlow.Sink, _renameCost, GameAnalyticManager.ResourceItemTypes.Club, itemId);

    private void ShowWarningPopup(string place) => UiManager.DrawPopup<NullNotificationPopup>(
        new object[] { "warning", $"Failed to change the {place} name. Please try again later." });
}
