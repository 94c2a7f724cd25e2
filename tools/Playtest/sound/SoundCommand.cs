using Hashyard.Content;
using Hashyard.Game;

namespace Hashyard.Playtest;

/// <summary>
/// <c>sound</c>: listens to the game's own mixer, frame by frame as a sound device would, while every sound plays alone and
/// then while each location has its busiest moment. It prints each one's peak and loudness, and fails where a name makes no
/// sound or where the voices add up to full scale, which the limiter would have to press the whole mix down to hide.
/// </summary>
static class SoundCommand
{
    /// <summary>-40 dB: a sound whose loudest sample stays under this is lost under the music, if heard at all.</summary>
    const float QuietestPeak = 0.01f;

    /// <summary>A moment runs this long before its cues, so that its loops have faded in.</summary>
    const float Settling = 2;

    /// <summary>Sounds that the game plays together at one of its busiest moments, by seconds from the first.</summary>
    sealed record Moment(string Name, Func<HeadlessGame, HeadlessGame> Start, Vector3 Stand, params (float At, string Sound)[] Cues);

    static readonly Moment[] Moments =
    [
        new("home: full shelves, a level is claimed while coins are picked up", game => game.StartMiningAtHome(home =>
            {
                home.AddShelf(ShelfSize.Large, HomeLayout.Shelves[2].Building, Enumerable.Repeat(HomeBalance.DiamondRig, 15));
                home.AddShelf(ShelfSize.Medium, HomeLayout.Shelves[0].Building, Enumerable.Repeat(HomeBalance.Gpu, 8));
            }), HomeLayout.Shelves[2].Building,
            [(0, Sounds.Applause), (0, Sounds.Firework), (0.1f, Sounds.CoinPickUp), (0.2f, Sounds.CoinPickUp),
                (0.3f, Sounds.CoinPickUp), (0.4f, Sounds.CoinCredited), (0.6f, Sounds.Purchase), (0.8f, Sounds.TaskReward),
                (0.8f, Sounds.Footstep), (1.1f, Sounds.Footstep)]),
        new("warehouse: every shelf full, staff at work, a chest opens as a worker levels up", game => game.StartStaffedWarehouse(
                arrange: level =>
                {
                    for (int place = 2; place < WarehouseLayout.Shelves.Length; place++)
                    {
                        var shelf = MiningSaves.LargeShelf(WarehouseShelves.Offers, place);
                        level.AddShelf(shelf, WarehouseLayout.Shelves[place].Building, Enumerable.Repeat(WarehouseSaves.Model, shelf.maxSlots));
                    }
                }), WarehouseLayout.Shelves[4].Building,
            [(0, Sounds.ChestRattle), (0.5f, Sounds.ChestRattle), (1, Sounds.TextScroll), (1.1f, Sounds.Shimmer),
                (1.1f, Sounds.Punch), (1.5f, Sounds.ClimbingBells), (1.5f, Sounds.MaleLevelUp), (1.5f, Sounds.Upgrade),
                (1.6f, Sounds.CoinPickUp), (1.7f, Sounds.CoinPickUp), (1.8f, Sounds.CoinCredited)]),
        new("hill station: the riddle is solved as a task pays and the lift stops", game => game.StartIn(SceneNames.Level3,
                data => data.FindLevel(SceneNames.Level3)!.AddShelf(MiningSaves.LargeShelf(HillsideShelves.Offers, 0),
                    HillsideLayout.Shelves[0].Building, Enumerable.Repeat(HillsideBalance.Miners[0], 15))),
            HillsideLayout.Shelves[0].Building,
            [(0, Sounds.Applause), (0, Sounds.Firework), (0, Sounds.ElevatorStop), (0.2f, Sounds.TaskReward),
                (0.3f, Sounds.FemaleLevelUp), (0.5f, Sounds.GateClank), (0.7f, Sounds.Purchase), (0.9f, Sounds.Magic)]),
    ];

    public static int Run()
    {
        // Made beforehand, as a long stay in the game would have made them, so that no voice waits for its samples.
        Parallel.ForEach(SoundLibrary.Bank.Groups.SelectMany(group => group.Variations), clip => _ = clip.Samples);
        var problems = new List<string>();
        Console.WriteLine($"{"",-84} {"peak dB",8} {"rms dB",8} {"sum dB",8}");

        using (var game = new HeadlessGame())
        {
            var ear = Ear.On(game);
            game.Start();
            foreach (string name in NamedSounds())
            {
                if (SoundLibrary.Bank.Find(name) is not { } group)
                {
                    problems.Add($"nothing plays for \"{name}\"");
                    continue;
                }
                for (int take = 1; take <= group.Variations.Length; take++)
                {
                    ear.Judge($"{name} {take}", problems, mustBeHeard: true, () => PlayAlone(game, ear, group, take));
                }
            }
        }

        foreach (var moment in Moments)
        {
            using var game = new HeadlessGame();
            var ear = Ear.On(game);
            moment.Start(game);
            game.WalkTo(moment.Stand + new Vector3(1.5f, 0, 1.5f));
            game.Run(Settling);
            ear.Judge(moment.Name, problems, mustBeHeard: false, () =>
            {
                float elapsed = 0;
                foreach (var (at, sound) in moment.Cues.OrderBy(cue => cue.At))
                {
                    game.Run(at - elapsed);
                    elapsed = at;
                    Audio.Play(sound);
                }
                game.RunUntil(() => !Audio.Voices.Any(voice => !voice.Group.Loops), withinSeconds: 10);
            });
        }

        problems.ForEach(problem => Console.WriteLine($"sound: {problem}"));
        Console.WriteLine($"sound: {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The names that the game's code plays, and whatever else the bank holds.</summary>
    static IEnumerable<string> NamedSounds() =>
        typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)
            .Union(SoundLibrary.Bank.Groups.Select(group => group.Name))
            .Order(StringComparer.Ordinal);

    static void PlayAlone(HeadlessGame game, Ear ear, SoundGroup group, int take)
    {
        Audio.StopAll();
        game.Run(0.2f);
        ear.Forget();
        var voice = Audio.Play(group.Name, variation: take)!;
        if (group.Loops)
        {
            game.Run(group.Variations[take - 1].Seconds);
            voice.Stop();
        }
        else
        {
            game.RunUntil(() => !voice.IsPlaying, withinSeconds: 10);
        }
    }

    /// <summary>Pulls one frame's samples from the mixer after every frame, as the device's thread would.</summary>
    sealed class Ear
    {
        readonly Mixer mixer;
        readonly float[] frame;
        double squares;
        long samples;
        float peak, sum;

        Ear(Mixer mixer, float frameSeconds) => (this.mixer, frame) = (mixer, new float[2 * (int)(Mixer.SampleRate * frameSeconds)]);

        public static Ear On(HeadlessGame game)
        {
            var ear = new Ear(game.Stage.System<AudioSystem>().Connect(), game.FrameSeconds);
            game.OnEveryFrame = ear.Listen;
            return ear;
        }

        public void Forget()
        {
            Listen();
            (squares, samples, peak, sum) = (0, 0, 0, 0);
        }

        /// <summary>Runs what plays the sound and prints its figures; a sound that is only heard alone must not be quiet.</summary>
        public void Judge(string name, List<string> problems, bool mustBeHeard, Action play)
        {
            Forget();
            play();
            float rms = (float)Math.Sqrt(squares / Math.Max(samples, 1));
            Console.WriteLine($"{name,-84} {Decibels(peak),8:F1} {Decibels(rms),8:F1} {Decibels(sum),8:F1}");
            if (mustBeHeard && !(peak >= QuietestPeak))
                problems.Add($"\"{name}\" is silent: its loudest sample is {Decibels(peak):F1} dB");
            if (sum >= 1 || peak >= 1)
                problems.Add($"\"{name}\" clips: the voices add up to {Decibels(sum):+0.0;-0.0} dB of full scale");
        }

        void Listen()
        {
            mixer.Render(frame);
            foreach (float sample in frame)
            {
                squares += sample * sample;
                peak = Math.Max(peak, Math.Abs(sample));
            }
            samples += frame.Length;
            sum = Math.Max(sum, mixer.TakeLoudestMix());
        }

        static float Decibels(float level) => 20 * MathF.Log10(Math.Max(level, 1e-6f));
    }
}
