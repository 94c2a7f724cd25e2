namespace Hashyard.Engine;

/// <summary>
/// Moves the particles of the effects that play. A location holds hundreds of effects, nearly all of them idle at any
/// moment, so only those with something to do are visited each frame.
/// </summary>
sealed class ParticleDriver : StageSystem
{
    readonly List<ParticleSystem> playing = [];

    /// <summary>Starts moving an effect's particles, from this frame on, until it has none left.</summary>
    public void Drive(ParticleSystem effect) => playing.Add(effect);

    protected internal override void LateFrame()
    {
        for (int i = 0; i < playing.Count; i++)
        {
            if (!playing[i].Advance())
                playing.RemoveAt(i--);
        }
    }
}
