namespace Hashyard.Game;

public partial class PlayerController
{
    const float NoteInterval = 0.04f, NoteScatter = 0.05f, ChestHeight = 0.75f;

    public required Template pfMoney, pfStar;

    public Vector3 Chest => Owner.Position + new Vector3(0, ChestHeight, 0);

    /// <summary>Throws notes until the money is gone or the caller, who runs it, stops it. It pays nothing itself.</summary>
    public IEnumerator<Wait> MoneyBurstAnimation(Vector3 targetPos)
    {
        for (int note = 0; GlobalGateway.Instance.Money > 0.001f; note++)
        {
            if (note % 2 == 0)
                UtilsClass.HapticClick(withSound: false);
            MoneyBurst.CreateMoney(pfMoney, Chest + new Vector3(Scatter(), Scatter(), Scatter()), targetPos);
            yield return Wait.Seconds(NoteInterval);
        }

        static float Scatter() => Rng.Range(-NoteScatter, NoteScatter);
    }

    void StarBurstAnimation(ExpChange change)
    {
        for (int i = 0; i < change.Added; i++)
            StarBurst.CreateStars(pfStar, Chest);
    }
}
