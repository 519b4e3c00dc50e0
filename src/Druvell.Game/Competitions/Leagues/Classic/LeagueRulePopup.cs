namespace Quorvane.Druvell;

/// <summary>The classic league rules: what a match pays, and the prizes of the eight rewarded places.</summary>
public sealed class LeagueRulePopup : BasePopup
{
    public const string PopupName = "LeagueRulePopup";
    private const int RewardedPlaces = 8;

    public Label prizePerMatchText = null!;

    /// <summary>One text for each rewarded place, from place 8 up to place 1.</summary>
    public List<Label> cashTextList = [];
    public List<Label> tokenTextList = [];

    private bool isSetUp;

    public override void Activate()
    {
        base.Activate();
        if (isSetUp)
        {
            return;
        }

        isSetUp = true;
        var data = DataManager.Instance;
        var baseMoney = (decimal)data.GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel);
        SetPrizePerMatch(baseMoney * data.BaseMoneyMatchReward);

        // A place that the configuration leaves without a prize shows nothing won rather than failing.
        var rewards = data.TournamentRewardSettings;
        var places = Enumerable.Range(1, RewardedPlaces).Reverse().ToList();
        SetCashValueList([.. places.Select(place => (decimal)(rewards.BaseCash * rewards.Cash.GetValueOrDefault(place)) * baseMoney)]);
        SetTokenValueList([.. places.Select(place => rewards.Token.GetValueOrDefault(place))]);
    }

    public void SetPrizePerMatch(decimal prizePerMatch) => prizePerMatchText.Text = prizePerMatch.FormatNumberToMillions();

    public void SetCashValueList(List<decimal> cashValue)
    {
        for (var i = 0; i < cashTextList.Count && i < cashValue.Count; i++)
        {
            cashTextList[i].Text = cashValue[i].FormatNumberToMillions();
        }
    }

    public void SetTokenValueList(List<int> tokenValue)
    {
        for (var i = 0; i < tokenTextList.Count && i < tokenValue.Count; i++)
        {
            tokenTextList[i].Text = $"{tokenValue[i]}";
        }
    }
}
