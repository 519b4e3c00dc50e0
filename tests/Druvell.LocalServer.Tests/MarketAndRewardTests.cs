/*
 * Covers the ways a club gains players, money and rewards: the transfer market, offer packs, and
 * the daily, sponsor, wheel and community claims. The constructor signs one client in for each
 * test, and its Login keeps the state of that moment, so a test that needs later values asks again
 * or reads them through Server.Edit. NextOffer and Claim build the request bodies that the tests
 * share, and the clock is moved on wherever a reward, a refresh or a weekly pack has to come round
 * again.
 */
using System.Globalization;

namespace Quorvane.Druvell.LocalServer.Tests;

public sealed class MarketAndRewardTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly TestClient _client;

    public MarketAndRewardTests() => _client = _world.SignIn();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APurchaseNeedsTheMoneyAndRoomAndOnlyTheFirstTutorialOneIsFree()
    {
        // Without cash the regular purchase fails, and the premium action does not find the player
        // because he is on the other list. The tutorial purchase then gives the same player for
        // nothing and takes him off the market.
        _world.Server.Edit(career => career.User.Cash = 0);
        var first = NextOffer();
        Assert.Contains("cash", _client.Refused("BuyRegularTransferPlayer", first));
        Assert.Contains("market", _client.Refused("BuyPremiumTransferPlayer", first));
        _client.Ask("BuyRegularTransferPlayerForTutorial", first);
        Assert.Contains("market", _client.Refused("BuyRegularTransferPlayer", first));
        // A new offer is used, so the refusal comes from the free purchase being spent and not
        // from the player being gone.
        Assert.Contains("free", _client.Refused("BuyRegularTransferPlayerForTutorial", NextOffer()));

        _world.Server.Edit(career => (career.User.Cash, career.User.Tokens) = (99_999, 999));
        // The count in the login reply is older than the tutorial purchase, hence the one added.
        // With 15 players at sign-in and a limit of 18, say, the loop would start at 16 and buy
        // two, which fills the squad.
        for (var size = _client.Login.At("CricketSquadData.Players").AsArray().Count + 1; size < LineUpRules.MostPlayers; size++)
        {
            _client.Ask("BuyRegularTransferPlayer", NextOffer());
        }

        Assert.Contains("full", _client.Refused("BuyRegularTransferPlayer", NextOffer()));
    }

    /// <summary>
    /// Asking for the list twice must give the same players. One gold bar too few leaves it
    /// unchanged, the exact cost renews it and empties the balance, and after the free interval a
    /// refresh costs nothing.
    /// </summary>
    [Fact]
    public void TheListStaysUntilARefreshWhichCostsGoldBarsUntilItIsFree()
    {
        var list = _client.Ask("GetTransfers", new { _client.ClubId }).At("Transfers");
        Assert.Equal(list.ToJsonString(), _client.Ask("GetTransfers", new { _client.ClubId }).At("Transfers").ToJsonString());
        Assert.InRange(list.At("RegularPlayers").AsArray().Count, 1, 50);
        Assert.Equal(3, list.At("PremiumPlayers").AsArray().Count);
        // The upper bound keeps the wait under a full day, and the lower one asks for at least an
        // hour of it.
        Assert.InRange(TimeSpan.Parse((string)list.At("TimeSpanToNextFreeRefresh")!, CultureInfo.InvariantCulture).TotalHours, 1, 23.99);

        var refresh = new { _client.ClubId, _client.UserId };
        _world.Server.Edit(career => career.User.Tokens = TransferMarket.RefreshCost - 1);
        Assert.Contains("gold bars", _client.Refused("RefreshTransfers", refresh));
        Assert.Equal(list.ToJsonString(), _client.Ask("GetTransfers", new { _client.ClubId }).At("Transfers").ToJsonString());

        _world.Server.Edit(career => career.User.Tokens = TransferMarket.RefreshCost);
        _client.Ask("RefreshTransfers", refresh);
        var renewed = _client.Ask("GetTransfers", new { _client.ClubId }).At("Transfers");
        Assert.NotEqual(list.At("RegularPlayers").ToJsonString(), renewed.At("RegularPlayers").ToJsonString());
        _world.Server.Edit(career => Assert.Equal(0, career.User.Tokens));

        _world.Clock.Advance(TransferMarket.FreeRefreshInterval);
        // The balance is read after the clock has moved and before both refreshes. One is free
        // because of the interval and the other because of the advert, so neither may change it.
        var tokens = _client.Wallet().Int("Token");
        _client.Ask("RefreshTransfers", refresh);
        _client.Ask("RefreshTransfersAfterWatchAds", new { _client.ClubId });
        _world.Server.Edit(career => Assert.Equal(tokens, career.User.Tokens));
    }

    [Fact]
    public void ASigningCostsHisValueAndHisGoldBarsAndIsAnsweredWithSuccess()
    {
        _world.Server.Edit(career => (career.User.Cash, career.User.Tokens) = (99_999, 999));
        // One player is bought from each list, and both currencies are checked each time: cash
        // falls by his MarketValue and tokens by his TokenPrice.
        foreach (var list in new[] { "RegularPlayers", "PremiumPlayers" })
        {
            var offer = _client.Ask("GetTransfers", new { _client.ClubId }).At($"Transfers.{list}.0");
            var action = list == "RegularPlayers" ? "BuyRegularTransferPlayer" : "BuyPremiumTransferPlayer";
            var (cash, tokens) = (0, 0);
            _world.Server.Edit(career => (cash, tokens) = ((int)career.User.Cash, career.User.Tokens));

            var reply = _client.Ask(action, new { _client.ClubId, _client.UserId, PlayerId = offer.At("ID").Id() });

            Assert.True((bool)reply.At("Success"));
            _world.Server.Edit(career => Assert.Equal(
                (cash - (int)offer.At("MarketValue"), tokens - offer.Int("TokenPrice")), ((int)career.User.Cash, career.User.Tokens)));
        }
    }

    [Fact]
    public void AStarFromAPackTakesAShirtThatNoPlayerOnTheMarketWears()
    {
        // The market's players wear the lowest numbers that the squad leaves free, the ones a newcomer would be given.
        _client.Ask("GetTransfers", new { _client.ClubId });
        _world.Server.Edit(career =>
        {
            var list = career.State<TransferList>();
            var free = new Queue<int>(Enumerable.Range(1, 99).Except(career.Squad.Players.Select(player => player.ShirtNumber)));
            list.RegularPlayers.Concat(list.PremiumPlayers).ToList().ForEach(offer => offer.ShirtNumber = free.Dequeue());
        });
        // Reads the numbers through the request the client uses, regular players first, so that a
        // change of either the order or a number would show.
        int[] Shown() => [.. new[] { "RegularPlayers", "PremiumPlayers" }
            .SelectMany(list => _client.Ask("GetTransfers", new { _client.ClubId }).At($"Transfers.{list}").Items())
            .Select(offer => offer.Int("ShirtNumber"))];
        var shown = Shown();
        // These ids come from the sign-in, before the pack is granted, so the one squad member
        // missing from them is the star.
        var squad = _client.Login.At("CricketSquadData.Players").Items().Select(player => player.At("ID").Id()).ToList();

        _world.Server.Edit(career => OfferPacks.Grant(career, OfferPacks.Find($"{Purchases.ProductPrefix}superstarpack.tier1")!));

        Assert.Equal(shown, Shown());
        _world.Server.Edit(career =>
        {
            var star = Assert.Single(career.Squad.Players, player => !squad.Contains(player.ID));
            Assert.DoesNotContain(star.ShirtNumber, shown);
        });
    }

    // The game tags the weekend pack with cash whichever of the four is on sale, and cash must then be what the pack holds.
    [Fact]
    public void EachWeeksWeekendPackHoldsCashAndPaysIt()
    {
        var seen = new HashSet<string>();
        for (var week = 0; week < 4; week++)
        {
            // Single also demands that exactly one weekend pack is on sale in each week.
            var pack = _client.Ask("GetStoreProducts").At("SpecialPacks").Items()
                .Single(offer => ((string)offer.At("Name")!).StartsWith("Weekends Pack", StringComparison.Ordinal));
            seen.Add((string)pack.At("Name")!);
            var cash = pack.Int("PackItem.Cash");
            Assert.True(cash > 0, $"{pack.At("Name")} holds no cash.");

            var before = Cash();
            // The store list writes the id with underscores while the purchase expects dots, so
            // "a_b" would be sent as "a.b".
            var productId = ((string)pack.At("ID")!).Replace('_', '.');
            // Each week has its own transaction id, so no purchase can be taken for a repeat of an
            // earlier one.
            _client.Ask("PurchaseSpecialPack", new { productId, storeType = "GooglePlay", transactionId = $"week {week}" });
            Assert.Equal(before + cash, Cash());
            _world.Clock.Advance(TimeSpan.FromDays(7));
        }

        // Four different names in four weeks mean that each pack of the rotation came up once.
        Assert.Equal(4, seen.Count);
    }

    private long Cash()
    {
        long cash = 0;
        _world.Server.Edit(career => cash = (long)career.User.Cash);
        return cash;
    }

    /// <summary>
    /// The number is how many claims succeed before the next is refused: the wheel after an advert
    /// gives three, the others one. A day later a claim must work again.
    /// </summary>
    [Theory]
    [InlineData("ClaimHourlyAdsReward", 1)]
    [InlineData("ClaimSponsorshipReward", 1)]
    [InlineData("ClaimWheelSpinReward", 1)]
    [InlineData("ClaimWheelSpinRewardAfterWatchAd", 3)]
    public void ARewardRunsOutAndComesBack(string action, int times)
    {
        for (var i = 0; i < times; i++)
        {
            _client.Ask(action, Claim());
        }

        _client.Refused(action, Claim());
        _world.Clock.Advance(TimeSpan.FromDays(1));
        _client.Ask(action, Claim());
    }

    [Fact]
    public void TheCommunityRewardPaysThePublishedAmountsOnceWhateverTheClientAsks()
    {
        var sheet = _world.Server.ReadSheet("/sheets/community.csv")!;
        // The sheet is compared whole. Splitting it must give just the heading and one row, so
        // even a line break at the end would fail the test.
        Assert.Equal(["Link,Token,Cash,HealthPacks,MoralePacks,RestPacks", "https://discord.gg/druvell,20,0,0,0,0"], sheet.Split("\r\n"));
        Assert.False(_client.Login.At("UserData.isClaimDiscordReward").GetValue<bool>());
        var before = 0;
        _world.Server.Edit(career => before = career.User.Tokens);

        // The client asks for 5000 tokens and 99,999 cash, but the reply must show the 20 tokens
        // of the sheet.
        var reply = _client.Ask("ClaimDiscordReward", new { reward = new { Token = 5000, Cash = 99_999 } });

        Assert.Equal(before + 20, reply.At("Tokens").GetValue<int>());
        Assert.Contains("already", _client.Refused("ClaimDiscordReward", new { reward = new { Token = 20 } }));
        Assert.True(_client.SignIn().Login.At("UserData.isClaimDiscordReward").GetValue<bool>());
        _world.Server.Edit(career => Assert.Equal(before + 20, career.User.Tokens));
    }

    [Fact]
    public void EachFreeSponsorBundleEarnsOneExtra()
    {
        // The extra needs a free bundle claimed before it, and that bundle pays for one extra
        // only, so the same request is refused, accepted and refused again.
        _client.Refused("ClaimSponsorshipRewardAfterWatchAd", Claim());
        _client.Ask("ClaimSponsorshipReward", Claim());
        _client.Ask("ClaimSponsorshipRewardAfterWatchAd", Claim());
        _client.Refused("ClaimSponsorshipRewardAfterWatchAd", Claim());
    }

    /// <summary>
    /// The index counts from zero, so after 13 claimed days the next is 13, and 14 is too early.
    /// Claiming 13 does not open 14 until the following day. A day after 14 has been claimed, a
    /// sign-in finds the count back at 0.
    /// </summary>
    [Fact]
    public void TheCalendarPaysOnlyItsNextDayAndBeginsAgainWhenFinished()
    {
        _world.Server.Edit(career => career.User.DailyRewardLastClaimDay = 13);
        _client.Refused("ClaimDailyReward", Claim(day: 14));
        // The right day with a multiplier of 5 is refused, and the next line claims it with 1, so
        // the failed try did not use the day up.
        _client.Refused("ClaimDailyReward", Claim(day: 13, multiplier: 5));
        _client.Ask("ClaimDailyReward", Claim(day: 13));
        _client.Refused("ClaimDailyReward", Claim(day: 14));

        _world.Clock.Advance(TimeSpan.FromDays(1));
        _client.Ask("ClaimDailyReward", Claim(day: 14));
        _world.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, _world.SignIn().Login.Int("UserData.DailyRewardLastClaimDay"));
    }

    /// <summary>
    /// The reward requests share this body; only the calendar test changes the day and the
    /// multiplier.
    /// </summary>
    private object Claim(int day = 0, float multiplier = 1) =>
        new { userId = _client.UserId, clubLevel = 1, LeagueLevel = 1, rewardIndex = day, multiplier };

    /// <summary>
    /// Asks for the list at every call, because a player who has been bought is no longer on it and
    /// his id would be refused.
    /// </summary>
    private object NextOffer()
    {
        var offers = _client.Ask("GetTransfers", new { _client.ClubId }).At("Transfers.RegularPlayers");
        return new { _client.ClubId, _client.UserId, PlayerId = offers[0].At("ID").Id() };
    }
}
