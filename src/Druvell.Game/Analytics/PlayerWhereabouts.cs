namespace Quorvane.Druvell;

/// <summary>What the player is in the middle of, as the quit events report it.</summary>
internal sealed record PlayerWhereabouts
{
    public bool IsWatchingAdvert { get; init; }

    public TutorialType Tutorial { get; init; } = TutorialType.None;

    public int TutorialStep { get; init; }

    /// <summary>The name of the match being watched, or null when none is live.</summary>
    public string? LiveMatchName { get; init; }

    public bool IsLeagueMatch { get; init; }

    /// <summary>The titles of the open pages other than the main page, in order.</summary>
    public IReadOnlyList<string?> PageTitles { get; init; } = [];

    /// <summary>"Advanced" or "Quick" while a training run is under way.</summary>
    public string? TrainingKind { get; init; }

    private static LiveGamePage? LivePage => UIManager.Instance.GetPage<LiveGamePage>() is { IsLive: true } page ? page : null;

    public static PlayerWhereabouts Now() => new()
    {
        IsWatchingAdvert = AdsManager.Instance.IsAdsShowNow,
        Tutorial = TutorialManager.Instance.CurrentTutorialType,
        TutorialStep = TutorialManager.Instance.GetCurrentTutorialStepIndex(),
        LiveMatchName = LivePage?.GetMatchName(),
        IsLeagueMatch = LivePage?.IsLeagueMatch ?? false,
        PageTitles = [.. UIManager.Instance.CurrentPages.Where(page => page is not MainPage).Select(page => page.Title)],
        TrainingKind = UIManager.Instance.GetPage<TrainingInProgressPage>() is { CurrentlyTrainingType: not TrainingType.Null } run
            ? $"{run.CurrentlyTrainingType}"
            : null,
    };
}
