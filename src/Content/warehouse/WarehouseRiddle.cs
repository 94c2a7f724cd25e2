/*
 * Assembles the riddle's scene nodes and wires them to SecretRoomManager_L2S, which sits on the
 * Riddle node. The helpers for rocks, villagers and planks return the component rather than the
 * node, and Build reaches each node through Owner to attach it. The world must already hold the
 * river's barrier when Build runs. The hint sign and the card zone carry their own components and
 * are not handed to the manager, and SecretCoins is a separate template that Build does not place.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Content.WarehouseLayout;

namespace Hashyard.Content;

/// <summary>
/// The riddle across the river: six numbered rocks on the bank, eight people about the grounds who each tell a story, the sign
/// with its hints, and the planks that rise over the water when the rocks are pressed in the right order. Beyond lies the room
/// with its card of the day.
/// </summary>
static class WarehouseRiddle
{
    /// <summary>The room's coins, laid out again on every visit until they have all been picked up.</summary>
    public static readonly Template SecretCoins = new("SecretCoins", () => Node("Pile").At(WarehouseLayout.SecretCoins)
        .Child(Debris.StrewnCoins(Coin.Bitcoin, WarehouseBalance.SecretCoins, radius: 0.95f).As(out var coins))
        .Add(new SpawnOnDestroy { pieces = coins }));

    /// <summary>
    /// The river is 6 wide, so each plank gets a stretch of 1 along x.
    /// </summary>
    const int Planks = 6;
    /// <summary>
    /// Sunk and Laid are the heights of a plank before and after it rises, 0.53 in all. PlankDepth
    /// is measured along x, the way one walks.
    /// </summary>
    const float PlankDepth = 0.55f, Sunk = -0.5f, Laid = 0.03f, RockSide = 1.08f;

    static readonly Mesh Slab = new MeshBuilder()
        .Cylinder(new(0, -0.1f, 0), 0.55f, 0.32f, Stone, sides: 9, topRadius: 0.48f, bevel: 0.06f)
        .Cylinder(new(0, 0.2f, 0), 0.4f, 0.03f, Stone.Lighter(0.25f), sides: 9)
        .Build();

    static readonly Mesh Moss = new MeshBuilder()
        .Box(new(0.42f, -0.02f, -0.3f), new(0.3f, 0.12f, 0.22f), LeafDark, bevel: 0.05f, taper: 0.6f)
        .Box(new(-0.46f, -0.02f, 0.18f), new(0.22f, 0.1f, 0.3f), Leaf, bevel: 0.04f, taper: 0.6f).Build();

    /// <summary>
    /// Lies across the path: 0.5 along x and 1.8 along z, which leaves 0.1 free at either side of
    /// the path.
    /// </summary>
    static readonly Mesh Plank = new MeshBuilder()
        .Box(Vector3.Zero, new(PlankDepth - 0.05f, 0.08f, SecretPath.Depth - 0.2f), Oak, bevel: 0.02f)
        .Box(new(0, 0.05f, 0), new(0.06f, 0.02f, SecretPath.Depth - 0.3f), Walnut).Build();

    static readonly Mesh Post = new MeshBuilder()
        .Box(new(0, 0.6f, 0), new(0.12f, 1.2f, 0.12f), Walnut, bevel: 0.02f)
        .Box(new(0, 1.45f, 0), new(1.3f, 0.8f, 0.08f), Oak, bevel: 0.03f).Build();

    /// <summary>
    /// A changed copy, so DustPuff itself stays as it is. Both the rocks and the planks emit it.
    /// </summary>
    static readonly ParticleEffect Spray = Effects.DustPuff with
    { Colors = [Water.Lighter(0.5f), Snow], Burst = 14, Speed = (1.5f, 3), Gravity = 6, Spread = (0, 40) };

    /// <summary>
    /// Matched by index to RiddleCharacters, which also has eight entries. A further spot there
    /// without a look here would fail with an index out of range.
    /// </summary>
    static readonly Look[] Villagers =
    [
        new(SkinTan, HairBlack, HairStyle.Curly, Yellow, Navy) { Outfit = Outfit.TShirt, Accent = Yellow, Shoes = Snow },
        new(SkinFair, HairGrey, HairStyle.Balding, Sky, Slate) { Outfit = Outfit.Jacket, Accent = Coral, Beard = Beard.Full },
        new(SkinBrown, HairBlack, HairStyle.Bun, Pink, Navy) { Outfit = Outfit.Dress, Accent = Pink, Eyewear = Eyewear.Sunglasses },
        new(SkinFair, HairGinger, HairStyle.Long, Teal, Charcoal) { Outfit = Outfit.Hoodie, Accent = Teal, Hat = Hat.Headphones, HatColor = Red },
        new(SkinTan, HairBrown, HairStyle.Quiff, Snow, Walnut) { Outfit = Outfit.Suit, Accent = Purple, Eyewear = Eyewear.Glasses },
        new(SkinFair, HairBlond, HairStyle.Pigtails, Orange, Navy) { Outfit = Outfit.Overalls, Accent = Green },
        new(SkinBrown, HairGrey, HairStyle.Short, Red, Charcoal) { Outfit = Outfit.Vest, Accent = Bullion, Hat = Hat.Cap, HatColor = Navy, Beard = Beard.Moustache },
        new(SkinTan, HairBlond, HairStyle.Bob, Lilac, Slate) { Outfit = Outfit.Jacket, Accent = Indigo, Hat = Hat.Beanie, HatColor = Yellow },
    ];

    public static SceneObject Build(SceneObject world)
    {
        // The splashes are placed from the planks, which are created in this initialiser, so
        // waterParticles starts empty and is filled below. A missing barrier stops the build here
        // instead of leaving blockArea null.
        var rules = new SecretRoomManager_L2S
        {
            rocks = [.. Rocks.Select((at, index) => Rock(index + 1, at))],
            chars = [.. RiddleCharacters.Select((at, index) => Villager(index, at))],
            waterWalkAnimations = [.. Enumerable.Range(0, Planks).Select(PlankAnimation)],
            waterParticles = [],
            blockArea = world.Find("RiverBarrier") ?? throw new InvalidOperationException("The river has no barrier."),
            cameraTransformHighlight = Node("RiddleView").At(SecretPath.Center with { X = River.Center.X + 2 }),
        };
        var path = rules.waterWalkAnimations.Select(plank => plank.Owner).ToArray();
        // Made into an array because it is read twice, for the particle systems and for the
        // children. A lazy query would create a second set of emitters, and the manager would hold
        // ones that are not in the scene. Each splash keeps its plank's x and z but lies at y = 0.
        var splashes = path.Select(plank => Spray.Emitter(out var spray).At(plank.LocalPosition with { Y = 0 })).ToArray();
        rules.waterParticles = [.. splashes.Select(splash => splash.Require<ParticleSystem>())];
        // Planks and splashes become children of the same node, so the local positions copied from
        // one to the other mean the same place.
        return Node("Riddle").Child(rules.rocks.Select(rock => rock.Owner)).Child(rules.chars.Select(person => person.Owner))
            .Child(path).Child(splashes).Child(rules.cameraTransformHighlight, HintSign(), CardZone())
            .Add(rules);
    }

    /// <summary>
    /// Builds one rock and returns its component. The number is both painted on the stone and
    /// stored as rockValue, so the two cannot differ.
    /// </summary>
    static Rock_SecretRoom_L2S Rock(int number, Vector3 at)
    {
        // Holds the slab and its number but not the moss, so that what is done to the body alone
        // leaves the moss in place. The sign lies just above the slab's upper disc, so that the
        // stone does not cover it.
        var body = Node("Stone").Child(
            Slab.Model("Slab"),
            Ui.FloorSign("Number", yaw: 135, Ui.Text($"{number}", Styles.Huge.Sized(56).In(Charcoal)).Size(70))
                .At(0, 0.245f, 0));
        // The trigger reaches just past the stone: walking into it presses it, and a walk that goes round it does not.
        var rock = Node($"Rock{number}").At(at).Trigger(new(RockSide, 2, RockSide), Vector3.UnitY)
            .Solid(new(0.9f, 1, 0.9f), new(0, 0.5f, 0))
            .Child(Moss.Model("Moss"), body, Spray.Emitter(out var dust).At(0, 0.3f, 0))
            .Add(new TweenAnimation(stone => Tween.Shake(stone, new(0.06f, 0, 0.06f), seconds: 0.4f)), out var shake);
        // Comes after the emitter and the shake, whose references it needs. The shake acts on the
        // whole rock node, moss included, while body is only the stone.
        rock.Add(new Rock_SecretRoom_L2S
        {
            rockValue = number,
            body = body,
            rockParticles = dust,
            shakeAnimation = shake,
        }, out var rules);
        return rules;
    }

    /// <summary>Wide enough to talk over a fence, as neighbours do.</summary>
    static Chars_SecretRoom_L2S Villager(int index, Vector3 at)
    {
        // Drawn at the order AboveBubbles, so that the speech bubbles do not cover the button.
        var popup = Ui.WorldPanel("TalkPopup", Ui.IconButton(Tone.Blue, Icons.Chat, 60).Named("Talk").Bind(out Button talk))
            .Switched(out var canvas).With<Canvas>(own => own.Order = Popups.AboveBubbles)
            .Add(new TalkButtonUI { canvas = canvas, talkButton = talk }, out var talkButton);
        // Only the figure is turned; the trigger, the bubbles and the popup belong to the outer
        // node and keep its axes.
        var person = new Figure($"Villager{index}", Villagers[index], FigureAnimations.Speaker).Root
            .Solid(new(0.45f, 1.5f, 0.45f), new(0, 0.75f, 0)).Turned(-45);
        // The trigger reaches 1.7 from the villager along x and z, far beyond the solid body,
        // which ends at 0.225.
        Node($"Villager{index}").At(at).Trigger(new(3.4f, 2, 3.4f), Vector3.UnitY)
            .Child(person, Node("Bubbles").As(out var bubbles), popup)
            .Add(new Chars_SecretRoom_L2S { talkButton = talkButton, chatBubbles = bubbles }, out var rules);
        return rules;
    }

    /// <summary>Each plank lies under the water until its turn, then rises into the path.</summary>
    static TweenAnimation PlankAnimation(int index)
    {
        // The half puts each plank in the middle of its stretch: 29.5 for the first, 34.5 for the
        // last.
        float x = SecretPath.MinX + (index + 0.5f) * (River.Width / Planks);
        // The target is taken from the plank's own position with only the height replaced, so it
        // rises straight up.
        Plank.Model($"Plank{index}").At(x, Sunk, SecretPath.Center.Z)
            .Add(new TweenAnimation(plank => Tween.MoveLocal(plank, plank.LocalPosition with { Y = Laid }, 0.6f, Ease.OutBack)), out var rise);
        return rise;
    }

    /// <summary>
    /// The screen with the hints is a child of the sign, and the manager gets both it and its close
    /// button.
    /// </summary>
    static SceneObject HintSign()
    {
        var hints = HintPanel.Build("Term/Riddle/Hint 1", "Term/Riddle/Hint 2", "Term/Riddle/Hint 3", "Term/Riddle/Hint 4", "Term/Riddle/Hint 5");
        // Showing and hiding is left to the screen around the panel, which starts hidden. Were the
        // panel inactive itself, an opened screen would show the card without the hints.
        hints.SetActive(true);
        hints.Child(Ui.CloseButton().Bind(out Button close));
        var screen = Ui.Screen("RiddleHints", UiLayer.Popup, Ui.Column(
                Ui.Card(Ui.Text("Term/Riddle/Sign", Styles.Strong)).Width(400),
                hints).Gap(10).Pin(Anchor.Right, -120, -24)).Hidden();
        var board = Ui.WallSign("Board", Ui.Text("?", Styles.Huge.Sized(64).In(Purple)).Size(124, 76)).At(0, 1.45f, -0.05f);
        // The quarter turn applies to the post, its board and its solid box, whose 1.3 side then
        // runs along z. The trigger is on the outer node and is square, so it needs no turn.
        return Node("HintSign").At(WarehouseLayout.HintSign).Trigger(new(1.6f, 2, 1.6f), Vector3.UnitY)
            .Child(Node("Post").Turned(90).Solid(new(1.3f, 2, 0.2f), Vector3.UnitY).Child(Post.Model("Model"), board), screen)
            .Add(new HintsManager_L2S { hintScreen = screen, closeButton = close });
    }

    static SceneObject CardZone()
    {
        // The extra button is the locked state, a clock beside a text that starts empty. Its node,
        // button and text are taken out separately, because the component below needs all three.
        var zone = RewardZones.Zone("SecretCards", WarehouseLayout.CardZone, Icons.Card, "Term/Cards/Get card", out var panel, out _,
            Ui.Button(Tone.Paper, Ui.Picture(Icons.Clock, 26), Ui.Text(out var countdown, "", Styles.Strong.Sized(20)).OneLine())
                .Named("CardLocked").Bind(out Button locked).As(out var waiting));
        return zone.Add(new AdInteractiveAreaSecretRoomCards_L2S
        {
            canvasAdUI = panel,
            getCardButtonLocked = waiting,
            getCardButtonLockedText = countdown,
            lockedButton = locked,
        });
    }
}
