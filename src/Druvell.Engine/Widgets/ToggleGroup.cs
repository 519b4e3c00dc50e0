namespace Quorvane.Druvell.Engine;

/// <summary>Keeps at most one of its toggles on. It never switches one on by itself.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether the player may switch the last toggle off; code always may.</summary>
    public bool AllowNone { get; set; }

    public IEnumerable<Toggle> Toggles => _toggles.Where(toggle => !toggle.IsGone);

    /// <summary>The toggle that is on.</summary>
    public Toggle? Current => Toggles.FirstOrDefault(toggle => toggle.IsOn);

    public void SetAllOff(bool notify = true) => SwitchOff(except: null, notify);

    internal void Join(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
            if (toggle.IsOn)
            {
                KeepOnly(toggle, notify: true);
            }
        }
    }

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void KeepOnly(Toggle toggle, bool notify)
    {
        if (Enabled)
        {
            SwitchOff(toggle, notify);
        }
    }

    private void SwitchOff(Toggle? except, bool notify)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle.IsOn && toggle != except).ToArray())
        {
            toggle.Set(false, notify);
        }
    }
}
