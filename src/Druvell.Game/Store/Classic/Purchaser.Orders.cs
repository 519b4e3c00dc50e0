using Newtonsoft.Json.Linq;

namespace Quorvane.Druvell;

// One order from the home page's readiness to the server's grant, the result popup and the store's confirmation.
public sealed partial class Purchaser
{
    private IEnumerator ProcessPendingPurchaseOrder(PendingPurchaseOrder pending)
    {
        var order = pending.Order;
        yield return Wait.Until(() => Home.Instance is { IsHomeReady: true });

        isWaitingForBackendRequest = true;
        NetworkController.Instance.ReportPurchase(ReportActionOf(order.productId), order.productId, order.storeType, order.Payment, (success, reply) =>
        {
            if (!isWaitingForBackendRequest)
            {
                return;
            }

            Log.Debug($"Purchaser: the server answered {success}: {reply}");
            receivedData = success ? reply : null;
            isWaitingForBackendRequest = false;
        });
        yield return Wait.While(() => isWaitingForBackendRequest);

        if (receivedData is not { } reply)
        {
            Log.Error("Purchaser: receivedData cannot be null after getting backend's response. Something is wrong on backend's side.");

            // The order stays unconfirmed, so the store delivers it again at the next start; later orders go on now.
            pendingPurchaseOrderList.Remove(pending);
            HideLoader();
            InvokeOnPurchaseComplete(false, null);
            FinishCurrentPendingPurchaseOrderAndStartProcessNext();
            yield break;
        }

        var wallet = reply["CurrentInAppItem"] as JObject;
        int After(string key) => (int)(wallet?[key]?.Value<float>() ?? 0);
        var user = UserManager.Instance.userData;
        var tokensBefore = user.goldCoin;
        var tokensChanged = tokensBefore != After("Token");
        var tokensBought = GetTokenAmountFromSku(order.productId);

        var texts = LocalizationManager.Instance;
        string title, message;
        if (IsPurchaseToken(order.productId))
        {
            title = texts.GetText("tokens_purchased_title");
            // The server may add more than the product's own amount (it doubles a first purchase), and the message tells
            // what reached the club, which is also what flies into the top bar.
            var tokensAdded = wallet?["Token"] is null ? 0 : After("Token") - tokensBefore;
            message = texts.GetText("tokens_purchased_message").Replace("{0}", (tokensAdded > 0 ? tokensAdded : tokensBought).ToString());
        }
        else
        {
            title = texts.GetText("specialpack_purchased_title");
            message = texts.GetText("specialpack_purchased_message");
            var key = order.productId.Replace('.', '_');
            user.SpecialOfferBought[key] = user.SpecialOfferBought.GetValueOrDefault(key) + 1;
        }

        HideLoader();

        // The shell refuses a popup that is still open or closing, so the previous result's message is let go first:
        // a refused spawn would leave this result unseen and the order waiting for a close that never comes.
        yield return Wait.Until(() => Classic.UIManager.inst?.GetPopup(nameof(MessagePopup)) is not { popupActive: true });
        var closed = false;
        var popup = Classic.UIManager.inst?.SpawnPopup<MessagePopup>();
        if (popup is not null)
        {
            popup.Show(title, message, () => closed = true);
            SoundManager.Play("congrat");
            yield return Wait.Until(() => closed);
        }

        SpawnFlyingItem(
            popup?.Node, reply, After("Token") - user.goldCoin, (int)(After("Cash") - decimal.Truncate(user.money)),
            After("HealthPacks") - user.healthPacks, After("MoralePacks") - user.moralePacks, After("RecoveryPacks") - user.recoveryPacks);
        TakeInDesigns(order.productId, reply);

        if (order.storeType != Stores.Free && pending.Purchase is { } purchase)
        {
            storeController?.ConfirmPendingPurchase(purchase);
        }

        pendingPurchaseOrderList.Remove(pending);

        var analytics = AnalyticManager.Instance;
        if (order.storeType != Stores.Free)
        {
            analytics?.ReportAnalyticConversionEvent(eAnalyticEventsID.TokenPurchaseSuccess);
        }

        if (IsPurchaseToken(order.productId))
        {
            analytics?.TokensPurchased(tokensBought, tokensChanged ? tokensBefore : Math.Max(0, tokensBefore - tokensBought), order.productId, true);
        }
        else
        {
            analytics?.SpecialPackPurchase(order.productId);
        }

        InvokeOnPurchaseComplete(true, reply);
        FinishCurrentPendingPurchaseOrderAndStartProcessNext();
    }

    private static string ReportActionOf(string sku) =>
        IsPurchaseToken(sku) ? ReportPurchaseRequestObject.GoldBars
        : DataManager.Instance.AllSpecialPacks?.Exists(pack => pack.Sku == sku) == true ? ReportPurchaseRequestObject.OfferPack
        : ReportPurchaseRequestObject.OtherItem;

    /// <summary>Makes the emblem and the jersey that an offer pack brought the club's own, when the server says it granted them.</summary>
    private static void TakeInDesigns(string sku, JObject reply)
    {
        foreach (var pack in DataManager.Instance.AllSpecialPacks?.Where(pack => pack.Sku == sku) ?? [])
        {
            if (pack.Emblems is [var emblemId, ..]
                && NetworkResponseHelper.GetData<ClubEmblemData>("CurrentEmblem", reply) is { } emblem && emblem.ID == emblemId)
            {
                ClubEmblemHelper.AddEmblem(emblem);
            }

            if (pack.Jerseys is [var jerseyId, ..]
                && NetworkResponseHelper.GetData<ClubJerseyData>("CurrentJersey", reply) is { } jersey && jersey.ID == jerseyId)
            {
                ClubJerseyHelper.AddJersey(jersey);
                JerseyManager.inst?.DeleteCacheJersey();
                JerseyManager.inst?.PrepareToSaveClubJersey(null);
            }
        }
    }
}
