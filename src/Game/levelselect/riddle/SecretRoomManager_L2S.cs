using static Hashyard.Game.ScriptLocalization.Term_SecretRoom_L2S;

namespace Hashyard.Game;

/// <summary>
/// The riddle of the room across the river. Eight people each tell a story with two numbers in it; six stories are true and
/// say which rock is pressed in which place, two name rocks that do not exist. The right order raises a path over the water.
/// The riddle is made once and kept in the record, so everybody tells the same story after a reload.
/// </summary>
public sealed class SecretRoomManager_L2S : Component
{
    public const int Rocks = 6, Characters = 8, RoomExp = 4;
    const float SetupDelay = 2, HighlightSize = 14, HighlightSeconds = 4, SplashSeconds = 0.5f;

    /// <summary>The order in which the stories are told, slot by slot; the first is always the Olympian's.</summary>
    static readonly int[] Templates = [0, 6, 7, 1, 2, 3, 4, 5];

    public required Rock_SecretRoom_L2S[] rocks;

    /// <summary>In scene order; set-up puts them in the record's order.</summary>
    public required Chars_SecretRoom_L2S[] chars;

    public required TweenAnimation[] waterWalkAnimations;
    public required ParticleSystem[] waterParticles;
    public required SceneObject blockArea;
    public required SceneObject cameraTransformHighlight;

    readonly List<int> playerSequence = [];

    public bool isSequenceCompleted { get; private set; }

    /// <summary>True once the people know their lines.</summary>
    public bool IsSetUp { get; private set; }

    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;

    static string[] BaseText =>
    [
        Do_you_have_any_Toshis_for_me__You_can_scan_my_wal, Where_can_I_find_the_good_stuff_,
        I_heard_your_farm_is_a_tourist_attraction_, One_day__I_would_like_to_be_able_to_afford_a_miner,
        I_need_a_new_phone_for_vlogging__Do_you_know_any_g, I_hate_the_loud_noise_coming_from_the_warehouse_on,
        Maybe_I_should_check_out_the_farm_and_take_some_ph, I_heard_there_are_some_thieves_around_that_village,
    ];

    static string[] HintTexts =>
    [
        Ich_habe_mal_bei_den_special_olympics_teilgenommen, Ich_liebe_es_zu_schlafen_und_kann_sehr_schwer_aufs,
        Ich_war_in_meinem_Leben_schon_Mal_verheiratet__und, Ich_habe_Firmen_gegr_ndet__aber_leider_sind_davon_,
        Ich_habe_eine_gro_e_Familie_und_bin_der__geborene_, Ich_habe_kurz_als_Profi_Schiedsrichter_gearbeitet_,
        Ich_habe_Luxusautos__aber_leider_habe_ich_davon_ko, Ich_habe_mal_bei_der_WSOP_teilgenommen_und_sogar_m,
    ];

    protected override void OnCreated()
    {
        foreach (var rock in rocks)
            rock.secretRoomManager = this;
    }

    protected override void OnFirstFrame() => StartRoutine(DelayedStart());

    IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.Seconds(SetupDelay);
        yield return Wait.FixedStep;
        var level = Level;
        string[] baseText = BaseText, hintTexts = HintTexts;
        for (int i = 0; i < chars.Length; i++)
            chars[i].talkText.Add(baseText[i]);

        if (level.charOrder is not { Count: Characters } order || !order.Order().SequenceEqual(Enumerable.Range(0, Characters)))
            level.charOrder = order = GenerateCharOrder();
        var inScene = chars;
        chars = [.. order.Select(index => inScene[index])];

        // A record whose lists do not fit together cannot be told, so it gets a new riddle.
        if (level.sequence.Count == 0 || level.textOrder.Count != level.sequence.Count
            || !level.textOrder.All(template => template is >= 0 and < Characters))
            (level.sequence, level.textOrder) = GenerateSequence();
        for (int k = 0; k < level.sequence.Count && k < chars.Length; k++)
            chars[k].SetText(hintTexts[level.textOrder[k]], level.sequence[k].rockValue, level.sequence[k].order);

        foreach (var animation in waterWalkAnimations)
            animation.Rewind();
        if (level.secretRoomUnlocked)
        {
            foreach (var animation in waterWalkAnimations)
                animation.Play().Complete();
            blockArea.SetActive(false);
            foreach (var rock in rocks)
                rock.SecretRoomUnlocked();
        }
        IsSetUp = true;
    }

    /// <summary>Person 0 always comes first; the others are shuffled.</summary>
    static List<int> GenerateCharOrder()
    {
        var rest = Enumerable.Range(1, Characters - 1).ToArray();
        for (int p = 0; p < rest.Length; p++)
        {
            int q = Rng.Range(p, rest.Length);
            (rest[p], rest[q]) = (rest[q], rest[p]);
        }
        return [0, .. rest];
    }

    /// <summary>
    /// Draws a story for each template in turn, from the rocks and places not yet told. Each story's numbers must make sense
    /// in it (nobody is the fifth of four children); a pass that finds nothing to draw is thrown away whole.
    /// </summary>
    public static (List<SequenceElement_Tuples> Sequence, List<int> TextOrder) GenerateSequence()
    {
        while (true)
        {
            List<SequenceElement_Tuples> sequence = [];
            List<int> textOrder = [];
            List<int> rocksLeft = [.. Enumerable.Range(1, Rocks)], placesLeft = [.. Enumerable.Range(1, Rocks)];
            bool failed = false;
            for (int i = 0; rocksLeft.Count > 0 && placesLeft.Count > 0; i = (i + 1) % Templates.Length)
            {
                int t = Templates[i];
                var (rock, place) = Draw(t, rocksLeft, placesLeft);
                if (rock < 0 || place < 0)
                {
                    failed = true;
                    break;
                }
                if (t is not (6 or 7))
                {
                    rocksLeft.Remove(rock);
                    placesLeft.Remove(place);
                }
                sequence.Add(new(rock, place));
                textOrder.Add(t);
            }
            if (!failed)
                return (sequence, textOrder);
        }
    }

    static (int Rock, int Place) Draw(int template, List<int> rocks, List<int> places)
    {
        int rock;
        switch (template)
        {
            case 6:
                return (Rng.Range(7, 10), Rng.Range(2, 6));
            case 7:
                return (Rng.Range(7, 9), Rng.Range(3, 6));
            case 1:
                rock = GetRandomValue(1, 6, rocks, 6, 2);
                return (rock, GetRandomValue(1, 6, places, 6, 2));
            case 2:
                rock = GetRandomValue(1, 6, rocks, 6, 4);
                return (rock, GetRandomValue(1, 6, places, rock, -1));
            case 3:
                rock = GetRandomValue(1, 6, rocks, 6, 3);
                return (rock, GetRandomValue(1, 6, places, Math.Min(5, rock), -1));
            case 4:
                rock = GetRandomValue(1, 6, rocks, 6, 1);
                return (rock, GetRandomValue(1, 6, places, 6, Math.Max(4, rock)));
            default:
                rock = GetRandomValue(1, 6, rocks, -1, -1);
                return (rock, GetRandomValue(1, 6, places, -1, -1));
        }
    }

    /// <summary>One of the values between the bounds, each as likely; -1 when there is none.</summary>
    public static int GetRandomValue(int min, int max, IReadOnlyList<int> values, int maxLimit, int minLimit)
    {
        int upper = maxLimit != -1 && maxLimit < max ? maxLimit : max;
        int lower = minLimit != -1 && minLimit > min ? minLimit : min;
        var fitting = values.Where(value => value >= lower && value <= upper).ToList();
        return fitting.Count == 0 ? -1 : fitting[Rng.Range(0, fitting.Count)];
    }

    public void OnRockClicked(int rockValue)
    {
        if (isSequenceCompleted)
            return;
        playerSequence.Add(rockValue);
        if (playerSequence.Count == Rocks)
            CheckSequence();
    }

    /// <summary>The right rock for each place is the one of the first true story that names that place.</summary>
    public static bool IsRightOrder(IReadOnlyList<SequenceElement_Tuples> sequence, IReadOnlyList<int> pressed) =>
        pressed.Count == Rocks && Enumerable.Range(0, Rocks).All(j =>
            sequence.FirstOrDefault(clue => clue.order == j + 1 && clue.rockValue < 7) is { rockValue: > 0 } clue
            && clue.rockValue == pressed[j]);

    void CheckSequence()
    {
        if (IsRightOrder(Level.sequence, playerSequence))
        {
            UtilsClass.ButtonUnlockedCode();
            isSequenceCompleted = true;
            UnlockSecretRoom();
            return;
        }
        FirebaseEventLogger_ZK.LogSecretRoomReset();
        foreach (var rock in rocks)
        {
            UtilsClass.HapticError();
            Audio.Play(Sounds.RockReset, at: rock.Owner);
            rock.ResetRock();
        }
        playerSequence.Clear();
    }

    void UnlockSecretRoom()
    {
        var level = Level;
        blockArea.SetActive(false);
        level.secretRoomUnlocked = true;
        TaskMissionManager.TaskProgressChange(TaskIds.SecretRoomOpened);
        if (GlobalGateway.Instance.AddExp(RoomExp))
            GlobalGateway.Instance.HoldForLevelUp(true);
        else
            LocationController.Instance.SetupLevelStates();
        AchievementHandler.Instance.ProgressAchievment(AchievementHandler.Progress.EasterEgg2);
        GameDataManager.Save();
        StartRoutine(HighlightSecretRoomUnlock());
        FirebaseEventLogger_ZK.LogSecretRoom();
        ZK_ReviewManager.Review(force: true);
    }

    IEnumerator<Wait> HighlightSecretRoomUnlock()
    {
        Compass.Instance.Highlight(cameraTransformHighlight, HighlightSize, HighlightSeconds);
        foreach (var animation in waterWalkAnimations)
        {
            animation.Play();
            yield return Wait.FixedStep;
        }
        foreach (var splash in waterParticles)
        {
            splash.Play();
            yield return Wait.Seconds(SplashSeconds);
            Audio.Play(Sounds.Splash, at: splash.Owner);
        }
        yield return Wait.Seconds(SplashSeconds);
        Audio.Play(Sounds.Applause);
        Audio.Play(Sounds.Firework);
    }
}
