using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Druvell;

/// <summary>Keeps records as files in the data folder, and reports a failure by its result instead of an exception.</summary>
public static class SaveHelper
{
    public static bool IsFileExist(string fullFilePath) => DataFolder.Exists(fullFilePath);

    public static bool TryCheckOrCreateFolder(string folderPath) =>
        Attempt(nameof(TryCheckOrCreateFolder), () => DataFolder.CreateFolder(folderPath));

    /// <summary>Writes a record's public members as JSON, under the name of its class.</summary>
    public static bool TrySave(string folderPath, string fullFilePath, object toSerialize) =>
        TryCheckOrCreateFolder(folderPath) && Attempt(nameof(TrySave), () =>
        {
            DataFolder.WriteText(fullFilePath, GameJson.Write(new Saved<object>(toSerialize.GetType().Name, toSerialize)));
            Log.Info("SaveHelper: Finish TrySave file: " + fullFilePath);
        });

    /// <summary>Reads a record of the class that the caller names; a file never chooses what is built from it.</summary>
    public static bool TryLoad<T>(string fullFilePath, [NotNullWhen(true)] out T? loadedData)
        where T : class
    {
        T? record = null;
        var loaded = IsPresent(fullFilePath, nameof(TryLoad)) && Attempt(nameof(TryLoad), () =>
        {
            var saved = GameJson.Read<Saved<T>>(DataFolder.ReadText(fullFilePath)!);
            record = saved is { Record: not null } && saved.Class == typeof(T).Name
                ? saved.Record
                : throw new InvalidDataException($"The file does not hold a {typeof(T).Name}.");
            Log.Info("SaveHelper: Finish TryLoad file: " + fullFilePath);
        });
        loadedData = record;
        return loaded;
    }

    public static bool TryDelete(string fullFilePath) => IsPresent(fullFilePath, nameof(TryDelete)) && Attempt(nameof(TryDelete), () =>
    {
        DataFolder.Delete(fullFilePath);
        Log.Info("SaveHelper: Finish TryDelete: " + fullFilePath);
    });

    /// <summary>Empties a folder and keeps it; false when there is none. Errors reach the caller.</summary>
    public static bool DeleteAllFileFromPath(string path) => DataFolder.EmptyFolder(path);

    private static bool IsPresent(string path, string operation)
    {
        var exists = IsFileExist(path);
        if (!exists)
        {
            Log.Warning($"SaveHelper: save data file does not exist, unable to {operation} file.");
        }

        return exists;
    }

    private static bool Attempt(string operation, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"SaveHelper: fail to {operation}. Exception: {exception.Message}");
            return false;
        }
    }

    private sealed record Saved<T>(string? Class, T? Record);
}
