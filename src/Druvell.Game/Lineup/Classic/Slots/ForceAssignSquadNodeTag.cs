namespace Quorvane.Druvell;

/// <summary>Tags its node when it starts, so that the squad screens can find it by tag. Any text is a valid tag here.</summary>
public sealed class ForceAssignSquadNodeTag : Component
{
    public string tagNameToAssign = "StraightHit";

    protected override void OnStart() => Node.Tag = tagNameToAssign;
}
