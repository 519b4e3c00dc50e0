/*
 * Turns two squads into four lists of position names, home and away in each formation, and draws
 * one pair on the preview field. SetData fills the lists, sets the colours and ends in
 * SetContentEnabled, which reads the powerplay tab into isPowerPlay; SetFieldPositions then picks
 * the pair by that flag. Turning a tab on takes the same path from SetContentEnabled, without
 * refilling the lists.
 */
namespace Quorvane.Druvell;

/// <summary>A classic popup with both line-ups on a formation preview, in the Powerplay or the Regular formation.</summary>
public sealed class FormationPopup : BasePopup
{
    public Toggle powerplayTab = null!;
    public Toggle regularTab = null!;
    public Slider fieldSlider = null!;
    public CricketField fieldArea = null!;
    public Color powerPlayColor;
    public Color regularColor;
    public Color enableTabColor;
    public Color disableTabColor;
    public Picture fieldOutline = null!;
    public Label titleText = null!;
    public Label homeText = null!;
    public Label bothText = null!;
    public Label awayText = null!;
    public bool isPowerPlay = true;
    public List<string> homeFormationRegular = [];
    public List<string> homeFormationPowerplay = [];
    public List<string> awayFormationRegular = [];
    public List<string> awayFormationPowerplay = [];

    public void SetData(SquadData homeSquad, SquadData awaySquad, string homeColor, string awayColor)
    {
        Fill(homeSquad, homeFormationRegular, homeFormationPowerplay);
        Fill(awaySquad, awayFormationRegular, awayFormationPowerplay);
        // Comes before the field is drawn, because pawns take their colours only while they are
        // being placed.
        fieldArea.SetPrimaryColor(homeColor, awayColor);
        SetContentEnabled();
    }

    public void SetContentEnabled()
    {
        isPowerPlay = powerplayTab.IsOn;
        TabLabel(powerplayTab).Color = powerplayTab.IsOn ? enableTabColor : disableTabColor;
        TabLabel(regularTab).Color = regularTab.IsOn ? enableTabColor : disableTabColor;
        fieldOutline.Color = isPowerPlay ? powerPlayColor : regularColor;
        SetFieldPositions();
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

    /// <summary>Both sides, shown at once.</summary>
    public void SetInitState()
    {
        // The field reads a slider within 0.1 of 0 as home, within 0.1 of 1 as both, and anything
        // else as away, so 0.95 still shows both sides.
        fieldSlider.Value = 1;
        fieldArea.SkipHidingWaitTime();
    }

    /// <summary>
    /// Keeps the caller's lists themselves, not copies, so a later SetData clears and refills those
    /// same lists. The tabs are not read here: isPowerPlay stays as last set.
    /// </summary>
    public void SetFieldPosition(List<string> homeRegular, List<string> homePowerplay, List<string> awayRegular, List<string> awayPowerplay)
    {
        (homeFormationRegular, homeFormationPowerplay) = (homeRegular, homePowerplay);
        (awayFormationRegular, awayFormationPowerplay) = (awayRegular, awayPowerplay);
        SetFieldPositions();
    }

    /// <summary>A tab that the player turns on shows its formation.</summary>
    public void OnTabChanged(bool isOn)
    {
        // The tab being turned off is ignored, so a switch that reports both tabs redraws the
        // field once.
        if (isOn)
        {
            SetContentEnabled();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        var texts = LocalizationManager.Instance;
        titleText.Text = texts.GetText("formation");
        TabLabel(powerplayTab).Text = texts.GetText("powerplay");
        TabLabel(regularTab).Text = texts.GetText("regular_play");
        homeText.Text = texts.GetText("home_team");
        bothText.Text = texts.GetText("both");
        awayText.Text = texts.GetText("away_team");
    }

    private static Label TabLabel(Toggle tab) => tab.Node.GetInChildren<Label>(includeInactive: true)!;

    private static void Fill(SquadData squad, List<string> regular, List<string> powerplay)
    {
        regular.Clear();
        powerplay.Clear();
        foreach (var unit in squad.LineUp.Where(unit => unit.Role == SquadRole.Lineup))
        {
            // A missing position becomes an empty name, so both lists keep one entry per line-up
            // player, in the same order.
            regular.Add(unit.RegularLineUp ?? "");
            powerplay.Add(unit.PowerPlayLineUp ?? "");
        }
    }
}
