namespace Quorvane.Druvell;

// TODO: tiers are not recorded yet, and no tier popup is shown.
public sealed class ClubTierRecorder : IDisposable
{
    public void Initialize() { }

    /// <summary>Takes the pending tier-up and weekly-calibration popup routines as finished.</summary>
    public void AbandonPendingPopups() { }

    public void Dispose() { }
}
