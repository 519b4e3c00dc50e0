/*
 * Ties each tab of the popup to its page and keeps the arrow level with the chosen tab. OnCreate
 * links the two built-in pairs, while CreateEventContentAndSetting spawns and links one more; a
 * linked tab reports its changes to OnSelectToggle, which stores it in selectPack and moves the
 * arrow. Scrolling repeats the arrow move from selectPack, so the field and the arrow have to
 * change together.
 */
using static Quorvane.Druvell.SpecialPackAsset;

namespace Quorvane.Druvell;

// The column of tabs and the arrow that marks the chosen one.
public sealed partial class SpecialPacksPopup
{
    private const float WidthWithTabs = 1900;
    private const float WidthWithoutTabs = 1548;

    public Node mainContent = null!, arrow = null!, tagContent = null!, tagView = null!;
    public ToggleGroup toggleGroup = null!;
    public ScrollView tagScrollRect = null!;

    private TogglePack? selectPack;

    public static int GetChildActive(Node parent) => parent.Children.Count(child => child.ActiveSelf);

    public void ShowStarterPack() => ShowTab(starterPack_toggle);

    public void ShowEventPack() => ShowTab(weekendPack_toggle);

    public void ShowEventPack(EventType type) => ShowTab(specialEventPackContents.Find(seasonal => seasonal.eventType == type)?.togglePack);

    public void OnSelectToggle(TogglePack tab)
    {
        // The listener also runs for a tab that goes off, which must not take the arrow.
        if (tab.IsOn)
        {
            selectPack = tab;
            SetArrowToToggle(tab);
        }
    }

    public void SetArrowToToggle(TogglePack? target)
    {
        if (target is not null)
        {
            Layout.Flush();
            // Measured from the view's top edge, so 0 is the top and lower is negative. In a view
            // 600 high, a tab at -150 keeps -150, and one scrolled down to -700 is held at -600.
            var middle = tagView.ToLocal(target.Box.WorldRect.Centre).Y - tagView.Box.Rect.Max.Y;
            arrow.Box.AnchoredPosition = arrow.Box.AnchoredPosition with { Y = Math.Clamp(middle, -tagView.Box.Height, 0) };
        }
    }

    public void SetSideTogggle(bool enable)
    {
        tagScrollRect.Node.SetActive(enable);
        Node.At("Container/content").Box.Width = enable ? WidthWithTabs : WidthWithoutTabs;
    }

    public void SetScrollrect()
    {
        Layout.Flush();
        tagScrollRect.Vertical = tagContent.Box.Height > tagScrollRect.Box.Height;
    }

    public SpecialPackPopupContent? CreateEventContentAndSetting(EventType type)
    {
        if (SpecialPackManager.instance?.GetSpecialPackPopupContentPrefab(type) is not { } templates || !templates.IsHaveContents())
        {
            return null;
        }

        var tab = templates.togglePack!.Spawn(tagContent).Require<TogglePack>();
        var page = templates.specialPacksContent!.Spawn(mainContent).Require<SpecialPacksContent>();
        // Fill later asks the tab for its page, so the link has to exist before the pair is handed
        // out.
        Link(tab, page);
        specialEventPackContents.Add(new SpecialPackPopupContent(type, tab, page));
        return specialEventPackContents[^1];
    }

    protected override void OnCreate()
    {
        Link(starterPack_toggle, starterPack_content);
        Link(weekendPack_toggle, weekendPack_content);
        tagScrollRect.OnChanged.AddListener(_ => SetArrowToToggle(selectPack));
    }

    private void Link(TogglePack tab, SpecialPacksContent page)
    {
        page.Hide();
        tab.Group = toggleGroup;
        tab.SetSpecialPackContent(page);
        ((Toggle)tab).OnChanged.AddListener(_ => OnSelectToggle(tab));
    }

    private void ShowTab(TogglePack? chosen)
    {
        chosen?.SetFirstPage();
        foreach (var tab in tagContent.GetAllInChildren<TogglePack>(includeInactive: true).Where(tab => tab != chosen))
        {
            tab.IsOn = false;
            tab.OnChanged();
        }

        // With no chosen tab, selectPack becomes null and the arrow stays where it was.
        SetArrowToToggle(selectPack = chosen);
    }
}
