/*
 * Opens the community invite and pays a one-time reward for it. The first press records that the
 * link was opened, opens it and, a second later, looks for a reward to offer; later presses only
 * open the link. The offer loads the reward data if needed and shows a popup, whose closing sends
 * the claim to the server. Only a successful answer credits the wallet, marks the reward as
 * claimed and, if the page still exists, plays the flying icons and redraws the button.
 */
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell;

// The community button: its invite, and the reward that its first use earns.
public sealed partial class Option
{
    public void InitDiscordButton()
    {
        var claimed = DiscordUtil.HasPlayerClaimedReward();
        discordReward.SetActive(!claimed);
        discordButtonText.Text = Texts.Get(claimed ? "option_discord_txt" : "option_discord_btn");
    }

    public void OnDiscordButtonClicked()
    {
        Log.Info("OnDiscordButtonClicked");
        if (DiscordUtil.HasPlayerOpenedDiscordLink())
        {
            App.OpenUrl(InviteUrl);
            return;
        }

        // Must be recorded before the routine runs, because CheckDiscordReward offers nothing
        // until the link counts as opened.
        DiscordUtil.SetPlayerOpenDiscordLink();
        StartRoutine(InviteUserToDiscord());
    }

    public IEnumerator InviteUserToDiscord()
    {
        App.OpenUrl(InviteUrl);
        yield return Wait.Seconds(1);
        CheckDiscordReward();
    }

    /// <summary>Offers the reward once the link was opened; without the sheet there is nothing to claim, so it is read first.</summary>
    public void CheckDiscordReward()
    {
        // The flag stops a second offer from starting while one is still loading, since both the
        // invite routine and the page's OnEnable come through here.
        if (DiscordUtil.HasPlayerOpenedDiscordLink() && !DiscordUtil.HasPlayerClaimedReward() && !checkingDiscordReward)
        {
            StartRoutine(OfferDiscordReward());
        }
    }

    /// <summary>
    /// Claims the reward. What the server pays reaches the wallet even when the page is gone before the answer, and a
    /// refusal is shown, so that the reward is offered again rather than lost without a word.
    /// </summary>
    public void OnGetDiscordRewardFinished()
    {
        Log.Info("OnGetDiscordRewardFinished");
        // A copy, so the amounts sent to the server and those credited in the callback are the
        // same even if the shared table changes in between.
        var rewards = new Dictionary<string, double>(DiscordUtil.rewards);
        NetworkController.Instance.ClaimDiscordReward(rewards, (success, _) =>
        {
            if (!success)
            {
                Frontend.Current.ShowMessage(Texts.Get("reward_failed"), Texts.Get("community_reward_failed_message"));
                return;
            }

            var flights = CreditDiscordReward(rewards);
            if (!IsGone)
            {
                ShowDiscordRewardCredited(flights);
            }
        });
    }

    private IEnumerator OfferDiscordReward()
    {
        checkingDiscordReward = true;
        try
        {
            if (!DiscordUtil.initialized)
            {
                yield return DiscordUtil.InitDiscordStatus();
            }

            // Checked again after the wait, because loading may have failed or may have shown that
            // the reward is already claimed.
            if (DiscordUtil.initialized && !DiscordUtil.HasPlayerClaimedReward()
                && Classic.UIManager.inst?.SpawnPopup<DiscordRewardPopup>("DiscordRewardPopup") is { } popup)
            {
                popup.SetReward(DiscordUtil.rewards);
                popup.SetOnClosedCallback(OnGetDiscordRewardFinished);
            }
        }
        finally
        {
            // In a finally block so that an exception cannot leave the flag set and block later
            // offers.
            checkingDiscordReward = false;
        }
    }

    private static (int Amount, IconType Icon)[] CreditDiscordReward(Dictionary<string, double> rewards)
    {
        // A reward missing from the table counts as 0, and fractions are dropped, so 2.9 pays 2.
        int Amount(string name) => (int)Math.Truncate(rewards.GetValueOrDefault(name));
        var user = UserManager.Instance.UserData;
        (int Amount, IconType Icon)[] flights =
        [
            (Amount("Token"), IconType.Token),
            (Amount("Cash"), IconType.Money),
            (Amount("HealthPacks"), IconType.Health),
            (Amount("MoralePacks"), IconType.Morale),
            (Amount("RestPacks"), IconType.Rest),
        ];
        // The indices follow the order of the array above; reordering it would credit the wrong
        // balance.
        user.goldCoin += flights[0].Amount;
        user.money += flights[1].Amount;
        user.healthPacks += flights[2].Amount;
        user.moralePacks += flights[3].Amount;
        user.recoveryPacks += flights[4].Amount;
        TopMenu.instance.IfAlive()?.StartUpdatingItemsAmount();
        DiscordUtil.SetPlayerClaimReward();
        return flights;
    }

    private void ShowDiscordRewardCredited((int Amount, IconType Icon)[] flights)
    {
        // Without the shell the icons are skipped, but the button is still redrawn.
        if (Classic.UIManager.inst is { } shell)
        {
            foreach (var (amount, icon) in flights)
            {
                shell.SetFlyObject(icon, Node, amount, shell.GetProperFlyingObjectAmount(amount));
            }
        }

        InitDiscordButton();
    }
}
