/*
 * Rebuilds the shirts of the field, the substitutes, the reserves and the keeper and bowler slots.
 * Each fill method destroys its old figures, picks its players from the squad and makes new
 * figures whose drag events lead to that area's handlers. Figures are never updated in place, so a
 * reference to one is stale after its area is refilled. Field figures are tied to anchors by
 * position name when placed, and by distance when looked up again.
 */
using SquadValidation;

namespace Quorvane.Druvell;

// The four areas that hold shirts, each rebuilt from the editing copy.
public sealed partial class TeamLineUpPage
{
    private readonly List<Player> _playersOnField = [];
    private readonly List<Player> _playersOnSub = [];
    private readonly List<Player> _playersOnReserv = [];
    private readonly List<Player> _playersOnWKTandBL = [];
    /// <summary>
    /// Anchors by name, which must equal the position names in the editing copy. Init fills it, and
    /// until then no field figure can be placed.
    /// </summary>
    private readonly Dictionary<string, Node> _fieldPositions = [];

    public override void Refresh()
    {
        CancelDrag();
        FillOrUpdateField();
        FillOrUpdateSubs();
        FillOrUpdateReserves();
        FillOrUpdateWKTandBL();
    }

    public void FillOrUpdateField()
    {
        CleanListContent(_playersOnField);
        foreach (var player in PlayersWhoseRole(role => role == SquadRole.Lineup))
        {
            // A player whose position names no anchor gets no figure on the field.
            if (AnchorOf(player, _isPowerplay) is { } anchor)
            {
                var figure = MakeFigure(player, _playerOnFieldPrefab, _playersOnFieldObj, FieldDragBegan, DragFieldEnded);

                // Anchored as its place is, a figure stays there when the window is resized.
                figure.PlayerObj.Box.CopyFrom(anchor.Box);
                figure.SetPosition(PlacementPoint(anchor));
                _playersOnField.Add(figure);
            }
        }
    }

    public void FillOrUpdateSubs()
    {
        CleanListContent(_playersOnSub);
        foreach (var player in PlayersWhoseRole(SquadData.IsSubstitute))
        {
            _playersOnSub.Add(MakeFigure(player, _playerOnSubsPrefab, _contentSubs, SubDragBegan, DragSubEnded));
        }
    }

    public void FillOrUpdateReserves()
    {
        CleanListContent(_playersOnReserv);
        // Sorted before the loop, which adds the shirts in the order in which it meets the
        // players.
        SortPlayers(PlayerData.StarsComparer);
        foreach (var player in PlayersWhoseRole(SquadData.IsReserve))
        {
            _playersOnReserv.Add(MakeFigure(player, _playerOnReservePrefab, _contentReserves, ReservDragBegan, DragReservEnded));
        }
    }

    public void FillOrUpdateWKTandBL()
    {
        CleanListContent(_playersOnWKTandBL);
        foreach (var player in EditingCopy.Players)
        {
            var slot = EditingCopy.GetLineUpPosition(player.ID, _isPowerplay) switch
            {
                ValidationUtil.FIELD_BL => _BL,
                ValidationUtil.FIELD_WK => _WKT,
                _ => null,
            };
            // Any other position, or none, gives null, so that player adds nothing here.
            if (slot is not null)
            {
                _playersOnWKTandBL.Add(MakeFigure(player, _playerWKTandBL, slot, WKTorBLDragBegan, DragWKTorBLEnded));
            }
        }
    }

    private static void CleanListContent(List<Player> figures)
    {
        // The nodes must go before the list is emptied, since nothing else here keeps hold of
        // them.
        figures.ForEach(figure => figure.Destroy());
        figures.Clear();
    }

    private static Vector3 PlacementPoint(Node anchor) => anchor.Child(0).Position;

    /// <summary>
    /// The fallback keeps a null position away from the dictionary, which throws on a null key.
    /// </summary>
    private Node? AnchorOf(PlayerData player, bool powerplay) =>
        _fieldPositions.GetValueOrDefault(EditingCopy.GetLineUpPosition(player.ID, powerplay) ?? "");

    /// <summary>
    /// Occupancy is judged by place: a figure within a distance of 1 from the anchor's placement
    /// point stands on it. This works only while FillOrUpdateField puts figures on that same point.
    /// </summary>
    private Player? FigureOn(Node anchor) =>
        _playersOnField.Find(figure => Vector3.Distance(figure.PlayerObj.Position, PlacementPoint(anchor)) < 1);

    private Player MakeFigure(
        PlayerData player, Template item, Node parent, Action<PointerEvent, Node> dragBegan, Action<PointerEvent, Node> dragEnded)
    {
        var figure = new Player(player, item, parent, _detailsType);
        // The start and end handlers differ by area and thereby tell Drop where the shirt came
        // from; the handler for movement is shared.
        figure.PlayerHandler.DragBegan += dragBegan;
        figure.PlayerHandler.DragUpdated += DragUpdated;
        figure.PlayerHandler.DragEnded += dragEnded;
        figure.InfoButton.OnClick.AddListener(() => OnPlayerDetailsButtonClickHandler(player));
        return figure;
    }
}
