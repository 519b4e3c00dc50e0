namespace Quorvane.Druvell;

// The records in which the server reports a training.
public partial class TrainingManager
{
    /// <summary>What a gain is progress in; <see cref="None"/> is an ordinary attribute.</summary>
    public enum TrainingType
    {
        None,
        Role,
        Speciality,
    }

    /// <summary>One thing that a player got better at.</summary>
    public class AttributeGain
    {
        public TrainingType TrainingType;
        public string AttributeName = "";
        public float GainedPoint;
        public bool IsDone;
    }

    /// <summary>What one player gained from a training.</summary>
    public class PlayerResult
    {
        public Guid PlayerID;
        public List<AttributeGain> AttributeGained = [];
        public bool StarUp;

        public bool HasCommonAttribute => TryGetTrainingType(TrainingType.None, out _);

        public void SortAttributeGained() => AttributeGained = [.. AttributeGained.OrderByDescending(gain => gain.GainedPoint)];

        public bool TryGetTrainingType(TrainingType type, out AttributeGain? gain)
        {
            gain = AttributeGained.Find(candidate => candidate.TrainingType == type);
            return gain is not null;
        }
    }

    /// <summary>What all the players together gained from one drill.</summary>
    public class DrillResult
    {
        public string DrillName = "";
        public List<AttributeGain> AttributeGained = [];
    }

    /// <summary>One prize that a training session can bring.</summary>
    public class TrainingReward
    {
        public string Reward = "";
        public double Amount;
    }

    internal sealed class SessionResult
    {
        public SquadData? Squad { get; set; }

        public List<DrillResult> DrillResult { get; set; } = [];

        public List<PlayerResult> PlayerResult { get; set; } = [];

        public float TotalExpGained { get; set; }
    }
}
