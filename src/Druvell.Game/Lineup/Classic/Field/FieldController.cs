namespace Quorvane.Druvell;

/// <summary>
/// The field panel of the older team page: its line-up players on their markers, which markers a dragged player may land
/// on, the marker under the pointer during a drag, the formation and view mode shown, and the zoom. The page makes the drop.
/// </summary>
public sealed partial class FieldController
{
    public const string RegularTint = "#3CBEDC";
    public const string PowerplayTint = "#ED8B00";

    private readonly Node _selfObject;
    private readonly FieldArea _fieldArea;
    private readonly Picture _fieldOutlineImage;
    private readonly ScrollView _scrollRect;
    private readonly TeamPage? _teamPage;
    private readonly Node _grayScaleFieldObject;
    private float _fieldAreaScale;
    private List<TeamMemberItemBase> _memberItems = [];

    /// <summary>
    /// Binds the panel. The page that owns it may hand itself in: the page registry does not list the older team page, so
    /// asking the framework for it finds nothing.
    /// </summary>
    public FieldController(Node panel, TeamPage? teamPage = null)
    {
        _teamPage = teamPage ?? FindPage();
        _selfObject = panel;
        _fieldOutlineImage = panel.Require<Picture>("FieldContent/Field/Outline");
        _scrollRect = panel.Require<ScrollView>("FieldContent");
        _grayScaleFieldObject = panel.At("FieldContent/GrayScaleFilter");
        _fieldArea = new FieldArea(panel.At("FieldContent/Field"), this);
    }

    public TeamPage.FieldViewMode FieldViewMode { get; set; }

    /// <summary>How the cards look; a new card first shows roles, as the page's cards do.</summary>
    public TeamPage.MemberViewMode MemberViewMode { get; set; } = TeamPage.MemberViewMode.Role;

    public bool Zooming { get; set; }

    public FieldPosition? CurrentPointedFieldPosition { get; set; }

    public bool IsDragging => _teamPage?.IsDragging == true;

    /// <summary>The markers of the panel.</summary>
    public FieldArea FieldArea => _fieldArea;

    private bool IsPowerplay => FieldViewMode == TeamPage.FieldViewMode.Powerplay;

    private static SquadData EditingCopy => UserManager.Instance.CurrentSquadManager.ManipulateSquadData;

    private static SquadData ClubEditingCopy => UserManager.Instance.SquadManager.ManipulateSquadData;

    public void Show()
    {
        _selfObject.SetActive(true);
        PopulateFieldData();
    }

    public void Hide() => _selfObject.SetActive(false);

    public void PopulateFieldData()
    {
        SetAllPlayerDataAndPutOnField([.. EditingCopy.LineUpPlayers()]);
        _fieldArea.ResetZone();
    }

    public void SetAllPlayerDataAndPutOnField(List<PlayerData> players)
    {
        foreach (var marker in _fieldArea.AllFieldPositions())
        {
            if (marker.JerseyPlayer is { } item && _teamPage is { } page)
            {
                item.MemberItemDragStartedEvent -= page.MemberItemDragStartedEventHandler;
                item.MemberItemPointerEnterEvent -= page.MemberItemPointerEnterEventHandler;
                item.MemberItemPointerExitEvent -= page.MemberItemPointerExitEventHandler;
            }

            marker.RemovePlayer();
        }

        players.ForEach(SetPlayer);
        HideAllFieldPositions(false);
    }

    public void SetPlayer(PlayerData player) => PutOnField(player, EditingCopy.GetLineUpPosition(player.ID, IsPowerplay));

    /// <summary>A player whose position has no marker, or who has none in this formation, stays off the field.</summary>
    public void PutOnField(PlayerData player, string? posName)
    {
        if (posName is null || !_fieldArea.positionMapping.TryGetValue(posName, out var marker))
        {
            return;
        }

        marker.AddPlayer(player);

        // Cards made anew after a drop or a formation switch keep the view that was chosen.
        if (marker.JerseyPlayer is { } card && card.MemberViewMode != MemberViewMode)
        {
            card.RefreshUI(MemberViewMode);
        }

        if (marker.JerseyPlayer is { } item && _teamPage is { } page)
        {
            item.MemberItemDragStartedEvent += page.MemberItemDragStartedEventHandler;
            item.MemberItemPointerEnterEvent += page.MemberItemPointerEnterEventHandler;
            item.MemberItemPointerExitEvent += page.MemberItemPointerExitEventHandler;
        }
    }

    public void UpdateAllPlayerPosition()
    {
        var players = ItemsOnField().Select(item => item.PlayerData).OfType<PlayerData>().ToList();
        foreach (var marker in _fieldArea.AllFieldPositions())
        {
            marker.RemovePlayer();
        }

        players.ForEach(SetPlayer);
    }

    public void SetFieldViewStatus(TeamPage.FieldViewMode mode)
    {
        FieldViewMode = mode;
        var tint = mode switch
        {
            TeamPage.FieldViewMode.Regular => RegularTint,
            TeamPage.FieldViewMode.Powerplay => PowerplayTint,
            _ => null,
        };
        if (tint is not null)
        {
            _fieldOutlineImage.Color = Color.Parse(tint);
        }

        UpdateAllPlayerPosition();
    }

    public void SetMembersViewStatus(TeamPage.MemberViewMode mode)
    {
        MemberViewMode = mode;
        foreach (var item in ItemsOnField())
        {
            item.RefreshUI(mode);
        }
    }

    public void SetZoomStatus()
    {
        Zooming = !Zooming;
        Zoom(Zooming ? 2 : 1);
    }

    public void Zoom(float scale)
    {
        _fieldAreaScale = scale;
        _fieldArea.Scale(scale, 0.25f);
    }

    public void ResetField()
    {
        _fieldAreaScale = 1;
        _fieldArea.SelfObject.Box.AnchoredPosition = Vector2.Zero;
    }

    public void RefreshMembers(List<TeamMemberItemBase> items) => _memberItems = items;

    public void SetHilightAllPosition(bool status) => _fieldArea.SetHilightAllPosition(status);

    public void SetGrayScaleFilter(bool isOn) => _grayScaleFieldObject.SetActive(isOn);

    public void HideAllFieldPositions(bool onlyEmpty)
    {
        foreach (var marker in _fieldArea.AllFieldPositions())
        {
            marker.SetPositionVisual(false, onlyEmpty && marker.JerseyPlayer is not null, false, false);
        }
    }

    public void ShowAllFieldPositions()
    {
        foreach (var marker in _fieldArea.AllFieldPositions())
        {
            marker.SetPositionVisual(false, true, false, false);
        }
    }

    /// <summary>A forbidden marker is never the drop target, so letting go over it changes nothing.</summary>
    public void FieldPositionPointerEnterEventHandler(FieldPosition marker) => CurrentPointedFieldPosition = marker.IsForbid ? null : marker;

    public void FieldPositionPointerExitEventHandler(FieldPosition marker) => CurrentPointedFieldPosition = null;

    public void FieldPositionPointerDownEventHandler(FieldPosition marker) { }

    public void ForbidFieldPositions(DraggablePlayerData draggable)
    {
        foreach (var marker in _fieldArea.AllFieldPositions())
        {
            marker.SetForbidPosition(!CanDropAtPos(UserManager.Instance.SquadData, marker.Position.Name ?? "", draggable));
        }
    }

    public string? CurrentLineupPosition(PlayerData player) => ClubEditingCopy.GetLineUpPosition(player.ID, IsPowerplay);

    public int GetTotalBowlsOnTable(PlayerData player) => ClubEditingCopy.Bolwers.Count(id => id == player.ID);

    private IEnumerable<FieldPositionPlayerItem> ItemsOnField() =>
        _fieldArea.AllFieldPositions().Select(marker => marker.JerseyPlayer).OfType<FieldPositionPlayerItem>();

    private static TeamPage? FindPage() => UIManager.Instance.GetPage<TeamPage>();
}
