namespace Quorvane.Druvell.LocalServer.Tests;

/// <summary>A data folder that is removed with the test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("druvell-server-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
