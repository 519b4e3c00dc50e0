/*
 * Keeps the look of one tab in step with its state and sends its clicks to the right listener.
 * SetState and SetToInterrupted both paint through Show, which sets the title's colour, the bar
 * and the contents together. A click changes nothing here: it only reports, and a listener has to
 * call SetStateON or its counterpart to move the tab.
 */
namespace Quorvane.Druvell;

/// <summary>One tab of a tab bar, which can be on, off, interrupted or locked.</summary>
public sealed class TabBarUI : Component
{
    public STATE state;
    public bool isLocked;
    public bool isInterrupted;
    public Color stateOn_color = Color.White;
    public Color stateOff_color = Color.White;
    public Color stateNone_color = Color.White;
    public Color stateLocked_color = Color.Grey;
    public Button tabButton = null!;
    public Node? tabbar;
    public Label titleText = null!;
    public Node? lockIcon;
    public Node? noticeIcon;
    public Node? contents;
    public Action? onButtonLockedClicked;

    public event Action<TabBarUI>? OnClickWhenStateON;

    public event Action<TabBarUI>? OnClickWhenStateOFF;

    public event Action<TabBarUI>? OnClickWhenInterrupted;

    public enum STATE
    {
        ON,
        OFF,
    }

    /// <summary>The lock is set after the state, so the title keeps the colour of its state until the next change.</summary>
    public void SetStart(STATE state, bool isLocked)
    {
        SetState(state);
        SetLocked(isLocked);
        SetNotice(false);
    }

    public void SetStateON() => SetState(STATE.ON);

    public void SetStateOFF() => SetState(STATE.OFF);

    public void SetToInterrupted()
    {
        isInterrupted = true;
        // The contents close but state is left alone, so SetToNormal can bring back what was
        // there. An ON tab takes stateNone_color meanwhile, an OFF tab stateLocked_color.
        Show(state == STATE.ON ? stateNone_color : stateLocked_color, isOpen: false);
    }

    public void SetToNormal()
    {
        isInterrupted = false;
        SetState(state);
    }

    public void SetNotice(bool show) => noticeIcon?.SetActive(show);

    public void SetLocked(bool locked)
    {
        isLocked = locked;
        lockIcon?.SetActive(locked);
    }

    public void SetEnableContent(bool enable) => contents?.SetActive(enable);

    public void OnClick()
    {
        // The lock comes first: a tab that is both locked and interrupted calls only
        // onButtonLockedClicked.
        if (isLocked)
        {
            onButtonLockedClicked?.Invoke();
        }
        else
        {
            (isInterrupted ? OnClickWhenInterrupted : state == STATE.ON ? OnClickWhenStateON : OnClickWhenStateOFF)?.Invoke(this);
        }
    }

    protected override void OnStart() => tabButton.OnClick.AddListener(OnClick);

    private void SetState(STATE value)
    {
        state = value;
        Show(value == STATE.ON ? stateOn_color : stateOff_color, value == STATE.ON);
    }

    private void Show(Color titleColor, bool isOpen)
    {
        // A locked tab keeps its locked colour whatever its state, though its bar and contents
        // still follow isOpen.
        titleText.Color = isLocked ? stateLocked_color : titleColor;
        tabbar?.SetActive(isOpen);
        SetEnableContent(isOpen);
    }
}
