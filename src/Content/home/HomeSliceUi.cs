/*
 * Puts a joystick, a money counter and a world panel with a sell button under one node. Build
 * passes the counter's label, its object and the button to a Till, which subscribes to the button
 * in OnCreated and keeps the balance itself, starting from zero.
 */
namespace Hashyard.Content;

/// <summary>The slice's HUD, and a panel in the world that pays into it.</summary>
static class HomeSliceUi
{
    const int CoinPrice = 25;

    public static SceneObject Build(out Joystick joystick) => Node("Ui").Child(
            Ui.Screen("Steering", UiLayer.Joystick, Ui.Joystick(out joystick)),
            Ui.Screen("Hud", UiLayer.Hud, Ui.Counter(out var money, Icons.Money).Pin(Anchor.Top, 0, -20).As(out var counter)),
            Ui.WorldPanel("Exchange", Ui.Card(
                    Ui.Text($"<sprite=4>1 = <sprite=1>{CoinPrice}", Styles.Strong),
                    Ui.Button(Tone.Green, "Term/Misc/Sell").Bind(out Button sell)).Gap(6).Pad(12, 10))
                .At(8, 0.9f, -4))
        .Add(new Till { Money = money, Counter = counter, Sell = sell });

    sealed class Till : Component
    {
        public required Label Money;
        public required SceneObject Counter;
        public required Button Sell;

        int balance;

        protected override void OnCreated() => Sell.Clicked += () =>
        {
            Money.Text = $"{balance += CoinPrice}";
            // Ends a pop still running from a quick earlier click, so that two tweens do not drive
            // the scale together.
            Tween.CancelAll(Counter);
            Tween.Scale(Counter.Scaled(1.15f), to: 1, seconds: 0.25f, Ease.OutBack);
        };
    }
}
