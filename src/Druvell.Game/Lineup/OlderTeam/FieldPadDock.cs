namespace Quorvane.Druvell;

/// <summary>
/// Moves the keeper's and the bowler's pads of the older team page out of a field card too narrow for the drawing to
/// leave its lower corners free, into a band under the member lists, so that they lie over no part of the ground. A
/// zoomed field fills the whole card, so it sends them there on every screen.
/// </summary>
public sealed class FieldPadDock : Component
{
    /// <summary>Below this width to height, the drawing's rope runs through the pads in the card's lower corners.</summary>
    public const float NarrowRatio = 1.45f;

    private const float Gap = 16;

    public Box field = null!;
    public Box list = null!;
    public Box keeper = null!;
    public Box bowler = null!;

    /// <summary>
    /// The player's details, which open over the lists' lower end, rise above the docked pads and are never wider than
    /// the lists, so that they hang over no part of the field.
    /// </summary>
    public Box? info;

    /// <summary>The member lists' cards below their tabs, which the docked details cover whole, cutting no card.</summary>
    public Box? listContent;

    /// <summary>The field drawing, which the zoom button and a pinch both scale up.</summary>
    public Box? drawing;

    // Where the template puts the pads and the lists' bottom, taken before the first move.
    private (Vector2 Min, Vector2 Max, Vector2 At) _keeperHome, _bowlerHome;
    private float _listBottom, _infoBottom, _infoWidth, _infoHeight;
    private bool _homesTaken;
    private bool _stale = true;
    private bool _fieldShown;
    // Whether the field drawing is zoomed in, by the button or a pinch, so that its ground runs under every corner.
    private bool _zoomed;

    /// <summary>Whether the pads stand under the member lists.</summary>
    public bool Docked { get; private set; }

    protected override void OnSizeChanged() => _stale = true;

    protected override void OnLateFrame()
    {
        // The bowlers tab hides the field, and with it the pads: the lists then take their whole height again.
        var zoomed = drawing is { } shown && shown.Node.LocalScale.X > 1.001f;
        _stale |= zoomed != _zoomed;
        _zoomed = zoomed;
        if (_stale || field.Node.ActiveSelf != _fieldShown)
        {
            Place();
        }
    }

    /// <summary>Puts the pads where the field card's shape wants them, at once.</summary>
    public void Place()
    {
        _stale = false;
        Layout.Flush();
        if (field.Height <= 0)
        {
            return;
        }

        if (!_homesTaken)
        {
            _homesTaken = true;
            _keeperHome = (keeper.AnchorMin, keeper.AnchorMax, keeper.AnchoredPosition);
            _bowlerHome = (bowler.AnchorMin, bowler.AnchorMax, bowler.AnchoredPosition);
            _listBottom = list.OffsetMin.Y;
            _infoBottom = info?.AnchoredPosition.Y ?? 0;
            _infoWidth = info?.Width ?? 0;
            _infoHeight = info?.Height ?? 0;
        }

        if (info is not null)
        {
            // As far in from the lists' left edge as from their right one.
            var inset = (list.WorldRect.Right - info.WorldRect.Right) / info.Node.WorldScale.X;
            info.Width = MathF.Min(_infoWidth, list.Width - 2 * inset);
        }

        _fieldShown = field.Node.ActiveSelf;
        Docked = _fieldShown && (_zoomed || field.Width / field.Height < NarrowRatio);
        if (!Docked)
        {
            Restore(keeper, _keeperHome);
            Restore(bowler, _bowlerHome);
            list.OffsetMin = list.OffsetMin with { Y = _listBottom };
            info?.AnchoredPosition = info.AnchoredPosition with { Y = _infoBottom };
            info?.Height = _infoHeight;
            return;
        }

        // The pads stand side by side under the lists, centred on them, level with the card's bottom.
        list.OffsetMin = list.OffsetMin with { Y = _listBottom + keeper.Height + Gap };
        info?.AnchoredPosition = info.AnchoredPosition with { Y = _infoBottom + keeper.Height + Gap };
        if (info is not null && listContent is not null)
        {
            // The narrowed lists show too few whole cards for the details to end between two rows: they cover the cards
            // from the tabs down instead, their contents in the middle.
            Layout.Flush();
            var (cards, scale) = (listContent.WorldRect, info.Node.WorldScale.Y);
            info.AnchoredPosition += new Vector2(0, (cards.Bottom - info.WorldRect.Bottom) / scale);
            info.Height = MathF.Max(_infoHeight, cards.Height / scale);
        }

        var middle = (list.WorldRect.Centre.X - field.WorldRect.Right) / field.Node.WorldScale.X;
        var half = (keeper.Width + Gap) / 2;
        Dock(keeper, middle - half);
        Dock(bowler, middle + half);
    }

    private static void Dock(Box pad, float x)
    {
        var corner = new Vector2(1, 0);
        pad.SetAnchors(corner, corner);
        pad.AnchoredPosition = new(x + (pad.Pivot.X - 0.5f) * pad.Width, pad.Height * pad.Pivot.Y);
    }

    private static void Restore(Box pad, (Vector2 Min, Vector2 Max, Vector2 At) home)
    {
        pad.SetAnchors(home.Min, home.Max);
        pad.AnchoredPosition = home.At;
    }
}
