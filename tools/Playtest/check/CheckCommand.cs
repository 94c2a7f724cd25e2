/*
 * Takes each public static method of Lints as a check over one headless game's content, prints its
 * distinct problems under the method's name and returns 0 only if there are none. Such a method
 * must take a Catalogue and return strings, or CreateDelegate throws.
 */
using System.Reflection;

namespace Hashyard.Playtest;

/// <summary><c>check</c>: finds the mistakes in the content that the compiler cannot.</summary>
static class CheckCommand
{
    public static int Run()
    {
        using var game = new HeadlessGame().Start();
        var catalogue = new Catalogue(game.Stage);
        var lints = typeof(Lints).GetMethods(BindingFlags.Static | BindingFlags.Public);
        int problems = 0;
        foreach (var lint in lints)
        {
            // A lint may set up a host with a stage of its own, as PlanProblems does, so the
            // game's stage is made current before each.
            game.Stage.MakeCurrent();
            foreach (string problem in lint.CreateDelegate<Func<Catalogue, IEnumerable<string>>>()(catalogue).Distinct())
            {
                Console.WriteLine($"{lint.Name}: {problem}");
                problems++;
            }
        }
        Console.WriteLine($"check: {lints.Length} lints over {catalogue.Trees.Count} scenes and templates, {problems} problems");
        return problems == 0 ? 0 : 1;
    }
}
