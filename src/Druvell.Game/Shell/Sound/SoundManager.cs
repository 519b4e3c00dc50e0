namespace Quorvane.Druvell;

// TODO: no sound or music is played yet.
public sealed class SoundManager : Component
{
    public static void Play(string soundName)
    {
    }

    public static void PlayBGSound(Type type)
    {
    }

    public void Init() { }

    public static void AddClickSoundsToAllButtons(Node root) { }
}
