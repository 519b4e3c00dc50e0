/*
 * Puts the figures of a finished match into labels that a layout provides. SetData formats the
 * three sums of money in one way and the seven counts in another, then words the line on the
 * result; OnStart looks up the titles. The two write to different labels, so they can run in
 * either order.
 */
namespace Quorvane.Druvell;

/// <summary>What a match that has just ended brought in: income, packs and gold bars.</summary>
public sealed class MatchEndedRewardsContent : Component
{
    public Label ticketIncomeValue = null!;
    public Label competitionIncomeValue = null!;
    public Label winBonusPlayerValue = null!;
    public Label healthPacksRewardValue = null!;
    public Label restPacksRewardValue = null!;
    public Label teamWonLoseMatchText = null!;
    public Label teamWonLoseMatchMoraleValue = null!;
    public Label teamWonLoseMatchTokenValue = null!;
    public Label managerWatchMatchValue = null!;
    public Label tokenRewardValue = null!;
    public Label homeRewardValue = null!;
    public Label competitionIncomeTitle = null!;
    public Label healthPacksRewardTitle = null!;
    public Label restPacksRewardTitle = null!;
    public Label wonLostTheMatchTitle = null!;
    public Label tokenRewardTitle = null!;
    public Label homeRewardTitle = null!;

    public void SetData(
        decimal ticketIncome, decimal competitionIncome, decimal winBonusPlayer, int healthPacksReward, int restPacksReward,
        int wonLoseMatchMorale, int wonLoseMatchToken, int managerWatchMatch, int tokenReward, int homeReward, MatchResult result)
    {
        // Money goes through FormatNumberToMillions, unlike the counts below, which are written
        // out whole.
        ticketIncomeValue.Text = ticketIncome.FormatNumberToMillions();
        competitionIncomeValue.Text = competitionIncome.FormatNumberToMillions();
        winBonusPlayerValue.Text = winBonusPlayer.FormatNumberToMillions();
        (Label Label, int Count)[] counts =
        [
            (healthPacksRewardValue, healthPacksReward), (restPacksRewardValue, restPacksReward),
            (teamWonLoseMatchMoraleValue, wonLoseMatchMorale), (teamWonLoseMatchTokenValue, wonLoseMatchToken),
            (managerWatchMatchValue, managerWatchMatch), (tokenRewardValue, tokenReward), (homeRewardValue, homeReward),
        ];
        foreach (var (label, count) in counts)
        {
            // A zero is shown as 0 rather than hidden, and a negative count keeps its sign.
            label.Text = $"{count}";
        }

        // Any other result, a draw among them, assigns the label its own text and so leaves the
        // line as it was.
        teamWonLoseMatchText.Text = result switch
        {
            MatchResult.WinNormal or MatchResult.WinTie or MatchResult.WinBye => "Team won the match:",
            MatchResult.Lose => "Team lose the match:",
            _ => teamWonLoseMatchText.Text,
        };
    }

    /// <summary>
    /// Titles are looked up here and not in SetData, so wonLostTheMatchTitle has the same key
    /// whatever the result.
    /// </summary>
    protected override void OnStart()
    {
        (Label Title, string Key)[] titles =
        [
            (competitionIncomeTitle, "comp_income"), (healthPacksRewardTitle, "health_packs_reward"), (restPacksRewardTitle, "rest_packs_reward"),
            (wonLostTheMatchTitle, "team_won_reward"), (tokenRewardTitle, "token_reward"), (homeRewardTitle, "home_reward"),
        ];
        foreach (var (title, key) in titles)
        {
            title.Text = Texts.Get(key);
        }
    }
}
