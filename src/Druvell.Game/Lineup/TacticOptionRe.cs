/*
 * Drives one tactic row: it fills the dropdown from the allowed options, keeps title and
 * explanation in the current language, and passes a new choice to the current squad manager. A
 * choice made by the user goes through OnValueChange, which writes it, while SetSelectedOption
 * only displays a stored one. Both end in UpdateText, which derives all visible texts from the
 * dropdown's index. The row subscribes to language changes when built and must be disposed to let
 * go of them.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One row of the tactics page: a tactic, its chosen option and what that option means.</summary>
public sealed partial class TacticOptionRe : IDisposable
{
    private const float EntryHeight = 75;

    private readonly Label _textTitle;
    private readonly Dropdown _textInfo;
    private readonly LocalizationManager _localization = LocalizationManager.Instance;

    public TacticOptionRe(Node row, TacticList tactic, List<TacticOptions> options)
    {
        _textTitle = row.GetLabel("Background/Panel_Title/Text_Title");
        Dropdown = row.GetComponentByType<Dropdown>("Background/Panel_Dropdown/Dropdown");
        _textInfo = row.GetComponentByType<Dropdown>("Background/Panel_Dropdown/Info/Dropdown_Info");
        row.GetPicture("Background/Panel_Title/Icon").Sprite = Assets.Sprite("Art/Tactics#" + Captions[tactic].Icon);
        TacticNameget = tactic;
        OptionsList = options;
        // Setup has to run before UpdateText, which rewrites the entries that Setup adds and reads
        // the selected option.
        Setup();
        UpdateText();
        _localization.OnLanguageChange += UpdateText;
        Dropdown.OnChanged.AddListener(OnValueChange);
    }

    public TacticList TacticNameget { get; }

    /// <summary>In the order of the dropdown.</summary>
    public List<TacticOptions> OptionsList { get; }

    /// <summary>
    /// The dropdown's index is used directly on OptionsList, so both must keep the same order and
    /// length. An empty list makes this throw.
    /// </summary>
    public TacticOptions Option => OptionsList[Dropdown.Value];

    public Dropdown Dropdown { get; }

    /// <summary>Shows a stored option, or the first one for a key that this tactic does not have. Nothing is written or saved.</summary>
    public void SetSelectedOption(string? optionKey)
    {
        // A null or unknown key matches no option and gives -1, which becomes index 0 below.
        var index = OptionsList.FindIndex(option => OptionKeyMapping[option] == optionKey);
        if (index < 0)
        {
            Log.Error($"Wrong option! trying to set option [{optionKey}] to tactic [{_textTitle.Text}]");
        }

        // Set silently so that OnValueChange does not run and write the option back; the texts
        // must then be updated by hand.
        Dropdown.SetSilently(Math.Max(index, 0));
        UpdateText();
    }

    public void Setup()
    {
        Dropdown.ClearOptions();
        Dropdown.AddOptions(OptionsList.Select(TextOf));
        var list = Dropdown.ListTemplate.Box;
        // Three options make the list 225 high and put it at Y -225.
        list.Height = OptionsList.Count * EntryHeight;
        list.AnchoredPosition = list.AnchoredPosition with { Y = -list.Height };
    }

    public void UpdateText()
    {
        foreach (var (entry, option) in Dropdown.Options.Zip(OptionsList))
        {
            entry.Text = TextOf(option);
        }

        var captions = Captions[TacticNameget];
        _textTitle.Text = Texts.Get(captions.TitleKey);
        // The info dropdown serves as a text field: its first entry is overwritten with the
        // explanation of the chosen option.
        _textInfo.Options[0].Text = Texts.Get(string.Format(captions.InfoKeyFormat, OptionKeyInfoMapping[Option]));
        Dropdown.Refresh();
        _textInfo.Refresh();
    }

    public void OnValueChange(int index)
    {
        DataManager.Instance.TryGetNewTacticGuid(TacticMapping[TacticNameget], out var id);
        UserManager.Instance.CurrentSquadManager.ChangeTactic(id, OptionKeyMapping[OptionsList[index]]);
        UpdateText();
    }

    /// <summary>
    /// The localization manager's event would otherwise keep the row in memory and go on updating
    /// it.
    /// </summary>
    public void Dispose() => _localization.OnLanguageChange -= UpdateText;

    internal static string TextOf(TacticOptions option) =>
        Texts.Get(LocalizationKeys.Sqaud.tacticOptionNameToLocalizationKey[OptionKeyMapping[option]]);
}
