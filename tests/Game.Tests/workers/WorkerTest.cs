/*
 * Gives tests of the home location short ways to its worker, coffee table and open coffee tasks,
 * and to run the game until that worker plays an animation or is free. Worker fails the test
 * unless the scene holds exactly one.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

/// <summary>The cleared garage, seen from its workers.</summary>
public abstract class WorkerTest : MiningTest
{
    protected static BasicLevel Home => GameFlow.Instance.currentLevel;
    protected static ZK_WorkerAI Worker => Assert.Single(Scene.FindAll<ZK_WorkerAI>());
    protected static CoffeeTable CoffeeTable => GameFlow.Instance.coffeeTableList[0];
    protected static CoffeeRange Range => HomeBalance.Coffee;
    protected static int CupsOffered => GameFlow.Instance.taskSystemCoffee.taskList.Count;

    protected static bool IsBusy(WorkerAgent worker) => worker.state == WorkerAgent.State.ExecutingTask;

    protected void RunUntilWorkerIsIn(string animation) => game.RunUntil(() => Worker.figure.animator.IsIn(animation), 60);

    protected void RunUntilWorkerIsFree() => game.RunUntil(() => !IsBusy(Worker), 30);
}
