namespace Quorvane.Druvell;

/// <summary>Which JSON values a conversion accepts.</summary>
public enum HowToDeserialize
{
    /// <summary>Anything that reads as the target type.</summary>
    DeserializeObject,

    /// <summary>Only an object.</summary>
    ToObject,

    /// <summary>Only a scalar.</summary>
    Value,
}

/// <summary>Chooses the conversion by which a reply member becomes a given type.</summary>
public static class NetworkDeserializeTypeHelper
{
    private static readonly Dictionary<Type, HowToDeserialize> Kinds = new()
    {
        [typeof(SquadData)] = HowToDeserialize.ToObject,
        [typeof(ClubCompareData)] = HowToDeserialize.ToObject,
        [typeof(HomePageData)] = HowToDeserialize.ToObject,
        [typeof(int)] = HowToDeserialize.Value,
        [typeof(DateTime)] = HowToDeserialize.Value,
        [typeof(bool)] = HowToDeserialize.Value,
        [typeof(string)] = HowToDeserialize.Value,
        [typeof(float)] = HowToDeserialize.Value,
        [typeof(double)] = HowToDeserialize.Value,
    };

    public static HowToDeserialize GetDeserializeType<T>()
    {
        if (typeof(T) == typeof(Guid))
        {
            Log.Error("NetworkDeserializeTypeHelper: currently, we do not support deserialize type: " + typeof(T).FullName);
        }

        return Kinds.GetValueOrDefault(typeof(T), HowToDeserialize.DeserializeObject);
    }
}
