/*
 * Spawns a tab into the bar and reports to its owner when its toggle goes on. The tab bar must
 * carry a ToggleGroup, which all tabs join. TeamPage subscribes to the event after construction
 * and reads TabType from the sender to pick the list.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

/// <summary>One tab of the older team page's member lists: batsmen, bowlers or substitutes.</summary>
public sealed class TeamTabItem : IDisposable
{
    public const string TemplatePath = "StartedResources/Prefabs/UI/Items/TeamPage/MemberTypeTabItem";

    private readonly Node _selfObject;
    private readonly Label _titleText;
    private readonly Toggle _selectToggle;

    public TeamTabItem(Node tabBar, TeamPage.MemberTabType tabType)
    {
        TabType = tabType;
        _selfObject = Template.Load(TemplatePath).Spawn(tabBar);
        // Going to the front reverses the order of creation, which FillTabs allows for.
        _selfObject.SetAsFirstSibling();
        _titleText = _selfObject.GetLabel("Text_Title");
        _titleText.Text = $"{tabType}".ToUpperInvariant();
        _selectToggle = _selfObject.Require<Toggle>();
        _selectToggle.Group = tabBar.Require<ToggleGroup>();
        _selectToggle.OnChanged.AddListener(SelectToggleOnValueChanged);
        // Comes after the group is set, so that the group knows of the change; the tab built last
        // ends up selected.
        _selectToggle.IsOn = true;
    }

    public event Action<TeamTabItem>? TabItemSelectedEvent;

    public TeamPage.MemberTabType TabType { get; }

    public Node SelfObject => _selfObject;

    public bool IsSelected => _selectToggle.IsOn;

    public void Dispose() => _selfObject.Destroy();

    private void SelectToggleOnValueChanged(bool isOn)
    {
        // Switching tabs also turns the old one off, and only the one going on may report.
        if (isOn)
        {
            TabItemSelectedEvent?.Invoke(this);
        }
    }
}
