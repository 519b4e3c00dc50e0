/*
 * Switches between two content nodes, either by turning both over or by naming the face to show.
 * The base class does the showing and hiding; the squad switch adds signals and a memory of
 * choices made while it is inactive, and the bonus switch adds an animator. Both go back to the
 * first face when enabled, except where the squad switch remembers such a choice.
 */
namespace Quorvane.Druvell;

/// <summary>Two faces of which one shows at a time.</summary>
public abstract class TwoFaceSwitch : Component
{
    public Node? animCtrler;
    public Node? content1;
    public Node? content2;

    public void ResetContent()
    {
        if (content1 is not null && content2 is not null)
        {
            ShowFirst(true);
        }
    }

    protected void ShowFirst(bool isFirst)
    {
        content1?.SetActive(isFirst);
        content2?.SetActive(!isFirst);
    }

    protected void Swap()
    {
        // Each face is turned over from its own state, so exactly one shows afterwards only if
        // exactly one showed before.
        content1?.SetActive(!content1.ActiveSelf);
        content2?.SetActive(!content2.ActiveSelf);
    }
}

/// <summary>Flips the classic squad screen between its field and its lists.</summary>
public sealed class ContentSwitch : TwoFaceSwitch
{
    private bool isPresetContentBeforeActive;

    /// <summary>Raised after a swap, with whether the second face now shows.</summary>
    public Signal<bool> OnSwapped { get; } = new();

    public Signal OnFlipped { get; } = new();

    public Signal OnHidden { get; } = new();

    public void switchContent()
    {
        // A face chosen while the node is inactive must outlast the coming OnEnable, which would
        // otherwise reset it to the first.
        isPresetContentBeforeActive |= !Node.ActiveInHierarchy;
        Swap();
        OnSwapped.Invoke(content2 is { ActiveSelf: true });
    }

    public void switchContent(bool isEnable)
    {
        isPresetContentBeforeActive |= !Node.ActiveInHierarchy;
        ShowFirst(isEnable);
        animCtrler?.Get<Animator>()?.SetTrigger("Flip");
        OnFlipped.Invoke();
    }

    protected override void OnEnable()
    {
        if (!isPresetContentBeforeActive)
        {
            ResetContent();
        }
    }

    protected override void OnDisable()
    {
        // The choice holds for one showing; unless a new one is made while hidden, the next
        // OnEnable starts at the first face.
        isPresetContentBeforeActive = false;
        SquadFieldContent.StartingMode = SquadFieldContent.StartMode.Default;
        OnHidden.Invoke();
    }
}

/// <summary>Flips a bonus card between its two faces.</summary>
public sealed class BonusContentSwitch : TwoFaceSwitch
{
    public Animator? animator;

    public void switchContent() => Swap();

    public void switchContent(bool isEnable)
    {
        if (!Node.ActiveSelf)
        {
            return;
        }

        ShowFirst(isEnable);
        if (animator is { IsRunning: true })
        {
            animator.SetTrigger("Flip");
        }
    }

    protected override void OnEnable() => ResetContent();
}
