/*
 * Plays out the clearing of a secret room and of a waste heap, and checks which offers open and
 * what a restart brings back. Each test calls Start, then moves the player with StandAt; the
 * secret room tests also write and restart, so their final checks read restored state.
 */
using Hashyard.Content;

namespace Hashyard.Game.Tests;

public sealed class PileTests : BuildingTest
{
    /// <summary>
    /// Single throws once the room is emptied, so read this only while its SpawnOnDestroy exists.
    /// </summary>
    static Vector3 SecretCoin => Scene.FindAll<SpawnOnDestroy>().Single().pieces.Children[^1].Position;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 7)]
    public void AHalfClearedSecretRoomHoldsBackEverySaveButTheOneOnLeaving(bool crash, int diamondsKept)
    {
        Start(0, offer: null);
        GameDataManager.Save();
        StandAt(SecretCoin + new Vector3(0.3f, 0, 0), 2);
        StepAside();
        Gateway.AddDiamonds(7);
        // With one coin touched, this write must not store the 7 diamonds: a crash brings back 0,
        // an orderly restart 7.
        GameDataManager.Instance.WriteChanges();

        Restart(crash: crash);
        Assert.Equal((diamondsKept, false), (Gateway.GlobalData.diamonds, Level.secretRoomCleaned));
    }

    [Fact]
    public void AnEmptiedSecretRoomOpensItsOfferAndStaysEmpty()
    {
        Start(0, offer: null);
        // ToList copies the positions first, since collecting pieces changes Children during the
        // loop.
        foreach (var place in Scene.FindAll<SpawnOnDestroy>().Single().pieces.Children.Select(coin => coin.Position).ToList())
            StandAt(place, 0.1f);
        game.Run(2);
        GameDataManager.Instance.WriteChanges();

        Restart(crash: true);
        Assert.Equal([HomeGrowth.SecretMiner], Open);
        Assert.Empty(Scene.FindAll<SpawnOnDestroy>());
    }

    [Fact]
    public void WasteIsSweptOverSeveralVisitsAndItsLastPieceOpensTheOffers()
    {
        var spot = HomeLayout.MoneyZones[0];
        Start(0, offer: null);
        game.Stage.Add(Node("Heap").At(spot)
            .Child(Node("Pieces").Child(Debris.Sweepable(Junk.Sack), Debris.Sweepable(Junk.Tyre).At(0, 0, 2)).As(out var pieces))
            .Add(new WasteDestroyEvents_L2S
            {
                pieces = pieces,
                removeCleaningScriptableObjectID = HomeDebris.TableJunk.scriptableObjectId,
                sparklesCleaningDone = Debris.Sparkles,
                scriptableObjectList = [HomeGrowth.SecondTable],
            }));

        StandAt(spot, 1.1f);
        Assert.True(PlayerController.Instance.broom.IsActive);
        StepAside();
        Assert.Equal(2, pieces.Children.Count);
        // The first 1.1 left both pieces, so this equal stay removes one only if progress outlasts
        // stepping aside.
        StandAt(spot, 1.1f);
        Assert.Equal((1, 0), (pieces.Children.Count, Open.Count()));

        StandAt(spot + new Vector3(0, 0, 2), 1.6f);
        Assert.False(PlayerController.Instance.broom.IsActive);
        Assert.Equal([HomeGrowth.SecondTable], Open);
        Assert.DoesNotContain(Level.destroyList, record => record.destroyBuildingTypeSO == HomeDebris.TableJunk);
    }
}
