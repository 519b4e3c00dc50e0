/*
 * Moves the world's stored day on by one midnight per Settle and announces it to every feature, so
 * three missed midnights give three OnNewDay rounds.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Turns the day at midnight UTC for every feature.</summary>
internal sealed class Calendar : Feature
{
    public override void OnFounded(Career career) => career.State<World>().Today = career.Now.Date;

    public override DateTime? NextDue(Career career) => career.State<World>().Today.AddDays(1);

    public override void Settle(Career career)
    {
        career.State<World>().Today = career.Now;
        career.Announce(feature => feature.OnNewDay(career));
    }
}
