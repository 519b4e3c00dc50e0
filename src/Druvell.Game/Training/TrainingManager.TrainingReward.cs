namespace Quorvane.Druvell;

public partial class TrainingManager
{
    /// <summary>One prize that a training session can bring.</summary>
    public class TrainingReward
    {
        public string Reward = "";
        public double Amount;
    }
}
