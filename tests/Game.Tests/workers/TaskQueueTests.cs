/*
 * Checks how a task queue orders its work and how a job reports its end, each on small fixtures
 * under a manually driven host. Tasks here are records, so a newly made one equals a queued one
 * with the same number, which both Withdraw and the assertions rely on. The job test counts
 * callbacks while time is run forward past every way the job can end.
 */
namespace Hashyard.Game.Tests;

public sealed class TaskQueueTests
{
    [Fact]
    public void TasksComeOutInOrderUnlessWithdrawnOrOfAShuffledKind()
    {
        using var host = new ManualHost();
        ZK_TaskSystem repairs = new(), cups = new();
        foreach (int number in Enumerable.Range(0, 20))
        {
            repairs.AddTask(new Repair(number % 3));
            cups.AddTask(new Cup(number));
        }

        // Only the first equal task goes: 0, 1, 2, 0, 1 becomes 0, 2, 0, 1, so the later Repair(1)
        // still comes out fourth.
        repairs.Withdraw(new Repair(1));

        Assert.Equal([new Repair(0), new Repair(2), new Repair(0), new Repair(1)], Enumerable.Range(0, 4).Select(_ => repairs.RequestNextTask()));
        int[] drawn = [.. Enumerable.Range(0, 20).Select(_ => ((Cup)cups.RequestNextTask()!).Number)];
        Assert.NotEqual(Enumerable.Range(0, 20), drawn);
        // Sorting the drawn numbers shows that shuffling neither loses a cup nor hands one out
        // twice.
        Assert.Equal(Enumerable.Range(0, 20), drawn.Order());
        Assert.Null(cups.RequestNextTask());
    }

    [Theory]
    [InlineData(SceneNames.Level1, false)]
    [InlineData(SceneNames.Level2, true)]
    [InlineData(SceneNames.Level3, true)]
    public void OnlyTheLargeLocationsShuffleTheirCoffee(string scene, bool shuffled)
    {
        using var game = new HeadlessGame().StartIn(scene);
        Assert.Equal(shuffled, new GetCoffeeTask(null!).IsShuffled);
    }

    [Theory]
    [InlineData("finishes")]
    [InlineData("fails")]
    [InlineData("station goes")]
    [InlineData("station was hidden")]
    public void AWorkerIsCalledBackExactlyOnce(string outcome)
    {
        using var host = new ManualHost(strict: false);
        Actor station = host.Stage.AddManager(new Actor()), worker = host.Stage.AddManager(new Actor());
        int calls = 0;
        IEnumerator<Wait> Job()
        {
            yield return Wait.Seconds(1);
            if (outcome == "fails")
                throw new InvalidDataException();
        }

        station.Owner.SetActive(outcome != "station was hidden");
        station.StartJob(worker, Job(), () => calls++);
        Assert.Equal(0, calls);
        if (outcome == "station goes")
            station.Owner.Destroy(afterSeconds: 0.5f);
        host.Run(3);

        Assert.Equal(1, calls);
    }

    sealed record Repair(int Miner) : WorkTask;

    sealed record Cup(int Number) : WorkTask
    {
        public override bool IsShuffled => true;
    }

    sealed class Actor : Component;
}
