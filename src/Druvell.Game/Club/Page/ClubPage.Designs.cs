/*
 * Fills the jerseys and emblems tabs with cells for the designs the club owns. A DesignShelf keeps
 * one list: it makes the store cell once, reuses design cells by position and adds or removes
 * vacant places. EmblemAndJerseyBase does the work common to both kinds of design, while
 * EmblemItem and JerseyItem supply the renderer, the lookup in the club's data and the server
 * call. When the server accepts a change of the active design, the cell runs the refresh action it
 * was given, which fills the whole shelf again.
 */
using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

// The jerseys and emblems tabs.
public sealed partial class ClubPage
{
    /// <summary>Shades a cell by its place after the store cell, counted from 1, so that neighbours differ.</summary>
    private static void Stripe(Node cell, int place)
    {
        // Odd places are dark and even ones light: place 1 dark, place 2 light.
        cell.GetChildGameObject("Background/Image_BackgroundDark").SetActive(place % 2 == 1);
        cell.GetChildGameObject("Background/Image_BackgroundLight").SetActive(place % 2 == 0);
    }

    /// <summary>The cell of one owned design, with the button that makes it the active one.</summary>
    public abstract class EmblemAndJerseyBase
    {
        /// <summary>
        /// Refills the whole shelf, because a change of design alters two cells: the one now in use
        /// and the one that was before.
        /// </summary>
        private readonly Action _refreshList;
        private readonly Button _useButton;
        /// <summary>
        /// The design as it was when the cell was made, used for the name when the club's record no
        /// longer has it.
        /// </summary>
        private readonly IClubDesign _design;
        private readonly Label _name;

        protected EmblemAndJerseyBase(Node holder, IClubDesign design, List<string> freeIds, Action refreshList)
        {
            _refreshList = refreshList;
            _design = design;
            // Counts whatever the holder has at this moment, vacant places included, so it serves
            // as a name only; UpdateIndex sets the real position.
            var number = holder.ChildCount;
            Self = Template.Load(ItemPath + "ItemCol").Spawn(holder);
            Self.Name = $"ItemCol{number}";
            _name = Self.GetLabel("Background/NamePanel/Text_ObjectName");
            _name.ShowLiteral(design.Name ?? "");
            Self.GetChildGameObject("Background/PricePanel/Text_Free").SetActive(freeIds.Contains(design.ID));
            // Use is abstract and runs on a click, not during construction, so the derived class
            // has stored its design by then.
            _useButton = Self.GetButton("Background/NamePanel/Button_Use", OnUseClicked);
        }

        protected Node Self { get; }

        /// <summary>Shows whether the design is worn, and its name, which a rename of the club may have changed since.</summary>
        public void UpdateInfo(ClubData clubData, int index)
        {
            _name.ShowLiteral((Find(clubData) ?? _design).Name ?? "");
            var isInUse = IsInUse(clubData);
            Self.GetChildGameObject("Background/BackgroundInUse").SetActive(isInUse);
            // The design in use offers no button, so it cannot be chosen again.
            _useButton.Node.SetActive(!isInUse);
            UpdateIndex(index);
        }

        protected abstract bool IsInUse(ClubData clubData);

        /// <summary>The design in the club's record as it stands, which may have been replaced since the cell was made.</summary>
        protected abstract IClubDesign? Find(ClubData clubData);

        /// <summary>Asks the server to make the design the active one.</summary>
        protected abstract void Use(Action<bool> done);

        /// <summary>Switches on one of the cell's two renderers.</summary>
        protected T ShowRenderer<T>(string name) where T : Component
        {
            // The name is the child under ObjectPanel that carries the component. The other
            // renderer is not touched here.
            var renderer = Self.GetComponentByType<T>("Background/ObjectPanel/" + name);
            renderer.Node.SetActive(true);
            return renderer;
        }

        private void UpdateIndex(int index)
        {
            // Sibling 0 is the store cell, so the design at index 0 goes to place 1. Setting the
            // place also moves a newly made cell ahead of vacant ones that were there before it.
            Self.SiblingIndex = index + 1;
            Stripe(Self, index + 1);
        }

        private void OnUseClicked()
        {
            // Locked while the request runs, so that presses cannot overlap.
            _useButton.Interactable = false;
            Use(success =>
            {
                if (success)
                {
                    UserManager.Instance.SquadManager.ReverseChange();
                    // The refill compares IDs with the club's data again, which moves the in-use
                    // mark and hides or shows the buttons.
                    _refreshList();
                }

                // Runs after a failure as well, so that the player can try again.
                _useButton.Interactable = true;
            });
        }
    }

    /// <summary>The cell of an owned emblem.</summary>
    public sealed class EmblemItem : EmblemAndJerseyBase
    {
        private readonly ClubEmblemData _emblem;

        public EmblemItem(Node holder, ClubEmblemData emblem, Action refreshList)
            : base(holder, emblem, Club.FreeEmblem, refreshList)
        {
            _emblem = emblem;
            // Relies on the base constructor having spawned the cell, as the renderer is looked up
            // inside it.
            ShowRenderer<SetEmblemTemplate>("Emblem").SetEmblemPattern(emblem);
        }

        protected override bool IsInUse(ClubData clubData) => _emblem.ID == clubData.ActiveEmblemID;

        protected override IClubDesign? Find(ClubData clubData) => clubData.FindEmblem(_emblem.ID);

        protected override void Use(Action<bool> done) => ClubEmblemHelper.UpdateCurrentEmblem(_emblem, done);
    }

    /// <summary>The cell of an owned jersey.</summary>
    public sealed class JerseyItem : EmblemAndJerseyBase
    {
        private readonly ClubJerseyData _jersey;

        public JerseyItem(Node holder, ClubJerseyData jersey, Action refreshList)
            : base(holder, jersey, Club.FreeJersey, refreshList)
        {
            _jersey = jersey;
            ShowRenderer<SetJerseyTemplate>("Jersey").SetShirtPattern(jersey);
        }

        protected override bool IsInUse(ClubData clubData) => _jersey.ID == clubData.ActiveJersey;

        protected override IClubDesign? Find(ClubData clubData) => clubData.FindJersey(_jersey.ID);

        /// <summary>
        /// The reply is wrapped so that the top menu gets the new jersey before the list is
        /// refreshed. The result is passed on in either case, because the base class unlocks its
        /// button in done.
        /// </summary>
        protected override void Use(Action<bool> done) => ClubJerseyHelper.UpdateCurrentJersey(_jersey.ID, success =>
        {
            if (success)
            {
                UIManager.Instance.TopMenuController.SetJersey(Club);
            }

            done(success);
        });
    }

    /// <summary>The first cell of a list, which leads to the shop.</summary>
    public sealed class ClubStoreItem
    {
        public ClubStoreItem(Node holder, ClubTypes type)
        {
            var self = Template.Load(ItemPath + "ItemGoToStore").Spawn(holder);
            // Any type but Jersey leads to the emblems tab of the store.
            var tab = type == ClubTypes.Jersey ? StoreType.Jerseys : StoreType.Emblems;
            self.GetChildGameObject("Background/ObjectPanel/Image_Tshirts").SetActive(type == ClubTypes.Jersey);
            self.GetChildGameObject("Background/ObjectPanel/Image_Emblems").SetActive(type == ClubTypes.Emblem);
            self.GetButton("Background/BottomPanel/Button_Store", () => UIManager.Instance.SwipePage<StoreEmblemAndJerseyPage>(true, tab));
        }
    }

    /// <summary>A vacant place in a short list.</summary>
    public sealed class EmptyItem : IDisposable
    {
        private readonly Node _self;

        public EmptyItem(Node holder) => _self = Template.Load(ItemPath + "BackgroundPrefab").Spawn(holder);

        /// <summary>
        /// Called on each fill, since a vacant place moves along when the number of owned designs
        /// changes.
        /// </summary>
        public void SetPlace(int place)
        {
            _self.Name = $"Item{place}";
            Stripe(_self, place);
        }

        public void Dispose() => _self.Destroy();
    }

    /// <summary>One list of designs: the store cell, the owned ones, and vacant places to fill the row.</summary>
    private sealed class DesignShelf(Node panel, ClubTypes type)
    {
        /// <summary>
        /// Counts owned and vacant places together, without the store cell.
        /// </summary>
        private const int FewestPlaces = 4;

        private readonly Node _holder = panel.GetChildGameObject("Values");
        /// <summary>
        /// Cells stay bound to the design they were made for and are reused by index. A design must
        /// therefore keep its position between fills, with new ones added at the end.
        /// </summary>
        private readonly List<EmblemAndJerseyBase> _cells = [];
        private readonly List<EmptyItem> _emptyCells = [];
        private ClubStoreItem? _storeCell;

        public Node Panel => panel;

        public void Fill<T>(IReadOnlyCollection<T> designs, Func<Node, T, EmblemAndJerseyBase> makeCell)
        {
            // Made before any other cell, which gives it the first position in the holder.
            _storeCell ??= new ClubStoreItem(_holder, type);
            foreach (var (index, design) in designs.Index())
            {
                // The index rises by one from 0, so at most the next cell is missing; makeCell is
                // not called for a cell that exists.
                if (index == _cells.Count)
                {
                    _cells.Add(makeCell(_holder, design));
                }

                _cells[index].UpdateInfo(Club, index);
            }

            SetEmptyPrefabs(designs.Count);
        }

        private void SetEmptyPrefabs(int owned)
        {
            // With 1 design owned, 3 places stay vacant; with 4 or more the result is 0 and any
            // left over are removed.
            var wanted = Math.Max(0, FewestPlaces - owned);
            while (_emptyCells.Count > wanted)
            {
                // Disposing destroys the node, and the entry must leave the list with it, or the
                // loop below would touch a destroyed cell.
                _emptyCells[^1].Dispose();
                _emptyCells.RemoveAt(_emptyCells.Count - 1);
            }

            while (_emptyCells.Count < wanted)
            {
                _emptyCells.Add(new EmptyItem(_holder));
            }

            foreach (var (index, cell) in _emptyCells.Index())
            {
                // Numbering goes on after the owned designs, so that the shading alternates across
                // both: with 2 owned, the vacant places are 3 and 4.
                cell.SetPlace(owned + index + 1);
            }
        }
    }
}
