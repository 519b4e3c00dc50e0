namespace Quorvane.Druvell;

/// <summary>The state of the club's promoter, who raises the fame of a few players for a while.</summary>
public sealed class PromoterModel
{
    public bool Working;
    public DateTime PromoterStartDate;
    public DateTime PromoterEndDate;
    public List<PromoterPlayer>? Players = [];

    public bool ContainPlayer(Guid playerId) => Find(playerId) is not null;

    /// <summary>The fame a promoted player had before the promotion.</summary>
    public int GetFameDiff(Guid playerId) => Find(playerId)?.OriginalFame ?? 0;

    private PromoterPlayer? Find(Guid playerId) => Players?.Find(player => player.PlayerID == playerId);
}

/// <summary>A player under promotion.</summary>
public sealed class PromoterPlayer
{
    public Guid PlayerID;
    public int OriginalFame;
}
