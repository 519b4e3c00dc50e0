namespace Quorvane.Druvell.Engine;

/// <summary>What the game knows about the device, and the little it can ask of it.</summary>
public static class App
{
    private const string DeviceIdFile = "device-id";

    public static Platform Platform => Stage.Current.Options.Platform;

    public static string Version => Stage.Current.Options.Version;

    public static string Language => Stage.Current.Options.Language;

    /// <summary>Names this installation. It has a file of its own, because the game wipes the settings store.</summary>
    public static string DeviceId
    {
        get
        {
            if (!Guid.TryParseExact(DataFolder.ReadText(DeviceIdFile), "N", out var id))
            {
                DataFolder.SetAside(DeviceIdFile);
                id = Guid.NewGuid();
                DataFolder.WriteText(DeviceIdFile, id.ToString("N"));
            }

            return id.ToString("N");
        }
    }

    public static void OpenUrl(string url) => Stage.Current.Options.OpenUrl?.Invoke(url);

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => Stage.Current.QuitRequested = true;
}
