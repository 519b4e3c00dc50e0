/*
 * Shows the club's finances in three panels, income, expenses and summary, each with a column for
 * today and one for the season, plus the current balance. Showing the page asks for the record,
 * and the answer fills the labels; ReadRecord is static and touches no label, so it also serves
 * callers without a page. The figures come ready-made from the record: nothing is added up here,
 * only formatted and, for sums, coloured.
 */
using Quorvane.Druvell;
using Quorvane.Druvell.Extensions;

/// <summary>The club's accounts for the day and the season.</summary>
public partial class EconomyPage : CustomUiElementWithScale
{
    private static readonly Color IncreaseColor = Color.Parse("#3FCB09");
    private static readonly Color DecreaseColor = Color.Parse("#D41E12");

    private readonly Node _overviewFill;
    private readonly Animator _starsAnimator;

    public EconomyPage()
    {
        _overviewFill = SelfPage.GetChildGameObject("Container/Overview/OverviewFill");
        // The animator's path starts at _overviewFill, so that node has to be found first.
        _starsAnimator = _overviewFill.GetComponentByType<Animator>("CurrentBalancePanel/BalanceBar/StarsContainer");
    }

    public override string Title => "Finances";

    protected override string PrefabName => "EconomyPage";

    protected override bool IsExistTopCloseButton => true;

    protected override bool IsExistInfoButton => true;

    /// <summary>
    /// Colours by the sign of the value alone: 500 takes the increase colour, -500 the decrease
    /// colour, and exactly 0 stays white.
    /// </summary>
    public static void SetSummaryValueAndColor(decimal value, Label text)
    {
        SetValue(value, text);
        text.Color = value == 0 ? Color.White : value > 0 ? IncreaseColor : DecreaseColor;
    }

    public override void Show(bool isSwipeLeft)
    {
        base.Show(isSwipeLeft);
        UiManager.BottomMenuController.OffToggles();
        UiManager.ShowPage(SelfPage, isSwipeLeft);
        // The stars animate only between Show and Hide, so the two settings of Enabled have to
        // stay paired.
        _starsAnimator.Enabled = true;
        // Asked for on each showing, so figures that changed while the page was hidden are picked
        // up.
        GetData();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        UiManager.HidePage(SelfPage, isSwipeLeft);
        _starsAnimator.Enabled = false;
    }

    public override void Dispose() => SelfPage.Destroy();

    public void GetData() => ReadRecord(FillData);

    /// <summary>
    /// Reads the record through the cache. A held record whose balance is not the wallet's was made before money last
    /// moved, so it is fetched afresh once; should that fail, the held one is shown.
    /// </summary>
    public static void ReadRecord(Action<FinancialData> onRecord, Action? onFailed = null) =>
        CacheManager.Instance.GetCachedEconomyData(
            record =>
            {
                if (record.CurrentBalance == UserManager.Instance.UserData.money)
                {
                    onRecord(record);
                }
                else
                {
                    // The fresh record goes straight to onRecord without a second comparison, so a
                    // balance that still differs from the wallet cannot start an endless round of
                    // fetches. The caller's onFailed belongs to the first read only, since from
                    // here on there is a held record to fall back on.
                    CacheManager.Instance.GetCachedEconomyData(onRecord, forceUpdate: true, onFailed: () => onRecord(record));
                }
            },
            onFailed: onFailed);

    public void FillData(FinancialData data)
    {
        // Row names are label paths inside each bar, which is why "Other" and "Total" can recur
        // from panel to panel. A renamed row has to change in both bars, as one call writes the
        // same name to today's and the season's.
        var income = Bars("IncomePanel/TodayIncomeBar", "IncomePanel/SeasonIncomeBar");
        income.Write("Investment", data.InvestmentToday, data.InvestmentSeason);
        income.Write("CompetitivePrizes", data.CompetitivePrizeToday, data.CompetitivePrizeSeason);
        income.Write("TransfersOut", data.TransferOutToday, data.TransferOutSeason);
        income.Write("ManagerLevel", data.ManagerLevelToday, data.ManagerLevelSeason);
        income.Write("Other", data.OtherIncomeToday, data.OtherIncomeSeason);
        income.WriteSum("Total", data.TotalIncomeToday, data.TotalIncomeSeason);

        var expenses = Bars("ExpensesPanel/TodayExpensesBar", "ExpensesPanel/SeasonExpensesBar");
        expenses.Write("PlayerWages", data.PlayerWageToday, data.PlayerWageSeason);
        expenses.Write("ContractFees", data.ContractFeeToday, data.ContractFeeSeason);
        expenses.Write("TransfersIn", data.TransferInToday, data.TransferInSeason);
        expenses.Write("Ground", data.GroundToday, data.GroundInSeason);
        expenses.Write("Other", data.OtherOutcomeToday, data.OtherOutcomeSeason);
        expenses.WriteSum("Total", data.TotalOutcomeToday, data.TotalOutcomeSeason);

        var summary = Bars("SummaryBalancePanel/SummaryTodayBar", "SummaryBalancePanel/SummarySeasonBar");
        summary.WriteSum("Income", data.TotalIncomeToday, data.TotalIncomeSeason);
        summary.WriteSum("Expenses", data.TotalOutcomeToday, data.TotalOutcomeSeason);
        // The net result is the record's own figure, not the income above less the expenses.
        summary.WriteSum("Total", data.TodaySummary, data.SeasonSummary);

        // Written with SetValue rather than the summary method, so the balance keeps the colour
        // its label already has.
        SetValue(data.CurrentBalance, _overviewFill.GetLabel("CurrentBalancePanel/BalanceBar/CurrentBalance"));
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        UiManager.SwipePage<HomePage>(false);
    }

    private static void SetValue(decimal value, Label text) => text.Text = value.FormatNumberToMillions();

    private BarPair Bars(string today, string season) =>
        new(_overviewFill.GetChildGameObject(today), _overviewFill.GetChildGameObject(season));

    /// <summary>The two columns of figures in one panel.</summary>
    private readonly record struct BarPair(Node Today, Node Season)
    {
        public void Write(string row, decimal today, decimal season)
        {
            SetValue(today, Today.GetLabel(row));
            SetValue(season, Season.GetLabel(row));
        }

        public void WriteSum(string row, decimal today, decimal season)
        {
            SetSummaryValueAndColor(today, Today.GetLabel(row));
            SetSummaryValueAndColor(season, Season.GetLabel(row));
        }
    }
}
