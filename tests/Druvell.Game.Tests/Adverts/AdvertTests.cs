using Quorvane.Druvell.Services;
using static Quorvane.Druvell.AdsManager;

namespace Quorvane.Druvell.Tests;

public sealed class AdvertTests : GameTest
{
    private readonly List<(Status, string)> _outcomes = [];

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

    private void Watch(bool skips = false)
    {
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
