namespace Quorvane.Druvell;

/// <summary>The classic home's next match: the competition, when it starts, and both clubs' ability, stars and form.</summary>
public sealed class HomeMatchPreviewContent : Component
{
    public Label titleText = null!, titleCompetitiveTypeText = null!, matchCompetitiveTypeText = null!, vsText = null!;
    public Picture matchCompetitiveTypeBG = null!;
    public Label matchDateText = null!, matchTimeText = null!;
    public Label? matchDateAndTimeText;
    public SetEmblemTemplate homeTeamBadge = null!, awayTeamBadge = null!;
    public Button homeTeamBadgeButton = null!, homeTeamNameButton = null!, awayTeamBadgeButton = null!, awayTeamNameButton = null!;
    public Label homeTeamName = null!, awayTeamName = null!, homePercentText = null!, awayPercentText = null!;
    public Label homeCAText = null!, awayCAText = null!;
    public QualityStarGroup homeStarGroup = null!, awayStarGroup = null!;
    public Node homeHistoryGroup = null!, awayHistoryGroup = null!;
    public Node? homeFavouriteGroup, awayFavouriteGroup;
    public Label preseasonDescriptionText = null!;
    public Button matchPreviewButton = null!;

    /// <summary>The result letters: win, draw, loss, no result.</summary>
    public List<string> historyText = ["W", "D", "L", "-"];

    private const int StarPoints = 5;
    public Color friendlyColor = Color.White, otherTypeColor = Color.White;
    public Node matchExistContent = null!, matchNotExistContent = null!, loadingContent = null!;
    public SetEmblemTemplate matchNotExistBadge = null!;
    public string clockSymbol = TextIcon.clock;

    private MatchData matchData;

    public MatchData MatchData => matchData;

    /// <summary>The next-match countdown of the home's timer: hours and minutes from an hour on, else minutes and seconds.</summary>
    public static string FormatCountdown(TimeSpan span) => span.TotalHours >= 1
        ? $"{(int)span.TotalHours}h {span.Minutes}m"
        : $"{span.Minutes}m {span.Seconds}s";

    /// <summary>The last hour before a match, and the time since it began: "&lt;1 min left", "5 min ago".</summary>
    public static string FormatShortCountdown(TimeSpan span) => span.Minutes < 0
        ? $"{-span.Minutes} {Texts.Get("mins_ago")}"
        : $"{(span.Minutes == 0 ? "<1" : span.Minutes)} {Texts.Get("mins_left")}";

    public void SetMatchPreviewLoading()
    {
        matchExistContent.SetActive(false);
        matchNotExistContent.SetActive(false);
        loadingContent.SetActive(true);
    }

    public void SetMatchPreviewMode(bool isMatchExist)
    {
        matchExistContent.SetActive(isMatchExist);
        matchNotExistContent.SetActive(!isMatchExist);
        loadingContent.SetActive(false);
    }

    public void SetMatchNotExistContent(ClubEmblemData? homeBadgeData) => matchNotExistBadge.SetEmblemPattern(homeBadgeData);

    public bool IsMatchExist() => matchExistContent.ActiveSelf;

    public void SetMatch(MatchData match) => matchData = match;

    public void SetMatchData(CompetitiveType type, DateTime matchDateTime)
    {
        var local = matchDateTime.Kind == DateTimeKind.Utc ? Clock.ToLocal(matchDateTime) : matchDateTime;
        var colour = ColorUtil.GetCompetitiveColor(type);
        var name = Texts.Get(type.ToString()).ConvertCamelCase();
        titleText.Color = colour;
        titleCompetitiveTypeText.Text = name;
        titleCompetitiveTypeText.Color = colour;
        matchCompetitiveTypeText.Text = name;
        matchCompetitiveTypeText.Color = type == CompetitiveType.Friendly ? friendlyColor : otherTypeColor;
        matchCompetitiveTypeBG.Color = colour;
        vsText.Color = Color.White;

        var date = local.Date == Clock.LocalNow.Date ? Texts.Get("today") : local.FormatToDateLocale();
        var time = local.FormatToTimeLocale();
        if (matchDateAndTimeText is { } both)
        {
            both.Text = $"{date} {clockSymbol} {time}";
            both.Node.SetActive(true);
            return;
        }

        matchDateText.Text = date;
        matchTimeText.Text = time;
        matchDateText.Node.SetActive(true);
        matchTimeText.Node.SetActive(true);
    }

    public void SetHomeTeamData(
        string teamName, Guid homeClubID, Guid awayClubID, ClubEmblemData? emblem, int percent, float CA, IReadOnlyList<MatchResult> history)
    {
        FillSide(home: true, teamName, CA, percent, history);
        SetHomeTeamBadge(emblem, homeClubID, awayClubID);
    }

    public void SetAwayTeamData(
        string teamName, Guid homeClubID, Guid awayClubID, ClubEmblemData? emblem, int percent, float CA, IReadOnlyList<MatchResult> history)
    {
        FillSide(home: false, teamName, CA, percent, history);
        SetAwayTeamBadge(emblem, homeClubID, awayClubID);
    }

    /// <summary>
    /// Lights the stars that the server gives each club, five points a star, as the current home page does. The ability
    /// in the preview is an average per skill, which on a player's scale would give every club a single star.
    /// </summary>
    public void SetClubStars(int homeStarPoints, int awayStarPoints)
    {
        homeStarGroup.SetQualityStar(Math.Max(1, homeStarPoints / StarPoints));
        awayStarGroup.SetQualityStar(Math.Max(1, awayStarPoints / StarPoints));
    }

    public void SetHomeTeamTutorialData(string teamName, ClubEmblemData? emblem, float CA, int starCount, IReadOnlyList<MatchResult> history) =>
        FillTutorialSide(home: true, teamName, emblem, CA, starCount, history);

    public void SetAwayTeamTutorialData(string teamName, ClubEmblemData? emblem, float CA, int starCount, IReadOnlyList<MatchResult> history) =>
        FillTutorialSide(home: false, teamName, emblem, CA, starCount, history);

    /// <summary>The newest result goes to the last slot; slots before the oldest shown get the no-result letter.</summary>
    public void SetMatchHistory(IReadOnlyList<MatchResult> history, Node formGroup) => ClubUtil.SetFormMarks(history, formGroup, historyText);

    public void SetHomeTeamBadge(ClubEmblemData? emblem, Guid homeClubID, Guid awayClubID)
    {
        homeTeamBadge.SetEmblemPattern(emblem);
        var opponent = UserClubID == awayClubID;
        WireCompare(opponent, awayClubID, homeClubID, homeTeamBadgeButton, homeTeamNameButton);
    }

    public void SetAwayTeamBadge(ClubEmblemData? emblem, Guid homeClubID, Guid awayClubID)
    {
        awayTeamBadge.SetEmblemPattern(emblem);
        var opponent = UserClubID == homeClubID;
        WireCompare(opponent, homeClubID, awayClubID, awayTeamBadgeButton, awayTeamNameButton);
    }

    /// <summary>Pressing the opponent refreshes the preview; the ids are not used.</summary>
    public void ShowClubComparePopup(Guid clubID, Guid opponentClubID)
    {
        SoundManager.Play("click");
        if (Home.Instance is { } home && MatchDataManager.Instance.FixturesLoaded)
        {
            home.RefreshMatchPreviewContent();
        }
    }

    public void HideMatchDateAndTime()
    {
        matchDateAndTimeText?.Node.SetActive(false);
        matchDateText.Node.SetActive(false);
        matchTimeText.Node.SetActive(false);
    }

    public void UpdatePreparationLevel()
    {
        if (PreparationHandler.HasInstance)
        {
            PreparationHandler.Instance.UpdatePreparationLevel();
        }
    }

    public void SetTutorialPreparationLevel(int percent)
    {
        if (PreparationHandler.HasInstance)
        {
            PreparationHandler.Instance.SetPreparationLevel(percent);
        }
    }

    public void ShowPopup(Node popup) => popup.SetActive(true);

    public void HidePopup(Node popup) => popup.SetActive(false);

    public void PrepareLocalization()
    {
        titleText.Text = Texts.Get("next_match");
        titleCompetitiveTypeText.Text = Texts.Get("league");
        preseasonDescriptionText.Text = Texts.Get("preseason_text");
        matchPreviewButton.Node.GetInChildren<Label>(includeInactive: true)?.Text = Texts.Get("match_preview");
    }

    protected override void OnCreate() => PrepareLocalization();

    protected override void OnFrame()
    {
        if (matchData.ID == Guid.Empty || !IsMatchExist())
        {
            return;
        }

        var next = MatchDataManager.Instance.NextMatch;
        if (matchData.Time != next.Time)
        {
            Log.Info("(matchData.Time != MatchDataManager.Instance.NextMatch.Time)");
            // Once the match on show has been played, its clubs, form and kick-off would stay for the next one's.
            var another = matchData.ID != next.ID;
            matchData = next;
            if (another)
            {
                Home.Instance?.RefreshMatches();
            }
        }

        var span = matchData.TimeUntilMatch;
        if (span.TotalHours <= 1)
        {
            var text = FormatShortCountdown(span);
            if (matchDateAndTimeText is { } both)
            {
                both.Text = $"{clockSymbol} {text}";
            }
            else
            {
                matchTimeText.Text = text;
                matchDateText.Node.SetActive(false);
            }
        }
        else if (matchDateAndTimeText is null && !matchDateText.Node.ActiveSelf)
        {
            matchDateText.Node.SetActive(true);
        }
    }

    private static Guid UserClubID => UserManager.Instance.ClubData.ID;

    private void FillSide(bool home, string teamName, float CA, int percent, IReadOnlyList<MatchResult> history)
    {
        (home ? homeTeamName : awayTeamName).ShowLiteral(teamName);
        (home ? homeCAText : awayCAText).Text = $" {CA:N1} ";
        (home ? homeStarGroup : awayStarGroup).SetQuality(CA);
        (home ? homePercentText : awayPercentText).Text = $"{percent}%";
        (home ? homeFavouriteGroup : awayFavouriteGroup)?.SetActive(false);
        SetMatchHistory(history, home ? homeHistoryGroup : awayHistoryGroup);
    }

    private void FillTutorialSide(bool home, string teamName, ClubEmblemData? emblem, float CA, int starCount, IReadOnlyList<MatchResult> history)
    {
        (home ? homeTeamName : awayTeamName).ShowLiteral(teamName);
        if (emblem is not null)
        {
            (home ? homeTeamBadge : awayTeamBadge).SetEmblemPattern(emblem);
        }

        (home ? homeCAText : awayCAText).Text = $" {CA:N1} ";
        var stars = home ? homeStarGroup : awayStarGroup;
        stars.SetQuality(CA);
        stars.SetQualityStar(starCount);
        (home ? homeFavouriteGroup : awayFavouriteGroup)?.SetActive(false);
        SetMatchHistory(history, home ? homeHistoryGroup : awayHistoryGroup);
    }

    private void WireCompare(bool pressable, Guid clubID, Guid opponentClubID, params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.OnClick.RemoveAllListeners();
            button.Interactable = pressable;
            if (pressable)
            {
                button.OnClick.AddListener(() => ShowClubComparePopup(clubID, opponentClubID));
            }
        }
    }
}
