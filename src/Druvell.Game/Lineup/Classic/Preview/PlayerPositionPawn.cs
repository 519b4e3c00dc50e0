namespace Quorvane.Druvell;

/// <summary>A coloured pawn of a formation preview: the home colour, the away colour, or half of each where both sides stand.</summary>
public sealed class PlayerPositionPawn : FormationPawn<PlayerPositionPawn.PlayerTeam>
{
    public Picture awayImage = null!;

    /// <summary>Drawn over the away image; its fill is the home side's share.</summary>
    public Picture homeImage = null!;

    /// <summary>The sides a pawn can stand for.</summary>
    public enum PlayerTeam
    {
        Home,
        Both,
        Away,
    }

    public void SetPlayerColor(Color home, Color away)
    {
        awayImage.Color = away;
        homeImage.Color = home;
    }

    public override void SetPlayerStatusTeam()
    {
        switch (Team)
        {
            case PlayerTeam.Home:
                (awayImage.Enabled, homeImage.Enabled, homeImage.Fill) = (false, true, 1f);
                break;
            case PlayerTeam.Both:
                (awayImage.Enabled, homeImage.Enabled, homeImage.Fill) = (true, true, 0.5f);
                break;
            case PlayerTeam.Away:
                (awayImage.Enabled, homeImage.Enabled, homeImage.Fill) = (true, false, 0f);
                break;
        }
    }
}
