using static Hashyard.Game.WorkerSO_L2S;

namespace Hashyard.Game;

/// <summary>
/// Once in every hour of play in the warehouse the workers can be sped up: all but the guards walk twice and work one and a
/// half times as fast as their level does. The hour is kept in the level record, so it goes on after a restart.
/// </summary>
public sealed class BoostWorkerPanel_L2S : Component
{
    public enum State { TIMEOUT, READY }

    public const float ReadySeconds = 3600;
    const float WalkFactor = 2, WorkFactor = 1.5f;

    public required Canvas canvas;
    public required SceneObject boostPanel;
    public required Label boostWorkerButtonText;

    /// <summary>On the HUD, shown while the boost is on offer.</summary>
    public required SceneObject boostWorkerButton;

    public required Button openButton, closeButton, boostButton;

    public State state { get; private set; } = State.TIMEOUT;

    bool playedOnce;

    static StaffedLevelData Level => (StaffedLevelData)LocationController.Instance.currentLevel;

    protected override void OnCreated()
    {
        openButton.Clicked += OpenBoostUI_Button;
        closeButton.Clicked += CloseBoostUI_Button;
        boostButton.Clicked += BoostWorker_Button;
    }

    // The count stands still while the offer waits, and with the game.
    protected override void OnFrame()
    {
        if (state == State.READY)
            return;
        Level.workerBoostSecondsPast += Time.Delta;
        if (!playedOnce)
        {
            playedOnce = true;
            boostWorkerButton.SetActive(false);
        }
        if (IsReadyBoost())
        {
            playedOnce = false;
            boostWorkerButton.SetActive(true);
            state = State.READY;
        }
    }

    public static bool IsReadyBoost() => Level.workerBoostSecondsPast >= ReadySeconds && Level.workerList.Count > 0;

    void OpenBoostUI_Button()
    {
        UtilsClass.HapticClick();
        canvas.Enabled = true;
        boostPanel.SetActive(true);
        boostWorkerButtonText.Text = UtilsClass.GetAddButtonText(ScriptLocalization.Scene_Level2Scene.BOOST.ToUpperInvariant());
    }

    void CloseBoostUI_Button()
    {
        UtilsClass.HapticClick();
        Hide();
    }

    void BoostWorker_Button() => AdsHandler.Instance.ShowRewardedAd(Boost);

    /// <summary>From the level's own speeds, so that boosts never pile up.</summary>
    public void Boost()
    {
        SpeedUpStaff();
        Level.workerBoostSecondsPast = 0;
        state = State.TIMEOUT;
        Hide();
    }

    /// <summary>Every worker but the guards, from the level's own speeds; they then tire as usual.</summary>
    public static void SpeedUpStaff()
    {
        foreach (var worker in Level.workerList.Where(worker => worker.workerSO.workerType != WorkerType.SECURITY))
            (worker.walkSpeed, worker.workSpeed) = (WalkFactor * worker.GetBaseWalkSpeed(), WorkFactor * worker.GetBaseWorkSpeed());
        foreach (var agent in StaffedLocationController.Instance.workers.Where(agent => agent.worker.workerSO.workerType != WorkerType.SECURITY))
            agent.look.ShowBoost(true);
    }

    void Hide()
    {
        canvas.Enabled = false;
        boostPanel.SetActive(false);
    }
}
