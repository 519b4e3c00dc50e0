/*
 * Works the classic ticket editor with taps and checks what is saved, what a refusal leaves behind
 * and where the step buttons stop. A change stays in the editor until Confirm sends it; Cancel
 * drops it. The tests compare the editor's texts, the client's club record and the server's
 * career. OpenEditor signs in and opens the page, and Open alone opens it again after a restart.
 */
using Competition = Quorvane.Druvell.LocalServer.Competition;

namespace Quorvane.Druvell.Tests;

public sealed class TicketPriceTests : GameTest
{
    /// <summary>
    /// This must match the game's wording exactly. The refusal test looks for its absence, so there
    /// a changed wording would pass unnoticed.
    /// </summary>
    private const string Updated = "Ticket details has been updated";

    private static ClubData Club => UserManager.Instance.clubData;

    [Fact]
    public void AFriendlyTicketPriceAndWinBonusAreSavedToTheirOwnCompetitionAndShownAfterARestart()
    {
        var editor = OpenEditor();
        Game.Tap("Tabs/Friendly");
        Assert.Equal("Friendly", editor.titlePreviewText.Text);
        // Three steps take the price from 35 to 38, and the bonus goes up twice and down once to
        // end at 1.
        Tap("Rows/TicketPrice/Value/Increase", times: 3);
        Game.Tap("Rows/WinBonus/Value/Increase");
        Game.Tap("Rows/WinBonus/Value/Increase");
        Game.Tap("Rows/WinBonus/Value/Decrease");
        Game.Tap("Buttons/Confirm");
        Game.WaitFor(Updated);

        // League and Champions League keep 35, so the save touched only the tab that was open.
        Game.Server.Edit(career => Assert.Equal(
            (35, 35, 38, 0, 1), (career.Club.TicketPrice[Competition.League], career.Club.TicketPrice[Competition.ChampionLeague],
                career.Club.TicketPrice[Competition.Friendly], career.Club.WinBonus[Competition.League], career.Club.WinBonus[Competition.Friendly])));
        Assert.False(editor.buttonGroup.ActiveSelf);

        // After the restart the prices come from the server and not from the editor's memory. The
        // old editor is gone with the old game, so it is fetched again.
        Game.RestartClassic();
        editor = Open();
        Assert.Equal(("35", 35), (editor.ticketPricePreviewText.Text, Club.TicketPrice[CompetitiveType.League]));
        Game.Tap("Tabs/Friendly");
        Assert.Equal(("38", "38", 1), (editor.ticketPricePreviewText.Text, editor.ticketPriceDetailText.Text, Club.WinBonus[CompetitiveType.Friendly]));
    }

    [Fact]
    public void ARefusedSaveChangesNothingAndSaysNothing()
    {
        var editor = OpenEditor();
        Game.Tap("Rows/TicketPrice/Value/Decrease");
        Game.Server.Fail("SetTicketPriceWinBonus", times: 1);
        Game.Tap("Buttons/Confirm");
        Game.Wait(2);

        Assert.False(Game.Sees(Updated));
        // The refused step to 34 is undone in the record, in the editor's own default and in the
        // text.
        Assert.Equal((35, 35, "35"), (Club.TicketPrice[CompetitiveType.League], editor.defaultTicketPrices, editor.ticketPricePreviewText.Text));
        Assert.False(editor.buttonGroup.ActiveSelf);
        Assert.False(LoaderPopup.IsActive());
        Game.Server.Edit(career => Assert.Equal(35, career.Club.TicketPrice[Competition.League]));

        // A competition that the record lacked stays absent, rather than coming back as a price of nothing.
        Club.TicketPrice.Remove(CompetitiveType.ChampionLeague);
        // With no entry to start from, the step is refused and the editor falls back to 0, while
        // the record must still lack the key.
        Game.Tap("Tabs/ChampionsLeague");
        Game.Tap("Rows/TicketPrice/Value/Increase");
        Game.Server.Fail("SetTicketPriceWinBonus", times: 1);
        Game.Tap("Buttons/Confirm");
        Game.Wait(2);
        Assert.False(Club.TicketPrice.ContainsKey(CompetitiveType.ChampionLeague));
        Assert.Equal(("0", false), (editor.ticketPricePreviewText.Text, Game.Sees(Updated)));
    }

    [Fact]
    public void TheStepButtonsStopAtTheLimitsAndTheChoiceCanBeTakenBack()
    {
        // 70 is the highest ticket price, so the increase button is already off when the editor
        // opens, while the decrease button still works.
        var editor = OpenEditor(career => (career.Club.TicketPrice[Competition.League], career.Club.WinBonus[Competition.League]) = (70, 2));
        Assert.False(editor.increaseTicketPriceButton.Interactable);
        Assert.Same(editor.nonInteractableSprite, editor.increaseTicketPriceButton.Require<Picture>().Sprite);
        Assert.Same(editor.interactableSprite, editor.decreaseTicketPriceButton.Require<Picture>().Sprite);

        // Going from 2 up and back down leaves nothing to save, so the confirm buttons hide again.
        // They follow the difference from the saved value, not the fact that something was tapped.
        Game.Tap("Rows/WinBonus/Value/Increase");
        Assert.True(editor.buttonGroup.ActiveSelf);
        Game.Tap("Rows/WinBonus/Value/Decrease");
        Assert.False(editor.buttonGroup.ActiveSelf);
        Game.Tap("Rows/WinBonus/Value/Increase");
        Game.Tap("Rows/WinBonus/Value/Increase");
        Assert.False(editor.increaseWinBonusButton.Interactable);
        Game.Tap("Buttons/Cancel");
        // Cancel brings back the saved bonus of 2, not the last step before the limit.
        Assert.Equal((2, false), (editor.newWinBonus, editor.buttonGroup.ActiveSelf));

        // One tap takes off 1, so 70 taps lead from 70 exactly to 0, where the button goes off.
        Tap("Rows/TicketPrice/Value/Decrease", times: 70);
        Assert.Equal((0, false), (editor.newTicketPrices, editor.decreaseTicketPriceButton.Interactable));
    }

    /// <summary>
    /// Signs in with the career that arrange has prepared, or a new club's when it is null, moves
    /// the clock on an hour and opens the editor.
    /// </summary>
    private FinanceTicketBonusContent OpenEditor(Action<LocalServer.Career>? arrange = null)
    {
        Game.SignInClassic(arrange);
        Game.MoveClock(TimeSpan.FromHours(1));
        return Open();
    }

    /// <summary>
    /// Opens the finance page straight at the ticket editor. Keep the returned editor only until
    /// the next restart.
    /// </summary>
    private FinanceTicketBonusContent Open()
    {
        var finance = (Finance)Game.OpenClassic(Page.Finance, "finance_ticket_bonus");
        Game.Wait(1);
        return finance.financeTicketBonusContent;
    }

    private void Tap(string target, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Game.Tap(target);
        }
    }
}
