/*
 * Starts the provider's linking strategy and reacts to the server's verdict. Success completes the
 * tutorial's linking task, lets the caller refresh through onLinked and reports a guest's move to
 * Facebook; refusal opens an info popup. The factory stays undisposed until the verdict, because
 * disposing it drops the callback that is being waited for.
 */
using Quorvane.Druvell.Authorization;

namespace Quorvane.Druvell;

/// <summary>One try at linking an account, as the settings page and the data warning both run it.</summary>
internal static class LinkingAttempt
{
    private const string RefusedMessage = "There is already an account associated with that {0} ID. "
        + "To use that account, log out from your current session and log in with the desired account.";

    /// <summary>
    /// The caller works out isGuest beforehand: by the time the callback runs, the strategy has
    /// already marked the user as linked.
    /// </summary>
    public static void Run(AuthProviders provider, bool isGuest, Action? onLinked = null)
    {
        var factory = new LinkingFactory();
        factory.GetLinkingStrategy(provider)?.AddAccount(OnLinkingCompleted);

        void OnLinkingCompleted(bool isSuccess)
        {
            if (isSuccess)
            {
                CacheManager.Instance.GetCachedManagerQuests(CompleteLinkTask);
                onLinked?.Invoke();
                if (provider == AuthProviders.Facebook && isGuest)
                {
                    AnalyticsManager.Instance.SetActivity(AppsFlyerConstants.GUEST_TO_FACEBOOK, []);
                }
            }
            else
            {
                UIManager.Instance.DrawPopup<InfoPopup>(new object?[] { string.Format(RefusedMessage, provider), null });
            }

            factory.Dispose();
        }
    }

    private static void CompleteLinkTask(QuestData quests)
    {
        // A missing tutorial, task list or task ends as null, which the pattern below rejects, as
        // it does a reward already unlocked.
        var task = quests.Tutorial?.Tasks?.Find(task => task.ActivityType.Id == (int)ActivityTypeEnum.LinkAnAccount);
        if (task is { Reward.IsUnlocked: false })
        {
            task.Reward.IsUnlocked = true;
            task.CompletedQuantity = task.TargetQuantity;
        }
    }
}
