namespace Quorvane.Druvell.LocalServer;

/// <summary>The squad's training count is of trainings done today, so it starts again at midnight, not after a match.</summary>
internal sealed class TrainingDays : Feature
{
    public override void OnNewDay(Career career) => career.Squad.TrainingCount = 0;
}
