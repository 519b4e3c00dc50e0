namespace Quorvane.Druvell;

/// <summary>
/// An animated change of a classic live panel: a value runs from one number to another and is handed to a step each frame,
/// then a completion writes the new value or starts the second half.
/// </summary>
/// <param name="Time">Seconds; none takes the panel's own duration.</param>
public sealed record AnimationRequest(float From, float To, float? Time, Action<float> OnUpdate, Action OnComplete)
{
    /// <summary>Plays the request evenly, for as long as the target lives.</summary>
    public Tween Play(Component target, float defaultTime) =>
        Tween.Value(From, To, Time ?? defaultTime, OnUpdate).SetEase(EasingFunction.Ease.Linear).SetTarget(target).OnComplete(OnComplete);
}
