/*
 * Plays the Facebook client in memory: a login through the test account dialog sets the token and
 * the name, and a later profile request reads both. Init, Get and ShareLink post their answers to
 * the stage, while LogIn answers as the dialog closes.
 */
using System.Text.Json.Nodes;

namespace Quorvane.Druvell.Services;

/// <summary>Logs in with a local test account; shares and events go to the log and nowhere else.</summary>
public sealed class LocalFacebook : IFacebook
{
    private string _name = "";

    public bool IsInitialized { get; private set; }

    public FacebookAccessToken? AccessToken { get; private set; }

    public void Init(Action onCompleted, Action<bool>? onHideGame = null) => Stage.Current.Post(() =>
    {
        IsInitialized = true;
        onCompleted();
    });

    public void ActivateApp() => Log.Info("Facebook: app activated");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<FacebookResult> done) => TestAccountDialog.Ask("Facebook", account =>
    {
        // A cancel leaves the token and name of an earlier login as they were.
        if (account is not null)
        {
            _name = account.Name;
            AccessToken = new FacebookAccessToken(account.Id, readPermissions);
        }

        done(new FacebookResult(Cancelled: account is null));
    });

    /// <summary>
    /// The name stays behind, but Get answers with an error for as long as the token is null.
    /// </summary>
    public void LogOut() => AccessToken = null;

    public void Get(string query, Action<FacebookResult> done)
    {
        // Splits at the first space only: "One Two Three" gives "One" and "Two Three", and a
        // single word leaves the last name empty.
        var names = _name.Split(' ', 2);
        var profile = new JsonObject
        {
            ["id"] = AccessToken?.UserId,
            ["short_name"] = names[0],
            ["first_name"] = names[0],
            ["last_name"] = names.ElementAtOrDefault(1) ?? "",
        };
        // The result is built now and only its delivery waits, so a logout in between does not
        // change it.
        Answer(done, AccessToken is null ? new(Error: "Nobody is logged in.") : new(Raw: profile.ToJsonString()));
    }

    public void ShareLink(Uri link, string title, string description, Uri? picture, Action<FacebookResult> done)
    {
        Log.Info($"Facebook: shared {link}");
        Answer(done, new FacebookResult());
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info($"Facebook: event {name} {valueToSum}");

    private static void Answer(Action<FacebookResult> done, FacebookResult result) => Stage.Current.Post(() => done(result));
}
