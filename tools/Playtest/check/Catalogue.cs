/*
 * Builds every scene the stage names, then follows the field values of their components to each
 * template and asset they hold, so that content can be questioned without being played. AddTree,
 * FollowFields and Follow call one another in turn: a tree's components have fields, a field may
 * hold a template, and that template's prototype is another tree. The constructor does the whole
 * walk, and the seen set ends it where content refers back to itself.
 */
using System.Collections;
using System.Reflection;
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>All authored content, inert: the scenes, and every template that they or their assets lead to.</summary>
sealed class Catalogue
{
    /// <summary>
    /// Goes by reference, so two equal but separate objects are both followed.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public Catalogue(Stage stage)
    {
        foreach (string name in stage.SceneNames)
            AddTree(Scenes[name] = stage.BuildScene(name));
        // Some templates hang on static fields that no scene leads to. Generic definitions are
        // left out because their static fields have no value to read.
        var shared = typeof(HashyardGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic));
        foreach (var field in shared.Where(field => field.FieldType == typeof(Template)))
            Follow(field.GetValue(null));
    }

    public Dictionary<string, SceneObject> Scenes { get; } = [];
    public List<SceneObject> Trees { get; } = [];

    public IEnumerable<Component> Components => Trees.SelectMany(tree => tree.GetAllInChildren<Component>());

    public IEnumerable<(string Scene, LocationController Controller)> Locations =>
        from scene in Scenes
        from controller in scene.Value.GetAllInChildren<LocationController>()
        select (scene.Key, controller);

    void AddTree(SceneObject tree)
    {
        Trees.Add(tree);
        foreach (var component in tree.GetAllInChildren<Component>())
            FollowFields(component);
    }

    void Follow(object? value)
    {
        // A list of value types is no IEnumerable<object>, so its items are not followed; the same
        // rule keeps strings out.
        if (value is not (Template or ConfigAsset or IEnumerable<object>) || !seen.Add(value))
            return;
        if (value is Template template)
            AddTree(template.Prototype);
        else if (value is IEnumerable items)
            items.Cast<object>().ToList().ForEach(Follow);
        else
            FollowFields(value);
    }

    void FollowFields(object owner)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // GetFields on a derived type leaves out the private fields of its bases, so each level of
        // the hierarchy is asked for its own.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(own))
                Follow(field.GetValue(owner));
        }
    }
}
