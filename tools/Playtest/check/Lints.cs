/*
 * Checks the built game content for mistakes and reports them as sentences, so an empty result
 * means that a check found nothing. The checks don't depend on one another and share the Catalogue
 * signature even where they read a global library instead. Those written as queries do their work
 * only when the caller enumerates them, while Screens runs at once and rewrites the labels as it
 * goes.
 */
using System.Reflection;
using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>Each public method is a lint: it takes the <see cref="Catalogue"/> and returns the problems it finds.</summary>
static partial class Lints
{
    /// <summary>
    /// A null counts only if the field's type is declared non-nullable, so a required but nullable
    /// field may stay empty. A value that is neither a scene object nor a component passes
    /// unchecked.
    /// </summary>
    public static IEnumerable<string> UnboundFields(Catalogue content)
    {
        var nullability = new NullabilityInfoContext();
        return from component in content.Components
               from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
               where field.IsDefined(typeof(System.Runtime.CompilerServices.RequiredMemberAttribute))
               let value = field.GetValue(component)
               where value is null ? nullability.Create(field).ReadState == NullabilityState.NotNull : IsStray(value, component)
               select $"{component.Owner.Path}: {component.GetType().Name}.{field.Name} is not bound to anything in its tree";

        // An object that was built for a binding but never added as a child would never come to life.
        static bool IsStray(object value, Component user) => value switch
        {
            SceneObject node => Root(node) != Root(user.Owner),
            Component other => other.Owner is null || Root(other.Owner) != Root(user.Owner),
            _ => false,
        };

        // Two objects belong to the same tree exactly when this climb ends at the same topmost
        // node.
        static SceneObject Root(SceneObject node) => node.Parent is { } parent ? Root(parent) : node;
    }

    public static IEnumerable<string> Texts(Catalogue _) => TermLint.Problems();

    public static IEnumerable<string> Screens(Catalogue content)
    {
        var problems = new List<string>();
        foreach (var language in Content.Texts.Languages)
        {
            // The language is global state, so the labels must be rewritten after each switch and
            // before the trees are inspected. The last language stays set on return.
            Terms.Use(Content.Texts.Languages, language.Code);
            foreach (var label in content.Components.OfType<Label>().Where(label => label.Term is not null))
                label.Text = Terms.Get(label.Term!);
            // AddRange enumerates right here, while this language's texts are in place; a deferred
            // query would see only the last language.
            problems.AddRange(content.Trees.SelectMany(UiSystem.Faults));
        }
        return problems;
    }

    public static IEnumerable<string> SoundNames(Catalogue content) =>
        from name in typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)
            .Concat(content.Components.OfType<SoundLoop>().Select(loop => loop.Sound))
        where SoundLibrary.Bank.Find(name) is null
        select $"nothing plays for \"{name}\"";

    /// <summary>
    /// The negated comparison also catches a NaN loudness. A loop may jump from its last sample to
    /// its first by no more than its steepest inner step; any other clip must start within 0.01 of
    /// zero. A clip needs two samples or more, or Average or Max throws.
    /// </summary>
    public static IEnumerable<string> SoundWaves(Catalogue _) =>
        from sound in SoundLibrary.Bank.Groups.AsParallel().AsOrdered()
        from samples in sound.Variations.Select(clip => clip.Levels())
        let loudness = MathF.Sqrt(samples.Average(sample => sample * sample))
        let seam = Math.Abs(samples[0] - (sound.Loops ? samples[^1] : 0))
        let steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max()
        where !(loudness > 0.02f) || seam > (sound.Loops ? steepest : 0.01f)
        select $"\"{sound.Name}\" is silent or starts with a click";

    public static IEnumerable<string> OfferPositions(Catalogue content) =>
        from location in content.Locations
        from offer in location.Controller.preloadAssets.OfType<AreaTypeSO>()
        where offer.position.SameAs(Vector3.Zero)
        select $"{location.Scene}: offer {offer.scriptableObjectId} stands at the origin, which means \"no parent\" in a save";
}
