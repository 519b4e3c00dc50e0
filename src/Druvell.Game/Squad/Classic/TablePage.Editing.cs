using System.Globalization;

namespace Quorvane.Druvell;

// Changing the line-up by touch: lifting a row's player, exchanging two players' places, the field positions a lifted
// player may not take, the looks that show who is in the shown list, and the line-up that a visit's edits fall back to.
public sealed partial class TablePage
{
    public const float CLICK_DISTANCE_THRESHOLD = 5;

    public float screenDiameterMultiplierForDragRight = 0.004f;
    public float angleThreadholdForDragRight = 65;
    public float timeDurationForDragRight = 0.25f;

    private readonly List<UnitLineUp> originalLineUp = [];
    private PlayerRow? pressedPlayerRow;
    private Vector2? pressedPointerPos;
    private float dragRightThreadhold;
    private float? dragRightToSetManipulateTimeCounter;
    private Vector2 pointerDown;
    private Vector2 pointerUp;
    private int selectedPlayer;
    private State currentState;

    /// <summary>Whether the table is idle or a player or list entry is being dragged.</summary>
    public enum State
    {
        Normal = 0,
        Manipulate = 1,
    }

    public State CurrentState => currentState;

    /// <summary>Makes any press lift the player at once, for the guided tutorial.</summary>
    public bool IsForceSetManipulateForTutorial { get; set; }

    /// <summary>The lifted row's player; none while a list entry is lifted.</summary>
    public PlayerData? SelectedPlayer =>
        selectedPlayer >= 0 && selectedPlayer < playerRowList.Count ? playerRowList[selectedPlayer].PlayerData : null;

    private static SubSquadContent? Lists => Squad.Instance?.SubSquad ?? SubSquadContent.Instance;

    public void NullifySelectedPlayer() => selectedPlayer = -1;

    public void ShowTemplate(PlayerData player)
    {
        if (_template is null)
        {
            return;
        }

        _template.Init();
        _template.PlayerEntity?.SetData(player.ShirtNumber.ToString(CultureInfo.InvariantCulture));
        Log.Info("_ShowTemplate");
        _template.Enable();
        if (_template.PlayerEntity is { } token && token.IsHighlightTutorial())
        {
            token.SetDefaultMaterial();
        }
    }

    public void HideTemplate() => _template?.Disable();

    public void UnselectPlayer() => HideTemplate();

    public void SetManipulateState()
    {
        currentState = State.Manipulate;
        EnableTableScroll(false);
        SetPagerHeld(true);
        squadField.UpdateState(State.Manipulate);
        Lists?.UpdateState(State.Manipulate);
    }

    public void SetNormalState()
    {
        currentState = State.Normal;
        EnableTableScroll(true);
        SetPagerHeld(false);
        HideTemplate();

        // The marks of the places the lifted player could not take go with him, however the lift ended, and also while the
        // lists stand in the field's stead, or they would greet the player when the field comes back.
        squadField.FieldArea.SetForbidAllPosition(false);
        squadField.UpdateState(State.Normal);
        Lists?.UpdateState(State.Normal);
    }

    /// <summary>Lets the table scroll under the finger, or holds it still and lets the strips at its edges scroll it instead.</summary>
    public void EnableTableScroll(bool enable)
    {
        AutoScrollArea.SetEnable(0, !enable);
        mainContent.Vertical = enable;
    }

    public void StartDetectDragRightToSetManipulate(PlayerRow pressedPlayerRow)
    {
        this.pressedPlayerRow = pressedPlayerRow;
        pressedPointerPos = Input.Position;
        var diagonal = new Vector2(Screen.Width, Screen.Height).Length();
        dragRightThreadhold = Math.Max(diagonal * screenDiameterMultiplierForDragRight, 1);
        dragRightToSetManipulateTimeCounter = timeDurationForDragRight;
    }

    public void StopDetectDragRightToSetManipulate()
    {
        pressedPlayerRow = null;
        dragRightThreadhold = 0;
        pressedPointerPos = null;
        dragRightToSetManipulateTimeCounter = null;
    }

    /// <summary>Takes a copy of the club squad's line-up as the one to come back to.</summary>
    public void CacheOriginalLineup()
    {
        if (UserManager.Instance.squadData is null)
        {
            return;
        }

        originalLineUp.Clear();
        originalLineUp.AddRange(ClubSquad.LineUp.Select(unit => new UnitLineUp
        {
            PlayerID = unit.PlayerID,
            Role = unit.Role,
            PowerPlayLineUp = unit.PowerPlayLineUp,
            RegularLineUp = unit.RegularLineUp,
        }));
    }

    public void SaveFormationSetting() => CacheOriginalLineup();

    /// <summary>Gives every player back the role and positions of the cached line-up, and shows the table anew.</summary>
    public void ReverseFormationSetting()
    {
        foreach (var cached in originalLineUp)
        {
            if (ClubSquad.GetLineUp(cached.PlayerID) is { } unit)
            {
                (unit.Role, unit.PowerPlayLineUp, unit.RegularLineUp) = (cached.Role, cached.PowerPlayLineUp, cached.RegularLineUp);
            }
        }

        // Not while the scene is torn down, whose records may already be gone.
        if (!Node.IsAlive())
        {
            return;
        }

        UpdatePlayerRow();
        Lists?.UpdateData();
        ResetToDefault();
        RefreshHighlightPlayers();
        if (_currentSorting is { } sorting)
        {
            ChangeSorting(sorting.buttontype, sorting.sortType == SortType.Descending);
        }
        else
        {
            ChangeSorting(SortButtonType.Position, isDescending: false);
        }
    }

    // The canvas's pager takes the sideways moves that the table hands on; a lifted player must not slide the page away.
    private static void SetPagerHeld(bool held)
    {
        if (Squad.Instance?.Get<ScrollViewNested>() is { } pager)
        {
            pager.Horizontal = !held;
        }
    }

    // Each row answers its widget's and its token's pointer steps.
    private void WireRowEvents(PlayerRow row)
    {
        var widget = row.squadPlayerNode;
        widget.OnClick.AddListener(_ => OnTap());
        widget.OnPointerDown.AddListener(_ => OnPress(row));
        widget.OnPointerUp.AddListener(_ => OnLiftOff(row));
        widget.OnDropEvent.AddListener(_ => OnDropOnRow(row));
        var trigger = widget.Node.Get<LongPressEventTrigger>() ?? widget.Node.Add<LongPressEventTrigger>();
        trigger.OnLongPress.AddListener(() => OnLongPress(row));
        trigger.OnMoveOut.AddListener(() => OnHoverOut(row));
        trigger.OnRelease.AddListener(() => OnRelease(row));

        var token = row.playerEntity;
        token.OnPress.AddListener(() =>
        {
            OnPress(row);
            OnLiftOff(row);
        });
        token.OnLongPress.AddListener(() => OnTokenLongPress(row));
        token.OnMoveOver.AddListener(_ => OnHoverIn(row));
        token.OnMoveOut.AddListener(_ => OnHoverOut(row));
        token.OnDropEvent.AddListener(_ => OnDropOnRow(row));
        token.OnRelease.AddListener(() => OnRelease(row));
    }

    private void StartEditing()
    {
        CacheOriginalLineup();
        ExpandPanel?.onIsExpandValueChanged += _ => RefreshHighlightPlayers();

        // The rows show who is in the lists only while the lists show.
        if (squadField.switcher is { } switcher)
        {
            switcher.OnSwapped.AddListener(listsShown =>
            {
                UnhilightPlayers();
                if (listsShown)
                {
                    HilightSubsquadPlayers();
                }
            });
            switcher.OnFlipped.AddListener(RefreshHighlightPlayers);
        }
    }

    // The cache is taken again each time the canvas shows the table: a line-up saved elsewhere since the last visit is
    // the one to come back to, not the one of that visit.
    private void ResumeEditing() => CacheOriginalLineup();

    private void StopEditing()
    {
        StopDetectDragRightToSetManipulate();
        IsForceSetManipulateForTutorial = false;
    }

    private void DetectDragRight()
    {
        if (dragRightToSetManipulateTimeCounter is not { } timeLeft || pressedPlayerRow is not { } row || pressedPointerPos is not { } from)
        {
            return;
        }

        if (currentState != State.Normal || !Input.IsHeld)
        {
            StopDetectDragRightToSetManipulate();
            return;
        }

        var d = Input.Position - from;
        var counts = IsForceSetManipulateForTutorial
            || (d != Vector2.Zero && d.Length() >= dragRightThreadhold && AngleToRight(d) <= angleThreadholdForDragRight);
        if (counts)
        {
            row.squadPlayerNode.Node.Get<LongPressEventTrigger>()?.ForceLongPressOnce();
            StopDetectDragRightToSetManipulate();
            return;
        }

        timeLeft -= Clock.DeltaTime;
        if (timeLeft > 0)
        {
            dragRightToSetManipulateTimeCounter = timeLeft;
        }
        else
        {
            StopDetectDragRightToSetManipulate();
        }

        // The screen's y runs up, so a move up and a move down lie at the same angle from the right.
        static float AngleToRight(Vector2 d) => MathF.Acos(Math.Clamp(d.X / d.Length(), -1, 1)) * 180 / MathF.PI;
    }
}
