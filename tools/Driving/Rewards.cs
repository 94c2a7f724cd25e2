using Hashyard.Game;

namespace Hashyard.Driving;

/// <summary>A player's ways with chests and cash machines.</summary>
public static class Rewards
{
    extension(HeadlessGame game)
    {
        /// <summary>Stops with the chest waiting for its tap.</summary>
        public void ChooseChest(Rarity kind) => Array.ForEach(["Shop", $"{kind}Chest", "OpenChest"], button => game.Click(button));

        /// <summary>From the tap, skipping the reveal, until the shop is closed.</summary>
        public void EmptyChest()
        {
            Array.ForEach(["TapToOpen", "SkipReveal", "ConfirmChest", "Close"], button => game.Click(button));
            game.RunUntil(() => !UiSystem.Current.IsCovered);
        }

        public void Withdraw(RewardZone zone)
        {
            game.WalkTo(zone.Owner.Position);
            game.Click(zone.canvasAdUI.button);
        }
    }
}
