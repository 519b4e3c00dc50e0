/*
 * Runs Apple logins through the test account dialog. When the dialog closes, the manager only
 * queues the answer; the success or error callback runs inside the next Update, so whoever creates
 * a manager must keep calling Update to hear anything.
 */
namespace Quorvane.Druvell.Services;

/// <summary>Signs in with a local test account, when the game is told that it runs on iOS.</summary>
public sealed class LocalAppleSignIn : IAppleSignIn
{
    public bool IsSupported => App.Platform == Platform.Ios;

    public IAppleAuthManager CreateManager() => new Manager();

    private sealed class Manager : IAppleAuthManager
    {
        private readonly Queue<Action> _answers = [];

        private static AppleError Cancelled => new(
            AppleErrorCode.Canceled, "local", "The sign-in was cancelled.", "The player closed the dialog.", "Try again.", []);

        public void LoginWithAppleId(AppleLoginScopes scopes, Action<AppleCredential> onSuccess, Action<AppleError> onError) =>
            TestAccountDialog.Ask("Apple", account => _answers.Enqueue(
                account is null ? () => onError(Cancelled) : () => onSuccess(new AppleIdCredential(account.Id))));

        public void Update()
        {
            // An answer leaves the queue before it runs, so one that throws is not run again at
            // the next Update.
            while (_answers.TryDequeue(out var answer))
            {
                answer();
            }
        }
    }
}
