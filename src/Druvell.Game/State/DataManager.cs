namespace Quorvane.Druvell;

// TODO: the configurations and the server clock are missing; this shell holds only the types that the club record needs.
public sealed partial class DataManager
{
    public enum InAppItemType { HealthPack, MoralePack, Cash, RestPack, Token, Faver }

    public enum ReferralProgressionType { HaveTrainees }

    public sealed class TournamentRewardData;
}
