namespace Hashyard.Game;

/// <summary>An entry to the play-time rewards: the HUD's button, or the wallet's row.</summary>
public sealed class ZK_ZBDButton : Component
{
    /// <summary>Which page the panel opens at the first use: 1 is the wallet's.</summary>
    public required int index;

    /// <summary>The hint that the introduction puts on the button.</summary>
    public required SceneObject tutorial;

    public required Label text;
    public Image? fillImage;
    public SceneObject? lockImage;

    public void ZBDButton()
    {
        tutorial.SetActive(false);
        ZK_ZBDManager.Instance.StartTutorialScreen(index);
    }

    protected override void OnCreated() => Owner.Require<Button>().OnPress(ZBDButton);
}

/// <summary>What a location's HUD shows of the play-time rewards. Only the locations that take part have one.</summary>
public sealed class ZBDHudElements : Component
{
    public required ZK_ZBDButton walletZBD, mainUIZBD;
    public required Label walletZBDTextLabel, mainUIZBDTextLabel, walletText;
    public required TweenAnimation mainUIZBDAnimation;

    /// <summary>Bursts when a reward has been earned.</summary>
    public required SatoshiBurst zbdParticleImage;
}
