namespace Quorvane.Druvell;

/// <summary>Shows one group while a match is playing and another while none is.</summary>
public sealed class NowPlayingPage : Component
{
    public Node availableGroup = null!;
    public Node unavailableGroup = null!;

    public void SetDisplayGroup(bool isMatchPlaying)
    {
        availableGroup.SetActive(isMatchPlaying);
        unavailableGroup.SetActive(!isMatchPlaying);
    }
}
