namespace Quorvane.Druvell;

/// <summary>The base of the older side panels: it opens and closes a slide panel and knows which of the two it is.</summary>
public class SideMenuControllerBase : Component
{
    public SlidePanelBehavior SlidePanelBehavior = null!;

    public bool isActive { get; private set; }

    public void Toggle()
    {
        if (isActive)
        {
            Deactivate();
        }
        else
        {
            Activate();
        }
    }

    public virtual void Activate()
    {
        if (!isActive)
        {
            SlidePanelBehavior.Open();
        }
    }

    public virtual void Deactivate()
    {
        if (isActive)
        {
            SlidePanelBehavior.Close();
        }
    }

    protected override void OnStart() =>
        SlidePanelBehavior.OnStartTransition.AddListener(state => isActive = state == SlidePanelBehavior.TransitionState.Open);
}
