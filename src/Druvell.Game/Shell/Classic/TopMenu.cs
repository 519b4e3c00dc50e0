/*
 * Offers the top bar's surface with no bar behind it: instance yields null, so callers that test
 * it skip their bar work, and the Update methods all return the same fixed wait.
 */
namespace Quorvane.Druvell;

// TODO: the classic top bar is not built yet.
public sealed partial class TopMenu : Component
{
    public Button tokenButton = null!, moneyButton = null!, healthButton = null!, moraleButton = null!, restButton = null!;

    public Button managerButton = null!;

    public static TopMenu? instance => null;

    public void StartUpdatingItemsAmount() { }

    /// <summary>
    /// An iterator, so the 1.1 seconds start only when a routine runs it, not at the call. The
    /// callback comes after the wait and may be null.
    /// </summary>
    public static IEnumerator WaitForFlyItemToFinish(Action? onFlyingFinished)
    {
        yield return Wait.Seconds(1.1f);
        onFlyingFinished?.Invoke();
    }

    public IEnumerator UpdateMoney(decimal itemAmount, int flyAmount, bool isScaleAnimation) => WaitForFlyItemToFinish(null);

    public IEnumerator UpdateMorale(int itemAmount, int flyAmount, bool isScaleAnimation) => WaitForFlyItemToFinish(null);

    public IEnumerator UpdateRest(int itemAmount, int flyAmount, bool isScaleAnimation) => WaitForFlyItemToFinish(null);

    public IEnumerator UpdateHealth(int itemAmount, int flyAmount, bool isScaleAnimation) => WaitForFlyItemToFinish(null);

    public IEnumerator UpdateToken(int itemAmount, int flyAmount, bool isScaleAnimation) => WaitForFlyItemToFinish(null);

    public IEnumerator UpdateManagerLevel(float targetPercent, int targetLevel) => WaitForFlyItemToFinish(null);
}
