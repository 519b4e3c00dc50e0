namespace Quorvane.Druvell;

/// <summary>A chat channel and the alliances in it.</summary>
public sealed class ChannelData
{
    public string Name = "";
    public Dictionary<Guid, bool> AllianceList = [];
    public bool Show;
}
