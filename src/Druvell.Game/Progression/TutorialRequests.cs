namespace Quorvane.Druvell;

/// <summary>Reports that the home tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialHomeRequestObject(
    UpdateProgressForTutorialHomeRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialHome", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}

/// <summary>Reports that the cup tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialCupRequestObject(
    UpdateProgressForTutorialCupRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialCup", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}

/// <summary>Reports that the league tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialLeagueRequestObject(
    UpdateProgressForTutorialLeagueRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialLeague", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}

/// <summary>Reports that the team tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialTeamRequestObject(
    UpdateProgressForTutorialTeamRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialTeam", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}

/// <summary>Reports that the training tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialTrainingRequestObject(
    UpdateProgressForTutorialTrainingRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialTraining", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}

/// <summary>Reports that the transfer tutorial is finished.</summary>
public sealed class UpdateProgressForTutorialTransferRequestObject(
    UpdateProgressForTutorialTransferRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("UpdateProgressForTutorialTransfer", callback, ("ClubId", args.ClubID))
{
    public readonly record struct Params(Guid ClubID);
}
