/*
 * Wraps one spawned card node and writes a drill into its labels, picture and difficulty row. The
 * page reuses its list cards by calling SetOrUpdateDrillInfo again, while a placed copy gets its
 * drill once and is then shrunk. The child lookups run when the wrapper is created, so the card
 * template must keep those child names.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class TrainingSelectDrillsPage
{
    /// <summary>A card of the list, or its copy in a drop place.</summary>
    private sealed class Drill(Node selfObject)
    {
        private const float PlacedTitleSize = 24;

        private readonly Button _drillButton = selfObject.Require<Button>();
        private readonly Label _drillTextName = selfObject.GetLabel("Title");
        private readonly Label _drillTextDescription = selfObject.GetLabel("Description");
        private readonly Picture _drillImage = selfObject.GetPicture("DrillImage");
        private readonly Node _drillDifficultsParent = selfObject.GetChildGameObject("TrainingProgressBackground");
        private readonly Node _imageDisable = selfObject.GetChildGameObject("Image_Disable");
        private List<Node> _listSquareDifficulty = [];

        public DrillInfo? DrillInfo { get; private set; }

        /// <summary>
        /// Made on first use and shared by the cards, so the drill data is looked up once.
        /// </summary>
        private static SpawnerDifficultyDrill Spawner => field ??= new();

        public void SetOrUpdateDrillInfo(DrillInfo drillInfo, Action onDrillClick)
        {
            DrillInfo = drillInfo;
            selfObject.Name = _drillTextName.Text = drillInfo.Name;
            _drillImage.Sprite = drillInfo.Sprite;
            _drillTextDescription.Text = drillInfo.Description;
            // A list card is refilled on tab changes; without this, one click would also run the
            // handlers of earlier fillings.
            _drillButton.OnClick.RemoveAllListeners();
            _drillButton.OnClick.AddListener(onDrillClick);
            SetDrillDifficulties(drillInfo.Difficulty);
            SwitchDrill(true);
        }

        /// <summary>Rearranges the card for the small room of a drop place: picture, title in the middle, difficulty.</summary>
        public void ShrinkToPlace()
        {
            _drillTextDescription.Node.SetActive(false);
            _drillTextName.Size = PlacedTitleSize;
            // The dots keep a margin from the slot's foot, and a name of two lines a margin from the dots.
            Band(_drillImage.Box, 0.57f, 0.95f);
            Band(_drillTextName.Box, 0.25f, 0.56f);
            Band(_drillDifficultsParent.Box, 0.08f, 0.23f);
        }

        public void SwitchDrill(bool isOn) => _imageDisable.SetActive(!isOn);

        public void SetActive(bool active) => selfObject.SetActive(active);

        public void SetNewParent(Node newParent, bool isWorldPositionStays) => selfObject.SetParent(newParent, isWorldPositionStays);

        public void Destroy() => selfObject.Destroy();

        /// <summary>
        /// Bottom and top are shares of the parent's height: 0.25 to 0.56 takes 31% of it, across
        /// the full width less 8 on either side.
        /// </summary>
        private static void Band(Box box, float bottom, float top)
        {
            box.SetAnchors(new Vector2(0, bottom), new Vector2(1, top));
            box.SetOffsets(new Vector2(8, 0), new Vector2(-8, 0));
        }

        private void SetDrillDifficulties(int difficulty)
        {
            // The squares are made once per card, MaxLevel of them; the page has read Drills by
            // then, which sets MaxLevel.
            if (_listSquareDifficulty.Count == 0)
            {
                _listSquareDifficulty = Spawner.CreateDifficulty(_drillDifficultsParent, Catalogue.MaxLevel);
            }

            // Emptying the whole row first clears what the last drill lit: with five squares,
            // difficulty 3 then fills the first three.
            _listSquareDifficulty.ForEach(Spawner.SpawnDisableDifficulty);
            _listSquareDifficulty.Take(difficulty).ToList().ForEach(Spawner.SpawnEnableDifficulty);
        }
    }
}
