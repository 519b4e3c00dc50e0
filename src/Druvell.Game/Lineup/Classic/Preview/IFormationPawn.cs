namespace Quorvane.Druvell;

/// <summary>A pawn of a formation preview field: it stands for one side, and shows and hides through its animator.</summary>
public interface IFormationPawn<TTeam>
    where TTeam : struct, Enum
{
    TTeam Team { get; set; }

    /// <summary>Its animator, whose current clip tells how long the pawn takes to hide.</summary>
    Animator Animator { get; }

    void SetPlayerStatusTeam();

    void ShowAnimation();

    void HideAnimation();

    void ShowPawn();

    void HidePawn();
}
