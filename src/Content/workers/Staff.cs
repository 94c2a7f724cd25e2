/*
 * Makes the hired workers: their assets, their looks and the objects that walk about, with a
 * counter for the HUD. Asset stores a function as its prefab, so Build runs only when the prefab
 * is asked for. Outfit turns one number into a look for LookOf, for the first dressing in Build
 * and for the figure's wear callback, so an asset's picture and its worker agree as long as both
 * use the same numbering.
 */
using static Hashyard.Content.Palette;
using static Hashyard.Game.SupermarketBuildingTypeSO;
using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Content;

/// <summary>The workers of the later locations.</summary>
public static class Staff
{
    /// <summary>
    /// Also the step between colleagues' outfit numbers: Asset multiplies by it and Outfit divides
    /// by it. Each list of looks that Outfit indexes needs at least this many entries.
    /// </summary>
    const int Levels = 3;

    /// <summary>Colleagues wear the same, and are told apart by these.</summary>
    static readonly (Color Skin, Color Hair)[] Faces =
        [(SkinBrown, HairBlack), (SkinFair, HairBlond), (SkinTan, HairGrey), (SkinFair, HairGinger), (SkinTan, HairBrown)];

    /// <summary>
    /// The NO variants for toilet and toilet paper share their picture with the plain requests. All
    /// workers' figures get this same dictionary, so a change made through one would show on the
    /// others.
    /// </summary>
    static readonly Dictionary<RequestType, Sprite> RequestSprites = new()
    {
        [RequestType.COFFEE] = Icons.Coffee,
        [RequestType.STORAGE] = Icons.Miner,
        [RequestType.TABLE] = Icons.Plate,
        [RequestType.PIZZA] = Grocery.Pizza.Picture,
        [RequestType.BURGER] = Grocery.Burger.Picture,
        [RequestType.VEGETABLES] = Grocery.Vegetables.Picture,
        [RequestType.NOTOILETPAPER] = Icons.ToiletPaper,
        [RequestType.TOILETPAPER] = Icons.ToiletPaper,
        [RequestType.NOTOILET] = Icons.Toilet,
        [RequestType.TOILET] = Icons.Toilet,
        [RequestType.SILLY] = Icons.Angry,
        [RequestType.NOFOOD] = Icons.Food,
    };

    /// <summary>
    /// No burst and a steady rate of 4, so the effect keeps emitting for as long as it plays.
    /// </summary>
    static readonly ParticleEffect Boost = Effects.Upgrade with
    { Burst = 0, Rate = 4, Colors = [Yellow, Orange], Radius = 0.35f, Size = (0.16f, 0.22f), Speed = (0.8f, 1.4f) };

    /// <param name="number">Counts the workers of this job from 0. It picks a face, and a technician's table.</param>
    public static WorkerSO_L2S Asset(int index, WorkerType job, int number, Pace pace) => new()
    {
        scriptableObjectId = index,
        workerType = job,
        prefab = new($"{job} worker", () => Build(job)),
        skin = Levels * number,
        tableIndex = job == WorkerType.TABLE ? number : -1,
        baseWalkSpeed = pace.Walk,
        baseWorkSpeed = pace.Work,
    };

    /// <summary>
    /// Levels count from 1 and outfits from 0, hence the -1. For worker number 2 at level 3, skin
    /// is 6 and the outfit is 3 + 6 - 1 = 8.
    /// </summary>
    public static Look LookOf(WorkerSO_L2S asset, int level = 1) => Outfit(asset.workerType, level + asset.skin - 1);

    /// <summary>Lays out a line on the floor, from its head.</summary>
    public static SceneObject WaitingLine(WorkerQueue line, IEnumerable<(Vector3 At, float Yaw)> places) =>
        Node("WaitingLine").Child(places.Select(place => Node("Place").At(place.At).Turned(place.Yaw))).Add(line);

    /// <summary>
    /// The button goes straight into the HUD's right column, hidden at first, while the component
    /// that drives it sits on the returned node. A second call would add a second button.
    /// </summary>
    public static SceneObject HungerCounter(Hud hud)
    {
        hud.Right.Child(Ui.IconButton(Tone.Paper, Icons.Worker, Hud.ButtonSize).Named("WaitingWorkers").Bind(out Button button)
            .Child(Ui.Badge(out var count)).PopsIn().Hidden());
        return Node("HungerCounter").Add(new HungerNotification_L2S { button = button, notificationText = count });
    }

    static Look Outfit(WorkerType job, int outfit)
    {
        // Splits the outfit into colleague and level, both from 0: 8 gives number 2 and rank 2.
        var (number, rank) = Math.DivRem(outfit, Levels);
        // Jobs without a case of their own fall to the guards' looks.
        var look = (job switch
        {
            WorkerType.TABLE => Looks.Technicians,
            WorkerType.SHELVE => Looks.Engineers,
            WorkerType.KITCHEN => Looks.Cooks,
            _ => Looks.Guards,
        })[rank];
        // The first colleague keeps the look's own face. Numbers 1 to 5 take the five entries of
        // Faces in order, and 6 starts again at the first.
        var (skin, hair) = number == 0 ? (look.Skin, look.Hair) : Faces[(number - 1) % Faces.Length];
        return look with { Skin = skin, Hair = hair };
    }

    // The root stays where the worker was hired and holds their post; the agent walks off from it.
    static SceneObject Build(WorkerType job)
    {
        SceneObject[] marks = [.. StaffPosts.Of(job).Select(mark => mark.Model("Mark"))];
        // With marks at the post the worker rests 0.55 behind them. Technicians and cooks have
        // none and rest at the root itself.
        var rest = Node("RestPosition").At(0, 0, marks.Length > 0 ? -0.55f : 0);
        var post = Node("Post").Child(marks);
        // The prefab knows only its job, so the body starts in outfit 0, the first colleague at
        // level 1, until wear is called with another.
        var body = Workers.Body(Outfit(job, 0), out var parts).At(rest.LocalPosition);
        ParticleSystem Emitter(ParticleEffect effect, float height)
        {
            // Hung on the figure's own object, so the particles travel with the worker and do not
            // stay at the post.
            parts.Figure.Owner.Child(effect.Emitter(out var particles).At(0, height, 0));
            return particles;
        }
        ParticleSystem Sparkles(params Color[] colors) => Emitter(Effects.Sparkles with { Colors = colors }, 1.2f);

        // Body makes the figure without knowing of a post, so it is filled in here, before the
        // agent is given the figure.
        parts.Figure.post = post;
        // The wear callback expects an outfit number as LookOf works it out, with the colleague's
        // skin included, and not a bare level.
        body.Add(new StaffFigure
        {
            requestBubble = parts.Figure.requestBubble,
            requestSprites = RequestSprites,
            mealParticles = new Dictionary<SupermarketType, ParticleSystem>
            {
                [SupermarketType.BURGER] = Sparkles(Orange, Walnut, Green),
                [SupermarketType.PIZZA] = Sparkles(Yellow, Red),
                [SupermarketType.VEGETABLES] = Sparkles(NeonLime, Green),
            },
            toiletParticles = Sparkles(Sky, Snow),
            boostParticles = Emitter(Boost, 0.2f),
            sillySound = job == WorkerType.KITCHEN ? Sounds.FemaleVoice : Sounds.MaleVoice,
            wear = outfit => parts.Person.Wear(Outfit(job, outfit)),
            levelMarks = marks,
        }, out var look);
        // Arguments are evaluated from left to right, so RestLookDirection must come before the
        // body, whose agent reads ahead. It lies at z 1, in front of the rest position, so a
        // resting worker looks over the post towards +z.
        return Node("Hire").Child(post, rest, Node("RestLookDirection").At(0, 0, 1).As(out var ahead), body.Add(new ZK_WorkerAI_L2S
        {
            aiPath = parts.Walker,
            hands = parts.Hands,
            figure = parts.Figure,
            look = look,
            restPosition = rest,
            restLookDirection = ahead,
        }));
    }
}

/// <summary>A worker's speeds at the first level.</summary>
public readonly record struct Pace(float Walk, float Work);
