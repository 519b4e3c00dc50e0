namespace Quorvane.Druvell;

/// <summary>The goals that achievements count towards; one goal may have several tiers.</summary>
public enum AchievementType
{
    None,
    Winner,
    Trainer,
    Scout,
    Champion,
    Entertainer,
    Showstopper,
    Architect,
    FullHouse,
    Prepared,
    TopForm,
    Domination,
    Defender,
    Unstoppable,
    StreakBuster,
    Responsible,
    Zentrib,
    Undefeated,
    Aggressive,
    FlyAway,
    Destroyer,
    ArmyOfTwo,
    Agency,
    Hero,
    Competitive,
    WorldFamous,
    Monumental,
    MasterAchitect,
}
