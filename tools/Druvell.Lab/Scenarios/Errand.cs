namespace Quorvane.Druvell.Lab;

/// <summary>A way to make the game send one action as a player would: a scenario or a start, then taps on the screen that sends it.</summary>
public sealed partial record Errand(string Action, Action<Rig> Run)
{
    /// <summary>Every action that the game sends, each with one way to it.</summary>
    public static IReadOnlyList<Errand> All { get; } =
    [
        .. Launch(
            "IsLangUpdate", "ValidateClientVersion", "Authenticate", "GetLeagueStatus", "GetFixture", "GetLeagueStanding",
            "GetHomePageMatchPreview", "ClaimRegularMatchReward", "GetFreeRewards", "GetWheelSpin", "GetManagerQuests",
            "GetAchievements", "GetClubCompare", "GetCupGlobalLeaderboard", "GetCupLobbyInfo", "GetDrills", "GetFinancialRecord",
            "GetPremuimEmblem", "GetPremuimJersey", "GetStoreProducts"),
        new("GetManagerLevelUnclaimedRewardNum", game => game.SignInClassic()),
        .. Opening("CheckFacilityReward", "HomePage"),
        .. Opening("GetLiveMatchResult", "HomePage"),
        .. Opening("GetMatchReport", "HomeLastMatch"),
        .. Matches,
        .. Ground,
        .. Squad,
        .. Club,
        .. Money,
        .. Progress,
        .. Accounts,
    ];

    /// <summary>The actions of the link that no screen sends, with the reason.</summary>
    public static IReadOnlyDictionary<string, string> Unsent { get; } = new Dictionary<string, string>
    {
        ["Debug_Reset"] = "nothing calls it; the server refuses it",
        ["GetTutorialHomePageMatchPreview"] = "nothing asks for the tutorial's preview; the server refuses it",
        ["GetTutorialMatchResult"] = "nothing loads the tutorial's match",
        ["GetPromoterData"] = "nothing asks the cache for the promoter",
        ["GetTrainingReward"] = "nothing asks the cache for the training prizes",
        ["JoinToLeague"] = "it is sent only for a club in no league, and the server founds every club in one",
        ["CheckWorkRankWeeklyCalibration"] = "only the fame badge's tier check asks for it, and nothing runs that check",
        ["PurchaseStoreItem"] = "the store sells only gold bars and offer packs, which have actions of their own",
        ["LinkDeviceAccount"] = "only Facebook, Google and Apple accounts are linked; a device signs in as itself",
    };

    public static Errand Named(string action) =>
        All.FirstOrDefault(errand => errand.Action == action) ?? throw new LabException($"No errand sends \"{action}\".");

    /// <summary>What a long walk sends on its way.</summary>
    private static IEnumerable<Errand> Walking(Action<Rig> walk, params string[] actions) =>
        actions.Select(action => new Errand(action, walk));

    /// <summary>What a scenario sends on its way to its screen.</summary>
    private static IEnumerable<Errand> Opening(string action, string scenario) =>
        [new(action, game => Scenario.Named(scenario).Open(game))];

    /// <summary>What the start sends on its way to the home page, as a returning guest's.</summary>
    private static IEnumerable<Errand> Launch(params string[] actions) =>
        actions.Select(action => new Errand(action, game => game.SignIn()));
}
