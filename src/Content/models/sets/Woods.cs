using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>Scatters trees and undergrowth, the same way every time, where they neither stand on nor hide a taken plot.</summary>
/// <param name="heightAt">The lie of the land, where it is not flat.</param>
public sealed class Woods(Backdrop plan, Plot[] taken, Func<Vector3, float>? heightAt = null)
{
    /// <summary>How far a tree hides the ground behind it along each axis.</summary>
    const float TreeShadow = 3.6f;

    static readonly Mesh[] Tall =
    [
        Nature.RoundTree(Leaf), Nature.RoundTree(LeafDark, 1), Nature.RoundTree(Blossom, 2), Nature.RoundTree(LeafAutumn, 3),
        Nature.RoundTree(LeafLight, 4), Nature.FruitTree(Red), Nature.Fir(LeafDark), Nature.Poplar(LeafLight),
    ];

    static readonly Mesh[] Low =
    [
        Nature.Flowers(Snow), Nature.Flowers(Pink, 1), Nature.Flowers(Yellow, 2), Nature.Bush(Leaf), Nature.Bush(LeafDark, Pink),
        Nature.Rock(),
    ];

    readonly Random random = new(3);

    public Woods Trees(Plot over, Mesh[]? kinds = null) => Scatter(kinds ?? Tall, over, spacing: 3.4f,
        plot => plot.Grown(1.2f) with { MinX = plot.MinX - TreeShadow, MaxZ = plot.MaxZ + TreeShadow });

    public Woods Undergrowth(Plot over) => Scatter(Low, over, spacing: 2.6f, plot => plot.Grown(0.8f));

    Woods Scatter(Mesh[] kinds, Plot over, float spacing, Converter<Plot, Plot> margin)
    {
        var clear = Array.ConvertAll(taken, margin);
        foreach (var (center, _, _) in Ground.Cells(over.Width, over.Depth, spacing))
        {
            var at = over.Center + center + new Vector3(random.Range(-0.3f, 0.3f), 0, random.Range(-0.3f, 0.3f)) * spacing;
            at.Y = (heightAt?.Invoke(at) ?? 0) - 0.06f;
            if (!Array.Exists(clear, plot => plot.Contains(at)))
                plan.Put(kinds[random.Next(kinds.Length)], at, random.Range(0, 360), random.Range(0.8f, 1.15f));
        }
        return this;
    }
}
