/*
 * Shows a player's energy, morale and health as three bars with refill buttons. PlayerPreparation
 * passes the player to its StatItems, and each asks TrainingManager for the refill count and draws
 * its own bar. A click starts the matching refill in TrainingManager; the callback then copies the
 * new value onto the shown player, tells the page through the shared handler and redraws. Until
 * SetOrUpdatePlayer is called, a bar works on a blank PlayerData.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public abstract partial class BasePlayerDetailsPage
{
    public enum StatType
    {
        Energy,
        Morale,
        Health,
    }

    /// <summary>A player's three preparation bars.</summary>
    public sealed class PlayerPreparation(Node panel, Action onRecharged)
    {
        public List<StatItem> StatItems { get; } =
        [
            new(StatType.Energy, panel.GetChildGameObject("RestPanel"), onRecharged),
            new(StatType.Morale, panel.GetChildGameObject("MoralesPanel"), onRecharged),
            new(StatType.Health, panel.GetChildGameObject("HealthPanel"), onRecharged),
        ];

        public void SetOrUpdatePlayer(PlayerData player) => StatItems.ForEach(bar => bar.SetOrUpdatePlayer(player));

        public void SetButtonsActive(bool active) => StatItems.ForEach(bar => bar.SetButtonActive(active));
    }

    /// <summary>One preparation bar of a player, with the button that refills it.</summary>
    public sealed class StatItem
    {
        /// <summary>
        /// The health shown for an injured player, the same however much recovery remains.
        /// </summary>
        private const float InjuredHealth = 100 - SquadData.HealthLostPerInjury;

        private readonly Picture _fillImage;
        private readonly Label _fillAmount;
        private readonly RefillButton _fullButton;
        private readonly Action _rechargeEventHandler;
        private PlayerData _currentPlayer = new();

        public StatItem(StatType statType, Node bar, Action onRecharged)
        {
            StatType = statType;
            _fillImage = bar.GetPicture("Image_ProgressBackground/Image_ProgressFill");
            _fillAmount = bar.GetLabel("Image_ProgressBackground/Text_ProgressCount");
            _fullButton = new RefillButton(bar, FullButtonOnclickHandler);
            _rechargeEventHandler = onRecharged;
        }

        public StatType StatType { get; }

        public void SetOrUpdatePlayer(PlayerData player)
        {
            _currentPlayer = player;
            LoadPacksData();
        }

        public void SetButtonActive(bool active) => _fullButton.Button.Node.SetActive(active);

        public void LoadPacksData()
        {
            // One call yields the counts for all three stats; the switch below keeps the one this
            // bar needs.
            TrainingManager.Instance.CalculatePreparationLevelForPlayer(_currentPlayer, out var rest, out var morale, out var health);
            var (percent, packs) = StatType switch
            {
                StatType.Energy => (_currentPlayer.Condition, rest),
                StatType.Morale => (_currentPlayer.Morale, morale),
                _ => (_currentPlayer.RecoveryRemain > 0 ? InjuredHealth : 100, health),
            };
            SetValues(percent, packs);
        }

        private void SetValues(float percent, int count)
        {
            // Must run before Fill is overwritten, as it compares the old fill with the new value:
            // going from 80 to 100 plays the sound, redrawing a full bar at 100 does not.
            if (percent == 100 && _fillImage.Fill < 1)
            {
                SoundManager.Play("prep_full");
            }

            _fillImage.Fill = percent / 100;
            // The cast drops the fraction, so 99.6 reads 99% and a bar just short of full does not
            // claim 100%.
            _fillAmount.Text = $"{(int)percent}%";
            // The same count serves as the need and as the cost.
            _fullButton.SetNeed(count);
            _fullButton.SetCost(count);
        }

        private void FullButtonOnclickHandler()
        {
            _fullButton.React();
            var training = TrainingManager.Instance;
            Action<PlayerData, Action<bool>> refill = StatType switch
            {
                StatType.Energy => training.FullyRestForPlayer,
                StatType.Morale => training.FullyRecoverMoraleForPlayer,
                _ => training.FullyHealForPlayer,
            };
            refill(_currentPlayer, UpdateCallback);
        }

        private void UpdateCallback(bool status)
        {
            // The refilled values are fetched by id from the squad manager; if the player is not
            // found there, the shown values stay as they were.
            if (User.CurrentSquadManager.ManipulateSquadData.TryToFindPlayerUsingID(_currentPlayer.ID, out var refilled))
            {
                CopyValuesFrom(refilled);
            }

            _rechargeEventHandler();
            // Redraws after the copy, so that both the percentage and the refill count come from
            // the updated player.
            LoadPacksData();
        }

        /// <summary>
        /// Copies only this bar's stat, leaving the other values of the shown player untouched.
        /// </summary>
        private void CopyValuesFrom(PlayerData refilled)
        {
            switch (StatType)
            {
                case StatType.Energy:
                    _currentPlayer.Condition = refilled.Condition;
                    break;
                case StatType.Morale:
                    _currentPlayer.Morale = refilled.Morale;
                    break;
                default:
                    _currentPlayer.TakeHealthOf(refilled);
                    break;
            }
        }
    }
}
