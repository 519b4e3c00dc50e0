/*
 * Presents one of several messages about the user's club, each through its own ShowData method.
 * They first call ShowHeading for the badge, title and gifts, and then write the description.
 * Name, tier and ranking are read from the user's club data at that moment, so this data must be
 * up to date before a ShowData method is called. SetDataReward shows or hides the gift band and
 * lets FitHeight adjust the panel to it.
 */
namespace Quorvane.Druvell;

/// <summary>Tells the user of the club's tier, or of its place in the world's top hundred.</summary>
public sealed class ClubTierPopup : BasePopup
{
    private const long worldRankingTop100 = 100;
    private const string receivedGiftMessage = "you_got_new_gift";
    private const string loseGiftMessage = "you_lose_gift";

    public Button toClubInventoryButton = null!, facebookShareButton = null!;
    public ClubFameBadge clubFameBadge = null!;
    public Label descriptionText = null!, rewardText = null!, titleText = null!, giftText = null!, moneyText = null!;
    public Node shirtReward = null!, emblemReward = null!, moneyReward = null!;
    public bool closing;
    /// <summary>
    /// The panel's height before its first adjustment, or null until then. Later heights are worked
    /// out from it, so repeated calls do not shrink the panel further and further.
    /// </summary>
    private float? _fullHeight;

    /// <summary>
    /// An enum value formats as its member's name, so these names are the endings put after a rank,
    /// and renaming one changes the text. The values 1 to 3 must equal the ranks, because
    /// GetOrdinal casts a rank straight to a member.
    /// </summary>
    public enum RANKING
    {
        st = 1,
        nd,
        rd,
        th,
    }

    private static ClubData Club => UserManager.Instance.clubData;

    public static RANKING GetOrdinal(long rank) => rank is >= 1 and <= 3 ? (RANKING)rank : RANKING.th;

    public void ShowDataTierInformation()
    {
        // With the rewards off, SetDataReward blanks the gift text, so the gift key passed here
        // has no effect.
        ShowHeading("club_tier_information", showRewards: false, receivedGiftMessage);
        DescribeTier("club_tier_currently", "club_tier_currently_new_place");
    }

    public void ShowDataWhenTierUp(bool getReward)
    {
        ShowHeading("congratulations", getReward, receivedGiftMessage);
        DescribeTier("club_tier_ranked_up", "club_tier_ranked_up_new_place");
    }

    public void ShowDataWhenWorldRankingUpTop100(bool getReward) => ShowRanking("congratulations", getReward);

    public void ShowDataWhenWorldRankingStayTop100() => ShowRanking("good_work", getReward: false);

    /// <summary>
    /// The flag brings up the same shirt and emblem nodes as a reward does; only the gift text says
    /// that they are lost.
    /// </summary>
    public void ShowDataWhenWorldRankingDropFromTop100(bool loseReward)
    {
        ShowHeading("let_try_harder", loseReward, loseGiftMessage);
        descriptionText.Text = Texts.Get("lose_top_100", Label.Escape(Club.Name));
    }

    /// <summary>
    /// Null means no money gift, while an amount of zero still counts as one and shows the band.
    /// The other two gifts are switched by their flags alone.
    /// </summary>
    public void SetDataReward(bool showShirtReward, bool showEmblemReward, string giftDisplayText, decimal? showMoneyReward = null)
    {
        shirtReward.SetActive(showShirtReward);
        emblemReward.SetActive(showEmblemReward);
        moneyReward.SetActive(showMoneyReward is not null);
        moneyText.Text = showMoneyReward?.FormatNumberToMillions() ?? "";

        var hasGift = showShirtReward || showEmblemReward || showMoneyReward is not null;
        giftText.Text = hasGift ? Texts.Get(giftDisplayText) : "";
        // The parent of rewardText is the whole gift band, so hiding it takes everything inside
        // with it.
        rewardText.Node.Parent!.SetActive(hasGift);
        FitHeight(rewardText.Node.Parent!, hasGift);
    }

    /// <summary>The popup is as tall as what it shows: without gifts it gives up their band and the gap above it.</summary>
    private void FitHeight(Node rewards, bool shown)
    {
        // The band's grandparent is the panel to resize; if there is none, the height is left
        // alone.
        if (rewards.Parent?.Parent is not { } panel)
        {
            return;
        }

        _fullHeight ??= panel.Box.SizeDelta.Y;
        // With a full height of 800, a band of 150 and a column gap of 20, the panel is 630 high
        // without gifts and returns to 800 with them.
        var band = rewards.Box.SizeDelta.Y + (rewards.Parent.Get<Column>()?.Gap ?? 0);
        panel.Box.SizeDelta = new Vector2(panel.Box.SizeDelta.X, _fullHeight.Value - (shown ? 0 : band));
    }

    public void GoToClubInventoryPage()
    {
        // If there is no top menu, no page opens, but the popup still closes.
        TopMenu.instance?.mainMenu.OpenPage(Page.Club, "club_inventory");
        Deactivate();
    }

    /// <summary>Does nothing: a tier cannot be shared.</summary>
    public void OnFacebookShareButtonClicked() { }

    public override void Deactivate()
    {
        base.Deactivate();
        closing = true;
    }

    protected override void OnStart()
    {
        toClubInventoryButton.OnClick.AddListener(GoToClubInventoryPage);
        facebookShareButton.OnClick.AddListener(OnFacebookShareButtonClicked);
    }

    /// <summary>
    /// A mismatch is only logged; the popup goes on to show the ranking it has.
    /// </summary>
    private static void AssertValidityWorldRanking(bool alsoCheckThatItIsTop100)
    {
        if (alsoCheckThatItIsTop100 && Club.WorldRanking > worldRankingTop100)
        {
            Log.Warning("ClubTierPopup: trying to display world ranking top100 but the user is not top100. "
                + $"User world ranking:  {Club.WorldRanking}");
        }
    }

    /// <summary>
    /// One flag governs both the shirt and the emblem, and no money is passed, so the money gift
    /// stays hidden for these messages.
    /// </summary>
    private void ShowHeading(string titleKey, bool showRewards, string giftKey)
    {
        clubFameBadge.SetClubFameBadge(Club.ClubTier, Club.WorldRanking);
        titleText.Text = Texts.Get(titleKey).ToUpper();
        SetDataReward(showRewards, showRewards, giftKey);
    }

    private void ShowRanking(string titleKey, bool getReward)
    {
        ShowHeading(titleKey, getReward, receivedGiftMessage);
        AssertValidityWorldRanking(alsoCheckThatItIsTop100: true);
        SetDataWorldRankingCalibrationDescriptionText(Club.Name ?? "", Club.WorldRanking);
    }

    private void SetDataWorldRankingCalibrationDescriptionText(string clubName, long worldRanking) =>
        descriptionText.Text = Texts.Get("worldrank_calibrate", Label.Escape(clubName), worldRanking, GetOrdinal(worldRanking));

    /// <summary>
    /// Both texts receive the same four arguments in this order: name, tier, ranking and ordinal. A
    /// translated text must keep to these positions.
    /// </summary>
    private void DescribeTier(string key, string top100Key) => descriptionText.Text = Texts.Get(
        ClubTierRecorder.IsWorldRankingTop100(Club.WorldRanking) ? top100Key : key,
        Label.Escape(Club.Name), Club.ClubTier, Club.WorldRanking, GetOrdinal(Club.WorldRanking));
}
