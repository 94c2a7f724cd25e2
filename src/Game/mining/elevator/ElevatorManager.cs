using Floor = Hashyard.Game.Elevator.State;

namespace Hashyard.Game;

/// <summary>
/// The freight elevator of the hill station, on its cabin. It rides between the garage in the valley and the station on the
/// hill, carries the player and their boxes, and is upgraded with crystals. The cabin's positions are local to its parent.
/// </summary>
public sealed partial class ElevatorManager : Component
{
    const float LeastBar = 0.1f;

    /// <summary>From where the cabin stops on the hill to the floor before the station's door.</summary>
    public static readonly Vector3 StepOut = new(0, 0, -2.4f);

    public required ElevatorSO_L3S elevatorSO;

    /// <summary>The screen with the floors, the load, the level and the rides.</summary>
    public required SceneObject elevatorUICanvas;

    public required Label maxWeightText, cargoText, upgradePriceText, upgradeButtonText, levelBarText;

    /// <summary>The crystals that the upgrades are paid with, which no counter shows.</summary>
    public required Label crystalsText;
    public required Image levelBar;
    public required Button upgradeButton, driveEtage1Button, driveEtageEButton, closeButton;

    /// <summary>The floor indicator: a frame and a label for each floor.</summary>
    public required SceneObject etage1Border, etageEBorder;

    public required Label etage1Text, etageEText;
    public required InteractionUIElevator popup;

    public Color stageEnabledColor = Color.White, stageDisabledColor = new(0.6039216f, 0.6039216f, 0.6039216f, 1);

    // "Left" is where the cabin leaves its shaft, "arrived" where it stops.
    public Vector3 garageArrivedPosition = new(-251.95f, 0.026f, 35.97f), garageLeftPosition = new(-251.95f, 12.5f, 35.97f);
    public Vector3 hillArrivedPosition = new(19.33f, 0.02f, 34.56f), hillLeftPosition = new(19.33f, -4.4f, 34.56f);

    /// <summary>Seconds of the ride in each shaft.</summary>
    public float phaseDuration = 3;

    bool playerInside;

    public Elevator record => ((Basic3Level)LocationController.Instance.currentLevel).elevator;

    /// <summary>The entry of the level table that applies; a record from before the first level counts as level 1.</summary>
    public ElevatorSO_L3S.LevelData Entry => elevatorSO.levels[Level - 1];

    public int Level => Math.Clamp(record.elevatorlevel, 1, elevatorSO.levels.Count);

    /// <summary>How many boxes the cabin takes.</summary>
    public int Capacity => Entry.baseSlot + record.elevatorExp * Entry.increase;

    public bool IsAtMaximum => Level == elevatorSO.levels.Count && record.elevatorExp >= Entry.requiredXP;

    /// <summary>Where the cabin stops on a floor, in the world.</summary>
    public Vector3 StopAt(Floor floor) => Owner.Parent!.ToWorld(Arrived(floor));

    public void Button_Inspect()
    {
        if (elevatorUICanvas.ActiveSelf)
            return;
        UtilsClass.HapticClick();
        UpdateElevatorUI();
        elevatorUICanvas.SetActive(true);
    }

    public void DisableElevatorUI(bool withHaptik)
    {
        if (withHaptik)
            UtilsClass.HapticClick();
        elevatorUICanvas.SetActive(false);
    }

    /// <summary>Buys a point. The one that completes a level is the first point of the next.</summary>
    public void UpgradeElevator()
    {
        if (IsAtMaximum || !GlobalGateway.Instance.CheckIfEnaughCrystals(Entry.price))
        {
            UtilsClass.HapticError();
            return;
        }
        UtilsClass.HapticSuccess();
        GlobalGateway.Instance.AddCrystals(-Entry.price);
        if (record.elevatorExp + 1 >= Entry.requiredXP && Level < elevatorSO.levels.Count)
            (record.elevatorExp, record.elevatorlevel) = (0, Level + 1);
        record.elevatorExp++;
        UpdateElevatorUI();
        GameDataManager.Save();
    }

    protected override void OnCreated()
    {
        popup.onInspect += Button_Inspect;
        popup.onDrop += Button_Drop;
        popup.onPickup += Button_Pickup;
        upgradeButton.Clicked += UpgradeElevator;
        driveEtage1Button.Clicked += DriveEtage1;
        driveEtageEButton.Clicked += DriveEtageE;
        closeButton.Clicked += () => DisableElevatorUI(withHaptik: true);
    }

    protected override void OnFirstFrame()
    {
        SetupState();
        GlobalGateway.OnCrystalsChange.Subscribe(this, _ => UpdateElevatorUI());
    }

    protected override void OnTriggerEnter(SceneObject other)
    {
        playerInside = true;
        if (!isRiding)
            popup.EnableUI(CanDrop, CanPickup);
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        playerInside = false;
        popup.DisableUI();
        DisableElevatorUI(withHaptik: false);
    }

    /// <summary>Puts the cabin at the recorded floor and lights that floor. A record from before the first level gets it.</summary>
    void SetupState()
    {
        record.elevatorlevel = Level;
        Owner.LocalPosition = Arrived(record.state);
        elevatorUICanvas.SetActive(false);
        ShowFloor();
    }

    void ShowFloor()
    {
        etage1Border.SetActive(record.state == Floor.Etage1);
        etageEBorder.SetActive(record.state == Floor.EtageE);
        etage1Text.Color = record.state == Floor.Etage1 ? stageEnabledColor : stageDisabledColor;
        etageEText.Color = record.state == Floor.EtageE ? stageEnabledColor : stageDisabledColor;
        driveEtage1Button.Owner.SetActive(record.state != Floor.Etage1);
        driveEtageEButton.Owner.SetActive(record.state != Floor.EtageE);
    }

    void UpdateElevatorUI()
    {
        upgradePriceText.Color = GlobalGateway.Instance.CheckIfEnaughCrystals(Entry.price) ? Color.White : new(1, 0, 0, 1);
        upgradePriceText.Text = IsAtMaximum ? "-" : UtilsClass.FormatValue(Entry.price, 3, 0, "<sprite=20>");
        crystalsText.Text = $"{Terms.Get("Term/Wallet/You own")} {UtilsClass.FormatValue(GlobalGateway.Instance.GlobalData.crystals, 3, 0, "<sprite=20>")}";
        upgradeButtonText.Text = Terms.Get(IsAtMaximum ? "Term/Misc/MAX" : "Scene/Level1Scene/UPGRADE");
        maxWeightText.Text = Terms.Get("Term/Elevator/Max Weight: ") + Capacity;
        cargoText.Text = $"{CargoCount}/{Capacity}";
        levelBar.FillAmount = Math.Clamp(record.elevatorExp / (float)Entry.requiredXP, LeastBar, 1);
        levelBarText.Text = Terms.Fill(Terms.Get("Term/Elevator/Lv. [LEVEL]"), ("LEVEL", Level));
        ShowFloor();
    }

    Vector3 Arrived(Floor floor) => floor == Floor.Etage1 ? hillArrivedPosition : garageArrivedPosition;
}
