using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    /// <summary>One building of the ground: its model, its name tag and the check that ends its upgrade.</summary>
    public sealed class ArenaObject
    {
        private const string _timeLeftText = "Time Left:";
        private const float RecheckSeconds = 5;

        /// <summary>The room, in stage units, between a name tag's lower edge and the highest point of its model as seen.</summary>
        private const float RoofGap = 20;

        /// <summary>The most that a name tag is lifted over where the ground's layout puts it, in world units.</summary>
        private const float MostLift = 30;

        /// <summary>The halvings that find, to well under a pixel, the height at which a tag is seen where it should be.</summary>
        private const int SearchSteps = 16;

        private readonly IArenaManager _arenaManager = ArenaManager.Instance;
        private readonly Camera _groundCamera;
        private readonly Node _arenaPoint;
        private readonly Node _buidIcon;
        private readonly Label _pointInfo;
        private readonly Node _modelParent;
        private readonly Action<ArenaState> _upgradeFinish;
        private readonly Func<float> _ceiling;
        private long? _shownSeconds;
        private float? _tagHeight;
        private Vector3[]? _modelCorners;

        /// <param name="ceiling">The screen height, in stage units, that no name tag's top edge may pass.</param>
        public ArenaObject(
            CameraPoint cameraPoint, Node obj, ArenaState arenaState, Camera groundCamera, Action<ArenaState> upgradeFinish,
            Func<float> ceiling)
        {
            (CameraPoint, ArenaType, _groundCamera, _upgradeFinish) = (cameraPoint, arenaState, groundCamera, upgradeFinish);
            _ceiling = ceiling;
            Button3D = obj.Require<Button3D>();
            _arenaPoint = Template.Load("StartedResources/Prefabs/UI/Items/ArenaPage/Point").Spawn(obj.At("TabPos"));
            _pointInfo = _arenaPoint.GetLabel("Content/Text_Info");
            _buidIcon = _arenaPoint.At("Content/BuildIcon");
            _modelParent = obj.At("Empty");
            SetArenaObjectModelByLevel(ArenaManager.OwnLevel);
            SetPoint();
            UpdatePointTarget();
        }

        public ArenaState ArenaType { get; }

        public CameraPoint CameraPoint { get; }

        public Button3D Button3D { get; }

        /// <summary>Whether an end-of-upgrade check is under way, or the pause after one that did not end the upgrade.</summary>
        public bool IsUpgradingNow { get; private set; }

        public Node RotationContainer => CameraPoint.RotationContainer;

        public ClubData ClubData => UserManager.Instance.ClubData;

        public TimeSpan TimeSpanToCompletion => ClubData.FacilityUpgradeDoneDate.ToUniversalTime() - DataManager.Instance.ServerTime;

        /// <summary>True once the end of this club's construction has passed.</summary>
        public bool IsDue => ClubData.FacilityUpgradeDoneDate != default && TimeSpanToCompletion < TimeSpan.Zero;

        public bool IsUnderConstruction => ClubData.CurrentFacilityUpgrade == (FacilityType)ArenaType;

        public void SetArenaObjectModelByLevel(int level)
        {
            ClearModel();
            _arenaManager.GetCurrentArenaObjectModel(ArenaType, level)?.Spawn(_modelParent);
            SeatTag();
        }

        /// <summary>
        /// Forgets the shape of the model that was, so that the tag is seated anew once the new model stands: a model builds
        /// its solids only when the ground is switched on.
        /// </summary>
        private void SeatTag()
        {
            _tagHeight ??= _arenaPoint.Parent!.LocalPosition.Y;
            _modelCorners = null;
            PlaceTag();
        }

        /// <summary>The corners of the model's solids in the world; null while the model has no solids yet.</summary>
        private Vector3[]? ModelCorners()
        {
            var corners = _modelParent.GetAllInChildren<Solid>()
                .SelectMany(solid => (solid.Mesh?.Facets.SelectMany(facet => facet.Corners) ?? [new Vector3(0, solid.Size.Y, 0)])
                    .Select(solid.Node.ToWorld))
                .ToArray();
            return corners.Length > 0 ? corners : null;
        }

        /// <summary>
        /// Sets the tag where the ground's layout puts it, or higher where the model would otherwise rise into it on the
        /// screen; a lifted tag rises no further than a gap under the top bar, though never below the layout's place.
        /// </summary>
        private void PlaceTag()
        {
            var tag = _arenaPoint.Parent!;
            var layout = _tagHeight ?? tag.LocalPosition.Y;
            var halfTag = _arenaPoint.At("Content").Box.Height / 2;
            var height = layout;

            // The stadium's tag hangs over its own pitch, inside the bowl, whose far rim is no roof to clear; while its
            // countdown shows, the tag rises by the countdown's drop, so that the countdown takes the name's place and
            // leaves the far stands in sight.
            if (ArenaType == ArenaState.Stadium)
            {
                if (_buidIcon.ActiveSelf)
                {
                    height = HeightSeenAt(SeenAt(layout) - _buidIcon.Box.AnchoredPosition.Y, layout, layout + MostLift);
                }
            }
            // An empty plot has no model to look for; a model's corners are sought until its solids stand.
            else if (_modelParent.ChildCount > 0 && (_modelCorners ??= ModelCorners()) is { } corners)
            {
                var roof = HighestSeen(corners) + RoofGap + halfTag;
                if (SeenAt(layout) < roof)
                {
                    height = HeightSeenAt(roof, layout, layout + MostLift);
                }

                var ceiling = _ceiling() - halfTag;
                if (height > layout && SeenAt(height) > ceiling)
                {
                    height = HeightSeenAt(ceiling, layout, height);
                }
            }

            if (tag.LocalPosition.Y != height)
            {
                tag.LocalPosition = tag.LocalPosition with { Y = height };

                // The ball that lets the tag be tapped goes with it.
                if (tag.Parent!.Get<SphereCollider>() is { } ball)
                {
                    ball.Centre = ball.Centre with { Y = height };
                }
            }
        }

        /// <summary>How high the highest of the points is seen, in stage units from the bottom of the screen.</summary>
        private float HighestSeen(Vector3[] points)
        {
            // A plain loop, because the tags are placed anew in every frame of an orbit and this must not allocate.
            var highest = float.NegativeInfinity;
            foreach (var point in points)
            {
                highest = MathF.Max(highest, _groundCamera.WorldToScreen(point).Y);
            }

            return highest;
        }

        /// <summary>Where the tag's middle is seen, in stage units from the bottom of the screen, were it at that height.</summary>
        private float SeenAt(float height)
        {
            var tag = _arenaPoint.Parent!;
            return _groundCamera.WorldToScreen(tag.Parent!.ToWorld(tag.LocalPosition with { Y = height })).Y;
        }

        /// <summary>The lowest height between the bounds at which the tag's middle is seen at least as high as that.</summary>
        private float HeightSeenAt(float screenHeight, float low, float high)
        {
            for (var step = 0; step < SearchSteps; step++)
            {
                var middle = (low + high) / 2;
                (low, high) = SeenAt(middle) < screenHeight ? (middle, high) : (low, middle);
            }

            return high;
        }

        public void ClearModel() => _modelParent.DestroyChildren();

        public void SetPoint()
        {
            _arenaPoint.GetLabel("Content/Text_Name").Text = ArenaType.ToString().ConvertCamelCase();
            _pointInfo.Text = "";
            _shownSeconds = null;
            if (_buidIcon.ActiveSelf)
            {
                _buidIcon.SetActive(false);
                PlaceTag();
            }
        }

        public void SetBuidState()
        {
            if (!_buidIcon.ActiveSelf)
            {
                _buidIcon.SetActive(true);
                PlaceTag();
            }
        }

        /// <summary>Turns the tag to the camera and keeps it under the ceiling as the camera now sees it.</summary>
        public void UpdatePointTarget()
        {
            _arenaPoint.LookAt(_groundCamera.Node.Position);
            PlaceTag();
        }

        /// <summary>Shows or hides the name tag.</summary>
        public void SetActive(bool active) => _arenaPoint.SetActive(active);

        public void UpdatePointInfo()
        {
            var left = TimeSpanToCompletion;
            if (left < TimeSpan.Zero)
            {
                UpgradeFacility();
            }
            else if (_shownSeconds != (long)left.TotalSeconds)
            {
                _shownSeconds = (long)left.TotalSeconds;
                _pointInfo.Text = left.TotalMinutes < MinutesPerDay
                    ? $"{_timeLeftText} {left.Hours}h {left.Minutes}m {left.Seconds}s"
                    : $"{_timeLeftText} {left.Days}d {left.Hours}h {left.Minutes}m";
                SetBuidState();
            }
        }

        /// <summary>Asks the server to apply this building's upgrade if it is due. The tag and the panel both may, in any frame.</summary>
        public void UpgradeFacility(Action? answered = null)
        {
            if (IsDue && IsUnderConstruction && !IsUpgradingNow)
            {
                IsUpgradingNow = true;
                _arenaManager.CheckUpgradeFacility(success =>
                {
                    OnChecked(success);
                    answered?.Invoke();
                });
            }
        }

        private void OnChecked(bool success)
        {
            if (success && !IsUnderConstruction)
            {
                IsUpgradingNow = false;
                _upgradeFinish(ArenaType);
            }
            else
            {
                Tween.After(RecheckSeconds, () => IsUpgradingNow = false);
            }
        }
    }
}
