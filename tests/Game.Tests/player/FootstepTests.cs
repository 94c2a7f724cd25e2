/*
 * Checks that footprints and footstep sounds are limited to about ten a second in Level2 and
 * Level3 but not in Level1. The player is seated and the walk animation is forced to a high speed,
 * so steps come without steering.
 */
namespace Hashyard.Game.Tests;

public sealed class FootstepTests : IDisposable
{
    readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SceneNames.Level1, false)]
    [InlineData(SceneNames.Level2, true)]
    [InlineData(SceneNames.Level3, true)]
    public void AwayFromHomeAFastWalkLeavesAtMostOneFootprintAndOneSoundATenthOfASecond(string scene, bool thinned)
    {
        game.StartIn(scene).Run(1);
        var player = PlayerController.Instance;
        // A seat keeps the legs going, for nothing steers them.
        player.TakeSeatIn(LocationController.Instance.Owner);
        player._anim.SetBool("isWalking", true);
        player._anim.SetFloat("walkSpeed", 12);
        int before = LocationController.Instance.steps;
        // A voice goes on over several frames; the set counts it once.
        var heard = new HashSet<Voice>();
        for (float time = 0; time < 2; time += game.FrameSeconds)
        {
            game.Step();
            heard.UnionWith(Audio.Voices.Where(voice => voice.Group.Name == Sounds.Footstep));
        }
        var (steps, sounds) = (LocationController.Instance.steps - before, heard.Count);

        // Two seconds at ten a second allow 20 at most, and 15 leaves room for frames that fall
        // unevenly.
        if (thinned)
            Assert.Equal((true, true), (steps is >= 15 and <= 20, sounds is >= 15 and <= 20));
        else
            Assert.Equal((true, true), (steps > 30, sounds > 30));
    }
}
