namespace Quorvane.Druvell;

// TODO: the stickers are missing.
public sealed partial class StickerManager : Component
{
    public void Init() { }
}
