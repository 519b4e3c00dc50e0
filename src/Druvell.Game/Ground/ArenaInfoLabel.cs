namespace Quorvane.Druvell;

/// <summary>Counts down to the end of the ground's running upgrade on the home page's arena button.</summary>
public sealed class ArenaInfoLabel(Node selfObject) : CountdownInfoLabel(selfObject)
{
    protected override DateTime ReadEnd() => UserManager.Instance.ClubData.FacilityUpgradeDoneDate.ToUniversalTime();

    protected override void Show(TimeSpan? remainingTime) => SetInfoText(remainingTime switch
    {
        null => "No upgrade!",
        { Days: 0 } left => $"{left.Hours}h {left.Minutes}m {left.Seconds}s",
        { } left => TimeFormat.ToShowTime_dhm(left),
    });
}
