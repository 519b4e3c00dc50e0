using Quorvane.Druvell.Extensions;

namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    /// <summary>One building of the ground: its model, its name tag and the check that ends its upgrade.</summary>
    public sealed class ArenaObject
    {
        private const string _timeLeftText = "Time Left:";
        private const float RecheckSeconds = 5;

        /// <summary>How far above a model's highest point its name tag's middle floats, so that the tag clears the roof.</summary>
        private const float TagClearance = 3;

        private readonly IArenaManager _arenaManager = ArenaManager.Instance;
        private readonly Camera _groundCamera;
        private readonly Node _arenaPoint;
        private readonly Node _buidIcon;
        private readonly Label _pointInfo;
        private readonly Node _modelParent;
        private readonly Action<ArenaState> _upgradeFinish;
        private long? _shownSeconds;
        private float? _tagHeight;

        public ArenaObject(
            CameraPoint cameraPoint, Node obj, ArenaState arenaState, Camera groundCamera, Action<ArenaState> upgradeFinish)
        {
            (CameraPoint, ArenaType, _groundCamera, _upgradeFinish) = (cameraPoint, arenaState, groundCamera, upgradeFinish);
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

        /// <summary>Lifts the name tag clear of the model's highest point, never below where the ground's layout puts it.</summary>
        private void SeatTag()
        {
            var tag = _arenaPoint.Parent!;
            _tagHeight ??= tag.LocalPosition.Y;
            var plot = _modelParent.Parent!;
            var top = float.MinValue;
            foreach (var solid in _modelParent.GetAllInChildren<Solid>())
            {
                var corners = solid.Mesh?.Facets.SelectMany(facet => facet.Corners) ?? [new Vector3(0, solid.Size.Y, 0)];
                foreach (var corner in corners)
                {
                    top = Math.Max(top, plot.ToLocal(solid.Node.ToWorld(corner)).Y);
                }
            }

            tag.LocalPosition = tag.LocalPosition with { Y = Math.Max(_tagHeight.Value, top + TagClearance) };
        }

        public void ClearModel() => _modelParent.DestroyChildren();

        public void SetPoint()
        {
            _arenaPoint.GetLabel("Content/Text_Name").Text = ArenaType.ToString().ConvertCamelCase();
            _pointInfo.Text = "";
            _shownSeconds = null;
            _buidIcon.SetActive(false);
        }

        public void SetBuidState() => _buidIcon.SetActive(true);

        public void UpdatePointTarget() => _arenaPoint.LookAt(_groundCamera.Node.Position);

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
