/*
 * Drives the transfer market through the client's own pages against a local server: refreshing the
 * list, buying and selling, shirt numbers and the premium cards. The constructor signs in with 200
 * tokens and 20,000 cash and opens the market, so each test starts from that page and those
 * balances. Tests tap nodes and let game time pass, then read the client's cached list through
 * Market and the balances through AgreedWallet. A test that edits the list on the server goes to
 * the home page and opens the market again before it looks at the result.
 */
using System.Globalization;
using Quorvane.Druvell.LocalServer;

namespace Quorvane.Druvell.Tests;

public sealed class TransferJourneyTests : GameTest
{
    /// <summary>
    /// Item0 is expected to show Market.RegularPlayers[0]: the buying test takes that player from
    /// the list and then taps this row.
    /// </summary>
    private const string FirstRow = "ContentRowList/Values/Item0/Background/PlayerDetails_Button";

    public TransferJourneyTests()
    {
        Game.SignIn(career => (career.User.Tokens, career.User.Cash) = (200, 20_000));
        Game.Open<TransferPage>();
    }

    /// <summary>
    /// Reads the cache anew at each access, so an offer that is needed after a purchase or refresh
    /// has to be kept in a local first. The callback must run before GetCachedTransfer returns,
    /// because market is returned straight after the call.
    /// </summary>
    private static Transfers Market
    {
        get
        {
            Transfers? market = null;
            CacheManager.Instance.GetCachedTransfer((transfers, _) => market = transfers);
            return market!;
        }
    }

    [Fact]
    public void A_refresh_costs_gold_bars_or_a_whole_advert_until_it_is_free()
    {
        Assert.True(Renews("StartButton"));
        Assert.Equal(200 - TransferMarket.RefreshCost, Game.AgreedWallet().Tokens);

        // After this tap an advert pays instead of tokens. Skipping it brings neither a new list
        // nor a charge; letting it run out within the eight seconds that Renews waits brings the
        // new list, and the balance stays where the first refresh left it.
        Game.Tap("CheckboxOff");
        Assert.False(Renews("StartButton", "Skip"));
        Assert.Equal(200 - TransferMarket.RefreshCost, Game.AgreedWallet().Tokens);
        Assert.True(Renews("StartButton"));
        Assert.Equal(200 - TransferMarket.RefreshCost, Game.AgreedWallet().Tokens);

        // The wait takes in a league match, which pays into the balances while the market is open.
        Game.MoveClock(TransferMarket.FreeRefreshInterval);
        Game.Settle();
        // The balances are read again here because the match has changed them. The free refresh is
        // later compared with this whole Bundle, so a change in cash or packs would fail the test
        // as well as one in tokens.
        var held = Game.AgreedWallet();
        Assert.True(held.Tokens > 200 - TransferMarket.RefreshCost);

        // Once the refresh is free, no time is left to show.
        Assert.Null(Scenes.Find("RefreshSection/TimerValue"));
        Assert.True(Renews("RefreshButton"));
        // The free refresh starts a new wait: the countdown is back and the button can't be tapped
        // again.
        Assert.NotNull(Scenes.Find("RefreshSection/TimerValue"));
        Assert.False(Game.CanTap("RefreshButton"));
        Assert.Equal(held, Game.AgreedWallet());
    }

    [Fact]
    public void A_refresh_counts_down_from_the_new_list_as_soon_as_its_first_read_answers()
    {
        // A list made four hours ago has two hours to run; the new one has the whole interval.
        Game.Server.Edit(career => career.State<TransferList>().CreateAt -= TimeSpan.FromHours(4));
        Game.Open<HomePage>();
        var page = Game.Open<TransferPage>(true);
        var timer = Game.Find("RefreshSection/TimerValue").Require<Label>();
        // Six hours less four leaves two, and the moments already passed bring the text just under
        // that.
        Assert.StartsWith("1h 59m", timer.Text);

        // The second read fills the rows; by the time it is sent the first answer has given the countdown its dates.
        string? shown = null;
        var reads = 0;
        // Counts the list reads and, at the second, takes itself off and calls Update by hand, so
        // shown holds what the label says from the first answer alone. Reading the label after the
        // wait would not tell which of the two reads had set it.
        Game.Link.Exchanged = action =>
        {
            if (action == "GetTransfers" && ++reads == 2)
            {
                Game.Link.Exchanged = null;
                page.Update();
                shown = timer.Text;
            }
        };
        Game.Tap("StartButton");
        Game.Wait(8);

        Assert.Equal(2, reads);
        // Both texts stand for a whole interval, with or without a moment gone. A countdown still
        // running on the old list would begin with 1h.
        Assert.Matches("^(5h 59m|6h 0m) ", shown);
    }

    [Fact]
    public void A_list_that_came_free_while_the_market_was_closed_shows_no_time_left_to_wait()
    {
        Assert.StartsWith("5h 59m", Game.TextOf("RefreshSection/TimerValue"));
        Game.Open<HomePage>();
        // The whole interval passes while the home page is up, so the market has to find out on
        // opening that the wait is over.
        Game.MoveClock(TransferMarket.FreeRefreshInterval);
        Game.Settle();
        Game.Open<TransferPage>();
        Game.Wait(1);

        Assert.True(Game.CanTap("RefreshButton"));
        Assert.Null(Scenes.Find("RefreshSection/TimerValue"));
    }

    [Fact]
    public void A_list_without_a_refresh_interval_offers_the_free_refresh_at_once()
    {
        Game.Server.Edit(career => career.State<TransferList>().TimeSpanToNextFreeRefresh = TimeSpan.Zero);
        Game.Open<HomePage>();
        Game.Open<TransferPage>(true);
        Game.Wait(1);

        Assert.True(Game.CanTap("RefreshButton"));
        Assert.Null(Scenes.Find("RefreshSection/TimerValue"));
    }

    [Fact]
    public void A_bought_player_joins_the_reserves_and_can_be_sold()
    {
        // Kept before the purchase, since afterwards the first offer is another player.
        var player = Market.RegularPlayers[0];
        Game.Tap(FirstRow);
        Game.Tap("Sign_Button");
        Game.WaitUntil(() => Game.CurrentPage is TransferPage);
        Game.Wait(1);

        Assert.DoesNotContain(Market.RegularPlayers, offer => offer.ID == player.ID);
        Assert.Equal("RES", UserManager.Instance.squadData.Players.Single(member => member.ID == player.ID).GetBattingOrderOrRule());
        // A signing costs both currencies: the market value, with any fraction cut off by the
        // cast, and the token price.
        Assert.Equal((20_000 - (int)player.MarketValue, 200 - player.TokenPrice), (Game.AgreedWallet().Cash, Game.AgreedWallet().Tokens));

        var signed = PlayerScenarios.OpenDetails(Game, member => member.ID == player.ID);
        Game.Tap("Sell");
        Game.WaitUntil(() => Game.CurrentPage is TeamPlayersPage);
        Game.Wait(3);

        Assert.False(UserManager.Instance.squadData.IsInSquad(player.ID));
        Assert.Equal(20_000 - (int)player.MarketValue + (int)signed.SellingPrice, Game.AgreedWallet().Cash);
    }

    [Fact]
    public void A_new_player_is_shown_in_a_free_shirt_and_keeps_it_when_he_signs()
    {
        // The list was made before the squad took the numbers that the players on offer wear.
        Game.Server.Edit(career =>
        {
            var (offers, squad) = (career.State<TransferList>().RegularPlayers, career.Squad.Players);
            // The remainder lets the offers outnumber the squad: with 15 members, the offer at
            // index 15 takes the number of member 0 again. Every offer so wears a number that is
            // already taken.
            offers.ForEach(offer => offer.ShirtNumber = squad[offers.IndexOf(offer) % squad.Count].ShirtNumber);
        });
        Game.Open<HomePage>();
        Game.Open<TransferPage>(true);
        // ToList copies the squad as it is before the signing, so the newcomer can be told apart
        // by his ID below.
        var before = UserManager.Instance.squadData.Players.ToList();

        Game.Tap(FirstRow);
        var shown = int.Parse(Game.TextOf("Jersey/Container/Text_ShirtNumber"), CultureInfo.InvariantCulture);
        Assert.DoesNotContain(shown, before.Select(member => member.ShirtNumber));
        // Single also demands that no other offer, regular or premium, wears the number shown.
        Assert.Single(Market.RegularPlayers.Concat(Market.PremiumPlayers), offer => offer.ShirtNumber == shown);
        Game.Tap("Sign_Button");
        Game.WaitUntil(() => Game.CurrentPage is TransferPage);
        Game.Wait(1);

        var signed = Assert.Single(UserManager.Instance.squadData.Players, member => before.All(other => other.ID != member.ID));
        Assert.Equal(shown, signed.ShirtNumber);
    }

    [Fact]
    public void Reopening_the_market_sets_the_premium_buy_buttons_by_the_wallet_of_that_moment()
    {
        // Only the client's balance is changed in this test, not the server's, so AgreedWallet
        // would fail while goldCoin is 0.
        var wallet = UserManager.Instance.userData;
        var gold = wallet.goldCoin;
        bool CanSign()
        {
            // Going through the home page makes the market open anew, which is when the buttons
            // are set.
            Game.Open<HomePage>();
            Game.Open<TransferPage>();
            Game.Tap("mvp");
            return Game.Find("Item0/PlayerInfo_Panel/SighButton").Require<Button>().Interactable;
        }

        wallet.goldCoin = 0;
        Assert.False(CanSign());
        wallet.goldCoin = gold;
        Assert.True(CanSign());
    }

    [Fact]
    public void Premium_players_are_signed_from_the_card_or_the_details_and_a_refusal_costs_nothing()
    {
        Game.Tap("mvp");
        // Copied before any purchase, because the checks below need the players in their first
        // order after some have left the list.
        var offers = Market.PremiumPlayers.ToList();
        Game.Server.Fail("BuyPremiumTransferPlayer", times: 1);
        Game.Tap("Item0/PlayerInfo_Panel/SighButton");
        Game.Wait(3);
        Assert.Equal(200, Game.AgreedWallet().Tokens);

        // A signed player's card turns to "Sold" where it stands: pressing there again buys no one.
        var sign = Game.Find("Item0/PlayerInfo_Panel/SighButton").Box.WorldRect.Centre;
        Game.Tap(sign);
        Game.Wait(3);
        Assert.True(Game.Find("Item0/Sold").ActiveInHierarchy);
        Game.Tap(sign);
        Game.Wait(3);
        Assert.Equal(offers.Skip(1).Select(offer => offer.ID), Market.PremiumPlayers.Select(offer => offer.ID));
        Assert.Equal(NameOf(offers[1]), Game.TextOf("Item1/PlayerInfo_Panel/NamePanel/Name_Text"));

        Game.Tap("Item1/PlayerInfo_Panel");
        // The place of the button is noted while the details are open and pressed again once the
        // market is back, where it must not buy a third player.
        sign = Game.Find("Sign_Button").Box.WorldRect.Centre;
        Game.Tap("Sign_Button");
        Game.WaitUntil(() => Game.CurrentPage is TransferPage);
        Game.Wait(1);
        Game.Tap(sign);
        Game.Wait(3);

        Assert.Equal(2, Game.Texts().Count(text => text.Equals("Sold", StringComparison.OrdinalIgnoreCase)));
        // The one ID left is that of the third offer, so the list held exactly three premium
        // players at the start.
        Assert.Equal([offers[2].ID], Market.PremiumPlayers.Select(offer => offer.ID));
        Assert.Equal(NameOf(offers[2]), Game.TextOf("Item2/PlayerInfo_Panel/NamePanel/Name_Text"));
        Assert.Equal(200 - Market.SoldPlayers.Sum(player => player.TokenPrice), Game.AgreedWallet().Tokens);
    }

    private static string NameOf(PlayerData player) => PlayerUtils.FormatName(player.FirstName, player.LastName, 18);

    [Fact]
    public void An_empty_scouting_list_leaves_no_loader_up()
    {
        var content = Template.Load("StartedResources/Prefabs/Contents/TransferScoutContent").Spawn(UIManager.Instance.Canvas);
        Game.Wait(1);

        Assert.False(content.Require<TransferScoutContent>().IsBusy);
        Assert.False(LoaderPopup.IsActive());
    }

    /// <summary>
    /// Taps the named nodes in turn and tells whether the list was renewed, judged only by the ID
    /// of its first regular player. The list must hold at least one such player before and after.
    /// </summary>
    private bool Renews(params string[] taps)
    {
        var first = Market.RegularPlayers[0].ID;
        Array.ForEach(taps, Game.Tap);
        Game.Wait(8);
        return Market.RegularPlayers[0].ID != first;
    }
}
