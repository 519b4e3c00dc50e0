/*
 * Sends the panel's requests to build, to rush for gold bars or to speed up by an ad, and shows
 * how they end. Upgrage, Rush and AdsRush hide the panel before asking, and the answers arrive
 * later in callbacks. Rush and SpeedUp go through ShowOutcome, which redraws the panel and
 * celebrates a finished building. ActionAfterDone then decides whether the panel comes back. The
 * last methods lead to the store when gold bars or cash run short.
 */
namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    public sealed partial class UpgradePanel
    {
        private const int _destroyConfetti = 5;

        private readonly Template _constructionDoneConfetti = Template.Load("VFX/Confetti_6");

        private ConfirmationPopup Spinner => _uIManager.GetPopup<ConfirmationPopup>();

        private void Upgrage()
        {
            // Checked again, because the confirmation view may have stood open for a while since
            // OnUpgradeClicked made the same check.
            if (!_arenaManager.CanUpgrade(_arenaObjType, ignoreCost: false))
            {
                return;
            }

            SetActive(false);
            // Drawn before the request, whose callback calls Finished on this popup.
            DrawSpinner();
            _arenaManager.UpgradeFacility(_arenaObjType, success =>
            {
                if (success)
                {
                    _facilityState = FacilityState.UnderConstruction;
                    // Switches the view while the panel itself is hidden, so it is ready when
                    // ActionAfterDone shows the panel.
                    SetBuidInProcess();
                    _currentArenaObj.SetBuidState();
                }

                Spinner.Finished(success);
            });
        }

        private void Rush()
        {
            if (!_arenaManager.CanRush())
            {
                _uIManager.DrawPopup<QuestionPopup>(
                    new object[] { "NOT ENOUGH gold bars", "Get more gold bars from the store?", (Action<bool>)GoToStoreGold });
                return;
            }

            // Held in a local so that the callback reports the building that was rushed, whatever
            // is chosen meanwhile.
            var building = _currentArenaObj;
            SetActive(false);
            // A failed rush leaves the panel hidden until the building is chosen again.
            _arenaManager.RushFacility(success =>
            {
                if (success)
                {
                    ShowOutcome(building);
                    ActionAfterDone(success);
                }
            });
        }

        private void AdsRush()
        {
            SetActive(false);
            _uIManager.DrawPopup<QuestionPopup>(
                new object[] { "ADS speed up", "Watch AD to speed up?", (Action<bool>)QuestionAnswerOnAdsRush }, setMainPriority: true);
        }

        private void QuestionAnswerOnAdsRush(bool answer)
        {
            if (!answer)
            {
                SetActive(true);
                return;
            }

            AdsManager.Instance.ShowAds(AdsManager.ADVariants.Rewarded, (status, network) =>
            {
                if (status == AdsManager.Status.Complete)
                {
                    SpeedUp(_currentArenaObj);
                    AdsManager.ReportView("StoreInadItem", network);
                }

                // Runs for whatever status the ad ended with, so breaking it off also brings the
                // panel back.
                SetActive(true);
            });
        }

        private void SpeedUp(ArenaObject building) => _arenaManager.AccelerateByAds(success =>
        {
            // A build that is shorter but not yet finished gets just the redraw inside
            // ShowOutcome, with no popup or confetti.
            if (success && ShowOutcome(building))
            {
                DrawSpinner();
                Spinner.Finished(true);
            }
        });

        /// <summary>Redraws from the club record, and celebrates only if that shows the upgrade finished.</summary>
        private bool ShowOutcome(ArenaObject building)
        {
            UpdateInfo(_currentArenaObj);
            if (building.IsUnderConstruction)
            {
                return false;
            }

            // Reaches the page's Upgrade, which changes the model and redraws the panel again if
            // it is visible.
            _upgradeFinish(building.ArenaType);
            // Spawned on the canvas rather than in the panel, so hiding the panel does not cut it
            // short.
            var confetti = _constructionDoneConfetti.Spawn(_uIManager.Canvas);
            Tween.After(_destroyConfetti, () => confetti.Destroy());
            return true;
        }

        private void DrawSpinner() => _uIManager.DrawPopup<ConfirmationPopup>(new object[] { (Action<bool>)ActionAfterDone });

        // The camera may have left the building while the request was under way.
        private void ActionAfterDone(bool success) => SetActive(_uIManager.GetPage<ArenaPage>().IsAt(_currentArenaObj));

        /// <summary>
        /// SetBack calls this when MissingCash is above zero, so the amount shown is positive.
        /// </summary>
        private void ShowNotEnoughMoneyPopup() => _uIManager.DrawPopup<QuestionPopup>(new object[]
        {
            "NOT ENOUGH Money.", "Get more money from the store?", (Action<bool>)GoToStoreMoney, ShowMissingAmountOfCash(),
        });

        private string ShowMissingAmountOfCash() => $" You are missing {MissingCash.FormatNumberToMillions()} cash to upgrade.";

        private void GoToStoreGold(bool choice) => GoToStore(choice, StoreType.GoldBars);

        private void GoToStoreMoney(bool choice) => GoToStore(choice, StoreType.Cash);

        private void GoToStore(bool choice, StoreType storeType)
        {
            // A refusal needs no action, since the panel was left as it was.
            if (choice)
            {
                _uIManager.SwipePage<StoreResourcesPage>(true, storeType);
            }
        }
    }
}
