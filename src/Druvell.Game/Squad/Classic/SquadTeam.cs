namespace Quorvane.Druvell;

/// <summary>The classic canvas of the line-up screen, with two sub pages.</summary>
public sealed class SquadTeam : BaseContentCanvas
{
    private const int SubPageCount = 2;

    public NewSquad? squad;

    /// <summary>The line-up screen's own scroll, which pages between its line-up and tactic pages.</summary>
    private ScrollRectSnap? Pager => Node.GetInChildren<ScrollRectSnap>(includeInactive: true);

    public override void Init()
    {
        var first = !isInit;
        base.Init();
        squad = NewSquad.Instance ?? squad;
        if (first && Pager is { } pager)
        {
            contentScrollSnap = pager;
            pager.OnPage += OtherContentScrollSnap_OnPage;
        }
    }

    /// <summary>A dot of the pager glides the line-up screen's scroll to its page.</summary>
    public override void OpenPage(int aPageIndex)
    {
        if (Pager is { } pager)
        {
            StartRoutine(pager.OpenPage(aPageIndex));
        }
    }

    public override void SubPageRegister()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
        OnChangeSubPage += _ =>
        {
            PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
            ShowSubPage(SubPageCount, currentPage);
        };
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        ShowSubPage(SubPageCount, 0);
        if (Node.GetInChildren<ScrollViewNested>(includeInactive: true) is { } scroll)
        {
            scroll.Enabled = true;
        }

        NewSquad.Instance?.SetEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        NewSquad.Instance?.SetDisable();
    }
}
