namespace Quorvane.Druvell;

/// <summary>A shirt pawn of the club-compare field: the compared club's jersey with the player's number.</summary>
public sealed class JerseyPlayerPositionPawn : FormationPawn<JerseyPlayerPositionPawn.PlayerTeam>
{
    public SetJerseyTemplate homeJersey = null!;
    public Label shirtNumber = null!;

    /// <summary>The sides a pawn can stand for.</summary>
    public enum PlayerTeam
    {
        Home,
        Both,
        Away,
    }

    public void SetPlayerJersey(ClubJerseyData? playerJersey) => homeJersey.SetShirtPattern(playerJersey, shirtNumber);

    public void SetPlayerNumber(int number) => shirtNumber.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The shirt looks the same for either side.</summary>
    public override void SetPlayerStatusTeam()
    {
    }

    protected override void OnStart() => Node.Find("Container/Shadow")?.SetActive(false);
}
