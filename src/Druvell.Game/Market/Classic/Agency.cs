namespace Quorvane.Druvell;

/// <summary>The classic page of the promoter's agency.</summary>
public sealed class Agency : BaseContentCanvas
{
    protected override void OnEnable()
    {
        base.OnEnable();
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(true);
    }
}
