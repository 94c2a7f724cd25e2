/*
 * Tests the warehouse riddle, in which people's stories tell the order for pressing rocks that
 * open the way to a secret room. OrderFromStories works out the order from the text alone, Press
 * walks the player onto one rock, and CanReachTheRoom tells whether the way is open. The stories
 * are empty of use until Riddle.IsSetUp is true, so the tests wait for it before they read or
 * press. The last test skips the scene and checks the generator directly over many runs.
 */
using System.Text.RegularExpressions;
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed partial class RiddleTests : IDisposable
{
    HeadlessGame game = new();

    static Basic2Level Level => (Basic2Level)GlobalGateway.Instance.Level;
    static SecretRoomManager_L2S Riddle => Assert.Single(Scene.FindAll<SecretRoomManager_L2S>());

    public void Dispose() => game.Dispose();

    void Start(string language = "en")
    {
        // The language has to be set before the scene starts, as the people get their lines while
        // it comes up.
        game.Setup = game.Setup with { SystemLanguage = language };
        game.StartIn(SceneNames.Level2);
        game.RunUntil(() => Riddle.IsSetUp, 5, "the people know their lines");
    }

    bool CanReachTheRoom()
    {
        game.WalkTo(WarehouseLayout.CardZone);
        // Judged by where the player ends up, not by the result of the walk.
        return Vector3.Distance(PlayerController.Instance.Owner.Position, WarehouseLayout.CardZone) < 0.5f;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>What a player reads off the stories: for each step, the rock. A rock that is not there marks a lie.</summary>
    static int[] OrderFromStories()
    {
        var order = new int[SecretRoomManager_L2S.Rocks];
        foreach (var person in Scene.FindAll<Chars_SecretRoom_L2S>())
        {
            var numbers = Number().Matches(person.talkText[^1]).Select(match => int.Parse(match.Value)).ToArray();
            // A story may hold other numbers, but its last two are the rock and the step. Ending
            // in 4 and 2 puts rock 4 in order[1]; ending in 7 and 3 is a lie and is skipped. A
            // step nobody tells stays 0, which the caller's check for 1 to 6 catches.
            var (rock, step) = (numbers[^2], numbers[^1]);
            if (rock <= SecretRoomManager_L2S.Rocks)
                order[step - 1] = rock;
        }
        return order;
    }

    /// <summary>Between the two columns of rocks, where a walk passes none of them.</summary>
    const float Lane = 25.8f;

    void Press(int rock)
    {
        var at = WarehouseLayout.Rocks[rock - 1];
        // Returns to the lane first if the player is off it, so the walk along Z does not brush
        // another rock and press it out of turn.
        if (PlayerController.Instance.Owner.Position.X is < Lane - 0.5f or > Lane + 0.5f)
            Assert.True(game.WalkTo(new(Lane, 0, -4.2f)));
        Assert.True(game.WalkTo(new(Lane, 0, at.Z)));
        var toward = Vector3.UnitX * MathF.Sign(at.X - Lane);
        // Steers until the rock registers, for at most 120 frames, so a rock that cannot be
        // pressed fails the assert instead of hanging the test.
        for (int frame = 0; frame < 120 && !Riddle.rocks[rock - 1].once; frame++)
            game.Steer(toward);
        Assert.True(Riddle.rocks[rock - 1].once, $"rock {rock} is pressed");
        // Steps back off the rock toward the lane before the next one.
        for (int frame = 0; frame < 20; frame++)
            game.Steer(-toward);
        game.StopWalking();
        game.Run(1.2f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void TheStoriesAloneGiveTheOrderAndItRaisesThePathForGood(string language)
    {
        Start(language);
        var order = OrderFromStories();
        Assert.Equal([1, 2, 3, 4, 5, 6], order.Order());
        int exp = Level.exp;

        foreach (int rock in order)
            Press(rock);
        game.Run(6);

        Assert.True(Level.secretRoomUnlocked);
        Assert.Equal(exp + SecretRoomManager_L2S.RoomExp, Level.exp);
        Assert.True(CanReachTheRoom());

        var lines = Scene.FindAll<Chars_SecretRoom_L2S>().Select(person => person.talkText[^1]).ToList();
        game = game.Quit().StartIn(SceneNames.Level2);
        game.RunUntil(() => Riddle.IsSetUp, 5, "the people know their lines");
        // The same stories must return after a reload, so the riddle is not drawn again.
        Assert.Equal(lines, Scene.FindAll<Chars_SecretRoom_L2S>().Select(person => person.talkText[^1]));
        Assert.All(Riddle.rocks, rock => Assert.True(rock.once));
        Assert.False(Riddle.blockArea.ActiveSelf);
    }

    [Fact]
    public void AWrongOrderRaisesEveryRockAgainAndKeepsTheWayShut()
    {
        Start();
        var order = OrderFromStories();
        foreach (int rock in order.Reverse())
            Press(rock);
        game.Run(1.5f);

        Assert.All(Riddle.rocks, rock => Assert.False(rock.once));
        Assert.False(Level.secretRoomUnlocked);
        Assert.False(CanReachTheRoom());
    }

    [Fact]
    public void PeopleSayNothingBeforeTheyKnowTheirLinesAndThenTakeTurnsBetweenChatAndStory()
    {
        // Does not use Start, because that would wait until the lines are known.
        game.StartIn(SceneNames.Level2);
        var person = Scene.FindAll<Chars_SecretRoom_L2S>()[0];
        person.Talk_Button();
        Assert.Equal(0, person.counter);

        game.RunUntil(() => Riddle.IsSetUp, 5, "the people know their lines");
        person.Talk_Button();
        person.Talk_Button();
        person.Talk_Button();
        // With two texts the counter goes from 0 to 1, back to 0 and to 1 again over the three
        // talks.
        Assert.Equal((2, 1), (person.talkText.Count, person.counter));
    }

    [Fact]
    public void EveryRiddleTellsEachRockOnceAndEveryStoryMakesSense()
    {
        using var host = new ManualHost();
        for (int run = 0; run < 300; run++)
        {
            var (sequence, textOrder) = SecretRoomManager_L2S.GenerateSequence();
            // The templates come in the same order in each run; what varies is the rock and place
            // told by each.
            Assert.Equal([0, 6, 7, 1, 2, 3, 4, 5], textOrder);
            var truths = sequence.Where(clue => clue.rockValue <= 6).ToList();
            Assert.Equal([1, 2, 3, 4, 5, 6], truths.Select(clue => clue.rockValue).Order());
            Assert.Equal([1, 2, 3, 4, 5, 6], truths.Select(clue => clue.order).Order());
            // Pairs each clue with the template at the same index. The conditions are the values
            // for which that template's wording holds: template 3 may put rock 6 at place 5 but
            // not 6, and template 4 needs place 5 or later for rock 5. Templates 6 and 7 carry the
            // lies, with rocks above 6. Templates 0 and 5 accept anything.
            foreach (var ((rock, place), template) in sequence.Zip(textOrder))
            {
                Assert.True(template switch
                {
                    1 => rock >= 2 && place >= 2,
                    2 => rock >= 4 && place <= rock,
                    3 => rock >= 3 && place <= Math.Min(5, rock),
                    4 => place >= Math.Max(4, rock),
                    6 => rock is >= 7 and <= 9 && place is >= 2 and <= 5,
                    7 => rock is 7 or 8 && place is >= 3 and <= 5,
                    _ => true,
                }, $"template {template} told rock {rock} at {place}");
            }
        }
    }
}
