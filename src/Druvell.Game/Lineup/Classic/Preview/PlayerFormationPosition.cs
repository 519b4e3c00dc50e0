namespace Quorvane.Druvell;

/// <summary>A place of a formation that takes one dropped player token and tells its listeners of the drop.</summary>
public sealed class PlayerFormationPosition : Component, IDropHandler
{
    public Signal onDrop = new();

    public Signal OnDrop => onDrop;

    void IDropHandler.OnDrop(PointerEvent pointer) => onDrop.Invoke();

    /// <summary>The token takes the place of the one that stood here, at its own local placement.</summary>
    public void SetPositionData(PlayerEntity entity)
    {
        if (Node.ChildCount > 0)
        {
            ResetPositionData();
        }

        entity.Node.SetParent(Node, keepWorldPose: false);
    }

    /// <summary>Lets go of every child, keeping each one's local values.</summary>
    public void ResetPositionData()
    {
        foreach (var child in Node.Children.ToList())
        {
            child.SetParent(null, keepWorldPose: false);
        }
    }
}
