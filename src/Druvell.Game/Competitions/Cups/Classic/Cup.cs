namespace Quorvane.Druvell.Classic;

/// <summary>The classic cup page. Each time it opens it fills its tiles from the cached cup lobby, as the cup page does.</summary>
public sealed class Cup : BaseContentCanvas
{
    public List<CupButton> cupButtons = [];
    public LayoutCup? layout;

    /// <summary>The size classes in the order of the tiles, small to big as on the cup page.</summary>
    private static readonly int[] _order = [Druvell.Cup.CupItem.Small, Druvell.Cup.CupItem.Medium, Druvell.Cup.CupItem.Big];

    private bool _refsSet;

    public override void UpdateFunction()
    {
        SetRefs();
        CacheManager.Instance.GetCachedCupLobbyData(Fill, forceUpdate: false, onFailed: FinishUpdate);
    }

    /// <summary>A tile for each size class, as on the cup page; one whose class has no cup running is hidden.</summary>
    public void Fill(CupLobbyData lobby)
    {
        SetRefs();
        foreach (var (index, tile) in cupButtons.Index())
        {
            var cup = lobby.CupData.Find(cup => cup.Type == _order.ElementAtOrDefault(index));
            tile.Node.SetActive(cup is not null);
            if (cup is null)
            {
                tile.matchData = null;
            }
            else if (tile.matchData?.cupId == cup.id)
            {
                tile.UpdateData(cup);
            }
            else
            {
                tile.Init(cup);
            }
        }

        Layout.Flush();
        layout?.UpdateLayout();
        FinishUpdate();
    }

    private void SetRefs()
    {
        if (!_refsSet)
        {
            cupButtons.ForEach(tile => tile.SetRefs());
            _refsSet = true;
        }
    }
}
