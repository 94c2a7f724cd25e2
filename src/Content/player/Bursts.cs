/*
 * Defines two templates, a small banknote model and a flat star picture, each carrying its own
 * burst component.
 */
namespace Hashyard.Content;

/// <summary>What flies out of the player: notes when paying, stars when gaining experience.</summary>
static class Bursts
{
    /// <summary>
    /// The pale panel and the round middle each reach 0.003 beyond the layer before, above and
    /// below, so no faces coincide and flicker.
    /// </summary>
    public static readonly Mesh Banknote = new MeshBuilder(groundShade: 0)
        .Box(Vector3.Zero, new(0.42f, 0.03f, 0.22f), Palette.Green.Glowing(0.25f))
        .Box(new(0, -0.003f, 0), new(0.33f, 0.036f, 0.14f), Palette.Green.Lighter(0.5f).Glowing(0.25f))
        .Cylinder(new(0, -0.006f, 0), 0.055f, 0.042f, Palette.Green.Darker(0.2f), sides: 8)
        .Build();

    public static readonly Template Money = new("Money", () => Banknote.MovingModel("Money")
        .With<MeshView>(view => view.CastsShadow = false).Add(new MoneyBurst()));

    public static readonly Template Star = new("Star", () => Ui.Picture(Icons.Star, 30).Add(new StarBurst()));
}
