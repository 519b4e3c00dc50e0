/*
 * Plays through the classic contracts page with taps: signing a sponsor, signing and cancelling
 * television rights, and the refusals of each. After each exchange the tests compare the server's
 * career, the client's club and user records and what the page shows. Server.Edit serves both to
 * arrange the server's state and to read it back. Sign performs the taps, while AssertWalletAgreed
 * and ServerTVRights fetch the server's side. One further test sets the season day directly and
 * asks only the helper.
 */
using Quorvane.Druvell.Extensions;
using IconType = Quorvane.Druvell.Classic.UIManager.IconType;

namespace Quorvane.Druvell.Tests;

public sealed class ContractCardTests : GameTest
{
    private static UserData User => UserManager.Instance.userData;

    private static ClubData Club => UserManager.Instance.clubData;

    private static FloatFlying Flight => Classic.UIManager.inst!.FloatFly;

    [Fact]
    public void ASponsorSignedWithTapsPaysItsFeeAndTheClubRecordAndTopBarMatchTheServer()
    {
        Game.SignInClassic();
        var finance = Game.OpenContracts(television: false);
        var content = finance.financeSponsorContent;
        Assert.True(Game.Sees("CLUB LEVEL 3"));

        Sign("Seasonal");
        // The icon and amount are read while the flight is running, so the test waits for its
        // start and not for a fixed time.
        Game.WaitUntil(() => Flight.isPlay);
        Assert.Equal((IconType.Money, 12), (Flight.iconType, Flight.flyingAmount));
        Game.Wait(4);

        var (option, end) = (0, DateTime.MinValue);
        // The edit changes nothing here; its callback copies the server's values into the locals.
        // The server keeps the option as a number, hence the cast to the enum below.
        Game.Server.Edit(career => (option, end) = (career.Club.SponsorshipSigned, career.Club.SponsorshipEndDate));
        Assert.Equal((SponsorshipOption.Seasonal, end), ((SponsorshipOption)option, Club.SponsorshipEndDate));
        Assert.Equal(SponsorshipOption.Seasonal, Club.SponsorshipSigned);
        AssertWalletAgreed();
        // The cards stand in the order of the options, so the first one carries the signature and
        // the rest must be locked while the deal runs.
        Assert.Equal(
            [true, false, false, false], content.Cards.Select(card => card.signatureImage.ActiveSelf));
        Assert.All(content.Cards.Skip(1), card => Assert.True(card.lockIcon.ActiveSelf));
        Assert.False(LoaderPopup.IsActive());
        // The fee appears in the overview's TicketSales row. The expected text goes through the
        // same formatter, so the comparison does not depend on how amounts are written.
        var fee = SponsorshipHelper.Worth(SponsorshipOption.Seasonal).FormatNumberToMillions();
        Assert.Equal(fee, finance.financeOverviewContent.Node.GetLabel("IncomeCard/Rows/TicketSales/Today/Text").Text);
    }

    [Fact]
    public void ARefusedSigningChangesNothingFliesNothingAndShowsWhatTheServerHolds()
    {
        Game.SignInClassic();
        var content = Game.OpenContracts(television: false).financeSponsorContent;
        var before = AssertWalletAgreed();

        // The failure covers one request only. Requests after it get the server's own answer.
        Game.Server.Fail("RegisterSponsorship", times: 1);
        Sign("Seasonal");
        Game.Wait(1);
        Assert.Equal((SponsorshipOption.None, false, false), (Club.SponsorshipSigned, Flight.isPlay, LoaderPopup.IsActive()));
        Assert.All(content.Cards.Take(2), card => Assert.True(card.signButton.Interactable));

        // The server has a sponsor that this client has not heard of: the refusal brings it.
        Game.Server.Edit(career => (career.Club.SponsorshipSigned, career.Club.SponsorshipEndDate) = (2, career.Now.AddDays(14)));
        // No failure is arranged this time. Seasonal is asked for while the server already holds
        // option 2, and the client must end with Biweekly, signed on the second card, and not with
        // what it asked for.
        Sign("Seasonal");
        Game.Wait(1);
        Assert.Equal((SponsorshipOption.Biweekly, false, false), (Club.SponsorshipSigned, Flight.isPlay, LoaderPopup.IsActive()));
        Assert.Equal([false, true, false, false], content.Cards.Select(card => card.signatureImage.ActiveSelf));
        // The wallet from before both attempts still stands, so neither refusal paid a fee on
        // either side.
        Assert.Equal(before, AssertWalletAgreed());
    }

    [Fact]
    public void TelevisionRightsAreSignedAndCancelledWithTapsAndTheWalletFollowsTheServer()
    {
        Game.SignInClassic();
        var content = Game.OpenContracts(television: true).financeTVRightContent;
        var start = AssertWalletAgreed();

        Sign("Stability");
        Game.WaitUntil(() => Flight.isPlay);
        // The flying amount is not the payment: 7 fly here, while the wallet below gains 10.
        Assert.Equal((IconType.Token, 7), (Flight.iconType, Flight.flyingAmount));
        // The flight gets time to end before the top bar is compared with the wallet.
        Game.Wait(4);
        Assert.Equal((TVRightOption.Stability, start.Tokens + 10), (ServerTVRights(), AssertWalletAgreed().Tokens));
        Assert.Equal(TVRightOption.Stability, Club.CurrentTVRightOption);
        Assert.Equal([true, false, false, false], content.Cards.Select(card => card.signatureImage.ActiveSelf));

        Game.Tap("Cards/Stability");
        // The card needs half a second to turn before the button on its back can be tapped.
        Game.Wait(0.5f);
        Game.Tap("Stability/Back/Buttons/Unsign");
        Game.Wait(2);
        // Signing paid 10 gold bars and cancelling costs 30, so the balance ends at start + 10 -
        // 30 = start - 20.
        Assert.Equal((TVRightOption.None, start.Tokens - 20), (ServerTVRights(), AssertWalletAgreed().Tokens));
        Assert.Equal(TVRightOption.None, Club.CurrentTVRightOption);
        Assert.All(content.Cards.Take(2), card => Assert.True(card.signButton.Interactable));
        Assert.False(LoaderPopup.IsActive());
    }

    [Fact]
    public void RefusedTelevisionRequestsChangeNothingAndACancelWithTooFewGoldBarsIsNeverSent()
    {
        // 29 gold bars are one short of the 30 that a cancel costs. Option 1 is Stability, so the
        // deal is already running at sign-in.
        Game.SignInClassic(career => (career.User.Tokens, career.Club.TVRights) = (29, new LocalServer.TVRights(Option: 1)));
        var content = Game.OpenContracts(television: true).financeTVRightContent;
        var before = AssertWalletAgreed();

        Game.Tap("Cards/Stability");
        Game.Wait(0.5f);
        Game.Tap("Stability/Back/Buttons/Unsign");
        Game.Wait(0.2f);
        Assert.True(Game.Sees("Not enough tokens."));
        Assert.Equal((TVRightOption.Stability, TVRightOption.Stability), (ServerTVRights(), Club.CurrentTVRightOption));

        // The server has let the deal go without this client hearing of it; a refused cancel then says so.
        Game.Server.Edit(career => (career.User.Tokens, career.Club.TVRights) = (40, new LocalServer.TVRights()));
        // The client's own balance must be raised as well. Left at 29, the cancel would stop at
        // the "Not enough tokens." message and never reach the server.
        User.goldCoin = 40;
        Game.Tap("Cards/Stability");
        Game.Wait(0.5f);
        Game.Tap("Stability/Back/Buttons/Unsign");
        Game.Wait(1);
        // The client still held Stability before this tap, so None can only have come with the
        // server's reply.
        Assert.Equal((TVRightOption.None, false), (Club.CurrentTVRightOption, LoaderPopup.IsActive()));
        Assert.All(content.Cards.Take(2), card => Assert.True(card.signButton.Interactable));

        Game.Server.Fail("RegisterTVRights", times: 1);
        Sign("Dedication");
        Game.Wait(1);
        Assert.Equal((TVRightOption.None, TVRightOption.None, false), (Club.CurrentTVRightOption, ServerTVRights(), Flight.isPlay));
        // Only the 40 gold bars set by hand differ from the first wallet: the refused cancel took
        // nothing and the refused signing paid nothing.
        Assert.Equal(before with { Tokens = 40 }, AssertWalletAgreed());
        Assert.False(content.Cards[1].signatureImage.ActiveSelf);
    }

    [Fact]
    public void TheGambleMaySignedOnlyFromTheFirstToTheTwentyFifthDayOfTheSeason()
    {
        Game.SignInClassic();
        // The days lie on both sides of each limit: 0 and 1, then 25 and 26. The query runs lazily
        // during the assertion, but each step sets its day before it reads, so the pairs belong to
        // their own days. Quick is there for contrast and stays available throughout.
        var available = new[] { 0, 1, 25, 26 }.Select(day =>
        {
            MatchDataManager.Instance.CurrentSeasonDay = day;
            return (TVRightsHelper.IsOptionAvailable(TVRightOption.Gamble), TVRightsHelper.IsOptionAvailable(TVRightOption.Quick));
        });

        Assert.Equal([(false, true), (true, true), (true, true), (false, true)], available);
    }

    /// <summary>
    /// Reads the option from the server's career through an edit that changes nothing, so a test
    /// can tell it apart from the client's copy.
    /// </summary>
    private TVRightOption ServerTVRights()
    {
        var option = 0;
        Game.Server.Edit(career => option = career.Club.TVRights.Option);
        return (TVRightOption)option;
    }

    /// <summary>
    /// Compares the wallet in three places: the server's career, the client's user record and the
    /// texts of the top bar. Cash is cut to whole units on both sides before comparing. The agreed
    /// bundle is returned so that a caller can compare it with an earlier or later one. The top
    /// menu must exist, so call this only after the classic sign-in.
    /// </summary>
    private LocalServer.Bundle AssertWalletAgreed()
    {
        LocalServer.Bundle booked = default;
        Game.Server.Edit(career => booked = new(
            (int)career.User.Cash, career.User.Tokens, career.User.RestPacks, career.User.HealthPacks, career.User.MoralePacks));
        Assert.Equal(booked, new LocalServer.Bundle((int)User.money, User.goldCoin, User.recoveryPacks, User.healthPacks, User.moralePacks));
        var bar = TopMenu.instance!;
        Assert.Equal((User.money.FormatNumberToMillions(), $"{User.goldCoin}"), (bar.moneyValueText.Text, bar.tokenValueText.Text));
        return booked;
    }

    /// <summary>
    /// Turns the named card over, waits for the turn and taps Sign on its back. The reply has not
    /// necessarily arrived on return, so callers wait for its effect themselves.
    /// </summary>
    private void Sign(string card)
    {
        Game.Tap($"Cards/{card}");
        Game.Wait(0.5f);
        Game.Tap($"{card}/Back/Buttons/Sign");
    }
}
