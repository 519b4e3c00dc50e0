namespace Quorvane.Druvell;

/// <summary>The features that can ask for the player's attention.</summary>
public enum NotificationType
{
    Quest,
    Store,
    DailySpin,
    Cup,
    Club,
}

/// <summary>Raises and clears a feature's badge in every place that shows it.</summary>
public interface INotificationManager
{
    /// <summary>The buttons that pulse with a badge; the home page adds its own.</summary>
    List<AnimatedObject> objectsToAnimate { get; set; }

    void Init();

    void SetNotification(NotificationType type, int notificationNumber);

    void DeleteNotification(NotificationType type);

    /// <summary>Raises the badge and makes its button pulse: the form that features use.</summary>
    void StartScalingAnimation(NotificationType animatedObjectType, int notificationNumber);

    void StopScalingAnimation(NotificationType animatedObjectType);
}
