namespace Quorvane.Druvell;

/// <summary>The rules and server actions of the home ground, where one facility at a time is upgraded against a timer.</summary>
public interface IArenaManager
{
    void Init();

    void Update();

    int GetFacilityLevel(ArenaState facilityType);

    bool CanUpgrade(ArenaState facilityType, bool ignoreCost);

    decimal UpgradeCost(ArenaState facilityType);

    void UpgradeFacility(ArenaState facilityType, Action<bool> onComplete);

    /// <summary>Negative once the end has passed, and never more than the upgrade's whole build time.</summary>
    double GetCurrentUpgradeRemainingMins();

    bool CanRush();

    /// <summary>The gold bars that finish the running upgrade now.</summary>
    int RushCost();

    /// <summary>True means that the club record is up to date; it tells whether the upgrade has ended.</summary>
    void RushFacility(Action<bool> onComplete);

    /// <summary>Claims the time that a watched advert saves, and answers as <see cref="RushFacility"/> does.</summary>
    void AccelerateByAds(Action<bool> onComplete);

    /// <summary>Fetches the club record, in which the server has applied an upgrade that is due.</summary>
    void CheckUpgradeFacility(Action<bool>? callBack = null);

    /// <summary>The building of a level, where <see cref="ArenaManager.OwnLevel"/> stands for the club's; null when there is none.</summary>
    Template? GetCurrentArenaObjectModel(ArenaState type, int currentLevel);
}
