/*
 * Opens the classic finance page in timed steps behind the loader, and keeps the page dots and the
 * subtitle in line with the current sub-page. OnEnable runs Init the first time, shows the loader
 * and starts a routine that switches the sections on or off, waits for the overview to finish,
 * enables scrolling and hides the loader. SubPageRegister makes later page changes go through
 * SetSubPage, and OnDisable stops the routine.
 */
namespace Quorvane.Druvell;

/// <summary>The classic finance page: the overview and the ticket editor, switched on one by one behind the loader.</summary>
public sealed class Finance : BaseContentCanvas
{
    private const float StepDelay = 0.1f;
    private const int SubPageCount = 2;

    public FinanceOverviewContent financeOverviewContent = null!;
    public FinanceTVRightContent financeTVRightContent = null!;
    public FinanceSponsorContent financeSponsorContent = null!;
    public FinanceTicketBonusContent financeTicketBonusContent = null!;

    private bool isInitialized;
    private bool isBusy;
    private Routine? opening;

    public bool IsBusy => isBusy;

    public override void SubPageRegister()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
        // The event's argument is ignored; the handler reads currentPage instead.
        OnChangeSubPage += _ =>
        {
            PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
            SetSubPage(currentPage);
        };
    }

    public void SetSubPage(int index)
    {
        // An index without a name is ignored, which also keeps pageNames[index] below from
        // throwing.
        if (index < 0 || index >= pageNames.Count)
        {
            return;
        }

        PaginationPanel.inst?.SetShowCurrentPagination(index);
        // The name is a text key, and the invariant upper case keeps a Turkish system from dotting
        // the capital I.
        TopMenu.instance?.SetSubTitleText(Texts.Get(pageNames[index]).ToUpperInvariant());
    }

    public void SetFinanceSubtitle() => SetSubPage(currentPage);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isInitialized)
        {
            Init();
            // Set only after Init returns, so an Init that throws is tried again at the next
            // enabling.
            isInitialized = true;
        }

        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        isBusy = true;
        if (!LoaderPopup.IsActive())
        {
            LoaderPopup.Show();
        }

        opening = StartRoutine(PopulateAndDisplayDataCoroutine());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (isBusy)
        {
            // A stopped routine never reaches its own call to hide the loader, so that is done
            // here.
            opening?.Stop();
            LoaderPopup.Hide();
            isBusy = false;
        }
    }

    private IEnumerator PopulateAndDisplayDataCoroutine()
    {
        // The four waits of 0.1 seconds put the ticket section at about 0.4 seconds; with the one
        // near the end, the loader stays for at least about half a second.
        yield return Wait.Seconds(StepDelay);
        financeOverviewContent.Node.SetActive(true);
        yield return Wait.Seconds(StepDelay);
        financeTVRightContent.Node.SetActive(false);
        yield return Wait.Seconds(StepDelay);
        financeSponsorContent.Node.SetActive(false);
        yield return Wait.Seconds(StepDelay);
        financeTicketBonusContent.Node.SetActive(true);
        // There is no time limit: the loader stays up and scrolling is not enabled here for as
        // long as the overview reports itself busy.
        yield return Wait.Until(() => !financeOverviewContent.IsBusy);
        if (Get<ScrollViewNested>() is { } scroll)
        {
            scroll.Enabled = true;
        }

        if (contentScrollSnap is { } pager)
        {
            pager.Enabled = true;
        }

        yield return Wait.Seconds(StepDelay);
        SetSubPage(currentPage);
        LoaderPopup.Hide();
    }
}
