using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One bar of the squad's preparation for a match, with the button that refills it.</summary>
public abstract class StatItem
{
    private readonly Picture fillImage;
    private readonly RefillButton fullButton;

    protected StatItem(Node bar)
    {
        fillImage = bar.GetPicture("Image_FillBar/Fill");
        fullButton = new RefillButton(bar, FullButtonOnclickHandler);
    }

    /// <summary>Raised when a refill has ended, whether or not it succeeded.</summary>
    public event Action<StatItem>? RechargeEvent;

    public abstract int PackNeeded { get; }

    public bool IsFull => PackNeeded < 1;

    /// <summary>The club's own squad, even while the alliance's is being edited.</summary>
    protected static SquadData Squad => UserManager.Instance.squadData;

    public abstract void LoadPacksData();

    protected abstract void FullButtonOnclickHandler();

    protected virtual void SetValues(float fillValue, int count)
    {
        fillImage.Fill = fillValue;
        fullButton.SetNeed(count);
    }

    protected virtual void UpdateCallback(bool isSuccess)
    {
        if (!isSuccess)
        {
            Log.Error("Error set full pack StatItem");
        }

        fullButton.Button.Interactable = true;
        SoundManager.Play("prep_full");
        LoadPacksData();
        RechargeEvent?.Invoke(this);
    }

    protected void ButtonReactOnClick() => fullButton.React();

    protected void SetTitleTextPosition(int count) => fullButton.SetCost(count);
}
