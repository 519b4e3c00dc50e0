/*
 * Builds the markers of a field drawing and gives access to them by name, by group or by the
 * player standing on them. The constructor makes three lists from the path tables, passes the
 * controller to each marker, and then Init sorts the inner and outer lists and enters the markers
 * in positionMapping. Lists and mapping hold the same marker objects. A marker that Map turns down
 * stays in its list, so the group methods still reach it, while lookups by name and
 * AllFieldPositions do not.
 */
namespace Quorvane.Druvell;

/// <summary>
/// The twenty-four fielding-position markers of one field drawing, keyed by position name: put things on them, forbid or
/// light them, colour their zones by who stands where. Without a field controller the markers only show and name places.
/// </summary>
public sealed partial class FieldArea
{
    /// <summary>
    /// These three are node names under the drawing and the first part of the marker paths, so they
    /// must match the node tree.
    /// </summary>
    private const string SecondRing = "Infield2ndLayer";
    private const string FirstRing = "Infield1stLayer";
    private const string Outfield = "Outfield";

    private readonly Node _selfObject;
    private readonly OnBehaviourHandler? _onBehaviourHandler;
    private readonly FieldController? _fieldController;

    public List<FieldPosition> specialPositionList = [];
    public List<FieldPosition> innerFieldList = [];
    public List<FieldPosition> outerFieldList = [];
    /// <summary>
    /// Keyed by the Name of the marker's Position, not by its node name or the text on its label.
    /// </summary>
    public Dictionary<string, FieldPosition> positionMapping = [];

    public FieldArea(Node drawing, FieldController? controller)
    {
        _selfObject = drawing;
        _fieldController = controller;
        // The special markers are looked up one level above the zoomed content, so scaling the
        // drawing leaves them alone. A drawing without a parent stands in for its own content, and
        // content without a parent for the level above.
        var content = drawing.Parent ?? drawing;
        RectTransform = content.Box;
        var outside = content.Parent ?? content;
        specialPositionList = [.. Specials.Select(special =>
            (FieldPosition)new SpecialFieldPosition(outside.At(special.Marker), drawing.At(special.ActiveMark)))];
        innerFieldList = [.. InnerMarkers.Select(marker =>
            (FieldPosition)new InnerFieldPosition(drawing.At(marker.Path), marker.Neighbours.Select(drawing.At)))];
        outerFieldList = [.. OuterMarkers.Select(marker =>
            (FieldPosition)new OuterFieldPosition(drawing.At(marker.Path), marker.Neighbours.Select(drawing.At)))];
        foreach (var marker in specialPositionList.Concat(innerFieldList).Concat(outerFieldList))
        {
            marker.Init(controller);
        }

        if (controller is not null)
        {
            _onBehaviourHandler = content.GetOrAdd<OnBehaviourHandler>();
            _onBehaviourHandler.PointerDown += OnPointerDown;
        }

        // Must follow the building of the lists, since it sorts and maps what they hold.
        Init();
        if (content.Get<ScrollView>() is { } scroll)
        {
            scroll.Horizontal = scroll.Vertical = true;
        }
    }

    /// <summary>The box of the content that is zoomed and scrolled: the drawing's parent.</summary>
    public Box RectTransform { get; }

    /// <summary>The drawing itself, whose scale is the zoom.</summary>
    public Node SelfObject => _selfObject;

    public void Init()
    {
        // A filled mapping makes a repeated call do nothing, so names are not added twice and no
        // false warnings are logged.
        if (positionMapping.Count > 0)
        {
            return;
        }

        innerFieldList.Sort(CompareByPlace);
        outerFieldList.Sort(CompareByPlace);
        // These go in before the special markers, and the first marker of a name keeps it, so a
        // special one loses any clash.
        foreach (var marker in innerFieldList.Concat(outerFieldList))
        {
            Map(marker, key => key);
        }

        foreach (var marker in specialPositionList)
        {
            // Special markers show only the first two characters of their key; the length test
            // keeps shorter keys from throwing.
            Map(marker, key => key.Length > 2 ? key[..2] : key);
        }
    }

    /// <summary>
    /// A scale of zero or less becomes 0.1, so the drawing never collapses or flips.
    /// </summary>
    public void Scale(float scale) => _selfObject.LocalScale = scale <= 0 ? new Vector3(0.1f, 0.1f, 1) : new Vector3(scale, scale, 1);

    public void Scale(float scale, float divide) => Scale(scale);

    /// <summary>
    /// An unknown name returns false and leaves the target where it was.
    /// </summary>
    public bool TryPutOnPosition(string posName, Node target)
    {
        if (!positionMapping.TryGetValue(posName, out var marker))
        {
            return false;
        }

        // The world pose is dropped and the local position zeroed, so the target lands on the
        // marker's origin wherever it came from.
        target.SetParent(marker.SelfObject, keepWorldPose: false);
        target.LocalPosition = Vector3.Zero;
        return true;
    }

    public void PutOnPosition(string posName, Node target) => TryPutOnPosition(posName, target);

    /// <summary>
    /// Throws for a name that is not mapped, and so does SetForbidPosition, which goes through it;
    /// use TryPutOnPosition or positionMapping when the name may be unknown.
    /// </summary>
    public FieldPosition GetPositionBase(string posName) => positionMapping[posName];

    /// <summary>
    /// Null when no mapped marker holds the player.
    /// </summary>
    public FieldPosition? GetPositionByPlayerId(Guid playerId) =>
        AllFieldPositions().FirstOrDefault(marker => marker.JerseyPlayer?.PlayerData?.ID == playerId);

    /// <summary>
    /// Runs lazily over the live mapping, so callers must not add markers to it inside their loop.
    /// </summary>
    public IEnumerable<FieldPosition> AllFieldPositions()
    {
        foreach (var marker in positionMapping.Values)
        {
            yield return marker;
        }
    }

    public void SetForbidPosition(string posID, bool forbid) => GetPositionBase(posID).SetForbidPosition(forbid);

    public void SetForbidAllPosition(bool forbid)
    {
        foreach (var marker in AllFieldPositions())
        {
            marker.SetForbidPosition(forbid);
        }
    }

    /// <summary>
    /// Occupied markers are skipped in both directions: passing false does not lift a ban from a
    /// marker with a player on it.
    /// </summary>
    public void SetForbidOuterPosition(bool forbid) => ForbidEmpty(outerFieldList, forbid);

    public void SetForbidEmptyPosition(bool forbid) => ForbidEmpty(outerFieldList.Concat(innerFieldList).Concat(specialPositionList), forbid);

    /// <summary>
    /// Goes through the lists rather than the mapping, so markers without a usable name light up
    /// too.
    /// </summary>
    public void SetHilightAllPosition(bool show)
    {
        foreach (var marker in outerFieldList.Concat(innerFieldList).Concat(specialPositionList))
        {
            marker.SetGlow(show);
        }
    }

    public bool CheckSpecialPosition(FieldPosition marker) => specialPositionList.Contains(marker);

    public bool CheckInnerFieldPosition(FieldPosition marker) => innerFieldList.Contains(marker);

    public bool CheckOuterFieldPosition(FieldPosition marker) => outerFieldList.Contains(marker);

    public int GetNumPlayerInOuterField() => outerFieldList.Count(marker => marker.JerseyPlayer is not null);

    /// <summary>Whether the first touch lies on the drawing; false when nothing touches the screen.</summary>
    public bool IsOnField() => Input.TouchCount > 0 && _selfObject.Box.Contains(Input.GetTouch(0).Position);

    private static void ForbidEmpty(IEnumerable<FieldPosition> markers, bool forbid)
    {
        foreach (var marker in markers.Where(marker => marker.JerseyPlayer is null))
        {
            marker.SetForbidPosition(forbid);
        }
    }

    // Top to bottom, then left to right; markers less than half a unit apart compare equal.
    private static int CompareByPlace(FieldPosition a, FieldPosition b)
    {
        Vector3 first = a.SelfObject.LocalPosition, second = b.SelfObject.LocalPosition;
        // Y grows upwards: heights of 40 and 25 give -15, which puts the first marker ahead. Under
        // 0.1 apart in height they count as one row and X decides.
        float d = second.Y - first.Y;
        if (MathF.Abs(d) < 0.1f)
        {
            d = first.X - second.X;
        }

        return (int)MathF.Round(d, MidpointRounding.ToEven);
    }

    private void Map(FieldPosition marker, Func<string, string> label)
    {
        var record = marker.Position;

        // A marker that the position table does not know, or a second one of a name, would hide another.
        if (string.IsNullOrEmpty(record.Name) || !positionMapping.TryAdd(record.Name, marker))
        {
            // Only a warning: the marker is left unmapped and its label untouched, and the rest
            // are still mapped.
            Log.Warning($"The field marker \"{marker.SelfObject.Name}\" names no position of its own.");
            return;
        }

        // Inactive labels are searched as well, so a hidden one has its text ready when shown; a
        // marker without a label is mapped all the same.
        if (marker.SelfObject.GetInChildren<Label>(includeInactive: true) is { } text)
        {
            text.Text = label(record.PositionKey ?? "");
        }
    }

    private void OnPointerDown(PointerEvent pointer) { }
}
