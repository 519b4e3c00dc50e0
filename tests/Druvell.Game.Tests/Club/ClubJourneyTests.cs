/*
 * Plays through the club page, the design store and the finance screens by tapping nodes and
 * reading labels, then compares the result with the client's club record and gold. Each test signs
 * in with the Established career, directly or through OpenClub, and the gold assertions count from
 * its 120. Server calls are made to fail by name, to show that a refusal costs nothing and can be
 * tried again. Tests about saved state call Restart, which ends on the home screen, so the page
 * has to be opened again afterwards.
 */
namespace Quorvane.Druvell.Tests;

public class ClubJourneyTests : GameTest
{
    /// <summary>
    /// Read afresh at each use, because a restart or a test may put another ClubData in the
    /// manager, and a kept reference would go on showing the old record.
    /// </summary>
    private static ClubData Club => UserManager.Instance.clubData;

    private static int Gold => UserManager.Instance.userData.goldCoin;

    [Fact]
    public void ABoughtJerseyIsWornAtOnceAndCanBeSwappedAfterARestart()
    {
        OpenClub("Jerseys");
        var first = Club.ActiveJersey;
        Game.Tap("Button_Store");
        Game.Tap("Items/R01");
        Assert.False(Game.Sees("Sunset"));
        Confirm();

        // R01 costs 20 of the 120 gold, and buying it also makes it the active jersey, with no tap
        // on a use button.
        Assert.Equal(("R01", 100), (Club.ActiveJersey, Gold));
        Assert.False(Game.Sees("Ocean"));
        var shirt = Game.Find("TopMenu").GetInChildren<SetJerseyTemplate>()!;
        Assert.Contains("R01", shirt.RegularPremiumPattern.Sprite!.Name);

        Restart();
        Assert.Equal(("R01", 100), (Club.ActiveJersey, Gold));
        Game.Open<ClubPage>();
        Game.Tap("Jerseys");
        string[] cells = ["ItemGoToStore", "ItemCol1", "ItemCol2", "ItemCol3", "Item4"];
        // The comparison covers order as well as names, so the store cell has to come first.
        Assert.Equal(cells, Game.Find("JerseyColList/Values").Children.Select(cell => cell.Name));

        // The cells must follow the club's record even when it has been replaced since they were made.
        UserManager.Instance.clubData = GameJson.Read<ClubData>(GameJson.Write(Club))!;
        // A cell that held on to the record it was made from would change an object the manager no
        // longer has, and the check on Club below would fail.
        Game.Tap("ItemCol1/Background/NamePanel/Button_Use");
        Game.Settle();
        Assert.Equal(first, Club.ActiveJersey);
        Assert.True(Game.CanTap("ItemCol3/Background/NamePanel/Button_Use"));
        Assert.False(Game.CanTap("ItemCol1/Background/NamePanel/Button_Use"));
    }

    [Fact]
    public void ARefusedEmblemStaysOnSaleAndALockedOneCannotBeTurnedOver()
    {
        Game.SignIn(ClubScenarios.Established);
        Game.Open<StoreEmblemAndJerseyPage>(StoreType.Emblems);
        Game.Tap("Items/P02");
        Assert.False(Game.CanTap("Confirm_Button"));

        // Only the first AddEmblem fails, so R02 must still be on sale for the second try. The
        // gold stays at 120 after the refusal and drops to 100 once the purchase goes through.
        Game.Server.Fail("AddEmblem", times: 1);
        Game.Tap("Items/R02");
        Confirm();
        Assert.Equal((1, 120), (Club.Emblems.Count, Gold));

        Game.Tap("Items/R02");
        Confirm();
        Assert.Equal(("R02", 100), (Club.ActiveEmblemID, Gold));
    }

    [Fact]
    public void TheStoreListsTheDesignsNotOwnedCheapestFirst()
    {
        Game.SignIn(ClubScenarios.Established);
        var premade = UserManager.Instance.PremiumJerseys!;
        // Owning the last premade design makes sure there is at least one for the store to leave
        // out. It has to be added before the page opens.
        Club.AddJersey(new ClubJerseyData(premade[^1]) { JerseyParts = [] });
        Game.Open<StoreEmblemAndJerseyPage>(StoreType.Jerseys);
        Game.Settle();

        // OrderBy is stable, so designs of equal price are expected in the order they have in the
        // premade list.
        var expected = premade.Where(jersey => !Club.Jerseys.ContainsKey(jersey.ID)).OrderBy(jersey => jersey.TokenPrice).Select(jersey => jersey.ID);
        Assert.Equal(expected, Game.Find("Items").Children.Select(item => item.Name));
        Assert.DoesNotContain(premade[^1].ID, Game.Find("Items").Children.Select(item => item.Name));
        // If all prices were equal, the order check above would prove nothing, so this demands at
        // least two different ones.
        Assert.Contains(premade, jersey => jersey.TokenPrice != premade[0].TokenPrice);
    }

    [Fact]
    public void TheWaitEndsWithoutAPurchaseWhenTheLeagueStatusCannotBeFetched()
    {
        Game.SignIn(ClubScenarios.Established);
        Game.Open<StoreEmblemAndJerseyPage>(StoreType.Jerseys);
        Game.Server.Fail("GetLeagueStatus");
        // An end at DateTime.MinValue puts the cached league in the past, while the call for its
        // current status is set to fail.
        CacheManager.Instance.GetCachedLeagueData(cached => cached.LeagueEndTimeStamp = DateTime.MinValue);
        Game.Settle();

        Game.Tap("Items/R01");
        // Confirm returns only when no popup is open, so a waiting popup that never closed would
        // stop the test here.
        Confirm();

        Assert.Equal(120, Gold);
        // An error that does not come from a failed fetch makes the test fail.
        Assert.All(Game.TakeErrors(), error => Assert.Contains("Failed to get", error.ToString()));
    }

    /// <summary>
    /// Three renames are made, the last after a restart, which shows that the used free rename is
    /// remembered. The gold goes 120, 90, 60 for the club at 30 each, and 120, 105, 90 for the
    /// manager at 15 each.
    /// </summary>
    [Theory]
    [InlineData("Club", 30)]
    [InlineData("Manager", 15)]
    public void TheFirstRenameIsFreeAndTheSecondHasItsPrice(string kind, int price)
    {
        OpenClub();
        Assert.Equal(0, Rename("Quay Rovers"));
        Assert.Equal(120, Gold);
        Assert.Equal(price, Rename("Quay Royals"));
        Assert.Equal("Quay Royals", Game.TextOf($"Overview_Panel/{kind}/Name"));
        Assert.Equal(120 - price, Gold);

        Restart();
        Assert.Equal(("Quay Royals", 120 - price), (kind == "Club" ? Club.Name : Club.ManagerName, Gold));
        Game.Open<ClubPage>();
        Game.Tap("Overview");
        Game.Settle();
        Assert.Equal(price, Rename("Quay Rangers"));
        Assert.Equal(120 - (2 * price), Gold);

        // Gives the price that the popup showed on its confirm button, having checked that the server took just that.
        int Rename(string name)
        {
            TypeName(kind, name);
            // A free rename has no price label, so null stands for a price of 0. Two visible
            // matches would make SingleOrDefault throw.
            var cost = Game.VisibleLabels().SingleOrDefault(label => label.Node.Path.EndsWith("Button_Confirm/Image/Text_Value", StringComparison.Ordinal));
            var shown = cost is null ? 0 : int.Parse(cost.PlainText);
            // Both balances are taken before the confirming taps, so that the client and the
            // server can each be checked for a drop of exactly the shown price.
            var (gold, server) = (Gold, Game.WalletOnServer()[0]);
            Game.Tap("Button_Confirm");
            Game.Tap("Button_Yes");
            Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());
            Assert.Equal(gold - shown, Gold);
            Assert.Equal((int.Parse(server) - shown).ToString(), Game.WalletOnServer()[0]);
            return shown;
        }
    }

    [Fact]
    public void ANameIsCheckedAndKeptAsTypedByTheClubAndTheServerAlike()
    {
        OpenClub();
        TypeName("Club", "   ");
        Game.Tap("Button_Confirm");
        Game.WaitFor("Club name is empty!");

        // The refused three spaces are still in the field and Append adds after them, so the
        // accepted name starts with three spaces and ends with two. Nothing is trimmed on the way
        // to the club or the server.
        Append("Quay Rovers  ");
        Game.Tap("Button_Confirm");
        Game.Tap("Button_Yes");
        Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());
        Assert.Equal("   Quay Rovers  ", Club.Name);

        Restart();
        Assert.Equal("   Quay Rovers  ", Club.Name);
    }

    [Fact]
    public void TheDesignsThatBearTheClubsNameTakeTheNewOneAndKeepIt()
    {
        OpenClub();
        var (emblem, jersey) = (Club.FindEmblem(Club.FreeEmblem[0])!.Name!, Club.FindJersey(Club.FreeJersey[0])!.Name!);
        // ToList fixes these names before the renames; a lazy query would read the later names and
        // compare them with themselves. Except also drops duplicates, here and in the last
        // assertion, so both sides are reduced in the same way.
        var others = Club.Emblems.Values.Concat<IClubDesign>(Club.Jerseys.Values).Select(design => design.Name).Except([emblem, jersey]).ToList();
        // The second pass expects the names that the first one produced: Quay Rovers gives Quay
        // Rovers Crest and Quay Rovers Home, which must then give way to the Quay Royals names.
        foreach (var (name, former) in new[] { ("Quay Rovers", (emblem, jersey)), ("Quay Royals", ("Quay Rovers Crest", "Quay Rovers Home")) })
        {
            // The tabs are seen before each rename, so their cells are made already and must take the new names.
            Game.Tap("Emblems");
            Game.Settle();
            Assert.True(Game.Sees(former.Item1));
            Game.Tap("Jerseys");
            Game.Settle();
            Assert.True(Game.Sees(former.Item2));
            Game.Tap("Overview");
            Game.Settle();
            TypeName("Club", name);
            Game.Tap("Button_Confirm");
            Game.Tap("Button_Yes");
            Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());

            Game.Tap("Emblems");
            Game.Settle();
            Assert.True(Game.Sees($"{name} Crest") && !Game.Sees(former.Item1));
            Game.Tap("Jerseys");
            Game.Settle();
            Assert.True(Game.Sees($"{name} Home") && !Game.Sees(former.Item2));
            Game.Tap("Overview");
            Game.Settle();
        }

        Restart();
        Assert.Equal(("Quay Royals Crest", "Quay Royals Home"), (Club.FindEmblem(Club.FreeEmblem[0])!.Name, Club.FindJersey(Club.FreeJersey[0])!.Name));
        Assert.Equal(others, Club.Emblems.Values.Concat<IClubDesign>(Club.Jerseys.Values).Select(design => design.Name).Except(["Quay Royals Crest", "Quay Royals Home"]));
    }

    [Fact]
    public void BadNamesAndARefusalAreExplained()
    {
        OpenClub();
        var name = Club.Name;
        TypeName("Club", "");
        Game.Tap("Button_Confirm");
        Game.WaitFor("Club name is empty!");

        Append("ab");
        Game.Tap("Button_Confirm");
        Game.WaitFor("Club name is less than 3 symbols!");

        // The field holds "ab", so 24 more characters make 26, one over the limit. The Backspace
        // below brings it to 25, which is accepted and lets the test reach the server's refusal.
        Append(new string('c', 24));
        Game.WaitFor("Maximum length is 25 characters.");
        Assert.False(Game.CanTap("Button_Confirm"));

        Game.PressKey(Key.Backspace);
        Game.Server.Fail("ChangeClubName", times: 1);
        Game.Tap("Button_Confirm");
        Game.Tap("Button_Yes");
        Game.WaitFor("Failed to change the club name.");
        // A refused rename must leave clubNameChanged false as well as the name untouched.
        Assert.Equal((name, false), (Club.Name, Club.clubNameChanged));
    }

    [Fact]
    public void AnAchievementCanBeClaimedAfterAFailedTryAndStaysClaimed()
    {
        OpenClub("Achievements");
        Assert.Equal(1, UIManager.Instance.BottomMenuController.TogglesNamesWithNotification["Achievements"]);
        Game.WaitFor("9/25");
        // The first claim is refused and must leave the gold at 120 with the button still there to
        // tap. The second adds 3, and the restart shows that it can't be claimed again.
        Game.Server.Fail("SetAchievementNotified", times: 1);
        Game.Tap("ButtonClaim");
        Game.Settle();
        Assert.Equal(120, Gold);

        Game.Tap("ButtonClaim");
        Game.Settle();
        Assert.Equal(123, Gold);
        Assert.Empty(UIManager.Instance.BottomMenuController.TogglesNamesWithNotification);

        Restart();
        Game.Open<ClubPage>();
        Game.Tap("Achievements");
        Game.Settle();
        Assert.Equal(123, Gold);
        Assert.False(Game.CanTap("ButtonClaim"));
    }

    [Fact]
    public void BothFinanceScreensShowTheLedgerButOnlyThePageSignsItsExpenses()
    {
        Game.SignIn(ClubScenarios.Established);
        Game.Open<EconomyPage>();
        Assert.Equal(1600m.FormatNumberToMillions(), Game.TextOf("SeasonIncomeBar/CompetitivePrizes"));
        Assert.Equal(860m.FormatNumberToMillions(), Game.TextOf("SeasonIncomeBar/Other"));
        // The page formats today's expenses as -725, whereas the classic content below shows the
        // same sum as a plain 725.
        Assert.Equal((-725m).FormatNumberToMillions(), Game.TextOf("TodayExpensesBar/Total"));
        Assert.Equal(Color.Parse("#D41E12"), Game.Find("SummaryTodayBar/Total").Require<Label>().Color);

        var classic = Template.Load("StartedResources/Prefabs/Contents/Finance/FinanceOverviewContent").Spawn(UIManager.Instance.Canvas);
        // The pattern doesn't match while Instance is null, so this waits for the content to exist
        // as well as for its loading to end.
        Game.WaitUntil(() => FinanceOverviewContent.Instance is { IsBusy: false });
        Assert.Equal(725m.FormatNumberToMillions(), classic.Require<Label>("SummaryCard/Rows/Expenses/Today/Text").Text);
    }

    private void OpenClub(string tab = "Overview")
    {
        Game.SignIn(ClubScenarios.Established);
        Game.Open<ClubPage>();
        Game.Tap(tab);
        Game.Settle();
    }

    /// <summary>
    /// Returns once no popup is open, whether the purchase went through or was refused, so callers
    /// can check Club and Gold straight away.
    /// </summary>
    private void Confirm()
    {
        Game.Tap("Confirm_Button");
        Game.WaitUntil(() => !UIManager.Instance.IsAnyPopupOpen());
    }

    /// <summary>
    /// The kind completes the button's name, as in Button_RenameClub. The popup is left open and
    /// unconfirmed, so callers can test the refusals too.
    /// </summary>
    private void TypeName(string kind, string name)
    {
        Game.Tap("Button_Rename" + kind);
        Append(name);
    }

    /// <summary>
    /// Moves the caret to the end before typing, so text already in the field stays and a test can
    /// build a name up in steps.
    /// </summary>
    private void Append(string text)
    {
        Game.Tap("InputField");
        Game.PressKey(Key.End);
        Game.Type(text);
    }

    private void Restart()
    {
        Game.Restart();
        Game.WaitForHome();
    }
}
