/*
 * Drives repeated login attempts from the frame loop. A recorded callback marks an operation as
 * running, and the waiting time says whether an attempt is pending: null starts one, a number
 * counts towards the timeout. An answer or running out of attempts clears all three fields, which
 * stops the loop.
 */
namespace Quorvane.Druvell;

// Retry mode, which the template may switch on: a login that gets no answer is tried again a few times.
public sealed partial class FacebookHelper
{
    public bool isAllowLoginAttemp;
    public float loginAgainAfterNoResponseFor = 5;
    /// <summary>
    /// Counts the first try too. With 2 attempts and 5 seconds, the second starts after about 5
    /// seconds, and after about 10 the counter reaches 3 and the login is aborted.
    /// </summary>
    public int maximumLoginAttemp = 2;

    private int? _currentLoginAttemp;
    private float? _timeWaitedForLoginResponse;
    private Action<bool>? _recordedCallback;

    public bool IsUnderLoginOperation => _recordedCallback is not null;

    public void ClearLoginOperationTempVariables()
    {
        _recordedCallback = null;
        _currentLoginAttemp = null;
        _timeWaitedForLoginResponse = null;
    }

    protected override void OnFrame()
    {
        // With retry mode off, nothing here starts or times a login.
        if (!isAllowLoginAttemp || !IsUnderLoginOperation)
        {
            return;
        }

        if (_timeWaitedForLoginResponse is null)
        {
            TryToLogin();
        }
        else
        {
            UpdateWaitingForResponse(Clock.DeltaTime);
        }
    }

    private void TryToLogin()
    {
        // A null counter means a fresh operation, so the first attempt is number 1.
        _currentLoginAttemp = (_currentLoginAttemp ?? 0) + 1;
        if (_currentLoginAttemp > maximumLoginAttemp)
        {
            Log.Info("Maximum login attemp reached. Abort login operation, login unsuccessful.");
            AbortLoginOperation();
            return;
        }

        Log.Info($"FacebookHelper: current login attemp is : {_currentLoginAttemp}. (Maximum login attemp : {maximumLoginAttemp}).");

        // The wait starts first, because a player who is logged in already ends the cycle inside the call.
        _timeWaitedForLoginResponse = 0;
        PrivateLogin(_recordedCallback);
    }

    private void UpdateWaitingForResponse(float deltaTime)
    {
        _timeWaitedForLoginResponse += deltaTime;
        // Reaching the limit exactly already counts as no answer.
        if (_timeWaitedForLoginResponse >= loginAgainAfterNoResponseFor)
        {
            Log.Info($"FacebookHelper: no answer within {loginAgainAfterNoResponseFor} sec. Trying again while attempts remain.");
            _timeWaitedForLoginResponse = null;
            TryToLogin();
        }
    }

    private void OnLoginResponsedFromFacebook()
    {
        // Logged before the clearing below, which would erase the waiting time.
        Log.Info("FacebookHelper: received response from facebook, login operation completed. Responsed within "
            + _timeWaitedForLoginResponse + " sec.");
        ClearLoginOperationTempVariables();
    }

    private void AbortLoginOperation()
    {
        // The callback is passed on with false before clearing, because clearing sets the field to
        // null.
        Log.Guard(_recordedCallback, false);
        ClearLoginOperationTempVariables();
    }
}
