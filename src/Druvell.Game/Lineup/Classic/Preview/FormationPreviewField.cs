namespace Quorvane.Druvell;

/// <summary>
/// A read-only field that shows where the players of one or two sides stand: a pawn on each named marker of a field drawing.
/// On every change of side the shown pawns hide, the new set is chosen, and its pawns show one after another.
/// </summary>
/// <typeparam name="TPawn">The pawn, made from <see cref="playerPosition"/> and reused from the front of the pool.</typeparam>
/// <typeparam name="TTeam">The pawn's sides: Home 0, Both 1, Away 2.</typeparam>
public abstract class FormationPreviewField<TPawn, TTeam> : Component
    where TPawn : Component, IFormationPawn<TTeam>
    where TTeam : struct, Enum
{
    /// <summary>How long after one pawn the next starts to show.</summary>
    public const float ShowInterval = 0.1f;

    private static readonly TTeam Home = Side(0);
    private static readonly TTeam Both = Side(1);
    private static readonly TTeam Away = Side(2);

    public Template playerPosition = null!;

    /// <summary>The rectangle the field is seen through; the field does not read it.</summary>
    public Node? viewPort;

    public Slider? fieldSlider;
    public List<TPawn> displayList = [];
    public List<TPawn> pawnPool = [];

    /// <summary>The markers of <see cref="fieldDrawing"/>; only their names are used, so there is no field controller.</summary>
    public FieldArea? field;

    public TTeam showingTeam = Both;
    public Color homeColor = new(0.235f, 0.741f, 0.858f, 1);
    public Color awayColor = new(0.858f, 0.274f, 0.235f, 1);
    public List<string> home = [];
    public List<string> away = [];
    public int inUsedPawn;
    public bool isShowing;

    /// <summary>The drawing whose children are the inner and outer markers, and whose grandparent holds the special ones.</summary>
    public Node? fieldDrawing;

    private bool _hasWaitTime;
    private bool _skip;
    private Routine? _showing;

    /// <summary>The next slider-driven update shows at once, without waiting for the pawns to hide.</summary>
    public void SkipHidingWaitTime()
    {
        _hasWaitTime = false;
        _skip = true;
    }

    public void UpdateDisplayList(bool slider)
    {
        if (_skip)
        {
            _skip = false;
        }
        else
        {
            _hasWaitTime = slider;
        }

        _UpdateDisplayList(fieldSlider is null ? showingTeam
            : MathF.Abs(fieldSlider.Value) < 0.1f ? Home
            : MathF.Abs(fieldSlider.Value - 1) < 0.1f ? Both
            : Away);
    }

    public void ShowHome() => _UpdateDisplayList(Home);

    public void ShowAway() => _UpdateDisplayList(Away);

    /// <summary>Parses two HTML colours such as "#3CBEDC", which the pawns take at the next data; a text that is no colour gives the brand colour.</summary>
    public void SetPrimaryColor(string? home, string? away) => (homeColor, awayColor) = VersusBar.ParseColors(home, away);

    public void PlayHideAllPositionPawn() => displayList.ForEach(pawn => pawn.HideAnimation());

    public void HideAllPositionPawn() => pawnPool.Take(inUsedPawn).ToList().ForEach(pawn => pawn.HidePawn());

    public void ShowAllPositionPawn() => pawnPool.Take(inUsedPawn).ToList().ForEach(pawn => pawn.ShowPawn());

    public void PlayShowAllPositionPawn()
    {
        _showing = Routine.Prepare(this, ShowRoutine());
        if (Node.ActiveInHierarchy)
        {
            Log.Info("Show field on UpdateDisplayList");
            _showing.Resume();
        }
    }

    /// <summary>Puts one pawn on each distinct name of both lists, in first-occurrence order, reusing the pool's pawns.</summary>
    protected void PlacePawns(List<string> homePosList, List<string> awayPosList, Action<TPawn, string> dress)
    {
        TakeField();
        (home, away) = (homePosList, awayPosList);
        var i = 0;
        foreach (var name in home.Concat(away).Distinct())
        {
            if (i == pawnPool.Count)
            {
                pawnPool.Add(playerPosition.Spawn(Node).Require<TPawn>());
            }

            var pawn = pawnPool[i];
            if (field?.TryPutOnPosition(name, pawn.Node) != true && pawn.Node.Parent != Node)
            {
                // A place the drawing lacks has no pawn to show; left on its last marker, it would stand there twice.
                pawn.Node.SetParent(Node, keepWorldPose: false);
            }

            dress(pawn, name);
            pawn.Node.SetActive(true);
            i++;
        }

        Log.Info("Position count : " + i);
        pawnPool.Skip(i).ToList().ForEach(pawn => pawn.Node.SetActive(false));
        inUsedPawn = i;
        UpdateDisplayList(false);
    }

    protected override void OnCreate() => TakeField();

    protected override void OnStart() => fieldSlider?.OnChanged.AddListener(_ => UpdateDisplayList(true));

    protected override void OnEnable()
    {
        if (_showing is not null && !isShowing)
        {
            Log.Info("Show field on Enable");
            _showing.Resume();
        }
    }

    /// <summary>A field switched off mid-show counts its pawns as shown, so they stand when it comes back.</summary>
    protected override void OnDisable()
    {
        foreach (var pawn in displayList)
        {
            pawn.SetPlayerStatusTeam();
            pawn.ShowPawn();
        }

        _skip = false;
        isShowing = false;
    }

    private static TTeam Side(int value) => (TTeam)Enum.ToObject(typeof(TTeam), value);

    private void TakeField()
    {
        if (fieldDrawing is not null && (field is null || field.positionMapping.Count == 0))
        {
            field = new FieldArea(fieldDrawing, null);
        }
    }

    private void _UpdateDisplayList(TTeam team)
    {
        Log.Info("Update field for : " + team);
        showingTeam = team;
        if (_showing is not null)
        {
            _showing.Stop();
            _showing = null;
            _skip = false;
        }

        if (Node.ActiveInHierarchy)
        {
            PlayHideAllPositionPawn();
        }
        else
        {
            HideAllPositionPawn();
        }

        var shown = team.Equals(Home) ? home : team.Equals(Away) ? away : [.. home.Concat(away).Distinct()];
        displayList.Clear();
        foreach (var pawn in pawnPool.Take(inUsedPawn))
        {
            if (pawn.Node.Parent is not { } marker || marker == Node || !shown.Contains(marker.Name))
            {
                continue;
            }

            displayList.Add(pawn);
            var name = marker.Name;
            pawn.Team = team.Equals(Both) && home.Contains(name) && away.Contains(name) ? Both
                : team.Equals(Away) || !home.Contains(name) ? Away
                : Home;
        }

        Log.Info("Display list count : " + displayList.Count);
        PlayShowAllPositionPawn();
    }

    /// <summary>Without a displayed pawn there is nothing to wait for, so the wait is skipped.</summary>
    private IEnumerator ShowRoutine()
    {
        isShowing = true;
        if (_hasWaitTime && displayList.Count > 0)
        {
            yield return Wait.Seconds(displayList[0].Animator.Length);
        }

        Log.Info("Start playing show animation");
        foreach (var pawn in displayList.ToList())
        {
            pawn.SetPlayerStatusTeam();
            pawn.ShowAnimation();
            yield return Wait.Seconds(ShowInterval);
        }

        _showing = null;
        _skip = false;
        isShowing = false;
    }
}
