namespace Quorvane.Druvell.ExtensionMethods;

/// <summary>Reads a record from a JSON file among the game's assets.</summary>
public static class ExtensionJSON
{
    /// <summary>Reads the asset at a path, which may begin with a slash. Errors reach the caller.</summary>
    public static T? ReadJSON<T>(string path) =>
        GameJson.Read<T>(Assets.Text(path.TrimStart('/')) ?? throw new FileNotFoundException($"There is no asset \"{path}\"."));
}
