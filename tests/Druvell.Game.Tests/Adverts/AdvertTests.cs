/*
 * Sends rewarded adverts through the ads manager against three local networks and checks what each
 * caller hears. Watch requests an advert, waits for its callback to add to _outcomes and checks
 * that the manager is idle again, so a test only has to compare that list with the expected order.
 * HasAdverts and FailsToShow make a network refuse or fail, and have to be set before the request
 * they should affect.
 */
using Quorvane.Druvell.Services;
using static Quorvane.Druvell.AdsManager;

namespace Quorvane.Druvell.Tests;

public sealed class AdvertTests : GameTest
{
    private readonly List<(Status, string)> _outcomes = [];

    /// <summary>
    /// Read from the current phone at each use. The order matters to the tests that pick by index:
    /// 0 is EngineAds, 1 is IronSource and 2 is AppLovin.
    /// </summary>
    private static LocalAdNetwork[] Networks =>
        [(LocalAdNetwork)Phone.Current.EngineAds, (LocalAdNetwork)Phone.Current.IronSourceAds, (LocalAdNetwork)Phone.Current.ApplovinAds];

    [Fact]
    public void The_networks_take_turns_and_each_reports_once()
    {
        Game.SignIn();

        foreach (var skips in new[] { false, false, false, true, true, true })
        {
            Watch(skips);
        }

        // The last three requests ask for a skip, yet IronSource completes, because Watch taps
        // Skip only where it can be tapped.
        Assert.Equal(
            [
                (Status.Complete, "EngineAds"), (Status.Complete, "IronSource"), (Status.Complete, "AppLovin"),
                (Status.Skipped, "EngineAds"), (Status.Complete, "IronSource"), (Status.Skipped, "AppLovin"),
            ],
            _outcomes);
    }

    [Fact]
    public void Failures_of_earlier_requests_count_towards_the_limit_of_a_new_one()
    {
        Game.SignIn();
        Networks[0].HasAdverts = false;
        Networks[1].FailsToShow = true;

        Watch();
        Watch();
        Watch();

        // The first request gets past two networks to AppLovin, the second meets the limit and
        // fails with no network name, and the third is served again, so reaching the limit does
        // not block later requests.
        Assert.True(Game.Sees("Ads limit"));
        Assert.Equal([(Status.Complete, "AppLovin"), (Status.Failed, ""), (Status.Complete, "AppLovin")], _outcomes);
    }

    [Fact]
    public void With_no_advert_anywhere_the_player_is_told_and_the_caller_fails_once()
    {
        Game.SignIn();
        Array.ForEach(Networks, network => network.HasAdverts = false);

        Watch();

        Assert.True(Game.Sees("Ads limit"));
        Assert.Equal([(Status.Failed, "")], _outcomes);
    }

    [Fact]
    public void A_caller_that_asks_again_from_its_callback_hears_of_its_second_advert()
    {
        Game.SignIn();
        Instance.ShowAds(ADVariants.Rewarded, (status, network) =>
        {
            _outcomes.Add((status, network));
            // This request is made while the first callback is still running, so the manager must
            // be ready for a new caller by then.
            Instance.ShowAds(ADVariants.Rewarded, (again, next) => _outcomes.Add((again, next)));
        });

        Game.WaitUntil(() => _outcomes.Count == 2);

        Assert.Equal([(Status.Complete, "EngineAds"), (Status.Complete, "IronSource")], _outcomes);
    }

    [Fact]
    public void The_wheels_advert_is_reported_to_the_attribution_only()
    {
        Game.SignIn();
        Game.Open<DailySpinPage>();
        Game.Tap("Button_Spin");
        Game.WaitUntil(() => Game.CanTap("Button_AdsSpin"));
        var read = Game.LogEntries.Count;

        Game.Tap("Button_AdsSpin");
        Game.WaitUntil(() => Game.LogEntries.Skip(read).Any(entry => entry.Message.Contains("af_ad_view")));
        // The extra frames give a duplicate report time to appear before Assert.Single counts.
        Game.Frames(3);

        var views = Game.LogEntries.Skip(read).Select(entry => entry.Message).Where(line => line.Contains("af_ad_view")).ToArray();
        Assert.StartsWith("Attribution: af_ad_view af_adrev_placement_id=DailySpin", Assert.Single(views));
    }

    [Fact]
    public void A_start_container_shown_twice_starts_once_and_opens_unticked_each_time()
    {
        Game.SignIn();
        var (withAd, withoutAd) = (0, 0);
        var node = Template.Load("Kit/AdStart").Spawn(null);
        var container = new AdContainer(new AdContainerModel(node, () => withAd++, () => withoutAd++, "Test"));
        var start = node.Require<Button>("StartButton");

        container.Show();
        container.Show();
        start.OnClick.Invoke();
        node.Require<Button>("CheckboxContainer/CheckboxOff").OnClick.Invoke();
        container.SetIsWithoutAd(true);
        start.OnClick.Invoke();
        // Two taps on start give one call of each callback; a listener added by both Show calls
        // would have doubled the counts.
        Assert.Equal((1, 1), (withAd, withoutAd));
        Assert.DoesNotContain(Game.LogEntries, entry => entry.Message.Contains("af_ad_view"));

        container.Hide();
        container.Show();
        Assert.True(node.Find("StartButton/BgAdOff")!.ActiveSelf);
        Assert.False(node.Find("StartButton/BgAdOn")!.ActiveSelf);
    }

    private void Watch(bool skips = false)
    {
        // Counted before the request, so that a callback that answers at once is not missed.
        var count = _outcomes.Count;
        Instance.ShowAds(ADVariants.Rewarded, (status, network) => _outcomes.Add((status, network)));
        Game.Wait(0.5f);
        if (skips && Game.CanTap("Skip"))
        {
            Game.Tap("Skip");
        }

        Game.WaitUntil(() => _outcomes.Count > count);
        Game.Frames(3);
        Assert.False(Instance.IsAdsShowNow);
    }
}
