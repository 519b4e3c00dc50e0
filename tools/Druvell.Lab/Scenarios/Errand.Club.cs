/*
 * Pairs the names of actions on the club, its contracts and the shop with the taps that make the
 * game send them. Errand.All gathers both lists, but an errand's steps run only when its Run is
 * called. Some errands use the newer pages through SignIn and Open, others the classic ones
 * through SignInClassic and OpenClassic, and the two kinds of call are kept together within an
 * errand. Paths that several errands share are in the helpers at the end, which differ by their
 * arguments.
 */
namespace Quorvane.Druvell.Lab;

// The errands of the club, its money and the shop.
public sealed partial record Errand
{
    /// <summary>The club's names, designs, stickers and gifts.</summary>
    private static IEnumerable<Errand> Club =>
    [
        // Club
        new("ChangeClubName", game => Rename(game, "Club")),
        new("ChangeManagerName", game => Rename(game, "Manager")),
        new("AddJersey", game => BuyDesign(game, StoreType.Jerseys, "R01")),
        new("AddEmblem", game => BuyDesign(game, StoreType.Emblems, "R02")),
        new("SetActiveJersey", game =>
        {
            OpenClub(game, "Overview");
            Wear(game, "Jerseys", "JerseyColList");
        }),
        new("SetActiveEmblem", game =>
        {
            // The club is given emblem R02 as an owned design before its page opens, so that Wear
            // has one to put on. The catalogue's entry is copied with its count set to 1, which
            // leaves the catalogue as it was.
            game.SignIn(career => career.Club.Emblems["R02"] = LocalServer.DesignCatalogue.PremadeEmblems.First(design => design.ID == "R02") with { Owned = 1 });
            game.Open<ClubPage>();
            Wear(game, "Emblems", "EmblemColList");
        }),
        new("SetActiveAchievementStickers", game =>
        {
            // The same number serves as the index into the career's achievements and as the ID of
            // the row to tap, so the two must stay in step.
            const int TrainerI = 4;
            game.SignInClassic(career => career.User.Achievements[TrainerI] = LocalServer.AchievementStatus.Notified);
            game.OpenClassic(Page.Club, AchievementContent.SubPageKey);
            // The list is scrolled and given a moment to move before the tap, so that the row is
            // within reach.
            AchievementContent.instance!.scrollView.VerticalPosition = 0;
            game.Wait(0.2f);
            game.Tap(AchievementContent.instance.Rows.Single(row => row.Data!.ID == TrainerI).Node);
            var popup = (AchievementSettingPopup)Classic.UIManager.inst!.GetPopup("AchievementSettingPopup")!;
            game.Tap(popup.slotTop.Node);
            game.Tap(popup.confirmButton.Node);
        }),
        new("ClaimGiftItem", game =>
        {
            game.SignInClassic(career => ClubShopScenarios.Wardrobe(career));
            game.OpenClassic(Page.Club, "club_inventory");
            game.Tap("Inferno");
        }),
        new("SetAchievementNotified", game =>
        {
            OpenClub(game, "Achievements");
            // The claim waits until this progress is on the page; the figure comes from the
            // Established career, so a change there must be matched here.
            game.WaitFor("9/25");
            game.Tap("ButtonClaim");
        }),
    ];

    /// <summary>The contracts, the shop and the free rewards.</summary>
    private static IEnumerable<Errand> Money =>
    [
        // Finance
        new("RegisterSponsorship", game => SignContract(game, television: false, "Seasonal")),
        new("RegisterTVRights", game => SignContract(game, television: true, "Stability")),
        new("CancelTVRights", game =>
        {
            // A contract has to be signed before it can be cancelled. After the wait the same card
            // is tapped again to reach its back, where Unsign is now found in place of Sign.
            SignContract(game, television: true, "Stability");
            game.Wait(5);
            game.Tap("Cards/Stability");
            game.Wait(0.5f);
            game.Tap("Stability/Back/Buttons/Unsign");
        }),
        new("SetTicketPriceWinBonus", game =>
        {
            game.SignInClassic();
            game.MoveClock(TimeSpan.FromHours(1));
            game.OpenClassic(Page.Finance, "finance_ticket_bonus");
            game.Wait(1);
            game.Tap("Rows/TicketPrice/Value/Decrease");
            game.Tap("Buttons/Confirm");
        }),

        // Store
        new("PurchaseTokenPack", game => Buy(game, StoreType.GoldBars, "25 Gold Bars", "Sheet/Pay")),
        new("PurchaseInAppPackage", game => Buy(game, StoreType.Health, "HealthPack1")),
        new("PurchaseInAppPackageByWatchingAds", game => Buy(game, StoreType.Health, "IAPPopup_HealthPack", wait: 8)),
        new("PurchaseSpecialPack", game =>
        {
            game.SignIn();
            StoreScenarios.OpenOffer(game, SpecialPackModel.SuperStarPackName);
            game.Tap("BUY ($14.99)");
            game.Tap("Sheet/Pay");
        }),
        new("ClaimRedeemCode", game =>
        {
            Scenario.Named("RedeemCodePopup").Open(game);
            StoreScenarios.Redeem(game, "WELCOME");
            game.Tap("get it!");
        }),

        // Free rewards
        new("ClaimHourlyAdsReward", game =>
        {
            game.SignIn();
            game.Tap("Hourly reward");
            game.Tap("Watch Ad");
            // Gives the advert time to run, as the reward is claimed only after it.
            game.Wait(7);
        }),
        new("ClaimDailyReward", game =>
        {
            game.SignIn();
            game.Open<DailyRewardPage>();
            game.Tap("ClaimDayItem1");
        }),
        .. Opening("ClaimWheelSpinReward", "DailySpinPageAfterSpin"),
        new("ClaimWheelSpinRewardAfterWatchAd", game =>
        {
            // The scenario stops 4.45 seconds after the spin was tapped, so the wait lets that
            // spin finish before the advert's spin is asked for.
            Scenario.Named("DailySpinPageAfterSpin").Open(game);
            game.Wait(6);
            game.Tap("Button_AdsSpin");
            game.Wait(8);
        }),
        new("ClaimSponsorshipReward", game => TakeSponsorBundle(game, adverts: 0)),
        new("ClaimSponsorshipRewardAfterWatchAd", game => TakeSponsorBundle(game, adverts: 1)),
    ];

    private static void OpenClub(Rig game, string tab)
    {
        game.SignIn(ClubScenarios.Established);
        game.Open<ClubPage>();
        game.Tap(tab);
        game.Settle();
    }

    /// <summary>
    /// The kind completes the button's name, so "Club" taps Button_RenameClub and "Manager" taps
    /// Button_RenameManager. The End key puts the caret last, so the typed words follow whatever
    /// the field already holds.
    /// </summary>
    private static void Rename(Rig game, string kind)
    {
        OpenClub(game, "Overview");
        game.Tap("Button_Rename" + kind);
        game.Tap("InputField");
        game.PressKey(Key.End);
        game.Type("Quay Rovers");
        game.Tap("Button_Confirm");
        game.Tap("Button_Yes");
    }

    /// <summary>
    /// The design is the name of its node on the shelf, so "R01" with the jersey shelf taps
    /// Items/R01.
    /// </summary>
    private static void BuyDesign(Rig game, StoreType shelf, string design)
    {
        game.SignIn(ClubScenarios.Established);
        game.Open<StoreEmblemAndJerseyPage>(shelf);
        game.Tap($"Items/{design}");
        game.Tap("Confirm_Button");
    }

    /// <summary>
    /// Takes the first design in the list whose use button exists and can be tapped. A cell without
    /// the button gives null and is passed over, and if no cell qualifies First throws, so the
    /// career must own a design that can be put on.
    /// </summary>
    private static void Wear(Rig game, string tab, string list)
    {
        game.Tap(tab);
        game.Settle();
        game.Tap(game.Find($"{list}/Values").Children.Select(cell => cell.Find("Background/NamePanel/Button_Use"))
            .First(button => button is not null && game.CanTap(button.Path))!);
    }

    /// <summary>
    /// Tapping the card turns it, and the half second lets its back come round before Sign is
    /// tapped there. For "Stability" the taps are Cards/Stability, then
    /// Stability/Back/Buttons/Sign.
    /// </summary>
    private static void SignContract(Rig game, bool television, string card)
    {
        game.SignInClassic();
        game.OpenContracts(television);
        game.Tap($"Cards/{card}");
        game.Wait(0.5f);
        game.Tap($"{card}/Back/Buttons/Sign");
    }

    /// <summary>
    /// The answer is a further tap that some purchases need after the confirmation, such as
    /// Sheet/Pay for gold bars; null leaves it out. The wait is longer where an advert has to play,
    /// 8 seconds instead of 1.5.
    /// </summary>
    private static void Buy(Rig game, StoreType shelf, string product, string? answer = null, float wait = 1.5f)
    {
        game.SignIn();
        StoreScenarios.OpenShop(game, shelf);
        game.Tap(product);
        game.Tap("Confirm_Button");
        if (answer is not null)
        {
            game.Tap(answer);
        }

        game.Wait(wait);
    }

    /// <summary>
    /// The first bundle is always taken without an advert, and each advert adds one more claim
    /// after it. With 0 there is one confirmation; with 1 there is a second, through InadButton,
    /// and a wait of 40 seconds.
    /// </summary>
    private static void TakeSponsorBundle(Rig game, int adverts)
    {
        game.SignIn();
        game.Open<StoreResourcesPage>(StoreType.Deals);
        game.Tap("RewardPoster");
        game.Tap("BottomPanel/Button_Confirm");
        game.Wait(8);
        for (var advert = 0; advert < adverts; advert++)
        {
            game.Tap("InadButton");
            game.Tap("BottomPanel/Button_Confirm");
            game.Wait(40);
        }
    }
}
