namespace Quorvane.Druvell;

/// <summary>The terms of service, which always open at their top.</summary>
public sealed class TermOfServicePopup : BasePopup
{
    public Scrollbar scrollbar = null!;

    public override void Activate()
    {
        base.Activate();
        StartRoutine(ScrollToTop());
    }

    private IEnumerator ScrollToTop()
    {
        while (!scrollbar.IsRunning)
        {
            yield return null;
        }

        scrollbar.Value = 1;
    }
}
