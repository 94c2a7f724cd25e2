/*
 * Builds the scene graph for choosing a character and hands its parts to the manager that runs it.
 * Build nests the street, the figures, the camera, the controls and two curtains, collecting
 * references through out variables on the way; only then does it create CharSceneManager with
 * them. The street is one mesh, made once by StreetTile and laid out three times in a row under an
 * EndlessLoop, while the figures stand outside that moving node.
 */
using static Hashyard.Content.Palette;

namespace Hashyard.Content;

/// <summary>The choice of character: the candidate strolls down an endless street.</summary>
public static class CharScene
{
    /// <summary>The pace that the player's steps suit.</summary>
    const float StrollSpeed = 2;

    /// <summary>
    /// Made on the first read and then shared: the three tiles of a scene, and later scenes too,
    /// use the same chunks, so nothing may alter these meshes for one tile alone.
    /// </summary>
    static readonly Lazy<Mesh[]> Tile = new(() => StreetTile().Chunks());

    /// <summary>
    /// The out variables are filled while the Child arguments are evaluated, which comes before the
    /// closing Add, so the manager must stay last in the chain. With tile 0, 1 and 2 the street's
    /// pieces are centred at 0.5, -0.5 and -1.5 tile lengths, one length apart, so they join
    /// without a gap.
    /// </summary>
    public static SceneObject Build() => Node(SceneNames.Character)
        .Child(
            Node("Street").Add(new EndlessLoop { speed = StrollSpeed })
                .Child(Enumerable.Range(0, 3).Select(tile => Node("Tile").At((0.5f - tile) * EndlessLoop.TileLength, 0, 0)
                    .Child(Tile.Value.Select(chunk => chunk.MovingModel("Chunk"))))),
            Node("MainChar").Turned(-90).Child(Group("Male", Looks.MalePlayers, out var men), Group("Female", Looks.FemalePlayers, out var women)),
            Shade(Vector3.Zero, 1.3f).MovingModel("Shadow"),
            Node("Camera").At(0, 0.72f, 0).Rotated(20, 118, 0).Add(new Camera { Size = 1.75f }),
            Ui.Screen("Choice", UiLayer.Hud,
                Ui.Text("Term/Start/Choose your character", Styles.Huge.Sized(44).Outlined()).Pin(Anchor.Top, 0, -22),
                Ui.IconButton(Tone.Gold, Icons.Back, 78).Named("Previous").Shortcut(Key.Left, Key.A).Pin(Anchor.Center, -250, 0).Bind(out Button left),
                Ui.IconButton(Tone.Gold, Icons.Next, 78).Named("Next").Shortcut(Key.Right, Key.D).Pin(Anchor.Center, 250, 0).Bind(out Button right),
                Ui.Column(
                    Ui.Pill(Tone.Dark, Ui.Text(out var counter, "", Styles.Strong.In(Color.White))),
                    Ui.Card(Ui.Row(
                        GroupButton("Term/Start/Male", out var male, out var maleMarks),
                        GroupButton("Term/Start/Female", out var female, out var femaleMarks),
                        Ui.Button(Tone.Green, "Term/Start/Let's go!").Size(220, 56).Shortcut(Key.Enter, Key.Space).Bind(out Button confirm)))
                        .Skinned(Tone.Dark.Raised(20)))
                    .Pin(Anchor.Bottom, 0, 22)),
            Curtains.Opening(),
            Curtains.Leaving().As(out var leaving))
        .Add(new CharSceneManager
        {
            loadingPanelOut = leaving,
            maleGroup = men,
            femaleGroup = women,
            leftButton = left,
            rightButton = right,
            confirmButton = confirm,
            maleButton = male,
            femaleButton = female,
            maleMarks = maleMarks,
            femaleMarks = femaleMarks,
            counterText = counter,
        });

    /// <summary>
    /// The assignment is also the return value, so one node serves both as a child of MainChar and
    /// as the manager's reference. It gets one figure per look, in the order of the looks, and each
    /// starts hidden.
    /// </summary>
    static SceneObject Group(string name, IEnumerable<Look> looks, out SceneObject group) => group = Node(name).Child(looks.Select(look =>
        new Figure("Character", look, FigureAnimations.Player).Root.Hidden().Add(new CharScenePlayerController())));

    /// <summary>
    /// The text is both the term shown and the name of the node. The marks are the two images of
    /// the button, its filled ground and then its rim, so that the manager can restyle both.
    /// </summary>
    static SceneObject GroupButton(string text, out Button button, out Graphic[] marks)
    {
        var whole = Ui.Stack(Ui.Text(text, Styles.Strong.Sized(20).Outlined()).OneLine())
            .Named(text).Size(160, 56).Pad(12, 0).Skinned(new(Color.White.WithAlpha(0.9f), 15)).Add(new Button(), out button)
            .Child(Ui.Stack().Fill().Pin(Anchor.Center).Skinned(new(Color.Clear, 15) { Border = 3, BorderColor = Color.White.WithAlpha(0.9f) }).Bind(out Image rim));
        marks = [whole.Require<Image>(), rim];
        return whole;
    }

    /// <summary>Ground that moves takes no cast shadows, so they are painted on.</summary>
    static Mesh Shade(Vector3 at, float size) =>
        new MeshBuilder(groundShade: 0).Halo(at + new Vector3(0, 0.02f, 0), size, size, Navy.WithAlpha(0.5f)).Build();

    /// <summary>
    /// The strips meet edge to edge: the lawn, 9 deep around -5.8, ends at -1.3, where the pavement
    /// of 2.6 begins, and the road, 9 wide around 5.8, starts at the kerb at 1.3. A new width
    /// therefore needs new offsets. Trees and their painted shades share the term -4.2 - i % 2, so
    /// both must move together.
    /// </summary>
    static Mesh StreetTile()
    {
        const float length = EndlessLoop.TileLength;
        Color[] leaves = [Blossom, Leaf, LeafAutumn, LeafDark], petals = [Yellow, Snow, Pink];
        return new MeshBuilder()
            .Add(Ground.Lawn(length, 9), new(0, 0, -5.8f))
            .Add(Ground.Pavement(length, 2.6f))
            .Add(Ground.Kerbstones(length), new(0, 0, 1.3f))
            .Add(Ground.Road(length, width: 9), new(0, 0, 5.8f))
            .Add(Architecture.PicketFence(length, Snow), new(0, 0, -2.2f))
            .Push(new(-length / 2, 0, 0))
            .Repeat(4, new(length / 4, 0, 0), (m, i) => m.Add(Nature.RoundTree(leaves[i], i), new(1, -0.06f, -4.2f - i % 2), scale: 0.7f))
            .Repeat(4, new(length / 4, 0, 0), (m, i) => m.Add(Nature.Bush(leaves[3 - i]), new(3.6f, -0.06f, -3.1f)))
            .Repeat(4, new(length / 4, 0, 0), (m, i) => m.Add(Shade(new(1, -0.05f, -4.2f - i % 2), 3)))
            .Repeat(9, new(length / 9, 0, 0), (m, i) => m.Add(Nature.Flowers(petals[i % 3], i), new(1, -0.06f, -1.75f)))
            .Pop()
            .Add(Street.Mailbox, new(3, 0, -1.6f))
            .Add(Street.Hydrant, new(-6, 0, -1.05f))
            .Build();
    }
}
