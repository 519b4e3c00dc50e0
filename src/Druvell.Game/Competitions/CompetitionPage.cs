namespace Quorvane.Druvell;

/// <summary>A page of the cups or the rankings.</summary>
public abstract class CompetitionPage : SlidingPage
{
    /// <summary>The action of the tab that stands for the page itself.</summary>
    protected static void Stay() { }

    public override void Dispose() => SelfPage.Destroy();
}
