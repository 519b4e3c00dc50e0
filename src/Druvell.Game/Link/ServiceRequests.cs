namespace Quorvane.Druvell;

/// <summary>Asks for a newer text file of one language.</summary>
public sealed class LocalizeRequestObject(LocalizeRequestObject.Params args, ResultCallback? callback)
    : BaseRequestObject("IsLangUpdate", callback, ("LangID", args.LangID), ("Version", args.Version))
{
    public readonly record struct Params(string LangID, string Version);
}

/// <summary>Asks for the server's clock.</summary>
public sealed class GetServerTime(ResultCallback? callback)
    : BaseRequestObject("GetServerTime", callback);

/// <summary>Asks a development server to reset the user's data.</summary>
public sealed class DebugResetDataRequestObj(ResultCallback? callback)
    : BaseRequestObject("Debug_Reset", callback);
