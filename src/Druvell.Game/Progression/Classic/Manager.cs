/*
 * Prepares the manager page's canvas and resets the shared pagination and top bar whenever it is
 * enabled.
 */
namespace Quorvane.Druvell;

/// <summary>The classic manager page's canvas, which holds the manager panel.</summary>
public sealed class Manager : BaseContentCanvas
{
    protected override void OnStart()
    {
        Init();
        Get<ScrollView>()?.Enabled = false;
        // Repeated because an enable before Init stops at the isInit check.
        OnEnable();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!isInit)
        {
            return;
        }

        PaginationPanel.inst?.SetPaginationPageAmount(0);
        TopMenu.instance?.SetSubtitleMode(false);
        TopMenu.instance?.SetInfoButton(false);
    }
}
