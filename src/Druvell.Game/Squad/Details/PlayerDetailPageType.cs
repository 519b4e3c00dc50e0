namespace Quorvane.Druvell;

/// <summary>Where a player's details were opened from, which decides their buttons and the way back.</summary>
public enum PlayerDetailPageType
{
    TeamLineUp = 1,
    TeamPlayers,
    Transfer,
    TransferVip,
}
