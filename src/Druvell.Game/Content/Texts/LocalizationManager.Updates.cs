using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

public partial class LocalizationManager
{
    private int _check;
    private Action? _callBack;

    /// <summary>Raised once for each language when its update check has been answered, successfully or not.</summary>
    public event Action<string>? OnLangUpdate;

    /// <summary>Asks for newer texts in every supported language, and calls back when all have been answered.</summary>
    public void CheckUpdateFromServer(Action? callBack)
    {
        _callBack = callBack;
        foreach (var langID in LanguageList.Keys)
        {
            UpdateLanguage(langID);
        }
    }

    public void UpdateLanguage(string langID)
    {
        var data = LoadLanguageData(langID) ?? new LocalizationData { LangID = langID };
        NetworkController.Instance.IsLangUpdate(data.LangID, data.Version, (success, reply) =>
        {
            // The start-up waits for the event, so not even a full disk may keep it from being raised.
            Log.Guard(() => TakeUpdate(langID, success, reply));
            OnLangUpdate?.Invoke(langID);
        });
    }

    /// <summary>Stores newer texts. Labels on screen keep their wording until they read it again.</summary>
    public void UpdateLanguageFile(LocalizationData data)
    {
        if (!IsUsable(data))
        {
            Log.Warning("LocalizationManager: an update without a usable language id or texts has been ignored.");
            return;
        }

        DataFolder.WriteText(FileOf(data.LangID), '\uFEFF' + GameJson.Write(data));
        if (_currentLangData?.LangID == data.LangID)
        {
            _currentLangData = data;
        }
    }

    private void TakeUpdate(string langID, bool success, JObject reply)
    {
        if (!success)
        {
            Log.Error($"Cannot check the version for '{langID}' : {(reply["Error"] as JObject)?["Message"] ?? reply["Error"]}");
        }
        else if (NetworkResponseHelper.GetData<bool>("IsUpdate", reply))
        {
            UpdateLanguageFile(new LocalizationData
            {
                Localization = NetworkResponseHelper.GetData<Dictionary<string, string>>("Data", reply) ?? [],
                LangID = NetworkResponseHelper.GetData<string>("LangID", reply) ?? "",
                Version = NetworkResponseHelper.GetData<string>("Version", reply) ?? "",
            });
        }
        else
        {
            Log.Info($"No update for '{langID}'");
        }
    }

    private void LocalizationManager_OnLangUpdate(string langID)
    {
        if (++_check >= LanguageList.Count)
        {
            _check = 0;
            _callBack?.Invoke();
        }
    }
}
