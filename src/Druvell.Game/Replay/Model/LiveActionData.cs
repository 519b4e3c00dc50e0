namespace Quorvane.Druvell;

/// <summary>One thing that happened on a ball, with up to four named parameters.</summary>
public struct LiveActionData
{
    /// <summary>The action's key, such as "BatmanDid1Run"; null for the kinds that have none.</summary>
    public string? ID;
    public MatchRecordEvent.Event EventID;
    public int Importance;
    public MatchTimeLine Timeline;
    public Param param1;
    public Param param2;
    public Param param3;
    public Param param4;

    /// <summary>The player or club that the action is about.</summary>
    public readonly Guid Actor => GetIDParam(ActionParams.Actor);

    public void AddParam(string key, Guid id) => Add(new Param(key, ID: id));

    public void AddParam(string key, string text) => Add(new Param(key, Text: text));

    public void AddParam(string key, int number) => Add(new Param(key, Number: number));

    public readonly Guid GetIDParam(string key) => GetParam(key).ID;

    public readonly string? GetTextParam(string key) => GetParam(key).Text;

    public readonly int GetNumberParam(string key) => GetParam(key).Number;

    /// <summary>The first parameter with this key, or an empty one.</summary>
    public readonly Param GetParam(string key) =>
        param1.Key == key ? param1 : param2.Key == key ? param2 : param3.Key == key ? param3 : param4.Key == key ? param4 : default;

    /// <summary>The slots in use, in order.</summary>
    public readonly IEnumerable<Param> Params() => new[] { param1, param2, param3, param4 }.Where(param => param.Key is not null);

    private void Add(Param param)
    {
        if (param1.Key is null)
        {
            param1 = param;
        }
        else if (param2.Key is null)
        {
            param2 = param;
        }
        else if (param3.Key is null)
        {
            param3 = param;
        }
        else if (param4.Key is null)
        {
            param4 = param;
        }
    }

    /// <summary>A slot that holds one of an id, a text and a number; it is free while it has no key.</summary>
    public record struct Param(string? Key, Guid ID = default, string? Text = null, int Number = 0);
}
