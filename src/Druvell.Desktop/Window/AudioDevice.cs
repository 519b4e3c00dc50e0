namespace Quorvane.Druvell.Desktop;

// TODO: play the mixer's samples.
internal sealed class AudioDevice : IDisposable
{
    public void SetPaused(bool paused) { }

    public void Dispose() { }
}
