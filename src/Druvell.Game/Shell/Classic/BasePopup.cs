namespace Quorvane.Druvell;

/// <summary>The base of every classic popup: it animates in and out over a dimming overlay, and closes on a tap outside.</summary>
public class BasePopup : Component, IPointerDownHandler
{
    private const float OverlayAlpha = 0.6f;

    public Animator? AnimController;

    /// <summary>Its first child is the popup's panel.</summary>
    public Picture? BlackOverlay;

    public Button? closeButton;
    public bool muteOpenCloseSound;

    /// <summary>Whether a close has been asked for since the popup last appeared.</summary>
    public bool isClose;

    public bool isClickOverlayToclose = true;
    public DateTime OpenTimeStamp;

    private Routine? _closeRoutine;

    /// <summary>True while the popup is open or closing.</summary>
    public bool popupActive { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (isClickOverlayToclose)
        {
            HideIfClickedOutside(pointer.Position);
        }
    }

    public virtual void Activate()
    {
        if (popupActive)
        {
            Log.Error("BasePopup: trying to call Activate() again while popup is already active. This can cause unexpected behavior, popup name: " + Node.Name);
            return;
        }

        popupActive = true;
        isClose = false;
        OpenTimeStamp = Clock.LocalNow;
        Node.SetActive(true);
        setOverlayVisible(true);
        Animate("show");
        closeButton?.OnClick.AddListener(OnCloseButtonClicked);
        TakeOnce(ref _closeRoutine)?.Stop();
    }

    public virtual void Deactivate()
    {
        if (!popupActive)
        {
            Log.Warning("BasePopup: trying to call Deactivate() again while popup is already inactive. This can cause unexpected behavior, popup name: " + Node.Name);
            return;
        }

        isClose = true;
        Animate("hide");
        closeButton?.OnClick.RemoveAllListeners();
        if (Node.ActiveInHierarchy && AnimController?.Length is > 0 and var seconds)
        {
            // Each closing waits on its own; the first to end closes the popup, and switching it off stops the others.
            _closeRoutine = After(seconds, () =>
            {
                if (_closeRoutine is not null)
                {
                    FinishClosing();
                }
            });
        }
        else
        {
            FinishClosing();
        }
    }

    public void setOverlayVisible(bool show)
    {
        if (show)
        {
            BlackOverlay?.Color = new Color(0, 0, 0, OverlayAlpha);
        }

        BlackOverlay?.Enabled = show;
    }

    public void RemovePopupFromAllStacks() => Classic.UIManager.inst?.RemovePopupFromAllStacks(Node);

    /// <summary>Empties a field and gives what it held, so that a callback cannot run twice.</summary>
    protected static T? TakeOnce<T>(ref T? field)
        where T : class
    {
        var held = field;
        field = null;
        return held;
    }

    protected override void OnEnable() => isClose = false;

    private void Animate(string trigger)
    {
        AnimController?.SetTrigger(trigger);
        if (!muteOpenCloseSound)
        {
            SoundManager.Play("fade");
        }
    }

    private void HideIfClickedOutside(Vector2 point)
    {
        if (BlackOverlay?.Node.Children is [{ ActiveInHierarchy: true } panel, ..] && !panel.Box.Contains(point))
        {
            Dismiss();
        }
    }

    private void OnCloseButtonClicked()
    {
        Dismiss();
        SoundManager.Play("click");
    }

    private void Dismiss()
    {
        isClose = true;
        Classic.UIManager.inst?.DespawnPopup(Node.Name);
    }

    private void FinishClosing()
    {
        Node.SetActive(false);
        popupActive = false;
        _closeRoutine = null;
        if (UserManager.Instance?.userData is not null)
        {
            Log.Info($"ClosePopup: {{ name: {Node.Name}, timeSpent: {Clock.LocalNow - OpenTimeStamp} }}");
        }
    }
}
