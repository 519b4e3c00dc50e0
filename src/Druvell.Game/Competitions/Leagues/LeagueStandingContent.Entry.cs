namespace Quorvane.Druvell;

public sealed partial class LeagueStandingContent
{
    /// <summary>One club's row of the league table, as every standings view reads it.</summary>
    public sealed class LeagueStadingEntry
    {
        public Guid ClubID;
        public ClubEmblemData? EmblemData;
        public string ClubName = "";
        public int MatchPlayed;
        public int Won;
        public int Tied;
        public int Lost;
        public float NetRunRate;
        public int Points;
        public List<MatchResult> Form = [];
        public int CurrentPosition;

        /// <summary>Places moved since the last table; negative is up.</summary>
        public int PositionChange;
    }
}
