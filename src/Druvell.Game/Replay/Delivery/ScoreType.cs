namespace Quorvane.Druvell;

/// <summary>What a delivery is celebrated for.</summary>
public enum ScoreType
{
    None,
    Score4,
    Score6,
    WickedOut,
}
