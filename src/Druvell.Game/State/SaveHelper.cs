using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quorvane.Druvell;

/// <summary>Keeps records as files in the data folder, and reports a failure by its result instead of an exception.</summary>
public static class SaveHelper
{
    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new FieldResolver(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
    };

    /// <summary>Whether the file exists; a path that leads out of the data folder names no file.</summary>
    public static bool IsFileExist(string fullFilePath)
    {
        try
        {
            return DataFolder.Exists(fullFilePath);
        }
        catch (IOException)
        {
            return false;
        }
    }

    public static bool TryCheckOrCreateFolder(string folderPath) =>
        Attempt(nameof(TryCheckOrCreateFolder), () => DataFolder.CreateFolder(folderPath));

    /// <summary>Writes a record's fields, the private ones too, under the name of its class.</summary>
    public static bool TrySave(string folderPath, string fullFilePath, object toSerialize) =>
        TryCheckOrCreateFolder(folderPath) && Attempt(nameof(TrySave), () =>
        {
            var saved = new Saved<object>(toSerialize.GetType().Name, toSerialize);
            DataFolder.WriteText(fullFilePath, JsonConvert.SerializeObject(saved, Format));
            Log.Info("SaveHelper: Finish TrySave file: " + fullFilePath);
        });

    /// <summary>Reads a record of the class that the caller names; a file never chooses what is built from it.</summary>
    public static bool TryLoad<T>(string fullFilePath, [NotNullWhen(true)] out T? loadedData)
        where T : class
    {
        T? record = null;
        var loaded = IsPresent(fullFilePath, nameof(TryLoad)) && Attempt(nameof(TryLoad), () =>
        {
            var saved = JsonConvert.DeserializeObject<Saved<T>>(DataFolder.ReadText(fullFilePath)!, Format);
            record = saved is { Record: not null } && saved.Class == typeof(T).Name
                ? saved.Record
                : throw new InvalidDataException($"The file does not hold a {typeof(T).Name}.");
            Log.Info("SaveHelper: Finish TryLoad file: " + fullFilePath);
        });
        loadedData = record;
        return loaded;
    }

    /// <summary>The name of the class that a file holds a record of; null for a file that cannot be read.</summary>
    public static string? ClassOf(string fullFilePath)
    {
        try
        {
            return IsFileExist(fullFilePath)
                ? JsonConvert.DeserializeObject<Saved<object>>(DataFolder.ReadText(fullFilePath)!, Format)?.Class
                : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            return null;
        }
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

    /// <summary>Stores what a record holds, where the wire format would store only what it shows.</summary>
    private sealed class FieldResolver : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            contract.OverrideCreator = null;
            contract.DefaultCreator = () => RuntimeHelpers.GetUninitializedObject(contract.CreatedType);
            if (contract.CreatedType.GetConstructor(Type.EmptyTypes) is { } constructor)
            {
                // A field that was added since the file was written then keeps its initial value.
                contract.DefaultCreator = () => constructor.Invoke(null);
            }

            contract.DefaultCreatorNonPublic = false;
            return contract;
        }

        protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization) =>
        [
            .. type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
                .Select(field => CreateProperty(field, MemberSerialization.Fields)),
            .. type.BaseType is null ? [] : CreateProperties(type.BaseType, memberSerialization),
        ];
    }
}
