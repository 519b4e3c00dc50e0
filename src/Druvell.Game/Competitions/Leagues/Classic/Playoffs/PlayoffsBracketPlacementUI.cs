namespace Quorvane.Druvell;

/// <summary>One final place of the playoffs: the place, the alliance and what it is paid.</summary>
public sealed class PlayoffsBracketPlacementUI : Component
{
    public Node teamGroup = null!;
    public Label allianceNameText = null!, placeText = null!, rewardText = null!;

    /// <summary>"1<sup>st</sup>" to "4<sup>th</sup>"; nothing outside the four places.</summary>
    public static string PlaceText(int place) => place switch
    {
        1 => "1<sup>st</sup>",
        2 => "2<sup>nd</sup>",
        3 => "3<sup>rd</sup>",
        4 => "4<sup>th</sup>",
        _ => "",
    };

    /// <summary>Five parts, each empty when nothing of its kind is paid, parted by single spaces.</summary>
    public static string RewardText(decimal allianceMoney, int token, int health, int morale, int rest) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1} {2} {3} {4}",
            allianceMoney > 0 ? TextIcon.AlMoneyFormat(allianceMoney.FormatNumberToMillions()) : "",
            token >= 1 ? TextIcon.TokenFormat(token) : "",
            health >= 1 ? TextIcon.HealthFormat(health) : "",
            morale >= 1 ? TextIcon.MoraleFormat(morale) : "",
            rest >= 1 ? TextIcon.RestFormat(rest) : "");

    public void SetReward(int place, decimal allianceMoney, int token, int health, int morale, int rest)
    {
        rewardText.Text = RewardText(allianceMoney, token, health, morale, rest);
        placeText.Text = PlaceText(place);
    }

    public void SetTeam(Guid allianceID, string teamName)
    {
        teamGroup.SetActive(true);
        allianceNameText.ShowLiteral(teamName);
    }

    public void SetBlank() => teamGroup.SetActive(false);
}
