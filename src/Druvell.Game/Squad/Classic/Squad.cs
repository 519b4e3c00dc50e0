namespace Quorvane.Druvell;

/// <summary>
/// The classic squad page: the player table, the batting and bowling lists and the field view on one scroll page, the
/// tactics on the other. It picks the formation shown and throws away the line-up edits of a visit when it is hidden.
/// </summary>
public sealed partial class Squad : BaseContentCanvas
{
    private const int SubPageCount = 3;
    private const float SaveNoticeSeconds = 1.5f;

    private static Squad? _instance;

    public Node container = null!;
    public Node tablePage = null!;
    public Node tacticPage = null!;
    public DragExpand TableExpandPage = null!;
    public TablePage TablePage = null!;
    public SubSquadContent SubSquad = null!;
    public bool ShowPowerplayLineup;
    public Node StatusPopup = null!;
    public Node UnavailablePopup = null!;
    public Node successfulPopup = null!;
    public float waitSeconds = 1.5f;
    public Template? tutorialLineUp;
    public Template? tutorialTactics;
    public Node powerplayButtonGroup = null!;

    private ScrollViewNested? scrollView;
    private bool disableTableExpandPage;
    private float currentSquadPage;
    private Node? tutorial;
    private Routine? statusNotice;
    private Routine? successfulNotice;
    private Routine? unavailableNotice;

    public static Squad? Instance => _instance;

    /// <summary>The same as <see cref="Instance"/>, by the name the older screens use.</summary>
    public static Squad? instance => _instance;

    /// <summary>The line-up that the table would bring back when the page is left; none before the table has cached one.</summary>
    public List<UnitLineUp>? LineUp => TablePage.OriginalLineUp is { Count: > 0 } cached ? cached : null;

    /// <summary>The tutorial overlay, once made.</summary>
    public Node? Tutorial => tutorial;

    /// <summary>The index of titles and page dots: 0 the widened table, 1 the table beside the field, 2 the tactics.</summary>
    public int SubPageIndex => currentPage == 1 ? 2 : TableExpandPage.IsExpand ? 0 : 1;

    /// <summary>Throws away this visit's edits of the line-up and the lists.</summary>
    public static void RevertChanges()
    {
        if (_instance is not { isInit: true } squad)
        {
            return;
        }

        squad.TablePage.ReverseFormationSetting();
        squad.SubSquad.ReverseSubSquadSetting();
        if (squad.TablePage.Node.ActiveInHierarchy)
        {
            squad.TablePage.ShowLastestSorting();
            squad.TablePage.ShowLatestDropDown();
        }

        squad.TablePage.IsScrollRectOrderUpdated = true;
    }

    /// <summary>Keeps this visit's edits: the line-up to come back to and the lists in the squad.</summary>
    public static void ApplyChanges()
    {
        if (_instance is not { } squad)
        {
            return;
        }

        squad.TablePage.SaveFormationSetting();
        squad.SubSquad.SaveSubSquadSetting();
    }

    /// <summary>The batting, bowler and keeper lists as the lists show them.</summary>
    public static Dictionary<string, object> GetCurrentSubSquadSetting() =>
        _instance?.SubSquad.GetCurrentSubSquadSetting() ?? [];

    public void ToggleShowPowerplay()
    {
        ShowPowerplayLineup = !ShowPowerplayLineup;
        TablePage.UpdateAllPlayerPosition();
        TablePage.StopAllRoutines();
        TablePage.PlayTableAnimation();
    }

    public void ShowStatusPopup()
    {
        statusNotice?.Stop();
        var key = ShowPowerplayLineup ? LocalizationKeys.Sqaud.in_mode_powerplay : LocalizationKeys.Sqaud.in_mode_regular;
        if (StatusPopup.GetInChildren<Label>() is { } text)
        {
            text.Text = Texts.Get(key);
        }

        statusNotice = StartRoutine(Flash(StatusPopup, Wait.Seconds(waitSeconds)));
    }

    public void ShowSaveSuccessfulPopup()
    {
        successfulNotice?.Stop();
        successfulNotice = StartRoutine(Flash(successfulPopup, Wait.Seconds(SaveNoticeSeconds)));
    }

    public void ShowSaveUnavailablePopup()
    {
        unavailableNotice?.Stop();
        unavailableNotice = StartRoutine(Flash(UnavailablePopup, Wait.RealSeconds(SaveNoticeSeconds)));
    }

    public override void OpenPage(int aPageIndex)
    {
        if (Get<ScrollRectSnap>() is not { } pager)
        {
            return;
        }

        switch (aPageIndex)
        {
            case 0:
                TableExpandPage.ToExpand(true);
                pager.LerpToPage(0);
                break;
            case 1:
                pager.LerpToPage(0);
                TableExpandPage.ToExpand(false);
                break;
            case 2:
                pager.LerpToPage(1);
                TableExpandPage.ToExpand(false);
                break;
            default:
                return;
        }

        currentSquadPage = aPageIndex;
    }

    public void OnTutorialButtonPress()
    {
        if (tutorial.IsAlive())
        {
            return;
        }

        var overlay = currentPage == 1 ? tutorialTactics : TableExpandPage.IsExpand ? null : tutorialLineUp;
        if (overlay is null || Classic.UIManager.inst?.Canvas is not { } canvas)
        {
            return;
        }

        tutorial = overlay.Spawn(canvas.Node);
        tutorial.SetActive(true);

        // Any of its buttons puts it away; the next press makes a new one.
        var shown = tutorial;
        foreach (var button in shown.GetAllInChildren<Button>())
        {
            button.OnClick.AddListener(shown.Destroy);
        }
    }

    /// <summary>Refreshes the page's content and finishes the shell's request.</summary>
    public void UpdateSquadData() => UpdateFunction();

    /// <summary>Does nothing: the table can always be widened unless the canvas says otherwise.</summary>
    public void EnableTableExpand()
    {
    }

    public override void SubPageRegister()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
        OnChangeSubPage += _ =>
        {
            PaginationPanel.inst?.SetPaginationPageAmount(SubPageCount);
            ApplySubPageTitle(SubPageIndex);
        };
    }

    public override void UpdateFunction()
    {
        if (!isInit)
        {
            Init();
            tablePage.Box.Size = container.Box.Size;
            tacticPage.Box.Size = container.Box.Size;
            TablePage.InitTable();
            SubSquad.Init();
            TablePage.ResetToDefault();
            FinishUpdate();
            TablePage.IsScrollRectOrderUpdated = true;
            return;
        }

        TablePage.UpdatePlayerRow();
        SubSquad.UpdateData();
        TablePage.ResetToDefault();
        FinishUpdate();
    }

    protected override void OnCreate() => _instance = this;

    protected override void OnStart()
    {
        base.OnStart();
        scrollView = Get<ScrollViewNested>();
        if (successfulPopup.GetInChildren<Label>() is { } text)
        {
            text.Text = Texts.Get(LocalizationKeys.Sqaud.saved_changes);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        TablePage.ShowNewMatchEngineData(true);
        if (TableExpandPage.IsExpand)
        {
            TableExpandPage.ToExpand(false);
        }

        TableExpandPage.Enabled = true;
        disableTableExpandPage = false;
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        TopMenu.instance?.RegisterOnTutorialButtonPressedCallback(OnTutorialButtonPress);
    }

    protected override void OnFrame()
    {
        TableExpandPage.IsDisabled = MainMenu.Instance is { IsShown: true } or { IsDragging: true };
        UpdateTableInput();
        var expanded = TableExpandPage.IsExpand;
        if (expanded)
        {
            SquadTableDropdown.Instance?.ShowDropdown();
        }
        else
        {
            SquadTableDropdown.Instance?.HideDropdown();
        }

        ApplySubPageTitle(SubPageIndex);
        if (currentPage == 1)
        {
            powerplayButtonGroup.SetActive(false);
        }
        else if (!expanded)
        {
            powerplayButtonGroup.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TopMenu.instance?.UnregisterOnTutorialButtonPressedCallback(OnTutorialButtonPress);
        successfulPopup.SetActive(false);
        UnavailablePopup.SetActive(false);

        // A page that is being destroyed has nothing left to show the reverted line-up on.
        if (isInit && !Node.IsGone)
        {
            RevertChanges();
        }
    }

    protected override void OnDestroy()
    {
        successfulPopup.SetActive(false);
        UnavailablePopup.SetActive(false);
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static IEnumerator Flash(Node notice, Wait wait)
    {
        notice.SetActive(true);
        yield return wait;
        notice.SetActive(false);
    }

    private void UpdateTableInput()
    {
        if (scrollView is null)
        {
            return;
        }

        scrollView.Enabled = !disableTableExpandPage && !TableExpandPage.IsExpand;
        var movement = TableExpandPage.Enabled && TableExpandPage.isDraging ? ScrollMovement.Clamped : ScrollMovement.Elastic;
        if (scrollView.Movement != movement)
        {
            scrollView.Movement = movement;
        }
    }

    private void ApplySubPageTitle(int index)
    {
        if (index == 2)
        {
            TableExpandPage.ResetSetting();
            TableExpandPage.isDragExpandLocked = true;
        }

        PaginationPanel.inst?.SetShowCurrentPagination(index);
        TopMenu.instance?.SetSubTitleText(Texts.Get(pageNames[index]));
    }
}
