/*
 * Makes a dropdown row for each of four tactics on the first opening and fills them from the
 * squad's editing copy on every opening. A pick passes through two listeners in turn: the row's
 * own writes it into the copy, then the page's saves the squad. If the save fails, the rows are
 * filled again from the copy. The page also tells the cup tutorial when it was opened from outside
 * the team tabs and when an option for the toss is tapped.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.TacticOptionRe.TacticOptions;
using TacticList = Quorvane.Druvell.TacticOptionRe.TacticList;
using TacticOptions = Quorvane.Druvell.TacticOptionRe.TacticOptions;

namespace Quorvane.Druvell;

/// <summary>The four match tactics, a dropdown each. Every pick is saved at once.</summary>
public sealed class TeamTacticsPage : TeamSectionPage
{
    private readonly Node _content;
    private readonly Template _itemRowPrafab = Template.Load("StartedResources/Prefabs/UI/Items/TeamPageRe/TeamTacticsPage/ItemRow");
    private readonly List<TacticOptionRe> _rows = [];
    private readonly ITutorialManager _tutorialManager = TutorialManager.Instance;

    public TeamTacticsPage() : base(TacticsTab)
    {
        _content = SelfPage.GetChildGameObject("FrameContainer/Content/Panel_Main");
        SaveTeam.OnSaveTeamFinishedEvent += OnSaveFinished;
    }

    protected override string PrefabName => "TeamPageF/TeamTacticsPage";

    protected override bool IsExistInfoButton => false;

    /// <summary>
    /// Finds the row by the tactic's number, so AddRow must be called in the order of TacticList,
    /// and DataFill must have run.
    /// </summary>
    private Dropdown TossDropdown => _rows[(int)TacticList.TossDecision].Dropdown;

    public override void Show(bool isSwipeLeft) => Show(isSwipeLeft, fromSiblingTab: false);

    public override void Show(bool isSwipeLeft, object data) => Show(isSwipeLeft, IsFromSiblingTab(data));

    /// <summary>
    /// SaveTeam's event would otherwise keep the page alive and call it after its rows are gone.
    /// </summary>
    public override void Dispose()
    {
        SaveTeam.OnSaveTeamFinishedEvent -= OnSaveFinished;
        _rows.ForEach(row => row.Dispose());
    }

    /// <summary>
    /// Does nothing before DataFill has made the rows.
    /// </summary>
    public override void FillPage() => _rows.ForEach(row => SetNewTacticOption(TacticOptionRe.TacticMapping[row.TacticNameget], row));

    private static void SetNewTacticOption(string tacticName, TacticOptionRe row)
    {
        DataManager.Instance.TryGetNewTacticGuid(tacticName, out var id);
        row.SetSelectedOption(UserManager.Instance.CurrentSquadManager.ManipulateSquadData.NewTactics.GetValueOrDefault(id));
    }

    /// <summary>
    /// The index is not used, because the pick is already in the editing copy by the time this
    /// runs.
    /// </summary>
    private static void CheckManipulateSquadDataUpdate(int index) => SaveTeam.Save();

    private void Show(bool isSwipeLeft, bool fromSiblingTab)
    {
        ShowWithSound();
        DataFill();
        FillPage();
        // Moving between team tabs passes null and reports nothing; any other opening hands the
        // report to the slide as its completion callback.
        SlideIn(isSwipeLeft, fromSiblingTab ? null : ReportToCupTutorial);
    }

    private void DataFill()
    {
        // The rows are kept between openings. Without this check each opening would add four more,
        // with their listeners.
        if (_rows.Count > 0)
        {
            return;
        }

        List<TacticOptions> mentalities = [VeryOffensive, Offensive, Normal, Defensive, VeryDefensive];
        AddRow("tossDecision", TacticList.TossDecision, [TacticOptions.Random, Bat, Bowl]);
        AddRow("battingMentality", TacticList.BattingMentality, mentalities);
        AddRow("bowlingMentality", TacticList.BowlingMentality, mentalities);
        AddRow("fieldingMentality", TacticList.FieldingMentality, [Running, Normal, Defensive]);
        // Comes after the rows, since TossDropdown reads them.
        TossDropdown.Node.GetOrAdd<OnBehaviourHandler>().PointerUp += TeamTacticsPage_PointerUp;
    }

    private void AddRow(string name, TacticList tactic, List<TacticOptions> options)
    {
        var item = _itemRowPrafab.Spawn(_content);
        item.Name = name;
        var row = new TacticOptionRe(item, tactic, options);

        // After the row's own listener, which writes the pick into the editing copy.
        row.Dropdown.OnChanged.AddListener(CheckManipulateSquadDataUpdate);
        _rows.Add(row);
    }

    /// <summary>
    /// A successful save leaves the rows alone, as they already show the pick.
    /// </summary>
    private void OnSaveFinished(bool success)
    {
        if (!success)
        {
            FillPage();
        }
    }

    /// <summary>The cup tutorial goes on with any pick for the toss, even of the option that was selected.</summary>
    private void TeamTacticsPage_PointerUp(PointerEvent pointer)
    {
        if (_tutorialManager.CurrentTutorialType != TutorialType.Cup)
        {
            return;
        }

        // The list has to be open before its items can be looked up below. If it is not found, the
        // loop runs over nothing.
        TossDropdown.Show();
        foreach (var item in TossDropdown.Node.Find("Dropdown List/Viewport/Content")?.Children ?? [])
        {
            // Listens to the release on each item because OnChanged would miss a tap on the option
            // already selected.
            item.GetOrAdd<OnBehaviourHandler>().PointerUp += PointerUpHandler;
        }
    }

    private void PointerUpHandler(PointerEvent pointer) => ReportToCupTutorial();

    private void ReportToCupTutorial() => _tutorialManager.TargetClicked(TutorialType.Cup);
}
