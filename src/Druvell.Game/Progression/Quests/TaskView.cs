/*
 * Draws one quest item from Model.Task and raises an event when its go or claim button is pressed.
 * Show looks up the nodes, writes title, progress and reward amounts, and then picks one of three
 * looks: running, unlocked or received. The model must be filled before Show, since the view keeps
 * no copy of the task. A claim hands ShowReceived to the subscriber, which calls it back to switch
 * the item to the received look.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The nodes of a quest item: title, progress, reward amounts, and the go and claim buttons.</summary>
public sealed class TaskView : View<TaskModel>
{
    private Node _self = null!;
    private Node _animStartPos = null!;
    private Node _running = null!;
    private Node _received = null!;
    private Node _progressBar = null!;
    private Node _amounts = null!;
    private Node _receivedMark = null!;
    private Button _goButton = null!;

    public event Action<ActivityTypeEnum>? GoButtonClicked;

    public event Action<ActivityTypeEnum, Node?, Action<bool>>? ClaimButtonClicked;

    public Button ClaimButton { get; private set; } = null!;

    private ActivityTypeEnum Activity => (ActivityTypeEnum)Model.Task.ActivityType.Id;

    public void Show(Node item)
    {
        _self = item;
        item.SetActive(true);
        _animStartPos = item.GetChildGameObject("RewardPanel/AnimStartPos");
        _running = item.GetChildGameObject("Background/Image_Go");
        _received = item.GetChildGameObject("Background/Image_Complete");
        _progressBar = item.GetChildGameObject("ProgressBar");
        _amounts = item.GetChildGameObject("RewardPanel/WinValue");
        _receivedMark = item.GetChildGameObject("RewardPanel/CompleteTask");
        // The lambdas read the event and the activity when pressed, so TaskController can
        // subscribe after Show has returned.
        ClaimButton = item.GetButton("RewardPanel/Button_Claim", () => ClaimButtonClicked?.Invoke(Activity, _animStartPos, ShowReceived));
        _goButton = item.GetButton("ButtonPlace/Button_Go", () => GoButtonClicked?.Invoke(Activity));
        var task = Model.Task;
        item.GetLabel("Title/Text_QuestName").Text = task.Title;
        ShowProgress(task);
        // Without a reward the amounts, buttons and marks stay as the prefab has them; only title
        // and progress are filled in.
        if (task.Reward is not { } reward)
        {
            return;
        }

        ShowAmounts(reward);
        // Received is tested first, so a reward that is both unlocked and received shows as
        // received and can't be claimed again from here.
        if (reward.IsReceived)
        {
            ShowReceived(true);
        }
        else
        {
            ShowState(reward.IsUnlocked);
        }
    }

    /// <summary>
    /// QuestsPage destroys the item nodes before the controllers, so the node may already be gone
    /// by now.
    /// </summary>
    public override void Destroy() => _self.IfAlive()?.Destroy();

    private void ShowProgress(Tasks task)
    {
        // At least 1, so that a target of 0 doesn't divide by zero; 0/0 then gives an empty bar
        // instead of NaN.
        var target = Math.Max(1, task.TargetQuantity);
        _progressBar.SetActive(true);
        // Progress beyond the target is cut off: 7 of 5 reads "5/5" with a full bar, while 3 of 10
        // reads "3/10" with a fill of 0.3.
        _progressBar.GetLabel("Image_ProgressBackground/Text_ProgressCount").Text =
            $"{Math.Min(task.CompletedQuantity, task.TargetQuantity)}/{task.TargetQuantity}";
        _progressBar.GetPicture("Image_ProgressBackground/Image_ProgressFill").Fill =
            Math.Clamp((float)task.CompletedQuantity / target, 0, 1);
    }

    private void ShowAmounts(Reward reward)
    {
        // Cash is held in thousands, and written short as everywhere else.
        foreach (var (text, icon, amount, written) in new[]
        {
            ("Text_MoneyValue", "Image_Money", reward.Cash, ((decimal)reward.Cash).FormatNumberToMillions()),
            ("Text_CoinValue", "Image_Coin", reward.Token, $"{reward.Token}"),
            ("Text_MoraleValue", "Image_Morale", reward.MoralePack, $"{reward.MoralePack}"),
            ("Text_Health", "Image_Health", reward.HealthPack, $"{reward.HealthPack}"),
            ("Text_RestValue", "Image_Rest", reward.RestPack, $"{reward.RestPack}"),
            ("Text_XpValue", "Image_Xp", reward.Xp, $"{reward.Xp}"),
        })
        {
            var label = _amounts.GetLabel(text);
            label.Text = written;
            // A currency that pays nothing loses both its label and its icon, so no "0" is shown.
            label.Node.SetActive(amount > 0);
            _amounts.GetChildGameObject(icon).SetActive(amount > 0);
        }
    }

    /// <summary>A running task offers its go button and a claim button that waits; an unlocked one only the claim.</summary>
    private void ShowState(bool isUnlocked)
    {
        _running.SetActive(!isUnlocked);
        _goButton.Node.SetActive(!isUnlocked);
        _received.SetActive(false);
        _receivedMark.SetActive(false);
        _amounts.SetActive(true);
        ClaimButton.Node.SetActive(true);
        ClaimButton.Interactable = isUnlocked;
    }

    private void ShowReceived(bool isReceived)
    {
        // A failed claim leaves the item as it was, with its claim button still in place.
        if (!isReceived)
        {
            return;
        }

        _progressBar.SetActive(false);
        _running.SetActive(false);
        _goButton.Node.SetActive(false);
        ClaimButton.Node.SetActive(false);
        _amounts.SetActive(false);
        _received.SetActive(true);
        _receivedMark.SetActive(true);
    }
}
