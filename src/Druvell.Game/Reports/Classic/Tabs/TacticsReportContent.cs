/*
 * Lists the starting players of both sides and shows one side at a time. LoadMatchData stores the
 * club ids, passes the colours to the field and the squads to SetData, which rebuilds rows and
 * formation lists through Fill, hands the lists to the field and picks the side by the home
 * toggle. After that the home toggle switches sides through Show, and the formation buttons run
 * Switch, which changes the positions and raises the notice. isPowerPlay is the shared state that
 * picks between the formation lists.
 */
namespace Quorvane.Druvell;

/// <summary>The tactics tab of the classic report: either side's line-up on the field, in the Regular or the Powerplay formation.</summary>
public sealed class TacticsReportContent : Component
{
    public Template reportPlayerNode = null!;
    public Node tableContent = null!;
    public CricketField fieldArea = null!;
    public Toggle homeTeamToggle = null!;
    public Toggle awayTeamToggle = null!;
    public Color enableFontColor;
    public Color disableFontColor;
    public Picture fieldBackground = null!;
    public Color powerPlayColor;
    public Color regularColor;
    public Button powerPlayButton = null!;
    public Button regularButton = null!;
    public Node StatusPopup = null!;
    public float waitSeconds = 1.5f;
    public bool isPowerPlay = true;

    /// <summary>
    /// Once filled, each formation list has an entry for each starting unit, in the same order,
    /// empty where the unit names no position.
    /// </summary>
    public List<string> homeFormationRegular = [];
    public List<string> homeFormationPowerplay = [];
    public List<string> awayFormationRegular = [];
    public List<string> awayFormationPowerplay = [];
    public List<ReportPlayerNode> homeNodes = [];
    public List<ReportPlayerNode> awayNodes = [];

    private Guid homeClub;
    private Guid awayClub;

    public void LoadMatchData(IMatchReportDataProvider provider)
    {
        (homeClub, awayClub) = (provider.GetHomeTeam().Club.ID, provider.GetAwayTeam().Club.ID);
        var (home, away) = VersusBar.ColorsOf(provider);
        fieldArea.SetPrimaryColor(home, away);
        // The club ids must be stored by now, because Fill writes them into the new rows.
        SetData(provider.GetHomeTeam().Squad, provider.GetAwayTeam().Squad);
    }

    public void SetData(SquadData homeSquad, SquadData awaySquad)
    {
        Fill(homeSquad, homeClub, homeFormationRegular, homeFormationPowerplay, homeNodes);
        Fill(awaySquad, awayClub, awayFormationRegular, awayFormationPowerplay, awayNodes);
        SetFieldPositions();
        // The new rows of both sides stand in the same table, so one side has to be hidden at
        // once.
        if (homeTeamToggle.IsOn)
        {
            ShowHome();
        }
        else
        {
            ShowAway();
        }
    }

    public ReportPlayerNode AddPlayer(SquadData squad, PlayerData playerData, Guid clubID)
    {
        var row = reportPlayerNode.Spawn(tableContent).Require<ReportPlayerNode>();
        row.SetPlayerData(squad, playerData, clubID);
        return row;
    }

    public void SetFieldPositions()
    {
        if (isPowerPlay)
        {
            fieldArea.SetData(homeFormationPowerplay, awayFormationPowerplay);
        }
        else
        {
            fieldArea.SetData(homeFormationRegular, awayFormationRegular);
        }
    }

    public void ShowHome() => Show(homeNodes, awayNodes, fieldArea.ShowHome);

    public void ShowAway() => Show(awayNodes, homeNodes, fieldArea.ShowAway);

    public void ShowStatusPopup() => FormationNotice.Show(this, StatusPopup, isPowerPlay, waitSeconds);

    public void SetToggleState(Toggle toggle)
    {
        foreach (var label in toggle.Node.Descendants(includeInactive: true).Select(node => node.Get<Label>()).OfType<Label>())
        {
            label.Color = toggle.IsOn ? enableFontColor : disableFontColor;
        }
    }

    public void SetTabContentStatus()
    {
        SetToggleState(homeTeamToggle);
        SetToggleState(awayTeamToggle);
    }

    protected override void OnStart()
    {
        SetTabContentStatus();
        FormationButtons.Bind(powerPlayButton, regularButton, Switch);
        // Only the home toggle is listened to here; when it goes off the away side is shown, and
        // its event recolours the labels of both toggles.
        homeTeamToggle.OnChanged.AddListener(isOn =>
        {
            SetTabContentStatus();
            if (isOn)
            {
                ShowHome();
            }
            else
            {
                ShowAway();
            }
        });
    }

    protected override void OnDisable()
    {
        // Stopping the routines also stops the one that would hide the notice, so the notice is
        // hidden here directly.
        StopAllRoutines();
        StatusPopup.SetActive(false);
    }

    private void Switch(bool powerPlay)
    {
        // Set first, because SetFieldPositions and ShowStatusPopup both read it.
        isPowerPlay = powerPlay;
        FormationButtons.Show(powerPlay, powerPlayButton, regularButton, fieldBackground, powerPlayColor, regularColor);
        SetFieldPositions();
        ShowStatusPopup();
        SoundManager.Play("toggle");
    }

    private void Fill(SquadData squad, Guid club, List<string> regular, List<string> powerplay, List<ReportPlayerNode> rows)
    {
        regular.Clear();
        powerplay.Clear();
        rows.ForEach(row => row.Node.Destroy());
        rows.Clear();
        foreach (var unit in squad.StartingUnits())
        {
            // The positions are added before the player is looked up, so a unit without player
            // data keeps its place in the lists but gets no row.
            regular.Add(unit.RegularLineUp ?? "");
            powerplay.Add(unit.PowerPlayLineUp ?? "");
            if (squad.GetPlayerData(unit.PlayerID) is { } player)
            {
                rows.Add(AddPlayer(squad, player, club));
            }
        }
    }

    private static void Show(List<ReportPlayerNode> shown, List<ReportPlayerNode> hidden, Action showOnField)
    {
        // A side without rows leaves the field and the table as they are, for example when the
        // toggle changes before any match is loaded.
        if (shown.Count == 0)
        {
            return;
        }

        showOnField();
        hidden.ForEach(row => row.Node.SetActive(false));
        shown.ForEach(row => row.Node.SetActive(true));
    }
}
