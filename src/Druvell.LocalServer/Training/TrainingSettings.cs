namespace Quorvane.Druvell.LocalServer;

/// <summary>The configurations of training and of the special transfer pool.</summary>
internal sealed class TrainingSettings : Feature
{
    public override void Configure(Career career, Dictionary<string, object> reply)
    {
        reply["TrainingConfig"] = new { MaximumRole = 100, MaximumSpeciality = 100, MinimumTrainPerDay = 2 };
        reply["SpecialTransferPlayersConfig"] =
            new { DayToResetPool = 7, ResetRateCost = new[] { 5, 10, 20 }, PriceIncreasePerReset = 0 };
    }
}
