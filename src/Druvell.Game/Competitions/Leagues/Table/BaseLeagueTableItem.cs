/*
 * Builds a table row for one club from a template chosen by the subclass, and opens the club's
 * page or its prize popup on a click. The constructor runs in a fixed order: it spawns the node,
 * stores the entry, calls InitView, writes the values, adds the form strip and finally marks the
 * user's row. Subclasses name the template through PrefName and may extend InitView and
 * ShowUserItem. Dispose releases the form strip before it destroys the row.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.LeagueStandingContent;

namespace Quorvane.Druvell;

/// <summary>One club's row of the league table.</summary>
public abstract class BaseLeagueTableItem : IDisposable
{
    protected const string NameNumberPath = "Background/NameAndNumbers/";

    /// <summary>
    /// PrefName fills the gap, so "Gold" loads "GoldItemRow".
    /// </summary>
    private const string PrefabPath = "StartedResources/Prefabs/UI/Items/LeaguePage/{0}ItemRow";
    private const string InfoGroupPath = "Background/InfoGroup/";

    private static readonly string[] HighlightPaths =
        [InfoGroupPath + "Right_Panel/Bg_User_Image", NameNumberPath + "Left_Panel/Bg_User_Image", "Background/UserBoard"];

    private readonly LeagueStadingEntry _entry;
    private readonly Reward _reward = new();
    private readonly WinLoseContainer _winLoseContainer;

    protected BaseLeagueTableItem(LeagueTableModel model)
    {
        // The base constructor calls PrefName, InitView and ShowUserItem, so overrides must not
        // rely on anything set in a subclass constructor body.
        Self = Template.Load(string.Format(PrefabPath, PrefName)).Spawn(model.Parent);
        _entry = model.LeagueStandingEntry;
        InitView();
        SetViewValue(model.ClubEmblem);
        _winLoseContainer = new WinLoseContainer(Self.GetChildGameObject(InfoGroupPath + "Form"), _entry);
        // This has to follow InitView, which switches the highlight off and would otherwise undo
        // it.
        if (model.IsUser)
        {
            ShowUserItem();
        }
    }

    public Node Self { get; }

    /// <summary>The colour word in the name of the row's template.</summary>
    protected abstract string PrefName { get; }

    public void Dispose()
    {
        _winLoseContainer.Dispose();
        Self.Destroy();
    }

    protected virtual void InitView()
    {
        // Other clubs' rows open the team page; the user's own row, recognised here by id, gets no
        // listener.
        if (_entry.ClubID != UserManager.Instance.ClubData.ID)
        {
            Self.Require<Button>().OnClick.AddListener(ShowThisTeam);
        }

        SetHighlight(false);
        SetReward();
    }

    protected virtual void ShowUserItem() => SetHighlight(true);

    private void SetHighlight(bool isOn) => Array.ForEach(HighlightPaths, path => Self.GetChildGameObject(path).SetActive(isOn));

    private void SetReward()
    {
        // The prize is counted in the base money of the club's level, as the season's end pays it and the rules show it.
        var data = DataManager.Instance;
        var (config, place) = (data.TournamentRewardSettings, _entry.CurrentPosition);
        var baseMoney = data.GetBaseMoneyByLevel(UserManager.Instance.ClubData.ClubLevel);
        // A place missing from the settings gives zero, and the cast drops any fraction, so 1250.9
        // would become 1250.
        _reward.Cash = (int)(config.Cash.GetValueOrDefault(place) * config.BaseCash * baseMoney);
        _reward.Token = config.Token.GetValueOrDefault(place);

        var badge = Self.GetButton(InfoGroupPath + "Rewards_Panel", OnShowPrizeClicked);
        // Without a reward the badge is disabled and its picture hidden, so the prize popup cannot
        // be opened from it.
        badge.Enabled = config.IsHasReward(place);
        badge.GetChildGameObject("Rewards_Img").SetActive(badge.Enabled);
    }

    private void SetViewValue(ClubEmblemData? clubEmblem)
    {
        Self.GetLabel(NameNumberPath + "Pos_Panel/Pos_text").Text = $"{_entry.CurrentPosition}";
        Self.GetLabel(NameNumberPath + "Text_Name").ShowLiteral(_entry.ClubName);
        Self.GetComponentByType<SetEmblemTemplate>(NameNumberPath + "Emblem").SetEmblemPattern(clubEmblem);
        Self.GetLabel(InfoGroupPath + "MP_Text").Text = $"{_entry.MatchPlayed}";
        Self.GetLabel(InfoGroupPath + "W_Text").Text = $"{_entry.Won}";
        Self.GetLabel(InfoGroupPath + "L_Text").Text = $"{_entry.Lost}";
        // A negative rate brings its own sign, so only a positive one needs a plus: 1.25 shows as
        // "+1.25" and zero as "0.00".
        Self.GetLabel(InfoGroupPath + "NRR_Panel/NRR_Text").Text = $"{(_entry.NetRunRate > 0 ? "+" : "")}{_entry.NetRunRate:0.00}";
        Self.GetLabel(InfoGroupPath + "RTS_Panel/PTS_Text").Text = $"{_entry.Points}";
    }

    private void ShowThisTeam() =>
        UIManager.Instance.SwipePage<AwayTeamLeaguePage>(true, new object[] { AwayTeamLeaguePage.PageType.AwayTeamByTable, _entry.ClubID });

    private void OnShowPrizeClicked() => UIManager.Instance.DrawPopup<WhatsIncludedPopup>(new object[] { "Reward", "Ok", _reward });
}
