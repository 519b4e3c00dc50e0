/*
 * Plays the classic manager page against the local server: claiming tasks, levelling up, renaming
 * the manager and rolling the level-up digits. Most tests prepare the career at sign-in, open the
 * page with OpenManagerPage and tap its buttons, then compare the popups, the client's data, the
 * top bar and the server's career. Tests that make a server call fail finish with TakeErrors,
 * which collects the errors the game reported on the way.
 */
using Activity = Quorvane.Druvell.LocalServer.Activity;

namespace Quorvane.Druvell.Tests;

public sealed class ClassicManagerTests : GameTest
{
    /// <summary>
    /// Read from the static instance at each use, so it follows a restart; it is only usable once
    /// OpenManagerPage has waited for the page to exist.
    /// </summary>
    private static ManagerContent Page => ManagerContent.instance!;

    /// <summary>
    /// Searches the rows afresh at each use, so callers get the present row even after a claim has
    /// filled the list again. First throws if no row carries the type.
    /// </summary>
    private static ManagerTaskItem TrainingTask =>
        Page.Rows.First(row => row.Data?.Type == AssistantActivityType.HoldTrainingSession2Time);

    [Fact]
    public void ClaimingATaskThatRaisesTheLevelPaysItAllAndTheTopBarShowsTheServersWallet()
    {
        Game.SignInClassic(career =>
        {
            career.Count(Activity.Training, 2);
            // The task pays 40 XP, so 140 becomes 180. The server ends at level 2 with 30 XP,
            // which means the first level takes 150.
            career.Club.ManagerXp = 140;
        });
        OpenManagerPage();
        Assert.True(Game.Sees("Hold training sessions: 2"));
        Assert.Equal(1, Page.totalCompleteTask);

        Game.Tap(TrainingTask.actionButton.Node);
        Game.Wait(1);

        // The level rises, so the task's rest packs come with the level's own reward after the level-up popup.
        Assert.True(Game.Sees("You got 40 XP!"));
        Game.Tap("RewardItemPopup/Overlay/Panel/Claim");
        Game.WaitUntil(() => Classic.UIManager.inst!.IsPopupActive("ManagerLevelUpPopup"));
        Game.Wait(2);
        Assert.True(Game.Sees("Your manager has reached level 2"));
        Game.Tap("ManagerLevelUpPopup/Overlay/Panel/Close");
        // Rewards come one popup at a time, so each text is awaited and its popup claimed before
        // the next is looked for; asked for in another order, a text would never come up.
        foreach (var announced in new[] { "You got 5 gold bars!", "You got 2 rest packs!", "200K" })
        {
            Game.WaitFor(announced);
            Game.Tap("RewardItemPopup/Overlay/Panel/Claim");
        }

        Game.Wait(5);
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();
        Game.Server.Edit(career => Assert.Equal((2, 30), (career.Club.ManagerLevel, career.Club.ManagerXp)));
        Assert.Equal("LV 2", TopMenu.instance!.levelText.Text);
        Assert.True(Page.Rows.First(row => row.Data?.Type == AssistantActivityType.HoldTrainingSession2Time).taskCompleteObject.ActiveSelf);
        // The new level completes the task that asked for it.
        Assert.Equal(AssistantActivityType.LevelUp, Page.Rows.Single(row => row.Data?.IsClaimable == true).Data!.Type);
        Assert.Equal(1, Page.totalCompleteTask);
        Assert.False(Page.blockScreen.ActiveSelf);
    }

    [Fact]
    public void ATaskClaimedWithinTheLevelShowsEachItemInTurnAndCreditsThemAll()
    {
        // The career starts at level 1 without XP, so the task's 40 XP stay inside the level. No
        // level-up popup steps in, and the rest packs are shown before the XP instead of after the
        // level.
        Game.SignInClassic(career => career.Count(Activity.Training, 2));
        OpenManagerPage();
        Game.Tap(TrainingTask.actionButton.Node);
        Game.WaitFor("You got 2 rest packs!");
        Game.Tap("RewardItemPopup/Overlay/Panel/Claim");
        Game.WaitFor("You got 40 XP!");
        Game.Tap("RewardItemPopup/Overlay/Panel/Claim");
        Game.Wait(5);
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();
        Assert.Equal((1, 40), (UserManager.Instance.clubData.ManagerLevel, UserManager.Instance.clubData.ManagerXp));
        Assert.False(Page.blockScreen.ActiveSelf || TopMenu.instance!.blockScreen.ActiveSelf);
    }

    [Fact]
    public void EachTaskRowRunsItsRewardIconsAndAmountsTogetherWithCashInThousands()
    {
        Game.SignInClassic();
        OpenManagerPage();
        string RewardOf(AssistantActivityType type) => Page.Rows.First(row => row.Data?.Type == type).rewardText.Text;

        // Each part is a sprite tag, a space and an amount, with nothing between one amount and
        // the next tag. Cash is counted in thousands, so an amount of 100 reads 100K. The third
        // text matches the 2 rest packs and 40 XP that the same task pays in the claim tests.
        Assert.Equal("<sprite=2> 100K<sprite=20> 30", RewardOf(AssistantActivityType.WatchLeagueMatch));
        Assert.Equal("<sprite=1> 2<sprite=3> 2<sprite=20> 100", RewardOf(AssistantActivityType.HoldTrainingSession4Time));
        Assert.Equal("<sprite=4> 2<sprite=20> 40", RewardOf(AssistantActivityType.HoldTrainingSession2Time));
    }

    [Fact]
    public void AFailedClaimOrFetchTakesTheLoaderDownAndChangesNothing()
    {
        Game.SignInClassic(career => career.Count(Activity.Training, 2));
        OpenManagerPage();
        var gold = UserManager.Instance.userData.goldCoin;
        Game.Server.Fail("ClaimManagerLevelReward", times: 1);
        Game.Tap(TrainingTask.actionButton.Node);
        Game.Wait(1);
        Assert.False(LoaderPopup.IsActive());
        Assert.False(Classic.UIManager.inst!.IsPopupActive("RewardItemPopup"));
        // The button still showing means the task stays claimable after the failed call, so the
        // player can try again.
        Assert.True(TrainingTask.actionButton.Node.ActiveSelf);
        Assert.Equal(gold, UserManager.Instance.userData.goldCoin);

        Game.Date.Advance(TimeSpan.FromMinutes(6));
        Game.Server.Fail("GetManagerLevelContent", times: 1);
        Page.PopuplateData();
        Game.Wait(1);
        Assert.False(LoaderPopup.IsActive());
        Game.TakeErrors();
    }

    [Fact]
    public void WithoutTheLeaguesStatusAClaimIsNotSentAndTheLoaderGoes()
    {
        Game.SignInClassic(career => career.Count(Activity.Training, 2));

        // In a new run the stored status is asked for again before a claim.
        Game.Server.Fail("GetLeagueStatus");
        Game.RestartClassic();
        OpenManagerPage();
        Game.Tap(TrainingTask.actionButton.Node);
        Game.Wait(1);

        Assert.False(LoaderPopup.IsActive());
        Assert.True(TrainingTask.actionButton.Node.ActiveSelf);
        // XP still at 0 on the server shows that the claim never went out, not merely that its
        // answer was lost.
        Game.Server.Edit(career => Assert.Equal(0, career.Club.ManagerXp));
        Game.TakeErrors();
    }

    [Fact]
    public void RenamingTheManagerTwiceChargesTheSecondAndTheTopBarFollows()
    {
        Game.SignInClassic();
        OpenManagerPage();
        // The name is tidied before it is kept: the double space becomes one and the exclamation
        // mark is dropped.
        Rename("Ana  Ruiz!");
        Assert.Equal("Ana Ruiz", Page.nameText.Text);
        // Read after the first rename, so the drop checked below belongs to the second one alone.
        var gold = UserManager.Instance.userData.goldCoin;

        Rename("Bo Chen");
        Assert.Equal("Bo Chen", UserManager.Instance.clubData.ManagerName);
        Assert.True(UserManager.Instance.userData.goldCoin < gold);
        ClassicWallet.Agreed(Game);
        ClassicWallet.AssertTopBarShows();

        Game.Server.Fail("ChangeManagerName", times: 1);
        Rename("Cy Dunn");
        // After a refused rename the page shows the last accepted name and leaves its edit mode.
        Assert.Equal("Bo Chen", Page.nameText.Text);
        Assert.False(Page.editGroup.ActiveSelf);
        Game.TakeErrors();
    }

    /// <summary>
    /// Going from 9 to 10 adds a digit, so the popup begins with a blank column before the 9. Going
    /// from 3 to 4 needs one column only.
    /// </summary>
    [Theory]
    [InlineData(9, "10", new[] { " ", "9" })]
    [InlineData(3, "4", new[] { "3" })]
    public void TheLevelUpPopupRollsItsDigitsOnToTheNewLevel(int level, string reached, string[] before)
    {
        Game.SignInClassic();
        var popup = Game.Spawn<ManagerLevelUpPopup>();
        popup.PopulateData(level, level + 1, 0.99f);
        // Two frames are enough to build the digits and too few for them to roll on, so the old
        // level can still be read.
        Game.Frame();
        Game.Frame();
        Assert.Equal(before, popup.Digits.Select(digit => digit.Text));
        Game.Wait(2);
        Assert.Equal(reached, string.Concat(popup.Digits.Select(digit => digit.Text)).Trim());
    }

    /// <summary>
    /// Types a name as a player would. Control+A selects the present name first, so that typing
    /// replaces it; without that the new text would be added to the old. The page must already be
    /// open.
    /// </summary>
    private void Rename(string name)
    {
        Game.Tap(Page.editManagerNameButton.Node);
        Game.Tap(Page.inputManagerName.Node);
        Game.PressKey(Key.A, KeyModifiers.Control);
        Game.Type(name);
        Game.Tap(Page.confirmEditButton.Node);
        Game.Wait(1);
    }

    private void OpenManagerPage()
    {
        Game.Tap("TopBar/Bar/Normal/MenuButton");
        Game.Tap("MANAGER");
        // The page exists before its rows have come from the server, so both are awaited; tests
        // that look up a row at once would otherwise throw.
        Game.WaitUntil(() => ManagerContent.instance is { } page && page.Rows.Any());
        Game.Wait(1);
    }
}
