using System.Diagnostics.CodeAnalysis;

namespace DIRida;

public static partial class CUtility
{
    /// <inheritdoc cref="SceneObjects.AddComponent"/>
    public static T? AddComponent<T>(SceneObject? target)
        where T : Component, new() => SceneObjects.AddComponent<T>(target);

    public static T? GetComponent<T>(SceneObject? target)
        where T : Component => SceneObjects.GetComponent<T>(target);

    public static T? GetComponentInChildren<T>(SceneObject? target)
        where T : Component => SceneObjects.GetComponentInChildren<T>(target);

    /// <summary>Look-ups, copies and destruction that take a missing or destroyed object in their stride.</summary>
    public static class SceneObjects
    {
        public static bool isApplicationPlaying => true;

        public static T? GetComponent<T>(SceneObject? target)
            where T : Component => target.IfAlive()?.Get<T>();

        public static T? GetComponentInChildren<T>(SceneObject? target)
            where T : Component => target.IfAlive()?.GetBelow<T>();

        /// <summary>The object's component of that type, added if it has none.</summary>
        public static T? AddComponent<T>(SceneObject? target)
            where T : Component, new() => target.IfAlive()?.GetOrAdd<T>();

        /// <summary>The component of the nearest ancestor that has one; the object itself is not looked at.</summary>
        public static T? GetParentFirstComponent<T>(SceneObject? target)
            where T : Component => target.IfAlive()?.Transform.Parent?.SceneObject.GetAbove<T>();

        /// <summary>An active copy that sits exactly on its parent, whatever the template's own pose and switch.</summary>
        [return: NotNullIfNotNull(nameof(template))]
        public static T? Instantiate<T>(T? template, Transform? parent)
            where T : Component
        {
            if (template is null)
            {
                Log.Debug("Instantiate fail t is null");
                return null;
            }

            T copy = template.Instantiate(Vector3.Zero, Quaternion.Identity, parent);
            SetIdentity(copy.Transform);
            copy.SceneObject.Active = true;
            return copy;
        }

        public static void Destroy(Component? component) => component.IfAlive()?.SceneObject.Destroy();

        public static void Destroy(SceneObject? target) => target.IfAlive()?.Destroy();

        public static void DestoryCollectionObjects<T>(ICollection<T>? components)
            where T : Component
        {
            if (components is null)
                return;
            foreach (T component in components)
                Destroy(component);
            components.Clear();
        }

        public static void SetIdentity(Transform transform)
        {
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
        }

        /// <param name="axis">0, 1 or 2 for the world's x, y or z.</param>
        public static void SortTransform<T>(List<T> components, int axis, bool ascending)
            where T : Component =>
            components.Sort((a, b) => Compare(a.Transform.Position, b.Transform.Position, axis, ascending));

        /// <param name="axis">0, 1 or 2 for x, y or z.</param>
        public static void SortVector3(List<Vector3> vectors, int axis, bool ascending) =>
            vectors.Sort((a, b) => Compare(a, b, axis, ascending));

        private static int Compare(Vector3 a, Vector3 b, int axis, bool ascending) =>
            axis is < 0 or > 2 ? 0 : a[axis].CompareTo(b[axis]) * (ascending ? 1 : -1);
    }
}
