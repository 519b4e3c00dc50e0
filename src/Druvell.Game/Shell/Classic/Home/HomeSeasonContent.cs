namespace Quorvane.Druvell;

/// <summary>The classic home's season block: the day of the season and the club's league position, or the off season.</summary>
public sealed class HomeSeasonContent : Component
{
    public Label titleText = null!, currentDay = null!, currentPositionText = null!, currentThText = null!;
    public Label currentTitleText = null!, leagueTitleText = null!;
    public Button GoToLeagueButton = null!;
    public Node loadingContent = null!, leagueGroup = null!, dayGroup = null!;

    /// <summary>The place's colour, and the quieter one of the dash that stands in for it out of season.</summary>
    public Color positionColor = Color.White, nonePositionColor = Color.Grey;

    /// <summary>The dash's cut: at the place's size a heavy dash reads as a block rather than a sign.</summary>
    public FontWeight nonePositionWeight = FontWeight.Regular;

    private FontWeight _positionWeight;

    /// <summary>"st", "nd" and "rd" for 1 to 3 alone, as the table writes them; "th" for every other place.</summary>
    public static string OrdinalSuffix(int position) => position switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public void PrepareLocalization()
    {
        titleText.Text = Texts.Get("league").ToUpper();
        leagueTitleText.Text = Texts.Get("league").ToUpper();
    }

    public void SetMatchSeasonLoading()
    {
        loadingContent.SetActive(true);
        leagueGroup.SetActive(false);
    }

    public void SetPosition(int currentPosition)
    {
        titleText.Text = Texts.Get("season_day");
        dayGroup.SetActive(true);
        leagueGroup.SetActive(true);
        currentThText.Node.SetActive(true);
        currentTitleText.Node.SetActive(true);
        offSeasonGroup?.SetActive(false);
        loadingContent.SetActive(false);
        currentPositionText.Text = $"{currentPosition}";
        currentPositionText.Color = positionColor;
        currentPositionText.Weight = _positionWeight;
        currentThText.Text = OrdinalSuffix(currentPosition);
    }

    public void SetNonePosition()
    {
        dayGroup.SetActive(false);
        titleText.Text = Texts.Get("off_season");
        loadingContent.SetActive(false);
        leagueGroup.SetActive(true);
        currentDay.Text = "0";
        currentPositionText.Text = "-";
        currentPositionText.Color = nonePositionColor;
        currentPositionText.Weight = nonePositionWeight;
        currentThText.Node.SetActive(false);
        currentTitleText.Node.SetActive(false);
        offSeasonGroup?.SetActive(true);
    }

    /// <summary>What the card says between seasons, under the position's dash.</summary>
    public Node? offSeasonGroup;

    public void SetSeasonDay(int day) => currentDay.Text = $"{day}";

    protected override void OnCreate()
    {
        _positionWeight = currentPositionText.Weight;
        GoToLeagueButton.OnClick.AddListener(() =>
        {
            MainMenu.Instance.OpenPage(Page.League);
            MainMenu.Instance.HideMainMenu();
        });
        PrepareLocalization();
    }
}
