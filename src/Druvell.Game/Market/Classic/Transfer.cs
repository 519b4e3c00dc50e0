namespace Quorvane.Druvell;

/// <summary>The classic transfer page, whose scouting list shows the market's regular players.</summary>
public sealed class Transfer : BaseContentCanvas
{
    private TransferScoutContent _scout = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
        PaginationPanel.inst?.SetPaginationPageAmount(0);
        CacheManager.Instance.GetCachedTransfer((transfers, _) => _scout.IfAlive()?.SetPlayers(transfers));
    }
}
