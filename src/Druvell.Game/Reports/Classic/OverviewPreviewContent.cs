/*
 * Writes the clubs' data, the match time and the comparison bars into the preview's widgets, and
 * holds the state that the field is drawn from. SetHomeTeamData and SetAwayTeamData only choose
 * the widgets for the shared SetTeamData. SetStatData works out each home share and passes it to
 * SetStatBar, which paints with homeColor and awayColor as they stand then. SetPrimaryColor should
 * therefore come before SetStatData, as it does not repaint the bars.
 */
namespace Quorvane.Druvell;

/// <summary>
/// A head-to-head preview of a match: both clubs with quality and manager, the competition and the local time, three
/// comparison bars, each side's recent results and both line-ups on the field in either formation.
/// </summary>
public sealed partial class OverviewPreviewContent : Component
{
    /// <summary>
    /// Limits of the painted share: a home share of 1 is painted as 0.995, leaving 0.5% for the
    /// away colour.
    /// </summary>
    private const float MinShare = 0.005f;
    private const float MaxShare = 0.995f;

    public SetEmblemTemplate homeEmblemImage = null!;
    public SetEmblemTemplate awayEmblemImage = null!;
    public Label homeClubNameText = null!;
    public Label awayClubNameText = null!;
    public Label homePercentText = null!;
    public Label awayPercentText = null!;
    public QualityStarGroup homeQuality = null!;
    public QualityStarGroup awayQuality = null!;
    public Picture homeManagerImage = null!;
    public Picture awayManagerImage = null!;
    public Label homeManagerNameText = null!;
    public Label homeManagerLastnameText = null!;
    public Label awayManagerNameText = null!;
    public Label awayManagerLastnameText = null!;
    public Node homeTeamHistory = null!;
    public Node awayTeamHistory = null!;
    public Button homeEmblemButton = null!;
    public Button awayEmblemButton = null!;
    public Label leagueTypeText = null!;
    public Label matchDateText = null!;
    public Label matchTimeText = null!;
    public Node NRRStatBar = null!;
    public Node BatsmenStatBar = null!;
    public Node FieldersStatBar = null!;
    public Slider fieldSlider = null!;
    public CricketField fieldArea = null!;

    /// <summary>Win, draw, loss and no match.</summary>
    public List<Color> historyColor = [];
    /// <summary>
    /// In the order of historyColor, and read with the same index.
    /// </summary>
    public List<string> historyText = [];
    public Node StatusPopup = null!;
    public float waitSeconds = 1.5f;
    public Color powerPlayColor;
    public Color regularColor;
    public Button powerPlayButton = null!;
    public Button regularButton = null!;
    public Sprite? defaultProfileImage;
    /// <summary>
    /// Starts true, so the powerplay line-ups are the ones drawn until a switch.
    /// </summary>
    public bool isPowerPlay = true;
    public List<string> homeFormationRegular = [];
    public List<string> homeFormationPowerplay = [];
    public List<string> awayFormationRegular = [];
    public List<string> awayFormationPowerplay = [];
    public Picture fieldOutline = null!;
    public ScrollView scrollContent = null!;
    /// <summary>
    /// The bars are painted with this until SetPrimaryColor replaces it; awayColor works alike.
    /// </summary>
    public Color homeColor = ColorUtil.Brand.ciBlue;
    public Color awayColor = ColorUtil.Brand.ciRed;

    public void SetHomeTeamData(
        ClubEmblemData? emblemData, float CA, string managerFirstName, string managerLastName, string? managerFacebookID, string clubName) =>
        SetTeamData(homeEmblemImage, homePercentText, homeQuality, homeManagerImage, homeManagerNameText, homeManagerLastnameText,
            homeClubNameText, emblemData, CA, managerFirstName, managerLastName, clubName);

    public void SetAwayTeamData(
        ClubEmblemData? emblemData, float CA, string managerFirstName, string managerLastName, string? managerFacebookID, string clubName) =>
        SetTeamData(awayEmblemImage, awayPercentText, awayQuality, awayManagerImage, awayManagerNameText, awayManagerLastnameText,
            awayClubNameText, emblemData, CA, managerFirstName, managerLastName, clubName);

    /// <summary>The manager's social id is not shown: every manager has the default picture.</summary>
    public void SetTeamData(
        SetEmblemTemplate emblem, Label percent, QualityStarGroup stars, Picture managerImage, Label managerName, Label managerLastName,
        Label clubNameLabel, ClubEmblemData? emblemData, float CA, string managerFirstName, string managerLastNameText, string clubName)
    {
        emblem.SetEmblemPattern(emblemData);
        // Percentage and stars come from the same CA, so they must be set together to agree.
        percent.Text = QualityUtil.GetQualityPercent(CA).FormatPercent1Point();
        stars.SetQuality(CA);
        managerName.SetText(managerFirstName);
        managerLastName.SetText(managerLastNameText);
        clubNameLabel.ShowLiteral(clubName);
        managerImage.Sprite = defaultProfileImage;
    }

    /// <summary>The form whose club name is a plain label, written in the script that the name needs.</summary>
    public void SetTeamData(
        SetEmblemTemplate emblem, Label percent, QualityStarGroup stars, Picture managerImage, Label managerName, Label managerLastName,
        ClubEmblemData? emblemData, float CA, string managerFirstName, string managerLastNameText, Label clubNameLabel, string clubName)
    {
        // A label as the seventh argument selects the other overload; in this one it stands next
        // to last, so the argument order alone tells the two apart.
        SetTeamData(emblem, percent, stars, managerImage, managerName, managerLastName, clubNameLabel, emblemData, CA, managerFirstName,
            managerLastNameText, clubName);
        // Must follow the call above, which writes the same label with ShowLiteral.
        clubNameLabel.SetText(clubName);
    }

    public void SetMatchData(DateTime time, CompetitiveType type)
    {
        // Only a UTC time is converted; a local or unspecified one is shown as given. 18:30 UTC in
        // a zone at +5:30 becomes midnight, so the date moves to the next day as well.
        var local = time.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(time, Clock.LocalZone) : time;
        leagueTypeText.Color = ColorUtil.GetCompetitiveColor(type);
        // The enum member's name serves as the text key, so renaming a member changes what is
        // looked up.
        leagueTypeText.Localize(type.ToString());
        matchDateText.Text = string.Format(DateTimeHelper.StandardCultureInfo, "{0:dd/MM/yy}", local);
        // The invariant culture supplies AM and PM; some cultures have no such designators, and a
        // 12-hour time would be ambiguous without them.
        matchTimeText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:hh:mm tt}", local);
    }

    public void SetPrimaryColor(string? home, string? away)
    {
        (homeColor, awayColor) = VersusBar.ParseColors(home, away);
        // The field is given the strings, not the parsed colours, and either may be null.
        fieldArea.SetPrimaryColor(home, away);
    }

    public void SetStatData(float homeNetRR, float homeBatmenCA, float homeFielderCA, float awayNetRR, float awayBatmenCA, float awayFielderCA)
    {
        // Net rates of 1.2 and 0.4 give the home side 0.75. A sum of zero or less is shown level
        // at 0.5, which also keeps zero out of the divisor.
        SetStatBar(NRRStatBar, homeNetRR + awayNetRR > 0 ? homeNetRR / (homeNetRR + awayNetRR) : 0.5f);
        // 60 against 40 gives 0.6. Only a sum of exactly zero is level here.
        SetStatBar(BatsmenStatBar, Share(homeBatmenCA, awayBatmenCA));
        SetStatBar(FieldersStatBar, Share(homeFielderCA, awayFielderCA));

        // Two sides without a figure are level.
        static float Share(float home, float away) => home + away == 0 ? 0.5f : home / (home + away);
    }

    /// <summary>Both colours always show, even for a share of all or nothing; the texts keep the true share.</summary>
    public void SetStatBar(Node statBar, float homePercent) =>
        VersusBar.Paint(statBar, Math.Clamp(homePercent, MinShare, MaxShare), (homePercent.FormatPercent1Point(), homeColor),
            ((1 - homePercent).FormatPercent1Point(), awayColor));
}
