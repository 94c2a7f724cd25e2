/*
 * Plays the unlocking of a stage as a routine of timed steps, about nine seconds in all.
 * OnFirstFrame starts it when the stage has no selection entry and the location before it has
 * reached the required level. The map's view and input are held from the first step to the last,
 * and the entry stored at the end keeps the show from running again.
 */
namespace Hashyard.Game;

// The show that a stage puts on, once, when the location before it has grown far enough.
public sealed partial class LevelSelectionSetup
{
    /// <summary>Hides the stage while it is locked; its animation takes it away.</summary>
    public required TweenAnimation coverBox;

    public required ParticleSystem coverEffect;
    public required SceneObject lockPanel;
    public required TweenAnimation padlockShake;
    public required Image padlockFrontImage;
    public required Sprite padlockOpenSprite;
    public required VirtualCamera stageCamera;

    IEnumerator<Wait> Highlight()
    {
        map.HoldView(true);
        yield return Wait.Seconds(0.75f);

        stageCamera.Enabled = true;
        Audio.Play(Sounds.CameraWhoosh);
        padlockShake.Play();
        yield return Wait.Seconds(0.5f);
        Audio.Play(Sounds.DrumRoll);
        yield return Wait.Seconds(1.5f);

        Audio.Play(Sounds.Padlock);
        padlockFrontImage.Sprite = padlockOpenSprite;
        yield return Wait.Seconds(2);

        lockPanel.SetActive(false);
        Audio.Play(Sounds.Upgrade);
        Audio.Play(Sounds.MagicShort);
        coverBox.Play();
        coverEffect.Play();
        yield return Wait.Seconds(1);

        therePanel.SetActive(true);
        Audio.Play(Sounds.Pop);
        yield return Wait.Seconds(2);

        coverBox.Owner.SetActive(false);
        stageCamera.Enabled = false;
        Audio.Play(Sounds.CameraWhoosh);
        yield return Wait.Seconds(1.25f);

        map.HoldView(false);
        // Stored only now, so a show that is cut short starts over on the next visit.
        Data.PutSelection(new(sceneName, Clock.Now, upgrade1Level: 0));
        Saves.SaveLevelSelectionData();
        // Needs the entry above: without it the stage would count as locked and be covered again.
        SetupStagePanel();
    }
}
