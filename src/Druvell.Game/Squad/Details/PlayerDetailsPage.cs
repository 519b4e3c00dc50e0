namespace Quorvane.Druvell;

/// <summary>The details of one of the club's own players.</summary>
public sealed class PlayerDetailsPage : BasePlayerDetailsPage
{
    public override string Title => "Team";
}
