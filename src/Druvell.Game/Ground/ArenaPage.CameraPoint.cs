/*
 * Holds a camera pose as a snapshot, beside the node the camera turns around. A point built from a
 * node takes its pose from a marker below the container, and UpdateRotation turns the container
 * and then reads that marker again. A point built from plain values keeps its pose until a setter
 * replaces it.
 */
namespace Quorvane.Druvell;

public sealed partial class ArenaPage
{
    /// <summary>A viewpoint, and the container that swings it round what it looks at.</summary>
    public sealed class CameraPoint(Vector3 position, Vector3 rotation, Node rotationContainer)
    {
        /// <summary>
        /// Null for a point built from plain values, which has no marker to read again.
        /// </summary>
        private readonly Node? _cameraTransform;

        /// <summary>The viewpoint of the marker "RotationContainer/Camera" under a node.</summary>
        public CameraPoint(Node owner)
            : this(default, default, owner.At("RotationContainer"))
        {
            _cameraTransform = RotationContainer.At("Camera");
            SetPositionAndRotation(_cameraTransform.Position, _cameraTransform.WorldAngles);
        }

        public Vector3 Position { get; private set; } = position;

        public Vector3 Rotation { get; private set; } = rotation;

        public Node RotationContainer { get; } = rotationContainer;

        public void UpdateRotation(Vector3 eulerAngles)
        {
            // Turned first, because the marker is a child and moves with it.
            RotationContainer.WorldAngles = eulerAngles;
            if (_cameraTransform is not null)
            {
                SetPositionAndRotation(_cameraTransform.Position, _cameraTransform.WorldAngles);
            }
        }

        public void SetPositionAndRotation(Vector3 localPosition, Vector3 eulerAngles)
        {
            SetPosition(localPosition);
            SetRotation(eulerAngles);
        }

        public void SetPosition(Vector3 localPosition) => Position = localPosition;

        public void SetRotation(Vector3 eulerAngles) => Rotation = eulerAngles;
    }
}
