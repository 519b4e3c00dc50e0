/*
 * Holds constant strings that name assets: full paths for templates and sheets, a short key for
 * the sprite sheet, and the sprite names within it. Most paths are built from two private
 * prefixes, and a few are written out in full. AssetManager tells built-in from bundled by which
 * of its name tables holds a key, not by the prefix, so a moved asset needs its path and its table
 * entry changed together. Since constants are copied into the code that uses them, assemblies that
 * refer to them must be rebuilt after a change.
 */
namespace Quorvane.Druvell;

/// <summary>Where the registered assets lie: among the built-in ones, or inside a content bundle.</summary>
public static class AssetName
{
    /// <summary>
    /// Paths under this prefix carry no file extension. LoaderPopup, for example, becomes
    /// startedresources/prefabs/popups/loaderpopup. The trailing slash belongs to the prefix, so
    /// the part added after it must not start with one.
    /// </summary>
    private const string BuiltIn = "startedresources/prefabs/";
    /// <summary>
    /// Paths under this prefix end in .prefab, unlike the built-in ones. InfoPopup becomes
    /// assets/assetbundles_vyq/popups/usually/infopopup.prefab. A bundle is asked for an asset by
    /// its whole name, so a missing ending would name another asset.
    /// </summary>
    private const string Bundled = "assets/assetbundles_vyq/";

    /// <summary>
    /// Popups from both places stand mixed here, so the prefix of each constant has to be read
    /// before one is moved or copied: ChatPopup is bundled, and CupConfirmPopup right after it is
    /// built in.
    /// </summary>
    public static class Popup
    {
        public const string ChatPopup = Bundled + "popups/usually/chatpopup.prefab";
        public const string CupConfirmPopup = BuiltIn + "contents/cup/popup/cupconfirmpopup";
        public const string LoaderPopup = BuiltIn + "popups/loaderpopup";
        public const string CupInjuredPlayerPopup = BuiltIn + "contents/cup/popup/cupinjuredplayerpopup";
        public const string CupLeaderBoardPopup_2021 = BuiltIn + "contents/cup/popup/cupleaderboardpopup_2021";
        public const string CupMatchingAnimationPopup = BuiltIn + "contents/cup/popup/cupmatchinganimationpopup";
        public const string CupResultPopup = BuiltIn + "contents/cup/popup/cupresultpopup";
        public const string CupTiredPlayerPopup = BuiltIn + "contents/cup/popup/cuptiredplayerpopup";
        public const string CupWinLosePopup = BuiltIn + "contents/cup/popup/cupwinlosepopup";
        public const string LeagueMatchDuringCupPopup = BuiltIn + "contents/cup/popup/leaguematchduringcuppopup";
        public const string TiredPlayerPopup = BuiltIn + "contents/traninig/tiredplayerpopup";
        public const string TrainingRewardPopup = BuiltIn + "contents/traninig/popup/trainingrewardpopup";
        public const string ConfirmPopup = BuiltIn + "popups/confirmpopup";
        public const string DebugPopup = BuiltIn + "popups/debugpopup";
        /// <summary>
        /// Shares its path with MatchReportNewPopup, so both constants are the same string. A
        /// lookup keyed by path cannot tell them apart, and adding both as keys to one dictionary
        /// would throw.
        /// </summary>
        public const string MatchReportPopup = BuiltIn + "popups/matchreportnewpopup";
        public const string NetworkErrorPopup = BuiltIn + "popups/networkerrorpopup";
        public const string OnboardingSkipTutorialPopup = BuiltIn + "popups/onboardingskiptutorialpopup";
        public const string FinishedTutorialPopup = BuiltIn + "popups/finishedtutorialpopup";
        public const string MatchReportNewPopup = BuiltIn + "popups/matchreportnewpopup";
        public const string ChallengedMatchRecordPopup = Bundled + "popups/usually/challengedmatchrecordpopup.prefab";
        /// <summary>
        /// The folder names unuse and havecodecall are plain parts of the path. Nothing in this
        /// class treats these assets differently, and dropping either name would change which asset
        /// is looked up.
        /// </summary>
        public const string FormationPopup = Bundled + "popups/unuse/havecodecall/formationpopup.prefab";
        public const string SendThanksPopup = Bundled + "popups/unuse/havecodecall/sendthankspopup.prefab";
        public const string TrainingReportPopup = Bundled + "popups/unuse/havecodecall/trainingreportpopup.prefab";
        public const string PrivacyPolicyPopup = Bundled + "popups/unuse/havecodecall/privacypolicypopup.prefab";
        public const string ClubTierPopup = Bundled + "popups/unuse/havecodecall/clubtierpopup.prefab";
        public const string CompensatePopup = Bundled + "popups/system/compensatepopup.prefab";
        public const string ItemPackPopup = Bundled + "popups/usually/itempackpopup.prefab";
        public const string NotEnoughTokenPopup = Bundled + "popups/usually/notenoughtokenpopup.prefab";
        public const string PlayerViewPopup = Bundled + "popups/usually/playerviewpopup.prefab";
        public const string TokenPackPopup = Bundled + "popups/usually/tokenpackpopup.prefab";
        public const string ClubComparePopup = Bundled + "popups/usually/clubcomparepopup.prefab";
        public const string UpgradeBuildingPopup = Bundled + "popups/usually/upgradebuildingpopup.prefab";
        public const string InfoPopup = Bundled + "popups/usually/infopopup.prefab";
        public const string GlobalLeaderboardPopup = Bundled + "popups/usually/globalleaderboardpopup.prefab";
        public const string MessagePopup = Bundled + "popups/usually/messagepopup.prefab";
        public const string LeagueRulePopup = Bundled + "contents/league/popup/leaguerulepopup.prefab";
        public const string MatchPreviewPopup = Bundled + "popups/match/matchpreviewpopup.prefab";
        public const string PlayerSignedPopup = Bundled + "popups/upgrade/playersignedpopup.prefab";
        public const string PlayerUpgradePopup = Bundled + "popups/upgrade/playerupgradepopup.prefab";
        public const string AchievementUnlockPopup = Bundled + "popups/upgrade/achievementunlockpopup.prefab";
        public const string TimePickerPopup = Bundled + "popups/unuse/timepickerpopup.prefab";
        public const string InventoryClaimGiftPopup = Bundled + "popups/unuse/inventoryclaimgiftpopup.prefab";
        public const string TermOfServicePopup = Bundled + "contents/option/popup/termofservicepopup.prefab";
        public const string TournamentRewardPopup = Bundled + "popups/callonce/tournamentrewardpopup.prefab";
        public const string DailyRewardPopup = Bundled + "popups/callonce/dailyrewardpopup.prefab";
        public const string SelectEmblemPopup = Bundled + "contents/club/popup/selectemblempopup.prefab";
        public const string SelectJerseyPopup = Bundled + "contents/club/popup/selectjerseypopup.prefab";
        public const string SellPopup = Bundled + "contents/club/popup/sellpopup.prefab";
        public const string AchievementSettingPopup = Bundled + "contents/club/popup/achievementsettingpopup.prefab";
        public const string RemovePopup = Bundled + "contents/club/popup/removepopup.prefab";
        public const string JerseyEditorPopup = Bundled + "contents/clubshop/popup/jerseyeditorpopup.prefab";
        public const string BuyJerseyPopup = Bundled + "contents/clubshop/popup/buyjerseypopup.prefab";
        public const string BuyEmblemPopup = Bundled + "contents/clubshop/popup/buyemblempopup.prefab";
        public const string JerseyGetPopup = Bundled + "contents/clubshop/popup/jerseygetpopup.prefab";
        public const string EmblemGetPopup = Bundled + "contents/clubshop/popup/emblemgetpopup.prefab";
        public const string EmblemEditorPopup = Bundled + "contents/clubshop/popup/emblemeditorpopup.prefab";
        public const string ClubShopSponsorRewardPopup = Bundled + "contents/clubshop/popup/clubshopsponsorrewardpopup.prefab";
        public const string StadiumNameEditPopup = Bundled + "contents/ground/popup/stadiumnameeditpopup.prefab";
        /// <summary>
        /// The one cup popup here that is bundled; the others use the built-in prefix and no
        /// extension. A change that treats the cup popups as one group must keep this difference.
        /// </summary>
        public const string CupDailyRewardPopup = Bundled + "contents/cup/popup/cupdailyrewardpopup.prefab";
        public const string ConnectToFacebookPopup = Bundled + "popups/system/social/connecttofacebookpopup.prefab";
        public const string ConnectFacebookCompletePopup = Bundled + "popups/system/social/connectfacebookcompletepopup.prefab";
        public const string DiscordRewardPopup = Bundled + "popups/system/social/discordrewardpopup.prefab";
        public const string RateUsPopup = Bundled + "popups/system/rateus/rateuspopup.prefab";
        public const string RateUsImprovementPopup = Bundled + "popups/system/rateus/rateusimprovementpopup.prefab";
        public const string RateUsResultPopup = Bundled + "popups/system/rateus/rateusresultpopup.prefab";
        public const string ManagerLevelUpPopup = Bundled + "contents/manager/popup/managerleveluppopup.prefab";
        public const string RewardItemPopup = Bundled + "contents/manager/popup/rewarditempopup.prefab";
        public const string AdjustPositionPopup = Bundled + "contents/alliance/popup/adjustpositionpopup.prefab";
        public const string ConfirmCreateAlliancePopup = Bundled + "contents/alliance/popup/confirmcreatealliancepopup.prefab";
        public const string ClaimRewardListPopup = Bundled + "contents/alliance/popup/claimrewardlistpopup.prefab";
        public const string AllianceLeagueDetailPopup = Bundled + "contents/alliance/popup/allianceleaguedetailpopup.prefab";
        public const string GrantingRewardPopup = Bundled + "contents/alliance/popup/grantingrewardpopup.prefab";
        public const string NominateOneMorePlayerPopup = Bundled + "contents/alliance/popup/nominateonemoreplayerpopup.prefab";
        public const string ConfirmSelectNominatePlayerPopup = Bundled + "contents/alliance/popup/confirmselectnominateplayerpopup.prefab";
        public const string PlayoffsBracketPopup = Bundled + "contents/alliance/popup/playoffsbracketpopup.prefab";
        public const string AllianceComparePopup = Bundled + "contents/alliance/popup/alliancecomparepopup.prefab";
        public const string SpecialPacksPopup = Bundled + "contents/iap/popup/specialpackspopup.prefab";
        public const string StarterPackAdsPopup = Bundled + "contents/iap/popup/starterpackadspopup.prefab";
        public const string WeekendPackAdsPopup = Bundled + "contents/iap/popup/weekendpackadspopup.prefab";
        public const string EventPackAdsPopup = Bundled + "contents/iap/popup/eventpackadspopup.prefab";
        public const string ClaimedRewardPopup = Bundled + "contents/iap/popup/claimedrewardpopup.prefab";
        public const string NewYearPopup = Bundled + "popups/callonce/newyears/newyearpopup.prefab";
        /// <summary>
        /// The folder is popups here, while the other content areas above use popup, so copying a
        /// neighbour's path and changing only the area would miss this asset.
        /// </summary>
        public const string RefreshTransferPlayerPopup = Bundled + "contents/transfer/popups/refreshtransferplayerpopup.prefab";
    }

    /// <summary>
    /// Page paths have four roots: the two prefixes, and two folders under assets/assetbundles/
    /// that are written out. These are paths, whereas AssetManager.LoadPagePrefab takes a page key,
    /// which it looks up in the editor provider or as a registered name.
    /// </summary>
    public static class PageContent
    {
        public const string CupContent = BuiltIn + "contents/cup/cupcontent";
        /// <summary>
        /// The file name ends in _new, which the constant does not, so the path cannot be derived
        /// from the constant's name.
        /// </summary>
        public const string HomeContent = BuiltIn + "contents/home/homecontent_new";
        public const string LiveContent = BuiltIn + "contents/live/livecontent";
        public const string SquadContent = BuiltIn + "contents/squad/squadcontent";
        public const string TrainingContent = BuiltIn + "contents/traninig/trainingcontent";
        public const string TransferContent = Bundled + "contents/transfer/transfercontent.prefab";
        public const string FixtureContent = Bundled + "contents/fixture/fixturecontent.prefab";
        public const string LeagueContent = Bundled + "contents/league/leaguecontent.prefab";
        /// <summary>
        /// Written out in full because it lies under assets/assetbundles/, without the _vyq of the
        /// Bundled prefix. Adding that prefix would yield a path with both roots in it. The two
        /// constants below follow the same rule.
        /// </summary>
        public const string ChampionLeagueContent = "assets/assetbundles/ui/prefabs/contents/championleaguecontent.prefab";
        public const string AssociationContent = "assets/assetbundles/ui/prefabs/contents/associationcontent.prefab";
        public const string AgencyContent = "assets/assetbundles/ui/prefabs/contents/agencycontent.prefab";
        public const string ManagerContent = Bundled + "contents/manager/managercontent.prefab";
        public const string ClubContent = Bundled + "contents/club/clubcontent.prefab";
        public const string FinanceContent = Bundled + "contents/finance/financecontent.prefab";
        /// <summary>
        /// Both ground pages lie in grounds/, outside ui/prefabs/contents/ as well as outside the
        /// Bundled prefix, though they still end in .prefab like the other bundled pages.
        /// </summary>
        public const string GroundContent = "assets/assetbundles/grounds/groundcontent.prefab";
        public const string VisitGroundContent = "assets/assetbundles/grounds/visitgroundcontent.prefab";
        public const string ClubShopContent = Bundled + "contents/clubshop/clubshopcontent.prefab";
        public const string OptionContent = Bundled + "contents/option/optioncontent.prefab";
        public const string AllianceContent = Bundled + "contents/alliance/alliancecontent.prefab";
    }

    public static class Manager
    {
        public const string BundleUIManager = BuiltIn + "manager/bundleuimanager";
    }

    public static class SpriteSheets
    {
        /// <summary>
        /// Written out in full because the sheet lies in share/sprites, outside the prefabs folder
        /// that ends the built-in prefix. AssetManager puts this path in its set of sprite sheet
        /// assets, which answers IsSpriteSheetAsset by exact match.
        /// </summary>
        public const string UISheets = "startedresources/share/sprites/playericonsheet";
    }
}

/// <summary>The keys under which the asset registry files sprite sheets.</summary>
public static class SpriteSheetName
{
    /// <summary>
    /// Equals the last part of AssetName.SpriteSheets.UISheets, yet the two are not
    /// interchangeable: this is the short key, and the other is the path that IsSpriteSheetAsset
    /// compares with. Passing this key there gives false.
    /// </summary>
    public const string UISheets = "playericonsheet";
}

/// <summary>The names of the sprites within the registry's sheets.</summary>
public static class SpriteName
{
    /// <summary>The player icon sheet, <see cref="SpriteSheetName.UISheets"/>.</summary>
    public static class UISheets
    {
        /// <summary>
        /// AssetManager.LoadSprite passes such a name on to a built-in sheet's Find as it stands,
        /// so each value must match a sprite in the sheet, while the constant's own name is free to
        /// differ.
        /// </summary>
        public const string icon_money = "icon_money";
        public const string icon_morale = "icon_morale";
        public const string icon_rests = "icon_rests";
        public const string icon_health = "icon_health";
        public const string icon_token = "icon_token";
        public const string icon_xp = "icon_xp";
        public const string icon_favour = "icon_favour";
        /// <summary>
        /// The value is icon_alliance_money, so the constant's name must not serve as the sprite
        /// name, for instance through nameof.
        /// </summary>
        public const string icon_fund = "icon_alliance_money";
        /// <summary>
        /// Outlined versions append _outline to the value of the plain icon, not to its constant's
        /// name: icon_fund leads to icon_alliance_money_outline.
        /// </summary>
        public const string icon_money_outline = "icon_money_outline";
        public const string icon_morale_outline = "icon_morale_outline";
        public const string icon_rests_outline = "icon_rests_outline";
        public const string icon_health_outline = "icon_health_outline";
        public const string icon_token_outline = "icon_token_outline";
        public const string icon_xp_outline = "icon_xp_outline";
        public const string icon_favour_outline = "icon_favour_outline";
        public const string icon_fund_outline = "icon_alliance_money_outline";
        public const string icon_construction_plan = "icon_construction_plan";
        public const string roles_bt = "roles_bt";
        public const string roles_bw = "roles_bw";
        public const string roles_fd = "roles_fd";
        /// <summary>
        /// The dark versions append _dark to the three values above, roles_bt becoming
        /// roles_bt_dark.
        /// </summary>
        public const string roles_bt_dark = "roles_bt_dark";
        public const string roles_bw_dark = "roles_bw_dark";
        public const string roles_fd_dark = "roles_fd_dark";
        /// <summary>
        /// These backgrounds do not pair one to one with the roles above: roles_bt has bg_roles_bt,
        /// but roles_bw and roles_fd have no bg_ constant, and bg_roles_bl and bg_roles_ar have no
        /// plain one. Putting bg_ before a role's value is therefore no general rule.
        /// </summary>
        public const string bg_roles_bt = "bg_roles_bt";
        public const string bg_roles_bl = "bg_roles_bl";
        public const string bg_roles_ar = "bg_roles_ar";
        public const string bg_roles_training = "bg_roles_training";
    }
}
