namespace Quorvane.Druvell.LocalServer;

/// <summary>What one side did in a match.</summary>
internal sealed class SideResult(TeamSheet sheet)
{
    public TeamSheet Sheet { get; } = sheet;

    public Guid ClubId => Sheet.ClubId;

    /// <summary>Figures for every player of the squad, in the sheet's order.</summary>
    public IReadOnlyList<PlayerFigures> Players { get; } =
        [.. sheet.Players.Select(player => new PlayerFigures(player.Id, sheet.BattingOrder.Contains(player.Id)))];

    public int Runs { get; set; }

    public int WicketsLost { get; set; }

    /// <summary>Every run of wides, no-balls, byes and leg-byes; they are part of <see cref="Runs"/>.</summary>
    public int Extras { get; set; }

    /// <summary>The last ball that the side faced.</summary>
    public BallNumber LastBall { get; set; }

    public int Fours => Players.Sum(player => player.Fours);

    public int Sixes => Players.Sum(player => player.Sixes);

    public float RunRate => Runs / (LastBall.Over + (LastBall.Ball / (float)BallNumber.BallsPerOver));
}
