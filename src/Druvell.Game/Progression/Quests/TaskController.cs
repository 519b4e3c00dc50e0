/*
 * Ties one task to one quest item: the constructor fills the model, lets the view draw it and
 * relays the view's button presses as events, until Destroy detaches the handlers.
 */
namespace Quorvane.Druvell;

/// <summary>The task that a quest item shows.</summary>
public sealed class TaskModel : Model
{
    public Tasks Task = new();
}

/// <summary>One item of the quests page: shows its task and passes on its go and claim presses.</summary>
public sealed class TaskController : Controller<TaskView, TaskModel>
{
    private Action? _goToPageCall;

    public TaskController(Node item, Tasks task, Action? goToPageCall, string? title)
    {
        _goToPageCall = goToPageCall;
        if (!string.IsNullOrEmpty(title))
        {
            task.Title = title;
        }

        // The model must hold the task, with its final title, before View.Show reads it, and the
        // claim button exists only after Show has run.
        Task = Model.Task = task;
        View.Show(item);
        ClaimButton = View.ClaimButton.Node;
        View.GoButtonClicked += GoButtonClickedHandler;
        View.ClaimButtonClicked += ClaimButtonClickedHandler;
    }

    public event Action<ActivityTypeEnum>? OnGoPage;

    public event Action<ActivityTypeEnum, Node?, Action<bool>>? OnRewardClaimed;

    public Tasks Task { get; }

    public Node ClaimButton { get; }

    public override void Destroy()
    {
        View.GoButtonClicked -= GoButtonClickedHandler;
        View.ClaimButtonClicked -= ClaimButtonClickedHandler;
        _goToPageCall = null;
        base.Destroy();
    }

    private void GoButtonClickedHandler(ActivityTypeEnum activity)
    {
        _goToPageCall?.Invoke();
        OnGoPage?.Invoke(activity);
    }

    /// <summary>
    /// Passes on the view's own callback: the item changes to its received look only when the
    /// subscriber calls it with true.
    /// </summary>
    private void ClaimButtonClickedHandler(ActivityTypeEnum activity, Node? animStartPoint, Action<bool> onRewardReceived) =>
        OnRewardClaimed?.Invoke(activity, animStartPoint, onRewardReceived);
}
