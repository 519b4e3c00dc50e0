namespace Quorvane.Druvell;

/// <summary>A sheet that the supported-version check waits for, and the code it reports when every attempt fails.</summary>
public sealed class CsvTextContent(string name, string url, DownloadingAssetController.ErrorCode errorCode)
{
    public string name = name;
    public string url = url;
    public Routine? coroutine;
    public string csvTextResult = "";
    public DownloadingAssetController.ErrorCode errorCode = errorCode;

    public bool IsReady => csvTextResult.Length > 0;
}

/// <summary>The game server's WebSocket addresses on the three tiers, as published for a client version.</summary>
public readonly record struct ServerInfoUrlContent(string productionUrl, string stagingUrl, string developementUrl)
{
    public bool HasValue => productionUrl.Length > 0 || stagingUrl.Length > 0 || developementUrl.Length > 0;
}

/// <summary>Where one attempt at a sheet stands.</summary>
public enum HttpAttemptState
{
    None,
    Requesting,
    Success,
    Fail,
}

/// <summary>The attempts at one sheet, and the text of the one that succeeded.</summary>
public sealed class HttpAttemptMainStatus
{
    public bool hasExpired;
    public string csvTextResult = "";
    public readonly Dictionary<int, HttpAttemptSubStatus> subStatusLookup = [];

    public bool HasCvsTextResult => csvTextResult.Length > 0;
}

/// <summary>One attempt at a sheet.</summary>
public sealed class HttpAttemptSubStatus(int id)
{
    public int id = id;
    public HttpAttemptState state = HttpAttemptState.Requesting;
    public Exception? exception;
}
