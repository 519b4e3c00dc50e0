namespace Quorvane.Druvell;

/// <summary>The classic canvas of the line-up screen, with two sub pages.</summary>
public sealed class SquadTeam : BaseContentCanvas
{
    private const int SubPageCount = 2;

    public NewSquad? squad;

    public override void Init()
    {
        base.Init();
        squad = NewSquad.Instance ?? squad;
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
        if (Get<ScrollViewNested>() is { } scroll)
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
