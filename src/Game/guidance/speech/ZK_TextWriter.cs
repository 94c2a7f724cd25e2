namespace Hashyard.Game;

/// <summary>Types a text onto a label. The letters still to come keep their room, so no word jumps to the next line.</summary>
public sealed class ZK_TextWriter : Component
{
    public required Label label;
    public required float timePerCharacter;

    Action? onComplete;
    float timer;

    public bool IsWriting { get; private set; }

    /// <summary>A text that is still being typed is dropped, and its completion with it.</summary>
    public void Write(string text, Action? onComplete = null)
    {
        (label.Text, label.VisibleCharacters) = (text, 0);
        (this.onComplete, timer, IsWriting) = (onComplete, 0, true);
    }

    public void CompleteWriting()
    {
        if (!IsWriting)
            return;
        (label.VisibleCharacters, IsWriting) = (int.MaxValue, false);
        onComplete?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsWriting)
            return;
        for (timer -= Time.Delta; timer <= 0; timer += timePerCharacter)
            label.VisibleCharacters++;
        if (label.VisibleCharacters >= label.CharacterCount)
            CompleteWriting();
    }
}
