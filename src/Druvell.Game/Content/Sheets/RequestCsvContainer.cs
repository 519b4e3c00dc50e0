namespace Quorvane.Druvell;

/// <summary>One download of a published sheet; the caller keeps it and waits until it has finished.</summary>
public sealed class RequestCsvContainer(string name, string uri, Action? callback = null)
{
    private bool? _isSuccess;
    private Exception? _exception;

    public string Name => name;
    public string Uri => uri;
    public Action? Callback => callback;
    public string? CsvText { get; private set; }
    public bool IsFinished => _isSuccess is not null;
    public bool IsSuccess => _isSuccess == true;

    /// <summary>Why no reply came; null when one did, even with a failing status.</summary>
    public string? ExceptionMessage => _exception?.Message;

    public void SetCsvText(string text) => (CsvText, _isSuccess) = (text, true);

    public void SetException(Exception? exception) => (_exception, _isSuccess) = (exception, false);
}
