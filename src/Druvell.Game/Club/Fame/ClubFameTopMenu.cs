namespace Quorvane.Druvell;

/// <summary>The classic top bar's fame: the tier's badge, the fame, and the way to the next tier.</summary>
public sealed class ClubFameTopMenu : Component
{
    public ClubFameBadge clubFameBadge = null!;
    public Box rectBackBar = null!;
    public Box rectBlueBar = null!;
    public Picture barImage = null!;
    public Label clubFameText = null!;
    public Button leaderboardButton = null!;
    public float widthTmp;

    public void OpenLeaderBoardPopup()
    {
        LoaderPopup.Show();
        CacheManager.Instance.GetCachedLeaderboard(_ => LoaderPopup.Hide(), onFailed: LoaderPopup.Hide);
    }

    public void setClubFame(long clubFame, long worldRanking)
    {
        var tier = DataManager.Instance.GetClubTier(clubFame);
        clubFameBadge.SetClubFameBadge(tier, worldRanking);
        clubFameText.Text = $"{clubFame}";
        if (tier is null)
        {
            barImage.Fill = 0;
            return;
        }

        var range = DataManager.Instance.ClubFameSettings.ClubTier[tier];
        setValueBar(clubFame - range.Lower, range.Upper - range.Lower);
    }

    /// <summary>A range without an end, as the top tier has, shows a full bar.</summary>
    public void setValueBar(float value, float max) => barImage.Fill = max > 0 ? value / max : 1;

    protected override void OnStart()
    {
        widthTmp = rectBlueBar.Rect.Width;
        leaderboardButton.OnClick.RemoveAllListeners();
        leaderboardButton.OnClick.AddListener(OpenLeaderBoardPopup);
    }
}
