/*
 * Turns one drill card's list of stage types into animations and steps through them. The runner
 * calls NextStep once a pass; a plain move then ends the card's part, while the training step
 * chains move, fill and tick by itself. The tick raises FinishAnimationTraining, on which the
 * runner starts the next pass for all cards.
 */
using Quorvane.Druvell.Extensions;
using static Quorvane.Druvell.TypeAnimatedDrillStage;

namespace Quorvane.Druvell;

/// <summary>A card's way through a run, one step for each pass.</summary>
public interface IAnimationTrainingDrill
{
    /// <summary>Raised when the card has been ticked.</summary>
    event Action? FinishAnimationTraining;

    void NextStep();
}

/// <summary>Plays the stages of one drill's card.</summary>
public sealed class AnimationTrainingDrill : IAnimationTrainingDrill
{
    /// <summary>
    /// Card 1 of 3 gets Move, MoveBeforeTraining, Filling, Checked, MoveAfterTraining: it moves in
    /// the first pass, trains in the second and leaves in the third.
    /// </summary>
    private readonly List<IAnimatedDrillStage> _stagesAnimations;
    private int _positionAnim = -1;

    public AnimationTrainingDrill(DataDrillsTraining drill, List<TypeAnimatedDrillStage> stages)
    {
        // The drill's duration covers the move in, the fill and the tick. A duration of 5 leaves 5
        // - 1 - 0.5 = 3.5 seconds of filling; one under 1.5 would go negative and is raised to 0
        // below.
        var secondsFilling = drill.Info.AnimationDuration - AnimatedDrillStageMove.SecondsMove - AnimatedDrillStageChecked.SecondsChecked;
        IAnimatedDrillStage[] kinds =
        [
            new AnimatedDrillStageMove(drill.Card),
            new AnimatedDrillStageMoveBeforeTraining(drill.Card),
            new AnimatedDrillStageFilling(drill.Card.GetPicture("Background"), Math.Max(0, secondsFilling)),
            new AnimatedDrillStageChecked(drill.Card.GetChildGameObject("Checkmark")),
            new AnimatedDrillStageMoveAfterTraining(drill.Card),
        ];
        Array.ForEach(kinds, stage => stage.FinishAnimation += OnStageFinished);
        // Repeated Move entries are one shared object, which works because a move reads the card's
        // position only when it starts.
        _stagesAnimations = stages.ConvertAll(type => kinds.First(stage => stage.Type == type));
    }

    public event Action? FinishAnimationTraining;

    /// <summary>The stages of the card at that index among so many.</summary>
    public static List<TypeAnimatedDrillStage> StagesOf(int index, int count) =>
    [
        .. Enumerable.Repeat(Move, index),
        MoveBeforeTraining, Filling, Checked, MoveAfterTraining,
        .. Enumerable.Repeat(Move, Math.Max(0, count - index - 2)),
    ];

    public void NextStep() => _stagesAnimations[++_positionAnim].StartAnimation();

    private void OnStageFinished(IAnimatedDrillStage stage)
    {
        // Move and MoveAfterTraining match neither branch, so the card then rests until the
        // runner's next pass.
        if (stage.Type is MoveBeforeTraining or Filling)
        {
            NextStep();
        }
        else if (stage.Type == Checked)
        {
            FinishAnimationTraining?.Invoke();
        }
    }
}
