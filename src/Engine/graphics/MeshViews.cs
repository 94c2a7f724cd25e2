namespace Hashyard.Engine;

/// <summary>The mesh views of a whole tree.</summary>
public static class MeshViews
{
    extension(SceneObject root)
    {
        /// <summary>The box around all that the tree shows when its root is shown; also readable on a template.</summary>
        public Bounds WorldBounds() => root.ShownViews([]).Aggregate(Bounds.Empty, (box, view) => box.Including(view.Bounds));

        /// <summary>Adds the views that show when the root is shown, whether or not it is on a stage.</summary>
        public List<MeshView> ShownViews(List<MeshView> into)
        {
            for (int i = 0; i < root.Components.Count; i++)
            {
                if (root.Components[i] is MeshView { Enabled: true, Visible: true } view)
                    into.Add(view);
            }
            for (int i = 0; i < root.Children.Count; i++)
            {
                if (root.Children[i].ActiveSelf)
                    root.Children[i].ShownViews(into);
            }
            return into;
        }
    }
}
