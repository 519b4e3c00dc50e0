namespace Quorvane.Druvell;

/// <summary>
/// The shirt of one player in a slot of the classic line-up tables: number, name, stars, status, speciality, morale and
/// role tags and a condition fill, in one of two display modes. It shows what it is given and tells its screen of the pointer.
/// </summary>
public class JerseyPlayerUI : LongPressEventTrigger,
    IPointerEnterHandler, IPointerExitHandler, IClickHandler, IDropHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const int NameLength = 12;

    public enum Mode
    {
        ROLE_MODE = 0,
        CONDITION_MODE = 1,
    }

    public Fader? canvas;
    private Box? rect;

    public Mode mode = Mode.ROLE_MODE;

    /// <summary>Only the template sets it.</summary>
    public bool isCaptain;
    public bool isWicketKeeper;

    /// <summary>From 0 to 1.</summary>
    public float condition;

    /// <summary>The player is learning a role.</summary>
    public bool isTraining;

    public Label playerNumberText = null!;
    public Picture statusImage = null!;
    public Picture specialityImage = null!;
    public Picture moraleImage = null!;
    public Label nameText = null!;
    public Picture roleImage = null!;
    public Picture roleTrainingImage = null!;

    public Node moraleTag = null!;
    public Node specialityTag = null!;
    public Node roleTag = null!;
    public Node roleTrainingTag = null!;
    public Node specialRoleTag_cpt = null!;
    public Node specialRoleTag_wkt = null!;

    public QualityStarGroup quality = null!;
    public Picture glowShirt = null!;
    public Picture? shadowShirt;
    public Picture conditionImg = null!;
    public Picture jersey = null!;
    public Picture tintImg = null!;

    public UIRefStatus uiRefStatus = null!;
    public UIRefMoral uiRefMoral = null!;
    public UIRefSPEC uiRefSpec = null!;
    public UIRefRole uiRefRole = null!;

    /// <summary>Use the full-size warning icons.</summary>
    public bool isShowFullStatusIcon;

    public PlayerData? playerData;

    /// <summary>Jersey colours on which the shirt needs its tint to stand out.</summary>
    public List<string> monoColorCode = ["#ffffff", "#929497", "#353535"];

    private readonly Signal<JerseyPlayerUI> onDropEvent = new();
    private readonly Signal<JerseyPlayerUI> onMoveOver = new();
    private readonly Signal<JerseyPlayerUI> onMoveOut = new();
    private readonly Signal<JerseyPlayerUI> onClick = new();

    public Signal<JerseyPlayerUI> OnDropEvent => onDropEvent;

    public Signal<JerseyPlayerUI> OnMoveOver => onMoveOver;

    public new Signal<JerseyPlayerUI> OnMoveOut => onMoveOut;

    public Signal<JerseyPlayerUI> OnClick => onClick;

    private static bool IsAllianceSquadActive => UserManager.Instance.IsAllianceSquadActive();

    public void SetData(PlayerData playerData, bool isTestMode)
    {
        var unit = UserManager.Instance.CurrentSquadManager.ManipulateSquadData.GetLineUp(playerData.ID);
        isWicketKeeper = unit?.RegularLineUp == SquadValidation.ValidationUtil.FIELD_WK;
        specialRoleTag_wkt.SetActive(isWicketKeeper);
        this.playerData = playerData;
        UpdateUI(isTestMode);
    }

    /// <summary>In test mode only the name, the number, the role icons and the mode tags are drawn.</summary>
    public void UpdateUI(bool isTestMode)
    {
        if (playerData is not { } player)
        {
            return;
        }

        nameText.Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        playerNumberText.Text = $"{player.ShirtNumber}";
        if (!isTestMode)
        {
            UpdateLook(player);
        }

        SetRoles(Enum.TryParse<ROLES>(player.Role, ignoreCase: true, out var role) ? role : ROLES.NONE, player.IsTrainingRole);
        UpdateMode();
    }

    public void SwitchMode(Mode mode)
    {
        this.mode = mode;
        UpdateMode();
    }

    public void UpdateMode()
    {
        var isRoleMode = mode == Mode.ROLE_MODE;
        specialityTag.SetActive(isRoleMode);
        roleTag.SetActive(isRoleMode);
        roleTrainingTag.SetActive(isRoleMode && isTraining && !IsAllianceSquadActive);
        specialRoleTag_cpt.SetActive(isRoleMode && isCaptain);
        specialRoleTag_wkt.SetActive(isRoleMode && isWicketKeeper);
        moraleTag.SetActive(!isRoleMode);
        conditionImg.Fill = isRoleMode ? 0 : 1 - condition;
    }

    public void SetGrow(bool enable) => glowShirt.Node.SetActive(enable);

    public void SetAlpha(float alpha)
    {
        if (canvas is not null)
        {
            canvas.Alpha = alpha;
        }
    }

    public void SettingShowing(bool isShowFullStatusIcon) => this.isShowFullStatusIcon = isShowFullStatusIcon;

    public void SetMorale(int morale) => uiRefMoral.SetMoraleSprite(morale, moraleImage);

    public void SetSpec(SPEC spec, bool isTraining)
    {
        specialityImage.Node.SetActive(spec != SPEC.NONE && !(IsAllianceSquadActive && isTraining));
        if (uiRefSpec.GetIcon(spec, isTraining) is { } icon)
        {
            specialityImage.Sprite = icon;
        }
    }

    public void SetRoles(ROLES roleBase, bool isTraining)
    {
        this.isTraining = isTraining;
        if (roleBase is not (ROLES.BT or ROLES.BL or ROLES.AR))
        {
            return;
        }

        roleImage.Sprite = uiRefRole.GetSprite(roleBase, disable: false);
        if (isTraining)
        {
            roleTrainingImage.Sprite = uiRefRole.GetSprite(roleBase, disable: true);
        }
    }

    public Guid GetPlayerID() => playerData?.ID ?? Guid.Empty;

    public PlayerData? GetData() => playerData;

    public Box GetRect() => rect ??= Box;

    /// <summary>The tab of the open classic line-up screen, which is the context of every press on a shirt.</summary>
    public SquadLineUpTable.PAGE GetCurrentPage() => SquadContent.inst?.squadLineUpTable.page ?? SquadLineUpTable.PAGE.UNDEFINED;

    /// <summary>The shirt keeps its look while it is dragged; the screen draws the shirt that follows the finger.</summary>
    public void SetMaterial(object? material)
    {
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void SetDraggedPosition(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => onMoveOver.Invoke(this);

    public virtual void OnPointerExit(PointerEvent pointer) => onMoveOut.Invoke(this);

    public void OnDrop(PointerEvent pointer) => onDropEvent.Invoke(this);

    public void OnPointerClick(PointerEvent pointer) => onClick.Invoke(this);

    /// <summary>The stars, the club's jersey with the condition over it, and the morale, status and speciality icons.</summary>
    private void UpdateLook(PlayerData player)
    {
        quality.SetQuality(player.CA);
        var jerseys = JerseyManager.inst;
        if (jerseys?.GetGrayJersey() is { } grey)
        {
            conditionImg.Sprite = grey;
        }

        condition = player.Condition / 100f;
        var design = ClubJerseyHelper.GetCurrentJersey();
        tintImg.Node.SetActive(design is not null
            && (monoColorCode.Contains(design.TeamPrimaryColor ?? "") || monoColorCode.Contains(design.TeamSecondaryColer ?? "")));
        // Until the club's jersey has been drawn once, the template's plain shirt stands in for it.
        if (jerseys?.GetMainJersey() is { } colours)
        {
            (jersey.Sprite, jersey.Color) = (colours, Color.White);
        }

        jerseys?.SetStyleNumber(playerNumberText, design);
        SetMorale(player.Morale);
        SetStatus(GetStatus(player));
        var speciality = player.HasSpeciality ? player.SpecialityID
            : player.IsTrainingSpeciality ? player.CurrentSpecialityTraining
            : Guid.Empty;
        SetSpec(UIHelper.GetSPECFromSoecialtyGuid(speciality), player.IsTrainingSpeciality);
    }

    /// <summary>An injury comes first; the contract warnings do not concern the alliance squad.</summary>
    private static STATUS GetStatus(PlayerData player) =>
        player.IsPlayerInjured ? STATUS.INJURY
        : player.IsWarning() && !IsAllianceSquadActive ? STATUS.WARNING
        : player.IsPreWaning() && !IsAllianceSquadActive ? STATUS.PRE_WARNING
        : player.IsPlayerExhaust() ? STATUS.EXHAUST
        : STATUS.NONE;

    private void SetStatus(STATUS status)
    {
        var icon = uiRefStatus.GetSprite(status, isShowFullStatusIcon);
        statusImage.Node.SetActive(icon is not null);
        statusImage.Sprite = icon;
    }
}
