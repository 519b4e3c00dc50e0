namespace Quorvane.Druvell;

public partial class LocalizationManager
{
    public event Action<string>? OnLangUpdate;

    // TODO: the check for newer texts waits for the server link.
    private void LocalizationManager_OnLangUpdate(string langID) => OnLangUpdate?.Invoke(langID);
}
