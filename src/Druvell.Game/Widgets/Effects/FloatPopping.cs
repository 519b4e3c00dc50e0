namespace Quorvane.Druvell;

// TODO: no icons pop yet.
public sealed partial class FloatPopping : Component
{
    public Classic.UIManager.IconType iconType;
}
