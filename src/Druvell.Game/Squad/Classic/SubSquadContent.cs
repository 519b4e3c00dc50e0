/*
 * Holds a working copy of the batting order, the bowlers and the keeper in its entries and the
 * wicketKeeper field. Init needs an existing TablePage; it wires the entries' events to the
 * pointer steps and loads the lists through UpdateData. SaveSubSquadSetting writes the working
 * copy to the club squad, and ReverseSubSquadSetting drops it by loading again. The two toggles
 * decide which list is visible, and TablePage calls UpdateState as a drag starts and ends, so that
 * scrolling and hover colours follow it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell;

/// <summary>
/// The batting order and the bowler list of the squad canvas, one shown at a time. They are edited here and reach the
/// club squad only when the canvas keeps its changes.
/// </summary>
public sealed partial class SubSquadContent : Component
{
    private static SubSquadContent? instance;

    public ScrollView? battingScrollRect;
    public Node? fielderGroup;
    public Node? batmenGroup;
    public Node? batmenContent;
    /// <summary>
    /// List position is batting position: the entry at place 0 is numbered 1, and saving keeps this
    /// order.
    /// </summary>
    public List<SubSquadItem> batmenList = [];
    public List<SubSquadItem> bowlerList = [];
    /// <summary>
    /// Guid.Empty stands for no keeper.
    /// </summary>
    public Guid wicketKeeper;
    /// <summary>
    /// Backgrounds for both lists in one run, batting entries first. With 11 batting entries, the
    /// first bowler uses bgList[11].
    /// </summary>
    public List<Picture> bgList = [];
    public Color hilightMaterial = new(0.96f, 0.79f, 0.23f, 1);
    public Color shadowMaterial = new(0.06f, 0.12f, 0.2f, 1);
    public Color bgNormalColor = new(0, 0, 0, 0.5f);
    public Color bgHilightColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color activeColor = Color.White;
    public Color inactiveColor = new(0.62f, 0.69f, 0.78f, 1);
    public Toggle? bowlersToggle;
    public Toggle? batsmenToggle;

    private TablePage? tablePage;
    private SubSquadItem? currentSelectedItem;
    /// <summary>
    /// The background lit by the current drag, or none.
    /// </summary>
    private Picture? currentHoverBG;
    private Vector3 batmenContentDefaultPosition;
    private bool isInitialized;

    public static SubSquadContent? Instance => instance;

    private static SquadData ClubSquad => UserManager.Instance.SquadData;

    public void Init()
    {
        // A second run would add each listener again, and one drop would then be handled twice.
        if (isInitialized)
        {
            Log.Warning("SubSquadContent: already called Init() if you are calling this again find a way to fix it.");
            return;
        }

        tablePage = TablePage.instance;
        if (tablePage is null)
        {
            Log.Error("SubSquadContent needs existence of tablePage script, or else we will need to rely on scene setting up instead "
                + "to reduce code and script dependency.");
            return;
        }

        // Must be read before SwitchSubSquadContent runs below, since that moves the content back
        // to this position.
        batmenContentDefaultPosition = batmenContent?.LocalPosition ?? Vector3.Zero;
        for (var k = 0; k < batmenList.Count; k++)
        {
            // Numbers the entries before UpdateData fills them, because setting a player writes
            // the entry's Index into its label.
            SetUpEntry(batmenList[k], k, SubSqaudTypes.BATMEN_LIST, k);
        }

        for (var k = 0; k < bowlerList.Count; k++)
        {
            SetUpEntry(bowlerList[k], k, SubSqaudTypes.BOWLER_LIST, batmenList.Count + k);
            // The first bowler gets no remove button; the others do.
            bowlerList[k].SetCloseButtonVisible(k > 0);
        }

        batsmenToggle?.OnChanged.AddListener(_ => SwitchSubSquadContent());
        bowlersToggle?.OnChanged.AddListener(_ => SwitchSubSquadContent());
        UpdateData();
        SwitchSubSquadContent();
        if (LabelOf(bowlersToggle) is { } bowlers)
        {
            bowlers.Text = Texts.Get(LocalizationKeys.Sqaud.bowlers).ToUpperInvariant();
        }

        if (LabelOf(batsmenToggle) is { } batsmen)
        {
            batsmen.Text = Texts.Get(LocalizationKeys.Sqaud.batsmen).ToUpperInvariant();
        }

        // Set only at the end, so an attempt that stopped for want of a table can be repeated.
        isInitialized = true;
    }

    /// <summary>Reads the lists and the keeper from the club squad.</summary>
    public void UpdateData()
    {
        var squad = ClubSquad;
        Fill(bowlerList, squad.Bolwers);
        Fill(batmenList, squad.Batters);
        wicketKeeper = squad.CurrentWicketKeeper;

        void Fill(List<SubSquadItem> entries, List<Guid> ids)
        {
            // Runs over the entries rather than the ids, so leftovers of an earlier load are
            // emptied: with 6 entries and 4 ids, the last two become empty. Ids beyond the last
            // entry are not shown.
            for (var j = 0; j < entries.Count; j++)
            {
                entries[j].PlayerData = j < ids.Count ? squad.GetPlayerData(ids[j]) : null;
            }
        }
    }

    /// <summary>
    /// Edits live only in the entries and wicketKeeper until saved, so reading the club squad again
    /// is enough to undo them.
    /// </summary>
    public void ReverseSubSquadSetting() => UpdateData();

    /// <summary>Writes the lists and the keeper into the club squad.</summary>
    public void SaveSubSquadSetting()
    {
        var squad = ClubSquad;
        squad.Batters.Clear();
        // Built from the entries, so clearing the squad's list first loses nothing. Empty entries
        // are skipped: players in entries 1 and 3 come back in 1 and 2 at the next load.
        squad.Batters.AddRange(GetCurrentBattingList());
        squad.Bolwers.Clear();
        squad.Bolwers.AddRange(GetCurrentBowlerList());
        squad.WicketKeepers.Clear();
        if (wicketKeeper != Guid.Empty)
        {
            squad.WicketKeepers.Add(wicketKeeper);
        }
    }

    public void ShowBatmenList()
    {
        batsmenToggle?.SetSilently(true);
        bowlersToggle?.SetSilently(false);
        // Called directly, so the view is refreshed even before Init has attached the toggles'
        // listeners.
        SwitchSubSquadContent();
    }

    public void ShowBowlersList()
    {
        batsmenToggle?.SetSilently(false);
        bowlersToggle?.SetSilently(true);
        SwitchSubSquadContent();
    }

    /// <summary>
    /// Reads both toggles afresh instead of taking an argument, so toggle listeners and direct
    /// callers share one path. It also brings the batting content back to its starting position.
    /// </summary>
    public void SwitchSubSquadContent()
    {
        Colour(batsmenToggle);
        Colour(bowlersToggle);
        batmenGroup?.SetActive(batsmenToggle is { IsOn: true });
        fielderGroup?.SetActive(bowlersToggle is { IsOn: true });
        batmenContent?.LocalPosition = batmenContentDefaultPosition;
        UpdatePlayersHilight();

        void Colour(Toggle? toggle)
        {
            if (toggle is not null && LabelOf(toggle) is { } label)
            {
                label.Color = toggle.IsOn ? activeColor : inactiveColor;
            }
        }
    }

    /// <summary>
    /// A toggle can stay on while its canvas is hidden, so the node must be active too.
    /// </summary>
    public bool IsShowingBatmenList() => batsmenToggle is { IsOn: true } toggle && toggle.Node.ActiveInHierarchy;

    public bool IsShowingBowlersList() => bowlersToggle is { IsOn: true } toggle && toggle.Node.ActiveInHierarchy;

    public void UpdatePlayersHilight()
    {
        // Marks are removed first, or rows marked for the list shown before would keep them.
        tablePage?.UnhilightPlayers();
        tablePage?.HilightSubsquadPlayers();
    }

    /// <summary>Follows the table into and out of a drag.</summary>
    public void UpdateState(TablePage.State state)
    {
        if (!Node.ActiveInHierarchy)
        {
            return;
        }

        if (state == TablePage.State.Manipulate)
        {
            // The batting list must not scroll under the finger during a drag; the auto-scroll
            // area takes over until the drag ends.
            battingScrollRect?.Vertical = false;
            AutoScrollArea.SetEnable(2, true);
            return;
        }

        battingScrollRect?.Vertical = true;
        AutoScrollArea.SetEnable(2, false);
        // A drag that ends over a background may bring no move-out, which would leave it lit.
        currentHoverBG?.Color = bgNormalColor;
        currentHoverBG = null;
    }

    public bool IsInBatmenList(PlayerData player) => Holding(batmenList, player.ID) is not null;

    public bool IsInBowlerList(PlayerData player) => Holding(bowlerList, player.ID) is not null;

    public bool IsAlreadyInSubSquad(PlayerData player, SubSqaudTypes type) => type switch
    {
        SubSqaudTypes.BATMEN_LIST => IsInBatmenList(player),
        SubSqaudTypes.BOWLER_LIST => IsInBowlerList(player),
        _ => false,
    };

    /// <summary>
    /// The keeper is held as an id and has no entry, so asking for one gives none without an error;
    /// only an undefined type is logged.
    /// </summary>
    public SubSquadItem? GetSubSquad(Guid playerID, SubSqaudTypes type)
    {
        switch (type)
        {
            case SubSqaudTypes.BATMEN_LIST:
                return Holding(batmenList, playerID);
            case SubSqaudTypes.BOWLER_LIST:
                return Holding(bowlerList, playerID);
            case SubSqaudTypes.WICKET_KEEPER:
                return null;
            default:
                Log.Error("Sub Squad type is wrong!");
                return null;
        }
    }

    /// <summary>
    /// Assigns the search result and tests it in one step, so the out value is none exactly when
    /// the result is false.
    /// </summary>
    public bool TryGetBowlerSubSquadItem(Guid id, [NotNullWhen(true)] out SubSquadItem? subSquadItem) =>
        (subSquadItem = Holding(bowlerList, id)) is not null;

    /// <summary>
    /// The first empty entry in list order, or none when the list is full.
    /// </summary>
    public SubSquadItem? GetNextAvailableBatmenSlot() => batmenList.Find(entry => entry.PlayerData is null);

    public SubSquadItem? GetNextAvailableBowlerSlot() => bowlerList.Find(entry => entry.PlayerData is null);

    public bool IsBatmanOrBowler(SubSquadItem entry) => entry.type is SubSqaudTypes.BATMEN_LIST or SubSqaudTypes.BOWLER_LIST;

    public bool CheckFisrtBowler(SubSquadItem entry) => IsThisItemTheFirstBowlerList(entry);

    /// <summary>
    /// Index counts from 1, so 1 is the entry at bowlerList[0].
    /// </summary>
    public bool IsThisItemTheFirstBowlerList(SubSquadItem entry) => entry.type == SubSqaudTypes.BOWLER_LIST && entry.Index == 1;

    public List<Guid> GetCurrentBattingList() => IdsOf(batmenList);

    public List<Guid> GetCurrentBowlerList() => IdsOf(bowlerList);

    public Guid GetCurrentWicketKeeper() => wicketKeeper;

    /// <summary>
    /// The lists are built anew at each call, so changing them does not alter the entries. The
    /// keeper's list holds one id or none.
    /// </summary>
    public Dictionary<string, object> GetCurrentSubSquadSetting() => new()
    {
        ["BattingList"] = GetCurrentBattingList(),
        ["BowlerList"] = GetCurrentBowlerList(),
        ["WicketKeeperList"] = wicketKeeper == Guid.Empty ? new List<Guid>() : new List<Guid> { wicketKeeper },
    };

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Any starting mode other than SetBatmen opens on the bowlers.
        if (SquadFieldContent.StartingMode == SquadFieldContent.StartMode.SetBatmen)
        {
            ShowBatmenList();
        }
        else
        {
            ShowBowlersList();
        }
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer instance that has replaced
        // this one stays registered.
        if (instance == this)
        {
            instance = null;
        }
    }

    private static Label? LabelOf(Toggle? toggle) => toggle?.Node.GetInChildren<Label>();

    /// <summary>
    /// An empty entry has a null id, which equals no Guid, so it never matches, not even for
    /// Guid.Empty.
    /// </summary>
    private static SubSquadItem? Holding(List<SubSquadItem> entries, Guid playerID) =>
        entries.Find(entry => entry.PlayerData?.ID == playerID);

    /// <summary>
    /// OfType drops the null ids of empty entries and keeps the order of the rest.
    /// </summary>
    private static List<Guid> IdsOf(List<SubSquadItem> entries) =>
        [.. entries.Select(entry => entry.PlayerData?.ID).OfType<Guid>()];

    /// <summary>
    /// Every type but BOWLER_LIST falls to the batting list.
    /// </summary>
    private List<SubSquadItem> ListOf(SubSquadItem entry) => entry.type == SubSqaudTypes.BOWLER_LIST ? bowlerList : batmenList;

    private void SetUpEntry(SubSquadItem entry, int k, SubSqaudTypes type, int background)
    {
        entry.Index = k + 1;
        entry.type = type;
        // With fewer backgrounds than entries, the rest get none, and the background handlers then
        // do nothing.
        var bg = background < bgList.Count ? bgList[background] : null;
        entry.OnDropEvent.AddListener(OnDrop);
        entry.OnLongPress.AddListener(() => OnLongPress(entry));
        entry.OnRelease.AddListener(() => OnRelease(entry));
        entry.OnPress.AddListener(() => OnPress(entry));
        entry.OnUnpress.AddListener(() => OnUnpress(entry));
        entry.OnMoveOverEvent.AddListener(OnMoveOver);
        entry.OnMoveOverEvent.AddListener(_ => OnMoveOverBackground(bg));
        entry.OnMoveOutEvent.AddListener(OnMoveOut);
        entry.OnMoveOutEvent.AddListener(_ => OnMoveOutBackground(bg));
        entry.OnRemoveButtonClickEvent.AddListener(RemoveSubSquadItem);
        bg?.Color = bgNormalColor;
    }
}
