namespace Quorvane.Druvell;

/// <summary>A whole run of drill cards.</summary>
public interface IAnimationTrainingDrills
{
    event Action? FinishTrainingDrills;

    void StartAnimation(List<IAnimationTrainingDrill> drills);
}

/// <summary>Runs the cards in passes: in each, every card takes a step and one of them is trained.</summary>
public sealed class AnimationTrainingDrills : IAnimationTrainingDrills
{
    private List<IAnimationTrainingDrill> _animationTrainingDrills = [];
    private int _numberTrainingDrill;

    public event Action? FinishTrainingDrills;

    public void StartAnimation(List<IAnimationTrainingDrill> drills)
    {
        (_animationTrainingDrills, _numberTrainingDrill) = (drills, 0);
        StartPass();
    }

    private void StartPass()
    {
        if (_numberTrainingDrill == _animationTrainingDrills.Count)
        {
            FinishTrainingDrills?.Invoke();
            return;
        }

        _animationTrainingDrills[_numberTrainingDrill].FinishAnimationTraining += OnDrillTrained;
        _animationTrainingDrills.ForEach(drill => drill.NextStep());
    }

    private void OnDrillTrained()
    {
        _animationTrainingDrills[_numberTrainingDrill++].FinishAnimationTraining -= OnDrillTrained;
        StartPass();
    }
}
