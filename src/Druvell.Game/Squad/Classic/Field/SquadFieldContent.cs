namespace Quorvane.Druvell;

/// <summary>
/// The field beside the classic squad table: every line-up player stands on his place as a shirt, in the Regular or the
/// Powerplay formation. It zooms, lights the places while a player is lifted, and decides whether the canvas opens on the
/// field or on the batting and bowling lists.
/// </summary>
public sealed partial class SquadFieldContent : Component
{
    /// <summary>The field drawing whose children are the position markers.</summary>
    public Node markers = null!;
    public Node field = null!;
    public ScrollView fieldScrollRect = null!;
    public Picture fieldOutline = null!;
    public Color powerPlayColor = Color.Parse("#ED8B00");
    public Color regularColor = Color.Parse("#3CBEDC");
    public Button powerPlayButton = null!;
    public Button regularButton = null!;
    public Squad? SquadContent;
    public List<Node> positionTexts = [];
    public ContentSwitch? switcher;
    public Button zoomButton = null!;
    public Picture zoomIcon = null!;
    public List<Sprite> zoomIconList = [];
    public Node zoomButtonRect = null!;
    public Node? autoButtonRect;
    public Node pos_bottom_left = null!;
    public Node pos_bottom_right = null!;
    public bool isShowAutoSelectionButton = true;
    public bool isShowPosition;
    public float durationThreshold = 0.75f;

    /// <summary>The rings and sectors over the field, which learn here which markers lie in each zone.</summary>
    public SquadFieldZone? fieldZone;

    /// <summary>How much a zoom enlarges the field at most, set by the template to suit its buttons and pads.</summary>
    public float zoomedScale = 1.6f;

    /// <summary>
    /// The room that the field at rest takes with its margins, in the units of its view: a view larger both ways, as a
    /// narrow card with height to spare gives it, draws the field larger, up to filling it; none keeps it at its fit.
    /// </summary>
    public Vector2 restRoom;

    /// <summary>
    /// The room that the places take, with their shirts and the buttons and pads beside them, in the units of the view: a
    /// zoom stops where they fill the view, so that every place stays in sight; none lets it reach the zoomed scale.
    /// </summary>
    public Vector2 zoomRoom;

    /// <summary>
    /// The pads and buttons that stand over the field's edges: a zoom about the middle of the view stops where the edge of
    /// the drawing, its rope, would reach one of them.
    /// </summary>
    public List<Node> zoomClearOf = [];

    public bool isInit;
    public PlayerEntity? special;
    public float timer;
    public bool isAutoZoomed;
    public Routine? autoZoom;

    private FieldArea? fieldArea;

    /// <summary>What the squad canvas opens on.</summary>
    public enum StartMode
    {
        Default = 0,
        SetBatmen = 1,
        SetBowlers = 2,
    }

    /// <summary>Set before the squad page opens; the content switch puts it back to <see cref="StartMode.Default"/> when hidden.</summary>
    public static StartMode StartingMode { get; set; }

    public FieldArea FieldArea => fieldArea ??= new FieldArea(markers, null);

    public bool isZooming { get; private set; }

    private Squad? Host => SquadContent.IsAlive() ? SquadContent : Squad.Instance;

    private bool ShowsPowerplay => Host is { ShowPowerplayLineup: true };

    /// <summary>Stands a shirt on the marker of a place.</summary>
    public void PutOnField(PlayerEntity entity, string posName)
    {
        entity.Node.SetParent(FieldArea.GetPositionBase(posName).SelfObject, keepWorldPose: false);
        entity.Node.LocalPosition = Vector3.Zero;
        entity.Node.LocalScale = Vector3.One;
    }

    /// <summary>Follows the table: lit places while a player is lifted, plain ones otherwise.</summary>
    public void UpdateState(TablePage.State state)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        switch (state)
        {
            case TablePage.State.Manipulate:
                SetManipulateState();
                break;
            case TablePage.State.Normal:
                SetNormalState();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    public void ShowNewMatchEngineData(bool isShow)
    {
        isShowAutoSelectionButton = false;
        isShowPosition = !isShow;
        ShowAutoSelectButton(false);
        positionTexts.ForEach(text => text.SetActive(isShowPosition));
    }

    /// <summary>Opens on the field, or on the lists when the squad still lacks batters or bowlers.</summary>
    public void ResetToDefault()
    {
        if (isInit)
        {
            ResetZoom();
        }
        else
        {
            Init();
        }

        if (switcher is not { content1: { } first, content2: { } second })
        {
            return;
        }

        if (!first.ActiveSelf && !second.ActiveSelf)
        {
            switcher.ResetContent();
        }

        if ((StartingMode == StartMode.Default) != first.ActiveSelf)
        {
            switcher.switchContent();
        }
    }

    public void ToggleShowPowerplay()
    {
        Host?.ToggleShowPowerplay();
        SetFieldColorOutline();
        powerPlayButton.Node.SetActive(ShowsPowerplay);
        regularButton.Node.SetActive(!ShowsPowerplay);
    }

    public void SetFieldColorOutline() => fieldOutline.Color = ShowsPowerplay ? powerPlayColor : regularColor;

    /// <summary>The automatic selection is not offered: the button stays hidden and the zoom button takes its corner.</summary>
    public void ShowAutoSelectButton(bool isShow)
    {
        isShowAutoSelectionButton = false;
        autoButtonRect?.SetActive(false);
        var (box, anchor) = (zoomButtonRect.Box, pos_bottom_right.Box);
        box.Pivot = anchor.Pivot;
        box.SetAnchors(anchor.AnchorMin, anchor.AnchorMax);
        box.AnchoredPosition = anchor.AnchoredPosition;
    }

    public void Init()
    {
        zoomButton.OnClick.AddListener(ToggleZoom);
        SetNormalState();
        isInit = true;
    }

    protected override void OnCreate() => fieldArea ??= new FieldArea(markers, null);

    protected override void OnStart()
    {
        if (!isInit)
        {
            Init();
        }

        SetFieldColorOutline();
        foreach (var button in (Button[])[powerPlayButton, regularButton])
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(OnFormationButton);
        }

        powerPlayButton.Node.SetActive(ShowsPowerplay);
        regularButton.Node.SetActive(!ShowsPowerplay);
        SetLabel(powerPlayButton, "powerplay");
        SetLabel(regularButton, "regular_play");
        ShowAutoSelectButton(false);
        SortMarkersIntoZones();
    }

    protected override void OnDisable() => ResetZoom();

    private static void SetLabel(Button button, string key)
    {
        if (button.Node.GetInChildren<Label>(includeInactive: true) is { } label)
        {
            label.Text = Texts.Get(key);
        }
    }

    /// <summary>Each marker belongs to the zone under its spot, whatever the zoom, since both scale with the field.</summary>
    private void SortMarkersIntoZones()
    {
        if (fieldZone is null)
        {
            return;
        }

        Layout.Flush();
        var corners = field.Box.WorldCorners();
        var origin = (corners[0].XY + corners[2].XY) / 2;
        var halfHeight = (corners[1].XY - corners[0].XY).Length() / 2;
        var markers = FieldArea.innerFieldList.Concat(FieldArea.outerFieldList).Select(marker => (marker, at: marker.SelfObject.Position.XY)).ToList();
        foreach (var (ring, inner) in new[] { (fieldZone.insideZones, true), (fieldZone.outsideZones, false) })
        {
            for (var i = 0; i < ring.Length; i++)
            {
                ring[i].positionsInside = [.. markers
                    .Where(pair => fieldZone.IsInInsideZone(pair.at, origin, halfHeight) == inner
                        && fieldZone.HitInPartition(pair.at, origin, fieldZone.partition) == i)
                    .Select(pair => pair.marker)];
            }
        }
    }

    private void OnFormationButton()
    {
        SoundManager.Play("toggle");
        ToggleShowPowerplay();
        SetFieldColorOutline();
        Host?.ShowStatusPopup();
    }
}
