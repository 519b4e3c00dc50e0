/*
 * Fills the income, expense and summary tables of the overview from one finance record.
 * PopulateData asks for the record, OnRecord receives it, and a routine started there writes the
 * tables on a later frame. Success, a failed request, an inactive page and leaving the tab end in
 * FinishLoading, which releases IsBusy and the loader popup together. Other code reaches the tab
 * through Instance, which is set when the component starts.
 */
using Quorvane.Druvell.Extensions;
using FinancialData = EconomyPage.FinancialData;

namespace Quorvane.Druvell;

/// <summary>The overview tab of the classic finance screen.</summary>
public sealed class FinanceOverviewContent : Component
{
    public Color increaseColor;
    public Color neutralColor;
    public Color decreaseColor;

    private Node _income = null!;
    private Node _expenses = null!;
    private Node _summary = null!;
    private Label _currentBalanceText = null!;
    /// <summary>
    /// Set once a caller has asked for the loader, and cleared by FinishLoading. While it is false,
    /// FinishLoading leaves the popup alone.
    /// </summary>
    private bool _showLoading;

    public static FinanceOverviewContent? Instance { get; private set; }

    /// <summary>True from asking for the record until it is written or the tab is left.</summary>
    public bool IsBusy { get; private set; }

    public void PopulateData(bool showLoading)
    {
        IsBusy = true;
        if (showLoading && !LoaderPopup.IsActive())
        {
            LoaderPopup.Show();
        }

        // Combined with the old value, not assigned: if a silent refresh begins while a visible
        // one is waiting, the flag stays true and the popup is still hidden at the end.
        _showLoading |= showLoading;
        EconomyPage.ReadRecord(OnRecord, onFailed: FinishLoading);
    }

    protected override void OnStart() => Instance = this;

    protected override void OnEnable() => PopulateData(false);

    protected override void OnDisable()
    {
        // A stopped routine never reaches its own FinishLoading, so the call has to be made here
        // as well.
        StopAllRoutines();
        FinishLoading();
    }

    protected override void OnDestroy()
    {
        // Cleared only by its current holder, so destroying an old tab does not drop a newer one.
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private static void Write(Node table, string row, decimal today, decimal season, bool isPositiveOnly = false)
    {
        table.GetLabel($"{row}/Today/Text").Text = today.FormatNumberToMillions(isPositiveOnly);
        table.GetLabel($"{row}/Season/Text").Text = season.FormatNumberToMillions(isPositiveOnly);
    }

    private void OnRecord(FinancialData data)
    {
        // The record may arrive after the tab was left. OnDisable has then already cleared IsBusy,
        // and the record is dropped without a warning.
        if (Node.ActiveInHierarchy)
        {
            StartRoutine(PopulateDataCoroutine(data));
        }
        else if (IsBusy)
        {
            Log.Warning("FinanceOverviewContent: unable to PopulateData from backend because the page is inactive.");
            FinishLoading();
        }
    }

    private IEnumerator PopulateDataCoroutine(FinancialData data)
    {
        yield return null;
        SetSummaryContent(data.TodaySummary, data.SeasonSummary);
        SetIncomeContent(data);
        SetExpensesContent(data);
        _currentBalanceText.Text = data.CurrentBalance.FormatNumberToMillions();
        FinishLoading();
    }

    private void FinishLoading()
    {
        if (_showLoading)
        {
            LoaderPopup.Hide();
        }

        // Clearing the flag lets a second call for the same request pass without hiding the popup
        // again.
        IsBusy = _showLoading = false;
    }

    /// <summary>
    /// The result is the record's own summary figure; it is not worked out here from the income and
    /// expense totals.
    /// </summary>
    private void SetSummaryContent(decimal today, decimal season)
    {
        Write(_summary, "Result", today, season);
        ColourBySign(_summary.GetChildGameObject("Result/Today"), today);
        ColourBySign(_summary.GetChildGameObject("Result/Season"), season);
    }

    private void ColourBySign(Node cell, decimal amount)
    {
        if (amount == 0)
        {
            cell.Require<Picture>().Color = neutralColor;
        }
        else
        {
            cell.GetLabel("Text").Color = amount > 0 ? increaseColor : decreaseColor;
        }
    }

    private void SetIncomeContent(FinancialData data)
    {
        Write(_income, "Investment", data.InvestmentToday, data.InvestmentSeason);
        Write(_income, "CompetitivePrize", data.CompetitivePrizeToday, data.CompetitivePrizeSeason);
        Write(_income, "TransfersOut", data.TransferOutToday, data.TransferOutSeason);
        Write(_income, "ManagerLevel", data.ManagerLevelToday, data.ManagerLevelSeason);
        // This row carries ticket sales, sponsorship and training rewards together, so that the
        // five rows add up to the total below.
        Write(_income, "TicketSales", data.OtherIncomeToday, data.OtherIncomeSeason);
        Write(_income, "Total", data.TotalIncomeToday, data.TotalIncomeSeason);
        Write(_summary, "Income", data.TotalIncomeToday, data.TotalIncomeSeason);
    }

    private void SetExpensesContent(FinancialData data)
    {
        Spent(_expenses, "PlayerWage", data.PlayerWageToday, data.PlayerWageSeason);
        Spent(_expenses, "ContractFee", data.ContractFeeToday, data.ContractFeeSeason);
        Spent(_expenses, "TransfersIn", data.TransferInToday, data.TransferInSeason);
        Spent(_expenses, "Ground", data.GroundToday, data.GroundInSeason);
        // Win bonuses share this row with agency fees, alliance donations and alliance items;
        // without them the rows would fall short of the total.
        Spent(_expenses, "WinBonuses", data.OtherOutcomeToday, data.OtherOutcomeSeason);
        Spent(_expenses, "Total", data.TotalOutcomeToday, data.TotalOutcomeSeason);
        Spent(_summary, "Expenses", data.TotalOutcomeToday, data.TotalOutcomeSeason);

        static void Spent(Node table, string row, decimal today, decimal season) => Write(table, row, today, season, isPositiveOnly: true);
    }
}
