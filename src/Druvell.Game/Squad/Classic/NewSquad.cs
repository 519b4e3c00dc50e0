/*
 * Publishes the screen's holder through a static reference from its creation to its destruction,
 * and shows a notice that a timed routine hides again.
 */
namespace Quorvane.Druvell;

/// <summary>The holder of the classic line-up screen and of its save-unavailable notice.</summary>
public sealed class NewSquad : Component
{
    private const float NoticeSeconds = 1.5f;

    private static NewSquad? instance;

    public SquadContent? squadContent;
    public Node UnavailablePopup = null!;

    private Routine? notice;

    public static NewSquad? Instance => instance;

    public void SetStart() => instance = this;

    public void SetEnable() => UnavailablePopup.SetActive(false);

    public void SetDisable() => UnavailablePopup.SetActive(false);

    public void ShowSaveUnavailablePopup()
    {
        // Without this stop, a second call would have its popup hidden early by the first
        // routine's wait.
        notice?.Stop();
        notice = StartRoutine(Show());

        IEnumerator Show()
        {
            UnavailablePopup.SetActive(true);
            yield return Wait.RealSeconds(NoticeSeconds);
            UnavailablePopup.SetActive(false);
        }
    }

    protected override void OnCreate() => SetStart();

    protected override void OnDestroy()
    {
        // A later holder may have taken over the reference, so only the one still registered
        // clears it.
        if (instance == this)
        {
            instance = null;
        }
    }
}
