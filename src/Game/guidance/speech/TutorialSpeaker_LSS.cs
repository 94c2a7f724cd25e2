/*
 * Queues the father's remarks on currency exchange through Explain, which stays silent once
 * exchangeTutorialCompleted is set. The flag is only read here, so until then each call queues its
 * text again.
 */
using static Hashyard.Game.ScriptLocalization.Term_Tutorial;

namespace Hashyard.Game;

/// <summary>The father explains the currency exchange of the level selection.</summary>
public sealed class TutorialSpeaker_LSS : Singleton<TutorialSpeaker_LSS>
{
    public required DialogPanel dialogs;

    public void FirstTimeExchangeAvailable() => Explain(Every_destination_has_its_own_currency__You_will_n);

    public void FirstExchanged() => Explain(Here__you_can_exchange_your_currency_for_the_new_o);

    void Explain(string text)
    {
        if (!GlobalGateway.Instance.GlobalData.exchangeTutorialCompleted)
            dialogs.QueueTutorialSpeaker(new(Speaker.Father, text));
    }
}
