namespace Quorvane.Druvell;

/// <summary>
/// The show and hide of a formation preview's pawn. Its animator has the flag "isShow", whose change plays the pawn in or
/// out, and the triggers "showNow" and "hideNow", which put it in either pose at once.
/// </summary>
public abstract class FormationPawn<TTeam> : Component, IFormationPawn<TTeam>
    where TTeam : struct, Enum
{
    public Animator animator = null!;
    public bool isShow;

    private TTeam _team;

    public TTeam Team
    {
        get => _team;
        set => _team = value;
    }

    public Animator Animator => animator;

    public abstract void SetPlayerStatusTeam();

    public void ShowAnimation()
    {
        isShow = true;
        UpdateAnimation();
    }

    public void HideAnimation()
    {
        isShow = false;
        UpdateAnimation();
    }

    public void UpdateAnimation() => animator.SetFlag("isShow", isShow);

    public void ShowPawn() => Snap(isShow = true);

    public void HidePawn() => Snap(isShow = false);

    /// <summary>A pawn that comes back takes the state it was last given.</summary>
    protected override void OnEnable() => Snap(isShow);

    /// <summary>A pawn that is not in the scene only remembers the state.</summary>
    private void Snap(bool show)
    {
        if (Node.ActiveInHierarchy)
        {
            animator.SetFlag("isShow", show);
            animator.SetTrigger(show ? "showNow" : "hideNow");
        }
    }
}
