namespace Hashyard.Game;

/// <summary>The player's table: a box, then five seconds each with saw, hammer and drill. A step's progress is not saved.</summary>
public sealed class TableSystem : AssemblyTable
{
    const float BoxSeconds = 1, ToolSeconds = 5;

    /// <summary>How high the guiding arrow hangs over the table: above the bar that shows what it waits for.</summary>
    public const float ArrowHeight = 3;

    /// <summary>Slipping off the spot for less than this does not restart the step.</summary>
    const float exitCooldown = 0.5f;

    /// <summary>Always shown, with a picture of what the table waits for.</summary>
    public required FillBar progressBar;

    /// <summary>
    /// Beyond its own trigger, toward the camera, where the figure is still drawn over the table: there the table counts
    /// for a player who stands still, facing the work. It keeps clear of the finished miners' pallet. Its hooks come
    /// through <see cref="TableSeenAt"/>.
    /// </summary>
    public required Trigger seenAt;

    public required Sprite box, saw, hammer, drill;

    float time;
    double lastExitTime = double.NegativeInfinity;
    IDisposable? working;

    /// <summary>
    /// A visit lasts while the player is in any of the table's triggers, its finished miners' pallet among them; they hand
    /// over to each other in one step.
    /// </summary>
    bool onPad, inView, onTray;

    /// <summary>The missing-tool remark of this visit waits until the player first counts at the table.</summary>
    bool remarkDue;

    /// <summary>
    /// A player who comes to a stop at the table with its tool turns to the work, whichever way the last key left them
    /// facing: from the corners of the pad and the table's ends, the way up the screen looks past the top.
    /// </summary>
    bool turning, wasStill;

    public Table table => field ??= GameFlow.Instance.currentLevel.tableList.First(record => record.position.SameAs(Owner.Position));

    static PlayerController Player => PlayerController.Instance;

    public Tool? NeededTool => table.state switch
    {
        Table.State.SAW => Tool.Saw,
        Table.State.HAMMER => Tool.Hammer,
        Table.State.DRILL => Tool.Drill,
        _ => null,
    };

    protected override void OnFirstFrame()
    {
        // A record that has lost its miner would wait for a tool for ever.
        Enter(OnTable is null ? Table.State.BOX : table.state);
        Owner.LocalScale = Vector3.Zero;
        Tween.Scale(Owner, 1, 0.5f, Ease.OutBack);
    }

    protected override void OnTriggerEnter(SceneObject other) => Touch(ref onPad, true);

    protected override void OnTriggerStay(SceneObject other) => Work();

    protected override void OnTriggerExit(SceneObject other) => Touch(ref onPad, false);

    internal void ViewEntered() => Touch(ref inView, true);

    internal void ViewStay()
    {
        if (!onPad)
            Work();
    }

    internal void ViewExited() => Touch(ref inView, false);

    internal void TrayEntered() => Touch(ref onTray, true);

    internal void TrayStay()
    {
        if (!onPad && !inView)
            Work();
    }

    internal void TrayExited() => Touch(ref onTray, false);

    /// <summary>A visit begins with an entry into one trigger while outside the others, and ends with leaving them all.</summary>
    void Touch(ref bool zone, bool touching)
    {
        bool visiting = onPad || inView || onTray;
        zone = touching;
        if (visiting == (onPad || inView || onTray))
            return;
        if (touching)
            Arrive();
        else
            Leave();
    }

    void Arrive()
    {
        wasStill = false;
        if (Time.Elapsed - lastExitTime <= exitCooldown)
            return;
        time = 0;
        remarkDue = true;
    }

    void Leave()
    {
        lastExitTime = Time.Elapsed;
        progressBar.Show(time, hums: false);
        StopWorking();
    }

    /// <summary>
    /// On the pad or pressed against the table, always; on the finished miners' pallet, whose green pad the table stands at
    /// the edge of, for a box while the table waits for one (the pallet takes no boxes, and takes the tools of those who come
    /// in with one); beyond it, where the figure is drawn over the table, only for one who has stopped there facing the
    /// work, so that passing in front of the table does nothing.
    /// </summary>
    bool Counts(PlayerController player) =>
        onPad || (onTray && NeededTool is null && player.hands.Top?.Tag == Tags.Box) || (player.IsStill && player.Faces(workArea));

    void Work()
    {
        if (!Counts(Player))
        {
            turning = wasStill = false;
            StopWorking();
            // A box's progress waits, quietly, for the player to stop again.
            if (NeededTool is null)
                progressBar.Show(time, hums: false);
            return;
        }
        if (remarkDue)
        {
            remarkDue = false;
            if (NeededTool is { } missing && !Holds(missing))
            {
                Player.Say(Terms.Get(missing switch
                {
                    Tool.Saw => "Term/Chat/I should get a saw from the workbench.",
                    Tool.Hammer => "Term/Chat/I should get a hammer from the workbench.",
                    _ => "Term/Chat/I should get a power drill from the workbench.",
                }), EmojiType.Thinking);
            }
        }
        if (NeededTool is { } tool)
            HandleToolState(tool);
        else if (Player.hands.Top?.Tag == Tags.Box)
            HandleBoxState();
    }

    protected override void OnDisabled() => StopWorking();

    static bool Holds(Tool tool) => Player.hands.item?.Tag == tool.Tag();

    void HandleBoxState()
    {
        progressBar.Show(time += Time.Delta / BoxSeconds);
        if (time < 1)
            return;
        var carried = Player.hands.Top!.Require<MiningSystemMiner>();
        (carried.miner.state, carried.miner.parentPosition) = (Miner.State.BUILDINGPHASE1, Owner.Position);
        StartRoutine(Unpack(carried));
        Player.AfterHandingOver();
        Enter(Table.State.SAW);
        QuestPointer.Release(Owner);
        // A box brought straight from the trunk leaves the arrow on the storage, which has nothing more to do for it.
        if (Scene.FindTagged(Tags.StorageArea) is { } storage)
            QuestPointer.Release(storage);
    }

    void HandleToolState(Tool tool)
    {
        bool still = Player.IsStill;
        turning = still && (turning || !wasStill && Holds(tool));
        wasStill = still;
        if (turning)
            turning = !Player.TurnTowards(workArea);

        if (!Holds(tool) || !Player.Faces(workArea))
        {
            StopWorking();
            return;
        }

        if (working is null)
        {
            working = UseTool(tool);
            Player.WorkWith(tool);
        }
        progressBar.Show(time += Time.Delta / ToolSeconds, hums: false);
        if (time >= 1)
            CompleteStep(tool);
    }

    void CompleteStep(Tool tool)
    {
        StopWorking();
        Player.hands.DropTool();
        var made = Advance(tool);
        Audio.Play(tool == Tool.Drill ? Sounds.Finished : Sounds.Impact, at: Owner);
        if (tool == Tool.Drill)
        {
            storageArea!.Receive(made);
            ReportFinished(made.miner);
            Enter(Table.State.BOX);
        }
        else
        {
            made.miner.state = tool == Tool.Saw ? Miner.State.BUILDINGPHASE2 : Miner.State.BUILDINGPHASE3;
            Enter(table.state + 1);
        }
    }

    void Enter(Table.State state)
    {
        table.state = state;
        progressBar.icon.Sprite = NeededTool switch { Tool.Saw => saw, Tool.Hammer => hammer, Tool.Drill => drill, _ => box };
        progressBar.Show(time = 0, hums: false);
    }

    void StopWorking()
    {
        if (working is null)
            return;
        working.Dispose();
        working = null;
        PlayerController.Existing?.WorkWith(null);
    }
}
