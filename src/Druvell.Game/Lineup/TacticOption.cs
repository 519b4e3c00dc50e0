using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One row of the older tactic page: a tactic, its chosen option, and a tooltip that explains it.</summary>
public sealed class TacticOption : IDisposable
{
    /// <summary>The tactics of the older vocabulary; the page uses the first four.</summary>
    public enum TacticList
    {
        TossDecision = 0,
        BattingMentality = 1,
        BowlingMentality = 2,
        FieldingMentality = 3,
        VerticalAngle = 4,
        BattingStyle = 5,
        BattingDirection = 6,
        RunningMental = 7,
        BowlingStyle = 8,
        FirstInningPlay = 9,
    }

    /// <summary>The options of the older vocabulary; the page uses the first nine.</summary>
    public enum TacticOptions
    {
        Random = 0,
        Bat = 1,
        Bowl = 2,
        VeryOffensive = 3,
        Offensive = 4,
        Normal = 5,
        Defensive = 6,
        VeryDefensive = 7,
        Running = 8,
        High = 9,
        Medium = 10,
        Low = 11,
        Aggressive = 12,
        Neutral = 13,
        OnDrive = 14,
        HookAndPullShots = 15,
        CutShots = 16,
        PaceBowling = 17,
        SpinBowling = 18,
        BatsFirst = 19,
        BowlFirst = 20,
    }

    // The first tactics and options are those of the current tactics page, under the same numbers.
    public static readonly IReadOnlyDictionary<TacticList, string> TacticMapping =
        TacticOptionRe.TacticMapping.ToDictionary(entry => (TacticList)entry.Key, entry => entry.Value);

    public static readonly IReadOnlyDictionary<TacticOptions, string> OptionKeyMapping =
        TacticOptionRe.OptionKeyMapping.ToDictionary(entry => (TacticOptions)entry.Key, entry => entry.Value);

    public static readonly IReadOnlyDictionary<TacticOptions, string> OptionKeyInfoMapping =
        TacticOptionRe.OptionKeyInfoMapping.ToDictionary(entry => (TacticOptions)entry.Key, entry => entry.Value);

    private readonly Node _selfObject;
    private readonly Label _textTitle;
    private readonly Dropdown _dropdown;
    private readonly Label _textInfo;
    private readonly Node _infoButton;
    private readonly Node _tooltipPos;
    private readonly TeamTacticPage _teamTacticPage;
    private readonly LocalizationManager _localization = LocalizationManager.Instance;

    /// <summary>The page hands itself over, because the page framework does not hold it.</summary>
    public TacticOption(Node row, TacticList tactic, List<TacticOptions> options, Node infoLabel, TeamTacticPage page)
    {
        _selfObject = row;
        _textTitle = row.GetLabel("Text_Title");
        _dropdown = row.GetComponentByType<Dropdown>("Dropdown_Tactics");
        _textInfo = infoLabel.Require<Label>();
        _infoButton = row.GetChildGameObject("Button_Info");
        _tooltipPos = row.GetChildGameObject("Button_Info/TooltipPos");
        _teamTacticPage = page;
        TacticNameget = tactic;
        OptionsList = options;
        _infoButton.Require<Button>().OnClick.AddListener(InfoButtonOnClickHandler);
        Setup();
        UpdateText();
        _localization.OnLanguageChange += UpdateText;
        _dropdown.OnChanged.AddListener(OnValueChange);
    }

    public TacticList TacticNameget { get; set; }

    /// <summary>In the order of the dropdown.</summary>
    public List<TacticOptions> OptionsList { get; set; }

    public TacticOptions option { get; set; }

    public Dropdown Dropdown => _dropdown;

    /// <summary>The tooltip: the box that holds the info label.</summary>
    private Node Tooltip => _textInfo.Node.Parent!;

    public void Setup()
    {
        _dropdown.ClearOptions();
        _dropdown.AddOptions(OptionsList.Select(TextOf));
        _dropdown.SetSilently(0);
        option = OptionsList[0];
    }

    public void UpdateText()
    {
        foreach (var (entry, each) in _dropdown.Options.Zip(OptionsList))
        {
            entry.Text = TextOf(each);
        }

        option = OptionsList[_dropdown.Value];
        if (TacticNameget <= TacticList.FieldingMentality)
        {
            var captions = TacticOptionRe.Captions[(TacticOptionRe.TacticList)TacticNameget];
            _textTitle.Text = Texts.Get(captions.TitleKey);
            _textInfo.Text = Texts.Get(string.Format(captions.InfoKeyFormat, OptionKeyInfoMapping[option]));
        }

        _dropdown.Refresh();
    }

    public void OnValueChange(int index)
    {
        _teamTacticPage.TryGetNewTacticGuid(TacticMapping[TacticNameget], out var id);
        _teamTacticPage.SetNewSelectedTactic(id, OptionKeyMapping[OptionsList[index]]);
        UpdateText();
    }

    /// <summary>Shows a stored option without raising a change; an option that this tactic lacks is reported and leaves the first.</summary>
    public void SetSelectedOption(string? optionKey)
    {
        Setup();
        var index = OptionsList.FindIndex(each => OptionKeyMapping[each] == optionKey);
        if (index < 0)
        {
            Log.Error($"Wrong option! trying to set option [{optionKey}] to tactic [{_textTitle.Text}]");
            return;
        }

        _dropdown.SetSilently(index);
        UpdateText();
    }

    public void InfoButtonOnClickHandler()
    {
        Tooltip.Position = _tooltipPos.Position;
        Tooltip.SetActive(!Tooltip.ActiveSelf);
    }

    public void Hide() => _tooltipPos.SetActive(false);

    public void Dispose() => _localization.OnLanguageChange -= UpdateText;

    private static string TextOf(TacticOptions each) => TacticOptionRe.TextOf((TacticOptionRe.TacticOptions)each);
}
