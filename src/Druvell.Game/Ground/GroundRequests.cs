namespace Quorvane.Druvell;

/// <summary>Starts building a facility's next level.</summary>
public sealed class UpgradeFacilityRequestObject(UpgradeFacilityRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpgradeFacility", callback, ("FacilityType", args.facilityType), ("clubID", args.clubID))
{
    public readonly record struct Params(FacilityType facilityType, Guid clubID);
}

/// <summary>Pays to finish the running construction at once.</summary>
public sealed class RushFaciliyRequestObject(ResultCallback? callback)
    : BaseRequestObject("RushFacility", callback);

/// <summary>Asks whether the running construction has finished.</summary>
public sealed class CheckUpgradeFacilityRequestObject(ResultCallback? callback)
    : BaseRequestObject("CheckUpgradeFacility", callback);

/// <summary>Collects the facility rewards that are due.</summary>
public sealed class CheckFacilityRewardRequestObject(ResultCallback? callback)
    : BaseRequestObject("CheckFacilityReward", callback);
