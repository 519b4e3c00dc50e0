/*
 * Lists the squad with one toggle for each player and passes the ticked players to Training.
 * ShowPage rebuilds the rows; each row's listener keeps _selectedPlayers in step with its toggle,
 * and the check buttons for all players or one role set the toggles, not the list. Done hands the
 * list to Training, then either opens the drills page or, when condition is too low, asks for a
 * recharge and unticks the rows. _players pairs players with the toggles of the current rows, so
 * it has to be emptied before they are rebuilt.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>The first step of advanced training: ticking the players, freshest first.</summary>
public sealed class TrainingSelectPlayersPage : TrainingPage
{
    private const string SpritePath = "StartedResources/Sprites/CheckButtons/";
    private const string CheckBoxPath = "FrameContainer/Content/CheckMarkPanel/CheckButtons/";
    private const string DoneButtonText = "Done";
    private const int NameLength = 18;
    private const int MostStars = 9;

    private readonly Node _content;
    private readonly Template _itemRowPrefab = Template.Load("StartedResources/Prefabs/UI/Items/SelectPlayersPage/ItemRow");
    private readonly Dictionary<string, Action> _toggles;
    private readonly List<(ROLES Role, Picture Face, Sprite? Lit)> _checkButtons = [];
    private readonly Sprite? _offSprite = Assets.Sprite(SpritePath + "ALL_Off");
    private readonly List<(PlayerData Player, Toggle Toggle)> _players = [];
    private readonly List<PlayerData> _selectedPlayers = [];
    /// <summary>
    /// Holds whether the last press of "All" ticked everyone; a role choice resets it, so the next
    /// press of "All" ticks everyone again and does not untick them.
    /// </summary>
    private bool _isAllBtnSelected;

    public TrainingSelectPlayersPage()
    {
        _content = SelfPage.GetChildGameObject("FrameContainer/Content/ContentRowList/Values");
        _toggles = new() { [DoneButtonText] = OnDoneButtonClicked };
        BindCheckButton("All", ROLES.NONE, SelectAll);
        foreach (var role in new[] { ROLES.BT, ROLES.BL, ROLES.AR })
        {
            BindCheckButton($"{role}", role, () => SelectPlayersByRole(role));
        }
    }

    protected override string PrefabName => "SelectPlayersPage";

    protected override bool IsExistInfoButton => true;

    /// <summary>
    /// Scales a rating out of nine to the number of icons on show, rounded to the nearest: 5 stars
    /// on a panel of five icons give 5 / 9 * 5 = 2.78, so 3 are lit. The cast to double keeps the
    /// division from dropping its fraction.
    /// </summary>
    public static int GetStarsProgress(int starsCount, int uiStarsCount) =>
        (int)Math.Round((double)starsCount / MostStars * uiStarsCount, MidpointRounding.AwayFromZero);

    protected override void ShowPage()
    {
        Training.ClearSelectedPlayers();
        UiManager.BottomMenuController.SetToggles(_toggles);
        // Has to come before FillList, which numbers the rows from the length of _players.
        ClearLists();
        FillList(UserManager.Instance.SquadData.Players);
    }

    protected override void OnCloseButtonClicked()
    {
        base.OnCloseButtonClicked();
        ClearLists();
        Training.ClearSelectedPlayers();
        SetPage<TrainingOverviewPage>(false);
    }

    private static void SetStars(PlayerData player, Node panel)
    {
        var lit = GetStarsProgress(player.Stars, panel.ChildCount);
        // Only the lit stars are touched; the rest keep the alpha that the row's template gives
        // them.
        foreach (var star in panel.Children.Select(child => child.Get<Picture>()).OfType<Picture>().Take(lit))
        {
            star.ChangeAlpha(1);
        }
    }

    private void BindCheckButton(string name, ROLES role, Action onClick)
    {
        var button = SelfPage.GetButton($"{CheckBoxPath}{name}Button", onClick);
        // The role stored here decides when the button lights up; "All" is stored under
        // ROLES.NONE, which matches none of the three role buttons.
        _checkButtons.Add((role, button.Require<Picture>(), Assets.Sprite(SpritePath + name)));
    }

    /// <summary>
    /// Empties the lists and darkens the check buttons but leaves the row nodes standing; FillList
    /// destroys those.
    /// </summary>
    private void ClearLists()
    {
        OffAllCheckBox();
        _players.Clear();
        _selectedPlayers.Clear();
    }

    private void FillList(List<PlayerData> players)
    {
        _content.DestroyChildren();
        _content.SetAnchoredY(0);
        // The sort is stable, so players with equal condition stay in squad order.
        foreach (var player in players.OrderByDescending(player => player.Condition))
        {
            AddRow(player, _players.Count + 1);
        }
    }

    private void AddRow(PlayerData player, int number)
    {
        var row = _itemRowPrefab.Spawn(_content);
        row.Name = $"Item{number}";
        row.GetLabel("Background/BatBackground/Bat").Text = $"{number}";
        row.GetLabel("Background/Number").Text = $"{player.ShirtNumber}";
        row.GetLabel("Background/Name").Text = PlayerUtils.FormatName(player.FirstName, player.LastName, NameLength);
        row.GetLabel("Background/Age").Text = $"{player.Age}";
        row.GetPicture("Background/Role").ShowIcon(SpriteManager.GetSprite(player.GetRole(), false));
        row.GetPicture("Background/Spec").ShowIcon(SpriteManager.GetSprite(player.GetShownSpeciality(), false));
        row.GetLabel("Background/CndPanel/CndBackground/ProcentValueText").Text = $"{player.ConditionInt}%";
        row.GetComponentByType<UIConditionBar>("Background/CndPanel").SetConditionBar(player.Condition);
        SetStars(player, row.GetChildGameObject("Background/StarsPanel"));

        var toggle = row.GetComponentByType<Toggle>("Background/Toggle");
        // This listener is what adds players to the selection, in the order in which they are
        // ticked. The Contains test keeps a player from being entered twice if the toggle reports
        // "on" again.
        toggle.OnChanged.AddListener(isOn =>
        {
            if (!isOn)
            {
                _selectedPlayers.Remove(player);
            }
            else if (!_selectedPlayers.Contains(player))
            {
                _selectedPlayers.Add(player);
            }
        });
        _players.Add((player, toggle));
    }

    private void SelectAll()
    {
        _isAllBtnSelected = !_isAllBtnSelected;
        PlayersSetToggle(_ => _isAllBtnSelected);
        LightCheckButtons(_ => _isAllBtnSelected);
        NotifyTutorial();
    }

    /// <summary>
    /// Replaces the current ticks and does not add to them: choosing one role unticks the players
    /// of the others, and pressing the same role again changes nothing.
    /// </summary>
    private void SelectPlayersByRole(ROLES role)
    {
        _isAllBtnSelected = false;
        PlayersSetToggle(player => player.GetRole() == role);
        LightCheckButtons(buttonRole => buttonRole == role);
    }

    /// <summary>
    /// Goes through the toggles so that the row listeners update _selectedPlayers. Those listeners
    /// must not add to or remove from _players, because List.ForEach throws if its list changes
    /// during the loop.
    /// </summary>
    private void PlayersSetToggle(Predicate<PlayerData> isOn) => _players.ForEach(row => row.Toggle.IsOn = isOn(row.Player));

    private void LightCheckButtons(Predicate<ROLES> isLit) =>
        _checkButtons.ForEach(button => button.Face.Sprite = isLit(button.Role) ? button.Lit : _offSprite);

    private void OffAllCheckBox()
    {
        _isAllBtnSelected = false;
        LightCheckButtons(_ => false);
    }

    private void OnDoneButtonClicked()
    {
        if (_selectedPlayers.Count == 0)
        {
            ReleaseDone();
            return;
        }

        // Drops what an earlier press may have left in Training before the present ticks are
        // handed over.
        Training.ClearSelectedPlayers();
        Training.SelectPlayers(_selectedPlayers);
        // Asks Training for its own count, since having ticked players here does not prove that it
        // holds any.
        if (Training.SelectedPlayersCount() == 0)
        {
            ReleaseDone();
            return;
        }

        if (Training.IsLowPlayersCondition())
        {
            AskForRecharge();
            OffAllCheckBox();
            // Unticking empties _selectedPlayers through the listeners while the rows stay on
            // show, so the user can choose again.
            PlayersSetToggle(_ => false);
            Training.ClearSelectedPlayers();
            ReleaseDone();
        }
        else
        {
            SetPage<TrainingSelectDrillsPage>(true);
            // Runs only after the selection has been handed to Training and the next page
            // requested.
            ClearLists();
        }

        NotifyTutorial();
    }

    /// <summary>"Done" is a tab, which would stay down after a press that leads nowhere.</summary>
    private void ReleaseDone() => UiManager.BottomMenuController.SetTogglesWithoutAnim(_toggles);
}
