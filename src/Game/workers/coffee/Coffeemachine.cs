/*
 * Fills the tray cup by cup and queues a coffee task for each. The table calls ProduceCoffee when
 * the machine is put down and after a worker's break, because brewing ends with a full tray and
 * does not resume by itself.
 */
namespace Hashyard.Game;

/// <summary>Brews one cup after another while it stands on a coffee table, until its tray is full.</summary>
public sealed class Coffeemachine : Component
{
    public required CoffeeHolder holder;
    public required FillBar progressbar;
    public required SceneObject coffeeStream;
    public required ParticleSystem coffeeSmoke;

    Routine? brewing;

    public bool isProducingCoffee => brewing is { IsRunning: true };

    bool IsFull => holder.coffee.amount >= holder.coffeeSlots.Children.Count;

    public void ProduceCoffee(CoffeeTable table)
    {
        if (!isProducingCoffee && !IsFull)
            brewing = StartRoutine(Brew(table));
    }

    IEnumerator<Wait> Brew(CoffeeTable table)
    {
        var hiss = Audio.Play(Sounds.CoffeeMachine, at: Owner);
        coffeeSmoke.Play();
        coffeeStream.SetActive(true);
        try
        {
            while (!IsFull)
            {
                // Runs from 0 to 1: at 10 brew seconds, a frame of 0.02 seconds adds 0.002.
                for (float brewed = 0; brewed < 1; brewed += Time.Delta / table.BrewSeconds)
                {
                    progressbar.Show(brewed, hums: false);
                    yield return Wait.Frame;
                }
                // The cup comes before its task, so whoever takes the task finds it there.
                holder.AddCup();
                table.AddCoffeeTask();
            }
        }
        finally
        {
            hiss?.Stop();
            coffeeSmoke.Stop();
            coffeeStream.SetActive(false);
            progressbar.Hide();
        }
    }
}
