/*
 * Feeds the top bar's figures from the user's data: the manager's level and experience, the club's
 * shirt and the balances listed in Counters. Init subscribes to UserStatsChangeEvent and fills
 * everything in once; after that a change arrives with its new total and updates the figure
 * concerned. The constructor fills _counters from the Counters table, so it must have run before a
 * balance can be shown. Experience is more than display, as SetLevelData writes a level-up back
 * into the shared club data.
 */
using System.Globalization;

namespace Quorvane.Druvell;

public sealed partial class TopMenuController
{
    private const float LevelBarSeconds = 1;

    /// <summary>
    /// A row added here gets a button, a balance label and a target for flying rewards; ShowBalance
    /// ignores a currency without a row.
    /// </summary>
    private static readonly (eCurrencies Currency, string Path, StoreType Store)[] Counters =
    [
        (eCurrencies.Token, "TopMenu/RightGroup/TokenButton", StoreType.GoldBars),
        (eCurrencies.Cash, "TopMenu/RightGroup/MoneyButton", StoreType.Cash),
        (eCurrencies.HealthPack, "TopMenu/RightGroup/HealthButton", StoreType.Health),
        (eCurrencies.MoralePack, "TopMenu/RightGroup/MoraleButton", StoreType.Morale),
        (eCurrencies.RestPack, "TopMenu/RightGroup/RestButton", StoreType.Rest),
    ];

    private readonly Dictionary<eCurrencies, (Label Value, Node Icon)> _counters = [];
    private readonly SetJerseyTemplate _playerJerseyTemplate;
    private readonly Label _levelText;
    private readonly Picture _levelProgressBar;

    public void Init()
    {
        // Removing an absent handler does nothing, so this pair leaves one subscription however
        // often Init runs.
        UserManager.Instance.UserStatsChangeEvent -= UserStatsChangeEventHandler;
        UserManager.Instance.UserStatsChangeEvent += UserStatsChangeEventHandler;
        RefreshData();
    }

    public void RefreshData()
    {
        var user = UserManager.Instance.userData;
        SetLevelData(UserManager.Instance.clubData.ManagerXp);
        SetTokenData(user.goldCoin);
        SetMoneyData(user.money);
        SetHealthData(user.healthPacks);
        SetRestData(user.recoveryPacks);
        SetMoraleData(user.moralePacks);
    }

    public void SetTokenData(int value) => ShowBalance(eCurrencies.Token, value);

    public void SetMoneyData(decimal value) => ShowBalance(eCurrencies.Cash, value);

    public void SetHealthData(int value) => ShowBalance(eCurrencies.HealthPack, value);

    public void SetRestData(int value) => ShowBalance(eCurrencies.RestPack, value);

    public void SetMoraleData(int value) => ShowBalance(eCurrencies.MoralePack, value);

    /// <summary>Shows the manager's experience; a full bar raises the club's manager level, by one at most.</summary>
    public void SetLevelData(int xp)
    {
        var club = UserManager.Instance.clubData;
        var range = club.GetManagerLevelRange(club.ManagerLevel);
        SetJersey(club);
        // A range of 0 or less means that there is no further level. Without the first test, any
        // xp of 0 or more would then raise the level again on every call.
        if (range <= 0 || xp < range)
        {
            SetLevelText(club.ManagerLevel, Progress(xp, range));
            return;
        }

        ShowLevel(club.ManagerLevel);
        // The argument was compared but ManagerXp is reduced, so the two must agree here. Say
        // level 3 needs 100 and level 4 needs 200: with 130 the club moves to level 4 and keeps
        // 30, and the bar ends at 30 / 200 = 0.15.
        club.ManagerXp -= range;
        var level = ++club.ManagerLevel;
        club.ManagerXpRange = club.GetManagerLevelRange(level);
        AnalyticsManager.Instance.SetActivity("af_level_achieved", new() { ["af_level"] = level.ToString() });
        var progress = Progress(club.ManagerXp, club.ManagerXpRange);
        // The club already holds the new level, while the text shows the old one until the bar has
        // filled. The callback uses locals, so it shows the values of this level-up even if the
        // club data has changed since.
        FillLevelBar(1).OnComplete(() => SetLevelText(level, progress));
    }

    public void SetLevelText(int level, float progress)
    {
        ShowLevel(level);
        FillLevelBar(progress);
    }

    public void SetJersey(ClubData clubData)
    {
        // Without a matching jersey, the shirt shown so far stays.
        if (clubData.FindJersey(clubData.ActiveJersey) is { } jersey)
        {
            _playerJerseyTemplate.SetShirtPattern(jersey);
        }
    }

    /// <summary>Where a reward of that kind flies to.</summary>
    public Node? GetTransformData(eCurrencies type) =>
        type == eCurrencies.Xp ? _levelProgressBar.Node : _counters.GetValueOrDefault(type).Icon;

    /// <param name="type">What changed.</param>
    /// <param name="amount">Its new total.</param>
    public void UserStatsChangeEventHandler(eCurrencies type, decimal amount)
    {
        if (type == eCurrencies.Xp)
        {
            // The cast drops any fraction, as experience is counted in whole points.
            SetLevelData((int)amount);
        }
        else
        {
            ShowBalance(type, amount);
        }
    }

    /// <summary>Past the last band of the level table there is nothing left to earn, and the bar is full.</summary>
    private static float Progress(int xp, int range) => range > 0 ? (float)xp / range : 1;

    private void ShowLevel(int level) => _levelText.Text = string.Format("lvl {0}", level);

    private Tween FillLevelBar(float progress)
    {
        // The earlier tween is stopped first, so that two of them do not drive the same fill at
        // once.
        Tween.Kill(_levelProgressBar);
        return _levelProgressBar.TweenFill(progress, LevelBarSeconds);
    }

    private void ShowBalance(eCurrencies type, decimal amount)
    {
        if (_counters.TryGetValue(type, out var counter))
        {
            // The invariant culture keeps the plain balances the same whatever the device's
            // language.
            counter.Value.Text = type == eCurrencies.Cash
                ? amount.FormatNumberToMillions(isPositiveOnly: false)
                : amount.ToString(CultureInfo.InvariantCulture);
        }
    }
}
