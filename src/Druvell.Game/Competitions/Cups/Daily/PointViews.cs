using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell.CupDailyReward.Views.Items.Points;

/// <summary>A numbered point of the path, on which the club's emblem can stand.</summary>
public abstract class BasePointView
{
    private readonly SetEmblemTemplate _emblemTemplate;
    private readonly Label _labelOfNumber;
    private readonly Picture _pointImage;

    protected BasePointView(Node page, string pointPath)
    {
        Self = page.GetChildGameObject(pointPath);
        _emblemTemplate = Self.GetComponentByType<SetEmblemTemplate>(EmblemPath);
        _labelOfNumber = Self.GetLabel("LabelOfNumber");
        _pointImage = Self.Require<Picture>();
    }

    /// <summary>The emblem's path below the point; it is read during construction.</summary>
    protected abstract string EmblemPath { get; }

    protected Node Self { get; }

    /// <summary>Turns the point into the bare spot on which a club without a win starts.</summary>
    public void ShowJustEmblem()
    {
        Show(isShowEmblem: true, labelNumber: 0);
        _pointImage.Enabled = false;
    }

    public virtual void Hide()
    {
        HideEmblem();
        _pointImage.Enabled = true;
        Self.SetActive(false);
    }

    protected void Show(bool isShowEmblem, int labelNumber)
    {
        Self.SetActive(true);
        _labelOfNumber.Node.SetActive(labelNumber != 0);
        _labelOfNumber.Text = $"{labelNumber}";
        if (isShowEmblem)
        {
            ShowEmblem();
        }
        else
        {
            HideEmblem();
        }
    }

    private void ShowEmblem()
    {
        _emblemTemplate.Node.SetActive(true);
        _emblemTemplate.SetEmblemPattern(ClubEmblemHelper.GetCurrentEmblem());
    }

    private void HideEmblem() => _emblemTemplate.Node.SetActive(false);
}

/// <summary>One win on the way to the reward.</summary>
public sealed class PointView(Node page, string pointPath) : BasePointView(page, pointPath)
{
    protected override string EmblemPath => "Emblem";

    private Node ReachedMarker => Self.GetChildGameObject("ImgUnlocked");

    public void Show(bool isShowEmblem, int labelNumber, bool isReached)
    {
        Show(isShowEmblem, labelNumber);
        ReachedMarker.SetActive(isReached);
    }

    public override void Hide()
    {
        base.Hide();
        ReachedMarker.SetActive(false);
    }
}

/// <summary>The end of the path: what the reward holds and, once it is earned, the claim button.</summary>
public sealed class PointRewardView : BasePointView
{
    private readonly RewardsView _rewardsView;
    private readonly Button _btnClaim;
    private DailyCupReward _reward = new();

    public PointRewardView(Node page, string pointPath)
        : base(page, pointPath)
    {
        _rewardsView = new RewardsView(page);
        _btnClaim = Self.GetButton("Button_Claim", OnClaimButtonClicked);
    }

    public event Action<DailyCupReward>? OnClaimButtonClick;

    protected override string EmblemPath => "Container/Emblem";

    public void Show(bool isShowEmblem, int labelNumber, DailyCupReward reward)
    {
        Show(isShowEmblem, labelNumber);
        _reward = reward;
        _rewardsView.Show(reward);
        _btnClaim.Node.SetActive(reward.CurrentWin == reward.WinsNeeded);
    }

    private void OnClaimButtonClicked()
    {
        _rewardsView.ShowRewardAnimation(_reward);
        OnClaimButtonClick?.Invoke(_reward);
    }
}
