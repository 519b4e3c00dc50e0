namespace Quorvane.Druvell;

/// <summary>The hand a player bats with.</summary>
public enum Aptitude
{
    Left,
    Right,
    Either,
}

/// <summary>A player's cricket role: batsman, bowler or all-rounder.</summary>
public enum ROLES
{
    NONE,
    BT,
    BL,
    AR,
}

/// <summary>A player's speciality.</summary>
public enum SPEC
{
    NONE,
    CATCHER,
    FAST_BOWLER,
    POWER_BATSMAN,
    PRECISION_BATSMAN,
    SPIN_BOWLER,
    WICKETKEEPER,
}

/// <summary>What a player's status icon warns of; the two warnings are for a contract that is running out.</summary>
public enum STATUS
{
    NONE,
    PRE_WARNING,
    WARNING,
    EXHAUST,
    INJURY,
}
