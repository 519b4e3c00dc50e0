namespace Quorvane.Druvell;

/// <summary>The columns a table can be sorted by.</summary>
public enum SortButtonType
{
    Position,
    Number,
    Name,
    Role,
    Speciality,
    Condition,
    ConditionWithOutRole,
    Age,
    Stat,
    Morale,
    Quality,
    MatchPlayed,
    Runs,
    WicketKeeper,
    Batting,
    Fielding,
    Physic,
    Form,
    Transfer,
    Years,
    Wage,
    Value,
    TokenPrice,
    Nationality,
    Custom,
    PlayerFame,
    PlayerFameChanged,
    ClubName,
    Performance,
    Injury,
}

/// <summary>The direction a column is sorted in.</summary>
public enum SortType
{
    None,
    Ascending,
    Descending,
}
