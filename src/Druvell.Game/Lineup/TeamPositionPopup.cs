/*
 * Opens on one entry of the batting or bowling order, lets the wheel choose a new slot, and on
 * Done moves the entry there. Show(object) takes in the message and sets up the wheel, whose
 * selected number is the target slot. Done builds a reordered copy of the list, writes it into the
 * squad's editing copy, refreshes the matching page and saves. Closing by the other button changes
 * nothing.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>A wheel of slot numbers that moves a player in the batting or bowling order and saves the squad at once.</summary>
public sealed partial class TeamPositionPopup : CustomPopup
{
    private const string BattingPositionText = "Batting Position";
    private const string BowlingPositionText = "Bowling Position";
    private const int BowlersInPlan = 5;
    private const int OversPerBowler = 4;

    // The first over stays with the head bowler, whom only the line-up page changes.
    private const int LowestBowlingSlot = 2;

    private readonly Label _title;
    private TeamPositionType _currentType;
    /// <summary>
    /// Set for the batting order alone; _bowlers and _bowlerId are set for the bowling order alone.
    /// The other mode's fields keep old values, so check IsBatting before reading them.
    /// </summary>
    private PlayerData _currentPlayer = null!;
    private List<Bowler> _bowlers = [];
    private int _bowlerId;

    public TeamPositionPopup()
    {
        _title = Self.GetLabel("Container/Panel_Top/Text_Title");
        _content = Self.GetChildGameObject(ScrollPath + "/Viewport/Content");
        var wheel = Self.GetComponentByType<OnBehaviourHandler>(ScrollPath);
        wheel.DragBegan += OnScrollBegin;
        wheel.DragUpdated += OnScrollMoved;
        wheel.DragEnded += OnScrollEnded;
        Self.GetButton("Container/Panel_Main/Button_Done", DoneButtonOnClickHandler);
        CloseButton = Self.GetButton("Container/Button_Close", CloseButtonOnClickHandler);
    }

    public enum TeamPositionType
    {
        Batters,
        Bowlers,
    }

    protected override string PrefabName => "TeamPositionPopup";

    private static SquadData EditingCopy => UserManager.Instance.SquadManager.ManipulateSquadData;

    private bool IsBatting => _currentType == TeamPositionType.Batters;

    /// <param name="data">[player, Batters], or [row counted from 1, Bowlers, the rows' records].</param>
    public override void Show(object data)
    {
        var message = (object[])data;
        // Comes first, because IsBatting, and through it the lower limit in Select, depends on it.
        _currentType = (TeamPositionType)message[1];
        if (IsBatting)
        {
            _currentPlayer = (PlayerData)message[0];
        }
        else
        {
            _bowlerId = (int)message[0];
            _bowlers = (List<Bowler>)message[2];
        }

        _title.Text = IsBatting ? BattingPositionText : BowlingPositionText;
        // The wheel has to grow before Select, which cuts the slot to the number of items.
        GrowWheel();
        Select(IsBatting ? _currentPlayer.GetBattingOrder() : _bowlerId);
        // Puts the wheel on the slot at once, so that it does not roll there from the last place
        // it showed.
        RefreshPositionOfValue(GetTargetElementYPosition());
        Show();
    }

    public override void Show()
    {
        _isScrolling = false;
        // Item 1 is hidden for bowlers, whose lowest slot is 2.
        _instScrollItems.ElementAtOrDefault(1)?.SetActive(IsBatting);
        Open();
    }

    public override void Dispose() => Self.Destroy();

    public void CloseButtonOnClickHandler() => Hide();

    public void DoneButtonOnClickHandler()
    {
        if (IsBatting)
        {
            BatterOrderReplace();
        }
        else
        {
            BowlerOrderReplace();
        }

        Hide();
    }

    public void BatterOrderReplace()
    {
        if (MovedToSelectedSlot(EditingCopy.Batters, _currentPlayer.GetBattingOrder()) is { } batters)
        {
            EditingCopy.Batters = batters;
            ShowAndSave<TeamBattingOrdersPage>();
        }
    }

    public void BowlerOrderReplace()
    {
        // A null result or fewer than five records ends here with nothing changed or saved.
        if (MovedToSelectedSlot(_bowlers, _bowlerId) is { Count: >= BowlersInPlan } bowlers)
        {
            var pass = bowlers.Take(BowlersInPlan).Select(bowler => bowler.PlayerID);
            // Lays the five bowlers out over 20 overs as four equal rounds: A B C D E, A B C D E
            // and so on. The first row thus bowls overs 1, 6, 11 and 16.
            EditingCopy.Bolwers = [.. Enumerable.Repeat(pass, OversPerBowler).SelectMany(overs => overs)];
            ShowAndSave<TeamBowlingLineupPage>();
        }
    }

    /// <summary>A copy of the list with the entry of one slot moved; null when either slot lies outside it.</summary>
    private List<T>? MovedToSelectedSlot<T>(List<T> list, int slot)
    {
        // Slots count from 1, so the blank item 0 also ends here.
        if (Math.Min(slot, _selectedItemId) < 1 || Math.Max(slot, _selectedItemId) > list.Count)
        {
            return null;
        }

        List<T> moved = [.. list];
        moved.RemoveAt(slot - 1);
        // The index holds in both directions although the list is one shorter by now. From A B C
        // D, moving slot 2 to 4 gives A C D B, and moving slot 4 to 2 gives A D B C.
        moved.Insert(_selectedItemId - 1, list[slot - 1]);
        return moved;
    }

    private void ShowAndSave<TPage>() where TPage : TeamSectionPage
    {
        // The page is filled again from the changed copy before the save starts; if no such page
        // is among the current ones, the save still runs.
        UiManager.CurrentPages.Find(page => page is TPage)?.Show(true);
        SaveTeam.Save();
    }
}
