using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

/// <summary>The registration forms' club-name rules: the prohibited words and the server's question whether a name is taken.</summary>
public sealed class ClubNameQuery
{
    /// <summary>A question is waiting for its answer.</summary>
    public bool IsBusy { get; set; }

    /// <summary>The server took the last name asked about as taken.</summary>
    public bool IsTaken { get; set; }

    /// <summary>The last check's result: empty when the name was refused, none when accepted.</summary>
    public string? ProhibitedWord { get; set; }

    public void Clear() => (IsBusy, IsTaken) = (false, false);

    /// <summary>True, and the name forgotten as taken, when the name holds a prohibited word.</summary>
    public bool Refuses(string clubName)
    {
        ProhibitedWord = ProhibitedWordManager.Instance?.CheckProhibitedWord(clubName);
        if (ProhibitedWord is null)
        {
            return false;
        }

        IsTaken = false;
        return true;
    }

    /// <summary>
    /// A press of a form's register button: trims the club name, then refuses it for a prohibited word or asks the server
    /// whether it is taken; a free name holds the button off. <paramref name="showNotice"/> comes before the form's
    /// <paramref name="validate"/> so that the form's own check has the last word on what stays shown.
    /// </summary>
    public void Submit(TextField field, Button register, Action validate, Action showNotice, Action? refused = null, Action? taken = null)
    {
        field.Text = field.Text.TrimEnd();
        var clubName = field.Text;
        if (clubName.Length == 0)
        {
            validate();
            return;
        }

        if (Refuses(clubName))
        {
            field.Text = "";
            showNotice();
            refused?.Invoke();
            return;
        }

        Ask(clubName, answer =>
        {
            if (answer == false)
            {
                register.Interactable = false;
                return;
            }

            if (answer == true)
            {
                showNotice();
            }

            validate();
            if (answer == true)
            {
                taken?.Invoke();
            }
        });
    }

    /// <summary>Asks the server; <paramref name="answered"/> gets whether it is taken, or none when the question failed.</summary>
    public void Ask(string clubName, Action<bool?> answered)
    {
        IsBusy = true;
        NetworkController.Instance.IsClubNameExist(clubName, (success, reply) => OnReply(success, reply, answered));
    }

    private void OnReply(bool success, JObject? reply, Action<bool?> answered)
    {
        if (!IsBusy)
        {
            Log.Warning("RegisterLocationPanel: receive request IsClubNameExist() after RegisterLocationPanel is already disabled. The response will be ignored.");
            return;
        }

        IsBusy = false;
        if (!success)
        {
            Log.Error("RegisterLocationPanel: Fail to receive request IsClubNameExist() from backend. Operation aborted");
            answered(null);
            return;
        }

        if (reply?["Exist"] is { } exist)
        {
            IsTaken = exist.Value<bool>();
        }
        else
        {
            Log.Warning("RegisterLocationPanel: unable to get IsClubNameExist from data received from backend. Assume that IsClubNameExist is true.");
            IsTaken = true;
        }

        answered(IsTaken);
    }
}

/// <summary>
/// Cleans a name as it is typed: the first pass writes the cleaned text back and stops, and the change that this raises
/// is the second pass, which lets the text through.
/// </summary>
public sealed class NameCleaning
{
    public bool Guard { get; set; }

    /// <summary>Runs <paramref name="changed"/> on each change of <paramref name="field"/> that passes.</summary>
    public void Watch(TextField field, Action changed) => field.OnChanged.AddListener(text =>
    {
        if (Pass(field, text))
        {
            changed();
        }
    });

    /// <summary>True when the text is clean and the caller may go on.</summary>
    public bool Pass(TextField field, string text)
    {
        if (!Guard)
        {
            Guard = true;
            var cleaned = StringUtilHelper.RemoveSpecialCharacters(text);
            if (cleaned != text)
            {
                field.Text = cleaned;
                return false;
            }
        }

        Guard = false;
        return true;
    }
}

/// <summary>What the registration forms do alike with their country dropdowns.</summary>
public static class RegistrationCountries
{
    /// <summary>The country's place in the list, or the first place, with a warning, for a country the list lacks.</summary>
    public static int IndexOrFirst(int index, string country)
    {
        if (index >= 0)
        {
            return index;
        }

        Log.Warning("RegisterLocationPanel: unable to find countryIndex from the list, " + country + ". Default country at index 0 in the list will be used instead.");
        return 0;
    }

    /// <summary>Draws the separator under the cricket nations while the list is open; its last row is <paramref name="lastRow"/>.</summary>
    public static void ShowSeparator(Dropdown dropdown, string lastRow, Sprite? line)
    {
        if (dropdown.IsOpen && dropdown.Node.Find(lastRow) is { } row)
        {
            row.Find("Item Background")?.Get<Picture>()?.Sprite = line;
        }
    }
}

/// <summary>How the registration screens fill and judge their record.</summary>
public static class RegistrationRecord
{
    /// <summary>The country as the picker shows it, its 3-letter code, and its capital, or "-" for a country without one.</summary>
    public static void SetCountry(UserGuestData data, string country)
    {
        data.Country = country;
        data.Nation = NationalitiesManager.Instance.FindISOCode(country);
        data.City = NationUtil.Instance!.GetCountryData(country)?.City ?? "-";
    }

    public static bool IsComplete(UserGuestData data) =>
        !string.IsNullOrEmpty(data.City) && !string.IsNullOrEmpty(data.ClubName) && !string.IsNullOrEmpty(data.Country)
        && !string.IsNullOrEmpty(data.Name) && !string.IsNullOrEmpty(data.Nation);
}
