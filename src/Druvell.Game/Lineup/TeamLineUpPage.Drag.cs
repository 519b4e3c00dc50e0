using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

// Lifting and carrying a shirt, and marking where it may be put down.
public sealed partial class TeamLineUpPage
{
    private const int MaxPowerplayOutfielders = 2;
    private const int MaxRegularOutfielders = 5;

    private static readonly Color RefusedColor = new(0.69f, 0, 0, 1);
    private static readonly Color HoveredColor = new(0, 0.75f, 0.07f, 1);

    /// <summary>How strongly a lifted figure still shows in its place while its shirt is carried.</summary>
    private const float LiftedAlpha = 0.5f;

    private readonly List<Picture> _canSelectList = [];
    private Node? _dragObj;
    private Fader? _liftedFigure;
    private Node? _lastSelectedObj;
    private PlayerData _dragingPlayer = null!;

    private static bool IsOutfield(Node? anchor) => anchor?.Parent?.Name == "Outfield";

    private void FieldDragBegan(PointerEvent pointer, Node relay) => Lift(_playersOnField, relay);

    private void ReservDragBegan(PointerEvent pointer, Node relay) => Lift(_playersOnReserv, relay);

    private void WKTorBLDragBegan(PointerEvent pointer, Node relay) => Lift(_playersOnWKTandBL, relay);

    private void SubDragBegan(PointerEvent pointer, Node relay)
    {
        Lift(_playersOnSub, relay);
        HighlightTutorialTarget(true);
    }

    private void Lift(List<Player> area, Node relay)
    {
        SoundManager.Play("ui_lift");
        var lifted = area.First(figure => figure.PlayerHandler.Node == relay);
        _dragingPlayer = lifted.PlayerInfo;
        // The figure stays in its place, dimmed, so that only the carried shirt reads as the player.
        _liftedFigure = lifted.PlayerObj.GetOrAdd<Fader>();
        _liftedFigure.Alpha = LiftedAlpha;
        _lastSelectedObj = null;
        ShowOrHideCanDropFields(true, isSubOrReservDrag: area != _playersOnField);
        _dragObj = _dragPrefab.Spawn(SelfPage);
        var number = _dragObj.GetLabel("Jersey/Number");
        number.Text = _dragingPlayer.ShirtNumber.ToString();
        _dragObj.GetComponentByType<SetJerseyTemplate>("Jersey").SetShirtPattern(ClubJerseyHelper.GetCurrentJersey(), number);
    }

    private void DragUpdated(PointerEvent pointer, Node relay)
    {
        _dragObj?.Position = new Vector3(pointer.Position, 0);
        _lastSelectedObj?.Require<Picture>().Color = Color.White;
        var hovered = _canSelectList.Find(image => pointer.Hovered.Contains(image.Node));
        hovered?.Color = HoveredColor;
        _lastSelectedObj = hovered?.Node;
    }

    /// <summary>Ends a drag whose figure is about to go, and will therefore never report its end.</summary>
    private void CancelDrag()
    {
        if (_dragObj is not null)
        {
            _dragObj.Destroy();
            _dragObj = null;
            if (_liftedFigure.IsAlive())
            {
                _liftedFigure.Alpha = 1;
            }

            _liftedFigure = null;
            ShowOrHideCanDropFields(false, false);
        }
    }

    private void HighlightTutorialTarget(bool isHighlighted)
    {
        if (IsTeamTutorial && LineUpPlayer is { } player)
        {
            HighlightFieldButton(isHighlighted, player);
            HighlightPlayer(isHighlighted, player);
        }
    }

    private void ShowOrHideCanDropFields(bool isShow, bool isSubOrReservDrag)
    {
        // The figures let the pointer through to the anchors that they stand on.
        _playersOnFieldObj.Require<Fader>().BlocksPointer = !isShow;
        var isFromOutfield = isShow && !isSubOrReservDrag && IsOutfield(AnchorOf(_dragingPlayer, _isPowerplay));
        _canSelectList.Clear();
        foreach (var anchor in _fieldPositions.Values)
        {
            var isEmpty = FigureOn(anchor) is null;
            var isRefused = isShow && (isSubOrReservDrag ? isEmpty : CheckPositions(isEmpty, IsOutfield(anchor), isFromOutfield));
            var image = anchor.Require<Picture>();
            image.Enabled = isShow;
            image.Color = isRefused ? RefusedColor : Color.White;
            if (isShow && !isRefused)
            {
                _canSelectList.Add(image);
            }
        }
    }

    /// <summary>Whether a move is refused because it would put one man too many in the outfield.</summary>
    private bool CheckPositions(bool isDropOnEmptyPos, bool isDroppedPosOutField, bool isDragPosOutField) =>
        isDropOnEmptyPos && isDroppedPosOutField && !isDragPosOutField
        && EditingCopy.OutFieldersCount(_isPowerplay) >= (_isPowerplay ? MaxPowerplayOutfielders : MaxRegularOutfielders);
}
