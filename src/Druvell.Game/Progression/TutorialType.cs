/*
 * Names the tutorials; None sits at -1, so the real ones count from zero.
 */
namespace Quorvane.Druvell;

/// <summary>The guided tutorials.</summary>
public enum TutorialType
{
    None = -1,
    Transfers,
    Team,
    Training,
    Cup,
    League,
    Home,
}
