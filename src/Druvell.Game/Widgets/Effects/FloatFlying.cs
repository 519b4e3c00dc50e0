namespace Quorvane.Druvell;

// TODO: no icons fly yet.
public sealed partial class FloatFlying : Component
{
    public Classic.UIManager.IconType iconType;

    public void FlyToTarget(Node target, Node spawnFromObject, int flyAmount) { }
}
