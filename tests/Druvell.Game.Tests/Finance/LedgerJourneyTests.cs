/*
 * Follows a new club through its first week and checks that the finance page's rows add up to its
 * totals, for today and for the season. A quest reward is claimed first so that there is income to
 * count. Shown texts are turned back into thousands by Amount and compared by AssertClose, which
 * allows for rounding. At the end the classic overview is loaded beside the page and must tell the
 * same story.
 */
using System.Globalization;

namespace Quorvane.Druvell.Tests;

// A new club's accounts as the finance page shows them: every amount counted in a total stands in one of its rows.
public sealed class LedgerJourneyTests : GameTest
{
    /// <summary>
    /// These are the names of the nodes under each bar. A row added to the page must be added here
    /// as well, or its amount will be missing from the sum.
    /// </summary>
    private static readonly string[] IncomeRows = ["Investment", "CompetitivePrizes", "TransfersOut", "ManagerLevel", "Other"];
    private static readonly string[] ExpenseRows = ["PlayerWages", "ContractFees", "TransfersIn", "Ground", "Other"];

    [Fact]
    public void TheRowsAddUpToTheTotalsOnTheFirstDayAndAfterAWeek()
    {
        Game.SignIn();
        // Without the claimed quest the ManagerLevel row could be 0, and a row left out of the
        // total would go unnoticed.
        StudyTheNextOpponentForItsQuestCash();
        OpenFinances();

        // A quest's cash is a manager reward.
        Assert.NotEqual("0", Game.TextOf("TodayIncomeBar/ManagerLevel"));
        AssertRowsAddUp();

        // Six steps of one day lead from day 1 to day 7. The game restarts after each, so the
        // figures checked afterwards have survived reloading.
        for (var day = 2; day <= 7; day++)
        {
            Game.MoveClock(TimeSpan.FromDays(1));
            Game.Restart();
        }

        OpenFinances();
        // The quest was claimed on the first day, so by now its cash is looked for in the season's
        // column.
        Assert.NotEqual("0", Game.TextOf("SeasonIncomeBar/ManagerLevel"));
        AssertRowsAddUp();

        var classic = Template.Load("StartedResources/Prefabs/Contents/Finance/FinanceOverviewContent").Spawn(UIManager.Instance.Canvas);
        // The overview fills its rows after it is spawned, so its texts are read only once it is
        // no longer busy.
        Game.WaitUntil(() => FinanceOverviewContent.Instance is { IsBusy: false });
        Assert.Equal(Game.TextOf("SeasonIncomeBar/ManagerLevel"), classic.Require<Label>("IncomeCard/Rows/ManagerLevel/Season/Text").Text);
        foreach (var column in new[] { "Today", "Season" })
        {
            // The classic overview names some rows differently: CompetitivePrize without the s,
            // and TicketSales in place of Other.
            var rows = new[] { "Investment", "CompetitivePrize", "TransfersOut", "ManagerLevel", "TicketSales" }
                .Sum(row => Amount(classic.Require<Label>($"IncomeCard/Rows/{row}/{column}/Text").Text));
            // Five rows allow a gap of 5 * 5 + 5 = 30K. A figure in millions with two decimals,
            // such as 1.23M, can be off by 5K, and the total adds 5K of its own.
            AssertClose(Amount(classic.Require<Label>($"IncomeCard/Rows/Total/{column}/Text").Text), rows, 5);
        }
    }

    /// <summary>Reads an amount of thousands as the page writes it, to the two decimals that it shows.</summary>
    private static decimal Amount(string text) => text switch
    {
        "0" => 0,
        [.. var figure, 'K'] => decimal.Parse(figure, CultureInfo.InvariantCulture),
        [.. var figure, 'M'] => decimal.Parse(figure, CultureInfo.InvariantCulture) * 1_000,
        [.. var figure, 'B'] => decimal.Parse(figure, CultureInfo.InvariantCulture) * 1_000_000,
        _ => throw new FormatException($"\"{text}\" is not an amount."),
    };

    /// <summary>Each shown figure is rounded to the hundredth of its unit, so the rows may miss the total by that much each.</summary>
    private static void AssertClose(decimal total, decimal rows, int rowCount) =>
        Assert.True(Math.Abs(total - rows) <= 5m * rowCount + 5m, $"the rows add up to {rows}K, the total is {total}K");

    /// <summary>
    /// Opening the next opponent's page fulfils the daily quest, which is then claimed from the
    /// quest list. It starts and ends on the home page, where OpenFinances expects to begin.
    /// </summary>
    private void StudyTheNextOpponentForItsQuestCash()
    {
        Game.Open<AwayTeamLeaguePage>();
        Game.Tap("CloseButton");
        Game.Wait(1);
        Game.Tap("HomeMenuArea/Quests");
        Game.Wait(2);
        Game.Tap("CommonToggleParent/Daily");
        Game.Wait(1);
        // The quest is found by its title, not by its place in the list. Single makes the test
        // fail if the title is missing or appears twice.
        Game.Tap(Game.Find("ContentRowList/Values").Children.Single(item => item.Find("Title/Text_QuestName")!.Get<Label>()!.PlainText == "Study your next opponent").Find("RewardPanel/Button_Claim")!);
        Game.Wait(3);
        Game.Tap("CloseButton");
        Game.Wait(1);
    }

    /// <summary>
    /// Reaches the page through the menu as a player would. The type check stops a wrong page here,
    /// before its texts are read as amounts.
    /// </summary>
    private void OpenFinances()
    {
        Game.Tap("MenuButton");
        Game.Wait(1);
        Game.Tap("ContentGroup/Finances");
        Game.Wait(1);
        Game.Settle();
        Assert.IsType<EconomyPage>(Game.CurrentPage);
    }

    /// <summary>
    /// Needs the finance page to be open. Expenses can be shown with a minus sign, which
    /// decimal.Parse accepts, so rows and total are compared with their signs.
    /// </summary>
    private void AssertRowsAddUp()
    {
        foreach (var bar in new[] { "Today", "Season" })
        {
            var income = IncomeRows.Sum(row => Amount(Game.TextOf($"{bar}IncomeBar/{row}")));
            AssertClose(Amount(Game.TextOf($"{bar}IncomeBar/Total")), income, IncomeRows.Length);
            var expenses = ExpenseRows.Sum(row => Amount(Game.TextOf($"{bar}ExpensesBar/{row}")));
            AssertClose(Amount(Game.TextOf($"{bar}ExpensesBar/Total")), expenses, ExpenseRows.Length);
        }
    }
}
