namespace Hashyard.Engine;

/// <summary>The words that templates and scenes are written in. Poses are local; every call returns its object.</summary>
public static class Build
{
    public static SceneObject Node(string name) => new(name);

    extension(SceneObject node)
    {
        public SceneObject At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            node.LocalPosition = position;
            return node;
        }

        public SceneObject Turned(float yaw) => node.Rotated(0, yaw, 0);

        public SceneObject Rotated(float x, float y, float z) => node.Rotated(Rotations.Euler(x, y, z));

        public SceneObject Rotated(Quaternion rotation)
        {
            node.LocalRotation = rotation;
            return node;
        }

        public SceneObject Scaled(float scale) => node.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            node.LocalScale = scale;
            return node;
        }

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        public SceneObject Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Appends children, each keeping its local pose.</summary>
        public SceneObject Child(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node, keepWorldPose: false);
            return node;
        }

        /// <summary>Names the object for a binding further on in the same expression.</summary>
        public SceneObject As(out SceneObject self) => self = node;
    }
}
