/*
 * Writes single coordinates of a transform, whose position is a 2D vector with the depth kept
 * apart. The setters for x and y read the whole vector, replace one coordinate through the vector
 * extensions and assign it back, while those for z go straight to the depth or the angle. The last
 * members work on child objects instead.
 */
namespace ZeltoCore.Utils.Extensions;

/// <summary>
/// Sets some coordinates and keeps the others. Z is the depth; the angles about x and y are the tilt.
/// </summary>
public static class ExtensionTransform
{
    extension(Transform transform)
    {
        public void SetPositionX(float x) => transform.Position = transform.Position.WithX(x);

        public void SetPositionY(float y) => transform.Position = transform.Position.WithY(y);

        public void SetPositionZ(float z) => transform.Depth = z;

        public void SetPositionXY(float x, float y) => transform.Position = new Vector2(x, y);

        // The z of the vector is dropped, so the depth stays as it was.
        public void SetPositionXY(Vector3 from) => transform.Position = from.ToVector2();

        public void SetPositionXYZ(float x, float y, float z) => (transform.Position, transform.Depth) = (new(x, y), z);

        public void SetLocalPositionX(float x) => transform.LocalPosition = transform.LocalPosition.WithX(x);

        public void SetLocalPositionY(float y) => transform.LocalPosition = transform.LocalPosition.WithY(y);

        public void SetLocalPositionZ(float z) => transform.LocalDepth = z;

        public void SetLocalPositionXY(float x, float y) => transform.LocalPosition = new Vector2(x, y);

        public void SetLocalPositionXY(Vector3 value) => transform.LocalPosition = value.ToVector2();

        public void SetLocalPositionXYZ(float x, float y, float z) =>
            (transform.LocalPosition, transform.LocalDepth) = (new(x, y), z);

        public void SetLocalPositionXYZ(Vector3 from) => transform.SetLocalPositionXYZ(from.X, from.Y, from.Z);

        public void SetAngleZ(float z) => transform.Angle = z;

        public void SetRotationZ(float z) => transform.SetAngleZ(z);

        // For (10, 20, 90) the tilt becomes (10, 20) and the angle 90.
        public void SetRotationXYZ(Vector3 from) => (transform.Tilt, transform.Angle) = (from.ToVector2(), from.Z);

        // Needs at least one child, as there is no last one to take otherwise.
        public SceneObject GetLastChildObject() => transform.SceneObject.Children[^1];

        /// <summary>Adds copies of the children of another transform, within which this one must not lie.</summary>
        public void AddChildrenOf(Transform source, bool enable = false)
        {
            foreach (var child in source.SceneObject.Children)
            {
                // The copy becomes a child of this transform, and the source keeps its own
                // children.
                var copy = child.Copy(transform.SceneObject);
                // The flag only switches copies on; false leaves their state alone and does not
                // hide them.
                if (enable)
                    copy.SetActive(true);
            }
        }
    }
}
