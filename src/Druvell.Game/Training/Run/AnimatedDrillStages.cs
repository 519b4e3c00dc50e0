namespace Quorvane.Druvell;

/// <summary>The stages that a drill's card goes through during a run.</summary>
public enum TypeAnimatedDrillStage
{
    Default,
    Move,
    MoveBeforeTraining,
    Checked,
    Filling,
    MoveAfterTraining,
}

/// <summary>One stage of a card's animation.</summary>
public interface IAnimatedDrillStage
{
    event Action<IAnimatedDrillStage>? FinishAnimation;

    TypeAnimatedDrillStage Type { get; }

    void StartAnimation();
}

/// <summary>A stage that is one tween.</summary>
public abstract class AnimatedDrillStage(TypeAnimatedDrillStage type) : IAnimatedDrillStage
{
    public event Action<IAnimatedDrillStage>? FinishAnimation;

    public TypeAnimatedDrillStage Type => type;

    public void StartAnimation() => Animate().OnComplete(() => FinishAnimation?.Invoke(this));

    protected abstract Tween Animate();
}

/// <summary>Moves a card one place to the left.</summary>
public class AnimatedDrillStageMove(Node card, TypeAnimatedDrillStage type = TypeAnimatedDrillStage.Move) : AnimatedDrillStage(type)
{
    /// <summary>The distance between two cards.</summary>
    public const float Offset = 900;
    public const float SecondsMove = 1;

    protected virtual float PositionY => 0;

    /// <summary>The size that the card takes on the way, or none to keep its own.</summary>
    protected virtual float? Scale => null;

    protected override Tween Animate()
    {
        var move = new Sequence()
            .Append(card.TweenLocalPosition(card.LocalPosition with { X = card.LocalPosition.X - Offset, Y = PositionY }, SecondsMove));
        return Scale is { } scale ? move.Join(card.TweenScale(new Vector3(scale, scale, 1), SecondsMove)) : move;
    }
}

/// <summary>Brings a card to the centre, raised and enlarged.</summary>
public sealed class AnimatedDrillStageMoveBeforeTraining(Node card) : AnimatedDrillStageMove(card, TypeAnimatedDrillStage.MoveBeforeTraining)
{
    protected override float PositionY => 150;

    protected override float? Scale => 1.5f;
}

/// <summary>Takes a trained card back into the line, at its own size again.</summary>
public sealed class AnimatedDrillStageMoveAfterTraining(Node card) : AnimatedDrillStageMove(card, TypeAnimatedDrillStage.MoveAfterTraining)
{
    protected override float? Scale => 1;
}

/// <summary>Fills the card while its drill is being done.</summary>
public sealed class AnimatedDrillStageFilling(Picture background, float secondsFilling) : AnimatedDrillStage(TypeAnimatedDrillStage.Filling)
{
    private const string SoundChangeDrill = "training_card";

    protected override Tween Animate()
    {
        SoundManager.Play(SoundChangeDrill);
        return background.TweenFill(1, secondsFilling);
    }
}

/// <summary>Ticks the card off.</summary>
public sealed class AnimatedDrillStageChecked(Node checkmark) : AnimatedDrillStage(TypeAnimatedDrillStage.Checked)
{
    public const float SecondsChecked = 0.5f;

    protected override Tween Animate() => checkmark.TweenScale(1, SecondsChecked);
}
