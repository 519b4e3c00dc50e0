namespace Quorvane.Druvell;

/// <summary>
/// The classic home page: the next match and the season on its first sub page, the last match on its second. It counts
/// down to the next match, goes to the live page when a match starts, and opens a queued page once the screen is free.
/// </summary>
public sealed partial class Home : BaseContentCanvas
{
    private static readonly Guid tutorialMatchID = new("10000000-0000-0000-0000-000000000000");
    private static Home? instance;

    public Button? facebookLoginButton;
    public Label nextMatchTimer = null!;

    /// <summary>Leads to the club shop, where the sponsor's extra bundles are advertised.</summary>
    public Button claimSponsorshipAdsButton = null!;
    public Label claimSponsorshipAdsButtonText = null!;

    private HomeMatchPreviewContent matchPreviewContent = null!;
    private HomeMatchReportContent matchReportContent = null!;
    private HomeSeasonContent seasonContent = null!;
    private bool isHomeReady;
    private bool alreadyRefreshClubTierAfterStart;
    private string? pageToOpenName, pageToOpenExtraInfo;
    internal HomePageData? homePageData;

    public static Home? Instance => instance.IfAlive();

    public bool IsHomeReady => isHomeReady;

    public HomeMatchPreviewContent MatchPreviewContent => matchPreviewContent;

    /// <summary>The next-match timer's text for the span until the match.</summary>
    public static string NextMatchTimerText(MatchData nextMatch, DateTime serverTime) => nextMatch.ID == Guid.Empty
        ? "NO MATCH"
        : HomeMatchPreviewContent.FormatCountdown(nextMatch.Time.ToUniversalTime() - serverTime.ToUniversalTime());

    public void SetSubPage(int index)
    {
        PaginationPanel.inst?.SetShowCurrentPagination(index);
        if (pageNames.ElementAtOrDefault(index) is { Length: > 0 } key)
        {
            TopMenu.instance?.SetSubTitleText(Texts.Get(key));
        }
    }

    public override void SubPageRegister()
    {
        PaginationPanel.inst?.SetPaginationPageAmount(2);
        OnChangeSubPage += _ =>
        {
            PaginationPanel.inst?.SetPaginationPageAmount(2);
            SetSubPage(CurrentPage);
        };
    }

    /// <summary>Queues one page to open once no popup is in the way; a later request replaces it.</summary>
    public void SetPageToOpenWhenNotBusy(string pageToOpenName, string? pageToOpenExtraInfo = null)
    {
        if (pageToOpenName == Page.Home)
        {
            Log.Warning("Home: cannot SetPageToOpenWhenNotBusy() using Page.Home!");
            return;
        }

        (this.pageToOpenName, this.pageToOpenExtraInfo) = (pageToOpenName, pageToOpenExtraInfo);
    }

    /// <summary>Asks for the next match's preview, once the league is known to be running.</summary>
    public void RefreshMatchPreviewContent()
    {
        var nextMatch = MatchDataManager.Instance.NextMatch;
        if (nextMatch.ID == Guid.Empty || nextMatch.ID == tutorialMatchID)
        {
            return;
        }

        var competitiveID = UserManager.Instance.ClubData.Competitives.GetValueOrDefault(nextMatch.LeagueType);
        CacheManager.Instance.GetCachedLeagueData(status =>
        {
            Log.Info($"<color=red>League Status is: {status.CurrentStatus}</color>");
            if (status.CurrentStatus != LeagueStatus.LeagueReady)
            {
                SetMatchPreviewModeFalse();
                return;
            }

            CacheManager.Instance.GetCachedHomeData(nextMatch, competitiveID, OnNoPreview, data =>
            {
                if (!this.IsAlive() || !Node.ActiveInHierarchy)
                {
                    Log.Warning("Home: home is not active anymore, GetHomeData() will not be populated.");
                    return;
                }

                PopulateMatchPreviewUI(data);
            });
        }, onFailed: SetMatchPreviewModeFalse);
    }

    public void PopulateMatchPreviewUI(HomePageData homePageData)
    {
        this.homePageData = homePageData;
        var nextMatch = MatchDataManager.Instance.NextMatch;
        var (home, away) = (homePageData.HomeClub, homePageData.AwayClub);
        matchPreviewContent.SetMatchPreviewMode(true);
        matchPreviewContent.SetMatch(nextMatch);
        matchPreviewContent.SetMatchData(homePageData.MatchType, homePageData.Time);
        matchPreviewContent.SetHomeTeamData(home.ClubName, home.ClubID, away.ClubID, home.EmblemData,
            (int)Math.Round(home.ClubPercentCA, MidpointRounding.ToEven), home.ClubCA, home.MatchHistories);
        matchPreviewContent.SetAwayTeamData(away.ClubName, home.ClubID, away.ClubID, away.EmblemData,
            (int)Math.Round(away.ClubPercentCA, MidpointRounding.ToEven), away.ClubCA, away.MatchHistories);
        matchPreviewContent.SetClubStars(home.ClubStar, away.ClubStar);
        seasonContent.SetPosition(homePageData.CurrentPosition);
        seasonContent.SetSeasonDay(nextMatch.SeasonDay);
    }

    public void SetNoMatch()
    {
        SetMatchPreviewModeFalse();
        matchReportContent.SetMatchReportMode(false);
    }

    public void SetMatchPreviewModeFalse()
    {
        matchPreviewContent.SetMatchPreviewMode(false);
        matchPreviewContent.SetMatchNotExistContent(ClubEmblemHelper.GetCurrentEmblem());
        seasonContent.SetNonePosition();
    }

    public void UpdateClubEmblem()
    {
        if (homePageData is not { } data)
        {
            return;
        }

        var club = UserManager.Instance.ClubData;
        var own = data.HomeClub.ClubID == club.ID ? data.HomeClub : data.AwayClub;
        own.EmblemData = club.FindEmblem(club.ActiveEmblemID);
        matchPreviewContent.SetHomeTeamBadge(data.HomeClub.EmblemData, data.HomeClub.ClubID, data.AwayClub.ClubID);
        matchPreviewContent.SetAwayTeamBadge(data.AwayClub.EmblemData, data.HomeClub.ClubID, data.AwayClub.ClubID);
    }

    public void SetUnclaimedRewardNum(int num)
    {
        MainMenu.unclaimedRewardNum = num;
        if (TopMenu.instance is not null && MainMenu.HasInstance)
        {
            MainMenu.Instance.UpdateNotifications();
        }
    }

    /// <summary>Shows the sponsor advert button, and the shop button's advert badge, while fewer than 3 were claimed today.</summary>
    public void InitAdsSponsorshipNotification()
    {
        ClubShopSponsorRewardNode.InitSponsorRewardCount();
        var open = ClubShopSponsorRewardNode.GetSponsorRewardCount() < ClubShopSponsorRewardNode.MAX_REWARD_CLAIM_COUNT;
        SetClaimSponsorshipAdsButton(open);
        TopMenu.instance?.SetAdsNotification(open);
    }

    public void SetClaimSponsorshipAdsButton(bool enable)
    {
        claimSponsorshipAdsButton.Node.SetActive(enable && AdsUIManager.IsAdsOnShopEnable);
        claimSponsorshipAdsButtonText.Text = Texts.Get("claim_sponsorship");
    }

    public void OnClaimSponsorshipAdsButtonClicked() => MainMenu.Instance.OpenPage(Page.ClubShop);

    public void RefreshDisplayFacebookButtons()
    {
        facebookLoginButton?.Node.SetActive(false);
        Log.Info("FacebookHelper.Instance.IsLoggedIn " + (FacebookHelper.Instance?.IsLoggedIn == true));
    }

    public void DisableVersionNumber() => Scenes.Find("/Canvas")?.SetActive(false);

    /// <summary>Goes to the live page as soon as the next match is live.</summary>
    public void UpdateLiveMatchTimer()
    {
        if (MainMenu.IsMatchLive && isHomeReady)
        {
            // Opening the live page hides the home, which ends this; the live page lets the busy indicator go once it has
            // the match.
            LoaderPopup.Show();
            MainMenu.Instance.OpenPage(Page.Live);
            MainMenu.Instance.HideMainMenu();
        }
    }

    public void UpdatePageToOpenWhenNotBusy()
    {
        if (pageToOpenName is not { } name || Classic.UIManager.inst?.IsSafeToSpawnExternalPopup() != true)
        {
            return;
        }

        MainMenu.Instance.OpenPage(name);
        if (pageToOpenExtraInfo is not null)
        {
            if (name == Page.Squad && TablePage.instance is { } table)
            {
                table.RedirectToDropdownOptionText = pageToOpenExtraInfo;
            }
            else if (name != Page.Squad)
            {
                Log.Warning("Home: currently, not support pageToOpenExtraInfo except pageToOpenName is Page.Squad");
            }
        }

        (pageToOpenName, pageToOpenExtraInfo) = (null, null);
    }

    /// <summary>The match preview button: the fixtures, where the next match stands among the others.</summary>
    public void OpenFixtures() => MainMenu.Instance.OpenPage(Page.Fixtures);

    public void ResetHome() { }

    public void LoginToFacebook() { }

    public void SetScrollRectEnable(bool isEnable) { }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        SoundManager.PlayBGSound(typeof(HomePage));
        DownloadingAssetController.instance?.CurrentAnalyticEventPhase = null;
        CloseLoadingPopups();
        Init();
        matchPreviewContent = Node.GetInChildren<HomeMatchPreviewContent>(includeInactive: true)!;
        matchReportContent = Node.GetInChildren<HomeMatchReportContent>(includeInactive: true)!;
        seasonContent = Node.GetInChildren<HomeSeasonContent>(includeInactive: true)!;
        if (MatchDataManager.Instance.IsDuringSeason())
        {
            matchPreviewContent.SetMatchPreviewLoading();
            matchReportContent.SetMatchReportLoading();
            seasonContent.SetMatchSeasonLoading();
        }
        else
        {
            SetNoMatch();
        }

        DisableVersionNumber();
        facebookLoginButton?.OnClick.AddListener(LoginToFacebook);
        StartRoutine(DiscordUtil.InitDiscordStatus());
        RenewJerseyPictures();
        MainMenuButton.Reset();
        ManagerLevelUtils.GetCurrentUnclaimedRewardNum(SetUnclaimedRewardNum);
        claimSponsorshipAdsButton.OnClick.AddListener(OnClaimSponsorshipAdsButtonClicked);
        isHomeReady = true;
        ShowSpecialPacksAdsPopup();
        ShowHome();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (isHomeReady)
        {
            ShowHome();
        }
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        (pageToOpenName, pageToOpenExtraInfo) = (null, null);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
        {
            instance = null;
        }

        isHomeReady = false;
    }

    protected override void OnFrame()
    {
        UpdateLiveMatchTimer();
        if (!alreadyRefreshClubTierAfterStart && ClubFameBadgeManager.Instance is not null)
        {
            alreadyRefreshClubTierAfterStart = true;
        }

        UpdatePageToOpenWhenNotBusy();
        nextMatchTimer.Text = NextMatchTimerText(MatchDataManager.Instance.NextMatch, DataManager.Instance.ServerTime);
    }

    // The pictures on disk may show a jersey of another club or an older design.
    private static void RenewJerseyPictures()
    {
        if (JerseyManager.inst is { } jerseys)
        {
            jerseys.DeleteCacheJersey();
            jerseys.StartRoutine(jerseys.CheckingJerseyTexture());
        }
    }

    // A loading screen that came up with the splash lives inside a holder of its own, which goes with it.
    private static void CloseLoadingPopups()
    {
        foreach (var popup in Scenes.FindAll<LoadingAssetPopup>().ToList())
        {
            (popup.Node.Tag == DownloadingAssetController.splashLoadingAssetTag ? popup.Node.Parent ?? popup.Node : popup.Node).Destroy();
        }
    }

    private void OnNoPreview()
    {
        Log.Warning(
            "Home: eventhough there is nextmatch id, the backend is unable to provide home match preview. This can happen due to league ending and starting.");
        SetMatchPreviewModeFalse();
    }

    // Each time the home is shown: its first sub page, the top bar's plain title and help, and both matches afresh.
    private void ShowHome()
    {
        matchPreviewContent.UpdatePreparationLevel();
        SetSubPage(0);
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        RefreshDisplayFacebookButtons();
        InitAdsSponsorshipNotification();
        RefreshMatches();
    }

    /// <summary>Shows the next match and the last one afresh, as when the home is shown.</summary>
    internal void RefreshMatches()
    {
        if (MatchDataManager.Instance.NextMatch.ID == Guid.Empty)
        {
            SetMatchPreviewModeFalse();
        }
        else
        {
            RefreshMatchPreviewContent();
        }

        ShowLastMatch();
    }
}
