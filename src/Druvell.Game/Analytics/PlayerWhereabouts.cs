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

    public static PlayerWhereabouts Now() => new()
    {
        IsWatchingAdvert = AdsManager.Instance.IsAdsShowNow,
        // TODO: Tutorial and TutorialStep from TutorialManager.
        // TODO: LiveMatchName and IsLeagueMatch from LiveGamePage.GetMatchName while it is live.
        // TODO: PageTitles from the current pages of UIManager.
        // TODO: TrainingKind from the training-in-progress page.
    };
}
