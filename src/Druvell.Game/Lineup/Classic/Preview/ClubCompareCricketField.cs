namespace Quorvane.Druvell;

/// <summary>A formation preview of a compared club: its players' shirts, in the club's jersey, with their numbers.</summary>
public sealed class ClubCompareCricketField : FormationPreviewField<JerseyPlayerPositionPawn, JerseyPlayerPositionPawn.PlayerTeam>
{
    /// <summary>Every position of the away map must be in the home map: a pawn takes its number from the home map.</summary>
    public void SetData(Dictionary<string, int> homePosList, Dictionary<string, int> awayPosList, ClubCompareData data) =>
        PlacePawns([.. homePosList.Keys], [.. awayPosList.Keys], (pawn, position) =>
        {
            pawn.SetPlayerJersey(data.ActiveJersey);
            pawn.SetPlayerNumber(homePosList[position]);
        });
}
