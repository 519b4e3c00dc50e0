/*
 * Ties sign-in tokens to users through credentials, which are stored under Nobody because they
 * must be found before the user is known. Authenticate finds or founds the user, opens the career,
 * lets the features act and then answers with the career's data. Link adds a further credential to
 * the same user, and Delete removes them all along with the user's own documents. A user's
 * CredentialIds and the stored credentials mirror each other, so both have to change together.
 */
namespace Quorvane.Druvell.LocalServer;

/// <summary>Signing in, and linking and deleting accounts.</summary>
internal static class Accounts
{
    /// <summary>The owner of the documents that belong to no user.</summary>
    private static readonly Guid Nobody = Guid.Empty;

    /// <summary>The user whom a token signs in; an unknown token founds a club.</summary>
    public static Guid FindOrRegister(GameServer server, AuthProvider provider, string token)
    {
        var store = server.Store;
        var credentialId = Credential.IdOf(provider, token);
        if (store.Find<Credential>(Nobody, credentialId) is { } known)
        {
            return known.UserId;
        }

        var register = store.Find<Register>(Nobody) ?? store.Put(Nobody, new Register());
        // The counter goes into the text that seeds the chances, so under one fixed seed the first
        // user draws from "user 0" and the next from "user 1".
        var chance = Chances.From(server.Options.Seed ?? Random.Shared.NextInt64(), $"user {register.UsersEver++}");
        var user = new User { ID = chance.NextId(), Seed = chance.NextInt64(), CredentialIds = { [provider] = credentialId } };
        store.Put(Nobody, new Credential(user.ID), credentialId);
        store.Put(user.ID, user);
        Founding.Found(new Career(store, user.ID, server.Now));
        return user.ID;
    }

    [Action("Authenticate")]
    private static object Authenticate(ServerConnection connection, Request request)
    {
        var server = connection.Server;
        var userId = FindOrRegister(server, request.Choice<AuthProvider>("AuthProvider"), request.Text("AuthToken"));
        var career = server.OpenCareer(userId);
        // Features act on the sign-in before the reply is put together, and get to add to the
        // reply only once its basic entries are in place.
        career.Announce(feature => feature.OnSignIn(career));

        var reply = new Dictionary<string, object>
        {
            ["Code"] = 1,
            ["Detail"] = "Signed in.",
            ["ServerTime"] = career.Now,
            ["UserData"] = career.User,
            ["ClubData"] = career.Club,
            ["CricketSquadData"] = career.Squad,
        };
        career.Announce(feature => feature.Configure(career, reply));
        connection.UserId = server.LatestUser = userId;
        return reply;
    }

    [Action("LinkDeviceAccount", "UserId")]
    [Action("LinkFacebookAccount", "UserId")]
    [Action("LinkGoogleAccount", "UserId")]
    [Action("LinkAppleAccount", "UserId")]
    private static void Link(ServerConnection connection, Career career, Request request)
    {
        var (store, user) = (connection.Server.Store, career.User);
        // The provider is cut out of the action's name: "LinkDeviceAccount" gives "Device", and
        // the credential is then read from "DeviceId". A new link action must keep this pattern
        // and match a name in AuthProvider.
        var provider = Enum.Parse<AuthProvider>(request.Action["Link".Length..^"Account".Length]);
        var credentialId = Credential.IdOf(provider, request.Text($"{provider}Id"));
        // Linking the same account again succeeds quietly, without counting the activity a second
        // time.
        if (user.CredentialIds.GetValueOrDefault(provider) == credentialId)
        {
            return;
        }

        // Asked before TryAdd, because TryAdd already changes the user. It fails if the provider
        // has an entry, so a club holds at most one account of each kind.
        Refusal.Unless(store.Find<Credential>(Nobody, credentialId) is null, "This account already belongs to another club.");
        Refusal.Unless(user.CredentialIds.TryAdd(provider, credentialId), $"The club is already linked to another {provider} account.");
        store.Put(Nobody, new Credential(user.ID), credentialId);
        career.Count(Activity.LinkAnAccount);
    }

    [Action("DeleteUserAccount", "UserId")]
    private static void Delete(ServerConnection connection, Career career)
    {
        var (store, user) = (connection.Server.Store, career.User);
        // Credentials belong to Nobody, so removing the user's documents does not cover them. One
        // left behind would make FindOrRegister return the deleted user's id instead of founding a
        // new club.
        foreach (var credentialId in user.CredentialIds.Values)
        {
            store.Remove<Credential>(Nobody, credentialId);
        }

        store.RemoveAll(user.ID);
        connection.UserId = null;
    }

    /// <summary>Numbers the users, so that no two share their ids or their world even under a fixed seed.</summary>
    private sealed class Register
    {
        public int UsersEver { get; set; }
    }
}
