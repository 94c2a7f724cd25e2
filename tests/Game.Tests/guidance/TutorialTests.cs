/*
 * Plays the guidance of a new game: the father's dialogs, the controls hint, the pointing hands,
 * the arrow and the overlays. Tests start the shared game field with a prepared save, act through
 * keys, clicks and walking, and let game time pass before they look at the result. Dialogs are
 * queued and written out over time, so their tests depend on waiting for the text and the pause
 * after it. The garage tests share one route from the bed to the coin pile and then place the
 * player by measured distances.
 */
namespace Hashyard.Game.Tests;

public sealed class TutorialTests : IDisposable
{
    HeadlessGame game = new();

    static DialogPanel Dialogs => TutorialSpeaker.Instance.dialogs;

    /// <summary>
    /// Null when the panel is hidden, so that Assert.Null(Said) means silence even if the label
    /// still holds an old text.
    /// </summary>
    static string? Said => Dialogs.panel.IsActive ? Dialogs.textField.label.Text : null;

    public void Dispose() => game.Dispose();

    static void Queue(string text) => Dialogs.QueueTutorialSpeaker(new(Speaker.Father, text));

    /// <summary>
    /// Waits for the writing to end first, because a key pressed during it would only complete the
    /// text instead of going on.
    /// </summary>
    void ReadOn()
    {
        game.RunUntil(() => !Dialogs.textField.IsWriting);
        game.Tap(Key.Space);
    }

    [Fact]
    public void ANewcomerIsGreetedAndAKeyFirstCompletesATextAndThenGoesOn()
    {
        game.StartIn(withTutorial: true).Run(1);
        Assert.StartsWith("Good morning", Said);
        // After one second the greeting is only partly written, which the next key press needs in
        // order to complete it rather than close it.
        Assert.InRange(Dialogs.textField.label.VisibleCharacters, 39, 43);
        Assert.False(game.CanClick(UiHandler.Instance.phoneButton) || game.CanClick(Compass.Instance.button));

        game.Tap(Key.Enter);
        Assert.StartsWith("Good morning", Said);
        game.Tap(Key.Space);
        Assert.StartsWith("Up you get", Said);
        // The panel button works as the keys do: the first click completes the text and the second
        // moves on, here to the end of the talk.
        game.Click(Dialogs.button);
        game.Click(Dialogs.button);
        Assert.Null(Said);
        Assert.True(game.Shows("or drag the mouse"));
    }

    [Theory]
    [InlineData("key")]
    [InlineData("drag")]
    [InlineData("press")]
    public void TheControlsHintGoesForGoodOnAKeyADragOrATouch(string way)
    {
        game.StartIn(withTutorial: true).Run(0.5f);
        Assert.True(game.Shows("or drag the mouse"));
        // Just one of the three ways runs for each row. The drag is spread over three frames,
        // while the key and the press happen once.
        if (way == "key")
            game.Tap(Key.Left);
        for (int frame = 0; frame < 3 && way == "drag"; frame++)
            game.Steer(Vector3.UnitZ);
        if (way == "press")
            Input.Current.PressPointer(Screen.Size / 2);
        game.Step();
        Assert.False(game.Shows("or drag the mouse"));

        // Starts again from what quitting saved, with the tutorial still switched on, so only the
        // save can keep the hint and the greeting away.
        game = game.Quit().StartIn(withTutorial: true);
        game.Run(0.5f);
        Assert.False(game.Shows("or drag the mouse") || Dialogs.isSpeaking);
    }

    [Fact]
    public void ADialogThatStartsInThePauseAfterAnotherIsNotOverwritten()
    {
        game.StartIn();
        Queue("One");
        ReadOn();
        // Both arrive in the pause after "One". "Two" may start, but "Three" has to wait behind it
        // until it has been read.
        Queue("Two");
        Queue("Three");
        game.Run(3);
        Assert.Equal("Two", Said);

        ReadOn();
        // Brackets the pause between two dialogs: still silent after 0.9 seconds, speaking by 1.1.
        game.Run(0.9f);
        Assert.Null(Said);
        game.Run(0.2f);
        Assert.Equal("Three", Said);
    }

    [Fact]
    public void TheFirstSaleIsPraisedOnceAndEndsTheTalkOfThePhone()
    {
        game.StartIn();
        var father = TutorialSpeaker.Instance;
        father.FirstTradedTutorial();
        // The repeat must not queue the praise again, and after a sale the phone and exchange
        // talks have nothing left to teach.
        father.FirstTradedTutorial();
        father.FirstPhoneButtonTutorial();
        father.FirstExchangeButtonTutorial();
        Assert.StartsWith("Great job", Said);

        ReadOn();
        ReadOn();
        // Two seconds is longer than the pause between dialogs, so a text still waiting in the
        // queue would have shown by now.
        game.Run(2);
        Assert.Null(Said);
    }

    [Theory]
    [InlineData(1, 2, "Well done", true)]
    [InlineData(2, 2, "Well done", false)]
    [InlineData(1, 5, "I am proud of you", true)]
    [InlineData(2, 5, "I am proud of you", false)]
    public void TheFatherSpeaksAtTheLevelsOnlyTheFirstTimeRound(int prestige, int reached, string words, bool speaks)
    {
        game.StartIn(arrange: data =>
        {
            var home = data.FindLevel(SceneNames.Level1)!;
            home.prestigeLevel = prestige;
            // Starts one level below the one under test, with 15 exp to go, so that the AddExp(15)
            // below reaches it. For reached = 5 the save holds level 4.
            home.level = reached - 1;
            home.maxExp = 15;
        });
        GlobalGateway.Instance.AddExp(15);
        // The words are looked for after the level popup has been claimed.
        game.Click("Claim");
        Assert.Equal(speaks, game.Shows(words));
    }

    [Fact]
    public void HandsLeadFromThePhoneToTheBitcoinsAndComeBackUntilSomethingIsSold()
    {
        game.StartIn(withTutorial: true, arrange: data =>
        {
            var home = data.FindLevel(SceneNames.Level1)!;
            // Switches off the first start and the two steps named here, so that the hands can be
            // tested without playing through those.
            home.firstStart = false;
            home.tutorialList[(int)TutorialStep.Controls].active = home.tutorialList[(int)TutorialStep.PhoneBar].active = false;
        });
        // Lets 0.6 seconds pass so that a hand can appear, then returns the button it belongs to,
        // or null for none. SingleOrDefault throws if two hands show at once, so each call also
        // checks that there is at most one.
        Button? PointedAt()
        {
            game.Run(0.6f);
            return Scene.FindAll<DeactivateTutorial>().SingleOrDefault(step => step.tutorial1.IsActive)?.button;
        }

        foreach (string name in new[] { "Phone", "Term/Phone/Wallet", "Bitcoin" })
        {
            var button = PointedAt();
            Assert.Equal(name, button?.Owner.Name);
            game.Click(button!);
        }
        Assert.Null(PointedAt());
        Assert.False(GlobalGateway.Instance.Level.IsPending(TutorialStep.Pointers));

        game.Click("Home");
        game.Run(0.6f);
        // The Pointers step is already over, yet the hand returns to the phone at home. Only the
        // report of a first sale, made below, removes it.
        Assert.Same(UiHandler.Instance.phoneButton, PointedAt());
        TutorialSpeaker.Instance.FirstTradedTutorial();
        Assert.Null(PointedAt());
    }

    [Fact]
    public void TheCardTutorialWaitsForAnEngineerGivesItsCardsOnceAndHoldsSavingMeanwhile()
    {
        BareYard.Start(game, level: 4);
        var (level, gateway) = ((Basic2Level)GlobalGateway.Instance.Level, GlobalGateway.Instance);
        SceneObject[] overlays = [Node("First").Hidden(), Node("Second").Hidden()];
        game.Stage.Add(Node("Tutorial").Child(overlays).Add(new TutorialManager_L2S { cardWorkerAppTutorialList = overlays }));
        game.Click("Phone");
        // Opening the phone without the worker gives no cards, so the tutorial has not begun.
        Assert.Empty(level.cardsList);

        // Put straight into the worker list, with no hiring, so the phone has to notice the worker
        // the next time it is opened.
        level.workerList.Add(level.New<WorkerClass>().Of(new WorkerSO_L2S
        {
            scriptableObjectId = 204,
            prefab = new("Engineer", () => Node("")),
            workerType = WorkerSO_L2S.WorkerType.SHELVE,
        }));
        game.Click("Return");
        game.Click("Phone");
        Assert.True(gateway.tutorialOpen && overlays[1].IsActive);

        game.Click("Return");
        game.Click("Phone");
        Assert.True(level.tutorialCardMergeWorkerUpgradeFinished && !gateway.tutorialOpen);
        // Exactly four cards, one 317 and three 316, even after the phone has been opened again: a
        // second gift would lengthen the list.
        Assert.Equal([317, 316, 316, 316], level.cardsList.Select(card => card.scriptableObjectId));
    }

    /// <summary>
    /// A coin counts as lying while its collider is enabled, so one that is already collected drops
    /// out even if its object is still a child of the pile.
    /// </summary>
    static List<CoinDestroy> Lying(SceneObject pile) => [.. pile.GetAllInChildren<CoinDestroy>().Where(coin => coin.boxCollider.Enabled)];

    /// <summary>
    /// The mean position of the coins. The list must not be empty, since the sum is divided by its
    /// count.
    /// </summary>
    static Vector3 Middle(List<CoinDestroy> coins) => coins.Aggregate(Vector3.Zero, (sum, coin) => sum + coin.Owner.Position) / coins.Count;

    /// <summary>A new game from the bed to the first offer, paid, until the arrow leads to the garage pile.</summary>
    SceneObject BuyTheComputerUntilTheArrowIsOnThePile()
    {
        game.StartIn(withTutorial: true).Run(1);
        var quest = QuestPointer.Instance;
        game.WalkTo(quest.target!.Position);
        var pile = Scene.FindTagged(Tags.GarageWaste)!;
        // The arrow needs time to move on, and target can be null meanwhile, hence the comparison
        // with true.
        game.RunUntil(() => quest.target?.IsWithin(pile) == true, withinSeconds: 10);
        return pile;
    }

    /// <summary>
    /// The last coin lies out of a touch's reach and out of the reach about one who stops, as the floor goes: behind the
    /// player as the camera sees it, under the figure; or toward the camera, drawn near the feet, with its arrow beside or
    /// over the figure. Off to the side, or far toward the camera, the arrow stands plainly apart, and the coin waits for a step.
    /// </summary>
    [Theory]
    [InlineData(-1.5f, 0, true)]
    [InlineData(1.9f, 0, true)]
    [InlineData(1.45f, 0.75f, true)]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(0, 1.75f, false)]
    [InlineData(1.3f, 1.6f, false)]
    [InlineData(3.6f, 0, false)]
    public void TheLastGarageCoinIsTakenFromWhereTheArrowSeemsToLead(float towardCamera, float aside, bool taken)
    {
        var pile = BuyTheComputerUntilTheArrowIsOnThePile();
        var player = PlayerController.Instance;
        // Collects all but the first coin directly, so that where the player stands plays no part
        // until the position under test is set.
        foreach (var coin in Lying(pile).Skip(1))
            coin.Collect(player.Owner);
        game.Run(0.6f);

        var last = Assert.Single(Lying(pile)).Owner.Position;
        game.StopWalking();
        var camera = Camera.Main!.Owner;
        // Flattened and normalised camera axes turn the two numbers into metres on the floor. The
        // player is moved away from the camera and to its left, so the coin appears nearer the
        // camera and to the right. For (1.45, 0.75) the two are about 1.63 m apart. Distance alone
        // does not decide: 1.9 m straight toward the camera is taken, 1.75 m to the side is not.
        var stand = last + towardCamera * camera.Forward.Flat().Normalized() - aside * camera.Right.Flat().Normalized();
        player.Owner.Position = stand with { Y = 0 };
        // Only the row with a negative value puts the player between the camera and the coin, so
        // only there may the figure hide it.
        Assert.Equal(towardCamera < 0, player.Hides(last));
        game.Run(1);
        Assert.Equal(taken, Lying(pile).Count == 0);
    }

    /// <summary>
    /// One who stops in the middle of the pile, where the arrow leads, gathers the whole of it, the outer coins too (up to
    /// 0.9 m off, out of a touch's reach), without another step.
    /// </summary>
    [Fact]
    public void OneWhoStopsInTheMiddleOfThePileGathersItAll()
    {
        var pile = BuyTheComputerUntilTheArrowIsOnThePile();
        var coins = pile.GetAllInChildren<CoinDestroy>().ToList();
        // Worked out before walking, as coins picked up on the way would shift the middle.
        var middle = Middle(coins);
        game.WalkTo(middle with { Y = 0 });
        game.StopWalking();
        // Some coins must still lie here, or the test would only show what walking gathers.
        Assert.Contains(coins, coin => coin.boxCollider.Enabled);
        game.Run(coins.Count * 0.5f + 1);
        Assert.True(pile.IsGone, $"{coins.Count(coin => coin.boxCollider.Enabled)} coins left lying");
    }

    /// <summary>
    /// One who stops beside the pile, its nearest coin drawn just within reach of the feet and the rest further off, gathers
    /// the whole of it while they stay put; a step away ends it, and what is left waits.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneWhoStopsBesideThePileGathersItAllWhileStayingPut(bool staysPut)
    {
        var pile = BuyTheComputerUntilTheArrowIsOnThePile();
        var coins = Lying(pile);
        var middle = Middle(coins);
        var aside = -Camera.Main!.Owner.Right.Flat().Normalized();
        // The furthest any coin reaches from the middle toward the camera's left. Standing 1.5 m
        // beyond that edge keeps the distance to the nearest side of the pile the same, however
        // the coins are spread.
        var outermost = coins.Max(coin => Vector3.Dot(coin.Owner.Position - middle, aside));
        var player = PlayerController.Instance.Owner;
        game.StopWalking();
        player.Position = (middle + aside * (outermost + 1.5f)) with { Y = 0 };
        game.Run(0.5f);
        // At least one coin is taken and at least one is left, so the gathering is caught under
        // way in both rows.
        Assert.InRange(Lying(pile).Count, 1, coins.Count - 1);
        if (!staysPut)
        {
            // Steers for about 0.3 seconds of frame time to count as a real step, then the player
            // is set 2.5 m from the edge, one metre further than before, so that no coin is near.
            for (float walked = 0; walked < 0.3f; walked += Time.Delta)
                game.Steer(aside);
            game.StopWalking();
            player.Position = (middle + aside * (outermost + 2.5f)) with { Y = 0 };
        }
        // The time allowed grows with the pile: 0.2 seconds for each coin and one second over.
        game.Run(coins.Count * 0.2f + 1);
        Assert.Equal(staysPut, Lying(pile).Count == 0);
    }

    [Fact]
    public void TheArrowLeadsANewcomerFromTheBedUntilTheCompassTakesOver()
    {
        game.StartIn(withTutorial: true).Run(1);
        var quest = QuestPointer.Instance;
        Assert.True(quest.targetArrow.IsActive);
        game.WalkTo(quest.target!.Position);
        var pile = Scene.FindTagged(Tags.GarageWaste)!;
        game.RunUntil(() => quest.target?.IsWithin(pile) == true, withinSeconds: 10);
        Assert.Single(GlobalGateway.Instance.Level.minerList, miner => miner.state == Miner.State.MINING);

        // Only where the arrow points: it moves on to the coins that one stand leaves lying.
        int coins = pile.GetAllInChildren<CoinDestroy>().Count, walks = 0;
        // At most one walk per coin, so the loop ends even if the arrow never leaves the pile. The
        // check below wants fewer walks than coins, which means that some stand gathered more than
        // one.
        for (; walks < coins && quest.target?.IsWithin(pile) == true; walks++)
        {
            game.WalkTo(quest.target.Position with { Y = 0 });
            game.Run(0.6f);
        }
        game.Run(2);
        Assert.True(pile.IsGone && walks < coins, $"{walks} walks for {coins} coins");
        Assert.Null(quest.target);

        // Turns the mined coins into money through the phone and returns home, after which the
        // arrow has offers to lead to.
        foreach (string button in new[] { "Phone", "Term/Phone/Wallet", "Bitcoin", "CoinCove", "Sell", "Home" })
            game.Click(button);
        for (int offer = 0; offer < 2; offer++)
        {
            // A target may be set while its object is gone or hidden, so the wait is for one that
            // can be walked to.
            game.RunUntil(() => quest.target is { IsGone: false, IsActive: true });
            game.WalkTo(quest.target!.Position);
            game.Run(8);
        }
        game.Click("Claim");
        game.Run(1);
        Assert.Null(quest.target);
        Assert.True(game.CanClick(Compass.Instance.button));

        // Once the father has said that miners are next, the way to them: the pad where the ride to the store is chosen.
        game.RunUntil(() =>
        {
            // The condition also acts: it taps through whatever the father says each time it is
            // checked, until the queue is quiet.
            if (Dialogs.isSpeaking)
                game.Tap(Key.Space);
            return Dialogs.IsQuiet;
        });
        game.Run(1);
        Assert.Same(game.Vehicle.rig.mapPad, quest.target);
        // The compass, with no offer and no finished miner about, shows the vehicle itself.
        var brain = Compass.Instance.cameraBrain;
        game.Click(Compass.Instance.button);
        game.RunUntil(() => brain.Live!.Follow == game.Vehicle.Owner, withinSeconds: 2);
        // The camera has to come back to the player by itself, with no second click.
        game.RunUntil(() => brain.Live!.Follow == PlayerController.Instance.Owner, withinSeconds: 5);
        game.SetOffFor(Transport.State.SATORN);
        game.Run(1);
        Assert.Null(quest.target);
    }

    /// <summary>
    /// The first row meets all three conditions. Each other row breaks one: the level is too low,
    /// the pointer is switched off, or the store has been visited.
    /// </summary>
    [Theory]
    [InlineData(2, true, true, true)]
    [InlineData(1, true, true, false)]
    [InlineData(2, false, true, false)]
    [InlineData(3, true, false, false)]
    public void TheMapPadIsShownFromTheSecondLevelUntilTheFirstRideToTheStore(
        int reached, bool newcomer, bool neverInTheStore, bool shown)
    {
        game.StartIn(arrange: data =>
        {
            var home = (BasicLevel)data.FindLevel(SceneNames.Level1)!;
            (home.level, home.tutorialQuestPointer, home.firstTimeSatorn) = (reached, newcomer, neverInTheStore);
        });
        game.Run(1);
        Assert.Equal(shown, QuestPointer.Instance.target == game.Vehicle.rig.mapPad);
    }

    [Fact]
    public void OverlaysShowOneAtATimeAndTheCallAfterTheLastEndsTheTutorial()
    {
        game.StartIn();
        SceneObject[] overlays = [Node("First").Hidden(), Node("Second").Hidden()];
        var steps = new TutorialManager_L2S { exchangeTutorialList = overlays };
        game.Stage.Add(Node("Tutorial").Child(overlays).Add(steps));

        // Each row is the state after one call. The third call hides the last overlay and records
        // completion, and a fourth changes nothing.
        foreach (var expected in new[] { (true, false, false), (false, true, false), (false, false, true), (false, false, true) })
        {
            steps.NextExchangeTutorial();
            Assert.Equal(expected, (overlays[0].IsActive, overlays[1].IsActive, game.Data.globalData.exchangeTutorialCompleted));
        }
    }
}
