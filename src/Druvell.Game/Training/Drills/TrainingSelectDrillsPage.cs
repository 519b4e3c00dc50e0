/*
 * Lets the player pick drills from tabbed cards into drop places, then hands them to the training
 * and starts it. A tab choice refills the fixed set of cards from the catalogue; a click on a card
 * spawns a copy in the next free place, and a click on a copy removes it. _selectedDrills holds
 * the copies in place order, and a change to it must be followed by OnPlacesChanged, which
 * refreshes the cards and the ad button. Starting passes the drills to Training first, then runs
 * it, or opens the player page if nobody is selected.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The second step of advanced training: placing up to four drills, and starting.</summary>
public sealed partial class TrainingSelectDrillsPage : TrainingPage
{
    private const string ContentPath = "FrameContainer/Content/";
    private const string FirstTab = "Fielding";
    /// <summary>
    /// A type with more drills than this shows only its five easiest.
    /// </summary>
    private const int CardCount = 5;
    private const int DropPlaceCount = 4;
    private const float ConditionPerDifficulty = 0.75f;

    private readonly Node _content;
    private readonly Template _drillItemPrefab = Template.Load("StartedResources/Prefabs/UI/Items/SelectDrillsPage/DrillItem");
    private readonly AdContainer _adContainer;
    private readonly Dictionary<string, Action> _toggles;
    private readonly Node[] _dropPlaces;
    private readonly List<Drill> _currentDrills = [];
    private readonly List<Drill> _selectedDrills = [];

    public TrainingSelectDrillsPage()
    {
        _content = SelfPage.GetChildGameObject(ContentPath + "MainPanel/ContentRowList/Values");
        _dropPlaces = [.. Enumerable.Range(1, DropPlaceCount)
            .Select(place => SelfPage.GetChildGameObject($"{ContentPath}DropPanel/Drop_{place}/DropPlace"))];
        _adContainer = new(new(SelfPage.GetChildGameObject(ContentPath + "DoneButton"), OnStartWithAd, OnStartWithoutAd, "2X drills page"));
        _adContainer.SetIsWithoutAd(true);
        _toggles = new()
        {
            ["Batting"] = () => SetDrillsByType(DrillTypes.Batting),
            [FirstTab] = () => SetDrillsByType(DrillTypes.Fielding),
            ["Physical & Mental"] = () => SetDrillsByType(DrillTypes.PhysAndMent),
        };
    }

    protected override string PrefabName => "SelectDrillsPage";

    protected override bool IsTopCloseButtonDoBack => true;

    protected override bool IsExistInfoButton => true;

    private static TrainingDataDrills Catalogue => CacheManager.Instance.TrainingDataDrills;

    public override void Init()
    {
        base.Init();
        Catalogue.LoadDrills();
        // Tops the cards up to five, so running Init again adds none.
        while (_currentDrills.Count < CardCount)
        {
            _currentDrills.Add(new Drill(_drillItemPrefab.Spawn(_content)));
        }

        ClearSelectedDrills();
    }

    public override void Hide(bool isSwipeLeft)
    {
        base.Hide(isSwipeLeft);
        _adContainer.Hide();
    }

    protected override void ShowPage()
    {
        UiManager.BottomMenuController.SetToggles(_toggles, FirstTab);
        SetDrillsByType(DrillTypes.Fielding);
        _adContainer.Show();
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        ClearSelectedDrills();
        SetPage<TrainingSelectPlayersPage>(false);
    }

    /// <summary>
    /// OrderBy is stable, so drills of equal difficulty keep their catalogue order.
    /// </summary>
    private static List<DrillInfo> GetSortSelectTypeDrills(DrillTypes type) =>
        [.. Catalogue.Drills.Where(drill => drill.Type == type).OrderBy(drill => drill.Difficulty)];

    private void SetDrillsByType(DrillTypes type)
    {
        SoundManager.Play("click_mainmenu");
        UpdateList(type);
    }

    private void UpdateList(DrillTypes type)
    {
        var drills = GetSortSelectTypeDrills(type);
        foreach (var (index, card) in _currentDrills.Index())
        {
            card.SetActive(index < drills.Count);
            if (index < drills.Count)
            {
                // The handler holds the card and not the drill, so a click acts on whatever drill
                // the card shows by then.
                card.SetOrUpdateDrillInfo(drills[index], () => DrillOnClickHandler(card));
            }
        }

        OnPlacesChanged();
    }

    /// <summary>
    /// The name serves as the key, since a copy is a different object from its card; drills that
    /// share a name count as one.
    /// </summary>
    private bool IsPlaced(Drill card) => _selectedDrills.Exists(copy => copy.DrillInfo?.Name == card.DrillInfo?.Name);

    /// <summary>A card may show another tab's drill by now, so its look follows what it shows and not where a copy came from.</summary>
    private void OnPlacesChanged()
    {
        _currentDrills.ForEach(card => card.SwitchDrill(!IsPlaced(card)));
        _adContainer.SetIsWithoutAd(_selectedDrills.Count == 0);
    }

    private void DrillOnClickHandler(Drill card)
    {
        if (!IsPlaced(card) && _selectedDrills.Count < DropPlaceCount)
        {
            AddSelectDrill(card.DrillInfo!);
        }

        // Checked after the add, so the fourth drill triggers it at once, as does a click while
        // all places are full.
        if (_selectedDrills.Count == DropPlaceCount)
        {
            NotifyTutorial(PickDrillsStep);
        }
    }

    private void AddSelectDrill(DrillInfo drill)
    {
        // The count before adding is the index of the next free place: with two placed, the copy
        // goes to index 2, the third place. This holds only while removal leaves no gaps.
        var copy = new Drill(_drillItemPrefab.Spawn(_dropPlaces[_selectedDrills.Count]));
        copy.SetOrUpdateDrillInfo(drill, () => SelectedDrillOnClickHandler(copy));
        copy.ShrinkToPlace();
        _selectedDrills.Add(copy);
        OnPlacesChanged();
    }

    private void SelectedDrillOnClickHandler(Drill copy)
    {
        copy.Destroy();
        _selectedDrills.Remove(copy);
        // Closes the gap, and so must follow the removal: with A, B and C placed, taking out B
        // moves C from the third place to the second.
        SortSelectedDrills();
        OnPlacesChanged();

        // The guide's "all set" no longer holds once a slot is empty again.
        TutorialBackTo(StartStep, PickDrillsStep);
    }

    private void SortSelectedDrills()
    {
        foreach (var (copy, place) in _selectedDrills.Zip(_dropPlaces))
        {
            copy.SetNewParent(place, isWorldPositionStays: false);
        }
    }

    private void ClearSelectedDrills()
    {
        _selectedDrills.ForEach(copy => copy.Destroy());
        _selectedDrills.Clear();
        OnPlacesChanged();
    }

    private void OnStartWithAd() => OnStartButtonClicked(Training.TrainWithAd);

    private void OnStartWithoutAd() => OnStartButtonClicked(Training.Train);

    private void OnStartButtonClicked(Action startTrain)
    {
        // Taken first, because ClearSelectedDrills below empties the list while the drills are
        // still needed.
        var drills = _selectedDrills.ConvertAll(copy => copy.DrillInfo!);
        Training.ClearDrillsAndEstimates();
        drills.ForEach(Training.AddDrill);
        // Difficulties 1, 2 and 3 add up to 6, which gives 4.5.
        Training.AddConditionUsed(ConditionPerDifficulty * drills.Sum(drill => drill.Difficulty));
        Training.SetTotalDrillTypesCountUsed(drills.DistinctBy(drill => drill.Type).Count());
        ClearSelectedDrills();

        // With no drills nothing starts and the page stays. With drills but no players, the drills
        // are already in Training when the player page opens.
        if (drills.Count > 0 && Training.SelectedPlayersCount() > 0)
        {
            startTrain();
            UiManager.SwipePage<TrainingInProgressPage>(true, TrainingType.Advanced);

            // Fewer than four drills may be started too; the guide then skips its call for the Start button.
            NotifyTutorial(PickDrillsStep);
            NotifyTutorial(StartStep);
        }
        else if (drills.Count > 0)
        {
            SetPage<TrainingSelectPlayersPage>(true);
        }
    }
}
