namespace Hashyard.Game;

/// <summary>The <c>id</c> of each tutorial record at home. A step is applied at every start until it is retired.</summary>
public enum TutorialStep
{
    /// <summary>Shows how to walk.</summary>
    Controls,

    /// <summary>Keeps the HUD's right column away.</summary>
    RightColumn,

    /// <summary>Keeps the phone's bar and the left column away.</summary>
    PhoneBar,

    /// <summary>Points from the phone to the bitcoins in the wallet.</summary>
    Pointers,
}

public static class TutorialSteps
{
    extension(BaseLevelData level)
    {
        public bool IsPending(TutorialStep step) => level.PendingRecord(step) is not null;

        /// <returns>Whether the step was still pending.</returns>
        public bool Retire(TutorialStep step)
        {
            var record = level.PendingRecord(step);
            record?.active = false;
            return record is not null;
        }

        Tutorial? PendingRecord(TutorialStep step) => level.tutorialList.Find(record => record.active && record.id == (int)step);
    }
}
