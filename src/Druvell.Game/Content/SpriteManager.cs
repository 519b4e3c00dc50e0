namespace Quorvane.Druvell;

// TODO: the sprite tables are missing.
public sealed partial class SpriteManager : Component
{
    public void Init() { }
}
