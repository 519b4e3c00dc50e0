/*
 * Turns the first positive reward amount into an icon and a number, and runs a stored callback
 * when the active popup is closed. SetReward picks the amount and kind, OnStart fills the fixed
 * texts, and both end in ShowReward, so the label comes out right whichever runs first. The
 * callback has to be set before Deactivate, which is where it is taken.
 */
using System.Globalization;
using InAppItemType = Quorvane.Druvell.DataManager.InAppItemType;

namespace Quorvane.Druvell;

/// <summary>Thanks the player for visiting the community and shows the reward; closing it is what claims it.</summary>
public sealed class DiscordRewardPopup : BasePopup
{
    public Label titleText = null!;
    public Label[] messageText = [];
    public Label rewardText = null!;

    public double numReward;
    public InAppItemType rewardType = InAppItemType.HealthPack;

    private Action? onClosedCallback;

    /// <summary>Shows the first amount above 0; the sheet names the packs in the plural, and both forms are known.</summary>
    public void SetReward(IReadOnlyDictionary<string, double> rewards)
    {
        foreach (var (name, amount) in rewards)
        {
            if (amount > 0)
            {
                numReward = amount;
                // An unknown name keeps the kind already set, HealthPack at first, though its
                // amount is still taken. With Cash at 0 and HealthPacks at 3, Cash is skipped and
                // the label gets sprite 1 and the number 3.
                rewardType = KindOf(name) ?? rewardType;
                ShowReward();
                return;
            }
        }
    }

    public static int GetRewardIconId(InAppItemType rewardType) => rewardType switch
    {
        InAppItemType.HealthPack => 1,
        InAppItemType.MoralePack => 3,
        InAppItemType.Cash => 2,
        InAppItemType.RestPack => 4,
        _ => 0,
    };

    public void SetOnClosedCallback(Action? callback) => onClosedCallback = callback;

    public override void Deactivate()
    {
        // Taken before base.Deactivate because OnDisable sets the field to null; the local copy
        // outlives that. A popup that is not active yields null, so closing it again runs nothing.
        var closed = popupActive ? TakeOnce(ref onClosedCallback) : null;
        base.Deactivate();
        closed?.Invoke();
    }

    protected override void OnStart()
    {
        titleText.Text = Texts.Get("joined_discord_title");
        string[] lines = ["joined_discord", "joined_discord_your_reward"];
        // Zip stops at the shorter side, so a layout with fewer or more than two labels does not
        // throw.
        foreach (var (label, key) in messageText.Zip(lines))
        {
            label.Text = Texts.Get(key);
        }

        ShowReward();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        AnalyticManager.Instance?.ReportAnalyticConversionEvent(eAnalyticEventsID.JoinedDiscord);
    }

    protected override void OnDisable() => onClosedCallback = null;

    private static InAppItemType? KindOf(string name) => name switch
    {
        "Token" => InAppItemType.Token,
        "Cash" => InAppItemType.Cash,
        "HealthPack" or "HealthPacks" => InAppItemType.HealthPack,
        "MoralePack" or "MoralePacks" => InAppItemType.MoralePack,
        "RestPack" or "RestPacks" => InAppItemType.RestPack,
        _ => null,
    };

    private void ShowReward() => rewardText.Text = "<sprite=" + GetRewardIconId(rewardType) + "> " + numReward.ToString(CultureInfo.InvariantCulture);
}
