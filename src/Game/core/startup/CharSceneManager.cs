/*
 * Keeps one gender and one character index, and passes every choice through Show, which redraws
 * the whole screen from those two values. The gender buttons start again at the first character,
 * and the arrows move one place within the current group. Confirming writes the choice into the
 * global save data, saves it, and only then leaves for the loading scene.
 */
namespace Hashyard.Game;

/// <summary>Lets a new player pick a character, then starts the game over with that choice saved.</summary>
public sealed class CharSceneManager : Component
{
    public const int Male = 1, Female = 2;

    static readonly Color MaleColor = Color.Hex(0x93D6F5), FemaleColor = Color.Hex(0xF6889D);

    public required SceneObject loadingPanelOut;

    /// <summary>The children of each are the characters to choose from.</summary>
    public required SceneObject maleGroup, femaleGroup;

    public required Button rightButton, leftButton, confirmButton, maleButton, femaleButton;

    /// <summary>The parts of a group's button that light up while it is chosen.</summary>
    public required Graphic[] maleMarks, femaleMarks;

    public required Label counterText;

    int currentGenderIndex, currentCharacterIndex;

    SceneObject currentGroup => currentGenderIndex == Male ? maleGroup : femaleGroup;

    protected override void OnCreated() => Audio.Play(Sounds.CharacterMusic);

    protected override void OnFirstFrame()
    {
        maleButton.OnPress(() => Show(Male, 0));
        femaleButton.OnPress(() => Show(Female, 0));
        rightButton.OnPress(() => Show(currentGenderIndex, currentCharacterIndex + 1));
        leftButton.OnPress(() => Show(currentGenderIndex, currentCharacterIndex - 1));
        confirmButton.OnPress(ConfirmButton);
        Show(Male, 0);
    }

    void Show(int gender, int index)
    {
        currentGenderIndex = gender;
        var characters = currentGroup.Children;
        // Wraps at both ends: with 5 characters, -1 gives 4 % 5 = 4 and 5 gives 10 % 5 = 0. A
        // group needs at least one child, or the remainder divides by zero.
        currentCharacterIndex = (index + characters.Count) % characters.Count;

        maleGroup.SetActive(gender == Male);
        femaleGroup.SetActive(gender == Female);
        for (int i = 0; i < characters.Count; i++)
            characters[i].SetActive(i == currentCharacterIndex);
        Array.ForEach(maleMarks, mark => mark.Color = gender == Male ? MaleColor : Color.Black);
        Array.ForEach(femaleMarks, mark => mark.Color = gender == Female ? FemaleColor : Color.Black);
        counterText.Text = $"{currentCharacterIndex + 1} / {characters.Count}";
    }

    void ConfirmButton()
    {
        loadingPanelOut.SetActive(true);
        var saves = GameDataManager.Instance;
        // The start-up opens the character scene while selectedName is empty, so a name that is
        // not empty is what marks the choice as made.
        var saved = saves.currentGameData.globalData;
        (saved.selectedGender, saved.selectedCharacterIndex, saved.selectedName) = (currentGenderIndex, currentCharacterIndex, "UNKNOWN");
        saves.SaveLevelSelectionData();
        // Must come before LoadScene, which calls ResetStatic on this same manager.
        saves.SaveGameData(notSaveable: false);
        LoadSceneManager.LoadScene(SceneNames.Loading);
    }
}
