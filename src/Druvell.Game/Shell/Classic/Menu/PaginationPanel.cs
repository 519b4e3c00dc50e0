/*
 * Shows which sub page is open and lets the player jump to another. A page sets its amount, binds
 * the buttons to its content through AddEvent and marks the current dot. paginationGroup and
 * buttonGroup are matched by index, counted from 0, so buttonGroup needs at least as many entries.
 */
namespace Quorvane.Druvell;

/// <summary>The dots under the classic top bar, one for each sub page of the open page.</summary>
public sealed class PaginationPanel : Component
{
    private static PaginationPanel? _inst;

    public List<Toggle> paginationGroup = [];
    public List<Button> buttonGroup = [];
    public Label? lineText;
    public Label subtitleText = null!;

    public static PaginationPanel? inst => _inst.IfAlive();

    public static void SetPaginationPanelInstance(PaginationPanel? panel) => _inst = panel;

    public void SetPaginationPageAmount(int pageAmount)
    {
        Node.SetActive(pageAmount > 1);
        subtitleText.Node.SetActive(pageAmount > 1);
        for (var i = 0; i < paginationGroup.Count; i++)
        {
            // One sub page needs no dots: an amount of 1 shows none, while 3 shows indexes 0 to 2.
            var isShown = i < pageAmount && pageAmount != 1;
            paginationGroup[i].Node.SetActive(isShown);
            buttonGroup[i].Node.SetActive(isShown);
        }
    }

    public void SetShowCurrentPagination(int currentPage)
    {
        for (var i = 0; i < paginationGroup.Count; i++)
        {
            paginationGroup[i].IsOn = i == currentPage;
        }
    }

    public void AddEvent(BaseContentCanvas baseContent)
    {
        foreach (var (index, button) in buttonGroup.Index())
        {
            // Without this, a click would still reach the content bound before.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() =>
            {
                baseContent.OpenPage(index);
                SetShowCurrentPagination(index);
                SoundManager.Play("click");
            });
        }
    }

    protected override void OnCreate() => _inst = this;
}
