namespace Hashyard.Game;

/// <summary>Fades several things away while the player is in the trigger; buildings join them as they go up.</summary>
public sealed class MultipleCameraAngleTrigger : Component
{
    public SceneObject[] fadeTransformList = [];

    /// <summary>Above 0 for what must still be seen to be there, such as a door that may stay shut.</summary>
    public float fadedOpacity;

    List<Fader> Faders => field ??= [.. fadeTransformList.Select(thing => new Fader(thing))];

    /// <summary>It stays in sight until the player next enters.</summary>
    public void AddToFadeList(SceneObject transformToAdd) => Faders.Add(new(transformToAdd));

    protected override void OnTriggerEnter(SceneObject other)
    {
        foreach (var fader in Faders)
        {
            if (fadedOpacity > 0)
                fader.Dim(fadedOpacity);
            else
                fader.Hide();
        }
    }

    protected override void OnTriggerExit(SceneObject other) => Faders.ForEach(fader => fader.Show());
}
