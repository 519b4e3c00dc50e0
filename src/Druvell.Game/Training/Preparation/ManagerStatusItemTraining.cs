namespace Quorvane.Druvell;

/// <summary>Watches a widget's preparation bars and tells the server when all of them are full.</summary>
public sealed class ManagerStatusItemTraining
{
    // Every widget's watcher hears of a training's end, refused or not, in the same frame; only the first of them acts on
    // it, so that one full line-up is not counted once a widget.
    private static LastTrainingEnd Last => Stage.Shared<LastTrainingEnd>();

    private readonly List<StatItem> _statItems;
    private readonly TrainingManager _training = TrainingManager.Instance;

    public ManagerStatusItemTraining(List<StatItem> statItems)
    {
        _statItems = statItems;
        _statItems.ForEach(bar => bar.RechargeEvent += OnRecharged);
        _training.EventFinishTraining += OnTrainingFinished;
    }

    public void UnSubscription()
    {
        _statItems.ForEach(bar => bar.RechargeEvent -= OnRecharged);
        _training.EventFinishTraining -= OnTrainingFinished;
    }

    private void OnRecharged(StatItem bar) => ReportIfAllFull();

    private void OnTrainingFinished()
    {
        if (Last.Frame != Clock.FrameCount)
        {
            Last.Frame = Clock.FrameCount;
            ReportIfAllFull();
        }
    }

    private void ReportIfAllFull()
    {
        if (!_statItems.TrueForAll(bar => bar.IsFull))
        {
            return;
        }

        NetworkController.Instance.CompletelyPreparationLevel((success, _) =>
        {
            if (success)
            {
                ActivityManager.Instance.SetActivity(ActivityTypeEnum.FillCompletelyPrepLevelCircle, 1);
            }
        });
    }

    private sealed class LastTrainingEnd
    {
        public int Frame = -1;
    }
}
