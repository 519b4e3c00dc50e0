/*
 * Fills one feed row, either from a CupFeedEntry or from loose values. Both SetData overloads pass
 * their amounts through RewardLine, which is static and can be used without a row. Only the entry
 * overload sets the emblem, highlights the player's own club and marks a doubled reward.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One line of the classic cup feed: a club and the daily cup reward it won.</summary>
public sealed class NewsFeedNode : Component
{
    public SetEmblemTemplate? emblem;
    public Label nameText = null!;
    public Label messageText = null!;
    public Label rewardText = null!;
    public Color ownClubColor = Color.White;

    public static string RewardLine(int token, int cash, int healthPack, int moralePack, int restPack)
    {
        var line = "";
        foreach (var (amount, tag, text) in new[]
        {
            // Cash is counted in thousands, and reads as the top bar writes it: 150 is "150K".
            (token, " <sprite=0> ", $"{token}"), (cash, " <sprite=2> ", ((decimal)cash).FormatNumberToMillions()),
            (healthPack, " <sprite=1> ", $"{healthPack}"), (moralePack, " <sprite=3> ", $"{moralePack}"), (restPack, " <sprite=4> ", $"{restPack}"),
        })
        {
            // Zero and negative amounts are dropped. Token 5 and healthPack 2 with the rest at
            // zero give icon 0 with 5, then icon 1 with 2.
            if (amount > 0)
            {
                line += tag + text;
            }
        }

        return line;
    }

    public void SetData(CupFeedEntry data)
    {
        nameText.ShowLiteral(data.ClubName);
        // The colour is written on a match only; another club's row keeps the colour its label
        // already has.
        if (data.ClubID == UserManager.Instance.clubData.ID)
        {
            nameText.Color = ownClubColor;
        }

        var message = LocalizationManager.Instance.GetText("Won BIG REWARD");
        // Only a multiplier of exactly 2 adds the coloured suffix and the exclamation mark.
        messageText.Text = data.Multiply == 2 ? message + TextColor.NewsFeedGetX2 + " (x2)" + TextColor.colorTag_end + "!" : message;
        emblem?.SetEmblemPattern(data.ClubEmblem);
        var reward = data.DailyCupReward;
        rewardText.Text = RewardLine(reward.Tokens, reward.Cash, reward.HealthCards, reward.MoraleCards, reward.EnergyCards);
    }

    public void SetData(string name, string message, int token, int cash, int healthPack, int moralePack, int restPack)
    {
        nameText.ShowLiteral(name);
        messageText.Text = message;
        rewardText.Text = RewardLine(token, cash, healthPack, moralePack, restPack);
    }
}
