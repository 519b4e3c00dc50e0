namespace Quorvane.Druvell;

/// <summary>
/// A formation preview in the sides' colours: a home pawn, an away pawn, or a pawn of both colours where both sides stand.
/// The match report's tactics and overview panels and the formation popup show it.
/// </summary>
public sealed class CricketField : FormationPreviewField<PlayerPositionPawn, PlayerPositionPawn.PlayerTeam>
{
    public void SetData(List<string> homePosList, List<string> awayPosList) =>
        PlacePawns(homePosList, awayPosList, (pawn, _) => pawn.SetPlayerColor(homeColor, awayColor));
}
