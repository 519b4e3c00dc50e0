namespace Quorvane.Druvell;

/// <summary>The steps of every tutorial, as the built-in resource lists them.</summary>
public sealed class TutorialData
{
    public Dictionary<TutorialType, List<Tutorial>> tutorialByType = [];
}

/// <summary>One step of a tutorial: where it goes, what it points at, what it says and what it does besides.</summary>
public sealed class Tutorial
{
    public bool isPanelVisible;

    /// <summary>A page name of the tutorial controller's table; empty to stay on the page on screen.</summary>
    public string pageToSwipe = "";

    public List<HighlightData> highlights = [];
    public TutorialPage.PanelPositions panelPosition;
    public UniqueTutorialFuncType uniqueFunc;
    public TutorialTextKeys tutorialTextKeys = new();
}

/// <summary>The texts of a step, by key.</summary>
public sealed class TutorialTextKeys
{
    public string mainTextKey = "";

    /// <summary>Empty for a step without a next button, which only its target can end.</summary>
    public string buttonTextKey = "";

    public bool isMainTextHaveInjections;
}

/// <summary>What a step points at, found by its path among the active nodes.</summary>
public sealed class HighlightData
{
    public HighlightType highlightType;
    public string pathToObject = "";
    public bool isClickable;
}

/// <summary>A window cut into the overlay, or the object itself lifted above it.</summary>
public enum HighlightType
{
    Unmask,
    Object,
}

/// <summary>The tutorials' texts: the main texts of each tutorial, and the button texts that all share.</summary>
public sealed class TutorialTexts
{
    public Dictionary<TutorialType, Dictionary<string, string>> tutorialMainTexts = [];
    public Dictionary<string, string> tutorialButtonTexts = [];
}

/// <summary>What a step does besides its panel and highlights.</summary>
public enum UniqueTutorialFuncType
{
    None,
    FinishAndContinueTutorial,
    HomeNextMatchPanel,
    LeagueDay,
    LeaguePosition,
    LeagueNextSeason,
    TransferPlayer,
    TurnOnTransferScroll,
    TeamSubPlayer,
    FirstCup,
}
