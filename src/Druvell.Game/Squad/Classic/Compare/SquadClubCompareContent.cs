/*
 * Turns a compared club's squad into table rows and two maps from place to shirt number, one per
 * formation. LoadClubCompareData stores the club and its data before SetData runs, because the
 * rows and the field read them from there. SetData rebuilds rows and maps together, so a later
 * formation switch only picks the other map and hands it to the field again. The switch also
 * starts a timed notice, which disabling the component cuts short.
 */
namespace Quorvane.Druvell;

/// <summary>
/// A compared club's squad in the classic style: its eleven line-up players in a table and their shirts on a read-only field,
/// in the Regular or the Powerplay formation.
/// </summary>
public sealed class SquadClubCompareContent : Component
{
    private const int BattersNeeded = 11;
    private const int BowlersNeeded = 5;

    public Template playerNode = null!;
    public Node tableContent = null!;
    public ScrollView playerTableScrollRect = null!;
    public ClubCompareCricketField fieldArea = null!;
    public Picture fieldBackground = null!;
    public Color powerPlayColor;
    public Color regularColor;
    public Button powerPlayButton = null!;
    public Button regularButton = null!;
    public Node StatusPopup = null!;
    public float waitSeconds = 1.5f;
    public bool isPowerPlay = true;
    public List<ClubComparePlayerNode> nodes = [];
    public Dictionary<string, int> formationRegular = [];
    public Dictionary<string, int> formationPowerplay = [];
    public Guid club;
    public ClubCompareData data = new();

    /// <summary>The view's entry: the compared club and its squad.</summary>
    public void LoadClubCompareData(ClubCompareData clubCompareData, Guid clubID)
    {
        (data, club) = (clubCompareData, clubID);
        if (clubCompareData.Squad is { } squad)
        {
            SetData(squad);
        }
    }

    public void SetData(SquadData squad)
    {
        // Either shortage triggers the fill, so 11 batters with 4 bowlers still does. It must come
        // before the line-up is read below.
        if (squad.Batters.Count < BattersNeeded || squad.Bolwers.Count < BowlersNeeded)
        {
            squad.AutoFillOrders();
        }

        // A reload starts from nothing: old rows are destroyed while the list still holds them,
        // and stale places leave both maps.
        formationRegular.Clear();
        formationPowerplay.Clear();
        nodes.ForEach(row => row.Node.Destroy());
        nodes.Clear();
        foreach (var unit in squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup))
        {
            // A player whose data is not found gets neither a row nor a shirt.
            if (squad.GetPlayerData(unit.PlayerID) is not { } player)
            {
                continue;
            }

            // A null place falls back to a shared key, since a dictionary rejects null keys. Where
            // two players share a key, the later one wins.
            formationRegular[unit.RegularLineUp ?? ""] = player.ShirtNumber;
            formationPowerplay[unit.PowerPlayLineUp ?? ""] = player.ShirtNumber;
            nodes.Add(AddPlayer(squad, player));
        }

        SetFieldPositions();
        fieldArea.UpdateDisplayList(false);
    }

    public ClubComparePlayerNode AddPlayer(SquadData squad, PlayerData playerData)
    {
        var row = playerNode.Spawn(tableContent).Require<ClubComparePlayerNode>();
        row.Node.LocalPosition = Vector3.Zero;
        row.Node.LocalScale = Vector3.One;
        row.SetPlayerData(squad, playerData, club);
        return row;
    }

    public void SetFieldPositions()
    {
        var shown = isPowerPlay ? formationPowerplay : formationRegular;
        fieldArea.SetData(shown, shown, data);
    }

    /// <summary>Names the formation just switched to for a while; a second switch starts the notice again.</summary>
    public void ShowStatusPopup()
    {
        // Ends the earlier notice first, or its hide would cut the new one short: with a 1.5
        // second wait and a second switch after 1 second, the popup would vanish 0.5 seconds
        // later.
        StopAllRoutines();
        StatusPopup.SetActive(false);
        StartRoutine(Notice());
    }

    protected override void OnStart() => FormationButtons.Bind(powerPlayButton, regularButton, Switch);

    protected override void OnDisable()
    {
        // A stopped notice never reaches its own hiding step, so the popup is hidden here.
        StopAllRoutines();
        StatusPopup.SetActive(false);
        playerTableScrollRect.VerticalPosition = 1;
    }

    private IEnumerator Notice()
    {
        // The popup is still inactive at this point, hence the search through inactive children.
        StatusPopup.GetInChildren<Label>(includeInactive: true)?.Text = LocalizationManager.Instance.GetText(
            isPowerPlay ? LocalizationKeys.Sqaud.in_mode_powerplay : LocalizationKeys.Sqaud.in_mode_regular);
        StatusPopup.SetActive(true);
        yield return Wait.Seconds(waitSeconds);
        StatusPopup.SetActive(false);
    }

    private void Switch(bool powerPlay)
    {
        // Set first, because both the field positions and the notice text read this flag.
        isPowerPlay = powerPlay;
        FormationButtons.Show(powerPlay, powerPlayButton, regularButton, fieldBackground, powerPlayColor, regularColor);
        SetFieldPositions();
        ShowStatusPopup();
        SoundManager.Play("toggle");
    }
}
