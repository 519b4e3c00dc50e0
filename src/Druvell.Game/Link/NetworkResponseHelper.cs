/*
 * Turns members of a JSON reply into typed values. The GetData forms delegate to a TryGetData
 * form, log a failure and return whatever it left, which is then the default. The TryGetData forms
 * find the member by key and pass it through TryConvertMember to TryDeserializeObject, which
 * converts it and turns exceptions into a warning and false. The class holds no state, so no call
 * depends on an earlier one.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json.Linq;
using static Quorvane.Druvell.NetworkDeserializeTypeHelper;

namespace Quorvane.Druvell;

/// <summary>Typed readers of a reply's members; what cannot be read is a warning and the type's default, never an error.</summary>
public static class NetworkResponseHelper
{
    public static T? GetData<T>(string keyString, JObject dataObject) => GetData<T>(keyString, dataObject, out _);

    public static T? GetData<T>(string keyString, JObject dataObject, out bool succeed)
    {
        succeed = TryGetData<T>(keyString, dataObject, out var outputData);
        if (!succeed)
        {
            Log.Warning("NetworkResponseHelper: fail to GetData() from dataObject using key: " + keyString);
        }

        return outputData;
    }

    /// <summary>
    /// The argument's static type picks the overload: a JObject goes to the one above, while a
    /// JToken, null included, comes here. An absent member is logged twice on this path, by
    /// TryGetData and again below.
    /// </summary>
    public static T? GetData<T>(string keyString, JToken? dataToken)
    {
        if (!TryGetData<T>(keyString, dataToken, out var outputData, GetDeserializeType<T>()))
        {
            Log.Warning("NetworkResponseHelper: fail to GetData() from dataToken using key: " + keyString);
        }

        return outputData;
    }

    /// <summary>Reads a member that may be absent; only one that is there and unreadable is logged.</summary>
    public static bool TryGetData<T>(string keyString, JObject dataObject, [NotNullWhen(true)] out T? outputData) =>
        TryGetData(keyString, dataObject, out outputData, GetDeserializeType<T>());

    /// <inheritdoc cref="TryGetData{T}(string, JObject, out T)"/>
    public static bool TryGetData<T>(
        string keyString, JObject dataObject, [NotNullWhen(true)] out T? outputData, HowToDeserialize howTo)
    {
        outputData = default;
        // A member present as JSON null is still found, so it goes on to conversion.
        return dataObject.TryGetValue(keyString, out var member) && TryConvertMember(keyString, member, out outputData, howTo);
    }

    public static bool TryGetData<T>(
        string keyString, JToken? tokenData, [NotNullWhen(true)] out T? outputData, HowToDeserialize howTo)
    {
        outputData = default;
        JToken? member;
        try
        {
            // A null token or an array raises an ArgumentException and a scalar an
            // InvalidOperationException, all caught below; an object without the key yields null
            // instead.
            member = (tokenData ?? throw new ArgumentNullException(nameof(tokenData)))[keyString];
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException)
        {
            Log.Warning($"NetworkResponseHelper: cannot find {keyString} from the response tokenData. Error message is {exception}");
            return false;
        }

        if (member is null)
        {
            Log.Warning(
                "NetworkResponseHelper: subTokenData read from dataObject is null, this is critical and unexpected error. Key: "
                + keyString);
            return false;
        }

        return TryConvertMember(keyString, member, out outputData, howTo);
    }

    public static bool TryDeserializeObject<T>(JToken tokenData, [NotNullWhen(true)] out T? outputData, HowToDeserialize howTo)
    {
        outputData = default;
        // An enum can hold a cast number outside its names, which would otherwise slip past the
        // check below as if it were DeserializeObject.
        if (!Enum.IsDefined(howTo))
        {
            Log.Warning("NetworkResponseHelper: unsupported HowToDeserialize type: " + howTo);
            return false;
        }

        try
        {
            // DeserializeObject passes either way. An object read as int is refused under Value,
            // and an array read as SquadData under ToObject; throwing inside the try sends both to
            // the same catch.
            if ((howTo, tokenData) is (HowToDeserialize.Value, not JValue) or (HowToDeserialize.ToObject, not JObject))
            {
                throw new InvalidCastException($"{howTo} does not accept a value of type {tokenData.Type}.");
            }

            outputData = GameJson.Read<T>(tokenData);
        }
        catch (Exception exception)
        {
            Log.Warning($"NetworkResponseHelper: cannot convert to {typeof(T).FullName}. Error message is {exception}");
            return false;
        }

        // Upholds NotNullWhen: a true result never comes with null. A plain value type cannot be
        // null, so an int of 0 counts as read.
        if (outputData is null)
        {
            Log.Warning($"NetworkResponseHelper: {howTo} gave no data of type {typeof(T).FullName}.");
            return false;
        }

        return true;
    }

    private static bool TryConvertMember<T>(string key, JToken member, [NotNullWhen(true)] out T? output, HowToDeserialize howTo)
    {
        if (TryDeserializeObject(member, out output, howTo))
        {
            return true;
        }

        Log.Warning($"NetworkResponseHelper: fail to DeserializeObject() type: {typeof(T).FullName}. KeyString: {key}");
        return false;
    }
}
