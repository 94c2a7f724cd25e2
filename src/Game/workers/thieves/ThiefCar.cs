/*
 * Runs the visits of the thieves' car as a chain of routines. ThiefStart waits until a visit is
 * allowed, then Attempt settles the outcome before the car is seen. A blocked crew drives past and
 * the loop waits for the next try. Otherwise Unload deals the haul out to the thieves and waits
 * until workingThiefsInt is back at zero, the report opens, the car leaves and ThiefStart begins
 * afresh. DrivePath does the driving for every leg, one spline at a time.
 */
namespace Hashyard.Game;

/// <summary>
/// The thieves' car. From level 5 on it comes by the warehouse now and then, and a roll against the security meter decides
/// whether it drives past or stops for its crew to carry off miners. The stolen miners leave the records the moment the roll
/// is lost: the walk only shows it, and a game closed meanwhile loses them all the same.
/// </summary>
public sealed partial class ThiefCar : Component
{
    const float WaitSeconds = 10, BarSeconds = 2, ChatSeconds = 2, DoorSeconds = 1, DoorDegrees = 90;
    const int ChatSteps = 5;
    const float SetOffSeconds = 0.6f;

    /// <summary>Top speed, reached over the first 40 units and lost over the last 30 % of a drive.</summary>
    const float maxSpeed = 20, accelerationTime = 2, CrawlSpeed = 2.5f, BrakingShare = 0.3f;

    /// <summary>They turn about their local x, as the player's vehicles' do.</summary>
    public required SceneObject[] wheels;

    /// <summary>
    /// Needs at least one thief once there is a haul, since Unload takes the loot's index modulo
    /// this count.
    /// </summary>
    public required List<ThiefAI> thiefAIList;

    /// <summary>Where the path finder must look again once the car stands at the kerb.</summary>
    public required Bounds[] aiBlockList;

    public required VirtualCamera vcamThief;
    public required SplineFollower follower;
    public required Spline thiefEntry, thiefNoRobbery, thiefDriveIn, thiefDriveAway;

    /// <summary>All that is seen of the car: it stays away between visits.</summary>
    public required SceneObject body;

    public required SceneObject thiefLoadInPosition, thiefLookDirection, trunkPosition;
    public required FillBar progressBar;
    public required Sprite thiefSprite, robberySprite, policeSprite;

    /// <summary>They swing up about the roof's edge.</summary>
    public required SceneObject doorL, doorR;

    public required SecurityReport_L2S securityReport;

    public List<ThiefAI.Loot> currentRobbedMinerList = [];
    /// <summary>
    /// Thieves still out of the car. Unload adds one for each it lets out, and each takes one off
    /// when it climbs back in; the car cannot leave until the two balance.
    /// </summary>
    public int workingThiefsInt;

    readonly List<string> thiefChatbubbleText = [];
    readonly TweenSlot doors = new();
    Voice? engine;

    static GameFlow_L2S Location => GameFlow_L2S.Instance;
    static Basic2Level Level => Location.currentLevel;

    /// <summary>
    /// Gets the speed from the place on the path, not from time. With the car's values on a path of
    /// 200 units, it is 2.5 at the start, 11.25 at 20, 20 from 40 to 140, 11.25 at 170 and 2.5 at
    /// the end. It does not fall to zero, or DrivePath would never reach the end.
    /// </summary>
    public static float CalculateSpeed(float currentPosition, float length, float maxSpeed, float accelerationTime, float decelerationDistance)
    {
        float runUp = maxSpeed * accelerationTime;
        if (currentPosition < runUp)
            return CrawlSpeed + (maxSpeed - CrawlSpeed) * Math.Clamp(currentPosition / runUp, 0, 1);
        if (currentPosition > length - decelerationDistance)
            return maxSpeed + (CrawlSpeed - maxSpeed) * Math.Clamp((currentPosition - (length - decelerationDistance)) / decelerationDistance, 0, 1);
        return maxSpeed;
    }

    protected override void OnCreated()
    {
        foreach (var thief in thiefAIList)
            thief.thiefCar = this;
    }

    protected override void OnFirstFrame()
    {
        thiefChatbubbleText.AddRange(Lines.Select(Terms.Get));
        body.SetActive(false);
        StartRoutine(ThiefStart());
    }

    protected override void OnDestroyed() => engine?.Stop();

    IEnumerator<Wait> ThiefStart()
    {
        var wait = Wait.Seconds(WaitSeconds);
        yield return wait;
        // The gates from here on are polled every ten seconds, one after the other, and a gate
        // once passed is not looked at again in this run.
        while (Level.level < OfflineRobbery.FirstLevel)
            yield return wait;
        while (GlobalGateway.Instance.NotSaveAble)
            yield return wait;
        // A visit needs more miners than lastRigAmount: at 12, the 13th opens the gate. Moving the
        // stamp meanwhile makes the try interval count from the last check that failed, so the car
        // does not turn up the moment the count is reached.
        while (Level.lastRigAmount >= Level.minerList.Count)
        {
            Level.lastTimeTryToRob = Clock.Now;
            yield return wait;
        }
        GameDataManager.Save();
        while (Clock.Now - Level.lastTimeRobbed < TimeSpan.FromMinutes(GlobalGateway.robIntervalInMinutes))
            yield return wait;
        while (!TryIntervalPassed())
            yield return wait;
        // RobMiner marks the report unread and closing it marks it read, so a new haul cannot mix
        // with one the player has not settled.
        while (!Level.securityReportShowed && Level.robbedMinerList.Count > 0)
            yield return wait;

        while (true)
        {
            // Decided and saved before the car appears, so closing the game during the drive does
            // not undo the roll.
            bool rob = Attempt();
            body.SetActive(true);
            vcamThief.Enabled = true;
            yield return Wait.For(DrivePath(thiefEntry));
            yield return Wait.For(UpdateProgressBar(rob ? robberySprite : policeSprite));
            if (rob)
                break;

            TutorialSpeaker_L2S.Existing?.FirstTimeThiefBlocked();
            vcamThief.Enabled = false;
            yield return Wait.For(DrivePath(thiefNoRobbery));
            body.SetActive(false);
            // Attempt has just stamped the time, so this waits a full try interval. The other
            // gates are not asked again after a blocked visit.
            while (!TryIntervalPassed())
                yield return wait;
        }

        yield return Wait.For(DrivePath(thiefDriveIn));
        yield return Wait.For(Unload());
        progressBar.icon.Sprite = thiefSprite;
        CarDoorClose();
        securityReport.EnableSecurityReport();
        yield return Wait.For(DrivePath(thiefDriveAway));
        body.SetActive(false);
        // A fresh start rather than another turn of the loop, so that every gate applies again,
        // including the wait for the report to be closed.
        StartRoutine(ThiefStart());
    }

    static bool TryIntervalPassed() => Clock.Now - Level.lastTimeTryToRob >= TimeSpan.FromMinutes(GlobalGateway.tryRobIntervalInMinutes);

    /// <summary>The roll. The very first visit always robs, however good the security.</summary>
    bool Attempt()
    {
        bool rob;
        Level.lastTimeTryToRob = Clock.Now;
        GameDataManager.Save();
        progressBar.icon.Sprite = thiefSprite;
        // The flag is true once the first visit has been. The draw runs from 0 to 99 and must
        // exceed the security to rob: at 30, the draws 31 to 99 do, 69 in 100, and at 99 or more
        // none does.
        if (Level.firstDriveByThief)
            rob = Level.security < Rng.Range(0, 100);
        else
            (Level.firstDriveByThief, rob) = (true, true);
        // RobMiner saves again, which also writes the first-visit flag that was set after the save
        // above.
        if (rob)
            RobMiner();
        return rob;
    }

    IEnumerator<Wait> Unload()
    {
        CarDoorOpen();
        foreach (var area in aiBlockList)
            Navigation.Update(area);
        // Deals the loot out in turn. With five miners and three thieves, the first gets numbers 0
        // and 3, the second 1 and 4, the third 2.
        foreach (var (index, loot) in currentRobbedMinerList.Index())
            thiefAIList[index % thiefAIList.Count].getMinerList.Add(loot);
        currentRobbedMinerList = [];
        // Thieves without loot are let out and counted too; they turn round and climb back in.
        // Nothing yields in this loop, so the count is complete before any thief can lower it.
        foreach (var (index, thief) in thiefAIList.Index())
        {
            thief.LetOut(setOff: index * SetOffSeconds);
            workingThiefsInt++;
        }

        yield return Wait.Seconds(BarSeconds);
        TutorialSpeaker_L2S.Existing?.FirstTimeRobbed();
        vcamThief.Enabled = false;
        // Starting at zero makes someone shout at once, then again after five waits of two
        // seconds. The count of thieves is checked at the same pace, so the car may stand up to
        // two seconds after the last is in.
        for (int chat = 0; workingThiefsInt > 0; chat--)
        {
            if (chat <= 0)
            {
                chat = ChatSteps;
                var speaker = thiefAIList[Rng.Range(0, thiefAIList.Count)];
                ChatBubble.EnqueueMessage(speaker.Owner, ChatBubble.Overhead, EmojiType.Thief,
                    thiefChatbubbleText[Rng.Range(0, thiefChatbubbleText.Count)], playSound: false);
            }
            yield return Wait.Seconds(ChatSeconds);
        }
    }

    IEnumerator<Wait> DrivePath(Spline path)
    {
        (follower.Path, follower.Distance, follower.Speed) = (path, 0, 0);
        engine = Audio.Play(Sounds.ThiefEngine, at: Owner);
        float braking = BrakingShare * path.Length;
        try
        {
            while (follower.Distance < path.Length)
            {
                follower.Speed = CalculateSpeed(follower.Distance, path.Length, maxSpeed, accelerationTime, braking);
                RotateWheels(follower.Speed);
                // Runs from 0.0625 at crawling speed to 0.5 at top speed.
                engine?.Pitch = Math.Min(follower.Speed / maxSpeed * 0.5f, 1);
                yield return Wait.Frame;
            }
        }
        finally
        {
            // In a finally block so that a drive cut short by disposal also halts the car and its
            // sound.
            follower.Speed = 0;
            engine?.Stop();
            engine = null;
        }
    }

    void RotateWheels(float speed)
    {
        // At top speed this is 1800 degrees, or five turns, a second. Normalizing keeps rounding
        // errors from building up over many multiplied frames.
        foreach (var wheel in wheels)
            wheel.LocalRotation = Quaternion.Normalize(wheel.LocalRotation * Rotations.Euler(speed * 90 * Time.Delta, 0, 0));
    }

    /// <summary>The bar fills while the thieves size the place up, and ends on what they decided.</summary>
    IEnumerator<Wait> UpdateProgressBar(Sprite endSprite)
    {
        progressBar.icon.Sprite = thiefSprite;
        for (float filled = 0; filled < 1; filled += Time.Delta / BarSeconds)
        {
            progressBar.Show(filled, hums: false);
            yield return Wait.Frame;
        }
        progressBar.Show(0, hums: false);
        progressBar.icon.Sprite = endSprite;
    }

    void CarDoorOpen()
    {
        SwingDoors(DoorDegrees);
        Audio.Play(Sounds.CarDoorOpen, at: Owner);
    }

    void CarDoorClose()
    {
        SwingDoors(0);
        Audio.Play(Sounds.CarDoorClose, at: Owner);
    }

    void SwingDoors(float degrees)
    {
        // Opposite signs mirror the two doors. The angles are targets, not steps, so 0 closes them
        // from wherever they stand.
        doors.Replace(
            Tween.RotateLocal(doorL, Rotations.Euler(0, 0, degrees), DoorSeconds, Ease.InOutQuad),
            Tween.RotateLocal(doorR, Rotations.Euler(0, 0, -degrees), DoorSeconds, Ease.InOutQuad));
    }
}
