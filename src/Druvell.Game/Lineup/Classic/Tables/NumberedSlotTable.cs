using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>
/// A list of the line-up screen shown as numbered shirt slots in a scroll view: the batting order, or the older
/// bowler list. The slots are made on the first fill and kept; each fill numbers and shows those it uses.
/// </summary>
public abstract class NumberedSlotTable
{
    public const string SlotPath = "StartedResources/Prefabs/UI/Squad/JerseyPlayerSlot";

    protected readonly Node _selfObject;
    protected readonly Box content;
    protected readonly JerserPlayerSlotUI_OrderTag?[] players;
    protected bool isCreateAllPlayer;

    /// <summary>Declared by the older screens; the slot count is fixed.</summary>
    public int maxList;

    private readonly Template playerSlot;
    private readonly ScrollView scrollView;

    protected NumberedSlotTable(Node selfObject, int slotCount)
    {
        _selfObject = selfObject;
        players = new JerserPlayerSlotUI_OrderTag?[slotCount];
        content = selfObject.GetChildGameObject("Scroll View/Viewport/Content").Box;
        scrollView = selfObject.GetComponentByType<ScrollView>("Scroll View");
        playerSlot = Template.Load(SlotPath);
    }

    public Node gameObject => _selfObject;

    public IReadOnlyList<JerserPlayerSlotUI_OrderTag?> Slots => players;

    public virtual void CreatePlayers()
    {
        if (isCreateAllPlayer)
        {
            return;
        }

        // A list first filled after the screen was laid out, as the older bowler list is, takes the shirt scale the
        // layout gave the slots made before it.
        var scale = _selfObject.GetInParents<LayoutNewSquad>()?.JerseyScale ?? 1;
        for (var i = 0; i < players.Length; i++)
        {
            players[i] = playerSlot.Spawn<JerserPlayerSlotUI_OrderTag>(content.Node);
            players[i]!.Node.Name = $"{JerserPlayerSlotUI.SUBSTITUTE_NODE_NAME}{i + 1}";
            players[i]!.SetScaleJersey(scale);
        }

        isCreateAllPlayer = true;
    }

    public void Reset()
    {
        foreach (var slot in players)
        {
            slot?.Node.SetActive(false);
        }
    }

    /// <summary>Shows the listed players in order, taking their records from the saved squad.</summary>
    public void PopulateData(List<Guid> list) => PopulateData(list, UserManager.Instance.CurrentSquadManager.SquadData.Players);

    public void PopulateData(List<Guid> list, List<PlayerData> squadPlayers)
    {
        Log.Warning($"{GetType().Name}.PopulateData");
        CreatePlayers();
        Reset();
        for (var i = 0; i < list.Count && i < players.Length; i++)
        {
            var slot = players[i]!;
            slot.Node.SetParent(content.Node, keepWorldPose: false);
            slot.SetData(squadPlayers.Find(player => player.ID == list[i]));
            slot.SetOrder(i + 1);
            SetTag(slot);
            slot.Node.SetActive(true);
        }
    }

    public void UpdatePlayerDetail(PlayerData newplayerdata) =>
        Array.Find(players, slot => slot?.GetData()?.ID == newplayerdata.ID)?.SetData(newplayerdata);

    public void SetEnabledScrollViews(bool enabled) => scrollView.Vertical = enabled;

    public virtual void SwitchMode(JerseyPlayerUI.Mode mode)
    {
        foreach (var slot in content.Node.GetAllInChildren<JerserPlayerSlotUI>(includeInactive: true))
        {
            slot.SwitchMode(mode);
        }
    }

    public void SetGrayScaleFilter(bool isActive)
    {
        foreach (var slot in players)
        {
            slot?.SetGrayScale(isActive);
        }
    }

    protected abstract void SetTag(JerserPlayerSlotUI_OrderTag slot);
}
